using System.Numerics;
using Vellisco.Game.HiddenObject;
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

        // Dragged far to the right, the picture glides back until its left edge meets the screen's; a pan is no missed tap.
        player.Drag(new Vector2(300, 1500), new Vector2(1400, 1500), 0.4).Wait(0.5);
        Assert.Equal(-Controller.middleAreaRT.Width / 2, area.WorldRect.X * 100, 0.5);
        Assert.True(area.AnchoredPosition != rest);
        Assert.False(ErrorMarker.isShowing);

        // Dragged far up, it comes back down to the highest place its zoom allows, reckoned from the screen's bottom.
        var fingers = Controller.fingerController;
        var fit = area.Width / Controller.templateBasePixelWidth;
        var highest = (Controller.templateBasePixelHeight / 2) + 300 + (Controller.templateBasePixelHeight / 2 * fit * (fingers.curZoomFactor - 1));
        player.Drag(new Vector2(300, 1500), new Vector2(320, 200), 0.4).Wait(0.5);
        Assert.Equal(highest - PuzzleLevelController.BottomInset, area.AnchoredPosition.Y, 0.5);
    }

    [Theory]
    [InlineData(900, 1300, 2048, 1.4f, true, 713.6f, 1300)]
    [InlineData(-900, 1300, 2048, 1.4f, true, -713.6f, 1300)]
    [InlineData(500, 1300, 2048, 1.4f, true, 500, 1300)]
    [InlineData(100, 1300, 1000, 0.7f, true, 0, 1300)]
    [InlineData(-100, 1300, 1000, 0.7f, true, 0, 1300)]
    [InlineData(0, 2000, 2048, 0.7f, true, 0, 1324)]
    [InlineData(0, 0, 2048, 0.7f, true, 0, 1276)]
    [InlineData(0, 1300, 2048, 0.7f, false, 0, 1336)]
    [InlineData(0, 3000, 2048, 1.4f, true, 0, 2040.8f)]
    [InlineData(0, 0, 2048, 1.4f, true, 0, 559.2f)]
    public void ThePictureRestsWithinTheScreensWidthAndTheBandBetweenTheBars(
        float x, float y, float width, float zoom, bool notched, float restX, float restY)
    {
        // A picture 2048 high on a screen 1440 wide, which fits a square one at a zoom of 0.7; a narrower one stands in the middle.
        var rest = Game4FingerController.ClampPosition(new(x, y), 2048, zoom, 0.7f, width, 720, notched);
        Assert.Equal(restX, rest.X, 0.1);
        Assert.Equal(restY, rest.Y, 0.1);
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
