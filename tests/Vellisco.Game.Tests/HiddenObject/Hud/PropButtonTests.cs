/*
 * Plays a timed level with its real prop buttons and follows a prop from the tap, through the
 * video and the reward pop-up, to the stored count and the clock. The video's outcome is brought
 * about by calling RewardVideoCompleted or RewardVideoClosed on the button itself. The clock is
 * watched through CalcCountDownLeftTime, read before and after a wait.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Rewards;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class PropButtonTests
{
    [GameFact]
    public void ATimedLevelHasAHintButtonAndATimeButtonWhoseVideoGivesTimeThatItThenShows()
    {
        var player = LevelStage.Open("g1-001", new() { Settings = { ["TotalSeekPropertyNum"] = 3 } }, timed => timed.isSpecialLevel = true);
        var level = Game1Controller.instance!;
        var timer = level.propArea.timerPropButton;
        Assert.Equal(("3", true), (player.Text("SeekPropButton/Face/Num/Text"), player.Sees("TimerPropButton/Face/video-badge")));

        player.Tap("SeekPropButton").Wait(1.5);
        // The tap spends one of the three hints and lights the circle. The count of 2 is checked
        // again later, to show that the time video did not add a hint.
        Assert.Equal(("2", true), (player.Text("SeekPropButton/Face/Num/Text"), level.teachCircle.Node.Active));
        player.Tap(player.Spot(level.NextTarget()!.Name)).Wait(1.5);

        // With no time prop the button waits for its video, and the clock with it.
        var left = level.topBar.CalcCountDownLeftTime();
        timer.OnPropButtonClick();
        player.Wait(2);
        // Two seconds pass and the time left is exactly the same, so the clock stands still while
        // the video is awaited.
        Assert.Equal((false, left), (timer.selfButton.Interactable, level.topBar.CalcCountDownLeftTime()));

        timer.RewardVideoCompleted(RewardType.Timer);
        player.Wait(0.5).Tap(nameof(GetRewardPanel)).Wait(0.5);
        // Time, not a hint.
        Assert.Equal((1, "1"), (GameDataManager.GetTotalPropertyNum(PropType.Timer), player.Text("TimerPropButton/Face/Num/Text")));
        Assert.Equal(2, GameDataManager.GetTotalSeekPropertyNum());
        Assert.True(timer.selfButton.Interactable);
        // The clock runs again once the pop-up has been tapped away.
        Assert.True(level.topBar.CalcCountDownLeftTime() < left);

        left = level.topBar.CalcCountDownLeftTime();
        player.Tap("TimerPropButton");
        // A time prop adds thirty seconds; precision 0 compares whole seconds. Spending the only
        // one brings the video badge back.
        Assert.Equal(left + 30, level.topBar.CalcCountDownLeftTime(), 0);
        Assert.Equal((0, true), (GameDataManager.GetTotalPropertyNum(PropType.Timer), player.Sees("TimerPropButton/Face/video-badge")));
    }

    [GameFact]
    public void ABrokenOffVideoGivesNothingAndLetsTheClockGoOn()
    {
        var player = LevelStage.Open("g1-001", prepare: director => director.isSpecialLevel = true);
        var level = Game1Controller.instance!;
        var seek = level.propArea.seekPropButton;
        seek.OnPropButtonClick();
        // Read while the video is pending, so the lower value after the close shows that the clock
        // moved on.
        var left = level.topBar.CalcCountDownLeftTime();
        seek.RewardVideoClosed(RewardType.Seek);
        player.Wait(1);
        Assert.Equal((true, false), (seek.selfButton.Interactable, ScenePath.isPanelShowing));
        Assert.True(level.topBar.CalcCountDownLeftTime() < left);
        Assert.Equal(0, GameDataManager.GetTotalSeekPropertyNum());
        Assert.Null(Scene.Find(nameof(GetRewardPanel)));
    }
}
