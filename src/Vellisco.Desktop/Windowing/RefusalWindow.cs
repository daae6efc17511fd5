using SDL;
using static SDL.SDL3;

namespace Vellisco.Desktop.Windowing;

/// <summary>
/// Says why the game cannot start in a window of the system's own, for a player who started it from a desktop and sees no
/// console. It waits for the player's OK. Scripted runs and tests set <see cref="Switch"/> to do without it.
/// </summary>
internal static class RefusalWindow
{
    /// <summary>Any value in this variable of the environment keeps the window away.</summary>
    public const string Switch = "VELLISCO_NO_MESSAGE_WINDOW";

    /// <summary>Set once a display has been found: without one there is nowhere to show the window.</summary>
    public static bool HasDisplay { get; set; }

    public static unsafe void Show(string reason)
    {
        if (!HasDisplay || Environment.GetEnvironmentVariable(Switch) is not null)
            return;

        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, reason, null);
    }
}
