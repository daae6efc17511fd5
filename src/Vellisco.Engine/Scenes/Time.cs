namespace Vellisco.Engine.Scenes;

/// <summary>The game's own time, which moves only when it steps. For the date and the hour, ask the clock.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step, whatever the <see cref="Scale"/>.</summary>
    public const float UnscaledDelta = 1f / StepsPerSecond;

    /// <summary>The period of <see cref="Component.OnFixedUpdate"/>.</summary>
    public const float FixedDelta = 0.02f;

    // Summed in double precision, or an evening's steps would lose their fractions.
    private static double now;
    private static float fixedDebt;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds that pass in this step.</summary>
    public static float Delta => UnscaledDelta * Scale;

    /// <summary>Game seconds since the start of the run. Stands still while the game is frozen.</summary>
    public static float Now => (float)now;

    /// <summary>Seconds' worth of steps since the start of the run, neither scaled nor frozen.</summary>
    public static float UnscaledNow => (float)((double)StepCount / StepsPerSecond);

    public static int StepCount { get; private set; }

    internal static void Advance()
    {
        StepCount++;
        if (App.IsFrozen)
            return;

        now += Delta;
        fixedDebt += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedDebt < FixedDelta)
            return false;

        fixedDebt -= FixedDelta;
        return true;
    }
}
