/*
 * Follows the friends' ways from the house page through real taps: into the wardrobe, to a
 * purchase, to wearing it, and on to the role panel. Both tests start from EmmaArrived, whose
 * settings put role 1 in the house with coins to spend. They then compare the stored outfit, the
 * coins left and the pictures on the figures.
 */
using Vellisco.Engine.Animation;
using Vellisco.Game.Characters;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Characters.Wardrobe;

/// <summary>The friends' ways in from the house page, played by taps in the real game.</summary>
public sealed class HouseEntryTests
{
    /// <summary>A player with whom Emma already lives.</summary>
    private static PlayerOptions EmmaArrived() => new()
    {
        Settings =
        {
            ["firstIntroduction"] = 0, ["roleState1"] = 1, ["roleState2"] = -1, ["roleState3"] = -1, ["roleState4"] = -1,
            ["roleState5"] = -1, ["roleState6"] = -1, ["roleFavorable1"] = 15, ["dialogueTutor"] = 1, ["showRoleLevelTutor"] = 1,
            ["CoinCount"] = 1000,
        },
    };

    [GameFact]
    public void TheHousePageLeadsToTheWardrobeWhereABoughtOutfitIsWornAndToTheRolePanel()
    {
        var player = HouseStage.Open(18, EmmaArrived());
        player.Tap("armoireBtn").UntilNode("ArmoireCell0").Wait(1);
        player.Tap("tab_clothes").Wait(0.6).Tap("ArmoireCell1").Wait(0.8).Tap("UnLockBtn").Wait(1);
        // Buying alone changes nothing she wears; only the use button below does.
        Assert.Equal("clothes_0", player.GetString("idrole1clothes"));

        player.Tap("useItemBtn").Wait(1);
        Assert.Equal("clothes_1", player.GetString("idrole1clothes"));
        // The outfit cost 900 of the 1000 coins, and putting it on cost nothing more.
        Assert.Equal(100, player.GetInt("CoinCount"));
        player.Tap("closeBtn").Wait(1).Tap("roleBtn").UntilNode("nameText").Wait(1);
        Assert.Equal("Emma", player.Text("nameText"));
    }

    [GameFact]
    public void AnOutfitWornInTheWardrobeIsWornByTheFriendInTheHouse()
    {
        var player = HouseStage.Open(18, EmmaArrived());
        // The skeleton is fetched before the purchase and kept, so the change must reach the
        // figure already walking in the house. Its empty back hair slot proves that the later
        // picture is new.
        var walking = CharacterMgr.Instance!.roleDic[1].Node.GetBelow<Skeleton>()!;
        Assert.Null(walking.SlotPicture("hairBack"));

        player.Tap("armoireBtn").UntilNode("ArmoireCell0").Wait(1);
        player.Tap("ArmoireCell1").Wait(0.8).Tap("UnLockBtn").Wait(1).Tap("useItemBtn").Wait(1);
        Assert.Equal("hair_1", player.GetString("idrole1hair"));

        var inWardrobe = ArmoireUI.Instance!.Node.Descendants().First(node => node.Name == "role1").Get<Skeleton>()!.SlotPicture("hairBack");
        Assert.NotNull(inWardrobe);
        // Names are compared, since the two figures are separate skeletons.
        Assert.Equal(inWardrobe.Name, walking.SlotPicture("hairBack")?.Name);
    }
}
