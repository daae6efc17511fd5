/*
 * Answers the engine's device requests through SDL. Clipboard and screen-saver setters discard
 * SDL's result, while a link that cannot be opened is logged and returned as false.
 */
using System.Globalization;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Platform;
using static SDL.SDL3;

namespace Vellisco.Desktop.Devices;

internal sealed class DesktopDevice : IDevice
{
    /// <summary>
    /// Read once, when the device is made.
    /// </summary>
    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"Could not open '{address}': {SDL_GetError()}");
        return false;
    }
}
