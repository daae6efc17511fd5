/*
 * A job that counts down game time in the update phase and calls back once when it runs out.
 */
namespace Vellisco.Engine.Scenes;

public sealed class DelayedCall : ScheduledJob
{
    private readonly Action callback;
    /// <summary>
    /// A call made in step 10 first counts in step 11, so even zero seconds waits for a later step.
    /// </summary>
    private readonly int firstStep = Time.StepCount + 1;
    private Countdown countdown;

    internal DelayedCall(Node node, Component? owner, float seconds, Action callback)
        : base(node, owner) => (countdown, this.callback) = (new(seconds), callback);

    internal bool Calls(Action method) => callback == method;

    internal override void Step(StepPhase phase)
    {
        if (phase != StepPhase.Update || Time.StepCount < firstStep)
            return;

        countdown.Pass(Time.Delta);
        if (!countdown.IsOver)
            return;

        Stop();
        Log.Guard(callback, Owner);
    }
}
