/*
 * Builds the calendar's window: a description, a scrolling list that starts empty, and a loading
 * notice that starts hidden. Loading fills in the description and turns the notice on when the
 * table is missing or has no days; InitData adds the rows through Row.
 */
namespace Vellisco.Game.Rewards;

public sealed partial class SignView
{
    private const float RowGap = 30;

    private readonly PopupFrame frame;
    private readonly Label timeDesc;
    private readonly Node loadUncomplete;
    private readonly Node rows;

    public SignView() => BuildOn(new Node(nameof(SignView))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1240, 1900), Texts.Get("ID_sign_title"), Hide, Palette.Rose).As(out frame).Holding(
            Ui.Label("timeDesc", Place.Top(1040, 130).At(0, -200), "", TextSize.Body, Palette.SoftInk).As(out timeDesc),
            new Node("List", Place.Inset(60, 340, 60, 70))
            {
                new RectMask(),
                new ScrollView(Axis.Vertical, new Node("Rows", Place.TopStrip(0))
                {
                    new LinearLayout(Axis.Vertical, RowGap) { Alignment = Anchor.Top, FitsHeight = true },
                }.As(out rows)) { Ends = ScrollEnds.Elastic },
            },
            Ui.Caption("loadUncomplete", Place.Center(900, 300), "ID_sign_loading").Node.Hidden().As(out loadUncomplete)),
    });

    /// <summary>The body that the home screen slides in.</summary>
    public Node MoveParent => frame.Body;

    /// <summary>
    /// The template only names the node, while the number of cells sets the height. Three day cells
    /// with two gaps, 3 × 340 + 2 × 30, and one wide cell both come to 1080, which fits the 1100.
    /// </summary>
    private static Node Row(string template, int cells) => new(template, Place.Center(1100, cells == 1 ? SignCell.WideHeight : SignCell.Height))
    {
        new LinearLayout(Axis.Horizontal, 30) { Alignment = Anchor.Center },
    };
}
