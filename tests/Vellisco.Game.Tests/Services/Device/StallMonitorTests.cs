/*
 * Drives ANRCheck with chosen gaps between steps and reads its tally and warnings from the screen.
 * A gap counts once, in the highest class it exceeds, and the warnings queue up so that each gets
 * its own time on screen.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Services;

public sealed class StallMonitorTests
{
    [GameFact]
    public void StallsAreCountedByClassAndAnnouncedInTurn()
    {
        // A clock of the test's own, which steps do not move.
        var clock = new VirtualClock(new(2030, 3, 1));
        var player = Player.Start(new() { Boot = () => Scene.Overlay.Add(new ANRCheck()) });
        Clock.Provider = clock;
        player.Step();

        // A gap must be longer than its class: 1 s counts nowhere, 2 s counts as 1s, 9 s as 8s and
        // 4.5 s as 4s. Hence three warnings, in the order 1, 8, 4.
        foreach (var seconds in new[] { 1, 2, 9, 4.5 })
        {
            clock.Advance(TimeSpan.FromSeconds(seconds));
            player.Step();
        }

        Assert.Equal("Anr->1s:(1), 2s:(0), 4s:(1), 5s:(0), 8s:(1)", player.Text("Tally"));
        foreach (var threshold in new[] { 1, 8, 4 })
        {
            Assert.Equal($"Warning ANR > {threshold}s", player.Text("Warning"));
            player.Wait(3.1);
        }

        Assert.False(player.Sees("Warning"));
    }

    [GameFact]
    public void TimeInTheBackgroundIsNoStall()
    {
        var player = Player.Start(new() { Boot = () => Scene.Overlay.Add(new ANRCheck()) });

        // A minute is skipped between two steps, and the tally must still show its starting text.
        Assert.Equal("Anr Checking ...", player.Step().Skip(60).Step().Text("Tally"));
    }
}
