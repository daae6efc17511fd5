namespace Vellisco.Engine.UI;

/// <summary>A filled rectangle, optionally rounded and outlined: sharp at any size. It is solid, so presses stop at it.</summary>
public sealed class Plate : Graphic
{
    /// <summary>A corner radius that makes a pill of any rectangle, and a disc of a square.</summary>
    public const float Round = float.PositiveInfinity;

    public Plate(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    protected internal override bool IsSolid => true;

    protected internal override bool IsOpaque => Color.A >= 1 && CornerRadius <= 0 && OutlineWidth <= 0;

    protected internal override void Draw(Painter painter)
    {
        var edge = Node.Rect.Inflate(-OutlineWidth / 2);
        if (Color.A > 0)
            painter.FillRect(edge, Color, CornerRadius);
        if (OutlineWidth > 0)
            painter.StrokeRect(edge, OutlineColor, OutlineWidth, CornerRadius);
    }
}
