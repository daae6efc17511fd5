namespace Vellisco.Game.Rewards;

/// <summary>The weighted draw that the bags and the slot machine share.</summary>
public static class RewardDraw
{
    /// <summary>A uniform number from 0 to 100.</summary>
    public static float WeightRandom() => Chance.Range(0f, 100f);

    /// <summary>
    /// The position of the item whose weight covers <paramref name="r"/>, walking the weights in order, or -1 when
    /// <paramref name="r"/> lies beyond their sum. An item of weight 0 is never taken.
    /// </summary>
    public static int Pick(IReadOnlyList<RewardItem> items, float r)
    {
        var total = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            if (total <= r && r < total + items[i].weight)
                return i;
            total += items[i].weight;
        }

        return -1;
    }
}
