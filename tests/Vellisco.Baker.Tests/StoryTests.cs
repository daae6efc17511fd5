/*
 * Bakes a small hand-written level, a JSON script beside an SVG drawing, and checks the files that
 * come out or the reason it is refused. WriteLevel puts the same drawing on disk for each test and
 * varies just the script's elements, so it has to run before Bake or AssertRefused. Positions in
 * the drawing are doubled on the way out: its 1024 x 1600 view becomes a background of 2048 x
 * 3200. The expected numbers below follow from that factor and from the rectangles in WriteLevel.
 */
using System.Text.Json.Nodes;
using static Vellisco.Baker.Tests.Kitchen;

namespace Vellisco.Baker.Tests;

public sealed class StoryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the files
    /// another one wrote. Dispose hands the kitchen back afterwards.
    /// </summary>
    private readonly Kitchen kitchen = new();

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void AShortScriptBecomesTheFullLevelFile()
    {
        // The script writes values in shapes that the output turns into strings, and it calls a
        // child by its short name, "coin" for the layer child_box_collect_coin. The comma after
        // the last element is accepted.
        WriteLevel(
            """
            "box": { "interactType": 1, "InteractEventType": [3, 17], "nextShowItem": ["coin"], "finishPic": "box-open",
                     "moveDelta": [12.50, -3], "waitTime": 1.0, "words": ["a, b", "c"] },
            "coin": { "collect": true, "show": false },
            "spot": { "pivot": [0, 1] },
            """);
        kitchen.Bake();

        var file = kitchen.Json("g4-01-01", "PuzzleTemplate.json");
        var layers = file["skins"]!["default"]!.AsObject();
        Assert.Equal((1, 6), ((int)file["hintCount"]!, (int)file["tipsCount"]!));
        // The order matters: the background first, then the layers as the drawing nests them, a
        // parent before its children. Shapes marked data-picture do not become layers.
        Assert.Equal(["background", "box", "child_box_collect_coin", "child_box_slot", "spot"], layers.Select(layer => layer.Key));
        AssertKeys("background", """{"width":2048,"height":3200,"show":true}""");
        // The group's red and blue shapes together span 100 to 200 both ways. Doubled, that is 200
        // x 200 with its middle at x 300, and y is counted from the bottom: 3200 - 2 * 150 = 2900.
        AssertKeys("box", """{"x":300,"y":2900,"width":200,"height":200,"InteractEventType":"3,17","nextShowItem":"coin"}""");
        // Numbers lose their trailing zeros and become strings. Words are joined with a bar
        // instead of a comma, because a word such as "a, b" may hold a comma itself.
        AssertKeys("box", """{"moveDelta":"12.5,-3","waitTime":"1","words":"a, b|c"}""");
        // A child is placed from the lower left corner of its parent's rectangle: the coin's
        // middle is at 120, 170, so x is 2 * (120 - 100) = 40 and y is 2 * (200 - 170) = 60. Its
        // finishPic comes without the script naming one.
        AssertKeys("child_box_collect_coin", """{"x":40,"y":60,"collect":true,"show":false,"finishPic":"coin"}""");
        // The pivot 0, 1 makes the position the upper left corner instead of the middle: x is 2 *
        // 500 = 1000 and y is 3200 - 2 * 500 = 2200. The last two values are filled in, as the
        // script gives just the pivot.
        AssertKeys("spot", """{"x":1000,"y":2200,"width":60,"height":80,"InteractEventType":"0","funciontOpen":true}""");
        // AssertKeys passes over keys it was not told of, so the counts catch extra ones. The slot
        // is not in the script and gets four keys, far fewer than the scripted spot.
        Assert.Equal(4 + 16 + 1, layers["spot"]!["spot"]!.AsObject().Count);
        Assert.Equal(4, layers["child_box_slot"]!["child_box_slot"]!.AsObject().Count);

        // Values are compared as JSON text, which tells the string "1" from the number 1.
        void AssertKeys(string layer, string expected) => Assert.All(
            JsonNode.Parse(expected)!.AsObject(),
            key => Assert.Equal(key.Value!.ToJsonString(), layers[layer]![layer]![key.Key]!.ToJsonString()));
    }

    [Fact]
    public void StatesShareTheirElementsRectangle_AndNothingMarkedIsInAnotherPicture()
    {
        WriteLevel("");
        kitchen.Bake();

        // White alone shows that neither the marked groups nor the lime detailbox, which overlaps
        // the view's right edge, was painted into the background.
        Assert.DoesNotContain(Picture("background").Pixels, pixel => pixel != SKColors.White);
        // Distinct keeps the order of first appearance, from the top row down. The shared
        // rectangle's upper half belongs to box-open, so box begins empty and ends red, and
        // box-open is the reverse. Gold is absent because the coin has a picture of its own.
        Assert.Equal([SKColors.Empty, SKColors.Red], Picture("box").Pixels.Distinct());
        Assert.Equal([SKColors.Blue, SKColors.Empty], Picture("box-open").Pixels.Distinct());
        Assert.Equal(Picture("box").Info.Size, Picture("box-open").Info.Size);
        // The detailbox is 2 * 300 = 600 wide although the view ends at 1024 and the shape reaches
        // 1200: a picture is not cut at the edge of the view.
        Assert.Equal([40, 600], [Picture("coin").Width, Picture("detailbox").Width]);

        SKBitmap Picture(string name) => kitchen.Picture("g4-01-01", $"{name}.png");
    }

    /// <summary>
    /// Each row breaks one rule and expects words from the message. "spot" is refused as lastTarget
    /// because it comes after "box" in the drawing. In the connectItems row the message names
    /// "lid", not the picture names, the empty entry or null before it.
    /// </summary>
    [Theory]
    [InlineData("""  "lid": {}  """, "\"lid\" is not an element")]
    [InlineData("""  "box": { "functionOpen": true }  """, "unknown key")]
    [InlineData("""  "box": { "show": "yes" }  """, "true or false")]
    [InlineData("""  "box": { "waitTime": 1.25 }  """, "one decimal")]
    [InlineData("""  "box": { "moveDelta": [1] }  """, "two numbers")]
    [InlineData("""  "box": { "InteractEventType": "3,,4" }  """, "whole numbers")]
    [InlineData("""  "box": { "InteractEventType": [] }  """, "whole numbers")]
    [InlineData("""  "box": { "nextHideItem": "coin,lid" }  """, "\"lid\" in \"nextHideItem\"")]
    [InlineData("""  "box": { "lastTarget": "spot" }  """, "not an earlier element")]
    [InlineData("""  "box": { "finishPic": "box-shut" }  """, "not a picture")]
    [InlineData("""  "box": { "connectItems": "box-open,coin,,null,lid" }  """, "\"lid\" in \"connectItems\", which is not a picture")]
    public void AFaultyScriptIsRefused(string elements, string reason)
    {
        WriteLevel(elements);
        kitchen.AssertRefused("levels/story/g4-01-01.json", reason);
    }

    private void WriteLevel(string elements)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert the elements.
        // An empty string gives a valid script without elements.
        kitchen.Write("levels/story/g4-01-01.json", $$"""{ "tipsCount": 6, "elements": { {{elements}} } }""");
        // The slot and the spot hold no shapes, so data-box is what gives them a rectangle.
        kitchen.Write("levels/story/g4-01-01.svg", SvgFile(
            $"""
            {Box(0, 0, 1024, 1600, "white")}
            <g data-layer='box'>
              {Box(100, 150, 100, 50, "red")}
              {Box(100, 100, 100, 50, "blue", "data-picture='box-open'")}
              {Box(110, 160, 20, 20, "gold", "data-layer='child_box_collect_coin'")}
              <g data-layer='child_box_slot' data-box='150 150 20 20'/>
            </g>
            <g data-layer='spot' data-box='500 500 30 40'/>
            {Box(900, 0, 300, 300, "lime", "data-picture='detailbox'")}
            """,
            "viewBox='0 0 1024 1600'"));
    }
}
