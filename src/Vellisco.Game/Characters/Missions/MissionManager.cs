namespace Vellisco.Game.Characters;

public delegate void MissionCompleteHandler(Mission mission);

public delegate void DoingMissionHandler(int id, MissionType type, int spendValue, string decorate);

public delegate void AllRoleReachMissionDest();

/// <summary>
/// The mission tables as the catalogue leaves them, the choice of each role's next mission, and the register of the missions under
/// way and the places they hold. It lives for the whole run.
/// </summary>
public static class MissionManager
{
    /// <summary>Below this many stars no mission asks for coins.</summary>
    public const int CoinMissionStars = 35;

    public static Dictionary<string, List<Mission>> mainStoryMissions = [];
    public static Dictionary<string, List<Mission>> sideStoryMissions = [];
    public static Dictionary<string, List<Mission>> sideStoryMissionsSelections = [];
    public static Dictionary<string, List<Mission>> travelMissions = [];
    public static Dictionary<string, List<Mission>> travelMissionsSelections = [];

    public static event MissionCompleteHandler? missionCompleteHandler;

    public static DoingMissionHandler? doingMissionCallBack;

    public static AllRoleReachMissionDest? AllRoleReachMissionDestCallBack;

    public static readonly int[] sideMissionPR1 = [0, 100];
    public static readonly int[] sideMissionPR2 = [0, 70, 100];
    public static readonly int[] sideMissionPR3 = [0, 30, 70, 100];
    public static readonly int[] sideMissionPR4 = [0, 15, 45, 85, 95, 100];
    public static readonly int[] sideMissionPR5 = [0, 10, 30, 80, 90, 100];

    public static List<int[]> missionPRS = [];
    public static List<int> posIndexes = [];
    public static Dictionary<int, Mission> allMission = [];

    /// <summary>The missions under way, by role and id: each role gets back its own.</summary>
    public static Dictionary<(string Role, int Id), Mission> currentActionMission = [];

    public static void init()
    {
        missionPRS.AddRange([sideMissionPR1, sideMissionPR2, sideMissionPR3, sideMissionPR4, sideMissionPR5]);
        sideStoryMissionsSelections = [];
        travelMissionsSelections = [];
    }

    public static void setUpRandomSideMissionList(string key) => sideStoryMissionsSelections[key] = Refill(sideStoryMissions, key);

    public static void setUpRandomTravelMissionList(string key) => travelMissionsSelections[key] = Refill(travelMissions, key);

    /// <summary>As many draws as the source holds, with replacement.</summary>
    private static List<Mission> Refill(Dictionary<string, List<Mission>> sources, string key)
    {
        var source = sources.GetValueOrDefault(key) ?? [];
        return [.. source.Select(_ => source[Chance.Range(0, 1000) % source.Count])];
    }

    /// <summary>The next mission of a walking character: its next main mission once that is open, else a side mission.</summary>
    /// <returns>Null only when the tables give the role nothing to draw.</returns>
    public static Mission? SelectMission(string role)
    {
        var main = mainStoryMissions.GetValueOrDefault(role) ?? [];
        var k = getcurMainMission(role);
        Mission? chosen = null;
        if (k < main.Count && Director.allStarCount >= main[k].data.mission_star_limit
            && RoleFavourLevel(role) >= main[k].data.mission_favorable_limit)
        {
            chosen = main[k];
            setcurMainMission(role, k);
        }

        chosen ??= DrawSideMission(role);
        if (chosen is null)
        {
            Log.Warning($"Role {role} has no side mission to draw.");
            return null;
        }

        chosen.Init(role);
        currentActionMission.TryAdd((role, chosen.data.missionid), chosen);
        chosen.getPosIndex();
        MissionBubble.instance.OrNull()?.addOrDelMission(role, true);
        Log.Info("role id: " + role + " mission id" + chosen.data.missionid);
        return chosen;
    }

    private static Mission? DrawSideMission(string role)
    {
        var key = role + "-" + getStarRate(role);
        if (!sideStoryMissions.TryGetValue(key, out var source) || source.Count == 0)
            return null;

        var queue = sideStoryMissionsSelections.GetValueOrDefault(key) ?? [];
        var refills = 0;
        while (true)
        {
            if (queue.Count == 0)
            {
                setUpRandomSideMissionList(key);
                queue = sideStoryMissionsSelections[key];
                refills++;
            }

            var m = queue[0];
            queue.RemoveAt(0);
            var coins = m.data.missiontype is MissionType.BuyLottery or MissionType.SpendMoney;
            var refused = (coins && Director.allStarCount < CoinMissionStars) || (m.data.b_groupMission && !setGroupMission(m));
            if (!refused)
            {
                Log.Info("roleid: " + role + " mission: " + m.data.missionid + " type: " + m.data.missiontype);
                return m;
            }

            if (refills >= 2)
                return m;
        }
    }

