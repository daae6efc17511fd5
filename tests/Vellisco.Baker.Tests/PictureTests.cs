/*
 * Checks how drawings become PNG files: symbols on a sheet, scaled, greyed and trimmed copies,
 * props drawn by reference, and the faults that refuse a picture. Tests draw plain boxes in known
 * places and then sample a pixel inside or just beside where each box should land. A wrong origin,
 * scale or crop therefore shows up as a wrong colour.
 */
using static Vellisco.Baker.Tests.Kitchen;

namespace Vellisco.Baker.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly Kitchen kitchen = new();

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void ASheetGivesEachSymbolItsPictureAndItsCopies()
    {
        // The stool's viewBox starts at (-50, -100), so its box at (-10, -20) covers pixels (40,
        // 80) to (60, 100), with its centre at (50, 90). The sheet's data-copies serves symbols
        // without their own, and is relative to the sheet's output folder; the pair's begins with
        // a slash and counts from the top of the baked tree.
        kitchen.Write("server/ui/room/chairs.sheet.svg", SvgFile(
            $"""
            <symbol id='stool' viewBox='-50 -100 100 100' data-grey='stool-lock'>{Box(-10, -20, 20, 20, "red")}</symbol>
            <symbol id='pair' viewBox='0 0 200 100' data-options='0.5' data-copies='/resources/pair'>
              <use href='#stool' x='20' y='40'/><use href='#stool' x='150' width='50' height='50'/>
            </symbol>
            """,
            "data-copies='../small/room_{name} 40x40 trim'"));
        kitchen.Bake();

        Assert.Equal(SKColors.Red, kitchen.Picture("packaged/ui/room/stool.png").GetPixel(50, 90));
        // Trimming cuts the empty margin before fitting to 40 x 40, so even the corner is red;
        // untrimmed it would be transparent.
        Assert.Equal(SKColors.Red, kitchen.Picture("packaged/ui/small/room_stool.png").GetPixel(1, 1));
        Assert.Equal(new SKSizeI(100, 50), kitchen.Picture("packaged/ui/room/pair.png").Info.Size);

        var locked = kitchen.Picture("packaged/ui/room/stool-lock.png");
        var grey = locked.GetPixel(50, 90);
        // Equal channels mean grey, while the box stays opaque and the empty corner stays clear.
        Assert.Equal((grey.Red, grey.Red, 255, 0), (grey.Green, grey.Blue, (int)grey.Alpha, (int)locked.GetPixel(5, 5).Alpha));

        var pair = kitchen.Picture("resources/pair.png");
        // The copy keeps the full 200 x 100, unlike the halved main picture. Without a size, a use
        // puts the stool's origin at (20, 40), so its box is centred on (20, 30). With a 50 x 50
        // size the viewBox is fitted at half scale, so the box covers (170, 40) to (180, 50), and
        // (175, 35) lies above it.
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Empty], [pair.GetPixel(20, 30), pair.GetPixel(175, 45), pair.GetPixel(175, 35)]);
    }

    [Fact]
    public void PropsInheritFillAndOutline_AndASymbolMayShareAPropsName()
    {
        kitchen.Write("props/p.svg", SvgFile("<defs><rect id='tile' x='10' y='10' width='80' height='80'/></defs>"));
        // The inner reference must find the prop, not the symbol of the same name, or the symbol
        // would refer to itself.
        kitchen.Write("art/a.sheet.svg", SvgFile(
            "<symbol id='tile' viewBox='0 0 100 100' data-outline=''><use href='#tile' fill='blue'/></symbol>"));
        kitchen.Bake();

        var tile = kitchen.Picture("resources/tile.png");
        // The tile's left edge is at x = 10, so the pixel at x = 8 can only be coloured by the
        // outline.
        Assert.Equal([SKColors.Blue, SKColor.Parse("#4a3040")], [tile.GetPixel(50, 50), tile.GetPixel(8, 50)]);
    }

    /// <summary>
    /// The row with empty attributes has no viewBox at all, because they replace the default of
    /// SvgFile.
    /// </summary>
    [Theory]
    [InlineData("<use href='#teapot'/>", "viewBox='0 0 9 9'", "unknown prop \"#teapot\"")]
    [InlineData("<rect fill='url(#tweed)'/>", "viewBox='0 0 9 9'", "unknown prop \"#tweed\"")]
    [InlineData("<g id='a'><use href='#b'/></g><g id='b'><use href='#a'/></g>", "viewBox='0 0 9 9'", "refers to itself")]
    [InlineData("", "", "needs a viewBox")]
    [InlineData("", "viewBox='0 0 90000 9'", "a side must be")]
    [InlineData("", "viewBox='0 0 9 9' data-copies='b gray'", "\"gray\"")]
    [InlineData("", "viewBox='0 0 9 9' data-copies='../../escape'", "not a plain path")]
    public void AFaultyPictureIsRefused(string body, string attributes, string reason)
    {
        kitchen.Write("art/a.svg", SvgFile(body, attributes));
        kitchen.AssertRefused("art/a.svg", reason);
    }
}
