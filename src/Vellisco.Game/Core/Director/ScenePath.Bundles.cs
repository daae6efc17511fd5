namespace Vellisco.Game.Core;

// The bundles that hold the levels' pictures and files.
public sealed partial class ScenePath
{
    /// <summary>Not the version that <see cref="BundleLoad"/> asks for, so a level never opens a copy that was fetched ahead.</summary>
    private const int PrefetchVersion = 2;

    private const float PrefetchPauseSeconds = 0.2f;

    /// <summary>How far the fetch of a whole list has come. A later one goes on from here.</summary>
    private int currentDownLoadIndex;

    /// <summary>The bundle last loaded; null when that load failed.</summary>
    public Bundle? currentTemplateAssetBundle { get; private set; }

    /// <summary>The loaded bundle, for code that only runs once a level has been called back.</summary>
    public Bundle CurrentBundle => currentTemplateAssetBundle ?? throw new InvalidOperationException("No level's bundle is loaded.");

    /// <summary>Skips the loading panel for a bundle that is already on this machine.</summary>
    public bool DirectShowNextLevel { get; set; }

    /// <summary>The loading tips shown in this run.</summary>
    public HashSet<int> tipsDic { get; } = [];

    /// <summary>
    /// Loads a level's bundle and calls back in a later step. If it cannot be had, the player is told and sent home instead;
    /// if the scene has been left meanwhile, nothing happens.
    /// </summary>
    public void LoadTemplateAssetBundle(string testABName, EnterLoadingPanel enterLoadingPanel, Action? completeCallback) =>
        Run(LoadTemplateAssetBundleCoroutine(testABName, enterLoadingPanel, completeCallback));

    /// <summary>Downloads a bundle into the cache, in the background.</summary>
    public void LoadRemoteTemplate(string tempTemplateName) => Run(LoadRemoteABCoroutine(tempTemplateName));

    /// <summary>Downloads the bundles of a whole list into the cache, one at a time.</summary>
    public void LoadTemplateAssetBundleCoroutine(List<JigSawItemData> game4list) => Run(loadAllStoryLevelTemplate(game4list));

    private static Routine LoadRemoteABCoroutine(string name)
    {
        Log.Info("开始加载线上AB包：" + Log.Excerpt(name));
        var address = OverHttps(Servers.Bundle(name));
        if (!FileName.IsValid(name) || BundleCache.IsCached(address, PrefetchVersion))
            yield break;

        using var request = Http.GetBundle(address, PrefetchVersion);
        yield return request;
        yield return Wait.Seconds(PrefetchPauseSeconds);
    }

    private static string OverHttps(string address) =>
        address.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ? address.Insert("http".Length, "s") : address;

    private Routine loadAllStoryLevelTemplate(List<JigSawItemData> levels)
    {
        for (; currentDownLoadIndex < levels.Count; currentDownLoadIndex++)
            yield return Wait.For(LoadRemoteABCoroutine(levels[currentDownLoadIndex].name));
    }

    private Routine LoadTemplateAssetBundleCoroutine(string name, EnterLoadingPanel panel, Action? onLoaded)
    {
        templateName = name;
        var scene = Scene.Root;
        var load = new BundleLoad(name, panel, DirectShowNextLevel);
        yield return Wait.For(assetBundleTestFlag ? load.RunUnseen() : load.Run());
        if (scene.IsDestroyed)
            yield break;

        currentTemplateAssetBundle = load.Result;
        if (load.Result is null)
        {
            // The chosen level's copies go, so that its next try fetches it afresh.
            if (curItemData is { } chosen)
                BundleCache.Clear(chosen.name);
            ShowNetworkErrorPanel();
            yield break;
        }

        if (!assetBundleTestFlag)
            FirstIntoLevelShowInsertScreen();
        onLoaded?.Invoke();
    }
}
