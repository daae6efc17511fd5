/*
 * Follows rewards from a drop bag or a prize list through RewardManager to the player's stocks and
 * the panel that shows them. Missions and trips name bags, from which an item is drawn by weight,
 * whereas GiveReward takes fixed ids and counts. The two paths differ: a mission that pays nothing
 * opens no panel, while an empty prize still opens one. Tests replace the manager's bags or script
 * the draws before asking for a reward, then wait for the panel and read its slots. The later
 * tests cover limits on counts, layout, picture loading and what closing the panel sets off.
 */
using System.Globalization;
using Vellisco.Engine.Json;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Rewards;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Core;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Rewards;

public sealed class RewardManagerTests
{
    /// <summary>
    /// Fills a bag's slots from the first on; slots beyond the given items keep what a new
    /// RewardItemData holds.
    /// </summary>
    private static RewardItemData Bag(params (string Id, int Num, int Weight)[] items)
    {
        var bag = new RewardItemData();
        foreach (var (index, (id, num, weight)) in items.Index())
            (bag.item[index], bag.num[index], bag.weight[index]) = (id, num, weight);
        return bag;
    }

    /// <summary>
    /// Bags are named by position counting from one: "1" pays coins, "2" holds only the empty id
    /// -1, and "3" has weights that add up to just 60, so a draw can miss them all.
    /// </summary>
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

