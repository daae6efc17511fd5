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

    // The highest level reached in each mode, as stored when the lists were built.
    public int game1HighestLevel { get; private set; } = 1;
    public int game2HighestLevel { get; private set; } = 1;
    public int game3HighestLevel { get; private set; } = 1;
    public int game4HighestLevel { get; private set; } = 1;
    public int game6HighestLevel { get; private set; } = 1;

    // The number of levels against which each mode's current level was held.
    public int game1MaxLocalLevel { get; private set; }
    public int game2MaxLocalLevel { get; private set; }
    public int game3MaxLocalLevel { get; private set; }
    public int game4MaxLocalLevel { get; private set; }
    public int game6MaxLocalLevel { get; private set; }

    /// <summary>The mode's current level. That is also the highest one reached, and is stored as such.</summary>
    public int CalcLevelIndex(JsonArray src, string gameName) => gameName switch
    {
        HiddenObjectList => game1CurrentLevel = game1HighestLevel = CatchUpHiddenObjectLevel(game1MaxLocalLevel = src.Count),
        JigsawList => game2CurrentLevel = game2HighestLevel = CatchUpLevel("Game2", game2MaxLocalLevel = src.Count),

        // Held against the list being loaded, as the jigsaw's is: the list as it was before the load is empty at the start.
        DifferencesList => game3CurrentLevel = game3HighestLevel = CatchUpLevel("Game3", game3MaxLocalLevel = src.Count),
        StoryList => game4CurrentLevel = game4HighestLevel = CatchUpLevel("Game4", game4MaxLocalLevel = game4FreeList.Count),
        NationalDayList => game6CurrentLevel = game6HighestLevel = CatchUpLevel("Game6", game6MaxLocalLevel = game6FreeList.Count),
        _ => 1,
    };

    private static int CatchUpLevel(string mode, int levelCount) => RaiseHighestLevel(mode, Math.Min(StoredCurrentLevel(mode), levelCount + 1));

    /// <summary>The update levels follow the free ones, so a current level at or past the end of those says nothing about them.</summary>
    private int CatchUpHiddenObjectLevel(int levelCount)
    {
        game6CurrentLevel = StoredCurrentLevel("Game6");
        game6HighestLevel = RaiseHighestLevel("Game6", 0);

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
