/*
 * Parses small JSON texts with JsonTree and checks what LoadLevelJson.ReadLayers takes from them.
 * A layer is read at skins, default, its own name and then the attachment of that same name. One
 * test covers a good file, and the theory holds texts that must give null, not a partial set of
 * layers.
 */
using Vellisco.Engine.Json;
using Vellisco.Game.HiddenObject;

namespace Vellisco.Game.Tests.HiddenObject.Level;

public sealed class LevelFileTests
{
    private const string Background = """ "background": { "background": { "x": 1024, "y": 1024, "width": 2048, "height": 2048 } } """;

    [Fact]
    public void LayersKeepTheFilesOrderAndOnlyTheAttachmentNamedLikeTheirLayer()
    {
        // "b" stands before "a", so a reader that sorted the names would fail, and "shadow" stands
        // before "a", so taking the first attachment would fail too.
        var file = JsonTree.ParseObject($$"""
            { "skins": { "default": {
                {{Background}},
                "b": { "b": { "x": 10, "y": 20.5, "width": 30, "height": 40 } },
                "a": { "shadow": { "x": 1, "y": 1, "width": 1, "height": 1 }, "a": { "x": 5, "y": 6, "width": 7, "height": 8 }, "extra": 3 }
            } } }
            """);

        var layers = LoadLevelJson.ReadLayers(file)!;
        Assert.Equal(["background", "b", "a"], layers.Keys);
        Assert.Equal(new Layer(10, 20.5f, 30, 40), layers["b"]);
        Assert.Equal(new Layer(5, 6, 7, 8), layers["a"]);
    }

    /// <summary>
    /// The rows lack, in turn, a background, a background width above zero, an attachment with the
    /// layer's name, a height, a numeric width, the skins level, an object at the root and valid
    /// JSON.
    /// </summary>
    [Theory]
    [InlineData("""{ "skins": { "default": { "a": { "a": { "x": 5, "y": 6, "width": 7, "height": 8 } } } } }""")]
    [InlineData("""{ "skins": { "default": { "background": { "background": { "x": 0, "y": 0, "width": 0, "height": 2048 } } } } }""")]
    [InlineData($$"""{ "skins": { "default": { {{Background}}, "a": { "shadow": { "x": 5, "y": 6, "width": 7, "height": 8 } } } } }""")]
    [InlineData($$"""{ "skins": { "default": { {{Background}}, "a": { "a": { "x": 5, "y": 6, "width": 7 } } } } }""")]
    [InlineData($$"""{ "skins": { "default": { {{Background}}, "a": { "a": { "x": 5, "y": 6, "width": "wide", "height": 8 } } } } }""")]
    [InlineData("""{ "default": {} }""")]
    [InlineData("[1, 2]")]
    [InlineData("not json")]
    public void AFileThatCannotMakeALevelGivesNoLayers(string text) => Assert.Null(LoadLevelJson.ReadLayers(JsonTree.Parse(text)));
}
