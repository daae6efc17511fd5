using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Tests.Characters.Travel;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Home.Tutorials;

/// <summary>The travel lesson's backpack step, on the real house page, where the backpack starts out under the tab bar.</summary>
public sealed class TravelBackpackLessonTests
{
    [GameFact]
    public void TheHouseMovesSoTheBackpackStandsAboveTheTabBarWithTheHandClearOfTheTip()
    {
        var player = HouseStage.Open(40, TravelStage.Opened(firstTrip: true));
        var backpack = GardenMr.Instance!.travelingBackpack!;
        // The house page's own role data leaves travel shut here; the lesson's view is what is under test.
        backpack.Node.Active = true;
        backpack.Init();
        player.Until(() => backpack.isInit).Wait(0.2);
        Game5FingerController.instance!.curZoomFactor = 1.3f;

        backpack.showPackTutor();
        player.Wait(0.6);

        Assert.Equal(TutorStep.TravelBackpack, TutorMgr.instance.currentTutorIndex);
        var (seen, tabs) = (player.Find("travelUI"), player.Find("Tabs"));
        Assert.True(seen.Position.Y > 0 && seen.Position.Y + seen.Size.Y < tabs.Position.Y, $"{seen} over {tabs}");
        Assert.Equal(1, Game5FingerController.instance.curZoomFactor);
        Assert.False(player.Find("hand").Overlaps(player.Find("tips")));
    }
}
