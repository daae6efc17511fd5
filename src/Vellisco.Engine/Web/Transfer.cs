namespace Vellisco.Engine.Web;

/// <summary>What a request's background work shares with the main thread.</summary>
internal sealed class Transfer
{
    private readonly CancellationTokenSource cancellation = new();
    private volatile float progress;

    public CancellationToken Token => cancellation.Token;

    public float Progress
    {
        get => progress;
        set => progress = value;
    }

    /// <summary>Logged on delivery, because the log's listeners expect the main thread.</summary>
    public string? Warning { get; set; }

    public void Cancel() => cancellation.Cancel();
}
