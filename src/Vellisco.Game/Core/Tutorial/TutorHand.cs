namespace Vellisco.Game.Core;

/// <summary>The tutorial's pointing hand. Points are in its parent's space.</summary>
internal sealed class TutorHand : Component
{
    public const float Size = 230;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.2f;
    private const float DragPause = 0.5f;
    private const float DragSeconds = 2;

    /// <summary>The corner of a hole on the tab bar is the edge of the screen, where half of the hand would be lost.</summary>
    private const float EdgeMargin = 80;

    public TutorHand(string name) => BuildOn(Ui.Picture(name, Place.Center(Size, Size), Ui.IconPath("hand")).Node);

    public void Tap(Vector2 point)
    {
        AppearAt(WithinReach(point));
        Node.ScaleTo(PulseScale, PulseSeconds).Yoyo();
    }

    /// <summary>Goes along with what it points at, and stays where it can be seen whole enough.</summary>
    public void Shift(Vector2 by) => Node.LocalPosition = WithinReach(Node.LocalPosition + by);

    private static Vector2 WithinReach(Vector2 point)
    {
        var reach = Scene.Persistent.Rect.Inflate(-EdgeMargin);
        return Vector2.Clamp(point, reach.Min, reach.Max);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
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
