using SkiaSharp;

namespace Vellisco.Engine.Rendering;

/// <summary>What a graphic draws with: in its node's space, y up, with the inherited opacity applied to every colour.</summary>
public sealed partial class Painter
{
    // The drawing library's y points down. Flipping here keeps pictures and text upright, and callers never know.
    private static readonly Matrix3x2 flip = Matrix3x2.CreateScale(1, -1);

    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private Matrix3x2 nodeToDevice;

    /// <summary>What the canvas is set to now: the node's, or a bone's or particle's within it.</summary>
    private Matrix3x2 drawingToDevice;
    private float opacity;

    internal Painter()
    {
    }

    internal SKCanvas Canvas { get; set; } = null!;

    /// <summary>The counts of the frame being drawn, but for the painted area, which the renderer keeps.</summary>
    internal (int Pictures, int Changes, int New, int Layers, int Clips) Counts;

    /// <summary>The images drawn so far, by the drawing library's own number for each, to count those drawn for the first time.</summary>
    private readonly HashSet<uint> seen = [];
    private uint lastImage;

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (IsClear(color))
            return;

        var paint = Fill(color);
        var radius = FitRadius(rect, cornerRadius);

        // Smoothed edges would leave hairlines between rectangles that meet.
        paint.IsAntialias = radius > 0 || nodeToDevice.M12 != 0;
        Canvas.DrawRoundRect(ToSkia(rect), radius, radius, paint);
        paint.IsAntialias = true;
    }

    /// <summary>An outline centred on the rectangle's edge.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float cornerRadius = 0)
    {
        if (IsClear(color))
            return;

        var radius = FitRadius(rect, cornerRadius);
        Canvas.DrawRoundRect(ToSkia(rect), radius, radius, Stroke(color, width));
    }

    /// <summary>Fills a rectangle but for a rounded hole.</summary>
    public void FillAround(Rect rect, Rect hole, float holeRadius, Color color)
    {
        // A clear shade, which only steers presses, would still cost a pass over all that it covers.
        if (IsClear(color))
            return;

        var radius = FitRadius(hole, holeRadius);
        roundRect.SetRect(ToSkia(hole), radius, radius);
        Counts.Clips++;
        Canvas.Save();
        Canvas.ClipRoundRect(roundRect, SKClipOperation.Difference, antialias: true);
        FillRect(rect, color);
        Canvas.Restore();
    }

    public void FillCircle(Vector2 center, float radius, Color color) => Canvas.DrawCircle(center.X, -center.Y, radius, Fill(color));

    public void Line(Vector2 from, Vector2 to, Color color, float width) => Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Stroke(color, width));

    /// <summary>Text laid out on the spot, from its top-left corner: for developer read-outs. A label keeps its layout.</summary>
    public void Text(string text, Vector2 topLeft, float size, Color color) =>
        TextBlock.Lay(RichText.Plain(text), size, float.PositiveInfinity, 0, 1).Draw(this, topLeft, color, default, 0);

    /// <summary>Nothing drawn in that colour would show.</summary>
    private bool IsClear(Color color) => color.A * opacity <= 0;

    internal static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    internal Painter In(in Matrix3x2 toDevice, float inheritedOpacity)
    {
        (nodeToDevice, opacity) = (toDevice, inheritedOpacity);
        SetMatrix(toDevice);
        return this;
    }

    internal SKPaint Fill(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.ColorF = new(color.R, color.G, color.B, Maths.Clamp01(color.A * opacity));
        return shapePaint;
    }

    internal SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>Undone by restoring the canvas, which the renderer does after every graphic.</summary>
    internal void PushClip(Rect rect, float cornerRadius = 0)
    {
        var radius = FitRadius(rect, cornerRadius);
        roundRect.SetRect(ToSkia(rect), radius, radius);
        Counts.Clips++;
        Canvas.Save();
        Canvas.ClipRoundRect(roundRect, antialias: radius > 0);
    }

    /// <summary>Clips to the wedge that sweeps clockwise from the top of the rectangle; a negative fraction sweeps the other way.</summary>
    internal void PushWedge(Rect rect, float fraction)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.Center.X, -rect.Center.Y);
        wedge.ArcTo(ToSkia(Rect.Around(rect.Center, new(rect.Size.Length()))), -90, 360 * fraction, forceMoveTo: false);
        wedge.Close();
        using var path = wedge.Detach();
        Counts.Clips++;
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
    }

    private static float FitRadius(Rect rect, float radius) => MathF.Max(0, MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2));

    private void SetMatrix(in Matrix3x2 toDevice)
    {
        drawingToDevice = toDevice;
        var m = flip * toDevice;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
