using System.Globalization;

namespace Vellisco.Game.Home;

// The twelve hours until the banner's level may be taken. Between runs they exist only in the stored settings.
public sealed partial class HomeController
{
    public const int maxCountDown = 43200;

    private const string RemainingKey = "Game1PreviousRemainingTime";
    private const string SavedAtKey = "Game1PreviousCountDownTime";
    private const string IsSetUpKey = "FirstToSetcountDownTime";

    private static readonly CultureInfo StampCulture = CultureInfo.GetCultureInfo("en-us");

    private RunningRoutine? game1CountDownRoutinue;

    public int curcountDown_Game1 { get; set; }

    public bool game1HasStartCountDown { get; private set; }

    /// <summary>The banner row last made; the count-down shows on it.</summary>
    public ListBannerBar? bannerBar { get; private set; }

    public void SaveCountDownTimeWithView()
    {
        Settings.SetInt(RemainingKey, curcountDown_Game1);
        Settings.SetString(SavedAtKey, Clock.Now.ToString(SAUtil.DateFormat, StampCulture));
    }

    /// <summary>The seconds left now. A stored time that cannot be read counts as now, so nothing is given away.</summary>
    public static int LoadCountDownWithView()
    {
        var savedAt = DateTime.TryParseExact(Settings.GetString(SavedAtKey), SAUtil.DateFormat, StampCulture, DateTimeStyles.None, out var at)
            ? at
            : Clock.Now;
        var elapsed = (long)(Clock.Now - savedAt).TotalSeconds;
        var left = Settings.GetInt(RemainingKey) - elapsed;
        return left <= 0 ? 0 : (int)Math.Min(left, maxCountDown);
    }

    /// <summary>Takes the banner's level into the list, and starts the twelve hours again.</summary>
    public void ResetCountDown(JigSawItemData itemData)
    {
        curcountDown_Game1 = maxCountDown;
        game1HasStartCountDown = false;
        game1CountDownRoutinue?.Stop();

        Catalogue.game1HasUpdateList.Add(itemData);
        SaveFindingGameNewPic(itemData);
        Catalogue.SaveHasUpdateList(Catalogue.game1HasUpdateList);
        Catalogue.game1FreeList.Add(itemData);
        Game1DataManager.FirstSaveCollectionTotalStarNum(Catalogue.game1FreeList);
        SetStarNumText();
        MyDataSourceMgr.Renumber(Catalogue.game1FreeList);
        Catalogue.game1TopUpdateList.Remove(itemData);

        var freeRows = RowsFor(Catalogue.game1FreeList.Count - Catalogue.game1HasUpdateList.Count);
        Log.Info("free num2222222: " + freeRows);
        GameDataManager.setDailyLevel(itemData.name, saveToBot: true);
        Director.acquireLevelCount++;
        GameDataManager.setAddedLevel();

        var rows = PlanGame1(
            Catalogue.game1FreeList.Count - Catalogue.game1HasUpdateList.Count, Catalogue.game1CurrentRewardList.Count, Catalogue.game1HasUpdateList.Count);
        itemData.needScale = true;
        game1List.SetCount(rows, resetPosition: true);
        game1CreatComplete = true;

        var lastLevelRow = game1ListItemTypeList.LastIndexOf(LevelRow);
        game1List.MoveTo(lastLevelRow);
        Run(moveToIndex(false, 2000, game1List, lastLevelRow - 1));

        // Stored at once, so that a reload or a crash cannot hand out the next level early.
        SaveCountDownTimeWithView();
    }

    /// <summary>Counts down once a second on the banner it was started for.</summary>
    public Routine CountDownTimeWithView(ListBannerBar bar)
    {
        while (curcountDown_Game1 > 0)
        {
            yield return Wait.Seconds(1);
            curcountDown_Game1--;
            (bannerBar ?? bar).RefreshCountDown(curcountDown_Game1);
        }

        game1HasStartCountDown = false;
    }

    private void SetUpCountDown()
    {
        if (Settings.GetInt(IsSetUpKey) != 0)
        {
            curcountDown_Game1 = LoadCountDownWithView();
            return;
        }

        curcountDown_Game1 = maxCountDown;
        Settings.SetInt(IsSetUpKey, 1);
        SaveCountDownTimeWithView();
    }

    private Node BannerRowAt(RecyclingList list)
    {
        var row = list.TakeRow(game1ListItemNameArray[0]);
        bannerBar = row.Require<ListBannerBar>();
        bannerBar.SetBanner(Catalogue.game1TopUpdateList[0], curcountDown_Game1);
        if (!game1HasStartCountDown && curcountDown_Game1 > 0)
        {
            game1HasStartCountDown = true;
            game1CountDownRoutinue = Run(CountDownTimeWithView(bannerBar));
        }

        return row;
    }
}
