using System.Globalization;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// A trip after the first: hours long, with a snack bought for it, over restarts, and its finds paid once.
public sealed partial class LongJourneyTests
{
    /// <summary>Where a find of a trip is kept, by the picture that the trip's presents show it with.</summary>
    private static readonly Dictionary<string, string> FindKeys = new()
    {
        ["coins"] = "CoinCount",
        ["hint"] = "TotalSeekPropertyNum",
        ["scan"] = "ScanNum",
        ["potato"] = "travelItem1",
        ["coffee"] = "travelItem2",
        ["chicken"] = "travelItem3",
        ["cheese"] = "travelItem4",
        ["yogurt"] = "travelItem5",
        ["octopus"] = "travelItem6",
        ["icecream"] = "travelItem7",
        ["cake"] = "travelItem8",
        ["east"] = "travelItem11",
        ["south"] = "travelItem12",
        ["west"] = "travelItem13",
        ["north"] = "travelItem14",
    };

    /// <summary>What a trip may bring home, as stored; candles and clocks too, though a present sets rather than adds them.</summary>
    private static readonly string[] Belongings = [.. FindKeys.Values, "candleCount", "clockCount"];

    /// <summary>
    /// After the friends' rest the backpack offers the next trip. A snack is bought on the packing panel and packed, and off they
    /// go for hours. Gives the moment that the trip ends.
    /// </summary>
    private static DateTime PackALongTrip(Player player)
    {
        player.Skip(TimeSpan.FromHours(3) + TimeSpan.FromMinutes(1)).Wait(2);
        CloseOffers(player);
        HouseDownToTheBackpack(player);
        Expect(player.GetInt("travelRole") is > 0, "The backpack offers no trip after the friends' rest.");
        TapBackpack(player);
        player.UntilNode($"{Panel}/foodSlot/foodBtn", 10).Wait(0.5).Tap($"{Panel}/foodSlot/foodBtn").Wait(1);

        // The lesson's snack was eaten on the first trip: its cell is still on the sheet, with a price, unless the first trip's
        // presents brought one home, which is packed as it is.
        var nodes = player.Nodes($"{Panel}/ItemListBg/Sheet/foodListBg");
        var snack = nodes.FirstOrDefault(node => node.Name == "buyBtn");
        var held = nodes.FirstOrDefault(node => node.Path.EndsWith("/itemNum/Text", StringComparison.Ordinal) && node.Text is not (null or "0"));
        Expect(snack is not null || held is not null, "The snacks' sheet offers nothing to buy.");
        var cell = snack is not null ? snack.Path[..snack.Path.LastIndexOf('/')] : held!.Path[..held.Path.IndexOf("/itemBtn/", StringComparison.Ordinal)];
        // The sheet sorts what the cells show, so the snack is known by its picture.
        var picture = nodes.First(node => node.Path.StartsWith(cell + "/", StringComparison.Ordinal) && node.Name == "itemImg").Picture!;
        var item = int.Parse(picture["food".Length..], CultureInfo.InvariantCulture);
        if (snack is not null)
            BuySnack(player, cell, item);

        player.Tap($"{cell}/itemBtn").Wait(1);
        Expect(player.GetInt("curFoodID") == item, "The bought snack was not packed.");
        Expect(player.Text($"{Panel}/travelDesc").StartsWith("The trip:", StringComparison.Ordinal), "The panel does not tell what the snack makes of the trip.");
        player.Tap($"{Panel}/leaveBtn").Wait(2);

        Expect(player.GetInt("travelingBackpackMissionState") == 1 && player.GetInt("travelItem" + item) == 0, "The trip did not set off with its snack.");
        var hours = player.GetInt("travelTotalTime") / 3600.0;
        Expect(hours is >= 2 and <= 4, $"A trip with a snack lasts {hours} hours.");
        var away = Away(player);
        Expect(away.Count > 0 && away.All(role => player.GetInt(UICharacterBase.TravelKey + role) == 1), $"The friends {string.Join(", ", away)} did not leave.");
        return Moment(player, "travelStartTime").AddSeconds(player.GetInt("travelTotalTime") ?? 0);
    }

