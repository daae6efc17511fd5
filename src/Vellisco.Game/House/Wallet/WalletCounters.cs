using System.Globalization;

namespace Vellisco.Game.House;

/// <summary>The coin and coupon counters. While one is on show, the wallet keeps it up to date.</summary>
public sealed partial class WalletCounters : Component
{
    /// <summary>Where a collected coin ends its flight.</summary>
    public Vector2 CoinWorldPosition => coinLblAnim.Node.WorldPosition;

    public void ShowCoins(int coins) => coinLbl.Text = coins.ToString(CultureInfo.InvariantCulture);

    public void ShowCoupons(int coupons) => couponLbl.Text = coupons.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        var wallet = CurrencyMgr.instance;
        wallet.Counters = this;
        ShowCoins(wallet.getCoin());
        ShowCoupons(wallet.getCoupon());
    }

    protected override void OnDisable()
    {
        if (CurrencyMgr.instance.Counters == this)
            CurrencyMgr.instance.Counters = null;
    }
}
