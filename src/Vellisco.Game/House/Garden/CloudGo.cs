namespace Vellisco.Game.House;

/// <summary>A cloud that drifts left over the house, a unit each frame, and comes round again from the right.</summary>
public sealed class CloudGo : Component
{
    private const float WrapX = 1145;

    public float speed { get; set; } = 1;

    protected override void OnUpdate()
    {
        var position = Node.AnchoredPosition;
        if (position.X < -WrapX)
            position = position.WithX(WrapX);
        Node.AnchoredPosition = position.WithX(position.X - speed);
    }
}
