/*
 * Checks how words from the advertising plug-in become screen events, stored counts, reports and
 * pauses in the music. The constructor starts a player, installs a recording plug-in and
 * subscribes to the hub's events, noting each as text in one list. A test then passes words to
 * AdsManager's callback and compares that list, the recorded plug-in calls, the settings and the
 * music.
 */
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Services.Advertising;

/// <summary>What the hub makes of each word of the plug-in: the screens' events, the counts, the reports and the music.</summary>
public sealed class AdHubTests
{
    /// <summary>
    /// Boot creates the hub and starts the menu music, since a test can only see an advertisement
    /// silence music that was already playing.
    /// </summary>
    private readonly Player player = Player.Start(new()
    {
        Boot = () =>
        {
            _ = ADSStateManager.Instance;
            AudioManager.Instance.PlayMenuBgm();
        },
    });

    private readonly RecordingPlugin plugin;
    private readonly List<string> raised = [];

    public AdHubTests()
    {
        // One step runs before the recorder goes in and the handlers are attached.
        player.Step();
        plugin = RecordingPlugin.Install();
        ADSStateManager.RewardLoadedCallBack += kind => raised.Add($"loaded {kind}");
        ADSStateManager.RewardedCompletedCallBack += kind => raised.Add($"completed {kind}");
        ADSStateManager.RewardedClosedCallBack += kind => raised.Add($"closed {kind}");
        ADSStateManager.InterstitialClosedCallBack += kind => raised.Add($"interstitial closed {kind}");
        ADSStateManager.BannerShewCallBack += () => raised.Add("banner shown");
        ADSStateManager.BannerLoadFail += () => raised.Add("banner failed");
    }

    /// <summary>
    /// Only the two words for an opened advertisement silence the music. The lower-case word and
    /// null must do nothing, so words are matched by exact case. A video closed early reports a
    /// break and raises no completion.
    /// </summary>
    [GameTheory]
    [InlineData("REWARD_OPEN", "", "reward_open", false)]
    [InlineData("REWARD_COMPLETE", "completed Slot", """setThinkingDataUserProperty {"reward_frequency":1}""", true)]
    [InlineData("REWARD_CLOSE", "closed Slot", "reward_break", true)]
    [InlineData("REWARD_LOADED", "loaded Slot", "", true)]
    [InlineData("REWARD_FAILED", "", "", true)]
    [InlineData("REWARD_PLAY_ERROR", "", "", true)]
    [InlineData("reward_complete", "", "", true)]
    [InlineData(null, "", "", true)]
    [InlineData("INTERSTITIAL_OPEN", "", "interstitial_open", false)]
    [InlineData("INTERSTITIAL_CLOSE", "interstitial closed EnterTemplate", """setThinkingDataUserProperty {"interstitial_frequency":1}""", true)]
    [InlineData("BANNER_IMPRESSION", "banner shown", "", true)]
    [InlineData("BANNER_FAILED", "banner failed", "", true)]
    public void EachWordReachesTheScreensWithTheKindAskedFor(string? message, string screens, string report, bool musicPlays)
    {
        // The plug-in's word carries no kind, so the kind set here is the one the reward events
        // must hand on.
        ADSStateManager.Instance.SetCurrentADSRewardType(RewardType.Slot);
        var calls = plugin.During(() => AdsManager.instance.Callback(message));

        Assert.Equal(screens, string.Join(", ", raised));
        Assert.Equal(report.Length > 0, calls.Any(call => call.Contains(report, StringComparison.Ordinal)));
        // A word with nothing to report must leave the plug-in without a single call.
        Assert.Equal(report.Length == 0, calls.Count == 0);
        Assert.Equal(musicPlays, AudioManager.Instance.musicSource.IsPlaying);
    }

    [GameFact]
    public void TheCountsRiseWithEachWatchedVideoAndEachClosedInterstitialAndAreReportedAsStored()
    {
        // The close between the two completed videos must not raise the video count, which
        // therefore goes 1, 2. Interstitials have their own count, starting at 1.
        var reports = plugin.During(() =>
        {
            foreach (var message in new[] { "REWARD_COMPLETE", "REWARD_CLOSE", "REWARD_COMPLETE", "INTERSTITIAL_CLOSE" })
                AdsManager.instance.Callback(message);
        }).Where(call => call.Contains("_frequency", StringComparison.Ordinal));

        Assert.Equal(
            [
                """setThinkingDataUserProperty {"reward_frequency":1}""",
                """setThinkingDataUserProperty {"reward_frequency":2}""",
                """setThinkingDataUserProperty {"interstitial_frequency":1}""",
            ],
            reports);
        // The stored numbers must equal the last ones reported.
        Assert.Equal((2, 1), (Settings.GetInt("reward_frequency"), Settings.GetInt("interstitial_frequency")));
    }

    [GameFact]
    public void AFailedStartAfterASuccessfulOneCountsAsFailed()
    {
        AdsManager.instance.Callback("INIT_SUCCEED");
        Assert.True(AdsManager.instance.IsAdsInitSucceed());
        // The last word decides: success is not remembered once a failure follows.
        AdsManager.instance.Callback("INIT_FAIL");
        Assert.False(AdsManager.instance.IsAdsInitSucceed());
    }
}
