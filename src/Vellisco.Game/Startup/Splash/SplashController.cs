namespace Vellisco.Game.Startup;

/// <summary>
/// The start scene. It shows the title card while it prepares the run: the content variant, the remote configuration, the level
/// list and the data tables, the outside services, the chapter catalogue and the director. Only the small A/B file is waited
/// for; everything else that has not arrived by the end of the loading bar is read at the next start.
/// </summary>
public sealed partial class SplashController : FirstCopy<SplashController>
{
    /// <summary>The loading bar's length, counted in ticks of <see cref="TickSeconds"/>.</summary>
    private const float LoadSeconds = 1.5f;

    private const float TickSeconds = 0.015f;

    /// <summary>What the configuration gets before the director copies what is stored.</summary>
    private const float ConfigurationGrace = 1.5f;

    private bool isSplashRunning;

    private bool startReported;

    public static SplashController? Instance => Live;

    public string nextSceneName { get; set; } = SceneNames.Home;

    public bool loadComplete { get; private set; }

    /// <summary>The file-server addresses of this edition.</summary>
    public UrlConfig config { get; private set; } = new();

    protected override void OnKept()
    {
        config = new AndroidURL();
        setSplashImg();
        App.TargetFrameRate = 60;
        CheckVersionCode();

        Run(RequestRemoteJsonCoroutine(config.ABTEST_CONFIG_URL, ConfigURL));
        Run(RequestDailyConfigCoroutine());
        Run(RequestChrismasActivityCoroutine());
    }

    protected override void OnEnable()
    {
        // Once a start, though the title card be shown again.
        if (Instance != this || startReported)
            return;

        startReported = true;
        TGAEvent.CommonTrackEvent("gameapp_start");
        Director.loginTime = Clock.Now;
    }

    protected override void OnStart() => Run(ShowTexts());

    private static ScenePath Director => ScenePath.Instance;

    /// <summary>Reports the version of this start, and once for each installation the version that was installed.</summary>
    public static void CheckVersionCode()
    {
        var version = CommonUtils.GetVerName();
        TGAEvent.TrackUserUpdateProperty("current_version", version);
        if (GameDataManager.GetBoolFromPlayerPrefs(PlayerPrefsKey.installVersionRecordedKey, false))
            return;

        TGAEvent.TrackUserUpdateProperty("install_version", version);
        GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.installVersionRecordedKey, true);
    }

    /// <summary>Goes on once the content variant is known.</summary>
    public void Init()
    {
        setSplashImg();
        GameDataManager.CalcCommentDialogNeeded();
        HideConsentPanels();
        loadComplete = false;
        om.InitOM();
        Run(InitSplash());
    }

    /// <summary>Starts the table downloads of one tick of the loading bar.</summary>
    public void loadRemote(int step)
    {
        foreach (var table in TableDownloads.OfStep(step))
            Run(table.Request(config));
    }

    private Routine InitSplash()
    {
        // A consent given while the start-up is already under way must not start a second one.
        if (isSplashRunning)
            yield break;

        isSplashRunning = true;
        Run(RequestRemoteAdsConfigCoroutine());
        Run(RequestRemoteConfig());
        yield return Wait.Seconds(ConfigurationGrace);

        if (!Game4Story.Instance.isInitSuccess)
            Game4Story.Instance.Init("");

        Director.Init();
        Director.isSplashIntoGallery = true;

        // Counted in ticks, not in seconds, so that the number of ticks is the same on every machine.
        var waitTimer = 0f;
        var loadStep = 0;
        while (!loadComplete)
        {
            loadStep++;
            yield return Wait.Seconds(TickSeconds);
            Director.downloader.loadRemote(loadStep);
            loadRemote(loadStep);
            waitTimer += TickSeconds;
            loadingPanel.RefreshProgress(waitTimer / LoadSeconds);
            loadComplete = waitTimer >= LoadSeconds;
        }

        Scene.Load(nextSceneName);
    }
}
