namespace Vellisco.Game.Puzzles;

/// <summary>One cell of a piece: its window of the picture, at its place in the grid.</summary>
public sealed class Game2TextureUnit : Component
{
    public Game2TextureUnit(GridIndex cell, Picture? colourPicture)
    {
        (generalRowIndex, generalColumeIndex) = (cell.x, cell.y);
        selfRawImage = new Image(colourPicture) { Window = Game2OriginalTextureUnit.CellWindow(cell.x, cell.y) };
        var size = Game2DataManager.maskTextureUnitSize;
        BuildOn(new Node($"TextureUnit{cell.x}_{cell.y}", Place.Center(size, size).At(size * cell.y, size * cell.x)) { selfRawImage });
    }

    public int generalRowIndex { get; }

    public int generalColumeIndex { get; }

    public GridIndex Cell => new(generalRowIndex, generalColumeIndex);

    public Image selfRawImage { get; }
}
