namespace Vellisco.Game.Core;

/// <summary>
/// What every pop-up is made of: a backdrop that takes all presses, and on it a card with an optional title and close button.
/// A panel lists a frame in its layout, puts its own things on the card with <see cref="Holding"/>, and calls one of the motions.
/// </summary>
public sealed class PopupFrame : Component
{
    public const float UsualSeconds = 0.3f;

    /// <summary>The width over height of the screen that pop-ups are laid out for; on narrower ones they shrink.</summary>
    private const float DesignAspect = 0.5625f;

    private const float DropHeight = 2560;

    // How the shade comes in and goes, unless a panel asks for another way.
    private const Ease ShadeInEase = Ease.OutQuad;
    private const Ease ShadeOutEase = Ease.InQuad;

    // The frames that have woken and are not yet destroyed, so that asking whether one shows needs no walk of the scene.
    private static readonly List<PopupFrame> Woken = [];

    private readonly Plate backdrop;

    // When it last came to the front: when it was shown, or when it last began to open.
    private long openedOnTurn;

    /// <param name="size">Of the card; at most 1300 wide.</param>
    /// <param name="ribbonWidth">Of the title's ribbon, for a card too narrow to leave the usual room between it and the close button.</param>
    public PopupFrame(Vector2 size, string? title = null, Action? onClose = null, Color? titleColor = null, float? ribbonWidth = null)
    {
        Body = Ui.Card("Body", Place.Center(size.X, size.Y), Palette.Paper, cornerRadius: 80);
        if (title is not null)
        {
            Body.Add(Ui.Card("Ribbon", Place.Top(ribbonWidth ?? MathF.Min(size.X - 320, 860), 170), titleColor ?? Palette.Teal, Plate.Round)
                .With(Title = Ui.Title("Title", Place.Inset(50, 14, 50, 14), title)));
        }

        if (onClose is not null)
            CloseButton = Body.Add(Ui.CloseButton(onClose));

        BuildOn(new Node("Frame")
        {
            new Node("Backdrop") { new Plate(Palette.Backdrop).As(out backdrop) },
            new Node("Fit") { Body }.Scaled(AreaScale),
        });
    }

    /// <summary>
    /// Whether a pop-up of the scene shows now, to a lesson that must not point under it. Some panels stay in the scene while
    /// put away, only faded out, so a frame counts while its card can be seen.
    /// </summary>
    public static bool AnyShowing() => AnyShowingAfter(0);

    /// <summary>Whether a pop-up shows that the next one of <see cref="Front"/>'s line must wait for: any but a level's result.</summary>
    public static bool AnyHoldingTheLine()
    {
        foreach (var frame in Woken)
        {
            if (!frame.LetsTheLinePass && frame.IsSeen)
                return true;
        }

        return false;
    }

    /// <summary>Whether a pop-up that opened after that turn of <see cref="Front"/> shows now.</summary>
    public static bool AnyShowingAfter(long turn)
    {
        foreach (var frame in Woken)
        {
            if (frame.openedOnTurn > turn && frame.IsSeen)
                return true;
        }

        return false;
    }

    /// <summary>1 on screens as wide as 9:16 or wider, and less on taller phones.</summary>
    public static float AreaScale => Maths.Clamp01(Screen.Aspect / DesignAspect);

    /// <summary>The card, which is the part that moves.</summary>
    public Node Body { get; }

    public Node Backdrop => backdrop.Node;

    public Label? Title { get; }

    public ThemedButton? CloseButton { get; }

    /// <summary>
    /// From the start of a closing motion until the next opening. Meanwhile neither the card nor the backdrop takes a press: the
    /// card's buttons are not pressed twice, and a tap meant for the screen beneath reaches it while the pop-up leaves.
    /// </summary>
    public bool IsClosing => !Body.TakesInput;

    /// <summary>
    /// A level's result, over which the pop-ups that the result raises by itself (a gift, the rating, what the stars unlocked) open
    /// in their turn, rather than waiting for it to close.
    /// </summary>
    public bool LetsTheLinePass { get; init; }

    /// <summary>Lists the panel's own things on the card, behind its title and close button.</summary>
    public PopupFrame Holding(params ReadOnlySpan<LayoutItem> items)
    {
        Body.With(items);
        Title?.Node.Parent?.BringToFront();
        CloseButton?.Node.BringToFront();
        return this;
    }

    /// <summary>The card drops in from above the screen.</summary>
    public void DropIn(float seconds = UsualSeconds)
    {
        BeginOpening();
        SAUtil.WindowMove(Body, DropHeight, seconds);
    }

    /// <summary>The card drops in while the whole panel fades in, over <paramref name="fadeSeconds"/> from <paramref name="fadeDelay"/> on.</summary>
    public void DropIn(float seconds, float fadeSeconds, float fadeDelay = 0)
    {
        DropIn(seconds);
        ShadeWithTheFade();
        Node.Alpha = 0;
        Node.FadeTo(1, fadeSeconds, Ease.Linear).Delay(fadeDelay);
    }

