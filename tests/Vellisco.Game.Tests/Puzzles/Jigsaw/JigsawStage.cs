using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Puzzles.Jigsaw;

/// <summary>Opens a jigsaw of the real list, as a cell of the home screen would, and plays it by real drags.</summary>
internal static class JigsawStage
{
    public const string Level = "g2-001";

    /// <summary>No tutorial, unless the test's settings ask for it.</summary>
    public static Player Open(PlayerOptions? options = null, string level = Level, Action<ScenePath>? prepare = null)
    {
        options ??= new();
        options.Settings.TryAdd("Game2TutorialEnableState", 0);
        var player = Player.Start(options with { Boot = Boot }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        prepare?.Invoke(ScenePath.Instance);
        return player.OpenLevel(level);
    }

    public static Player OpenLevel(this Player player, string level)
    {
        var record = MyDataSourceMgr.Instance.game2FreeList.First(each => each.name == level);
        var director = ScenePath.Instance;
        var old = Game2Controller.Instance;
        (director.curItemData, director.templateName, director.curGameIndex) = (record, record.name, GameIndex.Jigsaw);
        Scene.Load(SceneNames.Jigsaw);
        return player.UntilNewLevel(old);
    }

    public static Player UntilNewLevel(this Player player, Game2Controller? old) =>
        player.Until(() => Game2Controller.Instance is { } level && level != old && Game2DataManager.currentGameState == Game2GameState.Play).Step(2);

    public static Game2Controller Level2 => Game2Controller.Instance!;

    /// <summary>The driver's point, from the top left, of a point of the world.</summary>
    public static Vector2 ScreenOf(Vector2 world)
    {
        var screen = Camera.WorldToScreen(world);
        return new(screen.X, Screen.Height - screen.Y);
    }

    /// <summary>Lifts a piece from the tray (scrolled to it first, as a player would) and lets it go with its cells over the origin given.</summary>
    public static Player DragTo(this Player player, Game2TextureGroup piece, GridIndex origin)
    {
        var level = Level2;
        if (!piece.detachedState)
        {
            level.AdjustScrollViewContentPosition(piece);
            player.Wait(0.2);
        }

        var cells = piece.selfOffsetIndexList.Select(offset => origin + offset).ToList();
        var centre = Game2TextureGroup.GetGridNodesCenter(level, cells);
        var hang = level.originalTextureUnitWorldSize * 0.5f * (piece.Rows + 0.5f);
        return player.Drag(ScreenOf(piece.Node.WorldPosition), ScreenOf(centre - new Vector2(0, hang)), 0.4).Wait(0.6);
    }

    /// <summary>Drags the tutorial's copy of its piece so that it comes to rest at a world point.</summary>
    public static Player DragCopy(this Player player, Game2TextureGroup copy, Vector2 to)
    {
        var hang = Level2.originalTextureUnitWorldSize * 0.5f * (copy.Rows + 0.5f);
        return player.Drag(ScreenOf(copy.Node.WorldPosition), ScreenOf(to - new Vector2(0, hang)), 0.4).Wait(0.6);
    }

    public static Player DragHome(this Player player, Game2TextureGroup piece) =>
        player.DragTo(piece, new(piece.minRowIndex, piece.minColumeIndex));

    /// <summary>The pieces still in the tray, in tray order.</summary>
    public static List<Game2TextureGroup> TrayPieces() =>
        [.. Level2.scrollViewContent.Children.Where(slot => slot.Active).Select(slot => slot.Require<Game2OperableTextureGroup>().selfMaskTextureGroup)
            .Where(piece => !piece.GetPlacedState())];

    /// <summary>Drags pieces home until the count of covered cells reaches the goal.</summary>
    public static Player PlaceUntil(this Player player, int cells)
    {
        while (Level2.correctPlacedGridNodeNum < cells && TrayPieces() is [var piece, ..])
            player.DragHome(piece);
        return player;
    }

    private static void Boot()
    {
        VelliscoGame.Start();
        Scene.Persistent.Add(new Game4Story()).Init("");
        ScenePath.Instance.Init();
        Scene.Root.Add(new MyDataSourceMgr());
    }
}
