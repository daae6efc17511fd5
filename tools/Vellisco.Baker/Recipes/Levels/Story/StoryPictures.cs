using System.Xml.Linq;

namespace Vellisco.Baker.Recipes.Levels.Story;

/// <summary>Cuts a story scene into the pictures of its bundle.</summary>
internal static class StoryPictures
{
    /// <summary>Gives a layer or picture its rectangle, in the scene's units, where trimming would not: a hot spot, a text.</summary>
    private const string BoxAttribute = "data-box";

    public static IReadOnlyList<StoryLayer> Cut(LevelScene scene, BundleWriter bundle)
    {
        using var background = scene.DrawBackground();
        bundle.AddPicture(LayerFile.Background, background);

        var picturesByLayer = scene.Named(LevelScene.PictureMark).ToLookup(picture => LayerAround(picture.Value));
        foreach (var (name, picture) in picturesByLayer[null])
        {
            Add(name, picture, Measure(scene, name, picture, states: []));
        }

        List<StoryLayer> layers = [];
        foreach (var (name, element) in scene.Named(LevelScene.LayerMark))
        {
            // The states of an element share its rectangle, so that it stays in place when its picture is swapped.
            var states = picturesByLayer[element];
            var layer = new StoryLayer(name, element, Measure(scene, name, element, states.Select(state => state.Value)));
            if (!layer.IsArea && !layer.IsSkeleton)
            {
                Add(layer.ElementName, element, layer.Bounds);
            }

            foreach (var (stateName, state) in states)
            {
                Add(stateName, state, layer.Bounds);
            }

            layers.Add(layer);
        }

        return layers;

        void Add(string name, XElement element, SKRectI bounds)
        {
            using var cutout = scene.Cut(element, bounds)!;
            bundle.AddPicture(name, cutout.Bitmap);
        }
    }

    private static XElement? LayerAround(XElement picture) =>
        picture.Ancestors().FirstOrDefault(holder => holder.Text(LevelScene.LayerMark) is not null);

    private static SKRectI Measure(LevelScene scene, string name, XElement element, IEnumerable<XElement> states)
    {
        if (element.Box(BoxAttribute) is { } box)
        {
            return SKRectI.Round(scene.ToPixels.MapRect(box));
        }

        SKRectI? bounds = null;
        foreach (var look in states.Prepend(element))
        {
            using var cutout = scene.Cut(look);
            bounds = cutout is null ? bounds : SKRectI.Union(bounds ?? cutout.Bounds, cutout.Bounds);
        }

        return bounds ?? throw new ContentException($"\"{name}\" draws nothing, so it needs {BoxAttribute}=\"x y width height\"");
    }
}
