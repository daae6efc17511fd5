namespace Vellisco.Game.House;

/// <summary>
/// Moves the house picture under one finger and zooms it under two (or the wheel), within bounds that follow the zoom and the
/// screen's shape, and routes taps: to the garden's things first, then to the rooms' furniture.
/// </summary>
public sealed class Game5FingerController : Component
{
    /// <summary>How far up the picture may be lifted: the whole house normally.</summary>
    public const float NormalMoveLimit = 6850;

    private const float ReleaseSeconds = 0.2f;
    private const float LessonLift = 500;

    /// <summary>How deep the picture's foot lies under the tab bar at the highest lift on a 9:16 screen, in the picture's units.</summary>
    private const float BarDepth = 320;

    /// <summary>What a friend's bubble keeps below the counters after the lift to the garden, in screen pixels.</summary>
    private const float BubbleClearance = 24;

    private readonly Node targetPivot;
    private GestureArea? area;
    private Vector2 curPosition;
    private float currentZoomVelocity;
    private Vector2 lastFocus;

    /// <param name="targetPivot">The picture that moves; it hangs in the middle of this component's node.</param>
    public Game5FingerController(Node targetPivot) => this.targetPivot = targetPivot;

    public static Game5FingerController? instance { get => field.OrNull(); private set; }

    public float curZoomFactor { get; set; } = 1;

    public float minScale { get; set; } = 0.6f;

    public float maxScale { get; set; } = 1.5f;

    public float targetZoomScale { get; set; }

    public float zoomSpeed { get; set; } = 1;

    public bool isTapEnabled { get; set; } = true;

    /// <summary>Off while a tutorial, a dialogue or the backpack holds the screen: then nothing pans and no furniture opens.</summary>
    public bool isMoveEnabled { get; set; } = true;

    public bool isZoomEnabled { get; set; } = true;

    /// <summary>Taps go to the garden and the rooms; while it is off, to the hidden-object level.</summary>
    public bool roomTaper { get; set; }

    public float YmoveMaxLimit { get; set; } = NormalMoveLimit;

    /// <summary>The upper bound of the picture's height last worked out.</summary>
    public float yMaxClamp { get; private set; }

    public bool canMovePos { get; private set; } = true;

    public List<RoomClickManager> roomClickManagers { get; private set; } = [];

    /// <summary>1 on a 9:16 screen and wider ones, less on taller ones.</summary>
    public static float S => Maths.Clamp01(Screen.Aspect / 0.5625f);

    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnStart()
    {
        targetPivot.AnchoredPosition = targetPivot.AnchoredPosition.WithY(((S * 5000) - 2560) * 0.5f);
        Pointer.AllowsMultiTouch = true;
        App.TargetFrameRate = 60;
        area = Node.Get<GestureArea>() ?? Node.Add(new GestureArea());
        area.Tapped += OnTap;
        area.Panned += OnPan;
        area.Pinched += OnPinch;
        roomClickManagers = [.. Node.AllBelow<RoomClickManager>()];
    }

    protected override void OnDestroy()
    {
        if (area is not null)
        {
            area.Tapped -= OnTap;
            area.Panned -= OnPan;
            area.Pinched -= OnPinch;
        }

        if (instance == this)
            instance = null;
    }

    /// <summary>One step of the garden's zoom back to the normal size.</summary>
    public void scaleExcute(float x, float y, float z)
    {
        var target = curZoomFactor - (0.05f * zoomSpeed);
        curZoomFactor = Maths.SmoothDamp(curZoomFactor, target, ref currentZoomVelocity, Time.Delta);
        targetPivot.AnchoredPosition = new(0, YmoveMaxLimit);
        ZoomAround(lastFocus);
    }

    /// <summary>The picture's present size, 1 when it is not zoomed.</summary>
    public float CurrentScale => targetPivot.Scale.X;

