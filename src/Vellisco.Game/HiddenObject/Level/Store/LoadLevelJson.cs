using System.Text.Json.Nodes;

namespace Vellisco.Game.HiddenObject;

/// <summary>Reads the file that lists a picture's layers. Every kind of level has one.</summary>
public static class LoadLevelJson
{
    public const int Success = 0;
    public const int Unreadable = -1;

    /// <summary>The layers of the hidden-object level that was read last, from the bottom up.</summary>
    public static OrderedDictionary<string, Layer> levelData { get; private set; } = [];

    public static int LoadLevel(string levelName, Bundle? bundle)
    {
        var layers = ReadLayers(JsonTree.ParseObject(bundle?.Text(AssetPath(levelName, levelName + ".json"))));
        levelData = layers ?? [];
        return layers is null ? Unreadable : Success;
    }

    /// <summary>Where a file of a hidden-object level lies in the level's bundle.</summary>
    public static string AssetPath(string levelName, string file) => $"Assets/Game1/Resources/{levelName}/{file}";

    /// <summary>All layers in file order; null when one cannot be read, or there is no background with a size.</summary>
    public static OrderedDictionary<string, Layer>? ReadLayers(JsonNode? file)
    {
        OrderedDictionary<string, Layer> layers = [];
        foreach (var (name, attachments) in file.Member("skins").Member("default").Members())
        {
            if (ReadLayer(attachments.Member(name)) is not { } layer)
                return null;

            layers[name] = layer;
        }

        return layers.GetValueOrDefault(Layer.Background) is { width: > 0, height: > 0 } ? layers : null;
    }

    /// <summary>Null unless all four numbers are there.</summary>
    public static Layer? ReadLayer(JsonNode? attachment) =>
        (attachment.Float("x"), attachment.Float("y"), attachment.Float("width"), attachment.Float("height")) is ({ } x, { } y, { } w, { } h)
            ? new(x, y, w, h)
            : null;
}
