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

    // The table's own columns, item1 to item6, num1 to num6 and weight1 to weight6, over the arrays above.
    public string item1 { get => item[0]; set => item[0] = value; }

    public string item2 { get => item[1]; set => item[1] = value; }

    public string item3 { get => item[2]; set => item[2] = value; }

    public string item4 { get => item[3]; set => item[3] = value; }

    public string item5 { get => item[4]; set => item[4] = value; }

    public string item6 { get => item[5]; set => item[5] = value; }

    public int num1 { get => num[0]; set => num[0] = value; }

    public int num2 { get => num[1]; set => num[1] = value; }

    public int num3 { get => num[2]; set => num[2] = value; }

    public int num4 { get => num[3]; set => num[3] = value; }

    public int num5 { get => num[4]; set => num[4] = value; }

    public int num6 { get => num[5]; set => num[5] = value; }

    public int weight1 { get => weight[0]; set => weight[0] = value; }

    public int weight2 { get => weight[1]; set => weight[1] = value; }

    public int weight3 { get => weight[2]; set => weight[2] = value; }

    public int weight4 { get => weight[3]; set => weight[3] = value; }

    public int weight5 { get => weight[4]; set => weight[4] = value; }

    public int weight6 { get => weight[5]; set => weight[5] = value; }

    /// <summary>The k-th item, from 1, as a drawable prize.</summary>
    public RewardItem Item(int k) => new(item[k - 1], num[k - 1], weight[k - 1], decorateName);
}

/// <summary>A drawn prize: a reward id as text, its count, its weight and the decoration name of its row.</summary>
public sealed record RewardItem(string name, int num, float weight, string decorateName);
