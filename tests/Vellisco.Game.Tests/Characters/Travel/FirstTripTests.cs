using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using static Vellisco.Game.Tests.Characters.Travel.TravelStage;

namespace Vellisco.Game.Tests.Characters.Travel;

/// <summary>The tutorial's trip, by taps: pack the coins, a food and a postcard, leave, and collect five seconds later.</summary>
public sealed class FirstTripTests
{
    [GameFact]
    public void TheFirstTripIsPackedByTapsLastsFiveSecondsAndComesHomeWithItsReward()
    {
        var player = Open(Opened(firstTrip: true));
        Assert.True(TutorMgr.instance.showTravelTutor);
        Assert.True(TravelManager.GetTravelStartRole() >= 1);
        Shoot(player, "travel-1-introduction");

        // The introduction is full screen; the next tip points at the backpack.
        player.Tap("block").Wait(0.5);
        Assert.Equal(TutorStep.TravelBackpack, TutorMgr.instance.currentTutorIndex);
        player.Tap("backpackBtn").Wait(1.2);
        Assert.True(Panel.IsShowing);
        Assert.Equal(1, TravelManager.GetTravelItemNum(4));
        Assert.Equal(1, TravelManager.GetTravelItemNum(12));
        Shoot(player, "travel-2-panel");

        var coins = player.GetInt("CoinCount");
        player.Tap("moneyBtn").Wait(0.3);
        Assert.True(Manager.curCoin > 0);
        Assert.Equal(coins - Manager.curCoin, player.GetInt("CoinCount"));

        player.Tap("foodBtn").Wait(0.6);
        Shoot(player, "travel-3-foods");
        player.Tap(Cell(Panel.FoodCells, 4)).Wait(0.8);
        Assert.Equal(4, Manager.curFoodID);
        Assert.Equal([.. new[] { 1, 2, 3 }.Where(role => role != TravelManager.GetTravelStartRole())], Manager.roleAnim);

        player.Tap("postcardBtn").Wait(0.6);
        player.Tap(Cell(Panel.PostcardCells, 12)).Wait(0.8);
        Assert.Equal(12, Manager.curPostcardID);
        Shoot(player, "travel-4-packed");

        player.Tap("leaveBtn").Wait(0.5);
        Assert.Equal(1, Settings.GetInt("travelingBackpackMissionState"));
        Assert.Equal(5, Settings.GetInt("travelTotalTime"));
        Assert.Equal(2, TravelManager.GetFirstTravelState());
        Assert.Equal(0, TravelManager.GetTravelItemNum(4));

        // All three leave together, and the farewell and the welcome home speak of them all.
        Assert.Equal("Have a lovely trip! Come back in a while to welcome your friends home.", player.Text("tipTxt"));
        Shoot(player, "travel-5-departure");

        player.Tap("block").Wait(5.5);
        Assert.Equal(TravelingbackpackState.Reward, Backpack!.travelingbackpackState);
        Assert.Equal(TutorStep.TravelReturned, TutorMgr.instance.currentTutorIndex);
        Assert.StartsWith("Your friends are back!", player.Text("tipTxt"), StringComparison.Ordinal);
        Shoot(player, "travel-6-returned");

        player.Tap("backpackBtn").Wait(1);
        Assert.Equal(0, Settings.GetInt("travelingBackpackRewardState"));
        Assert.False(Settings.HasKey("travelMissionID"));

        // The tutorial's food and postcard take everyone east: the rule of the chapter with g4-43-01.
        Assert.Equal([1, 2, 3], Manager.gameInfo!.roleID);
        Assert.Equal((5, 2), (Manager.gameInfo.distance, Manager.gameInfo.direction));
        Shoot(player, "travel-7-rewards");
    }

    /// <summary>The cell that shows an item: the sort moves foods between cells.</summary>
    private static string Cell<T>(IEnumerable<T> cells, int id)
        where T : Vellisco.Engine.Scenes.Component =>
        cells.First(cell => (cell as FoodItem)?.itemID == id || (cell as PostcardItem)?.itemID == id).Node.Path + "/itemBtn";
}
