namespace Vellisco.Game.Home;

// The order of the rows of the hidden-object list: a banner, level rows with a reward row after every few, the levels taken
// from the banner under their own title, and a last row for the levels still to come.
public sealed partial class HomeController
{
    public const int BannerRow = 0;
    public const int LevelRow = 1;
    public const int RewardRow = 2;
    public const int ComingSoonRow = 3;

    /// <summary>The type of each planned row.</summary>
    public List<int> game1ListItemTypeList { get; } = [];

    /// <summary>For each planned row: its level-row number, its reward number, or 0.</summary>
    public List<int> game1ListItemIndexList { get; } = [];

    public int game1comingSoonIndex { get; private set; }
    public int game2comingSoonIndex { get; private set; }
    public int game3comingSoonIndex { get; private set; }
    public int newyearGiftIndex { get; private set; }

    /// <summary>The list index of the title over the levels taken from the banner; -1 when there is none.</summary>
    public int FreeTitleIndex { get; private set; } = -1;

    /// <summary>
    /// Plans the rows. Every reward row comes before the first row of levels taken from the banner, so that those sit under their
    /// title whatever the counts.
    /// </summary>
    /// <param name="updateRowNum">1 when the banner row is shown.</param>
    /// <param name="hasUpdateRowNum">Rows of levels taken from the banner.</param>
    public static void CalcGame1ListItemTypeAndIndexList(
        int updateRowNum, int freeRowNum, int rewardRowNum, int rewardIntervalRow, int hasUpdateRowNum, List<int> typeList, List<int> indexList)
    {
        typeList.Clear();
        indexList.Clear();
        var (levelRow, reward, interval) = (0, 0, rewardIntervalRow);
        var target = freeRowNum + rewardRowNum + hasUpdateRowNum;
        while (typeList.Count < target)
        {
            for (var i = 0; i < interval; i++)
            {
                // Nothing in this pass changes until a row is planned: once no row can be, the rest of the pass is idle.
                var isFree = levelRow < freeRowNum;
                var isUpdate = !isFree && levelRow < freeRowNum + hasUpdateRowNum && reward >= rewardRowNum;
                if (!isFree && !isUpdate)
                    break;

                if (isUpdate)
                    Log.Info($"add update row {levelRow} , {freeRowNum + hasUpdateRowNum} hasUpdateRowNum {hasUpdateRowNum}");
                Plan(LevelRow, levelRow++);
            }

            if (reward < rewardRowNum)
                Plan(RewardRow, reward++);
            else
                interval = Math.Max(interval, 1);
        }

        Plan(ComingSoonRow, 0);
        if (updateRowNum > 0)
        {
            typeList.Insert(0, BannerRow);
            indexList.Insert(0, 0);
        }

        void Plan(int type, int number)
        {
            typeList.Add(type);
            indexList.Add(number);
        }
    }

    /// <summary>Counts and plans a list's rows and hands them to its view. View 1 is the hidden-object list, 2 jigsaw, 3 differences, 7 festival.</summary>
    public void CreatAllGalleryItems(
        RecyclingList loopList, List<JigSawItemData> freeList, int viewIndex, List<JigSawItemData> rewardList, List<JigSawItemData> hasUpdateList)
    {
        int rows;
        Func<int, Node?> factory;
        switch (viewIndex)
        {
            case GameIndex.HiddenObject:
                rows = PlanGame1(freeList.Count - hasUpdateList.Count, rewardList.Count, hasUpdateList.Count);
                factory = index => OnGetGame1GalleryItemByIndex(loopList, index);
                break;
            case GameIndex.Jigsaw or GameIndex.Differences:
                var levelRows = RowsFor(freeList.Count);
                (rows, factory) = (levelRows + 1, viewIndex == GameIndex.Jigsaw
                    ? index => OnGetGame2GalleryItemByIndex(loopList, index)
                    : index => OnGetGame3GalleryItemByIndex(loopList, index));
                if (viewIndex == GameIndex.Jigsaw)
                    (game2comingSoonIndex, Catalogue.game2Lastlevelline) = (levelRows, levelRows - 1);
                else
                    (game3comingSoonIndex, Catalogue.game3Lastlevelline) = (levelRows, levelRows - 1);
                break;
            default:
                (rows, newyearGiftIndex) = (freeList.Count + 1, freeList.Count);
                factory = index => OnGetGameNewYearGalleryItemByIndex(loopList, index);
                break;
        }

        if (loopList.IsInitialised)
            loopList.SetCount(rows, resetPosition: true);
        else
            loopList.Init(rows, factory);
    }

    private int RowsFor(int levels) => (levels + itemCountPerRow - 1) / itemCountPerRow;

    /// <returns>The number of rows.</returns>
    private int PlanGame1(int freeLevels, int rewardRows, int updateLevels)
    {
        var bannerRow = Catalogue.game1TopUpdateList.Count > 0 ? 1 : 0;
        var (freeRows, updateRows) = (RowsFor(freeLevels), RowsFor(updateLevels));
        var rows = freeRows + rewardRows + 1 + bannerRow + (updateRows >= 1 ? updateRows + 1 : 0);
        game1comingSoonIndex = rows - 1;
        Catalogue.game1Lastlevelline = game1comingSoonIndex - 1;
        FreeTitleIndex = updateLevels > 0 ? bannerRow + freeRows + rewardRows : -1;
        CalcGame1ListItemTypeAndIndexList(
            bannerRow, freeRows, rewardRows, Director.rewardTemplateIntervalRow, updateRows, game1ListItemTypeList, game1ListItemIndexList);
        return rows;
    }
}
