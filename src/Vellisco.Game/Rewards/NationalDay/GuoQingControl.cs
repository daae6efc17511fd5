namespace Vellisco.Game.Rewards;

/// <summary>
/// The National Day announcement on the home screen: at most once a day, shortly after the home screen opens, and only while the
/// event is on, the remote switch allows it and festival levels remain to be played. The first showing of an install also waits for
/// the home tutorial and for an entry from the start scene.
/// </summary>
public sealed class GuoQingControl : Component
{
    public const string FirstLoginKey = "isGuoQingFistLoginFlag";
    public const string NewDayKey = "isNewDayFlag";

    private const float ShowDelay = 0.7f;

    public static GuoQingControl? _instance { get => field.OrNull(); private set; }

    /// <summary>The event is on. It ships off, as the home screen has no festival page for its button to open.</summary>
    public bool isShowGuoQing { get; set; }

    public DynamicGuoQing? GuoQingDiy { get; private set; }

    /// <summary>The usual home screen.</summary>
    public static Node? UICanvas => HomeController.Instance?.Node;

    /// <summary>The festival's own layer, which holds its announcement.</summary>
    public Node? GuoQingCanvas => GuoQingDiy.OrNull()?.Node;

    public static bool IsNewToday() => Settings.GetInt(NewDayKey) != Clock.Today.Day;

    public static bool IsFirstLogin() => Settings.GetInt(FirstLoginKey) == 1;

    /// <summary>Every festival level is done: the current one lies past the last.</summary>
    public static bool GuoQingTaskAllFinshState() =>
        (HomeController.Instance?.game6CurrentLevel ?? 1) == MyDataSourceMgr.Instance.game6FreeList.Count + 1;

    /// <summary>In the home scene only, the home screen takes taps exactly when <paramref name="flag"/> is set.</summary>
    public static void CloseOrOpenHomeListClick(bool flag)
    {
        if (Scene.Name == SceneNames.Home && HomeController.Instance is { } home)
            home.Node.TakesInput = flag;
    }

    /// <summary>Decides, and shows the announcement when it is due.</summary>
    public Routine Showing()
    {
        var tutorialDone = !GameDataManager.GetBoolFromPlayerPrefs("galleryTutorialEnableKey", true);
        yield return Wait.Seconds(ShowDelay);
        var director = ScenePath.Instance;
        var due = IsNewToday() && isShowGuoQing && !GuoQingTaskAllFinshState() && director.isPropGuoQingAnnounceFlag == 1;
        if (!IsFirstLogin())
        {
            due = due && tutorialDone && director.isSplashIntoGallery;
            if (due)
                Settings.SetInt(FirstLoginKey, 1);
        }

        if (!due)
            yield break;

        Settings.SetInt(NewDayKey, Clock.Today.Day);
        CloseOrOpenHomeListClick(false);
        GuoQingDiy = ScenePath.Open(new DynamicGuoQing());
        TGAEvent.TrackGuoQingShowEvent("guoqing_show", "login");
    }

    /// <summary>Back from the festival's levels to the usual home screen, on its hidden-object list.</summary>
    public void OnOpenHomeClick()
    {
        ScenePath.Instance.isGuoQingLevel = false;
        UICanvas?.Active = true;
        GuoQingCanvas?.Active = false;
        CloseOrOpenHomeListClick(true);
        HomeController.Instance?.OnClickGame1Button();
    }

    /// <summary>The festival's layer in place of the usual home screen.</summary>
    public void ChangeCanvas()
    {
        UICanvas?.Active = false;
        GuoQingCanvas?.Active = true;
    }

    protected override void OnCreate() => _instance ??= this;

    // A player who has been away once is past the first-time conditions.
    protected override void OnPause(bool paused)
    {
        if (paused)
            Settings.SetInt(FirstLoginKey, 1);
    }

    protected override void OnStart()
    {
        CloseOrOpenHomeListClick(true);
        Run(Showing());
    }
}