    /// <summary>
    /// Draws of 10 and 60 against weights of 50 and 50 pick 50 and then 100 coins, shown together
    /// as x150. Three to five stars choose the mission's title; -1 is this test's own mark for the
    /// trip path.
    /// </summary>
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
        // Each of the two roles gets the full 20, not a share of it.
        Assert.Equal(new Dictionary<int, int> { [1] = 20, [2] = 20 }, RewardManager.Instance.curRoleFavorable);
        Assert.Empty(RewardManager.Instance.finalItemList);
    }

    /// <summary>A mission's props and foods stand at 1.1 and its postcards at 1.2; a prize's props stand at 1 and its postcards at 1.2.</summary>
    [GameTheory]
    [InlineData(false, "1", 1.1f)]
    [InlineData(false, "1003", 1.1f)]
    [InlineData(false, "2002", 1.2f)]
    [InlineData(true, "1", 1f)]
    [InlineData(true, "2002", 1.2f)]
    [InlineData(true, "102", 1.2f)]
    [InlineData(true, "101", 1f)]
    public void EachRewardStandsAtItsOwnScale(bool prize, string id, float scale)
    {
        var player = Stage.Open();
        // A single item with a weight of 100 is certain to be drawn, so the mission path needs no
        // scripted chance.
        RewardManager.Instance.rewardDropBag = [Bag((id, 2, 100))];
        if (prize)
            RewardManager.Instance.GiveReward(new() { [int.Parse(id, CultureInfo.InvariantCulture)] = 2 }, null, null, false, false);
        else
            RewardManager.Instance.GetReward("1", 5, 3, [1]);
        player.Wait(0.6);

        Assert.Equal(scale, Scene.Find<RewardReceiveUI>()!.Shown.Single().PictureScale, 3);
    }

    /// <summary>
    /// Four ways to end with nothing: the empty id; a coupon, which this path does not pay; a draw
    /// of 90 past a total weight of 60; and bag numbers 9 and 0, which lie outside the list of
    /// three.
    /// </summary>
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
        // The favour is recorded even though there is nothing to show.
        Assert.Equal(5, RewardManager.Instance.missionFavorable);
    }

    [GameFact]
    public void APrizeGrantsCouponsAndShowsAtMostFourSlots()
    {
        var player = Open();
        // Five kinds go in and the panel has room for four, so the slots show the first four in
        // this order and the last gets none.
        var prize = new Dictionary<int, int> { [7] = 5, [1] = 10, [2] = 1, [3] = 2, [4] = 1 };
        RewardManager.Instance.GiveReward(prize, null, null, isSlot: false, isChrismas: true);
        player.Wait(0.6);

        var panel = Scene.Find<RewardReceiveUI>()!;
        Assert.Equal((5, 10, "ID_reward_chrismas"), (CurrencyMgr.instance.getCoupon(), CurrencyMgr.instance.getCoin(), panel.TitleKey));
        Assert.Equal(["x5", "x10", "x1", "x2"], panel.Shown.Select(slot => slot.Count));
        Assert.Equal(1, GameDataManager.getCandleCount());
    }

    /// <summary>
    /// A stock near its top stops there whatever a table gives, rather than wrapping round to a negative; a count below nothing is
    /// refused, neither granted nor shown, while the rest of the prize is paid.
    /// </summary>
    [GameTheory]
    [InlineData(RewardIds.Coupon, "CouponCount", 999_999_990, int.MaxValue, 999_999_999)]
    [InlineData(RewardIds.Coupon, "CouponCount", 10, -5_000_000, 10)]
    [InlineData(RewardIds.Hint, "TotalSeekPropertyNum", 5, int.MaxValue, 999)]
    [InlineData(RewardIds.Hint, "TotalSeekPropertyNum", 5, -3, 5)]
    [InlineData(RewardIds.Scan, "ScanNum", 5, int.MaxValue, 999_999_999)]
    [InlineData(RewardIds.Candle, "candleCount", 5, int.MaxValue, 999_999_999)]
    [InlineData(RewardIds.Clock, "clockCount", 5, -2, 5)]
    [InlineData(RewardIds.FirstFood, "travelItem1", 5, int.MaxValue, 999_999_999)]
    public void AServedCountNeitherWrapsAStockNorTakesFromIt(int id, string key, int before, int count, int after)
    {
        // The stock is set near or far from its limit before the start. Added as plain 32 bit
        // numbers, 999,999,990 and int.MaxValue would come to -1,147,483,659. Hints stop at 999,
        // the other stocks tried here at 999,999,999.
        var player = Stage.Open(new() { Settings = { [key] = before } });
        RewardManager.Instance.GiveReward(new() { [id] = count, [RewardIds.Coin] = 10 }, null, null, false, false);
        player.Wait(0.6);

        Assert.Equal((after, 10), (Settings.GetInt(key), CurrencyMgr.instance.getCoin()));
        // A slot shows the count that was served, even where the stock could take only part of it;
        // a refused count has no slot.
        Assert.Equal(count < 0 ? ["x10"] : [$"x{count}", "x10"], Scene.Find<RewardReceiveUI>()!.Shown.Select(slot => slot.Count));
    }

    [GameFact]
    public void AMissionsBagOfNegativeCountsAndFavourPaysNothingAndTakesNothing()
    {
        var player = Stage.Open(new() { Settings = { ["CoinCount"] = 500, ["roleFavorable1"] = 40 } });
        const string Row = """
            { "rewardid": "1", "decoratename": "", "item1": "1", "num1": -5000000, "weight1": 100, "item2": "-1", "num2": 0, "weight2": 0,
              "item3": "-1", "num3": 0, "weight3": 0, "item4": "-1", "num4": 0, "weight4": 0, "item5": "-1", "num5": 0, "weight5": 0 }
            """;
        // The row goes through the same conversion as a table from outside, so a check made while
        // reading or while paying would both serve here.
        RewardManager.Instance.rewardDropBag = MyDataSourceMgr.ConvertRewardItemList([JsonTree.ParseObject(Row)!], 5);
        RewardManager.Instance.GetReward("1", -1000, 3, [1]);
        player.Wait(0.6);

        // Neither the -5,000,000 coins nor the favour of -1000 may reduce what the player had, 500
        // coins and a favour of 40.
        Assert.Equal((500, 40), (CurrencyMgr.instance.getCoin(), RoleManager.Instance.GetRoleFavorable(1)));
        Assert.Null(Scene.Find<RewardReceiveUI>());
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
        // Takes the first one or four prizes, so the slots in use are numbered from Item1 without
        // a gap.
        RewardManager.Instance.GiveReward(new[] { (1, 300), (2, 3), (3, 3), (7, 5) }.Take(count).ToDictionary(), null, null, false, false);
        player.Wait(1);

        var (title, button) = (player.Find("RewardReceiveUI/Frame/Fit/Body/Ribbon"), player.Find("closeBtn"));
        var slots = Enumerable.Range(1, count).Select(i => (Plate: player.Find($"Item{i}/Plate"), Count: player.Find($"Item{i}/num"))).ToArray();
        foreach (var (plate, number) in slots)
        {
            Assert.True(plate.Position.Y >= title.Position.Y + title.Size.Y, $"{plate} runs into the title {title}.");
            Assert.True(number.Position.Y + number.Size.Y <= button.Position.Y, $"{number} runs into the button {button}.");
            // A count may overlap the foot of its plate by a tenth of the plate's height, or hang
            // below it by up to a quarter.
            Assert.InRange(number.Position.Y - (plate.Position.Y + plate.Size.Y), -plate.Size.Y / 10, plate.Size.Y / 4);
            // The count's own plate is left out, since a slight overlap with it is allowed;
            // touching a neighbour's plate is not.
            Assert.DoesNotContain(slots, other => other.Plate != plate && other.Plate.Overlaps(number));
        }
    }

    /// <summary>A decoration's picture comes from its room's folder, a wardrobe item's from the wardrobe folder; a name with a path asks for nothing.</summary>
    [GameTheory]
    [InlineData(true, false, "sofa", "/resource/vellisco/UI/room1/sofa.png")]
    [InlineData(false, true, "hair2", "/resource/vellisco/UI/armoire/room1_hair2.png")]
    [InlineData(true, false, "../sofa", null)]
    [InlineData(false, false, "sofa", null)]
    public void AReceivedPictureIsAskedForInItsOwnFolder(bool isDecorate, bool isArmoire, string name, string? address)
    {
        var server = TestScope.Own(new LoopbackServer());
        var player = Stage.Open(new() { Server = server.Url });
        // An empty prize is enough to open the panel, whose first slot is then filled by hand.
        RewardManager.Instance.GiveReward([], null, null, false, false);
        player.Wait(0.1);
        var slot = Scene.Find<RewardReceiveUI>()!.Node.Find("Frame/Fit/Body/Items/Item1")!.Require<ReceivedRewardItem>();
        slot.Fill(null, 1, "x1");
        slot.loadThumbil(name, "room1", isDecorate, isArmoire);
        player.Wait(1);

        // Other requests to the server are filtered out, and a repeated request for the same
        // picture counts once.
        var asked = server.Requests.Where(path => path.Contains("/UI/")).ToList();
        Assert.Equal(address is null ? [] : [address], asked.Distinct());
    }

    [GameFact]
    public void TheReceivedPanelSwellsAndSettlesAtItsSize()
    {
        var player = Stage.Open();
        RewardManager.Instance.GiveReward(new() { [1] = 10 }, null, null, false, false);
        player.Wait(0.4);
        var body = Scene.Find<RewardReceiveUI>()!.Node.Find("Frame/Fit/Body")!;
        // At 0.4 seconds the body is near the top of its swell, above its final size; 0.3 seconds
        // later it has to be back at exactly 1.
        Assert.InRange(body.Scale.X, 1.15f, 1.2f);
        player.Wait(0.3);
        Assert.Equal(1, body.Scale.X, 3);
    }

    /// <summary>The presents of the lesson's trip end the lesson: the house can be dragged again and the trip's record is spent.</summary>
    [GameFact]
    public void ClosingATripsPresentsEndsItsLessonAndFreesTheHouse()
    {
        var player = HouseStage.Open(40);
        // Sets up the state a lesson's trip leaves behind: the lesson running, a trip on record
        // and the house locked against dragging. Closing the panel has to undo all three.
        TutorMgr.instance.showTravelTutor = true;
        TravelManager.Instance.gameInfo = new() { roleID = [1], distance = 5, direction = 2 };
        Game5FingerController.instance!.isMoveEnabled = false;
        RewardManager.Instance.GiveReward(new() { [1] = 10 }, null, null, false, false);
        player.Wait(1).Tap("closeBtn").Wait(1);

        Assert.False(TutorMgr.instance.showTravelTutor);
        Assert.True(Game5FingerController.instance!.isMoveEnabled);
        Assert.Null(TravelManager.Instance.gameInfo);
    }
}
