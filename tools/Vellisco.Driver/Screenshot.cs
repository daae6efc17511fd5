/*
 * Draws the current frame into a bitmap of the screen's size and writes it as a PNG, creating
 * missing folders; a file that cannot be written fails the command.
 */
using SkiaSharp;
using Vellisco.Engine;
using Vellisco.Engine.Scenes;

namespace Vellisco.Driver;

internal static class Screenshot
{
    public static void Save(string file)
    {
        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height, isOpaque: true);
        // The canvas is disposed before the pixels are read, so its drawing is finished by then.
        using (var canvas = new SKCanvas(bitmap))
            App.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, png.AsSpan());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CommandException($"Could not write '{file}': {exception.Message}");
        }
    }
}
