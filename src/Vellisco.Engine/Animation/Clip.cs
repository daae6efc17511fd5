namespace Vellisco.Engine.Animation;

/// <summary>
/// Keyed properties of an <see cref="Animator"/>'s node, or of the descendant at a path, written as <see cref="KeyText"/> describes:
/// <code>new Clip("Open", 0.3f).Scale("0.6 1 back", "Body").Alpha("0 0.15:1")</code>
/// A clip holds no state, so one can serve many animators.
/// </summary>
public sealed class Clip(string name, float duration, bool loop = false)
{
    private readonly List<(string? Path, Curve Curve, Action<Node, float> Set)> lines = [];

    public string Name => name;

    public float Duration => duration;

    public bool Loop => loop;

    /// <summary>The anchored position's x.</summary>
    public Clip X(string keys, string? path = null) =>
        Key(keys, static (node, x) => node.AnchoredPosition = node.AnchoredPosition.WithX(x), path);

    /// <summary>The anchored position's y, upwards.</summary>
    public Clip Y(string keys, string? path = null) =>
        Key(keys, static (node, y) => node.AnchoredPosition = node.AnchoredPosition.WithY(y), path);

    public Clip Scale(string keys, string? path = null) => Key(keys, static (node, scale) => node.UniformScale = scale, path);

    /// <summary>Degrees, anticlockwise.</summary>
    public Clip Rotation(string keys, string? path = null) => Key(keys, static (node, degrees) => node.Rotation = degrees, path);

    public Clip Alpha(string keys, string? path = null) => Key(keys, static (node, alpha) => node.Alpha = alpha, path);

    /// <summary>Any other number that a node has.</summary>
    public Clip Key(string keys, Action<Node, float> set, string? path = null)
    {
        lines.Add((path, Curve.Parse(keys, duration), set));
        return this;
    }

    internal Node[] TargetsUnder(Node root) =>
    [
        .. lines.Select(line => line.Path is null
            ? root
            : root.Find(line.Path) ?? throw new InvalidOperationException($"The clip '{name}' finds no '{line.Path}' under '{root}'.")),
    ];

    internal void Apply(Node[] targets, float time)
    {
        for (var i = 0; i < lines.Count; i++)
            lines[i].Set(targets[i], lines[i].Curve.At(time));
    }
}
