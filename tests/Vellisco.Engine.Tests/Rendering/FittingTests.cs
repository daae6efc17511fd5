/*
 * Checks Picture.Fitted, which takes an encoded picture and a size and returns encoded bytes that
 * fit within it, or null for input it refuses. Test pictures are drawn as bitmaps and turned into
 * files by Encoded, which also disposes of them.
 */
using SkiaSharp;
using Vellisco.Engine.Rendering;

namespace Vellisco.Engine.Tests.Rendering;

public sealed class FittingTests
{
    /// <summary>
    /// The tighter side sets the scale and the other is rounded: 1000 by 4096 within 1040 by 512
    /// shrinks by 8 to 125 by 512, and 999 × 220 / 1001 = 219.6 becomes 220.
    /// </summary>
    [GameTheory]
    [InlineData(SKEncodedImageFormat.Png, 4096, 2048, 1000, 1000, 1000, 500)]
    [InlineData(SKEncodedImageFormat.Png, 1000, 4096, 1040, 512, 125, 512)]
    [InlineData(SKEncodedImageFormat.Jpeg, 3000, 1000, 600, 600, 600, 200)]
    [InlineData(SKEncodedImageFormat.Jpeg, 1001, 999, 220, 220, 220, 220)]
    public void A_picture_larger_than_its_place_becomes_a_file_of_its_kind_that_fits(
        SKEncodedImageFormat format, int width, int height, float withinX, float withinY, int fittedWidth, int fittedHeight)
    {
        var fitted = Picture.Fitted(Encoded(Stripes(width, height), format), new(withinX, withinY))!;

        using var codec = SKCodec.Create(SKData.CreateCopy(fitted));
        Assert.Equal((format, fittedWidth, fittedHeight), (codec.EncodedFormat, codec.Info.Width, codec.Info.Height));
        Assert.Equal(new Vector2(fittedWidth, fittedHeight), Picture.Decode(fitted, "fitted")!.Size);
    }

    [GameFact]
    public void A_picture_that_fits_stays_as_it_came_and_what_is_no_usable_picture_is_refused()
    {
        var small = Encoded(Stripes(300, 200), SKEncodedImageFormat.Png);
        // A picture that already fits comes back as the same array, not encoded again.
        Assert.Same(small, Picture.Fitted(small, new(300, 300)));
        // A height of 4097 is refused, though 4096 is accepted above. Text and a file that lacks
        // its last 400 bytes are refused too.
        Assert.Null(Picture.Fitted(Samples.PlainPng(8, 4097), new(100, 100)));
        Assert.Null(Picture.Fitted(Samples.Text("<html>"), new(100, 100)));
        Assert.Null(Picture.Fitted(Samples.PlainPng(900, 900)[..^400], new(100, 100)));
    }

    /// <summary>
    /// Each pixel kept is the average of all that it covers: a grid of one-pixel lines, shrunk by a ratio that is no whole number,
    /// comes out an even grey, where a sample of a few pixels would give bands of black and white.
    /// </summary>
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shrunk_picture_averages_every_pixel_that_it_covers_and_keeps_its_way_up(bool opaque)
    {
        var grid = new SKBitmap(new SKImageInfo(999, 700, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul));
        for (var y = 0; y < grid.Height; y++)
        {
            for (var x = 0; x < grid.Width; x++)
                grid.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.White : opaque ? SKColors.Black : SKColors.Transparent);
        }

        var fitted = Picture.Fitted(Encoded(grid, SKEncodedImageFormat.Png), new(300, 300))!;
        using var kept = SKBitmap.Decode(fitted);
        Assert.Equal((300, 210), (kept.Width, kept.Height));
        for (var y = 0; y < kept.Height; y += 7)
        {
            for (var x = 0; x < kept.Width; x += 7)
            {
                var pixel = kept.GetPixel(x, y);
                // Half the pixels are white, so the average is near 127.5. In the opaque grid that
                // shows in the colour; in the other it shows in the alpha, while red stays at 250
                // or more because clear pixels must not darken the white.
                Assert.InRange(pixel.Alpha, opaque ? 255 : 125, opaque ? 255 : 131);
                Assert.InRange(pixel.Red, opaque ? 125 : 250, opaque ? 131 : 255);
            }
        }

        var flag = new SKBitmap(1000, 1000, isOpaque: true);
        flag.Erase(SKColors.Blue);
        flag.Erase(SKColors.Red, new SKRectI(0, 0, 1000, 500));
        using var shrunk = SKBitmap.Decode(Picture.Fitted(Encoded(flag, SKEncodedImageFormat.Png), new(333, 333)));
        // Row 0 is the top and 332 the last row, so a flipped result would swap the colours.
        Assert.Equal((SKColors.Red, SKColors.Blue), (shrunk.GetPixel(100, 0), shrunk.GetPixel(100, 332)));
    }

    private static SKBitmap Stripes(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, isOpaque: true);
        bitmap.Erase(SKColors.Coral);
        bitmap.Erase(SKColors.Teal, new SKRectI(0, 0, width / 3, height));
        return bitmap;
    }

    /// <summary>
    /// Takes ownership of the bitmap and disposes of it, so callers must not use it afterwards.
    /// </summary>
    private static byte[] Encoded(SKBitmap bitmap, SKEncodedImageFormat format)
    {
        using (bitmap)
        using (var data = bitmap.Encode(format, 90))
            return data.ToArray();
    }
}
