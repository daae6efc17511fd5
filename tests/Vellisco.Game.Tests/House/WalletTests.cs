/*
 * Checks the wallet's rules for coins, coupons, garden prices and mission costs, by calling
 * CurrencyMgr directly and comparing its answers with the saved settings and the counters on
 * screen. Apart from the garden price test, which starts without the house page, each opens
 * GardenStage, with starting balances given as settings where they matter. Saved values and
 * counter texts are read after a Step.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.House;

public sealed class WalletTests
{
    /// <summary>
    /// Looked up at each use, so a test gets the wallet of the game it has just opened, not one
    /// kept from an earlier test.
    /// </summary>
    private static CurrencyMgr Wallet => CurrencyMgr.instance;

    [GameTheory]
    [InlineData(30, 30, true, 0)]
    [InlineData(29, 30, false, 29)]
    [InlineData(0, 0, true, 0)]
    public void ASpendNeedsTheWholePrice(int coins, int price, bool paid, int left)
    {
        var player = GardenStage.Open(new() { Settings = { ["CoinCount"] = coins } });

        // The price may equal the balance: 30 of 30 leaves 0, while 29 of 30 is refused and stays
        // 29. A price of 0 is paid even from an empty wallet.
        Assert.Equal(paid, Wallet.CostCoin(price));
        player.Step();
        Assert.Equal(left, player.GetInt("CoinCount"));
        Assert.Equal(left, Wallet.CoinCount);
    }

    [GameFact]
    public void TheCounterFollowsCoinsOnlyOnceTheGardenIsOpen()
    {
        var player = GardenStage.Open(new() { Settings = { ["CoinCount"] = 5 } });
        Assert.Equal("5", player.Text("coinCounter/Amount"));

        // The coins are saved at once as 55 while the label stays at 5. After the garden level is
        // set, the next 10 bring it straight to 65, catching up on the 50 it had skipped.
        Wallet.AddCoin(50);
        player.Step();
        Assert.Equal(55, player.GetInt("CoinCount"));
        Assert.Equal("5", player.Text("coinCounter/Amount"));

        GameDataManager.setGardenLevel(1);
        Wallet.AddCoin(10);
        player.Step();
        Assert.Equal("65", player.Text("coinCounter/Amount"));
        Assert.Equal("coin_up", Wallet.Counters!.coinLblAnim.mySkg.Current()?.Name);
    }

    [GameFact]
    public void TheFirstCoinChangeOfARunIsReportedOnce()
    {
        var plugin = RecordingPlugin.Install();
        var player = GardenStage.Open();

        // DirectAddCoin goes unreported and does not use up the one report, which AddCoin then
        // makes; the spend after it is silent. The balance ends at 20 + 5 - 5 = 20.
        Assert.Empty(Collects(plugin, () => Wallet.DirectAddCoin(20)));
        Assert.Single(Collects(plugin, () => Wallet.AddCoin(5)));
        Assert.Empty(Collects(plugin, () => Wallet.CostCoin(5)));
        player.Step();
        Assert.Equal(20, player.GetInt("CoinCount"));
        Assert.Equal(20, player.GetInt("tempAddedCoin"));
    }

    [GameFact]
    public void GardenLevelsNeedTheStarsOfTheirTable()
    {
        // No house page has been shown, so nothing has built the wallet's table yet: the questions build it.
        LevelStage.Start();
        ScenePath.Instance.allStarCount = 15;
        // Asked before the table is read below, because the question builds it. Exactly 15 stars
        // are enough for level 1, and 14 are not.
        Assert.True(Wallet.canUprageGardaen(1));
        Assert.Equal([15, 30, 55, 90, 140], Wallet.gardenUpgradeCosts);
        // Level n reads entry n - 1 of the table; level 0 needs nothing, and level 6, past the
        // end, answers 10000.
        Assert.Equal(0, Wallet.getLevelUpNeedStar(0));
        Assert.Equal(15, Wallet.getLevelUpNeedStar(1));
        Assert.Equal(140, Wallet.getLevelUpNeedStar(5));
        Assert.Equal(10000, Wallet.getLevelUpNeedStar(6));
        Assert.False(Wallet.canUprageGardaen(2));
        Assert.False(Wallet.canUprageGardaen(6));

        ScenePath.Instance.allStarCount = 14;
        Assert.False(Wallet.canUprageGardaen(1));
    }

    [GameFact]
    public void CouponsAreSpendableAsSoonAsTheyAreAdded()
    {
        var player = GardenStage.Open(new() { Settings = { ["CouponCount"] = 3 } });

        Assert.False(Wallet.CostCoupon(5));
        // No Step comes between adding and spending: 3 + 2 covers the price of 5 at once, and the
        // empty balance then refuses 1.
        Wallet.addCoupon(2);
        Assert.True(Wallet.CostCoupon(5));
        Assert.False(Wallet.CostCoupon(1));
        player.Step();
        Assert.Equal(0, player.GetInt("CouponCount"));
        Assert.Equal("0", player.Text("couponCounter/Amount"));
    }

    [GameFact]
    public void AMissionWithTooFewCoinsTakesNothing()
    {
        var player = GardenStage.Open(new() { Settings = { ["CoinCount"] = 40 } });

        // The refusal must leave all 40 coins, or the second call could not pay its 40.
        Assert.False(Wallet.missionCost(1, 50));
        Assert.True(Wallet.missionCost(1, 40));
        player.Step();
        Assert.Equal(0, player.GetInt("CoinCount"));
    }

    private static List<string> Collects(RecordingPlugin plugin, Action act) => [.. plugin.During(act).Where(call => call.Contains("garden_collect"))];
}
