/*
 * Checks the wardrobe from the stored outfits up to its panel: what is owned, worn and seen, how
 * coins, coupons and videos pay for an item, and how the panel and its tips move. The panel tests
 * mostly begin with OpenWardrobe, tap a cell, pay in the tip and choose in the unlock window
 * whether to wear the item. Others call the data classes directly on an empty stage. Ownership,
 * worn outfits and money live in shared managers and settings, so each test opens a stage of its
 * own first.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.House;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Characters.Roles;

namespace Vellisco.Game.Tests.Characters.Wardrobe;

public sealed class WardrobeTests
{
    /// <summary>
    /// The defaults give a player with no money, three friends and an open garden; a test names
    /// only what it needs to differ.
    /// </summary>
    private static Player OpenWardrobe(int coins = 0, int coupons = 0, int roles = 3, int gardenLevel = 1)
    {
        var player = RoleStage.Open(new() { Settings = { ["CoinCount"] = coins, ["CouponCount"] = coupons, ["garden_level"] = gardenLevel } });
        // The tables and the role states must be there before the panel is shown, because it
        // builds its cells and figures from them.
        MyDataSourceMgr.LoadSkinDataJson();
        MyDataSourceMgr.LoadSkinConfigJson();
        MyDataSourceMgr.LoadArmoireJson();
        RoleManager.Instance.InitRoleIntroduction();
        for (var role = 1; role <= roles; role++)
            RoleManager.Instance.SetRoleState(role, 0);
        // The home scene's unlock window, which announces a bought item and puts it on.
        Scene.Root.Add(new FinishUI());
        ScenePath.Instance.ShowArmoireUIPanel();
        // The entrance takes about 0.55 seconds, so a full second leaves the panel still and ready
        // for taps.
        player.UntilNode("ArmoireCell0").Wait(1);
        return player;
    }

    /// <summary>
    /// The instance is read anew on each use, as closing the panel clears it and opening it again
    /// makes another.
    /// </summary>
    private static ArmoireUI Panel => ArmoireUI.Instance!;

    /// <summary>
    /// The index is the number in the cell's node name, so Cell(1) is the one tapped as
    /// ArmoireCell1.
    /// </summary>
    private static ArmoireListItemCell Cell(int index) => Panel.Cells.ElementAt(index);

    [GameFact]
    public void FreeItemsAreOwnedAndWornAtFirstSight()
    {
        OpenWardrobe();

        Assert.Equal("hair_0", ArmoireDataManager.getCurrentSkin("role1", "hair"));
        Assert.True(Cell(0).IsWorn);
        // Six cells exist but a position has three items, so the spare ones are switched off.
        Assert.Equal([true, true, true, false, false, false], Panel.Cells.Select(cell => cell.Node.Active));
        // An entry is built from "item", the role and the item's name. Only the hair tab has been
        // shown, so the free items of the other positions are not listed yet.
        Assert.Equal("itemrole1hair_0", ArmoireDataManager.getAllUnlockItem());
    }

    [GameTheory]
    [InlineData("useItemBtn", "hair_1")]
    [InlineData("continueBtn", "hair_0")]
    public void ABoughtItemIsWornOnlyByUseItAndOKKeepsTheOldLook(string button, string worn)
    {
        // The item costs 900, so the money is just enough and has to end at exactly 0.
        var player = OpenWardrobe(coins: 900);
        player.Tap("ArmoireCell1").Wait(1);
        Assert.True(player.Sees("UnLockBtn"));
        Assert.False(player.Sees("GoCollectGoldCoinBtn"));

        player.Tap("UnLockBtn").Wait(1);
        // Payment and ownership are settled by the unlock button, before either of the two choices
        // is made.
        Assert.Equal((0, 1), (CurrencyMgr.instance.getCoin(), ArmoireDataManager.getItemUnlock(Cell(1).itemUnlockInfo!)));
        Assert.Equal("hair_0", ArmoireDataManager.getCurrentSkin("role1", "hair"));
        Assert.True(player.Sees("useItemBtn") && player.Sees("continueBtn"));

        player.Tap(button).Wait(1);
        Assert.Equal(worn, ArmoireDataManager.getCurrentSkin("role1", "hair"));
        Assert.Equal((worn == "hair_1", worn == "hair_0"), (Cell(1).IsWorn, Cell(0).IsWorn));
        Assert.False(player.Sees("GetDecorateWindow/Frame"));
        // The base hair leaves the back slot empty, so a picture there shows that the figure
        // itself was dressed and not just the setting changed.
        if (worn == "hair_1")
            Assert.NotNull(ArmoireUI.Instance!.Node.Descendants().First(node => node.Name == "role1").Get<Vellisco.Engine.Animation.Skeleton>()!.SlotPicture("hairBack"));
    }

    [GameFact]
    public void TooFewCoinsUnlockNothingAndOfferTheWayToMore()
    {
        // The price is 900, so with 100 the tip leads to the coins instead of the purchase.
        var player = OpenWardrobe(coins: 100);
        player.Tap("ArmoireCell1").Wait(1);
        Assert.True(player.Sees("GoCollectGoldCoinBtn"));

        Assert.Equal(0, ArmoireDataManager.getItemUnlock(Cell(1).itemUnlockInfo!));
        Assert.Equal(100, CurrencyMgr.instance.getCoin());
    }

    /// <summary>The tip offers the button that its flag names; a price of an unknown kind leaves the groups as they were.</summary>
    [GameTheory]
    [InlineData(0, "GoCollectGoldCoinBtn")]
    [InlineData(1, "UnLockBtn")]
    public void ThePriceTipOffersTheButtonItsFlagNames(int btnFlag, string button)
    {
        // The coins stay at 100 in both cases, too few for the item, so the button shown can only
        // follow from the flag.
        var player = OpenWardrobe(coins: 100);
        var item = Cell(1).itemUnlockInfo!;
        // The flag is raised first, to show that opening the tip lowers it.
        ScenePath.Instance.newNewYearMode = true;

        Panel.OpenUnlockTip(item, Cell(1), btnFlag, isUnLock: false);
        player.Wait(1);
        Assert.False(ScenePath.Instance.newNewYearMode);
        Assert.Equal((true, false), (player.Sees(button), player.Sees(btnFlag == 0 ? "UnLockBtn" : "GoCollectGoldCoinBtn")));

        // A copy of the item that differs only in its kind of price. The tip is opened again over
        // the first one, and the button from before must still be there.
        var unknown = new armoireItemInfo(item.position, item.name, 7, item.spriteName, item.roleName, item.descripton, item.coinNum, item.couponNum);
        Panel.OpenUnlockTip(unknown, Cell(1), btnFlag, isUnLock: false);
        player.Wait(0.5);
        Assert.True(player.Sees(button));
    }

    [GameTheory]
    [InlineData(900)]
    [InlineData(100)]
    public void BeforeTheGardenOpensACoinItemsTipOnlySaysWhereCoinsWillComeFrom(int coins)
    {
        // One case has enough coins and the other too few, and both must end alike: the closed
        // garden comes before any look at the money.
        var player = OpenWardrobe(coins, gardenLevel: 0);
        player.Tap("ArmoireCell1").Wait(1);

        Assert.Equal("Open the garden to grow coins.", player.Text("NoUnLockTipObj"));
        Assert.False(player.Sees("UnLockBtn") || player.Sees("GoCollectGoldCoinBtn"));
        Assert.Equal(0, ArmoireDataManager.getItemUnlock(Cell(1).itemUnlockInfo!));
    }

    /// <summary>A price sits under its dress, not on its hem, and the four tabs speak in one size.</summary>
    [GameTheory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void PricesLeaveTheClothesWholeAndTheTabsWordsMatch(string language)
    {
        // The stage is opened by hand because OpenWardrobe takes no language. One friend is
        // enough, and nothing is bought, so the unlock window is left out.
        var player = RoleStage.Open(new() { Language = language, Settings = { ["CoinCount"] = 0 } });
        MyDataSourceMgr.LoadSkinDataJson();
        MyDataSourceMgr.LoadSkinConfigJson();
        MyDataSourceMgr.LoadArmoireJson();
        RoleManager.Instance.InitRoleIntroduction();
        RoleManager.Instance.SetRoleState(1, 0);
        ScenePath.Instance.ShowArmoireUIPanel();
        player.UntilNode("ArmoireCell0").Wait(1).Tap("tab_clothes").Wait(0.6);

        // The two cells carry different badges: the second item has a coin price and the third a
        // coupon price.
        foreach (var (cell, badge) in new[] { ("ArmoireCell1", "level"), ("ArmoireCell2", "signIcon") })
            Assert.False(player.Find($"{cell}/showImage").Overlaps(player.Find($"{cell}/{badge}")), $"{cell}'s {badge} covers its picture");

        // The tabs, lips included, stand clear of the looks under them.
        var (lip, top) = (player.Find("tab_clothes/Lip"), player.Find("ArmoireCell0").Position.Y);
        // Y grows downwards, so the lip's position plus its height is its lower edge, and the gap
        // to the first look must be at least 20.
        Assert.True(top - (lip.Position.Y + lip.Size.Y) >= 20, $"the looks begin {top - (lip.Position.Y + lip.Size.Y)} below the tabs");

        // A word fits when the width it asks for is no more than its node's, with one unit allowed
        // for rounding.
        var sizes = ArmoireManager.Positions.Select(position => Scene.Find("tab_" + position)!.GetBelow<Vellisco.Engine.UI.Label>()!)
            .Select(label => (label.FontSize, Fits: label.PreferredWidth <= label.Node.Width + 1)).ToList();
        Assert.Single(sizes.Select(size => size.FontSize).Distinct());
        Assert.All(sizes, size => Assert.True(size.Fits));
    }

    [GameFact]
    public void CouponsAloneBuyACouponItem()
    {
        // There are plenty of coins and exactly the two coupons of the price, so paying from the
        // wrong purse would show in the sums below.
        var player = OpenWardrobe(coins: 5000, coupons: 2);
        player.Tap("tab_clothes").Wait(0.6).Tap("ArmoireCell2").Wait(1);

        player.Tap("CouponBtn").Wait(1);

        Assert.Equal((5000, 0), (CurrencyMgr.instance.getCoin(), CurrencyMgr.instance.getCoupon()));
        Assert.Equal(1, ArmoireDataManager.getItemUnlock(Cell(2).itemUnlockInfo!));
        player.Tap("useItemBtn").Wait(1);
        Assert.Equal("clothes_2", ArmoireDataManager.getCurrentSkin("role1", "clothes"));
    }

    [GameFact]
    public void AVideoBuysAVideoItemThatUseItPutsOn()
    {
        // With neither coins nor coupons, the video is the only way to pay.
        var player = OpenWardrobe();
        // The long wait lets the video run to its end and the reward arrive.
        player.Tap("ArmoireCell2").Wait(1).Tap("videoBtn").Wait(5);
        Assert.Equal((1, "hair_0"), (ArmoireDataManager.getItemUnlock(Cell(2).itemUnlockInfo!), ArmoireDataManager.getCurrentSkin("role1", "hair")));

        player.Tap("useItemBtn").Wait(1);
        Assert.Equal("hair_2", ArmoireDataManager.getCurrentSkin("role1", "hair"));
    }

    [GameFact]
    public void AVideoItemsCellAsksForItsOwnVideoAndItsUnlockWindowAnnouncesIt()
    {
        // The recorder is installed before the wardrobe opens and answers that a video is ready;
        // its end is then told by hand through AdsManager.
        var plugin = RecordingPlugin.Install();
        plugin.Answers["hasRewardVideo"] = true;
        var player = OpenWardrobe();
        var cell = Cell(2);

        // The cell is asked directly, without the tip, and only the calls made meanwhile are
        // collected.
        var asked = plugin.During(() => cell.RewardConfirm());
        Assert.Contains("showRewardVideo activity fashion", asked);
        Assert.Contains(asked, call => call.StartsWith("logThinkingDataEvent reward_request {\"position\":\"fashion\"", StringComparison.Ordinal));

        // Its end, told twice, pays once; the item waits in the unlock window to be put on.
        AdsManager.instance.Callback("REWARD_COMPLETE");
        player.Wait(1);
        AdsManager.instance.Callback("REWARD_COMPLETE");
        player.Wait(1);

        Assert.Equal(1, ArmoireDataManager.getItemUnlock(cell.itemUnlockInfo!));
        Assert.Equal("hair_0", ArmoireDataManager.getCurrentSkin("role1", "hair"));
        Assert.Contains("New Outfit!", player.Texts("GetDecorateWindow"));
    }

    [GameTheory]
    [InlineData(2, "r2_hair_201", "r2_shoes_201")]
    [InlineData(3, "r3_hair_301", "r3_shoes_301")]
    public void AFigureTakesOnlyItsOwnFriendsBaseOutfits(int role, string hair, string shoe)
    {
        var player = OpenWardrobe();
        var figure = ArmoireUI.Instance!.Node.Descendants().First(node => node.Name == "role" + role);
        var skeleton = figure.Get<Vellisco.Engine.Animation.Skeleton>()!;
        // The slot starts empty, so the hair found later was put there by the call under test.
        Assert.Null(skeleton.SlotPicture("hair"));

        // The call gets only the figure's controller and must work out from it whose outfits to
        // use. Role 2 takes the 201 pieces and role 3 the 301 ones.
        ArmoireUI.Instance.InitBaseSkinData(figure.Require<CharacterAnimController>());
        player.Wait(3);

        Assert.Equal((hair, shoe), (skeleton.SlotPicture("hair")?.Name, skeleton.SlotPicture("shoeL")?.Name));
    }

    [GameFact]
    public void TheWardrobeGrowsEvenlyFromHalfItsSizeAndShrinksToSixTenthsAsItCloses()
    {
        var player = OpenWardrobe();
        // Both helpers look the panel up on each call, since the test closes one and opens
        // another.
        static ArmoireUI Shown() => ArmoireUI.Instance!;
        static float BodyScale() => Shown().Node.Find("Frame/Fit/Body")!.Scale.X;

        // Linear from 1 to 0.6 over 0.2 s: about 0.8 halfway, where a bounce away would overshoot past 1.
        player.Tap("closeBtn").Wait(0.1);
        Assert.InRange(BodyScale(), 0.65f, 0.95f);
        // The panel counts as open while it is still shrinking; the flag falls only when it is
        // hidden.
        Assert.True(ScenePath.Instance.armoireUIOpen);

        // Hidden once it has shrunk, and let go a little later.
        player.Wait(0.15);
        Assert.False(Shown().Node.Active);
        Assert.False(ScenePath.Instance.armoireUIOpen || ScenePath.isPanelShowing);
        player.Wait(0.2);
        Assert.Null(ArmoireUI.Instance);

        // Unseen for a fifth of a second, then linear from 0.5 to 1 over 0.35 s while it fades in over 0.1 s: never past its size,
        // as a bounce in would be by now.
        ScenePath.Instance.ShowArmoireUIPanel();
        player.Wait(0.15);
        Assert.Equal(0, Shown().Node.Alpha);
        // At 0.35 seconds the growth has run for 0.15 of its 0.35, which gives 0.5 + 0.5 * 0.15 /
        // 0.35, about 0.71. The fade of 0.1 is over by then.
        player.Wait(0.2);
        Assert.InRange(BodyScale(), 0.55f, 0.9f);
        Assert.Equal(1, Shown().Node.Alpha);
        player.Wait(0.5);
        Assert.Equal(1, BodyScale(), 3);
    }

    [GameFact]
    public void ThePriceTipFadesInAsItDropsAndHandsOverOrFadesAwayAsItGoes()
    {
        var player = OpenWardrobe(coins: 900);
        // The tip is there before it is first opened, so it can be found once and followed through
        // both of its endings. OfType drops the nodes that have no such component.
        var tip = Panel.Node.Descendants().Select(node => node.Get<ArmoireUnLockTip>()).OfType<ArmoireUnLockTip>().First();
        Node Tip() => tip.Node.Find("Frame")!;
        Node Card() => Tip().Find("Fit/Body")!;

        player.Tap("ArmoireCell1").Wait(0.05);
        // After 0.05 seconds the tip is partly visible: it neither pops up whole nor waits for the
        // card to land.
        Assert.InRange(Tip().Alpha, 0.2f, 0.8f);
        player.Wait(1);

        // Its close drops the card in half a second, but the tip fades out only from then on, and is gone when it has.
        player.Tap("ArmoireUnLockTip/Frame/Fit/Body/closeBtn").Wait(0.7);
        Assert.True(tip.Node.Active);
        // At 0.7 seconds the card has been down for 0.2, so the fade has begun but is not done.
        Assert.InRange(Tip().Alpha, 0.4f, 0.95f);
        player.Wait(0.5);
        Assert.False(tip.Node.Active);

        // Paid: the tip stands where it is, without its shade, for a fifth of a second, then hides under the unlock window.
        player.Tap("ArmoireCell1").Wait(1).Tap("UnLockBtn").Wait(0.1);
        Assert.True(tip.Node.Active);
        // A clear backdrop and a card at full size in the middle mean that the closing movement is
        // not played after a payment.
        Assert.Equal((0f, 1f), (Tip().Find("Backdrop")!.Get<Vellisco.Engine.UI.Plate>()!.Color.A, Card().Scale.X));
        Assert.Equal(System.Numerics.Vector2.Zero, Card().LocalPosition);
        // This makes 0.3 seconds since the tap, past the fifth of a second for which the tip
        // stays.
        player.Wait(0.2);
        Assert.False(tip.Node.Active);
        Assert.True(player.Sees("useItemBtn"));
    }

    [GameFact]
    public void TheWardrobesShortTipShowsItsWordsOnceAtATimeAndGoes()
    {
        var player = OpenWardrobe();
        Panel.UnlockTipMessage("ID_Decoration_RoleLock_title");
        // The second message arrives while the first is showing and is dropped: it neither
        // replaces the words nor waits for its turn, as the tip is gone at the end.
        Panel.UnlockTipMessage("ID_room_duihuanquan");
        player.Wait(0.5);
        Assert.Equal("This friend hasn't arrived yet.", player.Text("unlockPop/Text"));

        player.Wait(2);
        Assert.False(player.Sees("unlockPop"));
    }

    [GameFact]
    public void TapsCloserThanHalfASecondAreIgnoredAndTheRoleArrowsWrap()
    {
        var player = OpenWardrobe(roles: 2);
        // The second tap comes 0.3 seconds after the first, inside the half second, so its cell
        // must not even count as seen.
        player.Tap("ArmoireCell1").Wait(0.3).Tap("ArmoireCell2");
        // Here 1 means that the item has been seen and 0 that it is still new.
        Assert.Equal(1, ArmoireDataManager.getItemIsNew(Cell(1).itemUnlockInfo!));
        Assert.Equal(0, ArmoireDataManager.getItemIsNew(Cell(2).itemUnlockInfo!));

        player.Tap("closeBtn").Wait(1);
        ScenePath.Instance.ShowArmoireUIPanel();
        // With two friends, going left from role 1 wraps to 2, and going right from 2 wraps back
        // to 1.
        player.UntilNode("ArmoireCell0").Wait(1).Tap("leftRoleBtn").Wait(0.5);
        Assert.Equal(2, ArmoireManager.Instance.currentRole);
        player.Tap("rightRoleBtn").Wait(0.5);
        Assert.Equal(1, ArmoireManager.Instance.currentRole);
    }

    [GameFact]
    public void TheOwnedListComparesWholeEntriesAndSeenItemsCountOnce()
    {
        RoleStage.Open();
        // The longer name goes in first because its entry contains the shorter one as text: a
        // plain search for itemrole1hair_1 would find itemrole1hair_10 and take the item for
        // owned.
        var longer = new armoireItemInfo("hair", "hair_10", 1, "", "role1", "", 0, 0);
        var shorter = new armoireItemInfo("hair", "hair_1", 1, "", "role1", "", 0, 0);
        ArmoireDataManager.setItemUnlock(longer);
        ArmoireDataManager.setItemUnlock(shorter);
        ArmoireDataManager.setItemUnlock(shorter);
        Assert.Equal("itemrole1hair_10,itemrole1hair_1", ArmoireDataManager.getAllUnlockItem());

        ArmoireDataManager.setItemIsNew(shorter);
        ArmoireDataManager.setItemIsNew(shorter);
        // Marking the same item twice counts once, both for the one role and for the position over
        // all roles.
        Assert.Equal((1, 1), (ArmoireDataManager.getPositionIsNew("role1", "hair"), ArmoireDataManager.getPositionIsNew("hair")));
    }

    [GameFact]
    public void TheRenameTableCarriesOwnedOutfitsOverToTheirNewNamesWholeEntryByWholeEntry()
    {
        RoleStage.Open();
        // hair_10 is owned as well, so that renaming hair_1 by plain text replacement would spoil
        // it and be noticed.
        ArmoireDataManager.setItemUnlock(new armoireItemInfo("hair", "hair_10", 1, "", "role1", "", 0, 0));
        ArmoireDataManager.setItemUnlock(new armoireItemInfo("hair", "hair_1", 1, "", "role1", "", 0, 0));

        var skins = SkinDataMgr.Instance;
        // The table mixes a good rename with a second one for the same old name, one for shoes
        // that are not owned, and two entries that are not a pair of names.
        skins.LoadSkinChangeInfo("""
            [{"change": "itemrole1hair_1|itemrole1hair_2"}, {"change": "itemrole1hair_1|itemrole1hair_3"},
             {"change": "itemrole1shoes_1|itemrole1shoes_2"}, {"change": "no rename"}, {"change": "a|b|c"}]
            """);

        // The first rename wins, and the new name takes the old one's place in the list.
        Assert.Equal("itemrole1hair_10,itemrole1hair_2", ArmoireDataManager.getAllUnlockItem());
        // The owned item's mark moves to the new name, while a rename of something not owned must
        // not give it away.
        Assert.Equal((1, null), (Settings.GetInt("itemrole1hair_2"), Settings.GetValue("itemrole1shoes_2")));
        // The shoes stay in the table although nobody owns them; the two malformed entries do not.
        Assert.Equal(["itemrole1hair_1", "itemrole1shoes_1"], skins.changeDic.Keys);
        // With 1 the old name gives the new one, with 0 the new name is not used, and a name
        // outside the table comes back as it is.
        Assert.Equal(
            ("itemrole1hair_2", "itemrole1hair_1", "other"),
            (skins.GetChangeName("itemrole1hair_1", 1), skins.GetChangeName("itemrole1hair_1", 0), skins.GetChangeName("other", 1)));
    }

    [GameFact]
    public void TheBWardrobeCountsSeenItemsOverAllRolesExceptForHair()
    {
        RoleStage.Open();
        MyDataSourceMgr.LoadArmoireJson();
        var wardrobe = ArmoireManager.Instance;
        // Everything role 1 has in these two positions is marked as seen, and nothing of role 2's.
        foreach (var item in wardrobe.ItemsAt("role1", "clothes").Concat(wardrobe.ItemsAt("role1", "hair")))
            ArmoireDataManager.setItemIsNew(item);

        Assert.True(wardrobe.IsPositionNew("role2", "clothes"));
        // With the switch on, what was seen at role 1 counts for role 2's clothes too, so they are
        // no longer new. Hair is still counted for each role alone.
        ScenePath.Instance.fashion_abswitch = 1;
        Assert.False(wardrobe.IsPositionNew("role2", "clothes"));
        Assert.True(wardrobe.IsPositionNew("role2", "hair"));
    }

    [GameFact]
    public void TheShippedWardrobeHasThreeChoicesEverywhereWithAFreeBaseAndKnownOutfits()
    {
        RoleStage.Open();
        MyDataSourceMgr.LoadSkinDataJson();
        MyDataSourceMgr.LoadSkinConfigJson();
        MyDataSourceMgr.LoadArmoireJson();
        // Each role and position of the real tables is walked through, so new data is checked
        // without a change here.
        foreach (var role in ArmoireManager.Instance.armoireIconArray)
        {
            foreach (var position in ArmoireManager.Positions)
            {
                var items = ArmoireManager.Instance.ItemsAt(role, position);
                Assert.True(items.Count >= 3, $"{role} {position}");
                // The free item has to come first, as the base that a friend wears before anything
                // is bought.
                Assert.Equal(armoireItemInfo.Free, items[0].lockType);
                Assert.All(items, item => Assert.NotEmpty(SkinDataMgr.Instance.skinConfDic[item.name].SkinConfIDs));
                // Items of one position must fill the same slots in the same order, so that
                // changing from one to another leaves no piece of the old outfit behind.
                Assert.Single(items.Select(item => string.Join(",", SkinDataMgr.Instance.skinConfDic[item.name].SkinConfIDs.Select(piece => piece.slotKey))).Distinct());
            }
        }
    }
}
