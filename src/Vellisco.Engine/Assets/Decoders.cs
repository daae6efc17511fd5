using System.Text;
using Vellisco.Engine.Rendering;

namespace Vellisco.Engine.Assets;

/// <summary>Turns loaded bytes into assets. Nothing here logs, so it may run on any thread.</summary>
internal static class Decoders
{
    /// <summary>UTF-8, without the byte-order mark that some editors put first.</summary>
    public static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <param name="allPixels">For pictures that may be encoded again and stored, which must keep what the file had.</param>
    public static Picture Picture(byte[] bytes, string path, bool allPixels = true) =>
        Rendering.Picture.DecodeImage(bytes, allPixels) is var (image, size)
            ? new Picture(image, Path.GetFileNameWithoutExtension(path), size)
            : throw new InvalidDataException("It is not a PNG or JPEG picture.");
}
