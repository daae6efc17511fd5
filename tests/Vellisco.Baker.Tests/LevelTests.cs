/*
 * Checks how level drawings become bundles, layer pictures, placements and thumbnails, and which
 * drawings are refused. The tests write an SVG under "levels", bake it, and compare single pixels
 * or JSON with numbers worked out from the drawing. Hidden-object levels go through WriteLevel,
 * which supplies a white scene behind the layers; the differences and jigsaw tests write their own
 * outer SVG because its shape or attributes matter.
 */
using static Vellisco.Baker.Tests.Kitchen;

namespace Vellisco.Baker.Tests;

public sealed class LevelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no theory row sees another's
    /// files.
    /// </summary>
    private readonly Kitchen kitchen = new();

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void AHiddenObjectIsCutOutWithWhatItInherits_AndPlacedFromTheLowerLeft()
    {
        // The 1024-unit scene bakes to 2048 pixels, so lengths double. The rectangle's centre is
        // (100 + 20, 200 + 10) = (120, 210), or (240, 420) in pixels; measured from the bottom, y
        // is 2048 - 420 = 1628. Position and fill both come from the group around it.
        WriteLevel("hidden/g1-301", "<g transform='translate(100 200)' fill='red'><rect data-layer='1' width='40' height='20'/></g>");
        kitchen.Bake();

        const string Folder = "Assets/Game1/Resources/g1-301";
        Assert.Equal(
            ["""{"background":{"x":1024,"y":1024,"width":2048,"height":2048}}""", """{"1":{"x":240,"y":1628,"width":80,"height":40}}"""],
            kitchen.Json("g1-301", $"{Folder}/g1-301.json")["skins"]!["default"]!.AsObject().Select(layer => layer.Value!.ToJsonString()));
        Assert.All(kitchen.Picture("g1-301", $"{Folder}/1.png").Pixels, pixel => Assert.Equal(SKColors.Red, pixel));
        // The same centre, now counted from the top: white here means the object was left out of
        // the background.
        Assert.Equal(SKColors.White, kitchen.Picture("g1-301", $"{Folder}/background.png").GetPixel(240, 420));
        // The thumbnail does show the object: at half the drawing's scale its centre (120, 210)
        // falls on (60, 105).
        Assert.Equal(SKColors.Red, kitchen.Picture("resources/Game1Thumbnail/Bright/g1-301.png").GetPixel(60, 105));
        Assert.True(File.Exists(kitchen.Baked("packaged/resource/vellisco/thumbnail/light/g1-301.png")));
    }

    [Fact]
    public void ADifferencesLevelIsWide_AndItsThumbnailIsTheMiddleSquare()
    {
        // The value of data-thumbnail becomes the folder under "resources" that receives the
        // thumbnail.
        kitchen.Write("levels/differences/g3-001.svg", SvgFile(
            Box(0, 0, 1080, 691, "white") + Box(0, 0, 190, 691, "red", "data-layer='1'"),
            "viewBox='0 0 1080 691' data-thumbnail='Chapter'"));
        kitchen.Bake();

        var background = kitchen.Picture("g3-001", "Assets/Game3/Resources/Game3/Game3Template/g3-001/background.png");
        Assert.Equal((new SKSizeI(1600, 1024), SKColors.White), (background.Info.Size, background.GetPixel(1599, 1023)));
        // The middle square starts at x = (1080 - 691) / 2 = 194.5, just right of the red strip
        // that ends at 190. A square cut from the left edge would be red here.
        Assert.Equal(SKColors.White, kitchen.Picture("resources/Chapter/g3-001.png").GetPixel(2, 2));
    }

    [Fact]
    public void AJigsawFollowsTheSceneThatItBorrows()
    {
        kitchen.Write("levels/jigsaw/g2-001.svg", "<svg data-scene='hidden/g1-001' viewBox='100 100 50 50'/>");
        // The second round rewrites only the borrowed scene, so a blue piece proves that a change
        // there bakes the jigsaw again although its own file is the same.
        foreach (var (fill, colour) in new[] { ("red", SKColors.Red), ("blue", SKColors.Blue) })
        {
            WriteLevel("hidden/g1-001", Box(100, 100, 50, 50, fill, "data-layer='1'"));
            kitchen.Bake();
            Assert.Equal(colour, kitchen.Picture("g2-001", "g2-001.png").GetPixel(5, 5));
        }

        var grey = kitchen.Picture("g2-001", "g2-001b.png");
        // The last round was blue, so equal red and blue channels mean the colour is really gone.
        // The width must also divide by 9.
        Assert.Equal((0, grey.GetPixel(5, 5).Red), (grey.Width % 9, grey.GetPixel(5, 5).Blue));
    }

    /// <summary>
    /// The two "covers" rows do not touch: the first pair leaves a gap of 5 units (360 to 365), the
    /// second 17 (309 to 326), so a layer claims room beyond its drawn edge. The "invisible" rows
    /// are a near-white on white and a shape lying exactly on its twin. The repeated empty group
    /// must be reported for its name alone, since a second error would fail the test.
    /// </summary>
    [Theory]
    [InlineData("<circle data-layer='1' cx='10' cy='500' r='30'/>", "outside the picture")]
    [InlineData("<circle data-layer='1' cx='2000' cy='500' r='30'/>", "outside the picture")]
    [InlineData("<circle data-layer='1' cx='300' cy='300' r='60'/><circle data-layer='2' cx='385' cy='300' r='20'/>", "layer \"1\" covers")]
    [InlineData("<circle data-layer='1' cx='300' cy='300' r='9'/><circle data-layer='2' cx='335' cy='300' r='9'/>", "layer \"1\" covers")]
    [InlineData("<circle data-layer='1' cx='300' cy='300' r='30' fill='#fafafa'/>", "invisible")]
    [InlineData("<circle id='twin' cx='300' cy='300' r='50' data-outline=''/><use data-layer='1' href='#twin'/>", "invisible")]
    [InlineData("<g data-layer='1'/>", "draws nothing")]
    [InlineData("<g data-layer='1'/><g data-layer='1'/>", "occurs twice")]
    [InlineData("<g data-layer='a,b'/>", "a name is letters")]
    [InlineData("", "nothing to find")]
    public void AnUnfairLevelIsRefused(string layers, string reason)
    {
        WriteLevel("hidden/g1-001", layers);
        kitchen.AssertRefused("levels/hidden/g1-001.svg", reason);
        Assert.False(File.Exists(kitchen.Baked("bundles/g1-001")));
    }

    /// <summary>
    /// The first row has a valid layer in a square picture; the second has the right shape, but its
    /// only layer is numbered 2.
    /// </summary>
    [Theory]
    [InlineData("0 0 1080 1080", "1", "1600 x 1024")]
    [InlineData("0 0 1080 691", "2", "in file order")]
    public void DifferencesNeedTheirShapeAndNumbering(string viewBox, string layer, string reason)
    {
        kitchen.Write("levels/differences/d.svg", SvgFile(Box(9, 9, 50, 50, "red", $"data-layer='{layer}'"), $"viewBox='{viewBox}'"));
        kitchen.AssertRefused("levels/differences/d.svg", reason);
    }

    /// <summary>
    /// The white square comes first in the SVG and so lies behind the layers.
    /// </summary>
    private void WriteLevel(string name, string layers) =>
        kitchen.Write($"levels/{name}.svg", SvgFile(Box(0, 0, 1024, 1024, "white") + layers, "viewBox='0 0 1024 1024'"));
}
