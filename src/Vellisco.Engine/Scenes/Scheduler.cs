/*
 * Keeps started jobs in one list that a Step call walks once per phase; stopping only marks a job,
 * and the next Step removes it.
 */
namespace Vellisco.Engine.Scenes;

internal enum StepPhase
{
    Fixed,
    Update,
    End,
}

/// <summary>Steps the routines and delayed calls, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<ScheduledJob> jobs = [];

    public static RunningRoutine Run(Component owner, Routine routine)
    {
        var running = new RunningRoutine(owner, routine);
        // Listed before it first runs, so that jobs it starts at once are stepped after it.
        jobs.Add(running);
        running.Resume();
        return running;
    }

    public static DelayedCall After(Component owner, float seconds, Action callback) => Schedule(new(owner.Node, owner, seconds, callback));

    public static DelayedCall After(Node node, float seconds, Action callback) => Schedule(new(node, null, seconds, callback));

    public static void Cancel(Predicate<ScheduledJob> which) => jobs.FindAll(which).ForEach(job => job.Stop());

    public static void Step(StepPhase phase)
    {
        jobs.RemoveAll(static job => job.IsDone);
        // With three jobs listed, a fourth that one of them starts waits for the next call.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            // Checked again, since an earlier job in this pass may have ended this one.
            if (!jobs[i].IsDone && App.IsAwake(jobs[i].Node))
                jobs[i].Step(phase);
        }
    }

    private static DelayedCall Schedule(DelayedCall call)
    {
        jobs.Add(call);
        return call;
    }
}
