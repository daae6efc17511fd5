namespace Vellisco.Game.Rewards;

/// <summary>One bag of the task reward table, or the one row of the slot table: up to six items with their counts and weights.</summary>
public sealed class RewardItemData
{
    public string decorateName { get; set; } = "";

    public string rewardID { get; set; } = "";

    /// <summary>The price of a spin; the slot table's only.</summary>
    public int slotMoney { get; set; }

    /// <summary>Reward ids as text, "-1" for nothing.</summary>
    public string[] item { get; } = ["-1", "-1", "-1", "-1", "-1", "-1"];

    public int[] num { get; } = new int[6];

    /// <summary>In percent of the range 0 to 100.</summary>
    public int[] weight { get; } = new int[6];

    /// <summary>The k-th item, from 1, as a drawable prize.</summary>
    public RewardItem Item(int k) => new(item[k - 1], num[k - 1], weight[k - 1], decorateName);
}

/// <summary>A drawn prize: a reward id as text, its count, its weight and the decoration name of its row.</summary>
public sealed record RewardItem(string name, int num, float weight, string decorateName);
