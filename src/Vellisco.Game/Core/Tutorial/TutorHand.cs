namespace Vellisco.Game.Core;

/// <summary>The tutorial's pointing hand. Points are in its parent's space.</summary>
internal sealed class TutorHand : Component
{
    public const float Size = 230;
    public const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.2f;
    private const float DragPause = 0.5f;
    private const float DragSeconds = 2;

    /// <summary>What the hand keeps between itself, at the top of its pulse, and the screen's edges.</summary>
    private const float EdgeMargin = 8;

    public TutorHand(string name) => BuildOn(Ui.Picture(name, Place.Center(Size, Size), Ui.IconPath("hand")).Node);

    public void Tap(Vector2 point)
    {
        AppearAt(WithinReach(point));
        Node.ScaleTo(PulseScale, PulseSeconds).Yoyo();
    }

    /// <summary>Goes along with what it points at, and stays whole on the screen.</summary>
    public void Shift(Vector2 by) => Node.LocalPosition = WithinReach(Node.LocalPosition + by);

    /// <summary>
    /// The nearest point to this one, in the parent's space, where the whole hand lies on the screen even at the top of its pulse:
    /// a target by the screen's edge, such as a tab or a button on the right, has its hand lifted in from the edge rather than
    /// hanging past it.
    /// </summary>
    private Vector2 WithinReach(Vector2 point)
    {
        var screen = Node.Parent is { } parent ? Rect.Between(parent.ScreenToLocal(Screen.Rect.Min), parent.ScreenToLocal(Screen.Rect.Max)) : Scene.Persistent.Rect;
        var reach = screen.Inflate(-(EdgeMargin + (Size * PulseScale / 2)));
        return Vector2.Clamp(point, reach.Min, Vector2.Max(reach.Min, reach.Max));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        (from, to) = (WithinReach(from), WithinReach(to));
        AppearAt(from);
        Node.MoveLocalTo(to, DragSeconds).Delay(DragPause).OnComplete(() => Drag(from, to));
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    private void AppearAt(Vector2 point) => (Node.Active, Node.LocalPosition, Node.Scale) = (true, point, Vector2.One);
}