    /// <summary>
    /// The picture lifted as high as the last bounds let it, which at the normal size shows the garden; a friend's closed bubble
    /// that the lift would carry up under the page's counters, where its top is lost, brings the picture down as little as clears it.
    /// </summary>
    public void LiftToTop()
    {
        targetPivot.KillTweens();
        targetPivot.AnchoredPosition = new(0, yMaxClamp);
        if (HomeController.Instance is not { CountersBottom: { } counters } home || CharacterMgr.Instance is not { } characters)
            return;

        var drop = 0f;
        foreach (var character in characters.roleDic.Values)
        {
            if (character.dialogue?.ClosedBubbleRect is { } bubble && home.ReachesCounters(bubble))
                drop = MathF.Max(drop, bubble.Top - counters + BubbleClearance);
        }

        if (drop <= 0)
            return;

        var parent = targetPivot.Parent ?? Node;
        var down = (parent.ScreenToLocal(new(0, drop)) - parent.ScreenToLocal(Vector2.Zero)).Y;
        targetPivot.AnchoredPosition = ClampTo(targetPivot.AnchoredPosition - new Vector2(0, down), DragBottom(), yMaxClamp);
    }

    /// <summary>Back to the height at which the house opens in the festive look.</summary>
    public void BackToOriginPos() => targetPivot.AnchoredPosition = targetPivot.AnchoredPosition.WithY(((S * 3680) - 2560) * 0.5f);

    /// <summary>Whether the thing is on the picture, so that moving the picture moves it.</summary>
    public bool Carries(Node thing) => thing.IsUnder(targetPivot);

    /// <summary>
    /// Back to the normal size, with the picture moved (as far as its bounds allow) so that a thing in it stands at
    /// <paramref name="height"/> above the middle of the screen: a lesson about to point at it then points at something seen.
    /// </summary>
    public void ShowInView(Node thing, float height = 0)
    {
        targetPivot.KillTweens();
        curZoomFactor = 1;
        targetPivot.UniformScale = 1;
        var parent = targetPivot.Parent ?? Node;
        var place = parent.WorldToLocal(thing.WorldRect.Center);
        var moved = targetPivot.AnchoredPosition + new Vector2(-place.X, height - place.Y);
        // The garden's foot lies under the tab bar even at the highest lift: a lesson may lift the picture that much further.
        var top = Clamp(moved, DragBottom()).Y == moved.Y ? moved.Y : yMaxClamp + LessonLift;
        targetPivot.AnchoredPosition = ClampTo(moved, DragBottom(), top);
        curPosition = targetPivot.AnchoredPosition;
    }

    internal void OnTap(Gesture gesture)
    {
        if (!isTapEnabled || gesture.Phase != GesturePhase.Ended)
            return;

        // Until the house's handlers claim the taps, they belong to a hidden-object level under the same fingers.
        if (!roomTaper)
        {
            Game1Controller.instance?.OnTap(gesture);
            return;
        }

        if (GardenClickManager.Instance?.OnTap(gesture) == true)
            return;

        foreach (var rooms in roomClickManagers)
        {
            if (rooms.OrNull() is { } live && live.OnTap(gesture))
            {
                live.ShowOrHideLevelUp(true);
                return;
            }
        }

        roomClickManagers.FirstOrDefault()?.ShowOrHideLevelUp(false);
    }

    private void OnPan(Gesture gesture)
    {
        if (!isMoveEnabled)
            return;

        switch (gesture.Phase)
        {
            case GesturePhase.Began:
                canMovePos = GardenClickManager.Instance?.OnTap(gesture) != true;
                DecorateLevelUp.Instance?.Hide();
                curPosition = targetPivot.AnchoredPosition;
                break;
            case GesturePhase.Executing:
                if (GardenClickManager.Instance?.OnTap(gesture) == true)
                    canMovePos = false;
                if (!canMovePos)
                    return;

                curPosition += ParentDelta(gesture);
                targetPivot.AnchoredPosition = Clamp(curPosition, DragBottom());
                curPosition = targetPivot.AnchoredPosition;
                break;
            case GesturePhase.Ended:
                if (!canMovePos)
                    return;

                curPosition = Clamp(curPosition, -620 - (3800 * ScaleOff() * 0.5f));
                targetPivot.MoveTo(curPosition, ReleaseSeconds, Ease.Linear);
                break;
        }
    }

