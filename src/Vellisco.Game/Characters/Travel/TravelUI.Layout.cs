/*
 * Builds the travel panel's whole node tree in the constructor and keeps the nodes that the other
 * parts of the class change later. The body card holds the stage, the three packing slots, the
 * leave buttons and a parked sheet of food and postcard cells; the purchase dialog, input mask and
 * toast stand beside it under the root. The grid methods create the cells and fill the arrays as
 * the tree is built. CellX and CellY give both the first positions and those that CloseUp assigns
 * once some cells are hidden.
 */
namespace Vellisco.Game.Characters;

public sealed partial class TravelUI
{
    /// <summary>
    /// Eight cells fill the grid's two rows of four. A ninth would get the same position as the
    /// fifth, since CellX repeats after four and CellY knows only two rows.
    /// </summary>
    public const int FoodCellCount = 8;
    public const int PostcardCellCount = 4;

    /// <summary>
    /// The sheet shares this width. The outer cells are centred at 450 either side of the middle,
    /// which leaves 200 from there to the sheet's edge.
    /// </summary>
    private const float BodyWidth = 1300;
    private const float BodyHeight = 1960;
    /// <summary>
    /// The slots stand at -400, 0 and 400, so a size of 300 leaves 100 between neighbours.
    /// </summary>
    private const float SlotSize = 300;
    private const float SheetHeight = 1100;

    /// <summary>
    /// The single readonly fields are filled as out arguments inside the constructor, the only
    /// place where C# allows that. Array elements are free of this rule, which is why Role and the
    /// grid methods can set them.
    /// </summary>
    private readonly Node moveAbleDialogue;
    private readonly Node invokeMask;
    private readonly Skeleton[] missionRole = new Skeleton[3];
    private readonly FoodItem[] foodList = new FoodItem[FoodCellCount];
    private readonly PostcardItem[] postcardList = new PostcardItem[PostcardCellCount];
    private readonly Image foodImg;
    /// <summary>
    /// The plus sign and the picture share the food slot. The plus shows at first, and
    /// ShowChosenFood passes both on when the choice changes.
    /// </summary>
    private readonly Node foodAdd;
    private readonly Node postcardAdd;
    private readonly Image postcardImg;
    private readonly Node ItemListBg;
    /// <summary>
    /// Both lists lie in the same sheet and fill it, as their two titles share one place, so only
    /// one list and its title should be active at a time.
    /// </summary>
    private readonly Node foodListBg;
    private readonly Node postcardListBg;
    private readonly Node foodChoose;
    private readonly Node postcardChoose;
    private readonly Image coinPicture;
    private readonly Node setCoin;
    private readonly Label setTravelMoney;
    private readonly Label travelMoney;
    private readonly ThemedButton moneyBtn;
    /// <summary>
    /// Fills the same slot as moneyBtn. It is activated once the price is paid, so that a press
    /// then cancels the payment, and ResetCoinSlot hides it again.
    /// </summary>
    private readonly ThemedButton moneyChooseBtn;
    private readonly ThemedButton foodBtn;
    private readonly ThemedButton postcardBtn;
    /// <summary>
    /// This button and leaveCantBtn stand at the same spot at the bottom, so they overlap if both
    /// are active.
    /// </summary>
    private readonly ThemedButton leaveBtn;
    private readonly ThemedButton leaveCantBtn;
    private readonly Label leaveBtnText;
    private readonly Label leaveDeltaTimeText;
    private readonly Node buyUI;
    private readonly Node buyItemPanel;
    private readonly Plate buyMaskBg;
    private readonly Label buyItemName;
    private readonly Label buyItemInfo;
    /// <summary>
    /// More than a display: OnBuyConfirm parses the price back out of this text, so it has to stay
    /// a plain whole number such as 30, without a unit.
    /// </summary>
    private readonly Label buyItemPirce;
    private readonly Image buyItemImg;
    private readonly Node trabelGuidesObj;
    private readonly Label travelDesc;
    private readonly Node unlockPop;
    private readonly Label unlockPopText;
    private readonly Plate backdrop;

