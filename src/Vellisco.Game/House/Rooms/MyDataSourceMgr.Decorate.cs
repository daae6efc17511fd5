using System.Text.Json.Nodes;
using Vellisco.Game.House;

namespace Vellisco.Game.Startup;

// The decoration table: rooms, their furniture slots and each slot's styles.
public sealed partial class MyDataSourceMgr
{
    private const string DecorateCache = "Decorate.db";

    /// <summary>Star styles by their star count; of styles that share a count, the first in the table.</summary>
    public Dictionary<int, unlockItemInfo> starUnlockItems { get; private set; } = [];

    /// <summary>Styles that a given level unlocks, by that level's id; the first in the table wins.</summary>
    public Dictionary<string, unlockItemInfo> LevelUnlockItems { get; private set; } = [];

    public void LoadDecorateJson()
    {
        var packaged = Settings.GetInt("GardenAB", 1) == 1 ? "decaorate" : "decaorateB";
        var table = Tables.Object(DecorateCache, packaged);
        var manager = new RoomManager();
        (starUnlockItems, LevelUnlockItems) = ([], []);
        FinishUnlockManager.Instance.UnlockItemList.RemoveAll(item => item.type == UnlockItemType.Decorate);
        foreach (var (roomName, slots) in table)
        {
            // The room names become settings keys and cache folders, so only the house's own rooms are read.
            if (!DecorateDataManager.IsHouseRoom(roomName))
            {
                Log.Warning($"The decoration table's room '{Log.Excerpt(roomName)}' is not a room of the house.");
                continue;
            }

            var room = new Room();
            manager.rooms[roomName] = room;
            foreach (var (slot, styles) in slots.Members())
                ReadSlot(room, roomName, slot, styles);
        }

        SpriteAltasMgr.instance.BeginLoadDecorateImage();
    }

    private void ReadSlot(Room room, string roomName, string slot, JsonNode? styles)
    {
        var infos = new Dictionary<string, unlockItemInfo>();
        room.unlockInfos[slot] = infos;
        foreach (var row in styles.Rows())
        {
            var info = new unlockItemInfo(
                row.Text("name", ""), row.Int("lockType", 0), row.Text("sprite", ""), row.Int("starCount", 0), roomName, row.Text("description", ""),
                row.Text("category", ""), row.Float("pos_x", 0), row.Float("pos_y", 0), row.Float("width", 0), row.Float("height", 0),
                row.Text("Designated_Level_ID", ""), row.Text("Suit_ID", ""), slot, row.Int("Level_show_index", 0), row.Int("coinNum", 0),
                unlockItemInfo.CouponPrice);
            if (info.name.Length == 0 || !infos.TryAdd(info.name, info))
                continue;

            SpriteAltasMgr.instance.decorateDownLoadList.Add(roomName + "|" + info.name);
            if (!room.suitLockInfos.TryGetValue(info.suitID, out var suit))
                room.suitLockInfos[info.suitID] = suit = [];
            suit.Add(info);

            // The result panel announces the first style of each star count as the stars come near it.
            if (info.lockType == 1 && starUnlockItems.TryAdd(info.starCount, info))
            {
                FinishUnlockManager.Instance.UnlockItemList.Add(FinishUnlockManager.CreatUnlockInfo(
                    info.starCount, info.spriteName, UnlockItemType.Decorate, info.descripton, roomName, 0));
            }
            else if (info.lockType == 3 && !LevelUnlockItems.TryAdd(info.Designated_Level_ID, info))
                Log.Warning($"The decoration table gives level '{info.Designated_Level_ID}' a second style, '{info.name}', which it does not unlock.");
        }
    }
}
