namespace Vellisco.Game.Story;

/// <summary>A close look at an element, over the level; the next tap on the picture puts it away.</summary>
public sealed class PuzzleDetailItem : Component
{
    private const float Side = 1000;
    private const float DestroySeconds = 3;

    private readonly Image detalImage;

    public PuzzleDetailItem() => BuildOn(new Node("PuzzleDetail", Place.Center(Side + 80, Side + 80))
    {
        new SortOrder(Depth.Panel),
        Ui.Face(Palette.Cream),
        Ui.Picture("detalImage", Place.Inset(40)).As(out detalImage),
    }.Untouchable());

    public string interactObjName { get; private set; } = "";

    public void setDetailImage(Picture? picture, string name)
    {
        interactObjName = name;
        detalImage.Picture = picture;
        Node.UniformScale = 0.6f;
        Node.ScaleTo(1, 0.25f, Ease.OutBack);
    }

    public void HidePic() => Node.Active = false;

    /// <summary>Lets the close-up stay a moment, then takes it away for good.</summary>
    public void hideObj() => Run(DestroyLater());

    private Routine DestroyLater()
    {
        yield return Wait.Seconds(DestroySeconds);
        Node.Destroy();
    }
}
