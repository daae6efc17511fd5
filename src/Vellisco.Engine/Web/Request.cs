using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Scenes;

namespace Vellisco.Engine.Web;

/// <summary>
/// A download or a background load. Yield it from a routine, or await it. It changes only between steps, on the main thread,
/// and never ends inside the call that started it.
/// </summary>
public sealed class Request<T> : Wait, IPendingRequest, IDisposable
    where T : class
{
    private readonly Transfer transfer = new();
    private readonly Task<T> work;
    private Action? continuations;
    private bool isDone;

    internal Request(string address, Func<Transfer, Task<T>> load)
    {
        Address = address;
        work = Task.Run(() => load(transfer));
    }

    public string Address { get; }

    public override bool IsDone => isDone;

    /// <summary>From 0 to 1. It is 1 once the request has ended, however it ended.</summary>
    public float Progress { get; private set; }

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>Null while the request runs and after a failure.</summary>
    public T? Result { get; private set; }

    [MemberNotNullWhen(true, nameof(Result))]
    public bool Succeeded => Result is not null;

    Task IPendingRequest.Work => work;

    /// <summary>Makes a running request fail on a later step.</summary>
    public void Cancel() => transfer.Cancel();

    /// <summary>Cancels, so that <c>using</c> ties a request to its routine. A result that has arrived stays usable.</summary>
    public void Dispose() => Cancel();

    /// <summary>Awaiting gives <see cref="Result"/>: a failure is null, not an exception.</summary>
    public Awaiter GetAwaiter() => new(this);

    bool IPendingRequest.TryDeliver()
    {
        Progress = transfer.Progress;
        if (!work.IsCompleted)
            return false;

        TakeOutcome();
        if (transfer.Warning is { } warning)
            Log.Warning(warning);

        Progress = 1;
        isDone = true;
        Log.Guard(continuations, Address);
        continuations = null;
        return true;
    }

    private void TakeOutcome()
    {
        var failure = work.Exception?.InnerException;
        if (transfer.Token.IsCancellationRequested || work.IsCanceled)
            Error = "Cancelled.";
        else if (failure is null)
            Result = work.Result;
        else
            Error = failure.Message;

        // Being offline is ordinary and left to the caller; a damaged file is worth a line of its own.
        if (failure is InvalidDataException)
            Log.Warning($"'{Address}' is unusable: {failure.Message}");
    }

    public readonly struct Awaiter(Request<T> request) : INotifyCompletion
    {
        public bool IsCompleted => request.IsDone;

        public T? GetResult() => request.Result;

        public void OnCompleted(Action continuation) => request.continuations += continuation;
    }
}
