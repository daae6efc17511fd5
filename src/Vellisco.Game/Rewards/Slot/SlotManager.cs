namespace Vellisco.Game.Rewards;

/// <summary>The slot machine's six prizes, its price and its draw. It is made on first use and lives for the whole run.</summary>
public sealed class SlotManager
{
    public const string FreeSlotKey = "freeSlot";

    private static SlotManager? _instance;

    public static SlotManager Instance => _instance ??= new();

    /// <summary>The rows of the slot table; only the first is used.</summary>
    public List<RewardItemData> slotDropBag { get; set; } = [];

    public List<RewardItem> slotItemList { get; } = [];

    public List<RewardItem> finalItemList { get; } = [];

    /// <summary>The drawn prize's position from 1; 0 when none.</summary>
    public int rewardIndex { get; private set; }

    public int slotMoney { get; private set; }

    /// <summary>Reads the price and the six prizes of the first row. A table without rows leaves the machine empty.</summary>
    public void Init()
    {
        if (!Settings.HasKey(FreeSlotKey))
            Settings.SetInt(FreeSlotKey, 1);
        slotItemList.Clear();
        if (slotDropBag is not [var row, ..])
        {
            Log.Warning("The slot table has no rows.");
            return;
        }

        slotMoney = row.slotMoney;
        slotItemList.AddRange(Enumerable.Range(1, 6).Select(row.Item));
    }

    /// <summary>The draw: reward id to count, with one entry or, past the sum of the weights, none.</summary>
    public Dictionary<int, int> GetReward()
    {
        var taken = RewardDraw.Pick(slotItemList, RewardDraw.WeightRandom());
        if (taken >= 0)
        {
            finalItemList.Add(slotItemList[taken]);
            rewardIndex = taken + 1;
        }

        var rewards = new Dictionary<int, int>();
        foreach (var item in finalItemList)
        {
            if (int.TryParse(item.name, out var id))
                rewards[id] = rewards.GetValueOrDefault(id) + item.num;
        }

        return rewards;
    }

    public void OnEventFinished()
    {
        finalItemList.Clear();
        rewardIndex = 0;
    }
}
