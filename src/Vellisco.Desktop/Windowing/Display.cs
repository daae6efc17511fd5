using SDL;
using Vellisco.Engine.Platform;
using static SDL.SDL3;

namespace Vellisco.Desktop.Windowing;

/// <summary>The connection to the system's windows, for as long as the program runs.</summary>
internal sealed class Display : IDisposable
{
    private Display()
    {
    }

    /// <exception cref="LaunchException">There is no display.</exception>
    public static Display Open()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Fingers are read as fingers; as mouse clicks too, they would each tap twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // With no real display SDL settles for an invisible one, on which the game would seem to hang.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return new();

        SDL_Quit();
        throw new LaunchException("There is no display to open a window on.");
    }

    public void Dispose() => SDL_Quit();
}
