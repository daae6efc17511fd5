namespace Vellisco.Game.Core;

/// <summary>Moves a button away from its anchor by as much as its neighbours shrink on a tall phone.</summary>
public sealed class UIButtonPosAdapt : ScreenAdapter
{
    private const float Nudge = 3;

    public bool isAdaptX { get; init; }

    protected override void Adapt(float scale)
    {
        var moved = Node.AnchoredPosition * new Vector2(1, 2 - scale);
        Node.AnchoredPosition = isAdaptX ? new(moved.X * scale, moved.Y - Nudge) : moved;
    }
}
