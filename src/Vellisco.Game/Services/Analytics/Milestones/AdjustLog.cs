namespace Vellisco.Game.Services;

/// <summary>Turns the player's first ads and returns into attribution events. All that it counts is in stored settings.</summary>
public sealed partial class AdjustLog
{
    private const string RewardCountKey = "firstReward";
    private const string InterstitialCountKey = "firstInter";
    private const string FirstAdKey = "firstAd";

    private AdjustLog() { }

    public static AdjustLog instance { get; } = new();

    /// <summary>A rewarded video is about to be asked for.</summary>
    public void rewardReport() => CountAd(RewardCountKey,
        GameDataManager.firstReward, GameDataManager.secondReward, GameDataManager.ThirdReward, GameDataManager.FourthReward);

    /// <summary>An interstitial is due. The second one has no event.</summary>
    public void InterstialReport() => CountAd(InterstitialCountKey, GameDataManager.firstInterstitial, null,
        GameDataManager.ThirdInterstitial, GameDataManager.FourthInterstitial, GameDataManager.FifthInterstitial);

    /// <summary>Marks the first, third, fifth and seventh hidden-object level as passed.</summary>
    /// <param name="currentSequence">The number of the level after the one that was played.</param>
    public void findGameReport(int currentSequence)
    {
        if (currentSequence is 2 or 4 or 6 or 8)
            Settings.SetInt($"find{currentSequence - 1}", 1);
    }

    /// <summary>Does nothing: story progress has no attribution events.</summary>
    public void storyGameReport() { }

    /// <param name="tokens">The event of the first request, of the second, and so on.</param>
    private static void CountAd(string countKey, params string?[] tokens)
    {
        var earlier = Settings.GetInt(countKey);
        Settings.SetInt(countKey, earlier + 1);
        Analytics.LogAdjustEvent(tokens.ElementAtOrDefault(earlier));
        SendOnce(FirstAdKey, GameDataManager.firstAd);
    }

    private static void SendOnce(string sentKey, string token)
    {
        if (Settings.HasKey(sentKey))
            return;

        Settings.SetInt(sentKey, 1);
        Analytics.LogAdjustEvent(token);
    }
}
