namespace Vellisco.Game.Core;

// The totals that the catalogue works out and the levels keep up to date. GameDataManager stores them.
public sealed partial class ScenePath
{
    public int allStarCount { get; set; }

    // Levels finished in each mode.
    public int game1FinishCount { get; set; }
    public int game2FinishCount { get; set; }
    public int game3FinishCount { get; set; }
    public int game4FinishCount { get; set; }

    /// <summary>Levels finished in each story chapter, the first at index 0.</summary>
    public List<int> storyStageFinishCount { get; set; } = [];

    /// <summary>Reward and update levels gained so far.</summary>
    public int acquireLevelCount { get; set; }

    /// <summary>The unlocked reward levels, as a <see cref="NameList"/>.</summary>
    public string SpecialLevelInfo { get; set; } = "";

    /// <summary>The released update levels, as a <see cref="NameList"/>.</summary>
    public string DailyUpdateLevel { get; set; } = "";

    /// <summary>The length of the hidden-object list before the newest levels joined it.</summary>
    public int oldFreeCount { get; set; }

    /// <summary>The furthest hidden-object level reached, out of <see cref="allGame1Level"/>.</summary>
    public int currenPlayMaxLevel { get; set; }

    public int allGame1Level { get; set; }

    /// <summary>A newer level list has just been downloaded.</summary>
    public bool newTemplateJsonVersionState { get; set; }
}
