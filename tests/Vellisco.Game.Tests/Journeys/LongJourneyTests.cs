/*
 * Plays one continuous game from an empty start as a chain of named steps, where a step takes the
 * player, acts and checks where that led. The steps share one save and one clock, so their order
 * matters: a step counts on the screen, the levels, the friends and the dates that those before it
 * left behind. Hidden-object levels go through FindAll, which works down the list in FindListed
 * and then has UntilResult clear dialogs until the result can be used. What one step learns for a
 * later one, such as when a trip ends, passes through local variables that the lambdas capture.
 */
using System.Globalization;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Rewards;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Story.Level;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

/// <summary>
/// A new player's long way through the game, from an empty data folder with nothing stored, in a game of its own, by taps,
/// drags and clock skips alone: the lessons met on the way, the modes, the house, the daily gifts and the festivals, with
/// restarts between. Each step checks that it arrived where it meant to.
/// </summary>
public sealed partial class LongJourneyTests
{
    /// <summary>
    /// The whole chain runs again for each screen size, so the steps look nodes up by name or path
    /// and tap where they find them, not at fixed points.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void ANewPlayerPlaysFromTheFirstLessonToAFestival(int width, int height)
    {
        // Kinds of mission met so far. It is a set, so a kind asked for twice counts once, and
        // both calls of SideMissions get the same one.
        var asked = new HashSet<MissionType>();
        // Set when the first trip is packed and read by the restart after it. The lambda there
        // reads the variable when it is called; before the packing it would hand over the default
        // date.
        var left = default(DateTime);
        // Set by PackALongTrip, then needed by StillAway and LongTripReturns, so those two must
        // stay behind it in the chain.
        var back = default(DateTime);
        // Replaced by what LongTripReturns gives back, and handed to PaidOnce after the restart
        // for comparison.
        var owned = new Dictionary<string, int>();
        // Neighbouring steps hand the open screen on. FirstHiddenObject ends on a result,
        // NextLevels starts from that result and ends on another, and only LeaveResult goes home,
        // so a step put between them must keep the result open.
        new LongJourney(Player.Launch(new() { Size = new(width, height) }))
            .Step("reach the home screen", ReachHome)
            .Step("the first hidden-object level and its lesson", FirstHiddenObject)
            .Step("five more hidden-object levels, each by the result's Next", player => NextLevels(player, 2, 5))
            .Step("back home from a result", LeaveResult)
            .Restart("a restart, to the home screen", TimeSpan.FromMinutes(5), ReachHomeAgain)
            .Step("the first story level and its lesson, where the story guide leads", FirstStory)
            .Step("the first spot-the-difference level and its lesson", FirstDifferences)
            .Step("the house opens on the garden's lessons", OpenHouse)
            .Step("the first friend arrives and has her first talk", FirstFriend)
            .Step("today's sign-in present", SignIn)
            .Restart("a restart a day later, to the home screen", TimeSpan.FromDays(1), ReachHomeAgain)
            .Step("the first level of the Spring Festival", SpringFestival)
            .Step("the first jigsaw and its lesson", FirstJigsaw)
            .Step("the second room, opened by the stars", SecondRoom)
            .Step("seven more jigsaws, each by the result's Next, for the third room's stars", player => MoreJigsaws(player, 2, 7))
            .Step("the third room opens", ThirdRoom)
            .Step("the first friend's second talk", player => asked.Add(Mission(player, 1, MissionType.Dialogue)))
            .Step("the first friend's search, a level against the clock", player => asked.Add(Mission(player, 1, MissionType.CountDown)))
            .Step("the first friend's first side mission", player => asked.Add(Mission(player, 1)))
            .Restart("a restart; the second friend moves in", TimeSpan.FromMinutes(10), SecondFriendArrives)
            .Step("the second friend's first talk", player => asked.Add(Mission(player, 2, MissionType.Dialogue)))
            .Step("the second friend's level that turns", player => asked.Add(Mission(player, 2, MissionType.RotateLevel)))
            .Step("the first friend's second side mission", player => asked.Add(Mission(player, 1)))
            .Step("the second friend's first side mission", player => asked.Add(Mission(player, 2)))
            .Step("the first friend's third side mission", player => asked.Add(Mission(player, 1)))
            .Step("the first friend's fourth side mission", player => asked.Add(Mission(player, 1)))
            .Step("the third friend has moved in, and has her first talk", player =>
            {
                // A key that was never stored gives null, which is not 3 either, so it fails here
                // and not later inside the third friend's mission.
                Expect(player.GetInt("UnlockNum") == 3, $"{player.GetInt("UnlockNum")} friends live in the house, not 3.");
                asked.Add(Mission(player, 3, MissionType.Dialogue));
            })
            .Step("side missions until the second friend's favour opens trips", player => SideMissions(player, asked, eachKind: false))
            .Restart("a restart; the backpack is ready for a trip", TimeSpan.FromMinutes(30), ReachHomeAgain)
            .Step("the first trip, packed with its lesson", player => left = PackTheFirstTrip(player))
            .Restart("a restart as the friends leave", _ => left, FriendsAway)
            .Step("the friends come home with presents and a story", TripReturns)
            .Step("the first level of the story that the trip opened", TravelLevel)
            .Step("after the friends' rest, a trip of hours with a snack bought for it", player => back = PackALongTrip(player))
            .Step("the seventh and eighth levels, and the first riddle level", RiddleLevels)
            .Restart("a restart two hours into the trip", TimeSpan.FromHours(2), player => StillAway(player, back))
            .Step("the friends come home from the long trip, and their presents are paid", player => owned = LongTripReturns(player, back))
            .Restart("a restart; the presents are not paid again", TimeSpan.FromMinutes(10), player => PaidOnce(player, owned))
            .Step("side missions until one of each kind has been asked for", player => SideMissions(player, asked, eachKind: true))
            .Step("the day's free spin of the lucky wheel", LuckyWheel)
            .Step("the wardrobe", Wardrobe)
            .Restart("a restart on Christmas Eve, to the home screen", ToChristmasEve, ReachHomeAgain)
            .Step("the first Christmas level", Christmas);
    }

