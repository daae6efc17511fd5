/*
 * Drives the travel feature through a simulated player and checks both what shows on screen and
 * what is saved. A test seeds the settings, opens the garden with Open, then taps and waits for
 * the panels to settle before it reads them. Two stamps taken relative to Now steer what the
 * backpack offers: the rest runs three hours from travelMissionEndTime, and
 * travelingMissionRequestTime decides whether a mission can come. Manager, Backpack and Panel read
 * the live instances, and Panel throws until the travel panel has been opened, so the tap on the
 * backpack has to come first.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Characters.Travel.TravelStage;

namespace Vellisco.Game.Tests.Characters.Travel;

/// <summary>The backpack's offers, the travel panel's choices and purchase, and the rest and travelling panels.</summary>
public sealed class TravelPanelsTests
{
    /// <summary>A mission is on offer, so the travel panel opens at a tap on the backpack.</summary>
    private static PlayerOptions Offered(int coins = 1000, params (int Id, int Count)[] items)
    {
        var options = Opened(coins: coins);
        // Three and a half hours ago is past the three-hour rest by half an hour, so neither stamp
        // holds the mission back.
        options.Settings["travelingMissionRequestTime"] = Stamp(Now.AddHours(-3.5));
        options.Settings["travelMissionEndTime"] = Stamp(Now.AddHours(-3.5));
        foreach (var (id, count) in items)
        {
            // The unlock is set even for a count of 0, so (1, 0) gives a food that is shown but
            // not owned, while a food left out stays hidden.
            options.Settings["travelItem" + id] = count;
            options.Settings["travelItemUnlock" + id] = 1;
        }

        return options;
    }

    [GameTheory]
    [InlineData(4, 2)]
    [InlineData(7, 1)]
    public void AMissionIsOfferedOnceTheIntervalHasPassedAndTheRequestTimeMovesOn(double hoursAgo, double hoursAfterNow)
    {
        var options = Opened();
        options.Settings["travelingMissionRequestTime"] = Stamp(Now.AddHours(-hoursAgo));
        options.Settings["travelMissionEndTime"] = Stamp(Now.AddHours(-hoursAgo));
        Open(options);

        Assert.True(TravelManager.GetTravelStartRole() >= 1);
        Assert.True(Backpack!.currentMission is not null);
        var requested = DateTime.Parse(Settings.GetString("travelingMissionRequestTime"), System.Globalization.CultureInfo.InvariantCulture);
        // The request time moves on six hours from the old stamp, not from now: 4 hours ago
        // becomes 2 hours ahead, and 7 hours ago becomes 1 hour ago. The second argument only
        // picks the branch: 2 expects 2, and 1 expects -1.
        Assert.Equal(hoursAfterNow == 2 ? 2 : -1, (requested - Now).TotalHours, tolerance: 0.01);
        Assert.Equal(TravelingbackpackState.Mission, Backpack.travelingbackpackState);
    }

    [GameFact]
    public void TheFoodsShowTheLargestCountsFirstAndEqualCountsKeepTheirOrder()
    {
        var player = Open(Offered(items: [(1, 0), (2, 3), (3, 3), (5, 1)]));
        player.Tap("backpackBtn").Wait(1.2);

        var shown = Panel.FoodCells.Where(cell => cell.Node.Active).Select(cell => (cell.itemID, cell.Count));
        // Foods 2 and 3 tie at three and 2 stays in front; then come 5 with one and 1 with none.
        Assert.Equal([(2, 3), (3, 3), (5, 1), (1, 0)], shown);

        // An empty coin food offers a purchase, an empty video food a video.
        player.Tap("foodBtn").Wait(0.6);
        Shoot(player, "travel-foods");
        var empty = Panel.FoodCells.Single(cell => cell.itemID == 1);
        Assert.True(empty.OffersPurchase);
        Assert.False(empty.OffersVideo);
    }

    [GameFact]
    public void FoodsThatAreNotToBeHadLeaveNoGapBeforeThoseShown()
    {
        var player = Open(Offered(items: [(2, 3), (5, 0)]));
        player.Tap("backpackBtn").Wait(1.2);

        var shown = Panel.FoodCells.Where(cell => cell.Node.Active).Select(cell => (cell.itemID, cell.Node.AnchoredPosition.X, cell.Node.AnchoredPosition.Y));
        // Only the two unlocked foods are active, and they take neighbouring places 300 units
        // apart in one row, though ids 3 and 4 lie between them.
        Assert.Equal([(2, -450f, 190f), (5, -150f, 190f)], shown);
    }

    [GameFact]
    public void AFoodIsBoughtOnceAndOnlyWhenItsCoinsWereTaken()
    {
        var player = Open(Offered(coins: 130, items: [(1, 0)]));
        player.Tap("backpackBtn").Wait(1.2).Tap("foodBtn").Wait(0.6);
        var cell = Panel.FoodCells.Single(each => each.itemID == 1);

        // The second tap on buyFoodBtn follows the first with no wait between them; it must
        // neither add a second food nor take the coins again.
        player.Tap(cell.Node.Path + "/buyBtn").Wait(0.5).Tap("buyFoodBtn").Tap("buyFoodBtn").Wait(1);
        Assert.Equal(1, TravelManager.GetTravelItemNum(1));
        Assert.Equal(10, player.GetInt("CoinCount"));
        Assert.False(cell.OffersPurchase);

        // Without the coins the dialog does not open, and nothing is had.
        Settings.SetInt("travelItem1", 0);
        // The first purchase took 120 of the 130 coins. The 10 left are too few, so the tap on
        // buyBtn leads nowhere and the count written back to 0 stays 0.
        player.Step(2).Tap(cell.Node.Path + "/buyBtn").Wait(0.5);
        Assert.False(player.Sees("buyItemPanel"));
        Assert.Equal(0, TravelManager.GetTravelItemNum(1));
    }

    [GameFact]
    public void ChoosingFoodAndPostcardDescribesTheTripAndLeavingWithALongFoodTakesFourHours()
    {
        var player = Open(Offered(items: [(7, 1), (13, 1)]));
        // Set after Open, so that it replaces any role the offer picked while the garden opened,
        // and before the travel panel opens.
        Settings.SetInt("travelRole", 2);
        player.Tap("backpackBtn").Wait(1.2).Tap("foodBtn").Wait(0.6);
        player.Tap(Panel.FoodCells.Single(cell => cell.itemID == 7).Node.Path + "/itemBtn").Wait(0.8);
        // Food 7 brings role 3 along with role 2 from the settings, which is why the party saved
        // on leaving reads 3|2.
        Assert.Equal([3], Manager.roleAnim);
        Assert.Equal("The trip: a long, slow one.", Panel.Description);

        player.Tap("postcardBtn").Wait(0.6).Tap(Panel.PostcardCells.Single(cell => cell.itemID == 13).Node.Path + "/itemBtn").Wait(0.8);
        Assert.Equal("The trip: south, to the flower fields, a long, slow one.", Panel.Description);

        player.Tap("leaveBtn").Wait(1);
        Assert.Equal(4 * 3600, Settings.GetInt("travelTotalTime"));
        Assert.Equal("3|2", Settings.GetString("travelLeavelRole"));
        Assert.Equal(0, TravelManager.GetTravelItemNum(7) + TravelManager.GetTravelItemNum(13));
    }

    [GameFact]
    public void ThePanelReopenedJustAfterAClosingOpensAsUsual()
    {
        var player = Open(Offered());
        player.Tap("backpackBtn").Wait(1.2).Tap("TravelUI(Clone)/Fit/moveAbleDialogue/closeBtn").Wait(0.6);
        Assert.False(ScenePath.isPanelShowing);

        // Called directly rather than by a tap on the backpack, 0.6 seconds after the close tap,
        // so that a leftover of the closing would show in the panel, the flag or the button.
        ScenePath.Instance.ShowTravelUIPanel();
        player.Wait(1.2);
        Assert.True(Panel.IsShowing);
        Assert.True(ScenePath.isPanelShowing);
        Assert.True(player.Find("leaveBtn").Tappable);
    }

    [GameFact]
    public void TheRestPanelCountsDownAndOpensTheTravelPanelOnceWhenTheRestEnds()
    {
        var options = Opened();
        options.Settings["travelRole"] = 1;
        options.Settings["travelMissionID"] = 0;
        // The rest lasts 10800 seconds, so an end 10797 seconds ago leaves three seconds on the
        // countdown.
        options.Settings["travelMissionEndTime"] = Stamp(Now.AddSeconds(-10800 + 3));
        options.Settings["travelingMissionRequestTime"] = Stamp(Now.AddSeconds(-10800 + 3));
        var player = Open(options);
        Assert.Equal(TravelingbackpackState.Idle, Backpack!.travelingbackpackState);

        player.Tap("backpackBtn").Wait(0.6);
        Assert.StartsWith("00:00:0", player.Text("countDown"));
        Shoot(player, "travel-rest");

        player.Wait(4);
        Assert.True(Panel.IsShowing);
        // Assert.Single fails on no line as well as on two, so a countdown that opened the panel
        // again on a later frame would be caught.
        Assert.Single(player.Log, line => line.Contains("EnterTravelUI", StringComparison.Ordinal));
    }

    /// <summary>A rest that is over without a mission to show, as after a mission that could not be had, gives way at once.</summary>
    [GameFact]
    public void ARestThatIsOverOpensTheTravelPanelEvenBeforeTheNextMissionComes()
    {
        var options = Opened();
        options.Settings["travelMissionEndTime"] = Stamp(Now.AddHours(-4));
        // The rest ended an hour ago, but the next request lies an hour ahead, so there is no
        // mission yet and the panel shows leaveCantBtn.
        options.Settings["travelingMissionRequestTime"] = Stamp(Now.AddHours(1));
        var player = Open(options);
        Assert.Equal(TravelingbackpackState.Idle, Backpack!.travelingbackpackState);

        player.Tap("backpackBtn").Wait(1.2);
        Assert.True(Panel.IsShowing);
        Assert.False(player.Sees("TravelNotReadyPanel/Frame"));
        Assert.True(player.Sees("leaveCantBtn"));
    }

    [GameFact]
    public void WithAdsOffTheRestPanelsButtonEndsTheRestAtOnce()
    {
        var options = Opened();
        options.Settings["travelRole"] = 1;
        options.Settings["travelMissionID"] = 0;
        options.Settings["travelMissionEndTime"] = Stamp(Now.AddHours(-1));
        options.Settings["travelingMissionRequestTime"] = Stamp(Now.AddHours(-1));
        var player = Open(options);
        player.Tap("backpackBtn").UntilNode("TravelNotReadyPanel/Frame/Fit/Body/DirectTravel", 5).Wait(0.5);
        // One hour of the three has passed, and the moments spent opening bring the remaining two
        // hours just under 02:00:00.
        Assert.StartsWith("01:59:", player.Text("countDown"));

        ScenePath.Instance.allAdsEnableState = false;
        player.Tap("DirectTravel").Wait(1.2);
        Assert.Equal(0, Manager.waitSecond);
        Assert.True(Panel.IsShowing);
        Assert.True(player.Sees("leaveBtn"));
        Assert.False(player.Sees("TravelNotReadyPanel/Frame"));
        // Ending the rest moves the saved end back to three hours before the current time, so the
        // whole rest counts as used up. The comparison uses player.Clock because the player's time
        // has run on since Now.
        Assert.Equal(-3, (DateTime.Parse(Settings.GetString("travelMissionEndTime"), System.Globalization.CultureInfo.InvariantCulture) - player.Clock).TotalHours, tolerance: 0.01);
    }

    /// <summary>With the switch of the trip's inspiration off, the backpack has no rest panel, no trip line and no look while away.</summary>
    [GameFact]
    public void WithTheInspirationOffTheBackpackOpensTheTravelPanelAtRestAndHidesWhileTheFriendsAreAway()
    {
        var options = Opened();
        options.Settings["travel_inspire_switch"] = 0;
        options.Settings["travelItem7"] = 1;
        options.Settings["travelItemUnlock7"] = 1;
        options.Settings["travelMissionEndTime"] = Stamp(Now.AddHours(-1));
        options.Settings["travelingMissionRequestTime"] = Stamp(Now.AddHours(-1));
        var player = Open(options);
        Assert.Equal(TravelingbackpackState.Idle, Backpack!.travelingbackpackState);
        Assert.Equal("animation1", Backpack.travelingbackpackAnimController.mySkg.Current()?.Name);

        player.Tap("backpackBtn").Wait(1.2);
        Assert.True(Panel.IsShowing);
        // Two hours of rest remain here, which with the switch on would bring up the rest panel.
        Assert.Null(Scene.Find<TravelNotReadyPanel>());
        Assert.True(player.Sees("leaveCantBtn"));

        // The rest ends while the panel is open: the mission comes to it, and a snack is packed without a word on the trip.
        Manager.EndWaitNow();
        player.Wait(0.5).Tap("foodBtn").Wait(0.6).Tap(Panel.FoodCells.Single(cell => cell.itemID == 7).Node.Path + "/itemBtn").Wait(0.8);
        Assert.Equal(7, Manager.curFoodID);
        Assert.Equal("", Panel.Description);

        player.Tap("leaveBtn").Wait(1);
        Assert.Equal(1, Settings.GetInt("travelingBackpackMissionState"));
        Assert.False(player.Sees("backpackObj"));
    }

    [GameFact]
    public void WithAdsOffTheTravellingPanelBringsTheTravellersHomeAtOnce()
    {
        var player = Open(Opened().Travelling(ago: TimeSpan.FromHours(1), length: TimeSpan.FromHours(3)));
        player.Tap("backpackBtn").Wait(0.8);
        Assert.Equal(6, Scene.Find<TravelingPanel>()!.Finds.Count());
        Shoot(player, "travel-travelling");

        ScenePath.Instance.allAdsEnableState = false;
        player.Tap("Skip").Wait(1);
        Assert.Equal(1, Settings.GetInt("travelingBackpackRewardState"));
        Assert.Null(Scene.Find<TravelingPanel>());
    }

    /// <summary>Each group of travellers waves its own goodbye, in whatever order they were packed, and the goodbye then goes.</summary>
    [GameTheory]
    [InlineData(new[] { 2 }, "leave_2")]
    [InlineData(new[] { 2, 1 }, "leave_12")]
    [InlineData(new[] { 3, 1 }, "leave_13")]
    [InlineData(new[] { 2, 3 }, "leave_23")]
    [InlineData(new[] { 3, 1, 2 }, "leave_123")]
    public void EachGroupOfTravellersPlaysItsOwnDepartureAndItEnds(int[] participants, string animation)
    {
        var player = Open();
        // Added straight to the scene, with no trip packed. Init hands over the roles before the
        // first step, and the animation's name lists them in ascending order, so 3, 1, 2 gives
        // leave_123.
        var departure = Scene.Root.Add(new TravelAnim());
        departure.Init(participants);
        player.Step();
        Assert.Equal(animation, departure.Playing);
        Assert.Equal(animation, departure.Node.Find("departure")!.Get<Skeleton>()!.Current()?.Name);

        player.Until(() => !departure.Node.IsLive, 15);
    }

    [GameFact]
    public void TheGuideReadsItsTableOnceAndTitlesEachChapterWithItsOpenLevels()
    {
        var player = Open();
        Vellisco.Game.Home.HomeController.ShowTravelGuide();
        player.Wait(1);
        var guide = Scene.Find<TravelGuideView>()!;
        Assert.Equal(4, guide.allTravelGuideCells.Count);
        Assert.Contains("Snowy Hills (0/2)", player.Texts());
        Shoot(player, "travel-guide");

        guide.Hide();
        player.Wait(0.5);
        Vellisco.Game.Home.HomeController.ShowTravelGuide();
        player.Wait(1);
        // The count is taken after a second opening, so 1 means that showing the guide again did
        // not read the table again.
        Assert.Equal(1, guide.Reads);
    }

    [GameTheory]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    public void ThePanelAndItsSheetFitPhoneAndTabletScreens(float width, float height)
    {
        var player = Open(Offered(items: [(1, 2), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1), (7, 1), (8, 1)]) with { Size = new(width, height) });
        player.Tap("backpackBtn").Wait(1.2).Tap("foodBtn").Wait(0.8);
        Shoot(player, $"travel-{width}x{height}");

        foreach (var name in new[] { "moveAbleDialogue/Ribbon", "closeBtn", "guideBtn", "coinSlot", "postcardSlot", "food8/itemBtn", "food5/itemBtn" })
        {
            var seen = player.Find(name);
            // Checks the left and top edges, and the next line the right and bottom; the name as
            // message tells which node sticks out.
            Assert.True(seen.Position.X >= 0 && seen.Position.Y >= 0, name);
            Assert.True(seen.Position.X + seen.Size.X <= width && seen.Position.Y + seen.Size.Y <= height, name);
        }
    }
}
