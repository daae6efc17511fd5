using System.Globalization;

namespace Vellisco.Game.Characters;

/// <summary>
/// Where travel meets the roles, their missions, the walking characters and the reward engine. Each link has a plain default, so
/// travel runs by itself; the owners of those parts set the links when they start.
/// </summary>
public static class TravelLinks
{
    /// <summary>How many roles are unlocked, 1 to 3.</summary>
    public static Func<int> UnlockedRoles { get; set; } = () => RoleManager.Instance.GetRoleUnlockNum();

    /// <summary>A travel mission for a role, or null when the role has none.</summary>
    public static Func<int, Mission?> DrawMission { get; set; } = role => MissionManager.SelectTravelMission(role.ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored mission of a role again after a restart, by id; null when the id is unknown.</summary>
    public static Func<int, int, Mission?> RestoreMission { get; set; } = (id, role) => MissionManager.getCurMission(id, role, true);

    /// <summary>The roles leave (1) or come home (0).</summary>
    public static Action<int[], int> SetRolesAway { get; set; } = MissionTravelLinks.SetRolesAway;

    /// <summary>The roles' mission icons leave the mission bubble while they are away.</summary>
    public static Action<int[]> RolesLeft { get; set; } =
        roles => MissionBubble.instance.OnTravel([.. roles.Select(role => role.ToString(CultureInfo.InvariantCulture))]);

    /// <summary>The returning roles' mission icons come back to the bubble.</summary>
    public static Action RolesBack { get; set; } = () => MissionBubble.instance.TravelFinish();

    /// <summary>Rolls and grants the drawn bags, then opens the rewards-received panel, whose close announces new levels.</summary>
    public static Action<TravelRewardInfo> PayReward { get; set; } =
        info => RewardManager.Instance.GetTravelReward(info.roleID, info.rewardID, info.favorability);

    /// <summary>Shows a newly opened travel level in the new-levels panel.</summary>
    public static Action<JigSawItemData> AnnounceLevel { get; set; } = ShowNewLevel;

    /// <summary>The new-levels panel that is open, or a new one, shows the level in its first slot.</summary>
    private static void ShowNewLevel(JigSawItemData level)
    {
        GameReceiveUI.isTravelReward = true;
        RewardManager.Instance.isTravelReward = true;
        var panel = Scene.Find("GameReceivedPanel(Clone)")?.Get<GameReceiveUI>() ?? ScenePath.Instance.ShowGameReceivedPanel();
        panel.LoadTravelThumbnail(level, 0);
    }
}
