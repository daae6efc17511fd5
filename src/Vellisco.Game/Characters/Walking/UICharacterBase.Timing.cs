namespace Vellisco.Game.Characters;

// The mission clock of a role: the pause between missions and the time limit of the one it holds.
public sealed partial class UICharacterBase
{
    public static int SecondsFrom2000(DateTime moment) => MissionClock.SecondsFrom2000(moment);

    /// <summary>Whether the pause since the role's last mission is over.</summary>
    public bool CheckMissionTimeInterval() =>
        MissionClock.SecondsSince(MissionKeys.LastEnd + roleID) is not { } elapsed || nextMissionTimeInterval < elapsed;

    /// <summary>True when the mission has run out of time and has been dropped.</summary>
    public bool CheckMissionTime(int limit)
    {
        if (limit == -1 || mission is null || mission.complete)
            return false;

        if (MissionClock.SecondsSince(MissionKeys.Start + roleID) is { } elapsed && elapsed <= limit)
            return false;

        Settings.Delete(MissionKeys.Current + roleID);
        MissionBubble.instance.addOrDelMission(RoleText, false);
        mission.RemoveOisIndex();
        mission.StopListening();
        mission = null;
        return true;
    }

    /// <summary>Moves the stored start later, so that time spent reading or in the mission's level is not counted.</summary>
    public void UpdateMissionTime(int seconds)
    {
        if (mission is null || mission.data.missionTIme == -1 || SAUtil.ParseDate(Settings.GetString(MissionKeys.Start + roleID)) is not { } start)
            return;

        Settings.SetString(MissionKeys.Start + roleID, SAUtil.Stamp(start.AddSeconds(seconds)));
    }

    public int GetLastMissionTime() => MissionClock.SecondsSince(MissionKeys.Start + roleID) ?? 0;
}
