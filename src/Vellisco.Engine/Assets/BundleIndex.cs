using System.IO.Compression;
using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Assets;

/// <summary>A bundle's table of contents, checked against the size limits and keyed by every name that an asset answers to.</summary>
internal sealed class BundleIndex
{
    private const int MaxEntries = 10_000;
    private const long MaxUnpackedBytes = 4L * Disk.MaxBytes;

    // Apart, because a level's file and its picture may differ only in their extension.
    private readonly Dictionary<string, ZipArchiveEntry> pictures = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, ZipArchiveEntry> data = new(StringComparer.OrdinalIgnoreCase);

    public BundleIndex(byte[] zip)
    {
        Entries = [.. new ZipArchive(new MemoryStream(zip, writable: false)).Entries.Where(entry => entry.Name.Length > 0)];
        if (Entries.Count > MaxEntries
            || Entries.Any(entry => entry.Length is < 0 or > Disk.MaxBytes)
            || Entries.Sum(entry => entry.Length) > MaxUnpackedBytes)
            throw new InvalidDataException("It would unpack to more than a bundle may hold.");

        // The more exact kinds of name go in first, so that they win.
        Add(entry => entry.FullName);
        Add(entry => Path.ChangeExtension(entry.FullName, null));
        Add(entry => entry.Name);
        Add(entry => Path.GetFileNameWithoutExtension(entry.Name));
    }

    public IReadOnlyList<ZipArchiveEntry> Entries { get; }

    public static bool IsPicture(ZipArchiveEntry entry) => Path.GetExtension(entry.Name).ToLowerInvariant() is ".png" or ".jpg" or ".jpeg";

    public ZipArchiveEntry? FindPicture(string? asset) => pictures.GetValueOrDefault(asset ?? "");

    public ZipArchiveEntry? FindData(string? asset) => data.GetValueOrDefault(asset ?? "");

    private void Add(Func<ZipArchiveEntry, string> nameOf)
    {
        foreach (var entry in Entries)
            (IsPicture(entry) ? pictures : data).TryAdd(nameOf(entry), entry);
    }
}
