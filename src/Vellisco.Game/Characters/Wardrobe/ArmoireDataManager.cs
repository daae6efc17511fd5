namespace Vellisco.Game.Characters;

/// <summary>The stored states of the wardrobe's items: owned, seen and worn, with the counters behind the "new" marks.</summary>
public static class ArmoireDataManager
{
    public const string AllUnlockedKey = "unlockArmoireDecName";

    public static int getItemUnlock(armoireItemInfo item) => Settings.GetInt(item.Key);

    /// <summary>Lists the item as owned, then marks it so.</summary>
    public static void setItemUnlock(armoireItemInfo item)
    {
        setAllUnlockItem(item);
        setItemUnlock(item.Key);
    }

    public static void setItemUnlock(string key) => Settings.SetInt(key, 1);

    /// <summary>
    /// Appends the item's key to the list of owned items, once. Entries are compared whole, so that a name that begins another
    /// (hair_1 and hair_10) is listed too.
    /// </summary>
    public static void setAllUnlockItem(armoireItemInfo item)
    {
        var list = getAllUnlockItem();
        if (list.Split(',').Contains(item.Key))
            return;

        setAllUnlockItem(list == "" ? item.Key : list + "," + item.Key);
    }

    public static void setAllUnlockItem(string text) => Settings.SetString(AllUnlockedKey, text);

    public static string getAllUnlockItem() => Settings.GetString(AllUnlockedKey);

    public static int getItemIsNew(armoireItemInfo item) => Settings.GetInt(item.Key + "isNew");

    /// <summary>Marks the item seen, counting it once in its role's and its position's counters.</summary>
    public static void setItemIsNew(armoireItemInfo item)
    {
        if (getItemIsNew(item) != 1)
        {
            setPositionIsNew(item.roleName, item.position, 1);
            setPositionIsNew(item.position, 1);
        }

        Settings.SetInt(item.Key + "isNew", 1);
    }

    public static int getPositionIsNew(string roleName, string position) => Settings.GetInt(roleName + position + "isNew");

    public static int getPositionIsNew(string position) => Settings.GetInt(position + "isNew");

    public static void setPositionIsNew(string roleName, string position, int added) =>
        Settings.SetInt(roleName + position + "isNew", getPositionIsNew(roleName, position) + added);

    public static void setPositionIsNew(string position, int added) => Settings.SetInt(position + "isNew", getPositionIsNew(position) + added);

    /// <summary>The name of the item that the role wears at the position; "" for none.</summary>
    public static string getCurrentSkin(string roleName, string position) => Settings.GetString("id" + roleName + position);

    public static void setCurrentSkin(string roleName, string position, string name) => setCurrentSkin("id" + roleName + position, name);

    public static void setCurrentSkin(string key, string value) => Settings.SetString(key, value);
}
