/*
 * Lays out the works gallery as two layers: a popup with a scrolling grid of cards, and above it a
 * view of one whole work. The constructor builds both and captures the nodes that the rest of the
 * class fills. OnStart adds a WorkCard for each validly named work, whose tap leads to ShowWork.
 */
namespace Vellisco.Game.Puzzles;

public sealed partial class Game2WorksGallery
{
    private const int Columns = 3;

    /// <summary>
    /// Three cards and two gaps of 25 take 3 * 330 + 2 * 25 = 1040 of the well's width, 1240 - 2 *
    /// 50 = 1140.
    /// </summary>
    private static readonly Vector2 CardSize = new(330, 400);

    /// <summary>The window shows at most the middle three fifths of this square, so the square may reach past its card.</summary>
    private const float ThumbnailSide = 470;

    private readonly PopupFrame frame;
    private readonly Node worksContent;
    private readonly Label emptyText;
    private readonly Node workView;
    private readonly Image workPicture;
    private readonly StarRow workStars;

    /// <summary>
    /// WorkView stays hidden until ShowWork activates it; its own sort order, one above the
    /// panel's, puts it over the grid, and its backdrop button closes only this view.
    /// </summary>
    public Game2WorksGallery() => BuildOn(new Node(nameof(Game2WorksGallery))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1240, 2000), Texts.Get("ID_jigsaw_works_title"), Close, Palette.Rose).As(out frame).Holding(
            Ui.Well("worksWell", Place.Inset(50, 230, 50, 60), Palette.Cream).With(
                new RectMask(),
                new ScrollView(Axis.Vertical, new Node("worksContent", Place.TopStrip(0) with { Pivot = Anchor.Top })
                {
                    // The content strip starts at height 0, so its scrolling length comes from
                    // FitsHeight as cards are added.
                    new GridLayout(Columns, CardSize, new(25, 30)) { Alignment = Anchor.Top, FitsHeight = true, Padding = new(0, 30, 0, 30) },
                }.As(out worksContent)) { Ends = ScrollEnds.Elastic },
                Ui.Caption("emptyText", Place.Center(900, 300), "ID_jigsaw_works_empty", TextSize.Body, Palette.SoftInk).As(out emptyText))),
        new Node("WorkView")
        {
            new SortOrder(Depth.Panel + 1),
            new Plate(Palette.Backdrop),
            new Button(CloseWork),
            Ui.Card("WorkCard", Place.Center(1200, 1440), Palette.Paper, 80).With(
                new Node("Mat", Place.Top(960, 960).At(0, -680)) { new DropShadow(18), Ui.Face(Palette.Cream, 30) }.With(
                    Ui.Picture("workPicture", Place.Inset(30)).As(out workPicture)),
                new StarRow("workStars", Place.Top(420, 130).At(0, -1265)).As(out workStars),
                Ui.CloseButton(CloseWork, "closeWorkBtn")),
        }.Hidden().As(out workView),
    });

    private static Node WorkCard(string name, Picture? picture, int stars, Action open)
    {
        var thumbnail = new Game2GalleryMaskTextureGroup("thumbnail", Place.Center(ThumbnailSide, ThumbnailSide).At(0, 48));
        var card = new Node("work_" + name, Place.Center(CardSize.X, CardSize.Y))
        {
            Ui.Face(Palette.Sand, 36),
            new Button(open),
            thumbnail,
            new StarRow("stars", Place.Bottom(210, 70).At(0, 52)) { Earned = stars },
        };
        // Builds the window's cells from the thumbnail's own size: each is 0.2 * 470 = 94 wide.
        thumbnail.SetProperty(picture, name);
        return card;
    }
}
