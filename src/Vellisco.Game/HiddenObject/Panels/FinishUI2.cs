namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The result panel of every level mode. It plays the stars, shows the player's total, previews what the total unlocks next, offers
/// the first-perfect gift and answers the level through its <see cref="FinisDelegate"/>. The level creates one when it is set up,
/// hands it the top bar's star counter, and calls <see cref="Show"/> when it is won.
/// </summary>
public sealed partial class FinishUI2 : VoSingleMono<FinishUI2>
{
    /// <summary>A head of the unlock list at this many stars or more has nothing to preview.</summary>
    public const int NothingToPreview = 5000;

    private const float BackdropAlpha = 0.7f;
    private const float FadeSeconds = 1.2f;
    private const float HiddenHeight = -2600;

    private static readonly float[] RevealSeconds = [0, 0.773f, 0.907f, 1.044f];
    private static readonly Color LockedTint = Color.Hex(0xd9e4e4);

    private readonly Skeleton backgroundAnim;
    private readonly Node moveAbleDialogue;
    private readonly GiftUI giftUI;
    private readonly ThemedButton nextButton_lock;
    private readonly ThemedButton nextButton;
    private readonly ThemedButton goButton;
    private readonly ThemedButton closeButton;
    private readonly Label lockText;
    private readonly Label lockTextEnd;
    private readonly Image lockStar;
    private readonly TemplateCompleteParticle templateCompleteParticle;
    private readonly Skeleton finishAnim;
    private readonly Node finishRotate;
    private readonly Plate unlockBG;
    private readonly Image unlockItem;
    private readonly Image unlockItemLight;
    private readonly Label gardenLevel;
    private readonly Node unlockItemName;
    private readonly Label unlockItemNameText;
    private readonly Node loading;
    private readonly Node unlockMax;

    private RunningRoutine? coroutine;
    private RunningRoutine? requestTextureCoroutine;
    private Vector2 normalPosition;
    private float unlockMinScale = 0.8f;
    private float unlockMaxScale = 1;

    /// <summary>The caller's answer; null when there is none.</summary>
    public FinisDelegate? FinisDelegate { get; private set; }

    /// <summary>The top bar's total-star counter, which the panel brings in front of itself while it shows.</summary>
    public Node? allCountStar { get; set; }

    /// <summary>The house's unlock window, which the levels ask to unlock what the stars have reached.</summary>
    public GetDecorateWindow GetDecoratePanel => decorateWindow;

    public int curStarCount { get; private set; }

    public bool curFirstPerfectState { get; private set; }

    /// <summary>Off from the start of the star display until the panel has been closed and re-armed.</summary>
    public bool show2Lock { get; private set; } = true;

    /// <summary>Whether the previewed thing is within the star total.</summary>
    public bool isUnLock { get; private set; }

    /// <summary>How long the stars take to land, which the unlock reveal waits for.</summary>
    public float unlockTime { get; private set; } = 0.9f;

    /// <summary>The offer of the first perfect result is on the screen, and the star display waits for it.</summary>
    public bool IsInGiftStep { get; private set; }

    /// <summary>The completion report, with or without a panel.</summary>
    public static void TrackModelCompleteEvent(int starCount) => LevelReports.TrackModelCompleteEvent(starCount);

    public void Show(int starCount, FinisDelegate? FDelegate, bool firstPerfectState)
    {
        if (!show2Lock)
            return;

        CommentRule();
        FinisDelegate = FDelegate;
        StopShowing();
        curStarCount = Math.Clamp(starCount, 0, StarRow.MostStars);
        curFirstPerfectState = firstPerfectState;
        ScenePath.isPanelShowing = true;
        coroutine = Run(GiftStep(curStarCount, firstPerfectState));
    }

    /// <summary>The stars and the unlock preview. The gift offer starts it when the player has done with it.</summary>
    public void Show2()
    {
        IsInGiftStep = false;
        coroutine?.Stop();
        coroutine = Run(StarDisplay());
    }

    /// <summary>Goes on after a gift that was taken by video. Only a panel that is waiting on its gift goes on.</summary>
    public void Test()
    {
        if (IsInGiftStep)
            Show2();
    }

    public void Hide()
    {
        ScenePath.isPanelShowing = false;
        FinisDelegate = null;
        StopShowing();
        Node.TakesInput = false;
        IsInGiftStep = false;
        backdrop.FadeTo(0, 0.5f).Delay(0.5f);
        giftUI.HideNow();
        moveAbleDialogue.MoveLocalYTo(HiddenHeight, 0.5f, Ease.InBack).OnComplete(ResetAfterHide);
    }

