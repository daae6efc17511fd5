/*
 * Plays the house page through a simulated player: its layout on several screen shapes, buying and
 * fitting styles, rooms locked by stars, and coins flying to the purse. HouseStage.Open starts the
 * game with a number of stars and, where needed, a screen size, saved settings or a video outcome;
 * the tests then tap and drag and compare saved values and nodes. A saved number that was never
 * written reads as null, and most checks turn that into 0. Positions from player.Find grow
 * downwards from the top of the screen, while a node's ScreenRect and AnchoredPosition grow
 * upwards, so comparisons must stay within one system.
 */
using System.Numerics;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Home;
using Vellisco.Game.House;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.House;

public sealed class HousePageTests
{
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheSignsTipOfMissingStarsOpensWholeOnTheScreen(int width, int height)
    {
        var player = HouseStage.Open(18, new() { Size = new(width, height) });
        player.Tap("huapaiBtn").Wait(1.5);

        var body = player.Find("GardenUpgradeFailedTip/Frame/Fit/Body");
        Assert.True(body.Position.X >= 0 && body.Position.Y >= 0 && body.Position.X + body.Size.X <= width && body.Position.Y + body.Size.Y <= height, $"{body} leaves the screen");
        // The card drops away at once, and the shade fades after it.
        player.Tap("GardenUpgradeFailedTip/Frame/Fit/Body/closeBtn").Wait(0.7);
        // At 0.7 seconds the card must be gone while the shade is still there; 0.4 seconds later
        // the whole tip has to be gone.
        Assert.True(player.Sees("GardenUpgradeFailedTip/Frame/Backdrop") && !player.Sees("GardenUpgradeFailedTip/Frame/Fit/Body"));
        player.Wait(0.4);
        Assert.False(player.Sees("GardenUpgradeFailedTip"));
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void ALockedRoomsStarSignStandsClearOfTheCoinAndCouponCounters(int width, int height)
    {
        var player = HouseStage.Open(24, new() { Size = new(width, height) });
        player.Wait(0.5);

        // The throws name the missing part, so a page that failed to build is not mistaken for a
        // layout error.
        var counters = CurrencyMgr.instance.Counters?.Node ?? throw new InvalidOperationException("The house page shows no counters.");
        var sign = HouseView.Instance?.RoomNode("room2")?.Find("cover/unLockMask/Lock") ?? throw new InvalidOperationException("The upper room has no lock sign.");
        Assert.True(sign.IsLive, "the upper room shows no lock sign at 24 stars");
        Assert.False(sign.ScreenRect.Overlaps(counters.ScreenRect), $"the sign {sign.ScreenRect} lies under the counters {counters.ScreenRect}");
        var screen = new Rect(0, 0, width, height);
        // On some shapes the upper room may lie outside the screen when the house is at rest. The
        // sign then cannot be cut by the edge, so only the overlap with the counters is checked.
        if (sign.ScreenRect.Overlaps(screen))
        {
            // Where the room shows at rest, as on a tall phone, its sign is read whole and the stars it needs with it.
            Assert.True(sign.ScreenRect.Left >= 0 && sign.ScreenRect.Right <= width && sign.ScreenRect.Bottom >= 0 && sign.ScreenRect.Top <= height, $"the sign {sign.ScreenRect} is cut by the screen");
            Assert.Contains("24", player.Text("room2/cover/unLockMask/Lock/stars/starNumText"), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The house brought to where the upper room's floor lies less than a whole sign below the counters, as a friend's lesson
    /// brings it on a tall phone: the sign stands whole between the coin and coupon counters and the floor, a little smaller.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void ALockedRoomsStarSignShrinksToStandBelowTheCountersWhereTheRoomIsShort(int width, int height)
    {
        var player = HouseStage.Open(21, new() { Size = new(width, height) });
        var counters = CurrencyMgr.instance.Counters!.Node;
        var room = HouseView.Instance!.RoomNode("room2")!.Find("cover/unLockMask")!;
        var sign = room.Find("Lock")!;
        // Bottom edge of the counters in screen units, from which the wanted floor height is
        // measured downwards.
        var below = counters.ScreenRect.Bottom;
        // Screen units for one unit of the room, needed because the house is drawn scaled.
        var roomScale = room.ScreenRect.Height / room.Size.Y;
        // Leaves between counters and floor 50 units at the counters' scale, 0.8 of the sign's
        // height and 60 units at the room's scale. With both scales at 1 and a sign 500 high that
        // is 50 + 400 + 60 = 510, so the sign has to shrink to fit.
        var floor = below - ((50 * counters.ScreenRect.Height / counters.Size.Y) + (0.8f * sign.Size.Y * roomScale) + (60 * roomScale));
        var pivot = HouseStage.Pivot;
        var parent = pivot.Parent!;
        // Both heights are turned into the pivot's parent space before they are subtracted, so the
        // parent's own offset cancels out and its scale is allowed for. The difference is how far
        // the house must move for the room's floor to land on the wanted height.
        pivot.AnchoredPosition += new Vector2(0, (parent.ScreenToLocal(new(0, floor)) - parent.ScreenToLocal(new(0, room.ScreenRect.Bottom))).Y);
        player.Wait(1.5);

        Assert.False(sign.ScreenRect.Overlaps(counters.ScreenRect), $"the sign {sign.ScreenRect} lies under the counters {counters.ScreenRect}");
        Assert.True(room.ScreenRect.Contains(sign.ScreenRect), $"the sign {sign.ScreenRect} leaves its room {room.ScreenRect}");
        Assert.InRange(sign.Scale.X, 0.6f, 0.95f);
        Assert.Contains("21", player.Text("room2/cover/unLockMask/Lock/stars/starNumText"), StringComparison.Ordinal);
    }

    [GameFact]
    public void TheStoryTabsTipAndTheFestivalsKnotStayWithTheLevelLists()
    {
        var player = HouseStage.Open(18);
        Assert.False(player.Sees("game4TipBubble"));
        Assert.False(player.Sees("NewYearKnot"));

        player.Tap("game1Button").Wait(1);
        Assert.True(player.Sees("NewYearKnot"));
    }

    /// <summary>The garden's bee rests while a list tab is open and flies again when the house page comes back.</summary>
    [GameTheory]
    [InlineData("game1Button")]
    [InlineData("game4Button")]
    public void TheBeeRestsUnderTheListTabs(string tab)
    {
        // The pause flag is read before, during and after the visit to the list, so a flag stuck
        // at either value fails the test.
        var player = HouseStage.Open(18);
        Assert.False(GardenMr.Instance!.isPause);

        player.Tap(tab).Wait(1);
        Assert.True(GardenMr.Instance!.isPause);
        player.Tap("decorateBtn").Wait(1);
        Assert.False(GardenMr.Instance!.isPause);
    }

    [GameFact]
    public void TheStarsFurnishTheFirstRoomAndKeepTheOthersLocked()
    {
        var player = HouseStage.Open(18);

        // Joins the styles in use in the order of the slot names. The expected text follows that
        // order, so a new slot must be added to both.
        var inUse = string.Join(" ", new[] { "lamp", "shelf", "sofa", "wallPaper" }.Select(slot => player.GetString("idroom1" + slot)));
        Assert.Equal("lamp_floor shelf_books sofa_rose wall_honey", inUse);
        Assert.Equal(1, (player.GetInt("itemroom1sofa") ?? 0));
        Assert.Equal(0, player.GetInt("room_lock_state_room2") ?? 0);
    }

    [GameFact]
    public void ACoinStyleIsPaidOnceAndStaysInItsSlotAfterARestart()
    {
        // The style costs 400, so 1000 coins must end as 600.
        var player = HouseStage.Open(18, new() { Settings = { ["CoinCount"] = 1000, ["garden_level"] = 1 } });

        player.Tap(HouseStage.Sofa).Wait(0.5).Tap("sofa_armchairs").Wait(0.8);
        Assert.Contains("Price: 400", player.Texts("CoinUnLockTip"));
        // The second press follows one step after the first. A balance of 600, not 200, shows that
        // the price was taken only once.
        player.Tap("UnLockBtn").Step().Try("tap UnLockBtn");
        player.Wait(1).Tap("useItemBtn").Wait(1);

        // room1sofa_armchairs records that the style is owned, and idroom1sofa which style stands
        // in the slot.
        Assert.Equal((600, 1, "sofa_armchairs"), ((player.GetInt("CoinCount") ?? 0), (player.GetInt("room1sofa_armchairs") ?? 0), player.GetString("idroom1sofa")));
        player.Restart();
        Assert.Equal((600, "sofa_armchairs"), ((player.GetInt("CoinCount") ?? 0), player.GetString("idroom1sofa")));
    }

    [GameFact]
    public void ACouponStyleTakesCouponsAloneAndTooFewTakeNothing()
    {
        var player = HouseStage.Open(18, new() { Settings = { ["CoinCount"] = 1000, ["CouponCount"] = 7, ["garden_level"] = 1 } });

        // The wallpaper takes 5 of the 7 coupons and leaves the 1000 coins alone. The 2 left are
        // too few for the armchairs, whose tip then shows no coupon button.
        player.Tap(HouseStage.Wall).Wait(0.5).Tap("wall_sky").Wait(0.8).Tap("CouponBtn").Wait(1);
        Assert.Equal((1000, 2, 1), ((player.GetInt("CoinCount") ?? 0), (player.GetInt("CouponCount") ?? 0), (player.GetInt("room1wall_sky") ?? 0)));

        player.Tap("continueBtn").Wait(0.5).Tap(HouseStage.Sofa).Wait(0.5).Tap("sofa_armchairs").Wait(0.5);
        Assert.False(player.Sees("CouponBtn"));
        player.Tap("closeBtn").Wait(0.8).Tap(HouseStage.Wall).Wait(0.5);
        Assert.Equal(1, (player.GetInt("room1wall_sky") ?? 0));
    }

    /// <summary>The way down to the garden stops where a friend's bubble, which it would carry up under the counters, shows whole.</summary>
    [GameFact]
    public void TheWayToTheGardenLeavesAFriendsBubbleClearOfTheCounters()
    {
        var player = HouseStage.Open(18, new()
        {
            Settings = { ["CoinCount"] = 100, ["firstIntroduction"] = 0, ["roleState1"] = 1, ["roleState2"] = -1, ["roleState3"] = -1, ["dialogueTutor"] = 1 },
        });

        // The purse holds 100 coins and the armchairs cost 400, so the tip offers the way to the
        // garden instead of a purchase.
        player.Tap(HouseStage.Sofa).Wait(0.5).Tap("sofa_armchairs").Wait(0.8).Tap("GoCollectGoldCoinBtn").Wait(1.5);
        var bubble = player.Find("role1/dialogueRoot/Dialogue/beginImage");
        var counters = player.Find("WalletCounters");
        // These positions count downwards from the top of the screen, so a greater y means that
        // the bubble is below the counters' lower edge.
        Assert.True(bubble.Position.Y > counters.Position.Y + counters.Size.Y, $"the bubble at {bubble.Position} stands under the counters, down to {counters.Position.Y + counters.Size.Y}");
        Assert.True(player.Sees("huapaiBtn"));
        // A greater y lifts the house and brings the garden beneath it into view. The lower bound
        // proves that it moved far, the upper one that it stopped in time for the bubble.
        Assert.InRange(HouseStage.Pivot.AnchoredPosition.Y, 1800, 2144);
    }

    [GameFact]
    public void TooFewCoinsLeadToTheGardenAndBuyNothing()
    {
        var player = HouseStage.Open(18, new() { Settings = { ["CoinCount"] = 100, ["garden_level"] = 1 } });

        player.Tap(HouseStage.Sofa).Wait(0.5).Tap("sofa_armchairs").Wait(0.8);
        // The tip names what is missing, not the price: 400 - 100 = 300.
        Assert.Contains("Collect 300", player.Texts("CoinUnLockTip"));
        Assert.False(player.Sees("UnLockBtn"));
        // Resting height of the house while the tip is open, the start of the move to 1800 or more
        // checked below.
        Assert.Equal(1220, HouseStage.Pivot.AnchoredPosition.Y, 1);
        player.Tap("GoCollectGoldCoinBtn").Wait(1);
        Assert.Equal((100, 0), ((player.GetInt("CoinCount") ?? 0), (player.GetInt("room1sofa_armchairs") ?? 0)));

        // The house comes down to the garden, where the coins grow, as far as leaves the first friend's bubble clear of the counters.
        Assert.Equal(0, HouseStage.Pivot.AnchoredPosition.X);
        Assert.InRange(HouseStage.Pivot.AnchoredPosition.Y, 1800, 2145);
        Assert.True(player.Sees("huapaiBtn"));
        Assert.False(player.Sees("DecorateLevelUpPanel/grid"), "The sofa's styles stay up over the garden.");
    }

    /// <summary>
    /// Runs the same taps with a video that gives nothing and one that is watched to the end. Only
    /// the second may leave the style owned and the use button showing.
    /// </summary>
    [GameTheory]
    [InlineData(VideoMode.Close, 0)]
    [InlineData(VideoMode.Complete, 1)]
    public void AVideoStyleIsTheWatchersOnlyWhenTheVideoEnds(VideoMode videos, int owned)
    {
        var player = HouseStage.Open(18, new() { Videos = videos });

        player.Tap(HouseStage.Sofa).Wait(0.5).Tap("sofa_lilac").Wait(5);
        Assert.Equal(owned, player.GetInt("room1sofa_lilac") ?? 0);
        Assert.Equal(owned == 1, player.Sees("useItemBtn"));
        // Whatever the outcome, no style may be left waiting for a video.
        Assert.Null(FinishUI.Instance?.GetDecoratePanel.unlockItem);
    }

    [GameFact]
    public void ALockedRoomSaysHowManyStarsItStillNeeds()
    {
        var player = HouseStage.Open(18);

        // The finger moves down the screen, which pulls the upper room into view.
        player.Drag(new Vector2(720, 800), new Vector2(720, 1800), 0.5).Wait(0.5);
        // Both numbers come from the game, so the expected texts follow along if the room's price
        // in stars changes.
        var (stars, need) = (ScenePath.Instance.allStarCount, ScenePath.Instance.room2_Unlock);
        Assert.Contains($"{stars}/{need}", player.Texts("room2"));
        player.Tap(player.Find("room2").Centre).Wait(1);
        Assert.Contains($"Collect {need - stars}", player.Texts("StarUnLockTip"));
        Assert.Equal(0, (player.GetInt("room_lock_state_room2") ?? 0));
    }

    [GameFact]
    public void ALockedRoomsBubbleHoldsWaterUpToTheStarsItHasAndItsWavesRun()
    {
        var player = HouseStage.Open(18);
        player.Wait(0.5);

        var water = HouseView.Instance!.RoomNode("room2")!.Find("cover/unLockMask/Lock/proBu/water")!;
        // The 18 is a float so that the division keeps its fraction. If the room needed 30 stars,
        // the share would be 0.6.
        var share = 18f / ScenePath.Instance.room2_Unlock;
        Assert.Equal(share, water.Find("fill")!.Get<Image>()!.FillAmount, 0.001f);
        var waves = water.Children.Where(node => node.Name == "wave").ToList();
        Assert.Equal(2, waves.Count);

        // The waves started half a bubble low and rose by the stars' share of it, and only run sideways from there.
        Assert.All(waves, wave => Assert.Equal((share - 0.5f) * water.Height, wave.AnchoredPosition.Y, 0.5f));
        var before = waves.Select(wave => wave.AnchoredPosition).ToList();
        player.Wait(1);
        foreach (var (wave, was) in waves.Zip(before))
        {
            Assert.Equal(was.Y, wave.AnchoredPosition.Y, 0.01f);
            // Positive when the wave ran to the left. In one second it covers about 40 units,
            // unless it reached its end and jumped back to the right, which shows as a large
            // negative move.
            var moved = was.X - wave.AnchoredPosition.X;
            Assert.True(moved is > 35 and < 45 || moved < -500, $"a wave moved {moved} in a second");
        }
    }

    [GameFact]
    public void AnOwnedStyleGoesInAtOnceAndATapBesideTheSlotsPutsThePickerAway()
    {
        // The armchairs are already owned but not yet fitted, so one tap puts them into the slot
        // without a tip or a price.
        var player = HouseStage.Open(18, new() { Settings = { ["room1sofa_armchairs"] = 1 } });

        player.Tap(HouseStage.Sofa).Wait(0.5);
        Assert.True(player.Sees("sofa_armchairs/newIcon"));
        player.Tap("sofa_armchairs").Wait(0.8);
        // The tap also writes the style's own "new" entry, next to the slot's choice.
        Assert.Equal(("sofa_armchairs", 1), (player.GetString("idroom1sofa"), (player.GetInt("room1sofa_armchairsnew") ?? 0)));

        player.Tap(1000, 2000).Wait(0.6);
        Assert.False(player.Sees("DecorateLevelUpPanel"));
    }

    [GameTheory]
    [InlineData("sofa_armchairs")]
    [InlineData("sofa_lilac")]
    public void ATapOnAStyleAnswersTheLessonAndFreesTheHouse(string style)
    {
        // The armchairs are owned and the lilac sofa is not, so the two runs check that a tap ends
        // the lesson whichever way the picker then goes.
        var player = HouseStage.Open(18, new() { Settings = { ["room1sofa_armchairs"] = 1 } }).Tap(HouseStage.Sofa).Wait(0.5);
        // A lesson that points at the style; its cover lets only the hole's presses through.
        TutorMgr.instance.Show(DecorateLevelUp.Instance!.Cells.Single(cell => cell.id == style).Node);
        // Holds the house still as a lesson would. The tap on the style must both close the lesson
        // and set this back to true.
        Game5FingerController.instance!.isMoveEnabled = false;
        player.Wait(0.5);
        Assert.True(TutorMgr.instance.show);

        player.Tap(style).Step();

        Assert.Equal((false, true), (TutorMgr.instance.show, Game5FingerController.instance.isMoveEnabled));
    }

    [GameFact]
    public void APickerCellThatUnlocksItsStyleOwnsItAndDrawsItOwned()
    {
        var player = HouseStage.Open(18).Tap(HouseStage.Sofa).Wait(0.5);
        Assert.True(player.Sees("sofa_armchairs/lockImage"));

        // Called on the cell directly, without tip or payment, so the test covers only the saving
        // of ownership and the redrawing of the cell.
        DecorateLevelUp.Instance!.Cells.Single(cell => cell.id == "sofa_armchairs").UnlockItem();
        player.Step();

        Assert.Equal(1, player.GetInt("room1sofa_armchairs"));
        Assert.False(player.Sees("sofa_armchairs/lockImage"));
    }

    [GameFact]
    public void TheStarsOfLaterRoomsOpenThemOneAtATime()
    {
        // With 60 stars both upper rooms reach state 3, where 18 stars leave the second room at 0,
        // and the third room already has a bed in use.
        var player = HouseStage.Open(60);

        Assert.Equal(3, (player.GetInt("room_lock_state_room2") ?? 0));
        Assert.Equal(3, (player.GetInt("room_lock_state_room3") ?? 0));
        Assert.Equal("bed_rose", player.GetString("idroom3bed"));
    }

    [GameFact]
    public void CoinsLieAndFlyUnderThePagesBarsAndAreStillPaid()
    {
        var player = HouseStage.Open(18, CoinProductionTests.Opened(lying: 4));
        // The finger moves up the screen, which lifts the house and shows the garden with its
        // coins.
        player.Drag(new Vector2(720, 1900), new Vector2(720, 900), 0.5).Wait(1);
        var home = HomeController.Instance!.Node;
        var (tabs, top) = (home.Find("bottomRect")!, home.Find("TitleArea")!);
        var coins = CoinProduceMgr.instance!.currenCoins.Values.ToList();
        Assert.All(coins, coin => Assert.True(DrawnBefore(coin.Node, tabs), $"{coin.Node.Name} lies over the tab bar."));

        var tabTop = player.Find("bottomRect").Position.Y;
        // The coin must lie at least 100 units above the tab bar, so that the tap hits the coin
        // and not a tab.
        var picked = coins.First(coin => player.Centre(coin.Node).Y < tabTop - 100);
        // Read before the tap, because the coin's node is destroyed once it has been paid.
        var value = picked.value;
        player.Tap(player.Centre(picked.Node)).Step();
        // Watches the flight every second step and ends when the coin is destroyed, or after 40
        // rounds. A coin still there after that fails the check below.
        for (var step = 0; step < 40 && !picked.Node.IsDestroyed; step++)
        {
            Assert.True(DrawnBefore(picked.Node, tabs) && DrawnBefore(picked.Node, top), $"The flying coin is drawn over a bar at step {step}.");
            player.Step(2);
        }

        player.Wait(0.5);
        Assert.True(picked.Node.IsDestroyed);
        // No coins were in the purse before, so the balance equals the value of this one coin.
        Assert.Equal(value, player.GetInt("CoinCount"));
    }

    [GameFact]
    public void ACoinInFlightIsPaidWhenThePlayerLeavesThePage()
    {
        var player = HouseStage.Open(18, CoinProductionTests.Opened(lying: 4));
        player.Drag(new Vector2(720, 1900), new Vector2(720, 900), 0.5).Wait(1);
        var tabTop = player.Find("bottomRect").Position.Y;
        var picked = CoinProduceMgr.instance!.currenCoins.Values.First(coin => player.Centre(coin.Node).Y < tabTop - 100);
        var value = picked.value;

        // Five steps after the tap the coin is still on its way when the page is left. Its value
        // must be paid all the same, and 3 of the 4 coins remain lying.
        player.Tap(player.Centre(picked.Node)).Step(5).Tap("game1Button").Wait(2);
        Assert.Equal(value, player.GetInt("CoinCount"));
        Assert.Equal(3, player.GetInt("CurrenCoinCount"));
    }

    /// <summary>Whether both nodes are drawn in tree order, none lifted out of it, and the first before the second.</summary>
    private static bool DrawnBefore(Node first, Node second)
    {
        // The path from the root down to the node, root first, so that two paths can be compared
        // from their common start.
        static List<Node> Line(Node node) => node.Parent is { } parent ? [.. Line(parent), node] : [node];
        // A running SortOrder on the node or on an ancestor takes it out of tree order, and
        // sibling positions then say nothing about what is drawn first.
        static bool Lifted(Node node) => node.Get<SortOrder>() is { IsRunning: true } || node.Parent is { } parent && Lifted(parent);
        if (Lifted(first) || Lifted(second))
            return false;

        var (a, b) = (Line(first), Line(second));
        // Number of ancestors both paths share. For root, a, b and root, a, c, d it is 2, so b and
        // c are the siblings whose order decides.
        var shared = a.Zip(b).TakeWhile(pair => pair.First == pair.Second).Count();
        // If one node is an ancestor of the other, the shared part is its whole path and the
        // answer is false. The two length checks come first, as they keep the indexing within the
        // lists.
        return shared < a.Count && shared < b.Count && a[shared].SiblingIndex < b[shared].SiblingIndex;
    }
}
