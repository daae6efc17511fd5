namespace Vellisco.Game.Home;

/// <summary>
/// The home screen: the level lists, the tabs below them and the buttons above, and the entrance to everything else. It opens in a
/// fixed order, which its other files describe job by job.
/// </summary>
public sealed partial class HomeController : Component
{
    private const float UnlockCheckDelay = 0.5f;

    /// <summary>How much lower the lists begin on a screen with a notch.</summary>
    private const float NotchDrop = 60;

    /// <summary>The home screen of the open scene; null anywhere else.</summary>
    public static HomeController? Instance { get => field.OrNull(); private set; }

    /// <summary>While a tutorial holds the home screen, the tabs and entries do nothing.</summary>
    public static bool isInTutorial { get; set; }

    private static ScenePath Director => ScenePath.Instance;

    private static MyDataSourceMgr Catalogue => MyDataSourceMgr.Instance;

    /// <summary>The scene "Gallery": the catalogue first, so that its lists exist before the home screen reads them.</summary>
    public static Node BuildScene() => new(SceneNames.Home) { new MyDataSourceMgr(), new HomeController(), new FinishUI(), new GuoQingControl(), new TravelManager() };

    protected override void OnCreate()
    {
        Instance ??= this;
        GameDataManager.currentGameMode = GameMode.Normal;
        Game1ListItemNameArrayInit();
        MountChapterBrowser();
    }

    protected override void OnStart()
    {
        // A level's banner has no place on the home screen.
        AdsManager.instance.HideBanenr();
        CheckCommentDialog();
        CheckQuestionSurvey();
        Director.ResetSeekPropNumCounterPerTemplate();
        Director.isSpecialLevel = false;

        ReadLargestLevels();
        GetHighestLevel();
        LoadLocalLevel();
        SetUpCountDown();

        decorateLock.Active = Director.allStarCount < Settings.GetInt("unlockDecorateStarCount", 15);
        ShowCurrentView();
        SetBottom();
        if (SAUtil.IsIphoneXAbove())
            middleAreaRT.OffsetMax -= new Vector2(0, NotchDrop);
        game4Button.Node.Active = Settings.GetInt("storymode_switch", 1) != 0;
        SetStarNumText();
        After(UnlockCheckDelay, CheckIfCanUnlockItem);
        Director.DirectShowNextLevel = false;
        StarPross.Active = Director.isCollectionShow;
        CheckIDFA_OPEN();
        if (Director.ShowIDFAInGallery)
            Director.CreateIDFAPanel();

        if (!Settings.HasKey("GardenRecord"))
        {
            Settings.SetInt("GardenRecord", 1);
            TGAEvent.TrackUserUpdateProperty("garden_level", 0);
        }

        CreatePopTips();
        CreateGMWindowPrefab();
        FinishUnlockManager.Instance.SequenceUnlockList();
        checkSignBtnShow();
        checkChirsmasBtnShow();
    }

    protected override void OnUpdate()
    {
        CharacterMgr.Instance?.CharacterUpdate();
        IsShowListLocationBtn();
        HoldRoleLesson();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveCountDownTimeWithView();
    }

    protected override void OnQuit() => SaveCountDownTimeWithView();

    protected override void OnDestroy()
    {
        MissionBubble.instance.Hide();
    }

    /// <summary>Six hexadecimal digits, two each for red, green and blue.</summary>
    public static Color HexToColor(string hex) => Color.Hex(Convert.ToUInt32(hex[..6], 16));

    /// <summary>The totals shown above the lists.</summary>
    public void SetStarNumText()
    {
        AllStarCountLbl.Text = Director.allStarCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var flag = Director.currentCollectionFlag;
        starProssLbl.Text = $"{Game1DataManager.GetCollectionHasbeenGetTotalStarNum(flag)}/{Game1DataManager.GetCollectionTotalStarNum(flag)}";
    }

    public void OnClickSettingButton() => Director.ShowSettingPanel();

    public void OnEndlessChallengeButtonClick()
    {
        Director.templateName = "game5template";
        Scene.Load(SceneNames.Endless);
    }
}
