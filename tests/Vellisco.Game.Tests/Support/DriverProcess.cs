/*
 * Runs the game in a child process and trades one command line for one line of JSON, so each
 * answer must be read before the next command goes out.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vellisco.Driver;
using Vellisco.Engine.Json;
using Xunit.Sdk;

namespace Vellisco.Game.Tests.Support;

/// <summary>The game in a real driver process.</summary>
internal sealed class DriverProcess(PlayerOptions options, string dataFolder) : IGameLink
{
    /// <summary>
    /// Settings and Files are not passed here, because Player writes them into the data folder
    /// before the first run.
    /// </summary>
    private readonly ChildProcess process = ChildProcess.Dotnet("Vellisco.Driver",
    [
        "--data", dataFolder,
        "--size", $"{(int)options.Size.X}x{(int)options.Size.Y}",
        "--clock", options.Clock.ToString(RunSetup.ClockFormat, CultureInfo.InvariantCulture),
        "--seed", options.Seed.ToString(CultureInfo.InvariantCulture),
        "--language", options.Language,
        "--videos", options.Videos.ToString(),
        .. options.Server is { } server ? ["--server", server] : Array.Empty<string>(),
        .. options.Developer ? ["--developer"] : Array.Empty<string>(),
    ]);

    public IReadOnlyList<string> Log => process.Errors;

    public long PeakResidentBytes => process.PeakResidentBytes;

    public JsonObject Send(string line)
    {
        process.WriteLine(line);
        // The message is filled from left to right: Finish waits until standard error is read to
        // its end, so LastErrors is complete.
        var answer = JsonTree.ParseObject(process.ReadLine())
            ?? throw new XunitException($"The driver ended with status {process.Finish()} at '{line}'.\n{process.LastErrors}");
        // Dispose kills a process that still runs, so this wait lets the game end by itself first.
        if (line == "quit")
            process.Finish();

        return answer;
    }

    public void Dispose() => process.Dispose();
}
