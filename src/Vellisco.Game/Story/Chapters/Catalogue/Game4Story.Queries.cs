namespace Vellisco.Game.Story;

// What the chapters hold. A stage is a chapter's number within its kind, from 1; one that does not exist has no levels.
public sealed partial class Game4Story
{
    public List<ChapterItemData> ChaptersOf(contentType type) => type switch
    {
        contentType.character => game4CharacterList,
        contentType.travel => game4TravelList,
        _ => game4StoryList,
    };

    public List<JigSawItemData> GetTagerList(contentType type, int stage) => ChaptersOf(type).ElementAtOrDefault(stage - 1)?.jigSawItemData ?? [];

    public int GetAllLevel(contentType type, int stage) => GetTagerList(type, stage).Count;

    public int GetChapterStarCount(contentType type, int stage) => Game4DataManager.Best.Total(GetTagerList(type, stage));

    public int GetChapterTotalStarCount(contentType type, int stage) => StarRow.MostStars * GetAllLevel(type, stage);

    public int GetFinishedLevel(contentType type, int stage) => GetFinishedLevelItemList(type, stage).Count;

    public List<JigSawItemData> GetFinishedLevelItemList(contentType type, int stage) => GetTagerList(type, stage).FindAll(HasStars);

    /// <summary>The stars of the character and travel chapters. The content catalogue counts the story's itself.</summary>
    public int GetChapterListStarsCount() =>
        Game4DataManager.Best.Total(game4CharacterList.Concat(game4TravelList).SelectMany(chapter => chapter.jigSawItemData));

    public static ChapterItemData GetItemDataById(List<ChapterItemData> list, int index) => list[index];

    /// <summary>The chapters of the kind that holds this very record, if any does.</summary>
    public List<ChapterItemData>? GetListByItem(JigSawItemData level) => Locate(level) is var (type, _) ? ChaptersOf(type) : null;

    /// <summary>The browser's tab that was chosen last.</summary>
    public int GetListIndexByItem() => Math.Max(0, ScenePath.Instance.curClickListIndex);

    /// <summary>The name of the first character chapter's first level.</summary>
    public string GetFirstChapteName() => GetTagerList(contentType.character, 1).FirstOrDefault()?.name ?? "";

    /// <summary>Whether the browser shows a chapter's levels on the screen, not merely keeps one open behind another page.</summary>
    public bool CurrentViewState() => ContentListController.Instance?.OpenList is { Node.IsLive: true };

    private static bool HasStars(JigSawItemData level) => Game4DataManager.Best[level.name] > 0;

    private (contentType Type, int Stage)? Locate(JigSawItemData level)
    {
        foreach (var type in Kinds)
        {
            if (ChaptersOf(type).FindIndex(chapter => chapter.jigSawItemData.Contains(level)) is >= 0 and var index)
                return (type, index + 1);
        }

        return null;
    }
}
