/*
 * Checks how the decoration table becomes rooms and styles, which stored keys an owned style may
 * write, and which rooms loading makes ready. Two tests start the game with Boot and wait until
 * MyDataSourceMgr reports its tables loaded, because rooms and room states are settled by then.
 * The test of stored keys opens just the engine's services and calls DecorateDataManager directly.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.House;

public sealed class DecorationTableTests
{
    /// <summary>
    /// A downloaded table with a shared star count, a coupon price of 12, two styles of one level and two rooms that the house does not
    /// have.
    /// </summary>
    private const string Table = """
        {
          "room1": { "sofa": [
            { "name": "a", "lockType": "1", "sprite": "a", "starCount": "20", "Suit_ID": "1", "pos_x": "0", "pos_y": "0", "width": "10", "height": "10" },
            { "name": "b", "lockType": "1", "sprite": "b", "starCount": "20", "Suit_ID": "1" },
            { "name": "c", "lockType": "5", "sprite": "c", "couponNum": "12", "Suit_ID": "2" },
            { "name": "d", "lockType": "3", "sprite": "d", "Designated_Level_ID": "g1-010", "Suit_ID": "2" },
            { "name": "e", "lockType": "3", "sprite": "e", "Designated_Level_ID": "g1-010", "Suit_ID": "2" }
          ] },
          "../../elsewhere": { "x": [ { "name": "x", "lockType": "1", "starCount": "3" } ] },
          "Coin": { "Count": [ { "name": "Count", "lockType": "4", "coinNum": "1" } ] }
        }
        """;

    [GameFact]
    public void TheTableKeepsTheHousesRoomsAndTheFirstStyleOfEachStarCount()
    {
        // The text takes the place of the downloaded file, so it runs through the same loading as
        // a real table.
        Player.Start(new() { Boot = Boot, Files = { ["Decorate.db"] = Table } }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);

        var rooms = RoomManager.instance!.rooms;
        // The names "../../elsewhere" and "Coin" are dropped here, before a path or a stored key
        // can be formed from them.
        Assert.Equal(["room1"], rooms.Keys);
        // Sharing a star count or a level costs a style nothing in its room: the five stay. Only
        // the lookups by star count and by level keep the first, "a" and "d".
        Assert.Equal(["a", "b", "c", "d", "e"], rooms["room1"].unlockInfos["sofa"].Keys);
        Assert.Equal(["1", "2"], rooms["room1"].suitLockInfos.Keys);
        Assert.Equal("a", MyDataSourceMgr.Instance.starUnlockItems[20].name);
        // The loaded price is 5, although the table asks for 12.
        Assert.Equal(5, rooms["room1"].unlockInfos["sofa"]["c"].couponNum);

        // A level unlocks the first of its styles; the second is only reported.
        Assert.Equal("d", MyDataSourceMgr.Instance.LevelUnlockItems["g1-010"].name);
        Assert.Single(TestLog.Messages, message => message.Contains("level 'g1-010' a second style, 'e'", StringComparison.Ordinal));
    }

    [GameFact]
    public void StoredKeysAreFormedOnlyForTheHousesRooms()
    {
        TestScope.OpenServices();
        // Room and style name joined would be "CoinCount", the key of the player's coins. Owning
        // such a style must write nothing, neither there nor under the "item" and "id" prefixes.
        var stranger = new unlockItemInfo { roomName = "Coin", name = "Count", decorateGameItemName = "Count" };
        DecorateDataManager.Own(stranger, out _);
        Assert.False(Settings.HasKey("CoinCount") || Settings.HasKey("itemCoinCount") || Settings.HasKey("idCoinCount"));

        var sofa = new unlockItemInfo { roomName = "room1", name = "rose", decorateGameItemName = "sofa" };
        // The first style owned for a place is also put on and reports true. The second is owned
        // too, as "room1teal" shows, but "rose" stays on and the answer is false.
        DecorateDataManager.Own(sofa, out var opened);
        var other = new unlockItemInfo { roomName = "room1", name = "teal", decorateGameItemName = "sofa" };
        DecorateDataManager.Own(other, out var openedAgain);
        Assert.Equal((true, false), (opened, openedAgain));
        Assert.Equal(("rose", 1, 1), (DecorateDataManager.getCurrentSkin("room1sofa"), Settings.GetInt("room1rose"), Settings.GetInt("room1teal")));
    }

    [GameFact]
    public void OnlyRoomsWaitingToOpenBecomeReady()
    {
        Player.Start(new() { Boot = Boot, Settings = { ["room_lock_state_room1"] = 1, ["room_lock_state_room2"] = 3 } })
            .Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);

        // Loading lifts room1 from 1 to 2, while room2 at 3 and the unset room3 at 0 stay as they
        // were. IsOpen then holds for 2 and 3 but not for 0.
        Assert.Equal((2, 3, 0), (Settings.GetInt("room_lock_state_room1"), Settings.GetInt("room_lock_state_room2"), Settings.GetInt("room_lock_state_room3")));
        Assert.True(RoomsMannager.IsOpen("room1") && RoomsMannager.IsOpen("room2") && !RoomsMannager.IsOpen("room3"));
    }

    /// <summary>
    /// Sets up the parts that the table tests need without the house page. MyDataSourceMgr comes
    /// last, when the story and ScenePath are in place, and its loading is what the callers wait
    /// for.
    /// </summary>
    private static void Boot()
    {
        VelliscoGame.Start();
        Scene.Persistent.Add(new Game4Story()).Init("");
        ScenePath.Instance.Init();
        Scene.Root.Add(new MyDataSourceMgr());
    }
}
