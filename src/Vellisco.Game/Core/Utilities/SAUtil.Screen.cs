namespace Vellisco.Game.Core;

// The shape of the screen, which is fixed for the run.
public static partial class SAUtil
{
    private const float TabletAspect = 0.7f;

    /// <summary>Whether the tablet layout applies.</summary>
    public static bool isWidthSreen() => Screen.Aspect >= TabletAspect;

    /// <summary>Every layout leaves room for a notch.</summary>
    public static bool IsIphoneXAbove() => true;

    /// <summary>What makes a 9:16 layout fit the width of a taller phone; 1 on all other screens.</summary>
    public static float CalcPopUpAreaScale() => PopupFrame.AreaScale;

    public static float HeightScaleParam() => Maths.Clamp01(Screen.Height / SceneView.Standard.ReferenceSize.Y);

    /// <summary>Puts a freshly built screen or panel, at its own size, under a parent or else at the top of the scene.</summary>
    public static T LoadPrefabs<T>(T built, Node? parent)
        where T : Component
    {
        (parent ?? Scene.Root).Add(built).Node.Scale = Vector2.One;
        return built;
    }
}
