/*
 * Follows the notice board from its table to the screen: which rows become notices, which of them
 * are current, how the card opens, sizes itself and closes, and what a tap on an entry does. Tests
 * that need a particular table supply noticeDataUrl.db or replace noticeItemList before the board
 * is shown; the others use the shipped notices. The board ignores taps just after it opens, so
 * tests wait a second before tapping an entry that should answer. The row conversion is tested on
 * parsed JSON alone, with no game started.
 */
using Vellisco.Engine.Assets;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Home;

public sealed class NoticeTests
{
    /// <summary>
    /// Both ends are exclusive. With the clock at 1000, a window of 999 to 1001 shows, while 1000
    /// to 1100 and 900 to 1000 do not.
    /// </summary>
    [GameTheory]
    [InlineData(0, 100, false)]
    [InlineData(-100, 0, false)]
    [InlineData(-1, 1, true)]
    [InlineData(-3, 30, true)]
    public void ANoticeShowsFromOneSecondAfterItsStartToOneBeforeItsEnd(long fromNow, long toNow, bool isCurrent)
    {
        HomeStage.Open(HomeStage.Seasoned);
        // One reading serves both ends, so the offsets are exact to the second.
        var now = Clock.UnixSeconds;
        Assert.Equal(isCurrent, NoticeUI.IsCurrent(new() { startTime = $"{now + fromNow}", endTime = $"{now + toNow}" }));
    }

    /// <summary>Every notice that the game ships is on the board, in the table's order, and every one lies inside the card.</summary>
    [GameFact]
    public void TheBoardThatANewDayOpensShowsEveryShippedNotice()
    {
        // Set before the home scene loads, because the board has to open by itself here; the test
        // never asks for it. The flag must be used up by the end, or the same day would count as
        // new again.
        var player = HomeStage.Open(HomeStage.Seasoned, () => (ScenePath.Instance.isNewDay, ScenePath.Instance.noticeOpen) = (true, 1));
        player.UntilNode("NoticeUI/Frame").Wait(1);
        // The expected pictures are read from the packaged table, so a new row needs no change
        // here; the test only insists on at least four.
        var shipped = Vellisco.Engine.Json.JsonTree.ParseArray(Resources.Text(NoticeManager.Instance.testUrl))!.Select(row => row!["image"]!.ToString()).ToArray();
        Assert.True(shipped.Length >= 4, "the table ships the notices that the board is to show");

        // Level rows on the home screen have a Face/Picture too, so the path filter keeps just the
        // board's entries.
        var pictures = player.FindAll("Face/Picture").Where(seen => seen.Path.Contains("/itemBtn", StringComparison.Ordinal)).ToArray();
        Assert.Equal(shipped, pictures.Select(seen => seen.Picture));
        var card = player.Find("NoticeUI/Frame/Fit/Body");
        // Checks the vertical extent: in a card from 400 to 2000, a picture at 1700 that is 320
        // tall ends at 2020 and fails.
        Assert.All(pictures, picture => Assert.True(picture.Position.Y > card.Position.Y && picture.Position.Y + picture.Size.Y < card.Position.Y + card.Size.Y, picture.Path));
        Assert.False(ScenePath.Instance.isNewDay);
    }

    /// <summary>The card is as tall as what it holds: a single notice does not stand in a frame made for several.</summary>
    [GameFact]
    public void ABoardOfOneNoticeIsAShortCard()
    {
        // The window has to contain the test clock's day in 2030, or the entry would not be
        // current.
        var one = """[{ "noticeTime": "1767225600|2082758400", "image": "notice-story", "type": "story", "isopen": "true", "isskip": "false" }]""";
        var player = HomeStage.Open(new() { Settings = { ["galleryTutorialEnableKey"] = 0 }, Files = { ["noticeDataUrl.db"] = one } });
        ScenePath.Instance.ShowNoticeUIPanel(false);
        player.Wait(1);
        var (card, picture) = (player.Find("NoticeUI/Frame/Fit/Body"), player.Find("itemBtn0/Face/Picture"));
        Assert.False(player.Sees("itemBtn1"));
        // The picture must take at least half the card's height: 400 in a card of 700 gives 0.57
        // and passes, 400 in 1600 gives 0.25 and fails.
        Assert.InRange(picture.Size.Y / card.Size.Y, 0.5f, 1f);
    }

    /// <summary>The board's own toast shows one word at a time, a key's or the message itself, and is gone after 2.1 s.</summary>
    [GameFact]
    public void TheBoardsToastShowsOneWordAtATimeAndGoes()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScenePath.Instance.ShowNoticeUIPanel(false);
        player.Wait(1);
        var board = Scene.Find<NoticeUI>()!;

        board.UnlockTipMessage("ID_Update_Remind");
        // Sent while the first word still shows, so it must be dropped, neither replacing that
        // word nor queueing behind it.
        board.UnlockTipMessage("Not this one");
        player.Wait(0.5);
        Assert.Equal(Texts.Get("ID_Update_Remind"), player.Text("NoticeUI/unlockPop/Text"));
        // Brings the total to 1.9 s, just short of the toast's end; the 0.4 s after it reaches 2.3
        // s, just past it.
        player.Wait(1.4);
        Assert.True(player.Sees("NoticeUI/unlockPop"));
        player.Wait(0.4);
        Assert.False(player.Sees("NoticeUI/unlockPop"));

