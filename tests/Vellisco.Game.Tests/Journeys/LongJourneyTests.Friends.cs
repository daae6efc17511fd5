using System.Globalization;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// The friends of the house: each offers a mission by a speech bubble over her head, wherever in the house she has walked to.
public sealed partial class LongJourneyTests
{
    /// <summary>What a friend's mission asks of the player, beyond listening to her.</summary>
    private enum Ask
    {
        Talk,
        Level,
        Lottery,
    }

    /// <summary>
    /// Lets the clock run on to the friend's next mission, finds her in the house, and plays the mission through: her lines,
    /// the level or the lottery that she may ask for, and the reward. Her favour rises by the mission's share. A main mission
    /// is always the same, and asks for <paramref name="ask"/>; a side mission is drawn, and may ask for anything.
    /// </summary>
    private static Ask Mission(Player player, int role, Ask? ask = null)
    {
        var favour = player.GetInt($"roleFavorable{role}") ?? 0;
        player.Skip(TimeSpan.FromMinutes(5)).Wait(1);
        var bubble = FindFriend(player, role);
        player.Tap(bubble).Wait(1.5);

        var asked = Ask.Talk;
        for (var line = 0; line < 20 && !player.Sees("RewardReceiveUI/Frame"); line++)
        {
            if (player.FindAll($"role{role}/dialogueRoot/Dialogue/contentBG/buttons/goBtn") is [var go, ..])
            {
                player.Tap(go.Centre).Wait(1.5);
                asked = player.Sees("Lottery") ? Ask.Lottery : Ask.Level;
                if (asked == Ask.Lottery)
                    PlayLottery(player);
                else
                    PlayMissionLevel(player);
            }
            else if (player.FindAll($"role{role}/dialogueRoot/Dialogue/contentBG") is [var said, ..])
            {
                player.Tap(said.Centre).Wait(1);
            }
            else
            {
                player.Wait(1);
            }
        }

        Expect(ask is null || asked == ask, $"Friend {role}'s mission asked for {asked}, not {ask}.");
        player.UntilNode("RewardReceiveUI/Frame", 10).Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 10).Wait(2);
        Expect(player.GetInt($"roleFavorable{role}") > favour, $"Friend {role}'s favour stayed at {favour} after her mission.");

        // A favour level that opens a story says so in a panel of its own.
        if (player.FindAll("GameReceivedPanel(Clone)/Frame/Fit/Body/closeBtn") is [var close, ..])
            player.Tap(close.Centre).Wait(1);

        // And the favour that a later friend waits for brings her in.
        if (player.Sees("UIUnlockRolePanel/Frame"))
            Welcome(player);
        return asked;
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

    /// <summary>The lottery that a mission stakes coins on: one ball drawn, and its winnings taken, as a player who watches no videos does.</summary>
    private static void PlayLottery(Player player)
    {
        var coins = player.GetInt("CoinCount") ?? 0;
        player.Tap("firstPlayBtn").Wait(3).UntilNode("giveUpBtn", 10);
        Expect(player.Sees("continueBtn"), "The lottery offers no further ball after the first.");
        player.Tap("giveUpBtn").UntilGone("Lottery", 10).Wait(1);
        Expect(player.GetInt("CoinCount") is var now && now != coins, $"The lottery left the wallet at {coins}: neither the stake nor the winnings moved it.");
    }

    /// <summary>The friend's speech bubble, looked for on each floor of the house in turn while she walks, and again later.</summary>
    private static Vector2 FindFriend(Player player, int role)
    {
        var bubble = $"role{role}/dialogueRoot/Dialogue/beginImage";
        if (!player.Sees("Rooms"))
            player.Tap("decorateBtn").UntilNode("Rooms", 10).Wait(1);

        for (var round = 0; round < 6; round++)
        {
            for (var floor = 1; floor <= 3; floor++)
            {
                if (player.FindAll(bubble) is [var seen, ..] && seen.Centre.Y is > 400 and < 2000)
                    return seen.Centre;
                if (floor < 3)
                    player.Drag(Upper, Lower, 0.5).Wait(1);
            }

            // Back to the garden, and a while later: a friend rests between missions, the longer the further she has come.
            for (var floor = 3; floor > 1; floor--)
                player.Drag(Lower, Upper, 0.5).Wait(0.5);
            player.Skip(TimeSpan.FromMinutes(round * 20)).Wait(3);
        }

        Expect(false, $"Friend {role} offers no mission anywhere in the house.");
        return default;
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
