/*
 * Turns the role and task tables into the mission lists that MissionManager draws from.
 * loadMissionData picks the source of both tables, and FillMissionTables binds each role's ids to
 * new Mission objects, files them, then draws the first random queues and connects travel.
 */
using Vellisco.Game.Characters;

namespace Vellisco.Game.Startup;

// The mission tables: which missions each role has, and the missions themselves.
public sealed partial class MyDataSourceMgr
{
    private const string RoleMissionCache = "roleMissionUrl.db";
    private const string TaskCache = "taskUrl.db";

    /// <summary>A downloaded pair is used only whole; otherwise both packaged tables are.</summary>
    public static void loadMissionData()
    {
        var downloaded = (JsonRecords.ReadList<RoleMisionData>(DataFolder.Persistent.File(RoleMissionCache).ReadText()),
            JsonRecords.ReadList<MissionData>(DataFolder.Persistent.File(TaskCache).ReadText()));
        // Role rows refer to tasks by position, so the two tables must come from the same source.
        // If either cached list is null or empty, both are replaced.
        var (roles, tasks) = downloaded is ({ Count: > 0 } r, { Count: > 0 } t)
            ? (r, t)
            : (JsonRecords.ReadList<RoleMisionData>(Resources.Text("MissionData/RoleMission")) ?? [],
                JsonRecords.ReadList<MissionData>(Resources.Text("MissionData/task_data")) ?? []);
        FillMissionTables(roles, tasks);

        // A milestone of the loaders, not a fault: the missions are the first of the friends' tables.
        Log.Info("load delegate 1");
    }

    /// <summary>A reference to a mission that the task table lacks is left out.</summary>
    public static void FillMissionTables(List<RoleMisionData> roles, List<MissionData> tasks)
    {
        MissionManager.mainStoryMissions = [];
        MissionManager.sideStoryMissions = [];
        MissionManager.travelMissions = [];

        foreach (var row in roles)
        {
            // The stored main-mission count indexes this list, so the table's order decides which
            // mission comes next.
            MissionManager.mainStoryMissions[row.roleID] = [.. Bound(row.mainMission, tasks)];
            foreach (var mission in Bound(row.sideMission, tasks))
                AddByRate(MissionManager.sideStoryMissions, row.roleID, mission);
            foreach (var mission in Bound(row.travelMission ?? "", tasks))
                AddByRate(MissionManager.travelMissions, row.roleID, mission);
        }

        // Must precede the draws below, because it empties the selection queues they fill.
        MissionManager.init();
        foreach (var key in MissionManager.sideStoryMissions.Keys)
            MissionManager.setUpRandomSideMissionList(key);
        foreach (var key in MissionManager.travelMissions.Keys)
            MissionManager.setUpRandomTravelMissionList(key);
        MissionTravelLinks.Join();
    }

    private static void AddByRate(Dictionary<string, List<Mission>> lists, string role, Mission mission)
    {
        // Must match the key MissionManager builds from a drawn star rate: role 3 with missionstar
        // 2 is filed under "3-2".
        var key = role + "-" + mission.data.missionstar;
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        list.Add(mission);
    }

    private static IEnumerable<Mission> Bound(string ids, List<MissionData> tasks)
    {
        foreach (var part in ids.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            // Ids are one-based positions in the task list, not missionid values: "1|3" binds
            // tasks[0] and tasks[2], while "0" is logged and skipped.
            if (MissionData.ParseInt(part) is { } n && n >= 1 && n <= tasks.Count)
            {
                var mission = new Mission();
                mission.MissionSetUp(tasks[n - 1]);
                yield return mission;
            }
            else
                Log.Warning($"Mission table: no mission {part}.");
        }
    }
}
