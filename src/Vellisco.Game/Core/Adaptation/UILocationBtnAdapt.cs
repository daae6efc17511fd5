namespace Vellisco.Game.Core;

/// <summary>Shrinks a button on a tall phone, and keeps it just inside the right edge that it is anchored to.</summary>
public sealed class UILocationBtnAdapt : ScreenAdapter
{
    private const float EdgeDistance = 100;

    protected override void Adapt(float scale)
    {
        Node.Scale *= scale;
        Node.AnchoredPosition = new(-EdgeDistance * scale, 0);
    }
}
