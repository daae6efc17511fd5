using SkiaSharp;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Startup;

namespace Vellisco.Bench;

/// <summary>The busiest moments of the game, each reached the way a player or the tests reach it, in the order of one run.</summary>
internal static class Moments
{
    private const int Frames = 300;
    private const string HiddenObjectLevel = "g1-001";
    private const string JigsawLevel = "g2-001";
    private const int Sprites = 120;

    /// <summary>The centre of the logical screen, from the top left.</summary>
    private static readonly Vector2 Middle = new(720, 1280);

    public static IEnumerable<(string Name, Action<Bench, FrameTimes> Play)> All { get; } =
    [
        ("reference", Reference),
        ("home-fling", HomeFling),
        ("level-pan", LevelPan),
        ("find", Find),
        ("result-panel", ResultPanel),
        ("jigsaw-drag", JigsawDrag),
        ("house", House),
    ];

    /// <summary>One picture over the whole window and sprites that turn, drawn by hand: what the machine can do at all.</summary>
    private static void Reference(Bench bench, FrameTimes times)
    {
        using var picture = Picture("packaged/resource/vellisco/UI/room_BG/room2_wall_checks_real.png");
        using var sprite = Picture("packaged/resource/vellisco/UI/room_BG/room1_lamp_table_real.png");
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var paint = new SKPaint { IsAntialias = true };
        bench.Measure(times, Frames, (canvas, screen, frame) =>
        {
            canvas.DrawImage(picture, screen, sampling, paint);
            var cell = screen.Width / 10;
            for (var i = 0; i < Sprites; i++)
            {
                canvas.Save();
                canvas.Translate(screen.Left + (cell * ((i % 10) + 0.5f)), screen.Top + (cell * ((i / 10) + 0.5f)) + (screen.Height / 10));
                canvas.RotateDegrees((frame * 3) + (i * 7));
                canvas.DrawImage(sprite, SKRect.Create(-cell / 2, -cell / 2, cell, cell), sampling, paint);
                canvas.Restore();
            }
        });
    }

    /// <summary>The home list, flung up and down again, each fling left to coast.</summary>
    private static void HomeFling(Bench bench, FrameTimes times)
    {
        ReachHome(bench);
        bench.Do("wait 1");
        bench.Shoot("home-fling");

        const int Cycle = 45;
        const int Moves = 5;
        bench.Measure(times, Frames, frame =>
        {
            var step = frame % Cycle;
            var upward = frame / Cycle % 2 == 0;
            Vector2 from = new(720, upward ? 2000 : 800), to = new(720, upward ? 800 : 2000);
            if (step == 0)
                Bench.Down(from);
            else if (step <= Moves)
                Bench.Move(Vector2.Lerp(from, to, step / (float)Moves));
            else if (step == Moves + 1)
                Bench.Up(to);
        });

        // The last fling may end with the finger still down, which would swallow the next moment's first tap.
        Bench.Up(Middle);
        bench.Do("wait 0.5");
    }

    /// <summary>A hidden-object level, zoomed in and panned round in circles by a finger that stays down.</summary>
    private static void LevelPan(Bench bench, FrameTimes times)
    {
        OpenLevel(bench);
        bench.Do($"wheel {Middle.X} {Middle.Y} 3");
        bench.Do("wait 0.5");
        bench.Shoot("level-pan");
        bench.Measure(times, Frames, Held(frame => Middle + (350 * Around(frame))));
    }

    /// <summary>Every thing of a fresh level found in turn, each flight to the bar measured to its end.</summary>
    private static void Find(Bench bench, FrameTimes times)
    {
        OpenLevel(bench);
        bench.Shoot("find");
        var warmUp = Bench.WarmUp;
        while (Game1Controller.instance is { activeChips.Count: > 0 } level)
        {
            var left = level.activeChips.Count;
            bench.Do($"tap pivot/{level.activeChips.Keys.First()}");
            bench.Measure(times, 72 - warmUp, warmUp: warmUp);
            warmUp = 0;
            if (Game1Controller.instance?.activeChips.Count >= left)
                throw new BenchException("A tap on a thing to find did not find it.");
        }
    }

