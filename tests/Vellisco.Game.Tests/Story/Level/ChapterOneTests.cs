/*
 * Plays four levels of the first chapter with taps, drags and waits, then checks the outcome on
 * the elements that Controller holds and on what the player can find or tap. The waits are part of
 * each test, since moves and collecting take time to finish. Two tests also open their level a
 * second time: they keep the old Controller in a local and pass it to UntilStoryLevel after
 * PlayStory, then read Controller again to see what was restored.
 */
using System.Numerics;
using Vellisco.Testing;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

/// <summary>The inputs and events that the later levels of the first chapter are the first to use.</summary>
public sealed class ChapterOneTests
{
    [GameFact]
    public void TheTeaTowelGoesAsideToASwipeButNotToATap()
    {
        var player = Open("g4-1-05");
        var towel = player.Find("templateBg/towel");
        player.Tap("templateBg/towel").Wait(0.5);
        Assert.True(Controller.Item("towel")!.Node.Active);
        // The spoon serves as the probe for the towel: it cannot be tapped while the towel is
        // there, and can once the towel has gone.
        Assert.False(player.Find("templateBg/spoon").Tappable);

        player.Drag(towel.Centre, towel.Centre + new Vector2(300, 40), 0.4).Wait(0.5);
        Assert.False(Controller.Item("towel")!.Node.Active);
        Assert.True(player.Find("templateBg/spoon").Tappable);
    }

    [GameFact]
    public void TheStiffTrunkOpensOnlyToAHold()
    {
        var player = Open("g4-1-07");
        var trunk = player.Find("templateBg/trunk");
        player.Tap("templateBg/trunk").Wait(0.5);
        Assert.False(Controller.Item("glasses")!.Node.Active);

        // Both ends are the same point, so this drag is a press held in place for half a second.
        player.Drag(trunk.Centre, trunk.Centre, 0.5).Wait(0.3);
        Assert.Equal("trunk-open", Controller.Item("trunk")!.image!.Picture!.Name);
        Assert.True(player.Find("templateBg/glasses").Tappable);
    }

    [GameFact]
    public void TheMouseRunsOffTheKeyOnlyForCheeseBroughtToIt()
    {
        var player = Open("g4-1-07");
        var cheese = player.Find("templateBg/cheese");
        var mouse = player.Find("templateBg/mouse");

        // Cheese dropped elsewhere goes back to its plate, and the mouse stays put.
        player.Drag(cheese.Centre, cheese.Centre + new Vector2(-500, -300), 0.5).Wait(0.3);
        Assert.Equal(cheese.Centre, player.Find("templateBg/cheese").Centre);
        Assert.Equal(mouse.Centre, player.Find("templateBg/mouse").Centre);
        Assert.False(player.Find("templateBg/key").Tappable);

        // Dropped on the mouse, it runs to its hole, and vanishes only once it gets there.
        player.Drag(cheese.Centre, mouse.Centre + Lift, 0.5).Wait(0.2);
        // Only 0.2 s after the drop the run is still under way; the further second lets it finish
        // before the mouse, the cheese and the key are checked.
        Assert.True(Controller.Item("mouse")!.Node.Active);
        player.Wait(1);
        Assert.False(Controller.Item("mouse")!.Node.Active);
        Assert.False(Controller.Item("cheese")!.Node.Active);
        Assert.True(player.Find("templateBg/key").Tappable);
    }

    [GameFact]
    public void TheLitLampStaysLitWhenTheLampRoomIsOpenedAgain()
    {
        var player = Open("g4-1-09").Tap("templateBg/drawer").Wait(0.3);
        // The heart is collected as well as the lamp lit, because a level with nothing collected
        // is not kept for the second opening.
        player.Drag("templateBg/can", "templateBg/lamp", 0.5).Wait(0.5).Tap("templateBg/heart").Wait(1.5);
        var first = Controller;

        player.PlayStory("g4-1-09").UntilStoryLevel(first);
        Assert.Equal("lamp-lit", Controller.Item("lamp")!.image!.Picture!.Name);
        // The drawer must come back both open and closed to input, so picture and flag are
        // compared as one pair.
        Assert.Equal(("drawer-open", false), (Controller.Item("drawer")!.image!.Picture!.Name, Controller.Item("drawer")!.canInteract));
        Assert.False(Controller.Item("can")!.Node.Active);
        Assert.False(Controller.Item("heart")!.Node.Active);
        // The heart is the one thing collected, and accounts for the single 1.
        Assert.Equal([0, 0, 1], Controller.findedItem);
    }

    [GameFact]
    public void TheRungBellBringsTheBoatInAndItStaysMooredWhenTheJettyIsOpenedAgain()
    {
        var player = Open("g4-1-10");
        var boat = player.Find("templateBg/boat").Centre;
        // The fish starts hidden, so the tap on it further down relies on the bell having been
        // rung first.
        Assert.False(Controller.Item("fish")!.Node.Active);

        player.Drag("templateBg/rope", "templateBg/bell", 0.5).Wait(1.5);
        var moored = player.Find("templateBg/boat").Centre;
        // The boat has to end more than 500 units to the left; its exact resting place is kept in
        // moored, to be compared after the second opening.
        Assert.True(moored.X < boat.X - 500, $"{boat} -> {moored}");
        Assert.Equal("boat-home", Controller.Item("boat")!.image!.Picture!.Name);
        Assert.Equal(("bell-rung", false), (Controller.Item("bell")!.image!.Picture!.Name, Controller.Item("bell")!.canInteract));

        // The adventure is kept only once something is collected.
        player.Tap("templateBg/fish").Wait(1.5);
        var first = Controller;
        player.PlayStory("g4-1-10").UntilStoryLevel(first);
        Assert.Equal(moored, player.Find("templateBg/boat").Centre);
        Assert.Equal("boat-home", Controller.Item("boat")!.image!.Picture!.Name);
        Assert.Equal("bell-rung", Controller.Item("bell")!.image!.Picture!.Name);
        Assert.False(Controller.Item("rope")!.Node.Active);
        Assert.False(Controller.Item("fish")!.Node.Active);
    }
}