        board.UnlockTipMessage("No such key here");
        player.Wait(0.5);
        Assert.Equal("No such key here", player.Text("NoticeUI/unlockPop/Text"));
    }

    /// <summary>The board fades in within a tenth of a second, and the close button takes it away with its card.</summary>
    [GameFact]
    public void TheBoardFadesInAtOnceAndItsCloseButtonTakesItAway()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScenePath.Instance.ShowNoticeUIPanel(false);
        player.Step(2);
        var board = Scene.Find("NoticeUI")!;
        Assert.InRange(board.Alpha, 0.01f, 0.99f);
        player.Wait(0.2);
        Assert.Equal(1, board.Alpha);

        player.Wait(1).Tap("NoticeUI/Frame/Fit/Body/closeBtn").Wait(0.3);
        // The panel flag is released as soon as closing is under way, while the node is still
        // there to finish its animation.
        Assert.True(player.Sees("NoticeUI") && !ScenePath.isPanelShowing);
        player.Wait(0.4);
        Assert.False(player.Sees("NoticeUI"));
    }

    [Fact]
    public void ARowThatLacksAKeyOrAnEndToItsWindowIsLeftOut()
    {
        var rows = Vellisco.Engine.Json.JsonTree.ParseArray("""
            [
              { "noticeTime": "1|2", "image": "a", "type": "find", "isopen": "true", "isskip": "false" },
              { "noticeTime": "1|2", "image": "b", "type": "find", "isopen": "true" },
              { "noticeTime": "12", "image": "c", "type": "find", "isopen": "true", "isskip": "true" },
              { "noticeTime": "1|2", "image": "d", "type": "room", "isopen": "yes", "isskip": "true" },
              { "noticeTime": "3|4|5", "image": "e", "type": "room", "isopen": "True", "isskip": "true" }
            ]
            """)!.OfType<System.Text.Json.Nodes.JsonObject>();
        // Row b lacks isskip and row c has no bar in its window, so both are dropped. Row d stays
        // although "yes" does not open it: a closed notice is still a notice.
        var notices = MyDataSourceMgr.ConvertNoticeItemList(rows);
        Assert.Equal(["a", "d", "e"], notices.Select(notice => notice.imageName));
        Assert.Equal((true, false, false, true), (notices[0].isOpen, notices[0].isSkip, notices[1].isOpen, notices[1].isSkip));

        // A window of more parts runs from the first to the second; only "true" itself opens a notice.
        Assert.Equal(("3", "4", false), (notices[2].startTime, notices[2].endTime, notices[2].isOpen));
    }

    /// <summary>
    /// The row is open but has isskip false, so its tap ends in the reminder toast and not in a
    /// jump to the story tab.
    /// </summary>
    [GameFact]
    public void AnAnnouncedFeatureClosesTheBoardWithAWordThatItIsComing()
    {
        // A board whose third entry only announces its feature.
        var story = """[{ "noticeTime": "1767225600|2082758400", "image": "notice-story", "type": "story", "isopen": "true", "isskip": "false" }]""";
        var player = HomeStage.Open(new() { Settings = { ["galleryTutorialEnableKey"] = 0 }, Files = { ["noticeDataUrl.db"] = story } });
        ScenePath.Instance.ShowNoticeUIPanel(false);
        player.Wait(1).Tap("itemBtn0").Wait(0.5);
        Assert.False(player.Sees("NoticeUI"));
        Assert.Equal(Texts.Get("ID_Update_Remind"), player.Text("unlockPop/Text"));
    }

    [GameFact]
    public void AJumpGoesToTheFeatureAndTheBoardIgnoresTapsAtFirst()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScenePath.Instance.ShowNoticeUIPanel(true);
        // Five steps after opening, the tap must have no effect; the same tap a second later
        // closes the board and changes the tab.
        player.Step(5).Tap("itemBtn1");
        Assert.True(player.Sees("NoticeUI"));

        player.Wait(1).Tap("itemBtn1").Wait(1);
        Assert.False(player.Sees("NoticeUI"));
        Assert.Equal(GameIndex.Differences, ScenePath.Instance.curGameIndex);
    }

    [GameFact]
    public void ABoardWithNothingToShowSaysToCheckTheConnection()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        // A window from second 1 to second 2 is long past, so the list is not empty but holds
        // nothing current. The board then fills itemBtn0 with the no-network picture, and a tap on
        // it leaves the board open.
        NoticeManager.Instance.noticeItemList = [new() { startTime = "1", endTime = "2", imageName = "notice-find", type = "find", isOpen = true }];
        ScenePath.Instance.ShowNoticeUIPanel(false);
        player.Wait(1).Tap("itemBtn0").Wait(0.5);
        Assert.Equal("no-network", player.Find("itemBtn0/Face/Picture").Picture);
        Assert.True(player.Sees("NoticeUI"));
    }
}
