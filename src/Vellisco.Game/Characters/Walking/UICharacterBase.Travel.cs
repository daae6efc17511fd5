namespace Vellisco.Game.Characters;

// Away on a trip: the stored flag, and the figure shrunk to nothing until it is back.
public sealed partial class UICharacterBase
{
    /// <summary>Away on a trip the figure shrinks to nothing and takes no missions.</summary>
    public void SetCharacterTravelState(bool away)
    {
        Settings.SetInt(TravelKey + roleID, away ? 1 : 0);
        CheckCharacterTravelState();
    }

    public const string TravelKey = "characterTravelState_";

    private void CheckCharacterTravelState()
    {
        if (Settings.GetInt(TravelKey + roleID) == 1)
        {
            if (Node.Scale != Vector2.Zero)
                defaultScale = Node.Scale;
            isTravel = true;
            Node.Scale = Vector2.Zero;
        }
        else
        {
            isTravel = false;
            Node.Scale = defaultScale;
        }
    }
}