    /// <summary>Buys the snack of that cell on the packing panel, for the coins that it asks.</summary>
    private static void BuySnack(Player player, string cell, int item)
    {
        var coins = player.GetInt("CoinCount") ?? 0;
        var price = int.Parse(player.Text($"{cell}/buyBtn/Face/itemPrice"), CultureInfo.InvariantCulture);
        Expect(coins >= price, $"The wallet holds {coins} coins, too few for a snack of {price}.");
        player.Tap($"{cell}/buyBtn").UntilNode("buyUI/buyItemPanel/buyFoodBtn", 5).Wait(0.5);
        Expect(player.Text("buyUI/buyItemPanel/buyFoodBtn/Face/buyItemPirce") == $"{price}", "The purchase asks another price than the sheet.");
        player.Tap("buyUI/buyItemPanel/buyFoodBtn").Wait(1.5);
        Expect(player.GetInt("CoinCount") == coins - price && player.GetInt("travelItem" + item) == 1,
            $"Buying a snack of {price} left {player.GetInt("CoinCount")} of {coins} coins and {player.GetInt("travelItem" + item)} of it.");
    }

    /// <summary>
    /// Started again part way: the friends are still away and nowhere in the garden, and the travelling panel counts down the
    /// time that is truly left.
    /// </summary>
    private static void StillAway(Player player, DateTime back)
    {
        ReachHomeAgain(player);
        var away = Away(player);
        Expect(away.Count > 0 && player.GetInt("travelingBackpackMissionState") == 1, "The trip was over at the restart, before its time.");
        Expect(away.All(role => player.GetInt(UICharacterBase.TravelKey + role) == 1), "A friend came home at the restart, before the trip's end.");
        HouseDownToTheBackpack(player);
        Expect(away.All(role => !player.Sees($"role{role}")), "A friend who is away stands in the garden.");

        TapBackpack(player);
        player.UntilNode("TravelingPanel/Frame/Fit/Body/CountDown", 10);
        var shown = Shown(player, "TravelingPanel/Frame/Fit/Body/CountDown");
        var left = back - player.Clock;
        Expect(Math.Abs((shown - left).TotalSeconds) < 10, $"The trip shows {shown} still to go, where {left} is left.");
        player.Tap("TravelingPanel/Frame/Fit/Body/closeBtn").UntilGone("TravelingPanel/Frame", 10).Wait(0.5);
    }

    /// <summary>
    /// Past the trip's end, while the game runs: the friends come home, and their presents are paid as the backpack shows them.
    /// Gives what the player then owns.
    /// </summary>
    private static Dictionary<string, int> LongTripReturns(Player player, DateTime back)
    {
        var away = Away(player);
        player.Skip(back - player.Clock + TimeSpan.FromMinutes(1)).Wait(2);
        player.Until(() => player.GetInt("travelingBackpackRewardState") == 1, 10);
        Expect(away.All(role => player.GetInt(UICharacterBase.TravelKey + role) == 0), "The friends are still away after the trip's end.");

        var before = Owned(player);
        DownToTheBackpack(player);
        TapBackpack(player);
        player.UntilNode("RewardReceiveUI/Frame/Fit/Body/Ribbon/Title", 10).Wait(0.5);
        Expect(player.Text("RewardReceiveUI/Frame/Fit/Body/Ribbon/Title") == "Back from the trip", "The trip's presents have no title.");
        var presents = Presents(player);
        Expect(presents.Count > 0, "The trip brought nothing home.");
        player.Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 10).Wait(1);
        if (player.Sees("GameReceivedPanel(Clone)/Frame"))
            player.Tap("GameReceivedPanel(Clone)/Frame/Fit/Body/closeBtn").UntilGone("GameReceivedPanel(Clone)/Frame", 10).Wait(1);

