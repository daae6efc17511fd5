namespace Vellisco.Engine.Scenes;

/// <summary>
/// What a routine yields to say when it should go on. Requests, tweens and running routines are waits too.
/// </summary>
public abstract class Wait
{
    /// <summary>The same as yielding null.</summary>
    public const Wait? NextStep = null;

    /// <summary>Until the end of this step, when layouts have settled.</summary>
    public static readonly Wait EndOfStep = new PhaseWait(StepPhase.End);

    /// <summary>Until just after the next fixed update.</summary>
    public static readonly Wait FixedStep = new PhaseWait(StepPhase.Fixed);

    /// <summary>Asked once a step, from the step after the routine yielded.</summary>
    public abstract bool IsDone { get; }

    internal virtual StepPhase Phase => StepPhase.Update;

    /// <summary>For so many game seconds, and at least until the next step.</summary>
    public static Wait Seconds(float seconds) => new TimeWait(seconds, scaled: true);

    public static Wait UnscaledSeconds(float seconds) => new TimeWait(seconds, scaled: false);

    /// <summary>Until the condition holds; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    /// <summary>Runs another routine inside this one: it begins at once, and stops if this one is stopped.</summary>
    public static Wait For(Routine routine) => new NestedRoutine(routine);

    /// <summary>Lets a step's time pass for a routine that is waiting on this.</summary>
    internal virtual void Tick() { }

    private static Routine Poll(Func<bool> condition)
    {
        while (!condition())
            yield return NextStep;
    }

    internal sealed class NestedRoutine(Routine routine) : Wait
    {
        public Routine Routine => routine;

        public override bool IsDone => true;
    }

    private sealed class PhaseWait(StepPhase phase) : Wait
    {
        public override bool IsDone => true;

        internal override StepPhase Phase => phase;
    }

    private sealed class TimeWait(float seconds, bool scaled) : Wait
    {
        private Countdown countdown = new(seconds);

        public override bool IsDone => countdown.IsOver;

        internal override void Tick() => countdown.Pass(scaled ? Time.Delta : Time.UnscaledDelta);
    }
}
