/*
 * Checks GetDecorateWindow, which opens rooms and furniture as the stars allow and shows each new
 * thing with its picture. Boot starts the game and adds the data source, and each test with a
 * player waits for TablesLoaded before it makes a window, as the unlocking works on those tables.
 * Tests of unlocking set the star count, call UnlockItem and read the saved state; tests of the
 * display announce an item through Expect or ShowAppearance and wait for the spinner to go. The
 * last test needs no game and checks only how picture addresses are made.
 */
using Vellisco.Engine.Assets;
using Vellisco.Engine.Json;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.House;

public sealed class GetDecorateWindowTests
{
    [GameFact]
    public void TheFirstRoomThatTheStarsReachOpensOnceAndIsShownOnce()
    {
        var player = Player.Start(new() { Boot = Boot }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        var window = Scene.Root.Add(new GetDecorateWindow());
        var (room2, room3) = (ScenePath.Instance.room2_Unlock, ScenePath.Instance.room3_Unlock);

        // One star short of room 2 must open nothing, which fixes the limit exactly at
        // room2_Unlock.
        ScenePath.Instance.allStarCount = room2 - 1;
        window.UnlockItem(GetDecorateWindow.StarSweep, checkRole: false);
        Assert.Null(window.unlockRoomStr);

        ScenePath.Instance.allStarCount = room3;
        window.UnlockItem(GetDecorateWindow.Coins, checkRole: false);
        // These stars reach both rooms, yet one call opens only the first: room2 is saved as 3
        // while room3 stays 0.
        Assert.Equal(("room2", 3, 0), (window.unlockRoomStr, Settings.GetInt("room_lock_state_room2"), Settings.GetInt("room_lock_state_room3")));

        window.Show(GetDecorateWindow.StarSweep);
        player.Wait(0.5);
        Assert.True(player.Sees("showImg") && player.Sees("goHomeBtn"));
        // Showing the window uses up the pending room. With the star count unchanged, the next
        // sweep can then move on to room3.
        Assert.Null(window.unlockRoomStr);

        window.UnlockItem(GetDecorateWindow.StarSweep, checkRole: false);
        Assert.Equal("room3", window.unlockRoomStr);
    }

    [GameFact]
    public void ThePicturesBreathingLoopsGoOnWithoutEnd()
    {
        var player = Player.Start(new() { Boot = Boot }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);

        // Kept over the start's change of scene, which would take the window with it.
        var window = Scene.Persistent.Add(new GetDecorateWindow());
        var picture = window.Node.Find("Frame/Fit/Body/showImg")!;
        window.Expect(new unlockItemInfo { roomName = "room1", spriteName = "lamp_floor", category = "lamp" }, null);
        window.Show(GetDecorateWindow.Video);
        // The spinner goes once the search for a picture has ended, so the swings are not timed
        // while it is still loading.
        player.Wait(1).Until(() => !player.Sees("GetDecorateWindow/Frame/Fit/Body/spinner"), 10);
        Assert.True(picture.IsLive);

        // Sampled at the end of each swing: 0.85 and 0.8 by turns, and 0.83, 0.88 over 0.7, 0.5, 0.5 and 0.7 seconds.
        window.ToBig();
        ExpectSwings([0.5, 0.5, 0.5, 0.5], [0.85f, 0.8f, 0.85f, 0.8f]);
        window.Aniamtion();
        // Four swings make one round of this loop, so the fifth wait of 0.7 s samples the first
        // swing of a second round and must find 0.83 again.
        ExpectSwings([0.7, 0.5, 0.5, 0.7, 0.7], [0.83f, 0.88f, 0.83f, 0.88f, 0.83f]);

        void ExpectSwings(double[] seconds, float[] scales)
        {
            var seen = new List<float>();
            foreach (var wait in seconds)
            {
                player.Wait(wait);
                seen.Add(picture.Scale.X);
            }

            // Zip stops at the shorter list, so each call needs as many scales as waits. The
            // tolerance of 0.01 is well below the 0.05 between the two ends of a swing.
            Assert.True(seen.Zip(scales).All(pair => MathF.Abs(pair.First - pair.Second) <= 0.01f), $"The picture's sizes were {string.Join(", ", seen)}.");
        }
    }

    /// <summary>
    /// No star style of a shipped table asks for fewer stars than its room, as the shipped configuration opens the rooms; and a
    /// style that its stars reach before its room waits for the room.
    /// </summary>
    [GameFact]
    public void NoFurnitureIsOfferedBeforeItsRoomOpens()
    {
        var config = JsonTree.ParseObject(File.ReadAllText(Path.Combine(ContentFolder.Root!, "packaged", "resource/file/vellisco/vellisco-Config-GP-6.0.json")))!;
        // A missing key reads as 0, which the next check refuses; otherwise no style could ever
        // count as early and the test would pass on nothing.
        var rooms = new Dictionary<string, int> { ["room2"] = config.Int("room2_unlock", 0), ["room3"] = config.Int("room3_unlock", 0) };
        Assert.All(rooms.Values, need => Assert.True(need > 0));

        var player = Player.Start(new() { Boot = Boot }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        foreach (var table in new[] { "decaorate", "decaorateB" })
        {
            // Collects the star styles, those with lockType 1, that ask for less than their room.
            // With room2 at 40, a style at 30 would be listed and one at 40 would not. A row
            // without starCount counts as 0, and room1 is left out because it has no entry in
            // rooms.
            var early = Tables.Object("no such file", table).SelectMany(room => room.Value.Members().SelectMany(slot => slot.Value.Rows()
                .Where(row => row.Text("lockType", "") == "1" && rooms.TryGetValue(room.Key, out var need) && int.Parse(row.Text("starCount", "0")) < need)
                .Select(row => $"{table}: {room.Key} {row.Text("name", "")}")));
            Assert.Empty(early);
        }

        // A room that needs more stars than its first style: the style waits, then comes with the room.
        MyDataSourceMgr.Instance.roomUnLockFactor["room2"] = 40;
        var window = Scene.Root.Add(new GetDecorateWindow());
        var room2 = MyDataSourceMgr.Instance.starUnlockItems.Values.Where(style => style.roomName == "room2").ToList();
        ScenePath.Instance.allStarCount = 39;
        window.UnlockItem(GetDecorateWindow.StarSweep, checkRole: false);
        Assert.All(room2, style => Assert.Equal(0, DecorateDataManager.getItemSkinUnlock(style)));
        // Room 1 has styles that open in the same sweep, so the locked styles of room2 are held
        // back by their room and not by a sweep that did nothing.
        Assert.Contains(MyDataSourceMgr.Instance.starUnlockItems.Values, style => style.roomName == "room1" && DecorateDataManager.getItemSkinUnlock(style) == 1);

        ScenePath.Instance.allStarCount = 40;
        window.UnlockItem(GetDecorateWindow.StarSweep, checkRole: false);
        Assert.Equal("room2", window.unlockRoomStr);
        // One star more opens the room and, in the same call, its styles up to 40 stars. Dearer
        // styles are filtered out, as nothing is claimed about them.
        Assert.All(room2.Where(style => style.starCount <= 40), style => Assert.Equal(1, DecorateDataManager.getItemSkinUnlock(style)));
        player.Wait(0.1);
    }

    /// <summary>
    /// With a picture server that cannot be reached, new furniture shows its packaged picture, and its halo only with one; a wall
    /// shows in a frame.
    /// </summary>
    [GameTheory]
    [InlineData("room1", "lamp_floor", "lamp", true, false)]
    [InlineData("room2", "wall_tiles", "wallPaper", true, true)]
    [InlineData("room1", "nothing_like_it", "lamp", false, false)]
    public void NewFurnitureShowsItsPackagedPictureWhenTheServerIsOutOfReach(string room, string sprite, string category, bool shown, bool framed)
    {
        var player = Player.Start(new() { Boot = Boot, Server = "http://127.0.0.1:9" })
            .Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        var window = Scene.Root.Add(new GetDecorateWindow());
        window.Expect(new unlockItemInfo { roomName = room, spriteName = sprite, category = category }, null);

        window.Show(GetDecorateWindow.Video);
        player.Wait(1).Until(() => !player.Sees("GetDecorateWindow/Frame/Fit/Body/spinner"), 10);
        // The node could be visible without a picture, so both are asked for. The sprite
        // nothing_like_it has no packaged picture and must leave picture and halo hidden.
        Assert.Equal(shown, player.Sees("showImg") && player.Find("showImg").Picture is not null);
        Assert.Equal(shown, player.Sees("Halo"));
        Assert.Equal(framed, player.Sees("swatchFrame"));
    }

    /// <summary>
    /// A weather is shown framed as a window onto its sky, a house style in the circle; the window grows from 0.3 of its size,
    /// and the frame goes with it, so that the next new thing shows without it.
    /// </summary>
    [GameTheory]
    [InlineData(AppearanceInfo.Weather, "weather_rain_mini", true)]
    [InlineData(AppearanceInfo.HouseStyle, "house_slate_mini", false)]
    public void AWeatherIsShownFramedAndAHouseStyleInTheCircle(int type, string picture, bool framed)
    {
        var player = Player.Start(new() { Boot = Boot }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        // Added to the persistent node so that the window outlives the change of scene during the
        // start.
        var window = Scene.Persistent.Add(new GetDecorateWindow());
        var body = window.Node.Find("Frame/Fit/Body")!;

        window.ShowAppearance(new AppearanceInfo { name = "any", type = type, miniImage = picture });
        // Read before any step has run, so ShowAppearance itself must set the small scale;
        // otherwise the window would flash at full size first.
        Assert.Equal(0.3f, body.Scale.X, 2);
        player.Wait(1).Until(() => !player.Sees("GetDecorateWindow/Frame/Fit/Body/spinner"), 10);
        Assert.Equal((framed, !framed, !framed), (player.Sees("appearanceRoot"), player.Sees("showImg"), player.Sees("Halo")));
        Assert.NotNull(player.Find(framed ? "appearanceImg" : "showImg").Picture);

        player.Tap("continueBtn").Wait(0.5);
        // The same window now shows a lamp. After a weather this proves that the frame was put
        // away and the halo brought back.
        window.Expect(new unlockItemInfo { roomName = "room1", spriteName = "lamp_floor", category = "lamp" }, null);
        window.Show(GetDecorateWindow.Video);
        player.Wait(0.5);
        Assert.Equal((false, true), (player.Sees("appearanceRoot"), player.Sees("Halo")));
    }

    /// <summary>
    /// Url works on the two names alone, so a plain Theory without a player is enough. It gives
    /// null for an empty room and for names with parent dots, slashes, a question mark or a percent
    /// sign, any of which could change the address beyond its last two parts.
    /// </summary>
    [Theory]
    [InlineData("room1", "sofa", true)]
    [InlineData("..", "sofa", false)]
    [InlineData("room1", "../../secret", false)]
    [InlineData("room1", "sofa?x=1", false)]
    [InlineData("room1", "so%2Ffa", false)]
    [InlineData("", "sofa", false)]
    public void OnlyPlainNamesMakeAFurnitureAddress(string room, string name, bool made)
    {
        var url = DecorationPictures.Url(room, name);
        Assert.Equal(made, url is not null);
        if (made)
            Assert.EndsWith("/UI/room1/sofa.png", url);
    }

    /// <summary>
    /// Runs as the player's boot: the story and ScenePath are set up before the data source is
    /// added. The tables come in later, so callers have to wait for TablesLoaded.
    /// </summary>
    private static void Boot()
    {
        VelliscoGame.Start();
        Scene.Persistent.Add(new Game4Story()).Init("");
        ScenePath.Instance.Init();
        Scene.Root.Add(new MyDataSourceMgr());
    }
}
