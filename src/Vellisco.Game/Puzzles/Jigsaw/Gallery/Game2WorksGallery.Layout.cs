namespace Vellisco.Game.Puzzles;

public sealed partial class Game2WorksGallery
{
    private const int Columns = 3;

    private static readonly Vector2 CardSize = new(330, 400);
    private static readonly Vector2 ThumbnailSize = new(300, 300);

    private readonly PopupFrame frame;
    private readonly Node worksContent;
    private readonly Label emptyText;
    private readonly Node workView;
    private readonly Image workPicture;
    private readonly StarRow workStars;

    public Game2WorksGallery() => BuildOn(new Node(nameof(Game2WorksGallery))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1240, 2000), Texts.Get("ID_jigsaw_works_title"), Close, Palette.Rose).As(out frame).Holding(
            Ui.Well("worksWell", Place.Inset(50, 230, 50, 60), Palette.Cream).With(
                new RectMask(),
                new ScrollView(Axis.Vertical, new Node("worksContent", Place.TopStrip(0))
                {
                    new GridLayout(Columns, CardSize, new(25, 30)) { Alignment = Anchor.Top, FitsHeight = true, Padding = new(0, 30, 0, 30) },
                }.As(out worksContent)) { Ends = ScrollEnds.Elastic },
                Ui.Caption("emptyText", Place.Center(900, 300), "ID_jigsaw_works_empty", TextSize.Body, Palette.SoftInk).As(out emptyText))),
        new Node("WorkView")
        {
            new SortOrder(Depth.Panel + 1),
            new Plate(Palette.Backdrop),
            new Button(CloseWork),
            Ui.Card("WorkCard", Place.Center(1200, 1500), Palette.Paper, 80).With(
                new Node("Mat", Place.Top(1060, 1060).At(0, -70)) { new DropShadow(18), Ui.Face(Palette.Cream, 30) }.With(
                    Ui.Picture("workPicture", Place.Inset(30)).As(out workPicture)),
                new StarRow("workStars", Place.Top(420, 130).At(0, -1170)).As(out workStars),
                Ui.CloseButton(CloseWork, "closeWorkBtn")),
        }.Hidden().As(out workView),
    });

    private static Node WorkCard(string name, Picture? picture, int stars, Action open)
    {
        var thumbnail = new Game2GalleryMaskTextureGroup("thumbnail", Place.Top(ThumbnailSize.X, ThumbnailSize.Y).At(0, -15));
        var card = new Node("work_" + name, Place.Center(CardSize.X, CardSize.Y))
        {
            Ui.Face(Palette.Sand, 36),
            new Button(open),
            thumbnail,
            new StarRow("stars", Place.Bottom(210, 70).At(0, 22)) { Earned = stars },
        };
        thumbnail.SetProperty(picture, name);
        return card;
    }
}
