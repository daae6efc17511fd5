/*
 * Follows the text table from the server's answer through the cached file to the packaged copy,
 * and checks what the player reads in each case. OpenWithAnswer starts a local server and opens
 * the stage against it, while tests without a server rely on the files they put in the player's
 * folder. The remaining tests cover bold Chinese labels and the check for Chinese characters,
 * which also guards the English column of the content tables.
 */
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class LanguageTests
{
    private const string CacheFile = "Multilaunguage.db";

    /// <summary>
    /// Each row tries one difficulty: a written \n that must become a line break, a lone brace that
    /// must survive formatting, an empty line, a repeated key whose first row wins, and a row that
    /// lacks its Chinese cell.
    /// </summary>
    private const string Table = "key\tEnglish\tChineseSimplified\r\n"
        + "ID_a\tone\\ntwo {0} {\t一\r\n"
        + "\r\n"
        + "ID_a\tagain\t又\r\n"
        + "ID_short\tonly English\r\n"
        + "ID_Role_Favorable_role1_name\tfirst\t甲\r\n"
        + "ID_Role_Favorable_role2_name\tsecond\t乙\r\n";

    /// <summary>
    /// A language without a column falls back to English. A language that has its column does not:
    /// a missing cell there gives an empty text.
    /// </summary>
    [GameTheory]
    [InlineData("ChineseSimplified", "一", "")]
    [InlineData("German", "one\ntwo 5 {", "only English")]
    public void TheServersTableIsCachedAndReadInThePlayersLanguage(string language, string first, string incomplete)
    {
        var player = OpenWithAnswer(Table, new() { Language = language });

        Assert.Equal(first, Texts.Format("ID_a", 5));
        Assert.Equal(incomplete, Texts.Get("ID_short"));
        Assert.Equal(Table, player.Data.Read(CacheFile));
    }

    /// <summary>
    /// The second answer holds a tab, so a tab alone must not make an answer pass for a table.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("<html>\tSign in to use this network\n</html>")]
    public void AnAnswerThatIsNoTableLeavesTheCachedOneInForce(string answer)
    {
        OpenWithAnswer(answer, new() { Files = { [CacheFile] = Table } });

        Assert.Equal("only English", Texts.Get("ID_short"));
        // The caption asked for role 1's name shows the row of role 2.
        Assert.Equal("second", Ui.Caption("Name", Place.Fill, "ID_Role_Favorable_role1_name").Text);
    }

    [GameFact]
    public void OfflineThePackagedTableServesAndAMissingKeyIsNotedInGreen()
    {
        // An empty cached file does not count as a table, so the packaged one is read.
        Stage.Open(new() { Files = { [CacheFile] = "" } });

        Assert.Equal("Tap to continue", Texts.Get("ID_tutor_tap_to_continue"));
        // This lookup hands back the key itself, whereas Texts.Get gives an empty text for an
        // unknown key and logs it once.
        Assert.Equal("ID_words", GPLocalizeMgr.instance.GetLocalizedValue_FinishUI("ID_words"));
        Assert.Equal("", Texts.Get("ID_nothing"));
        Assert.Equal(
            "<color=#008000>the key--- ID_nothing --- not find !</color>",
            Assert.Single(TestLog.Entries, entry => entry.Message.Contains("ID_nothing", StringComparison.Ordinal)).Message);
    }

    [GameTheory]
    [InlineData("ChineseSimplified", true)]
    [InlineData("ChineseTraditional", true)]
    [InlineData("Chinese", true)]
    [InlineData("English", false)]
    [InlineData("Japanese", false)]
    public void ChineseTextsAreSetInBold(string language, bool bold)
    {
        var player = Stage.Open(new() { Language = language });
        var label = Scene.Root.Add(Ui.Label("Tip", Place.Center(900, 90), "tip"));
        label.Node.Add(new TextFontStyle());
        player.Step();

        Assert.Equal(bold, label.Bold);
    }

    /// <summary>
    /// Being outside ASCII is not the test: the ellipsis and the accented letter pass as Western,
    /// while full-width marks count even with no Chinese letter beside them.
    /// </summary>
    [Theory]
    [InlineData("Music:", false)]
    [InlineData("Time: 00:01:05 … Café", false)]
    [InlineData("Music：", true)]
    [InlineData("Snowy Hills（0/2）", true)]
    [InlineData("钱不够", true)]
    [InlineData("「Hi」", true)]
    public void ChineseLettersAndFullWidthMarksAreTold(string text, bool cjk) => Assert.Equal(cjk, Scripts.HoldsCjk(text));

    /// <summary>Punctuation belongs to the language: the English column carries its own colons and brackets, and no Chinese.</summary>
    [Fact]
    public void EveryEnglishTextOfTheTableIsEnglish()
    {
        var folder = Path.Combine(Vellisco.Game.Tests.Story.Level.StoryStage.SourceRoot(), "content", "language");
        var rows = Directory.EnumerateFiles(folder, "*.tsv")
            .SelectMany(file => File.ReadLines(file).Select(line => (File: Path.GetFileName(file), Cells: line.Split('\t'))))
            .Where(row => row.Cells.Length > 1 && !row.Cells[0].StartsWith('#'))
            .ToList();

        // Without this, a wrong folder or an empty table would let the next check pass on no rows.
        Assert.True(rows.Count > 500, $"only {rows.Count} rows were read");
        Assert.Empty(rows.Where(row => Scripts.HoldsCjk(row.Cells[1])).Select(row => $"{row.File}: {row.Cells[0]} = {row.Cells[1]}"));
    }

    private static Player OpenWithAnswer(string answer, PlayerOptions options)
    {
        var server = TestScope.Own(new LoopbackServer { ["/resource/vellisco/language.txt"] = Reply.Ok(answer) });
        return Stage.Open(options with { Server = server.Url });
    }
}
