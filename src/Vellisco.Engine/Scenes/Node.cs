using System.Collections;

namespace Vellisco.Engine.Scenes;

/// <summary>
/// A named rectangle in a tree, which carries components. Layouts nest nodes and components with collection initialisers:
/// <code>new Node("Badge", Place.Center(200, 200)) { new Image("UI/badge"), new Node("Count") { new Label("3").As(out count) } }</code>
/// </summary>
public sealed partial class Node : IEnumerable<Node>
{
    private static int lastId;

    private readonly List<Node> children = [];

    /// <summary>A node that covers its parent.</summary>
    public Node(string name)
        : this(name, Place.Fill)
    {
    }

    public Node(string name, Place place)
    {
        Name = name;
        Place = place;
    }

    public int Id { get; } = ++lastId;

    public string Name { get; set; }

    /// <summary>The names from below the scene's root down to this node, joined by "/".</summary>
    public string Path => Parent is null or { IsRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    /// <summary>The children, for the engine's loops, which must not allocate an enumerator.</summary>
    internal List<Node> ChildList => children;

    /// <summary>Makes <paramref name="child"/> the last child. Under a live node, its components are created before this returns.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes.ToArray())
            Add(node);
    }

    /// <param name="keepOnScreen">Keep the place, size and turn that the player sees, instead of the local ones.</param>
    public void SetParent(Node parent, bool keepOnScreen = false)
    {
        if (parent == this || parent.IsUnder(this))
            throw new InvalidOperationException($"'{Path}' cannot be put inside itself.");

        var pose = keepOnScreen ? CapturePose() : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Moved(resized: true);
        if (keepOnScreen)
            RestorePose(pose);

        parent.ChildrenChanged();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public bool IsUnder(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>The child of that name, or the descendant at a path such as "Body/Title". Hidden nodes count.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>Every node below this one, parents before their children.</summary>
    public IEnumerable<Node> Descendants()
    {
        foreach (var child in children)
        {
            yield return child;
            foreach (var descendant in child.Descendants())
                yield return descendant;
        }
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    private void ChildrenChanged()
    {
        Arranger?.RequestArrange();
        Redraw();
    }
}
