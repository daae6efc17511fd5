/*
 * Exercises the reward levels in the home screen's hidden-object list: rows opened by a video, the
 * same rows with videos switched off, and the clock button that offers a level in timed mode. A
 * row's level name is both its node name and the source of its unlock key, so one string finds the
 * row, its parts and its stored state. The list recycles its rows, so a test scrolls to a row
 * before touching it. A video reports back with a word: REWARD_COMPLETE unlocks and starts the
 * level, while REWARD_CLOSE changes nothing stored.
 */
using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Home;

public sealed class RewardRowTests
{
    /// <summary>
    /// Evaluated at each use, so it needs the home screen open with its level list filled; an empty
    /// list throws.
    /// </summary>
    private static string FirstReward => MyDataSourceMgr.Instance.game1CurrentRewardList[0].name;

    [GameFact]
    public void AVideoOpensALockedRewardLevelForGoodAndStartsIt()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScrollTo(player, FirstReward);
        Assert.True(player.Sees(FirstReward + "/Face/Picture/video-badge"));

        BannerTests.Watch(player, FirstReward, "REWARD_COMPLETE");
        player.UntilScene(SceneNames.HiddenObject);
        Assert.Equal(1, player.GetInt(GameDataManager.UnlockKey(FirstReward)));
        Assert.Equal(FirstReward, ScenePath.Instance.templateName);
    }

    [GameFact]
    public void ABrokenOffVideoLeavesTheRowLockedAndTappable()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScrollTo(player, FirstReward);
        BannerTests.Watch(player, FirstReward, "REWARD_CLOSE");
        Assert.Equal(SceneNames.Home, player.Scene);
        Assert.True(player.Find(FirstReward).Tappable);
        // Null, not 0: a video that was broken off must not write the unlock key at all.
        Assert.Null(player.GetInt(GameDataManager.UnlockKey(FirstReward)));
    }

    [GameFact]
    public void OnlyTheRowsOwnKindOfVideoGivesTheRowBackItsTap()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScrollTo(player, FirstReward);
        // The name finds the node that takes the tap; the row's component sits on it or further
        // up, hence GetAbove.
        var row = Scene.Find(FirstReward)!.GetAbove<ListRewardItem>()!;
        // Starting a video takes the row's tap away, so that it cannot be started twice. Only a
        // close report of the row's own kind, NormalReward, gives it back; Scan must leave it off.
        row.OnClickAreaButtonClick();
        Assert.False(player.Step().Find(FirstReward).Tappable);

        row.RewardVideoClosed(RewardType.Scan);
        Assert.False(player.Step().Find(FirstReward).Tappable);
        row.RewardVideoClosed(RewardType.NormalReward);
        Assert.True(player.Step().Find(FirstReward).Tappable);
        Assert.Equal(SceneNames.Home, player.Scene);
    }

    [GameFact]
    public void WithoutVideosEveryRewardLevelIsOpenAndCountedOnce()
    {
        var player = HomeStage.Open(HomeStage.Seasoned, () => ScenePath.Instance.allAdsEnableState = false);
        ScrollTo(player, FirstReward);
        Assert.False(player.Sees(FirstReward + "/Face/Picture/video-badge"));
        // Read after the row was first made, as the figure that making it again must not raise.
        var added = player.GetInt("addedLevel");

        // Scrolling away and back makes the row again.
        player.Wheel(new Vector2(720, 1300), 40).Wait(2);
        ScrollTo(player, FirstReward);
        Assert.Equal(added, player.GetInt("addedLevel"));
        // The level must stand in the stored list exactly once; a second entry fails as surely as
        // none.
        Assert.Single(NameList.Split(player.GetString("RewardLevel") ?? ""), FirstReward);
    }

    [GameFact]
    public void AnOpenRewardLevelPlaysAsAnOrdinaryLevelWhateverTheLastLevelWas()
    {
        var player = HomeStage.Open(HomeStage.Seasoned, () => ScenePath.Instance.allAdsEnableState = false);
        ScrollTo(player, FirstReward);
        (ScenePath.Instance.newWuYiMode, ScenePath.Instance.ActivityMode, ScenePath.Instance.storyMode) = (true, true, true);
        // The three mode flags were raised by hand, as if left over from another kind of level,
        // and this tap has to clear them all before the level starts.
        player.Tap(FirstReward).UntilScene(SceneNames.HiddenObject);
        Assert.Equal((false, false, false), (ScenePath.Instance.newWuYiMode, ScenePath.Instance.ActivityMode, ScenePath.Instance.storyMode));
    }

    [GameFact]
    public void TheRowsClockOffersTheSameLevelAgainstTheClockAndNotTheRowsOwnVideo()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScrollTo(player, FirstReward);
        var plugin = RecordingPlugin.Install();
        // Claims that a video is ready, so a row that wrongly started its own would have nothing
        // to stop it and would show up in the calls.
        plugin.Answers["hasRewardVideo"] = true;
        var calls = plugin.During(() => player.Tap(FirstReward + "/timedBtn").UntilNode("RewardToUnlockTemplate").Wait(0.5));
        Assert.DoesNotContain(calls, call => call.Contains("RewardVideo", StringComparison.OrdinalIgnoreCase));
        Assert.Equal((FirstReward, FirstReward), (ScenePath.Instance.templateName, ScenePath.Instance.curItemData?.name));

        // Only the panel's own button offers the video; its answer plays the level in the timed mode.
        player.Tap("rewardButton").Step();
        AdsManager.instance.Callback("REWARD_COMPLETE");
        player.UntilScene(SceneNames.HiddenObject);
        Assert.True(ScenePath.Instance.isSpecialLevel);
        // The timed route also unlocks the level for good, just as the row's own video does.
        Assert.Equal(1, player.GetInt(GameDataManager.UnlockKey(FirstReward)));
    }

    /// <summary>
    /// A reward row's clock passes under the floating up button as the list scrolls: the button steps aside while they meet, so
    /// the clock is seen whole and takes its own tap.
    /// </summary>
    [GameTheory]
    [InlineData(1440, 2560)]
    [InlineData(1536, 2048)]
    public void TheUpButtonStepsAsideForARewardRowsClock(int width, int height)
    {
        var player = HomeStage.Open(HomeStage.Seasoned with { Size = new(width, height) });
        var list = Scene.Find("game1List")!.Require<RecyclingList>();
        // The first row of type 2, which is the kind that holds reward levels.
        var row = HomeStage.Home.game1ListItemTypeList.IndexOf(2);
        var clock = FirstReward + "/timedBtn";

        // The row first, then its clock right under the up button, whichever shape the screen is.
        list.MoveTo(row, 600);
        player.Wait(0.5);
        var up = player.Find("LocationBtnUp");
        // Shifts the row by the gap between the two centres: with the row at 600, the button at
        // 2000 and the clock at 900, it goes to 600 + 2000 - 900 = 1700.
        list.MoveTo(row, list.OffsetOf(row)!.Value + up.Centre.Y - player.Find(clock).Centre.Y);
        player.Wait(0.5);
        // Without this overlap the button would have no reason to hide, and the next check would
        // mean nothing.
        Assert.True(player.Find(clock).Overlaps(up), $"the clock at {player.Find(clock)} should lie where the up button stands, {up}");
        Assert.False(player.Sees("LocationBtnUp"));
        // The clock itself must receive the tap, so an unseen button that still caught it would
        // fail here.
        Assert.Contains("/timedBtn", (string?)player.Try($"tap {clock}")["hit"]);

        // Once the clock has gone by, the button is back.
        player.UntilNode("RewardToUnlockTemplate").Tap("closeBtn").UntilGone("RewardToUnlockTemplate");
        list.MoveTo(row, list.OffsetOf(row)!.Value + 400);
        Assert.True(player.Wait(0.5).Sees("LocationBtnUp"));
    }

    /// <summary>Drags slowly, so that the list does not fling past the row, and then brings the row to the middle.</summary>
    private static void ScrollTo(Player player, string node)
    {
        // Stops as soon as the row is seen and gives up after 20 drags, so a missing row cannot
        // loop for ever.
        for (var i = 0; i < 20 && !player.Sees(node); i++)
            player.Drag(new Vector2(720, 1900), new Vector2(720, 1100), 1.5).Wait(0.5);
        // Being seen may mean just the edge of the row, so it is drawn to y 1280, half of a 2560
        // high screen, where it can be tapped.
        player.Drag(player.Find(node).Centre, new Vector2(720, 1280), 1.5).Wait(1);
    }
}
