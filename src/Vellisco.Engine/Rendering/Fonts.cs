/*
 * Finds a face for each code point once and remembers it with its glyph number and advance, so
 * that measuring text again costs one lookup. GlyphFor borrows its fonts from Sized, and both fill
 * plain dictionaries without a lock, so calls must not overlap on different threads.
 */
using SkiaSharp;

namespace Vellisco.Engine.Rendering;

/// <summary>The system's fonts: the game's own face where it has the character, else whichever does.</summary>
internal static class Fonts
{
    private const string Family = "Quicksand";

    private static readonly SKTypeface primary =
        SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold) ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);

    private static readonly Dictionary<int, Glyph> glyphs = [];
    private static readonly Dictionary<(SKTypeface, bool), SKFont> fonts = [];

    public static Glyph GlyphFor(int codePoint)
    {
        // An advance of 64 at this size is stored as 0.5, for callers to multiply by their own
        // size.
        const float measuringSize = 128;
        if (glyphs.TryGetValue(codePoint, out var known))
            return known;

        // When no face is found for the character, primary stands in, and that answer is cached
        // too.
        var face = Sized(primary, measuringSize, false).ContainsGlyph(codePoint)
            ? primary
            : SKFontManager.Default.MatchCharacter(Family, SKFontStyle.Bold, ["zh-Hans"], codePoint) ?? primary;
        var font = Sized(face, measuringSize, false);
        var id = font.GetGlyph(codePoint);
        return glyphs[codePoint] = new(face, id, font.MeasureText([id]) / measuringSize);
    }

    /// <summary>A shared font, good until the next call.</summary>
    public static SKFont Sized(SKTypeface face, float size, bool bold)
    {
        // The key leaves out the size: each call resizes the one font of that face and boldness.
        if (!fonts.TryGetValue((face, bold), out var font))
            fonts[(face, bold)] = font = new(face) { Embolden = bold, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

        font.Size = size;
        return font;
    }

    /// <param name="Advance">For a font size of 1.</param>
    internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
}
