using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;

namespace Vellisco.Game.Tests.HiddenObject.Panels;

public sealed class LevelReportTests
{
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
        Assert.Equal("newyear_back_menu", Completion(plugin.During(LevelReports.BackHome)));
        Assert.Equal("_2,_5,", LevelReports.LeftItems(["1", "0", "1", "1", "0"]));
    }

    private static string Completion(List<string> calls) =>
        string.Join(" ", calls.Where(call => call.StartsWith("logThinkingDataEvent", StringComparison.Ordinal)).Select(call => call.Split(' ')[1]));
}
