using SkiaSharp;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Storage;
using Vellisco.Engine.Web;

namespace Vellisco.Engine.Rendering;

/// <summary>A decoded, immutable picture. One pixel is one canvas unit at native size.</summary>
public sealed class Picture : IDisposable
{
    /// <summary>
    /// A picture with a longer side is refused before it is decoded, since no screen of the game draws one: the tallest is the
    /// house, 3720 pixels high, and a story level is 3200. A tiny file can claim any size.
    /// </summary>
    public const int MaxSide = 4096;

    private static readonly Lock WholeDecode = new();

    private static readonly Lock Fitting = new();

    /// <summary>
    /// Pictures of at least this many pixels, 512 by 512, are kept at half size while the window shows them that small: drawn at a
    /// third of their pixels, as the home list's thumbnails are, they would otherwise need a chain of smaller copies built and sent
    /// to the graphics card on the frame that first shows them.
    /// </summary>
    private const long LargePixels = 512 * 512;

    /// <param name="size">The size of the file's picture, when the image keeps fewer pixels than that.</param>
    internal Picture(SKImage image, string name, Vector2? size = null)
    {
        Image = image;
        Name = name;
        Size = size ?? new(image.Width, image.Height);
        ByteCount = 4L * image.Width * image.Height;
        GC.AddMemoryPressure(ByteCount);
        Interlocked.Add(ref heldBytes, ByteCount);
    }

    ~Picture()
    {
        GC.RemoveMemoryPressure(ByteCount);
        Let();
    }

    /// <summary>
    /// How many of the window's pixels a canvas unit covers, which the host keeps up to date. At a half or less, a large picture
    /// decoded from then on keeps half its pixels in each direction, which the window cannot show anyway; its size stays the file's.
    /// Levels keep all their pixels, as they are looked at zoomed in, and so do downloads, which may be encoded again and stored.
    /// </summary>
    public static float Detail { get; set; } = 1;

    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>Whether its file has no transparency at all.</summary>
    public bool IsOpaque => Image is { AlphaType: SKAlphaType.Opaque };

    /// <summary>A disposed picture draws nothing.</summary>
    public bool IsDisposed => Image is null;

    internal SKImage? Image { get; private set; }

    /// <summary>What its pixels take in memory.</summary>
    internal long ByteCount { get; }

    /// <summary>Decodes a PNG or JPEG file; null, with a log line, when the bytes are neither. Safe on any thread.</summary>
    /// <param name="allPixels">Keeps every pixel however small the window shows it, for pictures that are looked at zoomed in.</param>
    public static Picture? Decode(ReadOnlySpan<byte> bytes, string name, bool allPixels = false)
    {
        if (bytes.IsEmpty)
            return Decoded(null, name);

        using var data = SKData.CreateCopy(bytes);
        return Decoded(DecodeImage(data, allPixels), name);
    }

    /// <summary>Decodes a picture straight from the file, whose bytes never enter the collector's heap; null when it cannot.</summary>
    internal static Picture? DecodeFile(string path, string name) =>
        Disk.TryMap(path) is { } data ? Decoded(DecodeImage(data, allPixels: false), name, data) : null;

    /// <summary>As <see cref="DecodeFile"/>, but throws instead of logging, and so may run on any thread.</summary>
    /// <exception cref="InvalidDataException">The file is not a usable PNG or JPEG picture.</exception>
    internal static Picture DecodeFileInBackground(string path, string name)
    {
        using var data = Disk.Map(path);
        return DecodeImage(data, allPixels: false) is var (image, size)
            ? new Picture(image, name, size)
            : throw new InvalidDataException("It is not a usable PNG or JPEG picture.");
    }

    private static Picture? Decoded((SKImage Image, Vector2? Size)? decoded, string name, IDisposable? source = null)
    {
        using (source)
        {
            if (decoded is var (image, size))
                return new Picture(image, name, size);
        }

        Log.Warning($"'{name}' is not a usable PNG or JPEG picture.");
        return null;
    }

