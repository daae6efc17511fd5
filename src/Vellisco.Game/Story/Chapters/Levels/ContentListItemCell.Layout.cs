/*
 * Builds the node tree of one level card and keeps the nodes, images and labels that change from
 * level to level. The constructor runs once per cell; SetItemData and setstate then refill the
 * same pieces for each level shown. Thumbnail, lock and spinners overlap in one square, and
 * switching them on and off decides what is seen.
 */
namespace Vellisco.Game.Story;

public sealed partial class ContentListItemCell
{
    public const float Width = 600;
    public const float Height = 760;
    private const float ThumbnailSize = 520;

    private readonly Image textureRawImage;
    /// <summary>
    /// Holds the same picture as textureRawImage, but shows in grey on a locked travel level, where
    /// textureRawImage is switched off.
    /// </summary>
    private readonly Image textureMaskRawImage;
    private readonly Node lockObj;
    private readonly Image lockRole;
    private readonly Label lockObjText;
    private readonly Node starsObj;
    private readonly Image[] starts;
    private readonly Label level_Text;
    private readonly Node newImage;
    private readonly Node loadingPic;
    private readonly Node LockloadingPic;
    private readonly CardPress press;

    public ContentListItemCell()
    {
        // Made ahead of the tree so that the three stars can be collected in order: i of 0, 1 and
        // 2 gives an x of -100, 0 and 100.
        var stars = new Node("starsObj", Place.Bottom(300, 90).At(0, 60));
        starts = [.. Enumerable.Range(0, 3).Select(i => stars.Add(Ui.Picture($"Star{i + 1}", Place.Center(90, 90).At((i - 1) * 100, 0))))];
        starsObj = stars;

        // The card background has to stay the first child: GuideToLevel points at Children[0], and
        // ContentList.SetTitleOffect measures its width.
        BuildOn(new Node(nameof(ContentListItemCell), Place.Center(Width, Height))
        {
            Ui.Card("contentBg", Place.Fill, Palette.Cream, 60),
            new Node("Thumbnail", Place.Top(ThumbnailSize, ThumbnailSize).At(0, -40 - ThumbnailSize / 2))
            {
                new Plate(Palette.Sand, 40),
                new Node("textureRawImage", Place.Fill) { new Image { Fit = ImageFit.Cover, CornerRadius = 40 }.As(out textureRawImage) },
                new Node("textureMaskRawImage", Place.Fill) { new Image { Fit = ImageFit.Cover, CornerRadius = 40, Grey = 1 }.As(out textureMaskRawImage) },
                Ui.Icon("spinner", Place.Center(150, 150)).Node.As(out loadingPic),
                Ui.Icon("spinner", Place.Center(150, 150)).Node.Hidden().As(out LockloadingPic),
                new Node("lockObj", Place.Fill)
                {
                    new Plate(Palette.Ink.WithAlpha(0.35f), 40),
                    new Node("Role", Place.Center(300, 300).At(0, 40)) { new Image { Fit = ImageFit.Contain }.As(out lockRole) },
                    Ui.Icon("lock", Place.Center(150, 150).At(0, 40)),
                    Ui.Badge("lockObjText", Place.Bottom(ThumbnailSize - 100, 84).At(0, 70), out lockObjText, "", Palette.Wood),
                }.Hidden().As(out lockObj),
                Ui.Icon("new-badge", Place.TopLeft(130, 130).At(40, -40)).Node.Hidden().Untouchable().As(out newImage),
            },
            Ui.Label("level_Text", Place.Bottom(Width - 60, 90).At(0, 150), "", TextSize.Body).As(out level_Text),
            stars,
        });
        // Attached last, because Node is there only once BuildOn has run.
        press = Node.Add(new CardPress(OnClickSelfItemCell));
    }
}
