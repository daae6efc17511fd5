namespace Vellisco.Game.Characters;

/// <summary>One wardrobe item. Its name is also the name of the outfit that it puts on.</summary>
public sealed class armoireItemInfo(
    string position, string name, int lockType, string spriteName, string rolename, string description, int coinNum, int couponNum)
{
    public const int Free = 0;
    public const int Coins = 1;
    public const int Video = 2;
    public const int Coupons = 3;

    /// <summary>"hair", "clothes", "shoes" or "hat".</summary>
    public string position = position;

    public string name = name;

    /// <summary><see cref="Free"/>, <see cref="Coins"/>, <see cref="Video"/> or <see cref="Coupons"/>.</summary>
    public int lockType = lockType;

    public string spriteName = spriteName;

    /// <summary>"role1" to "role3".</summary>
    public string roleName = rolename;

    public string descripton = description;
    public int coinNum = coinNum;
    public int couponNum = couponNum;

    /// <summary>The stored key of the item, which is also its entry in the list of owned items.</summary>
    public string Key => "item" + roleName + name;
}

/// <summary>One role's wardrobe: position to its items by name, both in the table's order, which is the order of the cells.</summary>
public sealed class RoleArmoire
{
    public Dictionary<string, Dictionary<string, armoireItemInfo>> unlockInfos = [];
}
