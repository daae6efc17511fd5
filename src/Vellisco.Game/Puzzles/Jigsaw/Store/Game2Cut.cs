namespace Vellisco.Game.Puzzles;

/// <summary>
/// Cuts the grid into pieces. Only the lengths are drawn: a seed grows by the first free neighbour, looked for from its earliest cell
/// and in the order up, down, left, right, that brings a new row or a new column, so that no piece holds a two-by-two block or spans
/// more than three rows or columns. A piece that finds no such neighbour stays shorter than it was meant to be, one cell at least.
/// </summary>
public static class Game2Cut
{
    /// <summary>The shares, in percent, of pieces meant to be 2, 3, 4 and 5 cells long.</summary>
    public static readonly int[] LengthWeights = [10, 20, 30, 40];

    /// <summary>The piece that the first-play tutorial shows: always the same cells, and always piece 0.</summary>
    public static readonly GridIndex[] TutorialPiece = [new(4, 6), new(5, 5), new(5, 6), new(6, 5)];

    public const int MostSpan = 3;

    private const int ShortestExpected = 2;
    private const int DrawRange = 10000;

    /// <summary>Row + 1, row - 1, column - 1, column + 1, in the order in which neighbours are tried.</summary>
    private static readonly GridIndex[] Directions = [new(1, 0), new(-1, 0), new(0, -1), new(0, 1)];

    /// <summary>The cells of each piece, in the order in which they were added, and the pieces in index order.</summary>
    public static List<List<GridIndex>> Cut(bool withTutorialPiece)
    {
        var taken = new HashSet<GridIndex>();
        var pieces = new List<List<GridIndex>>();
        if (withTutorialPiece)
        {
            pieces.Add([.. TutorialPiece]);
            taken.UnionWith(TutorialPiece);
        }

        foreach (var seed in GridIndex.All())
        {
            if (!taken.Add(seed))
                continue;

            var piece = new List<GridIndex> { seed };
            var expected = GetTextureGroupExpectedLength(LengthWeights) + ShortestExpected;
            while (piece.Count < expected && Grow(piece, taken) is { } cell)
            {
                piece.Add(cell);
                taken.Add(cell);
            }

            pieces.Add(piece);
        }

        return pieces;
    }

    /// <summary>An index into the weights, drawn from their shares; 0 without weights.</summary>
    public static int GetTextureGroupExpectedLength(int[]? probabiltyArray)
    {
        if (probabiltyArray is null or [])
            return 0;

        var draw = Chance.Range(0, DrawRange) % GameDataManager.TotalWeight;
        for (int i = 0, sum = 0; i < probabiltyArray.Length; sum += probabiltyArray[i++])
        {
            if (draw >= sum && draw < sum + probabiltyArray[i])
                return i;
        }

        return probabiltyArray.Length - 1;
    }

    /// <summary>The free neighbours of a cell, in the order of the directions.</summary>
    public static IEnumerable<GridIndex> ValidNeighbours(GridIndex cell, IReadOnlySet<GridIndex> taken) =>
        ValidDirections(cell, next => !taken.Contains(next)).Select(direction => cell + Directions[direction]);

    /// <summary>The neighbour in a direction (0 row + 1, 1 row - 1, 2 column - 1, 3 column + 1); null off the grid or for any other code.</summary>
    public static GridIndex? Neighbour(GridIndex cell, int directionIndex) =>
        directionIndex is >= 0 and < 4 && cell + Directions[directionIndex] is { IsOnGrid: true } next ? next : null;

    /// <summary>The directions, in their order, whose neighbour lies on the grid and is free.</summary>
    public static IEnumerable<int> ValidDirections(GridIndex cell, Func<GridIndex, bool> isFree) =>
        Enumerable.Range(0, Directions.Length).Where(direction => Neighbour(cell, direction) is { } next && isFree(next));

    private static GridIndex? Grow(List<GridIndex> piece, HashSet<GridIndex> taken)
    {
        var rows = piece.Select(cell => cell.x).Distinct().ToList();
        var columns = piece.Select(cell => cell.y).Distinct().ToList();
        if (rows.Count > MostSpan || columns.Count > MostSpan)
            return null;

        foreach (var cell in piece)
        {
            foreach (var next in ValidNeighbours(cell, taken))
            {
                var bringsRow = rows.Count < MostSpan && !rows.Contains(next.x);
                var bringsColumn = columns.Count < MostSpan && !columns.Contains(next.y);
                if (bringsRow || bringsColumn)
                    return next;
            }
        }

        return null;
    }
}
