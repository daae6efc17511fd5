namespace Vellisco.Game.House;

/// <summary>What one picture or animation of the house's outside dresses.</summary>
public enum AppearanceType
{
    Weather = 0,
    DistantView = 1,
    Cloud = 2,
    Floor_1 = 3,
    Floor_2 = 4,
    Floor_3 = 5,
    Floor_Roof = 6,
    Billboard = 7,
}

/// <summary>One picture or billboard animation of the outside.</summary>
public sealed record AppearanceDataInfo(int ID, string imageName, string assetName, AppearanceType type);

/// <summary>One weather (type 0) or house style (type 1) that the player can choose.</summary>
public sealed class AppearanceInfo
{
    public const int Weather = 0;
    public const int HouseStyle = 1;

    /// <summary>An <see cref="unlockType"/>: free, and owned from the start.</summary>
    public const int Default = -1;
    public const int Coins = 0;
    public const int Coupons = 1;

    public int ID { get; init; }

    public string name { get; init; } = "";

    public int type { get; init; }

    public string miniImage { get; init; } = "";

    public int unlockType { get; init; }

    public int needCoin { get; init; }

    public int needCoupon { get; init; }

    /// <summary>Days of a trial after a video.</summary>
    public float tempporaryTime { get; init; }

    public int useDistantView { get; init; }

    public int useCloud { get; init; }

    public List<AppearanceDataInfo> useList { get; init; } = [];
}

/// <summary>A cell of the exterior picker: one item, grouped by its kind.</summary>
public sealed class AppearanceCellData : ItemData
{
    public AppearanceCellData(AppearanceInfo info, int position)
    {
        itemInfo = info;
        name = info.name;
        id = info.ID;
        type = info.type;
        dataGroupIndex = position;
    }

    public AppearanceInfo itemInfo { get; }
}
