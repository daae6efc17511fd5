/*
 * Exercises the rewarded videos that a story level asks of its hint bar, telling the requests
 * apart by their type number. A test fixes the outcome of a video with VideoMode and the stock of
 * hints with the TotalSeekPropertyNum setting, both before the level opens. It then taps a button
 * of the level, or one that Ask adds to the canvas, and checks the hint count, the panel that
 * follows and the state of the button.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Story;
using Vellisco.Testing;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

/// <summary>The videos that a story level's buttons ask of its hint bar, each for its own request.</summary>
public sealed class HintVideoTests
{
    /// <summary>
    /// The restart reward is held to a ceiling of 99 without lowering a larger stock: 3 becomes 4,
    /// 99 stays, and 150 stays too.
    /// </summary>
    [GameTheory]
    [InlineData(3, 4)]
    [InlineData(99, 99)]
    [InlineData(150, 150)]
    public void ARestartVideoTopsTheHintsUpAndNeverTakesAnyAway(int before, int after)
    {
        var player = Open(Normal, new() { Videos = VideoMode.Complete, Settings = { ["TotalSeekPropertyNum"] = before } });
        var old = Controller;
        // The watched video restarts the level, so the wait is given the controller from before
        // the tap to tell the new level from it.
        Ask(player, PuzzleLevelController.FinishRestartVideoRequest).UntilStoryLevel(old);

        Assert.Equal(after, GameDataManager.GetTotalSeekPropertyNum());
        Assert.False(ScenePath.isPanelShowing);
    }

    [GameFact]
    public void AFinishVideoButtonGoesOnceItsVideoIsWatched()
    {
        var player = Open(Normal, new() { Videos = VideoMode.Complete, Settings = { ["TotalSeekPropertyNum"] = 5 } });
        var button = Controller.uiCanvasRT.Add(new Node("finishVideo"));
        // The controller hides whatever node this field holds, so a bare node can stand in for the
        // panel's button. The hint count staying at 5 shows that this request pays no hint by
        // itself.
        Controller.finishRewardVideoButton = button;

        Ask(player, PuzzleLevelController.FinishVideoRequest).Until(() => !button.Active);
        Assert.True(player.Sees("GetRewardPanel"));
        Assert.Equal(5, GameDataManager.GetTotalSeekPropertyNum());
    }

    [GameTheory]
    [InlineData(VideoMode.None, "ADSNotReadyPanel")]
    [InlineData(VideoMode.Complete, "GetRewardPanel")]
    public void WithoutHintsTheUseButtonOffersAVideoAndIsTappableAgainAfterwards(VideoMode videos, string panel)
    {
        // With a stock of 0 the use button asks for a video instead of spending a hint. It lies in
        // the hint bubble, so a chip has to be tapped first.
        var player = Open(Normal, new() { Videos = videos, Settings = { ["TotalSeekPropertyNum"] = 0 } });
        player.Tap("scrollContent/apple").Wait(0.3).Tap("useHintBtn").UntilNode(panel);

        Assert.True(Controller.hintBubble.Find("useHint/useHintBtn")!.Require<ThemedButton>().Interactable);
        Assert.True(Controller.hintBubble.Find("useHint/useHintBtn/Face/video-badge")!.Active);
    }

    [GameTheory]
    [InlineData("getItem", PuzzleLevelController.TimedFailVideoRequest, true)]
    [InlineData("rebornBtn", PuzzleLevelController.RebornVideoRequest, false)]
    public void TheFirstPanelOfAFailedTimedLevelAsksTheHintBarForItsVideos(string button, int requestType, bool reported)
    {
        var player = Start(new() { Videos = VideoMode.Complete });
        ScenePath.Instance.finishiType = 1;
        // The clock runs for 180 seconds, so waiting 181 fails the level and brings up the panel
        // with the button.
        player.PlayStory(Normal, timed: true).UntilStoryLevel(null).Wait(181).UntilNode(button);

        player.Tap(button).UntilNode("GetRewardPanel");
        Assert.Equal(requestType, Controller.requestType);
        // The event is looked for in the file where the plugin's calls are logged: the item
        // request must write it, the reborn request must not.
        Assert.Equal(reported, File.ReadAllText(player.Data.PathOf("plugin.jsonl")).Contains("g4_timemode_fail_prop", StringComparison.Ordinal));
    }

    /// <summary>Taps a button that asks the hint bar with a request type, as a result panel's video button does.</summary>
    private static Player Ask(Player player, int requestType)
    {
        // The click reads the Controller when it happens, so the request goes to the level then
        // open.
        Controller.uiCanvasRT.Add(Ui.Button("askButton", Place.Center(400, 200), "", () => Controller.OnSeekPropertyButtonClick(requestType)).Node);
        return player.Wait(0.1).Tap("askButton");
    }
}
