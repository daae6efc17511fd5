using SkiaSharp;

namespace Vellisco.Engine.Rendering;

/// <summary>Walks the trees from back to front and draws what can be seen.</summary>
internal static class Renderer
{
    private const float Invisible = 0.002f;

    private static readonly Painter painter = new();
    private static Matrix3x2 worldToScreen;
    private static Matrix3x2 screenToDevice;

    public static bool IsStale { get; private set; } = true;

    public static int FrameNumber { get; private set; }

    public static void Invalidate() => IsStale = true;

    public static void Draw(SKCanvas canvas, SKRect viewport)
    {
        FrameNumber++;
        worldToScreen = Camera.ToScreen;
        screenToDevice = new(viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        painter.Canvas = canvas;

        var depth = canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Clear(SKColors.Black);
        foreach (var layer in SortOrder.Layers())
            DrawTree(layer, layer.Parent?.InheritedAlpha ?? 1, Screen.Rect);
        canvas.RestoreToCount(depth);
        IsStale = false;
    }

    /// <summary>
    /// Draws one subtree alone, as it would look on the screen, into a picture of its rectangle's whole screen pixels: the left and
    /// bottom edges rounded up, the width and height rounded down. What lies in front of it, or elsewhere in the scene, is left out.
    /// </summary>
    public static Picture Capture(Node node, string name)
    {
        var area = node.Rect.Transform(node.ToWorld * Camera.ToScreen);
        var (left, bottom) = ((int)MathF.Ceiling(area.Left), (int)MathF.Ceiling(area.Bottom));
        var (width, height) = (Math.Max(1, (int)MathF.Floor(area.Width)), Math.Max(1, (int)MathF.Floor(area.Height)));
        var (stale, frame, saved) = (IsStale, FrameNumber, (worldToScreen, screenToDevice, painter.Canvas));

        using var bitmap = new SKBitmap(width, height, isOpaque: false);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        worldToScreen = Camera.ToScreen;
        screenToDevice = new(1, 0, 0, -1, -left, bottom + height);
        painter.Canvas = canvas;
        DrawTree(node, node.Parent?.InheritedAlpha ?? 1, new Rect(new(left, bottom), new(width, height)));
        canvas.Flush();
        (worldToScreen, screenToDevice, painter.Canvas) = saved;
        (IsStale, FrameNumber) = (stale, frame);

        bitmap.SetImmutable();
        return new Picture(SKImage.FromBitmap(bitmap).ToRasterImage(ensurePixelData: true), name);
    }

    private static void DrawTree(Node node, float alpha, Rect clip)
    {
        alpha *= node.Alpha;
        if (alpha < Invisible || node.IsCollapsed)
            return;

        var toScreen = node.ToWorld * worldToScreen;
        Mask? mask = null;
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsRunning: true } graphic)
                DrawGraphic(graphic, toScreen, alpha, clip);
            else if (component is Mask { IsRunning: true } found)
                mask = found;
        }

        if (mask is { ConfinesToRect: true })
            clip = clip.Intersect(node.Rect.Transform(toScreen));
        if (clip.IsEmpty)
            return;

        mask?.Begin(painter.In(toScreen * screenToDevice, 1));
        foreach (var child in node.ChildList)
        {
            if (child.IsLive && child.SortOrder is null)
                DrawTree(child, alpha, clip);
        }

        mask?.End(painter.In(toScreen * screenToDevice, 1));
    }

    private static void DrawGraphic(Graphic graphic, in Matrix3x2 toScreen, float alpha, Rect clip)
    {
        if (!graphic.Bounds.Transform(toScreen).Overlaps(clip))
            return;

        graphic.DrawnInFrame = FrameNumber;
        var depth = painter.Canvas.SaveCount;
        painter.In(toScreen * screenToDevice, alpha);
        graphic.Guard(static self => ((Graphic)self).Draw(painter));
        painter.Canvas.RestoreToCount(depth);
    }
}
