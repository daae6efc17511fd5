using System.Globalization;

namespace Vellisco.Game.Story;

/// <summary>
/// A story level, in scene "GameScene4": a picture of scripted elements read from the level's bundle. Driving a collectable to
/// its last state flies it into its chip at the bottom; stars rise with the share collected, and the level ends when all are in
/// the bar. Its jobs are split by file: opening and the clock here, the elements in Building, collecting and scoring in
/// Collecting, and the hint bubble in Hints.
/// </summary>
public sealed partial class PuzzleLevelController : FirstCopy<PuzzleLevelController>
{
    public const int NormalType = 0;
    public const int AdventureType = 1;
    public const int ZoomedType = 2;
    public const int TimedType = 3;

    private const float TipSeconds = 8;
    private const string TopBarTipName = "tipGo";
    private static readonly Color TimedBackdrop = Color.FromBytes(255, 219, 238);

    /// <summary>Null while no story level is open.</summary>
    public static PuzzleLevelController? Instance => Live;

    public int gameType { get; private set; }

    public bool canDrag { get; private set; }

    public Bundle? currentGameAssetBundle { get; private set; }

    public PuzzleTemplate? template { get; private set; }

    public float templateBasePixelWidth => template?.templateBasePixelWidth ?? PuzzleTemplate.DefaultBase;

    public float templateBasePixelHeight => template?.templateBasePixelHeight ?? PuzzleTemplate.DefaultBase;

    /// <summary>Screen units to one pixel of the level file.</summary>
    public float scaleAmout { get; private set; } = 1;

    public float startTime { get; private set; }

    public bool inGame { get; private set; }

    public string[] tips { get; private set; } = [];

    public int tipsCount { get; private set; }

    /// <summary>The level's hint chips, as its file counts them.</summary>
    public int hintsCount { get; private set; }

    /// <summary>"t" while the guided version of the first level is played.</summary>
    public string tutor { get; private set; } = "";

    public int tutorindex { get; private set; } = -1;

    public float countDownMaxTimer { get; private set; } = 120;

    public float curCostTimer { get; private set; }

    public bool countDown { get; private set; }

    public bool reBorn { get; set; }

    public int rebornTime { get; private set; }

    /// <summary>The level is built and may be played.</summary>
    public bool IsReady { get; private set; }

    private float timeSpan;
    private float bubbleWaitTime;
    private float bubbleShowTime;
    private bool bubbleShowed;
    private int tipsIndex;
    private readonly HashSet<int> showedIndex = [];
    private Node? topBarTip;

    private static ScenePath Director => ScenePath.Instance;

    /// <summary>The level's own name, also while its guided version is played.</summary>
    public static string LevelName => Game4DataManager.currentTemplateName;

    /// <summary>The key of a level's tip: each chapter has its own, as it has its own hints.</summary>
    public static string TipKey(JigSawItemData? level, int tip) => $"ID_StoryMode_C{level?.stage ?? 1}_Mission{level?.sequence ?? 1}_tips{tip}";

    /// <summary>The seconds that a timed level had left; nought in the other kinds, whose clock never runs.</summary>
    public float getLeftTime() => countDownMaxTimer - curCostTimer;

    public static string getGameModeName(int type) => type switch { AdventureType => "jiemi", TimedType => "time", _ => "normal" };

    public Picture? BundlePicture(string? name) =>
        string.IsNullOrEmpty(name) ? null : currentGameAssetBundle?.Picture(name + ".png");

    /// <summary>Starts the level again from nothing; the best stars and the opened hints stay.</summary>
    public void ReplayCurrentTemplate()
    {
        foreach (var item in allPuzzleElementDictionary.Values)
            item.Node.Get<InteractItem>()?.ClearRecord();
        Game4DataManager.setGame4Progress(LevelName, "");
        Scene.Load(SceneNames.Story);
    }

    protected override void OnKept()
    {
        inGame = true;
        App.TargetFrameRate = 60;
        GameDataManager.currentGameMode = GameMode.Normal;
    }

