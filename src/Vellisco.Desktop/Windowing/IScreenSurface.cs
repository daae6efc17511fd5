using SkiaSharp;

namespace Vellisco.Desktop.Windowing;

/// <summary>The way from Skia's drawing to the window's pixels.</summary>
internal interface IScreenSurface : IDisposable
{
    /// <summary>The canvas for the next frame; null when the window cannot be drawn to just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    /// <summary>Whether the canvas that <see cref="Begin"/> just gave still holds the last frame's pixels.</summary>
    bool HoldsLastFrame { get; }

    void Present();

    /// <summary>What the last <see cref="Present"/> spent, in milliseconds; nothing where no graphics card is involved.</summary>
    PresentCost LastPresent => default;

    /// <summary>Frees what the drawing keeps that no frame uses just now, as when a scene has gone.</summary>
    void ReleaseUnused() { }
}

/// <summary>What showing a frame cost, in milliseconds.</summary>
/// <param name="Flush">Copying the frame to the window's buffer and sending the drawing to the graphics card, which is where a software driver paints.</param>
/// <param name="Swap">Showing the buffer.</param>
/// <param name="Purge">Freeing the textures that have not been drawn for a while, on the frames that look for them.</param>
internal readonly record struct PresentCost(double Flush, double Swap, double Purge);
