/*
 * Lays labelled drawings out row by row in a nearly square grid and returns the bitmap, which the
 * caller must dispose. Each drawing is recorded, fitted into its cell and released before the
 * next.
 */
namespace Vellisco.Baker.Drawing;

/// <summary>Many drawings side by side, each over its label.</summary>
internal static class ContactSheet
{
    private const int Gap = 12;
    private const int LabelHeight = 24;
    private const float LabelSize = 15;

    /// <summary>A middle tone, against which cream, white and outlines all show.</summary>
    private static readonly SKColor Paper = new(0xc9, 0xd3, 0xd6);
    private static readonly SKColor Ink = new(0x4a, 0x30, 0x40);

    public static SKBitmap Draw(IReadOnlyList<(string Label, SvgDrawing Drawing)> entries, int cellSide)
    {
        // Ten entries give 4 columns and, rounded up, 3 rows. The minimum of 1 keeps an empty list
        // from dividing by zero below.
        int columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(entries.Count)));
        int rows = (entries.Count + columns - 1) / columns;
        var pitch = new SKSizeI(cellSide + Gap, cellSide + LabelHeight + Gap);
        var sheet = Raster.Blank(new SKSizeI(Gap + columns * pitch.Width, Gap + rows * pitch.Height));

        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"));
        canvas.Clear(Paper);
        foreach (var (index, (label, drawing)) in entries.Index())
        {
            // Entries fill rows from the left: with 4 columns, index 5 lands in column 1 of row 1.
            var cell = SKRect.Create(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height, cellSide, cellSide);
            using var picture = Record(label, drawing);
            canvas.DrawFitted(picture, drawing.ViewBox, cell);

            font.Size = LabelSize;
            // The font is shared, so its size is reset before measuring. A label 300 wide over a
            // 240 cell shrinks from 15 to 12; a shorter one is never enlarged.
            font.Size *= Math.Min(1, cellSide / font.MeasureText(label));
            canvas.DrawText(label, cell.MidX, cell.Bottom + (LabelHeight + LabelSize) / 2, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }

    /// <summary>
    /// Adds the label to a fault, since a sheet holds many drawings and the message alone need not
    /// tell which one failed.
    /// </summary>
    private static SKPicture Record(string label, SvgDrawing drawing)
    {
        try
        {
            return drawing.Record();
        }
        catch (ContentException fault)
        {
            throw new ContentException($"{label}: {fault.Message}");
        }
    }
}
