/*
 * Builds the two fixed strips of the home screen: the top bar with its counters and round buttons,
 * and the bottom bar with four tabs, their marks and their tips. The constructor calls TopBar and
 * BottomBar while it puts the node tree together, and takes most parts back through out
 * parameters, since readonly fields can be set only there. BottomBar fills the remaining fields
 * itself. Both only place parts and wire clicks; many parts start hidden and are shown later by
 * the methods that open tabs and pages.
 */
namespace Vellisco.Game.Home;

// The bar above the lists and the tabs below them.
public sealed partial class HomeController
{
    /// <summary>
    /// Tab uses this for the icon's size and again, halved, for its offset, so the icon's top edge
    /// stays 20 below the tab's top at any size.
    /// </summary>
    private const float TabIconSize = 190;

    private const float StarCountHeight = 130;
    /// <summary>
    /// Reached once the canvas is 1310 wide: half of that, less 330, 85 and 20, leaves 220 on each
    /// side of the middle. A canvas of 1080 leaves 105, so the count is 210 wide.
    /// </summary>
    private const float WidestStarCount = 440;

    /// <summary>How far the star count's star reaches out to the left of its pill.</summary>
    private const float StarCountStarReach = StarCountHeight * 0.25f;

    /// <summary>
    /// Offset of the sign-in button's centre from the bar's right edge. TopBar places the button by
    /// it and StarCountWidth reckons with it, so moving the button also changes the star count's
    /// width.
    /// </summary>
    private const float SignButtonX = -330;
    private const float StarCountGap = 20;

    /// <summary>
    /// The star count stands in the middle of the bar, as wide as it may be without running under the sign-in button beside it:
    /// on a narrow canvas, such as a tall phone's, it is narrower.
    /// </summary>
    private static float StarCountWidth(float canvasWidth) =>
        MathF.Min(WidestStarCount, 2 * ((canvasWidth / 2) + SignButtonX - (TopButton / 2) - StarCountGap));

    /// <summary>
    /// These are set inside BottomBar rather than by the constructor, so they cannot be readonly
    /// and are null until it has run.
    /// </summary>
    private Node decorateBtnUnlockTip = null!;
    private Node bottomIphone = null!;
    private Node bottomIpad = null!;
    private Node decorateRedDot = null!;
    private Label decorateBtnUnlockText = null!;

    /// <summary>
    /// The two notice buttons stand on the same spot, so at most one may be active; the house page
    /// swaps the first for the second. StarPross hangs below the bar: its offset of -215 from the
    /// bar's middle puts its centre 90 under the lower edge.
    /// </summary>
    private Node TopBar(
        out Node titleArea, out Label stars, out Node collectionStars, out Label collectionStarsText, out ThemedButton settings,
        out ThemedButton notice, out ThemedButton noticeOnDecoration, out ThemedButton sign, out Node signMark) =>
        new Node("TitleArea", Place.TopStrip(TopBarHeight))
        {
            new Node("titleAreaImage") { new DropShadow(0), new Plate(Palette.Teal) { OutlineColor = Palette.Ink, OutlineWidth = Ui.OutlineWidth } }
                .As(out titleArea),
            Ui.RoundButton("settingBtn2", Place.Left(TopButton, TopButton).At(130, 0), "gear", OnClickSettingButton).As(out settings),
            Ui.Counter("StarCount", Place.Center(StarCountWidth(Canvas.Size.X), StarCountHeight), "star", out stars),
            Ui.Counter("StarPross", Place.Center(440, 130).At(0, -TopBarHeight / 2 - 90), "star", out collectionStarsText).Hidden()
                .As(out collectionStars),
            Ui.RoundButton("noticeBtn1", Place.Right(TopButton, TopButton).At(-130, 0), "notice", NoticeDemo).As(out notice).Hidden(),
            Ui.RoundButton("noticeBtn2", Place.Right(TopButton, TopButton).At(-130, 0), "notice", NoticeDemo).As(out noticeOnDecoration).Hidden(),
            Ui.RoundButton("signBtn", Place.Right(TopButton, TopButton).At(SignButtonX, 0), "calendar", () => ShowSignView(), Palette.Rose)
                .As(out sign).With(Ui.RedDot("signWarn").As(out signMark)).Hidden(),
        };

