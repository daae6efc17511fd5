/*
 * Builds the whole node tree of the home screen in the constructor and keeps the parts that the
 * rest of the class shows, hides and fills. The tree is made in one expression whose helpers hand
 * their parts back through out parameters; after it come the steps that need finished nodes, such
 * as looking up tab animations, defining list rows and finding the backgrounds. Lists and pages
 * start hidden, and opening a tab makes the right ones active. The two-sided switch leads to the
 * same handler as the puzzles tab.
 */
namespace Vellisco.Game.Home;

public sealed partial class HomeController
{
    private const float TopBarHeight = 250;
    /// <summary>
    /// Height of the bottom bar, and also the space that the lists' area and both pages leave free
    /// at the foot, so they end where the bar begins.
    /// </summary>
    private const float BottomBarHeight = 320;
    /// <summary>
    /// Space kept free above the jigsaw and differences lists. The switch is 140 high with its
    /// centre 100 below the top, so it ends at 170.
    /// </summary>
    private const float SwitchHeight = 170;
    private const float TopButton = 170;

    private readonly Game0Control game0List;
    /// <summary>
    /// Rows of hidden-object levels; the festival page shows this same list under its own tab
    /// number.
    /// </summary>
    private readonly RecyclingList game1List;
    /// <summary>
    /// Jigsaw levels here and differences levels in game3List, the reverse of the switch, where
    /// differences stand on the left.
    /// </summary>
    private readonly RecyclingList game2List;
    private readonly RecyclingList game3List;
    private readonly Node MiddleArea;
    private readonly Node middleAreaRT;
    private readonly Node storyPage;

    /// <summary>The unlock window that the home screen and the house's panels share.</summary>
    private readonly Node decoratePage;
    /// <summary>
    /// The right-hand column of buttons inside decoratePage, the house page; it is hidden
    /// separately, so opening the house must activate both.
    /// </summary>
    private readonly Node rightBtnGroup;
    /// <summary>
    /// The switch as a whole, found as the parent of one of its sides.
    /// </summary>
    private readonly Node difJagSawToggleGroup;
    private readonly Toggle differencesToggle;
    private readonly Toggle jigsawToggle;
    private readonly Label toggleDifText;
    private readonly Label toggleJagSawText;
    private readonly ThemedButton LocationBtnUp;
    private readonly ThemedButton LocationBtnDown;

    /// <summary>The way back to the chooser from a collection's list, which has the screen to itself.</summary>
    private readonly ThemedButton BackButton;

    private readonly Node titleAreaImage;
    private readonly Label AllStarCountLbl;
    private readonly Node StarPross;
    private readonly Label starProssLbl;
    private readonly ThemedButton settingBtn2;
    private readonly ThemedButton noticeBtn1;
    private readonly ThemedButton noticeBtn2;
    private readonly ThemedButton signBtn;
    private readonly Node signWarn;
    private readonly ThemedButton decorateListBtn;

    private readonly Node bottomRect;
    private readonly ThemedButton game1Button;
    private readonly ThemedButton game3Button;
    private readonly ThemedButton decorateBtnField;
    private readonly ThemedButton game4ButtonField;
    private readonly Node decorateLock;
    private readonly Node redDotImage;
    private readonly Label game4Tips;
    /// <summary>
    /// The moving icons of the four tabs, looked up below each tab's button because Tab returns
    /// only the button.
    /// </summary>
    private readonly GameTabAnimController game1TabCon;
    private readonly GameTabAnimController game3TabCon;
    private readonly GameTabAnimController game4TabCon;
    private readonly GameTabAnimController gameDecTabCon;

