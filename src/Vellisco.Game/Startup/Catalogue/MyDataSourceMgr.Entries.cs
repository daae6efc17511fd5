using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// From a list's entries to level records. An entry that lacks a key is left out, and so is one whose name could lead out of a folder.
public sealed partial class MyDataSourceMgr
{
    private const int PlainEntryKeys = 4;

    public static List<JigSawItemData> ConvertItemList(JsonArray src, string gameName) => gameName is StoryList or NewYearList
        ? [.. ReadAll(src, ReadStagedEntry).Where(level => level.version <= Director.projectVersion)]
        : [.. ReadAll(src, ReadPlainEntry)];

    public static List<JigSawItemData> NewConvertItemList(JsonArray src, string gameName) =>
        [.. ReadAll(src, gameName == StoryList ? ReadStoryEntry : ReadCollectionEntry)];

    /// <summary>An entry of a chapter or of the New Year list; null when it lacks a key.</summary>
    public static JigSawItemData? ReadStagedEntry(JsonObject entry)
    {
        if (ReadStoryEntry(entry) is not { } level || entry.Int("stage") is not { } stage)
            return null;

        (level.stage, level.version) = (stage, entry.Int("version", 0));
        return level;
    }

    private static IEnumerable<JigSawItemData> ReadAll(JsonArray entries, Func<JsonObject, JigSawItemData?> read) =>
        entries.Rows().Select(read).OfType<JigSawItemData>().Where(level => FileName.IsValid(level.name));

    private static JigSawItemData? ReadStoryEntry(JsonObject entry) =>
        (entry.Text("name"), entry.Int("sequence"), entry.Int("level"), entry.Int("gameType"), entry.Bool("canDrag"))
            is ({ } name, { } sequence, { } level, { } gameType, { } canDrag)
            ? new() { name = name, sequence = sequence, level = level, gameType = gameType, canDrag = canDrag }
            : null;

    private static JigSawItemData? ReadPlainEntry(JsonObject entry) =>
        (entry.Text("name"), entry.Text("isLocalTemp"), entry.Int("businessType"), entry.Int("sequence"))
            is ({ } name, { } isLocalTemp, { } businessType, { } sequence)
            ? new()
            {
                name = name,
                isLocalTemp = isLocalTemp,
                businessType = businessType,
                sequence = sequence,
                type = entry.Int("type", 0),
                titleKey = entry.Text("title", ""),
            }
            : null;

    /// <summary>Takes the plain keys and at most a collection, which must be the current one or 0.</summary>
    private static JigSawItemData? ReadCollectionEntry(JsonObject entry)
    {
        var collection = entry.Int("collectionType");
        if (entry.Count != PlainEntryKeys + (collection is null ? 0 : 1) || ReadPlainEntry(entry) is not { } level)
            return null;

        level.collectionType = collection ?? 0;
        return level.collectionType == 0 || level.collectionType == Director.currentCollectionFlag ? level : null;
    }
}
