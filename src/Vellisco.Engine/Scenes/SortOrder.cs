namespace Vellisco.Engine.Scenes;

/// <summary>
/// Lifts a node out of tree order, for drawing and for taps, and out of its ancestors' masks. Everything else has order 0;
/// higher is in front.
/// </summary>
public sealed class SortOrder(int order) : Component
{
    private static readonly List<Node> lifted = [];
    private static readonly List<Node> layers = [];

    public int Order
    {
        get;
        set
        {
            field = value;
            Renderer.Invalidate();
        }
    } = order;

    /// <summary>The roots and the lifted nodes, from back to front.</summary>
    internal static List<Node> Layers()
    {
        layers.Clear();
        Insert(Scene.Root);
        Insert(Scene.Persistent);
        foreach (var node in lifted)
            Insert(node);
        layers.Add(Scene.Overlay);
        return layers;
    }

    protected override void OnEnable()
    {
        Node.SortOrder = this;
        lifted.Add(Node);
    }

    protected override void OnDisable()
    {
        Node.SortOrder = null;
        lifted.Remove(Node);
    }

    /// <summary>Among equals, the one that was shown last is in front.</summary>
    private static void Insert(Node node)
    {
        var index = layers.Count;
        while (index > 0 && OrderOf(layers[index - 1]) > OrderOf(node))
            index--;
        layers.Insert(index, node);
    }

    private static int OrderOf(Node node) => node.SortOrder?.Order ?? 0;
}
