namespace Vellisco.Engine.UI;

/// <summary>Places its node's active children, which keep their own sizes, by the end of any step in which they changed.</summary>
public abstract class LayoutGroup : Component, IArranger, ICopyAware
{
    private static readonly Queue<LayoutGroup> pending = [];

    private readonly List<Node> items = [];
    private bool isPending;

    public Insets Padding { get; set => Rearrange(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set => Rearrange(ref field, value); } = Anchor.Center;

    /// <summary>Whether the node takes the width of what it holds.</summary>
    public bool FitsWidth { get; set => Rearrange(ref field, value); }

    public bool FitsHeight { get; set => Rearrange(ref field, value); }

    /// <summary>Places the children now, for code that must read their positions at once.</summary>
    public void Arrange()
    {
        items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.Active && !child.IsDoomed)
                items.Add(child);
        }

        // Resizing the node or its children from in here must not ask for another round.
        isPending = true;
        var content = Measure(items);
        if (FitsWidth)
            Node.Width = content.X + Padding.Total.X;
        if (FitsHeight)
            Node.Height = content.Y + Padding.Total.Y;

        var room = Padding.Shrink(Node.Rect);
        PlaceItems(items, new Rect(room.Min + (room.Size - content) * Alignment, content));
        isPending = false;
    }

    void IArranger.RequestArrange() => RequestArrange();

    void ICopyAware.OnCopied() => isPending = false;

    internal static void ArrangePending()
    {
        while (pending.TryDequeue(out var group))
        {
            if (group.isPending && group.IsRunning)
                group.Arrange();
            group.isPending = false;
        }
    }

    private protected static void PutCorner(Node item, Vector2 bottomLeft) => item.LocalPosition = bottomLeft + item.Size * item.Pivot;

    private protected abstract Vector2 Measure(List<Node> items);

    private protected abstract void PlaceItems(List<Node> items, Rect area);

    private protected void Rearrange<T>(ref T stored, T value)
    {
        stored = value;
        RequestArrange();
    }

    protected override void OnEnable()
    {
        Node.Arranger = this;
        Arrange();
    }

    protected override void OnDisable() => Node.Arranger = null;

    private void RequestArrange()
    {
        if (isPending || !IsRunning)
            return;

        isPending = true;
        pending.Enqueue(this);
    }
}
