using System.Numerics;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Tests.HiddenObject.Level;
using Vellisco.Game.Tests.Support;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class BubblePlaceTests
{
    /// <summary>
    /// On every shape the resting bonus keeps to the left side, just under the top bar, so that it hides only a corner of the
    /// picture's top strip, and it clears both bars and the tips that hang below the next and hint buttons.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    [InlineData(1080, 1620)]
    public void TheRestingBonusKeepsToTheLeftOfThePictureAndClearsTheBarsAndTips(int width, int height)
    {
        var player = LevelStage.Open("g1-001", new() { Size = new Vector2(width, height) });
        var findTip = player.UntilNode("findTip", 10).Wait(1.5).Find("findTip");
        Game1Controller.instance!.DynamicPropParentTF.Add(new DynamicProp().Node);
        player.Wait(0.6);
        var bonus = player.Find("DynamicProp/DynamicProp/Face");
        player.Tap("nextBtn").Wait(0.2).Shot($"{Path.GetTempPath()}bonus-{width}x{height}.png");

        foreach (var other in new[] { "TopBar/Background", "BottomBar", "tipGo" }.Select(player.Find).Append(findTip))
            Assert.False(bonus.Overlaps(other), $"{bonus} overlaps {other}");

        var bar = player.Find("TopBar/Background");
        Assert.InRange(bonus.Position.Y - (bar.Position.Y + bar.Size.Y), 0, height * 0.05f);
        Assert.True(bonus.Position.X + bonus.Size.X < width * 0.3f, $"{bonus} is not at the side");
        Assert.Equal("X1", player.Text("Worth/Text"));
    }

    /// <summary>
    /// Where the resting picture leaves a band under the top bar, as on phones, the bonus rests in it and hides nothing of the
    /// picture, and is still no smaller than the bar's buttons; a tablet's picture fills the view, and there it takes the corner.
    /// </summary>
    [GameTheory]
    [InlineData(1440, 2560, true)]
    [InlineData(1440, 3120, true)]
    [InlineData(1536, 2048, false)]
    public void WhereThePictureLeavesABandTheBonusRestsInItOverNothingOfThePicture(int width, int height, bool inBand)
    {
        var player = LevelStage.Open("g1-001", new() { Size = new Vector2(width, height) });
        player.UntilNode("findTip", 10).Wait(1.5);
        Game1Controller.instance!.DynamicPropParentTF.Add(new DynamicProp().Node);
        player.Wait(0.6);

        var (bonus, picture, bar) = (player.Find("DynamicProp/DynamicProp/Face"), player.Find("pivot/background"), player.Find("TopBar/Background"));
        Assert.Equal(inBand, !bonus.Overlaps(picture));
        Assert.False(bonus.Overlaps(bar), $"{bonus} overlaps {bar}");
        Assert.True(bonus.Size.X >= player.Find("hintBtn").Size.X, $"{bonus} is smaller than a button of the bar");
    }

    [GameTheory]
    [InlineData(1440, 2560)]
    [InlineData(1536, 2048)]
    public void InAQuestionLevelTheBonusRestsBelowTheRiddle(int width, int height)
    {
        var player = LevelStage.Open("g1-009", new() { Size = new Vector2(width, height) });
        Game1Controller.instance!.DynamicPropParentTF.Add(new DynamicProp().Node);
        player.Wait(0.6);

        var (bonus, riddle) = (player.Find("DynamicProp/DynamicProp/Face"), player.Find("questionTip"));
        Assert.True(bonus.Position.Y > riddle.Position.Y + riddle.Size.Y, $"{bonus} overlaps {riddle}");
        Assert.True(bonus.Position.X + bonus.Size.X < width * 0.3f, $"{bonus} is not at the side");
    }
}
