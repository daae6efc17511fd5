/*
 * Pins down the results of the static helpers for dates, files, text, numbers and colours, edge
 * cases included. Each test calls the helpers directly and compares whole lists or tuples, so one
 * line often covers several inputs in order. Tests that need the clock, folders, log or scene run
 * as game tests, and the pure calculations run as plain facts and theories.
 */
using System.Globalization;
using System.Numerics;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class UtilityTests
{
    [GameFact]
    public void DatesCountPeriodsOrMidnightsWhateverTheCulture()
    {
        // The Thai culture counts years by the Buddhist calendar, where 2024 is 2567, so parsing
        // or formatting by the current culture would give wrong years.
        CultureInfo.CurrentCulture = new("th-TH");
        Clock.Provider = new VirtualClock(new(2024, 3, 1, 0, 0, 1));
        string?[] dates = ["2024-02-28 12:00:00", "2024-02-29 23:59:59", "2024-03-01 12:00:00", "2024-03-02 12:00:00", "soon", null];

        // Counts full periods of 24 hours, cut toward zero: from noon on 28 February to one second
        // past midnight on 1 March is a day and a half, which gives 1, and half a day ahead gives
        // 0. Text that is no date, and null, give null.
        Assert.Equal([1, 0, 0, -1, null, null], dates.Select(SAUtil.DaysToTargetDate));
        // Counts the midnights between the two dates whatever the hour: two seconds back to
        // 23:59:59 already makes 1.
        Assert.Equal([2, 1, 0, -1, null, null], dates.Select(SAUtil.DaysToTargetDateWithFloat));
        Assert.Equal("2024-02-29 08:00:00", SAUtil.AddDays(-1, "2024-03-01 08:00:00"));
        // The half day is kept: one and a half days on from the clock's 00:00:01 on 1 March is
        // 12:00:01 on the 2nd.
        Assert.Equal("2024-03-02 12:00:01", SAUtil.AddDays(1.5f, ""));
    }

    [Fact]
    public void DurationsDropTheirFractions()
    {
        // Hours run on past 24 instead of turning into days, so 360000 seconds are 100 hours.
        Assert.Equal(["01:02:05", "00:00:59", "100:00:00"], new[] { 3725, 59.9f, 360000 }.Select(SAUtil.FormatTime));

        var start = new DateTime(2024, 1, 1, 10, 0, 0, 900);
        // Both times lose their fraction before they are subtracted: 0.9 and 2.1 seconds become 0
        // and 2, though only 1.2 seconds lie between. An end before the start gives 0, not a
        // negative number.
        Assert.Equal(2, CommonTools.GetSeconds(start, start.AddSeconds(1.2)));
        Assert.Equal(0, CommonTools.GetSeconds(start, start.AddDays(-1)));
    }

    [GameFact]
    public void TheGamesFoldersAreMadeWhenAskedFor()
    {
        var data = TestScope.OpenServices();
        var progress = SAUtil.GetFolderInPersist("Game3/TemplateProgress");
        Assert.Equal(data.PathOf("Game3/TemplateProgress"), progress.FullPath);
        Assert.True(Directory.Exists(progress.FullPath));
        Assert.True(Directory.Exists(SAUtil.GetFolderInTemp("share").FullPath));

        // A file now holds the name that the folder needs, so the folder cannot be made; the write
        // answers false instead of throwing.
        data.Write("thumbnail", "in the way");
        Assert.False(SAUtil.GetFolderInPersist("thumbnail/dark").File("a.png").WriteText("x"));
    }

    [GameFact]
    public void FilesByPathStayInsideThePlayersFolderAndFailuresAreReported()
    {
        var folder = TestScope.OpenServices();
        var file = $"{CFunc.GetLocalPath}/new/a.txt";
        CFunc.StreamWriter(file, "中");
        Assert.Equal("中", folder.Read("new/a.txt"));
        Assert.True(CFunc.FileCopy(file, folder.PathOf("b.txt")));
        // The target lies below a file, which cannot be a folder, so the copy fails and says so by
        // its result.
        Assert.False(CFunc.FileCopy(file, $"{file}/below-a-file"));

        // The path would lead back to the player's own folder, yet with its step upward it is not
        // written, and the failure is logged.
        CFunc.StreamWriter($"{CFunc.GetLocalPath}/new/../c.txt", "x");
        Assert.False(folder.Has("c.txt"));
        TestLog.AssertContains("文件写入失败:");

        var plain = CFunc.ReplaceFileStart(file);
        Assert.StartsWith("file:///", file);
        Assert.Equal((true, true), (CFunc.FileExists(file), CFunc.FileExists(plain)));
        CFunc.FileDelete(plain);
        Assert.Equal((false, false, ""), (CFunc.FileExists(file), CFunc.FileExists(plain), CFunc.StreamReader(file)));
    }

    [GameFact]
    public void APageMoveSlidesTheOldPageToTheMiddleAndCallsBothBack()
    {
        var player = Stage.Open();
        var (oldPage, newPage) = (Scene.Root.Add(new Node("Old", Place.Center(100, 100).At(-600, 50))), Scene.Root.Add(new Node("New", Place.Center(100, 100).At(700, 80))));
        var calls = new List<string>();
        CFunc.UIPageMove(oldPage, newPage, isLeft: true, () => calls.Add("old"), () => calls.Add("new"));

        // Halfway through, the old page has gone from -600 to about -300, while the new page
        // already stands in the middle. Both keep their own heights, 50 and 80.
        player.Wait(0.15);
        Assert.Equal(new Vector2(-300, 50), oldPage.AnchoredPosition, (a, b) => Vector2.Distance(a, b) < 25);
        Assert.Equal(new Vector2(0, 80), newPage.AnchoredPosition);
        player.Wait(0.25);
        Assert.Equal(0, oldPage.AnchoredPosition.X);
        Assert.Equal(["old", "new"], calls);
    }

    [Fact]
    public void ListsAndNumbersComeBackFromTextWithoutFailing()
    {
        Assert.Equal(["a,b,c", "", ""], new[] { CFunc.ListToStr(["a", "b", "c"]), CFunc.ListToStr([]), CFunc.ListToStr(null) });
        Assert.Equal(["a", "", "b"], CFunc.strToList("a,,b"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", CFunc.CommonMD5("abc"));
        Assert.Equal([12, 0, 0, 7], new object?[] { "12", "x", null }.Select(CFunc.ObjToInt32).Append(CFunc.getLayerID("block7")));
        // Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4; a number too large for
        // an int gives 0.
        Assert.Equal([2, 4, 0], new[] { 2.5, 3.5, 1e20 }.Select(CFunc.ObjToInt32));
        Assert.Equal((123, 1.5f, ".png"), (CFunc.FloatToInt100(1.239f, 100), CFunc.ObjToFloat("1.5"), CFunc.FileGetExtension("file:///a/b.png")));
    }

    [Fact]
    public void TextsSurviveTheirEncodings()
    {
        const string text = "ab 中文?>>~";
        Assert.Equal("a%20b%0A%E4%B8%AD", CFunc.UrlEncode("a b\n中"));
        // The two encoders differ in their padding: CFunc writes @ where Fun keeps =, so text from
        // one is not the same as text from the other.
        Assert.Equal(("YWI@", "YWI="), (CFunc.EncodeBase64("ab"), Fun.EncodeBase64("ab")));
        Assert.Equal(text, CFunc.DecodeBase64(CFunc.EncodeBase64(text)));
        Assert.Equal(text, CChangeStr.jje(CChangeStr.jja(text, 201), 201));
        // Places count digits from the end and skip letters: in "ab12c34" place 2 is 3 and place 4
        // is 1. Place 0 acts like 1, and a place beyond the four digits gives 0.
        Assert.Equal([4, 4, 3, 1, 0], new[] { 0, 1, 2, 4, 5 }.Select(place => CFunc.Get_EndNumber("ab12c34", place)));
    }

    [GameFact]
    public void ALongerScreenedWordIsMaskedBeforeTheOneInsideIt()
    {
        // The shorter word is added first on purpose: masking in list order would turn "catfish"
        // into "***fish".
        Fun.szBadChar.AddRange(["cat", "catfish"]);
        Assert.Equal("*** and *******", Fun.GetShieldTxt("cat and catfish", "*"));
        Assert.Equal(8, Fun.HaveShieldTxt("cat and catfish", 1));
    }

    [GameFact]
    public void TheGeneralHelpersMeasureFindAndCopy()
    {
        Stage.Open();
        // 16777217 is the first whole number that a float cannot hold, so seconds that passed
        // through one would end in 16, not 17.
        Assert.Equal(("01:02:05", "100:00:00", "4660:20:17"), (Fun.showHMS(3725), Fun.showHMS(360000), Fun.showHMS(16777217)));
        // A Chinese character counts as two: 3 for "abc" and 4 for the other two.
        Assert.Equal((7, 0), (Fun.TextLength("abc中文"), Fun.TextLength("")));
        Assert.Equal(["GIF", "", ""], new byte[][] { [71, 73, 70], [137, 80, 78], [71] }.Select(Fun.GetPicType));
        TestLog.AssertContains("fewer than two bytes");
        Fun.Log("a passing note", 42);
        Fun.Msg("another");
        Assert.DoesNotContain(TestLog.Messages, message => message.Contains("a passing note", StringComparison.Ordinal));
        // Counts whole cycles, so 7 seconds hold 3 cycles of 2; a cycle of zero length gives 0
        // instead of failing.
        Assert.Equal((3, 0), (Fun.TimeCycle(new DateTime(1, 1, 1, 0, 0, 7), 2), Fun.TimeCycle(DateTime.Now, 0)));

        var tree = Scene.Root.Add(new Node("Tree") { new Node("Leaf") { new Node("Leaf") }, new Node("Leaf").Hidden(), new Node("Twig") });
        // The search goes on below a match, so the nested leaf is found too, after its parent,
        // while the hidden leaf is left out.
        Assert.Equal([tree.Children[0], tree.Children[0].Children[0]], Fun.FindGameObjectsInChild(tree, "Leaf"));
        Assert.Same(tree.Children[0], Fun.FindGameObjectChild(tree, "Leaf"));
        Assert.Null(Fun.FindGameObjectChild(tree, "Root"));

        var original = new Dictionary<string, List<int>> { ["a"] = [1, 2] };
        var copy = Fun.DeepCopy(original);
        original["a"].Add(3);
        // The inner list must be copied as well: a copy of the dictionary alone would show the
        // added 3.
        Assert.Equal([1, 2], copy["a"]);
    }

    [Theory]
    [InlineData(1.5f, 2, "150")]
    [InlineData(1.5f, 5, "150k")]
    [InlineData(1.2345f, 4, "12.35k")]
    [InlineData(1, 15, "1aa")]
    public void BigNumbersAreWrittenWithUnits(float m, int e, string text) => Assert.Equal(text, Fun.moneyToABC(m, e));

    [Fact]
    public void BigNumbersStayNormalised()
    {
        // Numbers are held as a mantissa and a power of ten. Each result is brought back to a
        // mantissa from 1 up to 10, so 0.5e3 becomes 5e2; zero has no such form and keeps its
        // exponent.
        Assert.Equal((true, 5f, 2), (Fun.checkE(0.5f, 3, out var m, out var e), m, e));
        Assert.Equal((true, 0f, 7), (Fun.checkE(0, 7, out m, out e), m, e));
        Assert.Equal((true, 1f, 4), (Fun.addE(9.5f, 3, 5, 2, out m, out e), m, e));
        Assert.Equal((true, 5f, 2), (Fun.subE(1, 3, 5, 2, out m, out e), m, e));
        // 1e3 less 2e3 would be negative, so the call answers false and hands back the first
        // number unchanged.
        Assert.Equal((false, 1f, 3), (Fun.subE(1, 3, 2, 3, out m, out e), m, e));
        // The result matches 3e4 times 10 to the power 250, far beyond what a float could hold as
        // one number.
        Assert.Equal((true, 3f, 254), (Fun.computCatBy(250, 10, 3, 4, out m, out e), m, e));
    }

    [Fact]
    public void TheColourCycleHasNoJumps()
    {
        for (var step = -10; step < 620; step++)
        {
            var (a, b) = (Fun.GetLineColor(0, 1, step / 100f, 0, 1), Fun.GetLineColor(0.01f, 1, step / 100f, 0, 1));
            // Two points 0.01 apart must differ by 0.01 over the three channels together; a jump
            // at a seam would make the sum larger, a flat stretch smaller. The sweep runs from
            // -0.1 to 6.19 to cross the seams at both ends.
            Assert.Equal(0.01f, Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B), 0.001f);
        }
    }
}
