namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The hidden-object level, in scene "GameScene1": a picture made of layers, a bar of the things to find, taps, props and
/// stars. One controller plays every variant. Its jobs are split by file: opening and leaving here, the map in Building,
/// taps and finds in Finding, the result in Stars, and the variants in Variants and Questions.
/// </summary>
public sealed partial class Game1Controller : FirstCopy<Game1Controller>
{
    /// <summary>The chip of one thing to find, in the bottom bar.</summary>
    public const float iconSize = BottomChip.Width;

    /// <summary>How far the picture rises with the bar when a banner shows under a notch.</summary>
    public const float NotchMapRise = 35;

    private bool levelInitfinish;
    private bool tutorFinished = true;
    private bool isAnimating;
    private float dynamicPropWaitTimer;

    /// <summary>Null while no level scene is open, and in a second copy's scene.</summary>
    public static Game1Controller? instance => Live;

    /// <summary>The level's template, as its bundle and its stored keys know it.</summary>
    public string levelName { get; private set; } = "g1-04-030";

    /// <summary>The game seconds at which the level was set up.</summary>
    public float startTime { get; private set; }

    /// <summary>The things still to find, by name, in the order of the level file.</summary>
    public OrderedDictionary<string, Node> activeChips { get; } = [];

    /// <summary>The names of the things found, in the order found: what the progress file holds.</summary>
    public List<string> finishedChips { get; private set; } = [];

    /// <summary>One 0 or 1 for each thing of the level file, for the reports.</summary>
    public List<int> findedItems { get; private set; } = [];

    public float mapWidth { get; private set; } = 4000;

    public float mapHeight { get; private set; } = 4000;

    /// <summary>The map is built and has finished its opening zoom.</summary>
    public bool IsReady => levelInitfinish;

    private static ScenePath Director => ScenePath.Instance;

    private LevelBanner banner => field ??= new(AdjustUILayoutForBanner);

    private static bool IsTimed => GameDataManager.currentGameMode == GameMode.CountDown;

    private static GameType Variant => Director.gameType;

    /// <summary>Normal and question levels keep their progress and earn stars; the mission variants do neither.</summary>
    private static bool KeepsProgress => Variant is GameType.Normal or GameType.QuesTion;

    private Bundle? myAssetBundle => Director.currentTemplateAssetBundle;

    /// <summary>Blocks every press, or lets them through again.</summary>
    public void SetUIEnabled(bool enabled) => maskImage.TakesInput = !enabled;

    public void RestartLevel()
    {
        if (!IsTimed)
            Game1DataManager.DeleteProgress(levelName);
        Scene.Load(SceneNames.HiddenObject);
    }

    /// <summary>The result panel's answer.</summary>
    public void ReceiveButtonMsgFromTemplateCompletedPanel(FinishMsg msg)
    {
        if (msg == FinishMsg.BackHome)
            Director.ReturnHome();
        else if (msg == FinishMsg.Next)
            NextLevel();
    }

    /// <summary>The result panel's Next: the following level of the list that this one came from, or home at its end.</summary>
    public void NextLevel()
    {
        if (!Director.isGuoQingLevel && Director.ActivityMode)
        {
            if (!Director.ActivityLevelNext())
                Scene.Load(SceneNames.Home);
            return;
        }

        var list = Director.isGuoQingLevel ? GameIndex.NationalDay : Director.newWuYiMode ? GameIndex.FestivalList : GameIndex.HiddenObject;
        if (Director.Next(list))
            Scene.Load(SceneNames.HiddenObject);
        else
            Director.ReturnHome();
    }

    /// <summary>Every copy sets the mode, a second one too before it goes.</summary>
    protected override void OnCreate()
    {
        GameDataManager.currentGameMode = Director.isSpecialLevel ? GameMode.CountDown : GameMode.Normal;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        if (!ChooseVariant())
        {
            Director.ReturnHome();
            return;
        }

        levelInitfinish = false;
        Director.validOperationCompleted = false;
        Director.dynamicPropWaitTimerEnable = true;
        Director.dynamicPropWorth = 1;
        dynamicPropWaitTimer = 0;
        fingerController.Enabled = false;
        scrollView.CanScroll = false;
        if (findOneType)
            bottomBar.Active = false;

        PrepareVariant();
        Director.LoadLevelAndFetchNext(Director.templateName, enterLoadingPanel, GameInit, Director.curGameIndex);

        topBar.scanBtnAnim.PlayAnimation(CommonTopBar.ScanIdleAnimation);
        findedItems = [];
    }

    protected override void OnUpdate()
    {
        if (!levelInitfinish)
            return;

        CountDown();
        WaitForFloatingBonus();
    }

    protected override void OnLiveDestroyed()
    {
        banner.Close();
        Director.currentTemplateAssetBundle?.Unload(disposePictures: true);
        GameDataManager.UsePropSuccessEvent -= OnUsePropSuccess;
    }

    /// <summary>The result panel of the level, of the kind that the configuration chose, which takes the top bar's star total in front of itself when it shows.</summary>
    private void FinishUIInit()
    {
        if (LevelResultPanel.InUse is { } panel && panel.Node.IsUnder(Node))
            return;

        LevelResultPanel.Create(Node, topBar.allCountStar);
    }

