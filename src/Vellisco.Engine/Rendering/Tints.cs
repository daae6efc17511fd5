/*
 * Hands out one colour filter per combination of tint and grey, made on first use and found again
 * by a packed key.
 */
using SkiaSharp;

namespace Vellisco.Engine.Rendering;

/// <summary>The colour filters that tint and grey pictures, kept so that drawing does not make them anew.</summary>
internal static class Tints
{
    private const int Capacity = 1024;

    private static readonly Vector3 luminance = new(0.299f, 0.587f, 0.114f);
    private static readonly Dictionary<uint, SKColorFilter> filters = [];

    /// <summary>Null when the picture keeps its own colours.</summary>
    public static SKColorFilter? For(Color tint, float grey)
    {
        if (tint is { R: 1, G: 1, B: 1 } && grey <= 0)
            return null;

        // One byte each for red, green, blue and grey, so values that round to the same levels
        // share a filter.
        var key = Level(tint.R) << 24 | Level(tint.G) << 16 | Level(tint.B) << 8 | Level(grey);
        if (filters.TryGetValue(key, out var filter))
            return filter;

        // A new key that finds the cache full empties it, and filters are then made again as they
        // are asked for.
        if (filters.Count >= Capacity)
            filters.Clear();
        return filters[key] = Create(tint, Maths.Clamp01(grey));
    }

    /// <summary>
    /// Adding a half rounds to the nearest level: 0.5 gives 127.5, then 128.
    /// </summary>
    private static uint Level(float value) => (uint)(Maths.Clamp01(value) * 255 + 0.5f);

    private static SKColorFilter Create(Color tint, float grey)
    {
        var r = Vector3.Lerp(Vector3.UnitX, luminance, grey) * tint.R;
        var g = Vector3.Lerp(Vector3.UnitY, luminance, grey) * tint.G;
        var b = Vector3.Lerp(Vector3.UnitZ, luminance, grey) * tint.B;
        // Four rows of five, for red, green, blue and alpha out; the last row passes alpha through
        // unchanged.
        ReadOnlySpan<float> matrix = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
