/*
 * Tests how RoleManager turns favour points and stars into levels, arrivals and notices. Points
 * are stored per role; the level update compares them with the role's thresholds and announces a
 * level that was reached, while CheckUnlockRole compares stars and points with the role's
 * conditions and lets in one role per call. Nearly all of this lives in Settings, so most tests
 * open RoleStage first and many call InitRoleIntroduction to begin with every role locked. The
 * snapshot methods write and read the same values as texts split by bars.
 */
using Vellisco.Engine.Json;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;
using static Vellisco.Game.Tests.Characters.Roles.RoleStage;

namespace Vellisco.Game.Tests.Characters.Roles;

public sealed class RoleManagerTests
{
    /// <summary>
    /// Reaching a threshold exactly counts. With 15 points the level is 1, 15 - 10 = 5 points into
    /// a step of 30 - 10 = 20; with 30 it is 2, at 0 of 60 - 30 = 30. Past the last threshold there
    /// is no next step, so the width is the last threshold itself, 60, and 75 points are 15 into
    /// it.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0, 0, 10, -1)]
    [InlineData(9, 0, 9, 10, -1)]
    [InlineData(15, 1, 5, 20, 1)]
    [InlineData(30, 2, 0, 30, 1)]
    [InlineData(60, 3, 0, 60, -1)]
    [InlineData(75, 3, 15, 60, -1)]
    public void PointsGiveTheLevelTheStepAndTheWidth(int points, int level, int into, int width, int state)
    {
        Open();
        // The role is built here with round thresholds so that the rows don't depend on the
        // shipped table; its id ties it to the points and state stored for role 2.
        var role = new RoleItemData { roleID = 2, favorableLevel = ["10", "30", "60"] };
        Manager.SetRoleState(2, -1);
        Manager.SetRoleFavorable(2, points);

        Assert.Equal([level, into, width], Manager.UpdateRoleFavorableLevel(role));
        Assert.Equal(level, Manager.GetRoleFavorableLevel(2));
        Assert.Equal(state, Manager.GetRoleLockState(2));
    }

    [GameFact]
    public void TheFirstRunLocksEveryRoleAndTheyArriveInTurn()
    {
        Open();
        Assert.Equal(3, Manager.GetRoleUnlockNum());

        Manager.InitRoleIntroduction();
        Assert.Equal(0, Manager.GetRoleUnlockNum());
        // The first six fields are the roles' states, with -1 for locked, and the seventh is the
        // number that have arrived.
        Assert.Equal("-1|-1|-1|-1|-1|-1|0", Manager.GetAllRoleLockState());
        // The default of 1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Settings.GetInt(RoleManager.FirstIntroductionKey, 1));

        var role1 = Manager.GetRoleData(1);
        // One star short of the condition, to pin the boundary.
        ScenePath.Instance.allStarCount = role1.conditionStar - 1;
        Assert.Equal(0, Manager.CheckUnlockRole());
        // Taking the larger of the two conditions gives role 2 its stars as well, so what still
        // holds it back is role 1's points.
        ScenePath.Instance.allStarCount = Math.Max(role1.conditionStar, Manager.GetRoleData(2).conditionStar);
        Assert.Equal(1, Manager.CheckUnlockRole());

        // Role 2 waits for role 1's points, and then arrives once only.
        Assert.Equal(0, Manager.CheckUnlockRole());
        Manager.AddRoleFavorable(1, 30);
        Manager.AddRoleFavorable(1, 10);
        Assert.Equal(2, Manager.CheckUnlockRole());
        Assert.Equal(0, Manager.CheckUnlockRole());
        Assert.Equal(2, Settings.GetInt("UnlockNum"));
        // The two additions sum to 30 + 10 = 40; the second doesn't replace the first.
        Assert.Equal(40, Manager.GetRoleData(1).roleFavorable);
    }

    [GameFact]
    public void RowsFourToSixNeverArrive()
    {
        Open();
        Manager.InitRoleIntroduction();
        Manager.SetAllRoleLockState("0|0|0|-1|-1|-1|3");
        ScenePath.Instance.allStarCount = 100000;
        // Stars and the first three roles' points are far above any need, so roles 4 to 6 staying
        // at -1 can't be blamed on an unmet condition.
        Manager.SetFavorableArray("9999|9999|9999|0|0|0");

        Assert.Equal(0, Manager.CheckUnlockRole());
        Assert.Equal("0|0|0|-1|-1|-1|3", Manager.GetAllRoleLockState());
    }

