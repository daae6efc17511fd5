namespace Vellisco.Game.Core;

/// <summary>What one cell of a <see cref="MyScrollView"/> shows. A screen that needs more derives from it.</summary>
public class ItemData
{
    public int id { get; set; }

    public string imageName { get; set; } = "";

    public string name { get; set; } = "";

    /// <summary>The kind of row: cells of different types never share one.</summary>
    public int type { get; set; }

    public int RewardType { get; set; }

    /// <summary>The cell's position in its section, from 0.</summary>
    public int dataGroupIndex { get; set; }
}
