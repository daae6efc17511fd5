using SkiaSharp;

namespace Vellisco.Engine.Rendering;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Down to half size a smooth filter alone looks right, and spares the picture's smaller copies a third of its memory.</summary>
    private static readonly SKSamplingOptions nearSampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>The least share of its own pixels that a picture may be drawn at without smaller copies of it.</summary>
    private const float LeastUnshrunk = 0.5f;

    private readonly SKPaint picturePaint = new();
    private readonly SKPaint maskPaint = new();

    public void Picture(Picture picture, Rect rect, Color tint, float grey = 0) => Picture(picture, Rect.Unit, rect, tint, grey);

    /// <summary>Draws a picture under a further transform within the node: a bone's, or a particle's.</summary>
    public void Picture(Picture picture, Rect rect, in Matrix3x2 transform, Color tint, float grey = 0)
    {
        SetMatrix(transform * nodeToDevice);
        Picture(picture, Rect.Unit, rect, tint, grey);
        SetMatrix(nodeToDevice);
    }

    /// <param name="window">The part of the picture to draw, in fractions from its bottom-left corner.</param>
    public void Picture(Picture picture, Rect window, Rect rect, Color tint, float grey = 0)
    {
        if (picture.Image is not { } image || tint.A <= 0)
            return;

        Count(image);
        picturePaint.ColorF = new(1, 1, 1, Maths.Clamp01(tint.A * opacity));
        picturePaint.ColorFilter = Tints.For(tint, grey);
        // In the image's own pixels, of which a large picture may keep fewer than its size.
        var source = SKRect.Create(window.X * image.Width, (1 - window.Top) * image.Height, window.Width * image.Width, window.Height * image.Height);
        Canvas.DrawImage(image, source, ToSkia(rect), SamplingFor(source, rect), picturePaint);
    }

    private void Count(SkiaSharp.SKImage image)
    {
        var id = image.UniqueId;
        Counts.Pictures++;
        if (id != lastImage)
            Counts.Changes++;
        if (seen.Add(id))
            Counts.New++;
        lastImage = id;
    }

    /// <summary>Smaller copies only for a picture drawn at under half of its pixels, as a level seen whole in a small window is.</summary>
    private SKSamplingOptions SamplingFor(SKRect source, Rect rect)
    {
        var m = drawingToDevice;
        var across = new Vector2(m.M11, m.M12).Length() * rect.Width;
        var down = new Vector2(m.M21, m.M22).Length() * rect.Height;
        return across >= LeastUnshrunk * source.Width && down >= LeastUnshrunk * source.Height ? nearSampling : sampling;
    }

    /// <summary>Stretches only the middle of a picture; the border, in its pixels, keeps its size as long as it fits.</summary>
    public void NineSlice(Picture picture, Insets border, Rect rect, Color tint, float grey = 0)
    {
        var squeeze = MathF.Min(1, MathF.Min(rect.Width / border.Total.X, rect.Height / border.Total.Y));
        ReadOnlySpan<float> u = [0, border.Left / picture.Width, 1 - border.Right / picture.Width, 1];
        ReadOnlySpan<float> v = [0, border.Bottom / picture.Height, 1 - border.Top / picture.Height, 1];
        ReadOnlySpan<float> x = [rect.Left, rect.Left + border.Left * squeeze, rect.Right - border.Right * squeeze, rect.Right];
        ReadOnlySpan<float> y = [rect.Bottom, rect.Bottom + border.Bottom * squeeze, rect.Top - border.Top * squeeze, rect.Top];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var window = Rect.Between(new(u[column], v[row]), new(u[column + 1], v[row + 1]));
                Picture(picture, window, Rect.Between(new(x[column], y[row]), new(x[column + 1], y[row + 1])), tint, grey);
            }
        }
    }

    internal void PushLayer(Rect? bounds)
    {
        Counts.Layers++;
        Canvas.Save();
        if (bounds is { } rect)
            Canvas.ClipRect(ToSkia(rect));
        Canvas.SaveLayer();
    }

    internal void PopLayerThrough(Picture stencil, Rect rect, bool inverted)
    {
        maskPaint.BlendMode = inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn;
        if (stencil.Image is { } image)
        {
            Count(image);
            Canvas.DrawImage(image, ToSkia(rect), sampling, maskPaint);
        }

        Canvas.Restore();
        Canvas.Restore();
    }
}
