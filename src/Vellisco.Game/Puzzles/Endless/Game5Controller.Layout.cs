/*
 * Builds the endless board's node tree, from the paper up to the loading panel. The board and the
 * holder row start empty: GameInit sizes templateAreaRT, then fills templateBgRT with cells and
 * elementHolderGroupRT with holders. The properties find nodes by name or path, so a renamed node
 * needs its lookup changed too.
 */
namespace Vellisco.Game.Puzzles;

public sealed partial class Game5Controller
{
    /// <summary>The height of the board on the canvas; its width follows the picture's shape.</summary>
    public const float BoardHeight = 1100;

    public const float HolderSpacing = 350;

    private const float HolderRowHeight = 320;

    public Game5Controller() => BuildOn(new Node("Game5")
    {
        Ui.Picture("Paper", Place.Fill, Ui.IconPath("paper"), ImageFit.Tile).Node,
        new Node("Touch") { new Game5FingerGestureController() }.Solid(),
        new Node("Board", Place.Center(0, BoardHeight).At(0, 120) with { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f) })
        {
            // Zero wide at the board's left edge until GameInit sets its width: a 4096 by 2048
            // picture at height 1100 becomes 2200 wide, with its middle at 1100.
            new Node("templateAreaRT", new Place(new(0, 0), new(0, 1), Anchor.Center, Vector2.Zero, Vector2.Zero))
            {
                new Node("templateBgRT") { new Image { Fit = ImageFit.Stretch } },
            },
        }.Untouchable(),
        new Node("elementHolderGroupRT", Place.Bottom(0, HolderRowHeight).At(0, 140 + HolderRowHeight / 2)).Untouchable(),
        Ui.RoundButton("backBtn", Place.TopLeft(170, 170).At(130, -130), "back", GoHome).Node,
        new EnterLoadingPanel().Hidden(),
    });

    public Game5FingerGestureController fingerGestureController => Node.Find("Touch")!.Require<Game5FingerGestureController>();

    public Node templateAreaRT => Node.Find("Board/templateAreaRT")!;

    public Node templateBgRT => templateAreaRT.Find("templateBgRT")!;

    public Node elementHolderGroupRT => Node.Find("elementHolderGroupRT")!;

    public EnterLoadingPanel enterLoadingPanel => Node.Find("LoadingPanel")!.Require<EnterLoadingPanel>();
}