    public TravelUI()
    {
        // Pictures and labels lying over the slot buttons are untouchable, so presses reach the
        // button. The sheet starts hidden at -2600: with half its height of 1100 its top edge is
        // at -2050, well below the body's lower edge at -980. Negative insets stretch its mask and
        // mask button past the card, so that a press beside the card closes the sheet.
        var body = Ui.Card("moveAbleDialogue", Place.Center(BodyWidth, BodyHeight), Palette.Paper, cornerRadius: 80).With(
            new Node("Stage", Place.Center(1180, 560).At(0, 560))
            {
                Ui.Face(Palette.Sky, 60),
                Ui.Picture("Scenery", Place.Inset(0), "Travel/scenery", ImageFit.Cover),
                Role(0, 0), Role(1, -330), Role(2, 330),
            },
            Ui.Card("Ribbon", Place.Top(860, 170), Palette.Teal, Plate.Round)
                .With(Ui.Title("Title", Place.Inset(50, 14, 50, 14), Texts.Get("ID_travel_title"))),
            Ui.CloseButton(OnClickCloseBtn),
            Ui.RoundButton("guideBtn", Place.TopLeft(130, 130).At(70, -70), "question", ShowTravelGuide, Palette.Lilac).Node.As(out trabelGuidesObj),
            Slot("coin", -400, Texts.Get("ID_travel_coin_label")).With(
                Ui.Button("moneyBtn", Place.Fill, "", OnCoinBtnClick, Palette.Cream).As(out moneyBtn).Node,
                Ui.Button("moneyChooseBtn", Place.Fill, "", CancelMoneyBtnClick, Palette.Honey).As(out moneyChooseBtn).Node.Hidden(),
                Ui.Picture("coinPicture", Place.Center(170, 170).At(0, 40), "Travel/slot-coin").As(out coinPicture).Node.Untouchable(),
                Ui.Label("travelMoney", Place.Center(240, 70).At(0, -80), "0", TextSize.Body).As(out travelMoney).Node.Untouchable(),
                Ui.Badge("setCoin", Place.TopRight(150, 80).At(-10, -10), out setTravelMoney, "0", Palette.Leaf).Hidden().Untouchable()
                    .As(out setCoin)),
            Slot("food", 0, Texts.Get("ID_travel_food_label")).With(
                Ui.Button("foodBtn", Place.Fill, "", OnFoodBtnClick, Palette.Cream).As(out foodBtn).Node,
                Ui.Picture("foodAdd", Place.Center(110, 110), Ui.IconPath("plus")).Node.Untouchable().As(out foodAdd),
                Ui.Picture("foodImg", Place.Inset(40)).As(out foodImg).Node.Hidden().Untouchable()),
            Slot("postcard", 400, Texts.Get("ID_travel_postcard_label")).With(
                Ui.Button("postcardBtn", Place.Fill, "", OnPostcardBtnClick, Palette.Cream).As(out postcardBtn).Node,
                Ui.Picture("postcardAdd", Place.Center(110, 110), Ui.IconPath("plus")).Node.Untouchable().As(out postcardAdd),
                Ui.Picture("postcardImg", Place.Inset(40)).As(out postcardImg).Node.Hidden().Untouchable()),
            Ui.Label("travelDesc", Place.Center(1120, 260).At(0, -360), "", TextSize.Body, Palette.Ink).As(out travelDesc),
            Ui.Button("leaveBtn", Place.Bottom(620, 190).At(0, 170), "", OnLeaveBtnClick, Palette.Leaf).As(out leaveBtn)
                .Showing(Ui.Label("leaveBtnText", Place.Inset(30, 10, 30, 10), Texts.Get("ID_travel_leave"), TextSize.Button, Palette.Cream)
                    .As(out leaveBtnText)),
            Ui.Button("leaveCantBtn", Place.Bottom(820, 190).At(0, 170), "", OnCantLeaveBtnClick, Palette.Stone).As(out leaveCantBtn)
                .Showing(Ui.Label("leaveDeltaTimeText", Place.Inset(30, 10, 30, 10), "", TextSize.Body, Palette.Ink).As(out leaveDeltaTimeText)),
            new Node("ItemListBg", Place.Center(BodyWidth, SheetHeight).At(0, -2600))
            {
                new Node("foodMask", Place.Inset(-400, -2000, -400, -400)) { new Plate(Color.Black.WithAlpha(0.25f)) },
                Ui.Button("foodMaskBtn", Place.Inset(-400, -2000, -400, -400), "", OnFoodMaskClick, Color.Clear).Node,
                Ui.Card("Sheet", Place.Fill, Palette.Cream, cornerRadius: 80).With(
                    Ui.Title("foodChoose", Place.Top(800, 120).At(0, -80), Texts.Get("ID_travel_food_page")).Node.As(out foodChoose),
                    Ui.Title("postcardChoose", Place.Top(800, 120).At(0, -80), Texts.Get("ID_travel_postcard_page")).Node.As(out postcardChoose),
                    new Node("foodListBg", Place.Fill) { FoodGrid() }.As(out foodListBg),
                    new Node("postcardListBg", Place.Fill) { PostcardGrid() }.As(out postcardListBg)),
            }.Hidden().As(out ItemListBg)).As(out moveAbleDialogue);
        // Stands outside the body, so it neither moves with moveAbleDialogue nor takes the scale
        // of Fit. Its sort order is one above the panel's. The mask starts fully transparent
        // because OnBuyBtnClick fades it in.
        var buy = new Node("buyUI")
        {
            new SortOrder(Depth.Panel + 1),
            new Node("buyMaskBg") { new Plate(Color.Black.WithAlpha(0)).As(out buyMaskBg) },
            Ui.Card("buyItemPanel", Place.Center(1000, 1100), Palette.Paper, cornerRadius: 80).With(
                Ui.Card("Ribbon", Place.Top(700, 150), Palette.Apricot, Plate.Round)
                    .With(Ui.Title("Title", Place.Inset(40, 12, 40, 12), Texts.Get("ID_travel_buy_title"))),
                Ui.Picture("buyItemImg", Place.Center(340, 340).At(0, 230)).As(out buyItemImg),
                Ui.Title("buyItemName", Place.Center(860, 110).At(0, -20), "", TextSize.Title).As(out buyItemName),
                Ui.Label("buyItemInfo", Place.Center(860, 170).At(0, -170), "", TextSize.Body, Palette.SoftInk).As(out buyItemInfo),
                Ui.Button("buyCloseBtn", Place.Bottom(360, 160).At(-210, 150), Texts.Get("ID_travel_cancel"), OnBuyCancel, Palette.Stone),
                Ui.Button("buyFoodBtn", Place.Bottom(360, 160).At(210, 150), "", OnBuyConfirm, Palette.Leaf, "coin")
                    .Showing(Ui.Label("buyItemPirce", Place.Inset(110, 10, 20, 10), "", TextSize.Button, Palette.Cream).As(out buyItemPirce)))
                .As(out buyItemPanel),
        }.Hidden().As(out buyUI);
        // Body and buy are built first and only put in place here. The toast has its own sort
        // order and is untouchable, so it takes no presses from what lies under it.
        BuildOn(new Node("TravelUI(Clone)")
        {
            new SortOrder(Depth.Panel),
            new Node("Backdrop") { new Plate(Palette.Backdrop).As(out backdrop) },
            new Node("Fit") { body }.Scaled(PopupFrame.AreaScale),
            buy,
            new Node("invokeMask").Solid().As(out invokeMask),
            new Node("unlockPop", Place.Center(1000, 170))
            {
                new SortOrder(Depth.Toast),
                Ui.Face(Palette.Ink.WithAlpha(0.85f), Plate.Round),
                Ui.Label("Text", Place.Inset(40, 10, 40, 10), "", TextSize.Body, Palette.Cream).As(out unlockPopText),
            }.Untouchable().Hidden().As(out unlockPop),
        });
    }