    private void OnPinch(Gesture gesture)
    {
        if (!isZoomEnabled || gesture.Phase != GesturePhase.Executing)
            return;

        targetZoomScale = curZoomFactor + (zoomSpeed * (gesture.Scale - 1));
        curZoomFactor = Maths.SmoothDamp(curZoomFactor, targetZoomScale, ref currentZoomVelocity, 3 * Time.Delta);
        lastFocus = gesture.Focus;
        ZoomAround(gesture.Focus);
    }

    /// <summary>Scales the picture to the zoom, keeping the point under the fingers where it was.</summary>
    private void ZoomAround(Vector2 focus)
    {
        targetPivot.KillTweens();
        var point = targetPivot.ScreenToLocal(focus);
        var before = targetPivot.LocalToWorld(point);
        curZoomFactor = Math.Clamp(curZoomFactor, minScale, maxScale);
        targetPivot.UniformScale = curZoomFactor;
        var after = targetPivot.LocalToWorld(point);
        targetPivot.WorldPosition += before - after;
        var top = WithTheFoot((((YmoveMaxLimit * S) - 2560) * 0.5f) + (6450 * ScaleOff() * 0.5f));
        var bottom = ((2560 - (4200 * S)) * 0.5f) - (6250 * ScaleOff() * 0.5f);
        targetPivot.AnchoredPosition = ClampTo(targetPivot.AnchoredPosition, bottom, top);
        yMaxClamp = top;
    }

    private float ScaleOff() => MathF.Abs(targetPivot.Scale.Y - 1);

    private float DragBottom() => ((2560 - (6200 * S)) * 0.5f) - (6250 * ScaleOff() * 0.5f);

    private Vector2 Clamp(Vector2 position, float bottom)
    {
        yMaxClamp = WithTheFoot((((YmoveMaxLimit * S) - 2560) * 0.5f) + (YmoveMaxLimit * ScaleOff() * 0.5f));
        return ClampTo(position, bottom, yMaxClamp);
    }

    /// <summary>
    /// The upper bound, raised in the normal look as far as the bound's sum lifts the picture on a 9:16 screen: until its foot
    /// lies as deep under the tab bar, in the picture's own units. The sum does that on a 9:16 screen and on wider ones, and is
    /// kept there; on a taller screen it would leave the garden's foot, where the backpack waits, under the bar and past the
    /// screen's edge.
    /// </summary>
    private float WithTheFoot(float top)
    {
        if (YmoveMaxLimit != NormalMoveLimit || HomeController.Instance is not { } home)
            return top;

        var picture = targetPivot.ScreenRect;
        var goal = home.TabBarTop - (BarDepth * picture.Height / targetPivot.Size.Y);
        var parent = targetPivot.Parent ?? Node;
        var foot = targetPivot.AnchoredPosition.Y + parent.ScreenToLocal(new Vector2(0, goal)).Y - parent.ScreenToLocal(new Vector2(0, picture.Bottom)).Y;
        // Within a unit of the sum is the sum's own rounding.
        return foot > top + 1 ? foot : top;
    }

    private Vector2 ClampTo(Vector2 position, float bottom, float top)
    {
        var xLimit = targetPivot.Size.X * MathF.Abs(targetPivot.Scale.X - 1) * 0.5f;
        return new(Math.Clamp(position.X, -xLimit, xLimit), Math.Clamp(position.Y, bottom, MathF.Max(bottom, top)));
    }

    /// <summary>The finger's movement in the units that the picture is placed in.</summary>
    private Vector2 ParentDelta(Gesture gesture)
    {
        var parent = targetPivot.Parent ?? Node;
        return parent.ScreenToLocal(gesture.Focus) - parent.ScreenToLocal(gesture.Focus - gesture.Delta);
    }
}