    /// <summary>
    /// For the very first start only: it demands the tip for a new player. After the restarts
    /// ReachHomeAgain asks for the tabs instead.
    /// </summary>
    private static void ReachHome(Player player)
    {
        player.UntilScene(SceneNames.Home, 60).Wait(2);
        Expect(player.Sees("startClickTip"), "The home screen does not point a new player at the first picture.");
    }

    /// <summary>
    /// Plays the first level from the home screen and leaves its result open for NextLevels.
    /// </summary>
    private static void FirstHiddenObject(Player player)
    {
        player.Tap("g1-001").UntilScene(SceneNames.HiddenObject).UntilNode("tapTip", 20);
        // The lesson wants two taps: entry 2 of the list, then the thing of the same name in the
        // picture.
        player.Tap("scrollContent/2").Wait(0.5).Tap("pivot/2").Wait(1.5);
        Expect(!player.Sees("tapTip") && !player.Sees("TutorOverlay/hand"), "The lesson did not end with its find.");
        // Only things without a tick are tapped from here on, so what the lesson had found is not
        // tapped again.
        FindAll(player, "g1-001");
    }

    /// <summary>
    /// Needs an open result to start from. With first 2 and count 5 it plays g1-002 to g1-006. The
    /// number only names the level in messages; which level opens is up to the Next button.
    /// </summary>
    private static void NextLevels(Player player, int first, int count)
    {
        for (var played = first; played < first + count; played++)
        {
            // The button has one of two names, and whichever is in sight is tapped. The old result
            // must be gone before the search starts, because FindAll takes a visible FinishUI2 as
            // the end of the level.
            player.Tap(player.Sees("nextButton") ? "nextButton" : "nextButton_lock").UntilGone("FinishUI2").Wait(2);
            FindAll(player, $"g1-{played:000}");
        }
    }

    /// <summary>
    /// Taps each thing of the list that has no tick yet on the picture, and waits for the result. A tap that something
    /// passing over the picture took is tried again.
    /// </summary>
    private static void FindAll(Player player, string level)
    {
        // The result ends the search even when the last list that was read still had things in it.
        FindListed(player, level, () => player.Sees("FinishUI2"));
        UntilResult(player, level);
    }

    /// <summary>
    /// Taps the things of the list that have no tick yet, round after round, until the level is over. The bar shows a few
    /// things at a time, so those at the end of a long list come into view only as the others are found.
    /// </summary>
    private static void FindListed(Player player, string level, Func<bool> over)
    {
        // Without this check an empty list would skip the loop, and the failure would show only
        // later, as a result that did not open.
        Expect(ThingsLeft(player).Count > 0, $"{level} lists nothing to find.");
        // The list is read afresh for each round, so things that moved into view are picked up and
        // ticked ones drop out. Ten rounds are the limit; whether the level really ended is left
        // to the caller to check.
        for (var round = 0; round < 10 && !over() && ThingsLeft(player) is { Count: > 0 } left; round++)
        {
            // Goes over the names read at the start of the round, so ticks that appear meanwhile
            // do not disturb the loop.
            foreach (var thing in left)
                player.Tap("pivot/" + thing).Wait(1.2);
            // The pause grows by round: 0, 1, 2, 3, then 4 seconds each time. Something that
            // covers a thing gets longer to pass before the next try.
            player.Wait(Math.Min(round, 4));
        }
    }

