/*
 * Keeps each mode's level numbers in step with Settings and the catalogue. ReadLargestLevels takes
 * the sizes from the catalogue, GetHighestLevel reads the stored highest levels, and
 * LoadLocalLevel reads the stored current levels, reconciles the three and saves the highest.
 * LoadLocalLevel relies on the other two having run: with the highest still at its default of 1,
 * it would store a value that forgets earlier progress. The Modes table pairs keys with fields, so
 * one loop serves all modes.
 */
namespace Vellisco.Game.Home;

// How far the player has come in each mode: the current, the highest and the largest level, all counted from 1.
public sealed partial class HomeController
{
    /// <summary>The story's first chapter has this many levels when the catalogue cannot say.</summary>
    private const int UsualFirstChapterLength = 9;

    public int game1CurrentLevel { get; set; } = 1;
    public int game2CurrentLevel { get; set; } = 1;
    public int game3CurrentLevel { get; set; } = 1;
    public int game4CurrentLevel { get; set; } = 1;
    public int game4Stage2CurrentLevel { get; set; } = 1;
    public int game6CurrentLevel { get; set; } = 1;

    public int game1MaxLocalLevel { get; set; }
    public int game2MaxLocalLevel { get; set; }
    public int game3MaxLocalLevel { get; set; }
    public int game4MaxLocalLevel { get; set; }
    public int game4Stage2MaxLevel { get; set; } = 1;
    public int game6MaxLocalLevel { get; set; }

    public int game1HighestLevel { get; set; } = 1;
    public int game2HighestLevel { get; set; } = 1;
    public int game3HighestLevel { get; set; } = 1;
    public int game4HighestLevel { get; set; } = 1;
    public int game4Stage2HighestLevel { get; set; } = 1;
    public int game6HighestLevel { get; set; } = 1;

    /// <summary>
    /// The key follows the collection on show, so each collection keeps its own progress: with flag
    /// 2 the highest level is stored under "Game_2HighestLevel". Load and save must therefore run
    /// under the same collection.
    /// </summary>
    private string Game1Key => Director.isCollectionShow ? $"Game_{Director.currentCollectionFlag}" : "Game1";

    /// <summary>The six modes' keys and fields, in one table, so that each rule is written once.</summary>
    private (string Highest, string Current, Func<int> Largest, Func<int> GetCurrent, Action<int> SetCurrent, Func<int> GetHighest, Action<int> SetHighest)[] Modes =>
    [
        (Game1Key + "HighestLevel", Game1Key + "CurrentLocalLevel", () => game1MaxLocalLevel,
            () => game1CurrentLevel, v => game1CurrentLevel = v, () => game1HighestLevel, v => game1HighestLevel = v),
        ("Game2HighestLevel", "Game2CurrentLocalLevel", () => game2MaxLocalLevel,
            () => game2CurrentLevel, v => game2CurrentLevel = v, () => game2HighestLevel, v => game2HighestLevel = v),
        ("Game3HighestLevel", "Game3CurrentLocalLevel", () => game3MaxLocalLevel,
            () => game3CurrentLevel, v => game3CurrentLevel = v, () => game3HighestLevel, v => game3HighestLevel = v),
        ("Game4HighestLevel", "Game4CurrentLocalLevel", () => game4MaxLocalLevel,
            () => game4CurrentLevel, v => game4CurrentLevel = v, () => game4HighestLevel, v => game4HighestLevel = v),
        ("Game4Stage2HighestLevel", "Game4Stage2CurrentLevel", () => game4Stage2MaxLevel,
            () => game4Stage2CurrentLevel, v => game4Stage2CurrentLevel = v, () => game4Stage2HighestLevel, v => game4Stage2HighestLevel = v),
        ("Game6HighestLevel", "Game6CurrentLocalLevel", () => game6MaxLocalLevel,
            () => game6CurrentLevel, v => game6CurrentLevel = v, () => game6HighestLevel, v => game6HighestLevel = v),
    ];

    public void GetHighestLevel()
    {
        foreach (var mode in Modes)
            mode.SetHighest(Settings.GetInt(mode.Highest, 1));
    }

    public void LoadLocalLevel()
    {
        foreach (var mode in Modes)
            mode.SetCurrent(Settings.GetInt(mode.Current, 1));

        // Moves a player at level 3 on to 4 once that level's template has stars. It comes before
        // the loop below so that the highest level can rise to 4 too.
        if (game4CurrentLevel == 3 && Game4DataManager.GetTemplateMaxStarNum("g4-01-03") > 0)
        {
            game4CurrentLevel = 4;
            Settings.SetInt("Game4CurrentLocalLevel", 4);
        }

        foreach (var (index, mode) in Modes.Index())
        {
            // One past the last level is the furthest a stored current level may point: with 20
            // levels, a stored 25 becomes 21.
            if (mode.GetCurrent() > mode.Largest())
                mode.SetCurrent(mode.Largest() + 1);

            // The further of the two wins: current 5 with highest 8 becomes 8. When current leads,
            // highest follows it, but the first mode stops at its last level: with 20 levels and
            // current 21, its highest becomes 20, while another mode's becomes 21.
            if (mode.GetCurrent() > mode.GetHighest())
                mode.SetHighest(index == 0 ? Math.Min(mode.GetCurrent(), mode.Largest()) : mode.GetCurrent());
            else
                mode.SetCurrent(mode.GetHighest());
        }

        // Full unlock moves only the current levels, after the highest have been settled, so the
        // save below doesn't record the unlock as progress.
        if (Director.isFullUnlock)
        {
            (game1CurrentLevel, game2CurrentLevel, game3CurrentLevel) = (game1MaxLocalLevel, game2MaxLocalLevel, game3MaxLocalLevel);
            (game4CurrentLevel, game4Stage2CurrentLevel) = (game4MaxLocalLevel, game4Stage2MaxLevel);
        }

        SaveHighestLevel();
    }

    public void SaveHighestLevel()
    {
        foreach (var mode in Modes)
            Settings.SetInt(mode.Highest, mode.GetHighest());
    }

    private void ReadLargestLevels()
    {
        game1MaxLocalLevel = Catalogue.game1FreeList.Count;
        game2MaxLocalLevel = Catalogue.game2FreeList.Count;
        game3MaxLocalLevel = Catalogue.game3FreeList.Count;
        var stages = Catalogue.StageTitleIndex;
        // The second stage's start index equals the first stage's length: with stages[1] at 9 and
        // 24 story levels, the stages hold 9 and 15. Without a second entry, game4Stage2MaxLevel
        // keeps its earlier value.
        game4MaxLocalLevel = stages.Count < 2 ? UsualFirstChapterLength : stages[1];
        if (stages.Count > 1)
            game4Stage2MaxLevel = Catalogue.game4FreeList.Count - stages[1];
    }
}
