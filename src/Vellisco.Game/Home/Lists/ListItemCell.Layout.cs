namespace Vellisco.Game.Home;

public sealed partial class ListItemCell
{
    public const float ThumbnailMargin = 30;
    public const float FooterHeight = 200;

    private readonly Node unlockBadge;
    private readonly CardPress press;

    /// <summary>The festival card's cloud; the odd levels have it mirrored to the other corner.</summary>
    private readonly Node? cloudObj;

    private const string FestivalCloud = "House/Exterior/cloud";

    /// <param name="gameIndex">1 hidden-object, 2 jigsaw, 3 spot-the-difference, 4 story, 6 second hidden-object list, 8 festival.</param>
    /// <param name="width">Of the cell; its thumbnail is square. A story cell has a shape of its own.</param>
    public ListItemCell(int gameIndex, float width)
    {
        this.gameIndex = gameIndex;
        var stars = new Node("Stars", Place.Bottom(300, 90).At(0, 65));
        starts = [.. Enumerable.Range(0, 3).Select(i => stars.Add(Ui.Picture($"Star{i + 1}", Place.Center(90, 90).At((i - 1) * 100, 0))))];
        var locked = Ui.Icon("lock", Place.Center(170, 170).At(0, 40)).As(out lockImage);
        var loading = Ui.Icon("spinner", Place.Center(160, 160)).Node.Hidden().As(out loadingPic);
        var badge = Ui.Badge("unlockText", Place.Bottom(width - 2 * ThumbnailMargin - 120, 84).At(0, 70), out _, Texts.Get("ID_cell_locked"), Palette.Wood)
            .Untouchable().As(out unlockBadge);

        // A festival cell marks a locked level with its lock alone, and its badge is never set: it starts hidden, as a story cell's.
        if (gameIndex == GameIndex.FestivalPage)
            badge.Hidden();
        var newPicture = Ui.Icon("new-badge", Place.TopLeft(130, 130).At(60, -60)).Node.Hidden().As(out NewPicImg);
        var reward = Ui.Icon("gift", Place.TopRight(120, 120).At(-60, -60)).Node.Hidden().As(out rewardIcon);
        var picture = new Image { Fit = ImageFit.Cover, CornerRadius = 40 }.As(out textureRawImage);
        var number = Ui.Label("Level", Place.Bottom(width - 60, 90).At(0, 150), "", TextSize.Body).As(out level_Text);
        var footer = number.Node;
        var onThumbnail = new Node("Marks");
        if (gameIndex == GameIndex.FestivalPage)
        {
            // A festival level is named by its title under the picture, and numbered on a disc in the picture's corner.
            footer = Ui.Label("LevelTitle", Place.Bottom(width - 60, 90).At(0, 150), "", TextSize.Body).As(out var title).Node;
            LevelTitle = title;
            onThumbnail = Ui.Badge("LevelNumber", Place.TopLeft(130, 90).At(85, -65), out level_Text, "", Palette.Rose).Untouchable();

            // A little cloud drifts past a bottom corner of the card, on alternate sides from one level to the next.
            cloudObj = new Node("cloudObj", Place.Fill) { Ui.Picture("cloud", Place.BottomRight(180, 104).At(-60, 22), FestivalCloud).As(out var cloud) }.Untouchable();
            cloud.Color = Palette.Honey;
        }

        BuildOn(gameIndex == GameIndex.Story
            ? StoryCell(stars, picture, loading, locked, badge, newPicture, reward, number)
            : new Node(nameof(ListItemCell), Place.Center(width, width - ThumbnailMargin + FooterHeight))
            {
                Ui.Card("Card", Place.Fill),
                new Node("Thumbnail", Place.Top(width - 2 * ThumbnailMargin, width - 2 * ThumbnailMargin).At(0, -width / 2))
                {
                    new Plate(Palette.Sand, 40), picture, loading, locked, badge, newPicture, reward, onThumbnail,
                },
                footer,
                stars,
                new Node("TutorialRect", Place.Fill).Untouchable(),
            });
        if (cloudObj is not null)
            Node.Add(cloudObj);
        press = Node.Add(new CardPress(OnGalleryListItemCellClick));
    }
}
