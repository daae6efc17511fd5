namespace Vellisco.Engine.Input;

/// <summary>One finger, or the mouse with its left button down. Points are screen pixels from the bottom left.</summary>
/// <param name="Delta">The movement since the last event.</param>
/// <param name="Target">The node that was hit when the press began.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node Target)
{
    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);
}

/// <summary>
/// A component that takes pointer events, which makes its node's rectangle catch presses. Each kind of event goes to the nearest node,
/// from the one that was hit upwards, that has a handler of that kind, and stays with it until the release.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer) { }

    /// <summary>The pointer has left the node while down, or a drag of something else has taken the press over.</summary>
    void OnExit(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>A press and release on the same node, with no drag between.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>To pass a drag on, to a scroll view for instance, call its three methods with the same events.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches, Vector2 screenPoint);
}

/// <summary>Marks interface inside a <see cref="GestureArea"/> whose presses must not also become gestures.</summary>
public interface IKeepsPress;

/// <summary>Lets some presses through its node, though they are inside the rectangle.</summary>
public interface IHitFilter
{
    bool Catches(Vector2 screenPoint);
}
