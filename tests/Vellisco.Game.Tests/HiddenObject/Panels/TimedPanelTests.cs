/*
 * Checks what the panels at a level's end show at given moments, together with the special level's
 * pop-up and a sparkle effect. A test opens a stage, has `ScenePath` raise a panel, moves the
 * player's time on, and then reads nodes by name. The waits add up from the moment the panel is
 * raised, so changing one shifts the later checks of that test. `Lit` and `Usable` read the stars
 * and buttons, `AssertCentred` checks the layout without a video, and `ClaimOneHint` plays a
 * reward video through for both the win and the defeat panel.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Rewards;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.HiddenObject.Panels;

public sealed class TimedPanelTests
{
    [GameFact]
    public void ATwoStarWinLightsItsStarsOneByOneAndCountsTheWin()
    {
        // Four finished levels are stored beforehand, so that counting this win once gives five,
        // both in the settings and in memory.
        var player = Stage.Open(new() { Settings = { ["finishedLevelCount"] = 4 } });
        ScenePath.Instance.ShowNormalWinPanel(2);

        // The extra 0.05 s puts the check just after the first star lights. The second follows
        // within 0.2 s, and a further second shows that the third slot stays dark for two stars.
        player.Wait(0.7 + 0.05);
        Assert.Equal([true, false, false], Lit());
        player.Wait(0.2);
        Assert.Equal([true, true, false], Lit());
        player.Wait(1);
        Assert.Equal([true, true, false], Lit());
        Assert.True(Usable("nextLevelButton") && Usable("closeButton") && Usable("watchVideoButton"));
        Assert.Equal((5, 5), (player.GetInt("finishedLevelCount"), ScenePath.Instance.finishedLevelCount));
        Assert.True(ScenePath.isPanelShowing);
        // The flag follows the panel's node: destroying the node is enough to clear it, one step
        // later.
        Scene.Find<NormalWinPanel>()!.Node.Destroy();
        player.Step();
        Assert.False(ScenePath.isPanelShowing);
    }

    [GameFact]
    public void AThreeStarWinHoldsItsButtonsUntilTheStarsAreLit()
    {
        var player = Stage.Open();
        ScenePath.Instance.ShowPerfectWinPanel(3);
        player.Wait(0.2);
        // Neither button may be usable yet, as the stars are still being lit at 0.2 s.
        Assert.False(Usable("nextLevelButton") || Usable("closeButton"));
        player.Wait(1.5);
        Assert.Equal([true, true, true], Lit());
        Assert.True(Usable("nextLevelButton") && Usable("closeButton"));
    }

    [GameFact]
    public void TheFirstPerfectTimedWinOffersTheGiftOnceAndHoldsTheButtonsUntilItComes()
    {
        var player = SceneStage.Open();
        // The name becomes part of the settings key that remembers the perfect win, so it has to
        // be set before the panel is raised.
        ScenePath.Instance.templateName = "g1-001";
        ScenePath.Instance.ShowPerfectWinPanel(3);

        // The lights are done after 0.1 + 0.6 + 3 × 0.2 s; the gift comes 1.3 s later.
        player.Wait(1.3 + 1.2);
        // At 2.5 s the gift, due at 1.3 + 1.3 = 2.6 s, has not come; at 2.7 s it has, and by 3.05
        // s the next-level button is free.
        Assert.False(player.Sees("watchVideoButton") || Usable("nextLevelButton"));
        player.Wait(0.2);
        Assert.True(player.Sees("watchVideoButton"));
        player.Wait(0.35);
        Assert.True(Usable("nextLevelButton"));
        Assert.Equal(1, player.GetInt("Game1TemplatePerfectCompletedState_g1-001"));

        // The same level is won perfectly again. Three seconds is past the 2.6 s at which a gift
        // would have come, so its absence shows that the stored state holds it back.
        Scene.Find<PerfectWinPanel>()!.Node.Destroy();
        ScenePath.Instance.ShowPerfectWinPanel(3);
        player.Wait(3);
        Assert.False(player.Sees("watchVideoButton"));
    }

    /// <summary>
    /// Seconds are rounded, not cut: 59.6 becomes 60 and carries into the minute. A half goes to
    /// the even number, so 0.5 gives 0. 3725 is 3600 + 2 × 60 + 5.
    /// </summary>
    [GameTheory]
    [InlineData(59.6f, "Time: 00:01:00")]
    [InlineData(3725, "Time: 01:02:05")]
    [InlineData(0.5f, "Time: 00:00:00")]
    public void ThePlayTimeIsInWholeSeconds(float seconds, string text)
    {
        Stage.Open();
        Assert.Equal(text, WinPanel.PlayTime(seconds));
    }

    [GameFact]
    public void WithAdsOffNoPanelOffersAVideoAndItsMainButtonStandsInTheMiddle()
    {
        var player = Stage.Open();
        // Ads are switched off before either panel is raised, and the setting holds for both.
        ScenePath.Instance.allAdsEnableState = false;
        ScenePath.Instance.ShowNormalWinPanel(1);
        player.Wait(1);
        Assert.False(player.Sees("watchVideoButton"));
        Assert.True(Usable("nextLevelButton"));
        AssertCentred(player, "nextLevelButton");

        Scene.Find<NormalWinPanel>()!.Node.Destroy();
        ScenePath.Instance.ShowDefeatPanel(0);
        player.Wait(1);
        Assert.False(player.Sees("watchVideoButton") || player.Sees("tipText"));
        AssertCentred(player, "restartButton");
    }

    [GameFact]
    public void TheNormalWinsVideoGivesOneHintReportedAsTheWinsAndIgnoresOtherVideos()
    {
        var player = Stage.Open();
        // The panel is raised while the arguments are evaluated, so the 1.5 s of settling count
        // from its appearance. The defeat panel's video serves as the foreign one.
        var calls = ClaimOneHint(player, ScenePath.Instance.ShowNormalWinPanel(2), 1.5, RewardType.Defeat, RewardType.NormalWin);
        var report = Assert.Single(calls, call => call.StartsWith("logThinkingDataEvent get_prop", StringComparison.Ordinal));
        Assert.Contains("\"position\":\"normal_win\"", report, StringComparison.Ordinal);
        Assert.True(Usable("nextLevelButton") && Usable("watchVideoButton"));
    }

    [GameFact]
    public void TheDefeatPanelsVideoGivesOneHintOnceAndIgnoresOtherVideos()
    {
        var player = Stage.Open();
        ClaimOneHint(player, ScenePath.Instance.ShowDefeatPanel(0), 0.5, RewardType.Resurgence, RewardType.Defeat);
        // Unlike the normal win, the defeat panel takes its video button away after one claim, and
        // the restart button moves to the middle.
        Assert.Equal((false, "Your hint is ready. Try again!"), (player.Sees("watchVideoButton"), player.Text("tipText")));
        Assert.True(Usable("restartButton") && Usable("closeButton"));
        AssertCentred(player, "restartButton");
    }

    [GameFact]
    public void TheReviveOfferCountsThreeSecondsAndThenGivesWayToTheDefeatPanel()
    {
        var player = Stage.Open();
        ScenePath.Instance.ShowResurgenceDialog();
        // The number changes between 0.4 and 0.55 s, then once a second: the checks fall at 0.4,
        // 0.55, 1.55 and 2.55 s.
        player.Wait(0.4);
        Assert.Equal("3", player.Text("countDownText"));
        player.Wait(0.15);
        Assert.Equal("2", player.Text("countDownText"));
        player.Wait(1);
        Assert.Equal("1", player.Text("countDownText"));
        player.Wait(1);
        Assert.Equal("0", player.Text("countDownText"));

        // Zero stays up for more than a second: at 3.65 s there is still no defeat panel, and at
        // 4.15 s it has replaced the offer.
        player.Wait(1.1);
        Assert.Null(Scene.Find<DefeatPanel>());
        player.Wait(0.5);
        Assert.NotNull(Scene.Find<DefeatPanel>());
        Assert.Null(Scene.Find<ResurgenceDialog>());
    }

    [GameFact]
    public void AReviveVideoBrokenOffEndsTheLevelAtOnce()
    {
        var player = Stage.Open();
        var dialog = ScenePath.Instance.ShowResurgenceDialog();
        player.Wait(0.6);
        dialog.OnResurgenceButtonClick();
        // A closing reported for another kind of video must not end the offer.
        dialog.RewardVideoClosed(RewardType.Defeat);
        player.Step();
        Assert.Null(Scene.Find<DefeatPanel>());

        // Its own video closing without a reward ends the offer within two steps. The count-down
        // had over three seconds left to run, so it cannot be what brought the defeat panel.
        dialog.RewardVideoClosed(RewardType.Resurgence);
        player.Step(2);
        Assert.NotNull(Scene.Find<DefeatPanel>());
        Assert.Null(Scene.Find<ResurgenceDialog>());
    }

    [GameTheory]
    [InlineData(true, 1, "闯关成功", false)]
    [InlineData(false, 1, "闯关失败", true)]
    [InlineData(false, 2, "暂停", true)]
    public void TheSpecialLevelsPopUpSaysHowItEnded(bool win, int type, string title, bool canRestart)
    {
        // The expected titles are the Chinese texts, so the language is fixed here.
        var player = Stage.Open(options: new() { Language = "ChineseSimplified" });
        var popup = ScenePath.Open(new SpecialFinish());
        player.Step();
        popup.ShowWin(win, type);
        player.Wait(0.5);

        Assert.Equal(title, player.Text("title"));
        Assert.Equal((canRestart, win, false), (player.Sees("restartBtn"), player.Sees("VicDescription"), player.Sees("closeBtn")));

        // Only the pause can be left for the level, by a tap beside its card.
        player.Tap(20, 20).Wait(0.5);
        Assert.Equal(type == SpecialFinish.PauseForm, popup.Node.IsDestroyed);
    }

    [GameFact]
    public void TheSparkleIsMadeOnceAndPlaysEachTimeItsNodeShows()
    {
        var player = Stage.Open();
        var node = Scene.Root.Add(new Node("Sparkling", Place.Center(400, 400)) { new ShowStarPartcile(2) });
        player.Step();
        var sparkle = node.Require<ShowStarPartcile>().StarParticle!;
        Assert.Equal((200f, 25f), (sparkle.ShapeScale.X, sparkle.ShapeScale.Y));
        Assert.InRange(sparkle.StartSize.Min, 10, 40);

        // Hiding and showing the node must reuse the particle system; a second one would appear as
        // another child.
        node.Active = false;
        player.Step();
        node.Active = true;
        player.Step();
        Assert.Same(sparkle, node.Require<ShowStarPartcile>().StarParticle);
        Assert.Single(node.Children);
    }

    /// <summary>
    /// A slot's second child is its light, and it counts as lit once it has grown past half size.
    /// The order of a slot's children therefore matters here.
    /// </summary>
    private static bool[] Lit() => [.. Enumerable.Range(1, 3).Select(slot => Scene.Find($"Slot{slot}")!.Children[1].Scale.X > 0.5f)];

    /// <summary>The button stands 350 below the middle of its card, and the way home is clear of it, on the card.</summary>
    /// <summary>
    /// Another kind of video gives the panel nothing; its own opens the reward, whose tap gives one hint. The analytics calls of the
    /// claim are returned.
    /// </summary>
    private static List<string> ClaimOneHint(Player player, IRewardVideoButtonHandler panel, double settle, RewardType other, RewardType own)
    {
        // The count is read before either video, so the final check also catches a hint given for
        // the foreign one.
        var hints = GameDataManager.GetTotalSeekPropertyNum();
        player.Wait(settle);
        panel.RewardVideoCompleted(other);
        Assert.Null(Scene.Find<GetRewardPanel>());

        panel.RewardVideoCompleted(own);
        // Half a second lets the reward open before the tap that takes it, and another half lets
        // the claim finish. Calls are recorded during this stretch alone.
        var calls = RecordingPlugin.Install().During(() => player.Wait(0.5).Tap("FullScreen").Wait(0.5));
        Assert.Equal(hints + 1, GameDataManager.GetTotalSeekPropertyNum());
        return calls;
    }

    private static void AssertCentred(Player player, string button)
    {
        // Local positions grow upwards, so -350 is below the middle. The rectangles from
        // `player.Find` grow downwards, so position plus size is the bottom edge.
        Assert.Equal(new(0, -350), Scene.Find(button)!.LocalPosition);
        var (main, home, card) = (player.Find(button), player.Find("closeButton"), player.Find("Body"));
        Assert.False(main.Overlaps(home));
        Assert.True(home.Position.Y + home.Size.Y < card.Position.Y + card.Size.Y);
    }

    /// <summary>
    /// False also when the node or its button is missing, so a negative check does not prove that
    /// the button is on the screen.
    /// </summary>
    private static bool Usable(string button) => Scene.Find(button)?.Get<Button>() is { CanInteract: true };
}
