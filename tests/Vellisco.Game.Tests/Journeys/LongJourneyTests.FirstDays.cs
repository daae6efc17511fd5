using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// A new player's first three days, with what stands in front of her checked at every step: where the areas meet on one screen,
// their pop-ups, lessons, toasts and bubbles take turns.
public sealed partial class LongJourneyTests
{
    /// <summary>The pop-ups that open by themselves; at most one of them shows at a time.</summary>
    private static readonly string[] SelfOpening =
        ["SignView/Frame", "NoticeUI/Frame", "GetDecorateWindow/Frame", "QuestionSurveyUI/Frame", "UIRoleGuide/Frame", "UIUnlockRolePanel/Frame",
            "CommentDialog/Frame", "GiftUI/Frame", "CommonWindow/Frame", "GardenTipPopPanel/Frame"];

    /// <summary>What floats over a screen and must not stand over a pop-up that opened after it.</summary>
    private static readonly string[] Floating =
        ["unlockPop", "tipByKeyPop", "decorateUnlockTip", "game4TipBubble", "decorateBtnUnlockTip", "appearanceTip", "beginImage", "completedImage"];

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void ANewPlayersFirstThreeDaysShowOneThingAtATime(int width, int height)
    {
        var front = new FrontWatch();
        new LongJourney(Player.Launch(new() { Size = new(width, height) }))
            .Step("the first start, with the first picture's lesson", player => front.After(player, ReachHome))
            .Restart("a quit and restart before level 1", TimeSpan.FromMinutes(2), player => front.After(player, FirstLessonAgain))
            .Step("the first hidden-object level and its lesson", player => front.After(player, FirstHiddenObject))
            .Step("four more levels, to the house's 15 stars", player => front.After(player, p => NextLevels(p, 2, 4)))
            .Step("back home to the story guide", player => front.After(player, LeaveResult))
            .Step("the story guide, as far as the first story level's cell", player => front.After(player, p => GuideToTheLevelCell(p, front.Look)))
            .Restart("a new day at 15 stars: the day's pop-ups, one at a time, then the story guide again", TimeSpan.FromDays(1), player => front.After(player, p =>
            {
                TheDaysPopups(p);
                Expect(GuidePointsAt(p, "game4Button"), "After a restart the story guide, broken off at the level's cell, does not point at the story tab again.");
            }))
            .Step("the first story level and its lesson, led by the guide", player => front.After(player, FirstStory))
            .Step("the first spot-the-difference level and its lesson", player => front.After(player, FirstDifferences))
            .Step("the garden's lessons", player => front.After(player, OpenHouse))
            .Step("the first friend's first mission", player => front.After(player, FirstFriend))
            .Step("today's sign-in present", player => front.After(player, SignIn))
            .Step("the first friend's second mission", player => front.After(player, p => Mission(p, 1, MissionType.Dialogue, front.Look)))
            .Restart("the third day", TimeSpan.FromDays(1), player => front.After(player, TheDaysPopups));
    }

    /// <summary>The lesson that points at the first picture is still owed after a quit, and nothing opens over it.</summary>
    private static void FirstLessonAgain(Player player)
    {
        player.UntilScene(SceneNames.Home, 60).Wait(3);
        Expect(player.Sees("startClickTip"), "After a restart before level 1, the home screen does not point at the first picture again.");
        Expect(!player.Sees("TutorOverlay/tutorShowArea"), "Another lesson came up over the first picture's.");
    }

    /// <summary>The story guide leads from the story tab to the first chapter and on to its first level's cell.</summary>
    private static void GuideToTheLevelCell(Player player, Action<Player> look)
    {
        Expect(GuidePointsAt(player, "game4Button"), "The story guide does not point at the story tab.");
        player.Tap("game4Button").Wait(1.5);
        Expect(GuidePointsAt(player, "storyChapter1"), "The story guide does not point at the first chapter.");
        look(player);
        player.Tap("storyChapter1").Wait(1.5);
        Expect(GuidePointsAt(player, "g4-1-01"), "The story guide does not point at the first level's cell.");
    }

    /// <summary>Whether the lesson's hole stands on that node, waiting a little for it.</summary>
    private static bool GuidePointsAt(Player player, string target)
    {
        for (var waited = 0; waited < 10; waited++)
        {
            if (player.FindAll("TutorOverlay/tutorShowArea") is [var hole, ..] && player.FindAll(target) is [var node, ..]
                && Vector2.Distance(hole.Centre, node.Centre) < 0.6f * MathF.Max(node.Size.X, node.Size.Y))
                return true;
            player.Wait(0.5);
        }

        return false;
    }

