namespace Vellisco.Game.Core;

// The level being played, and how it was entered. Whoever starts a level writes these.
public sealed partial class ScenePath
{
    /// <summary>Null until a level has been chosen; the endless board has no record.</summary>
    public JigSawItemData? curItemData { get; set; }

    /// <summary>The name of the level's bundle: usually the record's, but some missions and the guided story level have their own.</summary>
    public string templateName { get; set; } = "";

    public GameType gameType { get; set; } = GameType.Normal;

    /// <summary>The level's mode: see <see cref="GameIndex"/>.</summary>
    public int gameIndex { get; set; }

    /// <summary>The kind of story level, which decides its layout and rules.</summary>
    public int game4GameType { get; set; }

    /// <summary>The level belongs to a story, character or travel chapter.</summary>
    public bool storyMode { get; set; }

    /// <summary>The hidden-object level runs against the clock.</summary>
    public bool isSpecialLevel { get; set; }

    /// <summary>
    /// A mission has chosen the variant of the hidden-object level, which then holds whatever the level's record says. It lasts
    /// through restarts of that level and ends when the home screen opens.
    /// </summary>
    public bool isMissionLevel { get; set; }

    /// <summary>The level comes from the National Day list.</summary>
    public bool isGuoQingLevel { get; set; }

    /// <summary>The level comes from the festival page.</summary>
    public bool newWuYiMode { get; set; }

    public bool newNewYearMode { get; set; }

    /// <summary>The level is a link of an activity's chain: see <see cref="ActivityLevelNext"/>.</summary>
    public bool ActivityMode { get; set; }

    /// <summary>The link of the activity's chain that is being played.</summary>
    public ActivityLevelData? curActivityLevelData { get; set; }

    /// <summary>1 from the first use of a Next button until the player leaves a level through the pause panel.</summary>
    public int isNextLevelFlag { get; set; }

    /// <summary>How many hints the floating bonus is worth.</summary>
    public int dynamicPropWorth { get; set; } = 1;

    public bool dynamicPropWaitTimerEnable { get; set; } = true;

    // Props gained and used in this level, for the result panel's report.
    public int obtainedSeekPropNumPerTemplate { get; set; }
    public int consumedSeekPropNumPerTemplate { get; set; }
    public int obtainedScanPropNumPerTemplate { get; set; }
    public int consumedScanPropNumPerTemplate { get; set; }
    public int obtainedClockNumPerTemplate { get; set; }
    public int consumedClockNumPerTemplate { get; set; }

    /// <summary>The current record, for code that only runs inside a listed level.</summary>
    public JigSawItemData CurrentLevel => curItemData ?? throw new InvalidOperationException("No level has been chosen.");

    public void ResetSeekPropNumCounterPerTemplate()
    {
        obtainedSeekPropNumPerTemplate = consumedSeekPropNumPerTemplate = 0;
        obtainedScanPropNumPerTemplate = consumedScanPropNumPerTemplate = 0;
        obtainedClockNumPerTemplate = consumedClockNumPerTemplate = 0;
    }
}
