/*
 * Checks the scrolling helpers on a stage: rows that are reused as a list moves, the speed of a
 * fling, drags handed from an inner list to an outer one, and contents that take their size from
 * something else. Nodes get a step after they are added, before their layout is read or they are
 * dragged.
 */
using System.Numerics;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class ListTests
{
    [GameTheory]
    [InlineData(1440, 340)]
    [InlineData(1920, 400)]
    public void RecordsBreakIntoRowsAndARecycledRowHidesItsSpareCells(int screenWidth, float cellHeight)
    {
        var player = Stage.Open(new() { Size = new(screenWidth, 2560) });
        var view = Scene.Root.Add(new SampleView());
        player.Step(2);
        Assert.Equal(15, view.lines.Count);
        Assert.Equal(["index0", "index1", "index2", "index3"], player.Texts().Take(4));

        view.collections.MoveTo(14);
        player.Step();
        // Text left behind in a reused row would turn up among these last four.
        Assert.Equal(["index26", "index27", "index28", "index29"], player.Texts().TakeLast(4));
        Assert.Equal(cellHeight + 30, view.collections.Rows[^1].Height);
    }

    /// <summary>
    /// Only moves since the last change of direction count. The first case sums to -40 in all, but
    /// the three moves after the turn give a forward speed. A rest before release, a single move
    /// after a turn, or no movement gives zero.
    /// </summary>
    [GameTheory]
    [InlineData(new[] { -50f, -50, 20, 20, 20 }, 0, 2400)]
    [InlineData(new[] { 20f, 20, 20 }, 6, 0)]
    [InlineData(new[] { 20f, 20, -20 }, 0, 0)]
    [InlineData(new[] { 0f, 0, 0 }, 0, 0)]
    public void AFlingIsMeasuredFromTheLastTurn(float[] moves, int restSteps, float velocity)
    {
        var player = Stage.Open();
        var scroll = new ScrollView(Axis.Vertical, new Node("Content", Place.Center(100, 9000)));
        var smooth = new SmoothScrollView();
        var pointer = new PointerEvent(0, new(500, 1000), default, default, Scene.Root.Add(new Node("List") { scroll, smooth }));
        foreach (var move in moves)
        {
            // Each move falls in a step of its own, so that time passes between them.
            player.Step();
            pointer = pointer with { Position = pointer.Position + new Vector2(5, move), Delta = new(5, move) };
            smooth.OnDrag(pointer);
        }

        if (restSteps > 0)
            player.Step(restSteps);
        smooth.OnDragEnd(pointer);
        Assert.Equal(velocity, scroll.Velocity, tolerance: 2);
    }

    [GameFact]
    public void AnInnerListPassesItsDragsToTheOuterOne()
    {
        var player = Stage.Open();
        var inner = new Node("Inner") { new ScrollView(Axis.Horizontal, new Node("Strip", Place.Center(4000, 300))), new ScrollRectEx() };
        var outer = new ScrollView(Axis.Vertical, new Node("Content", Place.Center(1440, 9000)) { inner });
        Scene.Root.Add(new Node("Outer") { outer });
        // The drag runs upwards over a strip that scrolls only sideways. The outer list must take
        // most of its 500 units.
        player.Step().Drag(new Vector2(700, 1500), new Vector2(700, 1000));

        Assert.True(outer.Offset > 400);
    }

    [GameFact]
    public void ContentsAreSizedFromTheInnerListAndFromAChild()
    {
        var player = Stage.Open();
        var inner = new ScrollView(Axis.Horizontal, new Node("Strip", Place.Center(4000, 300)));
        var outer = new ScrollView(Axis.Vertical, new Node("Content", Place.Center(1440, 9000)) { new Node("Inner") { inner, new ScrollRectEx() } });
        var child = new Node("Child", Place.Top(1440, 777));
        var sized = Scene.Root.Add(new Node("Sized", Place.Top(1440, 100)) { child, new contentSizeController(child) });
        Scene.Root.Add(new Node("Outer") { outer });
        player.Step();

        var sync = inner.Node.Require<ScrollRectEx>();
        sync.LocationValueSync();
        sync.LocationValueSync();
        // Each call adds 450 to the height, 300 to 750 to 1200, and the outer content takes the
        // same size.
        Assert.Equal(new Vector2(4000, 300 + 2 * 450), inner.Content.SizeDelta);
        Assert.Equal(inner.Content.SizeDelta, outer.Content.SizeDelta);
        // The size is copied from the child after a short delay, so one step still shows the old
        // height.
        Assert.Equal(100, sized.Height);
        player.Wait(0.25);
        Assert.Equal(777, sized.Height);
    }
}
