using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Vellisco.Desktop.Windowing;
using Vellisco.Engine;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Bench;

/// <summary>What a player feels apart from frame times: a still screen's cost, the wait for the first picture, and memory over a long session.</summary>
internal static partial class Measures
{
    private const double Megabyte = 1024 * 1024;
    private const string FirstPicture = "The first picture is on the screen";
    private const int LaunchRuns = 3;
    private const int SigTerm = 15;
    private static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(30);

    /// <summary>How long the home screen is played, unmeasured, before it is left alone.</summary>
    private const int WarmSteps = 8 * Time.StepsPerSecond;

    /// <summary>The home screen left alone, run by the window's own loop at its normal pace, sixty steps a second.</summary>
    public static JsonObject Idle(Bench bench, GameWindow window)
    {
        // A fresh home screen. It comes first after the reference, while the home opens on its level list: later it opens on the
        // last tab, and once the house has been seen that is the house, whose clouds and friends never rest.
        Moments.ReachHome(bench);
        Scene.Load(SceneNames.Home);
        Moments.ReachHome(bench);
        bench.Do("wait 3");

        // As a player finds it after a while: the code that it runs is compiled by then, which takes a new process seconds.
        Play(window, until: step => step >= WarmSteps);
        return LeftAlone(bench, window, "idle");
    }

    /// <summary>
    /// The same home screen between two sways of its chosen tab, when nothing on it moves and only the count-down's seconds
    /// change: from the first half second without a moving frame, for less than the rest that the sway keeps.
    /// </summary>
    public static JsonObject IdleRest(Bench bench, GameWindow window)
    {
        const int StillSteps = 30;
        var (quiet, swayed) = (0, false);
        Play(window, until: step =>
        {
            if (step > 20 * Time.StepsPerSecond)
                throw new BenchException("The home screen never rests.");

            quiet = App.NeedsDraw ? 0 : quiet + 1;
            swayed |= quiet == 0;
            return swayed && quiet >= StillSteps;
        });
        return LeftAlone(bench, window, "idle-rest", seconds: 2.5);
    }

    /// <summary>Steps and draws as fast as the window takes it, until the condition holds after a step.</summary>
    private static void Play(GameWindow window, Func<int, bool> until)
    {
        for (var step = 0; ; step++)
        {
            App.Step();
            if (until(step))
                return;
            window.Draw();
        }
    }

    private static JsonObject LeftAlone(Bench bench, GameWindow window, string name, double seconds = 5)
    {
        bench.Shoot(name);
        var steps = 0;
        void Count() => steps++;
        App.Stepping += Count;
        using var process = Process.GetCurrentProcess();
        window.SetVsync(true);
        var (cpu, drawn, bytes, parts) = (process.TotalProcessorTime, window.Presented, GC.GetAllocatedBytesForCurrentThread(), App.PartFrames);
        var clock = Stopwatch.StartNew();
        new GameLoop(window, sound: null).Run(until: () => clock.Elapsed.TotalSeconds >= seconds);
        clock.Stop();
        process.Refresh();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        App.Stepping -= Count;
        window.SetVsync(false);

        return new()
        {
            ["name"] = name,
            ["cpu_percent"] = Math.Round(100 * (process.TotalProcessorTime - cpu).TotalSeconds / clock.Elapsed.TotalSeconds, 2),
            ["seconds"] = Math.Round(clock.Elapsed.TotalSeconds, 2),
            ["steps"] = steps,
            ["frames_drawn"] = window.Presented - drawn,
            ["part_frames"] = App.PartFrames - parts,
            ["bytes_per_frame"] = steps == 0 ? 0 : allocated / steps,
            ["peak_mb"] = Math.Round(process.PeakWorkingSet64 / Megabyte, 1),
        };
    }

    /// <summary>
    /// The built game started as a new player starts it, each time with an empty data folder, timed from the start of its process to
    /// the log line of its first picture. Its developer log is the only one that has that line.
    /// </summary>
    public static JsonObject Launch()
    {
        var program = Path.Join(AppContext.BaseDirectory, "..", "..", "Vellisco.Desktop", "release", "vellisco");
        if (!File.Exists(program))
            throw new BenchException($"The game is not built: '{Path.GetFullPath(program)}' is missing.");

        var times = Enumerable.Range(0, LaunchRuns).Select(_ => LaunchOnce(Path.GetFullPath(program))).ToList();
        return new()
        {
            ["name"] = "launch",
            ["median_ms"] = Math.Round(FrameTimes.Percentile(times, 50), 1),
            ["max_ms"] = Math.Round(times.Max(), 1),
            ["runs"] = times.Count,
        };
    }

    /// <summary>A hidden-object level opened and left for the home screen, again and again, with a few frames drawn on each.</summary>
    public static IEnumerable<JsonObject> LevelLoads(Bench bench, int loads = 200, int every = 50)
    {
        var clock = Stopwatch.StartNew();
        for (var load = 1; load <= loads; load++)
        {
            Moments.OpenLevel(bench);
            bench.Measure(new FrameTimes(), 10, warmUp: 0);
            Scene.Load(SceneNames.Home);
            Moments.ReachHome(bench);
            bench.Measure(new FrameTimes(), 10, warmUp: 0);
            if (load % every != 0)
                continue;

            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            yield return new()
            {
                ["name"] = "level-loads",
                ["loads"] = load,
                ["memory_mb"] = Math.Round(process.WorkingSet64 / Megabyte, 1),
                ["managed_mb"] = Math.Round(GC.GetTotalMemory(forceFullCollection: false) / Megabyte, 1),
                ["seconds"] = Math.Round(clock.Elapsed.TotalSeconds, 1),
                ["peak_mb"] = Math.Round(process.PeakWorkingSet64 / Megabyte, 1),
            };
        }
    }

    private static double LaunchOnce(string program)
    {
        var data = Directory.CreateTempSubdirectory("vellisco-launch-");
        var start = new ProcessStartInfo(program, ["--data", data.FullName, "--developer"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,

            // A start that fails is to end the measure, not to wait for someone to close its window.
            Environment = { ["VELLISCO_NO_MESSAGE_WINDOW"] = "1" },
        };
        var shown = new TaskCompletionSource<double>();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new BenchException($"'{program}' did not start.");
        try
        {
            game.OutputDataReceived += (_, _) => { };
            game.ErrorDataReceived += (_, line) =>
            {
                if (line.Data?.Contains(FirstPicture, StringComparison.Ordinal) == true)
                    shown.TrySetResult(clock.Elapsed.TotalMilliseconds);
            };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            if (!shown.Task.Wait(LaunchPatience))
                throw new BenchException($"The game showed no picture within {LaunchPatience.TotalSeconds} s.");

            return shown.Task.Result;
        }
        finally
        {
            // The normal quit, as a window manager would ask for it; only a game that does not hear it is killed.
            if (!game.HasExited)
                _ = Kill(game.Id, SigTerm);
            if (!game.WaitForExit(LaunchPatience))
                game.Kill();
            data.Delete(recursive: true);
        }
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int process, int signal);
}
