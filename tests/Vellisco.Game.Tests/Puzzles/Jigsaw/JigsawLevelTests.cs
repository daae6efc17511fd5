/*
 * Plays whole jigsaw levels with real drags and taps, and checks the outcome in the running level,
 * in the settings and in the picture's saved file. JigsawStage.Open starts the game and opens a
 * picture; DragTo, DragHome and PlaceUntil then move pieces, and the waits after them let
 * movements and panels finish. Level2 looks up the current controller at each use, so after a
 * reopening or a restart it gives a new level, and pieces taken from the earlier one no longer
 * belong to it. Tests that need the earlier controller store it first.
 */
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Puzzles;
using static Vellisco.Game.Tests.Puzzles.Jigsaw.JigsawStage;

namespace Vellisco.Game.Tests.Puzzles.Jigsaw;

public sealed class JigsawLevelTests
{
    /// <summary>
    /// The count is in cells, not pieces, and both keys end in the picture's name, so each picture
    /// has its own pair.
    /// </summary>
    private const string CountKey = "Game2CorrectGridNodeNum_" + Level;
    private const string BestKey = "Game2TemplateMaxStartNum_" + Level;

    /// <summary>
    /// The rows stand in pairs on either side of a threshold. The board has 9 x 9 cells, so the
    /// third star, at 81, needs the whole picture.
    /// </summary>
    [GameTheory]
    [InlineData(40, 0)]
    [InlineData(41, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(80, 2)]
    [InlineData(81, 3)]
    public void StarsComeAtFortyOneSixtyOneAndEightyOneCells(int cells, int stars) => Assert.Equal(stars, Game2Controller.StarsFor(cells));

    /// <summary>
    /// On every shape the board takes the whole width and stands right under the top bar's strip, with the tray right under it:
    /// a taller screen gives its height to the tray rather than to empty bands round the board.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheBoardLeavesNoEmptyBandsAboveAndBelowIt(int width, int height)
    {
        var player = Open(new() { Size = new(width, height) });
        var (board, tray, bar) = (player.Find("BoardFrame"), player.Find("bottomArea"), player.Find("TopBar/Background"));
        // Driver points run down from the top left, so an element's lower edge is its Position.Y
        // plus its height. The gaps may not be negative, which also rules out overlaps; on a
        // screen 2000 high they may reach 240 above and 80 below.
        var (above, below) = (board.Position.Y - (bar.Position.Y + bar.Size.Y), tray.Position.Y - (board.Position.Y + board.Size.Y));
        Assert.InRange(above, 0, height * 0.12f);
        Assert.InRange(below, 0, height * 0.04f);
        Assert.All(TrayPieces().Take(3), piece => Assert.True(
            player.Find($"OperableTextureGroup{piece.textureGroupIndex}").Position.Y > tray.Position.Y, "A piece stands outside the tray"));
    }

    [GameFact]
    public void APieceDroppedOnItsPlaceIsFixedCountedAndSavedAndTheLevelReopensAsItWasLeft()
    {
        var player = Open();
        var piece = TrayPieces()[0];
        player.DragHome(piece);

        Assert.True(piece.IsPlacedCorrectly());
        // A fixed piece has its tray slot switched off, and TrayPieces skips slots that are off.
        Assert.False(piece.belongedOperableTextureGroup.Node.Active);
        Assert.Equal(piece.selfTextureUnitList.Count, player.GetInt(CountKey));
        var file = SAUtil.GetFolderInPersist("Game2/TextureGroup").File(Level + ".tgp");
        Assert.Equal(file.FullPath, Level2.textureGroupDataFilePath);
        var saved = file.ReadText()!;
        // Every piece has a line in the file, placed or not, so the number of lines equals the
        // number of pieces after a single move.
        Assert.Equal(Level2.allMaskTextureGroupList.Count, saved.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);

        // Kept because Level2 will return the new controller once the picture is opened again.
        var old = Level2;
        player.OpenLevel(Level);
        Assert.NotEqual(old, Level2);
        // The index finds the same piece in the new level, because the saved file brings back the
        // same cut.
        var again = Level2.allMaskTextureGroupList[piece.textureGroupIndex];
        Assert.True(again.IsPlacedCorrectly());
        Assert.Equal(piece.rightGridNodeIndexList, again.rightGridNodeIndexList);
        Assert.Equal(piece.selfTextureUnitList.Count, Level2.correctPlacedGridNodeNum);
        Assert.Equal(Level2.allMaskTextureGroupList.Count - 1, TrayPieces().Count);
    }

    /// <summary>
    /// A line holds the piece's index, a flag for placed, a flag for placed rightly, and then its
    /// home cells as pairs of numbers. The first row therefore means piece 0, fixed, on (4,6),
    /// (5,5), (5,6) and (6,5). With flags 1,0 the piece lay wrong: both flags become 0 but the
    /// cells stay. An odd count of cell numbers or a number that cannot be read makes the whole
    /// line fail, and the piece keeps no cells.
    /// </summary>
    [GameTheory]
    [InlineData("0,1,1,4,6,5,5,5,6,6,5", true, "0,1,1,4,6,5,5,5,6,6,5\n")]
    [InlineData("0,1,0,4,6,5,5\n", true, "0,0,0,4,6,5,5\n")]
    [InlineData("0,0,0,4,6", true, "0,0,0,4,6\n")]
    [InlineData("0,1,1,4", false, "0,0,0\n")]
    [InlineData("0,1,1,4,x", false, "0,0,0\n")]
    public void APieceReadsItsLineOfTheSavedFileAndOneThatLayWrongGoesBackToTheTray(string line, bool read, string written)
    {
        Open();
        var piece = Level2.CreatTextureGroup(0);

        Assert.Equal(read, piece.SetProperty(line));
        Assert.Equal(written, piece.ToString());
    }

    [GameFact]
    public void AWrongPlaceKeepsThePieceInPinkUntilItIsLiftedAndBelowTheBoardItGoesBackToTheTray()
    {
        var player = Open();
        // One column to the right must still be on the board. A piece three columns wide passes
        // from column 5 (5 + 3 = 8) but not from column 6 (6 + 3 = 9).
        var piece = TrayPieces().First(each => each.minColumeIndex + each.Columns < 9 && each.Rows <= 2);
        var wrong = new GridIndex(piece.minRowIndex, piece.minColumeIndex + 1);
        Assert.DoesNotContain(piece.selfOffsetIndexList, offset => Level2.GridNode(wrong + offset).occupyState);

        player.DragTo(piece, wrong);
        Assert.True(piece.IsPlacedIncorrectly());
        Assert.Equal(Game2OriginalTextureUnit.Misplaced, piece.ColorState);
        Assert.True(piece.belongedOperableTextureGroup.Node.Active);
        Assert.Equal(0, player.GetInt(CountKey));
        // Holds the cells themselves, so the later checks see the colours of the same cells as the
        // piece is lifted and sent back.
        var lit = piece.selfOffsetIndexList.Select(offset => Level2.BoardCell(wrong + offset)).ToList();
        Assert.All(lit, cell => Assert.Equal(Game2OriginalTextureUnit.UnderLiftedPiece, cell.selfColorIndex));

        // Lifted by a finger held where the piece hangs over the same place, the cells are free and still lit as that place.
        var hang = new System.Numerics.Vector2(0, Level2.originalTextureUnitWorldSize * 0.5f * (piece.Rows + 0.5f));
        // A carried piece hangs above the finger by half a cell times its rows plus a half: 1.25
        // cells for two rows. Placing the finger that far below the piece keeps it over the same
        // cells when lifted.
        var finger = piece.Node.WorldPosition - hang;
        // The press starts a fifth of a cell lower, so that there is some movement to lift the
        // piece with, yet it ends over the same cells.
        var nudge = new System.Numerics.Vector2(0, Level2.originalTextureUnitWorldSize * 0.2f);
        InputQueue.PointerDown(0, Flip(ScreenOf(finger - nudge)));
        player.Step();
        for (var step = 1; step <= 6; step++)
        {
            // The remaining nudge shrinks from five sixths at step 1 to nothing at step 6, so the
            // finger ends exactly at the point worked out above.
            InputQueue.PointerMove(0, Flip(ScreenOf(finger - (nudge * (6 - step) / 6))));
            player.Step();
        }

        Assert.True(piece.dragMoveState && !piece.GetPlacedState());
        // Occupation and colour are separate: lifting frees the cells at once, while they stay lit
        // to show where the piece would land.
        Assert.DoesNotContain(piece.selfOffsetIndexList, offset => Level2.GridNode(wrong + offset).occupyState);
        Assert.All(lit, cell => Assert.Equal(Game2OriginalTextureUnit.UnderLiftedPiece, cell.selfColorIndex));
        InputQueue.PointerUp(0, Flip(ScreenOf(finger)));
        player.Step().Wait(0.6);
        Assert.True(piece.IsPlacedIncorrectly());

        // Lifted again and let go under the board, it returns to its slot and frees its cells.
        var board = Level2.BoardWorldRect;
        // World heights grow upwards, so Bottom - 3 lies under the board. The x stays the same,
        // which makes the height alone decide the outcome.
        player.Drag(ScreenOf(piece.Node.WorldPosition), ScreenOf(new(piece.Node.WorldPosition.X, board.Bottom - 3)), 0.4).Wait(0.8);
        Assert.False(piece.GetPlacedState() || piece.detachedState);
        Assert.DoesNotContain(piece.selfOffsetIndexList, offset => Level2.GridNode(wrong + offset).occupyState);
        Assert.All(lit, cell => Assert.Equal(Game2OriginalTextureUnit.Normal, cell.selfColorIndex));
    }

    [GameFact]
    public void ASidewaysDragScrollsTheTrayAndLiftsNothing()
    {
        var player = Open();
        var piece = TrayPieces()[1];
        var start = ScreenOf(piece.Node.WorldPosition);
        var content = Level2.scrollViewContent.AnchoredPosition.X;
        // The press begins on a piece, so the direction has to tell a scroll from a lift: 400 to
        // the left against 40 down.
        player.Drag(start, start + new System.Numerics.Vector2(-400, 40), 0.3).Wait(0.5);

        Assert.False(piece.detachedState);
        Assert.True(Level2.scrollViewContent.AnchoredPosition.X < content - 100);
    }

    [GameFact]
    public void AllEightyOneCellsOpenTheResultPanelWithThreeStarsAndNextOpensTheFollowingPicture()
    {
        var player = Open();
        // The wait gives the result panel time to come up after the last piece is fixed.
        player.PlaceUntil(81).Wait(3.5);

        Assert.Equal(3, player.GetInt(BestKey));
        Assert.Equal((3, 1), (player.GetInt("allStar"), ScenePath.Instance.game2FinishCount));
        Assert.Equal(1, player.GetInt("Game2TemplatePerfectCompletedState_" + Level));
        Assert.True(FinishUI2.Instance!.curFirstPerfectState);
        Assert.False(Level2.textureGroupScrollRect.Node.Active);

        // The first perfect result offers its gift before the stars; without it the panel goes on.
        player.Tap("quitButton").Wait(3);
        // The button has one of two names, so the test taps the one in sight.
        player.Tap(player.Sees("nextButton") ? "nextButton" : "nextButton_lock").Step(2);
        player.Until(() => Game2DataManager.currentTemplateName == "g2-002" && Game2DataManager.currentGameState == Game2GameState.Play);
        Assert.Equal("g2-002", ScenePath.Instance.templateName);
    }

    [GameFact]
    public void AFinishedPictureReopensWholeAndARestartEarnsItsStarsOnlyOnce()
    {
        var player = Open();
        player.PlaceUntil(81).Wait(1);

        player.OpenLevel(Level);
        // No piece is left for the tray, so its whole area stays off, and the stars come from the
        // saved work without a new finish.
        Assert.False(Level2.bottomAreaRT.Active);
        Assert.Equal(3, Level2.topBar.finishedStars);

        // The hint has nothing to work on, so nothing is spent.
        Settings.SetInt("TotalSeekPropertyNum", 2);
        Level2.OnSeekPropertyButtonClick();
        Assert.Equal((false, 2), (Level2.propUsingState, GameDataManager.GetTotalSeekPropertyNum()));

        var old = Level2;
        Game2UIController.Instance!.OnGameRestartButtonClick();
        // The goal of one cell places a single piece, since any piece covers at least one.
        // UntilNewLevel needs the old controller to tell that the restart has happened.
        player.UntilNewLevel(old).PlaceUntil(1);

        // The first piece takes the stars from the best down to none: the level notes the change, though it beats nothing.
        Assert.Equal((-1, 0), (Level2.firstComplete, Level2.curStar));
        player.PlaceUntil(81).Wait(1);
        // The picture's best was already 3, so finishing it again adds neither stars to the total
        // nor a finish to the count.
        Assert.Equal((3, 1), (player.GetInt("allStar"), ScenePath.Instance.game2FinishCount));
        Assert.Equal(3, Level2.curStar);
        Assert.False(FinishUI2.Instance!.curFirstPerfectState);
    }

    [GameFact]
    public void ADamagedFileCostsThatPictureItsWorkAndTheCountStartsFromNothing()
    {
        // The first line is good and the second is not, yet the whole file is dropped, the good
        // piece with it. The stored count of 50 would be worth one star, so the zeros below prove
        // that it is reset as well.
        var player = Open(new() { Files = { ["Game2/TextureGroup/" + Level + ".tgp"] = "0,1,1,4,6\n1,1,1,x,0\n" }, Settings = { [CountKey] = 50 } });
        Assert.Equal(0, Level2.correctPlacedGridNodeNum);
        Assert.Equal(0, player.GetInt(CountKey));
        Assert.DoesNotContain(Level2.allMaskTextureGroupList, piece => piece.GetPlacedState());
        // The picture is still playable: a full cut covers all 81 cells.
        Assert.Equal(81, Level2.allMaskTextureGroupList.Sum(piece => piece.selfTextureUnitList.Count));
        Assert.Equal(0, Level2.topBar.finishedStars);
    }

    [GameFact]
    public void TheHintFliesTheTappedPieceHomeAndSendsBackWhatLayOnItsPlace()
    {
        var player = Open(new() { Settings = { ["TotalSeekPropertyNum"] = 3 } });
        var target = TrayPieces().First(piece => piece.minColumeIndex > 0 && piece.Columns > 1);
        // A piece no taller and no wider than the target stays on the board when its origin is put
        // on the target's, which the check below confirms.
        var intruder = TrayPieces().First(piece => piece != target && piece.Rows <= target.Rows && piece.Columns <= target.Columns);
        var origin = new GridIndex(target.minRowIndex, target.minColumeIndex);
        Assert.All(intruder.selfOffsetIndexList, offset => Assert.True((origin + offset).IsOnGrid));

        player.DragTo(intruder, origin);
        Assert.True(intruder.IsPlacedIncorrectly());

        player.Tap("hintBtn").Step();
        // The hint is paid for when it is armed, 3 to 2, before any piece has been chosen.
        Assert.Equal((true, 2), (Level2.propUsingState, GameDataManager.GetTotalSeekPropertyNum()));
        Assert.Equal(1, ScenePath.Instance.consumedSeekPropNumPerTemplate);

        // While the hint is armed a piece on the board cannot be lifted.
        Level2.AdjustScrollViewContentPosition(target);
        // A tap is enough here: with the hint armed, the chosen piece flies to its place without
        // being dragged.
        player.Wait(0.2).Tap(ScreenOf(target.Node.WorldPosition)).Wait(1.5);

        Assert.True(target.IsPlacedCorrectly());
        Assert.False(intruder.GetPlacedState() || intruder.detachedState);
        Assert.False(Level2.propUsingState);
        // The count holds the target's cells alone; the piece sent back adds nothing.
        Assert.Equal(target.selfTextureUnitList.Count, Level2.correctPlacedGridNodeNum);
    }

    [GameFact]
    public void ALevelNameThatIsNoPlainFileNameWritesNoFile()
    {
        TestScope.OpenServices();
        // A separator in the name would lead out of the work folder or into one below it, so the
        // result is null and callers must be ready for that.
        Assert.Null(Game2DataManager.WorkFile("../escape"));
        Assert.Null(Game2DataManager.WorkFile("a/b"));
        Assert.EndsWith("g2-001.tgp", Game2DataManager.WorkFile("g2-001")!.FullPath);
    }

    [GameFact]
    public void WithTheFirstKindChosenTheFirstStarUnlocksThroughItAndTheTopBarsNextShowsIt()
    {
        // The prepare step runs after the tables are loaded and before the level opens, so the
        // level finds the chosen kind of panel when it is built. Starting from 17 stars, one more
        // makes the 18 that the first friend waits for.
        var player = Open(prepare: director => (director.finishiType, director.allStarCount) = (LevelResultPanel.FirstType, 17));
        Assert.NotNull(FinishUI.Instance);
        Assert.Null(FinishUI2.Instance);

        // The first friend waits for 18 stars: the picture's first star reaches her, through this panel's window.
        player.PlaceUntil(41);
        Assert.Equal(1, player.GetInt("showCharacter"));

        player.Tap("nextBtn").Wait(0.6);
        Assert.True(player.Sees("GetDecorateWindow"));
        player.Tap("continueBtn").Wait(3);
        Assert.True(player.Sees("FinishUI/Panel/Fit/moveAbleDialogue"));
        Assert.Equal("18", player.Text("allCountStar/Amount"));
        Assert.Equal(1f, Scene.Find("allCountStar")!.UniformScale, 2);
    }

    [GameFact]
    public void OneFingerCarriesOnePieceAndTheScenesAfterTheJigsawTakeTwoAgain()
    {
        var player = Open();
        Assert.False(Pointer.AllowsMultiTouch);

        // The next picture opens in a new scene of its own kind, which again takes one finger.
        player.PlaceUntil(41).Tap("nextBtn").Wait(3).Tap(player.Sees("nextButton") ? "nextButton" : "nextButton_lock");
        player.Until(() => Game2DataManager.currentTemplateName == "g2-002" && Game2DataManager.currentGameState == Game2GameState.Play);
        Assert.False(Pointer.AllowsMultiTouch);

        player.Tap("settingBtn").Wait(0.6).Tap("backHomeBtn").UntilScene(SceneNames.Home);
        // The setting belongs to Pointer and not to the level, so leaving the jigsaw has to give
        // the second finger back.
        Assert.True(Pointer.AllowsMultiTouch);
    }

    [GameFact]
    public void TheCutsNeighboursAreNamedByDirectionAndOnlyFreeOnesAreValid()
    {
        Open();
        var level = Level2;
        var corner = level.allMaskTextureUnitsArray[0, 0];
        var middle = level.allMaskTextureUnitsArray[4, 4];
        // Direction 0 is the next row, 1 the row before, 2 the column before and 3 the next
        // column. Any other number gives null, as does a step off the grid: from (0,0), directions
        // 1 and 2 have no neighbour.
        Assert.Equal(
            [new(5, 4), new(3, 4), new(4, 3), new(4, 5), null, null],
            new[] { 0, 1, 2, 3, 4, -1 }.Select(direction => level.GetAdjacentTextureUnit(middle, direction)?.Cell));
        Assert.Equal([new(1, 0), null, null, new(0, 1)], new[] { 0, 1, 2, 3 }.Select(direction => level.GetAdjacentTextureUnit(corner, direction)?.Cell));

        // Zero marks a free cell. From (4,4), taking (5,4) rules out direction 0 and taking (4,3)
        // rules out 2, which leaves 1 and 3.
        var taken = new int[9, 9];
        Assert.Equal([0, 3], level.GetAllValidDirectionList(corner, taken));
        (taken[5, 4], taken[4, 3]) = (1, 1);
        Assert.Equal([1, 3], level.GetAllValidDirectionList(middle, taken));
    }

    /// <summary>
    /// ScreenOf measures from the top, as the driver does, while InputQueue measures from the
    /// bottom, so points sent straight to the queue are turned over.
    /// </summary>
    private static System.Numerics.Vector2 Flip(System.Numerics.Vector2 point) => new(point.X, Screen.Height - point.Y);
}
