namespace Vellisco.Game.Startup;

public sealed partial class ImageUpdateMgr
{
    /// <summary>After so many failures in a row the server is taken to be away, and a name no longer gets another turn.</summary>
    private const int RetriesInARow = 2;

    private int errorCount;

    private static string netAssetsBundleUrl => Servers.Bundle(netAssetsBundleName);

    /// <summary>Call it when the table loaders have filled the queues.</summary>
    public void StartDownloadTexture() => Run(StartLoadAssets());

    private Routine StartLoadAssets()
    {
        yield return Wait.Until(() => ScenePath.Instance.loadConfigFinished);
        yield return Wait.For(LoadAssets());

        // Recorded only now, so that a run that is closed early queues the same pictures again.
        RecordVersion(SkinVersionKey, skinVersionCode);
        RecordVersion(AppearanceVersionKey, appearanceVersionCode);
    }

    private static void RecordVersion(string key, int reached) => SetVersionCodeByKey(key, reached == NeverUpdated ? 0 : reached);

    private Routine LoadAssets()
    {
        while (imageSkinNameList.TryDequeue(out var name))
            yield return Wait.For(RequestTexture(name, skinFolderName, imageSkinNameList));

        while (imageAppearanceList.TryDequeue(out var name))
            yield return Wait.For(RequestTexture(name, appearanceFolderName, imageAppearanceList));

        while (assetAppearanceList.TryDequeue(out var name))
        {
            // Every name in this queue stands for the one billboard bundle.
            assetAppearanceList.Clear();
            yield return Wait.For(RequestAssets(name, assetAppearanceList));
        }
    }

    private Routine RequestTexture(string name, string folder, Queue<string> queue)
    {
        if (DataFolder.Persistent.Folder(folder).TryFile(name + ".png") is not { } cached)
            yield break;

        var address = $"{url}{folder}/{cached.Name}";
        using var request = Http.GetPictureFile(address, TextDownload.TimeoutSeconds, ServedPictures.Within(address));
        yield return request;

        // A copy of a packaged picture would only hide the one that a later release brings.
        if (request.Succeeded && !PackagedServer.Serves(request.Address))
            cached.WriteBytes(request.Result.Bytes);

        request.Result?.Picture.Dispose();
        CountOutcome(request.Succeeded, name, queue);
    }

    private Routine RequestAssets(string name, Queue<string> queue)
    {
        using var request = Http.GetBundle(netAssetsBundleUrl, appearanceAssetsVersionCode);
        yield return request;
        billBoardAssetBundle = request.Result ?? billBoardAssetBundle;
        CountOutcome(request.Succeeded, name, queue);
    }

    private void CountOutcome(bool succeeded, string name, Queue<string> queue)
    {
        if (succeeded)
        {
            errorCount = 0;
        }
        else if (errorCount < RetriesInARow)
        {
            errorCount++;
            queue.Enqueue(name);
        }
    }
}
