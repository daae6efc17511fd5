using System.Runtime.InteropServices;

namespace Vellisco.Baker.Drawing;

/// <summary>From recordings to pixels, and from pixels to files. Every bitmap here is premultiplied RGBA.</summary>
internal static class Raster
{
    private const int LongestSide = 8192;
    private const int JpegQuality = 85;

    /// <summary>Flat colours pack well without the slow search for each row's best filter.</summary>
    private static readonly SKPngEncoderOptions FastPng = new(SKPngEncoderFilterFlags.None, zLibLevel: 6);

    /// <summary>Luminance, lifted a little so that outlines soften and a grey picture recedes.</summary>
    private static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix(
    [
        0.24f, 0.47f, 0.09f, 0, 0.14f,
        0.24f, 0.47f, 0.09f, 0, 0.14f,
        0.24f, 0.47f, 0.09f, 0, 0.14f,
        0, 0, 0, 1, 0,
    ]);

    public static SKBitmap Blank(SKSizeI size)
    {
        if (size.Width is < 1 or > LongestSide || size.Height is < 1 or > LongestSide)
        {
            throw new ContentException($"a picture would be {size.Width} x {size.Height} pixels; a side must be 1 to {LongestSide}");
        }

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Draws an area of the recording at so many pixels to the unit.</summary>
    public static SKBitmap Draw(this SKPicture picture, SKRect area, float scale = 1) =>
        picture.Draw(area, new SKSizeI((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale)));

    /// <summary>Draws an area of the recording so that it fills the size exactly.</summary>
    public static SKBitmap Draw(this SKPicture picture, SKRect area, SKSizeI size) => picture.Draw(size, Mapping(area, size));

    /// <summary>From a drawing's units to the pixels of a picture that shows this area of it.</summary>
    public static SKMatrix Mapping(SKRect area, SKSizeI size) =>
        SKMatrix.CreateTranslation(-area.Left, -area.Top)
            .PostConcat(SKMatrix.CreateScale(size.Width / area.Width, size.Height / area.Height));

    public static SKBitmap Draw(this SKPicture picture, SKSizeI size, SKMatrix toPixels)
    {
        var bitmap = Blank(size);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture, in toPixels);
        return bitmap;
    }

    /// <summary>Draws an area of the recording as large as fits the target, centred in it.</summary>
    public static void DrawFitted(this SKCanvas canvas, SKPicture picture, SKRect area, SKRect target)
    {
        var place = target.AspectFit(area.Size);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(place);
        canvas.Translate(place.Location);
        canvas.Scale(place.Width / area.Width);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(picture);
    }

    public static SKBitmap Crop(this SKBitmap bitmap, SKRectI area) => Copy(bitmap, area, filter: null);

    public static SKBitmap Grey(this SKBitmap bitmap) => Copy(bitmap, bitmap.Info.Rect, GreyFilter);

    /// <summary>One row's pixels, red in the lowest byte; a transparent one is zero.</summary>
    public static ReadOnlySpan<uint> Row(this SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width * sizeof(uint)));

    public static byte[] ToPng(this SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var stored = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : pixels.AlphaType);
        using var data = stored.Encode(FastPng)!;
        return data.ToArray();
    }

    public static byte[] ToJpeg(this SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    private static SKBitmap Copy(SKBitmap bitmap, SKRectI area, SKColorFilter? filter)
    {
        var copy = Blank(area.Size);
        using var canvas = new SKCanvas(copy);
        using var paint = new SKPaint { ColorFilter = filter };
        using var pixels = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, -area.Left, -area.Top, SKSamplingOptions.Default, paint);
        return copy;
    }
}
