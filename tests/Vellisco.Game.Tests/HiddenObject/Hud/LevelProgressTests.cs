/*
 * Opens a bare top bar through HudStage, describes the level on the shared ScenePath, and raises a
 * star with SetStars to see what is stored in Settings and what is sent to the plugin. The
 * RecordingPlugin goes in before the star is given, and During returns the calls made while its
 * action runs. The last test leaves progress aside and reads the animation tracks of the scan
 * button's skeleton.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class LevelProgressTests
{
    /// <summary>
    /// The item carries both sequence 3 and level 7, so the numbers tell which one was used: level
    /// 7 is stored as 8 and reported as 7, sequence 3 is stored as 4 and reported as 3. Differences
    /// goes by the level in story mode and by the sequence outside it.
    /// </summary>
    [GameTheory]
    [InlineData(SceneNames.Story, 1, false, "Game4CurrentLocalLevel", 8, "7,'4'")]
    [InlineData(SceneNames.Story, 2, false, LevelProgress.SecondChapterKey, 8, "7,'4'")]
    [InlineData(SceneNames.Differences, 0, true, "Game4CurrentLocalLevel", 8, "7,'4'")]
    [InlineData(SceneNames.Differences, 0, false, "Game3CurrentLocalLevel", 4, "3,'3'")]
    [InlineData(SceneNames.Jigsaw, 0, false, "Game2CurrentLocalLevel", 4, "3,'2'")]
    public void EachSceneRecordsTheStarsOfItsLevelUnderItsOwnKey(
        string scene, int stage, bool storyMode, string key, int stored, string report)
    {
        HudStage.Open(scene: scene);
        ScenePath.Instance.curItemData = new JigSawItemData { name = "lv", sequence = 3, level = 7, stage = stage };
        ScenePath.Instance.storyMode = storyMode;
        var plugin = RecordingPlugin.Install();

        var calls = plugin.During(() => HudStage.Bar.SetStars(1, true));
        Assert.Equal(stored, Settings.GetInt(key));
        // "7,'4'" splits into a bare position and a quoted mode, as the message holds a number and
        // a string.
        var (position, mode) = (report.Split(',')[0], report.Split(',')[1]);
        Assert.Contains(calls, call => call.Replace("\"", "'").Contains($"'pos':{position},'star':1,'game_type':{mode}"));
    }

    /// <summary>
    /// A festival level stores 3 + 1 = 4 but reports nothing; timed as well, it does neither. A
    /// level that is only timed reports its star and stores nothing.
    /// </summary>
    [GameTheory]
    [InlineData(true, false, "Game6CurrentLocalLevel", 4, false)]
    [InlineData(true, true, "Game6CurrentLocalLevel", 0, false)]
    [InlineData(false, true, "Game1CurrentLocalLevel", 0, true)]
    public void FestivalAndTimedLevelsOfTheTitleModeRecordLessOrNothing(bool nationalDay, bool timed, string key, int stored, bool reported)
    {
        HudStage.Open();
        (ScenePath.Instance.isGuoQingLevel, ScenePath.Instance.isSpecialLevel) = (nationalDay, timed);
        ScenePath.Instance.curItemData = new JigSawItemData { name = "lv", sequence = 3 };
        ScenePath.Instance.allGame1Level = 40;
        var plugin = RecordingPlugin.Install();

        var calls = plugin.During(() => HudStage.Bar.SetStars(1, true));
        Assert.Equal(stored, Settings.GetInt(key));
        Assert.Equal(reported, calls.Any(call => call.Contains("gainstar")));
    }

    [GameFact]
    public void ANewPlayersFirstStoryStepIsMarkedOnce()
    {
        HudStage.Open(scene: SceneNames.Story);
        (ScenePath.Instance.newUser, ScenePath.Instance.curItemData) = (true, new JigSawItemData { name = "s1", level = 1, stage = 1 });
        HudStage.Bar.SetStars(1, true);
        Assert.Equal(1, Settings.GetInt(LevelProgress.FirstStoryProgressKey));
    }

    [GameFact]
    public void TheScanButtonsCallForAttentionHandsBackToItsRest()
    {
        var player = HudStage.Open(new() { Settings = { ["hasScan"] = 1 } });
        var radar = HudStage.Bar.ScanRewardVideoButton.Node.GetBelow<Skeleton>()!;
        HudStage.Bar.scanBtnAnim.PlayAnimation(CommonTopBar.ScanAttentionAnimation);
        player.Step();
        // The call plays on track 1 while track 0 is empty; two seconds later the idle animation
        // is back on track 0.
        Assert.Equal((null, CommonTopBar.ScanAttentionAnimation), (radar.Current(0)?.Name, radar.Current(1)?.Name));

        player.Wait(2);
        Assert.Equal(CommonTopBar.ScanIdleAnimation, radar.Current(0)?.Name);
    }
}
