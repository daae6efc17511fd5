/*
 * Checks the scene tree through scenes put on Stage: how anchored nodes are laid out in their
 * parents, what a change of parent preserves, and what cloning copies. Positions are compared in
 * world units, each 100 canvas units. The cloning case uses the private Counter, whose button
 * callback, label list and outside node must each lead to the right object in the copy.
 */
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;

namespace Vellisco.Engine.Tests.Scenes;

public sealed class NodeTests
{
    [GameFact]
    public void Anchored_children_follow_their_parents_size_and_pivot()
    {
        // The strip's centre lies 20 + 50 units below the parent's top edge, at 400 - 70 = 330
        // units, which is 3.3 in the world.
        var strip = new Node("Strip", Place.TopStrip(100, gap: 20, sideMargin: 50));
        var parent = Stage.Show(new Node("S", Place.Center(1000, 800)) { strip });
        Stage.AssertNear(new(0, 3.3f), strip.WorldPosition);

        parent.Size = new(600, 400);
        // With this pivot the parent spans 0 to 600 and 0 to 400 from the screen's centre, so the
        // strip's centre comes to (300, 330).
        parent.Pivot = Anchor.BottomLeft;
        Assert.Equal(new(500, 100), strip.Size);
        Stage.AssertNear(new(3, 3.3f), strip.WorldPosition);

        // Only the lower left corner moves: the left margin drops from 50 to 0, and the height
        // becomes 300 - 20 = 280.
        strip.OffsetMin = new(0, -300);
        Assert.Equal(new(550, 280), strip.Size);
        Assert.Equal(new(-50, -20), strip.OffsetMax);
    }

    [GameFact]
    public void Reparenting_can_keep_what_the_player_sees()
    {
        var child = new Node("Child", Place.Inset(10));
        var other = new Node("Other", Place.TopRight(50, 50)).Scaled(0.5f).Turned(-40);
        Stage.Show(new Node("S") { new Node("Home", Place.Center(200, 100).At(30, 70)) { child }.Scaled(2).Turned(30), other });
        var before = child.WorldRect;

        child.SetParent(other, keepOnScreen: true);

        Stage.AssertNear(before.Min, child.WorldRect.Min);
        Stage.AssertNear(before.Max, child.WorldRect.Max);
    }

    [GameFact]
    public void A_copy_refers_to_its_own_parts_and_shares_the_rest()
    {
        var original = new Counter(new Node("Outside"));
        var scene = Stage.Show(new Node("S") { original });

        var copy = original.Node.Clone(scene).Require<Counter>();
        // Only the copy's label changes, so the copied button must call Count on the copy and not
        // on the original.
        Stage.Tap(0, 0);

        Assert.Equal("Counter(Clone)", copy.Node.Name);
        Assert.Equal(("0", "1"), (original.Labels[0].Text, copy.Labels[0].Text));
        Assert.Same(copy.Node, copy.Labels[0].Node.Parent);
        Assert.Same(original.Outside, copy.Outside);
    }

    private sealed class Counter : Component
    {
        public Counter(Node outside)
        {
            // The label exists only once the tree is built, so BuildOn has to come before Labels
            // is filled.
            BuildOn(new Node("Counter") { new Button(Count), new Node("Text") { new Label("0").As(out var label) } });
            (Labels, Outside) = ([label], outside);
        }

        public List<Label> Labels { get; }

        public Node Outside { get; }

        private void Count() => Labels[0].Text = "1";
    }
}
