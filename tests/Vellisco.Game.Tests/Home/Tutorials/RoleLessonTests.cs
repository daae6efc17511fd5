/*
 * Starts the role lesson by hand on an open house page, then taps other buttons, the role button
 * and finally the armoire. Absence of the other pages shows that the lesson holds their buttons,
 * and the armoire opening at the end shows that the hold is released.
 */
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Home.Tutorials;

/// <summary>The lesson that points at the role button, played by taps on the house page.</summary>
public sealed class RoleLessonTests
{
    [GameFact]
    public void WhileTheLessonPointsOnlyTheRoleButtonTakesATapAndAfterItTheHousePageAnswersAgain()
    {
        var player = HouseStage.Open(18, new()
        {
            Settings =
            {
                ["firstIntroduction"] = 0, ["roleState1"] = 1, ["roleState2"] = -1, ["roleState3"] = -1, ["roleState4"] = -1,
                ["roleState5"] = -1, ["roleState6"] = -1, ["roleFavorable1"] = 15, ["showRoleLevelTutor"] = 1,
            },
        });
        // The armoire button must be in view beforehand, or its later silence would prove nothing
        // about the lesson.
        Assert.True(player.Sees("armoireBtn"));
        HomeController.isInTutorial = true;
        TutorMgr.instance.Show(HomeStage.Home.roleBtn.Node, tipsIndex: TutorStep.RoleTip);
        player.Wait(0.5);

        foreach (var other in new[] { "armoireBtn", "decorateListBtn", "game1Button" })
            player.Tap(other).Wait(1);
        Assert.False(player.Sees("ArmoireCell0"));
        Assert.False(player.Sees("nameText"));
        // The refused taps must also leave the lesson running, not dismiss it.
        Assert.True(TutorMgr.instance.show);

        player.Tap("roleBtn").UntilNode("nameText").Wait(1);
        Assert.False(TutorMgr.instance.show);
        player.Tap("closeBtn").Wait(1).Tap("armoireBtn").UntilNode("ArmoireCell0");
    }
}
