using System.Collections.Concurrent;

namespace Vellisco.Engine.Scenes;

/// <summary>Brings awaited tasks back to the game's thread, and the faults of async methods to the log.</summary>
internal sealed class StepContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    /// <summary>What is posted meanwhile waits for the next step.</summary>
    public void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var callback); count--)
            Log.Guard(callback);
    }
}
