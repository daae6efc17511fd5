namespace Vellisco.Game.Characters;

/// <summary>What travel asks of the walking characters.</summary>
public static class MissionTravelLinks
{
    /// <summary>Run when the mission tables are loaded, before any trip is offered.</summary>
    public static void Join() => TravelLinks.SetRolesAway = SetRolesAway;

    /// <summary>
    /// The roles leave (1) or come home (0): the characters in the house at once, the stored state in any case. Travel uses this
    /// from its first tick, since a trip that fell due while the game was closed comes home before the tables are loaded.
    /// </summary>
    public static void SetRolesAway(int[] roles, int state)
    {
        if (CharacterMgr.Instance is { } manager)
            manager.SetCharacterTravelState(roles, state);
        else
            CharacterMgr.StaticSetCharacterTravelState(roles, state);
    }
}
