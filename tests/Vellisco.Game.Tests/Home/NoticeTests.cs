using Vellisco.Engine.Platform;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Home;

public sealed class NoticeTests
{
    private static readonly PlayerOptions Seasoned = new() { Settings = { ["galleryTutorialEnableKey"] = 0 } };

    [GameTheory]
    [InlineData(0, 100, false)]
    [InlineData(-100, 0, false)]
    [InlineData(-1, 1, true)]
    [InlineData(-3, 30, true)]
    public void ANoticeShowsFromOneSecondAfterItsStartToOneBeforeItsEnd(long fromNow, long toNow, bool isCurrent)
    {
        HomeStage.Open(Seasoned);
        var now = Clock.UnixSeconds;
        Assert.Equal(isCurrent, NoticeUI.IsCurrent(new() { startTime = $"{now + fromNow}", endTime = $"{now + toNow}" }));
    }

    [GameFact]
    public void TheBoardThatANewDayOpensShowsTheNoticesOfTheTable()
    {
        var player = HomeStage.Open(Seasoned, () => (ScenePath.Instance.isNewDay, ScenePath.Instance.noticeOpen) = (true, 1));
        player.UntilNode("NoticeUI/Frame").Wait(0.5);
        Assert.Equal("notice-find", player.Find("itemBtn0/Face/Picture").Picture);
        Assert.False(ScenePath.Instance.isNewDay);
    }

    [Fact]
    public void ARowThatLacksAKeyOrHasNoTwoPartWindowIsLeftOut()
    {
        var rows = Vellisco.Engine.Json.JsonTree.ParseArray("""
            [
              { "noticeTime": "1|2", "image": "a", "type": "find", "isopen": "true", "isskip": "false" },
              { "noticeTime": "1|2", "image": "b", "type": "find", "isopen": "true" },
              { "noticeTime": "12", "image": "c", "type": "find", "isopen": "true", "isskip": "true" },
              { "noticeTime": "1|2", "image": "d", "type": "room", "isopen": "yes", "isskip": "true" }
            ]
            """)!.OfType<System.Text.Json.Nodes.JsonObject>();
        var notices = MyDataSourceMgr.ConvertNoticeItemList(rows);
        Assert.Equal(["a", "d"], notices.Select(notice => notice.imageName));
        Assert.Equal((true, false, false, true), (notices[0].isOpen, notices[0].isSkip, notices[1].isOpen, notices[1].isSkip));
    }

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
        var player = HomeStage.Open(Seasoned);
        ScenePath.Instance.ShowNoticeUIPanel(true);
        player.Step(5).Tap("itemBtn1");
        Assert.True(player.Sees("NoticeUI"));

        player.Wait(1).Tap("itemBtn1").Wait(1);
        Assert.False(player.Sees("NoticeUI"));
        Assert.Equal(GameIndex.Differences, ScenePath.Instance.curGameIndex);
    }

    [GameFact]
    public void ABoardWithNothingToShowSaysToCheckTheConnection()
    {
        var player = HomeStage.Open(Seasoned);
        NoticeManager.Instance.noticeItemList = [new() { startTime = "1", endTime = "2", imageName = "notice-find", type = "find", isOpen = true }];
        ScenePath.Instance.ShowNoticeUIPanel(false);
        player.Wait(1).Tap("itemBtn0").Wait(0.5);
        Assert.Equal("no-network", player.Find("itemBtn0/Face/Picture").Picture);
        Assert.True(player.Sees("NoticeUI"));
    }
}
