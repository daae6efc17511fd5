namespace Vellisco.Game.Home;

/// <summary>One notice of the board: a picture shown between two moments, which announces a feature or leads to it.</summary>
public sealed class NoticeItem
{
    /// <summary>Whole seconds since 1970, as the table writes them.</summary>
    public string startTime { get; set; } = "";

    public string endTime { get; set; } = "";

    public string imageName { get; set; } = "";

    /// <summary>"room", "activity", "story", "find", "fashion", "appearance", "chrismas" or "findHole".</summary>
    public string type { get; set; } = "";

    public bool isOpen { get; set; }

    /// <summary>A tap leads to the feature; otherwise it only says that the feature is coming.</summary>
    public bool isSkip { get; set; }
}
