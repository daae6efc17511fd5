namespace Vellisco.Game.Core;

// Routines that take a picture from its cache file, within the call, or else download it. The caller runs them, and may stop them.
public static partial class SAUtil
{
    /// <param name="complete">Called after a failure too, which leaves the image as it was.</param>
    public static Routine RequestSprit(string url, Image? thumbnail, string cachedFolderName, Action? complete = null) =>
        RequestPicture(url, $"thumbnail/{cachedFolderName}", picture =>
        {
            if (picture is null)
                Log.Info("RequestTexture Error");
            else
                thumbnail?.Picture = picture;
            complete?.Invoke();
        });

    public static Routine RequestTexture(string url, Image thumbnail, string cachedFolderName) =>
        RequestSprit(url, thumbnail, cachedFolderName);

    /// <summary>
    /// Fetches one picture of a dressing queue. The queue goes on, through <paramref name="reloadCallback"/>, even if that fails.
    /// </summary>
    public static Routine RequestSprite<TSkin>(
        string url,
        string cachedFolderName,
        TSkin skinData,
        Queue<TSkin> skinDatas,
        Action<TSkin, Picture>? complete,
        Action<Queue<TSkin>, Action<TSkin, Picture>?>? reloadCallback) =>
        RequestPicture(url, cachedFolderName, picture =>
        {
            if (picture is null)
                Log.Info("RequestSprite==> RequestTexture Error");
            else
                complete?.Invoke(skinData, picture);
            reloadCallback?.Invoke(skinDatas, complete);
        });

    /// <param name="done">Is given null after a failure.</param>
    public static Routine RequestPicture(string url, string folder, Action<Picture?> done)
    {
        var file = PictureCache.FileFor(url, folder);
        var within = ServedPictures.Within(url);
        if (file is not null && ReadCached(file, within) is { } cached)
        {
            done(cached);
            yield break;
        }

        // Stored as the server sent it, or shrunk to the largest that the game draws it: the picture shown keeps only the pixels
        // that the window can show.
        using var request = Http.GetPictureFile(url, within: within);
        yield return request;
        if (request.Succeeded && PictureCache.IsWorthKeeping(url))
            file?.WriteBytes(request.Result.Bytes);
        done(request.Result?.Picture);
    }

    /// <summary>The cache file's picture, fitted to where it is drawn; a file kept larger, before they were fitted, is replaced.</summary>
    private static Picture? ReadCached(DataFile file, Vector2 within)
    {
        if (file.ReadBytes() is not { } stored)
            return null;

        var name = Path.GetFileNameWithoutExtension(file.Name);
        if (Picture.Fitted(stored, within) is not { } fitted)
        {
            Log.Warning($"'{name}' is not a usable PNG or JPEG picture.");
            return null;
        }

        if (fitted != stored)
            file.WriteBytes(fitted);
        return Picture.Decode(fitted, name);
    }
}