    private static List<string> ThingsLeft(Player player)
    {
        // One snapshot serves for both the entries and their ticks, so the two cannot disagree.
        var chips = player.Nodes("scrollContent");
        // A tick is a node of its own directly under the entry, as in scrollContent/5/check-badge
        // for the entry 5.
        bool Ticked(SeenNode chip) => chips.Any(node => node.Path == chip.Path + "/check-badge");
        // The path must end in scrollContent and the node's own name, which keeps the direct
        // children and drops the pictures and badges inside them. The names returned are also the
        // names under pivot.
        return [.. chips.Where(chip => chip.Path.EndsWith("scrollContent/" + chip.Name, StringComparison.Ordinal) && !Ticked(chip)).Select(chip => chip.Name)];
    }

    /// <summary>A level's result, with the rating that it may ask for closed and the gift that a perfect result may offer declined.</summary>
    private static void UntilResult(Player player, string level)
    {
        // Handles at most one dialog a round and then looks again, so the rating and the gift may
        // come in either order, or not at all.
        for (var waited = 0; waited < 20; waited++)
        {
            player.Wait(1);
            // The home button alone is not enough to return: the gift may appear a moment after
            // it. So one more second passes, and if the offer has come by then, the next round
            // declines it.
            if (player.Sees("CommentDialog/Frame"))
                player.Tap("CommentDialog/Frame/Fit/Body/closeBtn");
            else if (player.Sees("watchVideoButton"))
                player.UntilNode("quitButton").Tap("quitButton");
            else if (player.Sees("backHomeButton") && !player.Wait(1).Sees("watchVideoButton"))
                return;
        }

        // Reached only when no round returned.
        Expect(false, $"The result of {level} did not open.");
    }

    /// <summary>
    /// Expects UntilResult, or a step that ends the same way, to have left the home button free to
    /// tap.
    /// </summary>
    private static void LeaveResult(Player player)
    {
        player.Tap("backHomeButton").UntilScene(SceneNames.Home).Wait(1.5);
        // Coming home may bring up an offer, which would lie in the way of the next step's taps.
        CloseOffers(player);
    }

    private static void ReachHomeAgain(Player player)
    {
        player.UntilScene(SceneNames.Home, 60).Wait(2);
        CloseOffers(player);
    }

    /// <summary>Closes what the home screen offers on arrival, as a player who wants to play on does.</summary>
    private static void CloseOffers(Player player)
    {
        // Gives up after five tries, so that a panel that will not close cannot hold the test for
        // ever. The check below then decides.
        for (var tries = 0; tries < 5 && player.Sees("closeBtn"); tries++)
            player.Tap("closeBtn").Wait(1);
        Expect(player.Sees("bottomRect/Tabs"), "The home screen's tabs are not to be seen.");
    }

    /// <summary>
    /// Starts and ends on the home screen. The lesson's difference has to be found first, and only
    /// then the others.
    /// </summary>
    private static void FirstDifferences(Player player)
    {
        player.Tap("game3Button").Wait(1).Tap("g3-001").UntilScene(SceneNames.Differences).UntilNode("tutorialTapTF", 20);

        // The copy that the lesson's hand points at; the other copy would take the tap as well.
        var hand = player.Find("tutorialTapHandTF").Centre;
        // Differences are the nodes named by digits alone, and both copies have one for each
        // number. The list is taken before the first tap, and its positions serve for the later
        // taps too.
        var shown = player.Nodes("middleArea").Where(node => node.Name.All(char.IsAsciiDigit) && node.Path.Contains("CompareImage/")).ToList();
        var first = shown.MinBy(node => Vector2.Distance(node.Centre, hand))!;
        // Taps the place and not the name, as the same name stands on both copies.
        player.Tap(first.Centre).Wait(0.5);
        Expect(!player.Sees("TutorialGroup"), "The lesson stayed after its difference was found.");

        // A difference is drawn on just one copy. Taking the nodes without a picture gives each
        // remaining number once; a second tap on a found place would be a miss, and its mark
        // blocks finding for a while.
        foreach (var difference in shown.Where(node => node.Name != first.Name && node.Picture is null))
            player.Tap(difference.Centre).Wait(0.4);
        UntilResult(player, "g3-001");
        LeaveResult(player);
    }

    /// <summary>
    /// The cell tapped is g4-1-01 while the solution is asked for as g4-1-01t, so a change of level
    /// has to touch both names.
    /// </summary>
    private static void FirstStory(Player player)
    {
        player.Tap("game4Button").Wait(1).Tap("storyChapter1").Wait(1).Tap("g4-1-01").UntilScene(SceneNames.Story).Wait(1);
        player.Play(StoryStage.Solution("g4-1-01t"));
        LeaveResult(player);
    }

