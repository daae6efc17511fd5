using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Characters.Missions;

/// <summary>Small mission tables written in the test, and an empty home scene to show dialogues in.</summary>
internal static class MissionStage
{
    public static Player Open(PlayerOptions? options = null)
    {
        var player = Player.Start((options ?? new()) with
        {
            Boot = () =>
            {
                Scene.Register(SceneNames.Home, () => new Node(SceneNames.Home));
                Scene.Load(SceneNames.Home);
            },
        });
        player.Until(() => GPLocalizeMgr.instance.isReady && Scene.Name == SceneNames.Home);

        // A mission's favour goes to its roles, whose levels open their chapters' story levels.
        MyDataSourceMgr.LoadRoleData();
        var story = Scene.Persistent.Add(new Game4Story());
        for (var role = 1; role <= 3; role++)
            story.game4CharacterList.Add(Roles.RoleStage.Chapter(role, 5));
        return player;
    }

    public static MissionData Record(
        MissionType type, string places = "0", int star = 1, int spend = 0, int limit = -1, string lines = "one|two|three",
        int starLimit = 0, string deco = "") => new()
        {
            type = (int)type,
            missionstar = star,
            spendvalue = spend,
            missionTIme = limit,
            dialogue = lines,
            missionPosIndex = places,
            mission_star_limit = starLimit,
            checkdecorate = deco,
            groupmission = "0",
            animation = "1,1,qidai|2,1,qidai|3,1,qidai",
            missionPos = "1,0,0",
            rewardid = "1",
            reward_favorable = 10,
        };

    /// <summary>Fills the tables: each role row is (role, main ids, side ids, travel ids) over the records, numbered from 1.</summary>
    public static void Load(MissionData[] records, params (string Role, string Main, string Side, string Travel)[] roles)
    {
        for (var i = 0; i < records.Length; i++)
            records[i].missionid = i + 1;
        MyDataSourceMgr.FillMissionTables(
            [.. roles.Select(row => new RoleMisionData { roleID = row.Role, mainMission = row.Main, sideMission = row.Side, travelMission = row.Travel })],
            [.. records]);
    }
}
