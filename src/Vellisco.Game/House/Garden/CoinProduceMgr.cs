using System.Globalization;

namespace Vellisco.Game.House;

public delegate void CoinAddHandler(int value);

public delegate void CoinProduceHandler(int flowerID);

/// <summary>
/// Makes the garden's coins, while the game runs and while it is closed: one every interval of the garden's level, up to its cap.
/// The count of lying coins and the time of the last production are stored, so a restart finds the coins that grew meanwhile.
/// </summary>
public sealed partial class CoinProduceMgr : Component
{
    private const string LastTimeKey = "produceLastTime";
    private const string LyingKey = "CurrenCoinCount";
    private const string BeeCoinsKey = "beeCoinCount";
    private const string LevelKey = "gardenLevel";
    private const float CheckSeconds = 1;

    private static readonly CultureInfo StampCulture = CultureInfo.GetCultureInfo("en-us");

    /// <summary>A coin has reached the coin counter, with its value.</summary>
    public static event CoinAddHandler? CoinAddCallBack;

    /// <summary>A coin has just grown, by the flower of this id.</summary>
    public static event CoinProduceHandler? CoinProduceCallBack;

    public static CoinProduceMgr? instance { get => field.OrNull(); private set; }

    public int produceLevel { get; private set; }

    public int produceInternal { get; private set; }

    public int ProduceLimit { get; private set; }

    public int currenProduceCoinValue { get; private set; }

    public string produceLasttime { get; private set; } = "";

    public int currenProduceCount { get; private set; }

    /// <summary>Coins lying in the garden or on their way to the counter.</summary>
    public int CurrenCoinCount { get; private set; }

    public bool Inited { get; private set; }

    /// <summary>The free spots.</summary>
    public List<int> allCoinIndexes { get; } = [];

    /// <summary>The lying coins, by spot.</summary>
    public Dictionary<int, Coin> currenCoins { get; private set; } = [];

    /// <summary>How long the next animated coin waits, so that one batch shows up coin by coin.</summary>
    public float ProduceDelay { get; set; }

    public int lastOneSeconds { get; private set; }

    private float checkCD = CheckSeconds;
    private bool delayProduce;
    private bool useWater;

    /// <summary>Where new coins go; the garden sets it.</summary>
    public Node? coinParent { get; set; }

    protected override void OnCreate() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Puts back the coins that were lying, and those that grew while the house was not on show.</summary>
    public void Init()
    {
        if (GameDataManager.getGardenLevel() == 0)
            return;

        currenCoins = [];
        LoadLevel(Settings.GetInt(LevelKey, 1));
        allCoinIndexes.Clear();
        allCoinIndexes.AddRange(Enumerable.Range(1, CoinDataManager.instance?.coinDatas.Count ?? 0));
        delayProduce = false;
        if (ParseStamp(Settings.GetString(LastTimeKey)) is null)
            Settings.SetString(LastTimeKey, Stamp(Clock.Now));
        produceLasttime = Settings.GetString(LastTimeKey);

        CurrenCoinCount = Math.Min(Settings.GetInt(LyingKey), allCoinIndexes.Count);
        InstantiateCoin(CurrenCoinCount, Settings.GetInt(BeeCoinsKey));
        Check();
        Inited = true;
    }

    protected override void OnUpdate()
    {
        if (!Inited)
            return;

        checkCD -= Time.Delta;
        if (checkCD > 0 || GameDataManager.getGardenLevel() == 0)
            return;

        Check();
        checkCD = CheckSeconds;
    }

    public void LevelUp(int level)
    {
        AudioManager.Instance.PlayGardenLvUpSound();
        Settings.SetInt(LevelKey, level);
        LoadLevel(level);
    }

    public static int GetProduceSpeed(int level) => Level(level).produceInternal;

    public static int GetProduceValue(int level) => Level(level).produceValue;

    public static int getProduceLimit(int level) => Level(level).produceCoinLimit;

    /// <summary>The books of a coin that has reached the counter; then the wallet is paid.</summary>
    public void CoinCollectFinish(int index, int value, bool isBeeCoin)
    {
        var beeCoins = Settings.GetInt(BeeCoinsKey);
        Settings.SetInt(BeeCoinsKey, isBeeCoin && beeCoins > 0 ? beeCoins - 1 : beeCoins);
        currenCoins.Remove(index);
        if (CurrenCoinCount != 0)
        {
            CurrenCoinCount--;
            Settings.SetInt(LyingKey, CurrenCoinCount);
        }

        if (!allCoinIndexes.Contains(index))
            allCoinIndexes.Add(index);
        CoinAddCallBack?.Invoke(value);
    }

    public static void CoinProduceFinish(int flowerID) => CoinProduceCallBack?.Invoke(flowerID);

    /// <summary>A plain coin lies there for the bee to turn.</summary>
    public bool CheckCurrentValueState() => CurrenCoinCount - Settings.GetInt(BeeCoinsKey) > 0;

    public bool CheckCurrentValueStateForKettle() => CurrenCoinCount >= ProduceLimit;

    public void AdRewardCallBack(RewardType type)
    {
        switch (type)
        {
            case RewardType.WaterCan:
                useWater = true;
                ProduceDelay = 0;
                ProduceCoin(ProduceLimit - CurrenCoinCount);
                useWater = false;
                break;
            case RewardType.Bee:
                BeeAdCallBack();
                break;
        }
    }

    public void BeeAdCallBack()
    {
        AudioManager.Instance.PlayUseBeeSound();
        var turned = 0;
        foreach (var coin in currenCoins.Values.Where(coin => !coin.isBeeCoin))
        {
            coin.BeeCoin();
            turned++;
        }

        Settings.SetInt(BeeCoinsKey, Settings.GetInt(BeeCoinsKey) + turned);
    }

    /// <summary>Forgets the stored coins, for a later start; what lies on screen stays.</summary>
    public void clear()
    {
        Settings.SetInt(BeeCoinsKey, 0);
        Settings.SetInt(LyingKey, 0);
        Settings.SetString(LastTimeKey, Stamp(Clock.Now));
    }

    /// <summary>Makes a flower after a while, as the flowers of a garden that has just opened come up one by one.</summary>
    public void createFLower(FlowerDataMr.FlowerData flower, float delayTime) => After(delayTime, () => GardenMr.Instance?.CreateFlower(flower));

    private static GardenLevelData Level(int level) => GardenLevelDataManager.instance!.getGardenLevelData(level);

    private static string Stamp(DateTime moment) => moment.ToString(SAUtil.DateFormat, StampCulture);

    private static DateTime? ParseStamp(string text) =>
        DateTime.TryParseExact(text, SAUtil.DateFormat, StampCulture, DateTimeStyles.None, out var moment) ? moment : null;

    private void LoadLevel(int level)
    {
        produceLevel = level;
        produceInternal = GetProduceSpeed(level);
        currenProduceCoinValue = GetProduceValue(level);
        ProduceLimit = getProduceLimit(level);
    }

    private void Check()
    {
        if (CheckProduceTime())
            ProduceCoin(currenProduceCount);
    }

    private void ProduceCoin(int count)
    {
        if (count <= 0)
            return;

        CurrenCoinCount += count;
        delayProduce = true;
        InstantiateCoin(count, 0);
        Settings.SetInt(LyingKey, CurrenCoinCount);
    }
}