    /// <summary>
    /// Leaves the player in the house, where FirstFriend carries on.
    /// </summary>
    private static void OpenHouse(Player player)
    {
        // Each tap waits for the tip that the next one answers, since the garden's lessons come
        // one after the other.
        player.Tap("decorateBtn").UntilNode("gardenClickTip", 10).Tap("huapaiBtn").UntilNode("waterCanClickTip", 10);
        Expect(player.Text("huapai/levelText") == "Level 1", "The garden sign does not show its first level.");
        player.Tap("kettle").UntilNode("UIGardenDialog/Frame", 10).Tap("actionBtn").Wait(1);
        Expect(!player.Sees("waterCanClickTip"), "The watering can's lesson stayed after the can was used.");
    }

    /// <summary>
    /// Opens nothing itself: the friend's guide is expected to come up in the house that OpenHouse
    /// left open.
    /// </summary>
    private static void FirstFriend(Player player)
    {
        player.UntilNode("UIRoleGuide/Frame", 15).Tap("nextBtn").UntilNode("role1/dialogueRoot/Dialogue/beginImage", 10);
        player.Wait(1.5).Tap("beginImage").UntilNode("contentBG", 10);
        // Taps on through the talk while its text box is in sight, so its length may change, up to
        // ten lines.
        for (var line = 0; line < 10 && player.Sees("role1/dialogueRoot/Dialogue/contentBG"); line++)
            player.Tap("contentBG").Wait(1);
        player.UntilNode("RewardReceiveUI/Frame", 10);
        // The label reads like x50; without the x it parses as 50.
        var reward = int.Parse(player.Text("RewardReceiveUI/Frame/Fit/Body/Items/Item1/num").TrimStart('x'), CultureInfo.InvariantCulture);
        player.Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 10).Wait(2);
        // The wallet may hold coins from earlier steps, so the reward is only a lower bound. A
        // missing key gives null, which fails the comparison.
        Expect(player.GetInt("CoinCount") >= reward, $"The first mission's {reward} coins are not in the wallet, which holds {player.GetInt("CoinCount")}.");
    }

    /// <summary>Takes the present of the day that the game's clock is on.</summary>
    private static void SignIn(Player player)
    {
        // A player's sign-in week begins on the day of her first start.
        var today = player.Clock.Date;
        // Read back from the save in the exact form in which it is expected, whatever the
        // machine's culture.
        var first = DateTime.ParseExact(player.GetString(PackagedSignInWeek.FirstDayKey)!, "yyyy-MM-dd", CultureInfo.InvariantCulture);
        // The cells are numbered from 1 and start over after a week: the first day taps Day1,
        // three days later Day4, seven days later Day1 again.
        player.Tap("signBtn").UntilNode("SignView/Frame", 10).Wait(0.5).Tap($"Day{(today - first).Days % 7 + 1}").UntilNode("DoubleCheck/Frame", 10).Wait(0.5);

        // The first tap may only end the lesson that lies over the panel.
        for (var tries = 0; tries < 3 && player.Sees("directBtn"); tries++)
            player.Tap("directBtn").Wait(0.8);
        // The stored text only has to contain today's date, so earlier days may stand beside it. A
        // missing value fails as well.
        Expect(player.GetString(SignCell.SignedKey)?.Contains(today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), StringComparison.Ordinal) == true,
            $"Today's present was not recorded: '{player.GetString(SignCell.SignedKey)}'.");
        CloseAll(player);
    }

    /// <summary>Closes panels until none is left open.</summary>
    private static void CloseAll(Player player)
    {
        // Nodes come in drawing order, so the last close button belongs to the panel on top. It is
        // tapped by its centre because open panels share the name, and only buttons inside a Frame
        // count.
        for (var tries = 0; tries < 6 && player.Nodes().Any(node => node.Name == "closeBtn" && node.Path.Contains("/Frame/", StringComparison.Ordinal)); tries++)
            player.Tap(player.Nodes().Last(node => node.Name == "closeBtn" && node.Path.Contains("/Frame/", StringComparison.Ordinal)).Centre).Wait(0.8);
    }

    /// <summary>
    /// A festival level runs in the hidden-object scene, so the same FindAll plays it.
    /// </summary>
    private static void SpringFestival(Player player)
    {
        player.Tap("game1Button").Wait(1).Tap("NewYearKnot").UntilNode("newYearPanel", 10).Wait(1);
        Expect(player.Text("newYearPanel/newYearTitleImg/Title") == "Spring Festival", "The festival's panel has no title.");
        // The list needs time to fill, because FindListed fails at once on an empty one.
        player.Tap("g8-001").UntilScene(SceneNames.HiddenObject).Wait(3);
        FindAll(player, "g8-001");
        LeaveResult(player);
    }
}
