/*
 * Runs the first level's lesson from start to end and checks when it is offered at all. The lesson
 * passes from the zoom to the move, then to a tap on a chip and last to the find, and state is
 * read from Game1Tutorial, the finger controller and TutorMgr. The steps of the first test build
 * on one another, and its waits follow the lesson's timing, so they cannot be reordered.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class TutorialTests
{
    private const string Key = Game1Tutorial.tutorailFinishedKey;

    [GameFact]
    public void TheFirstLevelShowsTheZoomAndTheMoveAndThenLeadsToAFindByTaps()
    {
        var player = LevelStage.Open("g1-001", new() { Settings = { [Key] = 0 } });
        var level = Game1Controller.instance!;
        var fingers = Game1FingerController.instance!;
        // The key is already 1 when the level has opened, so the lesson counts as spent before it
        // has been played through.
        Assert.Equal((1, true), (Settings.GetInt(Key), Game1Tutorial.instance!.tutorialEnabled));

        player.Wait(0.5);
        Assert.Equal(("Pinch the picture to zoom in and out.", false), (player.Text("zoomTip/Text"), fingers.isMoveEnabled));
        player.Wait(2.4);
        // By now the demonstration has zoomed to 1.3 times the smallest scale, and the picture
        // itself must match the controller's figure.
        Assert.Equal(1.3f * fingers.minScale, fingers.curZoomFactor, 3);
        Assert.Equal(1.3f * fingers.minScale, fingers.targetPivot.UniformScale, 3);

        // The picture follows the hand.
        player.Wait(0.4);
        // Taken in the middle of the move, so that a later position can differ from it.
        var before = fingers.targetPivot.AnchoredPosition;
        player.Wait(0.6);
        Assert.True(player.Sees("moveHand"));
        Assert.NotEqual(before, fingers.targetPivot.AnchoredPosition);

        player.Wait(2);
        Assert.Equal("This is one of the things to find. Tap it!", player.UntilNode("tapTip").Text("tipTxt"));
        Assert.True(level.teachCircle.Node.Active);

        // The spotlight singles out the chip over the bar: a tap on another chip reaches only the spotlight.
        Assert.Equal("Game1/teachCircle", (string?)player.Try("tap scrollContent/3")["hit"]);
        Assert.True(player.Wait(0.5).Sees("tapTip"));
        player.Tap("scrollContent/2").Wait(0.5);
        // The right chip's tap swaps the tip for the pointing hand, and the chip's usual hint
        // bubble is held back.
        Assert.Equal((false, true, true), (player.Sees("tapTip"), TutorMgr.instance.show, player.Sees("TutorOverlay/hand")));
        Assert.False(player.Sees("hintBubble"));

        // The chip tapped again does not end the lesson: the thing is still to be found, and the hand still points at it.
        player.Tap("scrollContent/2").Wait(0.5);
        Assert.Equal((true, true, true), (TutorMgr.instance.show, player.Sees("TutorOverlay/hand"), Game1Tutorial.instance!.tutorialEnabled));

        // Finding the thing itself ends the lesson, and moving and zooming are free again.
        player.Tap(player.Spot("2")).Wait(1.5);
        Assert.DoesNotContain("2", level.activeChips.Keys);
        Assert.Equal((false, false), (TutorMgr.instance.show, Game1Tutorial.instance!.tutorialEnabled));
        Assert.Equal((true, true), (fingers.isMoveEnabled, fingers.isZoomEnabled));
        Assert.Equal(1, Settings.GetInt(PlayerPrefsKey.isFirstIntoLevelKey + "g1-001"));

        // Once over, a chip's tap shows its hint again.
        player.Tap("scrollContent/3");
        Assert.True(player.Sees("hintBubble"));
    }

    [GameFact]
    public void ALevelAfterTheLessonHasNone()
    {
        // A key of 1 means the lesson was had, so no tutorial object exists.
        var player = LevelStage.Open("g1-002", new() { Settings = { [Key] = 1 } });
        Assert.Null(Game1Tutorial.instance);
        Assert.False(player.Wait(1).Sees("zoomTip"));
    }

    [GameFact]
    public void NeitherAQuestionLevelNorAFestivalLevelHasTheLessonNorSpendsIt()
    {
        // Only started, with no level opened, so that IsTutorialEnabled can be asked directly
        // under different settings.
        LevelStage.Start(new() { Settings = { [Key] = 0 } });
        ScenePath.Instance.gameType = GameType.QuesTion;
        Assert.False(Game1Tutorial.IsTutorialEnabled());
        (ScenePath.Instance.gameType, ScenePath.Instance.ActivityMode) = (GameType.Normal, true);
        Assert.False(Game1Tutorial.IsTutorialEnabled());
        ScenePath.Instance.ActivityMode = false;
        // The key is still 0 after three questions: asking does not use the lesson up.
        Assert.Equal((true, 0), (Game1Tutorial.IsTutorialEnabled(), Settings.GetInt(Key)));
    }
}
