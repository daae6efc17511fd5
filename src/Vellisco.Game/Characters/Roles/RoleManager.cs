namespace Vellisco.Game.Characters;

/// <summary>
/// The keeper of the roles: their table rows, and the favour points, favour level, lock state and notices of each, which live
/// in stored settings. Every other part asks it rather than reading the keys itself. It lasts the whole run, so its table is
/// filled once.
/// </summary>
public sealed partial class RoleManager : RunService<RoleManager>
{
    /// <summary>Ids 1 to this have stored state; at most <see cref="MostUnlocked"/> of them count as unlocked.</summary>
    public const int StoredRoles = 6;

    public const int MostUnlocked = 3;

    private const string PointsKey = "roleFavorable";
    private const string LevelKey = "roleFavorableLevel";
    private const string StateKey = "roleState";
    private const string RedDotKey = "roleRedDot";
    private const string PassKey = "rolePass";
    private const string UnlockNumKey = "UnlockNum";
    private const string LevelTutorKey = "showRoleLevelTutor";
    public const string FirstIntroductionKey = "firstIntroduction";

    public static RoleManager Instance => Shared;

    /// <summary>The role that the role panel opens on.</summary>
    public int curRoleUID { get; set; } = 1;

    /// <summary>In table order, so a role's record is at its id minus 1.</summary>
    public List<RoleItemData> roleItemList { get; set; } = [];

    /// <summary>Role id to the 0-based position of a story level that has become playable and not yet been shown in the role panel.</summary>
    public Dictionary<int, int> gamePassDic { get; } = [];

    /// <summary>The slot of the new-levels panel that the next announcement fills.</summary>
    public int gameReceivedIndex { get; set; }

    public RoleItemData GetRoleData(int roleID)
    {
        var role = roleItemList[roleID - 1];
        role.roleFavorable = GetRoleFavorable(roleID);
        role.roleState = GetRoleLockState(roleID);
        role.roleFavorableLevel = GetRoleFavorableLevel(roleID);
        return role;
    }

    /// <summary>The record of a role that the table holds, refreshed; null for an id without a row.</summary>
    public RoleItemData? FindRoleData(int roleID) => roleID >= 1 && roleID <= roleItemList.Count ? GetRoleData(roleID) : null;

    /// <summary>What a friend's chapter shows of the friend; null for an id without a row.</summary>
    public RoleFacts? ChapterFacts(int roleID)
    {
        if (FindRoleData(roleID) is not { } role)
            return null;

        var step = UpdateRoleFavorableLevel(role);
        return new RoleFacts(roleID, role.roleName, step[0], step[1], step[2], role.roleState == (int)RoleLockState.UnlockLevel_1, role.conditionStar);
    }

    public int GetRoleLockState(int roleID) => Settings.GetInt(StateKey + roleID);

    public void SetRoleState(int roleID, int state) => Store(StateKey + roleID, state);

    public int GetRoleFavorable(int roleID) => Settings.GetInt(PointsKey + roleID);

    public void SetRoleFavorable(int roleID, int points) => Store(PointsKey + roleID, points);

    /// <summary>Adds to the points; the level is recomputed only when a caller asks for it.</summary>
    public void AddRoleFavorable(int roleID, int points)
    {
        var total = GameDataManager.Sum(GetRoleFavorable(roleID), points);
        TGAEvent.TrackUserUpdateProperty("role" + roleID + "_favorable", total);
        SetRoleFavorable(roleID, total);
    }

    public int GetRoleFavorableLevel(int roleID) => Settings.GetInt(LevelKey + roleID);

    public void SetRoleFavorableLevel(int roleID, int level) => Store(LevelKey + roleID, level);

    /// <summary>The points at which a favour level begins: 0 for level 0.</summary>
    public int GetRoleCurLevelValue(int roleID, int level) =>
        level <= 0 ? 0 : GetRoleData(roleID).Thresholds.ElementAtOrDefault(level - 1);

