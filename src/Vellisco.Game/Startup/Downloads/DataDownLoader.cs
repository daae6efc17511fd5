namespace Vellisco.Game.Startup;

/// <summary>
/// The director's own downloads, which outlive the start scene: the Christmas level table. It waits for the addresses that the
/// start scene hands over once its configuration has been read.
/// </summary>
public sealed class DataDownLoader : Component
{
    public const string ChristmasLevelsCacheFile = "ChrismasLevel.db";

    private const int ChristmasStep = 6;

    /// <summary>Downloads of the start scene that this one would only let a step pass for.</summary>
    private static readonly HashSet<string> StepOnly =
    [
        "RequestConstData", "RequestSkinConfig", "RequestSkinData", "RequestSkinImageUpdateData", "RequestImageUpdateData",
        "RequestAppearanceConfData", "RequestAppearanceData",
    ];

    /// <summary>The one table that this downloader caches without noting where.</summary>
    private const string QuietTable = "RequestTravelGuideData";

    public UrlConfig? config { get; private set; }

    public string levelRemoteUrl { get; private set; } = "";

    public bool needRefreshLevelContent { get; private set; }

    public void Init(UrlConfig _config, string levelurl, bool needrefreshLevel) =>
        (config, levelRemoteUrl, needRefreshLevelContent) = (_config, levelurl, needrefreshLevel);

    /// <summary>Called on every tick of the loading bar, before the start scene's own downloads of that tick.</summary>
    public void loadRemote(int step)
    {
        if (step == ChristmasStep)
            Run(RequestChrismasLevelData());
    }

    public Routine RequestChrismasLevelData()
    {
        // The tick comes about a tenth of a second into the loading bar, which may be before the configuration has arrived.
        yield return Wait.Until(() => config is not null);
        Run(downloadData(config!.CHRISMAS_LEVEL_URL, ChristmasLevelsCacheFile));
    }

    /// <summary>One attempt; a failure leaves the earlier file as it was.</summary>
    public static Routine downloadData(string url, string saveUrl) => TextDownload.IntoCache(url, saveUrl);

    public static void RequestChrismasPresentData() { }

    public static void RequestChrismasRewardViewData() { }

    /// <summary>
    /// The start scene's download of that name, for a run that fetches everything from here. The game does not: it lets the start
    /// scene fetch its tables.
    /// </summary>
    public Routine Twin(string name)
    {
        if (name == "RequestRemote")
            return RequestRemote();

        if (StepOnly.Contains(name) || config is null)
            return OneStep();

        var table = TableDownloads.Named(name);
        if (name == QuietTable)
            return TextDownload.Fetch(table.Address(config), text => DataFolder.Persistent.File(table.CacheFile).WriteText(text));

        return table.Request(config);
    }

    private static Routine OneStep()
    {
        yield return Wait.NextStep;
    }

    /// <summary>Unlike the start scene's, it always hands the chapter catalogue a list, and marks no new version.</summary>
    private Routine RequestRemote()
    {
        if (!needRefreshLevelContent)
        {
            Game4Story.Instance.Init("");
            yield break;
        }

        using var request = Http.GetText(levelRemoteUrl, TextDownload.TimeoutSeconds);
        yield return request;
        if (request.Succeeded)
        {
            TextDownload.Cache(LevelListFile.CacheFile, request.Result);
            Game4Story.Instance.Init(request.Result);
        }
        else
        {
            Log.Info("db路径：HttpError");
            Game4Story.Instance.Init("");
        }
    }
}
