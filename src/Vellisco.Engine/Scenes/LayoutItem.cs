/*
 * Lets nodes and components stand in one list through implicit conversions, and adds whichever it
 * holds to a parent.
 */
namespace Vellisco.Engine.Scenes;

/// <summary>A child or a component: whatever a layout can list.</summary>
public readonly struct LayoutItem
{
    private readonly Node? child;
    private readonly Component? component;

    private LayoutItem(Node? child, Component? component) => (this.child, this.component) = (child, component);

    public static implicit operator LayoutItem(Node child) => new(child, null);

    public static implicit operator LayoutItem(Component component) => new(null, component);

    /// <summary>
    /// A default item holds neither and adds nothing; a component that has its own node brings that
    /// node along.
    /// </summary>
    internal void AddTo(Node parent)
    {
        if (child is not null)
            parent.Add(child);
        else if (component is not null)
            parent.Add(component);
    }
}
