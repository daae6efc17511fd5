namespace Vellisco.Desktop.Windowing;

/// <summary>Where the logical screen lies in a window of another size and shape.</summary>
internal readonly record struct Letterbox(Vector2 Origin, float Scale)
{
    public static Letterbox Fit(Vector2 screen, Vector2 window)
    {
        var scale = Math.Min(window.X / screen.X, window.Y / screen.Y);
        return new(Vector2.Round((window - (screen * scale)) / 2), scale);
    }

    public Vector2 ToScreen(Vector2 windowPixel) => (windowPixel - Origin) / Scale;
}
