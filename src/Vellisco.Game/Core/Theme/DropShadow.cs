namespace Vellisco.Game.Core;

/// <summary>The flat shadow under a card. List it before the card's face.</summary>
public sealed class DropShadow(float cornerRadius = Ui.CornerRadius) : Graphic
{
    private const float Drop = 14;

    protected override Rect Bounds => Node.Rect with { Y = Node.Rect.Y - Drop };

    protected override void Draw(Painter painter) => painter.FillRect(Bounds, Palette.Shadow, cornerRadius);
}
