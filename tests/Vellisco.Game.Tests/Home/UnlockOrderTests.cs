using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.Home;

/// <summary>The shipped tables open the house and its garden together, and bring the first friend only after the garden lesson.</summary>
public sealed class UnlockOrderTests
{
    [GameTheory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheGardenOpensWithTheHouseAndBeforeTheFirstFriend(int gardenVariant)
    {
        LevelStage.Start(new() { Settings = { ["GardenAB"] = gardenVariant } });
        MyDataSourceMgr.LoadRoleData();

        var house = ScenePath.Instance.unlockDecorateStarCount;
        var garden = CurrencyMgr.instance.getLevelUpNeedStar(1);
        var friend = RoleManager.Instance.GetRoleData(1).conditionStar;
        Assert.True(garden <= house && house < friend, $"House {house}, garden {garden}, first friend {friend} stars.");
    }
}
