/*
 * Opens the developer console over a running game and reads its counters by tapping through it,
 * then compares a date written in the Thai calendar with the stage's fixed clock.
 */
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class DeveloperToolsTests
{
    [GameFact]
    public void TheConsoleKeepsTheNewestHundredOfEachKindAndLeavesTheGameTappable()
    {
        var player = Stage.Open();
        var taps = 0;
        Scene.Root.Add(new Node("Game") { new Button(() => taps++) });
        DeveloperTools.Install();
        Log.Error("broken");
        // This logs 101 warnings, one more than is kept, so "warning 0" drops out and "warning 1"
        // becomes the oldest.
        for (var i = 0; i <= 100; i++)
            Log.Warning($"warning {i}");

        player.Wait(0.6).Tap("Game");
        Assert.Equal(1, taps);
        Assert.Equal("FPS: 60.00", player.Text("FPS"));

        player.Tap("show").Step().Tap("warning").Step().Tap("Message").Step();
        Assert.Equal("warning_100", player.Text("warning"));
        Assert.Equal("warning 1", player.Text("Trace").Trim());

        player.Tap("C").Step();
        Assert.Equal(("warning_0", "error_1"), (player.Text("warning"), player.Text("error")));
    }

    [GameFact]
    public void TheDateCheckShowsWhatAThaiStampMeansToAnotherCalendar()
    {
        Stage.Open(new() { Clock = new(2030, 3, 1, 12, 0, 0) });
        var shown = new Label();
        var check = new TimeParseTest(shown, new Label());
        check.getTimeThaiWithOutSec();
        Assert.Equal("2573-03-01", shown.Text);

        check.CheckWithThai();
        Assert.EndsWith("Day: 0", TestLog.Messages[^1]);
        check.CheckWithUsPref();
        // The Thai year is 543 ahead, 2573 for 2030. Read as an ordinary year it lies some 198,000
        // days in the future, so only the leading digits are compared.
        Assert.Contains("Day: -198", TestLog.Messages[^1]);
    }
}
