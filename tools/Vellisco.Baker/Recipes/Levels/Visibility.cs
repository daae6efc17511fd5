namespace Vellisco.Baker.Recipes.Levels;

/// <summary>Tells whether laying a layer over its background changes enough for a player to notice.</summary>
internal static class Visibility
{
    /// <summary>The least change of one colour channel, out of 255, that counts.</summary>
    private const int NoticeableChange = 20;

    private const int FewestChangedSpots = 50;

    /// <summary>The layer must lie within the background.</summary>
    public static bool Shows(Cutout layer, SKBitmap background)
    {
        using var behind = background.Crop(layer.Bounds);
        var changed = layer.Bitmap.Pixels.Zip(behind.Pixels, IsNoticeable).ToArray();

        // A shape drawn exactly over its twin only darkens the soft edge, a line one pixel wide, so count spots of two by two.
        int width = behind.Width;
        int spots = Enumerable.Range(0, changed.Length - width)
            .Count(at => (at + 1) % width != 0 && changed[at] && changed[at + 1] && changed[at + width] && changed[at + width + 1]);
        return spots >= FewestChangedSpots;
    }

    private static bool IsNoticeable(SKColor over, SKColor under)
    {
        int red = Math.Abs(over.Red - under.Red);
        int green = Math.Abs(over.Green - under.Green);
        int blue = Math.Abs(over.Blue - under.Blue);
        return Math.Max(red, Math.Max(green, blue)) * over.Alpha / byte.MaxValue >= NoticeableChange;
    }
}