    [GameFact]
    public void ALevelRiseAnnouncesOnlyTheLevelReachedInOnePanel()
    {
        Open();
        Manager.InitRoleIntroduction();
        Manager.SetRoleFavorable(1, 15);
        Manager.OnlyUpdateRoleFavorableLevel(Manager.GetRoleData(1));
        // This goes from 15 to 85 points, past the start of level 2 at 40 and of level 3 at 80, in
        // one update. Level 3 is announced and level 2 is skipped.
        Manager.AddRoleFavorable(1, 70);
        Assert.Equal(3, Manager.OnlyUpdateRoleFavorableLevel(Manager.GetRoleData(1))[0]);
        Manager.SetRoleFavorable(2, 10);
        Manager.OnlyUpdateRoleFavorableLevel(Manager.GetRoleData(2));

        var panels = Scene.AllNodes().Select(node => node.Get<GameReceiveUI>()).OfType<GameReceiveUI>().ToList();
        Assert.Single(panels);
        Assert.Equal("g4-22-01", panels[0].levelName);
        Assert.Equal(2, Manager.gameReceivedIndex);
        // Notices hold positions counted from 0, so 2 is role 1's third level and 0 is role 2's
        // first.
        Assert.Equal(2, Manager.GetUnlockGamePass(1));
        Assert.Equal(0, Manager.GetUnlockGamePass(2));
        Assert.True(Manager.GetHomeRoleRedDotState());

        // A restart brings the notices back from the stored positions.
        Manager.gamePassDic.Clear();
        // A stored -1 means no notice, so role 3 must be absent from the rebuilt dictionary.
        Manager.SetUnlockGamePass(3, -1);
        Manager.CheckUnlockGamePass();
        Assert.Equal(new Dictionary<int, int> { [1] = 2, [2] = 0 }, Manager.gamePassDic);
    }

    [GameFact]
    public void AnnouncementsBeyondThePanelsSlotsOnlyLeaveTheirNotice()
    {
        Open(levelsPerChapter: 7);
        Manager.InitRoleIntroduction();
        var levels = Vellisco.Game.Story.Game4Story.Instance.game4CharacterList[0].jigSawItemData;
        foreach (var level in levels.Take(5))
            Manager.UnlockNewGamePass(1, level);

        // Five levels are announced but the panel's name stops at the third. The notice moves on
        // to position 4, the fifth level.
        Assert.Equal("g4-21-03", Scene.Find<GameReceiveUI>()!.levelName);
        Assert.Equal(4, Manager.GetUnlockGamePass(1));
    }

    /// <summary>
    /// Rows hold seven slots, so the position is the sequence less one, modulo 7: 7 gives 6, and 8
    /// wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 6)]
    [InlineData(8, 0)]
    [InlineData(14, 6)]
    public void ASequenceGivesASlotOfTheRow(int sequence, int position) => Assert.Equal(position, RoleManager.PositionOf(sequence));

    [GameFact]
    public void SnapshotsRoundTripAndEmptyOnesLockEverything()
    {
        Open();
        // Two fields for six roles: the missing ones are written as 0.
        Manager.SetFavorableArray("12|3");
        Assert.Equal("12|3|0|0|0|0", Manager.GetFavorableArray());
        Manager.SetFavorableLevelArray("");
        Assert.Equal("0|0|0|0|0|0", Manager.GetFavorableLevelArray());
        Manager.SetAllRoleLockState("");
        Assert.Equal("-1|-1|-1|-1|-1|-1|0", Manager.GetAllRoleLockState());
        // The default of 9 proves that the empty snapshot really wrote 0 to the count.
        Assert.Equal(0, Settings.GetInt("UnlockNum", 9));
    }

    [Fact]
    public void TheTableKeepsWholeRowsInOrder()
    {
        var rows = JsonTree.ParseArray("""
            [
              { "role_id": 1, "role_name": "a", "role_introduction": "i", "favorable_level": "10|40", "unlock_condition_role": "1",
                "unlock_condition_favorable": "0", "unlock_condition_star": "6" },
              { "role_id": 2, "role_name": "b", "favorable_level": "10", "unlock_condition_role": "1",
                "unlock_condition_favorable": "0", "unlock_condition_star": 6 }
            ]
            """)!.Rows();
        // The second row has no role_introduction and is left out whole, not kept with a gap.
        var role = Assert.Single(MyDataSourceMgr.ConvertRoleItemList(rows));
        Assert.Equal((1, 6, "10|40"), (role.roleID, role.conditionStar, string.Join("|", role.favorableLevel)));
    }

    [GameFact]
    public void TheShippedTableHasSixRolesInOrderWithTheTutorialsThresholds()
    {
        Open();
        var roles = Manager.roleItemList;
        Assert.Equal([1, 2, 3, 4, 5, 6], roles.Select(role => role.roleID));
        // Index 1 is role 2, whose highest threshold must be at least 160.
        Assert.True(roles[1].Thresholds.Max() >= 160);
        Assert.All(roles.Take(3), role => Assert.True(role.Thresholds.Length >= 2));
    }
}
