namespace Vellisco.Game.House;

/// <summary>A point that a flier visits: where, how long it hovers there, and a factor of its flight time to it.</summary>
public sealed record FlyPathData(float pos_x, float pos_y, float waitTime, float flyTime);

/// <summary>The fliers' points, by path name.</summary>
public sealed class FlyPathDataMgr
{
    public FlyPathDataMgr() => Instance = this;

    public static FlyPathDataMgr? Instance { get; private set; }

    public Dictionary<string, List<FlyPathData>> pathDic { get; } = [];

    /// <summary>So many different points of the path, in random order; null for a path that does not exist.</summary>
    public Queue<FlyPathData>? GetRandomVector2sByKey(string key, int count)
    {
        if (!pathDic.TryGetValue(key, out var path))
        {
            Log.Error("key not exist ==>" + key);
            return null;
        }

        var left = new List<FlyPathData>(path);
        var drawn = new Queue<FlyPathData>();
        while (drawn.Count < count && left.Count > 0)
        {
            var index = Chance.Range(0, left.Count);
            drawn.Enqueue(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }
}
