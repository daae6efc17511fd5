namespace Vellisco.Engine.Scenes;

/// <summary>The words that let a whole layout be one expression.</summary>
public static class Layouts
{
    /// <summary>Keeps a node in a field, on its way into the tree.</summary>
    public static Node As(this Node node, out Node field) => field = node;

    /// <summary>Keeps a component in a field, on its way into the tree.</summary>
    public static T As<T>(this T component, out T field)
        where T : Component => field = component;

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Hides the node that a widget or panel has built for itself.</summary>
    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.Node.Active = false;
        return widget;
    }

    /// <summary>Makes the rectangle catch presses, so that they reach nothing behind it.</summary>
    public static Node Solid(this Node node)
    {
        node.HitMode = HitMode.Solid;
        return node;
    }

    /// <summary>Lets presses through the node and all below it.</summary>
    public static Node Untouchable(this Node node)
    {
        node.TakesInput = false;
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.Scale = new(x, y);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Faded(this Node node, float alpha)
    {
        node.Alpha = alpha;
        return node;
    }

    /// <summary>Puts a widget or panel that has built its own node somewhere else in its parent.</summary>
    public static T Placed<T>(this T widget, Place place)
        where T : Component
    {
        widget.Node.Place = place;
        return widget;
    }

    /// <summary>Lists further children and components in a node that has been made elsewhere.</summary>
    public static Node With(this Node node, params ReadOnlySpan<LayoutItem> items)
    {
        foreach (var item in items)
            item.AddTo(node);
        return node;
    }

    /// <summary>Lists further children and components in the node that a widget has built for itself.</summary>
    public static T With<T>(this T widget, params ReadOnlySpan<LayoutItem> items)
        where T : Component
    {
        widget.Node.With(items);
        return widget;
    }
}
