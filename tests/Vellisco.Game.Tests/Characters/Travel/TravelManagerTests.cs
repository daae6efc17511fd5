/*
 * Follows a trip from its clock to what it brings home. Stored settings describe a running trip;
 * TravelManager counts it down on the wall clock, and when it ends the backpack moves to its
 * reward state. GetTravelReward then turns the food, postcard, coins and starting role into
 * gameInfo and rewardInfo, and a matching trip opens the next level of a travel chapter. Tests
 * replace TravelLinks and Chance where payment, announcements or luck would get in the way, and
 * the last one checks the texts that carry this state.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.House;
using static Vellisco.Game.Tests.Characters.Travel.TravelStage;

namespace Vellisco.Game.Tests.Characters.Travel;

/// <summary>The trip's clock, its return, what it draws, and the chapters that it opens.</summary>
public sealed class TravelManagerTests
{
    [GameFact]
    public void ATripThatEndedWhileTheGameWasClosedComesHomeWithItsReward()
    {
        // The trip began five hours ago and lasted three, so it ended two hours ago. Of the 10800
        // second rest, 7200 have passed, which leaves 3600.
        Open(Opened().Travelling(ago: TimeSpan.FromHours(5), length: TimeSpan.FromHours(3)));

        // The time left stops at 0 and doesn't go negative for a trip long over.
        Assert.Equal(0, Manager.totalSeconds);
        Assert.Equal(0, Settings.GetInt("travelingBackpackMissionState"));
        Assert.Equal(1, Settings.GetInt("travelingBackpackRewardState"));
        Assert.Equal("", Settings.GetString("travelLeavelRole"));
        Assert.Equal(TravelingbackpackState.Reward, Backpack!.travelingbackpackState);

        // The rest counts from the trip's end, two hours ago, less the two seconds or so that the start takes.
        Assert.Equal(3600, Manager.waitSecond, tolerance: 2.0);
    }

    [GameFact]
    public void FriendsBackFromATripThatEndedWhileTheGameWasClosedAreHomeAfterTheStart()
    {
        // The trip comes home at the manager's first tick, before the tables that join travel to the characters are read.
        var options = Opened().Travelling(ago: TimeSpan.FromHours(5), length: TimeSpan.FromHours(3), away: "1|2");
        // Both friends are stored as away, in their own keys as well as in the trip's list, and
        // the homecoming has to clear the two keys.
        options.Settings[UICharacterBase.TravelKey + "1"] = 1;
        options.Settings[UICharacterBase.TravelKey + "2"] = 1;
        // Goes through the real start up to the home scene, because the order of loading is what
        // this test is about.
        var player = Player.Start(options).UntilScene(SceneNames.Home, 60).Wait(3);

        Assert.Equal((1, 0, 0), (player.GetInt("travelingBackpackRewardState"), player.GetInt(UICharacterBase.TravelKey + "1"), player.GetInt(UICharacterBase.TravelKey + "2")));
    }

    [GameFact]
    public void ATripRunsOnTheWallClockThroughPausesAndComesHomeOnTime()
    {
        var player = Open(Opened().Travelling(ago: TimeSpan.FromHours(1), length: TimeSpan.FromHours(3)));
        Assert.Equal(2 * 3600, Manager.totalSeconds, tolerance: 2.0);
        Assert.Equal(TravelingbackpackState.Traveling, Backpack!.travelingbackpackState);

        // The trip's end lies ahead, so the rest after it has not begun: it is the whole interval, not the interval and the trip.
        Assert.Equal(10800, Manager.waitSecond, tolerance: 2.0);

        // Skip moves the clock without playing the time between: of the 120 minutes left, 90 pass
        // and 30 remain.
        player.Skip(TimeSpan.FromMinutes(90)).Step();
        Assert.Equal(30 * 60, Manager.totalSeconds, tolerance: 2.0);
        Assert.Equal(1, Settings.GetInt("travelingBackpackMissionState"));

        // One minute beyond the 30 that were left, so the trip is over when the next frames run.
        player.Skip(TimeSpan.FromMinutes(31)).Step(2);
        Assert.Equal(1, Settings.GetInt("travelingBackpackRewardState"));
        Assert.Equal(TravelingbackpackState.Reward, Backpack.travelingbackpackState);
    }

    [GameFact]
    public void QuittingDuringATripKeepsTheFoodAndPostcardThatItTookAlong()
    {
        var options = Opened().Travelling(ago: TimeSpan.FromHours(1), length: TimeSpan.FromHours(3));
        options.Settings["curFoodID"] = 4;
        options.Settings["curPostcardID"] = 12;
        var player = Player.Launch(options).Wait(1);

        // The trip is still running at the restart, and that is what keeps the two choices.
        player.Restart();
        Assert.Equal(4, player.GetInt("curFoodID"));
        Assert.Equal(12, player.GetInt("curPostcardID"));

        // Without a trip, what was chosen does not outlast the run.
        var idle = Opened();
        idle.Settings["curFoodID"] = 4;
        var second = Player.Launch(idle).Wait(1);
        second.Restart();
        Assert.Equal(0, second.GetInt("curFoodID"));
    }

    [GameFact]
    public void CoinsPaidForATripThatNeverLeftComeBackAtTheNextStart()
    {
        var options = Opened(coins: 500);
        options.Settings["cacheCoin"] = 150;
        options.Settings["curCoin"] = 150;
        var player = Open(options);

        // The same 150 coins stand in both keys but are paid back once: 500 + 150 = 650, not 800.
        Assert.Equal(650, player.GetInt("CoinCount"));
        Assert.Equal(0, player.GetInt("cacheCoin"));
        Assert.Equal(0, Manager.curCoin);
    }

    /// <summary>
    /// Food 4 takes all three friends, food 3 takes two or three depending on the postcard, and the
    /// starting role leads unless all go in table order. With neither food nor postcard the starter
    /// goes alone, at distance 3.
    /// </summary>
    public static TheoryData<int, int, int, int[], int, int> Collections => new()
    {
        // Starting role, food, postcard, roles, distance, direction.
        { 2, 0, 0, [2], 3, 3 },
        { 2, 4, 12, [1, 2, 3], 5, 2 },
        { 2, 3, 11, [1, 2], 4, 1 },
        { 3, 3, 14, [3, 1, 2], 4, 4 },
        { 1, 1, 0, [1], 1, 3 },
    };

    [GameTheory]
    [MemberData(nameof(Collections))]
    public void ACollectedTripIsDescribedByItsFoodPostcardAndStartingRole(int start, int food, int postcard, int[] roles, int distance, int direction)
    {
        Open();
        Settings.SetInt("travelRole", start);
        (Manager.curFoodID, Manager.curPostcardID, Manager.curCoin) = (food, postcard, 0);
        // Without a postcard the direction is drawn by chance, so the draw is fixed at 3, the
        // direction that both such rows expect.
        if (postcard == 0)
            Chance.Script(3);
        // Payment is switched off, as the test looks at the trip's description and not at the
        // player's purse.
        TravelLinks.PayReward = _ => { };

        Manager.GetTravelReward(Mission(7, 4, 200));

        Assert.Equal(roles, Manager.gameInfo!.roleID);
        Assert.Equal(distance, Manager.gameInfo.distance);
        Assert.Equal(direction, Manager.gameInfo.direction);
        // One reward is drawn for each friend who went.
        Assert.Equal(roles.Length, Manager.rewardInfo!.rewardID.Length);
        // Collecting clears the choices in memory and in the settings, so the next trip starts
        // from nothing.
        Assert.Equal((0, 0, 0, 0), (Manager.curFoodID, Settings.GetInt("curFoodID"), Settings.GetInt("travelRole"), Settings.GetInt("curPostcardID")));
    }

    [GameFact]
    public void PayingThePriceRaisesTheDropLevelToTheMissionsRarity()
    {
        Open();
        // The outer key is the direction and the inner one the drop level. Postcard 12 leads in
        // direction 2, so these are the lists that the two trips below can draw from.
        var level1 = Manager.role1_DropReward_Dic[2][1];
        var level4 = Manager.role1_DropReward_Dic[2][4];
        Settings.SetInt("travelRole", 1);

        (Manager.curPostcardID, Manager.curCoin) = (12, 200);
        // The mission has 4 stars and costs 200. All 200 coins were packed, so the draw comes from
        // level 4.
        Manager.GetTravelReward(Mission(7, 4, 200));
        Assert.Contains(Manager.rewardInfo!.rewardID.Single(), level4);

        // The first collection cleared the starting role and postcard, so both are set again. The
        // coins are not, so the price is unpaid and the draw falls to level 1.
        Settings.SetInt("travelRole", 1);
        Manager.curPostcardID = 12;
        Manager.GetTravelReward(Mission(7, 4, 200));
        Assert.Contains(Manager.rewardInfo!.rewardID.Single(), level1);
    }

    /// <summary>
    /// Three hours plus half an hour per step: 2 gives 3 + 1 = 4 hours, -2 gives 2, and no food
    /// leaves 3. The first trip takes five seconds whatever its food.
    /// </summary>
    [Theory]
    [InlineData(false, null, 3 * 3600)]
    [InlineData(false, 2, 4 * 3600)]
    [InlineData(false, -2, 2 * 3600)]
    [InlineData(false, 1, 3.5 * 3600)]
    [InlineData(true, 2, 5)]
    public void ATripLastsThreeHoursHalfAnHourMoreOrLessPerStepOfItsFood(bool first, int? distance, double seconds) =>
        Assert.Equal(seconds, TravelManager.TripSeconds(first, distance));

    [GameFact]
    public void EachDirectionDrawsFromItsOwnRowAndAMissingLevelDrawsNothing()
    {
        Open();
        // Bars split the levels, while in the drops commas split the levels and bars the ids of
        // one level: "1|2,3" gives ids 1 and 2 to level 1 and id 3 to level 2. Rows stand for
        // directions 1, 2 and 3 by their order.
        var table = Vellisco.Engine.Json.JsonTree.ParseObject("""
            { "role1": [
                { "drop_level": "1|2", "drop_id": "1|2,3" },
                { "drop_level": "1", "drop_id": "9" },
                { "drop_id": "5" } ] }
            """)!;
        // The shipped drops are removed first, so what is read below comes from this small table.
        Manager.role1_DropReward_Dic.Clear();
        MyDataSourceMgr.FillDropTables(table);

        Assert.Equal([1, 2], Manager.role1_DropReward_Dic[1][1]);
        Assert.Equal([3], Manager.role1_DropReward_Dic[1][2]);
        Assert.Equal([9], Manager.role1_DropReward_Dic[2][1]);
        // The third row names no level, so it is skipped and its direction gets no entry.
        Assert.False(Manager.role1_DropReward_Dic.ContainsKey(3));
        // A missing entry gives an empty result and doesn't throw. Role 4 adds nothing in either
        // call, so the single reward in the next one is role 1's.
        Assert.Empty(Manager.GetRewardArray([1, 4], 3, 1));
        Assert.Single(Manager.GetRewardArray([1, 4], 2, 1));
    }

    [GameFact]
    public void AMatchingTripOpensTheNextLevelOfItsChapterAndTheLastIsAnnouncedOnce()
    {
        Open();
        // The chapter is cut to two levels so that three matching trips run past its end.
        Manager.gamePass3List.Clear();
        Manager.gamePass3List.AddRange([new() { name = "g4-43-01" }, new() { name = "g4-43-02" }]);
        List<string> announced = [];
        TravelLinks.AnnounceLevel = level => announced.Add(level.name);
        var trip = TravelManager.CreatGamePassInfo([1, 2, 3], 5, 2);

        // GetGamepassRewardData advances the chapter and GetGamepassRewardShow announces what it
        // opened, so they are called in pairs. The third pair finds the chapter complete and must
        // neither advance nor announce.
        Manager.GetGamepassRewardData(trip);
        Manager.GetGamepassRewardShow(trip);
        Manager.GetGamepassRewardData(trip);
        Manager.GetGamepassRewardShow(trip);
        Manager.GetGamepassRewardData(trip);
        Manager.GetGamepassRewardShow(trip);

        Assert.Equal(2, TravelManager.GetTravelUnlockGamepass(3));
        Assert.Equal(1, TravelManager.GetTravelGameAllGetState(3));
        Assert.Equal(["g4-43-01", "g4-43-02"], announced);

        // The rule asks for its roles in order.
        Manager.GetGamepassRewardData(TravelManager.CreatGamePassInfo([2, 1, 3], 5, 2));
        // Chapter 3 is left out of the sum because the trips above already opened both its levels.
        Assert.Equal(0, TravelManager.GetTravelUnlockGamepass(1) + TravelManager.GetTravelUnlockGamepass(2) + TravelManager.GetTravelUnlockGamepass(4));
    }

    [GameFact]
    public void TheTutorialsTripAnnouncesItsTravelLevelInTheNewLevelsPanel()
    {
        var player = Open();
        Manager.gamePass3List.Clear();
        Manager.gamePass3List.Add(new() { name = "g4-43-01" });
        // Role 2 with food 4 and postcard 12 makes the trip of roles 1, 2 and 3 at distance 5 in
        // direction 2, which is chapter 3's rule.
        Settings.SetInt("travelRole", 2);
        (Manager.curFoodID, Manager.curPostcardID) = (4, 12);

        Manager.GetTravelReward(Mission(7, 1, 100));
        // The news comes after the presents, so their panel has to be closed before the levels
        // panel appears.
        player.Wait(1).Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").Wait(1);

        var panel = Vellisco.Engine.Scenes.Scene.Find<GameReceiveUI>();
        Assert.Equal("g4-43-01", panel?.levelName);
        Assert.True(GameReceiveUI.isTravelReward);
        // The trip's description is dropped once its level has been announced, so the same trip
        // can't announce twice.
        Assert.Null(Manager.gameInfo);
    }

    /// <summary>
    /// The story that a trip brought is news that opens by itself: the day's sign-in, due while the presents showed, opens first,
    /// and the news waits for it to close.
    /// </summary>
    [GameFact]
    public void TheStoryATripBroughtWaitsForAPopupThatWasDueBeforeIt()
    {
        var player = HouseStage.Open(40, Opened());
        Manager.gamePass3List.Clear();
        Manager.gamePass3List.Add(new() { name = "g4-43-01" });
        Settings.SetInt("travelRole", 2);
        (Manager.curFoodID, Manager.curPostcardID) = (4, 12);
        Manager.GetTravelReward(Mission(7, 1, 100));
        player.UntilNode("RewardReceiveUI/Frame", 5).Wait(0.5);

        // A last showing one day back makes the sign-in due now, while the presents are open.
        Settings.SetString("DailySignShowTime", Stamp(player.Clock.AddDays(-1)));
        // Asking for the sign-in here queues it behind the presents and ahead of the trip's news,
        // and the rest of the test checks that order.
        HomeController.Instance!.CheckShowDailySign();
        player.Wait(1);
        Assert.False(player.Sees("SignView/Frame"), "The sign-in opened over the trip's presents.");

        player.Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 5).UntilNode("SignView/Frame", 5).Wait(1);
        Assert.False(player.Sees("GameReceivedPanel(Clone)/Frame"), "The trip's news opened together with the sign-in.");

        player.Tap("SignView/Frame/Fit/Body/closeBtn").UntilGone("SignView/Frame", 5).UntilNode("GameReceivedPanel(Clone)/Frame", 5);
        Assert.Equal("g4-43-01", Vellisco.Engine.Scenes.Scene.Find<GameReceiveUI>()?.levelName);
    }

    /// <summary>
    /// Builds a mission with just its id, its stars, which set the drop level, and its price in
    /// coins.
    /// </summary>
    private static Mission Mission(int id, int stars, int price) => new() { data = { missionid = id, missionstar = stars, spendvalue = price } };

    [GameFact]
    public void TheStateTextsCarryEveryGroupOfKeysAndACutTextWritesOnlyItsFields()
    {
        // The state texts need the stored settings but no scene, so the services are opened
        // without a player.
        TestScope.OpenServices();
        TravelManager.SetCurItem("120|4|12|30|2");
        TravelManager.SetTravelFoodLockState("1|0|0|2|0|0|0|3|1|0|0|1|0|0|0|1");
        TravelManager.SetTravelPostcardLockState("0|5|0|0|0|1|0|0");
        TravelManager.SetTravelGameLockState("1|2|0|0|0|1|0|0");
        TravelManager.SetTravelRewardState("1|0");
        Assert.Equal(
            ("120|4|12|30|2", "1|0|0|2|0|0|0|3|1|0|0|1|0|0|0|1", "0|5|0|0|0|1|0|0", "1|2|0|0|0|1|0|0", "1|0"),
            (TravelManager.GetCurItem(), TravelManager.GetTravelFoodLockState(), TravelManager.GetTravelPostcardLockState(),
                TravelManager.GetTravelGameLockState(), TravelManager.GetTravelRewardState()));

        // A cut text, or one with no number in it, leaves the later keys as they were; an empty one writes the defaults.
        TravelManager.SetCurItem("7|x|99");
        // The 7 is written, reading stops at the x, and the 99 after it is not used: the third
        // field is still 12.
        Assert.Equal("7|4|12|30|2", TravelManager.GetCurItem());
        TravelManager.SetTravelRewardState("");
        Assert.Equal("0|0", TravelManager.GetTravelRewardState());

        TravelManager.SetTravelRole("2|1|3");
        // The first number is the starting role, set off by a comma, and the rest is the list of
        // those away, which ends in a bar.
        Assert.Equal("2,1|3|", TravelManager.GetTravelRole());
        TravelManager.SetTravelRole("");
        Assert.Equal("0,0", TravelManager.GetTravelRole());

        TravelManager.GenerateTravelItem(12);
        TravelManager.InitUnlockGamepass();
        // Postcard 5 at the second position and the first two chapter values go back to 0, while
        // the sixth chapter value is 1 after the reset.
        Assert.Equal(("0|0|0|0|0|0|0|0", "0|0|0|0|0|1|0|0"), (TravelManager.GetTravelPostcardLockState(), TravelManager.GetTravelGameLockState()));
    }
}
