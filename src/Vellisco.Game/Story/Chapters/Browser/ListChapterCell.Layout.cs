/*
 * Builds the chapter card: a square cover on the left, the name, star bar and level count beside
 * it, and a badge over the corner. The constructor keeps the nodes that RefreshUI later fills,
 * shows or hides, so the texts given here are only placeholders. Taps reach the card through the
 * CardPress added at the end, which calls OnClickSelfItemCell.
 */
namespace Vellisco.Game.Story;

public sealed partial class ListChapterCell
{
    public const float Width = 1260;
    /// <summary>
    /// This is 60 less than ListChapterLine.Height, so the centred card leaves 30 above and below
    /// it in its row.
    /// </summary>
    public const float CardHeight = 540;
    private const float CoverSize = 440;

    private readonly Node lockTextureImage;
    private readonly Skeleton imageAnim;
    private readonly Node loadingImage;
    private readonly Label nameText;
    private readonly Node newImage;
    private readonly Node starHolder;
    private readonly ProgressBar star_Scrollbar;
    private readonly Node starHandle;
    private readonly Label starText;
    private readonly Node chapterHolder;
    private readonly Label chapterText;
    private readonly CardPress press;

    public ListChapterCell()
    {
        // The cover spans 50 to 490 from the left and this block starts at 520, a gap of 30. The
        // padlock overlaps the strip of the level count, which works because DrawLock shows only
        // one of them.
        var info = new Node("Info", Place.Inset(CoverSize + 80, 50, 50, 50))
        {
            Ui.Label("nameText", Place.TopStrip(180), "", TextSize.Title, align: Anchor.Left).As(out nameText),
            new Node("starHolder", Place.TopStrip(90, 210))
            {
                Ui.Icon("star", Place.Left(90, 90).At(45, 0)),
                new Node("Bar", Place.Inset(110, 18, 200, 18)) { Ui.Well("Track", Place.Fill), }.As(out var bar),
                Ui.Label("starText", Place.Right(180, 90).At(-90, 0), "0/0", TextSize.Body, align: Anchor.Right).As(out starText),
            }.As(out starHolder),
            new Node("chapterHolder", Place.TopStrip(80, 330))
            {
                Ui.Label("chapterText", Place.Fill, "", TextSize.Body, Palette.SoftInk, Anchor.Left).As(out chapterText),
            }.As(out chapterHolder),
            Ui.Icon("lock", Place.BottomRight(120, 120).At(-70, 70)).Node.As(out lockTextureImage),
        };
        star_Scrollbar = bar.Add(new ProgressBar("star_Scrollbar", Place.Fill, Palette.Honey));
        // The handle shares its parent with the bar, so RefreshUI can place it at the bar's value
        // times its width.
        starHandle = bar.Add(Ui.Icon("star", Place.Left(70, 70)).Node.Untouchable());

        // Keep "Card" as the first child: GuideToChapter takes Node.Children[0] as the area that
        // the tutorial points at.
        BuildOn(new Node(nameof(ListChapterCell), Place.Center(Width, CardHeight))
        {
            Ui.Card("Card", Place.Fill, Palette.Cream),
            new Node("Cover", Place.Left(CoverSize, CoverSize).At(50 + CoverSize / 2, 0))
            {
                new Plate(Palette.Paper, 40).As(out var coverGround),
                new Node("imageAnim", Place.Fill) { new RectMask(), new Node("Figure", Place.Point) { new Skeleton().As(out imageAnim) } },
                Ui.Icon("spinner", Place.Center(140, 140)).Node.As(out loadingImage),
            },
            info,
            Ui.Icon("new-badge", Place.TopLeft(140, 140).At(40, -40)).Node.Hidden().Untouchable().As(out newImage),
        });
        press = Node.Add(new CardPress(OnClickSelfItemCell));
        coverGround.OutlineColor = Palette.Ink;
        coverGround.OutlineWidth = Ui.OutlineWidth;
    }
}
