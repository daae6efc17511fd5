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

    // The frames that have woken and are not yet destroyed, so that asking whether one shows needs no walk of the scene.
    private static readonly List<PopupFrame> Woken = [];

    private readonly Plate backdrop;

    /// <summary>Stands in front of the closing panel and takes every press, since the panel may have stopped taking them itself.</summary>
    private Node? shield;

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

    /// <summary>Whether a pop-up that opened after that turn of <see cref="Front"/> shows now.</summary>
    public static bool AnyShowingAfter(long turn)
    {
        foreach (var frame in Woken)
        {
            if (frame.openedOnTurn > turn && frame.Node.IsLive && frame.Body.InheritedAlpha > 0)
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

    /// <summary>From the start of a closing motion until the next opening. Meanwhile the card takes no taps, so nothing is done twice.</summary>
    public bool IsClosing => !Body.TakesInput;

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

    /// <summary>The card falls out of the screen. Until it has gone, no press reaches what lies under the panel.</summary>
    public void DropOut(Action onGone, float seconds = UsualSeconds)
    {
        if (BeginClosing(seconds))
            SAUtil.HideWindowMove(Body, DropHeight, seconds, Gone(onGone));
    }

    /// <summary>
    /// The card falls out while the whole panel fades, over <paramref name="fadeSeconds"/> from <paramref name="fadeDelay"/> on;
    /// the panel has gone when the fade ends, which may be after the card has left.
    /// </summary>
    public void DropOut(Action onGone, float seconds, float fadeSeconds, float fadeDelay)
    {
        if (!BeginClosing(seconds))
            return;

        SAUtil.HideWindowMove(Body, DropHeight, seconds);
        ShadeWithTheFade();
        Node.FadeTo(0, fadeSeconds, Ease.Linear).Delay(fadeDelay).OnComplete(Gone(onGone));
    }


    /// <summary>The whole panel fades away where it stands.</summary>
    public void FadeOut(Action onGone, float seconds = UsualSeconds)
    {
        if (BeginClosing(seconds))
            Node.FadeTo(0, seconds).OnComplete(Gone(onGone));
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
        Body.ScaleTo(1, seconds, Ease.Linear).OnComplete(Gone(onGone));
    }

    /// <summary>The card grows from nothing, as small dialogs do, or from <paramref name="from"/> of its size.</summary>
    public void PopIn(float seconds = UsualSeconds, float from = 0)
    {
        BeginOpening();
        SAUtil.WindowScaleShow(Body, seconds, from);
    }

    public void PopOut(Action onGone, float seconds = UsualSeconds)
    {
        if (BeginClosing(seconds))
            SAUtil.HideWindowScale(Body, seconds, Gone(onGone));
    }

    protected override void OnCreate() => Woken.Add(this);

    protected override void OnEnable() => openedOnTurn = Front.NextTurn();

    protected override void OnDestroy() => Woken.Remove(this);

    protected override void OnDisable() => LowerShield();

    /// <summary>Also calls off a closing that is under way.</summary>
    private void BeginOpening()
    {
        openedOnTurn = Front.NextTurn();
        LowerShield();
        Node.KillTweens();
        Node.Alpha = 1;
        Body.KillTweens();
        Backdrop.KillTweens();
        (Body.TakesInput, Body.LocalPosition, Body.Scale) = (true, Vector2.Zero, Vector2.One);
        backdrop.Color = Color.Clear;
        SAUtil.ColorFill(backdrop, UsualSeconds, Palette.Backdrop);
    }

    private bool BeginClosing(float seconds)
    {
        if (IsClosing)
            return false;

        Node.KillTweens();
        Body.KillTweens();
        Body.TakesInput = false;
        backdrop.FadeTo(0, seconds, Ease.InQuad);
        RaiseShield();
        return true;
    }

    private Action Gone(Action onGone) => () =>
    {
        LowerShield();
        onGone();
    };

    // Panels often switch their own input off as they start to close, and the backdrop with it: a shield of the panel's depth,
    // outside the panel, keeps a quick second tap from falling through to the screen beneath.
    private void RaiseShield()
    {
        if (shield is not null)
            return;

        shield = Scene.Root.Add(new Node("ClosingShield", Place.Fill) { HitMode = HitMode.Solid });
        shield.Add(new SortOrder(Node.GetAbove<SortOrder>()?.Order ?? Depth.Panel));
    }

    private void LowerShield()
    {
        shield?.Destroy();
        shield = null;
    }

    // The shade comes and goes with the panel's fade, so that it shows for as long as the panel takes presses.
    private void ShadeWithTheFade()
    {
        Backdrop.KillTweens();
        backdrop.Color = Palette.Backdrop;
    }
}
