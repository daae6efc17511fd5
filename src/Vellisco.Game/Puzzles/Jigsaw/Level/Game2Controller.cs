namespace Vellisco.Game.Puzzles;

/// <summary>
/// The jigsaw level, in scene "GameScene2": a grey board of nine by nine cells, and a tray of pieces cut from the picture that the
/// player drags onto it. Opening and leaving are here; the board and the pieces in Board, the tray in Tray, the file in Saving, the
/// stars in Stars, the hint in Hint and the tutorial's hooks in Tutorial.
/// </summary>
public sealed partial class Game2Controller : FirstCopy<Game2Controller>
{
    /// <summary>Null while no jigsaw is open.</summary>
    public static Game2Controller? Instance => Live;

    /// <summary>The game seconds at which the level began.</summary>
    public float startTime { get; private set; }

    public string levelName { get; private set; } = "";

    public Bundle? currentGameAssetBundle { get; private set; }

    public Picture? currentGreyTexture { get; private set; }

    public Picture? currentColorTexture { get; private set; }

    /// <summary>The tutorial is over for this scene, and a banner may show.</summary>
    public bool tutorFinished { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    private LevelBanner banner => field ??= new(AdjustUILayoutForBanner);

    protected override void OnKept()
    {
        // One finger carries one piece: a second finger on the board or the tray is ignored while the first is down.
        Pointer.AllowsMultiTouch = false;
        App.TargetFrameRate = 60;
        GameDataManager.currentGameMode = GameMode.Normal;
        Game2DataManager.currentGameState = Game2GameState.Load;
        middleAreaMaskPanelImage.Solid();
        bottomAreaMaskPanelImage.Solid();
    }

    protected override void OnStart()
    {
        levelName = Director.templateName;

        // The level's name says whether it is a story level; the top bar clears the flag when it is created, so it is set again here.
        Director.storyMode = levelName.Contains("g4", StringComparison.Ordinal);
        TrackStart();
        TGAEvent.TrackUserCumulativeProperty("open_template", 1);
        Director.validOperationCompleted = false;
        startTime = Time.Now;
        Director.ResetSeekPropNumCounterPerTemplate();
        Director.LoadLevelAndFetchNext(levelName, enterLoadingPanel, GameInit, Director.curGameIndex);
    }

    protected override void OnUpdate()
    {
        if (textureGroupScrollRect.Velocity * textureGroupScrollRect.Velocity >= 0.1f && Game2DataManager.IsUserTypeB() && Game2DataManager.tutorialEnableState)
            uiController.tutorialHand.OrNull()?.EndSingleMove();
    }

    protected override void OnLiveDestroyed()
    {
        // The scenes after this one, the house with its pinch among them, take two fingers again.
        Pointer.AllowsMultiTouch = true;
        banner.Close();
        currentGameAssetBundle?.Unload(disposePictures: true);
    }

    /// <summary>Everything that needs the bundle, in the order in which each step relies on the last.</summary>
    private void GameInit()
    {
        FinishUIInit();
        banner.Listen();
        Game2DataManager.currentTemplateName = levelName;
        currentGameAssetBundle = Director.currentTemplateAssetBundle;
        Game2DataManager.ReadTutorialState();
        startTime = Time.Now;
        oneTextureGroupPlacedCorrect = false;

        LoadPictures();
        BuildBoard();
        BuildPieceCells();
        LoadTextureGroupData();
        TopBarInit();
        Game2DataManager.currentGameState = Game2GameState.Play;
        enterLoadingPanel.Node.Active = false;

        if (Game2DataManager.tutorialEnableState)
        {
            tutorFinished = false;
            currentTutorialStepIndex = 0;
            uiController.OpenTutorialStepPanel();
        }
        else
        {
            tutorFinished = true;
            Director.ShowBannerAD(false);
        }

        if (GameWinJudgement())
            bottomAreaRT.Active = false;
    }

    /// <summary>
    /// The result panel, of the kind that the configuration chose, waits hidden under the canvas with the top bar's star total.
    /// The jigsaw's canvas is the size of every other scene's, so the panel keeps its full size here too.
    /// </summary>
    private void FinishUIInit() => LevelResultPanel.Create(Scene.Root, topBar.allCountStar);

    private void LoadPictures()
    {
        if (currentGameAssetBundle is not { } bundle)
        {
            Log.Warning("Failed to load AssetBundle!");
            return;
        }

        currentGreyTexture = bundle.Picture(levelName + "b.png");
        currentColorTexture = bundle.Picture(levelName + ".png");
    }

    private void TopBarInit()
    {
        var stars = Director.storyMode ? Game4DataManager.GetTemplateMaxStarNum(levelName) : Game2DataManager.GetTemplateStarNum(levelName);
        currentTemplateStarNum = lastTemplateStarNum = stars;
        topBar.SetStars(stars, false);
        topBar.clickNextSuccessCallBack = uiController.ShowTemplateCompletedPanel;
        topBar.clickPropertySuccessCallBack = OnSeekPropertyButtonClick;
    }

    private void TrackStart()
    {
        var level = Director.curItemData;
        if (Director.storyMode)
        {
            Game4DataManager.currentTemplateName = levelName;
            Game4DataManager.setGame4Progress(levelName, "-1");
            TGAEvent.TrackModelEvent("g4_start_editor", level?.isLocalTemp, levelName, Game4DataManager.GetTemplateMaxStarNum(levelName), level?.sequence ?? 0, "normal");
            return;
        }

        TGAEvent.TrackModelEvent("g2_start_editor", level?.isLocalTemp, levelName, Game2DataManager.GetTemplateStarNum(levelName), level?.sequence ?? 0, LevelReports.ModeWord);
    }

    /// <summary>The tray rises once over a banner that really shows.</summary>
    private void AdjustUILayoutForBanner()
    {
        Log.Info($"AdjustUILayoutForBanner: {banner.bannerShowed}");
        if (!banner.FirstShown())
            return;

        bottomAreaRT.AnchoredPosition += new Vector2(0, SAUtil.IsIphoneXAbove() ? NotchBannerRise : BannerRise);
    }
}
