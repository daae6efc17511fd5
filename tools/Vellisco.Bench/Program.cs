/*
 * Measures the game in a real window and prints one JSON line for each result on standard output,
 * keeping messages and the extra reports on the error stream. The switches are checked first, then
 * a temporary save folder is filled, and one interpreter and one window serve the moments played
 * in the loop. The reference moment is played whatever was asked for, and the idle measures come
 * straight after it. The exit code is 0 on success, 1 when the bench or the launch fails and 2 for
 * bad arguments.
 */
using System.Text;
using Vellisco.Bench;
using Vellisco.Desktop.Launch;
using Vellisco.Desktop.Windowing;
using Vellisco.Driver;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Platform;

// Measures how fast the game draws its busiest moments in a real window, one JSON line a moment. See docs/TESTING.md.
Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
const string Usage = """
    Usage: tools/bench [--shots FOLDER] [--only NAME,NAME...] [--counts] [--slow]
    --shots   the folder receives a picture of each moment, to check that it is the right one
    --only    measures only the named lines (reference, home-fling, ..., idle, idle-rest, level-loads, launch)
    --counts  also writes, on the error stream, what each moment's frames asked of the drawing library on average
    --slow    also writes, on the error stream, where each frame slower than 16.7 ms spent its time
    """;
if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

string? shots = null;
HashSet<string>? only = null;
var counts = false;
var slow = false;
for (var i = 0; i < args.Length; i++)
{
    // Matching on the rest of the arguments lets a switch demand its value: "--shots" as the last
    // word has none, so it falls to the default and ends with the usage text.
    switch (args[i..])
    {
        case ["--shots", var folder, ..]:
            shots = Path.GetFullPath(folder);
            i++;
            break;
        case ["--only", var names, ..]:
            // Blank names are dropped and duplicates merge, so "find, ,find" leaves one name. A
            // lone comma gives an empty set, not null, and then only the reference is measured.
            only = [.. names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
            i++;
            break;
        case ["--counts", ..]:
            counts = true;
            break;
        case ["--slow", ..]:
            slow = true;
            break;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}

string[] measures = [.. Moments.All.Select(moment => moment.Name), "idle", "idle-rest", "level-loads", "launch"];
if (only?.Except(measures).ToList() is [_, ..] unknown)
{
    Console.Error.WriteLine($"No such line: {string.Join(", ", unknown)}. The lines are {string.Join(", ", measures)}.");
    return 2;
}

// The result panel is the one that the find leaves open.
bool Wanted(string name) => only is null || only.Contains(name) || (name == "find" && only.Contains("result-panel"));
var windowSize = new Vector2(540, 960);
var data = Directory.CreateTempSubdirectory("vellisco-bench-");
try
{
    ConsoleLog.Attach(LogLevel.Warning);
    // The save has to be written before the interpreter starts the game on the same folder.
    SaveSeed.Write(data.FullName);
    var options = new LaunchOptions { DataFolder = data.FullName };
    using var display = Display.Open();
    using var game = new Interpreter(new(options));
    using var window = GameWindow.Open(options.Size, windowSize);
    if (!window.HasOpenGl)
        Console.Error.WriteLine("There is no OpenGL: the window draws in memory, so these are not the numbers of a real window.");
    // With vsync on, frames would wait for the display and their times would show its refresh
    // rate.
    window.SetVsync(false);

    var bench = new Bench(game, window, shots, slow);
    var hasStarted = false;
    foreach (var (name, play) in Moments.All.Where(moment => moment.Name == "reference" || Wanted(moment.Name)))
    {
        // Every moment after the reference starts from a game that has been through its start scene, as the first one does.
        if (only is not null && name != "reference" && !hasStarted)
            Moments.ReachHome(bench);
        hasStarted |= name != "reference";
        var times = new FrameTimes();
        bench.Moment = name;
        play(bench, times);
        Console.WriteLine(Bench.Line(Bench.Report(name, times)));
        if (counts && name != "reference")
        {
            Console.Error.WriteLine(Bench.Line(Bench.CountsReport(name, times)));
            Console.Error.WriteLine(Bench.Line(bench.MemoryReport(name)));
        }
        if (name == "reference" && (Wanted("idle") || Wanted("idle-rest")))
        {
            // Idle is measured even when only idle-rest is wanted, so idle-rest follows the same
            // work either way.
            var idle = Measures.Idle(bench, window);
            if (Wanted("idle"))
                Console.WriteLine(Bench.Line(idle));
            if (Wanted("idle-rest"))
                Console.WriteLine(Bench.Line(Measures.IdleRest(bench, window)));
        }
    }
    if (Wanted("level-loads"))
    {
        foreach (var loads in Measures.LevelLoads(bench))
            Console.WriteLine(Bench.Line(loads));
    }

    if (Wanted("launch"))
        Console.WriteLine(Bench.Line(Measures.Launch()));

    return 0;
}
catch (Exception exception) when (exception is BenchException or LaunchException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
finally
{
    // The window and the game are disposed at the end of the try block, before their folder is
    // deleted here.
    data.Delete(recursive: true);
}
