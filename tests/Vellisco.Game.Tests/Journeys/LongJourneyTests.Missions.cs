using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vellisco.Game.Characters;
using Vellisco.Game.Tests.Story.Level;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// What the friends' missions ask beyond their lines: coins paid, a style chosen for a room, and the shipped missions that say which.
public sealed partial class LongJourneyTests
{
    /// <summary>A mission of the shipped table, as far as the journey needs to know it.</summary>
    private sealed record ShippedMission(MissionType Kind, int Spend, int Favour, string Decorate);

    private static readonly Lazy<IReadOnlyList<ShippedMission>> ShippedMissions = new(() =>
    {
        var file = Path.Combine(StoryStage.SourceRoot(), "content", "tables", "MissionData", "task_data.json");
        var rows = JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!.AsArray();
        return [.. rows.Select(row => new ShippedMission(
            (MissionType)row!["type"]!.GetValue<int>(), row["spendvalue"]!.GetValue<int>(), row["reward_favorable"]!.GetValue<int>(),
            row["checkdecorate"]!.GetValue<string>()))];
    });

    /// <summary>The mission that the friend offers now: the table's record of the id that she holds.</summary>
    private static ShippedMission Offered(Player player, int role)
    {
        var id = player.GetInt(MissionKeys.Current + role) ?? 0;
        Expect(id >= 1 && id <= ShippedMissions.Value.Count, $"Friend {role} holds mission '{id}', which the table does not have.");
        return ShippedMissions.Value[id - 1];
    }

    /// <summary>The favour of the second friend at which trips open.</summary>
    private const int TravelFavour = 160;

    /// <summary>
    /// Side missions, each from the friend who needs them most: the second friend until her favour opens trips, whose lesson then
    /// holds the house until the first trip is packed; and with <paramref name="eachKind"/>, whoever may still ask for a kind not
    /// yet met. Side missions are drawn, so that ends when every kind has been asked for, and fails if one never is.
    /// </summary>
    private static void SideMissions(Player player, HashSet<MissionType> asked, bool eachKind)
    {
        var kinds = Enum.GetValues<MissionType>().Where(kind => kind != MissionType.None).ToList();
        for (var played = 0; played < 40; played++)
        {
            var missing = kinds.Except(asked).ToList();
            var favour = player.GetInt("roleFavorable2") ?? 0;
            if (favour >= TravelFavour && (!eachKind || missing.Count == 0))
                return;

            // Only the third friend's missions take the player into the dark.
            var role = favour < TravelFavour ? 2 : missing.SequenceEqual([MissionType.DarkLevel]) ? 3 : played % 3 + 1;
            asked.Add(Mission(player, role));
        }

        Expect(false, $"After 40 side missions the friends asked only for {string.Join(", ", asked)}, at favour {player.GetInt("roleFavorable2")}.");
    }

    /// <summary>Pays the coins that the friend asks for, or stakes on the lottery, from a wallet that holds them.</summary>
    private static void PayCoins(Player player, Vector2 go, ShippedMission mission)
    {
        var coins = player.GetInt("CoinCount") ?? 0;
        Expect(coins >= mission.Spend, $"The wallet holds {coins} coins, too few for a mission that asks for {mission.Spend}.");
        player.Tap(go).Wait(1.5);
        Expect(player.GetInt("CoinCount") == coins - mission.Spend, $"Paying {mission.Spend} of {coins} coins left {player.GetInt("CoinCount")} in the wallet.");
    }

    /// <summary>
    /// Puts the style that the friend wants in its room, as a player does: her panel closed for later, the slot tapped, the style
    /// won by its video and used; then she is found again and told that it is done.
    /// </summary>
    private static void ChooseStyle(Player player, int role, Vector2 go, ShippedMission mission)
    {
        var (room, slot, style) = mission.Decorate.Split('|') is [var r, var s, var n] ? (r, s, n) : throw new InvalidOperationException(mission.Decorate);
        if (player.GetString("Dsprite" + room + slot) != style)
        {
            player.Tap($"role{role}/dialogueRoot/Dialogue/contentBG/buttons/cancelBtn").Wait(1);
            ToTheGarden(player);
            for (var floor = int.Parse(room[^1..], CultureInfo.InvariantCulture); floor > 1; floor--)
                player.Drag(Upper(player), Lower(player), 0.5).Wait(1);
            player.Tap($"{room}/slots/{slot}").UntilNode($"DecorateLevelUpPanel/grid/{style}", 10).Wait(0.5);
            player.Tap($"DecorateLevelUpPanel/grid/{style}/button").UntilNode("GetDecorateWindow/Frame/Fit/Body/useItemBtn", 15).Wait(0.5);
            player.Tap("GetDecorateWindow/Frame/Fit/Body/useItemBtn").UntilGone("GetDecorateWindow/Frame", 10).Wait(1);
            Expect(player.GetString("Dsprite" + room + slot) == style, $"The {slot} of {room} shows '{player.GetString("Dsprite" + room + slot)}', not {style}.");

            player.Tap(FindFriend(player, role)).Wait(1.5);
            for (var line = 0; line < 10 && player.FindAll($"role{role}/dialogueRoot/Dialogue/contentBG/buttons/goBtn") is []; line++)
                player.Tap($"role{role}/dialogueRoot/Dialogue/contentBG").Wait(1);
            go = player.Find($"role{role}/dialogueRoot/Dialogue/contentBG/buttons/goBtn").Centre;
        }

        player.Tap(go).Wait(1.5);
    }
}
