using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

/// <summary>
/// The catalogue of all levels and data tables. The home scene lists one before anything that reads it; the first of them builds
/// the lists when it starts, and lives for the rest of the run.
/// </summary>
public sealed partial class MyDataSourceMgr : FirstCopy<MyDataSourceMgr>
{
    public MyDataSourceMgr() => BuildOn(new Node(nameof(MyDataSourceMgr), Place.Point));

    public static MyDataSourceMgr Instance => Live ?? throw new InvalidOperationException("The home scene has not been opened yet.");

    public static bool Exists => Live is not null;

    /// <summary>The hidden-object levels of the home list: the free ones, then the update levels released so far.</summary>
    public List<JigSawItemData> game1FreeList { get; private set; } = [];

    public List<JigSawItemData> game2FreeList { get; private set; } = [];

    public List<JigSawItemData> game3FreeList { get; private set; } = [];

    /// <summary>The levels of all story chapters, in order.</summary>
    public List<JigSawItemData> game4FreeList { get; set; } = [];

    /// <summary>The National Day levels, of which no level list has any.</summary>
    public List<JigSawItemData> game6FreeList { get; } = [];

    public List<JigSawItemData> gameNewYearFreeList { get; private set; } = [];

    /// <summary>The stars that open "room2" and "room3".</summary>
    public Dictionary<string, int> roomUnLockFactor { get; private set; } = [];

    // The last row of levels in each home list.
    public int game1Lastlevelline { get; set; }
    public int game2Lastlevelline { get; set; }
    public int game3Lastlevelline { get; set; }

    private static ScenePath Director => ScenePath.Instance;

    /// <summary>A level of a home list; null beyond its ends.</summary>
    public JigSawItemData? GetItemDataByIndex(int ViewIndex, int itemIndex) => (ViewIndex switch
    {
        GameIndex.HiddenObject => game1FreeList,
        GameIndex.Jigsaw => game2FreeList,
        GameIndex.Differences => game3FreeList,
        GameIndex.FestivalList => gameNewYearFreeList,
        _ => game4FreeList,
    }).ElementAtOrDefault(itemIndex);

    public JigSawItemData? GetRewardItemDataByIndex(int itemIndex) => game1CurrentRewardList.ElementAtOrDefault(itemIndex);

    /// <summary>Numbers the levels in their order, so that the level at index <c>sequence</c> is the next one.</summary>
    public static void Renumber(List<JigSawItemData> levels, int first = 1)
    {
        foreach (var (index, level) in levels.Index())
            level.sequence = first + index;
    }

    public void SetRoomUnLockFactor()
    {
        roomUnLockFactor = new() { ["room2"] = Director.room2_Unlock, ["room3"] = Director.room3_Unlock };
        RoomsMannager.UnLockRooms();
    }

    protected override void OnKept() => Scene.Keep(Node);

    protected override void OnStart()
    {
        AdjustLog.instance.UserRemainReport();

        NewStoryModeUser = Settings.GetInt("newUser") != 0;
        TGAEvent.TrackLoginCostTimeEvent("reach_mainscene", int.CreateSaturating((Clock.Now - Director.loginTime).TotalMilliseconds));
        LoadJson();
    }

    private void LoadJson()
    {
        var downloaded = LevelListFile.Downloaded();
        hasDownloadedList = downloaded is not null;
        var lists = downloaded ?? LevelListFile.Packaged();

        LoadHiddenObjectLists(lists.Member("G1"));
        game2FreeList = LoadGameFreeList(lists.Member("G2").Array("Local") ?? [], JigsawList);
        Renumber(game2FreeList);
        game3FreeList = LoadGameFreeList(lists.Member("G3").Array("Local") ?? [], DifferencesList);
        Renumber(game3FreeList);
        Game4Story.Instance.LoadGame4FreeList();
        loadGameNewYear(lists);

        getAllStars();
        SetRoomUnLockFactor();
        FinishUnlockManager.Instance.SequenceUnlockList();

        QueueTableLoaders();
        Run(loadJsons());
    }

    private void LoadHiddenObjectLists(JsonNode? lists)
    {
        game1FreeList = LoadGameFreeList(lists.Array("Local") ?? [], HiddenObjectList);
        Director.oldFreeCount = game1FreeList.Count;
        Game1DataManager.FirstSaveCollectionTotalStarNum(game1FreeList);

        // Update levels are paid for with videos.
        if (Director.allAdsEnableState)
        {
            game1UpdateList = Levels("New") ?? [];
            game1TopUpdateList = Levels("Top") ?? game1UpdateList;
        }

        game1RewardList = Levels("Reward") ?? [];
        game1NewRewardList = Levels("New_Reward") ?? game1RewardList;
        SetRewardList();

        Director.DailyUpdateLevel = GameDataManager.getDailyLevel();
        Log.Info(" DailyUpdateLevel :" + Director.DailyUpdateLevel);
        GameDataManager.setDailyLevel(Director.DailyUpdateLevel, saveToBot: false);
        SetUpadateList(game1HasUpdateList, game1UpdateList, game1TopUpdateList);

        List<JigSawItemData>? Levels(string key) => lists.Array(key) is { } entries ? ConvertItemList(entries, "") : null;
    }
}
