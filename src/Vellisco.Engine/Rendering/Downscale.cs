using SkiaSharp;

namespace Vellisco.Engine.Rendering;

/// <summary>
/// Decodes a picture straight to a smaller size, one row of the file at a time, so that its pixels are never all held at their
/// own size: each pixel of the result is the average of the file's pixels under it, weighed by how much of each it covers.
/// </summary>
internal static class Downscale
{
    /// <param name="source">The size and format to decode the file at; the target takes its format.</param>
    /// <param name="target">No larger than the source either way.</param>
    /// <param name="readsByRows">False when the file cannot be read a row at a time at all, as an interlaced PNG cannot.</param>
    /// <returns>Null when it cannot, a damaged file included.</returns>
    public static unsafe SKBitmap? Decode(SKCodec codec, SKImageInfo source, SKSizeI target, out bool readsByRows)
    {
        // The sums below take four bytes a pixel, alpha last.
        readsByRows = source.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
            && codec.StartScanlineDecode(source) == SKCodecResult.Success
            && codec.ScanlineOrder == SKCodecScanlineOrder.TopDown;
        if (!readsByRows)
            return null;

        var (width, height) = (target.Width, target.Height);
        var columns = Spread(source.Width, width);
        var line = new byte[source.RowBytes];

        // The sums of the result's rows that the file's rows reach so far: the row being made, and the one after it.
        var sums = new float[width * 4];
        var nextSums = new float[width * 4];
        var lineSums = new float[width * 4];
        var (weight, nextWeight) = (0f, 0f);
        var row = 0;
        var opaque = source.AlphaType == SKAlphaType.Opaque;
        var result = new SKBitmap(source.WithSize(width, height));
        try
        {
            for (var y = 0; y < source.Height; y++)
            {
                fixed (byte* read = line)
                {
                    if (codec.GetScanlines((IntPtr)read, 1, line.Length) != 1)
                    {
                        result.Dispose();
                        return null;
                    }
                }

                SumLine(line, columns, lineSums);
                var (into, share, spill) = Share(y, source.Height, height);
                while (row < into)
                {
                    Write(result, row++, sums, columns.Weights, weight, opaque);
                    (sums, nextSums, weight, nextWeight) = (nextSums, sums, nextWeight, 0);
                    Array.Clear(nextSums);
                }

                Add(sums, lineSums, share);
                Add(nextSums, lineSums, spill);
                (weight, nextWeight) = (weight + share, nextWeight + spill);
            }

            while (row < height)
            {
                Write(result, row++, sums, columns.Weights, weight, opaque);
                (sums, nextSums, weight, nextWeight) = (nextSums, sums, nextWeight, 0);
                Array.Clear(nextSums);
            }
        }
        catch
        {
            result.Dispose();
            throw;
        }

        result.SetImmutable();
        return result;
    }

    /// <summary>Where each of the file's columns goes: the result's column it starts in, its share of that one and of the next.</summary>
    private static Columns Spread(int from, int to)
    {
        var columns = new Columns(new int[from], new float[from], new float[from], new float[to]);
        for (var x = 0; x < from; x++)
        {
            var (into, share, spill) = Share(x, from, to);
            (columns.Into[x], columns.Share[x], columns.Spill[x]) = (into, share, spill);
            columns.Weights[into] += share;
            if (spill > 0)
                columns.Weights[into + 1] += spill;
        }

        return columns;
    }

    /// <summary>
    /// A pixel of the file covers 1 / scale of the result's pixels: all of it falls in one of them, or it straddles two, since the
    /// result is never larger.
    /// </summary>
    private static (int Into, float Share, float Spill) Share(int index, int from, int to)
    {
        var start = (double)index * to / from;
        var end = (double)(index + 1) * to / from;
        var into = Math.Min((int)start, to - 1);
        if (end <= into + 1 || into + 1 >= to)
            return (into, (float)(end - start), 0);
        return (into, (float)(into + 1 - start), (float)(end - into - 1));
    }

    private static unsafe void SumLine(byte[] line, Columns columns, float[] sums)
    {
        Array.Clear(sums);
        fixed (byte* pixels = line)
        fixed (float* sum = sums, shares = columns.Share, spills = columns.Spill)
        fixed (int* into = columns.Into)
        {
            for (var x = 0; x < columns.Into.Length; x++)
            {
                var pixel = pixels + (x * 4);
                var at = sum + (into[x] * 4);
                var (share, spill) = (shares[x], spills[x]);
                at[0] += pixel[0] * share;
                at[1] += pixel[1] * share;
                at[2] += pixel[2] * share;
                at[3] += pixel[3] * share;
                if (spill > 0)
                {
                    at[4] += pixel[0] * spill;
                    at[5] += pixel[1] * spill;
                    at[6] += pixel[2] * spill;
                    at[7] += pixel[3] * spill;
                }
            }
        }
    }

    private static void Add(float[] sums, float[] line, float share)
    {
        if (share <= 0)
            return;
        for (var i = 0; i < sums.Length; i++)
            sums[i] += line[i] * share;
    }

    private static unsafe void Write(SKBitmap result, int row, float[] sums, float[] columnWeights, float rowWeight, bool opaque)
    {
        var pixels = (byte*)result.GetPixels() + ((long)row * result.RowBytes);
        for (var x = 0; x < columnWeights.Length; x++)
        {
            var weight = columnWeights[x] * rowWeight;
            var alpha = ByteOf(sums[(x * 4) + 3] / weight);
            for (var channel = 0; channel < 3; channel++)
            {
                // Premultiplied colour never passes its alpha, which rounding could otherwise make it do.
                var value = ByteOf(sums[(x * 4) + channel] / weight);
                pixels[(x * 4) + channel] = opaque ? value : Math.Min(value, alpha);
            }

            pixels[(x * 4) + 3] = opaque ? (byte)255 : alpha;
        }
    }

    private static byte ByteOf(float value) => (byte)Math.Clamp((int)(value + 0.5f), 0, 255);

    private sealed record Columns(int[] Into, float[] Share, float[] Spill, float[] Weights);
}
