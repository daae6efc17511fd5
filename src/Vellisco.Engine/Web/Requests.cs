namespace Vellisco.Engine.Web;

/// <summary>The requests in flight. Those that are ready in the same step are delivered in the order in which they were made.</summary>
public static class Requests
{
    private static readonly List<IPendingRequest> Pending = [];

    public static bool AnyPending => Pending.Count > 0;

    /// <summary>Blocks until the next step can deliver every request, which makes a scripted run repeat exactly.</summary>
    public static void WaitForAll()
    {
        foreach (var request in Pending)
            request.Work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    internal static Request<T> Start<T>(string address, Func<Transfer, Task<T>> load)
        where T : class
    {
        var request = new Request<T>(address, load);
        Pending.Add(request);
        return request;
    }

    internal static void Pump()
    {
        // Requests that a continuation makes are appended, and wait for the next step.
        var index = 0;
        for (var remaining = Pending.Count; remaining > 0 && index < Pending.Count; remaining--)
        {
            var request = Pending[index];
            if (request.TryDeliver())
                Pending.Remove(request);
            else
                index++;
        }
    }

    internal static void CancelAll()
    {
        foreach (var request in Pending)
            request.Cancel();

        Pending.Clear();
    }
}
