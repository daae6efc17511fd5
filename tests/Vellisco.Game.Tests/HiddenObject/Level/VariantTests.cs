/*
 * Covers the level variants: riddles, missions with a clock, a turned map, moving things, hair,
 * darkness, and activity levels with one thing. The variant comes either from the level's record
 * or, for a mission, from the gameType that the Mission helper puts on ScenePath before the scene
 * loads. After opening, the tests drive the Player and compare the controller's state with what is
 * on the screen. Some variants load a level of their own, so the name passed to Open need not be
 * the levelName that results.
 */
using System.Text.Json.Nodes;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Support;

namespace Vellisco.Game.Tests.HiddenObject.Level;

public sealed class VariantTests
{
    [GameFact]
    public void AQuestionLevelIsFoundRiddleByRiddle()
    {
        var player = LevelStage.Open("g1-009", new() { Settings = { ["TotalSeekPropertyNum"] = 1 } });
        var level = Game1Controller.instance!;
        Assert.Equal((GameType.QuesTion, 1, 1), (ScenePath.Instance.gameType, level.QuestionIndex, level.QuestionStepNum));
        Assert.False(player.Sees("BottomBar"));

        // Things are named by riddle and number, so "2-1" belongs to the second riddle and counts
        // as a miss while the first is asked. The wait of 1.1 seconds afterwards lets the marker
        // go, which would otherwise take the next tap.
        player.Tap(player.Spot("2-1")).Step();
        Assert.True(player.Sees("ErrorMarker"));

        player.Wait(1.1).Tap(player.Spot("1-2")).Wait(1);
        Assert.Equal((1, 2), (level.QuestionIndex, level.QuestionStepNum));
        Assert.Equal(2, Steps(player).Count);

        // The hint points at a thing of the current riddle.
        level.OnClickFindTool();
        player.Wait(0.5).Tap(player.Spot("1-1")).Wait(2);
        // The first riddle wants two things, so the second find moves on to riddle 2 and sets the
        // step back to 1. Its three steps are drawn afresh and empty, while finishedChips keeps
        // the earlier finds in the order they were made.
        Assert.Equal((2, 1), (level.QuestionIndex, level.QuestionStepNum));
        Assert.Equal(["1-2", "1-1"], level.finishedChips);
        Assert.Equal("2/4 Find 3 fruits", player.Text("questionText"));
        Assert.Equal(["step-empty", "step-empty", "step-empty"], Steps(player).Select(step => step.Picture));
    }

    [GameTheory]
    [InlineData("English", "1/4 Find 2 things that fly on a string")]
    [InlineData("ChineseSimplified", "1/4 找出2样靠一根线飞起来的东西")]
    public void ARiddleReadsInThePlayersLanguage(string language, string riddle)
    {
        var player = LevelStage.Open("g1-009", new() { Language = language });
        player.Wait(1.5);

        Assert.Equal(riddle, player.Text("questionText"));
    }

    [GameTheory]
    [InlineData("a")]
    [InlineData("Find the kite")]
    public void ARiddleThatIsNoKeyReadsAsItStands(string riddle)
    {
        var player = LevelStage.Start();
        // Replaces the level's riddles after Start has loaded the tables and before the level
        // reads them. The first text is no known key and must be shown unchanged; the other three
        // are keys that keep the count at four.
        MyDataSourceMgr.Instance.game1QuestionDic["g1-009"] =
            new JsonArray(new JsonObject { ["step_index"] = 4, ["step_num"] = "2|3|2|2", ["step_info"] = $"{riddle},ID_riddle_009_2,ID_riddle_009_3,ID_riddle_009_4" });
        LevelStage.Play(player, "g1-009").UntilNewLevel(null).Wait(1.5);

        Assert.Equal($"1/4 {riddle}", player.Text("questionText"));
    }

    [GameFact]
    public void TheTopBarsTipHangsOverTheRiddleRatherThanUnderIt()
    {
        var player = LevelStage.Open("g1-009");
        player.Until(() => player.Sees("findTip"), 10).Wait(2);

        // Visible nodes come in the order they are drawn.
        var drawn = player.Nodes().Select(node => node.Path).ToList();
        var (tip, riddle) = (drawn.FindIndex(path => path.EndsWith("/findTip", StringComparison.Ordinal)), drawn.IndexOf("Game1/questionTip"));
        // Without an overlap the drawing order would prove nothing, so this is checked before it.
        Assert.True(player.Find("findTip").Overlaps(player.Find("questionTip")));
        Assert.True(tip > riddle, $"The tip is drawn at {tip}, under the riddle at {riddle}.");
    }

