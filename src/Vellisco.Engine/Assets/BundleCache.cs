using System.Security.Cryptography;
using System.Text;
using Vellisco.Engine.Storage;
using Vellisco.Engine.Web;

namespace Vellisco.Engine.Assets;

/// <summary>The bundles that <see cref="Http.GetBundle"/> has downloaded: one copy for each address and version.</summary>
public static class BundleCache
{
    public static bool IsCached(string url, int version) => FileOf(url, version) is { Exists: true };

    /// <summary>Removes every version of the bundles whose address ends in this name.</summary>
    public static void Clear(string? name) => FolderOf(name)?.Delete();

    /// <summary>Null for what is not cached. A copy of a packaged bundle would only outlive the release that it came with.</summary>
    internal static DataFile? FileOf(string url, int version) =>
        PackagedServer.Serves(url) ? null : FolderOf(FileName.LastSegment(url))?.File(Digest($"{version} {url}"));

    /// <summary>Null when the copy is absent or damaged; the download that follows replaces it.</summary>
    internal static Bundle? TryOpen(DataFile? file, string name, Transfer transfer)
    {
        try
        {
            return file is { Exists: true } ? Bundle.Open(name, Disk.Read(file.FullPath)) : null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            transfer.Warning = $"The cached copy of '{name}' is unusable: {exception.Message}";
            return null;
        }
    }

    /// <summary>A bundle that cannot be cached can still be played.</summary>
    internal static void Store(DataFile? file, byte[] zip, Transfer transfer)
    {
        try
        {
            if (file is not null)
                Disk.WriteWhole(file.FullPath, zip);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            transfer.Warning = $"Could not write '{file}': {exception.Message}";
        }
    }

    private static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static DataFolder? FolderOf(string? name) => DataFolder.Temporary.Folder("bundles").TryFolder(name);
}