    /// <summary>Re-arms the panel after a hide.</summary>
    public void TestFunc()
    {
        moveAbleDialogue.Active = true;
        show2Lock = true;
    }

    public void OnNextBtnPush()
    {
        ScenePath.isPanelShowing = false;
        LevelReports.Continue(LevelReports.ModeWord);
        ScenePath.Instance.isNextLevelFlag = 1;
        ScenePath.Instance.ShowCommonInterstitial("continue");
        FinisDelegate?.Invoke(FinishMsg.Next);
    }

    public void OnBackHomeBtnPush()
    {
        ScenePath.isPanelShowing = false;
        ScenePath.Instance.isSpecialLevel = false;
        LevelReports.BackHome();
        ScenePath.Instance.ShowCommonInterstitial("back_menu");
        FinisDelegate?.Invoke(FinishMsg.BackHome);
    }

    /// <summary>Leaves the player in the level; a timed story level has nothing left to play, and goes home.</summary>
    public void OnCloseButtonClick()
    {
        templateCompleteParticle.AllParticleStop();
        if (Scene.Name == SceneNames.Story && ScenePath.Instance.game4GameType == TimedStoryLevel)
            ScenePath.Instance.ReturnHome();
        Hide();
    }

    /// <summary>Takes the player to the house's decoration page.</summary>
    public void GoGallary()
    {
        TGAEvent.TrackDecorationShow("decoration_show", "page");
        ScenePath.Instance.intoDecorateFlag = 0;
        ScenePath.Instance.curGameIndex = GameIndex.DecorationPage;
        Scene.Load(SceneNames.Home);
    }

    /// <summary>Plays a timed story level again from its panel.</summary>
    public void RestartGame()
    {
        var level = ScenePath.Instance.curItemData;
        var name = ScenePath.Instance.templateName;
        TGAEvent.TrackModelEvent(
            "g4_timemode_fail_again", level?.isLocalTemp, name, Game4DataManager.GetTemplateMaxStarNum(name), level?.sequence ?? 0, "normal");
        Scene.Load(SceneNames.Story);
    }

    /// <summary>Nothing is left to do once a story level has been revived.</summary>
    public void RebornSuccessCallBack() { }

    public void OpenCloseBtn() => closeButton.Interactable = true;

    public void OpenBtnEvent()
    {
        if (isUnLock)
            goButton.Interactable = nextButton.Interactable = true;
        else
            nextButton_lock.Interactable = true;
    }

    public void ShowFinishAnim()
    {
        finishAnim.Node.Active = true;
        finishAnim.Play("animation13");
    }

    public void ShowFinishRotate() => finishRotate.Active = true;

    public void ShowFinishTrans() => unlockItemLight.Node.Active = true;

    /// <summary>The picture of a piece of furniture, from the picture server.</summary>
    public void loadThumbil(string name, string roomName)
    {
        loading.Active = true;
        unlockItem.Node.Active = false;
        requestTextureCoroutine?.Stop();
        requestTextureCoroutine = DecorationPictures.Request(this, roomName, name, unlockItem, loadComplete);
    }

    public void loadComplete() => loading.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Alpha = 0;
        Node.TakesInput = false;
        normalPosition = moveAbleDialogue.LocalPosition;

