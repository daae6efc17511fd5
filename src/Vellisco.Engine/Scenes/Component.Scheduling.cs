namespace Vellisco.Engine.Scenes;

// Work that goes on over several steps. It belongs to the component, and ends with it.
public abstract partial class Component
{
    /// <summary>Runs a routine up to its first wait now, and on from there in later steps. It stops when the node is switched off.</summary>
    public RunningRoutine Run(Routine routine) => Scheduler.Run(this, routine);

    /// <summary>Calls back after so many game seconds (in a later step at the earliest), even if the node is hidden by then.</summary>
    public DelayedCall After(float seconds, Action callback) => Scheduler.After(this, seconds, callback);

    /// <summary>Cancels this component's pending calls of that method.</summary>
    public void CancelCalls(Action callback) => Scheduler.Cancel(job => job is DelayedCall call && call.Owner == this && call.Calls(callback));

    public void CancelCalls() => Scheduler.Cancel(job => job is DelayedCall && job.Owner == this);

    public void StopRoutines() => Scheduler.Cancel(job => job is RunningRoutine && job.Owner == this);

    /// <summary>Lets an async method wait. If this component ends first, the method never goes on.</summary>
    public Task When(Wait wait)
    {
        var done = new TaskCompletionSource();
        Run(Signal());
        return done.Task;

        Routine Signal()
        {
            yield return wait;
            done.SetResult();
        }
    }
}
