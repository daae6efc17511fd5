namespace Vellisco.Game.Characters;

/// <summary>One walking character: where it stands, what it is doing and the mission it holds.</summary>
public sealed partial class UICharacterBase : Component
{
    public int roleID { get; private set; }

    public Mission? mission { get; private set; }

    public Mission? nextMission { get; private set; }

    public bool CheckCharacterState() => mission is null;

    public void SetMission(Mission? given)
    {
        if (given is null)
            Log.Info("SetMission =====>Mission is Null ===>");
        nextMission = given;
    }
}
