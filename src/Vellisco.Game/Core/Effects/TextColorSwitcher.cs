namespace Vellisco.Game.Core;

/// <summary>Makes its node's label twinkle between two colours, and bob a little.</summary>
public sealed class TextColorSwitcher : Component
{
    private const float Seconds = 0.15f;
    private const float Rise = 2;

    public Color color1 { get; init; } = Color.White;

    public Color color2 { get; init; } = Color.FromBytes(255, 235, 101);

    protected override void OnStart()
    {
        var text = Node.Require<Label>();
        text.Color = color1;
        text.ColorTo(color2, Seconds).Yoyo();
        Node.MoveLocalYTo(Node.LocalPosition.Y + Rise, Seconds).Yoyo();
    }
}
