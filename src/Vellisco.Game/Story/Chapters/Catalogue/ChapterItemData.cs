using System.Text.Json.Nodes;

namespace Vellisco.Game.Story;

/// <summary>One chapter and its levels.</summary>
public sealed class ChapterItemData
{
    /// <summary>The chapter's number among those of its kind, from 1.</summary>
    public int sortStage { get; init; }

    /// <summary>The key of the chapter's name.</summary>
    public string name { get; init; } = "";

    /// <summary>The key of an older description, which no screen shows.</summary>
    public string stageDes { get; init; } = "";

    /// <summary>The key of the chapter's description.</summary>
    public string newStageDes { get; init; } = "";

    /// <summary>The chapter's levels as the level list writes them.</summary>
    public List<JsonObject> itemData { get; init; } = [];

    public List<JigSawItemData> jigSawItemData { get; init; } = [];

    /// <summary>Null when one of the levels cannot be read: without it the later ones would never unlock.</summary>
    public static ChapterItemData? Read(JsonObject chapter)
    {
        var entries = chapter.Array("item") ?? [];
        List<JsonObject> rows = [.. entries.Rows()];
        List<JigSawItemData> levels = [.. rows.Select(ReadLevel).OfType<JigSawItemData>()];
        return levels.Count < entries.Count ? null : new()
        {
            sortStage = chapter.Int("sortStage", 0),
            name = chapter.Text("name", ""),
            stageDes = chapter.Text("stageDes", ""),
            newStageDes = chapter.Text("stageDes1", ""),
            itemData = rows,
            jigSawItemData = levels,
        };
    }

    private static JigSawItemData? ReadLevel(JsonObject entry)
    {
        if (MyDataSourceMgr.ReadStagedEntry(entry) is not { } level)
            return null;

        // An entry holds only the stem of the name. Every version of the game plays a chapter's levels.
        level.name += level.sequence;
        level.version = 0;
        level.LevelTitle = MyDataSourceMgr.getTitle(level.sequence, level.stage);
        return FileName.IsValid(level.name) ? level : null;
    }
}
