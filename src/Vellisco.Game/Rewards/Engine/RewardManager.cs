using System.Globalization;

namespace Vellisco.Game.Rewards;

/// <summary>
/// Where the house pays its rewards. A finished mission or trip names bags of the task reward table; one item is drawn from each,
/// granted by its reward id and shown in the rewards-received panel, and the roles of the mission or trip gain favour. The sign-in
/// and the slot machine hand it ready prizes instead. It is made on first use and lives for the whole run.
/// </summary>
public sealed class RewardManager
{
    /// <summary>The star value that gives the received-rewards panel its travel title.</summary>
    private const int TravelTitle = -1;

    /// <summary>The task reward table's bags hold five items.</summary>
    private const int BagItems = 5;

    private static RewardManager? _instance;

    public static RewardManager Instance => _instance ??= new();

    /// <summary>All bags of the task reward table, in table order; a bag's number is its position from 1.</summary>
    public List<RewardItemData> rewardDropBag { get; set; } = [];

    public List<RewardItemData> rewardBag { get; } = [];

    public List<List<RewardItem>> totalItemListGroup { get; } = [];

    public List<RewardItem> finalItemList { get; } = [];

    /// <summary>Role id to the favour that the last mission or trip gave; kept until the next replaces it.</summary>
    public Dictionary<int, int>? curRoleFavorable { get; private set; }

    /// <summary>The favour of the last mission, which the walking characters' hearts read.</summary>
    public int missionFavorable { get; private set; }

    /// <summary>Set and read by the trips and the new-levels panel.</summary>
    public bool isTravelReward { get; set; }

    /// <summary>Pays a completed mission: its bag numbers joined by "|", the favour for each of its roles and its stars.</summary>
    public void GetReward(string rewardid, int reward_favorable, int missionstar, IReadOnlyList<int> roleIds)
    {
        Log.Info("rewardID: " + rewardid);
        TGAEvent.MissionRewardEvent("get_missionreward", rewardid);
        missionFavorable = reward_favorable;
        curRoleFavorable = roleIds.Distinct().ToDictionary(role => role, _ => reward_favorable);
        foreach (var role in roleIds)
            Log.Info($"role {role} gains favour {reward_favorable}");

        DrawBags(ParseBagNumbers(rewardid));
        GiveReward(finalItemList, [.. roleIds], reward_favorable, missionstar);
    }

    /// <summary>Pays a finished trip: each of its roles gains the same favour.</summary>
    public void GetTravelReward(int[] roleID, int[] rewardID, int favorability)
    {
        curRoleFavorable = roleID.Distinct().ToDictionary(role => role, _ => favorability);
        DrawBags(rewardID);
        GiveTravelReward(finalItemList, roleID, favorability);
    }

    /// <summary>
    /// Grants a ready prize, reward id to count, and shows it with the decorations that the caller has already unlocked. The
    /// wardrobe list is taken and not used. The panel opens even for an empty prize.
    /// </summary>
    public RewardReceiveUI GiveReward(Dictionary<int, int> rewards, string[]? decorateAry, string[]? armoireAry, bool isSlot, bool isChrismas)
    {
        rewards = rewards.Where(prize => IsCounted(prize.Key.ToString(CultureInfo.InvariantCulture), prize.Value))
            .ToDictionary(prize => prize.Key, prize => prize.Value);
        var randomIndex = 0;
        foreach (var (id, count) in rewards)
            randomIndex = GrantPrize(id, count) is { } drawn ? drawn : randomIndex;

        var panel = ScenePath.Instance.ShowRewardReceivedPanel();
        panel.InitRewardItem(rewards, decorateAry, armoireAry, randomIndex, isSlot, isChrismas);
        return panel;
    }

    /// <summary>Brings the favour levels and hearts of the last mission's or trip's roles up to date.</summary>
    public void ContinueReceived()
    {
        if (curRoleFavorable is null)
            return;

        foreach (var role in curRoleFavorable.Keys)
        {
            // A role that the table does not know has no level to bring up to date.
            if (RoleManager.Instance.FindRoleData(role) is not { } data)
            {
                Log.Warning($"Role {role} is not in the role table; its favour level is left as it was.");
                continue;
            }

            var level = RoleManager.Instance.OnlyUpdateRoleFavorableLevel(data)[0];
            Log.Info($"favour level of role {role}: {level}");
        }

        CharacterMgr.Instance?.ShowFavorable(curRoleFavorable);
    }

    /// <summary>A bag number outside the table is skipped with a warning: the rest of the mission is still paid.</summary>
    private void DrawBags(IEnumerable<int> bagNumbers)
    {
        foreach (var number in bagNumbers)
        {
            if (number < 1 || number > rewardDropBag.Count)
            {
                Log.Warning($"Reward bag {number} is not in the table of {rewardDropBag.Count} bags and is skipped.");
                continue;
            }

            rewardBag.Add(rewardDropBag[number - 1]);
        }

        CreatRewardArray(rewardBag.Count);
        foreach (var items in totalItemListGroup)
        {
            var taken = RewardDraw.Pick(items, RewardDraw.WeightRandom());
            if (taken >= 0)
                finalItemList.Add(items[taken]);
        }
    }

    /// <summary>The columns of the bag being expanded.</summary>
    public string[] itemAry { get; } = new string[BagItems];

    public int[] numAry { get; } = new int[BagItems];

    public int[] weightAry { get; } = new int[BagItems];

