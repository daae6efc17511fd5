namespace Vellisco.Game.Puzzles;

public sealed partial class Game3Controller
{
    /// <summary>The picture's height over its width; a picture of another shape is stretched to it.</summary>
    public const float PictureAspect = 0.64f;

    /// <summary>The room between the two frames, in world units.</summary>
    public const float FrameGapWorld = 0.35f;

    /// <summary>The same room in the canvas's units, a hundred to the world's unit, for laying out the room for the copies.</summary>
    public const float FrameGap = FrameGapWorld * 100;

    /// <summary>The frame's border round its window.</summary>
    public const float FrameBorder = 14;

    private const float PlayTop = Game3UIController.BottomPointDepth + 10;
    private const float PlayBottom = 50;
    private const float WindowCorner = 36;

    public Game3Controller() => BuildOn(new Node("Game3")
    {
        Ui.Picture("Paper", Place.Fill, Ui.IconPath("paper"), ImageFit.Tile).Node,
        new Node("middleArea")
        {
            new Node("upperHalfAreaRT", Place.TopStrip(0, PlayTop)),
            Frame("upperAreaRT", "upperImageAreaRT"),
            Frame("lowerAreaRT", "lowerImageAreaRT"),
            new Game3FingerGestureController(),
        }.Solid(),
        new Game3UIController(),
        new TeachCircle().Hidden().Node.With(new PassOverPictures()),
        new Node("uiCanvasTF"),
        new Node("totalMaskPanelImage") { new SortOrder(Depth.Floating) }.Solid().Untouchable(),
        new EnterLoadingPanel().Hidden(),
    });

    public Node middleArea => Node.Find("middleArea")!;

    public Game3FingerGestureController fingerGestureController => middleArea.Require<Game3FingerGestureController>();

    /// <summary>The room for one copy; its rectangle sets the size of both.</summary>
    public Node upperHalfAreaRT => middleArea.Find("upperHalfAreaRT")!;

    public Node upperAreaRT => middleArea.Find("upperAreaRT")!;

    public Node lowerAreaRT => middleArea.Find("lowerAreaRT")!;

    public Node upperImageAreaRT => upperAreaRT.Find("upperImageAreaRT")!;

    public Node lowerImageAreaRT => lowerAreaRT.Find("lowerImageAreaRT")!;

    public TeachCircle teachCircle => Node.Find("teachCircle")!.Require<TeachCircle>();

    /// <summary>Parent of the result panel and of the tutorial.</summary>
    public Node uiCanvasTF => Node.Find("uiCanvasTF")!;

    /// <summary>While it takes input, nothing else does.</summary>
    public Node totalMaskPanelImage => Node.Find("totalMaskPanelImage")!;

    public EnterLoadingPanel enterLoadingPanel => Node.Find("LoadingPanel")!.Require<EnterLoadingPanel>();

    /// <summary>The height of the room for one copy, with the other below it.</summary>
    private static float HalfHeight => (Canvas.Size.Y - PlayTop - PlayBottom - FrameGap) / 2;

    /// <summary>A card whose window clips the copy that it holds.</summary>
    private static Node Frame(string frame, string window) =>
        Ui.Card(frame, Place.Top(0, 0), Palette.Cream, WindowCorner + FrameBorder).With(
            new Node(window, Place.Inset(FrameBorder)) { new RectMask(WindowCorner) });

    /// <summary>
    /// The spotlight of the lesson and of a hint points at a difference on one copy, but a tap on either copy still counts, as
    /// the lesson says; so presses over the two windows pass through it, and only the rest of the screen stays shut.
    /// </summary>
    private sealed class PassOverPictures : Component, IHitFilter
    {
        public bool Catches(Vector2 screenPoint) => Instance is not { } level
            || !(level.upperImageAreaRT.ContainsScreenPoint(screenPoint) || level.lowerImageAreaRT.ContainsScreenPoint(screenPoint));
    }
}
