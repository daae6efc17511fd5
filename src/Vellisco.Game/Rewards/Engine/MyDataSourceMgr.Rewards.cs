using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The task reward table and the slot table: bags of up to five, or six, weighted items.
public sealed partial class MyDataSourceMgr
{
    private const int SlotItems = 6;

    private static readonly string[] BagKeys = ["rewardid", "decoratename"];

    public static void LoadRewardData() =>
        RewardManager.Instance.rewardDropBag = ConvertRewardItemList(Tables.Array("rewardDataUrl.db", "RewardJson/task_reward").Rows(), 5);

    public static void LoadSlotData()
    {
        SlotManager.Instance.slotDropBag = ConvertSlotItemList(Tables.Array("slotDataUrl.db", "RewardJson/slot_reward").Rows());
        SlotManager.Instance.Init();
    }

    /// <summary>The slot machine's bags: a price, and six items.</summary>
    public static List<RewardItemData> ConvertSlotItemList(IEnumerable<JsonObject> rows) => ConvertRewardItemList(rows, SlotItems);

    /// <summary>A row that lacks any of its keys is left out, which moves the bags behind it up by one.</summary>
    public static List<RewardItemData> ConvertRewardItemList(IEnumerable<JsonObject> rows, int items)
    {
        var keys = BagKeys.Concat(Enumerable.Range(1, items).SelectMany(k => new[] { $"item{k}", $"num{k}", $"weight{k}" }))
            .Concat(items == SlotItems ? ["slotMoney"] : []).ToArray();
        var bags = new List<RewardItemData>();
        foreach (var row in rows)
        {
            if (!keys.All(row.ContainsKey))
                continue;

            var bag = new RewardItemData
            {
                rewardID = row.Text("rewardid", ""),
                decorateName = row.Text("decoratename", ""),
                slotMoney = row.Int("slotMoney", 0),
            };
            for (var k = 1; k <= items; k++)
            {
                // An item of less than nothing stays in the draw, with its chance, but gives nothing.
                (bag.item[k - 1], bag.num[k - 1]) = GameDataManager.ServedCount(row.Long($"num{k}", 0)) is { } count
                    ? (row.Text($"item{k}", "-1"), count)
                    : ("-1", 0);
                bag.weight[k - 1] = row.Int($"weight{k}", 0);
            }

            bags.Add(bag);
        }

        return bags;
    }
}
