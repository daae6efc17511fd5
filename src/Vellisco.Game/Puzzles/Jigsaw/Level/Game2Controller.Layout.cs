namespace Vellisco.Game.Puzzles;

// The board and the tray are laid out on a stage of half the canvas, drawn at twice the size, so that the tray's cells, gaps and
// margins are the jigsaw's own numbers; the top bar, the result panel and the pause panel are the canvas's, as in every level.
public sealed partial class Game2Controller
{
    /// <summary>The stage's units to the canvas's.</summary>
    public const float StageScale = 2;

    public const float TrayHeight = Game2TextureGroup.TouchRows * Game2DataManager.maskTextureUnitSize;
    public const float TraySpacing = 30;
    public const float TrayMargin = 30;

    /// <summary>The tray's strip: the tray with room above and below it.</summary>
    public const float TrayAreaHeight = TrayHeight + 80;

    /// <summary>How far the tray rises when a banner shows under it, and how far on a screen with a notch.</summary>
    public const float BannerRise = 100;

    public const float NotchBannerRise = 140;

    private const float TopRoom = 175;
    private const float BoardMargin = 20;
    private const float BoardFrame = 10;

    /// <summary>Room above the board for the tutorial's skip button, on every screen shape.</summary>
    private const float BoardTopStrip = 80;

    private readonly Node boardFrame;
    private readonly EnterLoadingPanel enterLoadingPanel;

    public Game2Controller()
    {
        var trayContent = new Node("scrollViewContent", new(Anchor.Left, Anchor.Left, new(0, 0.5f), Vector2.Zero, new(0, TrayHeight)))
        {
            new LinearLayout(Axis.Horizontal, TraySpacing) { Padding = new(TrayMargin, 0, TrayMargin, 0), Alignment = Anchor.TopLeft },
        };
        BuildOn(new Node("Game2")
        {
            Ui.Picture("Paper", Place.Fill, Ui.IconPath("paper"), ImageFit.Tile).Node,
            new Node("Stage", new(new(0.25f, 0.25f), new(0.75f, 0.75f), Anchor.Center, Vector2.Zero, Vector2.Zero))
            {
                new Node("bottomArea", Place.BottomStrip(TrayAreaHeight))
                {
                    new Node("TrayBack", Place.Inset(0, 0, 0, -200)) { new Plate(Palette.Sand.WithAlpha(0.75f), 0) },
                    new Node("TrayEdge", Place.TopStrip(6)) { new Plate(Palette.Wood.WithAlpha(0.5f)) },
                    new Node("scrollView", Place.Center(0, TrayHeight) with { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f) })
                    {
                        new RectMask(),
                        new ScrollView(Axis.Horizontal, trayContent) { Ends = ScrollEnds.Elastic }.As(out var scroll),
                    },
                    new Node("bottomAreaMaskPanel").Untouchable().As(out var trayBlocker),
                }.As(out var bottom),
                new Node("middleArea", Place.Inset(0, TopRoom, 0, TrayAreaHeight))
                {
                    new Node("BoardFrame", Place.Center(0, 0)) { new DropShadow(18), Ui.Face(Palette.Cream, 18) }.As(out boardFrame),
                    new Node("originalTextureArea", Place.Center(0, 0)).As(out var board),
                    new Node("middleAreaMaskPanel").Untouchable().As(out var boardBlocker),
                }.As(out var middle),
                new Node("textureGroupArea", Place.Point).Faded(0).Untouchable().As(out var building),
                new Node("uiLayer").As(out var uiLayer),
            }.Scaled(StageScale),
            new CommonTopBar().As(out var bar),
            new Node("totalMaskPanel") { new SortOrder(Depth.Panel - 1) }.Solid().Hidden().As(out var blocker),
            new EnterLoadingPanel().Hidden().As(out enterLoadingPanel),
            new Game2UIController(uiLayer, bar).As(out var controls),
        });
        (topBar, textureGroupScrollRect, scrollViewContent, bottomAreaRT, middleAreaRT) = (bar, scroll, trayContent, bottom, middle);
        (originalTextureAreaRT, textureGroupArea, totalMaskPanel) = (board, building, blocker);
        (middleAreaMaskPanelImage, bottomAreaMaskPanelImage, uiController) = (boardBlocker, trayBlocker, controls);
    }

    public CommonTopBar topBar { get; }

    /// <summary>The top bar's area.</summary>
    public Node topAreaRT => topBar.Node;

    public Node bottomAreaRT { get; }

    public Node middleAreaRT { get; }

    /// <summary>The board, which holds the 81 cells and the pieces that lie on it.</summary>
    public Node originalTextureAreaRT { get; }

    /// <summary>The board's world corners: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] originalTextureAreaWorldCorners => Corners(originalTextureAreaRT.WorldRect);

    /// <summary>The tray content's world corners, in the same order.</summary>
    public Vector2[] scrollViewContentWorldCorners => Corners(scrollViewContent.WorldRect);

    /// <summary>Where pieces are put together before they go to the tray.</summary>
    public Node textureGroupArea { get; }

    public ScrollView textureGroupScrollRect { get; }

    public Node scrollViewContent { get; }

    public Node totalMaskPanel { get; }

    /// <summary>Catches every press on the board while the hint waits for a piece.</summary>
    public Node middleAreaMaskPanelImage { get; }

    /// <summary>Catches every press on the tray while the hint flies a piece home.</summary>
    public Node bottomAreaMaskPanelImage { get; }

    private Game2UIController uiController { get; }

    private static Vector2[] Corners(Rect rect) => [new(rect.Left, rect.Bottom), new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom)];
}
