namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The strip at the top of every level: the stars earned, the next-level and pause buttons, the props and, in timed levels, the
/// clock. Its level lists it in its layout, gives it <see cref="clickNextSuccessCallBack"/> and <see cref="clickPropertySuccessCallBack"/>
/// and calls <see cref="SetStars"/>; the rest runs by itself. It also records how far the player has come in the level's list.
/// </summary>
public sealed partial class CommonTopBar : VoSingleMono<CommonTopBar>
{
    public const string PhoneBarPicture = "Hud/bar-phone";
    public const string PadBarPicture = "Hud/bar-pad";

    /// <summary>1 where the scan prop is offered.</summary>
    private const string HasScanKey = "hasScan";

    public const string ScanIdleAnimation = "saomiao_stop";
    public const string ScanAttentionAnimation = "saomiao_play";

    public readonly Node[] areaRTArray;
    public readonly Node SettingButtonRT;
    public readonly Node countDownTimerRT;
    public readonly Node starsRT;
    public readonly Node seekPropertyButtonRT;
    public readonly Node nextButtonRT;
    public readonly Node nextLvBtn;

    /// <summary>The player's star total, which the result panel takes over and shows. The bar keeps it hidden.</summary>
    public readonly Node allCountStar;

    public readonly ThemedButton seekPropertyButton;
    public readonly RewardVideoButton seekPropertyRewardVideoButton;
    public readonly RewardVideoButton ScanRewardVideoButton;
    public readonly RewardVideoButton timeBtn;
    public readonly RewardVideoButton lightBtn;

    /// <summary>Plays the scan button's rest and its call for attention.</summary>
    public readonly BtnSpineAnim scanBtnAnim;

    /// <summary>The clock of a timed level.</summary>
    public readonly CountDown countDownTimer;
    private Node[] stars = [];
    private Skeleton? seekskeletonGraphic;
    private bool successTipShowed;
    private bool failTipShowed;

    /// <summary>Called with the stars shown, when the player ends the level early.</summary>
    public Action<int>? clickNextSuccessCallBack { get; set; }

    /// <summary>Called when the player spends a hint.</summary>
    public Action? clickPropertySuccessCallBack { get; set; }

    public int finishedStars { get; private set; }

