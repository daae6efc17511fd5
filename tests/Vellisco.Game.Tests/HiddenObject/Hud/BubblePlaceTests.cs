using System.Numerics;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Tests.HiddenObject.Level;
using Vellisco.Game.Tests.Support;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class BubblePlaceTests
{
    /// <summary>
    /// Where the resting picture leaves a band under the top bar, as on phones, the bonus rests in it at the left side; a
    /// tablet's picture fills the view, and there the bonus rests on the bar, between its stars and its next button. On every
    /// shape it hides nothing of the picture, of the bar's buttons and counters, of the bottom bar or of the tips that hang
    /// below the next and hint buttons, and it is no smaller than the bar's buttons.
    /// </summary>
    [GameTheory]
    [InlineData(1440, 2560, false)]
    [InlineData(1440, 3120, false)]
    [InlineData(1536, 2048, true)]
    [InlineData(1080, 1620, true)]
    public void TheRestingBonusHidesNothingOfThePictureOrOfTheBars(int width, int height, bool onBar)
    {
        var player = LevelStage.Open("g1-001", new() { Size = new Vector2(width, height) });
        var findTip = player.UntilNode("findTip", 10).Wait(1.5).Find("findTip");
        Game1Controller.instance!.CreateFloatingBonus();
        player.Wait(0.6);
        var bonus = player.Find("DynamicProp/DynamicProp/Face");
        player.Tap("nextBtn").Wait(0.2).Shot($"{Path.GetTempPath()}bonus-{width}x{height}.png");

        var buttons = new[] { "settingBtn", "Stars", "nextBtn", "scanBtn", "hintBtn" }.Select(player.Find);
        foreach (var other in buttons.Concat(new[] { "pivot/background", "BottomBar", "tipGo" }.Select(player.Find)).Append(findTip))
            Assert.False(bonus.Overlaps(other), $"{bonus} overlaps {other}");

        var bar = player.Find("TopBar/Background");
        Assert.Equal(!onBar, bonus.Position.Y >= bar.Position.Y + bar.Size.Y);
        Assert.Equal(onBar, bonus.Position.Y >= bar.Position.Y && bonus.Position.Y + bonus.Size.Y <= bar.Position.Y + bar.Size.Y);
        Assert.True(onBar || bonus.Position.X + bonus.Size.X < width * 0.3f, $"{bonus} is not at the side");
        Assert.True(bonus.Size.X >= player.Find("hintBtn").Size.X, $"{bonus} is smaller than a button of the bar");
        Assert.Equal("X1", player.Text("Worth/Text"));
    }

    [GameTheory]
    [InlineData(1440, 2560)]
    [InlineData(1536, 2048)]
    public void InAQuestionLevelTheBonusRestsBelowTheRiddle(int width, int height)
    {
        var player = LevelStage.Open("g1-009", new() { Size = new Vector2(width, height) });
        Game1Controller.instance!.CreateFloatingBonus();
        player.Wait(0.6);

        var (bonus, riddle) = (player.Find("DynamicProp/DynamicProp/Face"), player.Find("questionTip"));
        Assert.True(bonus.Position.Y > riddle.Position.Y + riddle.Size.Y, $"{bonus} overlaps {riddle}");
        Assert.True(bonus.Position.X + bonus.Size.X < width * 0.3f, $"{bonus} is not at the side");
    }
}
