/*
 * Turns taps and pans on the touch layer into a picked cell and a sideways slide of
 * templateAreaRT. Game5Controller calls Init once the board has its width; both handlers ignore
 * gestures whenever gestureEnableState is off or the state is not Play. A pan runs through Began,
 * Executing and Ended, which share the drag offset and templateAreaDragState.
 */
namespace Vellisco.Game.Puzzles;

/// <summary>The endless board's touches: a pan slides the board sideways within its range, and a tap picks out a cell and its holder.</summary>
public sealed class Game5FingerGestureController : Component
{
    public Node? templateAreaRT => Game5Controller.Instance?.templateAreaRT;

    public Vector2 realtimeMouseScreenPosition { get; private set; }

    public Vector2 realtimeMouseWorldPosition { get; private set; }

    public Vector2 templateAreaDragOffset { get; private set; }

    public Vector2 templateAreaTargetPosition { get; private set; }

    public float templateAreaMinX { get; private set; }

    public float templateAreaMaxX { get; private set; }

    /// <summary>The last cell tapped.</summary>
    public GridNode? clickedGridNode { get; private set; }

    /// <summary>The holder of that cell's type, if one shows it.</summary>
    public EndlessElementHolder? matchingElementHolder { get; private set; }

    public bool gestureEnableState { get; private set; }

    public bool templateAreaDragState { get; private set; }

    private static bool IsPlaying => Game5DataManager.currentGameState == Game5GameState.Play;

    public void SetGestureEnableState(bool state) => gestureEnableState = state;

    /// <summary>
    /// Call it once, after the board is sized: the range is worked out here from the current width,
    /// and each call adds the handlers again.
    /// </summary>
    public void Init()
    {
        var area = Node.Get<GestureArea>() ?? Node.Add(new GestureArea());
        area.Tapped += OnTap;
        area.Panned += OnPan;
        gestureEnableState = true;

        // Half the board's width against half the visible width: a wide board always covers the screen, a narrow one stays on it.
        var half = (templateAreaRT?.WorldRect.Width ?? 0) / 2;
        // With half 8 and visible 5 the board's middle may run from -3 to 3; with half 3, from -2
        // to 2. The subtraction swaps sides because Math.Clamp throws when the minimum exceeds the
        // maximum.
        var visible = Camera.Size * Screen.Width / Screen.Height;
        (templateAreaMinX, templateAreaMaxX) = half >= visible ? (visible - half, half - visible) : (half - visible, visible - half);
    }

    private void OnTap(Gesture tap)
    {
        if (!gestureEnableState || !IsPlaying || templateAreaRT is not { } area || Game5Controller.Instance is not { } board)
            return;

        realtimeMouseScreenPosition = tap.Focus;
        if (!area.ContainsScreenPoint(tap.Focus))
            return;

        clickedGridNode = board.GetClickedGridNode(tap.Focus);
        if (clickedGridNode is not null)
            matchingElementHolder = board.GetMatchingElementHolder(clickedGridNode);
    }

    private void OnPan(Gesture pan)
    {
        if (!gestureEnableState || !IsPlaying || templateAreaRT is not { } area)
            return;

        realtimeMouseWorldPosition = Camera.ScreenToWorld(pan.Focus);
        switch (pan.Phase)
        {
            case GesturePhase.Began:
                // The offset keeps the grabbed spot under the finger: board at 2 and finger at 5
                // give -3, so a finger at 6 puts the board at 3, if the range allows.
                templateAreaDragOffset = area.WorldPosition - realtimeMouseWorldPosition;
                templateAreaDragState = true;
                break;
            // Only a pan whose Began was accepted moves the board, so one begun before play cannot
            // use an old offset.
            case GesturePhase.Executing when templateAreaDragState:
                var x = Math.Clamp(realtimeMouseWorldPosition.X + templateAreaDragOffset.X, templateAreaMinX, templateAreaMaxX);
                templateAreaTargetPosition = new(x, area.WorldPosition.Y);
                area.WorldPosition = templateAreaTargetPosition;
                break;
            case GesturePhase.Ended:
                templateAreaDragState = false;
                break;
        }
    }
}
