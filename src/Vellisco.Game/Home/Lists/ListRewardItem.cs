namespace Vellisco.Game.Home;

/// <summary>
/// A special level between the rows of levels. Locked, a tap shows a video that opens it for good and starts it; open, a tap starts it,
/// and the row shows its best stars and its best time.
/// </summary>
public sealed partial class ListRewardItem : Component, IRewardVideoButtonHandler
{
    private bool hasAdapt;

    public JigSawItemData? itemData { get; private set; }

    public bool unlockState { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    public void SetItem(JigSawItemData? data)
    {
        if (data is null)
            return;

        itemData = data;
        clickAreaButton.Node.Name = data.name;
        clickAreaButton.Interactable = true;
        CheckUIAdaptationState();

        // Without videos every reward level is open. It is unlocked only once, so a row that is made again adds nothing.
        if (!Director.allAdsEnableState && !GameDataManager.GetTemplateUnlockState(data.name))
            GameDataManager.SetTemplateUnlockState(data.name, true);

        unlockState = GameDataManager.GetTemplateUnlockState(data.name);
        rewardVideoButton.Enabled = !unlockState;
        (watchRewardTipGo.Active, watchRewardTipShow.Active) = (!unlockState, !unlockState);
        templateStarDisplayer.Node.Active = unlockState;
        var best = unlockState ? Game1DataManager.IsShowRewardMinTime(data.name) : "";
        (SpecialLevelText.Active, BestRecord.Active) = (best == "", best != "");
        BestRecordText.Text = best;
        if (unlockState)
            templateStarDisplayer.DisplayStarNum(Game1DataManager.GetTemplateMaxStarNum(data.name));
        LoadGameThumb(GameIndex.HiddenObject, data.name, templateThumbnail, unlockState);
    }

    /// <summary>On a phone narrower than 1:2 the row shrinks with the area, once.</summary>
    public void CheckUIAdaptationState()
    {
        if (hasAdapt || !IsNarrowScreen())
            return;

        hasAdapt = true;
        var scale = CalcPopUpAreaScale();
        child0RT.Scale = new(scale);
        Node.Height *= scale;
    }

    /// <summary>A packaged picture, decoded in the background; else the placeholder, and the server's picture over it.</summary>
    public void LoadGameThumb(int gameIndex, string templateName, Image targetRawImage, bool isLight)
    {
        loadingPic.Active = true;
        AsyncTaskLoader.inst.Forget(targetRawImage);
        targetRawImage.Picture = Resources.Picture(Ui.IconPath("placeholder"));
        targetRawImage.Grey = 0;
        if (!FileName.IsValid(templateName))
            return;

        // A packaged picture is decoded off the frame and shows a step or two later, so a fling does not stall on it.
        if (targetRawImage.ShowSoon($"Game{gameIndex}Thumbnail/Bright/{templateName}"))
        {
            loadingPic.Active = false;
            return;
        }

        targetRawImage.Picture = Resources.Picture(Ui.IconPath("placeholder"));
        _ = AsyncTaskLoader.inst.pictureLoader(
            Servers.Picture($"new_thumbnail/light/{templateName}.png"), targetRawImage, loadingPic, "new_thumbnail/light");
    }

    /// <summary>Bound first on the row's button, so the video button, which listens to it while the level is locked, comes after.</summary>
    public void OnClickAreaButtonClick()
    {
        if (itemData is not { } level)
            return;

        MakeCurrent(level);
        clickAreaButton.Interactable = false;
        if (unlockState)
            Scene.Load(SceneNames.HiddenObject);
    }

    /// <summary>The row's clock: the same level, played against the clock once a video has been watched.</summary>
    public void OnClickTimedButton()
    {
        if (itemData is not { } level)
            return;

        MakeCurrent(level);
        ScenePath.Open(new RewardToUnlockTemplate()).SetThumbnail(level.name);
    }

    private static void MakeCurrent(JigSawItemData level)
    {
        if (HomeController.Instance is { } home)
        {
            home.SaveCountDownTimeWithView();
            home.SaveScrollPostions();
        }

        Director.gameType = GameType.Normal;
        Director.curItemData = level;
        Director.gameIndex = GameIndex.HiddenObject;
        Director.templateName = level.name;

        // What a festival or activity level left behind would send this level's stars to the wrong store.
        (Director.storyMode, Director.newNewYearMode, Director.newWuYiMode, Director.ActivityMode) = (false, false, false, false);
    }

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.NormalReward || itemData is not { } level)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "template");
        Director.lastADSTime = Time.Now;
        clickAreaButton.Interactable = true;
        GameDataManager.SetTemplateUnlockState(level.name, true);
        Scene.Load(SceneNames.HiddenObject);
    }

    public void RewardVideoClosed(RewardType rewardType)
    {
        if (rewardType == RewardType.NormalReward)
            clickAreaButton.Interactable = true;
    }

    public void RewardVideoNotAvailable()
    {
        clickAreaButton.Interactable = true;
        Director.ShowADSNotReadyPanel();
    }

    public static float CalcPopUpAreaScale() => SAUtil.CalcPopUpAreaScale();

    public static bool IsNarrowScreen() => Screen.Aspect <= 0.5f;
}
