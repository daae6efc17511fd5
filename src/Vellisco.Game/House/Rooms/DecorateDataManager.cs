namespace Vellisco.Game.House;

/// <summary>
/// The stored state of the furniture. The keys join room, slot and style without a separator, so only the house's own rooms may
/// form one: a table's room name could otherwise write any setting of the game, such as the coin balance.
/// </summary>
public static class DecorateDataManager
{
    /// <summary>The rooms that the house has.</summary>
    public static readonly IReadOnlyList<string> RoomNames = ["room1", "room2", "room3"];

    public static bool IsHouseRoom(string? room) => room is not null && RoomNames.Contains(room);

    public static int getItemUnlock(unlockItemInfo info) => getItemUnlock(info.roomName, info.decorateGameItemName);

    /// <param name="savestring">Room and slot.</param>
    public static int getItemUnlock(string savestring) => Settings.GetInt("item" + savestring);

    public static int getItemSkinUnlock(unlockItemInfo info) => IsHouseRoom(info.roomName) ? Settings.GetInt(info.roomName + info.name) : 0;

    public static string getCurrentSkin(string saveString) => Settings.GetString("id" + saveString);

    public static void setItemUnlock(unlockItemInfo info)
    {
        if (IsHouseRoom(info.roomName))
            Settings.SetInt("item" + info.SlotKey, 1);
    }

    public static void setItemSkinUnlock(unlockItemInfo info)
    {
        if (IsHouseRoom(info.roomName))
            Settings.SetInt(info.roomName + info.name, 1);
    }

    public static void setCurrentSkin(unlockItemInfo info)
    {
        if (IsHouseRoom(info.roomName))
            Settings.SetString("id" + info.SlotKey, info.name);
    }

    /// <summary>Whether the owned style has been shown or chosen.</summary>
    public static bool IsSeen(unlockItemInfo info) => IsHouseRoom(info.roomName) && Settings.GetInt(info.roomName + info.name + "new") == 1;

    public static void SetSeen(unlockItemInfo info)
    {
        if (IsHouseRoom(info.roomName))
            Settings.SetInt(info.roomName + info.name + "new", 1);
    }

    /// <summary>Owns the style; a slot that showed only its outline takes it as its style in use.</summary>
    public static void Own(unlockItemInfo info, out bool openedSlot)
    {
        openedSlot = getItemUnlock(info) == 0;
        if (openedSlot)
        {
            setItemUnlock(info);
            setCurrentSkin(info);
        }

        setItemSkinUnlock(info);
    }

    private static int getItemUnlock(string room, string slot) => IsHouseRoom(room) ? getItemUnlock(room + slot) : 0;
}
