using System.IO.Compression;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Storage;
using Vellisco.Engine.Web;

namespace Vellisco.Engine.Assets;

/// <summary>
/// A zip of pictures and texts, never unpacked to disk. An asset is found by its full path or its bare file name, with or
/// without extension, in any letter case. What is missing or damaged is null, as is everything after <see cref="Unload"/>.
/// </summary>
public sealed class Bundle
{
    private readonly Dictionary<ZipArchiveEntry, Picture?> pictures = [];
    private BundleIndex? index;

    private Bundle(string name, BundleIndex index)
    {
        Name = name;
        this.index = index;
    }

    public string Name { get; }

    public bool IsUnloaded => index is null;

    /// <summary>The full path of every asset, in the zip's order.</summary>
    public IEnumerable<string> Paths => index?.Entries.Select(entry => entry.FullName) ?? [];

    public static bool IsPackaged(string? name) => FindPackaged(name) is not null;

    /// <summary>Opens a bundle shipped with the game. The request fails when there is none of that name.</summary>
    public static Request<Bundle> LoadPackaged(string name)
    {
        if (!FileName.IsValid(name))
            Log.Warning($"Refused the bundle '{Log.Excerpt(name)}': it is not a plain file name.");

        var file = FindPackaged(name);
        return Requests.Start(name, _ =>
            Task.FromResult(Open(name, Disk.Read(file ?? throw new FileNotFoundException($"There is no packaged bundle '{name}'.")))));
    }

    public bool Contains(string? asset) => Find(asset) is not null;

    /// <summary>Decoded on first use. The picture's name is its file name without extension.</summary>
    public Picture? Picture(string? asset) => index?.FindPicture(asset) is { } entry ? Decode(entry) : null;

    public IReadOnlyList<Picture> AllPictures() =>
        [.. (index?.Entries ?? []).Where(BundleIndex.IsPicture).Select(Decode).OfType<Picture>()];

    public string? Text(string? asset) => Read(index?.FindData(asset)) is { } bytes ? Decoders.Text(bytes) : null;

    public byte[]? Bytes(string? asset) => Read(Find(asset));

    /// <param name="disposePictures">Whether to free the pictures already handed out, which then draw nothing.</param>
    public void Unload(bool disposePictures = false)
    {
        if (disposePictures)
        {
            foreach (var picture in pictures.Values)
                picture?.Dispose();
        }

        pictures.Clear();
        index = null;
    }

    public override string ToString() => Name;

    /// <exception cref="InvalidDataException">The bytes are not a zip, or it would unpack to too much.</exception>
    internal static Bundle Open(string name, byte[] zip) => new(name, new BundleIndex(zip));

    private static string? FindPackaged(string? name) => FileName.IsValid(name) ? ContentFolder.Find("bundles", name) : null;

    private ZipArchiveEntry? Find(string? asset) => index?.FindData(asset) ?? index?.FindPicture(asset);

    private Picture? Decode(ZipArchiveEntry entry)
    {
        if (pictures.TryGetValue(entry, out var known) && known is not { IsDisposed: true })
            return known;

        return pictures[entry] = Read(entry) is { } bytes
            ? Rendering.Picture.Decode(bytes, Path.GetFileNameWithoutExtension(entry.Name), allPixels: true)
            : null;
    }

    private byte[]? Read(ZipArchiveEntry? entry)
    {
        if (entry is null)
            return null;

        // Only the declared length is read, which the index has checked, whatever the entry would really inflate to.
        var bytes = new byte[entry.Length];
        var wasRead = Disk.Try("read", $"{Name}/{entry.FullName}", () =>
        {
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
        });
        return wasRead ? bytes : null;
    }
}
