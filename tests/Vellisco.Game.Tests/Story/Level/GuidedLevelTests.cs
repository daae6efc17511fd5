using System.Numerics;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Storage;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Story;
using Vellisco.Testing;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

public sealed class GuidedLevelTests
{
    private static Player OpenGuided(PlayerOptions? options = null)
    {
        return Start(options).PlayStory(Normal, guided: true).UntilStoryLevel(null).Wait(0.5);
    }

    /// <summary>Where the overlay's hole is, as the player sees it, and whether the rest of the screen is darkened.</summary>
    private static (Vector2 Centre, bool Dark) Hole(Player player)
    {
        var hole = player.Find("TutorOverlay/tutorShowArea");
        return (hole.Centre, TutorMgr.instance.Node.Find("TutorOverlay/tutorShowArea")!.Require<SearchLight>().Color.A > 0);
    }

    /// <summary>The picture whose shape the overlay's hole takes, if any.</summary>
    private static Picture? Shape() =>
        TutorMgr.instance.Node.Find("TutorOverlay/tutorShowArea")!.Get<PictureMask>() is { Enabled: true } mask ? mask.Picture : null;

    [GameFact]
    public void TheLessonPointsAtEachStepOfTheGuidedLevelAndEndsForGood()
    {
        var player = OpenGuided();
        Assert.Equal("t", Controller.tutor);
        Assert.Equal(1, Settings.GetInt("game4tutor"));
        Assert.Equal((player.Find("scrollContent/key").Centre, true), Hole(player));

        // The first hole has the shape of the chip's picture, which shines through the dark; the later ones are plain.
        Assert.Equal(Controller.Chip("key")!.chip.Get<Image>()!.Picture, Shape());

        // The key's hint is open from the start, and tells the whole lesson.
        player.Tap("scrollContent/key").Wait(0.5);
        Assert.Equal(Texts.Get("ID_StoryMode_C1_Mission1t_Item1"), player.Text("hintBubble/Text"));
        Assert.Equal((player.Find("templateBg/5").Centre, false), Hole(player));
        Assert.Null(Shape());

        // The bowl takes no tap until the fish is in it.
        player.Tap("templateBg/19").Wait(0.3);
        Assert.Equal(Controller.Item("19")!.Node.Name, Controller.Item("19")!.image!.Picture!.Name);

        player.Tap("templateBg/5").Wait(0.5);
        Assert.Equal(player.Find("templateBg/6").Centre, Hole(player).Centre);

        player.Drag(player.Find("templateBg/6").Centre, player.Find("templateBg/19").Centre + Lift, 0.5).Wait(0.5);
        Assert.Equal("bowl-full", Controller.Item("19")!.image!.Picture!.Name);
        Assert.Equal(player.Find("templateBg/19").Centre, Hole(player).Centre);
        Assert.True(player.Sees("hintBubble"));

        // The tap on the bowl ends the lesson, closes the hint and calls the cat off the key.
        player.Tap("templateBg/19").Wait(1);
        Assert.Equal(-1, Controller.tutorindex);
        Assert.False(TutorMgr.instance.show);
        Assert.False(player.Sees("hintBubble"));
        Assert.True(player.Find("templateBg/key").Tappable);

        player.Tap("templateBg/key").Wait(1.5);
        Assert.Equal(-1, Controller.tutorindex);
        Assert.Equal("key", Game4DataManager.GetGame4Progress(Normal));
    }

    /// <summary>
    /// Where the picture leaves a band above it, the open hint stands there: it covers none of what the lesson points at, and
    /// the taps that the lesson asks for reach the picture.
    /// </summary>
    [GameTheory]
    [InlineData(1440, 2560)]
    [InlineData(1440, 3120)]
    public void OnPhonesTheHintStandsAboveThePictureAndLeavesItsTapsAlone(float width, float height)
    {
        var player = OpenGuided(new() { Size = new(width, height) });
        player.Tap("scrollContent/key").Wait(0.5);
        var bubble = player.Find("hintBubble");
        Assert.True(bubble.Position.Y + bubble.Size.Y <= player.Find("templateBg").Position.Y + 1);
        foreach (var element in new[] { PuzzleLevelController.TutorTap, PuzzleLevelController.TutorDrop, "key" })
            Assert.False(bubble.Overlaps(player.Find("templateBg/" + element)), element);

        player.Tap("templateBg/5").UntilNode("templateBg/6", 3).Wait(0.5);
        Assert.False(player.Find("hintBubble").Overlaps(player.Find("templateBg/6")));
        player.Drag(player.Find("templateBg/6").Centre, player.Find("templateBg/19").Centre + Lift, 0.5).Wait(0.5);
        player.Tap("templateBg/19").Wait(1).Tap("templateBg/key").Wait(1.5);
        Assert.Equal("key", Game4DataManager.GetGame4Progress(Normal));
    }

    /// <summary>Whatever ends the level while its lesson still points, the result panel does not open under the lesson's hand.</summary>
    [GameFact]
    public void TheResultPanelEndsALessonThatIsStillPointing()
    {
        var player = OpenGuided();
        player.Tap("scrollContent/key").Wait(0.5).Tap("templateBg/5").Wait(0.5);
        Assert.True(TutorMgr.instance.show);

        Controller.ShowTemplateCompletedPanel(1);
        player.UntilNode("FinishUI2").Wait(1);
        Assert.Equal((-1, false), (Controller.tutorindex, TutorMgr.instance.show));
        Assert.False(player.Sees("TutorOverlay/tutorShowArea"));
        Assert.False(player.Sees("hintBubble"));
    }

    [GameFact]
    public void TheGuidedLevelIsWonByItsScriptAndCountsAsTheFirstLevel()
    {
        var player = OpenGuided();
        player.Play(Solution("g4-1-01t"));

        Assert.Equal(3, Game4DataManager.GetTemplateMaxStarNum(Normal));
        Assert.Equal("key,apple", Game4DataManager.GetGame4Progress(Normal));
    }

    [GameFact]
    public void APlayerWhoHadTheLessonPlaysTheGuidedLevelWithoutIt()
    {
        var player = OpenGuided(new() { Settings = { ["game4tutor"] = 1 } });
        Assert.Equal(("t", -1, false), (Controller.tutor, Controller.tutorindex, TutorMgr.instance.show));
    }
}
