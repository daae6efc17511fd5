/*
 * Reads and writes the stored travel settings, and joins them with the catalogue entries to give a
 * food or postcard its current count and unlock flag. Foods (ids from 1) and postcards (from 11)
 * share the same item keys, so their id ranges must not meet. The setters for coins, food and
 * postcard leave the manager's curCoin, curFoodID and curPostcardID alone, so callers update both.
 * InitTravelingTime rebuilds the trip's countdown from the start time and total time, and the wait
 * for the next trip from the mission end time.
 */
namespace Vellisco.Game.Characters;

// The stored state of travel, one key each. Times are written as SAUtil stamps and read back the same way, whatever the culture.
public sealed partial class TravelManager
{
    public const string TravelRoleKey = "travelRole";
    public const string TravelMissionIdKey = "travelMissionID";
    public const string RequestTimeKey = "travelingMissionRequestTime";

    public FoodItemData GetFoodData(int itemID)
    {
        // Ids count from 1, so food 1 is at index 0. An id outside the catalogue throws here;
        // FindFood checks the range first.
        var food = foodItemList[itemID - 1].Copy();
        food.itemNum = GetTravelItemNum(itemID);
        food.itemLock = GetItemUnlockState(itemID);
        return food;
    }

    public PostcardItemData GetPostcardData(int itemID)
    {
        // Postcard ids start at 11: id 12 reads index 1 and the texts numbered 2.
        var card = cardItemList[itemID - 11].Copy();
        card.cardName = Texts.Get("ID_postcard_name" + (itemID - 10));
        card.itemInfo = Texts.Get("ID_postcard_info" + (itemID - 10));
        card.cardNum = GetTravelItemNum(itemID);
        card.itemLock = GetItemUnlockState(itemID);
        return card;
    }

    /// <summary>The food of that id, or null when the catalogue has none.</summary>
    public FoodItemData? FindFood(int itemID) => itemID >= 1 && itemID <= foodItemList.Count ? GetFoodData(itemID) : null;

    /// <summary>The postcard of that id, or null for an id outside 11 to 14.</summary>
    public PostcardItemData? FindPostcard(int itemID) => itemID >= 11 && itemID < 11 + cardItemList.Count ? GetPostcardData(itemID) : null;

    public static int GetTravelItemNum(int itemID) => Settings.GetInt("travelItem" + itemID);

    public static void SetTravelItemNum(int itemID, int num) => Settings.SetInt("travelItem" + itemID, num);

    public static int GetItemUnlockState(int itemID) => Settings.GetInt("travelItemUnlock" + itemID);

    public static void SetItemUnlockState(int itemID, int state) => Settings.SetInt("travelItemUnlock" + itemID, state);

    public static void AddTravelItem(int itemID, int num)
    {
        SetTravelItemNum(itemID, GameDataManager.Sum(GetTravelItemNum(itemID), num));
        // ConsumeTravelItem leaves this flag at 1, so an item used up stays unlocked with a count
        // of 0.
        SetItemUnlockState(itemID, 1);
    }

    public static void ConsumeTravelItem(int itemID, int num)
    {
        // Stops at 0: taking 3 from a stock of 2 leaves 0.
        if (GetTravelItemNum(itemID) > 0)
            SetTravelItemNum(itemID, Math.Max(0, GetTravelItemNum(itemID) - num));
    }

    /// <summary>The first visit: no items, no open travel level, and a first mission that may leave at once.</summary>
    public void InitTravelItem()
    {
        // The food ids come from the catalogue's size, so foodItemList must be filled first or no
        // food is reset.
        foreach (var id in Enumerable.Range(1, foodItemList.Count).Concat(Enumerable.Range(11, 4)))
        {
            SetTravelItemNum(id, 0);
            SetItemUnlockState(id, 0);
        }

        for (var chapter = 1; chapter <= Chapters; chapter++)
            SetTravelUnlockGamepass(chapter, 0);
        SetCacheCoin(0);
        SetTravelMissionEndTime(SAUtil.Stamp(Clock.Now.AddHours(-3)));
    }

    /// <summary>
    /// 0 means that no trip is on offer, and TravelItemCell.CanChoose then refuses a choice.
    /// </summary>
    public static int GetTravelStartRole() => Settings.GetInt(TravelRoleKey);

    public static void SetTravelStartRole(int role)
    {
        Log.Info("role ------ " + role);
        Settings.SetInt(TravelRoleKey, role);
    }

    public static int GetCurentCoin() => Settings.GetInt("curCoin");

    public static void SetCurentCoin(int coins) => Settings.SetInt("curCoin", coins);

