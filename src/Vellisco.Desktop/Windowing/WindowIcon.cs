/*
 * Gives the window its icon from the AppIcon resource, and changes nothing when that is missing or
 * decodes to no bitmap.
 */
using SDL;
using SkiaSharp;
using Vellisco.Engine.Assets;
using static SDL.SDL3;

namespace Vellisco.Desktop.Windowing;

internal static unsafe class WindowIcon
{
    public static void Apply(SDL_Window* window)
    {
        if (Resources.Bytes("AppIcon") is not { } png)
            return;

        var info = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(png, info);
        if (bitmap is null)
            return;

        var icon = SDL_CreateSurfaceFrom(
            info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        // SDL_SetWindowIcon has taken its own copy; the surface only borrowed the bitmap's pixels,
        // so it must go before the bitmap does.
        SDL_DestroySurface(icon);
    }
}
