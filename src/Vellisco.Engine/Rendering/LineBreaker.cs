namespace Vellisco.Engine.Rendering;

/// <summary>
/// Breaks text into lines: at spaces, and between Chinese characters except before closing punctuation. Chinese that wraps
/// leaves no last line of one to three characters (its closing punctuation not counted): the line above gives it a few of
/// its own, or half of a text too short to spare that many. Words that wrap leave no word alone on the last line either: the
/// line above gives it its last word, where it keeps two and the pair fits.
/// </summary>
internal static class LineBreaker
{
    private const int FirstIdeograph = 0x2E80;

    // A wrapped last line of Chinese with fewer characters than this, punctuation aside, takes characters from the line above.
    private const int ShortestLastLine = 4;
    private const string EndsSentence = "。！？；";
    private const string NeverStartsLine = "，。、；：！？）》」』…,.!?";

    /// <param name="scale">Applied to <paramref name="fontSize"/> and to sizes given by tags alike.</param>
    /// <returns>The lines without their trailing spaces. A word longer than the width is left whole, for the label to shrink.</returns>
    public static List<Line> Break(List<StyledChar> text, float fontSize, float scale, float maxWidth)
    {
        List<Line> lines = [];
        int start = 0, lastBreak = 0;
        float width = 0;
        for (var i = 0; i < text.Count; i++)
        {
            if (text[i].CodePoint == '\n')
            {
                EndLine(i, i + 1);
                continue;
            }

            if (i > start && CanBreakBetween(text[i - 1].CodePoint, text[i].CodePoint))
                lastBreak = i;

            width += Advance(text[i]);
            if (width > maxWidth && text[i].CodePoint != ' ' && lastBreak > start)
            {
                i = lastBreak - 1;
                EndLine(lastBreak, lastBreak);
            }
        }

        EndLine(text.Count, text.Count);
        AvoidWidow();
        return lines;

        void AvoidWidow()
        {
            if (lines.Count < 2)
                return;

            var (above, last) = (lines[^2], lines[^1]);
            if (last.Start == last.End)
                return;

            // Words that wrapped at a space, rather than at a line's end in the text.
            if (above.End < last.Start && text[last.Start].CodePoint < FirstIdeograph)
            {
                for (var i = above.End; i < last.Start; i++)
                    if (text[i].CodePoint != ' ')
                        return;

                AvoidLoneWord(above, last);
                return;
            }

            // A text too short for that, such as a word of four characters on a button, is shared out more evenly instead.
            var shortest = Math.Min(ShortestLastLine, Characters(above.Start, last.End) / 2);
            if (above.End != last.Start || Characters(last.Start, last.End) >= shortest || text[last.Start].CodePoint < FirstIdeograph)
                return;

            // The latest break of the line above that gives the last line enough, within a run of Chinese.
            var k = above.End;
            while (k > above.Start + 1 && text[k - 1].CodePoint >= FirstIdeograph
                && (Characters(k, last.End) < shortest || !CanBreakBetween(text[k - 1].CodePoint, text[k].CodePoint)))
                k--;
            if (k <= above.Start + 1 || k == above.End || !CanBreakBetween(text[k - 1].CodePoint, text[k].CodePoint)
                || above.End - k > (above.End - above.Start) / 2)
                return;

            // A sentence that ends in the latter half of the line above is a better place to break, when there is one.
            for (var j = k - 1; j > above.End - (above.End - above.Start) / 2; j--)
                if (EndsSentence.Contains((char)text[j - 1].CodePoint) && CanBreakBetween(text[j - 1].CodePoint, text[j].CodePoint)
                    && Measure(j, last.End).Width <= maxWidth)
                {
                    k = j;
                    break;
                }

            var longer = Measure(k, last.End);
            if (longer.Width > maxWidth)
                return;

            lines[^2] = Measure(above.Start, k);
            lines[^1] = longer;
        }

        // A last line of one word takes the last word of the line above; a line above of two words keeps them.
        void AvoidLoneWord(Line above, Line last)
        {
            var k = Spaced(above.Start, above.End);
            if (Spaced(last.Start, last.End) >= 0 || k < 0 || Spaced(above.Start, k) < 0)
                return;

            var longer = Measure(k + 1, last.End);
            if (longer.Width > maxWidth)
                return;

            var end = k;
            while (end > above.Start && text[end - 1].CodePoint == ' ')
                end--;
            lines[^2] = Measure(above.Start, end);
            lines[^1] = longer;
        }

        // The last space between from and to that stands between two words, or -1.
        int Spaced(int from, int to)
        {
            for (var i = to - 1; i > from; i--)
                if (text[i].CodePoint == ' ' && text[i - 1].CodePoint != ' ' && i + 1 < to && text[i + 1].CodePoint != ' ')
                    return i;
            return -1;
        }

        int Characters(int from, int to)
        {
            var count = 0;
            for (var i = from; i < to; i++)
                if (text[i].CodePoint != ' ' && !NeverStartsLine.Contains((char)text[i].CodePoint))
                    count++;
            return count;
        }

        Line Measure(int from, int to)
        {
            var line = new Line(from, to, 0, 0);
            for (var i = from; i < to; i++)
                line = line with { Width = line.Width + Advance(text[i]), FontSize = MathF.Max(line.FontSize, SizeOf(text[i])) };
            return line;
        }

        float SizeOf(StyledChar character) => (character.Style.Size ?? fontSize) * scale;

        float Advance(StyledChar character) => Fonts.GlyphFor(character.CodePoint).Advance * SizeOf(character);

        void EndLine(int end, int next)
        {
            while (end > start && text[end - 1].CodePoint == ' ')
                end--;

            var line = new Line(start, end, 0, end > start ? 0 : fontSize * scale);
            for (var i = start; i < end; i++)
                line = line with { Width = line.Width + Advance(text[i]), FontSize = MathF.Max(line.FontSize, SizeOf(text[i])) };
            lines.Add(line);
            (start, width) = (next, 0);
        }
    }

    private static bool CanBreakBetween(int before, int after) =>
        after != ' ' && !NeverStartsLine.Contains((char)after) && (before == ' ' || before >= FirstIdeograph || after >= FirstIdeograph);

    /// <param name="FontSize">The largest in the line.</param>
    internal readonly record struct Line(int Start, int End, float Width, float FontSize);
}
