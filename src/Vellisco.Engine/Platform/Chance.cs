namespace Vellisco.Engine.Platform;

/// <summary>The game's one source of random numbers.</summary>
public static class Chance
{
    private static readonly Queue<int> ScriptedInts = [];
    private static readonly Queue<float> ScriptedFloats = [];
    private static Random random = new();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) =>
        ScriptedInts.TryDequeue(out var scripted) ? scripted : max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) =>
        ScriptedFloats.TryDequeue(out var scripted) ? scripted : min + ((max - min) * random.NextSingle());

    /// <summary>One of the items, of which there must be at least one.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    /// <summary>Starts a repeatable sequence, and forgets what was scripted.</summary>
    public static void Seed(int seed)
    {
        random = new(seed);
        ScriptedInts.Clear();
        ScriptedFloats.Clear();
    }

    /// <summary>Fixes the results of the next integer draws.</summary>
    public static void Script(params ReadOnlySpan<int> results)
    {
        foreach (var result in results)
            ScriptedInts.Enqueue(result);
    }

    /// <summary>Fixes the results of the next float draws.</summary>
    public static void ScriptFloats(params ReadOnlySpan<float> results)
    {
        foreach (var result in results)
            ScriptedFloats.Enqueue(result);
    }
}
