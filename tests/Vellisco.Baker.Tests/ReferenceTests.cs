/*
 * Checks the rules that span several sources: language files that merge into one table, names that
 * must be unique, and tables that must point at texts and levels that exist. The refusal test
 * first writes a small valid set, one text, one prop and one level, and then adds a single faulty
 * file. The one reported error must therefore name that file.
 */
using static Vellisco.Baker.Tests.Kitchen;

namespace Vellisco.Baker.Tests;

public sealed class ReferenceTests : IDisposable
{
    private readonly Kitchen kitchen = new();

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void LanguageFilesMergeIntoOneTable()
    {
        // Windows line ends, a comment and blank lines are dropped in the merge, while the
        // backslash and n inside a cell stay two characters.
        kitchen.Write("language/a.tsv", "key\tEnglish\tChineseSimplified\r\n# Results\r\nID_WIN\tWell\\ndone\t胜利\r\n\r\n");
        kitchen.Bake();
        // This file has no header row and no final line end, and it arrives after a first bake, so
        // the merged table must be made again with the earlier rows kept.
        kitchen.Write("language/b.tsv", "ID_LEVEL\tLevel\t关卡");
        kitchen.Bake();

        Assert.Equal(
            "key\tEnglish\tChineseSimplified\nID_WIN\tWell\\ndone\t胜利\nID_LEVEL\tLevel\t关卡\n",
            File.ReadAllText(kitchen.Baked("resources/MultiLanguage.txt")));
    }

    /// <summary>
    /// A cell with only a space counts as missing. Texts joined by "|" are checked one by one. In
    /// the overseas table a level is its name plus its sequence, so "g4-0" and 3 ask for g4-03,
    /// while "g1-0" and 1 find the level written below. In the question table, step 1 with a count
    /// of 2 asks for layers 1-1 and 1-2, and the number of comma-separated infos must match the
    /// count.
    /// </summary>
    [Theory]
    [InlineData("language/z.tsv", "\nID_clue_1\tAgain\t再", "(2)", "already in language/a.tsv")]
    [InlineData("language/z.tsv", "ID_half\tHalf\t ", "(1)", "needs these cells")]
    [InlineData("language/z.tsv", "ID_half\tHalf", "(1)", "needs these cells")]
    [InlineData("props/z.svg", "<svg><defs><g id='cup'/></defs></svg>", "", "already in props/a.svg")]
    [InlineData("props/z.svg", "<svg>\n<defs></svg>", "(2)", "bad SVG")]
    [InlineData("tables/t.json", """[{"a": "ID_clue", "b": ["ID_clue_1|ID_lost"]}]""", "", "\"ID_lost\"")]
    [InlineData("tables/ChrismasLevel.json", """[{"name": "g1-01", "sequence": 1}, {"name": "g1-02", "sequence": 2}]""", "", "\"g1-02\"")]
    [InlineData(
        "tables/GameJson/g1_local_overseas.json",
        """{"G4_newUI": [{"name": "ID_clue_1", "item": [{"name": "g1-0", "sequence": 1}, {"name": "g4-0", "sequence": 3}]}]}""",
        "", "\"g4-03\"")]
    [InlineData(
        "tables/RewardJson/question_data.json",
        """{"g1-01": [{"step_index": 1, "step_num": "2", "step_info": "a"}]}""", "", "1-1 1-2, but")]
    [InlineData(
        "tables/RewardJson/question_data.json",
        """{"g1-01": [{"step_index": 1, "step_num": "1", "step_info": "a, b"}]}""", "", "as many")]
    public void AReferenceThatLeadsNowhereIsRefused(string file, string text, string line, string reason)
    {
        kitchen.Write("language/a.tsv", "ID_clue_1\tClue\t线索");
        kitchen.Write("props/a.svg", SvgFile("<defs><g id='cup'/></defs>"));
        // The layer's name "1-1" is what the question rows are matched against: step 1, first
        // object.
        kitchen.Write("levels/hidden/g1-01.svg", SvgFile(Box(0, 0, 100, 100, "white") + Box(9, 9, 5, 5, "red", "data-layer='1-1'")));
        kitchen.Write(file, text);

        kitchen.AssertRefused(file + line, reason);
    }
}
