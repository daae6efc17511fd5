namespace Vellisco.Game.Core;

/// <summary>Keeps the top edge of a page under a title bar that shrinks on a tall phone.</summary>
public sealed class UIPosAdapt : ScreenAdapter
{
    private const float TitleHeight = 340;

    protected override void Adapt(float scale) => Node.OffsetMax = new(0, TopBarShift - TitleHeight * scale);
}
