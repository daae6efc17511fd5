using SkiaSharp;

namespace Vellisco.Engine.Rendering;

/// <summary>Walks the trees from back to front and draws what can be seen.</summary>
internal static class Renderer
{
    private const float Invisible = 0.002f;

    private static readonly Painter painter = new();
    private static Matrix3x2 worldToScreen;
    private static Matrix3x2 screenToDevice;

    /// <summary>Past this share of the screen, a frame is drawn whole rather than in part.</summary>
    private const float MostRepaintedShare = 0.5f;

    /// <summary>More changed graphics than this in one frame, and it is drawn whole.</summary>
    private const int MostRepainted = 16;

    /// <summary>Room in screen units around a repainted area, for the soft edges of what it holds.</summary>
    private const float RepaintMargin = 2;

    private static readonly List<Graphic> repainted = [];
    private static bool isWhollyStale = true;
    private static (nint Canvas, SKRect Viewport) lastTarget;

    /// <summary>
    /// What this frame paints, in screen units: all of the screen, or in a frame drawn in part only the changed places. What lies
    /// outside is left as the last picture showed it, and costs no drawing.
    /// </summary>
    private static Rect paintArea;

    /// <summary>Whether the walk only looks for what hides all behind it.</summary>
    private static bool isFinding;

    /// <summary>The place in this walk of the graphic that it reaches next, counted alike by both walks of a frame.</summary>
    private static int graphicIndex;

    /// <summary>The graphics before this place are hidden behind an opaque one that covers all that the frame paints.</summary>
    private static int firstShown;

    /// <summary>What a graphic must cover to hide those behind it: the painted area, and the pixels that its edges touch.</summary>
    private static Rect hidden;

    /// <summary>Masks around the walk's place that may leave a graphic's rectangle partly unpainted.</summary>
    private static int shapedMasks;

    /// <summary>The graphics drawn in this frame, and the area that they cover in all, in screen units.</summary>
    private static int graphics;
    private static float painted;

    public static bool IsStale { get; private set; } = true;

    public static int FrameNumber { get; private set; }

    /// <summary>How many frames were drawn in part, over the last picture, since the start: for tests and measures.</summary>
    public static int PartFrames { get; private set; }

    public static void Invalidate() => IsStale = isWhollyStale = true;

    /// <summary>
    /// A graphic that keeps to its bounds has changed, and nothing else has to: the next frame may then paint only where it was
    /// and where it is, over the last picture.
    /// </summary>
    public static void Invalidate(Graphic graphic)
    {
        IsStale = true;
        if (isWhollyStale)
            return;

        if (!graphic.KeepsToBounds || repainted.Count >= MostRepainted)
            isWhollyStale = true;
        else if (!repainted.Contains(graphic))
            repainted.Add(graphic);
    }

