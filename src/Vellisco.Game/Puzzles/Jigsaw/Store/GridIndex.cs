namespace Vellisco.Game.Puzzles;

/// <summary>A cell of a jigsaw's nine-by-nine grid: x is the row, counted from the bottom, and y the column, from the left.</summary>
public readonly record struct GridIndex(int x, int y)
{
    /// <summary>No cell.</summary>
    public static readonly GridIndex None = new(100, 100);

    public int Row => x;

    public int Column => y;

    public bool IsNone => this == None;

    public bool IsOnGrid => x is >= 0 and < Game2DataManager.textureTotalRowNum && y is >= 0 and < Game2DataManager.textureTotalColumeNum;

    public static GridIndex operator +(GridIndex a, GridIndex b) => new(a.x + b.x, a.y + b.y);

    public static GridIndex operator -(GridIndex a, GridIndex b) => new(a.x - b.x, a.y - b.y);

    /// <summary>Every cell, bottom row first and left to right.</summary>
    public static IEnumerable<GridIndex> All() =>
        Enumerable.Range(0, Game2DataManager.textureTotalRowNum)
            .SelectMany(row => Enumerable.Range(0, Game2DataManager.textureTotalColumeNum).Select(column => new GridIndex(row, column)));
}
