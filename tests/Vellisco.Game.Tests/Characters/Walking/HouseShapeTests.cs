using System.Numerics;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Json;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.House;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Characters.Walking;

/// <summary>Where the friends stand, on the house page as it opens, on every shape of screen.</summary>
public sealed class HouseShapeTests
{
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void AFriendInTheMiddleOfTheGardenStandsAboveTheTabBar(int width, int height)
    {
        var options = new PlayerOptions
        {
            Size = new(width, height),
            Settings = { ["firstIntroduction"] = 0, ["roleState1"] = 1, ["roleState2"] = -1, ["roleState3"] = -1, ["dialogueTutor"] = 1 },
        };
        HouseStage.Open(18, options).Wait(1);

        // Emma's first mission waits for her in the middle of the garden, the lowest place a friend stands.
        var manager = CharacterMgr.Instance!;
        var emma = manager.roleDic[1];
        Assert.Equal(CharacterMgr.fixedDic[CharacterPosType.GardenMiddle], emma.Position);
        var feet = manager.Node.LocalToWorld(emma.Position);
        var tabs = Scene.Root.Descendants().First(node => node.Name == "Tabs").WorldRect;
        Assert.True(feet.Y > tabs.Top, $"Emma stands at {feet.Y}, under the tab bar's top at {tabs.Top}.");
        Assert.InRange(feet.X, tabs.Left, tabs.Right);
    }
    /// <summary>
    /// A friend who waits by the right of the garden, with the view moved until her bubble, and then her open panel, stands level
    /// with the page's buttons on the right: each lies left of the buttons, and a tap on a button reaches the button.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void AFriendsBubbleAndPanelKeepClearOfTheButtonsOnTheRight(int width, int height)
    {
        var player = HouseStage.Open(18, FirstMission(width, height)).Wait(1);
        CharacterMgr.Instance!.roleDic[1].Node.AnchoredPosition = CharacterMgr.fixedDic[CharacterPosType.GardenRight];
        player.Wait(0.5);
        AssertClearOfTheButtons(player, "beginImage", $"friend-bubble-{width}x{height}.png");
        Assert.True(player.Sees("appearanceTip"));

        // The words beside the exterior button give way to her talk, which may stand over them on a narrow screen.
        player.Tap("beginImage").Wait(1);
        Assert.False(player.Sees("appearanceTip"));
        var button = AssertClearOfTheButtons(player, "contentBG", $"friend-panel-{width}x{height}.png");
        var answer = player.Try($"tap \"{button.Path}\"");
        Assert.True(answer.Text("hit", "").StartsWith(button.Path, StringComparison.Ordinal), answer.ToJsonString());
    }

    /// <summary>
    /// Two friends wait with their bubbles; the first one's open panel lies in front of the second one's bubble, which would
    /// otherwise stand over its words, and a tap on that bubble reaches the panel.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void AnOpenPanelLiesInFrontOfTheOtherFriendsBubbles(int width, int height)
    {
        var options = FirstMission(width, height);
        (options.Settings["roleState2"], options.Settings["roleState3"]) = (1, 1);
        var player = HouseStage.Open(60, options).Wait(3);
        var bubbles = player.FindAll("beginImage").ToList();
        Assert.True(bubbles.Count >= 2, $"{bubbles.Count} bubbles");

        // The second friend stands just right of the first, so that her bubble falls within the first one's panel.
        var roles = CharacterMgr.Instance!.roleDic;
        roles[2].Node.AnchoredPosition = roles[1].Node.AnchoredPosition + new Vector2(Dialogue.PanelSize.X / 4, 0);
        player.Tap(bubbles.First(bubble => bubble.Path.Contains("/role1/", StringComparison.Ordinal)).Path).Wait(1.5);
        var panel = player.Find("contentBG");
        var speaker = panel.Path[..panel.Path.IndexOf("/contentBG", StringComparison.Ordinal)];
        var other = player.FindAll("beginImage").Single(bubble => !bubble.Path.StartsWith(speaker, StringComparison.Ordinal));
        var centre = other.Centre - panel.Position;
        Assert.True(centre.X is > 0 && centre.X < panel.Size.X && centre.Y > 0 && centre.Y < panel.Size.Y, "the fixture's other bubble no longer stands in the panel");
        var answer = player.Try($"tap \"{other.Path}\"");
        Assert.StartsWith(panel.Path, answer.Text("hit", ""), StringComparison.Ordinal);
    }

