/*
 * Drives a level clock through played time and through time added or taken away, and reads back
 * its label, its star count and its end callback. Open builds the bar, steps once and only then
 * sets the duration; the clock stands still until StartCountDown. The glow is watched through the
 * shared CountDownBlinkController.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

/// <summary>A timed level's clock, on its own, and the warning glow that it brings.</summary>
public sealed class CountDownTests
{
    private static (Player Player, CountDown Clock, Label Shown) Open(float seconds)
    {
        var player = Stage.Open();
        var shown = new Label();
        var clock = new CountDown(shown);
        Scene.Root.Add(new Node("TopBar") { new Node("Time") { shown }, clock });
        player.Step();
        clock.InitCountDown(seconds);
        return (player, clock, shown);
    }

    /// <summary>
    /// The limits are shares of the full 60 seconds and belong to the higher count: 42 / 60 = 0.7
    /// still gives three stars, and 24 / 60 = 0.4 still gives two.
    /// </summary>
    [GameTheory]
    [InlineData(42f, 3)]
    [InlineData(41.9f, 2)]
    [InlineData(24f, 2)]
    [InlineData(23.9f, 1)]
    public void StarsFollowTheShareOfTimeLeft(float left, int stars)
    {
        var (_, clock, _) = Open(60);
        clock.TimeRecover(left - 60);

        Assert.Equal(stars, clock.CalcCountDownStarNum());
    }

    [GameFact]
    public void TheGlowStartsAtFifteenSecondsAndStopsWhenTimeIsAdded()
    {
        var (player, clock, shown) = Open(75.5f);
        Assert.Equal("01:15", shown.Text);
        // 75.5 - 59 leaves 16.5 seconds. After 0.4 the clock is at 16.1 with no glow, and after
        // 0.2 more at 15.9, which the label cuts to 00:15.
        clock.TimeRecover(-59);
        clock.StartCountDown();

        player.Wait(0.4);
        Assert.Null(CountDownBlinkController.Instance);
        player.Wait(0.2);
        Assert.Equal((true, "00:15"), (CountDownBlinkController.Instance!.blinkState, shown.Text));
        player.Wait(0.6);
        Assert.True(player.Sees("Glow"));

        player.Wait(6);
        clock.TimeRecover(3);
        Assert.Equal((true, "00:12"), (CountDownBlinkController.Instance.blinkState, shown.Text));
        clock.TimeRecover(20);
        Assert.Equal((false, "00:32"), (CountDownBlinkController.Instance.blinkState, shown.Text));
    }

    [GameFact]
    public void TimeAddedByAReviveCountsAsPlayed()
    {
        var (player, clock, shown) = Open(5);
        var ends = 0;
        clock.countDownEndCallBack = () => ends++;
        clock.StartCountDown();
        player.Wait(6);
        Assert.Equal((1, 0f, "00:00", false), (ends, clock.GetCurrentLeftTime(), shown.Text, clock.countDownState));

        // The revive adds time to a clock that has stopped, and starts it again.
        clock.TimeRecover(40);
        player.Wait(1);
        Assert.Equal(40f, clock.GetCurrentLeftTime());
        clock.StartCountDown();
        clock.PauseCountDown();
        player.Wait(1);
        clock.ResumeCountDown();
        player.Wait(10);

        Assert.Equal(1, ends);
        // Played time is all time given less what is left: 5 + 40 - 30 = 15. The paused second is
        // not in it.
        Assert.InRange(clock.GetRealCountDownDuration(), 14.9f, 15.1f);
    }
}
