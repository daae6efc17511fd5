namespace Vellisco.Game.Puzzles;

/// <summary>One copy of a spot-the-difference picture, with its difference layers in the order of the level file.</summary>
public sealed class Game3CompareImage : Component
{
    public List<Game3Differentia> allDifferentiaList { get; private set; } = [];

    public void AddDifferentiaItem(Game3Differentia item)
    {
        if (!allDifferentiaList.Contains(item))
            allDifferentiaList.Add(item);
    }

    /// <summary>The first unfound layer under a screen point, or -1. Found layers are passed over, so one below them can still be hit.</summary>
    public int GetBelongedDifferentiaIndex(Vector2 targetScreenPosition) =>
        allDifferentiaList.FindIndex(item => !item.isFoundState && item.Node.ContainsScreenPoint(targetScreenPosition));

    /// <summary>
    /// The first unfound layer that lies wholly in the box of world corners, with state 0; else the first unfound layer, with
    /// state 1; null when all are found.
    /// </summary>
    public UnfoundDifferentia? GetNextUnfoundDifferentiaIndex(Vector2 minPosition, Vector2 maxPosition)
    {
        var inside = allDifferentiaList.FindIndex(item => !item.isFoundState && Within(item.Node.WorldRect, minPosition, maxPosition));
        if (inside >= 0)
            return new(inside, UnfoundDifferentia.Inside);

        var first = allDifferentiaList.FindIndex(item => !item.isFoundState);
        return first >= 0 ? new(first, UnfoundDifferentia.Outside) : null;
    }

    private static bool Within(Rect rect, Vector2 min, Vector2 max) =>
        rect.Min.X >= min.X && rect.Min.Y >= min.Y && rect.Max.X <= max.X && rect.Max.Y <= max.Y;
}

/// <summary>A difference that a hint can point out, and whether it can be seen without moving the picture.</summary>
public sealed record UnfoundDifferentia(int innerIndex, int stateIndex)
{
    /// <summary>It lies wholly inside the visible window.</summary>
    public const int Inside = 0;

    /// <summary>Part of it, or all, is out of sight.</summary>
    public const int Outside = 1;
}
