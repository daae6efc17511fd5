namespace Vellisco.Game.Rewards;

// The festival over the home screen: the knot on its rope below the panel's edge, the panel out of sight above, and the little
// ox that comes up to greet the player when the panel is down.
public sealed partial class NewYearKnot
{
    public const float KnotTop = 140;
    private const float RopeLength = 320;

    private readonly NewYearPanel newYearPanel;
    private readonly Node knotRect;
    private readonly Node RopeRect;
    private readonly Node icon;
    private readonly Node cowRect;
    private readonly Image[] tops;

    /// <param name="knotX">Where the knot hangs, from the left of the screen.</param>
    /// <param name="knotSize">Its width and height.</param>
    public NewYearKnot(float knotX, float knotSize)
    {
        BuildOn(new Node("NewYear")
        {
            new Node("NewYearKnot", Place.TopLeft(knotSize, knotSize).At(knotX, -KnotTop))
            {
                new KnotHandle(this),
                new Node("Rope", new Place(Anchor.Top, Anchor.Top, Anchor.Bottom, new(0, -30), new(34, RopeLength)))
                {
                    new Image(NewYearArt.Rope) { Fit = ImageFit.Tile },
                }.As(out RopeRect),
                Ui.Picture("Knot", Place.Fill, NewYearArt.Knot),
                new Node("icon", Place.Bottom(knotSize * 0.42f, knotSize * 0.42f).At(0, -knotSize * 0.14f))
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
