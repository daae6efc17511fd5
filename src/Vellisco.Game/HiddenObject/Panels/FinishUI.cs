namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The other kind of result panel, in which the stars fly one by one into the star total. The home scene keeps one that is never
/// shown, as the holder of the unlock window that the home screen and the house use.
/// </summary>
public sealed partial class FinishUI : VoSingleMono<FinishUI>, ILevelResultPanel
{
    private const string GuoQingShownKey = "firstPropGuoQingFlag";
    private const string GardenTipShownKey = "gardenFirstUnLock";
    private const float ReviveSeconds = 3;
    private const float ReviveStep = 0.02f;
    private const float CounterRestScale = 1;
    private const float FlyingStarEndScale = 0.3f;
    private const float FlyingStarShrinkSeconds = 0.4f;

    // In a jigsaw the flying stars shrink further, and sooner, on their way to the total.
    private const float JigsawFlyingStarEndScale = 0.15f;
    private const float JigsawFlyingStarShrinkSeconds = 0.2f;

    private readonly List<Node> allFlyStarClone = [];

    private RunningRoutine? coroutine;

    // The gift of this showing waits in the line of pop-ups, or has had its turn.
    private bool giftWaiting;
    private bool giftOpened;
    private RunningRoutine? timerCountDownCortine;
    private float standardCanvasHeight;

    public FinisDelegate? FinisDelegate { get; private set; }

    public Node? allCountStar { get; set; }

    /// <summary>The house's unlock window, shared by the home screen and the panels of the house.</summary>
    public GetDecorateWindow GetDecoratePanel => decorateWindow;

    /// <summary>The showing uses the revive layout of a timed story level.</summary>
    public bool reborn { get; private set; }

    public static void TrackModelCompleteEvent(int starCount) => LevelReports.TrackModelCompleteEvent(starCount);

    /// <summary>
    /// Each call starts the showing afresh. What the stars unlocked, the story guide, the gift, the National Day announcement and the
    /// garden's tip come in this order, each in its turn in the line of pop-ups, over the panel.
    /// </summary>
    public void Show(int starCount, FinisDelegate? FDelegate, bool firstPerfectState)
    {
        Front.OpenByItself(this, () => decorateWindow.Show(GetDecorateWindow.StarSweep));
        if (Director.allStarCount > 14 && Director.shouldSHowStoryGuide && !Director.hasSHowStoryGuide)
        {
            Director.hasSHowStoryGuide = true;
            Front.OpenByItself(this, () => ScenePath.Open(new CommonWindow()).Show());
        }

        var stars = Math.Clamp(starCount, 0, StarRow.MostStars);
        SetStoryRegion(stars);
        if (Director.commentDialogEnable && ++Director.comboTemplateNum == 3)
            Director.ShowCommentDialog();

        FinisDelegate = FDelegate;
        coroutine?.Stop();
        foreach (var star in stars_)
            star.KillTweens();
        ScenePath.isPanelShowing = true;
        coroutine = Run(Showing(stars, firstPerfectState));
    }

    public void Hide()
    {
        allFlyStarClone.ForEach(copy => copy.Destroy());
        allFlyStarClone.Clear();
        allCountStar.OrNull()?.Active = false;
        ScenePath.isPanelShowing = false;
        FinisDelegate = null;
        coroutine?.Stop();
        Front.Withdraw(this);
        giftWaiting = false;
        panel.TakesInput = false;
        panel.FadeTo(0, 0.5f).Delay(0.4f);
        moveAbleDialogue.MoveLocalYTo(-standardCanvasHeight, 0.5f, Ease.InBack);
        giftUI.HideNow();
    }

    public void OnNextBtnPush()
    {
        ScenePath.isPanelShowing = false;
        LevelReports.Continue(LevelReports.ModeWord);
        Director.isNextLevelFlag = 1;
        Director.ShowCommonInterstitial("continue");
        FinisDelegate?.Invoke(FinishMsg.Next);
    }

