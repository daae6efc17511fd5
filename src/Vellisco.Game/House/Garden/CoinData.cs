namespace Vellisco.Game.House;

/// <summary>A place in the garden picture where a coin can lie, and the flower that brings it.</summary>
public sealed record CoinData(float PosX, float PosY, int flowerID);

/// <summary>The coin spots, by their numbers "1" to N written as text.</summary>
public sealed class CoinDataManager
{
    public CoinDataManager() => instance = this;

    public static CoinDataManager? instance { get; private set; }

    public Dictionary<string, CoinData> coinDatas { get; } = [];

    public void AddCoinData(string key, CoinData data) => coinDatas[key] = data;

    public CoinData? getCoinData(string key)
    {
        if (coinDatas.TryGetValue(key, out var data))
            return data;

        Log.Error("coin data not found: " + key);
        return null;
    }
}
