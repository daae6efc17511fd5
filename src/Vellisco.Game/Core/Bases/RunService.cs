namespace Vellisco.Game.Core;

/// <summary>
/// A service on a node of its own that lasts for the whole run. The first one created is kept and later ones destroy themselves;
/// if no scene has placed one, it is made on first use, so callers never test for null.
/// </summary>
public abstract class RunService<T> : Component
    where T : RunService<T>, new()
{
    private static T? kept;

    protected RunService() => BuildOn(new Node(typeof(T).Name));

    protected static T Shared => kept ??= Scene.Persistent.Add(new T());

    protected sealed override void OnCreate()
    {
        if (kept is not null)
        {
            Node.Destroy();
            OnDropped();
            return;
        }

        kept = (T)this;
        Scene.Keep(Node);
        OnKept();
    }

    /// <summary>On creation, for the one instance that stays.</summary>
    protected virtual void OnKept() { }

    /// <summary>On creation, for a later one, which has already put itself away.</summary>
    protected virtual void OnDropped() { }
}
