namespace Vellisco.Game.Story;

/// <summary>
/// The input of a story element: taps, holds, swipes and drags become calls of its script, <see cref="InteractItem"/>. A dragged
/// element follows the finger a little above it, and goes home when it is dropped where nothing takes it.
/// </summary>
public sealed class PuzzleElement : Component, IClickHandler, IPressHandler, IDragHandler
{
    /// <summary>A hold counts once it has lasted this many steps.</summary>
    public const int HoldSteps = 10;

    private const float DragScale = 1.25f;

    /// <summary>How far above the finger a dragged element floats, in world units.</summary>
    private const float DragLift = 0.9f;

    public bool completedState { get; set; }

    public int currentSiblingIndex { get; private set; }

    public bool clickEnableState { get; set; }

    public int clickedCount { get; private set; }

    public bool pressEnableState { get; set; }

    public PuzzleElementDragEffectType dragEffectType { get; private set; }

    public bool dragEnableState { get; private set; }

    public Vector2 realtimeMousePosition { get; private set; }

    public Vector2 dragOrigPosition { get; private set; }

    public Vector2 dragOffset { get; private set; }

    public bool onDrag { get; private set; }

    public bool isCanHorizontal { get; set; } = true;

    public bool isCanVertical { get; set; } = true;

    public long pressTime { get; private set; }

    public bool pointEnter { get; private set; }

    /// <summary>Points of the element, each as a share of its width and height from its lower left corner.</summary>
    public List<Vector2> allFeaturePointViewportList { get; } = [];

    /// <summary>The marks made at those points, "fp_0" and on, inside the element.</summary>
    public List<Node> allFeaturePointGoList { get; } = [];

    private InteractItem Script => Node.Require<InteractItem>();

    /// <summary>Marks each of the element's points with an empty node inside it, at that share of its rectangle.</summary>
    public void CreatAllFeaturePoints()
    {
        if (allFeaturePointViewportList.Count == 0)
            return;

        var area = Node.WorldRect;
        allFeaturePointGoList.Clear();
        foreach (var (i, share) in allFeaturePointViewportList.Index())
        {
            var point = Node.Add(new Node($"fp_{i}", Place.Point));
            point.WorldPosition = area.Min + (area.Size * Vector2.Clamp(share, Vector2.Zero, Vector2.One));
            allFeaturePointGoList.Add(point);
        }
    }

    public void SetDragEnableState(bool on, PuzzleElementDragEffectType type)
    {
        (dragEnableState, dragEffectType) = (on, type);
        (Node.Get<HeldPress>() ?? Node.Add(new HeldPress())).Enabled = on;
    }

    public void BackToDragOriginalPosition()
    {
        onDrag = false;
        Node.WorldPosition = dragOrigPosition;
        Script.BackToNormalPic();
    }

    public void OnClick(PointerEvent pointer)
    {
        pointEnter = false;
        PuzzleLevelController.Instance?.HideBubbleRoutine();
        if (!clickEnableState)
            return;

        Script.setState();
        clickedCount++;
    }

    public void OnPress(PointerEvent pointer)
    {
        if (!pressEnableState || pointEnter)
            return;

        pressTime = Time.StepCount;
        pointEnter = true;
    }

    public void OnExit(PointerEvent pointer) => pointEnter = false;

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!dragEnableState)
            return;

        currentSiblingIndex = Node.SiblingIndex;
        if (dragEffectType == PuzzleElementDragEffectType.Follow)
            Node.BringToFront();
        realtimeMousePosition = pointer.WorldPosition;
        Script.ChangeToDragPic();
        switch (dragEffectType)
        {
            case PuzzleElementDragEffectType.Follow or PuzzleElementDragEffectType.Slide:
                dragOffset = Node.WorldPosition - realtimeMousePosition;
                if (dragEffectType == PuzzleElementDragEffectType.Follow)
                {
                    Node.UniformScale = DragScale;
                    dragOffset += new Vector2(0, DragLift);
                }

                dragOrigPosition = Node.WorldPosition;
                break;
            case PuzzleElementDragEffectType.DirFollow:
                dragOrigPosition = realtimeMousePosition;
                break;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragEnableState)
            return;

        realtimeMousePosition = pointer.WorldPosition;
        switch (dragEffectType)
        {
            case PuzzleElementDragEffectType.Follow:
                Node.WorldPosition = realtimeMousePosition + dragOffset;
                Script.checkY(Node.WorldPosition);
                onDrag = true;
                break;
            case PuzzleElementDragEffectType.DirFollow:
                DragAlongAxis();
                break;
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!dragEnableState)
            return;

        Node.SiblingIndex = currentSiblingIndex;
        switch (dragEffectType)
        {
            case PuzzleElementDragEffectType.Follow:
                onDrag = false;
                Node.UniformScale = 1;
                var point = Node.ScreenPosition;
                Script.DragItemReachDest(point.X, point.Y);
                break;
            case PuzzleElementDragEffectType.Slide when Vector2.Distance(realtimeMousePosition, dragOrigPosition) > 0:
                Script.setState();
                break;
            case PuzzleElementDragEffectType.DirFollow:
                onDrag = false;
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (pointEnter && Time.StepCount - pressTime > HoldSteps)
        {
            pointEnter = false;
            Script.setState();
        }
    }

    protected override void OnDisable()
    {
        if (!onDrag)
            return;

        Node.UniformScale = 1;
        BackToDragOriginalPosition();
    }

    /// <summary>
    /// Moves along the one allowed axis by the pointer's movement, keeping the other coordinate, and inside the bounds of the
    /// record. Sideways wins when both are allowed.
    /// </summary>
    private void DragAlongAxis()
    {
        var record = Script.myinfo;
        var moved = realtimeMousePosition - dragOrigPosition;
        var parent = Node.Parent;
        if (parent is null)
            return;

        // The bounds are anchored positions, and the pointer's movement is turned into the parent's units.
        var delta = parent.WorldToLocal(realtimeMousePosition) - parent.WorldToLocal(dragOrigPosition);
        var position = Node.AnchoredPosition;
        if (isCanHorizontal)
            position.X = Math.Clamp(position.X + delta.X, MathF.Min(record.leftVec.X, record.rightVec.X), MathF.Max(record.leftVec.X, record.rightVec.X));
        else if (isCanVertical)
            position.Y = Math.Clamp(position.Y + delta.Y, MathF.Min(record.bottomVec.Y, record.topVec.Y), MathF.Max(record.bottomVec.Y, record.topVec.Y));
        else
            moved = Vector2.Zero;

        if (moved != Vector2.Zero)
            Node.AnchoredPosition = position;
        var point = Node.ScreenPosition;
        Script.DragItemReachDestByDirection(point.X, point.Y);
        onDrag = true;
        dragOrigPosition = realtimeMousePosition;
    }
}
