/*
 * Checks the analytics events sent when a level is completed, continued or left for home. Each
 * test sets up a scene or a story level, installs a RecordingPlugin and runs the report inside
 * During, which returns the caught calls as text. The checks then compare the event's name or look
 * for pieces of its JSON. The open scene, the modes on ScenePath and the stored stars shape the
 * report, so they are set before it runs.
 */
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Story;
using Vellisco.Game.Tests.Story.Level;

namespace Vellisco.Game.Tests.HiddenObject.Panels;

public sealed class LevelReportTests
{
    /// <summary>
    /// Zero stars and the home scene send no event, yet the completed state is stored in each of
    /// these cases.
    /// </summary>
    [GameTheory]
    [InlineData(SceneNames.HiddenObject, 2, "g1_complete", "g1_complete_again")]
    [InlineData(SceneNames.Jigsaw, 2, "g2_complete", "g2_complete_again")]
    [InlineData(SceneNames.Story, 2, "g4_complete", "g4_complete_again")]
    [InlineData(SceneNames.Story, 0, "", "")]
    [InlineData(SceneNames.Home, 3, "", "")]
    public void ALevelIsReportedCompleteOnceAndThenAgain(string scene, int stars, string first, string again)
    {
        var player = SceneStage.Open(scene);
        var plugin = RecordingPlugin.Install();
        ScenePath.Instance.templateName = "g1-007";

        Assert.Equal(first, Completion(plugin.During(() => FinishUI2.TrackModelCompleteEvent(stars))));
        // The same call gives another name because the first one has stored the level as
        // completed.
        Assert.Equal(again, Completion(plugin.During(() => FinishUI2.TrackModelCompleteEvent(stars))));
        Assert.Equal(1, player.GetInt("TemplateCompletedState_g1-007"));
    }

    [GameFact]
    public void TheWayOnAndTheWayHomeAreReportedByTheScene()
    {
        SceneStage.Open(SceneNames.Story);
        var plugin = RecordingPlugin.Install();

        Assert.Equal("g4_continue", Completion(plugin.During(() => LevelReports.Continue("time"))));
        Assert.Equal("g4_back_menu", Completion(plugin.During(LevelReports.BackHome)));
        ScenePath.Instance.newNewYearMode = true;
        // The New Year mode takes precedence over the story scene that is still open.
        Assert.Equal("newyear_back_menu", Completion(plugin.During(LevelReports.BackHome)));
        // Lists the 1-based positions that hold "0", each as an underscore, the number and a
        // comma: here the second and the fifth.
        Assert.Equal("_2,_5,", LevelReports.LeftItems(["1", "0", "1", "1", "0"]));
    }

    [GameFact]
    public void TheWayHomeFromAStoryLevelNamesTheItemsLeftInIt()
    {
        var player = StoryStage.Start();
        player.PlayStory(StoryStage.Normal).UntilStoryLevel(null);
        var plugin = RecordingPlugin.Install();
        var story = PuzzleLevelController.Instance!;

        var call = Assert.Single(plugin.During(LevelReports.BackHome), call => call.StartsWith("logThinkingDataEvent g4_back_menu", StringComparison.Ordinal));
        // Nothing has been found yet, so every position must be reported; three items would give
        // "_1,_2,_3,".
        var everyItem = string.Concat(Enumerable.Range(1, story.leftItem.Length).Select(position => $"_{position},"));
        // Without this check an empty level would expect an empty string and prove nothing about
        // the items.
        Assert.NotEmpty(story.leftItem);
        Assert.Contains($"\"left_items\":\"{everyItem}\"", call, StringComparison.Ordinal);
    }

    /// <summary>A story's jigsaw or spot-the-difference goes on as a story level, and home as its own mode, each with its stars.</summary>
    [GameTheory]
    [InlineData(SceneNames.Jigsaw, "g2_back_menu")]
    [InlineData(SceneNames.Differences, "g3_back_menu")]
    public void TheWayHomeFromAStorysPuzzleReportsThePuzzlesStarsAndTheWayOnTheStorys(string scene, string back)
    {
        SceneStage.Open(scene);
        var director = ScenePath.Instance;
        (director.templateName, director.storyMode) = ("g4-1-02", true);
        // The story's store gets 3 stars and the puzzle's own store gets 1, so the number in each
        // event shows which store it was read from.
        Game4DataManager.SetTemplateMaxStarNum("g4-1-02", 3);
        if (scene == SceneNames.Jigsaw)
            Game2DataManager.SetTemplateStarNum("g4-1-02", 1);
        else
            Game3DataManager.SetTemplateStarNum("g4-1-02", 1);
        var plugin = RecordingPlugin.Install();

        var home = Assert.Single(plugin.During(LevelReports.BackHome), call => call.StartsWith("logThinkingDataEvent " + back, StringComparison.Ordinal));
        var on = Assert.Single(plugin.During(() => LevelReports.Continue("normal")), call => call.StartsWith("logThinkingDataEvent g4_continue", StringComparison.Ordinal));
        // The comma after the number keeps a longer number that starts with the same digit from
        // matching.
        Assert.Contains("\"star\":1,", home, StringComparison.Ordinal);
        Assert.Contains("\"star\":3,", on, StringComparison.Ordinal);
    }

    [GameFact]
    public void AStoryLevelsCompletionNamesItsOwnKindBesideTheMode()
    {
        var player = StoryStage.Start().PlayStory(StoryStage.Normal, type: PuzzleLevelController.AdventureType).UntilStoryLevel(null);
        var plugin = RecordingPlugin.Install();

        // The two taps finish the level, and the waits are recorded too because the report may
        // follow the last tap with a delay.
        var calls = plugin.During(() => player.Tap("templateBg/bowl").Wait(1).Tap("templateBg/key").Wait(1.5));
        // The space after the name shuts out g4_complete_again, so this must be a first
        // completion.
        var call = Assert.Single(calls, call => call.StartsWith("logThinkingDataEvent g4_complete ", StringComparison.Ordinal));
        Assert.Contains("\"mode_name\":\"normal\"", call, StringComparison.Ordinal);
        Assert.Contains("\"Game4Mode_name\":\"jiemi\"", call, StringComparison.Ordinal);
        Assert.Contains("\"reborn_times\":0", call, StringComparison.Ordinal);
        Assert.Contains($"\"remainder_time\":{PuzzleLevelController.Instance!.getLeftTime()}", call, StringComparison.Ordinal);
    }

    /// <summary>
    /// Takes the second word of each logged event as its name. No event gives an empty string, and
    /// several are joined by spaces, so an extra event also fails a comparison with a single name.
    /// </summary>
    private static string Completion(List<string> calls) =>
        string.Join(" ", calls.Where(call => call.StartsWith("logThinkingDataEvent", StringComparison.Ordinal)).Select(call => call.Split(' ')[1]));
}
