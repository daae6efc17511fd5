namespace Vellisco.Engine.Scenes;

/// <summary>What a routine yields to say when it should go on. Requests and other long jobs derive from it.</summary>
public abstract partial class Wait
{
    /// <summary>Asked once a step, from the step after the routine yielded.</summary>
    public abstract bool IsDone { get; }
}
