using System.Globalization;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// The first trip: the backpack's lesson, the packing, the friends away over a restart, their return and the story they bring.
public sealed partial class LongJourneyTests
{
    private const string Lesson = "TutorMgr/TutorOverlay";

    private const string Panel = "TravelUI(Clone)/Fit/moveAbleDialogue";

    /// <summary>
    /// The house, opened with the second friend's favour and the stars that trips ask for, offers the backpack with a lesson:
    /// pocket money, the lesson's snack and postcard, and off they go. Returns when the trip set off.
    /// </summary>
    private static DateTime PackTheFirstTrip(Player player)
    {
        player.Tap("decorateBtn").UntilNode($"{Lesson}/block", 10).Wait(0.5);
        Expect(player.Text($"{Lesson}/tips/tipTxt").StartsWith("Your friends would love to see the world.", StringComparison.Ordinal),
            "The trips' lesson does not begin with what a trip is.");
        player.Tap($"{Lesson}/block").Wait(1);

        // The backpack waits at the foot of the garden: a player looks down the garden for what the lesson points at.
        Expect(player.Text($"{Lesson}/tips/tipTxt") == "Tap the backpack to start packing.", "The lesson does not point at the backpack.");
        DownToTheBackpack(player);
        TapBackpack(player);
        player.UntilNode($"{Panel}/coinSlot/moneyBtn", 10).Wait(0.5);

        var coins = player.GetInt("CoinCount") ?? 0;
        var pocketMoney = player.Texts($"{Panel}/coinSlot").Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0).Max();
        player.Tap($"{Panel}/coinSlot/moneyBtn").Wait(0.5);
        Expect(player.GetInt("CoinCount") == coins - pocketMoney, $"Packing {pocketMoney} coins of pocket money left {player.GetInt("CoinCount")} of {coins}.");

        player.Tap($"{Panel}/foodSlot/foodBtn").Wait(1);
        Expect(player.Text($"{Lesson}/tips/tipTxt") == "This one looks tasty.", "The lesson does not point at a snack.");
        player.Tap(Given(player, "foodListBg")).Wait(1);
        player.Tap($"{Panel}/postcardSlot/postcardBtn").Wait(1);
        player.Tap(Given(player, "postcardListBg")).Wait(1);
        player.Tap($"{Panel}/leaveBtn").Wait(1);
        Expect(player.GetInt("travelingBackpackMissionState") == 1, "The packed trip did not set off.");
        Expect(player.GetString("travelLeavelRole") is { Length: > 0 }, "Nobody went on the trip.");

        var left = DateTime.ParseExact(player.GetString("travelStartTime")!, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        player.UntilNode($"{Lesson}/tips/tipTxt", 5).Wait(0.5);
        Expect(player.Text($"{Lesson}/tips/tipTxt").StartsWith("Have a lovely trip!", StringComparison.Ordinal), "The friends leave without a farewell.");
        player.Tap($"{Lesson}/block").Wait(0.5);
        return left;
    }

    /// <summary>Started again while the friends are still away: the trip goes on where it was.</summary>
    private static void FriendsAway(Player player)
    {
        player.UntilScene(SceneNames.Home, 60);
        Expect(player.GetString("travelLeavelRole") is { Length: > 0 } && player.GetInt("travelingBackpackMissionState") == 1,
            "The trip was over at the restart, before its time.");
        player.Wait(2);
        CloseOffers(player);
        player.Tap("decorateBtn").UntilNode("Rooms", 10).Wait(1);
    }

    /// <summary>The friends come home: the backpack holds the trip's presents, and the trip opens a story.</summary>
    private static void TripReturns(Player player)
    {
        player.Until(() => player.GetInt("travelingBackpackRewardState") == 1, 15);
        DownToTheBackpack(player);
        TapBackpack(player);
        player.UntilNode("RewardReceiveUI/Frame/Fit/Body/Ribbon/Title", 10).Wait(0.5);
        Expect(player.Text("RewardReceiveUI/Frame/Fit/Body/Ribbon/Title") == "Back from the trip", "The trip's presents have no title.");
        Expect(player.Nodes("RewardReceiveUI/Frame/Fit/Body/Items").Any(node => node.Name == "num"), "The trip brought no presents.");
        player.Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 10).Wait(1);
        Expect(player.GetInt("travelingBackpackRewardState") == 0 && player.GetString("travelLeavelRole") is null or "",
            "The trip's presents are still waiting after they were taken.");
        Expect(Enumerable.Range(1, 3).All(role => player.GetInt(UICharacterBase.TravelKey + role) is null or 0), "The friends are still away after their return.");

        player.UntilNode("GameReceivedPanel(Clone)/Frame", 10).Wait(0.5);
        Expect(player.Texts("GameReceivedPanel(Clone)/Frame").Contains("Your trip brought home a new story!"), "The trip does not say that it opened a story.");
        player.Tap("GameReceivedPanel(Clone)/Frame/Fit/Body/closeBtn").UntilGone("GameReceivedPanel(Clone)/Frame", 10).Wait(1);
    }

    /// <summary>The story that the trip opened, found where the lesson says, and played.</summary>
    private static void TravelLevel(Player player)
    {
        if (player.Sees($"{Lesson}/block"))
            player.Tap($"{Lesson}/block").Wait(1);
        player.Tap("game4Button").UntilNode("travelTab", 10).Wait(0.5).Tap("travelTab").Wait(1);
        player.Tap("travelChapter3").UntilNode("g4-43-01", 10).Wait(0.5).Tap("g4-43-01");
        player.UntilScene(SceneNames.Jigsaw).Until(() => TrayPieces(player).Count > 0, 20).Wait(1);
        PlaceAllPieces(player);
        UntilResult(player, "g4-43-01");
        LeaveResult(player);
    }

    /// <summary>Looks down the garden until the backpack at its foot is in view.</summary>
    private static void DownToTheBackpack(Player player)
    {
        for (var drags = 0; drags < 3 && !BackpackInView(player); drags++)
            player.Drag(Lower(player), Upper(player), 0.5).Wait(1);
    }

    private static bool BackpackInView(Player player) =>
        player.FindAll("backpackObj/backpackBtn") is [var backpack, ..] && backpack.Position.Y + 120 < TabBarTop(player);

    /// <summary>The backpack, by its upper part: the tab bar and the friends' button lie over the rest.</summary>
    private static void TapBackpack(Player player)
    {
        var backpack = player.Find("backpackObj/backpackBtn");
        player.Tap(backpack.Position + new Vector2(backpack.Size.X * 0.3f, 50)).Wait(1.5);
    }

    /// <summary>Where the home screen's tab bar begins.</summary>
    private static float TabBarTop(Player player) => player.Find("bottomRect").Position.Y;

    /// <summary>The cell of the sheet that holds what the lesson gave: the first whose count is not nought.</summary>
    private static Vector2 Given(Player player, string sheet)
    {
        var nodes = player.Nodes($"{Panel}/ItemListBg/Sheet/{sheet}");
        var cells = nodes.Where(node => node.Path.EndsWith("/itemBtn", StringComparison.Ordinal)).ToList();
        var given = cells.FirstOrDefault(cell => nodes.Any(node => node.Path == cell.Path + "/itemNum/Text" && node.Text is not (null or "0")));
        Expect(given is not null, $"The lesson's {sheet} holds nothing to pack.");
        return given!.Centre;
    }
}
