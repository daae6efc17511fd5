using System.Globalization;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// The friends of the house: each offers a mission by a speech bubble over her head, wherever in the house she has walked to.
public sealed partial class LongJourneyTests
{
    /// <summary>
    /// Lets the clock run on to the friend's next mission, finds her in the house, and plays the mission through: her lines,
    /// then what she asks (coins paid, a style chosen for a room, the lottery, or a level of whichever kind), and the reward,
    /// which raises her favour by the mission's share, once. A main mission is always the same, and is of kind
    /// <paramref name="ask"/>; a side mission is drawn, and may be of any kind. <paramref name="look"/>, when given, looks at the
    /// screen when her bubble is found and when her panel has opened, where the first missions' lesson points.
    /// </summary>
    private static MissionType Mission(Player player, int role, MissionType? ask = null, Action<Player>? look = null)
    {
        var favour = player.GetInt($"roleFavorable{role}") ?? 0;
        player.Skip(TimeSpan.FromMinutes(5)).Wait(1);
        var bubble = FindFriend(player, role);
        var mission = Offered(player, role);
        Expect(ask is null || mission.Kind == ask, $"Friend {role}'s mission is of kind {mission.Kind}, not {ask}.");
        look?.Invoke(player.Wait(1));
        player.Tap(bubble).Wait(1.5);
        look?.Invoke(player);

        for (var line = 0; line < 20 && !player.Sees("RewardReceiveUI/Frame"); line++)
        {
            if (player.FindAll($"role{role}/dialogueRoot/Dialogue/contentBG/buttons/goBtn") is [var go, ..])
                Ask(player, role, go.Centre, mission);
            else if (player.FindAll($"role{role}/dialogueRoot/Dialogue/contentBG") is [var said, ..])
                player.Tap(said.Centre).Wait(1);
            else if (player.Sees("Rooms"))
                player.Tap(FindFriend(player, role, "completedImage")).Wait(1.5);
            else
                player.Wait(1);
        }

        player.UntilNode("RewardReceiveUI/Frame", 10).Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 10).Wait(2);
        Expect(player.GetInt($"roleFavorable{role}") == favour + mission.Favour,
            $"Friend {role}'s favour went from {favour} to {player.GetInt($"roleFavorable{role}")} for a mission worth {mission.Favour}.");
        Expect(player.GetInt(MissionKeys.Completed + role) is null, $"Friend {role}'s mission is still waiting for its reward after it was paid.");

        // A favour level that opens a story says so in a panel of its own.
        if (player.FindAll("GameReceivedPanel(Clone)/Frame/Fit/Body/closeBtn") is [var close, ..])
            player.Tap(close.Centre).Wait(1);

