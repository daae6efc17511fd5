/*
 * Checks the list of coming unlocks: how it is sorted and trimmed against the star total, and how
 * rooms join it. Both tests open a stage and then fill the shared manager's list, which they
 * expect to start empty.
 */
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.HiddenObject.Panels;

public sealed class FinishUnlockManagerTests
{
    /// <summary>
    /// A need equal to the total counts as reached: at 25 stars both 15 and 25 go and 50 stays.
    /// </summary>
    [GameTheory]
    [InlineData("50 15 25", 25, "50")]
    [InlineData("50 15 25", 10, "15 25 50")]
    [InlineData("50 15 25", 50, "")]
    [InlineData("", 50, "")]
    public void TheListIsSortedAndLosesWhatTheTotalHasReached(string needs, int total, string left)
    {
        Stage.Open();
        var manager = FinishUnlockManager.Instance;
        // Dropping empty entries turns "" into no items instead of a failed parse.
        manager.UnlockItemList.AddRange(needs.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(need => FinishUnlockManager.CreatUnlockInfo(int.Parse(need), "", UnlockItemType.Garden, "ID_Garden_name", "", 1)));
        ScenePath.Instance.allStarCount = total;

        manager.SequenceUnlockList();

        Assert.Equal(left, string.Join(' ', manager.UnlockItemList.Select(item => item.star)));
        Assert.Equal(0, manager.index);
    }

    [GameFact]
    public void EachRoomJoinsOnceAtItsLatestNeed()
    {
        Stage.Open();
        FinishUnlockManager.Instance.AddRoom("room2", 20);
        FinishUnlockManager.Instance.AddRoom("room3", 50);
        FinishUnlockManager.Instance.AddRoom("room2", 25);

        // Sorted here, so the list's own order is not checked; room2's later need of 25 has
        // replaced 20.
        Assert.Equal(["room2 25 room2_name", "room3 50 room3_name"],
            FinishUnlockManager.Instance.UnlockItemList.Select(item => $"{item.name} {item.star} {item.itemName}").Order());
    }
}
