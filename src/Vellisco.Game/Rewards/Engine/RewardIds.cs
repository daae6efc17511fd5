namespace Vellisco.Game.Rewards;

/// <summary>The reward ids that the tables name, and the picture that shows each.</summary>
public static class RewardIds
{
    public const int Coin = 1;
    public const int Hint = 2;
    public const int Scan = 3;
    public const int Candle = 4;
    public const int Clock = 5;
    public const int Nothing = 6;
    public const int Coupon = 7;

    /// <summary>A food item drawn at random, and a postcard drawn at random.</summary>
    public const int RandomFood = 101;
    public const int RandomPostcard = 102;

    public const int FirstFood = 1001;
    public const int LastFood = 1008;
    public const int FirstPostcard = 2001;
    public const int LastPostcard = 2004;

    /// <summary>The pictures of the panels, by picture index; 7 to 9 are unused.</summary>
    public static readonly string[] Pictures =
    [
        "UI/coins", "UI/hint", "UI/scan", "UI/candle", "UI/clock", "UI/gift", "UI/coupon", "", "", "",
        "Rewards/potato", "Rewards/coffee", "Rewards/chicken", "Rewards/cheese", "Rewards/yogurt", "Rewards/octopus", "Rewards/icecream",
        "Rewards/cake", "Rewards/east", "Rewards/south", "Rewards/west", "Rewards/north",
    ];

    /// <summary>Coins 0, hints 1, scans 2, candles 3, clocks 4, id 6 5, coupons 6, food 10 to 17, postcards 18 to 21.</summary>
    public static int PictureIndex(int id) => id switch
    {
        <= 1000 => id - 1,
        < 2000 => id - 991,
        2000 => 1999,
        _ => id - 1983,
    };

    /// <summary>The picture of a picture index, or null for one that has none.</summary>
    public static Picture? PictureOf(int index) =>
        index >= 0 && index < Pictures.Length && Pictures[index].Length > 0 ? Resources.Picture(Pictures[index]) : null;

    public static bool IsFood(int id) => id is >= FirstFood and <= LastFood;

    public static bool IsPostcard(int id) => id is >= FirstPostcard and <= LastPostcard;
}
