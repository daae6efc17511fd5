using System.Diagnostics;
using SDL;
using SkiaSharp;
using Vellisco.Engine;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using static SDL.SDL3;

namespace Vellisco.Desktop.Windowing;

/// <summary>Shows the logical screen, scaled to fit and letterboxed.</summary>
internal sealed unsafe class GameWindow(SDL_Window* window, IScreenSurface surface, Vector2 screen) : IDisposable
{
    public const string Title = "Vellisco";

    /// <summary>How much of the desktop a new window may take, which leaves room for its title bar.</summary>
    private const float DesktopShare = 0.92f;

    private const float SmallestHeight = 320;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>In the units of mouse events, which on a high-density display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    public static GameWindow Open(Vector2 screen) => Open(screen, FitToDesktop(screen));

    /// <param name="size">In the units of mouse events, whatever room the desktop has.</param>
    public static GameWindow Open(Vector2 screen, Vector2 size)
    {
        FreedMemory.KeepLess();
        GlSurface.RequestFormat();
        var window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IScreenSurface? surface = window is null ? null : GlSurface.TryCreate(window);
        if (surface is null)
        {
            Log.Warning($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags);
            surface = window is null
                ? throw new LaunchException($"The window cannot be opened: {SDL_GetError()}")
                : new MemorySurface(window);
        }

        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * screen.X / screen.Y), (int)SmallestHeight);
        WindowIcon.Apply(window);
        SDL_ShowWindow(window);
        var opened = new GameWindow(window, surface, screen);
        opened.FollowSize();
        Scene.Loaded += opened.OnSceneLoaded;
        Resources.ReleasingUnused += opened.ReleaseUnused;
        return opened;
    }

    /// <summary>Tells the pictures decoded from now on how finely the window shows them.</summary>
    public void FollowSize() => Picture.Detail = Letterbox.Fit(screen, PixelSize).Scale;

    /// <summary>From the window's top left to the engine's screen pixels, which count from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var point = Letterbox.Fit(screen, PixelSize).ToScreen(windowPoint * PixelSize / Size);
        return new(point.X, screen.Y - point.Y);
    }

    /// <summary>Whether the last frame was the game's own, rather than something drawn by hand over the whole window.</summary>
    private bool showsGame;

    /// <summary>How many pictures the window has shown since it opened.</summary>
    public int Presented { get; private set; }

    /// <summary>False when the window fell back to drawing in memory.</summary>
    public bool HasOpenGl => surface is GlSurface;

    /// <summary>What the graphics card's copies of pictures take; none without OpenGL.</summary>
    public long TextureBytes => surface is GlSurface gl ? gl.TextureBytes : 0;

    /// <summary>What the last frame's showing cost; nothing when the last frame was not presented.</summary>
    public PresentCost LastPresent { get; private set; }

    /// <summary>Off, a frame is shown as soon as it is drawn rather than at the display's next refresh.</summary>
    public void SetVsync(bool isOn)
    {
        if (HasOpenGl)
            SDL_GL_SetSwapInterval(isOn ? 1 : 0);
    }

    /// <summary>The game's frame: where the window still shows the game's last one, only what changed is painted.</summary>
    public void Draw() => Draw(App.Draw, isGame: true);

    /// <param name="paint">Draws the logical screen into the canvas's rectangle.</param>
    public void Draw(Action<SKCanvas, SKRect> paint) => Draw(
        (canvas, viewport, _) =>
        {
            paint(canvas, viewport);
            return true;
        },
        isGame: false);

    /// <param name="paint">Tells whether it changed the canvas; a frame that did not is not presented, and costs no copy or swap.</param>
    private void Draw(Func<SKCanvas, SKRect, bool, bool> paint, bool isGame)
    {
        LastPresent = default;
        var pixels = PixelSize;
        if (surface.Begin(new((int)pixels.X, (int)pixels.Y)) is not { } canvas)
            return;

        var box = Letterbox.Fit(screen, pixels);
        var size = Vector2.Round(screen * box.Scale);
        var holdsGame = isGame && showsGame && surface.HoldsLastFrame;
        if (!holdsGame)
            canvas.Clear(SKColors.Black);
        var painted = paint(canvas, SKRect.Create(box.Origin.X, box.Origin.Y, size.X, size.Y), holdsGame);
        showsGame = isGame;
        if (!painted && holdsGame)
            return;

        surface.Present();
        LastPresent = surface.LastPresent;
        if (++Presented == 1)
            ReportFirstPicture();
    }

    /// <summary>On only while a field has the keyboard, because it can bring up an on-screen keyboard or an input method.</summary>
    public void SetTextInput(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(window))
            _ = isWanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        Scene.Loaded -= OnSceneLoaded;
        Resources.ReleasingUnused -= ReleaseUnused;
        surface.Dispose();
        SDL_DestroyWindow(window);
    }

    /// <summary>
    /// A scene change is a moment at which a pause goes unseen: the old scene's pictures are collected, their textures freed,
    /// and what that gave back is returned to the system, which the C library would otherwise keep for later.
    /// </summary>
    private void OnSceneLoaded(string scene) => ReleaseUnused();

    /// <summary>Also when the game asks, having just let many large pictures go.</summary>
    private void ReleaseUnused()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        surface.ReleaseUnused();
        FreedMemory.Trim();
    }

    /// <summary>How long a player waits for the first picture, for whoever reads the developer's log.</summary>
    private static void ReportFirstPicture()
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"The first picture is on the screen, {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after the start.");
    }

    private static Vector2 FitToDesktop(Vector2 screen)
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? new Vector2(desktop.w, desktop.h) : new(1280, 720);
        return Vector2.Round(screen * Math.Min(1, Letterbox.Fit(screen, room * DesktopShare).Scale));
    }
}
