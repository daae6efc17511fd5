namespace Vellisco.Engine.UI;

/// <summary>Covers the node's rectangle with its colour but for a hole. Presses pass only through the hole.</summary>
public sealed class Spotlight : Graphic, IHitFilter
{
    public Spotlight(Color color) => Color = color;

    /// <summary>In the node's space.</summary>
    public Rect Hole { get; set => Change(ref field, value); }

    /// <summary><see cref="Plate.Round"/> makes a circle of a square hole.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    protected internal override bool IsSolid => true;

    protected internal override bool IsClear => Color.A <= 0;

    public bool Catches(Vector2 screenPoint)
    {
        var radius = MathF.Min(CornerRadius, MathF.Min(Hole.Width, Hole.Height) / 2);
        var beyondCore = Vector2.Abs(Node.ScreenToLocal(screenPoint) - Hole.Center) - Hole.Size / 2 + new Vector2(radius);
        return Hole.IsEmpty || Vector2.Max(beyondCore, Vector2.Zero).Length() > radius;
    }

    protected internal override void Draw(Painter painter) => painter.FillAround(Node.Rect, Hole, CornerRadius, Color);
}