    /// <summary>The panel that ends the level just finished, from its first frame on.</summary>
    private static void ResultPanel(Bench bench, FrameTimes times)
    {
        string[] panels = ["watchVideoButton", "nextButton", "nextButton_lock", "quitButton"];
        bench.Until(() => panels.Any(bench.Sees), "the result panel");
        bench.Measure(times, Frames, warmUp: 0);
        bench.Shoot("result-panel");
    }

    /// <summary>A jigsaw piece lifted from the tray, carried over the board and round it.</summary>
    private static void JigsawDrag(Bench bench, FrameTimes times)
    {
        var old = Game2Controller.Instance;
        Open(MyDataSourceMgr.Instance.game2FreeList, JigsawLevel, GameIndex.Jigsaw, SceneNames.Jigsaw);
        bench.Until(() => Game2Controller.Instance is { } level && level != old && Game2DataManager.currentGameState == Game2GameState.Play, "the jigsaw");
        bench.Do("wait 2");
        bench.Shoot("jigsaw-drag");

        var level = Game2Controller.Instance!;
        var slot = level.scrollViewContent.Children.First(each => each.Active);
        var piece = slot.Require<Game2OperableTextureGroup>().selfMaskTextureGroup;
        var screen = Camera.WorldToScreen(piece.Node.WorldPosition);
        Vector2 start = new(screen.X, Screen.Height - screen.Y), board = new(720, 1100);

        const int Lift = 24;
        bench.Measure(times, Frames, Held(frame =>
            frame <= Lift ? Vector2.Lerp(start, board, frame / (float)Lift) : board + (250 * Around(frame - Lift))));
    }

    /// <summary>The house page with all its rooms and the three characters at home in it, looked through from the garden up.</summary>
    private static void House(Bench bench, FrameTimes times)
    {
        Scene.Load(SceneNames.Home);
        ReachHome(bench);
        bench.Do("tap decorateBtn");
        bench.Do("wait 1");
        bench.Shoot("house");

        // Held down, so that the page follows the finger and never coasts past its ends.
        var look = Held(frame => new(720, 700 + (1200 * (1 - MathF.Cos(frame * MathF.Tau / 240)) / 2)));
        bench.Measure(times, Frames, frame =>
        {
            look(frame);

            // Drawn in memory, before the frame's clock starts.
            if (frame == 120)
                bench.Shoot("house-rooms");
        });
    }

    internal static void OpenLevel(Bench bench)
    {
        var old = Game1Controller.instance;
        Open(MyDataSourceMgr.Instance.game1FreeList, HiddenObjectLevel, GameIndex.HiddenObject, SceneNames.HiddenObject);
        bench.Until(() => Game1Controller.instance is { IsReady: true } level && level != old, "the hidden-object level");
    }

    /// <summary>As a level cell of the home screen opens its level.</summary>
    private static void Open(IEnumerable<JigSawItemData> list, string name, int index, string scene)
    {
        var record = list.First(each => each.name == name);
        var director = ScenePath.Instance;
        (director.curItemData, director.templateName, director.curGameIndex) = (record, record.name, index);
        Scene.Load(scene);
    }

    /// <summary>Waits for the home screen, and lets its lists show if the last run left the player in the middle of a level.</summary>
    internal static void ReachHome(Bench bench)
    {
        bench.Do($"until scene {SceneNames.Home} 60");
        bench.Do("wait 1.5");
        if (bench.Sees("continueBtn"))
            bench.Do("tap continueBtn");
    }

    /// <summary>A finger put down on the path's first point, moved along it a frame at a time, and lifted on the last frame.</summary>
    private static Action<int> Held(Func<int, Vector2> path) => frame =>
    {
        var point = path(frame);
        if (frame == 0)
            Bench.Down(point);
        else if (frame < Frames + Bench.WarmUp - 1)
            Bench.Move(point);
        else
            Bench.Up(point);
    };

    private static Vector2 Around(int frame)
    {
        var angle = frame * MathF.Tau / 120;
        return new(-MathF.Cos(angle), MathF.Sin(angle));
    }

    private static SKImage Picture(string path)
    {
        var file = Path.Join(ContentFolder.Root ?? throw new BenchException("The content is not baked: run 'dotnet build'."), path);
        return SKImage.FromEncodedData(file) ?? throw new BenchException($"'{file}' is not a picture.");
    }
}
