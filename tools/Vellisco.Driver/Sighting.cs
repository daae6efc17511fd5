using System.Text.Json.Nodes;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Input;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;

namespace Vellisco.Driver;

/// <summary>A node that can be seen.</summary>
/// <param name="Aim">The middle of the part that shows, in the engine's screen pixels.</param>
internal sealed record Sighting(Node Node, Vector2 Aim)
{
    private const float Invisible = 0.002f;

    /// <summary>Whether a tap lands on the node, on something inside it or on something that holds it.</summary>
    public bool IsReachable => HitTest.At(Aim) is { } hit && (hit == Node || hit.IsUnder(Node) || Node.IsUnder(hit));

    public bool IsDisabled => Node.GetAbove<Control>() is { CanInteract: false };

    public bool IsTappable => Running<IPointerHandler>().Any() && !IsDisabled && IsReachable;

    /// <summary>Null when the node cannot be seen. A group shows, wherever its own rectangle is, when anything inside it does.</summary>
    public static Sighting? Of(Node node)
    {
        if (WhyHidden(node) is not null)
            return null;

        var (min, max) = (node.ScreenRect.Min, node.ScreenRect.Max);
        foreach (var clip in ClipsAround(node))
            (min, max) = (Vector2.Max(min, clip.Min), Vector2.Min(max, clip.Max));

        // A rectangle that only touches the edge is out of sight, but a skeleton or an effect has no size to begin with.
        var shows = Vector2.LessThanAll(min, max) || (node.Width * node.Height == 0 && Vector2.LessThanOrEqualAll(min, max));
        if (shows)
            return new(node, (min + max) / 2);

        return node.Children.Select(Of).FirstOrDefault(child => child is not null) is { } inside ? new(node, inside.Aim) : null;
    }

    /// <summary>Why a node would not show wherever it stood; null when it would.</summary>
    public static string? WhyHidden(Node node) =>
        !node.IsLive ? "is switched off"
        : node.InheritedAlpha < Invisible ? "is fully transparent"
        : node.ToWorld.GetDeterminant() == 0 ? "is scaled to nothing"
        : null;

    public JsonObject ToJson()
    {
        var rect = Node.ScreenRect;
        float[] box = [rect.Min.X, Screen.Height - rect.Max.Y, rect.Width, rect.Height];
        return new()
        {
            ["path"] = Node.Path,
            ["rect"] = new JsonArray([.. box.Select(pixels => JsonValue.Create((long)MathF.Round(pixels)))]),
            ["text"] = Running<Label>().FirstOrDefault(Shows)?.PlainText,
            ["picture"] = Running<Image>().FirstOrDefault(Shows)?.Picture?.Name,
            ["tappable"] = IsTappable,
        };
    }

    private static bool Shows(Graphic graphic) => graphic.Alpha >= Invisible;

    private static IEnumerable<Rect> ClipsAround(Node node)
    {
        yield return Screen.Rect;
        for (; node.Get<SortOrder>() is not { IsRunning: true } && node.Parent is { } parent; node = parent)
        {
            if (parent.Get<Mask>() is { IsRunning: true, ConfinesToRect: true })
                yield return parent.ScreenRect;
        }
    }

    private IEnumerable<T> Running<T>() => Node.Components.Where(component => component.IsRunning).OfType<T>();
}
