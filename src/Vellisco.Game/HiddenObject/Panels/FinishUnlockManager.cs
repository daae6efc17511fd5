namespace Vellisco.Game.HiddenObject;

/// <summary>
/// What the star total will unlock next, in the order in which it will be reached: rooms, furniture, garden levels and the first
/// character. The tables fill it once a run, and the result panel shows its head after every won level.
/// </summary>
public sealed class FinishUnlockManager : RunService<FinishUnlockManager>
{
    public static FinishUnlockManager Instance => Shared;

    public List<NeedUnlockItemInfo> UnlockItemList { get; } = [];

    /// <summary>The entries that the star total has reached, while <see cref="SequenceUnlockList"/> runs.</summary>
    public int index { get; private set; }

    public static NeedUnlockItemInfo CreatUnlockInfo(int star, string name, UnlockItemType type, string itemName, string room, int gardenLevel) =>
        new() { star = star, name = name, type = type, itemName = itemName, room = room, gardenLevel = gardenLevel };

    /// <summary>Puts the list in order and drops what the star total has reached.</summary>
    public void SequenceUnlockList()
    {
        // A stable sort, so that equal needs keep the order in which the tables gave them.
        var sorted = UnlockItemList.OrderBy(item => item.star).ToList();
        UnlockItemList.Clear();
        UnlockItemList.AddRange(sorted);

        var stars = ScenePath.Instance.allStarCount;
        index = 0;
        foreach (var (position, item) in UnlockItemList.Index())
        {
            if (item.star <= stars)
                index = position + 1;
        }

        if (index <= 0)
            return;

        UnlockItemList.RemoveRange(0, index);
        index = 0;
    }

    /// <summary>A room that stars open, at the need of the remote configuration. A room given again takes its newer need.</summary>
    public void AddRoom(string room, int stars)
    {
        UnlockItemList.RemoveAll(item => item.type == UnlockItemType.Room && item.name == room);
        UnlockItemList.Add(CreatUnlockInfo(stars, room, UnlockItemType.Room, room + "_name", "", 0));
    }
}
