using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellisco.Desktop.Windowing;

/// <summary>
/// Draws with OpenGL into a picture of the window's size, which each frame copies to the window's frame buffer: the buffer
/// itself is undefined after a swap, and the picture keeps the last frame for one that changes only a little.
/// </summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context)
    : IScreenSurface
{
    /// <summary>Skia clips with the stencil buffer.</summary>
    private const int StencilBits = 8;

    /// <summary>Room for a level's pictures and their mipmaps, so that none is uploaded twice.</summary>
    private const long TextureCacheBytes = 512L * 1024 * 1024;

    /// <summary>A texture that no frame has drawn for this long is freed: a scene that has gone takes its pictures with it.</summary>
    private const long UnusedMilliseconds = 3000;

    /// <summary>How many frames go by between two looks for such textures.</summary>
    private const int FramesBetweenPurges = 60;

    private int frames;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? frame;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX hands out a pointer for any name at all, and Skia would call the EGL functions that it seemed to have found.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(gl);
            return null;
        }

        context.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
        return new(window, gl, functions, context);
    }

    public bool HoldsLastFrame { get; private set; }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        HoldsLastFrame = target?.Size == pixels && frame is not null;
        if (target?.Size != pixels)
        {
            ReleaseTarget();
            if (pixels.Width <= 0 || pixels.Height <= 0)
                return null;

            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            frame = SKSurface.Create(context, budgeted: true, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        return surface is null ? null : frame?.Canvas ?? surface.Canvas;
    }

    public PresentCost LastPresent { get; private set; }

    public void Present()
    {
        var start = Stopwatch.GetTimestamp();
        if (frame is not null)
            surface?.Canvas.DrawSurface(frame, 0, 0, copy);
        context.Flush();
        var flushed = Stopwatch.GetTimestamp();
        SDL_GL_SwapWindow(window);
        var swapped = Stopwatch.GetTimestamp();
        if (++frames % FramesBetweenPurges == 0)
            context.PurgeUnusedResources(UnusedMilliseconds);
        LastPresent = new(
            Stopwatch.GetElapsedTime(start, flushed).TotalMilliseconds,
            Stopwatch.GetElapsedTime(flushed, swapped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(swapped).TotalMilliseconds);
    }

    /// <summary>The textures of a scene that has gone: its pictures may wait for the collector, but their copies need not.</summary>
    public void ReleaseUnused() => context.PurgeUnlockedResources(scratchResourcesOnly: false);

    /// <summary>What the textures kept for reuse take, which software OpenGL holds in the process's own memory.</summary>
    public long TextureBytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        ReleaseTarget();
        copy.Dispose();
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void ReleaseTarget()
    {
        frame?.Dispose();
        frame = null;
        surface?.Dispose();
        target?.Dispose();
    }
}
