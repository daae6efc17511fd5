/*
 * Checks the slot machine: what a spin costs, which prize a draw selects, when it is paid and how
 * it is pictured. Chance is scripted before each draw, so the outcome is known in advance. The
 * tests either tap the panel's buttons and wait out the light, or ask SlotManager for the reward
 * directly.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Rewards;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Rewards;

public sealed class SlotTests
{
    private static Player Open(int coins)
    {
        var player = Stage.Open(new() { Settings = { ["CoinCount"] = coins } });
        // Loads the tables only if the six slots are not there yet. LoadTables returns true, so
        // the wait ends either way.
        player.Until(() => SlotManager.Instance.slotItemList.Count == 6 || LoadTables());
        ScenePath.Instance.ShowSlotUIPanel();
        return player.Wait(1);
    }

    private static bool LoadTables()
    {
        MyDataSourceMgr.LoadSlotData();
        MyDataSourceMgr.LoadRewardData();
        return true;
    }

    [GameTheory]
    [InlineData(10f, 1, 300)]
    [InlineData(99.5f, 6, 1000)]
    public void TheDrawnPrizeIsPaidOnceTheLightHasStopped(float draw, int prize, int coins)
    {
        // A spin costs 200, so this balance drops to 0 while the light runs and then shows the
        // bare prize.
        var player = Open(200);
        Chance.ScriptFloats(draw);
        player.Tap("coinBtn").Wait(0.5);
        Assert.Equal(0, CurrencyMgr.instance.getCoin());
        Assert.Equal("animation" + prize, Scene.Find("circleLight")?.Require<Skeleton>().Current()?.Name);

        player.Wait(4.5);
        Assert.Equal(coins, CurrencyMgr.instance.getCoin());
        Assert.Equal("ID_reward_slot", Scene.Find<RewardReceiveUI>()!.TitleKey);
    }

    [GameFact]
    public void ClosingDuringASpinPaysThePrizeOnceAndTooFewCoinsSpinNothing()
    {
        var player = Open(199);
        player.Tap("coinBtn").Wait(0.5);
        // One coin short: nothing is taken and no spin starts.
        Assert.Equal((199, false), (CurrencyMgr.instance.getCoin(), Scene.Find<SlotUI>()!.IsSpinning));

        Chance.ScriptFloats(10f);
        player.Tap("freeBtn").Wait(0.5);
        Assert.Equal(0, Settings.GetInt(SlotManager.FreeSlotKey));
        player.Tap("closeBtn").Wait(5);
        // The free spin took no coins, and closing the panel midway must not lose or repeat its
        // 300.
        Assert.Equal(199 + 300, CurrencyMgr.instance.getCoin());
        Assert.Null(Scene.Find<SlotUI>());
        Assert.Single(Scene.AllNodes(), node => node.IsLive && node.Name == nameof(RewardReceiveUI));
    }

    [GameFact]
    public void ARandomFoodPrizeShowsTheDrawnFoodAndAMissShowsAnEmptyPanel()
    {
        var player = Open(0);
        var manager = SlotManager.Instance;
        // The first scripted number selects the random-food prize, the second the food itself.
        Chance.ScriptFloats(80f);
        Chance.Script(13);
        RewardManager.Instance.GiveReward(manager.GetReward(), null, null, true, false);
        manager.OnEventFinished();
        player.Wait(0.6);
        Assert.Same(Resources.Picture("Rewards/cheese"), Scene.Find<RewardReceiveUI>()!.Shown.Single().Shown);

        // With the last slot's weight at zero, a draw of 95 lies beyond all the remaining weights
        // and hits no prize.
        manager.slotItemList[5] = manager.slotItemList[5] with { weight = 0 };
        Chance.ScriptFloats(95f);
        Assert.Empty(manager.GetReward());
        Assert.Equal(0, manager.rewardIndex);
    }

    /// <summary>The machine pictures a random food as a food and a random postcard as a postcard.</summary>
    [GameTheory]
    [InlineData(1, "UI/coins")]
    [InlineData(7, "UI/coupon")]
    [InlineData(101, "Rewards/potato")]
    [InlineData(102, "Rewards/east")]
    public void EachPrizeShowsThePictureOfItsKind(int id, string picture) => Assert.Same(Resources.Picture(picture), SlotUI.PrizePicture(id));
}
