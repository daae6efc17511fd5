/*
 * Drives the real programs on a virtual display with xdotool clicks, keys and process signals, and
 * judges them by window pixels, exit codes and stored settings. The resize test runs the same
 * counter scene a second time through Player, whose shot is the picture that the window has to
 * match. WaitUntilAlike takes that shot once and lets the display poll the window until Difference
 * is small enough. The other two tests start vellisco itself and look at its picture, its lock and
 * its refusal dialog.
 */
using SkiaSharp;
using Vellisco.Engine;
using Vellisco.Engine.Storage;

namespace Vellisco.Game.Tests.Hosts;

/// <summary>The real program in a real window, on Linux's virtual display.</summary>
[Trait("Needs", "Xvfb")]
public sealed class WindowTests
{
    /// <summary>
    /// xunit builds a new instance for each test case, so each row gets its own folder and display,
    /// and TestScope owns both.
    /// </summary>
    private readonly TempFolder data = TestScope.Own(new TempFolder());
    private readonly VirtualDisplay display = TestScope.Own(new VirtualDisplay());

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResizedWindowTakesClicksAndLooksLikeTheDriversShot(bool hasOpenGl)
    {
        (string, string?)[] environment = [.. display.Environment, ("SDL_OPENGL_LIBRARY", hasOpenGl ? null : "no-such-library")];
        // A library name that cannot be loaded makes the game start without OpenGL; the false row
        // then expects a message that says so.
        using var game = Probe.Launch(["--data", data.Path], environment);
        var window = display.WaitForWindow();

        // The screen is now 360 x 640, with a bar of 220 on either side.
        display.Run("xdotool", "windowsize", "--sync", window, "800", "640");
        var screen = SKRectI.Create(220, 0, 360, 640);
        var player = Player.Start(new() { Boot = Probe.StartCounter }).UntilScene("Counter");
        // The clicks below are in window pixels, so the resized picture has to be in place before
        // they are sent.
        WaitUntilAlike(window, screen, player);

        // The button's offset of 360 and 640 is 90 and 160 at a quarter of the size. The first
        // click leaves out the bar of 220 and so lands in it, the second has the height mirrored,
        // and the third hits. One count in the picture and in the settings proves that the first
        // two did nothing.
        display.Click(window, 90, 160);
        display.Click(window, 220 + 90, 640 - 160);
        display.Click(window, 220 + 90, 160);
        WaitUntilAlike(window, screen, player.Tap("Button"));
        player.Quit();

        // An interrupt must end the game in the ordinary way: status 0, with the scene destroyed
        // and its settings stored, as the last line checks.
        game.Signal("INT");
        Assert.Equal(0, game.Finish());
        Assert.Equal(hasOpenGl, !game.LastErrors.Contains("without OpenGL"));
        EngineServices.Open(new() { DataFolder = data.Path });
        Assert.Equal((1, 1), (Settings.GetInt("clicks"), Settings.GetInt("destroyed")));
    }

    [GameFact]
    public void TheGameShowsItselfWithoutSoundAndKeepsASecondCopyOut()
    {
        using var game = ChildProcess.Dotnet("vellisco", ["--data", data.Path], [.. display.Environment, ("SDL_AUDIO_DRIVER", "none")]);
        // More than 50 different colours cannot come from a blank or plainly filled window, so the
        // game has drawn its page.
        display.WaitForPicture(display.WaitForWindow(), picture => picture.Pixels.Distinct().Count() > 50);

        using var second = ChildProcess.Dotnet("vellisco", ["--data", data.Path], display.Environment);
        Assert.Equal(1, second.Finish());
        Assert.Contains("Another copy", Assert.Single(second.Errors));

        game.Signal("TERM");
        Assert.Equal(0, game.Finish());
        Assert.DoesNotContain("[fault]", string.Concat(game.Errors));
    }

    /// <summary>A start that a player cannot have made from a console says why in a window too, and ends once it is closed.</summary>
    [GameFact]
    public void ARefusedStartSaysWhyInAWindowAndEndsWhenItIsClosed()
    {
        data.Write("file", "");
        using var game = ChildProcess.Dotnet(
            "vellisco", ["--data", data.PathOf("file/data")], [.. display.Environment, ("VELLISCO_NO_MESSAGE_WINDOW", null)]);
        var window = display.WaitForDialog();
        display.WaitForPicture(window, picture => picture.Pixels.Distinct().Count() > 2);
        // With this variable set to a path, ImageMagick's import also saves the dialog's picture
        // there; the test's result does not depend on it.
        if (Environment.GetEnvironmentVariable("VELLISCO_REFUSAL_SHOT") is { } shot)
            display.Run("import", "-window", window, "PNG24:" + shot);
        // The console has the complaint while the dialog is still open, and the count is checked
        // again at the end because closing must not add a second line.
        Assert.Contains("cannot be written", Assert.Single(game.Errors));

        display.Run("xdotool", "windowfocus", "--sync", window, "key", "Return");
        Assert.Equal(1, game.Finish());
        Assert.Single(game.Errors);
    }

    /// <summary>The share of pixels that differ by more than smoothing explains.</summary>
    private static double Difference(SKBitmap shot, SKBitmap window, SKRectI screen)
    {
        using var shown = new SKBitmap();
        // A window that is not yet resized yields no subset or a smaller one. Counting that as
        // wholly different keeps the caller waiting instead of comparing pixels that do not
        // correspond.
        if (!window.ExtractSubset(shown, screen) || shown.Info.Size != screen.Size)
            return 1;

        using var expected = shot.Resize(screen.Size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // The three channel distances add up to at most 765, and a pixel counts as different above
        // 200. The average of ones and zeros is the share: of 360 x 640 = 230,400 pixels, the
        // limit of 0.001 lets 230 differ.
        return expected.Pixels
            .Zip(shown.Pixels, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue))
            .Average(distance => distance > 200 ? 1 : 0);
    }

    private void WaitUntilAlike(string window, SKRectI screen, Player player)
    {
        player.Shot(data.PathOf("shot.png"));
        using var shot = SKBitmap.Decode(data.PathOf("shot.png"));
        display.WaitForPicture(window, picture => Difference(shot, picture, screen) < 0.001);
    }
}
