/*
 * Sends taps, drags, pinches and wheel turns to small scenes and checks who hears them, and in
 * which order. Stage shows a scene and turns points, counted from the middle of the canvas, into
 * input. Listeners add their names to one list, so a single comparison covers who was reached, who
 * was not and the order. The Button helper makes a node whose click records the node's name.
 */
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Input;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;

namespace Vellisco.Engine.Tests.Input;

public sealed class PointerTests
{
    private readonly List<string> heard = [];

    [GameTheory]
    [InlineData(300, 0, "mirrored")]
    [InlineData(-300, 0, "back")] // where the mirrored one would be unmirrored, under a collapsed one
    [InlineData(0, 500, "lifted")]
    [InlineData(0, -500, "masked")]
    [InlineData(0, -700, "back")] // the masked one's clipped part
    public void A_tap_reaches_what_is_seen_in_front(float x, float y, string expected)
    {
        // Later siblings lie in front. "lifted" comes before the filling "back" and is reached
        // only through its sort order. The mirror moves its button from -300 to 300. The collapsed
        // node fills its parent but has no area to hit. The window shows y from -600 to -400, so a
        // tap at -700 falls on the clipped part of its button.
        Stage.Show(new Node("S")
        {
            Button("lifted", Place.Center(100, 100).At(0, 500)).With(new SortOrder(1)),
            Button("back", Place.Fill),
            new Node("Mirror") { Button("mirrored", Place.Center(100, 100).At(-300, 0)) }.Scaled(-1, 1),
            new Node("Gone") { Button("collapsed", Place.Fill) }.Scaled(0),
            new Node("Window", Place.Center(200, 200).At(0, -500)) { new RectMask(), Button("masked", Place.Center(600, 600)) },
            new Node("Caption") { new Label("lets presses through") },
        });
        Stage.Tap(x, y);
        Assert.Equal([expected], heard);
    }

    [GameFact]
    public void A_round_spotlight_passes_taps_only_through_its_hole()
    {
        var spotlight = new Spotlight(Color.Black) { Hole = Rect.Around(default, new(200)), CornerRadius = Plate.Round };
        Stage.Show(new Node("S") { Button("under", Place.Fill), new Node("Cover") { spotlight } });
        // The hole is a circle of radius 100. The point 90, 90 is inside its square but 127 from
        // the middle; 60, 60 is 85 away and passes.
        Stage.Tap(90, 90);
        Assert.Empty(heard);
        Stage.Tap(60, 60);
        Assert.Single(heard);
    }

    [GameFact]
    public void Every_listener_hears_the_click_that_switches_the_button_off()
    {
        var button = new Button();
        // Switching off in the first listener must not cut short the click in progress. The second
        // tap then finds the button off, so "second" is heard once.
        button.Clicked += () => button.Interactable = false;
        button.Clicked += () => heard.Add("second");
        Stage.Show(new Node("S") { button });
        Stage.Tap(0, 0);
        Stage.Tap(0, 0);
        Assert.Equal(["second"], heard);
    }

    [GameFact]
    public void A_drag_bubbles_past_a_button_and_cancels_its_click()
    {
        Stage.Show(new Node("S") { new DragArea { Ended = _ => heard.Add("dragged") }, Button("button", Place.Fill) });
        // The button lies under the finger but does not drag, so the area on its parent gets the
        // movement. A move of 10 is too short for a drag and remains a click.
        Stage.Drag(new(0, 0), new(0, 200));
        Stage.Drag(new(0, 0), new(0, 10));
        Assert.Equal(["dragged", "button"], heard);
    }

    [GameFact]
    public void Gestures_come_before_an_elements_click_and_never_from_a_button()
    {
        var panned = Vector2.Zero;
        var area = new GestureArea();
        area.Tapped += _ => heard.Add("tap");
        area.Panned += pan => panned += pan.Delta;
        Stage.Show(new Node("S")
        {
            area,
            Button("button", Place.Center(100, 100)),
            new Node("Element", Place.Center(100, 100).At(300, 0)) { new ClickArea(_ => heard.Add("element")) },
        });

        // The button keeps its tap from the area. On the element the area's tap is heard first,
        // then the element's own click.
        Stage.Tap(0, 0);
        Stage.Tap(300, 0);
        Stage.Drag(new(-300, 0), new(-200, 150));

        Assert.Equal(["button", "tap", "element"], heard);
        // The steps of the pan add up to the full way of the finger, 100 and 150, with nothing
        // lost before the pan was recognised.
        Stage.AssertNear(new(100, 150), panned);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_fingers_and_the_wheel_both_make_a_whole_pinch(bool byWheel)
    {
        List<Gesture> pinch = [];
        var area = new GestureArea();
        area.Pinched += pinch.Add;
        area.Tapped += _ => Assert.Fail("A pinch is no tap.");
        Stage.Show(new Node("S") { area });

        if (byWheel)
        {
            InputQueue.Wheel(Stage.At(0, 0), 2);
        }
        else
        {
            InputQueue.PointerDown(1, Stage.At(-100, 0));
            InputQueue.PointerDown(2, Stage.At(100, 0));
            // The finger is lifted at a new place without a move before it, so the release itself
            // has to count as movement: the distance grows from 200 to 420, a factor of 2.1.
            InputQueue.PointerUp(2, Stage.At(320, 0));
            InputQueue.PointerUp(1, Stage.At(-100, 0));
        }

        // A wheel has no finger to lift, so its pinch needs time to end.
        Stage.Pass(1);
        Assert.Equal([GesturePhase.Began, GesturePhase.Executing, GesturePhase.Ended], pinch.Select(step => step.Phase).Distinct());
        // Each step's scale is relative to the step before, so the whole is their product, not
        // their sum.
        Assert.Equal(2.1, pinch.Aggregate(1f, (scale, step) => scale * step.Scale), precision: 1);
    }

    private Node Button(string name, Place place) => new(name, place) { new Button(() => heard.Add(name)) };
}
