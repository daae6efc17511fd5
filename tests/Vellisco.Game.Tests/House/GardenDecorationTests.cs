/*
 * Plays the garden's decorations on the stage that GardenStage opens: a drifting cloud and the
 * window shown for the opened garden. Each test calls Open first, as the garden's node and dialog
 * layer can be reached only once it has returned, and then adds the piece under test. Positions,
 * scales and alphas are read between steps and waits.
 */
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

        // Five steps take the cloud from -1140 to about -1145; two more bring it to the right edge
        // instead of to -1147.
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

    /// <summary>The window grows from 0.3 of its size, and its close fades it away where it stands.</summary>
    [GameFact]
    public void TheGardenWindowGrowsInAndFadesAway()
    {
        var player = Open();
        var window = new GardenUnLockWindows();
        Garden.DialogLayer.Add(window.Node);
        player.Step();
        var (frame, body) = (window.Node.Find("Frame")!, window.Node.Find("Frame/Fit/Body")!);
        Assert.InRange(body.Scale.X, 0.3f, 0.5f);
        player.Wait(0.5);

        window.Hide();
        // The fade is caught partway at 0.1 s and must be over by 0.25 s.
        player.Wait(0.1);
        Assert.True(window.Node.Active && frame.Alpha is > 0 and < 1);
        Assert.Equal(1, body.Scale.X, 2);
        player.Wait(0.15);
        Assert.False(window.Node.Active);
    }
}
