using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Rewards;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Rewards;

public sealed class RewardManagerTests
{
    private static RewardItemData Bag(params (string Id, int Num, int Weight)[] items)
    {
        var bag = new RewardItemData();
        foreach (var (index, (id, num, weight)) in items.Index())
            (bag.item[index], bag.num[index], bag.weight[index]) = (id, num, weight);
        return bag;
    }

    private static Player Open()
    {
        var player = Stage.Open();
        RewardManager.Instance.rewardDropBag =
        [
            Bag(("1", 50, 50), ("1", 100, 50)),
            Bag(("-1", 0, 100)),
            Bag(("7", 5, 50), ("2", 1, 10)),
        ];
        return player;
    }

    [GameTheory]
    [InlineData(3, "ID_reward_mission1")]
    [InlineData(4, "ID_reward_mission2")]
    [InlineData(5, "ID_reward_mission3")]
    [InlineData(-1, "ID_reward_travel")]
    public void ABagNamedTwiceDrawsTwiceAndTheSameIdIsShownOnceWithTheCountsAdded(int stars, string title)
    {
        var player = Open();
        Chance.ScriptFloats(10f, 60f);
        if (stars == -1)
            RewardManager.Instance.GetTravelReward([1, 2], [1, 1], 20);
        else
            RewardManager.Instance.GetReward("1|1", 20, stars, [1, 2]);
        player.Wait(0.6);

        var panel = Scene.Find<RewardReceiveUI>()!;
        Assert.Equal((150, title), (CurrencyMgr.instance.getCoin(), panel.TitleKey));
        Assert.Equal(["x150"], panel.Shown.Select(slot => slot.Count));
        Assert.Equal(new Dictionary<int, int> { [1] = 20, [2] = 20 }, RewardManager.Instance.curRoleFavorable);
        Assert.Empty(RewardManager.Instance.finalItemList);
    }

    [GameTheory]
    [InlineData("2", 50f)]
    [InlineData("3", 10f)]
    [InlineData("3", 90f)]
    [InlineData("9|0", 10f)]
    public void NothingPaidOnTheMissionPathOpensNoPanel(string bags, float draw)
    {
        var player = Open();
        Chance.ScriptFloats(draw, draw);
        RewardManager.Instance.GetReward(bags, 5, 3, [1]);
        player.Wait(0.6);

        Assert.Null(Scene.Find<RewardReceiveUI>());
        Assert.Equal((0, 0), (CurrencyMgr.instance.getCoupon(), CurrencyMgr.instance.getCoin()));
        Assert.Equal(5, RewardManager.Instance.missionFavorable);
    }

    [GameFact]
    public void APrizeGrantsCouponsAndShowsAtMostFourSlots()
    {
        var player = Open();
        var prize = new Dictionary<int, int> { [7] = 5, [1] = 10, [2] = 1, [3] = 2, [4] = 1 };
        RewardManager.Instance.GiveReward(prize, null, null, isSlot: false, isChrismas: true);
        player.Wait(0.6);

        var panel = Scene.Find<RewardReceiveUI>()!;
        Assert.Equal((5, 10, "ID_reward_chrismas"), (CurrencyMgr.instance.getCoupon(), CurrencyMgr.instance.getCoin(), panel.TitleKey));
        Assert.Equal(["x5", "x10", "x1", "x2"], panel.Shown.Select(slot => slot.Count));
        Assert.Equal(1, GameDataManager.getCandleCount());
    }

    /// <summary>However many slots a prize fills, each count stands under its own picture, clear of the next row, the title and the button.</summary>
    [GameTheory]
    [InlineData(1440, 2560, 1)]
    [InlineData(1440, 2560, 4)]
    [InlineData(1536, 2048, 4)]
    [InlineData(1440, 3120, 4)]
    public void ThePrizesSlotsKeepTheirCountsUnderTheirPicturesAndInsideThePanel(int width, int height, int count)
    {
        var player = Stage.Open(new() { Size = new(width, height) });
        RewardManager.Instance.GiveReward(new[] { (1, 300), (2, 3), (3, 3), (7, 5) }.Take(count).ToDictionary(), null, null, false, false);
        player.Wait(1);

        var (title, button) = (player.Find("RewardReceiveUI/Frame/Fit/Body/Ribbon"), player.Find("closeBtn"));
        var slots = Enumerable.Range(1, count).Select(i => (Plate: player.Find($"Item{i}/Plate"), Count: player.Find($"Item{i}/num"))).ToArray();
        foreach (var (plate, number) in slots)
        {
            Assert.True(plate.Position.Y >= title.Position.Y + title.Size.Y, $"{plate} runs into the title {title}.");
            Assert.True(number.Position.Y + number.Size.Y <= button.Position.Y, $"{number} runs into the button {button}.");
            Assert.InRange(number.Position.Y - (plate.Position.Y + plate.Size.Y), -plate.Size.Y / 10, plate.Size.Y / 4);
            Assert.DoesNotContain(slots, other => other.Plate != plate && other.Plate.Overlaps(number));
        }
    }
}
