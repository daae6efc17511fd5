/*
 * Builds the row's node tree once, in the constructor, and keeps the nodes that SetItem later
 * switches between the locked and the open look. The card sits in Content, which
 * CheckUIAdaptationState scales while it shrinks the row's height by the same factor. The card has
 * to exist before the video button and the clock are added to it.
 */
namespace Vellisco.Game.Home;

public sealed partial class ListRewardItem
{
    private const float ThumbnailSize = 340;

    private readonly Image templateThumbnail;
    /// <summary>
    /// This badge and watchRewardTipShow go together: SetItem shows both while the level is locked
    /// and hides both once it is open.
    /// </summary>
    private readonly Node watchRewardTipGo;
    private readonly Node watchRewardTipShow;
    private readonly TemplateStarDisplayer templateStarDisplayer;
    /// <summary>
    /// Takes turns with SpecialLevelText: SetItem shows the record when there is a best time and
    /// the title when that text is empty.
    /// </summary>
    private readonly Node BestRecord;
    private readonly Label BestRecordText;
    private readonly Node SpecialLevelText;
    private readonly ThemedButton clickAreaButton;
    private readonly RewardVideoButton rewardVideoButton;
    /// <summary>
    /// LoadGameThumb shows it first and hides it when a packaged picture is found; otherwise it
    /// goes to the picture loader with the image.
    /// </summary>
    private readonly Node loadingPic;
    private readonly Node child0RT;

    /// <summary>The row's clock, which the list's floating buttons keep clear of.</summary>
    public Node TimedButton { get; }

    /// <summary>A special level that a video unlocks, between the rows of levels.</summary>
    public ListRewardItem(bool isTablet)
    {
        var width = isTablet ? 1700 : 1340;
        // The 110 is a margin of 40 at each end and 30 between picture and text: on a phone 1340 -
        // 340 - 110 leaves 890, on a tablet 1250.
        var right = width - ThumbnailSize - 110;
        clickAreaButton = new ThemedButton("clickAreaButton", Place.Center(width, 420), Palette.Lilac, OnClickAreaButtonClick, Ui.CornerRadius)
        {
            GreysOut = false,
        };
        // Children are placed by their centres, hence the halves: the stars, 320 wide, sit at
        // -right / 2 + 160 to start at the column's left edge.
        clickAreaButton.Showing(
            new Node("Picture", Place.Left(ThumbnailSize, ThumbnailSize).At(40 + ThumbnailSize / 2, 0))
            {
                new Plate(Palette.Sand, 40),
                new Image { Fit = ImageFit.Cover, CornerRadius = 40 }.As(out templateThumbnail),
                Ui.Icon("spinner", Place.Center(140, 140)).Node.Hidden().As(out loadingPic),
                Ui.Icon("video-badge", Place.TopRight(130, 130).At(-50, -50)).Node.As(out watchRewardTipGo),
            },
            new Node("Side", Place.Right(right, 380).At(-40 - right / 2, 0))
            {
                Ui.Title("SpecialLevelText", Place.Top(right, 110).At(0, -60), "", TextSize.Title).Localized("ID_special_level").Node
                    .As(out SpecialLevelText),
                Ui.Label("watchRewardTipShow", Place.Bottom(right, 150).At(0, 110), "", TextSize.Body, Palette.Cream, Anchor.Left)
                    .Localized("ID_special_watch").Node.As(out watchRewardTipShow),
                new TemplateStarDisplayer("Stars", Place.Center(320, 100).At(-right / 2 + 160, 20)).As(out templateStarDisplayer),
                new Node("BestRecord", Place.Bottom(right, 110).At(0, 80))
                {
                    Ui.Icon("clock", Place.Left(90, 90).At(45, 0)),
                    Ui.Title("BestRecordText", Place.Inset(110, 0, 0, 0), "", TextSize.Body).As(out BestRecordText),
                }.As(out BestRecord),
            });
        // The strip is 480 high and the card 420, which leaves 30 free above and below.
        BuildOn(new Node(isTablet ? "ListRewardItemIpad" : "ListRewardItem", Place.TopStrip(480))
        {
            new Node("Content", Place.Fill) { clickAreaButton }.As(out child0RT),
        });
        // The row passes itself as handler, so the video's outcome returns through
        // RewardVideoCompleted, RewardVideoClosed or RewardVideoNotAvailable.
        clickAreaButton.Node.Add(rewardVideoButton = new RewardVideoButton(RewardType.NormalReward, this));

        // In front of the row's own tap, so that it takes its own.
        TimedButton = clickAreaButton.Node.Add(Ui.RoundButton("timedBtn", Place.TopRight(140, 140).At(-95, -95), "clock", OnClickTimedButton, Palette.Honey).Node);
    }
}