    public HomeController()
    {
        // A wide, tablet-like screen gets three cells, others two. The number is read once, so a
        // later change of shape does not reach the row definitions.
        var cells = SAUtil.isWidthSreen() ? 3 : 2;
        // The order of the children matters. ShowRoom later inserts the house view at sibling
        // index 3, right after the two backgrounds and middleAreaRT and before the pages and bars.
        // A new child ahead of that point would put the house behind the lists' area unless the
        // index there changes too.
        BuildOn(new Node("Home")
        {
            new Node("BG0") { new Plate(Palette.Paper), new Image(Ui.IconPath("paper")) { Fit = ImageFit.Tile, Color = Color.White.WithAlpha(0.5f) } },
            new Node("BG1") { new Plate(Palette.Sky) }.Hidden(),
            // Down to the foot of the screen: the lists stand on the bottom bar, and take its place where it makes way. Its top
            // is where a screen without a notch would have it; the opening lowers it under the top bar on every other.
            new Node("middleAreaRT", Place.Inset(0, TopBarHeight - NotchDrop, 0, 0))
            {
                new Node("MiddleArea", Place.Inset(0, 0, 0, BottomBarHeight))
                {
                    // All four lists share this area and start hidden, so whatever opens one has
                    // to hide the others.
                    new Game0Control().Hidden().As(out game0List),
                    List("game1List", 0, out game1List),
                    List("game2List", SwitchHeight, out game2List),
                    List("game3List", SwitchHeight, out game3List),
                    ModeSwitch(out differencesToggle, out jigsawToggle, out toggleDifText, out toggleJagSawText),
                    Ui.RoundButton("LocationBtnUp", Place.TopRight(150, 150).At(-100, -SwitchHeight - 120), "up", () => OnLocationBtnUpClick(), Palette.Teal)
                        .As(out LocationBtnUp).Hidden(),
                    Ui.RoundButton("LocationBtnDown", Place.BottomRight(150, 150).At(-100, 130), "down", () => OnLocationBtnDownClick(), Palette.Teal)
                        .As(out LocationBtnDown).Hidden(),
                    Ui.RoundButton("BackButton", Place.BottomLeft(150, 150).At(100, 130), "back", OnClickGame0Button, Palette.Honey)
                        .As(out BackButton).Hidden(),
                }.As(out MiddleArea),
            }.As(out middleAreaRT),
            StoryPage(out storyPage),
            DecorationPage(out decoratePage, out rightBtnGroup, out decorateListBtn),
            TopBar(out titleAreaImage, out AllStarCountLbl, out StarPross, out starProssLbl, out settingBtn2, out noticeBtn1, out noticeBtn2, out signBtn, out signWarn),
            BottomBar(out bottomRect, out game1Button, out game3Button, out game4ButtonField, out decorateBtnField, out decorateLock, out redDotImage, out game4Tips),
        });
        // Relies on each toggle sitting directly on its side's node, whose parent is the switch;
        // another node in between would make this pick the wrong one.
        difJagSawToggleGroup = differencesToggle.Node.Parent!;
        (game1TabCon, game3TabCon) = (game1Button.Node.GetBelow<GameTabAnimController>()!, game3Button.Node.GetBelow<GameTabAnimController>()!);
        (game4TabCon, gameDecTabCon) = (game4ButtonField.Node.GetBelow<GameTabAnimController>()!, decorateBtnField.Node.GetBelow<GameTabAnimController>()!);
        // Row kinds are defined here, before any list is given a count and asks for rows.
        GalleryRows.DefineHiddenObject(game1List, cells);
        GalleryRows.DefinePlain(game2List, GameIndex.Jigsaw, cells);
        GalleryRows.DefinePlain(game3List, GameIndex.Differences, cells);
        // Looked up by name, so renaming either node leaves a null here. Index 0 belongs to the
        // lists and 1 to the house page, which swaps them on opening.
        BG = [Node.Find("BG0")!, Node.Find("BG1")!];
        uiCanvasTF = Node;
        (game0List.MiddleArea, game0List.BottomArea) = (MiddleArea, bottomRect);
        MountFestival();
    }

    /// <summary>The story tab's page, which holds the chapter browser.</summary>
    public Node storyChapterObj => storyPage;

    /// <summary>The two backgrounds: the lists', and the decoration page's.</summary>
    public Node[] BG { get; }

    /// <summary>What dialogs and flying things are put under.</summary>
    public Node uiCanvasTF { get; }

    /// <summary>The story tab, which the tutorial overlay shows through its hole.</summary>
    public ThemedButton game4Button => game4ButtonField;

    public ThemedButton decorateBtn => decorateBtnField;

    /// <summary>
    /// The mask cuts rows off at the list's edges. The out value is the list component, and its
    /// Node is the hidden node made here, so callers show a list through list.Node.Active.
    /// </summary>
    private static Node List(string name, float top, out RecyclingList list) =>
        new Node(name, Place.Inset(0, top, 0, 0)) { new RectMask(), new RecyclingList().As(out list), new SmoothScrollView() }.Hidden();

    /// <summary>
    /// Both sides join one ToggleGroup, so turning one on turns the other off. Differences start
    /// on, which must match the isOn flags passed below.
    /// </summary>
    private static Node ModeSwitch(out Toggle differences, out Toggle jigsaw, out Label differencesText, out Label jigsawText)
    {
        var group = new ToggleGroup();
        return new Node("difJagSawToggleGroup", Place.Top(900, 140).At(0, -100))
        {
            new Node("difJagSawToggleGroupBG") { Ui.Face(Palette.Sand, Plate.Round) },
            SwitchSide("toggleDif", Place.Fill with { AnchorMax = new(0.5f, 1) }, "differences", "ID_tab_differences", true, group, out differences, out differencesText),
            SwitchSide("toggleJigsaw", Place.Fill with { AnchorMin = new(0.5f, 0) }, "jigsaw", "ID_tab_jigsaw", false, group, out jigsaw, out jigsawText),
        }.Hidden();
    }

    private static Node SwitchSide(string name, Place place, string icon, string key, bool isOn, ToggleGroup group, out Toggle toggle, out Label text)
    {
        // Set by hand for the starting state, since the Changed handlers are attached only after
        // the toggle exists. The side that is off is clear and lets the sand-coloured ground show.
        var face = new Plate(isOn ? Palette.Teal : Color.Clear, Plate.Round);
        toggle = new Toggle(isOn, group);
        toggle.Changed += on => face.Color = on ? Palette.Teal : Color.Clear;
        toggle.Changed += on =>
        {
            // A switch changes both toggles, one off and one on; reacting only to the one turned
            // on opens the list once. Instance is used because this method is static, and is
            // skipped while there is no home screen.
            if (on)
                Instance?.ClickOnToggleGroupBtn();
        };
        return new Node(name, place)
        {
            new Node("Face", Place.Inset(12)) { face },
            Ui.Icon(icon, Place.Left(100, 100).At(80, 0)),
            Ui.Caption("Text", Place.Inset(140, 10, 20, 10), key, TextSize.Body, Palette.Ink).As(out text),
            toggle,
        };
    }
}
