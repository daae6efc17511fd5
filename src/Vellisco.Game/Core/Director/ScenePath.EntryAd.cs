namespace Vellisco.Game.Core;

// The interstitial on the way into a level, which each level shows at most once.
public sealed partial class ScenePath
{
    /// <summary>An entry count that no level's turn ever comes to.</summary>
    private const int NeverDue = 10000;

    /// <summary>At 1, a level tries its interstitial on entry number <see cref="insterPlayLeveCount"/>.</summary>
    public int interStartlevelSwitch { get; set; }

    public int insterPlayLeveCount { get; set; } = 1;

    private bool IsPastTutorial => curGameIndex switch
    {
        GameIndex.HiddenObject => !Game1Tutorial.IsTutorialEnabled(),
        GameIndex.Jigsaw => Settings.GetInt("Game2TutorialEnableState", 1) == 0,
        GameIndex.Differences => !Game3DataManager.GetTutorialEnableState(),
        _ => false,
    };

    /// <summary>The entry that is due is not counted, so a level that found no advertisement tries again the next time.</summary>
    public void FirstIntoLevelShowInsertScreen()
    {
        if (curItemData is not { } level)
            return;

        if (isNextLevelFlag != 0)
        {
            UpdateIntoLevelNum(level, NeverDue);
            return;
        }

        if (interStartlevelSwitch != 1)
            return;

        if (currentIntoLevelNum(level.name) != insterPlayLeveCount)
            UpdateIntoLevelNum(level, 0);
        else if (EntryAdMark(level).Value == 0 && level.businessType != 1 && IsPastTutorial)
            ShowFirstIntoLevelInterstitial("enter");
    }

    public void ShowFirstIntoLevelInterstitial(string interPoint)
    {
        if (TryShowInterstitial(interPoint))
            UpdateFirstIntoLevelInsertScreenState(CurrentLevel);
    }

    /// <summary>Marks a level's entry interstitial as shown. A tutorial does so to spare its level.</summary>
    public void UpdateFirstIntoLevelInsertScreenState(JigSawItemData cid) => EntryAdMark(cid).Value = 1;

    /// <summary>Which entry into the level the next one is, from 1.</summary>
    public int currentIntoLevelNum(string templateName) => EntryCount(templateName).Value;

    /// <param name="intoLevelFlag">10000 excludes the level for good; anything else counts an entry.</param>
    public void UpdateIntoLevelNum(JigSawItemData cid, int intoLevelFlag) =>
        EntryCount(cid.name).Value = intoLevelFlag == NeverDue ? NeverDue : currentIntoLevelNum(cid.name) + 1;

    private static Stored<int> EntryCount(string level) => Stored.Int(PlayerPrefsKey.insterPlayLeveCountKey + level, 1);

    private static Stored<int> EntryAdMark(JigSawItemData level) => Stored.Int(PlayerPrefsKey.isFirstIntoLevelKey + level.name);
}
