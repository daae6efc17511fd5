namespace Vellisco.Game.Home;

// The pages that take the place of the lists: the chapter browser and the house.
public sealed partial class HomeController
{
    /// <summary>The find tab. A video button on it would lend its handler to the video buttons that borrow the home screen's.</summary>
    public ThemedButton findBtn => game1Button;

    /// <summary>The role button of the decoration page, with its "redDot".</summary>
    public ThemedButton roleBtn { get; private set; } = null!;

    /// <summary>The coin icon of the decoration page; its label's background is <see cref="coinLblBG"/>.</summary>
    public Node coinImg { get; private set; } = null!;

    public Node coinLblBG { get; private set; } = null!;

    /// <summary>Blocks every tap while a reward flies to its counter.</summary>
    public Node touchMask { get; private set; } = null!;

    public Node slotWarn { get; private set; } = null!;

    public Node armoireWarn { get; private set; } = null!;

    /// <summary>The house view, once the decoration page has built it.</summary>
    public Node? room { get; set; }

    /// <summary>Stands where the chapter browser goes; the browser fills it.</summary>
    private static Node StoryPage(out Node page) =>
        new Node("storyChapterObj", Place.Inset(0, TopBarHeight, 0, BottomBarHeight)).Hidden().As(out page);

    private Node DecorationPage(out Node page, out Node rightGroup, out ThemedButton catalogue)
    {
        page = new Node("decoratePage", Place.Inset(0, TopBarHeight, 0, BottomBarHeight))
        {
            // Under the top bar's right-hand buttons, and so above the house's billboard, which hangs by the first room.
            new Node("rightBtnGroup", Place.TopRight(220, 1000).At(-130, -555)) { RightGroupButtons() }.Hidden().As(out rightGroup),
            Ui.RoundButton("decorateListBtn", Place.BottomLeft(170, 170).At(130, 130), "sofa", OnClickDecorateList).As(out catalogue).Hidden(),
            Ui.RoundButton("roleBtn", Place.BottomRight(170, 170).At(-130, 130), "character", OnClickRoleButton)
                .With(Ui.RedDot()).Hidden(),
            // Only a place to aim at: the wallet's counters above draw the coins.
            new Node("coinImg", Place.TopLeft(360, 120).At(230, -90)) { new Node("coinLblBG") }.Hidden(),
        }.Hidden();
        roleBtn = page.Find("roleBtn")!.Require<ThemedButton>();
        coinImg = page.Find("coinImg")!;
        coinLblBG = coinImg.Find("coinLblBG")!;
        armoireWarn = Ui.RedDot("armoireWarn");
        touchMask = new Node("touchMask").Solid().Hidden();
        return new Node("Pages") { page, touchMask };
    }
}
