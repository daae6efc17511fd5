using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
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
}
