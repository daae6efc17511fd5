/*
 * Fills the shared travel cell with a postcard's name and count, and keeps a choice in step in the
 * marker, TravelManager's curPostcardID and the stored setting. An id of 0 means no postcard.
 */
using System.Globalization;

namespace Vellisco.Game.Characters;

/// <summary>One postcard of the travel panel: a tap chooses it, a tap on its marker takes it back.</summary>
public sealed class PostcardItem : TravelItemCell
{
    public PostcardItem(TravelUI travel, int itemID, Place place)
        : base(travel, "postcard" + itemID, place, 20, TravelFigures.PostcardPicture(itemID)) => this.itemID = itemID;

    public string itemName => nameLabel.Text;

    public void Fill(PostcardItemData card)
    {
        nameLabel.Text = card.cardName;
        // Count parses this label back, so it must stay a bare number.
        countLabel.Text = card.cardNum.ToString(CultureInfo.InvariantCulture);
        itemInfo = card.itemInfo;
        isUnLock = card.itemLock == 1;
    }

    public override void OnItemClick()
    {
        if (!CanChoose("ID_travel_not_enough_card"))
            return;

        travel.ChoosePostcardItem();
        travel.ShowChosenPostcard(itemImg.Picture);
        chooseBtn.Active = true;
        // GetTravelReward reads this field; the stored id below restores it after a restart.
        Travel.curPostcardID = itemID;
        TravelManager.SetCurentPostCardID(itemID);
        travel.setTravelDesc();
        travel.OnPostMaskClick();
    }

    public override void OnCancelItemClick()
    {
        travel.ShowChosenPostcard(null);
        chooseBtn.Active = false;
        Travel.curPostcardID = 0;
        TravelManager.SetCurentPostCardID(0);
        travel.setTravelDesc();
    }
}
