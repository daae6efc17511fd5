/*
 * Feeds small level files, put together as JSON text, to PuzzleTemplate and checks what it reads
 * or refuses. Level wraps layers in the outer structure, and Layer writes one element with the
 * required keys followed by its own.
 */
using System.Numerics;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Story.Level;

public sealed class FileTests
{
    /// <summary>
    /// Leaves out InteractEventType, which the callers give themselves. The text ends without a
    /// comma, so whatever follows has to bring one.
    /// </summary>
    private const string Required =
        "\"show\":true,\"collect\":false,\"connectItems\":\"\",\"maxStep\":1,\"nextHideItem\":\"\",\"interactType\":1,\"dragDest\":\"\"," +
        "\"finishPic\":\"\",\"canInteract\":true,\"targetIndex\":\"\",\"targetChangeIndex\":\"\",\"raycastEnable\":true,\"scroll\":false," +
        "\"needMask\":false,\"funciontOpen\":true";

    /// <summary>
    /// The expected values fit dropping the point and dividing by ten: "12.5" is 125 / 10, and
    /// "1.25" is also 125 / 10 = 12.5. "2" has no point and stays 2.
    /// </summary>
    [Theory]
    [InlineData("12.5", 12.5f)]
    [InlineData("0.5", 0.5f)]
    [InlineData("1.25", 12.5f)]
    [InlineData("2", 2f)]
    [InlineData("-0.5", -0.5f)]
    public void OneDecimalNumbersAreReadAsTheFilesAlwaysWere(string text, float expected) =>
        Assert.Equal(expected, PuzzleTemplate.ReadTenths(text), 4);

    [Fact]
    public void ElementsChildrenAndTheirKeysAreReadInFileOrder()
    {
        var file = PuzzleTemplate.Read(Level(
            Layer("box", "\"InteractEventType\":\"3,17,4\",\"waitTime\":2,\"direction\":\"1,0\",\"moveDelta\":\"1.25,0\""),
            Layer("child_box_collect_coin", "\"InteractEventType\":\"0\",\"collect\":true,\"waitTime\":\"2\",\"direction\":\"1\""),
            "\"child_box_slot\":{\"child_box_slot\":{\"x\":1,\"y\":2,\"width\":3,\"height\":4}}"))!;

        // Without a background layer the base size falls back to 2048 by 2048.
        Assert.Equal((2048f, 2048f, false), (file.templateBasePixelWidth, file.templateBasePixelHeight, file.hasBackground));
        // The collected child is listed as "coin", the end of its layer name. The slot has a
        // rectangle but no further keys, and appears just among the children.
        Assert.Equal(["box", "coin"], file.allPuzzleItemName);
        Assert.Equal(["box"], file.allElementsPixelRectDictionary.Keys);
        Assert.Equal(["child_box_collect_coin", "child_box_slot"], file.allChildElementList.Keys);

        var box = file.FileItemInfoDic["box"];
        var coin = file.FileItemInfoDic["coin"];
        Assert.Equal([3, 17, 4], box.InteractEventType);
        // The box gives waitTime as a number and the coin as a string; both are read as 2.
        Assert.Equal((2f, 2f), (box.waitTime, coin.waitTime));
        // "1,0" allows horizontal movement alone, while a lone "1" without a second part allows
        // neither.
        Assert.Equal((true, false), (box.isCanHorizontal, box.isCanVertical));
        Assert.Equal((false, false), (coin.isCanHorizontal, coin.isCanVertical));
        // The "1.25" in moveDelta is read by the tenths rule and so becomes 12.5.
        Assert.Equal(new Vector2(12.5f, 0), box.moveDelta);
        // None of these keys is in the file, so these are the defaults.
        Assert.Equal((1.6f, -1, true), (box.scaleAmount, box.DragTargetPosIndex, box.canRecord));
    }

    /// <summary>
    /// The first file lacks the required keys, the second has no hintCount, and the last has an
    /// empty code between two commas. A refusal is a null result, not an exception.
    /// </summary>
    [Theory]
    [InlineData("\"hintCount\":1,\"tipsCount\":0,\"skins\":{\"default\":{\"box\":{\"box\":{\"x\":0,\"y\":0,\"width\":1,\"height\":1}}}}")]
    [InlineData("\"tipsCount\":0,\"skins\":{\"default\":{}}")]
    [InlineData("\"hintCount\":1,\"tipsCount\":0,\"skins\":{\"default\":{BOX,BOX}}")]
    [InlineData("\"hintCount\":1,\"tipsCount\":0,\"skins\":{\"default\":{\"box\":{\"box\":{\"x\":0,\"y\":0,\"width\":1,\"height\":1,REQUIRED,\"InteractEventType\":\"3,,4\"}}}}}")]
    public void AFileThatCannotBePlayedIsRefused(string root)
    {
        var box = Layer("box", "\"InteractEventType\":\"0\"");
        Assert.Null(PuzzleTemplate.Read("{" + root.Replace("BOX", box[1..^0]).Replace("REQUIRED", Required) + "}"));
    }

    [Fact]
    public void TheBackgroundSetsTheBaseSize()
    {
        // The width equals the fallback, so it is the height of 3200 that shows the size was read
        // from the layer.
        var file = PuzzleTemplate.Read(Level("\"background\":{\"background\":{\"x\":0,\"y\":0,\"width\":2048,\"height\":3200,\"show\":true}}"))!;
        Assert.Equal((2048f, 3200f, true, true), (file.templateBasePixelWidth, file.templateBasePixelHeight, file.loadBGPic, file.hasBackground));
    }

    private static string Level(params string[] layers) =>
        "{\"hintCount\":1,\"tipsCount\":0,\"skins\":{\"default\":{" + string.Join(",", layers) + "}}}";

    /// <summary>
    /// The name stands twice, for the layer and for the element within it.
    /// </summary>
    private static string Layer(string name, string keys) =>
        $"\"{name}\":{{\"{name}\":{{\"x\":10,\"y\":20,\"width\":30,\"height\":40,{Required},{keys}}}}}";
}
