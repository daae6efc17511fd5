/*
 * Adds up the children's sizes and gaps along the axis and takes the largest size across it; the
 * base class's Arrange makes that total the area in which PlaceItems sets them one after another.
 */
namespace Vellisco.Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LinearLayout(Axis axis, float spacing = 0) : LayoutGroup
{
    public float Spacing { get; set => Rearrange(ref field, value); } = spacing;

    private protected override Vector2 Measure(List<Node> items)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var total = Vector2.Zero;
        total[along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            total[along] += item.Size[along];
            total[across] = MathF.Max(total[across], item.Size[across]);
        }

        return total;
    }

    private protected override void PlaceItems(List<Node> items, Rect area)
    {
        float used = 0;
        foreach (var item in items)
        {
            var aligned = area.Min + (area.Size - item.Size) * Alignment;
            // Y grows upwards and PutCorner wants the bottom edge, so a column also subtracts the
            // item's height: top 100, used 30, height 20 gives 50.
            PutCorner(item, axis == Axis.Horizontal ? aligned.WithX(area.Left + used) : aligned.WithY(area.Top - used - item.Height));
            used += item.Size[(int)axis] + Spacing;
        }
    }
}
