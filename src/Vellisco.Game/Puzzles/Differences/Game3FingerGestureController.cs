/*
 * Init ties the two copies to the gesture handlers; until it has run, and until Game3Controller
 * sets gestureEnableState at the end of the opening, touches do nothing. Taps are tested against
 * the copy in the touched window, and a hit goes to the level's FindOneDifferentiaSuccessfully,
 * which keeps the progress. Pans and pinches both work out a position for the upper copy, pass it
 * through ClampUpper and hand it to PlaceCopies, which derives the lower copy's place from the
 * offset stored in Init. The allowed range depends on the copy's size, so a zoom has to refresh it
 * before clamping. The level's hint glide uses the same clamp and offset.
 */
namespace Vellisco.Game.Puzzles;

/// <summary>
/// Turns touches on the two copies into taps, pans and pinches. A tap finds the first unfound difference under the finger, on
/// either copy, or leaves an error mark; a pan drags both copies together inside their windows, and a pinch zooms both between
/// <see cref="minZoomScale"/> and <see cref="maxZoomScale"/>. It goes on the node that holds the two frames.
/// </summary>
public sealed class Game3FingerGestureController : Component
{
    /// <summary>
    /// Multiplied by the frame time to give SmoothDamp's smoothing time: at 60 frames a second, 3 /
    /// 60 = 0.05 seconds.
    /// </summary>
    private const float SmoothingSteps = 3;

    /// <summary>
    /// SmoothDamp carries its speed here from one pan step to the next; a new drag starts it from
    /// zero.
    /// </summary>
    private Vector2 compareImageVelocity;
    private float currentZoomVelocity;

    public float zoomSpeed { get; set; } = 2.5f;

    public float minZoomScale { get; set; } = 1;

    public float maxZoomScale { get; set; } = 3;

    public float currentZoomScale { get; private set; } = 1;

    public float targetZoomScale { get; private set; } = 1;

    /// <summary>Where the error marks go.</summary>
    public Node middleAreaTF => Node;

    public Node? upperCompareImageRT { get; set; }

    public Node? lowerCompareImageRT { get; set; }

    /// <summary>The same copies, as they were when the level was set up.</summary>
    public Node? upperCompareImageTF { get; private set; }

    public Node? lowerCompareImageTF { get; private set; }

    /// <summary>The lower copy's world position less the upper's, which pans and zooms keep.</summary>
    public Vector2 lowerUpperCompareImageOffsetPostion { get; private set; }

    /// <summary>
    /// World corners of the upper window, read once in Init, so a window moved later would leave
    /// the clamping range out of date.
    /// </summary>
    public Vector2 upperImageAreaMinPostion { get; private set; }

    public Vector2 upperImageAreaMaxPostion { get; private set; }

    public Vector2 upperCompareImageMinPostion { get; private set; }

    public Vector2 upperCompareImageMaxPostion { get; private set; }

    public Vector2 lowerCompareImageMinPostion => upperCompareImageMinPostion + lowerUpperCompareImageOffsetPostion;

    public Vector2 lowerCompareImageMaxPostion => upperCompareImageMaxPostion + lowerUpperCompareImageOffsetPostion;

    /// <summary>Each copy's position less the finger's, from the start of a drag.</summary>
    public Vector2 upperCompareImageDragOffset { get; private set; }

    public Vector2 lowerCompareImageDragOffset { get; private set; }

    /// <summary>Where the finger would put the dragged copy.</summary>
    public Vector2 compareImageTargetPosition { get; private set; }

    public Vector2 realtimeMouseScreenPosition { get; private set; }

    public Vector2 realtimeMouseWorldPosition { get; private set; }

    /// <summary>
    /// Starts false; the level also turns it off while a hint glides, so that a drag cannot pull
    /// the copies off the glide's path.
    /// </summary>
    public bool gestureEnableState { get; set; }

    public bool dragStateEnable { get; private set; }

    /// <summary>0 the upper copy, 1 the lower, -1 none.</summary>
    public int currentDragImageIndex { get; private set; } = -1;

    public ErrorIndicator? currentErrorIndicator { get => field.OrNull(); private set; }

    private static Game3Controller? Level => Game3Controller.Instance;

    private static bool IsPlaying => Game3DataManager.currentGameState == Game3GameState.Play;

    public void SetGestureEnableState(bool state) => gestureEnableState = state;

