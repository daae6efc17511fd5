/*
 * Checks how a chip in the bottom bar takes taps and keeps its finished mark, using a lone chip on
 * an empty stage, and a real level for the hint bubble.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.HiddenObject.Level;

public sealed class BottomChipTests
{
    [GameFact]
    public void ASecondTapWithinTheFirstsPulseIsIgnored()
    {
        var player = Stage.Open();
        var taps = 0;
        Scene.Root.Add(new BottomChip("cup", GameIndex.HiddenObject, _ => taps++));
        // The second tap comes 0.1 seconds after the first and is dropped; after 0.3 more the chip
        // answers again.
        player.Tap("cup").Wait(0.1).Tap("cup");
        Assert.Equal(1, taps);

        player.Wait(0.3).Tap("cup");
        Assert.Equal(2, taps);
    }

    /// <summary>
    /// Both conditions are needed to keep the mark: the story scene and story type 1. Either one
    /// missing clears finished along with the light.
    /// </summary>
    [GameTheory]
    [InlineData(GameIndex.HiddenObject, 1, false)]
    [InlineData(GameIndex.Story, 0, false)]
    [InlineData(GameIndex.Story, 1, true)]
    public void PuttingOutTheLightUncountsTheChipExceptInAPuzzleStory(int scene, int storyType, bool staysFinished)
    {
        Stage.Open();
        ScenePath.Instance.game4GameType = storyType;
        var chip = Scene.Root.Add(new BottomChip("cup", scene, _ => { }));
        chip.SetChipHilight(true);
        chip.finished = true;
        chip.SetChipHilight(false);
        Assert.Equal(staysFinished, chip.finished);
    }

    [GameFact]
    public void TheChipOfAThingFoundAsksForNoHint()
    {
        var player = LevelStage.Open("g1-001");
        // The thing is found first, and the wait lets that play out before its chip is tapped.
        player.Tap(player.Spot("1")).Wait(1.2).Tap("scrollContent/1").Step();
        Assert.False(player.Sees("hintBubble"));
    }
}
