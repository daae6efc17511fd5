/*
 * Exercises the ScenePath singleton together with the stored counts of GameDataManager and the
 * advertising hub. Each test that needs the game opens a stage with the settings it wants, changes
 * the director's public state and then reads the settings, the scene or the recorded plug-in
 * calls. Advertising tests go through Interstitials first, so that the hub is listening before an
 * ad is asked for or closed. Cool-downs are passed by moving the player's time on.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Rewards;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Core;

/// <summary>The director's own rules: its single life, the reward-level marks, the activity chain and the advertising pace.</summary>
public sealed class DirectorTests
{
    /// <summary>
    /// Looked up on each use, so it follows whichever instance is current and is not held from one
    /// stage to the next.
    /// </summary>
    private static ScenePath Director => ScenePath.Instance;

    [GameFact]
    public void TheDirectorKeepsTheScreenOnAndASecondOneOnlyCountsAStart()
    {
        var player = Stage.Open();
        var first = Director;
        Assert.True(Device.KeepsScreenAwake);
        var starts = Settings.GetInt("loginTime");

        Scene.Root.Add(new ScenePath());
        player.Wait(0.1);

        Assert.Same(first, Director);
        Assert.Equal(starts + 1, Settings.GetInt("loginTime"));
        // The second director must leave no live node behind, nor a second live TutorMgr.
        Assert.Single(Scene.AllNodes(), node => node.IsLive && node.Get<ScenePath>() is not null);
        Assert.Single(Scene.AllNodes(), node => node.IsLive && node.Get<TutorMgr>() is not null);
    }

    /// <summary>
    /// The numbers are percentages, and one more variant gets what is left of 100: "30_30" leaves
    /// 40. The rest stops at zero when the sum is too large, as in "60_60", and one unreadable part
    /// gives the whole 100 to the first variant.
    /// </summary>
    [Theory]
    [InlineData("100", new[] { 100, 0 })]
    [InlineData("50", new[] { 50, 50 })]
    [InlineData("30_30", new[] { 30, 30, 40 })]
    [InlineData("60_60", new[] { 60, 60, 0 })]
    [InlineData("40_x", new[] { 100, 0 })]
    [InlineData("", new[] { 100, 0 })]
    public void CountDownWeightsLeaveTheRestToTheLastVariant(string text, int[] weights) =>
        Assert.Equal(weights, ScenePath.ParseABTestGame1CountDownWeight(text));

    [GameFact]
    public void AnUnreadableWeightStillDrawsTheFirstVariantOnce()
    {
        Stage.Open(new() { Settings = { ["ab_game1_countdown_weight"] = "half" } });
        Director.Init();

        // The default of -1 tells a stored variant 0 from a setting that was never written.
        Assert.Equal((0, 0, true), (Director.game1CountDownABTestType, Settings.GetInt("game1CountDownABTestType", -1), Director.loadConfigFinished));
    }

    [GameFact]
    public void ARewardLevelIsCountedOnceWhenItOpensAndItsNameDoesNotOpenShorterOnes()
    {
        Stage.Open();
        // Locking a level that was never opened adds nothing, and opening it a second time does
        // not count it again.
        GameDataManager.SetTemplateUnlockState("g1_12", false);
        GameDataManager.SetTemplateUnlockState("g1_12", true);
        GameDataManager.SetTemplateUnlockState("g1_12", true);
        GameDataManager.SetTemplateUnlockState("g1_3", true);

        Assert.Equal((2, "g1_12|g1_3"), (GameDataManager.addedLevel(), Settings.GetString("RewardLevel")));
        // The stored list is matched by whole names: "g1_1" and "g1_" both begin "g1_12", yet
        // neither counts as open.
        Assert.Equal([true, false, true, false], new[] { "g1_12", "g1_1", "g1_3", "g1_" }.Select(name => GameDataManager.GetTemplateUnlockState(name)));
    }

    [GameFact]
    public void PropsAreClampedOnGainAndTakenOnlyWhenTheyAreThere()
    {
        Stage.Open(new() { Settings = { ["TotalSeekPropertyNum"] = 997 } });
        List<string> heard = [];
        GameDataManager.OnSeekPropertyNumChanged = count => heard.Add($"hints {count}");
        GameDataManager.OnClockPropertyNumChanged = count => heard.Add($"clocks {count} stored {GameDataManager.getClockCount()}");

        // 997 + 5 would be 1002 and is held at 999. Taking 2 leaves 997, so the request for 998 is
        // refused whole, without a callback.
        GameDataManager.GetSeekProperty(5);
        GameDataManager.ConsumeSeekProperty(2);
        GameDataManager.ConsumeSeekProperty(998);
        // The per-level figure counts the successful uses, not the hints taken: one call that took
        // two adds one.
        Assert.Equal((997, 1), (GameDataManager.GetTotalSeekPropertyNum(), Director.consumedSeekPropNumPerTemplate));

        // The argument is a change, not a new total. Taking 3 from 2 is refused and leaves the 2
        // in place.
        Assert.Equal((true, false, 2), (GameDataManager.setClockCount(2), GameDataManager.setClockCount(-3), GameDataManager.getClockCount()));
        Assert.Equal((false, 0), (GameDataManager.setCandleCount(-1), GameDataManager.getCandleCount()));
        // The clock callback runs before the new count is stored, so a listener has to use its
        // argument; the stored value it reads is still 0.
        Assert.Equal(["hints 999", "hints 997", "clocks 2 stored 0"], heard);
    }

    [GameFact]
    public void ShuffledOrdersMoveEveryNumber()
    {
        Stage.Open();
        // With no items there is no order at all, a single item has nowhere to move, and two can
        // only change places. Longer orders are random, hence the repeated draws.
        Assert.Null(GameDataManager.CreatRandomIntSequence(0));
        Assert.Equal([0], GameDataManager.CreatRandomIntSequence(1)!);
        Assert.Equal([1, 0], GameDataManager.CreatRandomIntSequence(2)!);
        for (var draw = 0; draw < 20; draw++)
            Assert.All(GameDataManager.CreatRandomIntSequence(7)!.Index(), pair => Assert.NotEqual(pair.Index, pair.Item));
    }

    [GameFact]
    public void AnActivityChainThatNamesNoPlayableLevelEndsWhereItIs()
    {
        var player = Stage.Open();
        // A next record is not enough to go on: the name "snow_5" belongs to no playable level, so
        // the call returns false and leaves the record, the item and the scene alone.
        var stray = new ActivityLevelData { name = "snow_5", sequence = 5 };
        var current = new ActivityLevelData { name = "g1_chr_4", sequence = 4, NextLevelData = stray };
        Director.curActivityLevelData = current;
        Director.curItemData = current.getJigsawItemData();

        Assert.False(Director.ActivityLevelNext());
        player.Wait(0.1);
        Assert.Equal((current, "g1_chr_4", nameof(Stage)), (Director.curActivityLevelData, Director.curItemData.name, player.Scene));

        // The scene has to be registered before the step that succeeds, because that one really
        // loads it.
        Scene.Register(SceneNames.HiddenObject, () => new Node("Level"));
        var next = current.NextLevelData = new() { name = "g1_chr_5", sequence = 5 };
        Assert.True(Director.ActivityLevelNext());
        player.UntilScene(SceneNames.HiddenObject);
        Assert.Equal((next, "g1_chr_5"), (Director.curActivityLevelData, Director.templateName));
    }

    [GameFact]
    public void TheRolePanelAndTheWardrobeWaitWhileTheHouseIsHeldStill()
    {
        var player = Stage.Open();
        var pivot = new Node("Pivot");
        Scene.Root.Add(new Node("House") { pivot }).Add(new Game5FingerController(pivot));
        player.Step();
        // Holding the house still must stop both panels, and the wardrobe's open flag must stay
        // down as well.
        Game5FingerController.instance!.isMoveEnabled = false;

        Director.ShowRoleUIPanel();
        Director.ShowArmoireUIPanel();
        player.Wait(0.5);

        Assert.Equal((false, false, false), (player.Sees("RoleUI"), player.Sees("ArmoireUI"), Director.armoireUIOpen));
    }

    [GameFact]
    public void InterstitialsWaitForTheStartLevelTheIntervalAndTheCoolDown()
    {
        var player = Stage.Open();
        var plugin = Interstitials(player);
        List<bool> shown = [];
        for (var level = 1; level <= 5; level++)
        {
            // Clearing this flag lets the next refresh count a level. The second refresh for the
            // same level adds nothing, which is why five rounds end at 5 and not 10.
            Director.validOperationCompleted = false;
            Director.RefreshFinishedLevelCount();
            Director.RefreshFinishedLevelCount();
            var calls = plugin.During(() => Director.ShowCommonInterstitial("continue"), "com.nolvek.ads.AdsManager");
            shown.Add(calls.Contains("showInterstitial activity continue"));
            if (shown[^1])
                AdsManager.instance.Callback("INTERSTITIAL_CLOSE");
            // The ad after level 2 closes, and levels 3 and 4 ask about one and two seconds later.
            // The long wait after level 4 brings level 5 to about 63 seconds.
            player.Wait(level == 4 ? 61 : 1);
        }

        // Level 4 is due by count, but the ad after level 2 closed less than a minute before.
        Assert.Equal([false, true, false, false, true], shown);
        Assert.Equal((5, 5), (Settings.GetInt("finishedLevelCount"), Settings.GetInt("lastInterstitialLevelCount")));
    }

    [GameFact]
    public void ALevelTriesItsEntryInterstitialOnTheChosenEntryOnlyAndNeverAfterANextButton()
    {
        var player = Stage.Open(new() { Settings = { ["inter_startlevel_switch"] = 1, ["insterplay_leve_count"] = 2, ["game1_tuto_finished"] = 1 } });
        var plugin = Interstitials(player);
        Director.curGameIndex = GameIndex.HiddenObject;

        // The endless board has no record, and is let through.
        Director.curItemData = null;
        Director.FirstIntoLevelShowInsertScreen();

        Director.curItemData = new() { name = "g1_7" };
        List<string> entries = [];
        for (var entry = 1; entry <= 3; entry++)
        {
            var calls = plugin.During(Director.FirstIntoLevelShowInsertScreen, "com.nolvek.ads.AdsManager");
            // The chosen entry is kept for each level under the setting's name followed by the
            // level's name. Here it is 2, so only the second of the three entries shows an ad.
            entries.Add($"{Settings.GetInt("insterplay_leve_count" + "g1_7")} {calls.Contains("showInterstitial activity enter")}");
            AdsManager.instance.Callback("INTERSTITIAL_CLOSE");
            // More than a minute passes between entries, so the refusal on the third comes from
            // its number and not from the cool-down.
            player.Wait(61);
        }

        Assert.Equal(["2 False", "2 True", "2 False"], entries);
        Assert.Equal(1, Settings.GetInt("isFirstIntoLevel_g1_7"));

        Director.isNextLevelFlag = 1;
        Director.curItemData = new() { name = "g1_8" };
        Director.FirstIntoLevelShowInsertScreen();
        // A level reached by a next button is given 10000 as its chosen entry, in place of the 2
        // from the settings.
        Assert.Equal(10000, Settings.GetInt("insterplay_leve_countg1_8"));
    }

    /// <summary>A plug-in that always has an interstitial, and the hub that hears it close.</summary>
    private static RecordingPlugin Interstitials(Player player)
    {
        var plugin = RecordingPlugin.Install();
        plugin.Answers["hasInterstitial"] = true;
        // Reading the property brings the hub into being; the step that follows lets it start
        // before the director is set up.
        _ = ADSStateManager.Instance;
        player.Step();
        Director.Init();
        return plugin;
    }
}
