/*
 * Runs a routine from wait to wait: Step ticks the current wait and, once it is done, resumes the
 * innermost routine on the stack until it yields another wait or the stack is empty.
 */
namespace Vellisco.Engine.Scenes;

/// <summary>The handle of a routine: stop it, or yield it to wait for its end.</summary>
public sealed class RunningRoutine : ScheduledJob
{
    private readonly Stack<Routine> nesting = [];
    private readonly int deactivationsAtStart;
    private Wait? wait;
    private int yieldedOnStep;

    internal RunningRoutine(Component owner, Routine routine)
        : base(owner.Node, owner)
    {
        nesting.Push(routine);
        deactivationsAtStart = Node.Deactivations;
    }

    /// <summary>
    /// The count never falls, so switching the node off and on again between two steps still ends
    /// the routine.
    /// </summary>
    public override bool IsDone => base.IsDone || Node.Deactivations != deactivationsAtStart;

    internal override void Step(StepPhase phase)
    {
        // After a yield in step 7, Update first ticks the wait in step 8; the other phases have no
        // such delay.
        if (phase != (wait?.Phase ?? StepPhase.Update) || (phase == StepPhase.Update && yieldedOnStep == Time.StepCount))
            return;

        wait?.Tick();
        if (wait is null or { IsDone: true })
            Resume();
    }

    internal void Resume()
    {
        try
        {
            AdvanceToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, Owner);
        }
    }

    private void AdvanceToNextWait()
    {
        // Entering or leaving a nested routine costs no step; IsDone is checked each time round
        // because the routine may have stopped itself.
        while (!IsDone)
        {
            var routine = nesting.Peek();
            if (!routine.MoveNext())
            {
                nesting.Pop().Dispose();
                if (nesting.Count == 0)
                    Stop();
            }
            else if (routine.Current is NestedRoutine nested)
            {
                nesting.Push(nested.Routine);
            }
            else
            {
                (wait, yieldedOnStep) = (routine.Current, Time.StepCount);
                return;
            }
        }
    }
}
