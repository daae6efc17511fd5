/*
 * Calls public handlers of the settings panel, the notice board and the home controller directly
 * instead of tapping, and checks what they store, draw or open. Each test opens the home screen
 * with a seasoned player, so that the gallery lesson does not hold it, and then fetches the live
 * component from the scene or a static Instance. Animated results need the player waited on or
 * stepped before the assertion, while stored settings are read back at once.
 */
using Vellisco.Engine.Assets;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Home;

/// <summary>The handlers that the settings panel, the notice board and the home screen answer to by name.</summary>
public sealed class NamedHandlerTests
{
    /// <summary>A drawn switch stores and plays nothing; a toggle's handler reads its switch, not its argument.</summary>
    [GameFact]
    public void ASwitchIsDrawnQuietlyAndItsToggleReadsIt()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        player.Tap("settingBtn2").Wait(1);
        var panel = Scene.Find<SettingUI>()!;
        var music = Scene.Find("musicBtn")!.Require<Switch>();

        // True draws the knob on the off side, at -54. The null read below proves that drawing
        // alone has not created the key.
        SettingUI.SetBtnState(music, true);
        player.Wait(0.3);
        Assert.Equal(-54f, music.Node.Find("Knob")!.AnchoredPosition.X);
        Assert.Null(player.GetFloat("music_on"));

        // Music is stored as a float, 0 when its switch is drawn true and 0.5 when false; sound
        // and vibration are stored as whole numbers.
        panel.OnClickMusicToggle(true);
        Assert.Equal(0f, player.GetFloat("music_on"));
        SettingUI.SetBtnState(music, false);
        panel.OnClickMusicToggle(false);
        Assert.Equal(0.5f, player.GetFloat("music_on"));

        SettingUI.SetBtnState(Scene.Find("soundBtn")!.Require<Switch>(), true);
        panel.OnClickSoundToggle(true);
        SettingUI.SetBtnState(Scene.Find("vibrateBtn")!.Require<Switch>(), true);
        panel.OnClickVibrateToggle(true);
        Assert.Equal((0, 0), (player.GetInt("sound_on"), player.GetInt("vibrate_on")));

        panel.OnPersonalizedClick();
        panel.SetPersonalizedState();
        Assert.True(panel.Node.Descendants().First(node => node.Name == "personalizedBtn").Require<Switch>().IsOn);
    }

    [GameFact]
    public void ASwitchCanBePlacedJustAfterItsLabelsWords()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        player.Tap("settingBtn2").Wait(1);
        var (text, music) = (Scene.Find("musicText")!.Require<Label>(), Scene.Find("musicBtn")!.Require<Switch>());
        Scene.Find<SettingUI>()!.SetBtnPos(text, music, -53);
        player.Wait(0.3);

        // World units per label unit: a label 600 wide that covers 300 in the world gives 0.5.
        var perUnit = text.Node.WorldRect.Width / text.Node.Width;
        // The -53 is in label units, so it is added before scaling: words 200 wide, a ratio of 0.5
        // and a left edge at 100 put the switch at 100 + (200 - 53) * 0.5 = 173.5.
        Assert.Equal(text.Node.WorldRect.Left + (text.Measure(text.Node.Width).X - 53) * perUnit, music.Node.WorldRect.Left, 2);
    }

    /// <summary>The announcements close the board with the word that the feature is coming; the jumps go to it.</summary>
    [GameTheory]
    [InlineData("NextRoomBtnClick", -1)]
    [InlineData("NextChrismasBtnClick", -1)]
    [InlineData("UpdateFindHoleBtnClick", GameIndex.Differences)]
    [InlineData("UpdateStoryBtnClick", GameIndex.Story)]
    [InlineData("UpdateFindBtnClick", GameIndex.HiddenObject)]
    public void EachNoticeHandlerClosesTheBoardAndGoesWhereItsFeatureIs(string handler, int tab)
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScenePath.Instance.ShowNoticeUIPanel(false);
        player.Wait(1);
        // The name is resolved only at run time, so renaming a handler still compiles and fails
        // here. A tab of -1 marks a handler that must show the toast instead of changing tabs.
        typeof(NoticeUI).GetMethod(handler)!.Invoke(Scene.Find<NoticeUI>(), null);
        player.Step(2);

        Assert.False(player.Sees("NoticeUI") || ScenePath.isPanelShowing);
        if (tab < 0)
            Assert.Equal(Texts.Get("ID_Update_Remind"), player.Text("unlockPop/Text"));
        else
            Assert.Equal(tab, ScenePath.Instance.curGameIndex);
    }

    [GameFact]
    public void TheBoardReadsItsPackagedTableAndShowsCopiesOfItsPictures()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var catalogued = NoticeManager.Instance.noticeItemList.Select(notice => notice.imageName).ToList();
        // Emptied first, so that the names compared below can only come from InitNoticeList
        // reading the table again.
        NoticeManager.Instance.noticeItemList = [];
        NoticeManager.Instance.InitNoticeList();
        Assert.Equal(catalogued, NoticeManager.Instance.noticeItemList.Select(notice => notice.imageName));

        ScenePath.Instance.ShowNoticeUIPanel(false);
        player.Wait(1);
        var image = new Image();
        NoticeManager.Instance.LoadGameThumb("notice-find", image);
        var (shown, packaged) = (image.Picture!, Resources.Picture("Thumbnail/notice-find")!);
        // Compares references: the name and size must match, yet the board must not hand out the
        // packaged instance itself.
        Assert.NotSame(packaged, shown);
        Assert.Equal((packaged.Name, packaged.Size), (shown.Name, shown.Size));
        Assert.NotSame(packaged, NoticeManager.TextureToTexture2D(packaged));

        // The mask that holds off the first taps goes by its own name, and the board closes at once.
        var board = Scene.Find<NoticeUI>()!;
        board.InvokeDestory();
        Assert.False(board.Node.Find("invokeMask")!.Active);
        board.FadeClose();
        player.Step();
        Assert.False(player.Sees("NoticeUI") || ScenePath.isPanelShowing);
    }

    /// <summary>
    /// Zero counts as a moment, while a fraction or a word gives null. The last number fits a long
    /// but lies far past the year 9999, where DateTime ends, so it must give null too.
    /// </summary>
    [GameTheory]
    [InlineData("1767225600", true)]
    [InlineData("0", true)]
    [InlineData("1767225600.5", false)]
    [InlineData("soon", false)]
    [InlineData("99999999999999999", false)]
    public void ANoticesWindowTextIsAMomentOnTheLocalClockWhenItIsWholeSeconds(string timeStamp, bool isMoment)
    {
        HomeStage.Open(HomeStage.Seasoned);
        var moment = NoticeUI.ConvertStringToDateTime(timeStamp);
        Assert.Equal(isMoment, moment is not null);
        if (moment is { } shown)
            Assert.Equal(Clock.FromUnixSeconds(long.Parse(timeStamp, System.Globalization.CultureInfo.InvariantCulture)), shown);
    }

    [GameFact]
    public void TheHomeScreenWelcomesAFriendWhoHasMovedIn()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        HomeStage.Home.UnLockRole(2);
        player.UntilNode("UIUnlockRolePanel/Frame");
        Assert.Equal(2, Scene.Find<UIUnlockRolePanel>()!.roleID);
    }
}
