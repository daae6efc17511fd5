using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Xunit.Sdk;

namespace Vellisco.Game.Tests.Support;

/// <summary>A program that a test talks to by lines. Disposing kills it if it still runs.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, because it only has to tell a hang from a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process process;
    private readonly ConcurrentQueue<string> errors = [];
    private bool isDisposed;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
            StandardErrorEncoding = utf8,
        };
        // Nobody is there to press OK on a window that says why the game cannot start; a test that wants one asks for it.
        start.Environment["VELLISCO_NO_MESSAGE_WINDOW"] = "1";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        // Read on the thread pool: a thread of our own would end its life inside the test's unloadable copy of our code,
        // and the runtime can fall over a thread that exits while that copy is being unloaded.
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                errors.Enqueue(text);
        };
        process.BeginErrorReadLine();
    }

    /// <summary>The lines of standard error so far.</summary>
    public IReadOnlyList<string> Errors => [.. errors];

    public string LastErrors => string.Join('\n', errors.TakeLast(30));

    /// <summary>Starts one of our own programs, which the build copies beside the tests.</summary>
    public static ChildProcess Dotnet(string assembly, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [Path.Join(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], environment);

    public void WriteLine(string line) => process.StandardInput.WriteLine(line);

    /// <summary>The most memory that the process has had resident so far, from the system's own count.</summary>
    public long PeakResidentBytes =>
        File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024 : 0;

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Null once the program has ended, or has been killed for saying nothing for too long.</summary>
    public string? ReadLine()
    {
        using var watchdog = new Timer(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        return process.StandardOutput.ReadLine();
    }

    /// <summary>Ends the program's input, waits for it, and gives its exit status.</summary>
    public int Finish()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(Patience))
            throw new XunitException($"The program did not end.\n{LastErrors}");

        // Without a time-out this also waits until standard error has been read to its end.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
