/*
 * Pins down how MissionManager hands out missions and how a Mission completes. Each test opens a
 * stage, fills small tables through MissionStage, then selects missions and reads the queues,
 * places and saved settings that result. Load numbers the records from 1 in array order, so an id
 * in a role row or an assertion is the record's index plus one. Tables and star counts are shared
 * through statics and instances, so they must be set before a mission is selected.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.House;

namespace Vellisco.Game.Tests.Characters.Missions;

public sealed class MissionRuleTests
{
    [GameFact]
    public void AMainMissionWaitsForItsStarsAndIsHandedOutOnce()
    {
        MissionStage.Open();
        MissionStage.Load(
            [MissionStage.Record(MissionType.Dialogue, starLimit: 10), MissionStage.Record(MissionType.Dialogue, places: "1")],
            ("1", "1", "2", ""));

        // Nine stars are one short of the first record's limit of 10, so the main mission is
        // passed over, side mission 2 comes instead, and no main mission is noted as current.
        ScenePath.Instance.allStarCount = 9;
        Assert.Equal(2, MissionManager.SelectMission("1")!.data.missionid);
        Assert.Equal(0, MissionManager.getcurMainMission("1"));

        ScenePath.Instance.allStarCount = 10;
        Assert.Equal(1, MissionManager.SelectMission("1")!.data.missionid);
        // The id is saved under the role's id followed by MainMission. The next selection must
        // then give something else, although the stars still suffice.
        Assert.Equal(1, Settings.GetInt("1MainMission"));
        Assert.NotEqual(1, MissionManager.SelectMission("1")!.data.missionid);
    }

    [GameTheory]
    [InlineData(34, MissionType.Dialogue)]
    [InlineData(35, MissionType.SpendMoney)]
    public void CoinMissionsWaitFor35Stars(int stars, MissionType first)
    {
        MissionStage.Open();
        MissionStage.Load(
            [MissionStage.Record(MissionType.SpendMoney, spend: 10), MissionStage.Record(MissionType.Dialogue, places: "1")],
            ("1", "", "1|2", ""));
        ScenePath.Instance.allStarCount = stars;

        // The queue is drawn with replacement: put the coin mission in front, the talk behind it.
        var side = MissionManager.sideStoryMissions["1-1"];
        // Queues are keyed by role and star rate. Both records have the default single star, so
        // they are found under 1-1.
        MissionManager.sideStoryMissionsSelections["1-1"] = [side[0], side[1]];

        // At 34 stars the coin mission in front is skipped and the talk behind it comes out; at 35
        // the front one is taken.
        Assert.Equal(first, MissionManager.SelectMission("1")!.data.missiontype);
    }

    [GameFact]
    public void AfterTheSecondRefillTheNextDrawIsTakenEvenWhenRefused()
    {
        MissionStage.Open();
        // The role's only side mission is of a kind refused at zero stars, so refilling the queue
        // can't bring anything better. Selection still has to end and return it, not null.
        MissionStage.Load([MissionStage.Record(MissionType.BuyLottery, places: "0|1", spend: 10)], ("1", "", "1", ""));
        ScenePath.Instance.allStarCount = 0;

        Assert.Equal(MissionType.BuyLottery, MissionManager.SelectMission("1")!.data.missiontype);
    }

    [GameFact]
    public void ARefilledQueueHasItsSourcesLengthAndMayRepeat()
    {
        MissionStage.Open();
        MissionStage.Load([.. Enumerable.Range(0, 4).Select(_ => MissionStage.Record(MissionType.Dialogue))], ("1", "", "1|2|3|4", ""));
        // One draw for each of the four places in the queue: 0, 0 and 1 pick ids 1, 1 and 2. The 5
        // lies beyond the last index and gives id 2 as well, in line with 5 modulo 4 being 1.
        Chance.Script(0, 0, 1, 5);

        MissionManager.setUpRandomSideMissionList("1-1");

        var queue = MissionManager.sideStoryMissionsSelections["1-1"].Select(m => m.data.missionid).ToList();
        Assert.Equal([1, 1, 2, 2], queue);
    }

    [GameFact]
    public void TwoActiveMissionsNeverShareAPlace()
    {
        MissionStage.Open();
        MissionStage.Load(
            [MissionStage.Record(MissionType.Dialogue, places: "3|4"), MissionStage.Record(MissionType.Dialogue, places: "3|4"),
                MissionStage.Record(MissionType.Dialogue, places: "3|4")],
            ("1", "1", "", ""), ("2", "2", "", ""), ("3", "3", "", ""));

        var first = MissionManager.SelectMission("1")!;
        var second = MissionManager.SelectMission("2")!;
        var third = MissionManager.SelectMission("3")!;

        Assert.NotEqual(first.currentMissionPosIndex, second.currentMissionPosIndex);
        // The third role finds both of its places taken, and its selection adds no entry to the
        // list.
        Assert.Equal([3, 4], MissionManager.posIndexes.Order());
        Assert.Contains(third.currentMissionPosIndex, new[] { 0, 3, 4 });

        // The call is made for its effect: completing the first mission gives its place back,
        // which leaves one entry.
        first.isComplete();
        Assert.Single(MissionManager.posIndexes);
    }

    [GameFact]
    public void PayingCompletesOnlyTheMissionThatAskedAndOnlyOnce()
    {
        MissionStage.Open(new() { Settings = { ["CoinCount"] = 100 } });
        MissionStage.Load(
            [MissionStage.Record(MissionType.SpendMoney, spend: 30), MissionStage.Record(MissionType.SpendMoney, places: "1", spend: 30)],
            ("1", "1", "", ""), ("2", "2", "", ""));
        var asked = MissionManager.SelectMission("1")!;
        var other = MissionManager.SelectMission("2")!;
        var completions = 0;
        MissionManager.missionCompleteHandler += _ => completions++;

        // Both missions ask for 30, so the amount can't tell them apart and the first argument has
        // to. The 100 coins cover two payments, so the second succeeds too, yet must not raise the
        // completion again.
        Assert.True(CurrencyMgr.instance.missionCost(1, 30));
        Assert.True(CurrencyMgr.instance.missionCost(1, 30));

        Assert.True(asked.complete);
        Assert.False(other.complete);
        Assert.Equal(1, completions);
        Assert.Equal(1, Settings.GetInt(MissionKeys.Completed + "1"));
    }

    [GameFact]
    public void ADialogueOfThreeLinesCompletesWhenItsLastLineIsFetched()
    {
        MissionStage.Open();
        MissionStage.Load([MissionStage.Record(MissionType.Dialogue, lines: "a|b|c")], ("1", "1", "", ""));
        var m = MissionManager.SelectMission("1")!;

        Assert.Equal("a", m.getCurDialogue());
        Assert.False(m.canShowDetail);
        Assert.Equal("b", m.getCurDialogue());
        // The detail opens with the last line but one, here b, and completion follows with c. A
        // fetch after that gives an empty string and doesn't start over.
        Assert.True(m.canShowDetail);
        Assert.False(m.complete);
        Assert.Equal("c", m.getCurDialogue());
        Assert.True(m.complete);
        Assert.Equal("", m.getCurDialogue());
    }

    [GameFact]
    public void AClosedDialogueStartsAgainUnlessItsDetailWasReached()
    {
        MissionStage.Open();
        MissionStage.Load([MissionStage.Record(MissionType.SpendMoney, lines: "a|b|c|d")], ("1", "1", "", ""));
        var m = MissionManager.SelectMission("1")!;

        m.getCurDialogue();
        m.hideDialogue();
        Assert.Equal("a", m.getCurDialogue());
        m.getCurDialogue();
        m.getCurDialogue();
        // The first hide came after a, so the talk began again. This time c, the last line but one
        // of four, has been fetched, so hiding keeps the position and d comes next.
        m.hideDialogue();
        Assert.Equal("d", m.getCurDialogue());
    }

    [GameFact]
    public void ADecorationMissionCompletesOnlyWithItsStyleInUse()
    {
        MissionStage.Open();
        MissionStage.Load([MissionStage.Record(MissionType.UseDecorate, deco: "room1|sofa|sofa_2")], ("1", "1", "", ""));
        var m = MissionManager.SelectMission("1")!;

        // The key joins Dsprite, the room and the slot from the record's room1|sofa|sofa_2; the
        // third part is the value it must hold. isUseDecorate both checks this and completes the
        // mission.
        Settings.SetString("Dspriteroom1sofa", "sofa_1");
        Assert.False(m.isUseDecorate());
        Settings.SetString("Dspriteroom1sofa", "sofa_2");
        Assert.True(m.isUseDecorate());
        Assert.True(m.complete);
    }

    [GameFact]
    public void EachRoleGetsBackItsOwnMissionOfAnIdAndATripTakesNoPlace()
    {
        MissionStage.Open();
        MissionStage.Load([MissionStage.Record(MissionType.Dialogue, places: "2")], ("1", "1", "", ""), ("2", "", "", "1"));

        var first = MissionManager.getCurMission(1, 1, false)!;
        // The same id is asked for by another role, as a trip: it gets an object of its own, and
        // place 2 stays listed once, for the first role's mission.
        var trip = MissionManager.getCurMission(1, 2, true)!;

        Assert.NotSame(first, trip);
        Assert.Equal("2", trip.roleId);
        Assert.Equal("1", first.roleId);
        Assert.Same(first, MissionManager.getCurMission(1, 1, false));
        Assert.Equal([2], MissionManager.posIndexes);
        Assert.Null(MissionManager.getCurMission(9, 1, false));
    }

    /// <summary>
    /// One role alone gives its number less one. Pairs follow: 1 with 2 gives 3, 1 with 3 gives 4,
    /// 2 with 3 gives 5. All three together give 6.
    /// </summary>
    [GameTheory]
    [InlineData("1", "", 0)]
    [InlineData("3", "", 2)]
    [InlineData("1", "3", 4)]
    [InlineData("2", "3", 5)]
    [InlineData("1", "2", 3)]
    [InlineData("1", "2|3", 6)]
    public void TheCoinPictureNamesTheRolesThatAsk(string role, string others, int picture)
    {
        MissionStage.Open();
        var record = MissionStage.Record(MissionType.SpendMoney);
        (record.groupmission, record.otherroleid) = (others.Length > 0 ? "1" : "0", others);
        var m = new Mission();
        m.MissionSetUp(record);
        m.Init(role);

        Assert.Equal(picture, m.getNeedMoneyIcon());
    }

    /// <summary>The draws from 0 to 99 at each edge of the favour level's table, and the star rates they give.</summary>
    [GameTheory]
    [InlineData(0, new[] { 0, 99 }, new[] { 1, 1 })]
    [InlineData(1, new[] { 69, 70, 99 }, new[] { 1, 2, 2 })]
    [InlineData(2, new[] { 29, 30, 69, 70 }, new[] { 1, 2, 2, 3 })]
    [InlineData(4, new[] { 14, 15, 84, 85, 94, 95 }, new[] { 1, 2, 3, 4, 4, 5 })]
    [InlineData(6, new[] { 9, 10, 29, 30, 79, 80, 89, 90 }, new[] { 1, 2, 2, 3, 3, 4, 4, 5 })]
    public void TheStarRateOfASideMissionRisesWithFavour(int level, int[] draws, int[] rates)
    {
        MissionStage.Open();
        MissionStage.Load([MissionStage.Record(MissionType.Dialogue)], ("1", "", "1", ""));
        RoleManager.Instance.SetRoleFavorableLevel(1, level);
        // Each call to getStarRate uses up one scripted draw, so draws and rates pair by position.
        // At level 2, for example, 29 gives rate 1, 30 and 69 give 2, and 70 gives 3.
        Chance.Script(draws);

        Assert.Equal(rates, draws.Select(_ => MissionManager.getStarRate("1")));
    }

    [GameFact]
    public void TablesThatNameMissingMissionsOrBadTextsLoadWhatIsSound()
    {
        MissionStage.Open();
        var bad = MissionStage.Record(MissionType.Dialogue);
        (bad.animation, bad.missionPos) = ("x,y|1,1", ",,");
        // The main list names one real mission, an unknown id and a non-number; only the first may
        // survive. The broken animation text still has to yield qidai for role 1, and role 2,
        // which has no row, gets null.
        MissionStage.Load([bad], ("1", "1|7|z", "", ""));

        var only = Assert.Single(MissionManager.mainStoryMissions["1"]);
        Assert.Equal("qidai", only.data.animData(1).animName);
        Assert.Null(MissionManager.SelectMission("2"));
    }
}
