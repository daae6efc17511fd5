namespace Vellisco.Game.House;

/// <summary>An endless strip of water made of two copies side by side: it runs left and jumps back when one copy has passed.</summary>
public sealed class WaterMove(Node targetParent) : Component
{
    private const float UnitsPerSecond = 40;
    private const float WrapX = -320;

    protected override void OnStart() => Node.AnchoredPosition -= new Vector2(0, targetParent.Height / 2);

    protected override void OnUpdate()
    {
        var position = Node.AnchoredPosition - new Vector2(UnitsPerSecond * Time.Delta, 0);
        if (position.X < WrapX)
            position += new Vector2(2 * Node.Width, 0);
        Node.AnchoredPosition = position;
    }
}
