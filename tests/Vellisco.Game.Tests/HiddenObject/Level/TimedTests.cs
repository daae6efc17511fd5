/*
 * Plays levels whose ScenePath has isSpecialLevel set, which gives them a countdown of one minute.
 * The tests let game time pass with Wait and then read the clock from CommonTopBar and the outcome
 * from Game1DataManager.currentGameState. They cover winning, losing, being revived and
 * restarting, and how the prop buttons and the red glow fit the screen. The flag is set through
 * the prepare callback, which LevelStage.Play runs before it loads the scene.
 */
using Vellisco.Engine.Platform;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;

namespace Vellisco.Game.Tests.HiddenObject.Level;

public sealed class TimedTests
{
    private const string Level = "g1-001";

    [GameFact]
    public void AQuickTimedWinEarnsThreeStarsAndKeepsItsTimeInWholeSeconds()
    {
        var player = LevelStage.Open(Level, prepare: Timed);
        Assert.Equal("01:00", player.Text("countDownTimer/Time"));

        player.FindAll();
        var played = CommonTopBar.Instance!.CalcRealCountDownDuration();
        Assert.Equal(Game1GameState.Win, Game1DataManager.currentGameState);
        Assert.False(player.Sees("tipGo"));
        Assert.Equal(3, player.GetInt("Game1HighestStartNum_" + Level));
        // A time that lies exactly on a half goes to the even second: 6.5 is kept as 6 and 7.5 as
        // 8.
        Assert.Equal((int)MathF.Round(played, MidpointRounding.ToEven), player.GetInt("Game1RewardMinTime_" + Level));

        player.Wait(2);
        // Exactly the same value two seconds later shows that the clock stopped with the win.
        Assert.Equal(played, CommonTopBar.Instance!.CalcRealCountDownDuration());
    }

    [GameFact]
    public void TimeThatRunsOutWhileTheLastThingFliesLosesNothing()
    {
        var player = LevelStage.Open(Level, prepare: Timed);
        var level = Game1Controller.instance!;
        while (level.activeChips.Count > 1)
            player.Tap(player.Spot(level.activeChips.Keys.First())).Wait(1.2);

        // One step leaves the last thing in flight, and the defeat is then called by hand at that
        // moment. It must be ignored, so the state stays Play until the flight ends and turns it
        // into a win.
        player.Tap(player.Spot(level.activeChips.Keys.First())).Step();
        level.GameDefeat();
        Assert.Equal(Game1GameState.Play, Game1DataManager.currentGameState);
        player.Wait(1.2);
        Assert.Equal(Game1GameState.Win, Game1DataManager.currentGameState);
    }

    [GameFact]
    public void ARevivedLevelGoesOnWithFortySecondsAndIsLostAtTheSecondEnd()
    {
        var player = LevelStage.Open(Level, new() { Videos = VideoMode.Complete }, prepare: Timed);
        var level = Game1Controller.instance!;
        // One second more than the countdown's sixty, so the level is surely lost before the
        // revival.
        player.Wait(61);
        Assert.Equal(Game1GameState.Defeat, Game1DataManager.currentGameState);
        Assert.False(Game1FingerController.instance!.isTapEnabled);

        player.Tap("resurgenceButton").Until(() => Game1DataManager.currentGameState == Game1GameState.Play);
        Assert.Equal((Game1GameState.Play, 1), (Game1DataManager.currentGameState, level.effectiveResurgenceCount));
        // The revived clock starts at forty seconds; half a second is allowed for the steps taken
        // while waiting for Play.
        Assert.InRange(CommonTopBar.Instance!.CalcCountDownLeftTime(), 39.5f, 40f);
        player.Tap(player.Spot("1")).Wait(1.2);
        Assert.Equal(5, level.activeChips.Count);

        player.Wait(40);
        Assert.Equal(Game1GameState.Defeat, Game1DataManager.currentGameState);
        // The first sixty seconds and the forty after the revival add up to 100, so the played
        // time runs across both.
        Assert.Equal(100, CommonTopBar.Instance!.CalcRealCountDownDuration(), 0);
        Assert.Null(player.GetInt("Game1HighestStartNum_" + Level));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEdgesGlowRedOnlyInATimedLevelsLastFifteenSeconds(bool timed)
    {
        var player = LevelStage.Open(Level, prepare: director => director.isSpecialLevel = timed);
        // After 44 seconds about 16 are left, just too many for the glow; after 46 about 14 are
        // left. Adding 30 then brings the clock back to about 44, and the glow must go within one
        // step.
        player.Wait(44);
        Assert.False(player.Sees("CountDownBlink/Glow"));
        player.Wait(2);
        Assert.Equal(timed, player.Sees("CountDownBlink/Glow"));
        if (!timed)
            return;

        CommonTopBar.Instance!.CountDownRecoverTime(30);
        Assert.False(player.Step().Sees("CountDownBlink/Glow"));
    }

    /// <summary>
    /// The timed bar needs room for the props above its things, so its first thing sits 50 lower:
    /// 127 below the bar's top and not 77.
    /// </summary>
    [GameTheory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void ATimedLevelsBarStartsAtItsFirstThingBelowTheProps(bool timed, float lower)
    {
        var player = LevelStage.Open(Level, prepare: director => director.isSpecialLevel = timed);
        var (first, bar) = (player.Find("scrollContent/1"), player.Find("scrollView"));
        Assert.InRange(first.Position.X, 0, 100);
        Assert.Equal(77 + lower, first.Position.Y - bar.Position.Y);
    }

    /// <summary>
    /// Unlike a normal level, where a restart brings back all six things, one found thing stays
    /// found here.
    /// </summary>
    [GameFact]
    public void ARestartOfATimedLevelKeepsWhatWasFound()
    {
        var player = LevelStage.Open(Level, prepare: Timed);
        player.Tap(player.Spot("1")).Wait(1.2);
        var old = Game1Controller.instance!;
        old.RestartLevel();
        player.UntilNewLevel(old);
        Assert.Equal(5, Game1Controller.instance!.activeChips.Count);
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void ThePropButtonsNeverStandOnThePictureAtRest(int width, int height)
    {
        var player = LevelStage.Open(Level, new() { Size = new(width, height) }, prepare: Timed);
        var middle = new System.Numerics.Vector2(width, height) / 2;
        AssertPictureClear(player);

        // Pulled up as far as it goes, zoomed out, and then zoomed in and pulled up again: its bottom edge stops above the buttons.
        player.Drag(middle, middle - new System.Numerics.Vector2(0, height / 2)).Wait(0.4);
        AssertPictureClear(player);
        for (var notch = 0; notch < 10; notch++)
            player.Wheel(middle, 3).Wait(0.3);
        player.Drag(middle, middle - new System.Numerics.Vector2(0, height)).Wait(0.4);
        AssertPictureClear(player);
    }

    private static void AssertPictureClear(Player player)
    {
        var picture = player.Find("pivot/background");
        // Nodes without height cover nothing and would spoil the minimum. The check for an empty
        // list comes first, because a missing prop area should fail as such and not inside Min.
        // The picture's bottom must then be no lower than the highest button's top.
        var props = player.Nodes("propAreaRT").Where(seen => seen.Size.Y > 0).ToList();
        Assert.NotEmpty(props);
        Assert.InRange(picture.Position.Y + picture.Size.Y, 0, props.Min(seen => seen.Position.Y));
    }

    private static void Timed(ScenePath director) => director.isSpecialLevel = true;
}
