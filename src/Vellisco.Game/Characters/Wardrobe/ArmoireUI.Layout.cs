/*
 * Builds the wardrobe's node tree once, in the constructor, and keeps the nodes that the rest of
 * the class switches later. Figures, tabs and their marks are made first, because the tree then
 * takes them in as children. Nothing here depends on the chosen role: ShowRole and
 * OnArmoireDecorateClick fill in the name, the active figure and the cells once the panel starts.
 */
namespace Vellisco.Game.Characters;

public sealed partial class ArmoireUI
{
    /// <summary>Enough for the longest list of one position.</summary>
    public const int CellCount = 6;

    // A tab is 270 wide, and its word keeps the button's margins of 40.
    private const float TabTextWidth = 190;

    private readonly PopupFrame frame;
    private readonly Node[] roleAnimationGroup;
    private readonly ThemedButton[] armoireChooseGroup;
    /// <summary>
    /// Same order as ArmoireManager.Positions, since RefreshMarks pairs the two by index.
    /// </summary>
    private readonly Node[] positionNewImg;
    /// <summary>
    /// Holds a fixed set of cells that are refilled, not rebuilt, on each tab change. Three columns
    /// of 330-high cells with gaps of 30 make two rows 690 high, which just fits the 700 here;
    /// items past CellCount get no cell.
    /// </summary>
    private readonly Node ItemCellContent;
    private readonly Node[] ChangeRoleBtn;
    private readonly Label nameText;
    private readonly Node unlockPop;
    private readonly ArmoireUnLockTip unlockTip;

    public ArmoireUI()
    {
        // Role n sits at index n - 1. All three figures share one spot, so ShowRole keeps only the
        // current one active.
        roleAnimationGroup = [.. Enumerable.Range(1, 3).Select(role => CharacterAnimController.Figure("role" + role, role, Place.Bottom(420, 760).At(0, 60)).Scaled(0.8f))];
        // The position word also forms the text key and is what a tap passes on.
        armoireChooseGroup = [.. ArmoireManager.Positions.Select((position, index) =>
            Ui.Button("tab_" + position, Place.Left(270, 130).At(155 + (index * 290), 0), Texts.Get("ID_Armoire_" + position), () => OnArmoireDecorateClick(position), Palette.Sand))];
        positionNewImg = [.. armoireChooseGroup.Select(tab => tab.Node.Add(Ui.RedDot("newMark")))];
        Ui.SameTextSize(TabTextWidth, armoireChooseGroup);
        BuildOn(new Node(nameof(ArmoireUI))
        {
            new SortOrder(Depth.Panel),
            new PopupFrame(new(1240, 2060), Texts.Get("ID_Armoire_title"), onClose: OnClickCloseBtn, titleColor: Palette.Lilac).As(out frame).Holding(
                new Node("Stage", Place.Top(1120, 860).At(0, -570))
                {
                    Ui.Face(Palette.Sky, 60),
                    new Node("Floor", Place.Bottom(1120, 200).At(0, 100)) { Ui.Face(Palette.Sprout, 60) },
                }.With([.. roleAnimationGroup.Select(figure => (LayoutItem)figure)]),
                Ui.Title("nameText", Place.Top(700, 120).At(0, -1080), "", TextSize.Title, Palette.Ink).As(out nameText),
                Ui.RoundButton("leftRoleBtn", Place.TopLeft(150, 150).At(150, -1080), "left", () => ChangeNextRole(-1), Palette.Honey),
                Ui.RoundButton("rightRoleBtn", Place.TopRight(150, 150).At(-150, -1080), "right", () => ChangeNextRole(1), Palette.Honey),
                new Node("Tabs", Place.Top(1180, 130).At(0, -1220)).With([.. armoireChooseGroup.Select(tab => (LayoutItem)tab)]),
                // A little below the tabs, so that their lips and the ring of the look in use do not run into each other.
                new Node("ItemCellContent", Place.Top(1120, 700).At(0, -1680))
                {
                    new GridLayout(3, new(340, 330), new(30, 30)) { Alignment = Anchor.Top },
                }.With([.. Enumerable.Range(0, CellCount).Select(index => (LayoutItem)new ArmoireListItemCell(index))]).As(out ItemCellContent),
                Ui.Bubble("unlockPop", Place.Top(900, 160).At(0, -1900), out _, "").Hidden().As(out unlockPop)),
            new ArmoireUnLockTip().As(out unlockTip),
        });
        // Found by node name, so renaming either arrow above must be matched here; ShowRole hides
        // both while only one role is unlocked.
        ChangeRoleBtn = [frame.Body.Find("leftRoleBtn")!, frame.Body.Find("rightRoleBtn")!];
    }
}
