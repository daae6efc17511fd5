using System.Numerics;
using Vellisco.Game.Story;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

public sealed class GestureTests
{
    [GameFact]
    public void AZoomableLevelOpensCloseThenLetsThePlayerZoomAndPanWithinBounds()
    {
        var player = Start();
        Record(Normal).canDrag = true;
        player.PlayStory(Normal, type: PuzzleLevelController.ZoomedType).UntilStoryLevel(null);
        var area = Controller.templateAreaRT;
        Assert.InRange(area.UniformScale, 1.5f, Game4FingerController.MostZoom);

        player.Wait(2.2);
        Assert.Equal(1, area.UniformScale, 2);
        var rest = area.AnchoredPosition;

        player.Wheel(new(720, 1400), 20).Wait(0.5);
        Assert.InRange(area.UniformScale, 1.05f, Game4FingerController.MostZoom);

        // Dragged far to the right, the picture glides back until its left edge meets the screen's.
        player.Drag(new Vector2(300, 1500), new Vector2(1400, 1500), 0.4).Wait(0.5);
        Assert.Equal(-Controller.middleAreaRT.Width / 2, area.WorldRect.X * 100, 0.5);
        Assert.True(area.AnchoredPosition != rest);
    }

    [GameFact]
    public void AnAdventureNeverPansOrZooms()
    {
        var player = Start();
        Record(Adventure).canDrag = true;
        player.PlayStory(Adventure).UntilStoryLevel(null).Wait(0.5);
        var area = Controller.templateAreaRT;
        var (scale, position) = (area.UniformScale, area.AnchoredPosition);

        player.Wheel(new(720, 1400), 20).Drag(new Vector2(900, 1000), new Vector2(100, 1200), 0.4).Wait(0.5);
        Assert.Equal((scale, position), (area.UniformScale, area.AnchoredPosition));
    }
}
