using System.Globalization;
using Vellisco.Desktop.Plugin;
using Vellisco.Engine;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Storage;
using Vellisco.Game;
using EnginePlugin = Vellisco.Engine.Platform.Plugin;

namespace Vellisco.Desktop.Launch;

/// <summary>The one way in which the game starts, in a window or under the driver. <see cref="App.Quit"/> ends it.</summary>
public static class GameBoot
{
    /// <param name="game">Runs in place of the game's own start.</param>
    /// <exception cref="LaunchException">The data folder or the content cannot be used.</exception>
    public static void Start(LaunchOptions options, IDevice device, Action? game = null)
    {
        if ((options.ContentFolder ?? ContentFolder.Root) is null)
            throw new LaunchException($"The game's 'content' folder is missing from '{AppContext.BaseDirectory}'.");

        // Numbers and dates end up in saved files, which must read the same under any system language.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Device.Host = device;
        EngineServices.Open(options);
        EnginePlugin.Host ??= new DesktopPlugin(LaunchOptions.Current, DataFolder.Persistent);
        App.Start(options.Size);
        Log.Guard(game ?? VelliscoGame.Start);
    }
}
