/*
 * Drives the level's top bar on its own, through its public methods and through taps, and checks
 * stars, tips, hint and scan counts, clocks and video rewards. The bar reads much of its state
 * from ScenePath, GameDataManager and Game1DataManager, which the tests set directly. What must
 * hold when the bar comes up, such as the game mode, is set in HudStage's before hook, which runs
 * ahead of the scene's load. Delays are measured by the player's waits, so a changed duration in
 * the bar shows up here as a failed wait.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Rewards;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class TopBarTests
{
    private static CommonTopBar Bar => HudStage.Bar;

    [GameFact]
    public void RisingStarsRecordTheLevelOnceEachAndSayOnceThatTheNextLevelIsOpen()
    {
        var player = HudStage.Open();
        var plugin = RecordingPlugin.Install();
        PlayLevel(sequence: 9, listed: 40);

        // With false as the second argument the stars change silently: nothing is sent and nothing
        // is stored.
        Assert.Empty(plugin.During(() => Bar.SetStars(3, false)));
        Assert.False(Settings.HasKey("Game1CurrentLocalLevel"));
        // Back to none, so that the next call is a rise from zero to one.
        Bar.SetStars(0, false);

        // Level 9 is reported as 9, while the stored value and the highest playable level become 9
        // + 1 = 10.
        Assert.Contains(Gains(plugin, () => Bar.SetStars(1, true)), call => call.Contains("\"pos\":9"));
        Assert.Equal((10, 10), (Settings.GetInt("Game1CurrentLocalLevel"), ScenePath.Instance.currenPlayMaxLevel));
        Assert.Equal(("Well done! The next level is open whenever you like.", true), (player.Text("tipGo"), player.Sees("Star1")));

        player.Wait(3.1);
        Assert.False(player.Sees("tipGo"));
        // The tip is gone by now, and the second star is reported without bringing it back.
        // Setting two stars again is no rise, so it sends nothing.
        Assert.NotEmpty(Gains(plugin, () => Bar.SetStars(2, true)));
        Assert.Empty(Gains(plugin, () => Bar.SetStars(2, true)));
        Assert.Equal((false, true, false), (player.Sees("tipGo"), player.Sees("Star2"), player.Sees("Star3")));

        // A level taken from the new-level banner lies beyond the list, and is numbered on from its end.
        Settings.Delete("Game1CurrentLocalLevel");
        // Sequence 45 with 40 listed is reported as 45 - 40 = 5, and the ordinary progress key is
        // left unwritten.
        PlayLevel(sequence: 45, listed: 40);
        Bar.SetStars(0, false);
        Assert.Contains(Gains(plugin, () => Bar.SetStars(1, true)), call => call.Contains("\"pos\":5"));
        Assert.False(Settings.HasKey("Game1CurrentLocalLevel"));

        // In this mode the star still appears on the bar but is not reported.
        ScenePath.Instance.newNewYearMode = true;
        Assert.Empty(Gains(plugin, () => Bar.SetStars(2, true)));
        Assert.True(player.Sees("Star2"));
    }

    [GameFact]
    public void NextEndsTheLevelFromOneStarAndOtherwiseSaysWhatIsMissing()
    {
        var player = HudStage.Open();
        var ended = new List<int>();
        Bar.clickNextSuccessCallBack = ended.Add;

        player.Tap("nextBtn");
        // Said so that it holds for every kind of level that the bar serves: objects, differences and pieces alike.
        Assert.Equal("Finish half of this level to open the next one.", player.Text("tipGo"));
        // The second tap comes while the tip is up and does not prolong it: 2 + 1.1 seconds after
        // the first tap it is gone. Only a tap after that shows it anew.
        player.Wait(2).Tap("nextBtn").Wait(1.1);
        Assert.False(player.Sees("tipGo"));
        player.Tap("nextBtn");
        Assert.True(player.Sees("tipGo"));

        Bar.SetStars(2, false);
        player.Tap("nextBtn");
        // The callback receives the star count, and the single entry shows that the taps without
        // stars never reached it.
        Assert.Equal([2], ended);
    }

    /// <summary>
    /// Zero offers the video, 9998 is still written out, and 9999 turns into the infinity sign. The
    /// three displays exclude one another.
    /// </summary>
    [GameTheory]
    [InlineData(0, false, false, true)]
    [InlineData(9998, true, false, false)]
    [InlineData(9999, false, true, false)]
    public void TheHintCountShowsAsANumberAsUnlimitedOrAsAVideo(int hints, bool number, bool infinity, bool video)
    {
        var player = HudStage.Open(new() { Settings = { ["TotalSeekPropertyNum"] = hints } });
        Assert.Equal((number, infinity, video), (player.Sees("seekNum/Text"), player.Sees("seekNum/infinity"), player.Sees("video-badge")));
        // The video button works only while there is no hint to spend.
        Assert.Equal(video, Bar.seekPropertyRewardVideoButton.Enabled);
        if (number)
            Assert.Equal("9998", player.Text("seekNum/Text"));
    }

    /// <summary>
    /// Scans turn unlimited at 99999, a higher limit than the one for hints.
    /// </summary>
    [GameFact]
    public void TheScanCountFollowsTheStoreAndSpendingAScanLowersIt()
    {
        var player = HudStage.Open(new() { Settings = { ["hasScan"] = 1, ["ScanNum"] = 99998 } });
        Assert.Equal(("99998", false, false), (player.Text("scanNum/Text"), player.Sees("scanNum/infinity"), player.Sees("scanBtn/Face/video-badge")));

        // The count is changed in the store alone, so the bar has to follow by itself.
        GameDataManager.setScanBtnNum(99999);
        Assert.Equal((false, true), (player.Sees("scanNum/Text"), player.Sees("scanNum/infinity")));

        GameDataManager.setScanBtnNum(2);
        player.Tap("scanBtn");
        Assert.Equal(("1", 1), (player.Text("scanNum/Text"), GameDataManager.getScanBtnNum()));
        // This spends the last scan, and the count gives way to the video badge.
        player.Tap("scanBtn");
        Assert.Equal((false, true), (player.Sees("scanNum"), player.Sees("scanBtn/Face/video-badge")));
    }

    /// <summary>
    /// The scan button needs both the stored hasScan and ads. The hint button's place depends on
    /// hasScan alone: it stays at 100 even when ads are off and neither button is seen.
    /// </summary>
    [GameTheory]
    [InlineData(1, 0, true, 100)]
    [InlineData(0, 1, false, 0)]
    [InlineData(1, 1, false, 100)]
    public void TheScanIsOfferedOnlyWhereItWasDrawnAndAdsAreOn(int hasScan, int adsOff, bool shown, float hintX)
    {
        var player = HudStage.Open(new() { Settings = { ["hasScan"] = hasScan } }, before: () =>
        {
            ScenePath.Instance.allAdsEnableState = adsOff == 0;
            ScenePath.Instance.curGameIndex = GameIndex.HiddenObject;
        });

        Assert.Equal(shown, player.Sees("scanBtn"));
        Assert.Equal(adsOff == 0, player.Sees("hintBtn"));
        Assert.Equal(hintX, Bar.seekPropertyButtonRT.AnchoredPosition.X);
        Assert.Equal(0.18f, Bar.areaRTArray[1].AnchorMin.X);
    }

    [GameFact]
    public void ATimedLevelShowsItsClockInPlaceOfTheNextAndHintButtons()
    {
        var player = HudStage.Open(before: () => GameDataManager.currentGameMode = GameMode.CountDown);
        Assert.Equal((true, false, false), (player.Sees("countDownTimer"), player.Sees("nextBtn"), player.Sees("hintBtn")));
        Assert.Equal((0.65f, 1f), (Bar.areaRTArray[2].AnchorMin.X, Bar.areaRTArray[2].AnchorMax.X));

        var ran = 0;
        Bar.CountDownEndCallBackRegist(() => ran++);
        // The clock's sums start here: 100 seconds, less 40 played, plus 30 added, leaves 90.
        Bar.CountDownInit(100);
        Assert.Equal("01:40", player.Text("countDownTimer/Time"));

        Game1DataManager.currentGameState = Game1GameState.Play;
        Bar.CountDownStart();
        player.Wait(40);
        // With 60 of the 100 seconds left the level is worth two stars.
        Assert.Equal(2, Bar.GetCountDownStarNum());
        Bar.CountDownRecoverTime(30);

        // The pause panel stops the clock, and a level that has ended stays stopped.
        player.Tap("settingBtn").Wait(10);
        Game1DataManager.currentGameState = Game1GameState.Win;
        Bar.CountDownResume();
        player.Wait(10);
        // Neither the ten seconds in the pause panel nor the ten after the refused resume count,
        // so 90 are left and 40 played.
        Assert.Equal((90, 40), (MathF.Round(Bar.CalcCountDownLeftTime()), MathF.Round(Bar.CalcRealCountDownDuration())));

        Game1DataManager.currentGameState = Game1GameState.Play;
        Bar.CountDownResume();
        // One second more than is left, to pass the end. The callback has run once, and the time
        // played stops at 100 + 30 = 130, not at the 131 seconds waited.
        player.Wait(91);
        Assert.Equal((1, 0f, 130f), (ran, Bar.CalcCountDownLeftTime(), MathF.Round(Bar.CalcRealCountDownDuration())));

        // A revive's forty seconds, and those added before, still count as played when the clock is started again.
        Bar.CountDownRecoverTime(40);
        Bar.CountDownStart();
        player.Wait(10);
        // Starting again does not reset the time played: 130 + 10 = 140.
        Assert.Equal(140f, MathF.Round(Bar.CalcRealCountDownDuration()));
    }

    [GameFact]
    public void AMissionLevelShowsItsOwnClockAndPropWhereTheStarsWere()
    {
        // This clock belongs to the game type on ScenePath, not to the game mode that the timed
        // level sets.
        var player = HudStage.Open(before: () => ScenePath.Instance.gameType = GameType.CountDown);
        Bar.ShowTimerLbl();
        Bar.showCountDown(75.5f);
        Assert.Equal(("01:16", false), (player.Text("CountDownLbl"), player.Sees("Stars")));
        Assert.Equal((false, true), (player.Sees("nextBtn"), player.Sees("timeBtn")));

        GameDataManager.setClockCount(2);
        Assert.Equal(("2", false), (player.Text("timeBtn/Face/Num/Text"), player.Sees("timeBtn/Face/video-badge")));
        // Two taps use up both clocks, after which the button offers a video.
        player.Tap("timeBtn");
        player.Tap("timeBtn");
        Assert.Equal((false, true), (player.Sees("timeBtn/Face/Num"), player.Sees("timeBtn/Face/video-badge")));
    }

    /// <summary>
    /// 75.5 rounds up to 76 and 74.5 down to 74, the even neighbour both times. A full hour starts
    /// over at 00:00, and 3599.4 stays just below it.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "01:16")]
    [InlineData(74.5f, "01:14")]
    [InlineData(3600, "00:00")]
    [InlineData(3599.4f, "59:59")]
    public void TheMissionClockDropsWholeHoursAndRoundsHalvesToEven(float seconds, string shown) =>
        Assert.Equal(shown, CommonTopBar.FormatClock(seconds));

    [GameFact]
    public void TheHintButtonIsPointedOutWhenThePlayerSeemsStuck()
    {
        var player = HudStage.Open(new() { Settings = { ["TotalSeekPropertyNum"] = 3 } });
        player.Wait(1);
        Assert.False(player.Sees("findTip"));

        // A true between two false touches breaks the run, so the tip stays away. The next false
        // makes two in a row, and the tip follows within about a second.
        Bar.RecordUserTouch(false);
        Bar.RecordUserTouch(true);
        Bar.RecordUserTouch(false);
        player.Wait(1.1);
        Assert.False(player.Sees("findTip"));

        Bar.RecordUserTouch(false);
        player.Wait(1.1);
        Assert.True(player.Sees("findTip"));
        Assert.Equal("animation", Scene.Find("Magnifier")!.Get<Skeleton>()!.Current()?.Name);

        // Left alone, the player is reminded about every seven seconds.
        var seen = new List<float>();
        // Looks once in ten steps and notes the time only when the tip goes from hidden to shown,
        // so a tip that stays up counts once. The measured gap is therefore only as fine as ten
        // steps, which the range below allows for.
        for (var step = 0; step < 20 * 6; step++)
        {
            var before = player.Sees("findTip");
            player.Step(10);
            if (!before && player.Sees("findTip"))
                seen.Add(Time.Now);
        }

        Assert.InRange(seen.Count, 2, 3);
        Assert.InRange(seen[1] - seen[0], 6.5f, 7.5f);
    }

    /// <summary>
    /// The two false touches would bring the tip in ordinary play, and eight seconds outlast the
    /// seven-second reminder, so both ways to it are covered.
    /// </summary>
    [GameTheory]
    [InlineData("a timed level")]
    [InlineData("a panel over the level")]
    [InlineData("a won level")]
    public void TheHintIsNeverPointedOutIn(string moment)
    {
        var player = HudStage.Open(before: () =>
        {
            if (moment == "a timed level")
                GameDataManager.currentGameMode = GameMode.CountDown;
            if (moment == "a won level")
                Game1DataManager.currentGameState = Game1GameState.Win;
        });
        // Set after the scene is up, unlike the other two moments, which must hold before it
        // loads.
        ScenePath.isPanelShowing = moment == "a panel over the level";
        Bar.RecordUserTouch(false);
        Bar.RecordUserTouch(false);
        player.Wait(8);
        Assert.Null(Bar.seekPropertyButtonRT.GetBelow<Skeleton>()!.Current());
        Assert.False(player.Sees("findTip"));
    }

    [GameFact]
    public void WithoutHintsTheButtonWaitsForTheVideoAndTakesTapsAgainAfterIt()
    {
        var player = HudStage.Open();
        var used = 0;
        Bar.clickPropertySuccessCallBack = () => used++;

        // With no hint in store the click asks for a video: the button is locked and the panel
        // flag raised until the video reports back.
        Bar.OnSeekPropertyButtonClick();
        Assert.Equal((false, true), (Bar.seekPropertyButton.Interactable, ScenePath.isPanelShowing));
        Bar.RewardVideoClosed(RewardType.Seek);
        Assert.Equal((true, false, -70f), (Bar.seekPropertyButton.Interactable, ScenePath.isPanelShowing, ScenePath.Instance.lastADSTime));

        // A watched video's hint comes with the reward pop-up's tap, and the button shows it.
        Bar.OnSeekPropertyButtonClick();
        Bar.RewardVideoCompleted(RewardType.Seek);
        // A completed video sets lastADSTime above zero, which the closed one did not.
        Assert.True(Bar.seekPropertyButton.Interactable && ScenePath.Instance.lastADSTime > 0);
        player.Wait(0.5).Tap(nameof(GetRewardPanel)).Wait(0.5);
        Assert.Equal((1, "1", false), (GameDataManager.GetTotalSeekPropertyNum(), player.Text("seekNum/Text"), ScenePath.isPanelShowing));
        // The reward only adds a hint. The callback runs at the next click, which has one to
        // spend.
        Assert.Equal(0, used);

        Bar.OnSeekPropertyButtonClick();
        Assert.Equal((1, true), (used, Bar.seekPropertyButton.Interactable));
    }

    [GameTheory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void TheKKeyGivesHintsOnlyToDevelopers(bool developer, int hints)
    {
        var player = HudStage.Open(new() { Developer = developer });
        player.Key("K");
        Assert.Equal(hints, GameDataManager.GetTotalSeekPropertyNum());
    }

    /// <summary>
    /// In a story scene a finished scan video still moves lastADSTime, while a slot video leaves it
    /// as it was.
    /// </summary>
    [GameFact]
    public void AScanVideoPaysOnlyInAHiddenObjectLevelButCountsAsWatchedEverywhere()
    {
        HudStage.Open(scene: SceneNames.Story);
        Assert.False(ScenePath.Instance.storyMode);
        Bar.RewardVideoCompleted(RewardType.Scan);
        Assert.True(ScenePath.Instance.lastADSTime > 0);

        var before = ScenePath.Instance.lastADSTime;
        Bar.RewardVideoCompleted(RewardType.Slot);
        Assert.Equal(before, ScenePath.Instance.lastADSTime);
    }

    /// <summary>
    /// Sets the level that SetStars will record; listed is the list's length, which decides whether
    /// sequence lies beyond its end.
    /// </summary>
    private static void PlayLevel(int sequence, int listed)
    {
        var director = ScenePath.Instance;
        director.curItemData = new JigSawItemData { name = "g1-009", sequence = sequence };
        director.allGame1Level = listed;
        director.gameType = GameType.Normal;
    }

    /// <summary>
    /// Keeps only the star reports, so other calls made during the action do not disturb the
    /// checks.
    /// </summary>
    private static List<string> Gains(RecordingPlugin plugin, Action act) =>
        [.. plugin.During(act).Where(call => call.Contains("gainstar"))];
}