    protected override void OnStart()
    {
        totalMaskImage.TakesInput = true;
        DisplaySeekPropertyNum(GameDataManager.GetTotalSeekPropertyNum());
        GameDataManager.OnSeekPropertyNumChanged += DisplaySeekPropertyNum;
        var level = Director.curItemData;
        gameType = Director.game4GameType;
        canDrag = level?.canDrag ?? false;
        Director.storyMode = true;
        Game4DataManager.currentTemplateName = level?.name ?? Director.templateName;
        // The guided version is played only where the level ships one.
        if (Director.storyGuideSwitch == 1 && level is { stage: 1, level: 1 } && Bundle.IsPackaged(LevelName + "t"))
            tutor = "t";

        TGAEvent.TrackModelEvent("g4_start_editor", level?.isLocalTemp, LevelName, Game4DataManager.GetTemplateMaxStarNum(LevelName),
            level?.sequence ?? 0, "normal");
        TGAEvent.TrackUserCumulativeProperty("g4_enter_times", 1);
        Director.validOperationCompleted = false;
        Director.LoadLevelAndFetchNext(LevelName + tutor, enterLoadingPanel, GameInit, GameIndex.Story);
        Director.ResetSeekPropNumCounterPerTemplate();
        TGAEvent.TrackUserOnceProperty("first_start_story_time", Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.GetCultureInfo("en-us")));
    }

    /// <summary>Every copy lets go of its count handler; only the live one has a bundle to let go of.</summary>
    protected override void OnDestroy()
    {
        GameDataManager.OnSeekPropertyNumChanged -= DisplaySeekPropertyNum;
        base.OnDestroy();
    }

    protected override void OnLiveDestroyed() => currentGameAssetBundle?.Unload(disposePictures: true);

    protected override void OnUpdate()
    {
        if (!IsReady)
            return;

        RunClock();
        RunTips();
    }

    /// <summary>Everything that needs the bundle, in the order in which each step relies on the last.</summary>
    private void GameInit()
    {
        CreateResultPanel();
        currentGameAssetBundle = Director.currentTemplateAssetBundle;
        if (Game4DataManager.GetGame4Progress(LevelName) is "" or null)
            Game4DataManager.setGame4Progress(LevelName, "-1");

        LoadProgress();
        template = PuzzleTemplate.Read(currentGameAssetBundle?.Text(PuzzleTemplate.FileName));
        if (template is null)
        {
            Log.Error($"The story level '{LevelName}' has no readable level file.");
            ScenePath.Open(ADSNotReadyPanel.ForNetworkError()).completeFun = Director.ReturnHome;
            return;
        }

        (hintsCount, tipsCount) = (template.hintCount, template.tipsCount);
        LoadHintTexts();
        TemplateAreaAdaptation();
        SetTemplateBgSprite();
        GetAllPuzzleElements();
        ModifyAllPuzzleElements();

        commonTopBar.SetStars(StarStore[LevelName], false);
        commonTopBar.clickNextSuccessCallBack = ShowTemplateCompletedPanel;

        // Hints are asked for through the chips here, so the top bar offers none.
        commonTopBar.seekPropertyButtonRT.Active = false;
        AddChipHolders();
        SetUpCountDownTimer();
        startTime = Time.Now;
        HideTipsBubble();
        if (gameType == TimedType)
        {
            // A picture-less image draws nothing, so the plain colour is a plate of its own.
            var backdrop = Node.Find("BG")!;
            backdrop.Require<Image>().Picture = null;
            backdrop.Add(new Plate(TimedBackdrop));
        }

        // Before the texts have loaded every key reads empty, and a bubble of nothing is worse than none.
        if (GPLocalizeMgr.instance.isReady)
            tips = [.. Enumerable.Range(1, tipsCount).Select(i => Texts.Get(TipKey(Director.curItemData, i)))];
        topBarTip = commonTopBar.Node.Descendants().FirstOrDefault(node => node.Name == TopBarTipName);
        CheckTutor();
        totalMaskImage.TakesInput = false;
        IsReady = true;
        if (gameType is ZoomedType or TimedType && template.hasBackground)
            Run(fingerController.PlayOpening());
    }

    private void SetUpCountDownTimer()
    {
        reBorn = false;
        allHintIndex = "";
        if (gameType != TimedType)
        {
            (countDown, countDownMaxTimer, curCostTimer) = (false, 0, 0);
            return;
        }

        // Offline the configuration never arrives, and the limit must not fall to a second.
        (rebornTime, curCostTimer, reBorn, timeSpan, countDown) = (0, 0, true, 0, true);
        countDownMaxTimer = Settings.GetInt("1_start_time", 180);
        commonTopBar.showCountDown(countDownMaxTimer);
        commonTopBar.ShowTimerLbl();
    }

    private void RunClock()
    {
        // The pause holds the clock until it has gone, as the player is told it does.
        if (!countDown || Scene.Find(SettingUI.PauseName) is not null)
            return;

        timeSpan += Time.Delta;
        if (curCostTimer >= countDownMaxTimer)
        {
            countDown = false;
            CheckWin();
            return;
        }

        if (timeSpan < 1)
            return;

        timeSpan = 0;
        curCostTimer++;
        commonTopBar.showCountDown(countDownMaxTimer - curCostTimer);
    }

    private void RunTips()
    {
        if (gameType != AdventureType || tips.Length == 0)
            return;

        // The top bar's own tip speaks from the same place; a tip gives way to it, and waits its turn again.
        if (topBarTip is { IsLive: true })
        {
            HideTipsBubble();
            return;
        }

        bubbleWaitTime += Time.Delta;
        if (bubbleWaitTime > TipSeconds && !bubbleShowed)
            ShowTip();
        if (!bubbleShowed)
            return;

        bubbleShowTime += Time.Delta;
        if (bubbleShowTime > TipSeconds)
            HideTipsBubble();
    }

    /// <summary>Each tip once, in a random order, before the round starts again; only the tips the level has are drawn.</summary>
    private void ShowTip()
    {
        (bubbleShowed, bubbleShowTime) = (true, 0);
        if (showedIndex.Count >= tips.Length)
            showedIndex.Clear();
        do
            tipsIndex = Chance.Range(0, tips.Length);
        while (showedIndex.Contains(tipsIndex));
        showedIndex.Add(tipsIndex);
        tipsText.Text = tips[tipsIndex];
        tipsBubble.Active = true;
    }

    public void HideTipsBubble()
    {
        if (tutorindex != -1)
            return;

        if (bubbleShowed)
            (bubbleShowed, bubbleWaitTime) = (false, 0);
        tipsBubble.Active = false;
    }

    /// <summary>Closes the close-up, the hint and the tip.</summary>
    public void HideBubbleRoutine()
    {
        if (tutorindex != -1)
            return;

        if (detailObj.OrNull() is { } detail)
            detail.Node.Active = false;
        currenPressHintBtn?.OrNull()?.SetChooseActive(false);
        hintBubble.Active = false;
        HideTipsBubble();
    }
}
