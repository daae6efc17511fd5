using System.Text.Json.Nodes;

namespace Vellisco.Baker.Recipes.Levels;

/// <summary>The level file that every layered level has: each layer's rectangle by name, in drawing order.</summary>
internal sealed class LayerFile
{
    public const string Background = "background";

    private readonly JsonObject layers = [];

    public LayerFile() => Root = new JsonObject { ["skins"] = new JsonObject { ["default"] = layers } };

    public JsonObject Root { get; }

    /// <summary>
    /// Adds a layer and returns its entry. The game wants the place of the pivot (the centre unless given, as fractions of the
    /// size) from the lower left corner of the parent, with y up.
    /// </summary>
    public JsonObject Add(string name, SKRectI bounds, SKRectI parent, SKPoint? pivot = null)
    {
        var entry = new JsonObject
        {
            ["x"] = bounds.Left - parent.Left + bounds.Width * (pivot?.X ?? 0.5f),
            ["y"] = parent.Bottom - bounds.Bottom + bounds.Height * (pivot?.Y ?? 0.5f),
            ["width"] = bounds.Width,
            ["height"] = bounds.Height,
        };
        layers.Add(name, new JsonObject { [name] = entry });
        return entry;
    }
}
