/*
 * Covers what the home screen puts in front of the player: the settings panel, toasts and unlock
 * tips, the daily sign-in, the event check, the story guide, and the consent and rating checks.
 * Whatever the home scene reads while opening must be in place beforehand, so stored settings go
 * in through PlayerOptions and ScenePath fields through the callback that runs before the scene
 * loads. Many waits are picked to land inside or just past an animation, so a changed duration in
 * the game can put an assertion on the wrong side. The two plain theories call static methods and
 * need no scene.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Home;

namespace Vellisco.Game.Tests.Home;

public sealed class PopupTests
{
    [GameFact]
    public void TheSettingsSwitchesAreStoredAtOnceAndTheirBallsSlide()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        player.Tap("settingBtn2").Wait(1);
        Assert.True(ScenePath.isPanelShowing);
        Assert.Equal("Music:", player.Text("musicText"));
        // A knob at 54 is on and one at -54 is off; a fresh player starts with music on.
        Assert.Equal(54, Scene.Find("musicBtn")!.Find("Knob")!.AnchoredPosition.X);

        player.Tap("musicBtn").Tap("soundBtn").Tap("vibrateBtn").Wait(0.5);
        // Read while the panel is still open, which proves that the taps themselves store the
        // values and not the closing of the panel.
        Assert.Equal((0f, 0, 0), (player.GetFloat("music_on"), player.GetInt("sound_on"), player.GetInt("vibrate_on")));
        Assert.Equal(-54, Scene.Find("musicBtn")!.Find("Knob")!.AnchoredPosition.X);

        player.Tap("musicBtn").Wait(0.2);
        // Switching music back on stores 0.5, not 1.
        Assert.Equal(0.5f, player.GetFloat("music_on"));

        player.Tap("closeBtn").UntilGone("SettingPanel", 2);
        Assert.False(ScenePath.isPanelShowing);
    }

    /// <summary>A tap on the notice board the moment the settings panel starts to leave opens the board, not the leaving panel's backdrop.</summary>
    [GameFact]
    public void TheNoticeBoardOpensAtATapJustAfterTheSettingsClose()
    {
        var player = HomeStage.Open(HomeStage.Seasoned, () => ScenePath.Instance.noticeOpen = 1);
        player.Tap("settingBtn2").Wait(1).Tap("closeBtn").Step(6);
        // Guards the test's premise: six steps after the close tap the panel must still be there,
        // or the next tap would prove nothing about its backdrop.
        Assert.True(player.Sees("SettingPanel"));

        player.Tap("noticeBtn1").UntilNode("NoticeUI/Frame", 2);
    }

    /// <summary>Each switch stands just after its own label's colon, not at the end of its row, on every screen shape.</summary>
    [GameTheory]
    [InlineData(1440, 2560, "English")]
    [InlineData(1440, 3120, "ChineseSimplified")]
    [InlineData(1536, 2048, "English")]
    public void EachSwitchFollowsItsLabelsColon(int width, int height, string language)
    {
        var player = HomeStage.Open(HomeStage.Seasoned with { Size = new(width, height), Language = language });
        player.Tap("settingBtn2").Wait(1);

        foreach (var name in new[] { "music", "sound", "vibrate" })
        {
            var label = Scene.Find(name + "Text")!.Require<Label>();
            // Measure answers in label units and WorldRect in world units; this ratio converts
            // between them.
            var perUnit = label.Node.WorldRect.Width / label.Node.Width;
            var wordsEnd = label.Node.WorldRect.Left + label.Measure(label.Node.Width).X * perUnit;
            // Allows 30 label units either way: with words ending at 300 and a ratio of 0.5, the
            // switch may start anywhere from 285 to 315.
            Assert.InRange(Scene.Find(name + "Btn")!.WorldRect.Left, wordsEnd - 30 * perUnit, wordsEnd + 30 * perUnit);
        }
    }

    /// <summary>The card falls out in half a second; only then does the panel fade, for half a second more, and go.</summary>
    [GameFact]
    public void TheSettingsPanelFadesOnlyAfterItsCardHasGone()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        // Early enough to catch the fade-in halfway; the wait of 0.95 s below completes the first
        // second, when the panel must be opaque.
        player.Tap("settingBtn2").Wait(0.05);
        var panel = Scene.Find("SettingPanel")!;
        Assert.InRange(panel.Alpha, 0.01f, 0.99f);
        player.Wait(0.95);
        Assert.Equal(1, panel.Alpha);

        // The waits after this tap add up to 0.45 s, with the card still falling and the panel
        // opaque, then 0.75 s, in the middle of the fade, then 1.1 s, when both the panel and its
        // flag are gone.
        player.Tap("closeBtn").Wait(0.45);
        Assert.Equal(1, panel.Alpha);
        player.Wait(0.3);
        Assert.InRange(panel.Alpha, 0.01f, 0.99f);
        Assert.True(player.Sees("SettingPanel"));
        player.Wait(0.35);
        Assert.False(player.Sees("SettingPanel") || ScenePath.isPanelShowing);
    }

    /// <summary>The feedback mail goes to the build's support address; a build's players' group shows as a row whose tap copies it.</summary>
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void FeedbackWritesToTheBuildsAddressAndItsGroupNumberIsCopied(bool hasGroup)
    {
        // Closes the mail's JSON string, adds a contactNumber key and leaves its value open for
        // the quote that the template ends with. Empty, it leaves supportMail as the only key.
        var contact = hasGroup ? "\",\"contactNumber\":\"86543210" : "";
        var options = new PlayerOptions { Settings = { ["galleryTutorialEnableKey"] = 0 }, Files = { ["vellisco.json"] = $$"""{"supportMail":"help@example.org{{contact}}"}""" } };
        var player = HomeStage.Open(options).Tap("settingBtn2").Wait(1);
        // Installed after the panel has opened, so the recorder and the device see only what the
        // taps below cause.
        var plugin = RecordingPlugin.Install();
        var device = new HeadlessDevice();
        Device.Host = device;

        player.Tap("feedbackBtn");
        // The subject is empty and the exclamation mark in the body is escaped as %21, as a mail
        // link requires.
        Assert.Equal(["mailto:help@example.org?subject=&body=Vellisco%21"], device.OpenedUrls);
        Assert.Equal(hasGroup, player.Sees("QQ_go"));
        // Without a group number there is no row to tap, so the copy checks apply to the first
        // case only.
        if (!hasGroup)
            return;

        Assert.Contains("86543210", player.Text("QQ_go"), StringComparison.Ordinal);
        var calls = plugin.During(() => player.Tap("QQ_go"));
        // The tap must make two plugin calls, one that copies the bare number and one that tells
        // the player so.
        Assert.Contains(calls, call => call.StartsWith("copyStringToClipboard", StringComparison.Ordinal) && call.EndsWith(" 86543210", StringComparison.Ordinal));
        Assert.Contains(calls, call => call.StartsWith("showToast", StringComparison.Ordinal) && call.EndsWith(" Copied!", StringComparison.Ordinal));
    }

    /// <summary>The pause panel names only the last item still to find, where the result panel names them all.</summary>
    [Theory]
    [InlineData(new[] { "1", "0", "1", "0" }, "_4,")]
    [InlineData(new[] { "0", "1" }, "_1,")]
    [InlineData(new[] { "1", "1" }, "")]
    [InlineData(new string[0], "")]
    public void APausedStoryLevelReportsItsLastItemStillToFind(string[] leftItem, string reported) =>
        Assert.Equal(reported, SettingUI.LastLeftItem(leftItem));

    [GameFact]
    public void ASecondToastWhileOneShowsIsDroppedAndAKeyWithoutTextIsShownAsItIs()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var home = HomeStage.Home;
        home.ShowUnlockTipPopUp("No such key here", false, false, false);
        // This key does have a text, so seeing the first message afterwards shows that the second
        // call was dropped and not merely left untranslated.
        home.ShowUnlockTipPopUp("ID_UNLOCK_AFTER", false, false, false);
        Assert.Equal("No such key here", player.Wait(0.5).Text("unlockPop/Text"));

        // The first toast must be gone before the next call, or that one would be dropped as well.
        player.UntilGone("unlockPop", 5);
        home.ShowUnlockTipPopUp("ID_UNLOCK_AFTER", false, true, false);
        Assert.Equal((Texts.Get("ID_UNLOCK_AFTER"), 3f), (player.Wait(0.5).Text("unlockPop/Text"), home.endScaleTime));
    }

    /// <summary>The closed sign-in and the locked New Year gift say so in the player's language.</summary>
    [GameTheory]
    [InlineData("English", "The daily sign-in is not open yet.", "Earn three stars in every Spring Festival level to open this gift.")]
    [InlineData("ChineseSimplified", "活动暂未开启", "3星通关所有春节关卡后开启")]
    public void TheClosedSignInAndTheLockedGiftSpeakThePlayersLanguage(string language, string signIn, string gift)
    {
        var player = HomeStage.Open(HomeStage.Seasoned with { Language = language });
        Assert.False(ScenePath.Instance.SignBtnShow);
        HomeStage.Home.ShowSignView();
        Assert.Equal(signIn, player.Wait(0.5).Text("unlockPop/Text"));

        // This tip has a pop-up node of its own, so it can show at once, without waiting for the
        // sign-in toast to go.
        HomeStage.Home.ShowTipPopByKey(Vellisco.Game.Rewards.NewGift.LockedTip);
        Assert.Equal(gift, player.Wait(0.2).Text("tipByKeyPop/Text"));
        // Looks over the whole screen, so that Chinese text left anywhere in the English game
        // fails the test, not just in the two tips.
        if (language == "English")
            Assert.Empty(Scripts.CjkTexts(player));
    }

    [GameFact]
    public void TheRoleTipGrowsTheGivenPopUpWithTheKeysWordsAndOnlyOnceAtATime()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var pop = Scene.AllNodes().First(node => node.Name == "unlockPop");
        HomeStage.Home.ShowRoleUnlockTipPopUp(pop, "ID_UNLOCK_AFTER");
        // A different key, so the text read below tells which of the two calls won: the first, as
        // its pop-up was already growing.
        HomeStage.Home.ShowRoleUnlockTipPopUp(pop, "ID_roomlock_tips");
        Assert.Equal(Texts.Get("ID_UNLOCK_AFTER"), player.Wait(0.5).Text("unlockPop/Text"));
        player.UntilGone("unlockPop", 5);
    }

    /// <summary>
    /// Three forms of one tip: -100 stars gives the plain locked message, a positive count names
    /// the stars still missing, and 0 with a mode names that mode's level. The mode is a text key,
    /// so ID_tab_jigsaw reads as Jigsaw.
    /// </summary>
    [GameTheory]
    [InlineData(-100, "", 0, "This room is still locked.")]
    [InlineData(12, "", 0, "Earn 12 more stars to open the house.")]
    [InlineData(0, "ID_tab_jigsaw", 7, "Finish Jigsaw level 7 to open this.")]
    public void TheDecorationTipFillsItsText(int stars, string mode, int level, string text)
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        HomeStage.Home.ShowDecorateUnlockPop(stars, mode, level);
        Assert.Equal(text, player.Wait(0.5).Text("decorateUnlockTip/Text"));
    }

    [GameFact]
    public void TheHouseTabSaysHowManyStarsAreMissing()
    {
        // The house opens at 15 stars: with 9 earned, the tip must ask for 15 - 9 = 6 more.
        var player = HomeStage.Open(HomeStage.Seasoned, () => ScenePath.Instance.allStarCount = 9);
        player.Tap("decorateBtn").Wait(0.2);
        Assert.Equal("Earn 6 more stars to open the house.", player.Text("decorateBtnUnlockTip/Text"));
        Assert.False(player.Wait(1.2).Sees("decorateBtnUnlockTip"));
    }

    [GameFact]
    public void TabsDoNothingWhileATutorialHoldsTheScreen()
    {
        HomeStage.Open(HomeStage.Seasoned);
        // Raised after the screen is open and before the handlers are called; both must then
        // return without leaving the hidden-object tab.
        HomeController.isInTutorial = true;
        HomeStage.Home.OnClickGame2Button();
        HomeStage.Home.OnClickGame4Button();
        Assert.Equal(GameIndex.HiddenObject, ScenePath.Instance.curGameIndex);
    }

    [GameFact]
    public void HalfASecondAfterOpeningTheHomeScreenAnnouncesARoomThatTheStarsHaveReached()
    {
        // The stars are in place before the home scene loads, so its own check finds the room
        // without any call from the test. That check also stores the room's new state, 3.
        var player = HomeStage.Open(HomeStage.Seasoned, () => ScenePath.Instance.allStarCount = 30);
        Assert.True(player.Wait(1).Sees("GetDecorateWindow"));
        Assert.Equal(3, player.GetInt("room_lock_state_room2"));
    }

    /// <summary>
    /// The counterpart of the test above: with no stars given, the same wait must bring up no
    /// window.
    /// </summary>
    [GameFact]
    public void NothingNewReachedShowsNoUnlockWindow() => Assert.False(HomeStage.Open(HomeStage.Seasoned).Wait(1).Sees("GetDecorateWindow"));

    /// <summary>
    /// The test clock stands on 2030-03-01. A showing late the evening before no longer counts
    /// although less than a full day has passed, one just after midnight does, and a text that is
    /// no time is treated as never shown.
    /// </summary>
    [GameTheory]
    [InlineData("2030-02-28 23:59:00", true)]
    [InlineData("2030-03-01 00:00:01", false)]
    [InlineData("not a time", true)]
    public void TheSignInOpensByItselfOnceACalendarDay(string lastShown, bool opensNow)
    {
        var options = new PlayerOptions { Settings = { ["galleryTutorialEnableKey"] = 0, ["DailySignShowTime"] = lastShown } };
        HomeStage.Open(options, () => (ScenePath.Instance.SignSwitch, ScenePath.Instance.allStarCount) = (1, 15));
        // An opening sign-in writes the current time over the stored one, so a changed value is
        // the sign that it opened.
        Assert.Equal(opensNow, ScenePath.Instance.SignBtnShow && Settings.GetString("DailySignShowTime") != lastShown);
    }
    /// <summary>
    /// The day is noted only when the event's switch is on and the stored text is not a time of the
    /// test clock's day; empty and unreadable texts count as not yet checked.
    /// </summary>
    [GameTheory]
    [InlineData(1, "", true)]
    [InlineData(1, "2030-02-28 23:59:00", true)]
    [InlineData(1, "2030-03-01 00:00:01", false)]
    [InlineData(1, "not a time", true)]
    [InlineData(0, "", false)]
    public void TheChristmasShowCaseCheckNotesTheDayOnceADayWhileTheEventShows(int eventSwitch, string lastChecked, bool notes)
    {
        var options = new PlayerOptions { Settings = { ["galleryTutorialEnableKey"] = 0, ["ChrismasShowCaseTime"] = lastChecked } };
        var player = HomeStage.Open(options);
        var director = ScenePath.Instance;
        (director.chrismasActSwitch, director.game1FinishCount) = (eventSwitch, 1);
        // Opens two days before the clock and closes two days after it, so the switch alone
        // decides whether the event shows.
        director.curActivity = new() { opentime = SAUtil.AddDays(-2), closetime = SAUtil.AddDays(2) };
        // Runs before the show-case check, which goes by whether the event is showing.
        HomeStage.Home.checkChirsmasBtnShow();
        HomeStage.Home.CheckChrismasShowCaseView();

        var stored = Settings.GetString("ChrismasShowCaseTime");
        Assert.Equal(notes, stored != lastChecked);
        if (notes)
            Assert.StartsWith("2030-03-01 ", stored, StringComparison.Ordinal);
        // Holds for every case: noting the day does not open the event's view here.
        Assert.False(player.Step().Sees("ChrismasView"));
    }
    /// <summary>
    /// An interval of 4 makes the fourth and eighth openings due, and 1 makes each one due. A
    /// negative interval works by its size, so -2 behaves as 2, and 0 means never.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { false, false, false, true, false, false, false, true })]
    [InlineData(1, new[] { true, true, true })]
    [InlineData(-2, new[] { false, true, false, true })]
    [InlineData(0, new[] { false, false, false, false, false })]
    public void ARepeatedConsentRequestIsDueOnEveryIntervalthOpening(int interval, bool[] due)
    {
        var counter = 0;
        // Feeds each returned counter into the next call, as successive openings would.
        foreach (var expected in due)
        {
            (var isDue, counter) = HomeController.CountConsentOpening(counter, interval);
            Assert.Equal(expected, isDue);
        }

        // The rows with an interval end on a due opening, which puts the counter back to 0. With 0
        // nothing resets it, so five openings leave it at 5.
        Assert.Equal(interval == 0 ? due.Length : 0, counter);
    }

    [GameFact]
    public void WithoutAConsentPromptTheCheckStoresNothingAndRunsOnceARun()
    {
        HomeStage.Open(HomeStage.Seasoned);
        Assert.False(ScenePath.Instance.needCheckIDFA);
        Assert.False(ScenePath.Instance.ShowIDFAInGallery);
        // HasKey tells a key that was never written from one that holds zero.
        Assert.False(Settings.HasKey("firstShowIDFA") || Settings.HasKey("_Current_IDFA_request_interval"));
    }
    /// <summary>
    /// One or two results in a row turn the request off and store 0; none, or three, leave the flag
    /// up and the key unwritten.
    /// </summary>
    [GameTheory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ComingHomeAfterOneOrTwoResultsAsksForTheSilentRatingOnce(int resultsInARow, bool stillAsking)
    {
        HomeStage.Open(HomeStage.Seasoned, () => (ScenePath.Instance.commentDialogEnable, ScenePath.Instance.comboTemplateNum) = (true, resultsInARow));
        Assert.Equal(stillAsking, ScenePath.Instance.commentDialogEnable);
        // Null stands for a missing key, which GetInt alone could not tell from a stored 0.
        int? stored = Settings.HasKey(PlayerPrefsKey.commentDialogEnableKey) ? Settings.GetInt(PlayerPrefsKey.commentDialogEnableKey) : null;
        Assert.Equal(stillAsking ? null : 0, stored);
    }
    [GameTheory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TheStoryGuideIsForANewPlayerWhoHasHadNoHouseLesson(bool newUser, bool hadALesson, bool guided)
    {
        // Marks the sign-in as already shown on the test clock's day, so that it does not open by
        // itself over the guide.
        var options = new PlayerOptions { Settings = { ["galleryTutorialEnableKey"] = 0, ["DailySignShowTime"] = "2030-03-01 08:00:00" } };
        // A first request on the test clock's own day makes a new player; one nine days earlier
        // does not.
        options.Settings["NewUser_ReqTime"] = newUser ? "2030-03-01 11:00:00" : "2030-02-20 11:00:00";
        if (hadALesson)
            options.Settings["storyGuide"] = 1;
        var player = HomeStage.Open(options, () => ScenePath.Instance.storyGuideSwitch = 1);
        player.Wait(1);
        Assert.Equal(guided, TutorMgr.instance is { show: true, currentTutorIndex: TutorStep.StoryTab });
        // The guide stores its key when it shows, so the key is there after a guide or an earlier
        // lesson and absent for the older player.
        Assert.Equal(guided || hadALesson, Settings.HasKey("storyGuide"));
    }
}
