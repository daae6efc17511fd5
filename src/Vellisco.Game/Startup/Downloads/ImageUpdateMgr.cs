using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

/// <summary>
/// Keeps the cached outfit and exterior pictures current. The server's update list says which pictures changed in which version;
/// those that are newer than the cache are queued here and fetched again, one at a time.
/// </summary>
public sealed partial class ImageUpdateMgr : RunService<ImageUpdateMgr>
{
    public const string skinFolderName = "role_fashion";
    public const string appearanceFolderName = "appearance";

    /// <summary>The cache file of the update list, downloaded at the start.</summary>
    public const string UpdateListFile = "ImageUpdateData.db";

    private const string netAssetsBundleName = "dengpai";
    private const string SkinVersionKey = "skinImageUpdateVersionCode";
    private const string AppearanceVersionKey = "appearanceImageUpdateVersionCode";
    private const string AssetsVersionKey = "appearanceAssetUpdateVersionCode";
    private const int NeverUpdated = -1;

    private readonly Queue<string> assetAppearanceList = [];
    private int skinVersionCode = NeverUpdated;
    private int appearanceVersionCode = NeverUpdated;
    private int appearanceAssetsVersionCode = NeverUpdated;

    public static ImageUpdateMgr? Instance { get => field.OrNull(); private set; }

    public Queue<string> imageSkinNameList { get; } = [];

    public Queue<string> imageAppearanceList { get; } = [];

    /// <summary>Asks the outfit table's loader to queue every picture that it knows.</summary>
    public bool isNeedDownloadSkinAll { get; private set; }

    /// <summary>Asks the exterior table's loader to queue every picture that it knows.</summary>
    public bool isNeedDownloadAppearanceAll { get; private set; }

    /// <summary>Never raised: the one bundle of the list, the billboard's, is fetched whenever the list names bundles at all.</summary>
    public bool isNeedDownloadAppearanceAssetsAll { get; }

    /// <summary>The folder that holds both picture folders, ending in "/".</summary>
    public string url { get; } = Servers.Picture("UI/");

    public string URL => url;

    public Bundle? billBoardAssetBundle { get; private set; }

    public static int GetVersionCodeByKey(string key) => Settings.GetInt(key, NeverUpdated);

    public static void SetVersionCodeByKey(string key, int code)
    {
        if (code >= NeverUpdated)
            Settings.SetInt(key, code);
    }

    /// <summary>The address of the outfit (0) or exterior (1) picture folder, without a closing "/".</summary>
    public string GetUrlByType(int type) => type switch
    {
        0 => url + skinFolderName,
        1 => url + appearanceFolderName,
        _ => "",
    };

    public void LoadImageUpdateJson(string? content)
    {
        if (!string.IsNullOrEmpty(content))
            ParsingImageUpdateDataContent(JsonTree.ParseObject(content));
    }

    protected override void OnKept() => Instance = this;

    private void ParsingImageUpdateDataContent(JsonObject? lists)
    {
        var cachedSkins = GetVersionCodeByKey(SkinVersionKey);
        var cachedAppearances = GetVersionCodeByKey(AppearanceVersionKey);
        if (lists is null)
            (isNeedDownloadSkinAll, isNeedDownloadAppearanceAll) = (cachedSkins == NeverUpdated, cachedAppearances == NeverUpdated);

        if (lists.Has("Skin"))
            (skinVersionCode, isNeedDownloadSkinAll) = ConvertImageUpdateDataItem(lists.Array("Skin"), imageSkinNameList, cachedSkins);

        if (lists.Has("Appearance"))
        {
            (appearanceVersionCode, isNeedDownloadAppearanceAll) =
                ConvertImageUpdateDataItem(lists.Array("Appearance"), imageAppearanceList, cachedAppearances);
        }

        if (lists.Has("AppearanceAssets"))
        {
            var cachedAssets = Math.Max(GetVersionCodeByKey(AssetsVersionKey), 0);
            (appearanceAssetsVersionCode, _) = ConvertImageUpdateDataItem(lists.Array("AppearanceAssets"), assetAppearanceList, cachedAssets);
            AddImageNameToQueue(netAssetsBundleName, assetAppearanceList);
        }
    }

    /// <summary>Queues what is newer than the cache. A cache that was never filled needs everything, not just the changes.</summary>
    private static (int Version, bool NeedsAll) ConvertImageUpdateDataItem(JsonArray? entries, Queue<string> queue, int cachedVersion)
    {
        var isFirstUpdate = cachedVersion == NeverUpdated;
        if (entries is null)
            return (cachedVersion, isFirstUpdate);

        var version = cachedVersion;
        foreach (var entry in entries.Rows().Where(entry => entry.Int("version") > cachedVersion))
        {
            version = entry.Int("version", version);
            if (!isFirstUpdate)
                AddImageNameToQueue(entry.Text("content", ""), queue);
        }

        return (version, isFirstUpdate && version > cachedVersion);
    }

    private static void AddImageNameToQueue(string content, Queue<string> queue)
    {
        foreach (var name in content.Split('|', StringSplitOptions.RemoveEmptyEntries).Where(name => !queue.Contains(name)))
            queue.Enqueue(name);
    }
}
