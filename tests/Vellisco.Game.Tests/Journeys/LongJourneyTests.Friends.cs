using System.Globalization;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// The friends of the house: each offers a mission by a speech bubble over her head, wherever in the house she has walked to.
public sealed partial class LongJourneyTests
{
    /// <summary>
    /// Lets the clock run on to the friend's next mission, finds her in the house, and plays the mission through: her lines,
    /// the level that she may ask for, and the reward. Her favour rises by the mission's share.
    /// </summary>
    private static void Mission(Player player, int role, string? level = null)
    {
        var favour = player.GetInt($"roleFavorable{role}") ?? 0;
        player.Skip(TimeSpan.FromMinutes(5)).Wait(1);
        var bubble = FindFriend(player, role);
        player.Tap(bubble).Wait(1.5);

        var played = false;
        for (var line = 0; line < 20 && !player.Sees("RewardReceiveUI/Frame"); line++)
        {
            if (player.FindAll($"role{role}/dialogueRoot/Dialogue/contentBG/buttons/goBtn") is [var go, ..])
            {
                player.Tap(go.Centre);
                PlayMissionLevel(player);
                played = true;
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

        Expect(played == (level is not null), level is null ? "The friend asked for a level in a mission of talk." : $"The friend did not ask for {level}.");
        player.UntilNode("RewardReceiveUI/Frame", 10).Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 10).Wait(2);
        Expect(player.GetInt($"roleFavorable{role}") > favour, $"Friend {role}'s favour stayed at {favour} after her mission.");

        // A favour level that opens a story says so in a panel of its own.
        if (player.FindAll("GameReceivedPanel(Clone)/Frame/Fit/Body/closeBtn") is [var close, ..])
            player.Tap(close.Centre).Wait(1);
    }

    /// <summary>A mission's level: its things found before its clock runs out, and back to the house from the special result.</summary>
    private static void PlayMissionLevel(Player player)
    {
        player.UntilScene(SceneNames.HiddenObject).Wait(3);
        Expect(ThingsLeft(player).Count > 0, "The mission's level lists nothing to find.");
        for (var round = 0; round < 5 && !player.Sees("SpecialFinish/Frame") && ThingsLeft(player) is { Count: > 0 } left; round++)
        {
            foreach (var thing in left)
                player.Tap("pivot/" + thing).Wait(1.2);
            player.Wait(round);
        }

        player.UntilNode("SpecialFinish/Frame", 10);
        Expect(player.Text("SpecialFinish/Frame/Fit/Body/VicDescription") == "The mission's level is done!", "The mission's result does not say that it is done.");
        player.Tap("backToDecorateBtn").UntilScene(SceneNames.Home).Wait(2);
    }

    /// <summary>The friend's speech bubble, looked for on each floor of the house in turn while she walks.</summary>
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

            for (var floor = 3; floor > 1; floor--)
                player.Drag(Lower, Upper, 0.5).Wait(0.5);
            player.Wait(3);
        }

        Expect(false, $"Friend {role} offers no mission anywhere in the house.");
        return default;
    }

    /// <summary>The house page welcomes a friend whose favour and stars have come, with her panel.</summary>
    private static void SecondFriendArrives(Player player)
    {
        ReachHomeAgain(player);
        player.Tap("decorateBtn").UntilNode("UIUnlockRolePanel/Frame", 10);
        Expect(player.Text("UIUnlockRolePanel/Frame/Fit/Body/text") == "Theo has moved into the house. Say hello!", "The second friend's panel does not name him.");
        player.Tap("UIUnlockRolePanel/Frame/Fit/Body/nextBtn").UntilGone("UIUnlockRolePanel/Frame", 10).Wait(1);
        Expect(player.GetInt("UnlockNum") == 2, $"{player.GetInt("UnlockNum")} friends live in the house, not 2.");
    }
}