    /// <summary>The home screen's pop-ups of a new day, closed one by one as they come, with a look at the screen between.</summary>
    private static void TheDaysPopups(Player player)
    {
        player.UntilScene(SceneNames.Home, 60).Wait(2);
        var watch = new FrontWatch();
        for (var tries = 0; tries < 8; tries++)
        {
            watch.Look(player);
            if (player.Nodes().LastOrDefault(node => node.Name == "closeBtn" && node.Path.Contains("/Frame/", StringComparison.Ordinal)) is not { } close)
            {
                if (!player.Wait(1).Sees("closeBtn"))
                    break;
                continue;
            }

            FrontWatch.CloseAndTapPast(player, close);
            player.Wait(0.2);
            watch.Look(player);
            player.Wait(1);
        }

        Expect(player.Sees("bottomRect/Tabs"), "The home screen's tabs are not to be seen.");
    }

    /// <summary>Looks at the screen after each step, and at moments within it.</summary>
    private sealed class FrontWatch
    {
        // When each floating thing and each pop-up was first seen, in looks, while it has stayed in sight since.
        private readonly Dictionary<string, int> since = [];
        private static int shots;
        private int looks;

        public void After(Player player, Action<Player> play)
        {
            play(player);
            Look(player);
        }

        public void Look(Player player)
        {
            looks++;
            if (Environment.GetEnvironmentVariable("VELLISCO_FRONT_SHOTS") is { Length: > 0 } folder)
                player.Shot(Path.Combine(folder, $"front-{player.ScreenSize.X}x{player.ScreenSize.Y}-{Interlocked.Increment(ref shots):000}.png"));
            var nodes = player.Nodes();
            var shown = nodes.Select(node => node.Path).ToHashSet();
            foreach (var gone in since.Keys.Where(path => !shown.Contains(path)).ToList())
                since.Remove(gone);
            foreach (var node in nodes)
                since.TryAdd(node.Path, looks);

            var opened = SelfOpening.Where(name => nodes.Any(node => node.Path.EndsWith(name, StringComparison.Ordinal))).ToList();
            Expect(opened.Count <= 1, $"Pop-ups that opened by themselves show together: {string.Join(", ", opened)}.");

            // A toast or a bubble over a pop-up that opened after it.
            foreach (var shade in nodes.Where(node => node.Path.EndsWith("/Frame/Backdrop", StringComparison.Ordinal)))
            {
                var stale = nodes.FirstOrDefault(node => Floating.Contains(node.Name) && since[node.Path] < since[shade.Path] && node.Overlaps(shade));
                Expect(stale is null, $"'{stale?.Path}' stands over '{shade.Path}', which opened after it.");
            }

            CheckLessonEdges(nodes);
            if (nodes.FirstOrDefault(node => node.Path == "TutorMgr/TutorOverlay/tutorShowArea") is { } hole && !nodes.Any(node => node.Path == "TutorMgr/TutorOverlay/block"))
                CheckHole(player, nodes, hole);
            if (nodes.FirstOrDefault(node => node.Path.EndsWith("/teachRect", StringComparison.Ordinal)) is { } spotlight
                && nodes.FirstOrDefault(node => node.Path.EndsWith("/TutorialGroup/TutorHand", StringComparison.Ordinal)) is { } hand)
            {
                var hit = (string?)player.Try($"tap {FarCorner(nodes[0], hand.Centre).X} {FarCorner(nodes[0], hand.Centre).Y}")["hit"];
                Expect(hit == spotlight.Path, $"A tap far from the spotlight's hole reached '{hit}'.");
            }
        }

        /// <summary>
        /// Every lesson's hand lies whole on the screen, the whole of its pulse, and so does the overlay's hole once it has closed
        /// onto its target: near an edge they come in from it rather than hang past it.
        /// </summary>
        private static void CheckLessonEdges(IReadOnlyList<SeenNode> nodes)
        {
            var screen = nodes[0];
            // At the top of its pulse, in the screen's pixels: the canvas is 2560 units high.
            var pulsed = TutorHand.Size * TutorHand.PulseScale * screen.Size.Y / 2560;
            foreach (var hand in nodes.Where(node => node.Path is "TutorMgr/TutorOverlay/hand" || node.Path.EndsWith("/TutorHand", StringComparison.Ordinal)
                || node.Path.EndsWith("/tapHand", StringComparison.Ordinal)))
            {
                var whole = hand with { Position = hand.Centre - new Vector2(pulsed / 2), Size = new(pulsed) };
                Expect(Within(whole, screen), $"The lesson's hand '{hand.Path}' at {hand.Position} of size {hand.Size} leaves the screen of size {screen.Size}.");
            }
        }

