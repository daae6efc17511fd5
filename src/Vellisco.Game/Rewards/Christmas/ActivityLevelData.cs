using System.Text.Json.Serialization;

namespace Vellisco.Game.Rewards;

/// <summary>One level of the Christmas chain: a hidden-object level ("g1") or a story level ("g4").</summary>
public sealed class ActivityLevelData
{
    public string name { get; set; } = "";

    /// <summary>The row kind; 0 is a level row.</summary>
    public int type { get; set; }

    public int dataGroupIndex { get; set; }

    /// <summary>The language key of the title on the cell.</summary>
    public string LevelShowName { get; set; } = "";

    /// <summary>The place in the unlock order, from 1.</summary>
    public int sequence { get; set; }

    public int gametype { get; set; }

    public int snowManCount { get; set; }

    public string levelDec { get; set; } = "";

    [JsonIgnore]
    public ActivityLevelData? NextLevelData { get; set; }

    private JigSawItemData? jigSawData;

    public JigSawItemData getJigsawItemData() => jigSawData ??= new() { name = name, sequence = sequence, type = gametype };

    /// <summary>The level's best stars in its mode's store; 0 for a name of neither mode.</summary>
    public int receivedStar() =>
        name.Contains("g1", StringComparison.Ordinal) ? Game1DataManager.GetTemplateMaxStarNum(name)
        : name.Contains("g4", StringComparison.Ordinal) ? Game4DataManager.GetTemplateMaxStarNum(name)
        : 0;
}
