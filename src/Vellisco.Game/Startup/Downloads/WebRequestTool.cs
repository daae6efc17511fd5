namespace Vellisco.Game.Startup;

/// <summary>
/// Takes a skeleton out of a bundle that someone else has loaded: the chapter animations and the billboards, when they are not
/// packaged with the game. It lasts for the whole run.
/// </summary>
public sealed class WebRequestTool : VoSingleMono<WebRequestTool>
{
    private const int BundleVersion = 2;

    /// <summary>Null without a bundle, for one that has been released, and when the bundle holds no skeleton at the path.</summary>
    /// <param name="contentPath">"Assets/Resources/" + the packaged path + ".asset".</param>
    public static SkeletonData? LoadAssetsContent(string contentPath, Bundle? tagetAB) =>
        tagetAB is null or { IsUnloaded: true } ? null : SkeletonData.Load(tagetAB, contentPath);

    /// <summary>Downloads a bundle and hands it over; a name for <paramref name="_localPath"/> also keeps a copy of the file.</summary>
    public Routine DoLoadAssetBundle(string _urlPath, Action<Bundle> chapterCallback, string? _localPath, bool isLocal)
    {
        using var request = Http.GetBundle(_urlPath, BundleVersion);
        yield return request;
        if (!request.Succeeded)
        {
            Log.Info(request.Error ?? "");
            yield break;
        }

        chapterCallback(request.Result);
        Log.Info("assetBundle name-->   " + request.Result.Name);
        if (string.IsNullOrEmpty(_localPath))
            yield break;

        // The copy goes into the player's folder, under a plain name only.
        if (DataFolder.Persistent.TryFile(_localPath) is not { } copy)
            yield break;

        using var bytes = Http.GetBytes(_urlPath);
        yield return bytes;
        if (bytes.Succeeded)
            copy.WriteBytes(bytes.Result);
    }

    public static Routine DoLoadFile() => Probe(Http.GetText(PackagedServer.Origin + "test.txt"));

    public static Routine DoLoadTexture() => Probe(Http.GetPicture(PackagedServer.Origin + "test.png"));

    protected override void OnCreate()
    {
        base.OnCreate();
        Scene.Keep(Node);
    }

    private static Routine Probe<T>(Request<T> request)
        where T : class
    {
        using (request)
        {
            yield return request;
            if (!request.Succeeded)
                Log.Info(request.Error ?? "");
            (request.Result as IDisposable)?.Dispose();
        }
    }
}
