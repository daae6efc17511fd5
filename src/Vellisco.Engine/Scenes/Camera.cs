namespace Vellisco.Engine.Scenes;

/// <summary>World space: the origin is the middle of the screen. Every node, in any tree, has its world position in it.</summary>
public static class Camera
{
    /// <summary>Half the screen's height, in world units.</summary>
    public static float Size { get; internal set; } = SceneView.Standard.CameraSize;

    internal static Matrix3x2 ToScreen => new(PixelsPerUnit, 0, 0, PixelsPerUnit, Screen.Width / 2, Screen.Height / 2);

    private static float PixelsPerUnit => Screen.Height / (2 * Size);

    public static Vector2 WorldToScreen(Vector2 point) => point * PixelsPerUnit + Screen.Size / 2;

    public static Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / PixelsPerUnit;
}
