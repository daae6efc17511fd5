/*
 * Checks the text form of a jigsaw in progress, which has one line per piece: index, placed flag,
 * right flag, then the cells as coordinate pairs. One test pins what Line writes; the others alter
 * the valid text in Whole and look at what Parse makes of it, which is null when the cells do not
 * cover the grid exactly once.
 */
using Vellisco.Game.Puzzles;

namespace Vellisco.Game.Tests.Puzzles.Jigsaw;

public sealed class WorkFileTests
{
    /// <summary>Every cell as a piece of its own, all lying right.</summary>
    private static readonly string Whole = string.Concat(GridIndex.All().Select((cell, index) => Game2WorkFile.Line(index, true, true, [cell])));

    [Fact]
    public void ALineIsIndexPlacedRightAndTheCellsInUnitOrder() =>
        Assert.Equal("0,1,1,4,6,5,5,5,6,6,5\n", Game2WorkFile.Line(0, true, true, Game2Cut.TutorialPiece));

    [Fact]
    public void AWholeFileReadsBackPieceByPiece()
    {
        var pieces = Game2WorkFile.Parse(Whole.Replace("2,1,1,0,2\n", "2,1,0,0,2\n", StringComparison.Ordinal))!;
        Assert.Equal(81, pieces.Count);
        Assert.Equal((true, false), (pieces[2].placed, pieces[2].right));
        Assert.Equal([new GridIndex(0, 2)], pieces[2].cells);
        Assert.True(pieces[3] is { placed: true, right: true });
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("0,1,1,0,0\n", "")]
    [InlineData("1,1,1,0,1\n", "1,1,1,0,0\n")]
    [InlineData("0,1,1,0,0\n", "0,1,1,9,0\n")]
    [InlineData("0,1,1,0,0\n", "0,1,1,-1,0\n")]
    [InlineData("0,1,1,0,0\n", "0,1,1,0,x\n")]
    [InlineData("0,1,1,0,0\n", "0,1,1,0\n")]
    [InlineData("0,1,1,0,0\n", "0,1,1,0,0,1\n")]
    [InlineData("0,1,1,0,0\n", "0,1,1,0,0, 1,1\n")]
    public void AFileThatIsNotEveryCellOnceInWholeNumbersIsRefused(string line, string replacement)
    {
        // The empty case needs its own branch because Replace throws when asked to search for an
        // empty string.
        var text = line == "" ? "" : Whole.Replace(line, replacement, StringComparison.Ordinal);
        Assert.Null(Game2WorkFile.Parse(text));
    }
}
