namespace Vellisco.Game.House;

/// <summary>One garden level: the stars that reach it, and how its coins come.</summary>
/// <param name="produceInternal">Seconds per coin.</param>
/// <param name="produceValue">Coins that a plain coin is worth.</param>
/// <param name="produceCoinLimit">The most coins that may lie in the garden at once.</param>
public sealed record GardenLevelData(int levelNeededStar, int produceInternal, int produceValue, int produceCoinLimit);

/// <summary>The garden levels 1 to n, each once.</summary>
public sealed class GardenLevelDataManager
{
    public GardenLevelDataManager() => instance = this;

    public static GardenLevelDataManager? instance { get; private set; }

    public Dictionary<int, GardenLevelData> gardenLevelDatas { get; } = [];

    public void AddGardenLevelData(int level, GardenLevelData data) => gardenLevelDatas[level] = data;

    public GardenLevelData getGardenLevelData(int level) => gardenLevelDatas[level];
}
