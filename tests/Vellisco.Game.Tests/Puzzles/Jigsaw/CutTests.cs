/*
 * Checks how Game2Cut divides the 9 by 9 jigsaw grid into pieces. Seeded runs test rules that hold
 * for every cut, while scripted draws fix the piece lengths so that exact shapes and the weighted
 * choice of length can be compared.
 */
using Vellisco.Engine.Platform;
using Vellisco.Game.Puzzles;

namespace Vellisco.Game.Tests.Puzzles.Jigsaw;

public sealed class CutTests
{
    [GameFact]
    public void EveryCutCoversEachCellOnceWithPiecesOfAtMostThreeRowsAndColumnsAndNoSquare()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            Chance.Seed(seed);
            var pieces = Game2Cut.Cut(withTutorialPiece: seed % 2 == 0);
            var cells = pieces.SelectMany(piece => piece).ToList();
            // 81 cells, all different and all on the grid, can only be the whole grid with no
            // overlap.
            Assert.Equal(81, cells.Count);
            Assert.Equal(81, cells.Distinct().Count());
            Assert.All(cells, cell => Assert.True(cell.IsOnGrid));
            foreach (var piece in pieces)
            {
                Assert.InRange(piece.Count, 1, 5);
                Assert.InRange(piece.Select(cell => cell.x).Distinct().Count(), 1, 3);
                Assert.InRange(piece.Select(cell => cell.y).Distinct().Count(), 1, 3);
                // A cell with its right, upper and diagonal neighbours in the same piece would
                // form a two by two square.
                Assert.DoesNotContain(piece, cell => piece.Contains(cell + new GridIndex(1, 0)) && piece.Contains(cell + new GridIndex(0, 1))
                    && piece.Contains(cell + new GridIndex(1, 1)));
            }

            if (seed % 2 == 0)
                Assert.Equal(Game2Cut.TutorialPiece, pieces[0]);
        }
    }

    [GameFact]
    public void OnlyTheLengthsAreDrawnAndASeedGrowsUpThenRight()
    {
        // 59 % 100 falls in the third share: a piece meant to be four cells long; 99 in the last: five.
        Chance.Script(59, 99);
        var pieces = Game2Cut.Cut(withTutorialPiece: false);
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new(2, 0)], pieces[0]);
        // The seed is the lowest free cell of the first column. The fifth cell, (1, 1), shows that
        // growth can also turn downwards.
        Assert.Equal([new(0, 2), new(1, 2), new(0, 3), new(2, 2), new(1, 1)], pieces[1]);
    }

    [GameTheory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(60, 3)]
    [InlineData(9999, 3)]
    [InlineData(10010, 1)]
    public void TheLengthIsDrawnFromTheShares(int draw, int index)
    {
        // Draws count modulo 100, so 10010 acts as 10 and gives index 1. The pairs 9 and 10, and
        // 29 and 30, sit on either side of a share's limit.
        Chance.Script(draw);
        Assert.Equal(index, Game2Cut.GetTextureGroupExpectedLength(Game2Cut.LengthWeights));
    }
}
