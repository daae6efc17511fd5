/*
 * Bakes a story scene and its script into one bundle and a thumbnail. StoryPictures cuts the
 * pictures and measures the layers, StoryScript checks and completes the keys, and Bake merges
 * both into one entry for each layer. A child's entry is placed against its parent's bounds, any
 * other against the whole scene.
 */
using System.Text.Json.Nodes;

namespace Vellisco.Baker.Recipes.Levels.Story;

/// <summary>A story level: the SVG gives pictures and places, and the JSON beside it says what each element does.</summary>
internal sealed class StoryRecipe : IRecipe
{
    private static readonly SKSizeI[] Sizes = [new(2048, 2048), new(2048, 3200)];

    public int Version => 2;

    public IEnumerable<string> Sources(ContentTree content) => content.Find("levels/story/*.svg");

    public void Bake(Job job)
    {
        var scene = new LevelScene(job, Sizes);
        var bundle = new BundleWriter($"Assets/Game4/Resources/{job.Name}");
        var layers = StoryPictures.Cut(scene, bundle);
        // This must follow the cutting of the pictures, because the script's picture names are
        // looked up in the bundle.
        var script = new StoryScript(job, layers, bundle);

        var file = new LayerFile();
        file.Add(LayerFile.Background, scene.Bounds, scene.Bounds)["show"] = true;
        foreach (var layer in layers)
        {
            var keys = script.KeysOf(layer);
            var parent = layer.ParentName is null ? scene.Bounds : ParentOf(layer, layers).Bounds;
            var entry = file.Add(layer.Name, layer.Bounds, parent, PivotOf(keys));
            foreach (var (key, value) in keys)
            {
                // Cloned because the node already has a parent in the script's own keys, which are
                // read again for the thumbnail.
                entry[key] = value?.DeepClone();
            }
        }

        file.Root["hintCount"] = script.CollectableCount;
        file.Root["tipsCount"] = script.TipsCount;
        bundle.AddJson("PuzzleTemplate", file.Root);
        bundle.Write(job);

        // An area has no "show" key, so the comparison gives null == false, which is false, and
        // the area stays in the thumbnail.
        var unseen = layers.Where(layer => (bool?)script.KeysOf(layer)["show"] == false).Select(layer => layer.Element);
        Thumbnails.Write(job, LevelScene.AtStart(scene.Drawing).Without(unseen));
    }

    /// <summary>
    /// An area cannot be a parent. For child_box_slot this looks for the element "box".
    /// </summary>
    private static StoryLayer ParentOf(StoryLayer child, IEnumerable<StoryLayer> layers) =>
        layers.FirstOrDefault(layer => !layer.IsArea && layer.ElementName == child.ParentName)
        ?? throw new ContentException($"layer \"{child.Name}\" is a child, so it must be named child_<element>_…");

    private static SKPoint? PivotOf(JsonObject keys) =>
        ((string?)keys["pivot"])?.Split(',') is [var x, var y] ? new SKPoint(float.Parse(x), float.Parse(y)) : null;
}
