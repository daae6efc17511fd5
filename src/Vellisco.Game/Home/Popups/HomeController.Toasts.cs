namespace Vellisco.Game.Home;

// The short messages of the home screen, which the panels of the house, the garden and the characters also use while it is open.
// Each is either hidden or showing, and one that is showing turns a second request away.
public sealed partial class HomeController
{
    private const float FeedbackTipSeconds = 2;
    private const float PadToastScale = 0.8f;
    private const string NewYearGiftTip = "3星通关所有春节关卡后开启";

    private Node unlockPop = null!;
    private Label unlockPopText = null!;
    private Plate unlockPopBackground = null!;
    private Node unlockPopGuoQing = null!;
    private Node tipByKeyPop = null!;
    private Label tipByKeyText = null!;
    private Node decorateUnlockTip = null!;
    private Label decorateUnlockText = null!;
    private Node FeedBackSubmitTip = null!;

    public float startScaleSize { get; set; } = 0.5f;
    public float startCompletedScaleSize { get; set; } = 1;
    public float startScaleTime { get; set; } = 1;
    public float showTime { get; set; } = 2;
    public float endScaleSize { get; set; } = 0.5f;
    public float endScaleTime { get; set; } = 1;

    /// <summary>The toast's two grounds: for the garden, and for everything else.</summary>
    private static Color[] bgSprites => [Palette.Sprout, Palette.Cream];

    public static float CalcPopUpAreaScale() => SAUtil.CalcPopUpAreaScale();

    /// <param name="message">A language key, or words that are shown as they are.</param>
    /// <param name="isNeedGet">Keeps the last closing time.</param>
    /// <param name="isNeedAdd">Closes over 3 s rather than 1 s.</param>
    public void ShowUnlockTipPopUp(string message, bool isNeedGet, bool isNeedAdd, bool isGarden)
    {
        if (Director.isGuoQingLevel)
        {
            if (!unlockPopGuoQing.Active)
                PlayShow(unlockPopGuoQing);
            return;
        }

        if (unlockPop.Active)
            return;

        unlockPop.AnchoredPosition = toastPlace ?? UsualToastPlace;
        toastPlace = null;
        if (!isNeedGet)
            endScaleTime = isNeedAdd ? 3 : 1;
        unlockPopText.Text = GPLocalizeMgr.instance.GetLocalizedValue_FinishUI(message) is { Length: > 0 } text ? text : message;
        unlockPopBackground.Color = bgSprites[isGarden ? 0 : 1];
        PlayShow(unlockPop);
    }

    /// <summary>
    /// The toast about a thing on the screen, such as a locked level, stands just below it, or above it where there is no room
    /// below, so that it covers neither the thing nor the names beside it.
    /// </summary>
    public void ShowUnlockTipPopUp(string message, Node about)
    {
        if (unlockPop.Active || Director.isGuoQingLevel)
        {
            ShowUnlockTipPopUp(message, false, false, false);
            return;
        }

        var area = Rect.Between(uiCanvasTF.WorldToLocal(about.WorldRect.Min), uiCanvasTF.WorldToLocal(about.WorldRect.Max));
        var half = unlockPop.Height * CalcPopUpAreaScale() / 2;
        var (lowest, highest) = (uiCanvasTF.Rect.Bottom + BottomBarHeight + half, uiCanvasTF.Rect.Top - TopBarHeight - half);
        var below = area.Bottom - ToastGap - half;
        var y = below >= lowest ? below : area.Top + ToastGap + half;
        toastPlace = new(0, Math.Clamp(y, lowest, highest) - uiCanvasTF.Rect.Center.Y);
        ShowUnlockTipPopUp(message, false, false, false);
    }

    /// <summary>Unlike the toast, a key without a text shows an empty tip.</summary>
    public void ShowTipPopByKey(string tipKey)
    {
        if (tipByKeyPop.Active)
            return;

        tipByKeyPop.Active = true;
        tipByKeyPop.Scale = new(CalcPopUpAreaScale());
        // The New Year gift passes its Chinese words as the key: the table gives them in the player's language.
        tipByKeyText.Text = tipKey == NewYearGiftTip && Texts.Get(tipKey) is not { Length: > 0 } ? tipKey : Texts.Get(tipKey);
        Run(ClosingRoutine());
    }

    /// <summary>Grows the given pop-up with the toast's text set to the key's words, unless it is showing already.</summary>
    public void ShowRoleUnlockTipPopUp(Node pop, string message)
    {
        if (pop.Active)
            return;

        unlockPopText.Text = Texts.Get(message);
        PlayShow(pop);
    }

