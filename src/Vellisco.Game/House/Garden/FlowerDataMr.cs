namespace Vellisco.Game.House;

/// <summary>The garden's flower beds, in table order.</summary>
public sealed class FlowerDataMr
{
    public FlowerDataMr() => Instance = this;

    public static FlowerDataMr? Instance { get; private set; }

    public List<FlowerData> flowerDataList { get; set; } = [];

    /// <param name="flowerstr">The flower's names for garden levels 1, 2, 3 and on, joined by "|".</param>
    public sealed record FlowerData(int id, float pos_x, float pos_y, string flowerstr);
}
