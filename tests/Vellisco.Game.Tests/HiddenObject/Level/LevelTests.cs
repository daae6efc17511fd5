using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;

namespace Vellisco.Game.Tests.HiddenObject.Level;

public sealed class LevelTests
{
    [GameFact]
    public void ALevelIsPlayedFromItsBundleToItsLastFind()
    {
        var player = LevelStage.Open("g1-001");
        var level = Game1Controller.instance!;
        Assert.Equal(6, level.activeChips.Count);

        player.Tap(player.Spot("1")).Wait(0.4);
        player.Wait(1).FindAll();
        Assert.Equal(3, player.GetInt("Game1HighestStartNum_g1-001"));
    }
}
