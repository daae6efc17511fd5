using System.Globalization;
using System.Text;

namespace Vellisco.Game.Puzzles;

/// <summary>
/// The board's cells as a file: one line a cell, bottom row first, "row,column,covered,right,piece" with 1 or 0 for yes or no and
/// -1 for no piece. It lives in the folder "GridNode", named after the picture.
/// </summary>
public static class Game2GridNodeFile
{
    public const string Folder = "GridNode";
    public const string Extension = ".nod";

    public static string Write(Game2GridNode[,] nodes)
    {
        var text = new StringBuilder();
        foreach (var cell in GridIndex.All())
        {
            var node = nodes[cell.x, cell.y];
            text.Append(CultureInfo.InvariantCulture,
                $"{node.rowIndex},{node.columeIndex},{(node.occupyState ? 1 : 0)},{(node.placedResult ? 1 : 0)},{node.belongedTextureGroupIndex}\n");
        }

        return text.ToString();
    }

    /// <summary>Gives each cell named by a line its covered and right marks; lines that name no cell of the grid are passed over.</summary>
    public static void Read(string text, Game2GridNode[,] nodes)
    {
        foreach (var line in text.Split('\n'))
        {
            var fields = line.TrimEnd('\r').Split(',');
            if (fields.Length < 4
                || !int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var row)
                || !int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var column)
                || !new GridIndex(row, column).IsOnGrid)
                continue;

            var node = nodes[row, column];
            (node.occupyState, node.placedResult) = (fields[2] == "1", fields[3] == "1");
        }
    }

    public static DataFile? File(string templateName) => Game2DataManager.FileIn(Folder, templateName, Extension);

    public static void Save(string templateName, Game2GridNode[,] nodes)
    {
        if (File(templateName) is { } file && !file.WriteText(Write(nodes)))
            Log.Warning($"The board of '{templateName}' could not be saved.");
    }

    public static void Load(string templateName, Game2GridNode[,] nodes)
    {
        if (File(templateName)?.ReadText() is { } text)
            Read(text, nodes);
    }

    public static void Delete(string templateName) => File(templateName)?.Delete();
}