    /// <summary>Everything that needs the bundle, in the order in which each step relies on the last.</summary>
    private void GameInit()
    {
        FinishUIInit();
        levelName = Director.templateName;

        // Without its layers there is nothing to play, and nothing may be stored or cleared for it: it is read before all else.
        if (LoadLevelJson.LoadLevel(levelName, myAssetBundle) != LoadLevelJson.Success)
        {
            // The player hears of it as of a bundle that could not be fetched, and goes home from the notice.
            Log.Error($"The level '{levelName}' has no readable level file.");
            ScenePath.Open(ADSNotReadyPanel.ForNetworkError()).completeFun = Director.ReturnHome;
            return;
        }

        Game1DataManager.currentGameState = Game1GameState.Play;
        startTime = Time.Now;
        Director.ResetSeekPropNumCounterPerTemplate();
        if (IsTutorialEnabled())
            PrepareTutorialLevel();

        (mapWidth, mapHeight) = (LoadLevelJson.levelData[Layer.Background].width, LoadLevelJson.levelData[Layer.Background].height);
        if (findOneType)
            PlayShow(Texts.Get(Director.CurrentLevel.type == 2 ? "ID_chrismas_leveltype1" : "ID_chrismas_leveltype2"));

        fingerController.Enabled = false;
        fingerController.mapWidth = mapWidth;
        banner.Listen();
        if (KeepsProgress)
            finishedChips = LoadProgress();

        BuildLevel();
        CommonTopBarInit();
        if (Variant == GameType.QuesTion)
            StartQuestions();
        if (CheckStars() == StarRow.MostStars && findOneType)
            circleAnim?.SetDifferentiaFoundState(true);

        BottomAreaInit();
        countDownBlinkController.Node.Active = IsTimed;
        tutorFinished = !IsTutorialEnabled();
        if (tutorFinished)
            Director.ShowBannerAD(false);

        var level = Director.CurrentLevel;
        TGAEvent.TrackModelEvent("g1_start_editor", level.isLocalTemp, Director.templateName, CheckStars(), level.sequence,
            IsTimed ? "time" : "normal", Director.currentCollectionFlag);
        TGAEvent.TrackUserCumulativeProperty("open_template", 1);
        if (!KeepsProgress)
            setTopBarShowStyle();
        if (Variant == GameType.RotateLevel)
            RotateLevel();
    }

    /// <summary>The names found before. A timed level that was won starts afresh, since a level with nothing to find can only be lost.</summary>
    private List<string> LoadProgress()
    {
        var names = Game1DataManager.getProgress(levelName) ?? [];
        var objects = LoadLevelJson.levelData.Keys.Where(name => name != Layer.Background);
        return IsTimed && objects.All(names.Contains) ? [] : names;
    }

    private void PrepareTutorialLevel()
    {
        if (Director.newUser && !Settings.HasKey(Game1PlayerPrefsKey.firstStartEdtiorKey))
        {
            Analytics.LogAdjustEvent(GameDataManager.firstStartEdtior);
            Settings.SetInt(Game1PlayerPrefsKey.firstStartEdtiorKey, 1);
        }

        Game1DataManager.DeleteProgress(levelName);
    }

    private static bool IsTutorialEnabled() => Game1Tutorial.IsTutorialEnabled();

    /// <summary>The timed mode has its props under the bar; elsewhere the bar sits at the bottom.</summary>
    private void BottomAreaInit()
    {
        if (!IsTimed)
            return;

        propArea.Node.Active = Director.allAdsEnableState;
        // Lowered under the props, and still scrolled to its start: the content's pivot is its middle, so an x of 0 would show its end.
        scrollContent.AnchoredPosition = scrollContent.AnchoredPosition with { Y = -50 };
        GameDataManager.UsePropSuccessEvent += OnUsePropSuccess;
    }

    /// <summary>Offers a floating bonus every so often, while a video could pay for it.</summary>
    private void WaitForFloatingBonus()
    {
        if (!Director.dynamicPropWaitTimerEnable || !Director.allAdsEnableState || Game1DataManager.currentGameState != Game1GameState.Play)
            return;

        dynamicPropWaitTimer += Time.Delta;
        if (dynamicPropWaitTimer < Director.dynamicPropWaitTime)
            return;

        dynamicPropWaitTimer = 0;
        if (!AdsManager.instance.IsAvailableRewardVideo())
            return;

        Director.dynamicPropWaitTimerEnable = false;
        CreateFloatingBonus();
    }

    internal void CreateFloatingBonus()
    {
        if (bonusOnBar)
            RestBubbleOnBar();
        DynamicPropParentTF.Add(new DynamicProp().Node);
    }

    private void AdjustUILayoutForBanner()
    {
        if (!banner.FirstShown())
            return;

        var notch = SAUtil.IsIphoneXAbove();
        bottomBar.AnchoredPosition += new Vector2(0, Director.bannerHeight + (notch ? 80 : 20));

        // Under a notch the bar climbs higher, and the picture a little with it.
        if (notch)
            pivot.AnchoredPosition += new Vector2(0, NotchMapRise);
        hintBubble.AnchoredPosition += new Vector2(0, Director.bannerHeight + (SAUtil.isWidthSreen() ? Director.bannerHeight + 21 : 0));
        if (Game1Tutorial.instance is { } tutorial)
        {
            tutorial.zoomTipRT.AnchoredPosition += new Vector2(0, 100);
            tutorial.moveTipRT.AnchoredPosition += new Vector2(0, 100);
        }
    }
}
