using Vellisco.Game.Story;
using Vellisco.Testing;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

public sealed class ChapterTwoTests
{
    private const string BigWheel = "g4-2-06";

    [GameFact]
    public void BiscuitLetsHerselfBePickedUpOnlyOnceTheTreatTinHasBroughtHerDown()
    {
        var player = Open(BigWheel);
        var biscuit = Controller.Item("biscuit")!;
        var onTheWheel = player.Find("templateBg/biscuit").Centre;

        // Out of reach on top of the wheel, she ignores a tap.
        player.Tap("templateBg/biscuit").Wait(1.5);
        Assert.False(biscuit.canInteract);
        Assert.DoesNotContain("biscuit", Game4DataManager.GetGame4Progress(BigWheel).Split(','));

        // The tin moves her down onto the cart, and the end of that move opens her to taps.
        player.Tap("templateBg/tin").Wait(1);
        var onTheCart = player.Find("templateBg/biscuit").Centre;
        Assert.True(onTheCart.Y > onTheWheel.Y + 500 && onTheCart.X < onTheWheel.X - 300, $"{onTheWheel} -> {onTheCart}");
        Assert.True(biscuit.canInteract);

        player.Tap("templateBg/biscuit").Wait(1.5);
        Assert.Equal("biscuit", Game4DataManager.GetGame4Progress(BigWheel));
    }
}
