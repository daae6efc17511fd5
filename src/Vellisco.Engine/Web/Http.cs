using Vellisco.Engine.Assets;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Web;

/// <summary>
/// GET requests for "http://", "https://" and "packaged://" addresses. Any other address, the empty one included, fails like an
/// unreachable server. Time-outs are in seconds of real time and cover the whole transfer.
/// </summary>
public static class Http
{
    public const float DefaultTimeout = 60;

    public static Request<byte[]> GetBytes(string? url, float timeout = DefaultTimeout) => Get(url ?? "", timeout, bytes => bytes);

    public static Request<string> GetText(string? url, float timeout = DefaultTimeout) => Get(url ?? "", timeout, Decoders.Text);

    public static Request<Picture> GetPicture(string? url, float timeout = DefaultTimeout) =>
        Get(url ?? "", timeout, bytes => Decoders.Picture(bytes, url ?? ""));

    /// <summary>
    /// The picture decoded only as finely as the window shows it, with its file, for a caller that stores it: the picture on the
    /// screen takes no more pixels than the window has, while the stored file keeps all that the server sent, or with
    /// <paramref name="within"/> no more than fits in so many pixels, the largest that the caller draws it at.
    /// </summary>
    /// <param name="within">A larger picture arrives shrunk to fit, as a file of its own: see <see cref="Picture.Fitted"/>.</param>
    public static Request<PictureFile> GetPictureFile(string? url, float timeout = DefaultTimeout, Vector2? within = null) =>
        Get(url ?? "", timeout, bytes => PictureFile.Decode(bytes, url ?? "", within));

    /// <summary>Takes the bundle from the <see cref="BundleCache"/> if that holds this version; else downloads and caches it.</summary>
    public static Request<Bundle> GetBundle(string url, int version, float timeout = DefaultTimeout)
    {
        var name = FileName.LastSegment(url);
        var cached = BundleCache.FileOf(url, version);
        var fetch = Source(url, timeout);
        return Requests.Start(url, async transfer =>
        {
            if (BundleCache.TryOpen(cached, name, transfer) is { } bundle)
                return bundle;

            var bytes = await fetch(transfer);
            bundle = Bundle.Open(name, bytes);
            BundleCache.Store(cached, bytes, transfer);
            return bundle;
        });
    }

    private static Request<T> Get<T>(string url, float timeout, Func<byte[], T> decode)
        where T : class
    {
        var fetch = Source(url, timeout);
        return Requests.Start(url, async transfer => decode(await fetch(transfer)));
    }

    private static Func<Transfer, Task<byte[]>> Source(string url, float timeout) =>
        PackagedServer.Serves(url) ? PackagedServer.Answer(url) : transfer => Download.Run(url, timeout, transfer);
}
