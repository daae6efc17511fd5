/*
 * Holds one food cell, whose labels and picture double as storage for part of its data. Fill loads
 * a catalogue entry, and Swap trades the contents of two cells while the cells themselves stay in
 * place. OnUpdate rereads the stored count and decides which offer an empty food shows. Choosing
 * or cancelling writes the food's id to the travel state and refreshes the panel's picture,
 * companions and description. A video outlasts the panel, so its food id is kept in the travel
 * state until the reward arrives.
 */
using System.Globalization;

namespace Vellisco.Game.Characters;

/// <summary>
/// One food of the travel panel: its picture, name and count; a tap chooses it, a tap on its marker takes it back, and an empty
/// food offers a purchase or a video.
/// </summary>
public sealed class FoodItem : TravelItemCell, IRewardVideoButtonHandler
{
    private readonly Label priceLabel;
    private readonly ThemedButton buyBtn;
    private readonly ThemedButton videoBtn;

    public FoodItem(TravelUI travel, int itemID, Place place)
        : base(travel, "food" + itemID, place, 24)
    {
        this.itemID = itemID;
        // The two offer buttons share one place; OnUpdate shows at most one, as a food has a
        // single type.
        Node.Add(Ui.Button("buyBtn", Place.Center(250, 100).At(0, -180), "", OnBuyBtnClick, Palette.Leaf, "coin").As(out buyBtn)
            .Showing(Ui.Label("itemPrice", Place.Inset(115, 6, 14, 6), "", TextSize.Small, Palette.Cream).As(out priceLabel)).Hidden());
        Node.Add(Ui.Button("videoBtn", Place.Center(250, 100).At(0, -180), "", OnVideoBtnClick, Palette.Apricot, "video").As(out videoBtn)
            .With(new RewardVideoButton(RewardType.food, this)).Hidden());
    }

    public string itemName { get; private set; } = "";

    public int[] travelRole { get; private set; } = [];

    /// <summary>
    /// Picks the offer for an empty food: 1 a purchase, 2 a video, any other value neither.
    /// </summary>
    public int getType { get; private set; }

    /// <summary>
    /// Read back from the label, which is the price's only store in the cell; it is 0 until Fill
    /// has written a number there.
    /// </summary>
    public int Price => int.TryParse(priceLabel.Text, out var price) ? price : 0;

    public bool OffersPurchase => buyBtn.Node.Active;

    public bool OffersVideo => videoBtn.Node.Active;

    /// <summary>Shows a food of the catalogue with its stored count.</summary>
    public void Fill(FoodItemData food)
    {
        itemID = food.itemID;
        itemName = Texts.Get(food.itemName);
        nameLabel.Text = itemName;
        itemInfo = Texts.Get(food.itemInfo);
        priceLabel.Text = food.itemPrice.ToString(CultureInfo.InvariantCulture);
        getType = food.itemType;
        countLabel.Text = food.itemNum.ToString(CultureInfo.InvariantCulture);
        travelRole = food.travelRole;
        isUnLock = food.itemLock == 1;
        // Uses the cell's itemID, so the id has to be set first.
        itemImg.Picture = Resources.Picture(TravelFigures.FoodPicture(itemID));
    }

    /// <summary>The sort swaps what two cells show, the marker with it.</summary>
    public static void Swap(FoodItem a, FoodItem b)
    {
        // Everything of a is saved before CopyFrom overwrites it, the marker included. With foods
        // 3 and 5, a becomes 5 and b gets 3 from these saved values, not from a.
        var (id, name, info, price, type, count, roles, picture, chosen) =
            (a.itemID, a.itemName, a.itemInfo, a.priceLabel.Text, a.getType, a.countLabel.Text, a.travelRole, a.itemImg.Picture, a.IsChosen);
        a.CopyFrom(b);
        (b.itemID, b.itemName, b.itemInfo, b.priceLabel.Text, b.getType, b.countLabel.Text, b.travelRole, b.itemImg.Picture) =
            (id, name, info, price, type, count, roles, picture);
        b.nameLabel.Text = name;
        b.chooseBtn.Active = chosen;
    }

    private void CopyFrom(FoodItem other)
    {
        (itemID, itemName, itemInfo, priceLabel.Text, getType, countLabel.Text, travelRole, itemImg.Picture) =
            (other.itemID, other.itemName, other.itemInfo, other.priceLabel.Text, other.getType, other.countLabel.Text, other.travelRole, other.itemImg.Picture);
        nameLabel.Text = itemName;
        chooseBtn.Active = other.IsChosen;
    }

    /// <summary>
    /// The count is read from the store at each update, so a food bought or used up changes its
    /// number and its offer without a call to this cell.
    /// </summary>
    protected override void OnUpdate()
    {
        countLabel.Text = TravelManager.GetTravelItemNum(itemID).ToString(CultureInfo.InvariantCulture);
        var empty = countLabel.Text == "0";
        buyBtn.Node.Active = empty && getType == 1;
        videoBtn.Node.Active = empty && getType == 2;
    }

    public override void OnItemClick()
    {
        if (!CanChoose("ID_notEnough_snacks"))
            return;

        var start = TravelManager.GetTravelStartRole();
        travel.ChooseFoodItem();
        travel.ShowChosenFood(itemImg.Picture);
        chooseBtn.Active = true;
        Travel.curFoodID = itemID;
        TravelManager.SetCurentFoodID(itemID);
        travel.setTravelDesc();
        // The starting role is not its own companion: a food for roles 1, 2 and 3 with role 2
        // setting out leaves 1 and 3.
        Travel.roleAnim = [.. Travel.GetFoodData(itemID).travelRole.Where(role => role != start)];
        travel.ShowCompanions(Travel.roleAnim);
        travel.OnFoodMaskClick();
    }

    /// <summary>
    /// Undoes OnItemClick; id 0 stands for no food, both in the travel state and in what
    /// TravelManager stores.
    /// </summary>
    public override void OnCancelItemClick()
    {
        travel.ShowChosenFood(null);
        chooseBtn.Active = false;
        Travel.roleAnim = [];
        Travel.curFoodID = 0;
        TravelManager.SetCurentFoodID(0);
        travel.ShowCompanions([]);
        travel.setTravelDesc();
    }

    public void OnBuyBtnClick()
    {
        // Having exactly the price is enough. No coins are taken here: the panel is handed the
        // food's details and carries on from there.
        if (CurrencyMgr.instance.getCoin() < Price)
        {
            travel.UnlockTipMessage("ID_travel_nomoney");
            return;
        }

        travel.OnBuyBtnClick(itemImg.Picture, itemName, itemInfo, priceLabel.Text, itemID);
    }

    /// <summary>The panel makes way; the video itself is the button's.</summary>
    public void OnVideoBtnClick()
    {
        // Kept outside the cell before the panel closes, because RewardVideoCompleted needs to
        // know which food was asked for.
        Travel.foodItemID = itemID;
        travel.OnClickCloseBtn();
    }

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    /// <summary>The prop pop-up gives the food when tapped, as it gives every prop of a video.</summary>
    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.food)
            return;

        // Comes from the travel state, not from this cell's itemID, which a later Fill or Swap may
        // have changed.
        var food = Travel.foodItemID;
        TGAEvent.TrackRewardVideoEvent("reward_show", "food");
        ScenePath.Instance.ShowGetRewardPanel(GetRewardPanel.PropSource, 1, food + 7, food + 30);
        ScenePath.Instance.lastADSTime = Time.Now;
    }

    public void RewardVideoClosed(RewardType rewardType) => Log.Info("The food's video was closed early: no food");
}
