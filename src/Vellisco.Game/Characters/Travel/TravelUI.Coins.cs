/*
 * Takes the trip's price from the player's coins and keeps the amount in Travel.curCoin, so that
 * cancelling returns exactly what was paid even if the displayed price has changed since.
 */
namespace Vellisco.Game.Characters;

// The coin slot: the trip's price paid, or taken back.
public sealed partial class TravelUI
{
    public void OnCoinBtnClick()
    {
        HideMarkers();
        if (InTutorial)
            TutorMgr.instance.Show(foodBtn.Node, tipsIndex: StepFood);

        if (StartRole == 0)
        {
            UnlockTipMessage("ID_travel_CD_notready");
            return;
        }

        var price = Price;
        if (CurrencyMgr.instance.getCoin() < price)
        {
            UnlockTipMessage("ID_travel_nomoney");
            return;
        }

        // The slot and the stored amounts change only after the coins are really taken.
        if (!CurrencyMgr.instance.CostCoin(price))
            return;

        coinPicture.Picture = Resources.Picture("Travel/slot-coin-paid");
        moneyChooseBtn.Node.Active = true;
        setCoin.Active = true;
        setTravelMoney.Text = travelMoney.Text;
        Travel.curCoin = price;
        TravelManager.SetCurentCoin(price);
        TravelManager.SetCacheCoin(price);
    }

    public void CancelMoneyBtnClick()
    {
        HideMarkers();
        // Read before curCoin is zeroed, or the refund would be lost: with 50 paid, curCoin goes
        // to 0 and 50 coins are added back.
        var paid = Travel.curCoin;
        Travel.curCoin = 0;
        TravelManager.SetCurentCoin(0);
        CurrencyMgr.instance.AddCoin(paid);
        TravelManager.SetCacheCoin(0);
        ResetCoinSlot();
    }

    private void ResetCoinSlot()
    {
        coinPicture.Picture = Resources.Picture("Travel/slot-coin");
        moneyChooseBtn.Node.Active = false;
        setTravelMoney.Text = "0";
        setCoin.Active = false;
    }
}
