namespace Vellisco.Game.Puzzles;

/// <summary>What lies on one cell of the board.</summary>
public sealed class Game2GridNode(int rowIndex, int columeIndex)
{
    public int rowIndex { get; } = rowIndex;

    public int columeIndex { get; } = columeIndex;

    /// <summary>A piece lies on the cell.</summary>
    public bool occupyState { get; set; }

    /// <summary>The piece that lies on it is on its right place.</summary>
    public bool placedResult { get; set; }

    public int belongedTextureGroupIndex { get; private set; } = -1;

    public Game2TextureGroup? belongedTextureGroup
    {
        get;
        set
        {
            field = value;
            belongedTextureGroupIndex = value?.textureGroupIndex ?? -1;
        }
    }

    public void Free()
    {
        (occupyState, placedResult) = (false, false);
        belongedTextureGroup = null;
    }

    public void Cover(Game2TextureGroup piece, bool right)
    {
        (occupyState, placedResult) = (true, right);
        belongedTextureGroup = piece;
    }
}
