using System.Diagnostics;
using System.Text.Json.Nodes;
using SDL;
using SkiaSharp;
using Vellisco.Desktop.Windowing;
using Vellisco.Driver;
using Vellisco.Engine;
using Vellisco.Engine.Input;
using Vellisco.Engine.Json;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;

namespace Vellisco.Bench;

/// <summary>
/// The game, steered by the driver's commands between moments, and stepped and drawn as fast as the window takes it while
/// a moment is measured. Points come from the top left of the logical screen, as in the driver's scripts.
/// </summary>
internal sealed class Bench(Interpreter game, GameWindow window, string? shots, bool slow = false)
{
    /// <summary>A frame slower than this misses a refresh of a 60 Hz display, and is told of with <c>--slow</c>.</summary>
    private const double SlowMilliseconds = 16.7;

    private const int Finger = 0;

    /// <summary>Frames of each moment that are drawn but not counted, while pictures are first uploaded.</summary>
    public const int WarmUp = 20;

    private static readonly double TicksPerMillisecond = Stopwatch.Frequency / 1000.0;

    public JsonObject Do(string command)
    {
        var answer = game.Execute(command);
        return answer.Bool("ok", false) ? answer : throw new BenchException($"'{command}' failed: {answer.Text("error")}");
    }

    public bool Sees(string node) => Do($"nodes {node}")["nodes"] is JsonArray { Count: > 0 };

    /// <summary>Plays on, unmeasured, until the condition holds.</summary>
    public void Until(Func<bool> condition, string what, double seconds = 30)
    {
        for (var waited = 0.0; !condition(); waited += 0.1)
        {
            if (waited > seconds)
                throw new BenchException($"Gave up waiting for {what} after {seconds} s.");
            Do("wait 0.1");
        }
    }

    /// <summary>The moment being measured, to name its slow frames.</summary>
    public string Moment { get; set; } = "";

    /// <summary>Steps and draws the game, with the hands' input before each step.</summary>
    public void Measure(FrameTimes into, int frames, Action<int>? hands = null, int warmUp = WarmUp)
    {
        for (var frame = 0; frame < frames + warmUp; frame++)
        {
            hands?.Invoke(frame);
            SDL3.SDL_PumpEvents();
            var (rows, collections, fullCollections, presented) = (RecyclingList.RowsFilled, GC.CollectionCount(0), GC.CollectionCount(2), window.Presented);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            App.Step();
            var stepped = Stopwatch.GetTimestamp();
            window.Draw();
            var drawn = Stopwatch.GetTimestamp();
            if (frame < warmUp)
                continue;

            var (frameTime, stepTime) = ((drawn - start) / TicksPerMillisecond, (stepped - start) / TicksPerMillisecond);
            into.Add(frameTime, stepTime, GC.GetAllocatedBytesForCurrentThread() - bytes);
            into.Add(DrawCounts.Last);
            if (slow && frameTime > SlowMilliseconds)
            {
                var shown = window.LastPresent;
                var isDrawn = window.Presented > presented;
                Console.Error.WriteLine(Line(new()
                {
                    ["slow"] = Moment,
                    ["frame"] = frame - warmUp,
                    ["frame_ms"] = Math.Round(frameTime, 2),
                    ["step_ms"] = Math.Round(stepTime, 2),
                    ["draw_ms"] = Math.Round(((drawn - stepped) / TicksPerMillisecond) - shown.Flush - shown.Swap - shown.Purge, 2),
                    ["flush_ms"] = Math.Round(shown.Flush, 2),
                    ["swap_ms"] = Math.Round(shown.Swap, 2),
                    ["purge_ms"] = Math.Round(shown.Purge, 2),
                    ["rows"] = RecyclingList.RowsFilled - rows,
                    ["new_pictures"] = isDrawn ? DrawCounts.Last.NewPictures : 0,
                    ["collections"] = GC.CollectionCount(0) - collections,
                    ["full_collections"] = GC.CollectionCount(2) - fullCollections,
                }));
            }
        }
    }

    /// <summary>Draws straight on the window's canvas, with no game step at all.</summary>
    public void Measure(FrameTimes into, int frames, Action<SKCanvas, SKRect, int> paint)
    {
        for (var frame = 0; frame < frames + WarmUp; frame++)
        {
            SDL3.SDL_PumpEvents();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            var current = frame;
            window.Draw((canvas, screen) => paint(canvas, screen, current));
            var drawn = Stopwatch.GetTimestamp();
            if (frame >= WarmUp)
                into.Add((drawn - start) / TicksPerMillisecond, 0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
    }

    /// <summary>A picture of the moment as the driver draws it, to check by eye that the bench measures the right screen.</summary>
    public void Shoot(string name)
    {
        if (shots is not null)
            Do($"shot {Path.Join(shots, name + ".png")}");
    }

    public static void Down(Vector2 point) => InputQueue.PointerDown(Finger, Flip(point));

    public static void Move(Vector2 point) => InputQueue.PointerMove(Finger, Flip(point));

    public static void Up(Vector2 point) => InputQueue.PointerUp(Finger, Flip(point));

    public static JsonObject Report(string name, FrameTimes times)
    {
        using var process = Process.GetCurrentProcess();
        return new()
        {
            ["name"] = name,
            ["median_ms"] = Math.Round(times.MedianFrame, 3),
            ["p99_ms"] = Math.Round(times.SlowFrame, 3),
            ["step_ms"] = Math.Round(times.MedianStep, 3),
            ["bytes_per_frame"] = times.BytesPerFrame,
            ["peak_mb"] = Math.Round(process.PeakWorkingSet64 / (1024.0 * 1024), 1),
        };
    }

    /// <summary>What the moment's frames asked of the drawing library, on average, for <c>--counts</c>.</summary>
    public static JsonObject CountsReport(string name, FrameTimes times)
    {
        var report = new JsonObject { ["name"] = name };
        foreach (var (field, value) in times.MeanCounts())
            report[field] = Math.Round(value, 2);
        return report;
    }

    /// <summary>Where the process's memory is at the end of a moment, for <c>--counts</c>.</summary>
    public JsonObject MemoryReport(string name)
    {
        using var process = Process.GetCurrentProcess();
        var collector = GC.GetGCMemoryInfo();
        return new()
        {
            ["name"] = name,
            ["resident_mb"] = Megabytes(process.WorkingSet64),
            ["managed_mb"] = Megabytes(GC.GetTotalMemory(forceFullCollection: false)),
            ["collector_committed_mb"] = Megabytes(collector.TotalCommittedBytes),
            ["pictures_mb"] = Megabytes(Picture.HeldBytes),
            ["textures_mb"] = Megabytes(window.TextureBytes),
        };
    }

    private static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);

    public static string Line(JsonObject report) => JsonTree.Write(report);

    private static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);
}

internal sealed class BenchException(string message) : Exception(message);
