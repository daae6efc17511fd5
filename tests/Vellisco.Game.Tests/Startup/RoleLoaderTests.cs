/*
 * Loads the role table twice in a row and checks that the shared unlock list still holds a single
 * role entry, with the first friend's name, stars, item name and garden level.
 */
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Startup;

public sealed class RoleLoaderTests
{
    [GameFact]
    public void TheFirstFriendJoinsWhatTheStarsUnlockOnceHoweverOftenTheRolesAreLoaded()
    {
        Stage.Open();
        MyDataSourceMgr.LoadRoleData();
        MyDataSourceMgr.LoadRoleData();

        var role = Assert.Single(FinishUnlockManager.Instance.UnlockItemList, item => item.type == UnlockItemType.Role);
        Assert.Equal(("role1", 18, "Emma", 0), (role.name, role.star, role.itemName, role.gardenLevel));
    }
}
