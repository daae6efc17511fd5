namespace Vellisco.Game.Characters;

/// <summary>Where a mission hands over to the reward engine and to the lottery.</summary>
internal static class MissionReward
{
    /// <summary>Pays the mission's bags and favour to the roles it names.</summary>
    public static void Pay(Mission mission)
    {
        // TODO(rewards): RewardManager.GetReward(mission).
        Log.Info($"Reward of {mission}: bags {mission.data.rewardid}, favour {mission.data.reward_favorable}.");
    }
}

/// <summary>The lottery that a stake mission opens; collecting its winnings completes the mission.</summary>
internal static class MissionLottery
{
    public static void Open(Mission mission)
    {
        // TODO(rewards): HomeController.Instance.Lottery.Show(mission), whose collected winnings call mission.isComplete().
        Log.Info($"Lottery of {mission}.");
    }
}

/// <summary>The home view's part in the dialogue tutorial.</summary>
internal static class HomeTutorial
{
    public static void StopViewDrags()
    {
        // TODO(house): Game5FingerController.instance.isMoveEnabled = false.
    }
}
