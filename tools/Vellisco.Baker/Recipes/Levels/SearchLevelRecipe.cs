/*
 * Bakes one SVG scene into a bundle of a background, a picture for each marked layer and a JSON
 * file of their places, then writes a thumbnail. Bake takes the layers in the order the scene
 * gives them, and FindFault tests each one against the background and the tap areas gathered so
 * far. A subclass sets the kind, size and folder, turns bounds into a tap area in TapArea, and may
 * check the names in CheckNames before any layer is cut.
 */
namespace Vellisco.Baker.Recipes.Levels;

/// <summary>A level whose layers are things to spot and tap. It is refused unless each of them can be seen and tapped.</summary>
internal abstract class SearchLevelRecipe(string kind, SKSizeI size, string bundleFolder) : IRecipe
{
    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => content.Find($"levels/{kind}/*.svg");

    public void Bake(Job job)
    {
        var scene = new LevelScene(job, size);
        var layers = scene.Named(LevelScene.LayerMark);
        if (layers.Count == 0)
        {
            throw new ContentException($"there is nothing to find: no element has {LevelScene.LayerMark}");
        }

        CheckNames([.. layers.Keys]);
        var bundle = new BundleWriter($"{bundleFolder}/{job.Name}");
        var file = new LayerFile();
        using var background = scene.DrawBackground();
        bundle.AddPicture(LayerFile.Background, background);
        file.Add(LayerFile.Background, scene.Bounds, scene.Bounds);

        List<(string Name, SKRect Area)> tapAreas = [];
        foreach (var (name, element) in layers)
        {
            using var layer = scene.Cut(element) ?? throw new ContentException($"layer \"{name}\" draws nothing");
            if (FindFault(layer, background, tapAreas) is { } fault)
            {
                job.Refuse($"layer \"{name}\" {fault}");
            }

            // Added after the check, so that a layer is not compared with its own tap area.
            tapAreas.Add((name, TapArea(layer.Bounds)));
            bundle.AddPicture(name, layer.Bitmap);
            file.Add(name, layer.Bounds, scene.Bounds);
        }

        bundle.AddJson(job.Name, file.Root);
        bundle.Write(job);
        Thumbnails.Write(job, LevelScene.AtStart(scene.Drawing));
    }

    /// <summary>Where the game takes a tap for a layer with these bounds.</summary>
    protected abstract SKRect TapArea(SKRect bounds);

    protected virtual void CheckNames(IReadOnlyList<string> names)
    {
    }

    private static string? FindFault(Cutout layer, SKBitmap background, List<(string Name, SKRect Area)> earlier)
    {
        SKRect bounds = layer.Bounds;
        // This test comes first because Visibility.Shows crops the background to the layer's
        // bounds, which must lie inside it.
        if (!background.Info.Rect.Contains(layer.Bounds))
        {
            return "reaches outside the picture";
        }

        // Find gives a default tuple, whose Name is null, when no area holds the centre. Overlap
        // that leaves the centre free is accepted.
        if (earlier.Find(tap => tap.Area.Contains(bounds.MidX, bounds.MidY)).Name is { } rival)
        {
            return $"cannot be tapped: the tap area of layer \"{rival}\" covers its centre";
        }

        return Visibility.Shows(layer, background) ? null : "is invisible against its background";
    }
}
