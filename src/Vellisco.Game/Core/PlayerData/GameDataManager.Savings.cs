namespace Vellisco.Game.Core;

// Coins, the garden's level and the Christmas event's snowmen.
public static partial class GameDataManager
{
    private static readonly Stored<int> Coins = Stored.Int("CoinCount");
    private static readonly Stored<int> AddedCoins = Stored.Int("tempAddedCoin");
    private static readonly Stored<int> GardenLevel = Stored.Int("garden_level");
    private static readonly Stored<int> Snowmen = Stored.Int("SnowManCount");

    public static int getCoin() => Coins.Value;

    public static void setCoin(int coinCount)
    {
        Coins.Value = coinCount;
        CurrencyMgr.instance.refreshCoinLbl();
    }

    /// <summary>Adds to the running total of the coins that the wallet was given directly.</summary>
    public static void tempAddedCoin(int temp) => AddedCoins.Value = Sum(AddedCoins.Value, temp);

    public static int getAddTempAddedCoin() => AddedCoins.Value;

    /// <summary>Starts that total afresh.</summary>
    public static void setAddTempAddedCoin() => AddedCoins.Value = 0;

    public static int getGardenLevel() => GardenLevel.Value;

    public static void setGardenLevel(int gardenLv) => GardenLevel.Value = gardenLv;

    public static int getSnowManCount() => Snowmen.Value;

    public static void setSnowManCount(int count) => Snowmen.Value = count;

    public static void addSnowManCount(int addcount) => Snowmen.Value = Sum(Snowmen.Value, addcount);

    /// <summary>False, with nothing taken, when the player has too few.</summary>
    public static bool costSnowManCount(int cost) => TryAdd(Snowmen, -cost);
}
