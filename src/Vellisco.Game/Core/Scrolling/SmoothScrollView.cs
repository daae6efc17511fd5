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

    /// <summary>The scroll view of this node.</summary>
    public Scroller? scrollRect { get; private set; }

    /// <summary>The speed given at the last release, along the view's axis, in whole units a second.</summary>
    public int nowV { get; private set; }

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
        var view = scrollRect ??= Node.Require<Scroller>();
        nowV = flings && view.CanScroll ? int.CreateSaturating(Boost * travel[(int)view.Axis] / seconds) : 0;
        view.Velocity = nowV;
        lastVerticalDragDirection = 0;
    }

    protected override void OnStart() => scrollRect = Node.Get<Scroller>();
}
