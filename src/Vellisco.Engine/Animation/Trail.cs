using SkiaSharp;

namespace Vellisco.Engine.Animation;

/// <summary>A ribbon that tapers away behind a moving node. Add it before the node's picture; switching it off wipes it.</summary>
public sealed class Trail : Graphic
{
    /// <summary>Where the node has been, in world space, oldest first.</summary>
    private readonly List<(Vector2 Position, float Time)> marks = [];

    /// <summary>The width at the node, in the node's units.</summary>
    public float StartWidth { get; set => Change(ref field, value); } = 20;

    /// <summary>How far back in time the ribbon reaches.</summary>
    public float Seconds { get; set; } = 0.25f;

    protected internal override Rect Bounds
    {
        get
        {
            Rect bounds = default;
            for (var i = 0; i < marks.Count; i++)
                bounds = bounds.Including(Rect.Around(LocalMark(i), new(StartWidth)));
            return bounds;
        }
    }

    protected override void OnDisable() => marks.Clear();

    protected internal override void OnLateUpdate()
    {
        if (marks.Count == 0 || marks[^1].Position != Node.WorldPosition)
            marks.Add((Node.WorldPosition, Time.Now));
        if (marks.Count > 1)
            Redraw();

        // The newest mark stays: it is where the next ribbon begins.
        while (marks.Count > 1 && Time.Now - marks[1].Time >= Seconds)
            marks.RemoveAt(0);
    }

    protected internal override void Draw(Painter painter)
    {
        if (marks.Count < 2)
            return;

        // One outline, up one side and down the other, so that a translucent ribbon shows no joints.
        using var outline = new SKPathBuilder();
        outline.MoveTo(Edge(0, side: 1));
        for (var i = 1; i < marks.Count; i++)
            outline.LineTo(Edge(i, side: 1));
        for (var i = marks.Count - 1; i >= 0; i--)
            outline.LineTo(Edge(i, side: -1));

        using var ribbon = outline.Detach();
        painter.Canvas.DrawPath(ribbon, painter.Fill(Color));
    }

    private Vector2 LocalMark(int index) => Node.WorldToLocal(marks[Math.Clamp(index, 0, marks.Count - 1)].Position);

    private SKPoint Edge(int index, int side)
    {
        var heading = LocalMark(index + 1) - LocalMark(index - 1);
        var across = heading == Vector2.Zero ? heading : Vector2.Normalize(new(-heading.Y, heading.X));
        var freshness = index == 0 ? 0 : Maths.Clamp01(1 - (Time.Now - marks[index].Time) / Seconds);
        var point = LocalMark(index) + across * (side * freshness * StartWidth / 2);
        return new SKPoint(point.X, -point.Y);
    }
}
