namespace Vellisco.Game.Characters;

public sealed partial class Dialogue
{
    public const float BubbleSize = 190;

    /// <summary>An open panel's layer: in front of every closed bubble.</summary>
    private const int OpenDepth = Depth.Floating + 1;
    public static readonly Vector2 PanelSize = new(760, 500);

    /// <summary>What an open panel keeps between itself and the screen's sides.</summary>
    private const float ScreenMargin = 24;

    /// <summary>What the panel and the bubble keep between themselves and the house page's buttons.</summary>
    private const float ButtonMargin = 16;

    /// <summary>The line's room above the panel's detail (the wanted picture, the coins or the buttons), and its room when the line is
    /// alone, down to the arrow that says more is coming.</summary>
    private static readonly Place TextOverDetail = Place.Inset(60, 40, 60, 310);
    private static readonly Place TextAlone = Place.Inset(60, 40, 60, 140);

    private readonly Label dialogueTxt;
    private readonly Node contentBGObj;
    private readonly Image contentFrame;
    private readonly Node beginImageObj;
    private readonly Image beginFrame;
    private readonly Image beginImageIcon;
    private readonly Node completedImageObj;
    private readonly Image completedFrame;
    private readonly Image completeImageIcon;
    private readonly Node nextImage;
    private readonly Image contentImage;
    private readonly Node contentSpendRect;
    private readonly Image contentSpendImage;
    private readonly Label spendText;
    private readonly Node progressBarObj;
    private readonly ProgressBar progressImage;
    private readonly Node buttenRoot;
    private readonly ThemedButton goButton;
    private readonly ThemedButton cancelButton;
    private readonly Node loading;
    private readonly Node BeginLoading;

    // Lifted while the panel is open, so that the other friends' bubbles pass behind it rather than over its words.
    private readonly SortOrder layer;

    public Dialogue()
    {
        BuildOn(new Node(nameof(Dialogue), Place.Bottom(PanelSize.X, PanelSize.Y))
    {
        new SortOrder(Depth.Floating).As(out layer),
        new Node("beginImage", Place.Bottom(BubbleSize, BubbleSize).At(0, 40 + (BubbleSize / 2)))
        {
            new Button(OnBtnBeginCallback),
            Ui.Picture("frame", Place.Fill).As(out beginFrame),
            Ui.Picture("icon", Place.Inset(38)).As(out beginImageIcon),
            Ui.Icon("spinner", Place.Center(90, 90)).As(out var beginSpinner),
        }.As(out beginImageObj),
        new Node("progressBar", Place.Bottom(150, 26).At(0, 20))
        {
            new ProgressBar("fill", Place.Fill, Palette.Leaf).As(out progressImage),
        }.As(out progressBarObj),
        new Node("completedImage", Place.Bottom(BubbleSize, BubbleSize).At(0, 40 + (BubbleSize / 2)))
        {
            new Button(OnBtnCompletedCallback),
            Ui.Picture("frame", Place.Fill).As(out completedFrame),
            Ui.Picture("icon", Place.Inset(34), "Missions/done").As(out completeImageIcon),
        }.As(out completedImageObj),
        new Node("contentBG", Place.Fill)
        {
            new Button(Show),
            new Image { Border = new(90) }.As(out contentFrame),
            Ui.Label("dialogueTxt", TextOverDetail, "", TextSize.Body, Palette.Ink, Anchor.TopLeft).As(out dialogueTxt),
            Ui.Picture("contentImage", Place.Bottom(140, 140).At(0, 240)).As(out contentImage),
            Ui.Icon("spinner", Place.Bottom(90, 90).At(0, 240)).As(out var contentSpinner),
            new Node("spend", Place.Bottom(300, 110).At(0, 240))
            {
                Ui.Picture("coins", Place.Left(110, 110)).As(out contentSpendImage),
                Ui.Title("spendText", Place.Inset(120, 0, 0, 0), "", TextSize.Title).As(out spendText),
            }.As(out contentSpendRect),
            new Node("buttons", Place.BottomStrip(130, 40, 60))
            {
                Ui.Button("goBtn", Place.Right(300, 120).At(-150, 0), "", OnClickBtnGoCallback, Palette.Leaf).As(out goButton),
                Ui.Button("cancelBtn", Place.Left(300, 120).At(150, 0), "", OnClickBtnCancelCallback, Palette.Stone).As(out cancelButton),
            }.As(out buttenRoot),
            // Placed from the middle, so that turning its x to the friend's side keeps it inside the panel's corner.
            Ui.Icon("next", Place.Bottom(80, 80).At((PanelSize.X / 2) - 85, 80)).As(out var arrow),
        }.As(out contentBGObj),
    });
        (loading, BeginLoading, nextImage) = (contentSpinner.Node, beginSpinner.Node, arrow.Node);
    }

    private Label btnGoText => goButton.Label!;

    private Label btnCancelText => cancelButton.Label!;
}
