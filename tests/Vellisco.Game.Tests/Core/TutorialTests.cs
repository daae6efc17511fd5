/*
 * Drives the tutorial overlay, the two spotlight shapes and the searchlight through a simulated
 * player. Most tests put a button under the overlay, show a hole or a tip on it, tap, and read
 * from the tap count whether the press came through. Time matters throughout: the overlay's answer
 * to a tap depends on how far its hole has shrunk, so each Wait or its absence is part of the
 * case.
 */
using System.Numerics;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class TutorialTests
{
    /// <summary>
    /// Counts the presses that reach a button below the overlay. The test framework makes a new
    /// instance for each test case, so the count starts at zero.
    /// </summary>
    private int taps;

    [GameFact]
    public void TheOverlayBlocksOnlyWhileItsHoleShrinks()
    {
        var player = Stage.Open();
        var target = AddTarget(Place.Center(300, 200));
        TutorMgr.instance.Show(target);
        player.Tap("target");
        Assert.Equal((0, false), (taps, player.Sees("hand")));

        player.Wait(0.25).Tap("target");
        Assert.Equal((1, true), (taps, player.Sees("hand")));

        // At this step the overlay lets a press through at once: the tap follows Show without a
        // wait and still counts, unlike the first one above.
        TutorMgr.instance.currentTutorIndex = TutorStep.StoryTab;
        TutorMgr.instance.Show(target);
        player.Tap("target");
        Assert.Equal(2, taps);
    }

    /// <summary>A list slides a target that lies partly off the screen whole into view before the hole goes on it, and the hole follows.</summary>
    [GameFact]
    public void AHoleOnATargetPartlyOffTheScreenBringsItIntoViewFirst()
    {
        var player = Stage.Open();
        var content = new Node("content", Place.TopStrip(6000) with { Pivot = Anchor.Top });
        Scene.Root.Add(new Node("list", Place.Fill) { new ScrollView(Axis.Vertical, content) });
        // The target sits a whole screen height down the content. The check after the step guards
        // this setup, since a target already in view would prove nothing about scrolling.
        var target = content.Add(new Node("target", Place.Top(300, 200).At(0, -Screen.Height)) { new Button(() => taps++) });
        player.Step();
        Assert.False(Screen.Rect.Contains(target.ScreenRect), "The target lies whole on the screen already.");

        TutorMgr.instance.Show(target);
        player.Wait(0.5);
        var hole = player.Find("tutorShowArea");
        Assert.True(Screen.Rect.Contains(target.ScreenRect), $"The target {target.ScreenRect} was not brought onto the screen.");
        // The hole must follow the scrolled target, not the place where the target was when Show
        // was called: its centre lies within one unit of the target's.
        Assert.True(hole.Position.Y + hole.Size.Y <= Screen.Height && Vector2.Distance(hole.Centre, player.Find("target").Centre) < 1, $"The hole {hole} is not on the target.");

        player.Tap("target");
        Assert.Equal(1, taps);
    }

    [GameFact]
    public void AFullScreenTipTakesTheTapThatDismissesItEvenIfItInterruptedAHole()
    {
        var player = Stage.Open();
        var target = AddTarget(Place.Center(300, 200));
        TutorMgr.instance.Show(target);
        // Shown with no wait after the first call, so the full-screen tip takes over while the
        // hole is still shrinking.
        TutorMgr.instance.Show(target, tipsIndex: TutorStep.TravelFarewell, fullScreen: true);
        player.Wait(1);
        Assert.False(player.Sees("hand"));

        // The tap lands on the target's button, yet the count stays at zero and the overlay
        // closes: the tip uses up the press that dismisses it.
        player.Tap("target");
        Assert.Equal((0, false), (taps, TutorMgr.instance.show));
    }

    [GameTheory]
    [InlineData(1152, "English")]
    [InlineData(1920, "ChineseSimplified")]
    public void EveryTipStaysOnTheScreenAndOffItsHole(int width, string language)
    {
        var player = Stage.Open(new() { Size = new(width, 2560), Language = language });
        // Two targets near opposite corners and a large one in the middle, so a bubble placed on
        // one fixed side of its target would leave the screen or cover the hole in some case.
        Place[] places = [Place.TopLeft(200, 200).At(120, -120), Place.BottomRight(200, 200).At(-120, 120), Place.Center(500, 500)];
        foreach (var target in places.Select(AddTarget))
        {
            for (var tip = 1; tip <= 12; tip++)
            {
                TutorMgr.instance.Show(target, tipsIndex: tip);
                Assert.NotEmpty(player.Wait(1).Text("tipTxt"));
                var bubble = Scene.Find("tips")!.ScreenRect;
                Assert.True(Screen.Rect.Contains(bubble) && !bubble.Overlaps(target.ScreenRect), $"Tip {tip} lies at {bubble}");
            }
        }
    }

    [GameFact]
    public void SpotlightsPassTapsOnlyWhereTheirHoleWillEnd()
    {
        var player = Stage.Open();
        Scene.Root.Add(new Node("Ground") { new Button(() => taps++) });
        // Half of 300 by 400 is 150 by 200, whose diagonal is 250. The circle must therefore pass
        // a tap 245 from the middle and stop one at 255, while the rectangle, 150 wide on each
        // side, divides 145 from 155. No time passes before the taps, so the final size of the
        // hole decides, not its size on the way.
        var target = Scene.Root.Add(new Node("target", Place.Center(300, 400)));
        var middle = Screen.Size / 2;

        var circle = Scene.Root.Add(new TeachCircle());
        circle.SetTarget(target);
        Assert.Equal((true, false), (Passes(245), Passes(255)));

        // Hidden so that the circle cannot take the taps meant for the rectangle.
        circle.Node.Active = false;
        var rect = Scene.Root.Add(new TeachRect());
        rect.SetTarget(target, transparent: true);
        Assert.Equal((true, false), (Passes(145), Passes(155)));

        rect.ClearTaget();
        Assert.False(Passes(0));

        bool Passes(float fromMiddle)
        {
            // Reset for each probe, so the result tells of this tap alone.
            taps = 0;
            player.Tap(middle + new Vector2(fromMiddle, 0));
            return taps == 1;
        }
    }

    [GameFact]
    public void TheSearchlightGoesFromOneSweepToAnother()
    {
        var player = Stage.Open();
        var light = Scene.Root.Add(new Node("Light", Place.Point)).Add(new SearchLightAnimController());
        HashSet<string?> sweeps = [];
        // Sixty looks, one second apart, gather the distinct names. The exact comparison below
        // fails both when a sweep never comes up and when a look finds no animation, since that
        // would add a null.
        for (var i = 0; i < 60; i++)
        {
            player.Wait(1);
            sweeps.Add(light.mySkg.Current()?.Name);
        }

        Assert.Equal(["1", "2", "3"], sweeps.Order());
    }

    private Node AddTarget(Place place) => Scene.Root.Add(new Node("target", place) { new Button(() => taps++) });
}
