namespace Vellisco.Engine.Web;

internal interface IPendingRequest
{
    Task Work { get; }

    /// <summary>Brings the request up to date; true when that ended it.</summary>
    bool TryDeliver();

    void Cancel();
}
