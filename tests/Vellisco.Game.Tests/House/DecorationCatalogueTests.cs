/*
 * Checks the two catalogues of room styles against RoomManager's rooms: DecorateListView, opened
 * by the list button, and DecorateShowList, which a test adds to the scene itself. What a list
 * should hold is worked out from the loaded rooms, so the tests follow the packaged table when it
 * changes. Room states are stored before the house opens: 2 is a room that waits for its tap, 3
 * one that has been entered. The last test leaves out the lists and clicks a single style cell.
 */
using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.House;

namespace Vellisco.Game.Tests.House;

/// <summary>The catalogue of every room's suits and styles, opened from the house page's list button.</summary>
public sealed class DecorationCatalogueTests
{
    [GameFact]
    public void EachRoomListsItsSuitsWithTheirStylesFourToARowAndAJointFollowsAllButTheLastRoom()
    {
        var player = HouseStage.Open(18).Tap("decorateListBtn").Wait(1);
        var list = DecorateListView.Instance!;
        var rooms = RoomManager.instance!.rooms;

        // Line types in order: 1 opens a room, 2 a suit, 3 is a row of styles, and 4 the joint
        // that room3 goes without. Adding 3 before the whole-number division rounds up, so 4
        // styles need (4 + 3) / 4 = 1 row and 5 need 8 / 4 = 2.
        var expected = rooms.SelectMany(room => (int[])[
            1,
            .. room.Value.suitLockInfos.Values.SelectMany(styles => (int[])[2, .. Enumerable.Repeat(3, (styles.Count + 3) / 4)]),
            .. room.Key == "room3" ? (int[])[] : [4]]);
        Assert.Equal(expected, list.lines.Select(line => line.lineType));
        Assert.All(list.lines.Where(line => line.lineType == 3), line =>
        {
            Assert.InRange(line.datas.Count, 1, 4);
            // A row never mixes suits: a suit with 5 styles leaves its second row with one cell,
            // and the next suit starts on a line of its own.
            Assert.Single(line.datas.Select(record => ((DecorateListCellData)record).iteminfo!.suitID).Distinct());
        });
        Assert.All(list.allDecorateCells.Where(record => record.type == 3), record => Assert.NotNull(record.itemobj));
        Assert.Equal("Living room", player.Find("room_room1/titleText").Text);
        Assert.False(player.Sees("room_room1/lockImg"));
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void EveryStyleOfARowShowsWholeInTheList(int width, int height)
    {
        var player = HouseStage.Open(18, new() { Size = new(width, height) }).Tap("decorateListBtn").Wait(1);

        var well = player.Find("contentTF/listWell");
        // The check is on the left and right edges alone, because the list scrolls up and down and
        // a row may rightly be cut there.
        var cells = player.Nodes("listWell").Where(node => node.Path.EndsWith("/button", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(cells);
        Assert.All(cells, cell => Assert.True(
            cell.Position.X >= well.Position.X && cell.Position.X + cell.Size.X <= well.Position.X + well.Size.X, $"{cell} is cut by {well}"));
        var close = player.Find("contentTF/closeBtn");
        Assert.True(close.Position.X + close.Size.X <= width, $"{close} leaves a screen {width} wide");
    }

    [GameFact]
    public void ARoomReadyToOpenOpensFromItsRowHereAndInTheHouse()
    {
        var options = new PlayerOptions { Settings = { ["room_lock_state_room2"] = 2 } };
        var player = HouseStage.Open(18, options).Tap("decorateListBtn").Wait(1);
        // Swipes upwards until the second room's row has come into view. The limit of four keeps a
        // missing row from looping forever.
        for (var i = 0; i < 4 && !player.Sees("room_room2/anim"); i++)
            player.Drag(new Vector2(720, 1900), new Vector2(720, 1300), 0.4).Wait(0.6);

        Assert.False(player.Sees("room_room2/lockImg"));
        // The house under the list still shows its own sign for the waiting room. The tap on the
        // list's row has to clear both, so both are checked before and after it.
        Assert.True(player.Sees("room2/cover/unLockMask"));
        player.Tap("room_room2/anim").Wait(1);

        Assert.Equal(3, Settings.GetInt("room_lock_state_room2"));
        Assert.False(player.Sees("room_room2/anim"));
        Assert.False(player.Sees("room2/cover/unLockMask"));
    }

    [GameFact]
    public void TheFirstCatalogueDrawsEveryRoomWholeAndForgetsItOnClosing()
    {
        var player = HouseStage.Open(18);
        // Added by hand, since the list button opens the other catalogue.
        var list = Scene.Root.Add(new DecorateShowList());
        list.Show();
        player.Wait(0.5);

        var rooms = RoomManager.instance!.rooms;
        Assert.Equal(rooms.Keys, list.roomRows.Keys);
        foreach (var (name, room) in rooms)
        {
            // Rows and cells are compared in order: one row for each suit, with the names of its
            // styles as cell ids.
            Assert.Equal(room.suitLockInfos.Values.Select(styles => styles.Select(style => style.name)), list.roomRows[name].Select(row => row.Cells.Select(cell => cell.id)));
            Assert.All(list.roomRows[name].SelectMany(row => row.Cells), cell => Assert.NotNull(cell.ChangeItem));
        }

        Assert.Equal(2, list.Node.Descendants().Count(node => node.Name == "listJoint"));
        list.Hide();
        player.Wait(0.5);
        // The rows are emptied as well as hidden, so that showing the list again cannot add to old
        // ones.
        Assert.Empty(list.roomRows);
        Assert.False(player.Sees("DecorateShowList"));
    }

    /// <summary>A style of a room that waits for its own tap is not sold: its cell says the room is locked, and opens no tip.</summary>
    [GameTheory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void AStyleOfARoomNotYetEnteredSaysTheRoomIsLocked(int state, bool saysLocked)
    {
        var player = HouseStage.Open(18, new() { Settings = { ["room_lock_state_room2"] = state } });
        // A style that more stars would unlock, and that the player cannot have yet. In an entered
        // room its tap opens the star tip; in a room of state 2 the locked message has to come
        // instead, though the style is the same.
        var style = RoomManager.instance!.rooms["room2"].unlockInfos.Values.SelectMany(styles => styles.Values)
            .First(each => each.lockType == 1 && each.starCount > ScenePath.Instance.allStarCount);
        var cell = new DecoratelevelUpItemCell(Place.Center(290, 320));
        Scene.Root.Add(cell.Node);
        cell.Init("room2", style, null, 0);

        cell.ClickOnItem(0);
        player.Wait(0.6);
        // Exactly one of the two may show, so the pair also catches a tap that opens both or
        // neither.
        Assert.Equal((saysLocked, !saysLocked), (player.Sees("decorateUnlockTip"), player.Sees("StarUnLockTip")));
    }
}
