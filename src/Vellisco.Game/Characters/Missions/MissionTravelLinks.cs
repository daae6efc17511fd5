namespace Vellisco.Game.Characters;

/// <summary>What travel asks of the walking characters.</summary>
public static class MissionTravelLinks
{
    /// <summary>Run when the mission tables are loaded, before any trip is offered.</summary>
    public static void Join() =>
        TravelLinks.SetRolesAway = (roles, state) =>
        {
            if (CharacterMgr.Instance is { } manager)
                manager.SetCharacterTravelState(roles, state);
            else
                CharacterMgr.StaticSetCharacterTravelState(roles, state);
        };
}
