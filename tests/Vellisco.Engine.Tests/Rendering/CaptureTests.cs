/*
 * Checks that capturing a node draws its own subtree at screen resolution and leaves the pending
 * state of the game's frame untouched.
 */
using SkiaSharp;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;

namespace Vellisco.Engine.Tests.Rendering;

public sealed class CaptureTests
{
    [GameFact]
    public void A_capture_holds_the_node_and_its_children_alone_in_its_whole_screen_pixels()
    {
        var target = new Node("Target", Place.Center(200.5f, 100).At(-300.25f, 0)) { new Plate(Color.Hex(0xff0000)) };
        target.Add(new Node("Child", Place.Right(50, 50)) { new Plate(Color.Hex(0x00ff00)) });
        Stage.Show(new Node("S")
        {
            target,
            new Node("InFront", Place.Center(100, 100).At(-300, 0)) { new Plate(Color.Hex(0x0000ff)) },
        });
        Stage.Step();
        var stale = App.NeedsDraw;

        using var picture = Picture.Capture(target);
        // The node's size and position are fractional on purpose: the expected picture size is the
        // screen area rounded down to whole pixels.
        var area = target.Rect.Transform(target.ToWorld * Camera.ToScreen);
        Assert.Equal(new Vector2(MathF.Floor(area.Width), MathF.Floor(area.Height)), picture.Size);
        Assert.Equal(stale, App.NeedsDraw);

        using var pixels = SKBitmap.FromImage(picture.Image!);
        // The blue node covers this spot on the stage, so red here shows that it was left out. The
        // green child lies along the right edge.
        Assert.Equal(new SKColor(0xffff0000), pixels.GetPixel(pixels.Width / 2, pixels.Height / 2));
        Assert.Equal(new SKColor(0xff00ff00), pixels.GetPixel(pixels.Width - 5, pixels.Height / 2));

        using var small = picture.Resized(20, 10);
        Assert.Equal(new Vector2(20, 10), small.Size);
    }
}
