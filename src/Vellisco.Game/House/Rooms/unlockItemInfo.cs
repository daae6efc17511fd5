namespace Vellisco.Game.House;

/// <summary>
/// One style of one furniture slot, as the decoration table gives it. Every screen holds the same instance, so a change that the
/// style picker makes to a record shows everywhere for the rest of the run.
/// </summary>
public sealed class unlockItemInfo
{
    /// <summary>What a coupon style costs, whatever the table says.</summary>
    public const int CouponPrice = 5;

    public unlockItemInfo()
    {
    }

    public unlockItemInfo(
        string name, int lockType, string spriteName, int starCount, string roomName, string description, string category, float pos_x,
        float pos_y, float width, float height, string Designated_Level_ID, string suitID, string decorateGameItemName, int Level_show_index,
        int coinNum, int couponNum)
    {
        (this.name, this.lockType, this.spriteName, this.starCount, this.roomName) = (name, lockType, spriteName, starCount, roomName);
        (descripton, this.category, this.pos_x, this.pos_y, this.width, this.height) = (description, category, pos_x, pos_y, width, height);
        (this.Designated_Level_ID, this.suitID, this.decorateGameItemName) = (Designated_Level_ID, suitID, decorateGameItemName);
        (this.Level_show_index, this.coinNum, this.couponNum) = (Level_show_index, coinNum, couponNum);
    }

    public string roomName { get; set; } = "";

    public string name { get; set; } = "";

    /// <summary>1 stars, 2 a video, 3 a given level, 4 coins, 5 coupons.</summary>
    public int lockType { get; set; }

    public string spriteName { get; set; } = "";

    public int starCount { get; set; }

    public string descripton { get; set; } = "";

    public string category { get; set; } = "";

    public string Designated_Level_ID { get; set; } = "";

    public string suitID { get; set; } = "";

    /// <summary>The slot's name.</summary>
    public string decorateGameItemName { get; set; } = "";

    public int Level_show_index { get; set; }

    public int coinNum { get; set; }

    public float pos_x { get; set; }

    public float pos_y { get; set; }

    public float width { get; set; }

    public float height { get; set; }

    public int couponNum { get; set; } = CouponPrice;

    /// <summary>Room and slot: the stem of the slot's stored keys.</summary>
    public string SlotKey => roomName + decorateGameItemName;

    /// <summary>How the reports name the style.</summary>
    public string StyleId => roomName + "_" + name;
}

/// <summary>A room's slots with their styles, and the same styles by suit; both in table order.</summary>
public sealed class Room
{
    public Dictionary<string, Dictionary<string, unlockItemInfo>> unlockInfos { get; } = [];

    public Dictionary<string, List<unlockItemInfo>> suitLockInfos { get; } = [];
}

/// <summary>The rooms of the decoration table, by name; a newer table replaces the older.</summary>
public sealed class RoomManager
{
    public RoomManager() => instance = this;

    public static RoomManager? instance { get; private set; }

    public Dictionary<string, Room> rooms { get; } = [];

    public Room getRoom(string roomName) => rooms[roomName];
}
