/*
 * Plays the FinishUI result panel against simulated time and checks its star flight, its seasonal
 * look, its festival announcement and its timed revive offer. The tests of the first class add the
 * panel to the scene themselves, with a star counter where the total or the flight matters, step
 * once and then call Show. The revive test uses the FinishUI.Instance of a running story level
 * instead. Modes and totals are set on ScenePath.Instance before Show, and a RecordingPlugin
 * captures the events that an action sends.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Story;
using Vellisco.Game.Tests.Core;
using Vellisco.Game.Tests.Home;
using Vellisco.Game.Tests.Story.Level;

namespace Vellisco.Game.Tests.HiddenObject.Panels;

public sealed class FinishUITests
{
    [GameFact]
    public void EachFlyingStarAddsOneToTheTotalWithABounce()
    {
        var player = Stage.Open();
        ScenePath.Instance.allStarCount = 33;
        var panel = Scene.Root.Add(new FinishUI());
        var bar = Scene.Root.Add(new Node("Bar", Place.TopStrip(300)));
        panel.allCountStar = bar.Add(Ui.Counter("allCountStar", Place.Center(330, 110), "star", out var amount));
        var answers = new List<FinishMsg>();
        player.Step();

        panel.Show(3, answers.Add, firstPerfectState: false);
        player.Wait(0.6);
        // The total of 33 already includes the three stars just won, so the counter starts at 33 -
        // 3 = 30 and climbs back as they land.
        Assert.Equal("30", amount.Text);
        player.Wait(1.5);
        Assert.Equal("33", amount.Text);

        player.Tap("nextButton");
        Assert.Equal([FinishMsg.Next], answers);
        player.Tap("closeButton").Wait(1);
        Assert.False(ScenePath.isPanelShowing);
        // Closing the panel takes the counter away with it.
        Assert.False(player.Sees("allCountStar"));
    }

    /// <summary>
    /// The scene decides how small a star gets and how fast: 0.3 of its size in 0.4 s in a hidden
    /// object level, 0.15 in 0.2 s in a jigsaw.
    /// </summary>
    [GameTheory]
    [InlineData(SceneNames.HiddenObject, 0.3f, 0.4f)]
    [InlineData(SceneNames.Jigsaw, 0.15f, 0.2f)]
    public void AFlyingStarLeavesAtFullSizeAndShrinksOnItsWay(string scene, float endScale, float shrinkSeconds)
    {
        var player = SceneStage.Open(scene);
        ScenePath.Instance.allStarCount = 3;
        var panel = Scene.Root.Add(new FinishUI());
        panel.allCountStar = Scene.Root.Add(Ui.Counter("allCountStar", Place.TopLeft(330, 110).At(200, 100), "star", out _));
        player.Step();

        panel.Show(1, null, firstPerfectState: false);
        // Stops as soon as the flying copy exists, to catch its scale near the start. The check
        // below allows down to 0.8 because shrinking may already have begun.
        player.Until(() => Scene.Find("FlyStar") is not null, 3);
        var copy = Scene.Find("FlyStar")!;
        Assert.True(copy.Scale.X > 0.8f, $"left at {copy.Scale.X}");

        // Looks 0.05 s after the shrinking should have ended. The copy must hold its end scale and
        // still be active, so the shrinking is shorter than the flight.
        player.Wait(shrinkSeconds + 0.05);
        Assert.Equal(endScale, copy.Scale.X, 0.01f);
        Assert.True(copy.Active, "still on its way");
    }

    /// <summary>
    /// Christmas changes the title and keeps the usual star pictures; New Year changes the pictures
    /// and keeps the usual title.
    /// </summary>
    [GameTheory]
    [InlineData(false, false, "Level complete!", "star", "star-empty")]
    [InlineData(true, false, "Merry Christmas!", "star", "star-empty")]
    [InlineData(false, true, "Level complete!", "ny-star", "ny-star-empty")]
    public void TheTitleAndTheStarsAreTheSeasons(bool christmas, bool newYear, string title, string star, string frame)
    {
        var player = Stage.Open();
        (ScenePath.Instance.ActivityMode, ScenePath.Instance.newNewYearMode, ScenePath.Instance.allStarCount) = (christmas, newYear, 12);
        var panel = Scene.Root.Add(new FinishUI());
        panel.allCountStar = Scene.Root.Add(Ui.Counter("allCountStar", Place.Center(330, 110), "star", out var total));
        player.Step();
        // Three stars out of a total of 12 make the counter start at 9, except at Christmas.
        panel.Show(3, null, firstPerfectState: false);
        player.Wait(0.6);

        // A Christmas level's stars neither join the total nor fly into it, so the total shows as it stands throughout.
        Assert.Equal(christmas ? "12" : "9", total.Text);
        player.Wait(1.9);
        Assert.Equal("12", total.Text);

        // Nodes without text are left out, and the comparison with a one-element list also fails
        // if a second title is showing.
        var words = player.Nodes("titleImage").Where(seen => seen.Text is not null).Select(seen => seen.Text);
        Assert.Equal([title], words);
        Assert.Equal(christmas, player.Sees("chrismasTitleImg"));
        Assert.Equal((star, frame), (player.Find("Frame1/star").Picture, player.Find("Frame3/star-empty").Picture));
    }

    [GameFact]
    public void TheNationalDayAnnouncementLeadsToTheFestivalFromTheLevelsEndAndClosesAway()
    {
        // The festival's levels are known once the home screen has opened; the level's end comes after it.
        var player = HomeStage.Open(HomeStage.Seasoned);
        // A bare node stands in for the level scene: the announcement only needs the scene's name
        // and a panel in it, not a playable level.
        Scene.Register(SceneNames.HiddenObject, () => new Node(SceneNames.HiddenObject));
        Scene.Load(SceneNames.HiddenObject);
        player.Until(() => Scene.Name == SceneNames.HiddenObject);
        var panel = Scene.Root.Add(new FinishUI());
        player.Step();
        panel.Show(2, null, firstPerfectState: false);
        player.Wait(2.5);
        panel.ShowGuoQing();
        player.Wait(1);
        Assert.Equal(1, player.GetInt("firstPropGuoQingFlag"));
        Assert.True(player.Sees("guoQingObj/DynamicGuoQing/Frame/Fit/Body/goBtn"));

        player.Tap("guoQingObj/DynamicGuoQing/Frame/Fit/Body/closeBtn").Wait(1);
        Assert.False(player.Sees("DynamicGuoQing"));
        // Closing slides the holder far below the screen rather than removing it, so it can still
        // be found and the next ShowGuoQing can bring it back.
        Assert.True(Scene.Find("guoQingObj")!.LocalPosition.Y < -2000);

        panel.ShowGuoQing();
        player.Wait(1);
        var plugin = RecordingPlugin.Install();
        // Only the tap is recorded, so the event found next must come from the go button and not
        // from the announcement's opening.
        var calls = plugin.During(() => player.Tap("guoQingObj/DynamicGuoQing/Frame/Fit/Body/goBtn"));
        Assert.Contains(calls, call => call.StartsWith("logThinkingDataEvent guoqing_open", StringComparison.Ordinal) && call.Contains("gameEnd"));
        Assert.True(ScenePath.Instance.isGuoQingLevel);
    }

    [GameFact]
    public void TheDeveloperToolShowsOnlyAPanelThatExists()
    {
        var player = Stage.Open();
        var tool = Scene.Root.Add(new Node("Tool") { new FinishUITest() }).Require<FinishUITest>();
        // With no panel in the scene the tool must do nothing, leaving isPanelShowing false.
        tool.ShowFinishUI();
        Assert.False(ScenePath.isPanelShowing);

        Scene.Root.Add(new FinishUI());
        player.Step();
        tool.ShowFinishUI();
        player.Wait(3);
        Assert.True(player.Sees("nextButton"));
        tool.HideFinishUI();
        Assert.False(ScenePath.isPanelShowing);
    }
}

/// <summary>
/// Needs a running timed story level, because the revive offer depends on PuzzleLevelController's
/// state as well as on the panel.
/// </summary>
public sealed class FinishUIReviveTests
{
    [GameFact]
    public void ATimedStoryLevelsReviveOfferIsReportedCountsDownThreeSecondsAndReportsTheFail()
    {
        var player = StoryStage.Start();
        ScenePath.Instance.finishiType = 1;
        player.PlayStory(StoryStage.Normal, timed: true).UntilStoryLevel(null);
        var plugin = RecordingPlugin.Install();
        // Must be set before Show: together with the zero stars it makes the panel open as a
        // revive offer.
        PuzzleLevelController.Instance!.reBorn = true;

        var calls = plugin.During(() => FinishUI.Instance!.Show(0, null, firstPerfectState: false));
        Assert.Contains(calls, call => call.StartsWith("logThinkingDataEvent g4_timemode_reborn_show", StringComparison.Ordinal));
        // The count reads 3 at 0.6 s and 2 at 1.8 s, and has run out by 3.2 s, when the failure is
        // reported.
        Assert.Equal("3", player.Wait(0.6).Text("countDownTxt"));
        var face = Scene.Find("moveAbleDialogue")!.Require<Plate>();
        // Kept to compare with the colour after the countdown, when the panel changes from the
        // offer to the failed result.
        var reviveFace = face.Color;

        Assert.Equal("2", player.Wait(1.2).Text("countDownTxt"));

        calls = plugin.During(() => player.Wait(1.4));
        // Single demands exactly one failure report. Its reborn_times is 0 because the offer ran
        // out without being taken.
        var fail = Assert.Single(calls, call => call.StartsWith("logThinkingDataEvent g4_timemode_fail_show", StringComparison.Ordinal));
        Assert.Contains("\"reborn_times\":0", fail, StringComparison.Ordinal);
        Assert.False(PuzzleLevelController.Instance!.reBorn);
        Assert.NotEqual(reviveFace, face.Color);
    }
}
