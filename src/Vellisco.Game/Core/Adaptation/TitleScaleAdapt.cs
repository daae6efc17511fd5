namespace Vellisco.Game.Core;

/// <summary>Shrinks its node on a tall phone, and can keep it flush with the top or bottom edge that it is anchored to.</summary>
public class TitleScaleAdapt : ScreenAdapter
{
    public bool isUpPos { get; init; }

    public bool isBottomPos { get; init; }

    protected override void Adapt(float scale) => Node.Scale *= scale;

    protected override void OnStart()
    {
        AdaptOnce();
        HugEdge();
    }

    protected void HugEdge()
    {
        if (isUpPos || isBottomPos)
            Node.AnchoredPosition = Node.AnchoredPosition.WithY(CalcPopUpAreaScale() * Node.Height / (isBottomPos ? 2 : -2));
    }
}
