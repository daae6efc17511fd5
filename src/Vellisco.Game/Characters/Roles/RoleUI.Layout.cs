/*
 * Builds the role pop-up's whole node tree in one constructor and keeps handles to the parts that
 * change later. Tabs, figures and level slots are made first as arrays, since the tree takes them
 * in as children. Labels, bars and plates are caught with As(out ...) while the tree is built;
 * plain nodes are looked up by name once it stands. The detail view is a hidden sibling of the
 * pop-up's frame, not a child. RoleListBtnClick then fills in the chosen role's content, and
 * GameButtonClick wakes the detail view.
 */
namespace Vellisco.Game.Characters;

public sealed partial class RoleUI
{
    /// <summary>A chapter holds at most this many levels.</summary>
    public const int SlotCount = 7;

    /// <summary>
    /// PositionOf reckons with these widths too, so they must match what is laid out. A full row is
    /// 7 × (300 + 40) − 40 = 2340 wide, which leaves 2340 − 1120 = 1220 to scroll; slot 3 is
    /// centred at (3 × 340 − 410) / 1220 = 0.5.
    /// </summary>
    private const float SlotWidth = 300;
    private const float SlotSpacing = 40;
    private const float RowWidth = 1120;

    private readonly PopupFrame frame;
    private readonly RoleButtonUI[] roleBtnGroup;
    /// <summary>
    /// The figures stand on the same spot, so RoleListBtnClick turns on the one at index id − 1 and
    /// the others off.
    /// </summary>
    private readonly Node[] roleAnimationGroup;
    /// <summary>
    /// FillRow reuses these slots for whichever role is chosen; levels past the last slot are not
    /// shown.
    /// </summary>
    private readonly RoleGameItem[] roleGameGroup;
    private readonly ScrollView roleGameScroll;
    private readonly Label nameText;
    private readonly Label favoraLevelText;
    private readonly Label favoraText;
    private readonly Label intructionText;
    private readonly ProgressBar favoraBar;
    /// <summary>
    /// The text key swaps the first two roles: role 1 takes the title numbered 2 and role 2 the one
    /// numbered 1.
    /// </summary>
    private readonly Label gameTitleText;
    private readonly Node unlockPop;
    /// <summary>
    /// An empty node that marks where the tutorial points; ShowLevelTutor first moves its centre
    /// onto the first slot.
    /// </summary>
    private readonly Node levelTutor;
    private readonly Node secondGameUI;
    private readonly Plate secondMaskBg;
    private readonly Node secondGamePanel;
    private readonly Plate panelCard;
    /// <summary>
    /// Slide moves this node alone, so the picture and its lock travel together while the card and
    /// arrows stay put.
    /// </summary>
    private readonly Node secondPictureArea;
    private readonly Image secondGameImg;
    private readonly Node secondMaskImg;
    private readonly Node secondGameBtn;
    private readonly Node secondLeftBtn;
    private readonly Node secondRightBtn;
    /// <summary>
    /// Shares its place at the card's foot with the start button; ShowInDetail shows this for a
    /// locked level and the button for an open one.
    /// </summary>
    private readonly Label secondFavorabletText;
    private readonly Label secondGamePassLevelText;

