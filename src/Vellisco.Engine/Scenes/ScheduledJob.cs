namespace Vellisco.Engine.Scenes;

/// <summary>A routine or delayed call that has been started. It is done when it has finished, was stopped or lost its owner.</summary>
public abstract class ScheduledJob : Wait
{
    private bool isStopped;

    private protected ScheduledJob(Node node, Component? owner) => (Node, Owner) = (node, owner);

    public override bool IsDone => isStopped || Node.IsDestroyed || Owner is { IsDestroyed: true };

    internal Node Node { get; }

    internal Component? Owner { get; }

    public void Stop() => isStopped = true;

    internal abstract void Step(StepPhase phase);
}
