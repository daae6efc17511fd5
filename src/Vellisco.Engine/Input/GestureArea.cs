namespace Vellisco.Engine.Input;

public enum GesturePhase
{
    Began,
    Executing,
    Ended,
}

/// <param name="Focus">The finger, or the point between two, in screen pixels.</param>
/// <param name="Delta">A pan's movement since its last event, in screen pixels.</param>
/// <param name="Scale">A pinch's growth since its last event: 1 is none.</param>
public readonly record struct Gesture(GesturePhase Phase, Vector2 Focus, Vector2 Delta = default, float Scale = 1);

/// <summary>
/// Recognises taps, one-finger pans and pinches (two fingers, or the wheel) that begin on its node or on anything below it.
/// Whatever lies over the area, and the buttons and lists inside it, keep their presses to themselves. Other pointer handlers
/// inside it hear of a press too, after the area.
/// </summary>
public sealed class GestureArea : Component, IWheelHandler, ICopyAware
{
    // A notch of the wheel is spread over several steps, as fingers would spread it.
    private const float WheelNotchesPerStep = 1f / 8;
    private const float WheelScalePerNotch = 1.45f;
    private const float MostPendingNotches = 3;

    private readonly List<PointerEvent> fingers = [];
    private bool canTap;
    private bool isPanning;
    private bool isPinching;
    private float pendingNotches;
    private Vector2 pinchFocus;

    public event Action<Gesture>? Tapped;

    public event Action<Gesture>? Panned;

    public event Action<Gesture>? Pinched;

    private float Spread => Vector2.Distance(fingers[0].Position, fingers[1].Position);

    public void OnWheel(float notches, Vector2 screenPoint)
    {
        if (fingers.Count > 0)
            return;

        pendingNotches = Math.Clamp(pendingNotches + notches, -MostPendingNotches, MostPendingNotches);
        pinchFocus = screenPoint;
    }

    void ICopyAware.OnCopied() => Reset();

    internal void FingerDown(PointerEvent finger)
    {
        EndPan();
        EndPinch();
        fingers.Add(finger);
        canTap = fingers.Count == 1;
    }

    internal void FingerMoved(PointerEvent finger)
    {
        var index = fingers.FindIndex(each => each.Id == finger.Id);
        if (index < 0)
            return;

        var spreadBefore = fingers.Count > 1 ? Spread : 0;
        fingers[index] = finger;
        if (fingers.Count == 1)
        {
            Pan(finger);
        }
        else if (spreadBefore > 0)
        {
            pinchFocus = (fingers[0].Position + fingers[1].Position) / 2;
            Pinch(Spread / spreadBefore);
        }
    }

    internal void FingerUp(PointerEvent finger, bool isCancelled)
    {
        if (!fingers.Exists(each => each.Id == finger.Id))
            return;

        EndPan();
        EndPinch();
        fingers.RemoveAll(each => each.Id == finger.Id);
        if (canTap && !isCancelled)
            Raise(Tapped, new(GesturePhase.Ended, finger.Position));
    }

    protected internal override void OnUpdate()
    {
        if (fingers.Count > 0)
            return;

        var notches = Math.Clamp(pendingNotches, -WheelNotchesPerStep, WheelNotchesPerStep) * MathF.Max(1, MathF.Abs(pendingNotches));
        pendingNotches -= notches;
        if (notches != 0)
            Pinch(MathF.Pow(WheelScalePerNotch, notches));
        else
            EndPinch();
    }

    protected override void OnDisable() => Reset();

    private void Reset()
    {
        fingers.Clear();
        canTap = isPanning = isPinching = false;
        pendingNotches = 0;
    }

    private void Pan(PointerEvent finger)
    {
        var delta = finger.Delta;
        if (!isPanning)
        {
            var travel = finger.Position - finger.PressPosition;
            if (canTap && !Press.IsPastThreshold(travel))
                return;

            // The way to the threshold counts, so that what was under the finger stays under it.
            delta = canTap ? travel : delta;
            (isPanning, canTap) = (true, false);
            Raise(Panned, new(GesturePhase.Began, finger.Position));
        }

        Raise(Panned, new(GesturePhase.Executing, finger.Position, delta));
    }

    private void Pinch(float scale)
    {
        if (!isPinching)
        {
            isPinching = true;
            Raise(Pinched, new(GesturePhase.Began, pinchFocus));
        }

        Raise(Pinched, new(GesturePhase.Executing, pinchFocus, Scale: scale));
    }

    private void EndPan()
    {
        if (!isPanning)
            return;

        isPanning = false;
        Raise(Panned, new(GesturePhase.Ended, fingers[0].Position));
    }

    private void EndPinch()
    {
        pendingNotches = 0;
        if (!isPinching)
            return;

        isPinching = false;
        Raise(Pinched, new(GesturePhase.Ended, pinchFocus));
    }

    private void Raise(Action<Gesture>? listeners, Gesture gesture)
    {
        try
        {
            listeners?.Invoke(gesture);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