    /// <summary>A group mission goes ahead only when every other role it names is free; each then gets it as its next mission.</summary>
    public static bool setGroupMission(Mission m)
    {
        var others = m.data.getOtherRoleIds().Select(MissionData.ParseInt).ToList();
        var manager = CharacterMgr.Instance.OrNull();
        if (others.Count == 0 || manager is null || others.Any(id => id is not { } role || !manager.GetRoleState(role)))
            return false;

        foreach (var id in others)
            manager.SetMissionByRoleID(id!.Value, m);
        return true;
    }

    /// <summary>The next mission of a trip: no star, group or place rules apply.</summary>
    public static Mission? SelectTravelMission(string role)
    {
        var key = role + "-" + getStarRate(role);
        var queue = travelMissionsSelections.GetValueOrDefault(key) ?? [];
        if (queue.Count == 0)
        {
            setUpRandomTravelMissionList(key);
            queue = travelMissionsSelections[key];
        }

        if (queue.Count == 0)
        {
            Log.Warning($"Role {role} has no travel mission of list {key}.");
            return null;
        }

        var m = queue[0];
        queue.RemoveAt(0);
        m.Init(role);
        currentActionMission.TryAdd((role, m.data.missionid), m);
        return m;
    }

    /// <summary>
    /// The role's mission of this id that is under way, or, after a restart, that mission taken up again. A travel mission takes no
    /// place. Null for an id that the tables do not have.
    /// </summary>
    public static Mission? getCurMission(int id, int role, bool isTravelMission)
    {
        var roleText = role.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (currentActionMission.TryGetValue((roleText, id), out var active))
            return active;

        var own = OwnMissions(roleText).FirstOrDefault(each => each.data.missionid == id) ?? allMission.GetValueOrDefault(id);
        if (own is null)
            return null;

        own.Init(roleText);
        if (!isTravelMission)
            own.getPosIndex();
        currentActionMission[(roleText, id)] = own;
        return own;
    }

    /// <summary>Every mission object of the role's lists: main first, then side and travel.</summary>
    private static IEnumerable<Mission> OwnMissions(string role) =>
        (mainStoryMissions.GetValueOrDefault(role) ?? [])
            .Concat(sideStoryMissions.Where(each => each.Key.StartsWith(role + "-", StringComparison.Ordinal)).SelectMany(each => each.Value))
            .Concat(travelMissions.Where(each => each.Key.StartsWith(role + "-", StringComparison.Ordinal)).SelectMany(each => each.Value));

    /// <summary>The player did something that a mission may wait for: the wallet reports coins paid for one.</summary>
    public static void doMission(int id, MissionType type, int spendValue, string decorate) =>
        doingMissionCallBack?.Invoke(id, type, spendValue, decorate);

    public static void FinishCurrentMission(Mission mission) => missionCompleteHandler?.Invoke(mission);

    /// <summary>A role of a group mission reached its place.</summary>
    public static void ReachDest(int missionId, int roleId)
    {
        if (!allMission.TryGetValue(missionId, out var registered))
            return;

        registered.reachCount++;
        if (registered.reachCount == registered.data.getOtherRoleIds().Length)
            AllRoleReachMissionDestCallBack?.Invoke();
    }

    public static int getcurMainMission(string role) => Settings.GetInt(role + MissionKeys.MainCount);

    public static void setcurMainMission(string role, int index) => Settings.SetInt(role + MissionKeys.MainCount, index + 1);

    public static void loadmissionFromWeb(string role, int index) => Settings.SetInt(role + MissionKeys.MainCount, index);

    /// <summary>The star rate of the next side or travel mission, drawn by the role's favour.</summary>
    public static int getStarRate(string role)
    {
        var table = missionPRS.Count > 4 ? missionPRS[getSideMissionLv(role)] : sideMissionPR1;
        var r = Chance.Range(0, 100);
        for (var i = 0; i < table.Length; i++)
        {
            if (r < table[i])
                return i;
        }

        return 0;
    }

    public static int getSideMissionLv(string role) => RoleFavourLevel(role) switch
    {
        > 4 => 4,
        > 2 => 3,
        > 1 => 2,
        > 0 => 1,
        _ => 0,
    };

    private static ScenePath Director => ScenePath.Instance;

    private static int RoleFavourLevel(string role) => MissionData.ParseInt(role) is { } id ? RoleManager.Instance.GetRoleFavorableLevel(id) : 0;
}
