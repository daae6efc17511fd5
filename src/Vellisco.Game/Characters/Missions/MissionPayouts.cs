namespace Vellisco.Game.Characters;

/// <summary>Where a mission hands over to the reward engine and to the lottery.</summary>
internal static class MissionReward
{
    /// <summary>Pays the mission's bags and favour to the roles it names.</summary>
    public static void Pay(Mission mission)
    {
        var roles = mission.getFavorRoleID().Select(MissionData.ParseInt).OfType<int>().ToList();
        RewardManager.Instance.GetReward(mission.data.rewardid, mission.data.reward_favorable, mission.data.missionstar, roles);
    }
}

/// <summary>The lottery that a stake mission opens; collecting its winnings completes the mission.</summary>
internal static class MissionLottery
{
    public static void Open(Mission mission)
    {
        // The stake has been paid already; collecting the winnings completes the mission.
        if (HomeController.Instance is { } home)
            home.Lottery.Show(mission.data.spendvalue, () => mission.isComplete());
        else
            Log.Warning($"The lottery of {mission} has no home screen to open on.");
    }
}

/// <summary>The home view's part in the dialogue tutorial.</summary>
internal static class HomeTutorial
{
    public static void StopViewDrags() => Game5FingerController.instance?.isMoveEnabled = false;
}
