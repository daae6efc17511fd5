namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The result panel of every level mode. It plays the stars, shows the player's total, previews what the total unlocks next, offers
/// the first-perfect gift and answers the level through its <see cref="FinisDelegate"/>. The level creates one when it is set up,
/// hands it the top bar's star counter, and calls <see cref="Show"/> when it is won.
/// </summary>
public sealed partial class FinishUI2 : VoSingleMono<FinishUI2>, ILevelResultPanel
{
    /// <summary>A head of the unlock list at this many stars or more has nothing to preview.</summary>
    public const int NothingToPreview = 5000;

    private const float BackdropAlpha = 0.7f;
    private const float FadeSeconds = 1.2f;

    /// <summary>How long the preview's words and the buttons take to come in after a gift offer, which has made the player wait already.</summary>
    private const float AfterGiftFadeSeconds = 0.3f;

    /// <summary>How long after the preview's reveal begins its buttons take a tap.</summary>
    private const float ButtonsAfterRevealSeconds = 0.5f;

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

    // The offer was shown, so the stars that follow it need no pause of their own.
    private bool giftOffered;

    // The offer waits in the line of pop-ups.
    private bool giftWaiting;

    // How long the preview's words and the buttons of the current showing take to fade in.
    private float fadeSeconds = FadeSeconds;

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
        giftOffered = false;
        ScenePath.isPanelShowing = true;
        coroutine = Run(GiftStep(curStarCount, firstPerfectState));
    }

    /// <summary>Starts the stars and the unlock preview. The gift offer starts it when the player has done with it.</summary>
    public void Show2()
    {
        IsInGiftStep = false;
        coroutine?.Stop();
        coroutine = Run(StarDisplay(giftOffered));
        giftOffered = false;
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
        Front.Withdraw(this);
        giftWaiting = false;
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

        // The offer waits its turn behind the rating, which the result asked for first; the stars wait for the offer.
        if (giftWaiting)
            yield break;

        giftWaiting = true;
        Front.OpenByItself(this, OfferGift);
    }

    private void OfferGift()
    {
        giftWaiting = false;
        if (!IsInGiftStep)
            return;

        Node.Alpha = 1;
        Node.TakesInput = true;
        templateCompleteParticle.AllParticleStop();
        moveAbleDialogue.Active = false;
        giftUI.Block();
        giftUI.Show();
        giftOffered = true;
        TGAEvent.TrackGiftShowEvent("gift_show");
        TGAEvent.TrackUserCumulativeProperty("complete_template", 1);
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

    /// <summary>New players are asked for a rating after their third level in a row, in the line of pop-ups.</summary>
    private void CommentRule()
    {
        if (!GameDataManager.commentDialogNeeded || !Director.commentDialogEnable)
            return;

        Director.comboTemplateNum++;
        if (Director.comboTemplateNum != 3)
            return;

        if (!Director.commentDialogShown || Director.commentDialogLoop)
        {
            var first = !Director.commentDialogShown;
            Front.OpenByItself(this, () => Director.ShowCommentDialog(first));
        }
    }
}
