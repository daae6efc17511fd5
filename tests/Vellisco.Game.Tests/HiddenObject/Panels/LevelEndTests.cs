using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.HiddenObject.Panels;

public sealed class LevelEndTests
{
    [GameFact]
    public void AWonLevelEndsOnTheGiftAndTheResultPanelWhoseNextOpensTheFollowingLevel()
    {
        var player = LevelStage.Open("g1-002");
        var level = Game1Controller.instance!;
        player.FindAll().Wait(0.6);

        // A first perfect result offers its gift before the stars.
        Assert.True(player.Sees("watchVideoButton"));
        player.Wait(1).Tap("quitButton").Wait(3);

        Assert.True(player.Sees("moveAbleDialogue") && (player.Sees("nextButton_lock") || player.Sees("nextButton")));
        Assert.Equal($"{ScenePath.Instance.allStarCount}", player.Text("allCountStar/Amount"));
        Assert.Equal(1, player.GetInt("TemplateCompletedState_g1-002"));

        player.Tap(player.Sees("nextButton") ? "nextButton" : "nextButton_lock").UntilNewLevel(level);
        Assert.Equal("g1-003", ScenePath.Instance.templateName);
        Assert.False(player.Sees("moveAbleDialogue"));
    }

    [GameFact]
    public void AWonTimedLevelEndsOnAWinPanel()
    {
        var player = LevelStage.Open("g1-002", prepare: director => director.isSpecialLevel = true);
        player.FindAll().Wait(2);

        Assert.True(Scene.Find<PerfectWinPanel>() is not null || Scene.Find<NormalWinPanel>() is not null);
        Assert.StartsWith("Time: 00:00:", player.Text("durationText"));
        Assert.False(player.Sees("moveAbleDialogue"));
    }
}
