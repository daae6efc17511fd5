using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// How far the player had come in each mode when the lists were built, counted from 1.
public sealed partial class MyDataSourceMgr
{
    public int game1CurrentLevel { get; private set; } = 1;
    public int game2CurrentLevel { get; private set; } = 1;
    public int game3CurrentLevel { get; private set; } = 1;
    public int game4CurrentLevel { get; private set; } = 1;
    public int game6CurrentLevel { get; private set; } = 1;

    /// <summary>The mode's current level. That is also the highest one reached, and is stored as such.</summary>
    public int CalcLevelIndex(JsonArray src, string gameName) => gameName switch
    {
        HiddenObjectList => game1CurrentLevel = CatchUpHiddenObjectLevel(src.Count),
        JigsawList => game2CurrentLevel = CatchUpLevel("Game2", src.Count),
        DifferencesList => game3CurrentLevel = CatchUpLevel("Game3", src.Count),
        StoryList => game4CurrentLevel = CatchUpLevel("Game4", game4FreeList.Count),
        NationalDayList => game6CurrentLevel = CatchUpLevel("Game6", game6FreeList.Count),
        _ => 1,
    };

    private static int CatchUpLevel(string mode, int levelCount) => RaiseHighestLevel(mode, Math.Min(StoredCurrentLevel(mode), levelCount + 1));

    /// <summary>The update levels follow the free ones, so a current level at or past the end of those says nothing about them.</summary>
    private int CatchUpHiddenObjectLevel(int levelCount)
    {
        game6CurrentLevel = StoredCurrentLevel("Game6");
        RaiseHighestLevel("Game6", 0);

        var mode = $"Game_{Director.currentCollectionFlag}";
        var current = StoredCurrentLevel(mode);
        return RaiseHighestLevel(mode, current < levelCount ? current : 0);
    }

    private static int StoredCurrentLevel(string mode) => Settings.GetInt(mode + "CurrentLocalLevel", 1);

    private static int RaiseHighestLevel(string mode, int reached)
    {
        var highest = Stored.Int(mode + "HighestLevel", 1);
        return highest.Value = Math.Max(highest.Value, reached);
    }
}
