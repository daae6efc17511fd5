/*
 * Passes pointer events on to delegates. Each area implements one handler interface, by which
 * HitTest lets its node catch presses and Press chooses it as the receiver.
 */
namespace Vellisco.Engine.Input;

// Pointer handlers for layouts, where a delegate is handier than a component of one's own.

public sealed class ClickArea(Action<PointerEvent> clicked) : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => clicked(pointer);
}

public sealed class PressArea : Component, IPressHandler
{
    public Action<PointerEvent>? Pressed { get; init; }

    public Action<PointerEvent>? Released { get; init; }

    public Action<PointerEvent>? Exited { get; init; }

    /// <summary>
    /// With no delegate set nothing runs, yet the area still receives the press, so no handler
    /// further up hears of it.
    /// </summary>
    public void OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    public void OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    public void OnExit(PointerEvent pointer) => Exited?.Invoke(pointer);
}

/// <summary>
/// Even with no delegates, a drag past the threshold stops the press from becoming a click.
/// </summary>
public sealed class DragArea : Component, IDragHandler
{
    public Action<PointerEvent>? Began { get; init; }

    public Action<PointerEvent>? Dragged { get; init; }

    public Action<PointerEvent>? Ended { get; init; }

    public void OnDragBegin(PointerEvent pointer) => Began?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    public void OnDragEnd(PointerEvent pointer) => Ended?.Invoke(pointer);
}
