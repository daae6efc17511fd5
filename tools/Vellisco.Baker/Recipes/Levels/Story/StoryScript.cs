/*
 * Reads the script of a story level and holds the finished keys of each element. The constructor
 * does all the checking: it tests the shape of the file, completes each element's keys from the
 * defaults, refuses entries that match no element, and only then checks the names that elements
 * use for each other and for pictures. StoryRecipe afterwards asks for the keys by layer and for
 * the two counts.
 */
using System.Text.Json.Nodes;

namespace Vellisco.Baker.Recipes.Levels.Story;

/// <summary>The JSON beside a story scene, checked against the scene and filled out with the keys that the game insists on.</summary>
internal sealed class StoryScript
{
    private const int MostCollectables = 20;

    private readonly Job job;
    private readonly string file;
    private readonly Dictionary<string, JsonObject> elements = [];

    public StoryScript(Job job, IReadOnlyList<StoryLayer> layers, BundleWriter bundle)
    {
        this.job = job;
        file = Path.ChangeExtension(job.Source, ".json");
        // A missing "tipsCount" counts as 0, while one such as 2.5 fails the conversion and the
        // whole file is rejected.
        if (job.ReadJson(file) is not JsonObject root || root["elements"] is not JsonObject written
            || root.Any(member => member.Key is not ("elements" or "tipsCount"))
            || KeyForms.Integer(root["tipsCount"] ?? 0) is not { } tipsCount)
        {
            throw new ContentException($"{file} must hold \"elements\" (an object) and, at most, \"tipsCount\" (a whole number)");
        }

        TipsCount = (int)tipsCount;
        foreach (var layer in layers.Where(layer => !layer.IsArea))
        {
            // An element that the script leaves out still gets the defaults. Entries go in by
            // layer order, on which the check for earlier elements depends.
            elements[layer.ElementName] = Complete(layer, written[layer.ElementName] ?? new JsonObject());
        }

        foreach (var (name, _) in written.Where(element => !elements.ContainsKey(element.Key)))
        {
            Refuse(name, "is not an element of the scene");
        }

        // All elements must be in place by now, since "nextShowItem" may name one that comes
        // later.
        CheckReferences(bundle);
        if (CollectableCount > MostCollectables)
        {
            job.Refuse($"there are {CollectableCount} collectables, and the game takes at most {MostCollectables}", file);
        }
    }

    public int TipsCount { get; }

    public int CollectableCount => elements.Values.Count(IsCollectable);

    /// <summary>An element's keys as the game reads them; none for an empty area.</summary>
    public JsonObject KeysOf(StoryLayer layer) => elements.GetValueOrDefault(layer.ElementName) ?? [];

    /// <summary>
    /// The cast holds because Defaults sets "collect" and only a converted flag can replace it.
    /// </summary>
    private static bool IsCollectable(JsonObject keys) => (bool)keys["collect"]!;

    /// <summary>
    /// A missing key gives no names, and empty entries are dropped: "a,,b" gives a and b.
    /// </summary>
    private static string[] Names(JsonObject keys, string key) =>
        ((string?)keys[key] ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Starts from the defaults and replaces them key by key. A value that is refused is not
    /// stored, so the default stays.
    /// </summary>
    private JsonObject Complete(StoryLayer layer, JsonNode written)
    {
        var keys = ElementKeys.Defaults();
        var given = written as JsonObject ?? throw new ContentException($"{file}: \"{layer.ElementName}\" must be an object");
        foreach (var (key, value) in given)
        {
            if (ElementKeys.FormOf(key) is not { } form)
            {
                Refuse(layer.ElementName, $"has the unknown key \"{key}\"");
            }
            else if (value is null || form.Convert(value) is not { } converted)
            {
                Refuse(layer.ElementName, $"needs {form.Description} for \"{key}\"");
            }
            else
            {
                keys[key] = converted;
            }
        }

        // A collectable's chip shows its finished picture, which is its only one unless the script says otherwise.
        if (IsCollectable(keys) && (string?)keys["finishPic"] is "")
        {
            // StoryPictures adds a layer's picture under this name, but not for a skeleton. A
            // collectable skeleton therefore needs its own "finishPic", unless another picture has
            // its name.
            keys["finishPic"] = layer.ElementName;
        }

        return keys;
    }

    private void CheckReferences(BundleWriter bundle)
    {
        var earlier = new HashSet<string>();
        foreach (var (name, keys) in elements)
        {
            Require(ElementKeys.NamingElements, elements.ContainsKey, "an element of the scene");
            Require(ElementKeys.NamingEarlierElements, earlier.Contains, "an earlier element");
            Require(ElementKeys.NamingPictures, picture => picture == "null" || bundle.HasPicture(picture), "a picture of the scene");
            // Added only after the element's own checks, so an element that names itself in
            // "lastTarget" is refused.
            earlier.Add(name);

            // Uses the name and keys of the element that the loop is at, and reports each missing
            // target separately.
            void Require(string[] namingKeys, Func<string, bool> exists, string what)
            {
                foreach (string key in namingKeys)
                {
                    foreach (string target in Names(keys, key).Where(target => !exists(target)))
                    {
                        Refuse(name, $"has \"{target}\" in \"{key}\", which is not {what}");
                    }
                }
            }
        }
    }

    private void Refuse(string element, string reason) => job.Refuse($"\"{element}\" {reason}", file);
}
