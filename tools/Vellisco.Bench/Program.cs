using System.Text;
using Vellisco.Bench;
using Vellisco.Desktop.Launch;
using Vellisco.Desktop.Windowing;
using Vellisco.Driver;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Platform;

// Measures how fast the game draws its busiest moments in a real window, one JSON line a moment. See docs/TESTING.md.
Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
const string Usage = "Usage: tools/bench [--shots FOLDER]\nThe folder receives a picture of each moment, to check that it is the right one.";
if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

if (args is not ([] or ["--shots", _]))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var shots = args is [_, var folder] ? Path.GetFullPath(folder) : null;
var windowSize = new Vector2(540, 960);
var data = Directory.CreateTempSubdirectory("vellisco-bench-");
try
{
    ConsoleLog.Attach(LogLevel.Warning);
    SaveSeed.Write(data.FullName);
    var options = new LaunchOptions { DataFolder = data.FullName };
    using var display = Display.Open();
    using var game = new Interpreter(new(options));
    using var window = GameWindow.Open(options.Size, windowSize);
    if (!window.HasOpenGl)
        Console.Error.WriteLine("There is no OpenGL: the window draws in memory, so these are not the numbers of a real window.");
    window.SetVsync(false);

    var bench = new Bench(game, window, shots);
    foreach (var (name, play) in Moments.All)
    {
        var times = new FrameTimes();
        play(bench, times);
        Console.WriteLine(Bench.Line(Bench.Report(name, times)));
    }

    Console.WriteLine(Bench.Line(Measures.Idle(bench, window)));
    foreach (var loads in Measures.LevelLoads(bench))
        Console.WriteLine(Bench.Line(loads));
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
    data.Delete(recursive: true);
}
