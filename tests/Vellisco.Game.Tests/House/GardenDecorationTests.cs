using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using static Vellisco.Game.Tests.House.GardenStage;

namespace Vellisco.Game.Tests.House;

public sealed class GardenDecorationTests
{
    [GameFact]
    public void ACloudDriftsAUnitAFrameAndComesRoundAgain()
    {
        var player = Open();
        var cloud = Garden.Node.Add(new Node("cloud", Place.Center(100, 60).At(-1140, 0)) { new CloudGo() });

        player.Step(5);
        Assert.InRange(cloud.AnchoredPosition.X, -1146, -1144);
        player.Step(2);
        Assert.InRange(cloud.AnchoredPosition.X, 1140, 1145);
    }

    [GameFact]
    public void TheOpenedGardenLeadsToTheHousePage()
    {
        var player = Open();
        Garden.DialogLayer.Add(new GardenUnLockWindows().Node);

        player.UntilNode("goGardenBtn").Wait(0.5).Tap("goGardenBtn").UntilScene(SceneNames.Home);
        Assert.Equal(GameIndex.DecorationPage, ScenePath.Instance.curGameIndex);
    }
}