        var after = Owned(player);
        foreach (var (key, count) in presents)
            Expect(after[key] == before[key] + count, $"A present of {count} took {key} from {before[key]} to {after[key]}.");
        Expect(player.GetInt("travelingBackpackRewardState") == 0 && player.GetInt("travelRole") == 0, "The trip's presents are still waiting after they were taken.");
        return after;
    }

    /// <summary>Started again after the presents were taken: they are not paid a second time, and the backpack rests.</summary>
    private static void PaidOnce(Player player, Dictionary<string, int> owned)
    {
        ReachHomeAgain(player);
        var now = Owned(player);
        var changed = owned.Keys.Where(key => now[key] != owned[key]).ToList();
        Expect(changed.Count == 0, $"After a restart {string.Join(", ", changed.Select(key => $"{key} is {now[key]}, not {owned[key]}"))}.");
        Expect(player.GetInt("travelingBackpackRewardState") == 0, "The trip's presents wait again after a restart.");

        HouseDownToTheBackpack(player);
        TapBackpack(player);
        player.UntilNode("TravelNotReadyPanel/Frame", 10).Wait(0.5);
        Expect(!player.Sees("RewardReceiveUI/Frame"), "The backpack gives the trip's presents again.");

        // The friends rest three hours from their return before the next trip is offered.
        var rest = Moment(player, "travelMissionEndTime").AddHours(3) - player.Clock;
        Expect(Math.Abs((Shown(player, "TravelNotReadyPanel/Frame/Fit/Body/countDown") - rest).TotalSeconds) < 10,
            $"The resting backpack shows {player.Text("TravelNotReadyPanel/Frame/Fit/Body/countDown")} to go, where {rest} is left.");
        player.Tap("TravelNotReadyPanel/Frame/Fit/Body/closeBtn").UntilGone("TravelNotReadyPanel/Frame", 10).Wait(0.5);
        Expect(Owned(player).All(pair => pair.Value == owned[pair.Key]), "Looking at the resting backpack paid something.");
    }

    /// <summary>The presents on the panel, by where they are kept, with their counts.</summary>
    private static Dictionary<string, int> Presents(Player player)
    {
        const string Items = "RewardReceiveUI/Frame/Fit/Body/Items";
        var nodes = player.Nodes(Items);
        var presents = new Dictionary<string, int>();
        foreach (var picture in nodes.Where(node => node.Name == "rewardImg"))
        {
            var item = picture.Path[..picture.Path.LastIndexOf('/')];
            Expect(picture.Picture is not null && FindKeys.ContainsKey(picture.Picture), $"A present shows '{picture.Picture}', which the journey does not know.");
            var count = int.Parse(nodes.Single(node => node.Path == item + "/num").Text!.TrimStart('x'), CultureInfo.InvariantCulture);
            presents[FindKeys[picture.Picture!]] = presents.GetValueOrDefault(FindKeys[picture.Picture!]) + count;
        }

        return presents;
    }

    private static void HouseDownToTheBackpack(Player player)
    {
        player.Tap("decorateBtn").UntilNode("Rooms", 10).Wait(1);
        DownToTheBackpack(player);
    }

    /// <summary>The time that a count-down shows.</summary>
    private static TimeSpan Shown(Player player, string countDown) =>
        TimeSpan.ParseExact(player.Text(countDown), @"hh\:mm\:ss", CultureInfo.InvariantCulture);

    private static Dictionary<string, int> Owned(Player player) => Belongings.ToDictionary(key => key, key => player.GetInt(key) ?? 0);

    /// <summary>The friends on the trip that runs.</summary>
    private static List<int> Away(Player player) =>
        [.. (player.GetString("travelLeavelRole") ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries).Select(role => int.Parse(role, CultureInfo.InvariantCulture))];

    private static DateTime Moment(Player player, string key) =>
        DateTime.ParseExact(player.GetString(key)!, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
