using System.Text.Json.Nodes;
using Vellisco.Engine.Json;

namespace Vellisco.Game.Tests.Support;

/// <summary>A visible node as the driver reports it, in logical screen pixels from the top left.</summary>
public sealed record SeenNode(string Path, Vector2 Position, Vector2 Size, string? Text, string? Picture, bool Tappable)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public Vector2 Centre => Position + (Size / 2);

    /// <summary>Whether the two rectangles share any area.</summary>
    public bool Overlaps(SeenNode other) =>
        Position.X < other.Position.X + other.Size.X && other.Position.X < Position.X + Size.X
            && Position.Y < other.Position.Y + other.Size.Y && other.Position.Y < Position.Y + Size.Y;

    internal static SeenNode From(JsonObject node)
    {
        var rect = node.Array("rect").Items().Select(number => number.AsFloat() ?? 0).ToArray();
        return new(
            node.Text("path", ""), new(rect[0], rect[1]), new(rect[2], rect[3]),
            node.Text("text"), node.Text("picture"), node.Bool("tappable", false));
    }
}
