using System.Globalization;
using System.Text;

namespace Vellisco.Game.Puzzles;

/// <summary>One piece as the work-in-progress file keeps it.</summary>
public sealed record SavedPiece(bool placed, bool right, IReadOnlyList<GridIndex> cells);

/// <summary>
/// The work-in-progress file: one line a piece, in index order, "index,placed,right,row,column,row,column,..." and a line break.
/// A file that is not whole numbers on the grid, or that does not cover every cell exactly once, is refused, so a damaged one costs
/// that picture's work and nothing else.
/// </summary>
public static class Game2WorkFile
{
    private const int HeaderFields = 3;

    public static string Line(int index, bool placed, bool right, IEnumerable<GridIndex> cells)
    {
        var line = new StringBuilder();
        line.Append(CultureInfo.InvariantCulture, $"{index},{(placed ? 1 : 0)},{(right ? 1 : 0)}");
        foreach (var cell in cells)
            line.Append(CultureInfo.InvariantCulture, $",{cell.x},{cell.y}");
        return line.Append('\n').ToString();
    }

    /// <summary>The file's lines, one a piece, without their line breaks.</summary>
    public static IEnumerable<string> Lines(string text) => text.Split('\n').Where(line => line.TrimEnd('\r').Length > 0);

    /// <summary>The pieces, or null when the text is damaged.</summary>
    public static List<SavedPiece>? Parse(string text)
    {
        var pieces = new List<SavedPiece>();
        var covered = new HashSet<GridIndex>();
        foreach (var line in text.Split('\n'))
        {
            if (line.Length == 0)
                continue;

            if (ParseLine(line) is not { } piece || !piece.cells.All(covered.Add))
                return null;
            pieces.Add(piece);
        }

        return covered.Count == Game2DataManager.CellCount ? pieces : null;
    }

    /// <summary>One piece's line, without its line break; null when it is damaged.</summary>
    public static SavedPiece? ParseLine(string line)
    {
        var fields = line.TrimEnd('\n', '\r').Split(',');
        if (fields.Length < HeaderFields + 2 || (fields.Length - HeaderFields) % 2 != 0)
            return null;

        var numbers = new int[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            if (!int.TryParse(fields[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        var cells = new List<GridIndex>();
        for (var i = HeaderFields; i < numbers.Length; i += 2)
        {
            var cell = new GridIndex(numbers[i], numbers[i + 1]);
            if (!cell.IsOnGrid)
                return null;
            cells.Add(cell);
        }

        return new(fields[1] == "1", fields[2] == "1", cells);
    }
}
