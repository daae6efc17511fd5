namespace Vellisco.Engine.Scenes;

/// <summary>
/// Behaviour on a node. A component is created when its node first becomes live, so one on a hidden node waits until that is shown;
/// its fields and methods can be used before. A fault in a hook is logged, and the game goes on.
/// </summary>
public abstract partial class Component
{
    private Node? node;
    private bool isCreated;
    private bool isStarted;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");
        internal set => node = value;
    }

    /// <summary>Off, the component gets no updates or input and a graphic does not draw; the node and its children stay.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasNode => node is not null;

    /// <summary>Takes this component off its node at the end of the step. To remove the whole node, destroy that.</summary>
    public void Remove() => Lifecycle.QueueRemoval(this);

    public override string ToString() => node is null ? GetType().Name : $"{GetType().Name} on '{node.Path}'";

    /// <summary>For the constructor of a screen, panel or widget: this component lives on the tree that it has just built.</summary>
    protected void BuildOn(Node layout) => layout.Add(this);

    /// <summary>Once. All the components that wake up together are created, in tree order, before any is enabled or started.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update: later in the same step, never inside the call that made the node live.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected internal virtual void OnFixedUpdate() { }

    /// <summary>After the step's updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created. Also runs when the scene ends and when the game quits.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>Before anything is destroyed.</summary>
    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (isCreated || node is not { IsLive: true, IsDoomed: false })
            return;

        isCreated = true;
        Guard(static self => self.OnCreate());
    }

    internal void RefreshEnabled()
    {
        // A duplicate that destroyed itself on creation is never enabled.
        var shouldRun = Enabled && isCreated && !IsDestroyed && node is { IsLive: true } && (IsRunning || !node.IsDoomed);
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Node.Redraw();
        if (shouldRun && !isStarted)
            Lifecycle.QueueStart(this);
        Guard(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        if (isStarted || !IsRunning || Node.IsDoomed)
            return;

        isStarted = true;
        Lifecycle.EnrolForUpdates(this);
        Guard(static self => self.OnStart());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (isCreated)
            Guard(static self => self.OnDestroy());
        IsDestroyed = true;
    }

    internal void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    /// <summary>A field-for-field copy that has not begun its life.</summary>
    internal Component CopyUnborn()
    {
        var copy = (Component)MemberwiseClone();
        copy.node = null;
        copy.isCreated = copy.isStarted = copy.IsRunning = false;
        return copy;
    }
}
