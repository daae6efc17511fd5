namespace Vellisco.Game.Core;

public sealed partial class EnterLoadingPanel
{
    private const float SnailInset = 70;

    private readonly ProgressBar progressBar;
    private readonly Node snail;
    private readonly Label tipsLbl;
    private readonly Node tipCard;

    /// <param name="coversScene">False leaves only the bar and the tip, for a scene that has a picture of its own to show.</param>
    public EnterLoadingPanel(bool coversScene = true)
    {
        // The card waits for the load's first progress, which chooses its tip.
        tipCard = Ui.Card("Tip", Place.Center(1060, 250).At(0, -130)).Hidden().With(
            Ui.Icon("hint", Place.Left(150, 150).At(120, 0)),
            Ui.Label("tipsLbl", Place.Inset(220, 24, 44, 24), size: 54, align: Anchor.Left).As(out tipsLbl));

        BuildOn(new Node("LoadingPanel")
        {
            new SortOrder(Depth.Loading),
            coversScene ? Cover() : [],
            new Node("Status", Place.Bottom(1060, 520).At(0, coversScene ? 600 : 340))
            {
                new ProgressBar("Bar", Place.Center(1000, 76).At(0, 100), Palette.Leaf).As(out progressBar).With(
                    Ui.Picture("Snail", Place.TopLeft(180, 136).At(SnailInset, 58), "Loading/snail").Node.As(out snail)),
                tipCard,
            },
        });
    }

    private static Node[] Cover() =>
    [
        Ui.Picture("Paper", Place.Fill, Ui.IconPath("paper"), ImageFit.Tile).Node.Solid(),
        new Node("Sleuth", Place.Point.At(0, 340)) { new Skeleton("Loading/sleuth", "search") }.Scaled(1.15f * PopupFrame.AreaScale),
    ];
}
