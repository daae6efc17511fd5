using Vellisco.Engine.Rendering;
using Vellisco.Engine.Storage;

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
