namespace Vellisco.Engine.Input;

/// <summary>Where the host puts input; the next step hands it to the game in order. Points are screen pixels from the bottom left.</summary>
public static class InputQueue
{
    private static readonly Queue<Action> queued = [];
    private static readonly List<Press> presses = [];
    private static readonly HashSet<int> fingers = [];

    /// <param name="id">Tells fingers apart; the mouse is one more finger.</param>
    public static void PointerDown(int id, Vector2 point) => queued.Enqueue(() => Down(id, point));

    public static void PointerMove(int id, Vector2 point) => queued.Enqueue(() => Move(id, point));

    public static void PointerUp(int id, Vector2 point) => queued.Enqueue(() =>
    {
        Move(id, point);
        Up(id, isCancelled: false);
    });

    /// <param name="notches">Positive away from the player, which zooms in or scrolls towards a list's top.</param>
    public static void Wheel(Vector2 point, float notches) => queued.Enqueue(() =>
        HitTest.Send<IWheelHandler>(HitTest.HandlerAbove<IWheelHandler>(HitTest.At(point)), handler => handler.OnWheel(notches, point)));

    public static void KeyDown(Key key) => queued.Enqueue(() => Keyboard.Press(key));

    public static void Type(string text) => queued.Enqueue(() => Keyboard.TypedText += text);

    /// <summary>Lets go of every pointer without a click, as when the window loses them.</summary>
    public static void CancelAll() => queued.Enqueue(() =>
    {
        foreach (var id in fingers.ToArray())
            Up(id, isCancelled: true);
    });

    internal static void Dispatch()
    {
        Pointer.WentDown = Pointer.WentUp = false;
        Keyboard.BeginStep();
        while (queued.TryDequeue(out var deliver))
            Log.Guard(deliver);
    }

    private static void Down(int id, Vector2 point)
    {
        if ((fingers.Count > 0 && !Pointer.AllowsMultiTouch) || !fingers.Add(id))
            return;

        (Pointer.Position, Pointer.WentDown, Pointer.Count) = (point, true, fingers.Count);
        if (HitTest.At(point) is not { } target)
            return;

        var press = new Press(id, point, target);
        presses.Add(press);
        press.Begin();
    }

    private static void Move(int id, Vector2 point)
    {
        if (fingers.Count == 0 || fingers.Contains(id))
            Pointer.Position = point;
        presses.Find(press => press.Id == id)?.Move(point);
    }

    private static void Up(int id, bool isCancelled)
    {
        if (!fingers.Remove(id))
            return;

        (Pointer.WentUp, Pointer.Count) = (true, fingers.Count);
        if (presses.Find(press => press.Id == id) is not { } ended)
            return;

        presses.Remove(ended);

        // With the scene on its way out, a second click in the same step would act on a screen that the player has left.
        ended.End(isCancelled || Scene.IsLoading);
    }
}
