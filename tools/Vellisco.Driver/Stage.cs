using Vellisco.Desktop.Launch;
using Vellisco.Engine;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Web;

namespace Vellisco.Driver;

/// <summary>The running game, with its time in the script's hands.</summary>
internal sealed class Stage
{
    private readonly VirtualClock clock;
    private long steps;

    public Stage(RunSetup setup)
    {
        Clock.Provider = clock = new(setup.Clock);
        Chance.Seed(setup.Seed);
        GameBoot.Start(setup.Options, new HeadlessDevice(), setup.Start);
    }

    public bool HasQuit { get; private set; }

    public static long StepsIn(double seconds) => (long)Math.Round(seconds * Time.StepsPerSecond);

    public void Step()
    {
        RequireRunning();
        Requests.WaitForAll();

        // A step is not a whole number of ticks; counted from the start, sixty of them still make exactly a second.
        clock.Advance(Elapsed(steps + 1) - Elapsed(steps));
        steps++;
        App.Step();
        if (App.WantsToQuit)
            Quit();
    }

    public void Wait(double seconds)
    {
        RequireRunning();
        for (var left = StepsIn(seconds); left > 0 && !HasQuit; left--)
            Step();
    }

    /// <summary>False when the time runs out first.</summary>
    public bool StepUntil(Func<bool> condition, double seconds)
    {
        for (var left = StepsIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;

            Step();
        }

        return true;
    }

    /// <summary>As if the player had put the game away for that long; or, when negative, had set the clock back meanwhile.</summary>
    public void Skip(double seconds)
    {
        RequireRunning();
        App.SetFocused(false);
        App.SetPaused(true);
        if (seconds >= 0)
            clock.Advance(TimeSpan.FromSeconds(seconds));
        else
            clock.SetBy(TimeSpan.FromSeconds(seconds));
        App.SetPaused(false);
        App.SetFocused(true);
        Step();
    }

    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        App.Quit();
    }

    private static TimeSpan Elapsed(long steps) => new(steps * TimeSpan.TicksPerSecond / Time.StepsPerSecond);

    private void RequireRunning()
    {
        if (HasQuit)
            throw new CommandException("The game has quit.");
    }
}
