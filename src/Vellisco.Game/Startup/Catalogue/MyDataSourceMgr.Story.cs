using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The lists whose levels have titles: the story's and the New Year's.
public sealed partial class MyDataSourceMgr
{
    /// <summary>The first chapter, for use without a level list. A new player is spared its timed level.</summary>
    private static readonly (int GameType, bool CanDrag, bool ForNewPlayers)[] BuiltInChapter =
    [
        (1, true, true), (2, true, true), (3, true, false), (1, true, true), (4, true, true),
        (2, false, true), (1, true, true), (1, true, true), (1, true, true), (5, false, true),
    ];

    public bool NewStoryModeUser { get; private set; }

    /// <summary>Where each chapter begins in <see cref="game4FreeList"/>.</summary>
    public List<int> StageTitleIndex { get; private set; } = [];

    /// <summary>The things picked up by the element query below, by name; it starts empty.</summary>
    public Dictionary<string, string> collectedObjs { get; } = [];

    public int allNeedPickCount { get; private set; }

    public int currentPickCount { get; private set; }

    /// <summary>Empty collections of a story level's elements, for a caller that fills them; the pick counts start again.</summary>
    public void GetAllPuzzleElements(out Dictionary<string, PuzzleElement> elements, out List<InteractItem> items)
    {
        (elements, items) = ([], []);
        allNeedPickCount = 0;
        currentPickCount = collectedObjs.Count;
    }

    /// <summary>Empty until the language table has been read.</summary>
    public static string getTitle(int index, int stage) =>
        GPLocalizeMgr.instance.isReady ? Texts.Get($"ID_StoryMode_C{stage}_Mission1_title{index}") : "";

    /// <param name="loadfromFile">The list holds the chapters' levels already; otherwise the built-in chapter is added to it.</param>
    public void loadGame4FreeList(bool loadfromFile)
    {
        if (!loadfromFile)
        {
            AddBuiltInChapter();
            return;
        }

        StageTitleIndex = [];
        foreach (var (index, level) in game4FreeList.Index())
        {
            level.LevelTitle = getTitle(level.sequence, level.stage);
            if (index == 0 || level.stage != game4FreeList[index - 1].stage)
                StageTitleIndex.Add(index);
        }
    }

    private void loadGameNewYear(JsonObject galleryContent)
    {
        gameNewYearFreeList = LoadGameFreeList(galleryContent.Member("G8").Array("Local") ?? [], NewYearList);
        foreach (var (index, level) in gameNewYearFreeList.Index())
            level.LevelTitle = Texts.Get($"ID_SpringFestival_mission_wuyi_title{index + 1}");
    }

    private void AddBuiltInChapter()
    {
        var offered = BuiltInChapter.Index().Where(row => row.Item.ForNewPlayers || !NewStoryModeUser);
        game4FreeList.AddRange(offered.Select((row, position) => new JigSawItemData
        {
            name = $"g4-01-0{row.Index + 1}",
            isLocalTemp = "local",
            sequence = row.Index + 1,
            level = position + 1,
            gameType = row.Item.GameType,
            canDrag = row.Item.CanDrag,
            LevelTitle = getTitle(row.Index, stage: 1),
        }));
    }
}