    /// <summary>The card falls out of the screen, and takes no more presses from the moment it begins to.</summary>
    public void DropOut(Action onGone, float seconds = UsualSeconds)
    {
        if (BeginClosing(seconds))
            SAUtil.HideWindowMove(Body, DropHeight, seconds, onGone);
    }

    /// <summary>
    /// The card falls out while the whole panel fades, over <paramref name="fadeSeconds"/> from <paramref name="fadeDelay"/> on;
    /// the panel has gone when the fade ends, which may be after the card has left. It takes no presses from the start.
    /// </summary>
    public void DropOut(Action onGone, float seconds, float fadeSeconds, float fadeDelay)
    {
        if (!BeginClosing(seconds))
            return;

        SAUtil.HideWindowMove(Body, DropHeight, seconds);
        ShadeWithTheFade();
        Node.FadeTo(0, fadeSeconds, Ease.Linear).Delay(fadeDelay).OnComplete(onGone);
    }


    /// <summary>The whole panel fades away where it stands.</summary>
    public void FadeOut(Action onGone, float seconds = UsualSeconds)
    {
        if (BeginClosing(seconds))
            Node.FadeTo(0, seconds).OnComplete(onGone);
    }

    /// <summary>
    /// The backdrop goes at once and the card stays as it is for <paramref name="seconds"/>, then the panel has gone: for a panel
    /// that hands over to one opening in front of it.
    /// </summary>
    public void HandOver(Action onGone, float seconds)
    {
        if (!BeginClosing(seconds))
            return;

        Backdrop.KillTweens();
        backdrop.Color = Color.Clear;
        Body.ScaleTo(1, seconds, Ease.Linear).OnComplete(onGone);
    }

    /// <summary>The card, standing at its size, swells to 1.2 of it in 0.4 s and settles back in 0.2 s.</summary>
    public void Swell()
    {
        BeginOpening();
        Body.ScaleTo(1.2f, 0.4f).Then(Body.ScaleTo(1, 0.2f));
    }

    /// <summary>
    /// The card grows from nothing, as small dialogs do, or from <paramref name="from"/> of its size; the shade comes in over
    /// <paramref name="shadeSeconds"/>, or with the card's usual time, and with the usual ease unless <paramref name="shadeEase"/> says otherwise.
    /// </summary>
    public void PopIn(float seconds = UsualSeconds, float from = 0, float shadeSeconds = UsualSeconds, Ease shadeEase = ShadeInEase)
    {
        BeginOpening(shadeSeconds, shadeEase);
        SAUtil.WindowScaleShow(Body, seconds, from);
    }

    /// <summary>
    /// The card shrinks away, to nothing or to <paramref name="to"/> of its size, and the panel is gone; the shade goes with the
    /// card, with the usual ease unless <paramref name="shadeEase"/> says otherwise.
    /// </summary>
    public void PopOut(Action onGone, float seconds = UsualSeconds, float to = 0, Ease shadeEase = ShadeOutEase)
    {
        if (BeginClosing(seconds, shadeEase))
            SAUtil.HideWindowScale(Body, seconds, onGone, to);
    }

    /// <summary>The card grows evenly from <paramref name="from"/> of its size, for a panel that should not bounce in.</summary>
    public void GrowIn(float seconds, float from)
    {
        BeginOpening();
        Body.Scale = new(from);
        Body.ScaleTo(1, seconds, Ease.Linear);
    }

    /// <summary>The card shrinks evenly to <paramref name="to"/> of its size, and the panel is gone when it gets there.</summary>
    public void ShrinkOut(Action onGone, float seconds, float to)
    {
        if (BeginClosing(seconds))
            Body.ScaleTo(to, seconds, Ease.Linear).OnComplete(onGone);
    }

    protected override void OnCreate() => Woken.Add(this);

    protected override void OnEnable() => openedOnTurn = Front.NextTurn();

    protected override void OnDestroy() => Woken.Remove(this);

    private bool IsSeen => Node.IsLive && Body.InheritedAlpha > 0;

    /// <summary>Also calls off a closing that is under way.</summary>
    private void BeginOpening(float shadeSeconds = UsualSeconds, Ease shadeEase = ShadeInEase)
    {
        openedOnTurn = Front.NextTurn();
        Node.KillTweens();
        Node.Alpha = 1;
        Body.KillTweens();
        Backdrop.KillTweens();
        (Node.TakesInput, Body.TakesInput, Body.LocalPosition, Body.Scale) = (true, true, Vector2.Zero, Vector2.One);
        backdrop.Color = Color.Clear;
        backdrop.ColorTo(Palette.Backdrop, shadeSeconds, shadeEase);
    }

    private bool BeginClosing(float seconds, Ease shadeEase = ShadeOutEase)
    {
        if (IsClosing)
            return false;

        Node.KillTweens();
        Body.KillTweens();
        (Node.TakesInput, Body.TakesInput) = (false, false);
        backdrop.FadeTo(0, seconds, shadeEase);
        return true;
    }

    // The shade comes and goes with the panel's fade, so that it shows for as long as the panel does.
    private void ShadeWithTheFade()
    {
        Backdrop.KillTweens();
        backdrop.Color = Palette.Backdrop;
    }
}