    [GameTheory]
    [InlineData(1440, 2560)]
    [InlineData(1536, 2048)]
    public void AQuestionLevelsRiddleNeverCoversThePictureAtRest(int width, int height)
    {
        var player = LevelStage.Open("g1-009", new() { Size = new(width, height) });
        var middle = new System.Numerics.Vector2(width, height) / 2;
        Assert.True(RestsBelowTheRiddle(player));

        // Pulls the picture down towards the riddle, where a limit that ignored the riddle would
        // let it slide underneath.
        player.Drag(middle, middle + new System.Numerics.Vector2(0, height / 2)).Wait(0.4);
        Assert.True(RestsBelowTheRiddle(player));
    }

    private static bool RestsBelowTheRiddle(Player player)
    {
        var (picture, riddle) = (player.Find("pivot/background"), player.Find("questionTip"));
        return picture.Position.Y >= riddle.Position.Y + riddle.Size.Y;
    }

    [GameFact]
    public void AQuestionLevelRestsLowerWithoutSinkingAtEveryPan()
    {
        var player = LevelStage.Open("g1-009");
        var pivot = Scene.Find("pivot")!;
        Assert.Equal(-Game1FingerController.QuestionDrop, pivot.AnchoredPosition.Y);

        var middle = Screen.Size / 2;
        for (var notch = 0; notch < 10; notch++)
            player.Wheel(middle, 3).Wait(0.3);
        // Taken after zooming in, so there is room to pan. Equal drags down and up must end here
        // again; if the lower rest were applied anew at each pan, the picture would sink by
        // QuestionDrop each time.
        var zoomed = pivot.AnchoredPosition;
        player.Drag(middle, middle + new System.Numerics.Vector2(0, 60)).Wait(0.4);
        player.Drag(middle, middle - new System.Numerics.Vector2(0, 60)).Wait(0.4);
        Assert.Equal(zoomed.Y, pivot.AnchoredPosition.Y, 1);
    }

    [GameFact]
    public void AMissionsClockCountsEightSecondsAThingAndAClockAddsForty()
    {
        var player = LevelStage.Open("g1-001", prepare: Mission(GameType.CountDown));
        var level = Game1Controller.instance!;
        // Six things at eight seconds make 48, so the clock still runs at 47. The clock prop
        // raises the total to 88: it still runs at 87 and must end within the next three seconds.
        player.Wait(47);
        Assert.True(level.countDown);

        level.addTime();
        player.Wait(40);
        Assert.True(level.countDown);
        player.Until(() => !level.countDown, seconds: 3);
    }

    [GameFact]
    public void AMissionWhoseClockRunsOutWhileItsLastThingFliesIsWon()
    {
        var player = LevelStage.Open("g1-001", prepare: Mission(GameType.CountDown));
        var level = Game1Controller.instance!;
        while (level.activeChips.Count > 1)
            player.Tap(player.Spot(level.activeChips.Keys.First())).Wait(1.2);

        // Five finds take about 6 seconds and this wait 38 more, which leaves about 4 of the 48.
        // Tapping at 00:01 lets the clock reach zero during the flight, and the two seconds after
        // it cover both events. A single finish panel shows that the loss did not open one as
        // well.
        player.Wait(38).Until(() => player.Text("CountDownLbl") == "00:01", seconds: 12).Tap(player.Spot(level.activeChips.Keys.First())).Wait(2);
        Assert.Single(Scene.Root.AllBelow<SpecialFinish>());
        Assert.Equal("Well done!", player.Text("title"));
    }

    /// <summary>
    /// The same level is opened twice with the same gameType. As a mission it keeps RotateLevel and
    /// gets a quarter, half or three-quarter turn, but without the mission flag the record's own
    /// type replaces what was set.
    /// </summary>
    [GameFact]
    public void AMissionsVariantHoldsOnAQuestionLevelAndARecordsTypeHoldsOtherwise()
    {
        var player = LevelStage.Open("g1-009", prepare: Mission(GameType.RotateLevel));
        Assert.Equal(GameType.RotateLevel, ScenePath.Instance.gameType);
        Assert.Contains(Scene.Find("pivot")!.Rotation, new[] { 90f, 180f, 270f });

        var old = Game1Controller.instance;
        player.Play("g1-009", director => (director.gameType, director.isMissionLevel) = (GameType.RotateLevel, false)).UntilNewLevel(old);
        Assert.Equal(GameType.QuesTion, ScenePath.Instance.gameType);
    }

    [GameFact]
    public void AHintPansATurnedAndZoomedMapToItsThing()
    {
        var player = LevelStage.Open("g1-001", new() { Settings = { ["TotalSeekPropertyNum"] = 1 } }, Mission(GameType.RotateLevel));
        var level = Game1Controller.instance!;
        var middle = Screen.Size / 2;
        for (var notch = 0; notch < 10; notch++)
            player.Wheel(middle, 3).Wait(0.3);

        var target = level.FindFirstUnfinishedChip()!;
        // The zoom must have pushed the thing out of view, or the check after the hint would pass
        // without a pan.
        Assert.False(Game1FingerController.instance!.IsRtInsideScreen(target));
        level.OnClickFindTool();
        player.Wait(1.5);
        Assert.True(Game1FingerController.instance!.IsRtInsideScreen(target));

        player.Tap(player.Spot(target.Name)).Wait(0.2);
        Assert.Equal(5, level.activeChips.Count);
    }