    /// <summary>The pixels that it keeps, which for a large picture decoded at a window's detail are fewer than the file had.</summary>
    public byte[] EncodePng()
    {
        ObjectDisposedException.ThrowIf(Image is null, this);
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A node and its children, drawn alone into a picture of the screen pixels that its rectangle covers.</summary>
    public static Picture Capture(Node node, string name = "capture") => Renderer.Capture(node, name);

    /// <summary>A copy at another size, smoothly resampled.</summary>
    public Picture Resized(int width, int height)
    {
        ObjectDisposedException.ThrowIf(Image is null, this);
        using var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), Image.AlphaType == SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawImage(Image, SKRect.Create(bitmap.Width, bitmap.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        bitmap.SetImmutable();
        return new Picture(SKImage.FromBitmap(bitmap).ToRasterImage(ensurePixelData: true), Name);
    }

    /// <summary>
    /// A picture of its own with a copy of a region of this one's pixels, or of all of them. The region is in the picture's units,
    /// y up from its bottom edge as everywhere in the engine, and is cut to the picture; an empty cut copies nothing and gives null.
    /// </summary>
    public Picture? Copy(Rect? region = null, string? name = null)
    {
        ObjectDisposedException.ThrowIf(Image is null, this);
        var whole = new Rect(0, 0, Width, Height);
        var cut = region is { } wanted ? Rect.Between(Vector2.Max(wanted.Min, whole.Min), Vector2.Min(wanted.Max, whole.Max)) : whole;
        if (cut.IsEmpty)
            return null;

        // The pixels kept may be fewer than the file had; the copy keeps the same detail.
        var (perX, perY) = (Image.Width / Width, Image.Height / Height);
        var source = SKRect.Create(cut.X * perX, (Height - cut.Top) * perY, cut.Width * perX, cut.Height * perY);
        var (width, height) = (Math.Max(1, (int)MathF.Round(source.Width)), Math.Max(1, (int)MathF.Round(source.Height)));
        using var bitmap = new SKBitmap(width, height, Image.AlphaType == SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawImage(Image, source, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        bitmap.SetImmutable();
        return new Picture(SKImage.FromBitmap(bitmap).ToRasterImage(ensurePixelData: true), name ?? Name, cut.Size);
    }

    /// <summary>Frees the pixels now. Pictures that nothing refers to are also freed by the collector.</summary>
    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
        Let();
    }

    /// <summary>What the pixels of the pictures not yet freed take, disposed or collected, for a look at memory.</summary>
    internal static long HeldBytes => Interlocked.Read(ref heldBytes);

    private static long heldBytes;

    private int isLet;

    private void Let()
    {
        if (Interlocked.Exchange(ref isLet, 1) == 0)
            Interlocked.Add(ref heldBytes, -ByteCount);
    }

    public override string ToString() => Name;

    /// <returns>The image, and the file's size when the image is smaller.</returns>
    internal static (SKImage Image, Vector2? Size)? DecodeImage(ReadOnlySpan<byte> bytes, bool allPixels = false)
    {
        if (bytes.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(bytes);
        return DecodeImage(data, allPixels);
    }

    private static (SKImage Image, Vector2? Size)? DecodeImage(SKData data, bool allPixels)
    {
        using var codec = SKCodec.Create(data);
        if (InfoOf(codec) is not { } info)
            return null;

        if (allPixels || Detail > 0.5f || (long)info.Width * info.Height < LargePixels)
            return ImageOf(Decode(codec, info)) is { } whole ? (whole, null) : null;

        var halfInfo = info.WithSize((info.Width + 1) / 2, (info.Height + 1) / 2);
        var size = new Vector2(info.Width, info.Height);

        // A JPEG decodes at half its size by itself.
        if (codec.GetScaledDimensions(0.5f) == halfInfo.Size)
            return ImageOf(Decode(codec, halfInfo)) is { } scaled ? (scaled, size) : null;

        // A PNG is decoded whole and halved, four times as fast as averaging its rows as they are read. Only pictures that the
        // game packs, or served ones already fitted to their place as they arrived, come here, and they wait for each other, so
        // that only one of them is ever held at its whole size.
        lock (WholeDecode)
        {
            using var whole = Decode(codec, info);
            if (whole is null)
                return null;

            // At half the size a bilinear sample is the average of two by two pixels, as the first level of mipmaps would be,
            // and it spares building the whole chain of them: a quarter of the time for a large picture.
            using var half = new SKBitmap(halfInfo);
            whole.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            half.SetImmutable();
            return (SKImage.FromBitmap(half), size);
        }
    }

    /// <summary>
    /// The file itself when its picture fits within <paramref name="within"/> pixels; else a file of the same kind with the picture
    /// shrunk to fit, its shape kept, which is all that a place that draws it that large can show. Null when the bytes are not a
    /// usable PNG or JPEG picture. The picture is never decoded at its own size. Safe on any thread.
    /// </summary>
    public static byte[]? Fitted(byte[] file, Vector2 within)
    {
        if (file.Length == 0)
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (InfoOf(codec) is not { } info)
            return null;

        var scale = MathF.Min(within.X / info.Width, within.Y / info.Height);
        if (scale >= 1)
            return file;

        var target = new SKSizeI(Math.Max(1, (int)MathF.Round(info.Width * scale)), Math.Max(1, (int)MathF.Round(info.Height * scale)));
        var isJpeg = codec.EncodedFormat == SKEncodedImageFormat.Jpeg;

        // One at a time, so that a server that sends every picture too large has only one shrunk copy in the making.
        lock (Fitting)
        {
            using var shrunk = Shrink(codec, info, target);
            using var encoded = shrunk?.Encode(isJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, isJpeg ? 90 : 100);
            return encoded?.ToArray();
        }
    }

    /// <summary>
    /// What the file's header says it holds, read before anything is decoded, since a file of a few KB can claim any size; null
    /// when it is no PNG or JPEG, or larger than <see cref="MaxSide"/>.
    /// </summary>
    private static SKImageInfo? InfoOf(SKCodec? codec)
    {
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide)
            return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
    }

    /// <summary>The picture at a smaller size, without its whole size being decoded where the file allows.</summary>
    private static SKBitmap? Shrink(SKCodec codec, SKImageInfo info, SKSizeI target)
    {
        // A JPEG decodes at a number of eighths of its size by itself: the smallest that is not smaller than wanted is decoded,
        // and only the rest is averaged.
        var scaled = info;
        for (var eighths = 1; eighths < 8; eighths++)
        {
            var size = codec.GetScaledDimensions(eighths / 8f);
            if (size.Width >= target.Width && size.Height >= target.Height)
            {
                scaled = info.WithSize(size);
                break;
            }
        }

        if (scaled.Size == target)
            return Decode(codec, scaled);

        var shrunk = Downscale.Decode(codec, scaled, target, out var readsByRows);
        if (readsByRows)
            return shrunk;

        // A file that cannot be read a row at a time is decoded whole. Such pictures wait for each other, so that only one of
        // them is ever held at its whole size, 64 MB at most.
        lock (WholeDecode)
        {
            using var whole = Decode(codec, scaled);
            if (whole is null)
                return null;

            var result = new SKBitmap(info.WithSize(target));
            whole.ScalePixels(result, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            result.SetImmutable();
            return result;
        }
    }

    /// <summary>The image shares the bitmap's pixels, which outlive the bitmap.</summary>
    private static SKImage? ImageOf(SKBitmap? bitmap)
    {
        using (bitmap)
            return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    private static SKBitmap? Decode(SKCodec codec, SKImageInfo info)
    {
        var bitmap = new SKBitmap(info);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null;
        }

        bitmap.SetImmutable();
        return bitmap;
    }
}
