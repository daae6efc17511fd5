/*
 * Drives spot-the-difference levels through the real scene and checks what the player sees, what
 * the controller holds and what is saved. Most tests open a level with DifferencesStage, tap
 * differences by their number and compare the settings, the progress file and the result. Opened
 * with Taught options, a level starts without the lesson; plain new options leave the lesson on.
 * Layouts that are not in the game's list come from a local server through OpenServed. The
 * controller is a static instance that changes with each level opened, so tests that reopen one
 * keep the old instance to wait for the next.
 */
using System.IO.Compression;
using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.HiddenObject.Level;
using Vellisco.Game.Tests.Support;

namespace Vellisco.Game.Tests.Puzzles.Differences;

public sealed class LevelTests
{
    private const string Level = DifferencesStage.Level;
    /// <summary>
    /// The best star count of the level; the key is absent until a first star is earned.
    /// </summary>
    private const string BestKey = Game3PlayerPrefsKey.templateMaxStarNumKey + Level;
    /// <summary>
    /// Relative to the player's data folder, for tests that put a progress file there before the
    /// start.
    /// </summary>
    private const string ProgressFile = Game3DataManager.ProgressFolderName + "/" + Level + ".prog";

    /// <summary>
    /// Looked up at each use, so after a reopening it gives the new level's controller, never a
    /// stored one.
    /// </summary>
    private static Game3Controller Controller => Game3Controller.Instance!;

    /// <summary>
    /// In the same order as Lower, so an index means the same difference on both copies.
    /// </summary>
    private static List<Game3Differentia> Upper => Controller.upperCompareImageComponent!.allDifferentiaList;

    private static List<Game3Differentia> Lower => Controller.lowerCompareImageComponent!.allDifferentiaList;

    /// <summary>
    /// The arrays give the stars for 0, 1, 2 and more found. Two stars need all but three and at
    /// least half: of 8, four found give one star and five give two. Of 7, four found satisfy both
    /// at once, so one star never shows. Of 5, two found are all but three yet under half, and give
    /// none.
    /// </summary>
    [GameTheory]
    [InlineData(10, new[] { 0, 0, 0, 0, 0, 1, 1, 2, 2, 2, 3 })]
    [InlineData(8, new[] { 0, 0, 0, 0, 1, 2, 2, 2, 3 })]
    [InlineData(7, new[] { 0, 0, 0, 0, 2, 2, 2, 3 })]
    [InlineData(5, new[] { 0, 0, 0, 2, 2, 3 })]
    public void StarsComeAtHalfAtAllButThreeAndAtAll(int total, int[] starsByFound) =>
        Assert.Equal(starsByFound, Enumerable.Range(0, total + 1).Select(found => Game3Controller.StarsFor(found, total)));

