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

    public static bool Exists(string? path) => Find(path, AllExtensions) is not null;

    /// <summary>Everyone who asks for a path shares one picture, which is freed when nothing shows it any more.</summary>
    public static Picture? Picture(string? path)
    {
        if (path is null)
            return null;

        if (Pictures.TryGetValue(path, out var weak) && weak.TryGetTarget(out var cached) && !cached.IsDisposed)
            return cached;

        if (Disk.TryRead(Find(path, PictureExtensions)) is not { } bytes
            || Rendering.Picture.Decode(bytes, FileName.LastSegment(path)) is not { } picture)
            return null;

        Pictures[path] = new(picture);
        return picture;
    }

    /// <summary>For pictures that a layout names, whose absence is a mistake in the game.</summary>
    public static Picture RequirePicture(string path) =>
        Picture(path) ?? throw new FileNotFoundException($"There is no packaged picture '{path}'.");

    public static string? Text(string? path) => Disk.TryRead(Find(path, TextExtensions)) is { } bytes ? Decoders.Text(bytes) : null;

    public static byte[]? Bytes(string? path) => Disk.TryRead(Find(path, AllExtensions));

    private static string? Find(string? path, string[] extensions) =>
        extensions.Select(extension => ContentFolder.Find("resources", path + extension)).FirstOrDefault(file => file is not null);
}
