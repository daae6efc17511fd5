namespace Vellisco.Engine.Rendering;

/// <summary>
/// What one frame asked of the drawing library, counted as the renderer sends it: to see where a slow frame's time goes.
/// </summary>
/// <param name="Graphics">Graphics drawn.</param>
/// <param name="Pictures">Pictures drawn; a nine-sliced one counts nine times.</param>
/// <param name="PictureChanges">Pictures drawn right after a different one, each of which can end a batch of the same texture.</param>
/// <param name="NewPictures">Pictures drawn for the first time, whose pixels go to the graphics card in this frame.</param>
/// <param name="Layers">Offscreen layers, each painted and then blended back.</param>
/// <param name="Clips">Clips other than the frame's own.</param>
/// <param name="PaintedScreens">The screen areas that the drawn graphics cover, in all, in screens: how often each pixel is painted.</param>
public readonly record struct DrawCounts(
    int Graphics, int Pictures, int PictureChanges, int NewPictures, int Layers, int Clips, float PaintedScreens)
{
    /// <summary>Of the last frame drawn.</summary>
    public static DrawCounts Last { get; internal set; }
}
