using System.Globalization;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// What the house page's buttons open besides the rooms: the lucky wheel, the wardrobe and the Christmas levels.
public sealed partial class LongJourneyTests
{
    /// <summary>The day's free spin of the lucky wheel, and its prize collected.</summary>
    private static void LuckyWheel(Player player)
    {
        TapHouseButton(player, "slotBtn");
        player.UntilNode("SlotUI/Frame", 10).Wait(0.5);
        Expect(player.Text("SlotUI/Frame/Fit/Body/Hint") == "One free spin a day. Each spin wins one prize.", "The wheel does not say what a spin wins.");
        player.Tap("freeBtn").UntilNode("RewardReceiveUI/Frame/Fit/Body/Ribbon/Title", 10).Wait(0.5);
        Expect(player.Text("RewardReceiveUI/Frame/Fit/Body/Ribbon/Title") == "Lucky spin!", "The wheel's prize has no title.");
        player.Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 10).Wait(0.5);
        Expect(player.GetInt("freeSlot") == 0 && !player.Sees("freeBtn"), "The day's free spin is still to be had after it was spun.");
        player.Tap("SlotUI/Frame/Fit/Body/closeBtn").UntilGone("SlotUI/Frame", 10).Wait(0.5);
    }

    /// <summary>The wardrobe, flicked through the three friends, and a look for the first of them.</summary>
    private static void Wardrobe(Player player)
    {
        TapHouseButton(player, "armoireBtn");
        player.UntilNode("ArmoireUI/Frame", 10).Wait(0.5);
        foreach (var friend in Friends.Skip(1).Append(Friends[0]))
        {
            player.Tap("rightRoleBtn").Wait(0.6);
            Expect(player.Text("ArmoireUI/Frame/Fit/Body/nameText") == friend, $"The wardrobe's arrow does not lead on to {friend}.");
        }

        // The wheel's prize decides whether the wallet pays for a look already, or says what is still wanting.
        var price = int.Parse(player.Text("ArmoireCell1/level/Amount"), CultureInfo.InvariantCulture);
        var coins = player.GetInt("CoinCount") ?? 0;
        player.Tap("ArmoireCell1").Wait(1);
        if (coins >= price)
        {
            player.Tap("UnLockBtn").UntilNode("GetDecorateWindow/Frame", 10).Wait(0.5);
            Expect(player.Text("GetDecorateWindow/Frame/Fit/Body/Ribbon/Title") == "New Outfit!", "The bought look is not announced.");
            player.Tap("useItemBtn").UntilGone("GetDecorateWindow/Frame", 10).Wait(0.5);
            Expect(player.GetInt("CoinCount") == coins - price, $"The look of {price} coins left {player.GetInt("CoinCount")} of {coins} in the wallet.");
            Expect(player.GetString("idrole1hair") == "hair_1", $"Emma wears '{player.GetString("idrole1hair")}', not the look just bought.");
        }
        else
        {
            Expect(player.Text("ArmoireUnLockTip/Frame/Fit/Body/coinParent/tipText") == $"Collect {price - coins}", "The look does not say how many coins are still wanting.");
            player.Tap("ArmoireUnLockTip/Frame/Fit/Body/closeBtn").UntilGone("ArmoireUnLockTip/Frame", 10).Wait(0.5);
            Expect(player.GetInt("CoinCount") == coins, "Looking at a look that the wallet cannot pay for spent coins.");
        }

        player.Tap("ArmoireUI/Frame/Fit/Body/closeBtn").UntilGone("ArmoireUI/Frame", 10).Wait(0.5);
    }

    /// <summary>The next Christmas Eve, in the morning.</summary>
    private static DateTime ToChristmasEve(DateTime now) => new DateTime(now.Year, 12, 24, 9, 0, 0) is var eve && eve > now ? eve : eve.AddYears(1);

    /// <summary>The first of the Christmas levels, from the house page's tree.</summary>
    private static void Christmas(Player player)
    {
        TapHouseButton(player, "chrismasBtn");
        player.UntilNode("Level1/nameLbl", 10).Wait(0.5);
        Expect(player.Text("Level1/nameLbl") == "The fireside on Christmas Eve", "The first Christmas level has no name.");
        player.Tap("Level1").UntilScene(SceneNames.HiddenObject).Wait(3);

        // A Christmas level lists nothing: it asks for the one thing hidden in its picture, and ends when that is found.
        Expect(player.Texts().Contains("Find the one thing hidden in this picture!"), "The Christmas level does not say what to look for.");
        player.Wait(2);
        var things = player.Nodes("pivot").Where(node => node.Path.EndsWith("pivot/" + node.Name, StringComparison.Ordinal) && node.Name.All(char.IsAsciiDigit)).ToList();
        Expect(things.Count == 1, $"The Christmas level hides {things.Count} things to find, not one.");
        player.Tap(things[0].Centre).Wait(1.2);
        UntilResult(player, "g1-301");
        LeaveResult(player);
    }

    /// <summary>
    /// Taps a button of the house page's right-hand column once no friend's speech bubble lies over it, which would take the tap:
    /// the house is looked at a floor higher until the bubble has moved off.
    /// </summary>
    private static void TapHouseButton(Player player, string button)
    {
        if (!player.Sees("Rooms"))
            player.Tap("decorateBtn").UntilNode("Rooms", 10).Wait(1);
        for (var tries = 0; tries < 3 && player.FindAll("beginImage").Any(bubble => bubble.Overlaps(player.Find(button))); tries++)
            player.Drag(Upper(player), Lower(player), 0.5).Wait(1);
        player.Tap(button);
    }
}
