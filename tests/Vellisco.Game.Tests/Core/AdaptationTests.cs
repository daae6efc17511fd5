using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class AdaptationTests
{
    [GameTheory]
    [InlineData(1152, 0.8f, -120, 240)]
    [InlineData(1440, 1, -150, 200)]
    [InlineData(1920, 1, 7, 200)]
    public void NodesFitTheScreensShapeOnce(int width, float scale, float barY, float buttonY)
    {
        var player = Stage.Open(new() { Size = new(width, 2560) });
        var bar = Scene.Root.Add(new Node("Bar", Place.Top(1440, 300).At(0, 7)) { new UIScaleAdapt { isUpPos = true } });
        var button = Scene.Root.Add(new Node("Button", Place.Bottom(90, 90).At(0, 200)) { new UIButtonPosAdapt() });
        player.Step();
        var copy = bar.Clone(Scene.Root);
        player.Step();

        Assert.Equal(scale, copy.UniformScale, 0.001f);
        Assert.Equal(barY, bar.AnchoredPosition.Y, 0.01f);
        Assert.Equal(buttonY, button.AnchoredPosition.Y, 0.01f);
    }

    [GameFact]
    public void SmallEffectsRunTheirCourse()
    {
        var player = Stage.Open();
        var toast = Scene.Root.Add(new Node("Toast") { new AutoDestroy(1) });
        var flash = Scene.Root.Add(Ui.Picture("Flash", Place.Point));
        flash.Node.Add(new TransObj(flash));
        var link = Scene.Root.Add(Ui.Label("Link", Place.Center(900, 90), "_______"));
        link.Node.Add(new TextUnderLine(link));

        player.Wait(1.2);
        Assert.False(toast.IsDestroyed);
        Assert.Equal((0, new Vector2(2)), (flash.Alpha, flash.Node.Scale));
        Assert.Equal(link.Text, player.Text("Underline"));
        player.Wait(0.2);
        Assert.True(toast.IsDestroyed);
    }
}