    /// <summary>
    /// Slot is the index into missionRole, and x the distance from the stage's middle: slot 0
    /// stands in the centre, 1 to the left, 2 to the right.
    /// </summary>
    private Node Role(int slot, float x) =>
        new Node("missionRole" + slot, Place.Bottom(0, 0).At(x, 40)) { new Skeleton().As(out missionRole[slot]) }.Hidden();

    /// <summary>One of the three things to pack, with its caption below.</summary>
    private static Node Slot(string name, float x, string caption) => new Node(name + "Slot", Place.Center(SlotSize, SlotSize).At(x, 60))
    {
        Ui.Label("Caption", Place.Bottom(SlotSize + 60, 70).At(0, -50), caption, TextSize.Small, Palette.SoftInk),
    };

    /// <summary>
    /// A lazy iterator: foodList is filled only while the parent node takes in the cells. Running
    /// it again would create new cells and replace those in the array. Item ids run from 1 to 8.
    /// </summary>
    private IEnumerable<Node> FoodGrid()
    {
        for (var i = 0; i < FoodCellCount; i++)
            yield return (foodList[i] = new FoodItem(this, i + 1, Place.Center(TravelItemCell.Width, TravelItemCell.Height).At(CellX(i), CellY(i)))).Node;
    }

    /// <summary>
    /// Ids run from 11 to 14, the values setTravelDesc switches on. One row is enough, so the
    /// height is fixed.
    /// </summary>
    private IEnumerable<Node> PostcardGrid()
    {
        for (var i = 0; i < PostcardCellCount; i++)
            yield return (postcardList[i] = new PostcardItem(this, 11 + i, Place.Center(TravelItemCell.Width, TravelItemCell.Height).At(CellX(i), 190))).Node;
    }

    /// <summary>
    /// Column centres are -450, -150, 150 and 450; i = 5 gives column 1, so -150.
    /// </summary>
    private static float CellX(int i) => -450 + (i % 4 * 300);

    private static float CellY(int i) => i < 4 ? 190 : -300;

    /// <summary>The cells that show, moved up in their order into the first places of the grid, so that hidden ones leave no gap.</summary>
    private static void CloseUp(IEnumerable<Node> cells)
    {
        var place = 0;
        foreach (var cell in cells.Where(cell => cell.Active))
        {
            // With only cells 0, 2 and 5 active, they take places 0, 1 and 2, at x = -450, -150
            // and 150 in the upper row.
            cell.AnchoredPosition = new(CellX(place), CellY(place));
            place++;
        }
    }
}
