/*
 * Shows the reward panel through ScenePath, taps it away and compares the player's stocks before
 * and after. The reward is paid by the tap rather than by the showing, so each test takes its
 * counts first. The last test looks at the layout instead: the title, and the count's place under
 * the picture.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Rewards;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Rewards;

public sealed class GetRewardPanelTests
{
    /// <summary>
    /// Hints and scans rise by the amount passed in, while a clock or a candle rises by one even
    /// when the amount is 3.
    /// </summary>
    [GameTheory]
    [InlineData(GetRewardPanel.GrantsHints, 2, "hints", 2)]
    [InlineData(GetRewardPanel.GrantsScans, 2, "scans", 2)]
    [InlineData(GetRewardPanel.GrantsClock, 3, "clocks", 1)]
    [InlineData(GetRewardPanel.GrantsCandle, 3, "candles", 1)]
    public void TheTapGivesWhatThePanelShows(int kind, int amount, string stock, int gained)
    {
        var player = Stage.Open();
        var before = Count(stock);
        ScenePath.Instance.ShowGetRewardPanel(GetRewardPanel.PropSource, amount, 0, kind);
        player.Wait(0.4);
        Assert.True(ScenePath.isPanelShowing);

        // The second tap lands while the panel is closing and must not pay again.
        player.Tap("FullScreen").Tap("FullScreen").Wait(0.5);
        Assert.Equal(before + gained, Count(stock));
        Assert.False(ScenePath.isPanelShowing);
        Assert.Null(Scene.Find<GetRewardPanel>());
    }

    [GameFact]
    public void ExtraTimeFromAVideoIsGivenAsTimeAndTheCallbackFollows()
    {
        var player = Stage.Open();
        var called = 0;
        // The hints are counted as well, to show that a timer reward leaves them alone.
        var (hints, timers) = (Count("hints"), GameDataManager.GetTotalPropertyNum(PropType.Timer));
        ScenePath.Instance.ShowGetRewardPanel(GetRewardPanel.ClockSource, 1, PropType.Timer, () => called++);
        player.Wait(0.4).Tap("FullScreen");

        // Checked straight after the tap with no wait, so the grant and the callback may not hang
        // on the panel's closing animation.
        Assert.Equal((hints, timers + 1, 1), (Count("hints"), GameDataManager.GetTotalPropertyNum(PropType.Timer), called));
    }

    /// <summary>A hint is a present, not a win; and the count stands under its picture, the two centred on the panel.</summary>
    [GameFact]
    public void AHintIsGivenUnderAFittingTitleWithItsCountCentredBelowIt()
    {
        var player = Stage.Open();
        ScenePath.Instance.ShowGetRewardPanel(GetRewardPanel.PropSource, 1, 0, GetRewardPanel.GrantsHints);
        player.Wait(1);

        Assert.Equal("For you!", player.Text("GetRewardPanel/Frame/Fit/Body/Ribbon/Title"));
        var (body, icon, count) = (player.Find("GetRewardPanel/Frame/Fit/Body"), player.Find("rewardIcon"), player.Find("propertyNumText"));
        Assert.InRange(icon.Centre.X - body.Centre.X, -2, 2);
        Assert.InRange(count.Centre.X - body.Centre.X, -2, 2);
        // Positions are top left corners and Y grows downwards. The count may reach up to 40 into
        // the foot of the picture's box.
        Assert.True(count.Position.Y >= icon.Position.Y + icon.Size.Y - 40, $"The count at {count.Position} lies over the picture at {icon.Position}.");
    }

    /// <summary>
    /// A name other than the first three counts candles.
    /// </summary>
    private static int Count(string stock) => stock switch
    {
        "hints" => GameDataManager.GetTotalSeekPropertyNum(),
        "scans" => GameDataManager.getScanBtnNum(),
        "clocks" => GameDataManager.getClockCount(),
        _ => GameDataManager.getCandleCount(),
    };
}
