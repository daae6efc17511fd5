namespace Vellisco.Baker.Drawing;

/// <summary>A picture trimmed to its painted pixels, and where they lie: in pixels from the drawing's origin, y down.</summary>
internal sealed record Cutout(SKBitmap Bitmap, SKRectI Bounds) : IDisposable
{
    /// <summary>Room for the soft edge, which a recording's bounds leave out.</summary>
    private const int Fringe = 2;

    public static Cutout? From(SKPicture picture, float scale)
    {
        if (picture.CullRect.IsEmpty)
        {
            return null;
        }

        var area = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(picture.CullRect), outwards: true);
        area.Inflate(Fringe, Fringe);
        using var loose = picture.Draw(area.Size, SKMatrix.CreateScaleTranslation(scale, scale, -area.Left, -area.Top));
        if (PaintedArea(loose) is not { } painted)
        {
            return null;
        }

        var trimmed = loose.Crop(painted);
        painted.Offset(area.Location);
        return new Cutout(trimmed, painted);
    }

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
