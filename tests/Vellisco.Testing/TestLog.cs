/*
 * Gathers the engine's log entries in two queues: one of everything, for tests to look at, and one
 * of faults that no test has taken yet. TestScope calls Listen when a test begins and ThrowOnFault
 * when it ends. The queues are static, yet belong to one test, because each isolated test loads
 * its own copy of this assembly.
 */
using System.Collections.Concurrent;
using Vellisco.Engine.Diagnostics;
using Xunit.Sdk;

namespace Vellisco.Testing;

/// <summary>What the engine has logged during an isolated test.</summary>
public static class TestLog
{
    private static readonly ConcurrentQueue<LogEntry> All = [];
    private static readonly ConcurrentQueue<LogEntry> Faults = [];

    public static IReadOnlyList<LogEntry> Entries
    {
        get
        {
            // Before the scope opens nothing listens, and an empty list would look like a silent
            // engine.
            TestScope.RequireOpen();
            return [.. All];
        }
    }

    public static IReadOnlyList<string> Messages => [.. Entries.Select(entry => entry.Message)];

    public static void AssertContains(string text) =>
        Assert.Contains(Messages, message => message.Contains(text, StringComparison.Ordinal));

    /// <summary>The faults so far, which then no longer fail the test.</summary>
    public static IReadOnlyList<LogEntry> TakeFaults()
    {
        // Taken faults leave this queue only; Entries still shows them.
        var taken = new List<LogEntry>();
        while (Faults.TryDequeue(out var fault))
            taken.Add(fault);

        return taken;
    }

    public static void ThrowOnFault()
    {
        if (TakeFaults() is [var first, ..] faults)
            throw new XunitException($"The game logged {faults.Count} fault(s). The first: {first.Message}\n{first.StackTrace}");
    }

    internal static void Listen() => Log.Written += entry =>
    {
        All.Enqueue(entry);
        if (entry.Level == LogLevel.Fault)
            Faults.Enqueue(entry);
    };
}
