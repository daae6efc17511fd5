using SkiaSharp;

namespace Vellisco.Game.Tests.Support;

/// <summary>An X server of the test's own, with a mouse that it can move. It needs Xvfb, xdotool and ImageMagick.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"]);

    public VirtualDisplay() =>
        Environment =
            [("DISPLAY", ":" + server.ReadLine()), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy")];

    /// <summary>Sends a program's window here.</summary>
    public (string Name, string? Value)[] Environment { get; }

    /// <summary>The game's window, once it has settled: without OpenGL the program closes its first window and opens another.</summary>
    public string WaitForWindow()
    {
        var deadline = DateTime.UtcNow + Patience;
        var window = FindWindow();
        while (DateTime.UtcNow < deadline)
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(500));
            var again = FindWindow();
            if (again == window)
                return window;
            window = again;
        }

        return window;
    }

    // A window that closes while the search looks at it makes the search fail with BadWindow; the program's first window
    // does that without OpenGL. So a failed search is made again, until the patience runs out.
    private string FindWindow()
    {
        var deadline = DateTime.UtcNow + Patience;
        string[] search = ["timeout", $"{Patience.TotalSeconds}", "xdotool", "search", "--sync", "--onlyvisible", "--name", "^Vellisco$"];
        while (true)
        {
            var (exitCode, line, errors) = TryRun(search[0], search[1..]);
            if (exitCode == 0)
                return line;
            Assert.True(DateTime.UtcNow < deadline && errors.Contains("BadWindow", StringComparison.Ordinal), $"The window search failed. {errors}");
            Thread.Sleep(TimeSpan.FromMilliseconds(200));
        }
    }

    /// <summary>
    /// The first window beside the root, for one whose name xdotool cannot read, such as the system's message window: it names
    /// itself in UTF-8 alone.
    /// </summary>
    public string WaitForDialog()
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline)
        {
            using var search = new ChildProcess("xdotool", ["search", "--onlyvisible", "--maxdepth", "1", "--class", ""], Environment);
            var windows = new List<string>();
            while (search.ReadLine() is { } line)
                windows.Add(line);
            search.Finish();
            if (windows.Count > 1)
                return windows[^1];
            Thread.Sleep(TimeSpan.FromMilliseconds(200));
        }

        Assert.Fail("No window came.");
        return "";
    }

    public void Click(string window, int x, int y) => Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    /// <summary>Watches the window until its picture passes the check.</summary>
    public void WaitForPicture(string window, Func<SKBitmap, bool> check)
    {
        using var folder = new TempFolder();
        var file = folder.PathOf("window.png");
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline)
        {
            Run("import", "-window", window, "PNG24:" + file);
            using var picture = SKBitmap.Decode(file);
            if (check(picture))
                return;
        }

        Assert.Fail("The window never showed the expected picture.");
    }

    /// <summary>Runs a tool on this display, and gives the first line that it prints.</summary>
    public string Run(string tool, params string[] arguments)
    {
        var (exitCode, line, errors) = TryRun(tool, arguments);
        Assert.True(exitCode == 0, $"{tool} {string.Join(' ', arguments)} failed. {errors}");
        return line;
    }

    private (int ExitCode, string Line, string Errors) TryRun(string tool, string[] arguments)
    {
        using var process = new ChildProcess(tool, arguments, Environment);
        var line = process.ReadLine() ?? "";
        var exitCode = process.Finish();
        return (exitCode, line, process.LastErrors);
    }

    /// <summary>Asked rather than killed, so that the server removes its socket.</summary>
    public void Dispose()
    {
        server.Signal("TERM");
        server.Finish();
        server.Dispose();
    }
}