        // The window lives beside the panel, whose fade would hide it.
        if (Node.Parent is { } parent)
            decorateWindow.Node.SetParent(parent);
        finishAnim.Data = SkeletonData.Require("Panels/unlock-burst");
        ResetElements();
    }

    private const int TimedStoryLevel = 3;

    private static ScenePath Director => ScenePath.Instance;

    private Routine GiftStep(int stars, bool firstPerfect)
    {
        if (stars != StarRow.MostStars || !firstPerfect)
        {
            Show2();
            yield break;
        }

        IsInGiftStep = true;
        yield return Wait.Seconds(0.5f);
        if (!Director.allAdsEnableState)
        {
            Show2();
            yield break;
        }

        Node.Alpha = 1;
        Node.TakesInput = true;
        templateCompleteParticle.AllParticleStop();
        moveAbleDialogue.Active = false;
        giftUI.Block();
        giftUI.Show();
        TGAEvent.TrackGiftShowEvent("gift_show");
        TGAEvent.TrackUserCumulativeProperty("complete_template", 1);
        yield return Wait.Seconds(0.3f);
    }

    private Routine StarDisplay()
    {
        show2Lock = false;
        var stars = curStarCount;
        moveAbleDialogue.Active = true;
        nextButton_lock.Node.Active = nextButton.Node.Active = false;
        nextButton_lock.Interactable = nextButton.Interactable = closeButton.Interactable = goButton.Interactable = false;
        yield return Wait.Seconds(0.3f);

        if (stars > 0)
            unlockTime = RevealSeconds[stars];

        var list = FinishUnlockManager.Instance.UnlockItemList;
        if (list.Count == 0 || list[0].star >= NothingToPreview)
        {
            Appear(stars);
            yield return Wait.Seconds(unlockTime);
            yield return Wait.For(ShowNothingLeft());
            yield break;
        }

        var head = list[0];
        isUnLock = Director.allStarCount >= head.star;
        ShowPicture(head);
        Appear(stars);
        if (isUnLock)
        {
            After(unlockTime - 0.22f, ShowFinishAnim);
            After(unlockTime, ShowFinishRotate);
            After(unlockTime, ShowFinishTrans);
            unlockItemLight.Picture = unlockItem.Picture;
            unlockBG.Color = Palette.Cream;
        }
        else
        {
            ShowLocked(head);
        }

        unlockItemNameText.Text = GPLocalizeMgr.instance.GetLocalizedValue_FinishUI(head.itemName);
        yield return Wait.Seconds(unlockTime);
        yield return Wait.For(RevealPreview(head));
    }

    private void ShowPicture(NeedUnlockItemInfo head)
    {
        switch (head.type)
        {
            case UnlockItemType.Decorate:
                loadThumbil(head.name, head.room);
                break;
            case UnlockItemType.Room:
                unlockItem.Picture = Resources.Picture(PreviewPath("rooms/" + head.name)) ?? unlockItem.Picture;
                break;
            case UnlockItemType.Garden:
                unlockItem.Picture = Resources.Picture(PreviewPath("garden/garden" + head.name)) ?? unlockItem.Picture;
                break;
            case UnlockItemType.Role:
                unlockItem.Picture = Resources.Picture(PreviewPath("role1")) ?? unlockItem.Picture;
                break;
        }
    }

    private static string PreviewPath(string name) => "Panels/unlock/" + name;

    private void ShowLocked(NeedUnlockItemInfo head)
    {
        unlockItem.Grey = 1;
        unlockItem.Color = LockedTint;
        unlockBG.Color = LockedTint;
        var missing = head.star - Director.allStarCount;
        var after = head.type == UnlockItemType.Garden && head.gardenLevel >= 2 ? "ID_Garden_upgrade" : "ID_garden_not_unlock";
        lockTextEnd.Text = "    " + Texts.Get(after);
        lockText.Text = Texts.Get("ID_Not_Quite").Replace("#", "", StringComparison.Ordinal) + missing + "    ";
        CentreLockRow();
    }

    /// <summary>Sets the two halves of the missing-stars line round their star, a like gap each side, the whole line centred.</summary>
    private void CentreLockRow()
    {
        const float Gap = 24;
        var row = lockStar.Node.Parent!.Width;
        var star = lockStar.Node.Width + (2 * Gap);

        // The spaces that lead the second half would widen only its side of the star.
        var after = lockTextEnd.PreferredWidth + 2;
        var lead = after - TrimmedWidth(lockTextEnd);
        var (before, shown) = (lockText.PreferredWidth + 2, after - lead);

        // A line too long for the row shares out the room that is left, and each half shrinks its text to fit.
        var room = row - star;
        var scale = before + shown > room ? room / (before + shown) : 1;
        (before, shown, lead) = (before * scale, shown * scale, lead * scale);

        var left = -(before + star + shown) / 2;
        Span(lockText.Node, left, left + before);
        lockStar.Node.AnchoredPosition = new(left + before + (star / 2), 0);
        Span(lockTextEnd.Node, left + before + star - lead, left + before + star + shown);

        static void Span(Node label, float from, float to)
        {
            (label.AnchorMin, label.AnchorMax) = (new(0.5f, 0), new(0.5f, 1));
            (label.OffsetMin, label.OffsetMax) = (new(from, 0), new(to, 0));
        }

        static float TrimmedWidth(Label label)
        {
            var text = label.Text;
            label.Text = text.Trim();
            var width = label.PreferredWidth;
            label.Text = text;
            return width;
        }
    }

    /// <summary>The panel comes up, the counter comes in front of it, and the stars play.</summary>
    private void Appear(int stars)
    {
        giftUI.HideNow();
        if (allCountStar.OrNull() is { } counter)
        {
            counter.Active = true;
            if (counter.GetBelow<Label>() is { } number)
                number.Text = $"{Director.allStarCount}";
            counter.SetParent(Node.Parent ?? Node, keepOnScreen: true);
            counter.BringToFront();
            if (counter.Get<SortOrder>() is null)
                counter.Add(new SortOrder(Depth.Panel + 1));
        }

        Node.Alpha = 1;
        backdrop.Color = Palette.Ink.WithAlpha(BackdropAlpha);
        Node.TakesInput = true;
        if (stars == StarRow.MostStars)
            templateCompleteParticle.AllParticlePlay();
        AudioManager.Instance.PlayWinSound();
        backgroundAnim.Node.Active = true;
        backgroundAnim.Play("animation" + (stars + 1));
        title.Node.Alpha = 0;
        title.Node.FadeTo(1, 0.3f).Delay(0.2f);
        After(2.3f, OpenCloseBtn);
    }

    private Routine RevealPreview(NeedUnlockItemInfo head)
    {
        if (head.type == UnlockItemType.Garden)
        {
            gardenLevel.Text = "Lv." + head.gardenLevel;
            gardenLevel.Node.Parent!.Alpha = 1;
        }

        if (head.type == UnlockItemType.Decorate)
        {
            unlockBG.Node.Active = true;
            (unlockMinScale, unlockMaxScale) = (0.64f, 0.8f);
        }

        unlockItem.Node.Active = true;
        unlockItem.Node.Scale = new(unlockMinScale);
        unlockItem.Node.ScaleTo(unlockMaxScale, 0.3f)
            .Then(unlockItem.Node.ScaleTo(unlockMinScale, 0.15f).OnComplete(() =>
            {
                if (isUnLock)
                    (unlockItem.Grey, unlockItem.Color) = (0, Color.White);
            }));
        After(0.5f, OpenBtnEvent);

        var next = isUnLock ? nextButton : nextButton_lock;
        if (isUnLock)
        {
            goButton.Node.Active = true;
            FadeIn(goButton.Node);
        }
        else
        {
            foreach (var part in new[] { lockText.Node, lockTextEnd.Node, lockStar.Node })
                FadeIn(part);
        }

        next.Node.Active = true;
        FadeIn(next.Node);
        FadeIn(unlockItemName);
        yield return Wait.Seconds(0.5f);
        EndDisplay();
    }

    private Routine ShowNothingLeft()
    {
        nextButton_lock.Node.Active = true;
        FadeIn(nextButton_lock.Node).OnComplete(() => nextButton_lock.Interactable = true);
        unlockMax.Active = true;
        FadeIn(unlockMax);
        yield return Wait.Seconds(0.5f);
        EndDisplay();
    }

    private void EndDisplay()
    {
        FinishUnlockManager.Instance.SequenceUnlockList();
        coroutine = null;
    }

    private static Tween FadeIn(Node node)
    {
        node.Alpha = 0;
        return node.FadeTo(1, FadeSeconds);
    }

    private void StopShowing()
    {
        coroutine?.Stop();
        coroutine = null;
        Node.KillTweens();
        moveAbleDialogue.KillTweens();
    }

    private void ResetAfterHide()
    {
        unlockMax.Active = false;
        if (allCountStar.OrNull() is { } counter)
            counter.Active = false;
        ScenePath.isPanelShowing = false;
        moveAbleDialogue.Active = false;
        Node.Alpha = 0;
        finishRotate.Rotation = 0;
        moveAbleDialogue.LocalPosition = normalPosition;
        backgroundAnim.Node.Active = false;
        ResetElements();
        After(0.5f, TestFunc);
    }

    private void ResetElements()
    {
        finishAnim.Node.Active = finishRotate.Active = false;
        foreach (var button in new[] { nextButton, nextButton_lock, goButton })
            button.Node.Alpha = 0;
        nextButton.Node.Active = nextButton_lock.Node.Active = goButton.Node.Active = false;
        unlockItem.Node.Active = unlockItemLight.Node.Active = false;
        unlockItemName.Alpha = 0;
        gardenLevel.Node.Parent!.Alpha = 0;
        lockText.Node.Alpha = lockTextEnd.Node.Alpha = lockStar.Node.Alpha = 0;
        lockText.Text = lockTextEnd.Text = "";
        unlockBG.Node.Active = false;
        (unlockMinScale, unlockMaxScale) = (0.8f, 1);
        (unlockItem.Grey, unlockItem.Color) = (0, Color.White);
    }

    /// <summary>New players are asked for a rating after their third level in a row.</summary>
    private static void CommentRule()
    {
        if (!GameDataManager.commentDialogNeeded || !Director.commentDialogEnable)
            return;

        Director.comboTemplateNum++;
        if (Director.comboTemplateNum != 3)
            return;

        if (!Director.commentDialogShown || Director.commentDialogLoop)
            Director.ShowCommentDialog(!Director.commentDialogShown);
    }
}
