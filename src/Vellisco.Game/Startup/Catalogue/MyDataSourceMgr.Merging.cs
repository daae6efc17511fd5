using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// A downloaded list may reorder the levels. Those that the player has reached keep their places, so each mode's list is saved.
public sealed partial class MyDataSourceMgr
{
    private const string HiddenObjectList = "game1";
    private const string JigsawList = "game2";
    private const string DifferencesList = "game3";
    private const string StoryList = "game4";
    private const string NationalDayList = "game6";
    private const string NewYearList = "gameNewYear";

    private bool hasDownloadedList;

    public List<JigSawItemData> LoadGameFreeList(JsonArray src, string gameName)
    {
        var levelIndex = CalcLevelIndex(src, gameName);
        if (!hasDownloadedList || gameName.Contains(StoryList) || gameName.Contains(NewYearList))
            return ConvertItemList(src, gameName);

        var merged = MergeAndSave(src, gameName, levelIndex);
        Settings.SetInt(gameName + "Local_Saved_0622", 1);
        return ConvertItemList(merged, gameName);
    }

    /// <summary>For lists in which levels belong to collections. It merges only in a run that has fetched a new list.</summary>
    public List<JigSawItemData> NewLoadGameFreeList(JsonArray src, string gameName)
    {
        var levelIndex = CalcLevelIndex(src, gameName);
        if (!hasDownloadedList)
            return NewConvertItemList(src, gameName);

        var unchanged = Director.newTemplateJsonVersionState ? null : SavedList(gameName);
        return NewConvertItemList(unchanged ?? MergeAndSave(src, gameName, levelIndex), gameName);
    }

    /// <summary>The old entries before <paramref name="startIndex"/>, and the new ones from there on.</summary>
    public static JsonArray CombineItemDataList(JsonArray oldList, JsonArray newList, int startIndex)
    {
        var kept = startIndex < oldList.Count && startIndex < newList.Count ? startIndex : oldList.Count;
        var added = startIndex < newList.Count ? newList.Skip(kept) : [];
        return [.. oldList.Take(kept).Concat(added).Select(entry => entry?.DeepClone())];
    }

    private static JsonArray MergeAndSave(JsonArray src, string gameName, int levelIndex)
    {
        var merged = SavedList(gameName) is { } saved ? CombineItemDataList(saved, src, levelIndex + 1) : src;
        DataFolder.Persistent.File(SavedListFile(gameName)).WriteText(JsonTree.Write(merged));
        return merged;
    }

    private static JsonArray? SavedList(string gameName) => Tables.Downloaded(SavedListFile(gameName), JsonTree.ParseArray);

    private static string SavedListFile(string gameName) => gameName + ".local";
}
