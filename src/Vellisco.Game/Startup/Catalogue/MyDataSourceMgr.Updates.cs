namespace Vellisco.Game.Startup;

// The hidden-object levels beyond the free ones: rewards, and updates that the home screen releases one at a time.
public sealed partial class MyDataSourceMgr
{
    private const string ReleasedLevelsKey = "Game1HasUpdateList";
    private const int FirstReleasedSequence = 41;

    public List<JigSawItemData> game1RewardList { get; private set; } = [];

    /// <summary>Newer levels for the reward slots; without any, this is <see cref="game1RewardList"/> itself.</summary>
    public List<JigSawItemData> game1NewRewardList { get; private set; } = [];

    /// <summary>The reward levels on offer.</summary>
    public List<JigSawItemData> game1CurrentRewardList { get; } = [];

    public List<JigSawItemData> game1UpdateList { get; private set; } = [];

    /// <summary>The queue of levels to release; unless the level list has one of its own, <see cref="game1UpdateList"/> itself.</summary>
    public List<JigSawItemData> game1TopUpdateList { get; private set; } = [];

    /// <summary>The update levels released so far.</summary>
    public List<JigSawItemData> game1HasUpdateList { get; } = [];

    /// <summary>A slot that the player has unlocked keeps its old level; every other shows the newer one.</summary>
    public void SetRewardList()
    {
        game1CurrentRewardList.Clear();
        for (var slot = 0; slot < Math.Max(game1RewardList.Count, game1NewRewardList.Count); slot++)
        {
            var keepsOld = slot >= game1NewRewardList.Count
                || (slot < game1RewardList.Count && GameDataManager.GetTemplateUnlockState(game1RewardList[slot].name));
            game1CurrentRewardList.Add(keepsOld ? game1RewardList[slot] : game1NewRewardList[slot]);
        }
    }

    /// <summary>Moves the levels released in earlier runs from the queue to the end of the free list.</summary>
    public void SetUpadateList(List<JigSawItemData> hasUpdateList, List<JigSawItemData> updateList, List<JigSawItemData> topUpdateList)
    {
        if (NameList.Split(GameDataManager.getDailyLevel()) is { Length: > 0 } released)
        {
            // A level in both lists is taken from the update list.
            var fromUpdates = updateList.Where(level => released.Contains(level.name)).ToList();
            var fromQueue = topUpdateList.Where(level => released.Contains(level.name) && !fromUpdates.Exists(taken => taken.name == level.name));
            foreach (var level in fromUpdates.Concat(fromQueue).ToList())
            {
                hasUpdateList.Add(level);
                Log.Info("hasUpdateList: " + level.name);
            }

            RemoveNamesakes(topUpdateList, hasUpdateList);
            game1FreeList.AddRange(game1HasUpdateList);
        }

        Renumber(game1FreeList);
    }

    /// <summary>Renumbers the levels too, so the caller numbers the free list again afterwards.</summary>
    public void SaveHasUpdateList(List<JigSawItemData> hasUpdateList)
    {
        Renumber(hasUpdateList, FirstReleasedSequence);
        Settings.SetString(ReleasedLevelsKey, JigSawDataSet.Write(hasUpdateList));
    }

    public void AddHasUpdateList(JigSawItemData data)
    {
        game1HasUpdateList.Add(data);
        game1UpdateList.Remove(data);
        SaveHasUpdateList(game1HasUpdateList);
    }

    /// <summary>Restores the released levels of the current collection from their saved records, rather than from their names.</summary>
    public void NewUpadateGame1List(List<JigSawItemData> hasUpdateList, List<JigSawItemData> updateList)
    {
        if (Settings.GetString(ReleasedLevelsKey) is { Length: > 0 } text)
        {
            var saved = JigSawDataSet.Read(text);
            if (hasUpdateList.Count == 0)
                hasUpdateList.AddRange(saved);

            RemoveNamesakes(updateList, hasUpdateList);
            game1FreeList.AddRange(saved.Where(level => level.collectionType == Director.currentCollectionFlag));
            Game1DataManager.FirstSaveCollectionTotalStarNum(game1FreeList);
        }

        Renumber(game1FreeList);
    }

    /// <summary>Refills a view's free, update and reward lists, each from a packaged <see cref="JigSawDataSet"/>.</summary>
    public void DoRefreshDataSource(
        int viewIndex,
        List<JigSawItemData> gallaryFreeList,
        string localpath,
        string? linePath,
        string? rewardPath,
        List<JigSawItemData> gallaryRewardList,
        List<JigSawItemData> updateList)
    {
        foreach (var (levels, resource) in new[] { (gallaryFreeList, localpath), (updateList, linePath), (gallaryRewardList, rewardPath) })
        {
            levels.Clear();
            levels.AddRange(JigSawDataSet.Read(Resources.Text(resource)));
        }

        if (viewIndex == GameIndex.HiddenObject)
            SetUpadateList(game1HasUpdateList, game1UpdateList, game1TopUpdateList);
    }

    private static void RemoveNamesakes(List<JigSawItemData> levels, List<JigSawItemData> of) =>
        levels.RemoveAll(level => of.Exists(other => other.name == level.name));
}
