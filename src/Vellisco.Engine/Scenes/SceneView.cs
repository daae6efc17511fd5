namespace Vellisco.Engine.Scenes;

/// <summary>How a scene's canvas and camera meet the screen.</summary>
/// <param name="ReferenceSize">The canvas that the layout was made for.</param>
/// <param name="Match">The axis that keeps its reference length on every screen; the other grows or shrinks.</param>
/// <param name="CameraSize">Half the screen's height, in world units.</param>
public sealed record SceneView(Vector2 ReferenceSize, Axis Match, float CameraSize)
{
    /// <summary>Always 2560 high and, at 9:16, 1440 wide; one world unit is 100 canvas units.</summary>
    public static readonly SceneView Standard = new(new(1440, 2560), Axis.Vertical, 12.8f);

    internal float ScaleFactor => Screen.Size[(int)Match] / ReferenceSize[(int)Match];
}
