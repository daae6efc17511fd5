namespace Vellisco.Engine.Scenes;

/// <summary>The measures of the running scene's canvas, in whose units layouts are written.</summary>
public static class Canvas
{
    public static Vector2 Size => Screen.Size / ScaleFactor;

    public static Vector2 ReferenceSize => View.ReferenceSize;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public static float ScaleFactor => View.ScaleFactor;

    internal static SceneView View { get; set; } = SceneView.Standard;

    internal static void Fit(Node root, SceneView view)
    {
        root.Size = Screen.Size / view.ScaleFactor;
        root.UniformScale = 2 * Camera.Size / root.Height;
    }
}