    public void OnBackHomeBtnPush()
    {
        ScenePath.isPanelShowing = false;
        Director.isSpecialLevel = false;
        LevelReports.BackHome();
        Director.ShowCommonInterstitial("back_menu");
        FinisDelegate?.Invoke(FinishMsg.BackHome);
    }

    public void OnCloseButtonClick()
    {
        templateCompleteParticle.AllParticleStop();
        if (Scene.Name == SceneNames.Story && Director.game4GameType == TimedStoryLevel)
            Director.ReturnHome();
        Hide();
    }

    public void RestartGame()
    {
        var level = Director.curItemData;
        var name = Director.templateName;
        TGAEvent.TrackModelEvent(
            "g4_timemode_fail_again", level?.isLocalTemp, name, Game4DataManager.GetTemplateMaxStarNum(name), level?.sequence ?? 0, "normal");
        Scene.Load(SceneNames.Story);
    }

    /// <summary>The revive itself is the story level's video; here the offer only goes.</summary>
    public void ClickRebornBtn()
    {
        timerCountDownCortine?.Stop();
        Hide();
    }

    public void RebornSuccessCallBack() { }

    /// <summary>The National Day announcement goes away.</summary>
    public void HideGuoQing() => guoQingObj.MoveLocalYTo(-standardCanvasHeight, 0.5f, Ease.InBack);