    /// <summary>
    /// With the view moved until her bubble stands by the screen's top, her open panel, which stands over her head, comes down as far
    /// as it must to lie whole on the screen; and a line with nothing under it has the panel's room down to the arrow.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void AFriendsOpenPanelLiesWholeOnTheScreen(int width, int height)
    {
        var player = HouseStage.Open(18, FirstMission(width, height)).Wait(1);

        // She is lifted until her bubble stands just under the page's counters, as the first friend stands by the fence on a short
        // screen: there is not the panel's height above it.
        var emma = CharacterMgr.Instance!.roleDic[1].Node;
        var counters = player.Find("WalletCounters");
        var up = player.Find("beginImage").Position.Y - (counters.Position.Y + counters.Size.Y + 10);
        emma.AnchoredPosition += emma.Parent!.ScreenToLocal(new Vector2(0, up)) - emma.Parent.ScreenToLocal(Vector2.Zero);
        player.Wait(0.5);
        var bubble = player.Find("beginImage");

        player.Tap("beginImage").Wait(1.5).Shot(Path.GetTempPath() + $"friend-talk-{width}x{height}.png");
        var (panel, text) = (player.Find("contentBG"), player.Find("dialogueTxt"));
        Assert.True(bubble.Position.Y < panel.Size.Y, $"the fixture's bubble stands at {bubble.Position.Y}, with the panel's height above it");
        Assert.InRange(panel.Position.Y, 0, height - panel.Size.Y);
        Assert.InRange(panel.Position.X, 0, width - panel.Size.X);
        Assert.False(string.IsNullOrEmpty(text.Text));
        Assert.False(player.Sees("contentBG/buttons") || player.Sees("contentImage"), "the fixture's first line has something under it");
        Assert.True(text.Size.Y > panel.Size.Y * 0.6f, $"the line has {text.Size.Y} of the panel's {panel.Size.Y}");
    }

    /// <summary>A friend by the top of the screen shows her favour heart and her bubble behind the page's coin counter, not over it.</summary>
    [GameFact]
    public void AFriendsHeartAndBubblePassUnderTheCounters()
    {
        var player = HouseStage.Open(18, FirstMission(1440, 2560)).Wait(1);
        var emma = CharacterMgr.Instance!.roleDic[1];
        emma.heartProgressBubble!.Node.Active = true;
        player.Wait(0.2);
        var coins = player.Find("WalletCounters/coinCounter");
        Assert.False(player.Find("heartBubble").Overlaps(coins), "the fixture's heart starts over the coins");

        // She is lifted until her heart stands on the coin counter.
        var up = player.Find("heartBubble").Centre - coins.Centre;
        emma.Node.AnchoredPosition += emma.Node.Parent!.ScreenToLocal(new Vector2(-up.X, up.Y)) - emma.Node.Parent.ScreenToLocal(Vector2.Zero);
        player.Wait(0.2).Shot(Path.GetTempPath() + "friend-heart-under-coins.png");

        // Both leave the layer in front of the page for the house's own, which the page's counters cover.
        var heart = emma.heartProgressBubble.Node;
        Assert.True(heart.IsLive && player.Find("heartBubble").Overlaps(coins), "the fixture's heart is not on the coins");
        Assert.False(heart.Get<SortOrder>()!.Enabled);
        Assert.True(emma.dialogue!.Node.IsLive);
        Assert.False(emma.dialogue.Node.Get<SortOrder>()!.Enabled);
    }

    /// <summary>
    /// The view looked down as far as it goes shows the garden's foot, where the backpack waits, above the tab bar, as much of it on
    /// a tall phone and a tablet as on the usual phone.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheGardensFootComesAboveTheTabBar(int width, int height)
    {
        var player = HouseStage.Open(18, new() { Size = new(width, height) }).Wait(1);
        for (var drag = 0; drag < 5; drag++)
            player.Drag(new Vector2(90, height * 0.7f), new Vector2(90, height * 0.3f), 0.5).Wait(1);
        player.Shot(Path.GetTempPath() + $"garden-foot-{width}x{height}.png");

        // The backpack shows only once trips open; where it stands is what counts. Screen rectangles count from the bottom.
        var backpack = Scene.Root.Descendants().First(node => node.Name == "backpackObj").ScreenRect;
        var bar = Scene.Root.Descendants().First(node => node.Name == "bottomRect").ScreenRect;
        Assert.InRange((backpack.Top - bar.Top) / backpack.Height, 0.75f, 1);
    }

