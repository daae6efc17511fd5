namespace Vellisco.Game.Rewards;

public sealed partial class GetRewardPanel
{
    /// <summary>By icon index: hints, extra time, scans, candles, clocks and coins; the top bar's clock and candle are 6 and 7.</summary>
    private static readonly string[] Icons =
    [
        "hint", "hourglass", "scan", "candle", "clock", "coins", "clock", "candle",

        // The travel foods 1 to 8.
        "travel-food1", "travel-food2", "travel-food3", "travel-food4", "travel-food5", "travel-food6", "travel-food7", "travel-food8",
    ];

    private readonly Image rewardIcon;
    private readonly Label propertyNumText;
    private readonly PopupFrame frame;

    public GetRewardPanel() => BuildOn(new Node(nameof(GetRewardPanel))
    {
        new SortOrder(Depth.Panel + 2),
        new PopupFrame(new(1000, 1000), Texts.Get("ID_WIN"), titleColor: Palette.Honey).As(out frame).Holding(
            // The prize and its count stand as one group down the middle, clear of the title's ribbon.
            new Node("Halo", Place.Top(520, 520).At(0, -390)) { Ui.Icon("rays", Place.Inset(-60)).Node.Faded(0.7f), Ui.Face(Palette.Cream, Plate.Round) },
            Ui.Picture("rewardIcon", Place.Top(360, 360).At(0, -390)).As(out rewardIcon),
            Ui.Title("propertyNumText", Place.Top(400, 130).At(0, -720), "", TextSize.Title).As(out propertyNumText),
            Ui.Caption("Tap", Place.Bottom(900, 110).At(0, 90), "ID_reward_tap", TextSize.Body, Palette.SoftInk)),
        new Node("FullScreen") { new Button(OnFullScreenButtonClick) },
    });
}