    /// <summary>Each named bag becomes a list of its five items, all of them, "-1" too.</summary>
    private void CreatRewardArray(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var bag = rewardBag[i];
            for (var k = 0; k < BagItems; k++)
                (itemAry[k], numAry[k], weightAry[k]) = (bag.item[k], bag.num[k], bag.weight[k]);
            totalItemListGroup.Add([.. Enumerable.Range(0, BagItems).Select(k => new RewardItem(itemAry[k], numAry[k], weightAry[k], bag.decorateName))]);
        }
    }

    private static IEnumerable<int> ParseBagNumbers(string? rewardid) =>
        (rewardid ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(part => int.TryParse(part, out var number) ? number : 0);

    /// <summary>A mission's drawn items, with its stars for the panel's title.</summary>
    private void GiveReward(List<RewardItem> rewards, int[] roleID, int favorability, int missionStar) =>
        GrantList(rewards, roleID, favorability, missionStar, travel: false);

    /// <summary>A trip's drawn items: reported as the trip's, and shown under the travel title.</summary>
    private void GiveTravelReward(List<RewardItem> rewards, int[] roleID, int favorability) =>
        GrantList(rewards, roleID, favorability, TravelTitle, travel: true);

    private void GrantList(List<RewardItem> rewards, int[] roleID, int favorability, int missionStar, bool travel)
    {
        rewards = [.. rewards.Where(item => IsCounted(item.name, item.num))];
        favorability = GameDataManager.ServedCount(favorability) ?? 0;
        foreach (var item in rewards)
        {
            GrantDrawn(item.name, item.num);
            Log.Info("reward item: " + item.name);
            if (travel && int.TryParse(item.name, out var food) && RewardIds.IsFood(food))
                TGAEvent.TrackTravelGetFood("get_food", item.name);
            if (travel)
                TGAEvent.TrackTravelGetReward("travel_getreward", item.name);
            else
                TGAEvent.TrackItemReward("get_itemreward", item.name);
        }

        // Only what was granted is shown: a bag that draws coupons or a random travel item pays nothing on this path.
        var opened = rewards.Any(item => IsGrantedOnList(item.name));
        if (opened)
            ScenePath.Instance.ShowRewardReceivedPanel().InitRewardItem(rewards, missionStar);

        foreach (var role in roleID)
        {
            RoleManager.Instance.AddRoleFavorable(role, favorability);
            Log.Info($"role {role} favour + {favorability}");
        }

        if (!opened)
            ContinueReceived();
        OnEventFinished();
    }

    private void OnEventFinished()
    {
        rewardBag.Clear();
        finalItemList.Clear();
        totalItemListGroup.Clear();
    }

    /// <summary>A negative count would take away what it names: it is refused, and neither granted nor shown.</summary>
    private static bool IsCounted(string name, int count)
    {
        if (count >= 0)
            return true;

        Log.Warning($"A reward of {count} of {name} is refused.");
        return false;
    }

    /// <summary>Whether the mission and travel path grants this id, so that the panel may show it.</summary>
    public static bool IsGrantedOnList(string name) => int.TryParse(name, out var id) && id switch
    {
        >= RewardIds.Coin and <= RewardIds.Nothing => true,
        _ => RewardIds.IsFood(id) || RewardIds.IsPostcard(id),
    };

    /// <summary>The mission and travel path: ids 7, 101 and 102 are left out.</summary>
    private static void GrantDrawn(string name, int count)
    {
        if (!IsGrantedOnList(name))
        {
            Log.Info($"reward id {name} is not granted for a mission or trip");
            return;
        }

        Grant(int.Parse(name, CultureInfo.InvariantCulture), count);
    }

    /// <summary>The prize path, which also grants coupons and random travel items.</summary>
    /// <returns>The drawn picture number of a random travel item, else null.</returns>
    private static int? GrantPrize(int id, int count)
    {
        switch (id)
        {
            case RewardIds.Coupon:
                CurrencyMgr.instance.addCoupon(count);
                return null;
            case RewardIds.RandomFood:
                {
                    var k = Chance.Range(10, 18);
                    GrantTravelItem(k - 9, count);
                    return k;
                }

            case RewardIds.RandomPostcard:
                {
                    var k = Chance.Range(18, 22);
                    GrantTravelItem(k - 7, count);
                    return k;
                }

            case RewardIds.Nothing:
                Log.Info("reward id 6 grants nothing");
                return null;
            default:
                Grant(id, count);
                return null;
        }
    }

    private static void Grant(int id, int count)
    {
        switch (id)
        {
            case RewardIds.Coin:
                CurrencyMgr.instance.AddCoin(count);
                break;
            case RewardIds.Hint:
                GameDataManager.GetSeekProperty(count);
                break;
            case RewardIds.Scan:
                GameDataManager.addScanBtnNum(count);
                break;
            case RewardIds.Candle:
                GameDataManager.setCandleCount(count);
                break;
            case RewardIds.Clock:
                GameDataManager.setClockCount(count);
                break;
            case RewardIds.Nothing:
                break;
            case var food when RewardIds.IsFood(food):
                GrantTravelItem(food - 1000, count);
                break;
            case var postcard when RewardIds.IsPostcard(postcard):
                GrantTravelItem(postcard - 1990, count);
                break;
            default:
                Log.Info($"reward id {id} is not known and grants nothing");
                break;
        }
    }

    private static void GrantTravelItem(int item, int count)
    {
        Log.Info($"travel item {item} + {count}");
        TravelManager.AddTravelItem(item, count);
    }
}
