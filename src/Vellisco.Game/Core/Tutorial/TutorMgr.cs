namespace Vellisco.Game.Core;

/// <summary>
/// The overlay that all tutorials share: a dark cover with a hole, a hand and a tip. Its cover takes every press but those in the
/// hole; while the hole shrinks, and under a full-screen tip that a tap advances, it takes them all. A hole on a node follows it
/// when it moves. While a pop-up that opened after the lesson shows, the overlay steps back, and it comes back when that has gone.
/// </summary>
public sealed partial class TutorMgr : RunService<TutorMgr>
{
    private const float HoleStartScale = 5;
    private const float ShrinkSeconds = 0.2f;

    private static readonly Color Shade = Color.Black.WithAlpha(0.5f);

    // The hand's middle lies below and right of what its fingertip touches.
    private static readonly Vector2 DragStartOffset = new(70, -50);
    private static readonly Vector2 DragEndOffset = new(90, -100);
    private static readonly Vector2 RoleTipHandOffset = new(40, -40);

    public static TutorMgr instance => Shared;

    /// <summary>The tip of the last <see cref="Show"/>. Tutorials also set it, to mark their place: see <see cref="TutorStep"/>.</summary>
    public int currentTutorIndex { get; set; }

    /// <summary>Kept here, for the screens that share the travel tutorial, while that runs.</summary>
    public bool showTravelTutor { get; set; }

    public bool show { get; private set; }

    /// <summary>Shown, and not stepped back under a pop-up.</summary>
    public bool IsPointing => show && overlay.Active;

    // When the lesson came to the front, and whether its cover darkens.
    private long shownOnTurn;
    private bool darkens;

    // The node that the hole is on, and where it was when the hole was last put there.
    private Node? followed;
    private Rect followedAt;

    // The scene that the overlay points into. Its hole means nothing in another, so entering one puts it away.
    private string? shownIn;

    /// <summary>Puts the hole on a node, as large as that appears, once it has been brought into view.</summary>
    /// <param name="tipKey">Words in the place of the step's own, such as its form for several friends.</param>
    public void Show(
        Node target, Picture? targetSp = null, int tipsIndex = TutorStep.NoTip, bool fullScreen = false, Vector2 handDelta = default,
        string? tipKey = null)
    {
        if (!fullScreen)
            BringIntoView(target);
        var area = target.WorldRect;
        Show(area.Center, area.Size / Node.WorldScale, targetSp, tipsIndex, fullScreen, handDeltaX: handDelta.X, handDeltaY: handDelta.Y,
            tipKey: tipKey);
        if (!fullScreen)
            (followed, followedAt) = (target, area);
    }

    /// <summary>Whether the hole is on that node now.</summary>
    public bool PointsAt(Node target) => show && followed == target;

    /// <summary>Whether a lesson that came to the front after that turn points now, with a cover that darkens.</summary>
    public bool IsPointingAfter(long turn) => IsPointing && darkens && shownOnTurn > turn;

    /// <summary>Whether a press there is the hole's: on the hole, or on the node that the hole is on.</summary>
    internal bool HoleHas(Vector2 screenPoint) =>
        !block.Active && hole is { } area && (tutorShowArea.Node.ContainsScreenPoint(screenPoint) || followed?.ContainsScreenPoint(screenPoint) == true
            || area.Contains(overlay.ScreenToLocal(screenPoint)));

    /// <param name="pos">The hole's middle, in the world.</param>
    /// <param name="size">The hole's size, in canvas units.</param>
    /// <param name="targetSp">Gives the hole its outline; without one it is a rounded rectangle.</param>
    /// <param name="fullScreen">No hole and no hand: only the tip, which waits for a tap.</param>
    /// <param name="bgTrans">Leaves the screen undarkened.</param>
    /// <param name="_dragTutor">The hand drags from the hole to <paramref name="_dragTarget"/> instead of tapping.</param>
    public void Show(
        Vector2 pos,
        Vector2 size,
        Picture? targetSp = null,
        int tipsIndex = TutorStep.NoTip,
        bool fullScreen = false,
        bool bgTrans = false,
        bool _dragTutor = false,
        Node? _dragTarget = null,
        float handDeltaX = 0,
        float handDeltaY = 0,
        string? tipKey = null)
    {
        Hide();
        overlay.Active = block.Active = show = true;
        (shownOnTurn, darkens) = (Front.NextTurn(), !bgTrans);
        shownIn = Scene.Name;

        var hole = fullScreen ? default : Rect.Around(overlay.WorldToLocal(pos), size);
        if (!fullScreen && targetSp is null)
            hole = OnScreen(hole);
        this.hole = fullScreen ? null : hole.Inflate(SearchLight.HoleMargin);
        tutorShowArea.Color = bgTrans ? Color.Clear : Shade;
        tutorShowArea.Shape(hole.Size, fullScreen ? null : targetSp);
        (tutorShowArea.Node.LocalPosition, tutorShowArea.Node.Scale) = (hole.Center, Vector2.One);

        if (_dragTutor && _dragTarget is not null)
        {
            var end = overlay.WorldToLocal(_dragTarget.WorldPosition) + DragEndOffset;
            OpenHole(() => hand.Drag(hole.Center + DragStartOffset, end));
        }
        else if (!fullScreen)
        {
            var offset = new Vector2(handDeltaX, handDeltaY) + (tipsIndex == TutorStep.RoleTip ? RoleTipHandOffset : default);
            OpenHole(() => hand.Tap(new Vector2(hole.Right, hole.Bottom) + offset));
        }

        currentTutorIndex = tipsIndex;
        ShowTip(hole, fullScreen, tipKey ?? TutorStep.TipKey(tipsIndex));
    }

