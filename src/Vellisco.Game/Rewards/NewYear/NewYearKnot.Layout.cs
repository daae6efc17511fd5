namespace Vellisco.Game.Rewards;

// The festival over the home screen: the knot on its rope below the panel's edge, the panel out of sight above, and the little
// ox that comes up to greet the player when the panel is down.
public sealed partial class NewYearKnot
{
    public const float KnotTop = 140;

    /// <summary>How far below its centre the knot and the button hanging from it reach, in knot sizes.</summary>
    public const float ReachBelowCentre = 0.5f + IconDrop + (IconShare / 2);

    private const float RopeLength = 320;
    private const float IconShare = 0.42f;
    private const float IconDrop = 0.14f;

    private readonly NewYearPanel newYearPanel;
    private readonly Node knotRect;
    private readonly Node RopeRect;
    private readonly Node icon;
    private readonly Node cowRect;
    private readonly Image[] tops;

    /// <param name="knotX">Where the knot hangs, from the left of the screen.</param>
    /// <param name="knotSize">Its width and height.</param>
    /// <param name="knotY">Where its centre hangs, from the top of the screen.</param>
    public NewYearKnot(float knotX, float knotSize, float knotY = KnotTop)
    {
        BuildOn(new Node("NewYear")
        {
            new Node("NewYearKnot", Place.TopLeft(knotSize, knotSize).At(knotX, -knotY))
            {
                new KnotHandle(this),
                new Node("Rope", new Place(Anchor.Top, Anchor.Top, Anchor.Bottom, new(0, -30), new(34, RopeLength)))
                {
                    new Image(NewYearArt.Rope) { Fit = ImageFit.Tile },
                }.As(out RopeRect),
                Ui.Picture("Knot", Place.Fill, NewYearArt.Knot),
                new Node("icon", Place.Bottom(knotSize * IconShare, knotSize * IconShare).At(0, -knotSize * IconDrop))
                {
                    Ui.Face(Palette.Honey, Plate.Round),
                    Ui.Icon("down", Place.Inset(14)),
                }.Untouchable().As(out icon),
            }.As(out knotRect),

            // In front of the rope, which seems to come out from under the panel's edge.
            new NewYearPanel().As(out newYearPanel),
            Ui.Picture("Figure", Place.BottomLeft(360, 360).At(230, -260), NewYearArt.Figure).Node.As(out cowRect),
        });
        tops = newYearPanel.tops;
    }
}
