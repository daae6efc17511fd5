/*
 * Runs event scripts on elements of a level that is built in memory. Bundle writes the element
 * table and the skeleton into a zip, OpenFixture serves that zip from a loopback server and plays
 * it, and the tests reach the opened level through the static Controller, so OpenFixture has to
 * run before Item. A script is set with setClickEventType and started with setStateInfo; the
 * player then advances the time and node state is compared with worked values. Code 84 adds one to
 * animIndex, so an 84 behind another event records whether and when that event let the script go
 * on.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text.Json.Nodes;
using Vellisco.Engine.Animation;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

/// <summary>
/// The events that move, turn, scale, fade and animate elements, on a small level of their own: a leaf to move, a stone whose
/// function is closed, a bell that shakes the leaf, a dial that turns a wheel and a gear, a shelf with a slot for a cup, a mat and
/// a rug to put a ball, a bead or a pebble on, a vase that copies others, and a box with a skeleton that a lever winds on.
/// </summary>
public sealed class EventMotionTests
{
    /// <summary>
    /// The served path, the played record and the folder inside the zip are all built from this one
    /// name, so they stay in step when it changes.
    /// </summary>
    private const string Name = "g4-motion";

    /// <summary>Each element's keys beyond the ones that every element has; rectangles are in pixels of a 2048 square.</summary>
    private static readonly (string Name, float X, float Y, string Keys)[] Elements =
    [
        ("coin", 1800, 1800, """{"collect": true, "show": false}"""),
        ("leaf", 400, 1600, """{"moveDelta": "0,2", "moveTimer": "0.5", "scaleAmount": "1.5", "scaleTimer": "0.9", "MoveTargetPos": "1224,1124", "soundPlayIndex": "3,3,3"}"""),
        ("stone", 800, 1600, """{"funciontOpen": false, "InteractEventType": "1"}"""),
        ("bell", 1200, 1600, """{"targetShakeIndex": "leaf", "targetIndex": "stone"}"""),
        ("wheel", 400, 1100, "{}"),
        ("gear", 800, 1100, "{}"),
        ("dial", 1200, 1100, """{"targetIndex": "wheel,gear", "targetRot": "30,-90"}"""),
        ("knob", 1200, 1350, """{"targetIndex": "wheel", "targetRot": "30"}"""),
        ("shelf", 400, 600, "{}"),
        ("child_shelf_slot", 100, 40, "{}"),
        ("cup", 800, 600, """{"dragDest": "shelf,0"}"""),
        ("mat", 1200, 600, "{}"),
        ("rug", 1600, 600, "{}"),
        ("ball", 1600, 1100, """{"dragDest": "mat,rug", "setDragDeltaPos": "0,50", "targetIndex": "mat,rug", "soundPlayIndex": "3,3"}"""),
        ("bead", 1600, 1600, """{"dragDest": "mat,rug", "setDragDeltaPos": "0,50", "DragTargetPosIndex": 0}"""),
        ("pebble", 1850, 900, """{"interactType": 2, "dragDest": "mat,rug", "setDragDeltaPos": "0,50", "InteractEventType": "35"}"""),
        ("vase", 1800, 1350, """{"targetIndex": "wheel,shelf,rug"}"""),
        ("boxAnim", 1000, 300, """{"interactType": 1, "InteractEventType": "57,57", "animDataAsset": "box", "animations": "open,idle", "animloops": "false,true", "playAnimAuto": false, "soundPlayIndex": "3,3"}"""),
        ("lever", 1600, 300, """{"targetIndex": "boxAnim", "setAnimIndex": 0}"""),
        ("lidAnim", 400, 300, """{"InteractEventType": "57,57", "animDataAsset": "box", "animations": "open,idle", "animloops": "false,true", "playAnimAuto": false, "AnimNeedCompleteEvent": false}"""),
    ];

    /// <summary>A skeleton of one bone with a half-second animation that ends and a second one that loops.</summary>
    private const string Skeleton = """
        {"bones": [{"name": "root", "parent": -1, "pivotX": 0, "pivotY": 0, "alpha": 1}], "slots": [],
         "animations": [{"name": "open", "duration": 0.5, "bones": [], "slots": []}, {"name": "idle", "duration": 1, "bones": [], "slots": []}]}
        """;

    /// <summary>
    /// A null from the controller passes through here unchecked and shows up at the first use of
    /// the result, so a misspelt name fails in the calling test.
    /// </summary>
    private static InteractItem Item(string name) => Controller.Item(name)!;

    /// <summary>
    /// One opened level serves all the cases, so each begins with a Reset of the elements. Reset
    /// leaves Active, dragIndex and lastDragIndex alone; a case that depends on one of them sets it
    /// in its Before action.
    /// </summary>
    [GameFact]
    public void MovesTurnsAndScalesEndWhereTheyShouldAndGoOnOnlyWhenTheyHaveEnded()
    {
        var player = OpenFixture();
        // Turns lengths in picture pixels into node units; an offset of 50 pixels becomes 50 * r.
        var r = Controller.scaleAmout;
        // Half of this size is taken off a scaled picture position to count it from the middle. On
        // an area of 2048r a side, the leaf's target of 1224,1124 comes to (200r, 100r).
        var area = Controller.templateAreaRT.Size;
        // Taken before any script runs, since these positions are both what Reset restores and
        // what the checks measure from. OfType drops the names for which the controller gives
        // null.
        var homes = Elements.Select(element => Controller.Item(element.Name)).OfType<InteractItem>().ToDictionary(item => item, item => item.Node.LocalPosition);
        var (leaf, stone, bell, dial, knob) = (Item("leaf"), Item("stone"), Item("bell"), Item("dial"), Item("knob"));
        var (wheel, gear, mat, rug, ball, bead) = (Item("wheel"), Item("gear"), Item("mat"), Item("rug"), Item("ball"), Item("bead"));
        var leafHome = homes[leaf];
        // Counts the 84s passed since Reset set animIndex to zero, so 0 means that the script is
        // still held.
        var wentOn = (InteractItem item) => item.animIndex;

        // Each case runs a script on one element; 84 after the event shows whether the script went on, and when.
        var cases = new (string What, InteractItem Element, int[] Codes, Action Before, (double At, Func<bool> Holds)[] Checks)[]
        {
            ("22 starts from nothing", leaf, [22, 84], () => { }, [(0, () => leaf.Node.UniformScale == 0 && wentOn(leaf) == 0)]),
            ("22 springs to full size, then goes on", leaf, [22, 84], () => { }, [(0.85, () => Near(leaf.Node.UniformScale, 1) && wentOn(leaf) == 1)]),
            ("24 swells to its scale and back, without end", leaf, [24, 84], () => { }, [
                (0.9, () => Near(leaf.Node.UniformScale, 1.5f)), (1.8, () => Near(leaf.Node.UniformScale, 1)),
                (2.7, () => Near(leaf.Node.UniformScale, 1.5f) && wentOn(leaf) == 0)]),
            ("25 bobs 40 up and back, without end", leaf, [25, 84], () => { }, [
                (0.5, () => Near(leaf.Node.LocalPosition, leafHome + new Vector2(0, 40))), (1, () => Near(leaf.Node.LocalPosition, leafHome)),
                (1.5, () => Near(leaf.Node.LocalPosition, leafHome + new Vector2(0, 40)) && wentOn(leaf) == 0)]),
            ("37 glides home in its time, then goes on", leaf, [37, 84], () => leaf.Node.LocalPosition += new Vector2(300, -200), [
                (0.25, () => !Near(leaf.Node.LocalPosition, leafHome) && wentOn(leaf) == 0),
                (0.55, () => Near(leaf.Node.LocalPosition, leafHome) && wentOn(leaf) == 1)]),
            ("37 with its function closed stays and goes on", stone, [37, 84], () => stone.Node.LocalPosition += new Vector2(300, 0), [
                (0.6, () => Near(stone.Node.LocalPosition, homes[stone] + new Vector2(300, 0)) && wentOn(stone) == 1)]),
            ("38 rocks to 15 degrees and back, and rewinds its script", leaf, [84, 38], () => { }, [
                (0, () => leaf.eventIndex == 0 && wentOn(leaf) == 1), (0.5, () => Near(leaf.Node.Rotation, 15)), (1, () => Near(leaf.Node.Rotation, 0))]),
            ("59 moves to its spot as it scales, then goes on", leaf, [59, 84], () => { }, [
                (0.15, () => wentOn(leaf) == 0),
                (0.35, () => Near(leaf.Node.LocalPosition, (new Vector2(1224, 1124) * r) - (area / 2)) && Near(leaf.Node.UniformScale, 1.5f) && wentOn(leaf) == 1)]),
            ("18 shakes the leaf and leaves it where it was, and waits", bell, [18, 84], () => { }, [
                (0.1, () => !Near(leaf.Node.LocalPosition, leafHome)), (0.4, () => Near(leaf.Node.LocalPosition, leafHome) && wentOn(bell) == 0)]),
            ("19 shakes, and runs its targets' next event", bell, [19, 84], () => { stone.setClickEventType([1]); stone.Node.Active = true; }, [
                (0, () => !stone.Node.Active && wentOn(bell) == 0), (0.1, () => !Near(leaf.Node.LocalPosition, leafHome))]),
            ("56 turns each target by its angle from where it stands, and goes on once for each", dial, [56, 84, 0, 84], () => gear.Node.Rotation = 10, [
                (0.25, () => wentOn(dial) == 0),
                (0.55, () => Near(wheel.Node.Rotation, 30) && Near(gear.Node.Rotation, -80) && wentOn(dial) == 2)]),
            ("87 goes on when the target turned would stand near upright (350 + 30)", knob, [87, 84], () => wheel.Node.Rotation = 350, [
                (0, () => wentOn(knob) == 1)]),
            ("87 counts whole turns away (-400 + 30)", knob, [87, 84], () => wheel.Node.Rotation = -400, [(0, () => wentOn(knob) == 1)]),
            ("87 rewinds when it would not (100 + 30)", knob, [87, 84], () => wheel.Node.Rotation = 100, [(0, () => wentOn(knob) == 0 && knob.eventIndex == 0)]),
            ("87 rewinds when it would not (200 + 30)", knob, [87, 84], () => wheel.Node.Rotation = 200, [(0, () => wentOn(knob) == 0 && knob.eventIndex == 0)]),
            ("35 puts the ball on the destination it was dropped on, raised by its offset", ball, [35, 84], () => (ball.dragIndex, ball.PlaySoundIndex) = (1, 1), [
                (0, () => Near(ball.Node.AnchoredPosition, rug.Node.AnchoredPosition + (new Vector2(0, 50) * r))
                    && (ball.lastDragIndex, ball.PlaySoundIndex, wentOn(ball)) == (1, 0, 1))]),
            ("35 puts the bead on its own destination, wherever it was dropped", bead, [35, 84], () => bead.dragIndex = 1, [
                (0, () => Near(bead.Node.AnchoredPosition, mat.Node.AnchoredPosition + (new Vector2(0, 50) * r)) && wentOn(bead) == 1)]),
            ("47 takes the place of its last target", ball, [47, 84], () => { }, [
                (0, () => Near(ball.Node.AnchoredPosition, rug.Node.AnchoredPosition) && wentOn(ball) == 1)]),
        };

        foreach (var (what, element, codes, before, checks) in cases)
        {
            // All elements are reset, not just the one under test, because scripts also move their
            // targets, and endless events such as 24 and 25 would otherwise still be running on
            // the leaf in the next case.
            foreach (var (item, home) in homes)
                Reset(item, home);
            // Comes after Reset, which would wipe out the positions and rotations set here, and
            // before setStateInfo, because some events act at once and are checked at 0 s.
            before();
            element.setClickEventType([.. codes]);
            element.eventIndex = 0;
            element.setStateInfo();
            var now = 0.0;
            foreach (var (at, holds) in checks)
            {
                // Check times count from the start of the script while Wait takes a span, so
                // checks at 0.9 and 1.8 wait 0.9 s each. A check at 0 runs before any time has
                // passed, and the times of a case must not go down.
                if (at > now)
                    player.Wait(at - now);
                now = at;
                Assert.True(holds(), $"{what}, at {at} s");
            }
        }
    }

    /// <summary>
    /// Follows a single run of event 21 frame by frame, because the widest point of the path is
    /// passed in the middle of the move and cannot be read from where it ends.
    /// </summary>
    [GameFact]
    public void TheCurvedMoveBulgesToTheRightTurningAsItGoesAndSkipsASoundAtTheEnd()
    {
        var player = OpenFixture();
        var leaf = Item("leaf");
        var start = leaf.Node.WorldPosition;
        leaf.setClickEventType([21, 84]);
        leaf.setStateInfo();
        // The first sound is taken at the start, while the 84 is still held back by the move.
        Assert.Equal((1, 0), (leaf.PlaySoundIndex, leaf.animIndex));

        // Straight up by (0, 2r); the control point lies 3.5 to the right and 0.3 of the way up, so the path is widest, by half
        // of 3.5, at its middle point, 0.4 of the way up.
        var widest = Vector2.Zero;
        // Ends when the 84 has run; the limit of 200 frames makes a move that never ends fail the
        // checks below instead of hanging the test.
        for (var frame = 0; frame < 200 && leaf.animIndex == 0; frame++)
        {
            player.Step();
            // Keeps the whole offset of the frame that is farthest right, so that widest.Y tells
            // how high the bulge is.
            if (leaf.Node.WorldPosition.X - start.X > widest.X)
                widest = leaf.Node.WorldPosition - start;
        }

        // On a quadratic curve the control point weighs 2t(1 - t) and the end t * t. At t = 0.5
        // that gives 0.5 * 3.5 = 1.75 across, and 0.5 * 0.3 + 0.25 = 0.4 of the way up.
        Assert.Equal(1.75f, widest.X, 0.01f);
        Assert.Equal(0.4f * leaf.moveDelta.Y, widest.Y, 0.01f);
        // The last point is the curve's at 0.98, a little short of the end and to its right.
        var last = new Vector2(2 * 0.02f * 0.98f * 3.5f, ((2 * 0.02f * 0.98f * 0.3f) + (0.98f * 0.98f)) * leaf.moveDelta.Y);
        // At t = 0.98 the offset is 0.0392 * 3.5 = 0.137 to the right and 0.0118 + 0.9604 = 0.972
        // of the way up. The tight tolerance tells this point from the true end of the curve.
        Assert.True(Near(leaf.Node.WorldPosition, start + last, 0.001f), $"ends at {leaf.Node.WorldPosition - start}");
        // 0.98 is 49 fiftieths, and 49 turns of 36 degrees make 1764; the rotation is compared as
        // a running total, not brought back into one turn.
        Assert.Equal(49 * 36, leaf.Node.Rotation, 0.01f);
        Assert.Equal((2, 1), (leaf.PlaySoundIndex, leaf.animIndex));
    }

    /// <summary>
    /// The drifts are checked by ranges and not by exact places: positions are sampled each half
    /// second for 12 seconds, and the extremes are judged at the end.
    /// </summary>
    [GameFact]
    public void DriftsWanderAboutTheirHomeAndAHopHopsWithoutEnd()
    {
        var player = OpenFixture();
        var (leaf, stone, bell) = (Item("leaf"), Item("stone"), Item("bell"));
        var homes = new[] { leaf, stone, bell }.ToDictionary(item => item, item => item.Node.LocalPosition);
        var gear = Item("gear");
        // Lowest starts at the largest float and highest at the smallest, so the first sample
        // replaces both.
        var (gearHome, lowest, highest) = (gear.Node.LocalPosition, float.MaxValue, float.MinValue);
        // The hop is started by a direct call, whereas the three drifts start from their event
        // codes below.
        gear.LoopMove();
        leaf.setClickEventType([55]);
        stone.setClickEventType([60]);
        bell.setClickEventType([68]);
        stone.eventIndex = 0;
        foreach (var item in homes.Keys)
            item.setStateInfo();

        var farthest = new Dictionary<InteractItem, float>();
        var (smallest, largest, faintest, clearest, stoneScales) = (1f, 0f, 1f, 0f, false);
        for (var half = 1; half <= 24; half++)
        {
            player.Wait(0.5);
            foreach (var (item, home) in homes)
            {
                var away = item.Node.LocalPosition - home;
                // Takes the larger of the two axis distances, since the limits hold for each axis:
                // an offset of (100, -130) counts as 130, not as its length of 164.
                farthest[item] = MathF.Max(farthest.GetValueOrDefault(item), MathF.Max(MathF.Abs(away.X), MathF.Abs(away.Y)));
            }

            (smallest, largest) = (MathF.Min(smallest, leaf.Node.UniformScale), MathF.Max(largest, leaf.Node.UniformScale));
            // One sample with another scale is enough to set this for good, so a passing change is
            // not lost.
            stoneScales |= stone.Node.UniformScale != 1;
            // Compared without tolerance, because a straight hop leaves X untouched.
            Assert.Equal(gearHome.X, gear.Node.LocalPosition.X);
            (lowest, highest) = (MathF.Min(lowest, gear.Node.LocalPosition.Y), MathF.Max(highest, gear.Node.LocalPosition.Y));
            // Alpha is gathered from the fourth sample on, at 2 s, which keeps the picture's
            // colour from before it has cleared out of the range.
            if (half >= 4)
                (faintest, clearest) = (MathF.Min(faintest, stone.image!.Color.A), MathF.Max(clearest, stone.image!.Color.A));
        }

        // 55 and 60 go up to 130 away on each axis, 68 up to 20; each has left home well behind in 12 seconds.
        Assert.InRange(farthest[leaf], 40, 130.01f);
        // The lower bound shows that the element really left home; the extra 0.01 above allows for
        // rounding.
        Assert.InRange(farthest[stone], 40, 130.01f);
        Assert.InRange(farthest[bell], 5, 20.01f);

        // 55 pulses its scale down to 0.7 and back; 60 keeps its scale and clears its picture to a white of 70 % to 100 %.
        Assert.InRange(smallest, 0.7f, 0.75f);
        Assert.InRange(largest, 0.9f, 1.0001f);
        Assert.False(stoneScales);
        // Needs two different alphas as well as the limits, so a picture that stands still at one
        // value fails.
        Assert.True(faintest >= 0.7f && clearest <= 1 && clearest > faintest, $"alpha from {faintest} to {clearest}");
        Assert.Equal((1f, 1f, 1f), (stone.image!.Color.R, stone.image.Color.G, stone.image.Color.B));

        // The gear hops straight up and back to where it stood, up to 60 pixels of the picture, and hops on.
        var r = Controller.scaleAmout;
        // Read with the next check: some sample must lie in the lower half of the hop and some
        // sample at least 10 pixels up, which a gear that stands still cannot meet.
        Assert.InRange(lowest, gearHome.Y - 0.01f, gearHome.Y + (30 * r));
        Assert.InRange(highest, gearHome.Y + (10 * r), gearHome.Y + (60 * r) + 0.01f);
        // A tween still running after 12 seconds shows that the hop repeats.
        Assert.True(gear.Node.IsTweening);
    }

    /// <summary>
    /// Checks both events that put something beside or inside another element: 23 makes copies that
    /// fade, 5 changes the parent of the cup.
    /// </summary>
    [GameFact]
    public void CopiesFadeBesideTheirTargetsAndACupGoesIntoTheShelfsSlot()
    {
        var player = OpenFixture();
        var (vase, cup, shelf) = (Item("vase"), Item("cup"), Item("shelf"));
        var targets = new[] { "wheel", "shelf", "rug" }.Select(Item).ToList();
        // Gives the targets a known alpha of 1, so that the check after the fade can tell that
        // they kept it.
        foreach (var target in targets)
            target.image!.Color = Color.White;

        vase.setClickEventType([23, 84]);
        vase.setStateInfo();
        // Read before any time has passed: 23 lets the script go on at once and does not wait for
        // the fades.
        Assert.Equal(1, vase.animIndex);
        // Single fails unless exactly one copy stands under the target's own parent, so a missing,
        // doubled or misplaced copy stops the test here.
        var copies = targets.Select(target => target.Node.Parent!.Children.Single(node => node.Name == target.Node.Name + NodeCopier.CopySuffix)).ToList();
        for (var k = 0; k < targets.Count; k++)
        {
            var (target, copy) = (targets[k].Node, copies[k]);
            // The first copy is expected with one sibling between it and its target, the others
            // directly after theirs.
            Assert.Equal(target.SiblingIndex + (k == 0 ? 2 : 1), copy.SiblingIndex);
            Assert.True(Near(copy.WorldPosition, target.WorldPosition), $"copy of {target.Name} at {copy.WorldPosition}");
            Assert.Equal(target.Scale, copy.Scale);
        }

        player.Wait(1.05);
        // The copies reach alpha 0 while the targets stay at 1, so the fade must not write to a
        // colour that both share.
        Assert.All(copies, copy => Assert.Equal(0, copy.Require<Image>().Color.A, 0.001f));
        Assert.All(targets, target => Assert.Equal(1, target.image!.Color.A));

        // 5 hangs the cup in the first child of the shelf, on its centre, and goes on.
        var slot = shelf.Node.Children[0];
        cup.setClickEventType([5, 84]);
        cup.setStateInfo();
        // A local position of zero puts the cup on the slot's centre, and the 84 has run without a
        // wait.
        Assert.Equal((slot, Vector2.Zero, 1), (cup.Node.Parent, cup.Node.LocalPosition, cup.animIndex));
        Assert.True(Near(cup.Node.WorldPosition, slot.WorldPosition));
    }

    /// <summary>
    /// The steps build on each other: animIndex picks which animation plays and eventIndex which
    /// event runs next, and both are set by hand between the steps.
    /// </summary>
    [GameFact]
    public void TheBoxPlaysItsAnimationsByItsDelayedStartByATapAndByTheLever()
    {
        var player = OpenFixture();
        var (box, lever) = (Item("boxAnim"), Item("lever"));
        var skeleton = box.mySkg!;
        // With playAnimAuto false nothing plays on opening, so whatever plays later was started by
        // the test.
        Assert.Null(skeleton.Current());

        // Started by hand, the delayed start plays the current animation a moment later.
        box.animIndex = 1;
        box.Run(box.setStartAnim());
        Assert.Null(skeleton.Current());
        player.Wait(0.05);
        Assert.Equal(new TrackEntry(0, "idle", true), skeleton.Current());
        box.animIndex = 0;

        // The tap runs the first 57, which plays "open". That lasts 0.5 s; its ending raises
        // animIndex to 1 and runs the second 57, so "idle" is looping by 0.6 s.
        player.Tap("templateBg/boxAnim");
        Assert.Equal((new TrackEntry(0, "open", false), 1), (skeleton.Current(), box.PlaySoundIndex));
        player.Wait(0.6);
        Assert.Equal((new TrackEntry(0, "idle", true), 1, 1), (skeleton.Current(), box.animIndex, box.PlaySoundIndex));

        // The lever hands the box index 0 and runs its next event, which plays the one-shot again; past its end nothing plays.
        box.eventIndex = 1;
        lever.setClickEventType([63, 20]);
        lever.setStateInfo();
        Assert.Equal((new TrackEntry(0, "open", false), 0, 2), (skeleton.Current(), box.animIndex, box.eventIndex));
        (box.eventIndex, box.animIndex) = (1, 2);
        // Index 2 lies past the two animations, so this 57 starts nothing and the "open" from the
        // lever's turn is still current.
        box.setStateInfo();
        Assert.Equal(new TrackEntry(0, "open", false), skeleton.Current());
    }

    /// <summary>
    /// The index counts give away a doubled answer: if one ending were answered twice, animIndex
    /// and eventIndex would pass 1.
    /// </summary>
    [GameFact]
    public void AKeptSkeletonRestoredAtItsFirstAnimationMovesItsScriptOnOnceForEachEnding()
    {
        var player = OpenFixture(PuzzleLevelController.AdventureType);

        // The lid was not made to answer its animations' endings and the box was; restored, each answers every ending once.
        foreach (var skeletal in new[] { Item("lidAnim"), Item("boxAnim") })
        {
            skeletal.record(true);
            // Restored twice on purpose, since a second restore must not add a second answer to
            // the same ending.
            skeletal.DeRecord();
            skeletal.DeRecord();
            Assert.Equal(new TrackEntry(0, "open", false), skeletal.mySkg!.Current());
            // Covers the end of "open" at 0.5 s and just 0.1 s of "idle", whose loop takes a
            // second, so a single ending falls within the wait.
            player.Wait(0.6);
            Assert.Equal((1, 1), (skeletal.animIndex, skeletal.eventIndex));
            Assert.Equal(new TrackEntry(0, "idle", true), skeletal.mySkg.Current());
        }
    }

    [GameFact]
    public void APebbleDroppedOnTheRugSettlesOnItRaisedByItsOffset()
    {
        var player = OpenFixture();
        var (pebble, rug) = (Item("pebble"), Item("rug"));
        // The drop point is raised by Lift above the rug's centre, and the further 0.3 s lets the
        // drop settle before positions are read.
        player.Drag(player.Find("templateBg/pebble").Centre, player.Find("templateBg/rug").Centre + Lift, 0.5).Wait(0.3);
        // Index 1 is the rug, counted from 0 in the pebble's dragDest of "mat,rug".
        Assert.Equal((1, 1), (pebble.dragIndex, pebble.lastDragIndex));
        Assert.True(Near(pebble.Node.AnchoredPosition, rug.Node.AnchoredPosition + (new Vector2(0, 50) * Controller.scaleAmout)), $"at {pebble.Node.AnchoredPosition}");
    }

    /// <summary>
    /// Serves the bundle, starts the game against it and returns the player once the level is up.
    /// The type changes how the level is played; the record itself stays a normal one.
    /// </summary>
    private static Player OpenFixture(int type = PuzzleLevelController.NormalType)
    {
        // The server must exist before Start, which is given its address.
        var server = TestScope.Own(new LoopbackServer { ["/resource/vellisco/test/Android/" + Name] = Reply.Ok(Bundle()) });
        var record = new JigSawItemData { name = Name, sequence = 1, level = 1, gameType = PuzzleLevelController.NormalType, stage = 1 };
        return Start(new() { Server = server.Url }).PlayStory(record, type: type).UntilStoryLevel(null);
    }

    /// <summary>
    /// Builds the zip that the game downloads, with the level's JSON and the skeleton as two
    /// entries in the level's folder.
    /// </summary>
    private static byte[] Bundle()
    {
        // The hidden background gives the level a base size of 2048 by 2048, the square in which
        // the table's positions are counted.
        var layers = new JsonObject { ["background"] = new JsonObject { ["background"] = Rect(1024, 1024, 2048, 2048, """{"show": false}""") } };
        foreach (var (name, x, y, keys) in Elements)
        {
            var size = name.StartsWith("child_", StringComparison.Ordinal) ? 50 : 150;
            // The name is written twice, once for the layer and once for the element inside it,
            // which is the shape the level file has.
            layers[name] = new JsonObject { [name] = Rect(x, y, size, size, keys) };
        }

        var file = new JsonObject { ["skins"] = new JsonObject { ["default"] = layers }, ["hintCount"] = 1, ["tipsCount"] = 0 };
        using var zip = new MemoryStream();
        // Closing the archive writes the zip's directory, so the bytes are taken after this block;
        // before that the zip would be incomplete.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (entry, text) in new[] { (PuzzleTemplate.FileName, file.ToJsonString()), ("box.json", Skeleton) })
            {
                // The writer is closed at the end of each turn, because an archive in Create mode
                // allows one open entry at a time.
                using var writer = new StreamWriter(archive.CreateEntry($"Assets/Game4/Resources/{Name}/{entry}").Open());
                writer.Write(text);
            }
        }

        return zip.ToArray();
    }

    /// <summary>The keys that every element must have, as a plain element that only other elements run.</summary>
    private const string Required = """
        {"show": true, "collect": false, "connectItems": "", "maxStep": 1, "nextHideItem": "", "interactType": 5, "dragDest": "",
         "InteractEventType": "0", "finishPic": "", "canInteract": true, "targetIndex": "", "targetChangeIndex": "", "raycastEnable": true,
         "scroll": false, "needMask": false, "funciontOpen": true}
        """;

    /// <summary>An element's entry: its rectangle, the keys that every element must have, then its own.</summary>
    private static JsonObject Rect(float x, float y, float width, float height, string keys)
    {
        var entry = new JsonObject { ["x"] = x, ["y"] = y, ["width"] = width, ["height"] = height };
        // The element's own keys come second and overwrite the required ones: the coin's "show":
        // false replaces true. Values are cloned because a JsonNode can have just one parent, and
        // a JSON null stays null.
        foreach (var (key, value) in JsonNode.Parse(Required)!.AsObject().Concat(JsonNode.Parse(keys)!.AsObject()))
            entry[key] = value?.DeepClone();
        return entry;
    }

    private static void Reset(InteractItem item, Vector2 home)
    {
        // Tweens are stopped first; one still running would write over the values set next.
        item.Node.KillTweens();
        (item.Node.LocalPosition, item.Node.UniformScale, item.Node.Rotation) = (home, 1, 0);
        (item.animIndex, item.eventIndex, item.PlaySoundIndex) = (0, 0, 0);
    }

    /// <summary>
    /// The default suits scales and angles; the overload for positions allows a distance of 0.5.
    /// </summary>
    private static bool Near(float value, float expected, float within = 0.02f) => MathF.Abs(value - expected) <= within;

    private static bool Near(Vector2 value, Vector2 expected, float within = 0.5f) => Vector2.Distance(value, expected) <= within;
}
