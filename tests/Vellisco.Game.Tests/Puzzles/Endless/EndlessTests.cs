/*
 * Plays the endless board through a simulated player and checks how cells get their types, how
 * taps pick cells and how far the board slides. Open starts the game, loads the scene and waits
 * until play has begun, after which the tests read the live controller through Board. The type
 * layout is also checked without a scene, by calling Game5Controller.ElementTypes directly.
 */
using System.Numerics;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.Puzzles.Endless;

public sealed class EndlessTests
{
    private static Game5Controller Board => Game5Controller.Instance!;

    [GameFact]
    public void EachSegmentHoldsConsecutiveTypesAndThreeHoldersShowDifferentOnes()
    {
        Open();
        // Cells come in segments, here of 9, 8, 12 and 12. Each is sorted before comparing, so
        // only the set of types in a segment matters, not their order.
        var types = Board.allEndlessElementGridNodeList.Select(cell => cell.elementTypeIndex).ToArray();
        Assert.Equal((137, 35, 35), (types.Length, Board.originalElementTypeNum, Board.allEndlessElementSpriteList.Count));
        Assert.Equal(Enumerable.Range(0, 9), types[..9].Order());
        Assert.Equal(Enumerable.Range(9, 8), types[9..17].Order());
        Assert.Equal(Enumerable.Range(17, 12), types[17..29].Order());
        // The fourth segment starts at type 29 and runs out after 34, the last of 35 types, so its
        // other six cells wrap round to 0 to 5.
        Assert.Equal([0, 1, 2, 3, 4, 5, 29, 30, 31, 32, 33, 34], types[29..41].Order());

        var holders = Board.allElementHolderList;
        Assert.Equal(3, holders.Select(holder => holder.elementTypeIndex).Distinct().Count());
        Assert.Equal([-350f, 0, 350], holders.Select(holder => holder.Node.AnchoredPosition.X));
        Assert.All(holders, holder => Assert.Same(Board.allEndlessElementSpriteList[holder.elementTypeIndex], holder.chipImage.Picture));
        Assert.Equal(Game5GameState.Play, Game5DataManager.currentGameState);
    }

    [GameFact]
    public void ATapPicksOutACellAndTheHolderOfItsTypeIfOneShowsIt()
    {
        var player = Open();
        var gestures = Board.fingerGestureController;
        var cells = Board.allEndlessElementGridNodeList;
        // The cell must share its type with a holder and be on screen, since the tap goes to its
        // centre. The second half needs the reverse, a type that no holder shows, so the earlier
        // match has to be cleared to null.
        var shown = cells.First(cell => Board.allElementHolderList.Any(holder => holder.elementTypeIndex == cell.elementTypeIndex) && OnScreen(player, cell));
        player.Tap(player.Find(shown.Node.Name).Centre);
        Assert.Same(shown, gestures.clickedGridNode);
        Assert.Equal(shown.elementTypeIndex, gestures.matchingElementHolder!.elementTypeIndex);

        var other = cells.First(cell => Board.allElementHolderList.All(holder => holder.elementTypeIndex != cell.elementTypeIndex) && OnScreen(player, cell));
        player.Tap(player.Find(other.Node.Name).Centre);
        Assert.Same(other, gestures.clickedGridNode);
        Assert.Null(gestures.matchingElementHolder);

        // Outside the board nothing changes.
        player.Tap(700, 2300);
        Assert.Same(other, gestures.clickedGridNode);
    }

    [GameFact]
    public void TheBoardSlidesOnlyAsFarAsItsOwnEdges()
    {
        var player = Open();
        var (area, gestures) = (Board.templateAreaRT, Board.fingerGestureController);
        Assert.Equal(gestures.templateAreaMaxX, area.WorldPosition.X, 3);

        // Twelve drags of 1200 to the left push well against the limit, so the board must stop at
        // its minimum X.
        for (var drag = 0; drag < 12; drag++)
            player.Drag(new Vector2(1300, 1200), new Vector2(100, 1200), 0.3).Wait(0.1);
        Assert.Equal(gestures.templateAreaMinX, area.WorldPosition.X, 3);
        // The right edge of the board then stands at half the view's width, the camera size times
        // the 1440 by 2560 aspect, so no gap opens beside it.
        Assert.Equal(Camera.Size * 1440 / 2560, area.WorldRect.Right, 2);

        player.Tap("backBtn").UntilScene(SceneNames.Home);
    }

    [GameTheory]
    [InlineData(20, 35)]
    [InlineData(150, 35)]
    [InlineData(137, 5)]
    public void TypesAreGivenUpToTheLastCellAndWrapAfterTheLastType(int cells, int types)
    {
        // With 150 cells the last 13 lie past the 137 that get a type and hold -1. With 20 cells
        // that check has nothing to look at. With 5 types the first nine cells hold 0 to 4 and
        // then 0 to 3 again.
        TestScope.OpenServices();
        var given = Game5Controller.ElementTypes(cells, types);
        Assert.Equal(cells, given.Length);
        Assert.All(given.Take(137), type => Assert.InRange(type, 0, types - 1));
        Assert.All(given.Skip(137), type => Assert.Equal(-1, type));
        Assert.Equal(Enumerable.Range(0, 9).Select(type => type % types).Order(), given[..9].Order());
    }

    [GameFact]
    public void TheBoardTakesOneFingerAndTheHomeScreenAfterItTakesTwoAgain()
    {
        var player = Open();
        Assert.False(Pointer.AllowsMultiTouch);

        player.Tap("backBtn").UntilScene(SceneNames.Home);
        Assert.True(Pointer.AllowsMultiTouch);
    }

    private static Player Open()
    {
        var player = LevelStage.Start();
        Scene.Load(SceneNames.Endless);
        // Both conditions are awaited because Board dereferences the instance without a null
        // check.
        return player.Until(() => Game5DataManager.currentGameState == Game5GameState.Play && Game5Controller.Instance is not null);
    }

    /// <summary>
    /// Exactly one node may bear the cell's name, and both its left and right edges must lie within
    /// the 1440 wide screen. Height is not checked.
    /// </summary>
    private static bool OnScreen(Player player, GridNode cell) =>
        player.FindAll(cell.Node.Name) is [var seen] && seen.Position.X > 0 && seen.Position.X + seen.Size.X < 1440;
}
