namespace Vellisco.Game.HiddenObject;

public enum UnlockItemType
{
    Decorate,
    Room,
    Garden,
    Story,
    Role,
}

/// <summary>One thing that the star total unlocks, as the result panel previews it.</summary>
public sealed class NeedUnlockItemInfo
{
    /// <summary>The star total that unlocks it.</summary>
    public int star { get; set; }

    /// <summary>The room of a piece of furniture; empty for the other kinds.</summary>
    public string room { get; set; } = "";

    /// <summary>The name of its picture; empty for a garden level.</summary>
    public string name { get; set; } = "";

    /// <summary>A language key, or a text that has been looked up already.</summary>
    public string itemName { get; set; } = "";

    public int gardenLevel { get; set; }

    public UnlockItemType type { get; set; }

    public override string ToString() => $"{type} '{name}' at {star}";
}
