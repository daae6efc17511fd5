/*
 * Loads the shipped mission tables and checks that they hold together as a whole: ids, kinds,
 * lists for each role and rate, texts, decoration styles and favour sums. The stage is opened
 * first because the text check needs the localisation to be ready, and the later checks all read
 * what the two loaders filled in.
 */
using Vellisco.Engine.Json;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Characters.Missions;

public sealed class ShippedTableTests
{
    [GameFact]
    public void TheShippedMissionsCoverEveryKindRateAndRoleAndReadInBothLanguages()
    {
        MissionStage.Open();
        MyDataSourceMgr.loadMissionData();
        MyDataSourceMgr.LoadRoleData();

        var all = MissionManager.allMission.Values.Select(m => m.data).ToList();
        // Ids must run from 1 without a gap. With 1, 2 and 4, the last would fail, since its index
        // among the sorted keys is 2 and not 3.
        Assert.All(all, data => Assert.Equal(data.missionid, MissionManager.allMission.Keys.Order().ToList().IndexOf(data.missionid) + 1));
        Assert.Equal(
            Enum.GetValues<MissionType>().Where(kind => kind != MissionType.None).Order(),
            all.Select(data => data.missiontype).Distinct().Order());

        Assert.Equal([1, 2], MissionManager.mainStoryMissions["1"].Take(2).Select(m => m.data.missionid));
        foreach (var role in new[] { "1", "2", "3" })
        {
            for (var rate = 1; rate <= 5; rate++)
            {
                var side = MissionManager.sideStoryMissions[$"{role}-{rate}"];
                // Coin missions are held back while stars are few, so each role needs another kind
                // at every rate.
                Assert.Contains(side, m => m.data.missiontype is not (MissionType.SpendMoney or MissionType.BuyLottery));
                Assert.All(MissionManager.travelMissions[$"{role}-{rate}"], m => Assert.True(m.data.spendvalue > 0));
            }
        }

        // A lookup that returns the key itself is taken to mean that the text is missing.
        Assert.All(all.SelectMany(data => data.dialogueArr()), key => Assert.NotEqual(key, GPLocalizeMgr.instance.GetLocalizedValue_FinishUI(key)));
        Assert.All(all, data => Assert.True(data.dialogueArr().Length >= 2));

        // A decoration mission is done by choosing a style that its slot really offers.
        var styles = Tables.Object("Decorate.db", "decaorate")
            .SelectMany(room => room.Value.Members().SelectMany(slot => slot.Value.Rows().Select(row => $"{room.Key}|{slot.Key}|{row.Text("name", "")}")))
            .ToHashSet();
        Assert.All(all.Where(data => data.missiontype == MissionType.UseDecorate), data => Assert.Contains(data.checkdecorate, styles));

        // Mission 1 alone stays below the first favour level; missions 1 and 2 reach it without reaching the second.
        var steps = RoleManager.Instance.GetRoleData(1).favorableLevel.Select(int.Parse).ToArray();
        var (first, second) = (all[0].reward_favorable, all[0].reward_favorable + all[1].reward_favorable);
        Assert.True(first < steps[0] && steps[0] <= second && second < steps[1]);
    }
}
