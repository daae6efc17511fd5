namespace Vellisco.Engine.Scenes;

/// <summary>The logical screen, fixed for the run; a window shows it scaled. Screen points are its pixels from the bottom left.</summary>
public static class Screen
{
    public static Vector2 Size { get; internal set; } = SceneView.Standard.ReferenceSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    public static Rect Rect => new(Vector2.Zero, Size);
}
