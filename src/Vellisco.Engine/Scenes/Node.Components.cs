namespace Vellisco.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>
    /// Puts a component on this node. A component that has built a node of its own (a panel, a cell, a widget) brings it along
    /// as the last child instead.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.HasNode)
        {
            Add(component.Node);
            return component;
        }

        component.Node = this;
        components.Add(component);
        component.Create();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>This node's first component of that type, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the layout is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it, hidden nodes included.</summary>
    public T? GetBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    public IEnumerable<T> AllBelow<T>()
        where T : class => Descendants().Prepend(this).SelectMany(node => node.components.OfType<T>());
}
