/*
 * Checks what the renderer paints, what it skips and what it keeps in memory. Most tests show a
 * small scene through Stage.Show, then read a colour with Stage.Pixel, which also draws the frame
 * that counters such as DrawCounts.Last and WasDrawn describe. Stage coordinates start in the
 * middle and count upwards. RedOverBlue supplies a picture whose halves tell up from down, and
 * Picture.Detail must be set before it is called, as decoding is where pixels are dropped.
 */
using SkiaSharp;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;

namespace Vellisco.Engine.Tests.Rendering;

public sealed class DrawingTests
{
    [GameFact]
    public void A_step_in_which_nothing_changes_allocates_nothing_and_needs_no_picture()
    {
        var list = new RecyclingList().Template("row", () => new Node("Row", Place.TopStrip(300)) { new Label("row"), new Button() });
        var hidden = new Node("Hidden").Hidden();
        Stage.Show(new Node("S") { list, new Node("Bar") { new LinearLayout(Axis.Horizontal), new Node("Item") }, hidden });
        list.Init(100, _ => list.TakeRow("row"));
        // This call stays pending throughout the test, so waiting timers are part of what must not
        // allocate.
        list.After(100, () => { });
        // The first steps and the first frame may allocate while rows are made and laid out, so
        // they come before the measurement.
        Stage.Step(10);
        Stage.Pixel(0, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A change to a hidden node asks for no frame, while scrolling the visible list does.
        hidden.Rotation = 10;
        Assert.False(App.NeedsDraw);
        list.Offset = 10;
        Assert.True(App.NeedsDraw);
    }

    /// <summary>Below the step rate, a frame that has changed waits for its turn; at it, every changed step is drawn.</summary>
    [GameTheory]
    [InlineData(60, "1111")]
    [InlineData(30, "0101")]
    [InlineData(20, "0010")]
    [InlineData(500, "1111")]
    public void The_target_frame_rate_spaces_the_frames(int rate, string drawn)
    {
        var moving = new Node("Moving", Place.Center(100, 100)) { new Plate(Color.White) };
        Stage.Show(new Node("S") { moving });
        // A frame is drawn before the rate is set, so the spacing counts from a known frame. At 20
        // frames for 60 steps a second, the third step is the first to be due: 0010.
        Stage.Pixel(0, 0);
        App.TargetFrameRate = rate;

        var seen = "";
        for (var step = 0; step < drawn.Length; step++)
        {
            moving.Rotation += 10;
            Stage.Step();
            seen += App.NeedsDraw ? "1" : "0";
            // Drawing clears the flag. Without it, NeedsDraw would stay set after the first due
            // frame and hide the spacing of the later ones.
            if (App.NeedsDraw)
                Stage.Pixel(0, 0);
        }

        Assert.Equal(drawn, seen);
        // A rate above the step rate is cut to it, so 500 reads back as the number of steps per
        // second.
        Assert.Equal(Math.Min(rate, Time.StepsPerSecond), App.TargetFrameRate);
    }

    /// <summary>
    /// Red is the upper half, so y = 100 is red and y = -100 is blue. The grey of red is 0x4c, or
    /// 76, which is about 0.299 × 255.
    /// </summary>
    [GameTheory]
    [InlineData("plain", -100, 100, 0xffff0000)]
    [InlineData("plain", -100, -100, 0xff0000ff)]
    [InlineData("window", 0, 100, 0xff0000ff)]
    [InlineData("grey", 0, 100, 0xff4c4c4c)]
    [InlineData("quarter", 100, 100, 0xffff0000)]
    [InlineData("quarter", -100, 100, 0xff000000)]
    [InlineData("sliced", 0, 60, 0xffff0000)]
    public void Pictures_are_upright_and_obey_their_settings(string setting, float x, float y, uint expected)
    {
        // The window takes the lowest 40 percent of the picture, which is blue throughout, so even
        // the upper part of the node turns blue. A clockwise fill of 0.25 covers the upper right
        // quarter and leaves the upper left black.
        var image = setting switch
        {
            "window" => new Image(RedOverBlue()) { Window = new(0, 0, 1, 0.4f) },
            "grey" => new Image(RedOverBlue()) { Grey = 1 },
            "quarter" => new Image(RedOverBlue()) { FillMode = FillMode.Clockwise, FillAmount = 0.25f },
            "sliced" => new Image(RedOverBlue()) { Border = new(20) },
            _ => new Image(RedOverBlue()),
        };
        Stage.Show(new Node("S", Place.Center(400, 400)) { image });
        Assert.Equal(new SKColor(expected), Stage.Pixel(x, y));
    }

    /// <summary>
    /// The number is how many graphics were drawn: 1 when the front one hides the back entirely, 2
    /// when anything of the back could show through. A square mask keeps the cover complete, but
    /// rounded corners do not.
    /// </summary>
    [GameTheory]
    [InlineData("plate", 1)]
    [InlineData("picture", 1)]
    [InlineData("translucent", 2)]
    [InlineData("faded", 2)]
    [InlineData("rounded", 2)]
    [InlineData("short", 2)]
    [InlineData("turned", 2)]
    [InlineData("see-through picture", 2)]
    [InlineData("rounded mask", 2)]
    [InlineData("square mask", 1)]
    public void What_an_opaque_graphic_hides_entirely_is_not_drawn(string cover, int drawn)
    {
        var green = new Color(0, 1, 0);
        var front = new Node("Front", cover == "short" ? Place.Inset(0, 0, 0, 40) : Place.Fill)
        {
            Rotation = cover == "turned" ? 1 : 0,
            Alpha = cover == "faded" ? 0.5f : 1,
        };
        // The type argument gives the switch its type, since Image and Plate are different classes
        // and neither converts to the other.
        front.Add<Graphic>(cover switch
        {
            "picture" => new Image(Flat(SKColors.Lime)),
            "see-through picture" => new Image(RedOverBlue()),
            "translucent" => new Plate(green.WithAlpha(0.5f)),
            "rounded" => new Plate(green, 40),
            _ => new Plate(green),
        });
        // The mask sits on a parent node, so it clips the front graphic but not the back one.
        Node shown = cover.EndsWith("mask", StringComparison.Ordinal)
            ? new Node("Masked", Place.Fill) { new RectMask(cover == "rounded mask" ? 40 : 0), front }
            : front;
        Stage.Show(new Node("S", Place.Fill) { new Node("Back", Place.Fill) { new Image(RedOverBlue()) }, shown });

        var middle = Stage.Pixel(0, 0);
        Assert.Equal(drawn, DrawCounts.Last.Graphics);
        if (drawn == 1)
            Assert.Equal(SKColors.Lime, middle);
    }

    /// <summary>
    /// The mask picture is opaque all over and 400 wide, so its edge is 200 from the middle. The
    /// sheet reaches 500 and thus covers both points: one inside the mask, one outside.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_mask_shows_its_children_on_one_side_of_its_edge(bool inverted)
    {
        Stage.Show(new Node("S", Place.Center(400, 400))
        {
            new PictureMask(RedOverBlue(), inverted),
            new Node("Sheet", Place.Center(1000, 1000)) { new Plate(Color.White) },
        });
        Assert.Equal(inverted ? SKColors.Black : SKColors.White, Stage.Pixel(0, 0));
        Assert.Equal(inverted ? SKColors.White : SKColors.Black, Stage.Pixel(300, 0));
    }

    [GameFact]
    public void What_is_outside_its_clip_is_skipped()
    {
        // The clip ends at x = 200, while the outer plate spans 250 to 350 and so lies wholly
        // beyond it.
        Stage.Show(new Node("S", Place.Center(400, 400))
        {
            new RectMask(),
            new Node("In", Place.Center(100, 100)) { new Plate(Color.White).As(out var inside) },
            new Node("Out", Place.Center(100, 100).At(300, 0)) { new Plate(Color.White).As(out var outside) },
        });
        Stage.Pixel(0, 0);
        Assert.Equal((true, false), (inside.WasDrawn, outside.WasDrawn));
    }

    [GameTheory]
    [InlineData("A sentence that is much too long for its little box, and goes on")]
    [InlineData("Unbreakableunbreakableunbreakable")]
    [InlineData("这是一句很长很长的中文，没有空格，也必须换行。")]
    [InlineData("<color=#BEB0A9>Tags</color> take <size=140>no</size> <b>room</b> of their own")]
    public void Text_wraps_and_shrinks_into_its_rectangle(string text)
    {
        var label = new Label(text, 80);
        var node = Stage.Show(new Node("S", Place.Center(500, 200)) { label });
        // One unit of slack allows for rounding. The width check below guards the other side: text
        // shrunk far more than needed would also fit, but would not fill 350 of the 500 units.
        Assert.True(node.Rect.Inflate(1).Contains(label.TextRect), $"{label.TextRect}");
        Assert.True(label.TextRect.Width > 350, $"{label.TextRect}");
        Assert.DoesNotContain("<", label.PlainText);
    }

    [GameFact]
    public void A_destroyed_image_lets_go_of_its_picture_though_the_component_is_still_referred_to()
    {
        // The component is held here by a strong reference but the picture by a weak one, so the
        // picture can be collected only if the destroyed component has dropped it.
        var (image, picture) = ShowImage();
        image.Node.Destroy();
        // A step and a new frame come before the collection, so that neither the pending
        // destruction nor the last frame drawn keeps the picture alive.
        Stage.Step();
        Stage.Pixel(0, 0);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(image.IsDestroyed);
        Assert.False(picture.TryGetTarget(out _));
    }

    /// <summary>
    /// Detail is no direct scale: at 0.4 a side of 1100 is halved to 550, not cut to 440, and at
    /// 0.6 it stays whole. Size matters too, as 512 is halved and 500 is not.
    /// </summary>
    [GameTheory]
    [InlineData(1, false, 1100, 1100)]
    [InlineData(0.4f, false, 1100, 550)]
    [InlineData(0.4f, true, 1100, 1100)]
    [InlineData(0.6f, false, 1100, 1100)]
    [InlineData(0.4f, false, 512, 256)]
    [InlineData(0.4f, false, 500, 500)]
    public void A_large_picture_keeps_no_more_pixels_than_the_window_shows_and_keeps_its_size(float detail, bool allPixels, int side, int kept)
    {
        Picture.Detail = detail;
        var picture = RedOverBlue(side, side, allPixels);
        Assert.Equal(new(side, side), picture.Size);
        // Size still reports the full side, so the pixels really kept are counted by encoding them
        // and decoding the result with nothing dropped.
        Assert.Equal(kept, Picture.Decode(picture.EncodePng(), "again", allPixels: true)!.Width);

        // The window runs from 0.45 to 0.55 of the height, across the colour edge at 0.5.
        // Stretched over 400 units, y = 190 reads about 0.5475, which is red, and y = -190 about
        // 0.4525, which is blue.
        Stage.Show(new Node("S", Place.Center(400, 400)) { new Image(picture) { Window = new(0, 0.45f, 1, 0.1f) } });
        Assert.Equal(SKColors.Red, Stage.Pixel(0, 190));
        Assert.Equal(SKColors.Blue, Stage.Pixel(0, -190));
    }

    [GameFact]
    public void A_download_keeps_every_pixel_as_it_may_be_stored_again()
    {
        Picture.Detail = 0.4f;
        var png = RedOverBlue(1100, 1000, allPixels: true).EncodePng();

        // Image.Width counts stored pixels, unlike Size. The decoder keeps them all unless told
        // otherwise.
        Assert.Equal(1100, Decoders.Picture(png, "downloaded").Image!.Width);
        Assert.Equal(550, Decoders.Picture(png, "shown", allPixels: false).Image!.Width);
    }

    /// <summary>A region counts up from the picture's bottom edge, as every rectangle of the engine does, and is cut to the picture.</summary>
    [GameTheory]
    [InlineData(1, 0, 0, 100, 100, 100, 100, "Red", "Blue")]
    [InlineData(1, 0, 50, 100, 50, 100, 50, "Red", "Red")]
    [InlineData(1, 10, 0, 40, 30, 40, 30, "Blue", "Blue")]
    [InlineData(1, -20, 40, 200, 20, 100, 20, "Red", "Blue")]
    [InlineData(0.4f, 0, 0, 1100, 1100, 1100, 1100, "Red", "Blue")]
    public void A_copy_of_a_region_is_a_picture_of_its_own_with_that_regions_pixels(
        float detail, float x, float y, float width, float height, float copiedWidth, float copiedHeight, string top, string bottom)
    {
        Picture.Detail = detail;
        var side = detail < 1 ? 1100 : 100;
        var source = RedOverBlue(side, side);
        // The region (-20, 40, 200, 20) is cut to 100 by 20. It spans heights 40 to 60, across the
        // edge at 50, so its top is red and its bottom blue.
        var copy = source.Copy(new Rect(x, y, width, height))!;
        Assert.NotSame(source, copy);
        Assert.Equal(new(copiedWidth, copiedHeight), copy.Size);

        // The copy keeps the detail that the picture was kept at.
        Assert.Equal(source.Image!.Width * copiedWidth / side, copy.Image!.Width, 1);
        using var pixels = SKBitmap.FromImage(copy.Image);
        Assert.Equal(Named(top), pixels.GetPixel(pixels.Width / 2, 0));
        Assert.Equal(Named(bottom), pixels.GetPixel(pixels.Width / 2, pixels.Height - 1));

        // The copy must outlive its source. A region wholly outside the picture gives null rather
        // than an empty picture.
        source.Dispose();
        Assert.False(copy.IsDisposed);
        Assert.Null(copy.Copy(new Rect(copy.Width + 1, 0, 10, 10)));

        static SKColor Named(string color) => color == "Red" ? SKColors.Red : SKColors.Blue;
    }

    /// <summary>Apart, so that no local of the test holds the picture.</summary>
    private static (Image Image, WeakReference<Picture> Picture) ShowImage()
    {
        var image = new Image(RedOverBlue());
        Stage.Show(new Node("S", Place.Center(400, 400)) { new Node("Shown") { image } });
        Assert.Equal(SKColors.Red, Stage.Pixel(0, 100));
        return (image, new(image.Picture!));
    }

    /// <summary>
    /// The opaque alpha type is what makes the decoded picture count as opaque, which the test of
    /// hidden graphics relies on.
    /// </summary>
    private static Picture Flat(SKColor color)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Opaque));
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var picture = Picture.Decode(png.AsSpan(), "flat")!;
        Assert.True(picture.IsOpaque);
        return picture;
    }

    /// <summary>
    /// The bitmap is not declared opaque, so the picture counts as see-through although each pixel
    /// is solid. Bitmap rows count from the top, so the red rectangle is the upper half.
    /// </summary>
    private static Picture RedOverBlue(int width = 100, int height = 100, bool allPixels = false)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Blue);
        bitmap.Erase(SKColors.Red, new SKRectI(0, 0, width, height / 2));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Picture.Decode(png.AsSpan(), "flag", allPixels)!;
    }
}
