namespace Vellisco.Game.HiddenObject;

/// <summary>
/// A timed level's panel that offers no video stands its main button in the middle, 350 below the card's centre, with the way
/// home under it; a card too short for both grows to hold them.
/// </summary>
internal static class CentredButtons
{
    public static readonly Vector2 MainPosition = new(0, -350);

    private const float MainWidth = 560;
    private const float MainHeight = 180;
    private const float HomeSize = 190;
    private const float Gap = 30;
    private const float Margin = 45;

    public static void Apply(PopupFrame frame, ThemedButton main, ThemedButton home)
    {
        main.Node.Place = Place.Center(MainWidth, MainHeight).At(MainPosition);
        var halfHeight = -MainPosition.Y + (MainHeight / 2) + Gap + HomeSize + Margin;
        frame.Body.Height = MathF.Max(frame.Body.Height, 2 * halfHeight);
        home.Node.Place = Place.Bottom(HomeSize, HomeSize).At(0, Margin + (HomeSize / 2));
    }
}