    [GameFact]
    public void ChangePosAsksForSevenAndMovesEverythingAfterEachFind()
    {
        var player = LevelStage.Open("g1-001", prepare: Mission(GameType.ChangePos));
        var level = Game1Controller.instance!;
        Assert.Equal("1", level.levelName);
        // Asks for at most seven but allows six, and the bottom bar must hold one chip for each
        // thing asked for.
        Assert.InRange(level.activeChips.Count, 6, 7);
        Assert.Equal(level.activeChips.Count, Scene.Find("scrollContent")!.Children.Count);

        var chips = Scene.Find("pivot")!.Children.Where(chip => chip.Name != Layer.Background).ToList();
        var before = chips.Select(chip => chip.AnchoredPosition).ToList();
        var found = level.activeChips.Values.First();
        // The move starts a while after the tap, so the test waits for changingPos to rise before
        // it waits for it to fall. Waiting for the fall alone would end at once.
        player.Tap(player.Spot(found.Name)).Until(() => level.changingPos, 3).Until(() => !level.changingPos, 3);
        Assert.False(found.Active);
        // Sorted, the places must be the same as before, so things swap places and none is lost or
        // made up. Unsorted, they must differ, or nothing has moved. The found thing takes part
        // although it is no longer active.
        Assert.Equal(before.Order(new PointOrder()), chips.Select(chip => chip.AnchoredPosition).Order(new PointOrder()));
        Assert.NotEqual(before, chips.Select(chip => chip.AnchoredPosition));
        Assert.Equal(0, player.GetInt("Game1HighestStartNum_1") ?? 0);
    }

    [GameFact]
    public void FindHairDrawsAtMostTwentyAndAsksForAtMostFive()
    {
        LevelStage.Open("g1-001", prepare: Mission(GameType.FindHair));
        var level = Game1Controller.instance!;
        // Layers are numbered; the background and the scan's bar hang there too.
        var drawn = Scene.Find("pivot")!.Children.Count(chip => int.TryParse(chip.Name, out _));
        Assert.Equal("2", level.levelName);
        Assert.InRange(drawn, 1, 20);
        Assert.InRange(level.activeChips.Count, 1, 5);
        // The things asked for are picked from those drawn; a name without a chip on the map could
        // not be found.
        Assert.All(level.activeChips.Keys, name => Assert.NotNull(level.FindChip(name)));
    }

    [GameFact]
    public void TheDarkLiftsForFifteenSecondsWithACandle()
    {
        var player = LevelStage.Open("g1-001", prepare: Mission(GameType.DarkMode));
        Assert.True(player.Sees("SearchLight"));
        Game1Controller.instance!.HideDark();
        // After 14 seconds the light is still away, and at 15.1 it is back, which brackets the
        // fifteen seconds.
        player.Wait(14);
        Assert.False(player.Sees("SearchLight"));
        player.Wait(1.1);
        Assert.True(player.Sees("SearchLight"));
    }

    [GameFact]
    public void AFindOneLevelHasNoBarAndCirclesItsOneThing()
    {
        // The record is made by hand and passed straight to Play, so the level need not be in the
        // catalogue's lists. Its find adds nothing to the star total.
        var player = LevelStage.Start().Play(new JigSawItemData { name = "g1-302", type = 2, sequence = 1 }, director => director.ActivityMode = true)
            .UntilNewLevel(null);
        Assert.False(player.Sees("BottomBar"));
        Assert.True(player.Sees("wuyiTip"));

        player.Tap(player.Spot("1")).Wait(1);
        Assert.True(player.Sees("pivot/1/Circle"));
        Assert.Equal(0, player.GetInt("allStar") ?? 0);
    }

    /// <summary>
    /// The group's own name begins with "step" too, so it has to be left out of the count.
    /// </summary>
    private static List<SeenNode> Steps(Player player) =>
        [.. player.Nodes("stepGroup").Where(node => node.Name.StartsWith("step", StringComparison.Ordinal) && node.Name != "stepGroup")];

    /// <summary>
    /// Both values are needed: without isMissionLevel the record's type may replace the variant.
    /// </summary>
    private static Action<ScenePath> Mission(GameType variant) => director => (director.gameType, director.isMissionLevel) = (variant, true);

    /// <summary>
    /// Vector2 has no order of its own, so sorting needs one; X decides first and Y breaks ties.
    /// </summary>
    private sealed class PointOrder : IComparer<System.Numerics.Vector2>
    {
        public int Compare(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => (a.X, a.Y).CompareTo((b.X, b.Y));
    }
}