    /// <summary>
    /// The style picker opens over the room where a friend waits: her bubble passes under it, so that a tap on the cell that the
    /// bubble stood over picks the style, and it comes back in front once the picker is put away.
    /// </summary>
    [GameFact]
    public void AFriendsBubblePassesUnderTheStylePicker()
    {
        var player = HouseStage.Open(18, FirstMission(1440, 2560)).Wait(1);
        player.Tap(HouseStage.Sofa).UntilNode("DecorateLevelUpPanel/grid/sofa_armchairs", 10).Wait(0.5);

        // She is lifted until her bubble stands on the middle of the first style's cell.
        var emma = CharacterMgr.Instance!.roleDic[1];
        var up = player.Find("beginImage").Centre - player.Find("DecorateLevelUpPanel/grid/sofa_armchairs").Centre;
        emma.Node.AnchoredPosition += emma.Node.Parent!.ScreenToLocal(new Vector2(-up.X, up.Y)) - emma.Node.Parent.ScreenToLocal(Vector2.Zero);
        player.Wait(0.2).Shot(Path.GetTempPath() + "friend-bubble-under-picker.png");

        var bubble = Scene.Root.Descendants().First(node => node.Name == "beginImage" && node.IsLive);
        var cell = player.Find("DecorateLevelUpPanel/grid/sofa_armchairs");
        Assert.True(bubble.ScreenRect.Contains(new Vector2(cell.Centre.X, 2560 - cell.Centre.Y)), "the fixture's bubble is not on the cell");
        Assert.False(emma.dialogue!.Node.Get<SortOrder>()!.Enabled);
        var answer = player.Try($"tap {cell.Centre.X} {cell.Centre.Y}");
        Assert.StartsWith(cell.Path, answer.Text("hit", ""), StringComparison.Ordinal);

        DecorateLevelUp.Instance!.Hide();
        player.UntilGone("DecorateLevelUpPanel", 5).Wait(0.2);
        Assert.True(emma.dialogue.Node.Get<SortOrder>()!.Enabled);
    }

    /// <summary>The view moved up towards the top room carries her bubble down into the tab bar: it passes under the bar.</summary>
    [GameFact]
    public void AFriendsBubblePassesUnderTheTabBar()
    {
        var player = HouseStage.Open(60, FirstMission(1440, 2560)).Wait(1);
        var tabs = player.Find("bottomRect");
        var from = new Vector2(player.Find("Rooms").Size.X * 0.15f, 600);
        player.Drag(from, from + new Vector2(0, tabs.Position.Y + 60 - player.Find("beginImage").Position.Y), 0.6).Wait(1.5);

        // Under the bar the driver sees no bubble, so it is found in the scene; its rectangle counts from the screen's bottom.
        var bubble = Scene.Root.Descendants().First(node => node.Name == "beginImage" && node.IsLive).ScreenRect;
        var (top, bottom) = (2560 - bubble.Top, 2560 - bubble.Bottom);
        Assert.True(top < tabs.Position.Y + 100 && bottom > tabs.Position.Y + 100, $"the fixture's bubble lies from {top} to {bottom}, the tab bar from {tabs.Position.Y}");
        // The tap there opens the puzzles tab rather than her talk.
        player.Tap(bubble.Center.X, tabs.Position.Y + 100).Wait(1);
        Assert.False(player.Sees("contentBG"));
        Assert.False(player.Sees("decoratePage"));
    }

    /// <returns>A button level with the thing.</returns>
    private static SeenNode AssertClearOfTheButtons(Player player, string name, string shot)
    {
        var (thing, button) = (player.Find(name), player.Find("appearanceBtn"));
        var from = new Vector2(player.Find("Rooms").Size.X * 0.15f, button.Centre.Y + 300);
        player.Drag(from, from + new Vector2(0, button.Centre.Y - thing.Centre.Y), 0.6).Wait(1.5).Shot(Path.GetTempPath() + shot);

        thing = player.Find(name);
        var buttons = player.Nodes("rightBtnGroup").Where(node => node.Tappable).ToList();
        var level = buttons.First(node => node.Position.Y < thing.Position.Y + thing.Size.Y && thing.Position.Y < node.Position.Y + node.Size.Y);
        Assert.All(buttons, node => Assert.False(node.Overlaps(thing), $"{thing} covers {node}"));
        return level;
    }

    /// <summary>
    /// Each friend's bubble asks every frame where the buttons on the right are and whether something stands in front of it; with
    /// three friends in the house that made the page allocate ten times what it had. The answers cost nothing.
    /// </summary>
    [GameFact]
    public void WhatAFriendsBubbleAsksEveryFrameAllocatesNothing()
    {
        HouseStage.Open(18, FirstMission(1440, 2560)).Wait(1);
        var home = HomeController.Instance!;
        var buttons = new List<Rect>(64);
        Ask();
        Assert.NotEmpty(buttons);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Ask();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Ask()
        {
            buttons.Clear();
            home.FindHouseRightButtons(buttons);
            _ = Front.IsShadedAfter(0, lessonsToo: true);
        }
    }

    private static PlayerOptions FirstMission(int width, int height) => new()
    {
        Size = new(width, height),
        Settings = { ["firstIntroduction"] = 0, ["roleState1"] = 1, ["roleState2"] = -1, ["roleState3"] = -1, ["dialogueTutor"] = 1 },
    };
}
