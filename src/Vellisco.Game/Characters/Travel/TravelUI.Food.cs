namespace Vellisco.Game.Characters;

// The foods: their cells in the sheet, the chosen one in its slot, and the purchase of an empty one.
public sealed partial class TravelUI
{
    /// <summary>Fills the cells, then sorts them by count, largest first; equal counts keep their order.</summary>
    private void InitFoodList()
    {
        var count = Math.Min(foodList.Length, Travel.foodItemList.Count);
        for (var i = 0; i < count; i++)
            foodList[i].Fill(Travel.GetFoodData(foodList[i].itemID));

        for (var pass = 0; pass < count - 1; pass++)
        {
            for (var j = 0; j < count - 1; j++)
            {
                if (foodList[j].Count < foodList[j + 1].Count)
                    FoodItem.Swap(foodList[j], foodList[j + 1]);
            }
        }

        for (var i = 0; i < foodList.Length; i++)
        {
            foodList[i].isUnLock = i < count && TravelManager.GetItemUnlockState(foodList[i].itemID) == 1;
            foodList[i].Init();
        }

        CloseUp(foodList.Select(cell => cell.Node));
    }

    /// <summary>The food cells in their order on the page.</summary>
    public IReadOnlyList<FoodItem> FoodCells => foodList;

    public void OnFoodBtnClick()
    {
        if (InTutorial)
            TGAEvent.TrackTravelGuide("travel_guide", 3);
        OpenSheet(food: true);
    }

    public void OnFoodMaskClick() => CloseSheet(() => TutorMgr.instance.Show(postcardBtn.Node, tipsIndex: StepPostcard));

    /// <summary>Every food cell's chosen marker goes.</summary>
    public void ChooseFoodItem() => Unchoose(foodList);

    /// <summary>The food slot shows the chosen food, or is empty again.</summary>
    public void ShowChosenFood(Picture? picture) => ShowInSlot(foodImg, foodAdd, picture);

    public void OnBuyBtnClick(Picture? picture, string name, string info, string price, int itemID)
    {
        buyUI.Active = true;
        buyItemPanel.KillTweens();
        buyItemPanel.Scale = new(0.6f);
        buyItemPanel.ScaleTo(1, 0.35f, Ease.OutBack);
        buyItemPanel.TakesInput = true;
        buyMaskBg.Color = Color.Black.WithAlpha(0);
        buyMaskBg.ColorTo(Color.Black.WithAlpha(0.5f), 0.3f);
        buyItemPanel.Alpha = 0;
        buyItemPanel.FadeTo(0.9f, 0.1f, Ease.Linear).OnComplete(() => buyItemPanel.Alpha = 1);
        (buyItemImg.Picture, buyItemName.Text, buyItemInfo.Text, buyItemPirce.Text) = (picture, name, info, price);
        buyItemID = itemID;
    }

    /// <summary>The food is had once, and only when the coins were taken.</summary>
    public void OnBuyConfirm()
    {
        if (!buyItemPanel.TakesInput)
            return;

        buyItemPanel.TakesInput = false;
        var price = int.TryParse(buyItemPirce.Text, out var coins) ? coins : 0;
        if (CurrencyMgr.instance.CostCoin(price))
        {
            TravelManager.AddTravelItem(buyItemID, 1);
            CloseBuy(() => UnlockTipMessage("ID_buy_success"));
        }
        else
            CloseBuy(() => UnlockTipMessage("ID_travel_nomoney"));
    }

    public void OnBuyCancel()
    {
        buyItemPanel.TakesInput = false;
        CloseBuy(null);
    }

    private void CloseBuy(Action? then)
    {
        buyMaskBg.ColorTo(Color.Black.WithAlpha(0), 0.3f).Delay(0.3f);
        buyItemPanel.ScaleTo(0.4f, 0.3f, Ease.InBack).OnComplete(() =>
        {
            buyUI.Active = false;
            then?.Invoke();
        });
    }
}
