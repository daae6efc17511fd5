/*
 * Checks that a frame may repaint just the part of the screen that changed and still match a full
 * redraw. The constructor builds a sliding figure and a caption; each test draws once in full,
 * makes a change and draws again with holdsLastFrame. A marked corner pixel and App.PartFrames
 * tell which kind of frame was drawn, and AssertLooksWhole compares the result with a fresh
 * drawing.
 */
using SkiaSharp;
using Vellisco.Engine.Animation;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Tests.Animation;
using Vellisco.Engine.UI;
using static Vellisco.Engine.Tests.Animation.Studio;

namespace Vellisco.Engine.Tests.Rendering;

/// <summary>A frame in which only a figure or a text changed paints only its place over the last picture, and looks as if drawn whole.</summary>
public sealed class PartFrameTests
{
    /// <summary>
    /// The screen is 144 by 256 pixels, a tenth of 1440 by 2560, which keeps the comparison of all
    /// pixels cheap.
    /// </summary>
    private const int Shrink = 10;

    /// <summary>A pixel that no frame of the game paints: it survives only a frame that leaves its corner alone.</summary>
    private static readonly SKPointI Marked = new(1, 1);

    private static readonly SKColor Mark = new(1, 2, 3);

    private readonly Studio studio = new();
    private readonly Skeleton figure;
    private readonly Label caption = new("caption", 60);
    private readonly SKBitmap screen = TestScope.Own(new SKBitmap(1440 / Shrink, 2560 / Shrink));

    public PartFrameTests()
    {
        // A square of 100 whose middle is 200 above the node, sliding 300 to the right.
        var json = new SkeletonFile(
            [new("root", Bone.NoParent, 0, 0, 1)],
            [new("hand", 0, "hand", [new("hand", Attachment.DefaultSkin, 0, -50, -250, 100, 100)])],
            [new SkeletonAnimation("slide", 1, [new(0, BoneProperty.X, Curve.Parse("0 300", 1).Keys)], [])]).ToJson();
        // The rig and its picture must be written before the Skeleton that names them is made.
        studio.Content.Write("resources/Rigs/hand.json", json);
        studio.Content.Write("resources/Rigs/hand-0.png", Samples.Png());
        figure = studio.Node.Add(new Skeleton("Rigs/hand"));
        // The caption lies well below the figure, so a change to one does not touch the other's
        // place.
        Scene.Root.Add(new Node("Caption", Place.Center(600, 100)) { caption }).LocalPosition = new(0, -600);
        Run(0.1f);
    }

    [GameTheory]
    [InlineData("the figure moves", true)]
    [InlineData("a node moves", false)]
    [InlineData("a text changes", true)]
    [InlineData("the window lost its picture", false)]
    public void Only_a_change_that_keeps_to_its_place_repaints_in_part(string change, bool inPart)
    {
        var canvas = TestScope.Own(new SKCanvas(screen));
        App.Draw(canvas, screen.Info.Rect);
        // The mark is set after the first full frame. A whole frame paints over it, while a part
        // frame leaves it.
        screen.SetPixel(Marked.X, Marked.Y, Mark);
        var partFrames = App.PartFrames;

        // The figure plays in all four cases, so each one tests whether the additional change
        // still allows a part frame.
        figure.Play("slide");
        Run(0.5f);
        switch (change)
        {
            case "a node moves":
                studio.Node.LocalPosition += new Vector2(10, 0);
                break;
            case "a text changes":
                caption.Text = "Ångström, fjords";
                break;
        }

        App.Draw(canvas, screen.Info.Rect, holdsLastFrame: change != "the window lost its picture");

        Assert.Equal(inPart, screen.GetPixel(Marked.X, Marked.Y) == Mark);
        Assert.Equal(inPart ? partFrames + 1 : partFrames, App.PartFrames);
        // The mark belongs to the test, not the game, so the corner goes back to black before the
        // comparison.
        screen.SetPixel(Marked.X, Marked.Y, SKColors.Black);
        AssertLooksWhole();
    }

    [GameFact]
    public void A_frame_with_nothing_new_paints_nothing_and_a_figure_out_of_sight_none_of_the_screen()
    {
        var canvas = TestScope.Own(new SKCanvas(screen));
        App.Draw(canvas, screen.Info.Rect);
        screen.SetPixel(Marked.X, Marked.Y, Mark);

        Run(1);
        Assert.False(App.NeedsDraw);
        // Draw returns false when it painted nothing, and the mark confirms that the canvas was
        // left alone.
        Assert.False(App.Draw(canvas, screen.Info.Rect, holdsLastFrame: true));
        Assert.Equal(Mark, screen.GetPixel(Marked.X, Marked.Y));

        // Another canvas in between, as a screenshot's, leaves this one behind: the next frame there is whole.
        using (var elsewhere = new SKBitmap(144, 256))
        using (var other = new SKCanvas(elsewhere))
            App.Draw(other, elsewhere.Info.Rect);
        figure.Play("slide");
        Run(0.5f);
        App.Draw(canvas, screen.Info.Rect, holdsLastFrame: true);
        Assert.NotEqual(Mark, screen.GetPixel(Marked.X, Marked.Y));
        AssertLooksWhole();
    }

    [GameFact]
    public void A_figure_that_a_part_frame_leaves_alone_still_shows_and_moves_when_it_next_plays()
    {
        var other = Scene.Root.Add(new Node("Other", Place.Point) { new Skeleton("Rigs/hand") }).Require<Skeleton>();
        other.Node.LocalPosition = new(-400, 800);
        Run(0.1f);
        var canvas = TestScope.Own(new SKCanvas(screen));
        App.Draw(canvas, screen.Info.Rect);

        figure.Play("slide");
        // Thirty frames of one step each, all drawn over the last, while the other figure stands
        // still outside the repainted place.
        for (var frame = 0; frame < 30; frame++)
        {
            Run(1f / Time.StepsPerSecond);
            App.Draw(canvas, screen.Info.Rect, holdsLastFrame: true);
        }

        Assert.True(other.WasDrawn);
        var partFrames = App.PartFrames;
        // The slide lasts one second and is half done, so this lets it end. The next part frame is
        // then due to the other figure alone.
        Run(1);
        other.Play("slide");
        Run(0.5f);
        Assert.True(App.NeedsDraw);
        App.Draw(canvas, screen.Info.Rect, holdsLastFrame: true);
        Assert.Equal(partFrames + 1, App.PartFrames);
        AssertLooksWhole();
    }

    /// <summary>The screen as it is equals the screen drawn afresh, pixel for pixel.</summary>
    private void AssertLooksWhole()
    {
        // This draws on another canvas, after which the next frame on the screen is a whole one,
        // so call it last in a test.
        using var whole = new SKBitmap(screen.Info);
        using (var canvas = new SKCanvas(whole))
            App.Draw(canvas, whole.Info.Rect);
        Assert.True(screen.Pixels.SequenceEqual(whole.Pixels), "The frame drawn in part differs from one drawn whole.");
        // Guards against two equally blank screens passing as equal.
        Assert.True(screen.Pixels.Distinct().Count() > 1, "The frame shows nothing.");
    }
}
