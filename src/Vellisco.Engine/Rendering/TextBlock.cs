using SkiaSharp;

namespace Vellisco.Engine.Rendering;

/// <summary>Text that has been broken into lines and measured. Its glyph runs are made when it is first drawn.</summary>
internal sealed class TextBlock
{
    // In font sizes. They are fixed, not read from the font, so that a fallback font never moves a line.
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.95f;

    /// <summary>A run of up to this many glyphs is gathered on the stack rather than in arrays of its own.</summary>
    private const int StackRun = 256;

    private readonly List<StyledChar> text;
    private readonly List<LineBreaker.Line> lines;
    private readonly float fontSize;
    private readonly float scale;
    private readonly float alignment;
    private List<(SKTextBlob Glyphs, Color? Color)>? runs;

    private TextBlock(List<StyledChar> text, List<LineBreaker.Line> lines, float fontSize, float scale, float alignment)
    {
        (this.text, this.lines, this.fontSize, this.scale, this.alignment) = (text, lines, fontSize, scale, alignment);

        // Plain loops: the list's rows come into view a few a second, each with its texts to lay.
        var (width, height, largest) = (float.MinValue, 0f, float.MinValue);
        foreach (var line in lines)
            (width, height, largest) = (MathF.Max(width, line.Width), height + line.FontSize, MathF.Max(largest, line.FontSize));
        Size = new(width, height * LineHeight);
        LargestSize = largest;
    }

    public Vector2 Size { get; }

    /// <summary>The largest font size of any line, as drawn.</summary>
    public float LargestSize { get; }

    /// <param name="alignment">Of the lines with each other: 0 left, 0.5 centred, 1 right.</param>
    public static TextBlock Lay(List<StyledChar> text, float fontSize, float maxWidth, float alignment, float scale) =>
        new(text, LineBreaker.Break(text, fontSize, scale, maxWidth), fontSize, scale, alignment);

    public void Draw(Painter painter, Vector2 topLeft, Color color, Color outline, float outlineWidth)
    {
        runs ??= BuildRuns();
        if (outlineWidth > 0)
        {
            foreach (var run in runs)
                painter.Canvas.DrawText(run.Glyphs, topLeft.X, -topLeft.Y, painter.Stroke(outline.WithAlpha(outline.A * color.A), 2 * outlineWidth * scale));
        }

        foreach (var run in runs)
            painter.Canvas.DrawText(run.Glyphs, topLeft.X, -topLeft.Y, painter.Fill(run.Color is { } own ? own.WithAlpha(own.A * color.A) : color));
    }

    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        List<(SKTextBlob, Color?)> built = [];
        using var builder = new SKTextBlobBuilder();
        float top = 0;
        foreach (var line in lines)
        {
            var x = (Size.X - line.Width) * alignment;
            for (var start = line.Start; start < line.End;)
            {
                var end = EndOfRun(start, line.End);
                x = AddRun(builder, start, end, x, top + line.FontSize * Baseline);
                if (builder.Build() is { } glyphs)
                    built.Add((glyphs, text[start].Style.Color));
                start = end;
            }

            top += line.FontSize * LineHeight;
        }

        return built;
    }

    private int EndOfRun(int start, int limit)
    {
        var end = start + 1;
        while (end < limit && text[end].Style == text[start].Style && GlyphAt(end).Face == GlyphAt(start).Face)
            end++;
        return end;
    }

    private float AddRun(SKTextBlobBuilder builder, int start, int end, float x, float baseline)
    {
        var size = (text[start].Style.Size ?? fontSize) * scale;
        var count = end - start;
        Span<ushort> ids = count <= StackRun ? stackalloc ushort[count] : new ushort[count];
        Span<float> positions = count <= StackRun ? stackalloc float[count] : new float[count];
        for (var i = 0; i < ids.Length; i++)
        {
            var glyph = GlyphAt(start + i);
            (ids[i], positions[i]) = (glyph.Id, x);
            x += glyph.Advance * size;
        }

        builder.AddHorizontalRun(ids, Fonts.Sized(GlyphAt(start).Face, size, text[start].Style.Bold), positions, baseline);
        return x;
    }

    private Fonts.Glyph GlyphAt(int index) => Fonts.GlyphFor(text[index].CodePoint);
}
