namespace Vellisco.Game.Puzzles;

/// <summary>
/// The spot-the-difference level, in scene "GameScene3": one picture twice, each difference drawn on one copy only, chosen anew at
/// every visit. Its jobs are split by file: opening and leaving here, the copies in Building, finds, stars and the hint in Finding,
/// and the first visit's lesson in Tutorial. A level whose name has "g4" in it is a story chapter's, and keeps its stars there.
/// </summary>
public sealed partial class Game3Controller : FirstCopy<Game3Controller>
{
    private const float OpeningScale = 3;
    private const float OpeningSeconds = 0.7f;

    /// <summary>Null while no level scene is open, and in a second copy's scene.</summary>
    public static Game3Controller? Instance => Live;

    public Game3CompareImage? upperCompareImageComponent { get; private set; }

    public Game3CompareImage? lowerCompareImageComponent { get; private set; }

    /// <summary>A difference is pointed out by the focus circle; pan and zoom wait until it is found.</summary>
    public bool mandatoryFocusState { get; private set; }

    /// <summary>The first visit's lesson runs in this visit.</summary>
    public bool tutorialEnableState { get; private set; } = true;

    public int currentTemplateStarNum { get; private set; }

    public int lastTemplateStarNum { get; private set; }

    public int foundDifferentiaNum { get; private set; }

    public int totalDifferentiaNum { get; private set; }

    public float templateBasePixelWidth { get; private set; }

    public float templateBasePixelHeight { get; private set; }

    /// <summary>The difference layers in pixels of the picture, in the order of the level file.</summary>
    public OrderedDictionary<string, Layer> allDifferentiaPixelRectDictionary { get; } = [];

    /// <summary>The names found, in the order found: what the progress file holds.</summary>
    public List<string> allFoundDifferentiaNameList { get; } = [];

    public TutorialGroup? currentTutorialUIGroup { get => field.OrNull(); private set; }

    public Bundle? currentGameAssetBundle { get; private set; }

    /// <summary>The game seconds at which the scene started.</summary>
    public float startTime { get; private set; }

    /// <summary>One entry per layer, in file order: 1 found, 0 not.</summary>
    public List<int> findedItems { get; private set; } = [];

    /// <summary>The copies have come to rest and the player may play.</summary>
    public bool IsReady { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    private LevelBanner banner => field ??= new(AdjustUILayoutForBanner);

    private static string LevelName => Director.templateName;

    private static Game3UIController UI => Game3UIController.Instance ?? throw new InvalidOperationException("The level's controls are gone.");

    /// <summary>Starts the level again from nothing found; the best stars stay.</summary>
    public void ReplayCurrentTemplate()
    {
        Settings.Delete(Game3PlayerPrefsKey.templateStarNumKey + LevelName);
        Game3DataManager.DeleteTemplateProgressData(LevelName);
        Scene.Load(SceneNames.Differences);
    }

    /// <summary>Forgets what was found in the level being played.</summary>
    public void DeleteTemplateProgressData() => Game3DataManager.DeleteTemplateProgressData(Game3DataManager.currentTemplateName);

    protected override void OnKept()
    {
        Pointer.AllowsMultiTouch = true;
        App.TargetFrameRate = 60;
        GameDataManager.currentGameMode = GameMode.Normal;
    }

    protected override void OnStart()
    {
        // Until the level is built, a restart from the top bar would act on the level before.
        SetMask(true);
        Director.storyMode = (Director.curItemData?.name ?? LevelName).Contains("g4", StringComparison.Ordinal);
        if (Director.storyMode)
            Game4DataManager.setGame4Progress(LevelName, "-1");

        var level = Director.curItemData;
        TGAEvent.TrackModelEvent(
            Director.storyMode ? "g4_start_editor" : "g3_start_editor", level?.isLocalTemp, LevelName, StoredBest(), level?.sequence ?? 0,
            Director.storyMode ? "normal" : LevelReports.ModeWord);
        TGAEvent.TrackUserCumulativeProperty("open_template", 1);

        banner.Listen();
        if (!Director.storyMode)
            Director.ShowBannerAD(false);

        Director.validOperationCompleted = false;
        startTime = Time.Now;
        Director.ResetSeekPropNumCounterPerTemplate();
        Director.LoadLevelAndFetchNext(LevelName, enterLoadingPanel, GameInit, Director.curGameIndex);
        findedItems = [];
    }

    protected override void OnLiveDestroyed()
    {
        banner.Close();
        currentGameAssetBundle?.Unload(disposePictures: true);
    }

    /// <summary>Everything that needs the bundle, in the order in which each step relies on the last.</summary>
    private void GameInit()
    {
        var panel = new FinishUI2 { allCountStar = UI.topBar.allCountStar };
        uiCanvasTF.Add(panel.Node);
        UI.templateCompletedPanel = panel;
        Game3DataManager.currentTemplateName = LevelName;
        currentGameAssetBundle = Director.currentTemplateAssetBundle;

        LayOutAreas();
        if (!ReadLayout())
        {
            // Without its layers there is nothing to play, and nothing must be stored for it.
            Log.Error($"The spot-the-difference level '{LevelName}' has no readable layout.");
            ScenePath.Open(ADSNotReadyPanel.ForNetworkError()).completeFun = Director.ReturnHome;
            return;
        }

        BuildCopies();
        fingerGestureController.Init();
        LoadProgress();
        RestoreFoundStates();
        totalDifferentiaNum = allDifferentiaPixelRectDictionary.Count;
        UI.templateProgressBar.DisplayProgress(foundDifferentiaNum, totalDifferentiaNum);
        CommonTopBarInit();
        PlayOpening();
    }

    private void CommonTopBarInit()
    {
        currentTemplateStarNum = lastTemplateStarNum = StoredBest();
        var bar = UI.topBar;
        bar.SetStars(currentTemplateStarNum, false);
        bar.clickNextSuccessCallBack = UI.ShowTemplateCompletedPanel;
        bar.clickPropertySuccessCallBack = OnSeekPropertyButtonClick;
        UI.SetTemplateProgressBarPosition();
    }

    /// <summary>Both copies shrink from three times their size; then a finished level rests, and an unfinished one is played.</summary>
    private void PlayOpening()
    {
        SetMask(true);
        var upper = upperCompareImageComponent!.Node;
        var lower = lowerCompareImageComponent!.Node;
        upper.UniformScale = lower.UniformScale = OpeningScale;
        upper.Active = lower.Active = true;
        upper.ScaleTo(1, OpeningSeconds, Ease.Linear);
        lower.ScaleTo(1, OpeningSeconds, Ease.Linear).OnComplete(OpeningEnded);
    }

    private void OpeningEnded()
    {
        SetMask(false);
        fingerGestureController.gestureEnableState = true;
        IsReady = true;
        if (foundDifferentiaNum >= totalDifferentiaNum)
        {
            Game3DataManager.currentGameState = Game3GameState.Win;
            return;
        }

        Game3DataManager.currentGameState = Game3GameState.Play;
        CheckTutorial();
    }

    private void SetMask(bool blocking) => totalMaskPanelImage.TakesInput = blocking;

    /// <summary>The best stars kept for this level, in the story's store for a story level.</summary>
    private static int StoredBest() =>
        Director.storyMode ? Game4DataManager.GetTemplateMaxStarNum(LevelName) : Game3DataManager.GetTemplateStarNum(LevelName);

    /// <summary>Nothing here sits where the banner goes: the first banner is only noted.</summary>
    private void AdjustUILayoutForBanner()
    {
        if (banner.FirstShown())
            Log.Info("==========Game3：为Banner的出现调整UI布局");
    }
}
