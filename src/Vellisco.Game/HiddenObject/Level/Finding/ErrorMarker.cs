namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The cross of a wrong tap: <c>Scene.Root.Add(new ErrorMarker()).StartCounting(point)</c>. It takes every press until its ring
/// has run down, so tapping at random does not pay.
/// </summary>
public sealed class ErrorMarker : Component
{
    private const float duration = 1;

    private static ErrorMarker? showing;

    private readonly Node mark;
    private readonly Image slider;

    public ErrorMarker() => BuildOn(new Node("ErrorMarker")
    {
        new SortOrder(Depth.Floating),
        new Node("Mark", Place.Center(190, 190))
        {
            Ui.Face(Palette.Cream, Plate.Round),
            new Node("Ring", Place.Inset(12))
            {
                new Image("UI/ring") { Color = Palette.Honey, FillMode = FillMode.Anticlockwise }.As(out slider),
            },
            Ui.Icon("cross-badge", Place.Center(130, 130)),
        }.As(out mark),
    }.Solid());

    /// <summary>Ends with the marker, also when its scene ends first.</summary>
    public static bool isShowing => showing.OrNull() is not null;

    public void StartCounting(Vector2 screenPoint)
    {
        if (isShowing)
        {
            Node.Destroy();
            return;
        }

        showing = this;
        mark.ScreenPosition = screenPoint;
        mark.ShakeRotation(0.4f, 18, vibrato: 14);
        slider.FillTo(0, duration, Ease.Linear).OnComplete(Node.Destroy);
    }

    /// <summary>For story levels, whose input is blocked in the same way.</summary>
    public void StartCountingGame4(Vector2 screenPoint) => StartCounting(screenPoint);
}