        // And the favour that a later friend waits for brings her in.
        if (player.Sees("UIUnlockRolePanel/Frame"))
            Welcome(player);
        return mission.Kind;
    }

    /// <summary>Does what the mission asks, from its panel's button.</summary>
    private static void Ask(Player player, int role, Vector2 go, ShippedMission mission)
    {
        switch (mission.Kind)
        {
            case MissionType.SpendMoney:
                PayCoins(player, go, mission);
                break;
            case MissionType.UseDecorate:
                ChooseStyle(player, role, go, mission);
                break;
            case MissionType.BuyLottery:
                PayCoins(player, go, mission);
                PlayLottery(player);
                break;
            default:
                player.Tap(go).Wait(1.5);
                PlayMissionLevel(player);
                break;
        }
    }

    /// <summary>A mission's level: its things found before its clock runs out, and back to the house from the special result.</summary>
    private static void PlayMissionLevel(Player player)
    {
        player.UntilScene(SceneNames.HiddenObject).Wait(3);
        FindListed(player, "The mission's level", () => player.Sees("SpecialFinish/Frame"));

        player.UntilNode("SpecialFinish/Frame", 10);
        Expect(player.Text("SpecialFinish/Frame/Fit/Body/VicDescription") == "The mission's level is done!", "The mission's result does not say that it is done.");
        player.Tap("backToDecorateBtn").UntilScene(SceneNames.Home).Wait(2);
    }

    /// <summary>The lottery that a mission has taken its stake for: one ball drawn, and its winnings taken, as a player who watches no videos does.</summary>
    private static void PlayLottery(Player player)
    {
        var staked = player.GetInt("CoinCount") ?? 0;
        player.Tap("firstPlayBtn").Wait(3).UntilNode("giveUpBtn", 10);
        Expect(player.Sees("continueBtn"), "The lottery offers no further ball after the first.");
        player.Tap("giveUpBtn").UntilGone("Lottery", 10).Wait(1);
        Expect(player.GetInt("CoinCount") >= staked, $"The lottery's winnings took the wallet from {staked} down to {player.GetInt("CoinCount")}.");
    }

    /// <summary>
    /// The friend's speech bubble, or the part of it named, looked for on each floor of the house in turn while she walks, and
    /// again later.
    /// </summary>
    private static Vector2 FindFriend(Player player, int role, string part = "beginImage")
    {
        var bubble = $"role{role}/dialogueRoot/Dialogue/{part}";
        if (!player.Sees("Rooms"))
            player.Tap("decorateBtn").UntilNode("Rooms", 10).Wait(1);

        for (var round = 0; round < 6; round++)
        {
            // From the garden up to the top room, a floor a drag.
            for (var floor = 1; floor <= 4; floor++)
            {
                // Under the top bar only where a lesson's hole lies on her bubble, which the cover keeps in reach.
                if (player.FindAll(bubble) is [var seen, ..] && (InTheView(player, seen) || IsInTheLessonsHole(player, seen)))
                    return seen.Centre;
                if (floor < 4)
                    player.Drag(Upper(player), Lower(player), 0.5).Wait(1);
            }

            // Back to the garden, and a while later: a friend rests between missions, the longer the further she has come.
            ToTheGarden(player);
            player.Skip(TimeSpan.FromMinutes(round * 20)).Wait(3);
        }

        var whereabouts = player.FindAll(bubble) is [var last, ..] ? $"her bubble was last seen at {last.Centre}" : "her bubble was not seen";
        Expect(false, $"Friend {role} offers no mission anywhere in the house: {whereabouts}.");
        return default;
    }

    /// <summary>Between the page's counters and the tab bar, by a margin, in the bars' own scale.</summary>
    private static bool InTheView(Player player, SeenNode node)
    {
        var bars = player.ScreenSize.Y / 2560;
        return node.Centre.Y > 400 * bars && node.Centre.Y < TabBarTop(player) - (240 * bars);
    }

    private static bool IsInTheLessonsHole(Player player, SeenNode node) =>
        player.FindAll("TutorOverlay/tutorShowArea") is [var hole, ..] && Vector2.Distance(hole.Centre, node.Centre) < MathF.Max(hole.Size.X, hole.Size.Y) / 2;

    /// <summary>Looks down the house to the garden, until its sign is in view; a drag further down would go past it.</summary>
    private static void ToTheGarden(Player player)
    {
        for (var floor = 4; floor > 1 && !(player.FindAll("huapai/huapaiBtn") is [var sign, ..] && sign.Position.Y < player.ScreenSize.Y * 0.7f); floor--)
            player.Drag(Lower(player), Upper(player), 0.5).Wait(0.5);
    }

    /// <summary>The house page welcomes a friend whose favour and stars have come, with her panel.</summary>
    private static void SecondFriendArrives(Player player)
    {
        ReachHomeAgain(player);
        player.Tap("decorateBtn").UntilNode("UIUnlockRolePanel/Frame", 10);
        Welcome(player);
        Expect(player.GetInt("UnlockNum") == 2, $"{player.GetInt("UnlockNum")} friends live in the house, not 2.");
    }

    private static readonly string[] Friends = ["Emma", "Theo", "Mina"];

    /// <summary>The panel of a friend who has just moved in, which names her, answered with its greeting.</summary>
    private static void Welcome(Player player)
    {
        var friend = Friends[(player.GetInt("UnlockNum") ?? 1) - 1];
        Expect(player.Text("UIUnlockRolePanel/Frame/Fit/Body/text") == $"{friend} has moved into the house. Say hello!", $"The panel of a new friend does not name {friend}.");
        player.Tap("UIUnlockRolePanel/Frame/Fit/Body/nextBtn").UntilGone("UIUnlockRolePanel/Frame", 10).Wait(1);
    }
}
