/*
 * Checks how the house page's view pans, zooms, carries hung nodes and passes on taps, by playing
 * gestures in a running game and reading the pivot's state afterwards. All tests but the last open
 * the page through HouseStage with 18 stars; the last starts in a hidden-object level and adds a
 * view of its own to that scene. Movements take game time to settle, so a Wait stands between an
 * action and the resting values read.
 */
using System.Numerics;
using Vellisco.Engine;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.House;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.House;

public sealed class HouseViewTests
{
    [GameFact]
    public void APanStaysWithinTheHouseAndSpringsBackAboveTheRoof()
    {
        var player = HouseStage.Open(18);
        Assert.Equal(1220, HouseStage.Pivot.AnchoredPosition.Y, 1);

        // Two drags make 4000 of finger travel against the 1840 between 1220 and -620, so the end
        // of the range decides where the pivot rests, not the finger.
        player.Drag(new Vector2(720, 400), new Vector2(720, 2400), 0.5).Drag(new Vector2(720, 400), new Vector2(720, 2400), 0.5).Wait(0.5);
        Assert.Equal(-620, HouseStage.Pivot.AnchoredPosition.Y, 1);

        // Y grows as the finger moves up. Three drags of 1700 outrun the 2765 from -620 to the
        // other end at 2145.
        player.Drag(new Vector2(1000, 2000), new Vector2(1000, 300), 0.5).Drag(new Vector2(1000, 2000), new Vector2(1000, 300), 0.5).Drag(new Vector2(1000, 2000), new Vector2(1000, 300), 0.5).Wait(0.5);
        Assert.Equal(new Vector2(0, 2145), HouseStage.Pivot.AnchoredPosition);

        // At scale 1 there is no sideways room: 900 of finger travel leaves X at 0.
        player.Drag(new Vector2(300, 1200), new Vector2(1200, 1200), 0.5).Wait(0.3);
        Assert.Equal(0, HouseStage.Pivot.AnchoredPosition.X);
    }

    [GameFact]
    public void TheWheelZoomsFromOneToTwoAroundThePointer()
    {
        var player = HouseStage.Open(18);

        var focus = new Vector2(720, 1120);
        // Taken before zooming: the same screen point must map to the same house X afterwards,
        // compared to the whole unit.
        var under = HouseStage.Pivot.ScreenToLocal(focus);
        for (var i = 0; i < 8; i++)
            player.Wheel(focus, 3).Wait(0.5);
        Assert.Equal(2, HouseStage.Pivot.Scale.Y, 3);
        Assert.Equal(under.X, HouseStage.Pivot.ScreenToLocal(focus).X, 0);

        for (var i = 0; i < 8; i++)
            player.Wheel(focus, -3).Wait(0.5);
        Assert.Equal(1, HouseStage.Pivot.Scale.Y, 3);
    }

    [GameFact]
    public void TheGardenZoomsTheViewBackBeforeItsCallback()
    {
        var player = HouseStage.Open(18);
        // The view has to be zoomed in first, or the reset would have no scale to undo; the check
        // on 1.2 guards that.
        for (var i = 0; i < 4; i++)
            player.Wheel(new Vector2(720, 1120), 3).Wait(0.5);
        Assert.True(HouseStage.Pivot.Scale.Y > 1.2f);

        var called = 0;
        GardenMr.Instance!.ResetScaleAndPos(() => called++);
        // At 0.2 seconds the reset is still under way, with panning locked and the callback
        // waiting. The later tuple has no tolerance, so the scale must return to exactly 1.
        player.Wait(0.2);
        Assert.Equal((0, false), (called, Game5FingerController.instance!.isMoveEnabled));
        player.Wait(3);
        Assert.Equal((1, 1, true), (called, HouseStage.Pivot.Scale.Y, Game5FingerController.instance.isMoveEnabled));
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void AtItsNormalSizeTheViewStillComesDownToTheGardenAndKeepsItsSwitches(int width, int height)
    {
        var player = HouseStage.Open(18, new() { Size = new(width, height) });
        var view = Game5FingerController.instance!;
        // Switched off beforehand to show that a reset with no zoom to undo leaves the switch as
        // it found it, where the zoomed reset ends with panning on.
        view.isMoveEnabled = false;
        var called = 0;

        GardenMr.Instance!.ResetScaleAndPos(() => called++);
        // Even with nothing to zoom back, the callback comes later and not inside the call.
        Assert.Equal(0, called);
        player.Wait(0.5);

        // Lifted to the garden, less only what leaves a friend's bubble clear of the counters.
        Assert.Equal(1, called);
        Assert.Equal(0, HouseStage.Pivot.AnchoredPosition.X);
        Assert.InRange(HouseStage.Pivot.AnchoredPosition.Y, view.yMaxClamp - 350, view.yMaxClamp);
        Assert.Equal((1, false, true, true), (HouseStage.Pivot.Scale.Y, view.isMoveEnabled, view.isTapEnabled, view.isZoomEnabled));
        Assert.True(player.Sees("huapaiBtn"), "The garden's sign is out of sight.");

        // A second call before the first has called back replaces its callback.
        var replaced = 0;
        GardenMr.Instance.ResetScaleAndPos(() => called++);
        GardenMr.Instance.ResetScaleAndPos(() => replaced++);
        player.Wait(0.5);
        Assert.Equal((1, 1), (called, replaced));
    }

    [GameFact]
    public void ThingsHungOnTheHouseMoveWithIt()
    {
        var player = HouseStage.Open(18);
        // The position counts from the pivot's edge, while LocalToWorld counts from its centre;
        // hence half of PivotHeight is taken off 2400 below.
        var thing = HouseView.Instance!.Hang(new Node("walker", Place.Center(100, 100)), new(960, 2400));
        var before = thing.WorldPosition;

        player.Drag(new Vector2(720, 1600), new Vector2(720, 1900), 0.5).Wait(0.5);
        Assert.NotEqual(before, thing.WorldPosition);
        Assert.Equal(HouseStage.Pivot.LocalToWorld(new(0, 2400 - (HouseView.PivotHeight / 2))).Y, thing.WorldPosition.Y, 1);
    }

    /// <summary>
    /// Until the house's handlers claim its taps, the view hands them to a hidden-object level; and it asks for its fingers and
    /// its frame rate whatever the scene before it left.
    /// </summary>
    [GameTheory]
    [InlineData(false, 5)]
    [InlineData(true, 6)]
    public void TheViewHandsItsTapsToALevelUntilTheHouseTakesThem(bool roomTaper, int left)
    {
        var player = LevelStage.Open("g1-001");
        var level = Game1Controller.instance!;
        (App.TargetFrameRate, Pointer.AllowsMultiTouch) = (20, false);
        var view = new Game5FingerController(new Node("pivot2", Place.Center(100, 100)));
        Scene.Root.Add(new Node("View", Place.Point) { view });
        player.Step(2);
        Assert.Equal((60, true), (App.TargetFrameRate, Pointer.AllowsMultiTouch));

        // Set after the scene's handlers have started, as they claim the view's taps for the house.
        view.roomTaper = roomTaper;

        var spot = level.activeChips["1"].Find(Game1Controller.TapAreaName)!.ScreenRect.Center;
        // The press alone takes no chip; the count may fall from 6 to 5 only once the finger
        // lifts.
        view.OnTap(new Gesture(GesturePhase.Began, spot));
        Assert.Equal(6, level.activeChips.Count);
        view.OnTap(new Gesture(GesturePhase.Ended, spot));
        player.Wait(0.2);
        Assert.Equal(left, level.activeChips.Count);
    }
}