    public RoleUI()
    {
        roleBtnGroup = [.. Enumerable.Range(1, 3).Select(role => new RoleButtonUI(role, this))];
        roleAnimationGroup = [.. Enumerable.Range(1, 3).Select(role => CharacterAnimController.Figure("role" + role, role, Place.Bottom(420, 760).At(0, 40)).Scaled(0.65f))];
        roleGameGroup = [.. Enumerable.Range(0, SlotCount).Select(index => new RoleGameItem(index, this))];
        BuildOn(new Node(nameof(RoleUI))
        {
            new SortOrder(Depth.Panel),
            new PopupFrame(new(1240, 2000), Texts.Get("ID_RoleUI_title"), onClose: OnClickCloseBtn, titleColor: Palette.Rose).As(out frame).Holding(
                new Node("roleBtnGroup", Place.Top(1120, 150).At(0, -210)) { new LinearLayout(Axis.Horizontal, spacing: 30) }
                    .With([.. roleBtnGroup.Select(tab => (LayoutItem)tab)]),
                new Node("Stage", Place.TopLeft(520, 700).At(320, -680))
                {
                    Ui.Face(Palette.Sky, 60),
                    new Node("Floor", Place.Bottom(520, 160).At(0, 80)) { Ui.Face(Palette.Sprout, 60) },
                }.With([.. roleAnimationGroup.Select(figure => (LayoutItem)figure)]),
                Ui.Title("nameText", Place.TopRight(560, 110).At(-340, -385), "", TextSize.Title, Palette.Ink).As(out nameText),
                new Node("Favour", Place.TopRight(560, 110).At(-340, -520))
                {
                    Ui.Icon("heart", Place.Left(110, 110).At(55, 0)),
                    Ui.Label("favoraLevelText", Place.Left(110, 110).At(55, 0), "0", TextSize.Body, Palette.Cream).As(out favoraLevelText),
                    new Node("Bar", Place.Inset(130, 25, 0, 25)) { new ProgressBar("favoraBar", Place.Fill, Palette.Rose).As(out favoraBar) },
                    Ui.Label("favoraText", Place.Inset(130, 25, 0, 25), "", TextSize.Small, Palette.Ink).As(out favoraText),
                },
                Ui.Label("intructionText", Place.TopRight(560, 420).At(-340, -800), "", TextSize.Small, Palette.Ink, align: new(0, 1)).As(out intructionText),
                Ui.Title("gameTitleText", Place.Top(1120, 110).At(0, -1120), "", TextSize.Body, Palette.Ink).As(out gameTitleText),
                new Node("roleGameRow", Place.Top(RowWidth, 520).At(0, -1460))
                {
                    new RectMask(),
                    new ScrollView(Axis.Horizontal, new Node("roleGameContent", new(Anchor.BottomLeft, Anchor.TopLeft, new(0.5f, 0.5f), Vector2.Zero, new((SlotCount * (SlotWidth + SlotSpacing)) - SlotSpacing, 0)))
                    {
                        // The spacing has to be the one PositionOf counts with, or a scrolled slot
                        // would land off the middle.
                        new LinearLayout(Axis.Horizontal, spacing: SlotSpacing) { Alignment = Anchor.Left, FitsWidth = true },
                    }.With([.. roleGameGroup.Select(slot => (LayoutItem)slot)])) { Ends = ScrollEnds.Elastic }.As(out roleGameScroll),
                },
                new Node("levelTutor", Place.TopLeft(SlotWidth, 460).At(210, -1430)),
                Ui.Bubble("unlockPop", Place.Top(900, 160).At(0, -1800), out _, "").Hidden()),
            new Node("secondGameUI")
            {
                new Node("secondMaskBg") { new Plate(Palette.Backdrop).As(out secondMaskBg) }.Solid(),
                // Fitted like the panel beneath it, so that its arrows stay on a narrow screen.
                new Node("Fit") { Ui.Card("secondGamePanel", Place.Center(1100, 1400), Palette.Paper, 80).With(
                    new Node("PictureArea", Place.Top(860, 860).At(0, -530))
                    {
                        Ui.Face(Palette.Cream, 48),
                        Ui.Picture("secondGameImg", Place.Inset(20)).As(out secondGameImg),
                        new Node("secondMaskImg", Place.Inset(20)) { new Plate(Palette.Ink.WithAlpha(0.55f), 36), Ui.Icon("lock", Place.Center(220, 220)) },
                    },
                    Ui.Title("secondGamePassLevelText", Place.Top(960, 120).At(0, -1040), "", TextSize.Body, Palette.Ink).As(out secondGamePassLevelText),
                    Ui.Label("secondFavorabletText", Place.Bottom(960, 160).At(0, 180), "", TextSize.Body, Palette.Terracotta).As(out secondFavorabletText),
                    Ui.Button("secondGameBtn", Place.Bottom(520, 160).At(0, 180), Texts.Get("ID_RoleUI_start"), GameBtnClick, Palette.Leaf, "play"),
                    Ui.RoundButton("secondLeftBtn", Place.Left(150, 150).At(-20, 170), "left", LeftBtnClick, Palette.Honey),
                    Ui.RoundButton("secondRightBtn", Place.Right(150, 150).At(20, 170), "right", RightBtnClick, Palette.Honey),
                    Ui.CloseButton(HideSecondUI, "secondCloseBtn")) }.Scaled(PopupFrame.AreaScale),
            }.Hidden(),
        });
        (unlockPop, levelTutor, secondGameUI) = (frame.Body.Find("unlockPop")!, frame.Body.Find("levelTutor")!, Node.Find("secondGameUI")!);
        // These paths repeat the names given in the tree above, so renaming a node means changing
        // both. The "Fit" node carries the screen scale, which leaves the panel's own scale free
        // for the opening and closing animations.
        secondGamePanel = secondGameUI.Find("Fit/secondGamePanel")!;
        // The pop-up's own card, which GameButtonClick fades back a little behind the detail view.
        panelCard = frame.Body.Require<Plate>();
        secondPictureArea = secondGamePanel.Find("PictureArea")!;
        secondMaskImg = secondPictureArea.Find("secondMaskImg")!;
        secondGameBtn = secondGamePanel.Find("secondGameBtn")!;
        secondLeftBtn = secondGamePanel.Find("secondLeftBtn")!;
        secondRightBtn = secondGamePanel.Find("secondRightBtn")!;
    }
}
