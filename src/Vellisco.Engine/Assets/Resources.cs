using Vellisco.Engine.Rendering;
using Vellisco.Engine.Storage;
using Vellisco.Engine.Web;

namespace Vellisco.Engine.Assets;

/// <summary>
/// The files shipped with the game, asked for by path without extension ("UI/coin"). The path may be outside text:
/// one that names nothing inside the resources gives null.
/// </summary>
public static class Resources
{
    private static readonly string[] PictureExtensions = [".png", ".jpg"];
    private static readonly string[] TextExtensions = [".json", ".txt"];
    private static readonly string[] AllExtensions = [".wav", .. TextExtensions, .. PictureExtensions];
    private static readonly Dictionary<string, WeakReference<Picture>> Pictures = [];

    /// <summary>A picture this large or smaller, as a list's thumbnail is, is kept a while after nothing shows it.</summary>
    internal const long KeptPictureBytes = 4L * 512 * 512;

    /// <summary>How much the pictures kept that way may hold in all; the longest unasked go first.</summary>
    internal const long KeptBytes = 16L * 1024 * 1024;

    /// <summary>The small pictures asked for lately, the latest last, so that a list scrolled back and forth does not read and decode them again.</summary>
    private static readonly List<Picture> Kept = [];

    private static long keptBytes;

    /// <summary>The pictures being decoded in the background, with the scene that last asked for each.</summary>
    private static readonly Dictionary<string, (Request<Picture> Request, int Scene)> Loading = [];

    /// <summary>Counts the scene changes, so that a load that only a scene gone since wanted is thrown away when it arrives.</summary>
    private static int scene;

    /// <summary>Raised by <see cref="ReleaseUnused"/>, for the host, which frees the pictures and textures that nothing holds any more.</summary>
    public static event Action? ReleasingUnused;

    /// <summary>
    /// Asks for what the game has let go of to be freed now rather than later: after a change of many large pictures, whose old
    /// ones nothing shows any more.
    /// </summary>
    public static void ReleaseUnused() => ReleasingUnused?.Invoke();

    public static bool Exists(string? path) => Find(path, AllExtensions) is not null;

    /// <summary>
    /// Everyone who asks for a path shares one picture, which is freed when nothing shows it any more; a small one only once a
    /// number of others have been asked for since.
    /// </summary>
    public static Picture? Picture(string? path)
    {
        if (path is null)
            return null;

        if (Pictures.TryGetValue(path, out var weak) && weak.TryGetTarget(out var cached))
        {
            if (!cached.IsDisposed)
                return Keep(cached);
            if (Kept.Remove(cached))
                keptBytes -= cached.ByteCount;
        }

        if (Find(path, PictureExtensions) is not { } file || Rendering.Picture.DecodeFile(file, FileName.LastSegment(path)) is not { } picture)
            return null;

        Pictures[path] = new(picture);
        return Keep(picture);
    }

    /// <summary>The picture if it is in memory already, without reading or decoding anything; null otherwise.</summary>
    public static Picture? Decoded(string? path) =>
        path is not null && Pictures.TryGetValue(path, out var weak) && weak.TryGetTarget(out var cached) && !cached.IsDisposed
            ? Keep(cached)
            : null;

    /// <summary>
    /// Decodes the picture in the background, to be shared from then on as <see cref="Picture"/> shares it; a second ask for a
    /// path in flight joins the first. Null when there is no such packaged picture. Ask <see cref="Decoded"/> first: a picture in
    /// memory is loaded again. The load arrives at the start of a later step, on the main thread, which is where the picture
    /// first reaches the screen.
    /// </summary>
    public static Request<Picture>? LoadPicture(string? path)
    {
        if (path is null)
            return null;

        if (Loading.TryGetValue(path, out var loading))
        {
            Loading[path] = (loading.Request, scene);
            return loading.Request;
        }

        if (Find(path, PictureExtensions) is not { } file)
            return null;

        var name = FileName.LastSegment(path);
        var request = Requests.Start(path, _ => Task.FromResult(Rendering.Picture.DecodeFileInBackground(file, name)));
        Loading[path] = (request, scene);
        request.GetAwaiter().OnCompleted(() => Arrived(path, request));
        return request;
    }

    /// <summary>For pictures that a layout names, whose absence is a mistake in the game.</summary>
    public static Picture RequirePicture(string path) =>
        Picture(path) ?? throw new FileNotFoundException($"There is no packaged picture '{path}'.");

    public static string? Text(string? path) => Disk.TryRead(Find(path, TextExtensions)) is { } bytes ? Decoders.Text(bytes) : null;

    public static byte[]? Bytes(string? path) => Disk.TryRead(Find(path, AllExtensions));

    /// <summary>A scene that has gone takes the small pictures that it kept with it; those that the next one shows stay shared.</summary>
    internal static void LetGoOfKept()
    {
        Kept.Clear();
        keptBytes = 0;
        scene++;
    }

    private static void Arrived(string path, Request<Picture> request)
    {
        var asker = Loading.GetValueOrDefault(path).Scene;
        Loading.Remove(path);
        if (request.Result is not { } picture)
            return;

        if (asker != scene)
        {
            picture.Dispose();
            return;
        }

        // Asked for and read straight from the file meanwhile, the picture already there stays the shared one.
        if (Decoded(path) is not null)
        {
            picture.Dispose();
            return;
        }

        Pictures[path] = new(picture);
        Keep(picture);
    }

    private static Picture Keep(Picture picture)
    {
        if (picture.ByteCount > KeptPictureBytes)
            return picture;

        if (Kept.Count > 0 && Kept[^1] == picture)
            return picture;

        if (Kept.Remove(picture))
            keptBytes -= picture.ByteCount;
        Kept.Add(picture);
        keptBytes += picture.ByteCount;
        while (keptBytes > KeptBytes)
        {
            keptBytes -= Kept[0].ByteCount;
            Kept.RemoveAt(0);
        }

        return picture;
    }

    private static string? Find(string? path, string[] extensions) =>
        extensions.Select(extension => ContentFolder.Find("resources", path + extension)).FirstOrDefault(file => file is not null);
}
