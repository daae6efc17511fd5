namespace Vellisco.Engine.UI;

/// <summary>Scrolls a content node that is larger than the view. A smaller one rests where its pivot says.</summary>
/// <param name="content">Becomes a child of the view's node, unless it has a parent already.</param>
public sealed class ScrollView(Axis axis, Node content) : Scroller(axis, content)
{
    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public float NormalizedPosition
    {
        get => Limits is var (min, max) && max > min ? (max - Offset) / (max - min) : 0;
        set
        {
            StopMovement();
            Offset = float.Lerp(Limits.Max, Limits.Min, value);
        }
    }

    private protected override (float Min, float Max) Limits
    {
        get
        {
            var along = (int)Axis;
            var length = Content.Size[along] * MathF.Abs(Content.Scale[along]);
            var lowEdgeAtZero = Content.LocalPosition[along] - Offset - length * Content.Pivot[along];
            var flush = Node.Rect.Min[along] - lowEdgeAtZero;
            var slack = Node.Size[along] - length;
            return slack < 0 ? (flush + slack, flush) : (flush + slack * Content.Pivot[along], flush + slack * Content.Pivot[along]);
        }
    }

    public Tween ScrollTo(float normalizedPosition, float seconds, Ease ease = Ease.OutQuad) =>
        Node.Animate(() => NormalizedPosition, value => NormalizedPosition = value, normalizedPosition, seconds, ease);

    protected override void OnCreate()
    {
        if (Content.Parent is null)
            Node.Add(Content);
    }
}