    /// <summary>
    /// The story tip's condition reads decorateBtnUnlockTip through a lambda because that field is
    /// set only a few lines further on; it must not be evaluated before this method is done.
    /// </summary>
    private Node BottomBar(
        out Node bar, out ThemedButton find, out ThemedButton puzzles, out ThemedButton story, out ThemedButton decoration, out Node decorationLock,
        out Node storyDot, out Label storyTip) =>
        new Node("bottomRect", Place.BottomStrip(BottomBarHeight))
        {
            new Node("bottomIphone") { new Plate(Palette.Cream) { OutlineColor = Palette.Ink, OutlineWidth = Ui.OutlineWidth } }.As(out bottomIphone),

            // The wide bar of a tablet carries the paper of the lists, so that its long stretch is not one flat colour.
            new Node("bottomIpad")
            {
                new Plate(Palette.Cream) { OutlineColor = Palette.Ink, OutlineWidth = Ui.OutlineWidth },
                new Node("Paper", Place.Inset(Ui.OutlineWidth)) { new Image(Ui.IconPath("paper")) { Fit = ImageFit.Tile, Color = Color.White.WithAlpha(0.35f) } },
            }.Hidden().As(out bottomIpad),
            new Node("Tabs", Place.Inset(20, 10, 20, 10))
            {
                Tab("game1Button", 0, "Home/tab-find", "ID_tab_find", OnClickGame1Button).As(out find),
                Tab("game3Button", 1, "Home/tab-puzzles", "ID_tab_puzzles", ClickOnToggleGroupBtn).As(out puzzles),
                Tab("game4Button", 2, "Home/tab-story", "ID_tab_story", OnClickGame4Button).As(out story)
                    .With(Moved(Ui.RedDot("redDotImage"), Place.Top(56, 56).At(90, -30)).As(out storyDot)),
                Tab("decorateBtn", 3, "Home/tab-house", "ID_tab_house", OnClickDecorateButton).As(out decoration)
                    .With(
                        Ui.Icon("lock", Place.TopRight(90, 90).At(-80, -40)).Node.Untouchable().As(out decorationLock),
                        Moved(Ui.RedDot("decorateRedDot"), Place.Top(56, 56).At(-90, -30)).As(out decorateRedDot)),
            },
            // The house tab's tip stands where the story tab's would: while it shows, the story tab's makes way.
            Ui.Bubble("game4TipBubble", Place.Anchored(new(0.625f, 0), 560, 150).At(0, BottomBarHeight + 90), out storyTip)
                .With(new StepsBack(alsoWhile: () => decorateBtnUnlockTip.Active)).Hidden(),
            Ui.Bubble("decorateBtnUnlockTip", Place.Anchored(new(0.75f, 0), 700, 170).At(0, BottomBarHeight + 100), out decorateBtnUnlockText)
                .With(new StepsBack()).Hidden().As(out decorateBtnUnlockTip),
        }.As(out bar);

    /// <summary>
    /// Replaces the place a ready-made node came with, and returns the same node so that the call
    /// fits inside an initializer.
    /// </summary>
    private static Node Moved(Node node, Place place)
    {
        node.Place = place;
        return node;
    }

    private static ThemedButton Tab(string name, int position, string skeleton, string key, Action onClick)
    {
        // Position counts from 0 at the left: 2 gives the stretch from 0.5 to 0.75 of the row. A
        // fifth tab would need another divisor here and new anchors for the two tips.
        var quarter = Place.Fill with { AnchorMin = new(position / 4f, 0), AnchorMax = new((position + 1) / 4f, 1) };
        return new ThemedButton(name, quarter, color: null, onClick).Showing(
            new Node("Icon", Place.Top(TabIconSize, TabIconSize).At(0, -20 - TabIconSize / 2)) { new GameTabAnimController(skeleton) },
            Ui.Caption("Text", Place.Bottom(320, 80).At(0, 55), key, TextSize.Small));
    }
}
