namespace Vellisco.Game.Story;

// Which levels the player may open, and which of those are news.
public sealed partial class Game4Story
{
    /// <summary>The stage that asks <see cref="GetCurListNewState"/> about every chapter of a kind.</summary>
    public const int AnyStage = 999;

    /// <summary>In the order of the browser's tabs.</summary>
    public static IReadOnlyList<contentType> Kinds { get; } = [contentType.story, contentType.character, contentType.travel];

    /// <summary>The favour level of the chapter's role, which is how many of its levels are open.</summary>
    public int GetCharacterLevel(int stage) => stage < 0 ? -1 : ChapterRoles.UpdateRoleFavorableLevel(ChapterRoles.GetRoleData(stage)).Level;

    /// <summary>The chapter's travel pass, which is how many of its levels are open.</summary>
    public int GetTrvaleLevel(int stage) => TravelManager.GetTravelUnlockGamepass(stage);

    /// <summary>Whether a travel chapter is open.</summary>
    public bool GetItemListState(int stage) => stage >= 1 && stage <= game4TravelList.Count && GetTrvaleLevel(stage) > 0;

    /// <summary>Whether any travel chapter is open.</summary>
    public bool GetTrvaelState() => Enumerable.Range(1, game4TravelList.Count).Any(GetItemListState);

    /// <summary>A story chapter's first level is open, and each later one needs a star on the one before it.</summary>
    public bool GetItemUnlockState(JigSawItemData level) =>
        level.level <= 1 || (GetTagerList(contentType.story, level.stage).ElementAtOrDefault(level.level - 2) is { } before && HasStars(before));

    public bool IsUnlocked(contentType type, int stage, JigSawItemData level) => type switch
    {
        contentType.story => GetItemUnlockState(level),
        contentType.character => level.level <= GetCharacterLevel(stage),
        contentType.travel => level.level <= GetTrvaleLevel(stage),
        _ => false,
    };

    /// <summary>The open levels of a chapter.</summary>
    public List<JigSawItemData> GetUsedLevelItemList(contentType type, int stage) =>
        GetTagerList(type, stage).FindAll(level => IsUnlocked(type, stage, level));

    /// <summary>Whether a level can be played and has never been opened.</summary>
    public bool IsNew(contentType type, int stage, JigSawItemData level) =>
        !HasStars(level)
        && Game4DataManager.GetGame4Progress(level.name).Length == 0
        && (ScenePath.Instance.isFullUnlock || IsUnlocked(type, stage, level));

    /// <summary>Whether a chapter, or with <see cref="AnyStage"/> any of its kind, has a new level.</summary>
    public bool GetCurListNewState(contentType type, int stage) => stage == AnyStage
        ? ChaptersOf(type).Index().Any(chapter => HasNewLevel(type, chapter.Index + 1))
        : HasNewLevel(type, stage);

    /// <summary>The open level after one of a character or travel chapter. The story's order is the content catalogue's.</summary>
    public JigSawItemData? GetNextItemData(JigSawItemData level)
    {
        if (Locate(level) is not var (type, stage))
            return null;

        var levels = GetTagerList(type, stage);
        var next = levels.IndexOf(level) + 1;
        var isOpen = type switch
        {
            contentType.travel => GetTrvaleLevel(stage) > next,
            contentType.character => GetCharacterLevel(stage) is var favour && favour > next && favour <= levels.Count,
            _ => false,
        };
        return isOpen ? levels.ElementAtOrDefault(next) : null;
    }

    private bool HasNewLevel(contentType type, int stage) => GetTagerList(type, stage).Exists(level => IsNew(type, stage, level));
}
