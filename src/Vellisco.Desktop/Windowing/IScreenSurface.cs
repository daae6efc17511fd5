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

    /// <summary>Frees what the drawing keeps that no frame uses just now, as when a scene has gone.</summary>
    void ReleaseUnused() { }
}
