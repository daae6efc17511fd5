/*
 * Follows the home screen's banner, which counts down to the next new level and lets a video end
 * the wait. `Waited` stores a count-down as an earlier session would have left it, and
 * `HomeStage.Open` starts the home screen from those settings. `Watch` then plays the advertising
 * plug-in's part, and the tests compare the banner's texts with the stored values and the level
 * lists.
 */
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Home;

public sealed class BannerTests
{
    /// <summary>
    /// Stores a wait with `remaining` seconds left, stamped `secondsAgo` before the player's own
    /// clock, not the machine's. A negative `secondsAgo` puts the stamp in the future. The
    /// first-time flag is the one that a new player's count-down sets, so this wait counts as
    /// already begun.
    /// </summary>
    private static PlayerOptions Waited(int remaining, int secondsAgo)
    {
        var options = new PlayerOptions();
        options.Settings["galleryTutorialEnableKey"] = 0;
        options.Settings["FirstToSetcountDownTime"] = 1;
        options.Settings["Game1PreviousRemainingTime"] = remaining;
        options.Settings["Game1PreviousCountDownTime"] = SAUtil.Stamp(options.Clock.AddSeconds(-secondsAgo));
        return options;
    }

    /// <summary>
    /// Time away is taken off: 100 - 30 = 70. It stops at zero for 100 - 200, and a clock set back,
    /// 100 + 50000, is held to twelve hours, 43200 s. The check allows one second less, for a tick
    /// while the screen opens.
    /// </summary>
    [GameTheory]
    [InlineData(100, 30, 70)]
    [InlineData(100, 200, 0)]
    [InlineData(100, -50000, 43200)]
    public void TheCountDownGoesOnWhileTheGameIsClosed(int remaining, int secondsAgo, int left)
    {
        HomeStage.Open(Waited(remaining, secondsAgo));
        Assert.InRange(HomeStage.Home.curcountDown_Game1, left - 1, left);
    }

    [GameFact]
    public void ANewPlayersCountDownIsTwelveHoursAndIsStoredAtOnce()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        Assert.Equal((1, 43200), (player.GetInt("FirstToSetcountDownTime"), player.GetInt("Game1PreviousRemainingTime")));
        // The prefix takes any second from 11:59:50 to 11:59:59, so the exact tick does not
        // matter.
        Assert.StartsWith("11:59:5", player.Wait(1).Text("countDown_text"));
    }

    /// <summary>The plug-in offers a video, and answers on a later step as it would.</summary>
    internal static void Watch(Player player, string button, string answer)
    {
        // The plug-in has to report a video before the tap, and the step lets the tap be handled
        // before the answer arrives.
        RecordingPlugin.Install().Answers["hasRewardVideo"] = true;
        player.Tap(button).Step();
        AdsManager.instance.Callback(answer);
        player.Wait(0.5);
    }

    [GameFact]
    public void AVideoEndsTheWaitAndTakingTheLevelStartsTheNextWaitAndStoresIt()
    {
        var player = HomeStage.Open(Waited(5000, 0));
        Assert.Equal("Your 1st new level arrives in", player.Text("BottomBar/Card/Side/levelText"));
        // The level's picture stays under its cover until the wait is over.
        Assert.Equal((true, false), (player.Sees("Picture/noGet_Image"), player.Sees("Picture/thumbnail")));
        Watch(player, "freeGet_Button", "REWARD_COMPLETE");
        Assert.True(player.Sees("get_Button"));
        Assert.Equal((false, true), (player.Sees("Picture/noGet_Image"), player.Sees("Picture/thumbnail")));
        Assert.Equal("Your 1st new level is here!", player.Text("BottomBar/Card/Side/levelText"));
        Assert.Equal(0, player.GetInt("Game1PreviousRemainingTime"));

        // The waiting level is noted before the tap, because taking it moves it into the lists
        // checked below.
        var taken = MyDataSourceMgr.Instance.game1TopUpdateList[0];
        player.Tap("get_Button").Wait(1.5);
        Assert.Contains(taken, MyDataSourceMgr.Instance.game1HasUpdateList);
        Assert.Equal(taken, MyDataSourceMgr.Instance.game1FreeList[^1]);
        // Taking the level, not watching the video, starts the next twelve hours; after the video
        // the stored time was 0.
        Assert.Equal((43200, 1), (player.GetInt("Game1PreviousRemainingTime"), player.GetInt("UpdateTemplate" + taken.name)));
        Assert.Contains(taken.name, player.GetString("DailyUpdateLevel"));
        Assert.True(HomeController.IsShowItemNewPic(taken.name));

        // The list now ends with the taken level under its own title, and it can be played at once.
        Assert.True(player.Sees("DailyNew") && player.Sees(taken.name));
        Assert.Equal("Level 1", player.Text(taken.name + "/Level"));

        // The banner now announces the next one, by the number that it will wear there.
        player.Wheel(new(720, 1200), 60).Wait(1.5);
        Assert.Equal("Your 2nd new level arrives in", player.Text("BottomBar/Card/Side/levelText"));
        Assert.StartsWith("11:59:5", player.Text("countDown_text"));
        player.Wheel(new(720, 1200), -60).Wait(1.5);
        // Entering the level is what removes its new mark, which was still set after it was taken.
        player.Tap(taken.name).UntilScene(SceneNames.HiddenObject);
        Assert.False(HomeController.IsShowItemNewPic(taken.name));
    }

    [GameFact]
    public void ABrokenOffVideoChangesNothing()
    {
        var player = HomeStage.Open(Waited(5000, 0));
        Watch(player, "freeGet_Button", "REWARD_CLOSE");
        // Of 5000 s, more than 4000 must be left: loose enough for the seconds played, yet far
        // from the zero that a completed video gives.
        Assert.True(player.Sees("freeGet_Button") && HomeStage.Home.curcountDown_Game1 > 4000);
    }
}