    /// <summary>Computes and stores the favour level: {level, points into the step, width of the step}.</summary>
    public int[] UpdateRoleFavorableLevel(RoleItemData role)
    {
        var thresholds = role.Thresholds;
        var points = GetRoleFavorable(role.roleID);
        var level = Array.FindIndex(thresholds, threshold => points < threshold);
        int into, width;
        if (level < 0)
        {
            level = thresholds.Length;
            (into, width) = level == 0 ? (points, 0) : (points - thresholds[^1], thresholds[^1]);
        }
        else
        {
            if (level >= 1)
                SetRoleState(role.roleID, (int)RoleLockState.UnlockLevel_3);
            (into, width) = level == 0 ? (points, thresholds[0]) : (points - thresholds[level - 1], thresholds[level] - thresholds[level - 1]);
        }

        SetRoleFavorableLevel(role.roleID, level);
        role.roleFavorableLevel = level;
        return [level, into, width];
    }

    /// <summary>As <see cref="UpdateRoleFavorableLevel"/>, then announces a risen level, or looks for a role that may arrive.</summary>
    public int[] OnlyUpdateRoleFavorableLevel(RoleItemData role)
    {
        var before = GetRoleFavorableLevel(role.roleID);
        var result = UpdateRoleFavorableLevel(role);
        if (result[0] > before)
            UnlockGamePassEvent(role.roleID, result[0]);
        else if (HomeController.Instance?.roleBtn.Node.Active == true)
            UnlockRoleAnimation();
        return result;
    }

    public int GetRoleRedDotState(int roleID) => Settings.GetInt(RedDotKey + roleID);

    public void SetRoleRedDotState(int roleID, int state) => Store(RedDotKey + roleID, state);

    public bool GetHomeRoleRedDotState() => AllIds.Any(id => GetRoleRedDotState(id) == 1);

    public int GetUnlockGamePass(int roleID) => Settings.GetInt(PassKey + roleID);

    public void SetUnlockGamePass(int roleID, int position) => Store(PassKey + roleID, position);

    /// <summary>Brings back the notices not yet seen in the role panel, so that they survive a restart.</summary>
    public void CheckUnlockGamePass()
    {
        foreach (var id in AllIds)
        {
            if (GetUnlockGamePass(id) is var position and not -1)
                gamePassDic[id] = position;
        }
    }

    public int GetRoleUnlockNum() => Math.Min(AllIds.Count(id => GetRoleLockState(id) >= 0), MostUnlocked);

    public void SetRoleUnlockNum(int count) => Store(UnlockNumKey, count);

    public int GetRoleLevelTutor() => Settings.GetInt(LevelTutorKey);

    public void SetRoleLevelTutor() => Store(LevelTutorKey, 1);

    /// <summary>First run: every role of the table locked, with no points and no notices.</summary>
    public void InitRoleIntroduction()
    {
        // The home screen may come first to this, before the catalogue; locking nothing would leave every role unlocked.
        if (roleItemList.Count == 0)
            MyDataSourceMgr.LoadRoleData();
        for (var id = 1; id <= roleItemList.Count; id++)
            GenerateRole(id);
        GameDataManager.SetBoolToPlayerPrefs(FirstIntroductionKey, false);
    }

    public void GenerateRole(int roleID)
    {
        SetRoleFavorable(roleID, 0);
        SetRoleFavorableLevel(roleID, 0);
        SetRoleRedDotState(roleID, 0);
        SetUnlockGamePass(roleID, -1);
        SetRoleState(roleID, (int)RoleLockState.UnlockLevel_1);
    }

    private static IEnumerable<int> AllIds => Enumerable.Range(1, StoredRoles);

    /// <summary>The step stores its changes as one, so a setter's value is kept at the end of the step.</summary>
    private static void Store(string key, int value) => Settings.SetInt(key, value);
}
