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
    public void WithTheFirstKindChosenTheLevelEndsOnItUnlocksThroughItAndItsNextOpensTheFollowingLevel()
    {
        var player = LevelStage.Start();
        ScenePath.Instance.finishiType = LevelResultPanel.FirstType;
        ScenePath.Instance.allStarCount = 17;
        LevelStage.Play(player, "g1-002").UntilNewLevel(null);
        var level = Game1Controller.instance!;
        Assert.True(FinishUI.Instance is { } panel && panel.Node.IsUnder(level.Node));
        Assert.Null(FinishUI2.Instance);

        // The first friend waits for 18 stars: the first star of this level reaches her, through this panel's window.
        player.FindAll();
        Assert.Equal(1, player.GetInt("showCharacter"));
        player.Wait(0.6);
        // What the stars unlocked is announced at once, over the panel.
        Assert.True(player.Sees("GetDecorateWindow"));
        player.Tap("continueBtn").Wait(0.5);
        Assert.True(player.Sees("watchVideoButton"));
        player.Wait(1).Tap("quitButton").Wait(3);

        Assert.True(player.Sees("FinishUI/Panel/Fit/moveAbleDialogue"));
        Assert.Equal("20", player.Text("allCountStar/Amount"));

        // Twenty stars can plant the garden, which the panel tells once.
        player.Tap("gardenTipBtn").Wait(0.3).Tap("nextButton").UntilNewLevel(level);
        Assert.Equal("g1-003", ScenePath.Instance.templateName);
        Assert.True(FinishUI.Instance is { } next && next.Node.IsUnder(Game1Controller.instance!.Node));
    }

    /// <summary>
    /// The third result in a row asks for a rating before its first perfect result offers the gift: the rating opens first, the
    /// gift once it has closed, and the result's Next then opens the following level.
    /// </summary>
    [GameFact]
    public void TheThirdResultsRatingOpensBeforeItsGiftAndNextGoesOn()
    {
        var player = LevelStage.Open("g1-003", prepare: director =>
        {
            GameDataManager.CalcCommentDialogNeeded();
            director.comboTemplateNum = 2;
        });
        Assert.True(GameDataManager.commentDialogNeeded);
        var level = Game1Controller.instance!;
        player.FindAll();

        Assert.Equal(["CommentDialog \"Enjoying Vellisco?\"", "GiftUI \"A gift!\""], player.CloseEachInTurn());
        player.Wait(2).TapResultNext().UntilNewLevel(level);
        Assert.Equal("g1-004", ScenePath.Instance.templateName);
    }

    /// <summary>
    /// At 33 stars the first kind of panel announces the second room, offers the first perfect result's gift and tells of the
    /// garden, one after another; the buttons wake with the gift, and once the tip is closed Next opens the following level.
    /// </summary>
    [GameFact]
    public void TheFirstKindsNewRoomGiftAndGardenTipComeOneAtATimeAndNextGoesOn()
    {
        var player = LevelStage.Start(new() { Settings = { [PlayerPrefsKey.FirstRoleShow] = 1, ["showCharacter"] = 1 } });
        ScenePath.Instance.finishiType = LevelResultPanel.FirstType;
        ScenePath.Instance.allStarCount = 30;
        LevelStage.Play(player, "g1-002").UntilNewLevel(null);
        var level = Game1Controller.instance!;
        player.FindAll();

        Assert.Equal(["GetDecorateWindow \"A new room!\"", "GiftUI \"A gift!\"", "GardenTipPopPanel"], player.CloseEachInTurn());
        Assert.Equal("33", player.Text("allCountStar/Amount"));
        player.Tap("nextButton").UntilNewLevel(level);
        Assert.Equal("g1-003", ScenePath.Instance.templateName);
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
