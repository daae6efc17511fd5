/*
 * Prints log entries of a chosen level and above.
 */
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Desktop.Launch;

/// <summary>Sends the log to standard error.</summary>
public static class ConsoleLog
{
    public static void Attach(LogLevel least) => Log.Written += entry =>
    {
        // TrimEnd drops the line break left by an empty stack trace.
        if (entry.Level >= least)
            Console.Error.WriteLine($"[{entry.Level.ToString().ToLowerInvariant()}] {entry.Message}\n{entry.StackTrace}".TrimEnd());
    };
}
