namespace Vellisco.Game.Rewards;

/// <summary>The knot's own touches: a drag pulls it, following the finger, and a tap lets the whole move run.</summary>
public sealed class KnotHandle(NewYearKnot knot) : Component, IDragHandler, IClickHandler
{
    public void OnDragBegin(PointerEvent pointer)
    {
        knot.PointerY = pointer.Position.Y / Canvas.ScaleFactor;
        knot.OnDragBegin();
    }

    public void OnDrag(PointerEvent pointer) => knot.PointerY = pointer.Position.Y / Canvas.ScaleFactor;

    public void OnDragEnd(PointerEvent pointer) => knot.OnDragStop();

    public void OnClick(PointerEvent pointer) => knot.OnClick();
}
