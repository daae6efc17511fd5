namespace Vellisco.Game.HiddenObject;

public sealed partial class Game1Tutorial
{
    private const float HandSize = 230;
    private const float TipRise = 150;

    /// <summary>The hand of the move step goes left and right, and the picture with it.</summary>
    private static readonly Clip MoveClip = new Clip(MoveAnimation, MoveSeconds).X("0 -160 150 0", "moveHand").Y("0 12 -12 0", "moveHand");

    private readonly Node zoom;
    private readonly Node move;
    private readonly Animator moveAnimator;
    private readonly Node tap;
    private readonly TutorHand tapHand;
    private readonly Node moveHand;
    private readonly TipBubble tapTip;
    private readonly ScrollView? bottomScrollView;

    /// <param name="bottomBar">The bar of things to find, which stays still while the tutorial shows it.</param>
    public Game1Tutorial(ScrollView? bottomBar = null)
    {
        bottomScrollView = bottomBar;
        // Over the level, and under any panel that opens meanwhile.
        BuildOn(new Node("Game1Tutorial")
        {
            new SortOrder(Depth.Floating),
            new Node("zoom")
            {
                Tip("zoomTip", "ID_tuto_zoom", out var zoomTip),
                new Node("Pinch", Place.Center(HandSize, HandSize).At(60, -60))
                {
                    new Animator(new Clip("Pinch", 1.2f, loop: true).Scale("1 0.8 1")) { PlayOnEnable = "Pinch" },
                    Ui.Picture("hand", Place.Fill, Ui.IconPath("hand")).Node,
                },
            }.Hidden().As(out zoom),
            new Node("move")
            {
                new Animator(MoveClip).As(out moveAnimator),
                Tip("moveTip", "ID_tuto_move", out var moveTip),
                Ui.Picture("moveHand", Place.Center(HandSize, HandSize), Ui.IconPath("hand")).Node.As(out moveHand),
            }.Hidden().As(out move),
            new Node("tap")
            {
                new TipBubble("tapTip").As(out tapTip),

                // Over the shared overlay, whose darkness it points through.
                new TutorHand("tapHand").As(out tapHand).With(new SortOrder(Depth.Tutorial + 1)),
            }.Hidden().As(out tap),
        }.Untouchable());
        (zoomTipRT, moveTipRT) = (zoomTip, moveTip);
    }

    /// <summary>The card under the picture that says what the demonstration shows.</summary>
    private static Node Tip(string name, string key, out Node tip) =>
        Ui.Card(name, Place.Bottom(1000, 200).At(0, Game1Controller.BottomInset + TipRise))
            .With(Ui.Caption("Text", Place.Inset(40, 20, 40, 20), key, TextSize.Body)).As(out tip);
}
