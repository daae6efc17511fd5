/*
 * Starts a player on a two-room decoration table and a loopback server, waits until the data
 * source reports its tables loaded, then checks the unlock announcements and the picture requests
 * that the server recorded.
 */
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Startup;

public sealed class DecorationLoaderTests
{
    /// <summary>
    /// Style "d" has lockType and starCount as numbers where the others have text, so both forms
    /// must be read.
    /// </summary>
    private const string Table = """
        {"room1":{"wallPaper":[
            {"name":"a","lockType":"1","sprite":"a","starCount":"15","description":"ID_a","Suit_ID":"1"},
            {"name":"b","lockType":"4","sprite":"b","starCount":"0","description":"ID_b","Suit_ID":"2"}]},
         "room2":{"stove":[
            {"name":"c","lockType":"1","sprite":"c","starCount":"15","description":"ID_c","Suit_ID":"1"},
            {"name":"d","lockType":1,"sprite":"d","starCount":20,"description":"","Suit_ID":"1"}]}}
        """;

    [GameFact]
    public void TheFirstStyleOfEachStarCountIsAnnouncedAndEveryStyleIsFetchedAhead()
    {
        var server = TestScope.Own(new LoopbackServer());
        var player = Player.Start(new() { Server = server.Url, Files = { ["Decorate.db"] = Table } });
        player.Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded).Wait(2);

        var announced = FinishUnlockManager.Instance.UnlockItemList.Where(item => item.type == UnlockItemType.Decorate);
        // "a" and "c" both stand at 15 stars, and the earlier one is announced; "b", with lockType
        // 4 and 0 stars, is left out.
        Assert.Equal([(15, "a", "room1", "ID_a"), (20, "d", "room2", "")], announced.Select(item => (item.star, item.name, item.room, item.itemName)));
        Assert.Equal([15, 20], MyDataSourceMgr.Instance.starUnlockItems.Keys);

        // Each picture is asked for, and one that does not come is tried again before the next.
        var pictures = server.Requests.Where(path => path.Contains("/room_BG/")).ToList();
        Assert.Equal(["room1_a", "room1_b", "room2_c", "room2_d"], pictures.Distinct().Select(path => path.Split('/')[^1].Replace("_real.png", "")));
        // Four pictures at four requests each, as no reply is set for them.
        Assert.Equal(16, pictures.Count);
    }
}