    [GameFact]
    public void EachDifferenceShowsOnOneCopyAndATapOnEitherFindsItOnBoth()
    {
        var player = DifferencesStage.Open();
        Assert.Equal(8, Upper.Count);
        // Unequal states mean that exactly one of the pair is drawn.
        Assert.All(Upper.Zip(Lower), pair => Assert.NotEqual(pair.First.GetSelfImageVisibleState(), pair.Second.GetSelfImageVisibleState()));
        // Tests rely on this order: the difference named 1 stands at index 0, and so on.
        Assert.Equal(Upper.Select(item => item.Node.Name), Lower.Select(item => item.Node.Name));
        Assert.Equal("0 / 8", player.Text("progressText"));

        // Each on the copy that does not show it, and the stars as they come.
        int?[] bests = [.. Enumerable.Range(1, 8).Select(n => player.Tap(player.Spot($"{n}", upper: !Upper[n - 1].GetSelfImageVisibleState())).Wait(0.3).GetInt(BestKey))];
        // The fourth find is half of eight and writes the first star, the fifth leaves three and
        // makes two, the eighth makes three. Before that there is no key, hence the nulls.
        Assert.Equal<int?>([null, null, null, 1, 2, 2, 2, 3], bests);
        Assert.All(Upper.Concat(Lower), item => Assert.True(item.isFoundState && item.correctMarkerImage.Node.Active));
        Assert.Equal("8 / 8", player.Text("progressText"));
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1], Controller.findedItems);
        // One name a line, in the order of finding, which here is also the order of the numbers.
        Assert.Equal("1\n2\n3\n4\n5\n6\n7\n8\n", SAUtil.GetFolderInPersist(Game3DataManager.ProgressFolderName).File(Level + ".prog").ReadText());

        Assert.Equal(Game3GameState.Win, Game3DataManager.currentGameState);
        // The level adds its three stars to the total and counts as one level played.
        Assert.Equal((3, 1), (player.GetInt("allStar"), player.GetInt("game3PlayedLevel")));
        Assert.Equal((3, true), (FinishUI2.Instance!.curStarCount, FinishUI2.Instance.curFirstPerfectState));
        Assert.True(Game3DataManager.GetTemplatePerfectCompletedState(Level));
    }

    [GameFact]
    public void AMissBlocksFindingForItsLifeAndAFoundPlaceIsAMiss()
    {
        var player = DifferencesStage.Open();
        // A point just inside the corner of the upper picture, where this level has no difference.
        var corner = player.Find("upperImageAreaRT").Position + new Vector2(20, 20);
        player.Tap(corner).Step();
        Assert.True(player.Sees("ErrorIndicator"));

        // A second tap while the mark lives only shakes it where it stands, a few units each way.
        var mark = Controller.fingerGestureController.currentErrorIndicator!.Node;
        // The shake is measured from here, so this must be read before the second tap.
        var rest = mark.AnchoredPosition;
        player.Tap(player.Spot("1"));
        var farthest = 0f;
        for (var step = 0; step < 10; step++)
            farthest = MathF.Max(farthest, StepAndMeasure(player, mark, rest));
        // Three units on both axes at once give 3 times the root of 2, about 4.24. The lower bound
        // proves that the mark moved at all.
        Assert.InRange(farthest, 0.5f, 3 * MathF.Sqrt(2));
        player.Wait(0.2);
        // The tap was on a real difference, yet it did not count, because the mark was still
        // there.
        Assert.Equal(0, Controller.foundDifferentiaNum);

        // By now the mark has run out, and the same tap finds the difference.
        player.Wait(0.6).Tap(player.Spot("1")).Wait(0.1);
        Assert.Equal((false, 1), (player.Sees("ErrorIndicator"), Controller.foundDifferentiaNum));
        var found = Upper.Single(item => item.Node.Name == "1");
        // A tenth of a second after the tap the circle is still being drawn; 0.3 seconds later it
        // is done.
        Assert.True(found.correctMarkerFillState);
        player.Wait(0.3);
        Assert.False(found.correctMarkerFillState);

        // The other copy of a found difference is no new find: it brings a mark, and the count
        // stays at 1.
        player.Tap(player.Spot("1", upper: false)).Step();
        Assert.Equal((true, 1), (player.Sees("ErrorIndicator"), Controller.foundDifferentiaNum));
    }

    [GameFact]
    public void TheFoundCircleClosesInAQuarterOfASecondInTheFestivalsLookToo()
    {
        var player = DifferencesStage.Open();
        // Set once the level is open and before the tap, so that the circle is drawn under this
        // mode.
        ScenePath.Instance.newWuYiMode = true;
        // Just over a quarter of a second, so a slower circle would still be short of full.
        player.Tap(player.Spot("1")).Wait(0.27);
        var found = Upper.Single(item => item.Node.Name == "1");
        Assert.Equal((1f, false), (found.correctMarkerImage.FillAmount, found.correctMarkerFillState));
    }

    [GameFact]
    public void AHalfDoneLevelReopensAsItWasLeftAndOddLinesCountNothing()
    {
        // No lesson either: the player has played this level before.
        var player = DifferencesStage.Open(options: new() { Files = { [ProgressFile] = "3\r\nfoo\n99\n5\n" } });
        // Of the four lines only 3 and 5 name a difference of this level; foo and 99 are passed
        // over.
        Assert.Equal(2, Controller.foundDifferentiaNum);
        Assert.Equal("2 / 8", player.Text("progressText"));
        // The names count from 1 and the list from 0, so 3 and 5 set the places 2 and 4.
        Assert.Equal([0, 0, 1, 0, 1, 0, 0, 0], Controller.findedItems);
        Assert.Equal([false, false, true, false, true, false, false, false], Lower.Select(item => item.isFoundState));
        Assert.False(player.Sees("TutorialGroup"));
        // Two of eight earn no star, so reopening records no best.
        Assert.Null(player.GetInt(BestKey));

        player.Tap(player.Spot("1")).Wait(0.3);
        // The new find goes to the end and the odd lines stay, but the Windows line ending has
        // become a plain one.
        Assert.Equal("3\nfoo\n99\n5\n1\n", SAUtil.GetFolderInPersist(Game3DataManager.ProgressFolderName).File(Level + ".prog").ReadText());
    }

    [GameFact]
    public void AProgressFileThatCannotBeWrittenStopsNeitherTheStarsNorTheWin()
    {
        // A file where the folder should be: every save fails, and is only logged.
        var player = DifferencesStage.Open(options: DifferencesStage.Taught(new() { Files = { [Game3DataManager.ProgressFolderName] = "in the way" } }));
        foreach (var n in Enumerable.Range(1, 8))
            player.Tap(player.Spot($"{n}")).Wait(0.3);
        // The count in play and the stars in the settings do not depend on the progress file.
        Assert.Equal((3, Game3GameState.Win), (player.GetInt(BestKey), Game3DataManager.currentGameState));
        Assert.Equal(3, FinishUI2.Instance!.curStarCount);
    }

    [GameFact]
    public void ARestartStartsAfreshButNeverCountsTheLevelOrItsStarsTwice()
    {
        var player = DifferencesStage.Open();
        foreach (var n in new[] { "1", "2", "3", "4" })
            player.Tap(player.Spot(n)).Wait(0.3);
        // Four of eight make one star, and with the first star the level counts as played.
        Assert.Equal((1, 1), (player.GetInt("allStar"), player.GetInt("game3PlayedLevel")));

        // Two rounds, because a total that grew with every visit would show at the latest in the
        // second.
        for (var visit = 0; visit < 2; visit++)
        {
            // Kept so that the wait below does not take the level that is still open for the new
            // one.
            var old = Controller;
            old.ReplayCurrentTemplate();
            player.UntilNewLevel(old);
            // Nothing is found any more, but the top bar still starts at the one star of the best
            // result.
            Assert.Equal((0, 1), (Controller.foundDifferentiaNum, Game3UIController.Instance!.topBar.finishedStars));
            // The stars of the current run have their own key, which the restart clears, while the
            // best stays.
            Assert.Null(player.GetInt(Game3PlayerPrefsKey.templateStarNumKey + Level));

            // The other four differences: again half, again one star, so neither the total nor the
            // best may move.
            foreach (var n in new[] { "5", "6", "7", "8" })
                player.Tap(player.Spot(n)).Wait(0.3);
            Assert.Equal((1, 1, 1), (player.GetInt("allStar"), player.GetInt("game3PlayedLevel"), player.GetInt(BestKey)));
        }

        // The fifth find brings the second star. Only the gain over the best is added, so the
        // total goes from 1 to 2 and not to 3.
        player.Tap(player.Spot("1")).Wait(0.3);
        Assert.Equal((2, 2), (player.GetInt("allStar"), player.GetInt(BestKey)));
    }

    [GameFact]
    public void AHintIsSpentOnceAndPointsOutADifferenceUntilItIsFound()
    {
        var player = DifferencesStage.Open(options: DifferencesStage.Taught(new() { Settings = { ["TotalSeekPropertyNum"] = 3 } }));
        player.Tap("hintBtn").Wait(0.5);
        // One of the three hints is gone, and the level notes that it used one.
        Assert.Equal((2, 1), (player.GetInt("TotalSeekPropertyNum"), ScenePath.Instance.consumedSeekPropNumPerTemplate));
        Assert.True(Controller.mandatoryFocusState && player.Sees("teachCircle"));

        // The circle keeps every press off the top bar, so the same difference is never paid for twice; either copy takes the tap.
        player.Tap("hintBtn").Wait(0.5);
        Assert.Equal(2, player.GetInt("TotalSeekPropertyNum"));

        // Bounds this wide take in the whole picture, so the search is not limited to what is in
        // sight.
        var next = Controller.upperCompareImageComponent!.GetNextUnfoundDifferentiaIndex(new(-1e6f), new(1e6f))!;
        var shown = Upper[next.innerIndex].GetSelfImageVisibleState();
        // Taps the copy that does not show the difference: if the upper one draws it, the lower
        // one is tapped.
        player.Tap(player.Spot(Upper[next.innerIndex].Node.Name, !shown)).Wait(0.3);
        Assert.Equal((false, false, 1), (Controller.mandatoryFocusState, player.Sees("teachCircle"), Controller.foundDifferentiaNum));
    }

    [GameFact]
    public void PanAndZoomMoveBothCopiesTogetherAndAHintGlidesThemToADifferenceOutOfSight()
    {
        var player = DifferencesStage.Open(options: DifferencesStage.Taught(new() { Settings = { ["TotalSeekPropertyNum"] = 3 } }));
        var gestures = Controller.fingerGestureController;
        var (upper, lower) = (gestures.upperCompareImageRT!, gestures.lowerCompareImageRT!);
        // The distance between the copies must be the same after every move, which the later
        // checks compare exactly.
        var offset = lower.WorldPosition - upper.WorldPosition;
        var rest = upper.WorldPosition;
        var middle = player.Find("upperImageAreaRT").Centre;

        // At rest size the copy has no room to move: it comes back to where it was, but for the rounding of its glide.
        player.Drag(middle, middle + new Vector2(300, 200)).Wait(0.3);
        Assert.Equal(0, Vector2.Distance(rest, upper.WorldPosition), 4);

        for (var notch = 0; notch < 12; notch++)
            player.Wheel(middle, 3).Wait(0.2);
        // Three times is as far as the wheel takes it here.
        Assert.Equal(3, gestures.currentZoomScale, 2);

        // At three times its size the middle third shows, which holds no whole difference of this level: the first comes as near as it may.
        player.Tap("hintBtn").Wait(0.5);
        // The copy stands at its limit: it cannot go further to bring the first difference closer
        // to the middle.
        Assert.Equal(gestures.upperCompareImageMaxPostion.X, upper.WorldPosition.X, 3);
        Assert.Equal(offset, lower.WorldPosition - upper.WorldPosition);
        Assert.True(player.Sees("teachCircle"));

        // Finding the difference ends the hint, whose circle would otherwise stay over the screen
        // during the drags.
        player.Tap(player.Spot("1")).Wait(0.3);
        // Each drag goes 1200 units to the left, and three of them are enough to reach the other
        // limit.
        for (var drag = 0; drag < 3; drag++)
            player.Drag(middle + new Vector2(600, -300), middle - new Vector2(600, -300), 0.5).Wait(0.3);
        // However far it is dragged, the copy must still fill its frame. The small margin is for
        // rounding.
        Assert.True(upper.WorldRect.Inflate(0.01f).Contains(Controller.upperImageAreaRT.WorldRect), $"{upper.WorldRect} {Controller.upperImageAreaRT.WorldRect}");
        Assert.Equal(gestures.upperCompareImageMinPostion.X, upper.WorldPosition.X, 3);
        Assert.Equal(offset, lower.WorldPosition - upper.WorldPosition);

        // Zooming out again must also undo the drags, as a copy at rest size has only one place to
        // be.
        for (var notch = 0; notch < 12; notch++)
            player.Wheel(middle, -3).Wait(0.2);
        Assert.Equal((1, 0), (gestures.currentZoomScale, MathF.Round(Vector2.Distance(rest, upper.WorldPosition), 3)));
    }

    [GameFact]
    public void TheFirstVisitTeachesThePinchThenPointsAtTheLargestDifference()
    {
        // Not Taught, so the lesson runs. The hints are there to show further down that none is
        // spent.
        var player = DifferencesStage.Open(options: new() { Settings = { ["TotalSeekPropertyNum"] = 3 } });
        player.Wait(1.5);
        Assert.Equal((true, false), (player.Sees("tutorialZoomTF"), player.Sees("tutorialTapTF")));

        // The pinch card points at nothing: it stands at the screen's foot, clear of the top bar, the count and the upper copy.
        var pinch = player.Find("tutorialZoomTF");
        foreach (var kept in new[] { "TopBar/Background", "TemplateProgress", "upperAreaRT" })
            Assert.False(pinch.Overlaps(player.Find(kept)), $"The pinch card covers {kept}");
        // Positions of seen nodes grow downwards, so the greater Y is the lower one.
        Assert.True(pinch.Position.Y > player.Find("lowerAreaRT").Position.Y, "The pinch card is not at the screen's foot");

        // The pinch card goes away by itself and the second card follows, with no tap in between.
        player.Wait(5);
        Assert.Equal((false, true, true), (player.Sees("tutorialZoomTF"), player.Sees("tutorialTapTF"), player.Sees("teachCircle")));
        AssertHintCoversNothing(player, "tutorialTapTF");
        // The same value that Taught sets, so the lesson will not come on the next visit.
        Assert.Equal(0, player.GetInt(Game3PlayerPrefsKey.tutorialEnableStateKey));

        var largest = Upper[Controller.LargestDifferentiaIndex()];
        Assert.Equal("8", largest.Node.Name);
        var tutorial = Controller.currentTutorialUIGroup!;
        // The hand points at the copy that draws the difference, which may be either one.
        var pointedAt = largest.GetSelfImageVisibleState() ? largest : Lower[Controller.LargestDifferentiaIndex()];
        // World positions grow upwards, unlike those of seen nodes, so below means minus.
        var below = pointedAt.Node.WorldPosition - new Vector2(0, Game3Controller.HandDrop);
        Assert.Equal(0, Vector2.Distance(below, tutorial.tutorialTapHandTF.WorldPosition), 3);

        // The spotlight keeps the top bar shut, but the copy that the hand does not point at takes the tap as well.
        player.Tap("hintBtn").Wait(0.5);
        Assert.Equal(3, player.GetInt("TotalSeekPropertyNum"));
        // The opposite copy: when the hand points at the upper one, the argument is false and the
        // lower one is tapped.
        player.Tap(player.Spot("8", upper: pointedAt != largest)).Wait(0.3);
        Assert.Equal((false, false), (player.Sees("TutorialGroup"), player.Sees("teachCircle")));
        Assert.True(largest.isFoundState);
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheLowerFrameStandsUnderTheUpperByThirtyFiveHundredthsOfAUnit(int width, int height)
    {
        DifferencesStage.Open(options: DifferencesStage.Taught(new() { Size = new(width, height) }));
        var (upper, lower) = (Controller.upperAreaRT.WorldRect, Controller.lowerAreaRT.WorldRect);

        Assert.Equal(upper.Size, lower.Size);
        Assert.Equal(upper.Center.X, lower.Center.X, 3);
        // World Y grows upwards, so the gap is the upper frame's bottom less the lower frame's
        // top. It must be the same on every shape of screen.
        Assert.Equal(0.35f, upper.Bottom - lower.Top, 3);
    }

    /// <summary>The tip of the first star hangs below the bar of differences found, so that the count stays in sight, and over the pictures.</summary>
    [GameFact]
    public void TheTopBarsTipHangsBelowTheBarOfDifferencesFound()
    {
        var player = DifferencesStage.Open();
        // Four of eight earn the first star, and that brings up the tip.
        foreach (var n in new[] { "1", "2", "3", "4" })
            player.Tap(player.Spot(n, upper: !Upper[int.Parse(n) - 1].GetSelfImageVisibleState())).Wait(0.3);
        Assert.True(player.Sees("tipGo"));

        // Visible nodes come in the order they are drawn.
        var drawn = player.Nodes().Select(node => node.Path).ToList();
        var (tip, copy) = (drawn.FindIndex(path => path.EndsWith("/tipGo", StringComparison.Ordinal)), drawn.IndexOf("Game3/middleArea/upperAreaRT"));
        var (tipSeen, bar) = (player.Find("tipGo"), player.Find("TemplateProgress"));
        Assert.False(tipSeen.Overlaps(bar), $"The tip at {tipSeen.Position} covers the count at {bar.Position}.");
        // Y grows downwards here, so the tail must start at or below the bar's lower edge.
        Assert.True(player.Find("tipGo/Tail").Position.Y >= bar.Position.Y + bar.Size.Y, "The tip's tail reaches into the count.");
        // A later place in the list is drawn on top.
        Assert.True(tip > copy, $"The tip is drawn at {tip}, under the pictures at {copy}.");
    }

    [GameFact]
    public void AStoryLevelKeepsItsStarsInTheStory()
    {
        var player = LevelStage.Start(DifferencesStage.Taught());
        // Must be there before the level is played in story mode.
        ScenePath.Instance.storyStageFinishCount = [];
        player.Play(new JigSawItemData { name = "g4-spot", sequence = 1, gameType = 4 });
        // Play has just set the name to that of the record, g4-spot. The real level has to replace
        // it before the scene goes on opening.
        ScenePath.Instance.templateName = Level;
        player.UntilNewLevel(null);
        Assert.True(ScenePath.Instance.storyMode);

        foreach (var n in new[] { "1", "2", "3", "4" })
            player.Tap(player.Spot(n)).Wait(0.3);
        // The star goes to the story's own key and the story's count of levels, and the level's
        // usual best stays unset.
        Assert.Equal((1, null, 1), (player.GetInt("Game4HighestStartNum_" + Level), player.GetInt(BestKey), player.GetInt("game4PlayedLevel")));
    }

    [GameFact]
    public void NextOpensTheFollowingLevelAndAfterTheLastGoesHome()
    {
        var player = DifferencesStage.Open();
        var old = Controller;
        // Calls the handler of the result's button directly, so the level need not be played to
        // its end.
        Game3UIController.Instance!.ReceiveButtonMsgFromTemplateCompletedPanel(FinishMsg.Next);
        player.UntilNewLevel(old);
        Assert.Equal("g3-002", ScenePath.Instance.templateName);

        // The last entry of the list has no follower, so Next must lead home.
        var last = MyDataSourceMgr.Instance.game3FreeList[^1].name;
        old = Controller;
        player.PlayLevel(last).UntilNewLevel(old);
        Game3UIController.Instance!.ReceiveButtonMsgFromTemplateCompletedPanel(FinishMsg.Next);
        player.UntilScene(SceneNames.Home);
    }

    /// <summary>
    /// In turn: text that is not JSON, a difference whose name holds a line break, which a progress
    /// file of one name a line could not keep, and a layout without a background.
    /// </summary>
    [GameTheory]
    [InlineData("{ this is no level")]
    [InlineData(Background + ""","a\nb":{"a\nb":{"x":1,"y":1,"width":9,"height":9}}}}}""")]
    [InlineData("""{"skins":{"default":{"1":{"1":{"x":1,"y":1,"width":9,"height":9}}}}}""")]
    public void ALayoutThatCannotBePlayedSendsThePlayerHomeWithANotice(string layout)
    {
        // No wait for a ready level here, since none comes; the notice is what to wait for.
        var player = OpenServed(layout, DifferencesStage.Taught());
        player.UntilNode("confirmBtn").Wait(0.5).Tap("confirmBtn").UntilScene(SceneNames.Home);
        // A level that never opened leaves neither stars nor progress behind.
        Assert.Null(player.GetInt(Game3PlayerPrefsKey.templateMaxStarNumKey + "broken"));
        Assert.Empty(Game3DataManager.getTemplateProgressData("broken"));
    }

    [GameFact]
    public void ALevelWithoutDifferencesOpensFinishedWithAFullBar()
    {
        // The three braces close the open Background text. The options are not Taught, so the
        // missing lesson is due to the empty level.
        var player = OpenServed(Background + "}}}", new()).UntilNewLevel(null).Wait(0.5);
        Assert.Equal(Game3GameState.Win, Game3DataManager.currentGameState);
        // Nothing out of nothing counts as a full bar, not an empty one.
        Assert.Equal(("0 / 0", 1f), (player.Text("progressText"), Game3UIController.Instance!.templateProgressBar.currentFillAmount));
        Assert.False(player.Sees("TutorialGroup"));
    }

    [GameFact]
    public void WhenNoDifferenceHasAnAreaTheLessonPointsAtTheFirst()
    {
        const string Flat = ""","1":{"1":{"x":400,"y":300,"width":0,"height":0}},"2":{"2":{"x":900,"y":600,"width":0,"height":0}}}}}""";
        // Long enough for the pinch card to pass and the card with the hand to come.
        OpenServed(Background + Flat, new()).UntilNewLevel(null).Wait(7);
        // With equal areas of zero the first one wins, so there is still something to point at.
        Assert.Equal(0, Controller.LargestDifferentiaIndex());
        var first = Upper[0].GetSelfImageVisibleState() ? Upper[0] : Lower[0];
        var below = first.Node.WorldPosition - new Vector2(0, Game3Controller.HandDrop);
        Assert.Equal(0, Vector2.Distance(below, Controller.currentTutorialUIGroup!.tutorialTapHandTF.WorldPosition), 3);
    }

    /// <summary>
    /// Left open on purpose: the tests add their differences and the closing braces.
    /// </summary>
    private const string Background = """{"skins":{"default":{"background":{"background":{"x":800,"y":512,"width":1600,"height":1024}}""";

    /// <summary>A level named "broken" whose bundle holds only the given layout, served as a level that is not packaged.</summary>
    private static Player OpenServed(string layout, PlayerOptions options)
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are read; leaveOpen keeps the stream usable after that.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var file = new StreamWriter(archive.CreateEntry(Game3Controller.PicturePath + "broken/broken.json").Open());
            file.Write(layout);
        }

        var server = TestScope.Own(new LoopbackServer { ["/resource/vellisco/test/Android/broken"] = Reply.Ok(zip.ToArray()) });
        // Plays the record itself, because PlayLevel looks names up in the game's list. It does
        // not wait, so callers can expect either a level or a notice.
        return LevelStage.Start(options with { Server = server.Url }).Play(new JigSawItemData { name = "broken", sequence = 1 });
    }

    /// <summary>The hint leaves the bar of differences found and both copies in sight.</summary>
    private static void AssertHintCoversNothing(Player player, string hint)
    {
        var card = player.Find(hint);
        foreach (var kept in new[] { "TemplateProgress", "upperAreaRT", "lowerAreaRT" })
            Assert.False(card.Overlaps(player.Find(kept)), $"{hint} covers {kept}");
    }

    /// <summary>
    /// Moves the game on by one step and gives the mark's distance from its place of rest.
    /// </summary>
    private static float StepAndMeasure(Player player, Node mark, Vector2 rest)
    {
        player.Step();
        return Vector2.Distance(mark.AnchoredPosition, rest);
    }
}
