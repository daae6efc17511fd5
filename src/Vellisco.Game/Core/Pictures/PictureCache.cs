namespace Vellisco.Game.Core;

/// <summary>
/// Where downloaded pictures are kept: under the file name of their address, so two addresses that end alike share a file.
/// </summary>
public static class PictureCache
{
    private static readonly string[] Extensions = [".png", ".jpg", ".jpeg"];

    /// <summary>
    /// Null when the picture cannot be cached. Tables supply both names, so they may neither leave the player's folder nor name
    /// anything but a picture.
    /// </summary>
    /// <param name="folder">Plain names joined by "/"; empty for the top of the player's folder.</param>
    public static DataFile? FileFor(string url, string? folder)
    {
        var name = FileName.LastSegment(url);
        if (!Extensions.Contains(Path.GetExtension(name), StringComparer.OrdinalIgnoreCase))
            return null;

        var place = DataFolder.Persistent;
        foreach (var segment in (folder ?? "").Split('/', StringSplitOptions.RemoveEmptyEntries))
            place = place?.TryFolder(segment);
        return place?.TryFile(name);
    }

    /// <summary>A copy of a packaged picture would only go stale.</summary>
    public static bool IsWorthKeeping(string url) => url.StartsWith("http", StringComparison.OrdinalIgnoreCase);
}
