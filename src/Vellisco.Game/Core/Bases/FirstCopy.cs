namespace Vellisco.Game.Core;

/// <summary>
/// A component of which one copy is live at a time: the first one created becomes <see cref="Live"/>, and a copy created while it
/// lives destroys its own node. Once the live copy is gone, with its scene, the next copy created takes its place.
/// </summary>
public abstract class FirstCopy<T> : Component
    where T : FirstCopy<T>
{
    private static T? live;

    /// <summary>The live copy; null before the first and once it has been destroyed.</summary>
    protected static T? Live => live.OrNull();

    protected override void OnCreate()
    {
        if (Live is not null)
        {
            Node.Destroy();
            return;
        }

        live = (T)this;
        OnKept();
    }

    /// <summary>Only the live copy tears down what it set up; a copy that put itself away has nothing to undo.</summary>
    protected override void OnDestroy()
    {
        if (live == this)
            OnLiveDestroyed();
    }

    /// <summary>On creation, for the copy that becomes the live one.</summary>
    protected virtual void OnKept() { }

    /// <summary>When the live copy is destroyed, with its scene.</summary>
    protected virtual void OnLiveDestroyed() { }
}
