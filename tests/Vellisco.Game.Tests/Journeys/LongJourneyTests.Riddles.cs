using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vellisco.Game.Core;
using Vellisco.Game.Tests.Story.Level;
using static Vellisco.Game.Tests.Journeys.LongJourney;

namespace Vellisco.Game.Tests.Journeys;

// The riddle levels of the hidden-object list: the things are found riddle by riddle, each riddle with a dot for each thing.
public sealed partial class LongJourneyTests
{
    private const string RiddleLevelName = "g1-009";

    private const string Riddle = "Game1/questionTip";

    /// <summary>A riddle as the shipped table words it: the things it asks for, and its English text.</summary>
    private sealed record ShippedRiddle(int Things, string Text);

    private static IReadOnlyList<ShippedRiddle> ShippedRiddles(string level)
    {
        var file = Path.Combine(StoryStage.SourceRoot(), "content", "tables", "RewardJson", "question_data.json");
        var row = JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })![level]![0]!;
        var counts = row["step_num"]!.GetValue<string>().Split('|');
        var texts = row["step_info"]!.GetValue<string>().Split(',');
        return [.. counts.Zip(texts, (count, text) => new ShippedRiddle(int.Parse(count, CultureInfo.InvariantCulture), EnglishOf(text)))];
    }

    /// <summary>The English of a text of the tables: its line in the language files when it is a key, else the text itself.</summary>
    private static string EnglishOf(string text)
    {
        var folder = Path.Combine(StoryStage.SourceRoot(), "content", "language");
        var line = Directory.EnumerateFiles(folder, "*.tsv").SelectMany(File.ReadLines).FirstOrDefault(line => line.StartsWith(text + "\t", StringComparison.Ordinal));
        return line?.Split('\t')[1] ?? text;
    }

    /// <summary>
    /// The seventh and eighth levels from the home list, and by the result's Next the ninth, the first riddle level: each riddle
    /// is read, a thing of a later riddle tapped by mistake, the first thing shown by a hint, and the level's stars paid.
    /// </summary>
    private static void RiddleLevels(Player player)
    {
        player.Tap("game1Button").Wait(1);
        TapInList(player, "g1-007");
        player.UntilScene(SceneNames.HiddenObject).Wait(2);
        FindAll(player, "g1-007");
        NextLevels(player, 8, 1);
        var stars = int.Parse(player.Text("allCountStar/Amount"), CultureInfo.InvariantCulture);

        player.Tap(player.Sees("nextButton") ? "nextButton" : "nextButton_lock").UntilGone("FinishUI2").UntilNode($"{Riddle}/questionText", 10);
        Expect(!player.Sees("scrollContent"), "A riddle level shows the list of things, which would give its riddles away.");
        var riddles = ShippedRiddles(RiddleLevelName);
        for (var number = 1; number <= riddles.Count; number++)
        {
            var riddle = riddles[number - 1];
            var words = $"{number}/{riddles.Count} {riddle.Text}";
            player.Until(() => player.Text($"{Riddle}/questionText") == words && Dots(player) == (riddle.Things, 0), 5);
            Expect(!words.Contains("ID_", StringComparison.Ordinal), $"Riddle {number} shows a raw key: '{words}'.");

            var things = Enumerable.Range(1, riddle.Things).Select(thing => $"pivot/{number}-{thing}").ToList();
            if (number == 1)
            {
                MissByALaterRiddle(player);
                things = HintFirst(player, things);
            }

            foreach (var thing in things)
            {
                // A find flies to its dot before the next tap is taken.
                var ticked = riddle.Things - things.Count + things.IndexOf(thing) + 1;
                player.Tap(thing).Wait(1.2);

                // The last dot of a riddle is ticked only for the moment before the next riddle's dots take its place.
                Expect(ticked == riddle.Things || Dots(player) == (riddle.Things, ticked), $"Riddle {number} shows {Dots(player)} dots and ticks after {ticked} finds.");
            }
        }

        UntilResult(player, RiddleLevelName);
        Expect(player.GetInt("Game1HighestStartNum_" + RiddleLevelName) == 3, $"The riddle level stored {player.GetInt("Game1HighestStartNum_" + RiddleLevelName)} stars, not 3.");
        Expect(player.Text("allCountStar/Amount") == $"{stars + 3}", $"The riddle level's result counts {player.Text("allCountStar/Amount")} stars, not {stars} and its 3.");
        LeaveResult(player);
    }

    /// <summary>How many dots the riddle shows, and how many of them are ticked.</summary>
    private static (int Shown, int Ticked) Dots(Player player)
    {
        var dots = player.Nodes($"{Riddle}/stepGroup").Where(node => node.Picture is not null).ToList();
        return (dots.Count, dots.Count(dot => dot.Picture == "step-done"));
    }

    /// <summary>A thing of the second riddle, tapped while the first is asked: a miss, which finds nothing.</summary>
    private static void MissByALaterRiddle(Player player)
    {
        player.Tap("pivot/2-1").Wait(0.3);
        Expect(player.Sees("ErrorMarker/Mark"), "A thing of a later riddle, tapped, is not marked as a miss.");
        Expect(Dots(player).Ticked == 0, "A thing of a later riddle was counted for the first.");
        player.UntilGone("ErrorMarker/Mark", 3).Wait(0.3);
    }

    /// <summary>
    /// A hint, by a video when none is left: the spotlight lets a tap through only to the thing that it shows, which must be one
    /// of the first riddle's, and the other things of the riddle are tapped in vain until it is found. Gives those still to find.
    /// </summary>
    private static List<string> HintFirst(Player player, List<string> things)
    {
        if (player.Sees("hintBtn/Face/video-badge"))
        {
            player.Tap("hintBtn").UntilNode("VideoCard", 5).UntilGone("VideoCard", 20);
            player.UntilNode("GetRewardPanel/Frame/Fit/Body/Tap", 5).Tap("GetRewardPanel/Frame/Fit/Body/Tap").UntilGone("GetRewardPanel/Frame", 5).Wait(0.5);
        }

        var hints = player.GetInt("TotalSeekPropertyNum") ?? 0;
        Expect(hints > 0, "The hint's video gave no hint.");
        player.Tap("hintBtn").UntilNode("teachCircle/Shade", 5).Wait(1.5);
        Expect(player.GetInt("TotalSeekPropertyNum") == hints - 1, $"The hint took {hints - player.GetInt("TotalSeekPropertyNum")} hints, not one.");

        foreach (var thing in things)
        {
            var centre = player.Find(thing).Centre;
            var hit = player.Try($"tap {centre.X} {centre.Y}")["hit"]?.GetValue<string>() ?? "";
            if (hit.Contains("teachCircle", StringComparison.Ordinal))
                continue;

            player.Wait(1.2);
            Expect(Dots(player).Ticked == 1 && !player.Sees("teachCircle/Shade"), "The thing that the hint showed was not found.");
            return [.. things.Where(other => other != thing)];
        }

        Expect(false, "The hint's spotlight shows none of the first riddle's things.");
        return things;
    }
}
