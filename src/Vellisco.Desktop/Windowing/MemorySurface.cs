using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellisco.Desktop.Windowing;

/// <summary>Draws in memory and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class MemorySurface(SDL_Window* window) : IScreenSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public bool HoldsLastFrame { get; private set; }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // A window on its way to or from being minimised can be empty, and a bitmap of no pixels has no canvas.
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return null;

        HoldsLastFrame = bitmap?.Info.Size == pixels;
        if (!HoldsLastFrame)
        {
            Dispose();
            bitmap = new(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(bitmap);
        }

        return canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (bitmap is null || target is null || target->pixels == 0)
            return;

        var (width, height) = (Math.Min(bitmap.Width, target->w), Math.Min(bitmap.Height, target->h));
        SDL_ConvertPixels(
            width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        canvas = null;
        bitmap?.Dispose();
        bitmap = null;
    }
}