    /// <summary>Called once the two copies exist.</summary>
    public void Init()
    {
        // Without an open level or either copy, no handler is attached and touches stay without
        // effect.
        if (Level is not { } level || upperCompareImageRT is not { } upper || lowerCompareImageRT is not { } lower)
            return;

        currentZoomScale = targetZoomScale = minZoomScale;
        (upperCompareImageTF, lowerCompareImageTF) = (upper, lower);
        // The offset and the range are measured here at the copies' resting size. GameInit
        // therefore calls Init before PlayOpening, which enlarges the copies threefold and would
        // make the range far too wide.
        lowerUpperCompareImageOffsetPostion = lower.WorldPosition - upper.WorldPosition;
        var window = level.upperImageAreaRT.WorldRect;
        (upperImageAreaMinPostion, upperImageAreaMaxPostion) = (window.Min, window.Max);
        RefreshRanges();

        var area = Node.Get<GestureArea>() ?? Node.Add(new GestureArea());
        Pointer.AllowsMultiTouch = true;
        // Each call attaches the handlers again, so Init must run once per component; a second run
        // would handle every tap twice.
        area.Tapped += OnTap;
        area.Panned += OnPan;
        area.Pinched += OnPinch;
    }

    /// <summary>The x and y that the upper copy's position may take.</summary>
    public Vector2 ClampUpper(Vector2 position) => Vector2.Clamp(position, upperCompareImageMinPostion, upperCompareImageMaxPostion);

    private void RefreshRanges()
    {
        if (upperCompareImageRT is not { } upper)
            return;

        // Keeps the window covered: the copy's right edge may not come left of the window's, nor
        // its left edge go right of it. With a window from -3 to 3 and a copy 10 wide, x runs from
        // 3 - 5 = -2 to -3 + 5 = 2. The copy must be at least as large as the window, or the
        // minimum would exceed the maximum.
        var half = upper.WorldRect.Size / 2;
        (upperCompareImageMinPostion, upperCompareImageMaxPostion) = (upperImageAreaMaxPostion - half, upperImageAreaMinPostion + half);
    }

    private void OnTap(Gesture tap)
    {
        // Unlike pans and pinches, taps are not held back by mandatoryFocusState, since a tap is
        // what finds the difference pointed out.
        if (!gestureEnableState || !IsPlaying || Level is not { } level)
            return;

        // While an error mark is up, a tap only shakes it: no difference is looked for and no
        // touch is recorded.
        if (currentErrorIndicator is { } mark)
        {
            mark.ErrorIndicatorShake();
            AudioManager.Instance.PlayWrongSound();
            return;
        }

        realtimeMouseScreenPosition = tap.Focus;
        // The windows decide, not the copies' rectangles, because a zoomed copy reaches beyond the
        // window that clips it. A tap outside both windows is ignored rather than counted as an
        // error.
        var copy = level.upperImageAreaRT.ContainsScreenPoint(tap.Focus) ? level.upperCompareImageComponent
            : level.lowerImageAreaRT.ContainsScreenPoint(tap.Focus) ? level.lowerCompareImageComponent
            : null;
        if (copy is null)
            return;

        // The index is valid for either copy, as the level uses it on the upper copy's list
        // whichever one was tapped.
        var index = copy.GetBelongedDifferentiaIndex(tap.Focus);
        if (index < 0)
        {
            ShowErrorIndicator(tap.Focus);
            Game3UIController.Instance?.topBar.RecordUserTouch(false);
            return;
        }

        Game3UIController.Instance?.topBar.RecordUserTouch(true);
        realtimeMouseWorldPosition = Camera.ScreenToWorld(tap.Focus);
        var particle = Scene.Root.Add(FindSuccessParticle());
        particle.WorldPosition = realtimeMouseWorldPosition;
        // The burst hangs from the scene's root and inherits no zoom, so it is scaled by hand to
        // match the picture.
        particle.UniformScale = currentZoomScale;
        level.FindOneDifferentiaSuccessfully(index);
    }

    private void ShowErrorIndicator(Vector2 screenPoint)
    {
        if (currentErrorIndicator is not null)
            return;

        var mark = new ErrorIndicator();
        middleAreaTF.Add(mark.Node);
        mark.Node.WorldPosition = Camera.ScreenToWorld(screenPoint);
        currentErrorIndicator = mark;
        AudioManager.Instance.PlayWrongSound();
    }

