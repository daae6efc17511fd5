/*
 * Runs the game from command line to exit status: options, log, display, boot, then window, sound
 * and loop.
 */
using Vellisco.Desktop.Devices;
using Vellisco.Desktop.Launch;
using Vellisco.Desktop.Windowing;
using Vellisco.Engine;
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Desktop;

public static class Program
{
    /// <param name="game">Runs in place of the game's own start.</param>
    public static int Run(string[] arguments, Action? game) =>
        new LaunchArguments("Vellisco, a cosy game of hidden things.").Run(arguments, (options, _) =>
        {
            ConsoleLog.Attach(options.Developer ? LogLevel.Info : LogLevel.Warning);
            using var display = Display.Open();
            // Set only after Display.Open has succeeded, since that call throws when there is no
            // display.
            RefusalWindow.HasDisplay = true;
            GameBoot.Start(options, new DesktopDevice(), game);
            try
            {
                // Sound is disposed before the window, and both before App.Quit in the finally;
                // the display closes last.
                using var window = GameWindow.Open(options.Size);
                using var sound = SoundDevice.TryOpen();
                new GameLoop(window, sound).Run();
                return 0;
            }
            finally
            {
                App.Quit();
            }
        }, tell: RefusalWindow.Show);

    [STAThread]
    private static int Main(string[] arguments) => Run(arguments, game: null);
}
