namespace Vellisco.Game.Characters;

/// <summary>The stored settings of missions; the role id follows each without a separator.</summary>
public static class MissionKeys
{
    public const string MainCount = "MainMission";
    public const string Current = "currentMissionIDWithRole_";
    public const string Start = "startMissionTime_";
    public const string LastEnd = "nextMissonTime_";

    /// <summary>The id of a mission that is complete but whose reward has not been taken.</summary>
    public const string Completed = "completedMissionWithRole_";
}
