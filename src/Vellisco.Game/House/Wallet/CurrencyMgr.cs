namespace Vellisco.Game.House;

/// <summary>
/// The wallet of the whole game: coins and coupons, and the stars that each garden level needs. Every meta feature pays and earns
/// through it. It is made on first use and lives for the whole run; its counters are whichever <see cref="WalletCounters"/> is showing.
/// </summary>
public sealed class CurrencyMgr
{
    private const int UnreachableStars = 10000;
    private const string CoinKey = "CoinCount";
    private const string CouponKey = "CouponCount";

    private static CurrencyMgr? _instance;

    private CurrencyMgr()
    {
    }

    public static CurrencyMgr instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new();
                _instance.Init();
            }

            return _instance;
        }
    }

    /// <summary>Whether anything has asked for the wallet yet; reading <see cref="instance"/> would make it.</summary>
    public static bool Exists => _instance is not null;

    public int starCount { get; private set; }

    /// <summary>The coin balance, kept equal to the stored one by every operation here.</summary>
    public int CoinCount { get; private set; }

    /// <summary>Entry i is the stars that garden level i + 1 needs.</summary>
    public int[] gardenUpgradeCosts { get; private set; } = [];

    /// <summary>True until the first coin change of the run has been reported.</summary>
    public bool canTrackEvent { get; set; } = true;

    /// <summary>The counters on show, if any.</summary>
    public WalletCounters? Counters { get => field.OrNull(); set; }

    public void Init()
    {
        CoinProduceMgr.CoinAddCallBack += AddCoin;
        refeshUI();
    }

    public void refeshUI()
    {
        CoinCount = getCoin();
        setCoinLbl(false);
        SetCoupon(getCoupon());
    }

    public int getCoin() => Settings.GetInt(CoinKey);

    public void setCoinLbl(bool doAnim)
    {
        if (Counters is not { } counters)
            return;

        counters.ShowCoins(CoinCount);
        if (doAnim)
            counters.coinLblAnim.DoCollectAnim();
    }

    public int getCoupon() => Settings.GetInt(CouponKey);

    public void SetCoupon(int couponCount)
    {
        Settings.SetInt(CouponKey, couponCount);
        Counters?.ShowCoupons(couponCount);
    }

    /// <param name="value">Negative for a spend.</param>
    public void AddCoin(int value)
    {
        if (canTrackEvent)
        {
            TGAEvent.TrackGardenCollectEvent();
            canTrackEvent = false;
        }

        CoinCount = GameDataManager.Sum(CoinCount, value);

        // Before the garden opens, the counter is not on show.
        if (GameDataManager.getGardenLevel() >= 1)
            setCoinLbl(true);
        SaveCoin(CoinCount);
    }

    public void SaveCoin(int coinCount) => Settings.SetInt(CoinKey, coinCount);

    /// <summary>Pays back coins without a report, as a trip that never began does.</summary>
    public void DirectAddCoin(int value)
    {
        CoinCount = GameDataManager.Sum(getCoin(), value);
        Counters?.ShowCoins(CoinCount);
        SaveCoin(CoinCount);
        GameDataManager.tempAddedCoin(value);
    }

    /// <summary>False, with nothing taken, when the player has too few coins, or when a table asks for less than nothing.</summary>
    public bool CostCoin(int cost)
    {
        if (CoinCount < cost || IsNoPrice(cost))
            return false;

        AddCoin(-cost);
        return true;
    }

    /// <summary>A mission's coin spend; with too few coins a toast sends the player to the garden.</summary>
    public bool missionCost(int id, int cost)
    {
        if (IsNoPrice(cost))
            return false;

        if (CoinCount < cost)
        {
            HomeController.Instance?.ShowUnlockTipPopUp(GPLocalizeMgr.instance.GetLocalizedValue("ID_garden_go_collect_coin"), false, false, false);
            return false;
        }

        AddCoin(-cost);

        MissionManager.doMission(id, MissionType.SpendMoney, cost, "");
        return true;
    }

    public int getStar() => starCount = ScenePath.Instance.allStarCount;

    /// <summary>Whether the stars reach garden level <paramref name="level"/>, which the table must have.</summary>
    public bool canUprageGardaen(int level)
    {
        var costs = Costs();
        return level >= 1 && level <= costs.Length && getStar() >= costs[level - 1];
    }

    public int getLevelUpNeedStar(int level)
    {
        var costs = Costs();
        if (level < 1)
            return 0;

        return level > costs.Length ? UnreachableStars : costs[level - 1];
    }

    public void LoadUpgradCostsInfo()
    {
        var levels = GardenLevelDataManager.instance?.gardenLevelDatas;
        var count = levels?.Count ?? 0;
        var costs = new int[count];
        for (var i = 0; i < count; i++)
            costs[i] = levels![i + 1].levelNeededStar;
        gardenUpgradeCosts = costs;
    }

    public void refreshCoinLbl()
    {
        CoinCount = getCoin();
        setCoinLbl(false);
    }

    public void addCoupon(int add) => SetCoupon(GameDataManager.Sum(getCoupon(), add));

    public bool CostCoupon(int cost)
    {
        var coupons = getCoupon();
        Log.Info("CostCoupon: " + coupons + "COST: " + cost);
        if (coupons < cost || IsNoPrice(cost))
            return false;

        SetCoupon(coupons - cost);
        return true;
    }

    /// <summary>A negative price from a table would pay the player for buying.</summary>
    private static bool IsNoPrice(int cost)
    {
        if (cost >= 0)
            return false;

        Log.Warning($"A price of {cost} is refused.");
        return true;
    }

    /// <summary>The table is built on demand, so that a question before the house was first shown has an answer.</summary>
    private int[] Costs()
    {
        if (gardenUpgradeCosts.Length == 0)
            LoadUpgradCostsInfo();
        return gardenUpgradeCosts;
    }
}
