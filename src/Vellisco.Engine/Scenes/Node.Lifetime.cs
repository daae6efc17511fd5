namespace Vellisco.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Switches the node and all below it: off, it neither draws, takes input nor updates, and its routines stop.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.ChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>In a running scene, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsRoot { get; private init; }

    /// <summary>Destroyed at the end of this step; meanwhile nothing more starts on it.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Goes up each time the node is switched off, which is how its routines learn that they are over.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Destroys the node and all below it at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Lifecycle.QueueDestruction(this);
    }

    public void Destroy(float delay) => Scheduler.After(this, delay, Destroy);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    internal static Node CreateRoot(string name) => new(name, Place.Point) { IsRoot = true, IsLive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDoomed = true;
        var subtree = Descendants().Prepend(this).ToArray();
        var doomed = subtree.SelectMany(node => node.components).ToArray();
        Detach();
        foreach (var node in subtree)
            node.IsLive = false;
        foreach (var component in doomed)
            component.RefreshEnabled();
        foreach (var component in doomed)
            component.DestroyNow();
        foreach (var node in subtree)
            node.IsDestroyed = node.IsDoomed = true;
    }

    /// <summary>Every component of a subtree that wakes up is created before any of them is enabled.</summary>
    private void RefreshActivity()
    {
        if (IsLive == ShouldBeLive())
            return;

        // The lists are reused, since recycled rows are switched on and off as a list scrolls; a hook may switch another node.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        try
        {
            PropagateActivity(affected);
            foreach (var component in affected)
                component.Create();
            foreach (var component in affected)
                component.RefreshEnabled();
        }
        finally
        {
            affected.Clear();
            SpareLists.Push(affected);
        }

        Renderer.Invalidate();
    }

    private static readonly Stack<List<Component>> SpareLists = [];

    private bool ShouldBeLive() => Active && !IsDestroyed && (IsRoot || Parent is { IsLive: true });

    private void PropagateActivity(List<Component> affected)
    {
        if (IsLive == ShouldBeLive())
            return;

        IsLive = !IsLive;
        if (!IsLive)
            Deactivations++;

        affected.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(affected);
    }
}
