using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Rewards;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Rewards;

public sealed class GetRewardPanelTests
{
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
        var (hints, timers) = (Count("hints"), GameDataManager.GetTotalPropertyNum(PropType.Timer));
        ScenePath.Instance.ShowGetRewardPanel(GetRewardPanel.ClockSource, 1, PropType.Timer, () => called++);
        player.Wait(0.4).Tap("FullScreen");

        Assert.Equal((hints, timers + 1, 1), (Count("hints"), GameDataManager.GetTotalPropertyNum(PropType.Timer), called));
    }

    private static int Count(string stock) => stock switch
    {
        "hints" => GameDataManager.GetTotalSeekPropertyNum(),
        "scans" => GameDataManager.getScanBtnNum(),
        "clocks" => GameDataManager.getClockCount(),
        _ => GameDataManager.getCandleCount(),
    };
}
