namespace Vellisco.Game.House;

/// <summary>
/// Fingers on a garden that stands by itself: a tap goes to what lies under it, and a finger drawn across the garden touches
/// everything it passes, so one swipe gathers a row of coins. In the house view, its pan and zoom do this instead.
/// </summary>
public sealed class GardenTouch : Component
{
    private GestureArea? area;

    protected override void OnEnable()
    {
        area = Node.Get<GestureArea>() ?? Node.Add(new GestureArea());
        area.Tapped += OnTap;
        area.Panned += OnPan;
    }

    protected override void OnDisable()
    {
        if (area is null)
            return;

        area.Tapped -= OnTap;
        area.Panned -= OnPan;
    }

    private static void OnTap(Gesture gesture) => GardenClickManager.Instance?.OnTap(gesture);

    /// <summary>Where a pan begins and every point it moves to; its end adds nothing.</summary>
    private static void OnPan(Gesture gesture)
    {
        if (gesture.Phase != GesturePhase.Ended)
            OnTap(gesture);
    }
}