    private void OnPan(Gesture pan)
    {
        // A drag under way when a difference is pointed out is ended, not paused; the finger must
        // start a new pan afterwards.
        if (!gestureEnableState || Level is not { } level || level.mandatoryFocusState)
        {
            EndDrag();
            return;
        }

        var point = Camera.ScreenToWorld(pan.Focus);
        switch (pan.Phase)
        {
            case GesturePhase.Began:
                var index = level.upperImageAreaRT.ContainsScreenPoint(pan.Focus) ? 0 : level.lowerImageAreaRT.ContainsScreenPoint(pan.Focus) ? 1 : -1;
                if (index < 0 || Dragged(index) is not { } copy)
                    return;

                (dragStateEnable, currentDragImageIndex, compareImageVelocity) = (true, index, Vector2.Zero);
                // Keeps the grabbed spot under the finger: a copy at x 1 grabbed at x 3 stores -2,
                // so a finger at x 4 aims the copy at 2.
                if (index == 0)
                    upperCompareImageDragOffset = copy.WorldPosition - point;
                else
                    lowerCompareImageDragOffset = copy.WorldPosition - point;
                break;
            case GesturePhase.Executing when dragStateEnable && Dragged(currentDragImageIndex) is { } dragged:
                compareImageTargetPosition = point + (currentDragImageIndex == 0 ? upperCompareImageDragOffset : lowerCompareImageDragOffset);
                var moved = Maths.SmoothDamp(dragged.WorldPosition, compareImageTargetPosition, ref compareImageVelocity, Time.Delta * SmoothingSteps);
                // A lower copy's position is turned back into the upper's, so that one range and
                // one placing serve both.
                var offset = currentDragImageIndex == 0 ? Vector2.Zero : lowerUpperCompareImageOffsetPostion;
                PlaceCopies(ClampUpper(moved - offset));
                break;
            case GesturePhase.Ended:
                EndDrag();
                break;
        }
    }

    private void OnPinch(Gesture pinch)
    {
        // The property pattern also fails when no level is open, so a null Level ends here too.
        if (!gestureEnableState || Level is not { mandatoryFocusState: false } || pinch.Phase != GesturePhase.Executing
            || upperCompareImageRT is not { } upper || lowerCompareImageRT is not { } lower)
            return;

        // A pinch scale of 1 leaves the zoom alone; at zoom 1, a scale of 1.1 aims for 1 + 2.5 *
        // 0.1 = 1.25. The target may pass the limits, as only the smoothed zoom is clamped.
        targetZoomScale = currentZoomScale + zoomSpeed * (pinch.Scale - 1);
        currentZoomScale = Math.Clamp(
            Maths.SmoothDamp(currentZoomScale, targetZoomScale, ref currentZoomVelocity, Time.Delta * SmoothingSteps), minZoomScale, maxZoomScale);
        upper.UniformScale = lower.UniformScale = currentZoomScale;
        // Has to follow the new scale and precede the clamp. Zooming out narrows the range, and
        // the clamp then pulls the copies back so that no window edge is bared.
        RefreshRanges();
        PlaceCopies(ClampUpper(upper.WorldPosition));
    }

    /// <summary>Puts the upper copy at a world position, and the lower one at its offset.</summary>
    private void PlaceCopies(Vector2 upperPosition)
    {
        if (upperCompareImageRT is not { } upper || lowerCompareImageRT is not { } lower)
            return;

        upper.WorldPosition = upperPosition;
        lower.WorldPosition = upperPosition + lowerUpperCompareImageOffsetPostion;
    }

    private Node? Dragged(int index) => index switch
    {
        0 => upperCompareImageRT,
        1 => lowerCompareImageRT,
        _ => null,
    };

    /// <summary>
    /// With the flag down, further pan steps are ignored until the next one begins inside a window.
    /// </summary>
    private void EndDrag() => (dragStateEnable, currentDragImageIndex) = (false, -1);

    /// <summary>A short burst of sparkles where a difference was found, over everything and with no parent of its own.</summary>
    private static Node FindSuccessParticle() => new("FindSuccessParticle", Place.Point)
    {
        new SortOrder(Depth.Floating),
        new ParticleEmitter("Particles/sparkle")
        {
            Burst = 14,
            Speed = (250, 650),
            Drag = 3,
            StartSize = (50, 100),
            Lifetime = (0.4f, 0.8f),
            Colors = [Palette.Honey, Palette.Cream, Palette.Rose],
            DestroyWhenDone = true,
        },
    };
}
