/*
 * Marks where the tutorial piece belongs with a pulsing copy of its board cells. The constructor
 * makes one framed image for each cell; Init then needs a running level, from which it takes
 * positions, sizes and pictures.
 */
namespace Vellisco.Game.Puzzles;

/// <summary>The outline of the tutorial piece's place: its own cells of the board, framed.</summary>
public sealed class Game2TutorialRightPositionIndicator : Component
{
    public Game2TutorialRightPositionIndicator()
    {
        BuildOn(new Node("TutorialRightPositionIndicator", Place.Center(0, 0)).Untouchable());
        for (var i = 0; i < Game2Cut.TutorialPiece.Length; i++)
        {
            var cell = new Image();
            allRawImageList.Add(cell);
            Node.Add(new Node("Cell" + i, Place.Center(0, 0))
            {
                cell,
                new Node("Frame") { new Plate(Color.Clear, 6) { OutlineColor = Palette.Forest, OutlineWidth = 4 } },
            });
        }
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which fills the list; index i here is
    /// also the tutorial cell's index on the board.
    /// </summary>
    public List<Image> allRawImageList { get; } = [];

    public void Init()
    {
        var level = Game2Controller.Instance!;
        var size = level.originalTextureUnitSize;
        // Placed before the cells, which are children and would move along with it; a correctly
        // dropped copy also glides to this point.
        Node.WorldPosition = level.GetFirstTutorialTextureGroupTargetPosition();
        // Two cells wide and three high: a cell size of 100 gives 200 by 300.
        Node.Size = new(2 * size, 3 * size);
        for (var i = 0; i < allRawImageList.Count; i++)
        {
            var board = level.GetOriginalTextureUnitForTutorial(i).selfRawImage;
            var image = allRawImageList[i];
            image.Node.Size = new(size);
            image.Node.WorldPosition = board.Node.WorldPosition;
            (image.Picture, image.Window, image.Color) = (board.Picture, board.Window, Palette.Sprout);
        }

        Node.FadeTo(0.55f, 0.6f).Yoyo();
    }
}
