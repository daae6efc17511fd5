using System.Numerics;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class BubblePlaceTests
{
    /// <summary>On a tall phone, a short phone and a tablet, the resting bonus clears the top bar, its Next tip and the bottom bar.</summary>
    [GameTheory]
    [InlineData(1080, 2340)]
    [InlineData(1080, 1620)]
    [InlineData(1536, 2048)]
    public void TheRestingBonusOfATimedLevelCoversNeitherBar(int width, int height)
    {
        var player = LevelStage.Open("g1-001", new() { Size = new Vector2(width, height) }, prepare: director => director.isSpecialLevel = true);
        Game1Controller.instance!.DynamicPropParentTF.Add(new DynamicProp().Node);
        player.Wait(0.6).Shot($"{Path.GetTempPath()}bonus-{width}x{height}.png");

        var bonus = player.Find("DynamicProp/DynamicProp/Face");
        var topBar = player.Find("TopBar/Background");
        Assert.True(bonus.Position.Y > topBar.Position.Y + topBar.Size.Y, $"{bonus} overlaps {topBar}");
        Assert.True(bonus.Position.Y + bonus.Size.Y < player.Find("BottomBar").Position.Y);
        Assert.Equal("X1", player.Text("Worth/Text"));
    }

    [GameFact]
    public void TheBonusClearsTheNextTipOfTheTopBar()
    {
        var player = LevelStage.Open("g1-001");
        Game1Controller.instance!.DynamicPropParentTF.Add(new DynamicProp().Node);
        player.Tap("nextBtn").Wait(0.6);

        var bonus = player.Find("DynamicProp/DynamicProp/Face");
        var tip = player.Find("tipGo");
        Assert.True(bonus.Position.Y > tip.Position.Y + tip.Size.Y, $"{bonus} overlaps {tip}");
    }
}
