namespace Vellisco.Game.Core;

/// <summary>
/// Shows server pictures: from memory, else from the player's folder, else downloaded. When an image is asked for a second picture
/// before the first has arrived, as a recycled list cell is, only the newest may show.
/// </summary>
public sealed class AsyncTaskLoader : RunService<AsyncTaskLoader>
{
    /// <summary>By address, oldest first.</summary>
    private readonly OrderedDictionary<string, LoadedPicture> _dictRES = [];

    /// <summary>The address that each waiting image was last asked to show.</summary>
    private readonly Dictionary<Image, string> _dictObject = [];

    public static AsyncTaskLoader inst => Shared;

    internal int memMax { get; set; } = 1000;

    public bool Has(string path) => _dictRES.ContainsKey(path);

    /// <summary>True when this request showed its picture. From memory it does so within the call.</summary>
    /// <param name="loading">A spinner, hidden once the picture shows.</param>
    /// <param name="folder">Where in the player's folder the file is cached; empty for the top.</param>
    /// <param name="action">Is told the same answer.</param>
    /// <param name="quiet">Leaves a failure unlogged, for a caller that tries again and tells the outcome itself.</param>
    public async Task<bool> pictureLoader(
        string path, Image showObj, Node? loading = null, string? folder = "", Action<bool>? action = null, bool quiet = false)
    {
        CheckMax();
        _dictObject[showObj] = path;
        var loaded = _dictRES.GetValueOrDefault(path) ?? await Fetch(path, PictureCache.FileFor(path, folder), quiet);

        var isWanted = _dictObject.GetValueOrDefault(showObj) == path && _dictObject.Remove(showObj);
        var isShown = isWanted && loaded is not null && Show(showObj, path, loaded);
        Log.Guard(() => action?.Invoke(isShown), this);
        if (isShown)
            loading?.Active = false;
        return isShown;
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

    /// <summary>A cache file that no longer decodes is downloaded again.</summary>
    private static async Task<LoadedPicture?> Fetch(string url, DataFile? file, bool quiet)
    {
        if (file is { Exists: true } && await Decode(file.LoadBytes()) is { } cached)
            return cached;

        var downloaded = await Decode(Http.GetBytes(url));
        if (downloaded is null)
        {
            if (!quiet)
                Log.Info($"Could not load the picture '{url}'.");
        }
        else if (PictureCache.IsWorthKeeping(url))
        {
            file?.WriteBytes(downloaded.Bytes);
        }

        return downloaded;
    }

    private static async Task<LoadedPicture?> Decode(Request<byte[]> request) =>
        await request is { } bytes && await Picture.Load(bytes, request.Address) is { } picture ? new(bytes, picture) : null;

    private bool Show(Image showObj, string path, LoadedPicture loaded)
    {
        _dictRES.TryAdd(path, loaded);
        if (showObj.IsDestroyed)
            return false;

        showObj.Picture = loaded.Decode();
        return true;
    }

    private void CheckMax()
    {
        while (_dictRES.Count > memMax)
            _dictRES.RemoveAt(0);
    }
}