    /// <summary>One flying star has reached the total, which counts it with a small bounce.</summary>
    public void StarFinishFly()
    {
        if (allCountStar.OrNull()?.GetBelow<Label>() is not { } number)
            return;

        number.Text = $"{(int.TryParse(number.Text, out var shown) ? shown : 0) + 1}";
        // Every level scene draws its top bar at full size, the jigsaw's too, so the total comes back to its full size.
        allCountStar!.UniformScale = CounterRestScale / 2;
        allCountStar.ScaleTo(CounterRestScale, 0.15f, Ease.OutBack);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        standardCanvasHeight = SceneView.Standard.ReferenceSize.Y;
        var (star, frame) = Director.newNewYearMode ? (NewYearArt.Star, NewYearArt.StarFrame) : (Ui.IconPath("star"), Ui.IconPath("star-empty"));
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Require<Image>().Picture = Resources.RequirePicture(star);
            starFrames[i].Picture = Resources.RequirePicture(frame);
        }
    }

    private const int TimedStoryLevel = 3;

    private static ScenePath Director => ScenePath.Instance;

    private IEnumerable<Node> stars_ => stars;

    private Routine Showing(int stars, bool firstPerfect)
    {
        yield return Wait.Seconds(0.5f);
        var counter = allCountStar.OrNull();
        if (counter is not null)
        {
            counter.Active = true;
            // A seasonal level's stars are not added to the total, and do not fly into it: the total is shown as it stands.
            counter.GetBelow<Label>()?.Text = $"{(Director.ActivityMode ? Director.allStarCount : Director.allStarCount - stars)}";
            counter.SetParent(Node.Parent ?? Node, keepOnScreen: true);
            if (counter.Get<SortOrder>() is null)
                counter.Add(new SortOrder(Depth.Panel + 1));
        }

        giftUI.HideNow();
        panel.Alpha = 1;
        moveAbleDialogue.LocalPosition = new(0, standardCanvasHeight);
        foreach (var star in this.stars)
            star.UniformScale = 0;
        panel.TakesInput = true;

        if (stars == StarRow.MostStars)
        {
            if (firstPerfect)
                SetButtons(false);
            if (firstPerfect && Director.ActivityMode)
            {
                chrismasObj.Active = true;
                chrismasText.Text = "+" + Director.curActivityLevelData?.snowManCount;
            }

            templateCompleteParticle.AllParticlePlay();
        }

        AudioManager.Instance.PlayWinSound();
        UseSeasonalTitle(Director.ActivityMode);
        moveAbleDialogue.MoveLocalYTo(0, 0.5f, Ease.OutBack);
        if (stars == StarRow.MostStars && firstPerfect && Director.allAdsEnableState)
        {
            // The buttons wake with the gift, which may wait for what the stars unlocked to be closed first.
            giftOpened = false;
            if (!giftWaiting)
                Front.OpenByItself(this, OfferGift);
            giftWaiting = true;
            yield return Wait.Until(() => giftOpened);
            yield return Wait.Seconds(0.3f);
        }

        SetButtons(true);
        yield return Wait.Seconds(0.5f);
        for (var i = 0; i < stars; i++)
        {
            this.stars[i].ScaleTo(1, 0.8f, Ease.OutBack);
            if (Director.ActivityMode || counter is null)
                continue;

            FlyToTotal(this.stars[i], counter);
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(0.5f);

        if (IsGuoQingDue())
            Front.OpenByItself(this, ShowGuoQing);
        yield return Wait.Seconds(0.5f);

        if (GameDataManager.getGardenLevel() == 0 && CurrencyMgr.instance.canUprageGardaen(1) && Settings.GetInt(GardenTipShownKey) == 0)
            Front.OpenByItself(this, ShowGardenTip);
    }

    private void OfferGift()
    {
        (giftOpened, giftWaiting) = (true, false);
        templateCompleteParticle.AllParticleStop();
        giftUI.Block();
        giftUI.Show();
        TGAEvent.TrackGiftShowEvent("gift_show");
        TGAEvent.TrackUserCumulativeProperty("complete_template", 1);
    }

    /// <summary>The National Day prop is announced once, after the level that the configuration names, outside the event's own levels.</summary>
    private bool IsGuoQingDue() =>
        GuoQingControl._instance is { isShowGuoQing: true }
        && !Director.isGuoQingLevel
        && Scene.Name == SceneNames.HiddenObject
        && Settings.GetInt(GuoQingShownKey) == 0
        && Director.isPropGuoQingAnnounceFlag == 1
        && Director.curItemData?.sequence == Director.whatLevelPropGuoQing;

    /// <summary>Announces the National Day prop, once.</summary>
    public void ShowGuoQing()
    {
        Settings.SetInt(GuoQingShownKey, 1);
        guoQingObj.Active = true;
        guoQingObj.KillTweens();
        guoQingObj.LocalPosition = Vector2.Zero;

        // The announcement drops in by itself; its close slides this holder away.
        if (guoQingObj.GetBelow<DynamicGuoQing>() is null)
            guoQingObj.Add(new DynamicGuoQing());
        TGAEvent.TrackGuoQingShowEvent("guoqing_show", "gameEnd");
    }

    /// <summary>Tells of the garden, once, when the player can first afford it.</summary>
    public void ShowGardenTip()
    {
        if (GardenTipPopPanel.Active)
            return;

        GardenTipPopPanel.Active = true;
        gardenTipFrame.PopIn();
        Settings.SetInt(GardenTipShownKey, 1);
    }

    private void FlyToTotal(Node star, Node counter)
    {
        var copy = Node.Add(new Node("FlyStar", Place.Center(star.Size.X, star.Size.Y)) { new SortOrder(Depth.Panel + 1), new Image(star.Require<Image>().Picture) });
        copy.WorldPosition = star.WorldPosition;

        // The copy leaves at the star's full size, though the star itself has only begun to grow.
        var restScale = star.Parent?.WorldScale ?? Vector2.One;
        copy.Scale = restScale / (Node.WorldScale.X == 0 ? 1 : Node.WorldScale.X);
        allFlyStarClone.Add(copy);
        copy.MoveWorldTo(counter.WorldPosition, 0.5f, Ease.Linear).OnComplete(() =>
        {
            StarFinishFly();
            copy.Active = false;
        });
        var (endScale, shrinkSeconds) = Scene.Name == SceneNames.Jigsaw
            ? (JigsawFlyingStarEndScale, JigsawFlyingStarShrinkSeconds)
            : (FlyingStarEndScale, FlyingStarShrinkSeconds);
        copy.ScaleTo(endScale, shrinkSeconds);
    }

    /// <summary>Only a story level has anything to set here: its revive, or which buttons its timed form allows.</summary>
    private void SetStoryRegion(int stars)
    {
        reborn = PuzzleLevelController.Instance?.reBorn ?? false;
        foreach (var part in new[] { reBornTitle.Node, rebornBtn.Node, countDown, getItem.Node })
            part.Active = reborn;
        titleImage.Active = !reborn;
        Bg.Color = reborn ? reStartBG : NormalBg;
        foreach (var frame in stars_)
            frame.Parent!.Active = !reborn;
        closeButton.Node.Active = nextButton.Node.Active = backHomeButton.Node.Active = !reborn;
        var level = Director.curItemData;
        if (reborn)
        {
            TGAEvent.TrackModelEvent(
                "g4_timemode_reborn_show", level?.isLocalTemp, Director.templateName, 0, level?.sequence ?? 0, "normal",
                LevelReports.PlayedSeconds());
            StartReviveCountDown();
            return;
        }

        if (Scene.Name != SceneNames.Story)
            return;

        if (Director.game4GameType != TimedStoryLevel)
            return;

        nextButton.Node.Active = backHomeButton.Node.Active = false;
        if (stars == 0)
        {
            var story = PuzzleLevelController.Instance;
            TGAEvent.TrackModelEvent(
                "g4_timemode_fail_show", level?.isLocalTemp, Director.templateName, 0, level?.sequence ?? 0, "normal",
                LevelReports.PlayedSeconds(), Director.obtainedSeekPropNumPerTemplate, Director.consumedSeekPropNumPerTemplate,
                mode_name: story is null ? "" : PuzzleLevelController.getGameModeName(story.gameType), rebornTime: story?.rebornTime ?? 0);
        }
        else if (stars == StarRow.MostStars)
        {
            closeButton.Node.Active = false;
        }
    }

    private void StartReviveCountDown()
    {
        timerCountDownCortine?.Stop();
        timerCountDownCortine = Run(ReviveCountDown());
    }

    private Routine ReviveCountDown()
    {
        var left = ReviveSeconds;
        var second = 0f;
        countDownTxt.Text = "3";
        var last = Time.Now;
        while (left > 0)
        {
            // A step can take longer than it asked for; the ring follows the time that really went by, so three seconds stay three.
            yield return Wait.Seconds(ReviveStep);
            var step = Time.Now - last;
            last = Time.Now;
            left -= step;
            second += step;
            if (second > 1)
            {
                countDownTxt.Text = $"{(int)MathF.Ceiling(left)}";
                second = 0;
            }

            countDownSprite.FillAmount = left / ReviveSeconds;
        }

        countDownTxt.Text = "0";
        PuzzleLevelController.Instance?.reBorn = false;
        reborn = false;
        SetStoryRegion(0);
    }

    private void SetButtons(bool usable)
    {
        foreach (var button in new[] { nextButton, backHomeButton, closeButton })
            (button.GreysOut, button.Interactable) = (false, usable);
    }

    /// <summary>At Christmas the ribbon turns green under snow and holly, and says so.</summary>
    private void UseSeasonalTitle(bool seasonal)
    {
        activityTitle[0].Require<Plate>().Color = seasonal ? Palette.Forest : Palette.Terracotta;
        chrismasTitleImg.Active = seasonal;
        activityTitle[1].Active = !seasonal;
        activityTitle[2].Active = seasonal;
    }

    private void HideGardenTip() => gardenTipFrame.PopOut(() => GardenTipPopPanel.Active = false);
}
