namespace Vellisco.Engine.Input;

/// <summary>One pointer from down to up: who hears of it, and whether it has become a drag.</summary>
internal sealed class Press
{
    /// <summary>In canvas units: a hand that moves less than this is holding still.</summary>
    private const float DragThreshold = 22;

    private readonly Node? pressed;
    private readonly Node? clickable;
    private readonly Node? draggable;
    private readonly GestureArea? gestures;
    private PointerEvent pointer;
    private bool hasExited;
    private bool isDragging;

    public Press(int id, Vector2 position, Node target)
    {
        pointer = new(id, position, Vector2.Zero, position, target);
        pressed = HitTest.HandlerAbove<IPressHandler>(target);
        clickable = HitTest.HandlerAbove<IClickHandler>(target);
        draggable = HitTest.HandlerAbove<IDragHandler>(target);
        gestures = GestureAreaAbove(target);
    }

    public int Id => pointer.Id;

    public static bool IsPastThreshold(Vector2 travel) => travel.Length() > DragThreshold * Canvas.ScaleFactor;

    public void Begin()
    {
        gestures?.FingerDown(pointer);
        HitTest.Send<IPressHandler>(pressed, handler => handler.OnPress(pointer));
    }

    public void Move(Vector2 position)
    {
        if (position == pointer.Position)
            return;

        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        gestures?.FingerMoved(pointer);

        var beginsDrag = !isDragging && draggable is not null && IsPastThreshold(position - pointer.PressPosition);
        if ((beginsDrag && draggable != pressed) || HitTest.HandlerAbove<IPressHandler>(HitTest.At(position)) != pressed)
            Exit();

        isDragging |= beginsDrag;
        if (beginsDrag)
            HitTest.Send<IDragHandler>(draggable, handler => handler.OnDragBegin(pointer));
        if (isDragging)
            HitTest.Send<IDragHandler>(draggable, handler => handler.OnDrag(pointer));
    }

    /// <param name="isCancelled">The press was taken away, not let go: it ends without a click or a tap.</param>
    public void End(bool isCancelled)
    {
        pointer = pointer with { Delta = Vector2.Zero };

        // Decided first, because the handlers below may put something new under the pointer.
        var clicks = !isCancelled && !isDragging && HitTest.HandlerAbove<IClickHandler>(HitTest.At(pointer.Position)) == clickable;
        gestures?.FingerUp(pointer, isCancelled);
        HitTest.Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        if (isDragging)
            HitTest.Send<IDragHandler>(draggable, handler => handler.OnDragEnd(pointer));
        else if (clicks)
            HitTest.Send<IClickHandler>(clickable, handler => handler.OnClick(pointer));
    }

    private static GestureArea? GestureAreaAbove(Node? node)
    {
        for (; node is not null && !HitTest.HasRunning<IKeepsPress>(node); node = node.Parent)
        {
            if (node.Get<GestureArea>() is { IsRunning: true } area)
                return area;
        }

        return null;
    }

    private void Exit()
    {
        if (hasExited)
            return;

        hasExited = true;
        HitTest.Send<IPressHandler>(pressed, handler => handler.OnExit(pointer));
    }
}