        /// <summary>
        /// Closes a pop-up and taps the screen the moment after, on a spot where no button lies under it: the tap must reach
        /// what was already there beneath the pop-up, and neither the leaving pop-up nor anything that it left in its place.
        /// </summary>
        public static void CloseAndTapPast(Player player, SeenNode close)
        {
            var popup = close.Path[..close.Path.IndexOf("/Frame/", StringComparison.Ordinal)];
            var before = player.Nodes();
            var screen = before[0];
            var buttons = before.Where(node => node.Tappable && !node.Path.StartsWith(popup + "/", StringComparison.Ordinal)
                && node.Size.X * node.Size.Y < 0.4f * screen.Size.X * screen.Size.Y).ToList();
            var spots = Enumerable.Range(1, 9).SelectMany(row => Enumerable.Range(1, 5).Select(column => screen.Size * new Vector2(column / 6f, row / 10f)));
            var free = spots.Where(spot => !buttons.Any(button => Inside(spot, button, 40))).Select(spot => (Vector2?)spot).FirstOrDefault();

            player.Tap(close.Centre);
            if (free is not { } spot)
                return;

            var hit = (string?)player.Try($"tap {spot.X} {spot.Y}")["hit"];
            Expect(
                hit is null || (!hit.StartsWith(popup + "/", StringComparison.Ordinal) && before.Any(node => node.Path == hit)),
                $"A tap at {spot}, just as '{popup}' began to leave, reached '{hit}'.");
        }

        private static Vector2 FarCorner(SeenNode screen, Vector2 from)
        {
            var corners = new[] { new Vector2(40, 40), new Vector2(screen.Size.X - 40, 40), new Vector2(40, screen.Size.Y - 40), new Vector2(screen.Size.X - 40, screen.Size.Y - 40) };
            return corners.MaxBy(corner => Vector2.Distance(corner, from));
        }

        /// <summary>
        /// The hole lies wholly on the screen, clear of the house page's counters, and on a node that can be tapped; the hand points
        /// from the screen and the tip lies whole on it; a tap far from the hole reaches nothing under the cover.
        /// </summary>
        private static void CheckHole(Player player, IReadOnlyList<SeenNode> nodes, SeenNode hole)
        {
            var screen = nodes[0];
            Expect(Within(hole, screen), $"The lesson's hole at {hole.Position} of size {hole.Size} leaves the screen of size {screen.Size}.");
            var counter = nodes.FirstOrDefault(node => node.Path.EndsWith("/StarPross", StringComparison.Ordinal) || node.Path.EndsWith("/WalletCounters", StringComparison.Ordinal));
            Expect(counter is null || !counter.Overlaps(hole), $"The lesson's hole at {hole.Position} of size {hole.Size} lies under '{counter?.Path}'.");
            if (nodes.FirstOrDefault(node => node.Path == "TutorMgr/TutorOverlay/hand") is { } hand)
                Expect(Inside(hand.Centre, screen, 0), $"The lesson's hand at {hand.Position} points from off the screen.");
            if (nodes.FirstOrDefault(node => node.Path == "TutorMgr/TutorOverlay/tips") is { } tip)
                Expect(Within(tip, screen), $"The lesson's tip at {tip.Position} of size {tip.Size} leaves the screen.");
            var target = nodes.FirstOrDefault(node => node.Tappable && !node.Path.StartsWith("TutorMgr/", StringComparison.Ordinal) && Inside(node.Centre, hole, 30));
            Expect(target is not null, $"The lesson's hole at {hole.Position} of size {hole.Size} lies on nothing that can be tapped.");

            var away = FarCorner(screen, hole.Centre);
            var hit = (string?)player.Try($"tap {away.X} {away.Y}")["hit"];
            Expect(hit == "TutorMgr/TutorOverlay/cover", $"A tap at {away}, outside the lesson's hole, reached '{hit}'.");
        }

        /// <summary>Whether the rectangle lies whole within the screen's, give or take a pixel of rounding.</summary>
        private static bool Within(SeenNode part, SeenNode screen) =>
            part.Position.X >= -1 && part.Position.Y >= -1 && part.Position.X + part.Size.X <= screen.Size.X + 1 && part.Position.Y + part.Size.Y <= screen.Size.Y + 1;

        private static bool Inside(Vector2 point, SeenNode area, float margin) =>
            point.X >= area.Position.X - margin && point.Y >= area.Position.Y - margin
            && point.X <= area.Position.X + area.Size.X + margin && point.Y <= area.Position.Y + area.Size.Y + margin;
    }
}
