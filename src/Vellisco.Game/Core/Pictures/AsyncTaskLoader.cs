namespace Vellisco.Game.Core;

/// <summary>
/// Shows server pictures: from memory, else from the player's folder, else downloaded. When an image is asked for a second picture
/// before the first has arrived, as a recycled list cell is, only the newest may show.
/// </summary>
public sealed class AsyncTaskLoader : RunService<AsyncTaskLoader>
{
    private const string NetworkFailure = "66666";

    /// <summary>By address, oldest first.</summary>
    private readonly OrderedDictionary<string, LoadedPicture> _dictRES = [];

    /// <summary>The address that each waiting image was last asked to show.</summary>
    private readonly Dictionary<Image, string> _dictObject = [];

    public static AsyncTaskLoader inst => Shared;

    internal int memMax { get; set; } = 1000;

    public bool Has(string path) => _dictRES.ContainsKey(path);

    /// <summary>
    /// True when this request showed its picture. From memory it does so within the call. An image that is gone by then is shown
    /// nothing, but the picture still counts as served and is kept.
    /// </summary>
    /// <param name="loading">A spinner, hidden once the picture shows.</param>
    /// <param name="folder">Where in the player's folder the file is cached; empty for the top.</param>
    /// <param name="action">Is told the same answer.</param>
    /// <param name="quiet">Leaves a failure unlogged, for a caller that tries again and tells the outcome itself.</param>
    public async Task<bool> pictureLoader(
        string path, Image showObj, Node? loading = null, string? folder = "", Action<bool>? action = null, bool quiet = false)
    {
        CheckMax();
        if (GetWWW(path) is { } remembered)
        {
            // Whatever this image waited for before is now out of date.
            _dictObject.Remove(showObj);
            return Served(showObj, remembered, loading, action);
        }

        _dictObject[showObj] = path;
        var file = PictureCache.FileFor(path, folder);
        var (loaded, downloaded) = await Fetch(path, file, quiet);

        // Only the newest request of an image may show, or keep, what it fetched.
        var wanted = _dictObject.GetValueOrDefault(showObj);
        if (wanted != path)
            return Refused(wanted is null ? downloaded ? "44444" : "1111" : downloaded ? "55555" : "2222", action, quiet);

        _dictObject.Remove(showObj);
        if (loaded is null)
            return Refused(downloaded ? NetworkFailure : "333", action, quiet);

        DictAdd(path, loaded);
        var shown = Served(showObj, loaded, loading, action);
        if (downloaded && PictureCache.IsWorthKeeping(path))
            SaveFile(loaded, file);
        return shown;
    }

    /// <summary>Drops what an image is waiting for. Call it before giving a recycled image a picture from elsewhere.</summary>
    public void Forget(Image showObj) => _dictObject.Remove(showObj);

    /// <summary>
    /// The text of one of the player's files, or else of an address, which is then saved under its file name; "" on failure.
    /// </summary>
    public async Task<string> txtLoader(string path)
    {
        if (CFunc.FileExists(path))
            return CFunc.StreamReader(path);
        if (await Http.GetText(path) is not { } text)
            return "";

        DataFolder.Persistent.TryFile(FileName.LastSegment(path))?.WriteText(text);
        return text;
    }

    /// <summary>The pictures that have been served, by address.</summary>
    internal LoadedPicture? GetWWW(string k) => _dictRES.GetValueOrDefault(k);

    /// <summary>The first picture kept for an address stays.</summary>
    internal void DictAdd(string k, LoadedPicture www) => _dictRES.TryAdd(k, www);

    internal void DictDelete(string k) => _dictRES.Remove(k);

    /// <summary>Keeps a downloaded picture in the player's folder; a failure is logged by the folder.</summary>
    internal static void SaveFile(LoadedPicture www, DataFile? file) => file?.WriteBytes(www.Bytes);

    /// <summary>The picture of the cache file, else of the address; a cache file that no longer decodes is downloaded again.</summary>
    private static async Task<(LoadedPicture? Picture, bool Downloaded)> Fetch(string url, DataFile? file, bool quiet)
    {
        var within = ServedPictures.Within(url);
        if (file is { Exists: true } && await Decode(file.LoadBytes(), within) is var (cached, stored))
        {
            // A file kept before served pictures were fitted to the places that show them is replaced by its fitted copy.
            if (cached.Bytes != stored)
                SaveFile(cached, file);
            return (cached, false);
        }

        var downloaded = await Decode(Http.GetBytes(url), within);
        if (downloaded is null && !quiet)
            Log.Info($"Could not load the picture '{url}'.");
        return (downloaded?.Picture, true);
    }

    /// <returns>The picture, fitted to where it is drawn, and the file as it was read.</returns>
    private static async Task<(LoadedPicture Picture, byte[] Read)?> Decode(Request<byte[]> request, Vector2 within) =>
        await request is { } bytes && await PictureFile.Load(bytes, request.Address, within) is { } file
            ? (new(file.Bytes, file.Picture), bytes)
            : null;

    private static bool Served(Image showObj, LoadedPicture loaded, Node? loading, Action<bool>? action)
    {
        Show(showObj, loaded);
        Log.Guard(() => action?.Invoke(true), showObj);
        loading?.Active = false;
        return true;
    }

    /// <summary>Only a caller that is told the answer is also told why, in a line of the log.</summary>
    private static bool Refused(string why, Action<bool>? action, bool quiet)
    {
        var told = action is not null && !quiet;

        // A failed download is logged before its caller hears of it; the other refusals after.
        if (told && why == NetworkFailure)
            Log.Info("loading false" + why);
        Log.Guard(() => action?.Invoke(false));
        if (told && why != NetworkFailure)
            Log.Info("loading false" + why);
        return false;
    }

    private static void Show(Image showObj, LoadedPicture www)
    {
        if (showObj.IsDestroyed)
        {
            Log.Info("show obj null");
            return;
        }

        showObj.Picture = www.Decode();
    }

    private void CheckMax()
    {
        while (_dictRES.Count > memMax)
            DictDelete(_dictRES.GetAt(0).Key);
    }
}
