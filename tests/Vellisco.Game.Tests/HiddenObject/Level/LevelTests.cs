using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;

namespace Vellisco.Game.Tests.HiddenObject.Level;

public sealed class LevelTests
{
    private const string Level = "g1-001";
    private const string BestKey = "Game1HighestStartNum_" + Level;

    [GameFact]
    public void StarsRiseAtHalfAtFourFifthsAndAtTheLastFindAndProgressIsKept()
    {
        var player = LevelStage.Open(Level);
        var level = Game1Controller.instance!;
        Assert.Equal((6, 0), (level.activeChips.Count, player.GetInt("allStar") ?? 0));

        int?[] bests = [.. Enumerable.Range(0, 6).Select(_ => player.Tap(player.Spot(level.activeChips.Keys.First())).Wait(1.2).GetInt(BestKey))];
        Assert.Equal<int?>([null, null, 1, 1, 2, 3], bests);
        Assert.Equal((3, 1), (player.GetInt("allStar"), player.GetInt("game1PlayedLevel")));
        Assert.Equal("1,2,3,4,5,6", SAUtil.GetFolderInPersist("Game1").File(Level + ".prog").ReadText());
        Assert.Equal([1, 1, 1, 1, 1, 1], level.findedItems);
        Assert.Equal(Game1GameState.Win, Game1DataManager.currentGameState);
    }

    [GameFact]
    public void AMissShowsTheMarkerWhichTakesEveryTapForASecond()
    {
        var player = LevelStage.Open(Level);
        var level = Game1Controller.instance!;
        player.Tap(player.MapPoint(600, 300)).Step();
        Assert.True(player.Sees("ErrorMarker"));

        player.Tap(player.Spot("1")).Wait(0.5);
        Assert.Equal(6, level.activeChips.Count);

        player.Wait(0.6).Tap(player.Spot("1")).Wait(0.2);
        Assert.Equal((false, 5), (player.Sees("ErrorMarker"), level.activeChips.Count));
    }

    [GameFact]
    public void AMarkerThatIsCutShortByANewSceneDoesNotBlockTheNext()
    {
        var player = LevelStage.Open(Level);
        player.Tap(player.MapPoint(600, 300)).Step();
        var old = Game1Controller.instance!;
        old.RestartLevel();
        player.UntilNewLevel(old).Tap(player.Spot("1")).Wait(0.2);
        Assert.Equal(5, Game1Controller.instance!.activeChips.Count);
    }

    [GameFact]
    public void TappingAThingFoundBeforeLightsItAgainAndIsNoMiss()
    {
        var player = LevelStage.Open(Level);
        player.Tap(player.Spot("1")).Wait(1.2).Tap(player.Spot("1")).Step();
        Assert.Equal((false, true), (player.Sees("ErrorMarker"), player.Sees("pivot/Highlight")));
    }

    [GameFact]
    public void OnlyWholeSavedNamesCountAsFound()
    {
        var player = LevelStage.Open(Level, new() { Files = { ["Game1/" + Level + ".prog"] = "[\"12\", \"3\",\"gone\"]" } });
        var level = Game1Controller.instance!;
        Assert.Equal(["1", "2", "4", "5", "6"], level.activeChips.Keys);
        Assert.Equal([0, 0, 1, 0, 0, 0], level.findedItems);
        Assert.True(Game1Controller.instance!.FindBottomChip("3")!.finished);
        Assert.Null(player.GetInt(BestKey));
    }

    [GameFact]
    public void ARestartForgetsTheProgressOfANormalLevel()
    {
        var player = LevelStage.Open(Level);
        player.Tap(player.Spot("1")).Wait(1.2);
        var old = Game1Controller.instance!;
        old.RestartLevel();
        player.UntilNewLevel(old);
        Assert.Equal(6, Game1Controller.instance!.activeChips.Count);
    }

    [GameFact]
    public void AWonTimedLevelStartsAfreshButPartProgressStays()
    {
        var all = new PlayerOptions { Files = { ["Game1/" + Level + ".prog"] = "1,2,3,4,5,6" } };
        LevelStage.Open(Level, all, director => director.isSpecialLevel = true);
        Assert.Equal(6, Game1Controller.instance!.activeChips.Count);
    }

    [GameFact]
    public void ATimedLevelKeepsWhatWasFoundSoFar()
    {
        var some = new PlayerOptions { Files = { ["Game1/" + Level + ".prog"] = "1,2" } };
        LevelStage.Open(Level, some, director => director.isSpecialLevel = true);
        Assert.Equal(4, Game1Controller.instance!.activeChips.Count);
    }

    [GameFact]
    public void TheChipOfAThingStillToFindSaysWhatItIsFor()
    {
        var player = LevelStage.Open(Level);
        player.Tap("scrollContent/2").Step();
        Assert.True(player.Sees("hintBubble"));
        Assert.NotEmpty(player.Text("hintBubble/Text"));
        player.Wait(2.1);
        Assert.False(player.Sees("hintBubble"));
    }

    [GameFact]
    public void AHintSpendsOneAndLightsAThingThatThenIsFoundByATapInItsCircle()
    {
        var player = LevelStage.Open(Level, new() { Settings = { ["TotalSeekPropertyNum"] = 2 } });
        var level = Game1Controller.instance!;
        level.OnClickFindTool();
        player.Wait(0.5);
        Assert.Equal((1, true), (player.GetInt("TotalSeekPropertyNum"), player.Sees("teachCircle")));

        player.Tap(player.Spot("1")).Wait(0.2);
        Assert.Equal((false, 5), (player.Sees("teachCircle"), level.activeChips.Count));
    }

    [GameFact]
    public void NextGoesOnToTheFollowingLevelOfTheList()
    {
        var player = LevelStage.Open(Level);
        var old = Game1Controller.instance!;
        old.NextLevel();
        player.UntilNewLevel(old);
        Assert.Equal("g1-002", Game1Controller.instance!.levelName);
    }
}
