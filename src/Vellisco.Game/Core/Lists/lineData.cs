namespace Vellisco.Game.Core;

/// <summary>One row of a <see cref="MyScrollView"/>.</summary>
public sealed class lineData
{
    public List<ItemData> datas { get; } = [];

    public int PerRowCount { get; set; }

    /// <summary>The name of the row's template.</summary>
    public string lineName { get; set; } = "";

    public int lineType { get; set; }
}
