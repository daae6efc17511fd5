namespace Vellisco.Game.Core;

/// <summary>Flings its node's vertical scroll view at twice the speed of the drag since that last changed direction.</summary>
public sealed class SmoothScrollView : Component, IDragHandler
{
    /// <summary>A finger that rests longer than this before it lifts does not fling.</summary>
    private const float RestSeconds = 0.07f;

    private const float Boost = 2;

    private float lastVerticalDragTime;
    private int lastVerticalDragDirection;
    private float lastVerticalRollBackTime;
    private Vector2 lastVerticalRollBackPosition;

    public void OnDrag(PointerEvent pointer)
    {
        lastVerticalDragTime = Time.Now;
        var direction = MathF.Sign(pointer.Delta.Y);
        if (direction != 0 && direction != lastVerticalDragDirection)
            (lastVerticalDragDirection, lastVerticalRollBackTime, lastVerticalRollBackPosition) = (direction, Time.Now, pointer.Position);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        var seconds = Time.Now - lastVerticalRollBackTime;
        var flings = lastVerticalDragDirection != 0 && seconds > 0 && Time.Now - lastVerticalDragTime <= RestSeconds;
        var travel = (pointer.Position - lastVerticalRollBackPosition) / Canvas.ScaleFactor;
        var scrollRect = Node.Require<Scroller>();
        scrollRect.Velocity = flings && scrollRect.CanScroll ? MathF.Truncate(Boost * travel[(int)scrollRect.Axis] / seconds) : 0;
        lastVerticalDragDirection = 0;
    }
}
