namespace Vellisco.Game.Rewards;

/// <summary>
/// The festival panel that the knot lowers over the home screen: a red page with the festival's levels, one to a row, lanterns
/// along its lower edge, and a button that sends it back up.
/// </summary>
public sealed class NewYearPanel : Component
{
    private const float TitleHeight = 520;
    private const float FooterHeight = 480;

    private readonly RecyclingList list;

    public NewYearPanel() => BuildOn(new Node("newYearPanel", Place.Fill)
    {
        new Plate(NewYearColours.Red),
        new Node("Pattern") { new Image(NewYearArt.Cloud) { Fit = ImageFit.Tile, Color = Color.White.WithAlpha(0.35f) } },
        // A tall phone's page is narrower than the header: it shrinks as a pop-up does, so the banner and the words fit across.
        new Node("newYearTitleImg", Place.TopStrip(TitleHeight))
        {
            Ui.Picture("Banner", Place.Top(1240, 330).At(0, -210), NewYearArt.Banner).Node.Scaled(PopupFrame.AreaScale),
            Ui.Title("Title", Place.Top(760, 130).At(0, -190), Texts.Get("ID_newyear_title"), TextSize.Title).Node.Scaled(PopupFrame.AreaScale),
            Ui.Caption("Text", Place.Top(1200, 110).At(0, -430), "ID_newyear_text", TextSize.Body, Palette.Cream).Node.Scaled(PopupFrame.AreaScale),
        },
        new Node("List", Place.Inset(0, TitleHeight, 0, FooterHeight))
        {
            new RectMask(),
            new RecyclingList().As(out list),
            new SmoothScrollView(),
        },
        new Node("newYearButtomImg", Place.BottomStrip(FooterHeight))
        {
            Lantern("top0", -560, 200), Lantern("top1", 560, 200),
            Ui.Button("newYearBackBtn", Place.Bottom(420, 160).At(110, 140), Texts.Get("ID_newyear_back"), Back, Palette.Honey, "up"),
        },
    });

    /// <summary>The lanterns, which the knot fades as the panel settles.</summary>
    public Image[] tops => [.. Node.Find("newYearButtomImg")!.Children.Where(child => child.Name.StartsWith("top", StringComparison.Ordinal))
        .Select(child => child.Require<Image>())];

    public RecyclingList List => list;

    /// <summary>Once the panel and its knot are in place: out of sight above, unless a festival level asked for it to stay down.</summary>
    public void CreateFinish()
    {
        if (ScenePath.Instance.newNewYearMode)
        {
            foreach (var top in tops)
                top.Color = Color.Clear;
            Node.AnchoredPosition = Vector2.Zero;
        }
        else
        {
            Node.AnchoredPosition += new Vector2(0, NewYearKnot.PanelTravel);
        }
    }

    private static void Back() => NewYearKnot.Instance?.OnClick();

    private static Node Lantern(string name, float x, float y) => Ui.Picture(name, Place.Bottom(170, 230).At(x, y), NewYearArt.Lantern).Node;
}

/// <summary>The festival's own colours, beside the house palette.</summary>
public static class NewYearColours
{
    public static readonly Color Red = Color.Hex(0xc8474a);
}
