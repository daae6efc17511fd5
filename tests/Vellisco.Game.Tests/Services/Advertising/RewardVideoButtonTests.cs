/*
 * Taps a RewardVideoButton and checks which of two ways it goes: it spends one owned prop from the
 * settings, or it asks the plug-in for a video under the word of its kind. The recording plug-in
 * always says a video is ready, and Payer, the button's handler, counts the videos paid out.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Services.Advertising;

public sealed class RewardVideoButtonTests
{
    /// <summary>
    /// A null word means no video is expected; an empty one means a video is asked for without a
    /// word. Three scans become 2, but 99999 stays 99999, and in the shop the 3 scans stay and a
    /// video is asked for.
    /// </summary>
    [GameTheory]
    [InlineData(RewardType.Scan, false, 0, "ScanNum", 3, 2, null)]
    [InlineData(RewardType.Scan, false, 0, "ScanNum", 99999, 99999, null)]
    [InlineData(RewardType.Scan, true, 0, "ScanNum", 3, 3, "scan")]
    [InlineData(RewardType.addTime, false, 0, "clockCount", 0, 0, "addTime")]
    [InlineData(RewardType.addTime, false, 0, "clockCount", 1, 0, null)]
    [InlineData(RewardType.light, false, 0, "candleCount", 1, 0, null)]
    [InlineData(RewardType.Resurgence, false, 0, "clockCount", 0, 0, "")]
    [InlineData(RewardType.addTime, false, RewardVideoButton.BorrowsHomeHandler, "clockCount", 1, 0, null)]
    [InlineData(RewardType.addTime, false, RewardVideoButton.BorrowsHomeHandler, "clockCount", 0, 0, "addTime")]
    public void AButtonSpendsWhatIsOwnedOrAsksForAVideoByItsWord(RewardType kind, bool shop, int type, string key, int owned, int left, string? word)
    {
        var plugin = RecordingPlugin.Install();
        plugin.Answers["hasRewardVideo"] = true;
        var player = Stage.Open(new() { Settings = { [key] = owned } });
        var handler = new Payer();
        Scene.Root.Add(Ui.Button("videoBtn", Place.Center(400, 160), "video")).With(new RewardVideoButton(kind, handler) { ShopClick = shop, type = type });
        player.Step();

        var calls = plugin.During(() => player.Tap("videoBtn").Step());
        Assert.Equal(left, Settings.GetInt(key));
        // A scan used outside the shop counts as consumed even when the balance of 99999 does not
        // go down.
        Assert.Equal(kind == RewardType.Scan && !shop ? 1 : 0, ScenePath.Instance.consumedScanPropNumPerTemplate);
        var asked = calls.Where(call => call.StartsWith("showRewardVideo", StringComparison.Ordinal)).ToList();
        // The trimming lets the Resurgence row match, whose empty word leaves only a space at the
        // end.
        Assert.Equal(word is null ? [] : [$"showRewardVideo activity {word}".TrimEnd()], asked.Select(call => call.TrimEnd()));
        Assert.Equal(word is not null, calls.Any(call => call.StartsWith("logThinkingDataEvent reward_request {\"position\":\"" + word + "\"", StringComparison.Ordinal)));
        Assert.False(player.Sees("ADSNotReadyPanel"));

        AdsManager.instance.Callback("REWARD_COMPLETE");
        player.Step();
        // The completion is sent in each row, so a button that spent a prop must leave its handler
        // unpaid.
        Assert.Equal(word is null ? 0 : 1, handler.Completed);
    }

    private sealed class Payer : IRewardVideoButtonHandler
    {
        public int Completed { get; private set; }

        public void RewardVideoNotAvailable() { }

        public void RewardVideoCompleted(RewardType rewardType) => Completed++;

        public void RewardVideoClosed(RewardType rewardType) { }
    }
}