    /// <summary>A festival level in which one thing is to be found.</summary>
    public bool findOneType { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    private static bool IsTimedMode => GameDataManager.currentGameMode == GameMode.CountDown;

    private static bool OffersScan => Settings.GetInt(HasScanKey) != 0;

    /// <summary>
    /// Shows the stars. With <paramref name="successTipEnableState"/>, a rise also records the progress and, once, says that the next
    /// level is open.
    /// </summary>
    public void SetStars(int starNum, bool successTipEnableState)
    {
        if (starNum == finishedStars)
            return;

        finishedStars = starNum;
        for (var i = 0; i < stars.Length; i++)
            stars[i].Active = finishedStars > i;

        if (finishedStars <= 0 || !successTipEnableState || Director.newNewYearMode)
            return;

        LevelProgress.Record(finishedStars);

        // A level with nothing left to find says so with its result panel, which the tip would only peek out from under.
        if (!successTipShowed && Game1Controller.instance is not { activeChips.Count: 0 })
        {
            successTipShowed = true;
            ShowTip("ID_CAN_NEXT_LEVEL", () => { });
        }
    }

    public void OnClickNext()
    {
        ResetProps();
        if (finishedStars > 0)
        {
            clickNextSuccessCallBack?.Invoke(finishedStars);
            return;
        }

        if (failTipShowed)
            return;

        failTipShowed = true;
        var storyEnd = Scene.Name == SceneNames.Story && Director.curItemData?.stage >= 20;
        ShowTip(storyEnd ? "ID_level_not_complete" : "ID_COMPLETE_HALF", () => failTipShowed = false);
    }

    public void OnClickSetting()
    {
        ResetProps();
        if (IsTimedMode)
            CountDownPause();

        // Its continue and close buttons set the clock going again.
        Director.ShowPausePanel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Director.storyMode = false;
        stars = [.. starsRT.Children.Select(slot => slot.Children[0])];
    }

    protected override void OnStart()
    {
        topBarBgImage.Picture = Resources.RequirePicture(SAUtil.isWidthSreen() ? PadBarPicture : PhoneBarPicture);
        countDownTimerRT.Active = IsTimedMode;
        seekPropertyButtonRT.Active = Director.allAdsEnableState && !IsTimedMode;
        nextButtonRT.Active = !IsTimedMode;
        seekskeletonGraphic = seekPropertyButtonRT.GetBelow<Skeleton>();
        LayOut();

        DisplaySeekPropertyNum(GameDataManager.GetTotalSeekPropertyNum());
        DisplayScanBtnBun(GameDataManager.getScanBtnNum());
        DisplayClocknum(GameDataManager.getClockCount());
        DisplayLightNum(GameDataManager.getCandleCount());
        ListenToPropCounts();

        if (Scene.Name == SceneNames.HiddenObject)
        {
            findOneType = Director.curItemData?.type == 2 && Director.ActivityMode;
            ResetProps();
            Run(CheckForIdlePlayer());
        }

        if (Scene.Name == SceneNames.Differences)
            Game3UIController.Instance?.SetTemplateProgressBarPosition();

        if (IsHiddenObjectTab(Director.curGameIndex) && !(OffersScan && Director.allAdsEnableState))
            ScanRewardVideoButton.Node.Active = false;
    }

    protected override void OnDestroy()
    {
        if (GameDataManager.OnSeekPropertyNumChanged == DisplaySeekPropertyNum)
            GameDataManager.OnSeekPropertyNumChanged = null;
        if (GameDataManager.OnScanPropertyNumChanged == DisplayScanBtnBun)
            GameDataManager.OnScanPropertyNumChanged = null;
        if (GameDataManager.OnClockPropertyNumChanged == DisplayClocknum)
            GameDataManager.OnClockPropertyNumChanged = null;
        if (GameDataManager.OnLigfhtPropertyNumChanged == DisplayLightNum)
            GameDataManager.OnLigfhtPropertyNumChanged = null;
    }

    /// <summary>The hidden-object and festival tabs, which offer the scan; the festival's story levels do not.</summary>
    private bool IsHiddenObjectTab(int tab) => tab == GameIndex.HiddenObject || (tab == GameIndex.FestivalPage && !Director.storyMode);

    private void ListenToPropCounts()
    {
        // The story level's own hint bar follows the hint count there.
        if (Scene.Name != SceneNames.Story)
            GameDataManager.OnSeekPropertyNumChanged = DisplaySeekPropertyNum;

        GameDataManager.OnScanPropertyNumChanged = DisplayScanBtnBun;
        if (Director.gameType == GameType.CountDown)
            GameDataManager.OnClockPropertyNumChanged = DisplayClocknum;
        else if (Director.gameType == GameType.DarkMode)
            GameDataManager.OnLigfhtPropertyNumChanged = DisplayLightNum;
    }

    /// <summary>Shares the width between the four areas, by the mode and the scene.</summary>
    private void LayOut()
    {
        if (IsTimedMode)
        {
            SetSpan(1, 0.30f, 0.60f);
            SetSpan(2, 0.65f, 1);
            return;
        }

        var (from, to) = StarSpan();
        SetSpan(1, from, to);
        SetSpan(2, 0.51f, 0.825f);
        SetSpan(3, 0.82f, 1);

        // A story level has no buttons on the right and centres its stars, so its next button moves right, clear of them; on a
        // narrow canvas, such as a tall phone's, further still. A story's jigsaw or spot-the-difference keeps its hint button on
        // the right, so there the next button stays left of it and moves only as far as the stars need.
        var clear = (((from + to - 0.51f - 0.825f) / 2) * Canvas.Size.X) + (StarsWidth / 2) + StarsGap + (ButtonSize / 2);
        var shift = Scene.Name == SceneNames.Story ? StoryNextButtonShift : NextButtonShift;
        nextButtonRT.AnchoredPosition = new(Director.storyMode ? MathF.Max(shift, clear) : NextButtonShift, ButtonDrop);

        if (IsHiddenObjectTab(Director.curGameIndex) || Director.newWuYiMode || Scene.Name == SceneNames.HiddenObject)
        {
            ScanRewardVideoButton.Node.Active = OffersScan;
            seekPropertyButtonRT.AnchoredPosition = new(OffersScan ? HintBesideScan : 0, ButtonDrop);
        }
    }

    private (float From, float To) StarSpan()
    {
        var tab = Director.curGameIndex;
        if (Director.storyMode)
            return Director.game4GameType < 3 ? (0.35f, 0.65f) : (0.24f, 0.54f);
        if (Scene.Name == SceneNames.HiddenObject)
            return (0.18f, 0.51f);
        if (Scene.Name is SceneNames.Jigsaw or SceneNames.Differences)
            return (0.22f, 0.52f);
        if (tab is GameIndex.Jigsaw or GameIndex.Differences || (tab is GameIndex.HiddenObject or GameIndex.FestivalPage && !OffersScan))
            return (0.18f, 0.51f);
        return (0.21f, 0.51f);
    }

    private void SetSpan(int area, float from, float to) =>
        (areaRTArray[area].AnchorMin, areaRTArray[area].AnchorMax) = (new(from, 0), new(to, 1));

    /// <summary>Shows a line in the bubble under the next button for a few seconds.</summary>
    private void ShowTip(string key, Action whenHidden)
    {
        tipContentText.Text = Texts.Get(key);
        tipGo.Active = true;
        After(TipSeconds, () =>
        {
            tipGo.Active = false;
            whenHidden();
        });
    }
}
