/*
 * Lays out the banner row once, in the constructor, and keeps the parts that change in fields.
 * SetBanner later fills them and switches them between two states, waiting and ready. The two
 * states share the same places on the card, so exactly one set may be active at a time.
 */
namespace Vellisco.Game.Home;

public sealed partial class ListBannerBar
{
    private const float RowHeight = 560;
    private const float ThumbnailSize = 400;

    private readonly Image thumbnail;
    private readonly Node noGet_Image;
    private readonly ThemedButton freeGet_Button;
    private readonly ThemedButton get_Button;
    private readonly Label countDown_text;
    private readonly Label levelText;
    private readonly Node FreeUpdateText;
    /// <summary>
    /// Occupies the same spot as FreeUpdateText, just as freeGet_Button does with get_Button;
    /// SetBanner gives each pair opposite states.
    /// </summary>
    private readonly Node countDownGroup;
    private readonly Node loadingPic;
    /// <summary>
    /// The card inside the row: on a narrow screen SetBanner scales it and multiplies the row's
    /// height by the same factor.
    /// </summary>
    private readonly Node childRect;

    /// <summary>The next new level, the time until it may be taken, and the ways to take it.</summary>
    public ListBannerBar(bool isTablet)
    {
        var width = isTablet ? 1700 : 1340;
        // The 100 is the margins: 40 left of the picture, 30 between it and the side column, 30 at
        // the right edge. On a phone 1340 - 400 - 100 leaves 840, on a tablet 1200.
        var right = width - ThumbnailSize - 100;
        // The node's name matches the template name under which GalleryRows registers this row.
        BuildOn(new Node(isTablet ? "BottomBarIpad" : "BottomBar", Place.TopStrip(RowHeight))
        {
            Ui.Card("Card", Place.Center(width, 480), Palette.Cream).As(out childRect).With(
                new Node("Picture", Place.Left(ThumbnailSize, ThumbnailSize).At(40 + ThumbnailSize / 2, 0))
                {
                    new Plate(Palette.Sand, 40),
                    new Node("thumbnail") { new Image { Fit = ImageFit.Cover, CornerRadius = 40 }.As(out thumbnail) },
                    new Node("noGet_Image") { new Plate(Palette.Ink.WithAlpha(0.55f), 40), Ui.Icon("hourglass", Place.Center(200, 200)) }.As(out noGet_Image),
                    Ui.Icon("spinner", Place.Center(160, 160)).Node.Hidden().As(out loadingPic),
                },
                new Node("Side", Place.Right(right, 440).At(-30 - right / 2, 0))
                {
                    Ui.Label("levelText", Place.Top(right, 100).At(0, -60), "", TextSize.Body, align: Anchor.Left).As(out levelText),
                    new Node("CountDown", Place.Top(right, 120).At(0, -175))
                    {
                        Ui.Icon("clock", Place.Left(100, 100).At(50, 0)),
                        Ui.Label("countDown_text", Place.Inset(120, 0, 0, 0), "", TextSize.Title, align: Anchor.Left).As(out countDown_text),
                    }.As(out countDownGroup),
                    Ui.Caption("FreeUpdateText", Place.Top(right, 120).At(0, -175), "ID_banner_ready", TextSize.Body, Palette.Forest, Anchor.Left)
                        .Node.As(out FreeUpdateText),
                    Ui.Button("freeGet_Button", Place.Bottom(right, 150).At(0, 90), Texts.Get("ID_banner_skip"), null, Palette.Lilac, "video")
                        .As(out freeGet_Button),
                    Ui.Button("get_Button", Place.Bottom(right, 150).At(0, 90), Texts.Get("ID_banner_get"), OnClickGetButton, Palette.Leaf, "gift")
                        .As(out get_Button),
                }),
        });
        // The button has no click action of its own; the video component added here reports back
        // to this banner, and RewardVideoCompleted ignores every reward type but BannerReward.
        freeGet_Button.Node.Add(new RewardVideoButton(RewardType.BannerReward, this));
    }
}
