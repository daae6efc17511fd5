using SkiaSharp;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Web;

namespace Vellisco.Engine.Rendering;

/// <summary>A decoded, immutable picture. One pixel is one canvas unit at native size.</summary>
public sealed class Picture : IDisposable
{
    /// <summary>Larger pictures are refused before they are decoded: a tiny file can claim any size.</summary>
    private const long MaxPixels = 32 * 1024 * 1024;

    internal Picture(SKImage image, string name)
    {
        Image = image;
        Name = name;
        Size = new(image.Width, image.Height);
        GC.AddMemoryPressure(ByteCount);
    }

    ~Picture() => GC.RemoveMemoryPressure(ByteCount);

    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>A disposed picture draws nothing.</summary>
    public bool IsDisposed => Image is null;

    internal SKImage? Image { get; private set; }

    private long ByteCount => 4L * (long)Width * (long)Height;

    /// <summary>Decodes a PNG or JPEG file; null, with a log line, when the bytes are neither. Safe on any thread.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes, string name)
    {
        if (DecodeImage(bytes) is { } image)
            return new Picture(image, name);

        Log.Warning($"'{name}' is not a usable PNG or JPEG picture.");
        return null;
    }

    /// <summary>Decodes a PNG or JPEG file in the background.</summary>
    public static Request<Picture> Load(byte[] bytes, string path) => Requests.Start(path, _ => Task.FromResult(Decoders.Picture(bytes, path)));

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

    /// <summary>Frees the pixels now. Pictures that nothing refers to are also freed by the collector.</summary>
    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }

    public override string ToString() => Name;

    internal static SKImage? DecodeImage(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