    public void ClosePop() => unlockPop.Active = false;

    private const float ToastGap = 20;

    /// <summary>Where the toast stands when it is about nothing in particular.</summary>
    private static readonly Vector2 UsualToastPlace = new(0, 300);

    // Where the next toast stands, when it is about a thing on the screen.
    private Vector2? toastPlace;

    /// <param name="StarCount">Stars still missing; -100 for a room that is still locked.</param>
    /// <param name="gameModeNameKey">A mode's key when a level, not stars, opens it; else "".</param>
    public void ShowDecorateUnlockPop(int StarCount, string gameModeNameKey, int levelIndex)
    {
        if (decorateUnlockTip.Active)
            return;

        decorateUnlockText.Text = StarCount == -100 ? Texts.Get("ID_roomlock_tips")
            : gameModeNameKey != "" ? Texts.Get("ID_unlockDecoration_level_tips").Replace("#1", Texts.Get(gameModeNameKey)).Replace("#2", $"{levelIndex}")
            : Texts.Get("ID_Decoration_Tips").Replace("#", $"{StarCount}");
        PlayShow(decorateUnlockTip);
    }

    public void HideDecorateUnlockPop() => decorateUnlockTip.Active = false;

    public void ShowFeedBackSubmitTip()
    {
        FeedBackSubmitTip.Active = true;
        After(FeedbackTipSeconds, HideFeedBackSubmitTip);
    }

    public void HideFeedBackSubmitTip() => FeedBackSubmitTip.Active = false;

    private void PlayShow(Node pop)
    {
        var scale = CalcPopUpAreaScale();
        pop.Active = true;
        pop.Get<StepsBack>()?.Raise();
        pop.KillTweens();
        pop.Scale = new(startScaleSize * scale);
        pop.ScaleTo(startCompletedScaleSize * scale, startScaleTime, Ease.OutBack).OnComplete(() => Run(ClosingRoutine()));
    }

    private Routine ClosingRoutine()
    {
        yield return Wait.Seconds(showTime);
        CloseUnlockTipPopUp();
    }

    /// <summary>Every end hides all of them, so whichever closing ends first also takes a later one with it.</summary>
    private void CloseUnlockTipPopUp()
    {
        var shrinking = new[] { unlockPop, decorateUnlockTip }.Where(pop => pop.Active).ToList();
        if (shrinking.Count == 0)
            OnCompletedEndTweenCallback();
        foreach (var pop in shrinking)
            pop.ScaleTo(endScaleSize * CalcPopUpAreaScale(), endScaleTime, Ease.InBack).OnComplete(OnCompletedEndTweenCallback);
    }

    private void OnCompletedEndTweenCallback()
    {
        if (Director.isGuoQingLevel)
            unlockPopGuoQing.Active = false;
        (unlockPop.Active, tipByKeyPop.Active, decorateUnlockTip.Active) = (false, false, false);
    }

    private void CreatePopTips()
    {
        unlockPop = Toast("unlockPop", out unlockPopText, out unlockPopBackground);
        // A tablet's toast keeps the phone's frame but draws its ground and words smaller within it.
        if (CommonUtils.IsPad())
            (unlockPopText.Node.UniformScale, unlockPopBackground.Node.UniformScale) = (PadToastScale, PadToastScale);
        unlockPopGuoQing = Toast("unlockPopGuoQing", out var festive, out _);
        festive.Text = Texts.Get("ID_Update_Remind");
        tipByKeyPop = Toast("tipByKeyPop", out tipByKeyText, out _);
        decorateUnlockTip = Toast("decorateUnlockTip", out decorateUnlockText, out _);
        FeedBackSubmitTip = Toast("FeedBackSubmitTip", out var sent, out _);
        sent.Text = Texts.Get("ID_feedback_sent");
    }

    private Node Toast(string name, out Label text, out Plate background)
    {
        var toast = new Node(name, Place.Center(1100, 260).At(UsualToastPlace.X, UsualToastPlace.Y))
        {
            new SortOrder(Depth.Toast),
            new StepsBack(),
            new Node("Background") { new DropShadow(Plate.Round), Ui.Face(Palette.Cream, Plate.Round).As(out background) },
            Ui.Label("Text", Place.Inset(60, 20, 60, 20), "", TextSize.Body).As(out text),
        }.Untouchable().Hidden();
        uiCanvasTF.Add(toast);
        return toast;
    }
}
