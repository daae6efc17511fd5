namespace Vellisco.Game.Core;

public static partial class GameDataManager
{
    /// <summary>What the weights of a draw are shares of.</summary>
    public const int TotalWeight = 100;

    /// <summary>The index of the percentage that a draw falls into; -1 when it falls beyond them all.</summary>
    public static int CalcRandomWeightFromArray(int[]? weightArray)
    {
        if (weightArray is null or [])
            throw new ArgumentException("目标数组为空或长度为0");

        var draw = Chance.Range(0, TotalWeight);
        for (int index = 0, start = 0; index < weightArray.Length; start += weightArray[index++])
        {
            if (draw >= start && draw < start + weightArray[index])
                return index;
        }

        return -1;
    }

    /// <summary>The numbers below <paramref name="num"/>, shuffled so that none keeps its place; null when there are none.</summary>
    public static int[]? CreatRandomIntSequence(int num)
    {
        if (num <= 0)
            return null;

        var order = Enumerable.Range(0, num).ToArray();
        for (var index = 0; index < num - 1; index++)
        {
            var later = Chance.Range(index + 1, num);
            (order[index], order[later]) = (order[later], order[index]);
        }

        return order;
    }
}