    /// <summary>
    /// An amount above 0 at the start is paid back to the player by InitTravelingItem; Depart sets
    /// it to 0, so a trip that has left is not refunded.
    /// </summary>
    public static int GetCacheCoin() => Settings.GetInt("cacheCoin");

    public static void SetCacheCoin(int coins) => Settings.SetInt("cacheCoin", coins);

    public static int GetCurentFoodID() => Settings.GetInt("curFoodID");

    public static void SetCurentFoodID(int id) => Settings.SetInt("curFoodID", id);

    public static int GetCurentPostCardID() => Settings.GetInt("curPostcardID");

    public static void SetCurentPostCardID(int id) => Settings.SetInt("curPostcardID", id);

    /// <summary>
    /// Empty when no trip runs: ProcessReturn clears it, and InitTravelingTime then sets the
    /// countdown to 0.
    /// </summary>
    public static string GetTravelStartTime() => Settings.GetString("travelStartTime");

    public static void SetTravelStartTime(string stamp) => Settings.SetString("travelStartTime", stamp);

    public static int GetTravelTotalTime() => Settings.GetInt("travelTotalTime");

    public static void SetTravelTotalTime(int seconds) => Settings.SetInt("travelTotalTime", seconds);

    /// <summary>
    /// Holds ids joined by "|", so "1|3|" parses to roles 1 and 3. The key's spelling is part of
    /// the saved data; another one would lose the roles away.
    /// </summary>
    public static string GetTravelLeaveRole() => Settings.GetString("travelLeavelRole");

    public static void SetTravelLeaveRole(string roles) => Settings.SetString("travelLeavelRole", roles);

    /// <summary>
    /// Depart sets 1 and ProcessReturn sets 0, which keeps a return from being processed again on
    /// the next tick.
    /// </summary>
    public static int GetTravelRewardReceiveState() => Settings.GetInt("travelRewardReceive");

    public static void SetTravelRewardReceiveState(int state) => Settings.SetInt("travelRewardReceive", state);

    public static int GetTravelBackpackRewardState() => Settings.GetInt(PlayerPrefsKey.TravelingBackpackRewardState);

    public static void SetTravelBackpackRewardState(int state) => Settings.SetInt(PlayerPrefsKey.TravelingBackpackRewardState, state);

    /// <summary>Which row of finds the travelling panel shows, 0 to 9.</summary>
    public static int getTravelingPanelReward() => Math.Clamp(Settings.GetInt("travelingReward"), 0, 9);

    /// <summary>
    /// Stored as given; the getter clamps, so 12 reads back as 9.
    /// </summary>
    public static void setTravelingPanelReward(int row) => Settings.SetInt("travelingReward", row);

    /// <summary>1 while the tutorial's first trip is still to come, 2 after it.</summary>
    public static int GetFirstTravelState() => Settings.GetInt("travelUITutor") is 0 ? 1 : Settings.GetInt("travelUITutor");

    /// <summary>
    /// Storing 0 reads back as 1, the same as a key never written.
    /// </summary>
    public static void SetFirstTravelState(int state) => Settings.SetInt("travelUITutor", state);

    public static bool IsFirstTravel => GetFirstTravelState() == 1;

    public static string GetTravelMissionEndTime() =>
        Settings.HasKey("travelMissionEndTime") ? Settings.GetString("travelMissionEndTime") : SAUtil.Stamp(Clock.Now.AddHours(-3));

    /// <summary>The next mission offer counts from the same moment.</summary>
    public static void SetTravelMissionEndTime(string stamp)
    {
        Log.Info("SetTravelMissionEndTime: " + stamp);
        // Depart passes a time still ahead. ElapsedSince gives 0 until then, so the wait for the
        // next trip starts to run down when this one ends.
        Settings.SetString("travelMissionEndTime", stamp);
        Settings.SetString(RequestTimeKey, stamp);
    }

    /// <summary>
    /// A count, not an index: at 2 the newest open level is at index 1 of the chapter's list.
    /// </summary>
    public static int GetTravelUnlockGamepass(int gameChapter) => Settings.GetInt("travelGamePass" + gameChapter);

    public static void SetTravelUnlockGamepass(int gameChapter, int num) => Settings.SetInt("travelGamePass" + gameChapter, num);

    /// <summary>
    /// 1 once the chapter's last level has been announced, which stops a repeat;
    /// UnlockTravelGamepass puts it back to 0 when it opens a level.
    /// </summary>
    public static int GetTravelGameAllGetState(int gameChapter) => Settings.GetInt("travelGameAllGet" + gameChapter);

    public static void SetTravelGameAllGetState(int gameChapter, int num) => Settings.SetInt("travelGameAllGet" + gameChapter, num);
}
