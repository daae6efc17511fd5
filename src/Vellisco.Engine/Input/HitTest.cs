/*
 * Turns a screen point into a node, then finds and calls the handlers around it. At tries the
 * layers from front to back, and Within searches each one's tree. Press and InputQueue give the
 * hit to HandlerAbove and the node it returns to Send; a miss is null, which both accept. Only
 * running components count.
 */
namespace Vellisco.Engine.Input;

/// <summary>Finds what a press would land on.</summary>
public static class HitTest
{
    /// <summary>The front-most node that catches a press at this screen point.</summary>
    public static Node? At(Vector2 screenPoint)
    {
        if (App.IsFrozen)
            return Within(Scene.Overlay, screenPoint);

        var layers = SortOrder.Layers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            // Within checks the layer itself but nothing above it, so without the ancestor check a
            // parent that takes no input would leave its nested layers pressable.
            if (AncestorsTakeInput(layers[i]) && Within(layers[i], screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The nearest node, from this one upwards, with a running handler of that kind.</summary>
    public static Node? HandlerAbove<T>(Node? node)
    {
        while (node is not null && !HasRunning<T>(node))
            node = node.Parent;
        return node;
    }

    internal static bool HasRunning<T>(Node node) => node.ComponentList.Exists(static component => component is T && component.IsRunning);

    /// <summary>Calls every running handler of that kind on the node.</summary>
    internal static void Send<T>(Node? node, Action<T> message)
    {
        // A copy is walked because a handler may add or remove components; one that an earlier
        // handler stopped is skipped.
        foreach (var component in node?.ComponentList.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
                Log.Guard(() => message(handler), component);
        }
    }

    private static bool AncestorsTakeInput(Node node) => node.Parent is not { } parent || (parent.TakesInput && AncestorsTakeInput(parent));

    private static Node? Within(Node node, Vector2 point)
    {
        if (!node.IsLive || !node.TakesInput || node.IsCollapsed)
            return null;

        var isInside = node.ContainsScreenPoint(point);
        // Children may reach beyond their parent, so a miss here ends the search only under a
        // confining mask.
        if (!isInside && node.Get<Mask>() is { IsRunning: true, ConfinesToRect: true })
            return null;

        // The last child is the front-most, and children go before the node itself.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (node.ChildList[i] is { SortOrder: null } child && Within(child, point) is { } hit)
                return hit;
        }

        return isInside && Catches(node, point) ? node : null;
    }

    /// <summary>
    /// Under Auto one handler or solid graphic is enough, but a filter can veto even a Solid node.
    /// </summary>
    private static bool Catches(Node node, Vector2 point)
    {
        var catches = node.HitMode == HitMode.Solid;
        foreach (var component in node.ComponentList)
        {
            if (!component.IsRunning)
                continue;
            if (component is IHitFilter filter && !filter.Catches(point))
                return false;

            catches |= node.HitMode == HitMode.Auto && component is IPointerHandler or Graphic { IsSolid: true };
        }

        return catches;
    }
}
