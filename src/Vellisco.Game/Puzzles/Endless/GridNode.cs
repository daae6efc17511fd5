namespace Vellisco.Game.Puzzles;

/// <summary>One cell of the endless board: a tile with one element picture on it.</summary>
public sealed class GridNode : Component
{
    private const float PictureInset = 10;

    public GridNode(string name, Place place) => BuildOn(new Node(name, place)
    {
        new Plate(Palette.Cream.WithAlpha(0.85f), 28) { OutlineColor = Palette.Wood, OutlineWidth = 5 },
        new Node("elementImage", Place.Inset(PictureInset)) { new Image() },
    }.Untouchable());

    public Image elementImage => Node.Find("elementImage")!.Require<Image>();

    /// <summary>-1 until the cell is given an element.</summary>
    public int elementTypeIndex { get; private set; } = -1;

    public void SetElementSprite(int spriteIndex)
    {
        elementTypeIndex = spriteIndex;
        elementImage.Picture = Game5Controller.Instance?.allEndlessElementSpriteList.ElementAtOrDefault(spriteIndex);
    }
}
