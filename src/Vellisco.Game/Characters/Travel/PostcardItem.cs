using System.Globalization;

namespace Vellisco.Game.Characters;

/// <summary>One postcard of the travel panel: a tap chooses it, a tap on its marker takes it back.</summary>
public sealed class PostcardItem : Component
{
    private readonly TravelUI travel;
    private readonly Image itemImg;
    private readonly Label nameLabel;
    private readonly Label countLabel;
    private readonly Node chooseBtn;

    public PostcardItem(TravelUI travel, int itemID, Place place)
    {
        (this.travel, this.itemID) = (travel, itemID);
        BuildOn(new Node("postcard" + itemID, place)
        {
            new Node("itemBtn", Place.Center(FoodItem.Width, FoodItem.Width).At(0, 90))
            {
                Ui.Face(Palette.Paper, 50),
                new Button(OnItemClick),
                Ui.Picture("itemImg", Place.Inset(20), TravelFigures.PostcardPicture(itemID)).As(out itemImg),
                Ui.Badge("itemNum", Place.BottomRight(110, 76).At(-20, 20), out countLabel, "0", Palette.Teal).Untouchable(),
            },
            new Node("chooseBtn", Place.Center(FoodItem.Width + 24, FoodItem.Width + 24).At(0, 90))
            {
                Ui.Face(Palette.Honey.WithAlpha(0.35f), 60),
                new Button(OnCancelItemClick),
                Ui.Icon("check-badge", Place.TopRight(90, 90).At(-30, -30)).Node,
            }.Hidden().As(out chooseBtn),
            Ui.Label("itemName", Place.Center(FoodItem.Width + 10, 70).At(0, -90), "", TextSize.Small).As(out nameLabel),
        });
    }

    public int itemID { get; }

    public string itemName => nameLabel.Text;

    public string itemInfo { get; private set; } = "";

    public bool isUnLock { get; set; }

    public int Count => int.TryParse(countLabel.Text, out var count) ? count : 0;

    public bool IsChosen => chooseBtn.Active;

    private static TravelManager Travel => TravelManager.Instance;

    public void Fill(PostcardItemData card)
    {
        nameLabel.Text = card.cardName;
        countLabel.Text = card.cardNum.ToString(CultureInfo.InvariantCulture);
        itemInfo = card.itemInfo;
        isUnLock = card.itemLock == 1;
    }

    public void Init() => Node.Active = isUnLock;

    /// <summary>Uses one of the item up.</summary>
    public void OnConsumeItem() => TravelManager.ConsumeTravelItem(itemID, 1);

    public void SetChosen(bool chosen) => chooseBtn.Active = chosen;

    public void OnItemClick()
    {
        if (TravelManager.GetTravelStartRole() <= 0)
        {
            travel.UnlockTipMessage("ID_travel_CD_notready");
            return;
        }

        if (Count <= 0)
        {
            travel.UnlockTipMessage("ID_travel_not_enough_card");
            return;
        }

        travel.ChoosePostcardItem();
        travel.ShowChosenPostcard(itemImg.Picture);
        chooseBtn.Active = true;
        Travel.curPostcardID = itemID;
        TravelManager.SetCurentPostCardID(itemID);
        travel.setTravelDesc();
        travel.OnPostMaskClick();
    }

    public void OnCancelItemClick()
    {
        travel.ShowChosenPostcard(null);
        chooseBtn.Active = false;
        Travel.curPostcardID = 0;
        TravelManager.SetCurentPostCardID(0);
        travel.setTravelDesc();
    }
}
