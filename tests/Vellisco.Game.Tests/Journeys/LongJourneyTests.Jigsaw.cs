using System.Globalization;
using System.Text.RegularExpressions;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// The jigsaw, played by drags alone: each piece's cells are named by row and column, as are the board's, so a piece is carried to
// the board cells that bear its cells' names.
public sealed partial class LongJourneyTests
{
    /// <summary>At most this steep a first movement scrolls the tray instead of lifting the piece.</summary>
    private const float TraySlope = 0.25f;

    private static void FirstJigsaw(Player player)
    {
        player.Tap("game3Button").Wait(1).Tap("toggleJigsaw").Wait(1).Tap("g2-001").UntilScene(SceneNames.Jigsaw).UntilNode("TutorialWordBubble0", 20);
        Expect(player.Text("TutorialWordBubble0") == "Drag this piece to its place on the board!", "The jigsaw's lesson does not say what to do.");

        // As a player reads the lesson: a piece lifted in the very step that the lesson opens stays in the tray.
        player.Wait(1);
        PlaceAllPieces(player);
        Expect(!player.Sees("TutorialStepPanel"), "The jigsaw's lesson stayed after the picture was whole.");
        UntilResult(player, "g2-001");
        LeaveResult(player);
    }

    /// <summary>Plays a jigsaw of the list, and those after it by the result's Next.</summary>
    private static void MoreJigsaws(Player player, int first, int count)
    {
        player.Tap("toggleJigsaw").Wait(1);
        TapInList(player, $"g2-{first:000}");
        for (var played = first; played < first + count; played++)
        {
            if (played > first)
                player.Tap(player.Sees("nextButton") ? "nextButton" : "nextButton_lock").UntilGone("FinishUI2");
            player.UntilScene(SceneNames.Jigsaw).Until(() => TrayPieces(player).Count > 0, 20).Wait(1);
            PlaceAllPieces(player);
            UntilResult(player, $"g2-{played:000}");
        }
    }

    /// <summary>Carries the tray's first piece home until the tray is empty.</summary>
    private static void PlaceAllPieces(Player player)
    {
        for (var carried = 0; carried < 60 && TrayPieces(player) is [var piece, ..]; carried++)
            CarryHome(player, piece);
        Expect(TrayPieces(player).Count == 0, $"{TrayPieces(player).Count} pieces stayed in the tray.");
    }

    private static List<SeenNode> TrayPieces(Player player) =>
        [.. player.Nodes("scrollViewContent").Where(node => Regex.IsMatch(node.Path, @"/OperableTextureGroup\d+/TextureGroup\d+$"))];

    /// <summary>
    /// A held piece hangs above the finger by half a cell more than half its height, so the finger lets go that far below the
    /// middle of its home. A drag that would start sideways, which scrolls the tray, lifts the piece straight up onto the board
    /// first and carries it on from there.
    /// </summary>
    private static void CarryHome(Player player, SeenNode piece)
    {
        var board = player.Nodes("originalTextureArea").Where(node => Cell(node.Name, "OriginalTextureUnit") is not null)
            .ToDictionary(node => Cell(node.Name, "OriginalTextureUnit")!.Value);
        var cells = player.Nodes(piece.Path).Select(node => Cell(node.Name, "TextureUnit")).OfType<(int Row, int Column)>().ToList();
        Expect(cells.Count > 0 && cells.All(board.ContainsKey), $"{piece.Name} has cells that the board does not.");

        var homes = cells.Select(cell => board[cell].Centre).ToList();
        var middle = new Vector2((homes.Min(home => home.X) + homes.Max(home => home.X)) / 2, (homes.Min(home => home.Y) + homes.Max(home => home.Y)) / 2);
        var rows = cells.Select(cell => cell.Row).Distinct().Count();
        var to = middle + new Vector2(0, board[cells[0]].Size.Y * 0.5f * (rows + 0.5f));
        var from = piece.Centre;
        if (MathF.Abs(to.Y - from.Y) <= TraySlope * MathF.Abs(to.X - from.X))
        {
            player.Drag(from, from - new Vector2(0, 500)).Wait(0.6);
            from = player.Find(piece.Name).Centre;
        }

        player.Drag(from, to).Wait(0.6);
        Expect(player.FindAll(piece.Name).All(node => node.Path.Contains("/originalTextureArea/", StringComparison.Ordinal)), $"{piece.Name} did not stay on the board.");
    }

    /// <summary>The row and column in a name such as "TextureUnit4_6".</summary>
    private static (int Row, int Column)? Cell(string name, string kind) =>
        Regex.Match(name, $"^{kind}(\\d+)_(\\d+)$") is { Success: true } match
            ? (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))
            : null;
}
