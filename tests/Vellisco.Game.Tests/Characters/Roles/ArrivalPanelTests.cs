/*
 * Covers the unlock panel along two routes. In the house stage it has to appear by itself from
 * seeded role states, and its button must record the role and place it in CharacterMgr's roleDic;
 * on a bare scene it is added by hand and given a role through Init, to compare which roles get a
 * frame and a figure.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Characters.Roles;

/// <summary>The welcome of a role that arrives later, played in the real game, and its panel on a bare scene.</summary>
public sealed class ArrivalPanelTests
{
    [GameFact]
    public void TheSecondRoleArrivesWithItsWelcomeOnTheHousePageAndItsButtonLetsItIn()
    {
        var player = HouseStage.Open(18, new()
        {
            Settings =
            {
                ["firstIntroduction"] = 0, ["garden_level"] = 1, [PlayerPrefsKey.FirstRoleShow] = 1, ["roleState1"] = 1, ["roleState2"] = -1,
                ["roleState3"] = -1, ["roleState4"] = -1, ["roleState5"] = -1, ["roleState6"] = -1, ["roleFavorable1"] = 40,
                ["dialogueTutor"] = 1, ["showRoleLevelTutor"] = 1,
            },
        });

        player.UntilNode("UIUnlockRolePanel/Frame").Wait(1);
        Assert.True(player.Sees("UIUnlockRolePanel/Frame/Fit/Body/trans/roleObj"));
        // Role 2 was seeded at -1 and nothing here unlocks it, so the stage itself must have moved
        // it on.
        Assert.Equal((int)RoleLockState.UnlockLevel_2, RoleManager.Instance.GetRoleLockState(2));

        player.Tap("nextBtn").Wait(1);
        Assert.False(player.Sees("UIUnlockRolePanel/Frame"));
        // The saved value is a comma-separated list, split so that 2 must match a whole entry.
        Assert.Contains("2", player.GetString(CharacterMgr.UnlockedKey)!.Split(','));
        Assert.True(CharacterMgr.Instance!.roleDic.ContainsKey(2));
    }

    [GameTheory]
    [InlineData(1, false, false)]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    public void OnlyLaterRolesAreWelcomedAndOnlyTheirOwnWithAFigure(int role, bool shown, bool withFigure)
    {
        var player = RoleStage.Open();
        var panel = Scene.Root.Add(new UIUnlockRolePanel());
        panel.Init(role);
        player.Wait(1);

        Assert.Equal(shown, player.Sees("UIUnlockRolePanel/Frame"));
        Assert.Equal(withFigure, player.Sees("roleObj"));
    }
}
