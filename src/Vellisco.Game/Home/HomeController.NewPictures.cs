/*
 * Keeps the list of new levels as a JSON array under one Settings key. Each change reads the whole
 * list, edits it and writes it back, while queries parse it afresh, so no copy is held in memory
 * between calls.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Home;

// Levels taken from the banner stay "new" until they are first played.
public sealed partial class HomeController
{
    private const string NewPicturesKey = "Game1GetNewPicList";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static void SaveFindingGameNewPic(JigSawItemData? item)
    {
        var records = ReadNewPictures();
        if (item is null)
            return;

        // Being in the list is what makes a level new; the queries here don't look at "isNew".
        records.Add(new JsonObject { ["name"] = item.name, ["collectionType"] = item.collectionType, ["isNew"] = 1 });
        WriteNewPictures(records);
    }

    public static void UpdateFindingGameNewPicList(string itemName)
    {
        var records = ReadNewPictures();
        if (records.FirstOrDefault(record => record.Text("name") == itemName) is not { } played)
            return;

        // Removes only the first record with that name; when none matches, the stored list isn't
        // rewritten.
        records.Remove(played);
        WriteNewPictures(records);
    }

    /// <summary>The collections that have a new level still to play.</summary>
    public static IEnumerable<int> NewPictureCollections() => ReadNewPictures().Select(record => record.Int("collectionType", 0));

    public static bool IsShowItemNewPic(string itemName) => ReadNewPictures().Any(record => record.Text("name") == itemName);

    /// <summary>A missing, empty or damaged list holds no records.</summary>
    private static List<JsonObject> ReadNewPictures() =>
        [.. JsonTree.ParseArray(Settings.GetString(NewPicturesKey)).Rows().Select(record => (JsonObject)record.DeepClone())];

    /// <summary>
    /// A JSON node can have only one parent, so the records must be parentless, as the clones from
    /// ReadNewPictures are.
    /// </summary>
    private static void WriteNewPictures(List<JsonObject> records) =>
        Settings.SetString(NewPicturesKey, new JsonArray([.. records]).ToJsonString(Indented));
}