    public void Hide()
    {
        overlay.Active = show = false;
        (followed, hole) = (null, null);
        tutorShowArea.Node.KillTweens();
        hand.Hide();
        tips.Hide();
    }

    // Where presses pass, in the overlay's space; none without a hole.
    private Rect? hole;

    protected override void OnKept() => Scene.Loaded += PutAwayOutside;

    protected override void OnLateUpdate()
    {
        if (!show)
            return;

        var isCovered = PopupFrame.AnyShowingAfter(shownOnTurn);
        if (overlay.Active == isCovered)
            overlay.Active = !isCovered;
        if (followed is { IsLive: true } target && target.WorldRect != followedAt)
            Follow(target);
    }

    /// <summary>Carries the hole, the hand and the tip along with the node that the hole is on.</summary>
    private void Follow(Node target)
    {
        // What has moved partly off the screen comes back into view: the cover keeps the player from bringing it back herself.
        BringIntoView(target);
        followedAt = target.WorldRect;
        var picture = tutorShowArea.Node.Get<PictureMask>() is { Enabled: true } mask ? mask.Picture : null;
        var place = Rect.Around(overlay.WorldToLocal(followedAt.Center), followedAt.Size / Node.WorldScale);
        if (picture is null)
            place = OnScreen(place);
        var shift = place.Center - tutorShowArea.Node.LocalPosition;
        tutorShowArea.Node.LocalPosition = place.Center;
        if (place.Size != tutorShowArea.Node.Size)
            tutorShowArea.Shape(place.Size, picture);
        hand.Shift(shift);
        tips.Node.LocalPosition += shift;
        hole = place.Inflate(SearchLight.HoleMargin);
    }

    /// <summary>
    /// The part of a plain hole, in the overlay's space, that the screen shows with the hole's margin around it: a target wider
    /// than the screen, such as a card that reaches past its sides, gets a hole as wide as the screen allows, still on the target.
    /// </summary>
    private Rect OnScreen(Rect place)
    {
        var screen = Rect.Between(overlay.ScreenToLocal(Screen.Rect.Min), overlay.ScreenToLocal(Screen.Rect.Max)).Inflate(-SearchLight.HoleMargin);
        var part = place.Intersect(screen);
        return part.IsEmpty ? place : part;
    }

    protected override void OnDestroy() => Scene.Loaded -= PutAwayOutside;

    /// <summary>Goes on from a full-screen tip.</summary>
    public void showNext()
    {
        if (currentTutorIndex == TutorStep.TravelIntroduction)
        {
            if (GardenMr.Instance?.travelingBackpack is { } backpack)
                backpack.showPackTutor();
            else
                Hide();
        }

        if (currentTutorIndex == TutorStep.TravelFarewell)
            Hide();

        if (currentTutorIndex == TutorStep.TravelStoryUnlocked)
        {
            if (HomeController.Instance is { } home)
                Show(home.game4Button.Node);
            else
                Hide();
            currentTutorIndex = TutorStep.TravelStoryTab;
        }
    }

    // A scene may show a lesson while it is built, before it is announced: that one stays.
    private void PutAwayOutside(string scene)
    {
        if (show && shownIn != scene)
            Hide();
    }

    private void OpenHole(Action moveHand)
    {
        // The story guide goes from one hole straight to the next, under a cover that is already there.
        if (currentTutorIndex == TutorStep.StoryTab)
        {
            Finish();
            return;
        }

        tutorShowArea.Node.UniformScale = HoleStartScale;
        tutorShowArea.Node.ScaleTo(1, ShrinkSeconds).OnComplete(Finish);

        void Finish()
        {
            block.Active = false;
            moveHand();
        }
    }

    private void ShowTip(Rect hole, bool fullScreen, string? key)
    {
        if (key is null)
            return;

        if (fullScreen)
            tips.ShowAlone(Texts.Get(key));
        else if (currentTutorIndex == TutorStep.RoleTip)
            tips.ShowBeside(hole, Texts.Get(key));
        else
            tips.ShowAbove(hole, Texts.Get(key));
    }
}
