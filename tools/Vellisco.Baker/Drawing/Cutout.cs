namespace Vellisco.Baker.Drawing;

/// <summary>A picture trimmed to its painted pixels, and where they lie: in pixels from the drawing's origin, y down.</summary>
internal sealed record Cutout(SKBitmap Bitmap, SKRectI Bounds) : IDisposable
{
    /// <summary>Room for the soft edge, which a recording's bounds leave out.</summary>
    private const int Fringe = 2;

    public static Cutout? From(SKPicture picture, float scale) => From(picture, SKMatrix.CreateScale(scale, scale));

    public static Cutout? From(SKPicture picture, SKMatrix toPixels)
    {
        if (picture.CullRect.IsEmpty)
        {
            return null;
        }

        var area = SKRectI.Ceiling(toPixels.MapRect(picture.CullRect), outwards: true);
        area.Inflate(Fringe, Fringe);
        using var loose = Within(picture, toPixels, area);
        if (PaintedArea(loose.Bitmap) is not { } painted)
        {
            return null;
        }

        var trimmed = loose.Bitmap.Crop(painted);
        painted.Offset(area.Location);
        return new Cutout(trimmed, painted);
    }

    /// <summary>Exactly these pixels, painted or not.</summary>
    public static Cutout Within(SKPicture picture, SKMatrix toPixels, SKRectI bounds) =>
        new(picture.Draw(bounds.Size, toPixels.PostConcat(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top))), bounds);

    public void Dispose() => Bitmap.Dispose();

    private static SKRectI? PaintedArea(SKBitmap bitmap)
    {
        SKRectI? painted = null;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.Row(y);
            int first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                var span = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                painted = SKRectI.Union(painted ?? span, span);
            }
        }

        return painted;
    }
}