    /// <param name="holdsLastFrame">
    /// The canvas still shows what the last call drew into it, so that a frame in which only a few graphics changed may paint just
    /// their places.
    /// </param>
    /// <returns>False when the canvas was left as it was, because nothing that shows had changed: it need not be presented.</returns>
    public static bool Draw(SKCanvas canvas, SKRect viewport, bool holdsLastFrame = false)
    {
        worldToScreen = Camera.ToScreen;
        screenToDevice = new(viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        var area = holdsLastFrame && lastTarget == (canvas.Handle, viewport) ? Repainted() : null;
        lastTarget = (canvas.Handle, viewport);
        (IsStale, isWhollyStale) = (false, false);
        repainted.Clear();
        if (area is { IsEmpty: true })
            return false;

        FrameNumber++;
        painter.Canvas = canvas;
        paintArea = area ?? Screen.Rect;
        var depth = canvas.Save();
        if (area is { } part)
        {
            var device = part.Transform(screenToDevice);
            canvas.ClipRect(viewport);
            canvas.ClipRect(SKRectI.Ceiling(SKRect.Create(device.X, device.Y, device.Width, device.Height), outwards: true));
            PartFrames++;
        }
        else
        {
            canvas.ClipRect(viewport);
        }

        canvas.Clear(SKColors.Black);
        (painter.Counts, graphics, painted) = (default, 0, 0);

        // A first walk only finds the last graphic that hides all that this frame paints, so that the second draws from there.
        var pixel = Screen.Width / MathF.Max(1, viewport.Width);
        (isFinding, graphicIndex, firstShown, hidden) = (true, 0, 0, paintArea.Inflate(2 * pixel).Intersect(Screen.Rect).Inflate(-0.01f));
        foreach (var layer in SortOrder.Layers())
            DrawTree(layer, layer.Parent?.InheritedAlpha ?? 1, Screen.Rect);
        (isFinding, graphicIndex) = (false, 0);
        foreach (var layer in SortOrder.Layers())
            DrawTree(layer, layer.Parent?.InheritedAlpha ?? 1, Screen.Rect);
        firstShown = 0;
        canvas.RestoreToCount(depth);
        var counts = painter.Counts;
        DrawCounts.Last = new(graphics, counts.Pictures, counts.Changes, counts.New, counts.Layers, counts.Clips, painted / (Screen.Width * Screen.Height));
        return true;
    }

    /// <summary>Where the changed graphics were and are, in screen units; null when the whole frame must be drawn.</summary>
    private static Rect? Repainted()
    {
        if (isWhollyStale)
            return null;

        var area = default(Rect);
        foreach (var graphic in repainted)
        {
            if (!graphic.IsRunning)
                return null;

            var now = graphic.Bounds.Transform(graphic.Node.ToWorld * worldToScreen);
            area = area.Including(graphic.DrawnRect).Including(now.Intersect(Screen.Rect));
        }

        // Nothing that shows has changed: the last picture is still right.
        if (area.IsEmpty)
            return area;

        area = area.Inflate(RepaintMargin).Intersect(Screen.Rect);
        return area.Width * area.Height > MostRepaintedShare * Screen.Width * Screen.Height ? null : area;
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
        var (stale, frame, saved) = (IsStale, FrameNumber, (worldToScreen, screenToDevice, painter.Canvas, paintArea));

        using var bitmap = new SKBitmap(width, height, isOpaque: false);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        worldToScreen = Camera.ToScreen;
        screenToDevice = new(1, 0, 0, -1, -left, bottom + height);
        painter.Canvas = canvas;
        paintArea = Screen.Rect;
        DrawTree(node, node.Parent?.InheritedAlpha ?? 1, new Rect(new(left, bottom), new(width, height)));
        canvas.Flush();
        (worldToScreen, screenToDevice, painter.Canvas, paintArea) = saved;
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

        // A mask that confines its children to a place that this frame does not paint needs no layer or clip: they are only walked.
        var masks = mask is not null && (!mask.ConfinesToRect || clip.Overlaps(paintArea));
        var isShaped = mask is not null and not RectMask { IsSquare: true };
        if (isShaped)
            shapedMasks++;
        if (masks && !isFinding)
            mask!.Begin(painter.In(toScreen * screenToDevice, 1));
        foreach (var child in node.ChildList)
        {
            if (child.IsLive && child.SortOrder is null)
                DrawTree(child, alpha, clip);
        }

        if (masks && !isFinding)
            mask!.End(painter.In(toScreen * screenToDevice, 1));
        if (isShaped)
            shapedMasks--;
    }

    /// <summary>Whether the graphic leaves nothing behind it to be seen in this frame.</summary>
    private static bool Hides(Graphic graphic, in Matrix3x2 toScreen, float alpha, Rect covered) =>
        alpha >= 1 && shapedMasks == 0 && toScreen.M12 == 0 && toScreen.M21 == 0 && covered.Contains(hidden) && graphic.IsOpaque;

    private static void DrawGraphic(Graphic graphic, in Matrix3x2 toScreen, float alpha, Rect clip)
    {
        var index = graphicIndex++;
        var bounds = graphic.Bounds.Transform(toScreen);
        if (!bounds.Overlaps(clip))
            return;

        if (isFinding)
        {
            if (Hides(graphic, toScreen, alpha, bounds.Intersect(clip)))
                firstShown = index;
            return;
        }

        // It shows in this frame, also where the frame keeps the last picture's pixels of it rather than painting it again.
        graphic.DrawnInFrame = FrameNumber;
        graphic.DrawnRect = bounds.Intersect(Screen.Rect);
        if (!bounds.Intersect(clip).Overlaps(paintArea) || index < firstShown || graphic.IsClear)
            return;

        var drawn = bounds.Intersect(clip).Intersect(paintArea);
        (graphics, painted) = (graphics + 1, painted + (drawn.Width * drawn.Height));
        var depth = painter.Canvas.SaveCount;
        painter.In(toScreen * screenToDevice, alpha);
        graphic.Guard(static self => ((Graphic)self).Draw(painter));
        painter.Canvas.RestoreToCount(depth);
    }
}
