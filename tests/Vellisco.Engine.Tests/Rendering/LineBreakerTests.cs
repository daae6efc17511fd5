using Vellisco.Engine.Rendering;

namespace Vellisco.Engine.Tests.Rendering;

public sealed class LineBreakerTests
{
    private const float Size = 50;

    /// <summary>The lines of the text in a box as wide as the given number of Chinese characters, and whether each fits.</summary>
    private static (string[] Lines, bool Fit) Break(string text, float characters)
    {
        var width = Fonts.GlyphFor('中').Advance * Size * characters;
        var chars = RichText.Plain(text);
        var lines = LineBreaker.Break(chars, Size, 1, width);
        var words = lines.Select(line => string.Concat(chars[line.Start..line.End].Select(c => char.ConvertFromUtf32(c.CodePoint)))).ToArray();
        return (words, lines.All(line => line.Width <= width + 0.01f));
    }

    /// <summary>
    /// Wrapped text leaves nothing alone on its last line. In Chinese a last line of one to three characters (punctuation aside)
    /// takes a few from the line above, from the end of a sentence when one ends near, or half of a text too short for that. In
    /// words a last line of one word takes the last word of the line above, where that line keeps two words and the pair fits;
    /// a line that the text itself ends is left as it is. Other texts break as they fill.
    /// </summary>
    [GameTheory]
    [InlineData("放大看看：小东西最爱藏在细节里。", 14.5f, "放大看看：小东西最爱藏|在细节里。")]
    [InlineData("放大看看：小东西最爱藏在细节里。", 10.5f, "放大看看：小东西最爱|藏在细节里。")]
    [InlineData("小东西最爱藏在细节里，快来找找看吧。", 10.5f, "小东西最爱藏在细节|里，快来找找看吧。")]
    [InlineData("小东西藏在里。", 7.5f, "小东西藏在里。")]
    [InlineData("细节里。", 2.5f, "细节|里。")]
    [InlineData("去收金币", 3.5f, "去收|金币")]
    [InlineData("去收金币吧", 4.5f, "去收金|币吧")]
    [InlineData("两张图片这里不一样。在任意一张上点一下！", 16.5f, "两张图片这里不一样。|在任意一张上点一下！")]
    [InlineData("两张图片这里不一样在任意一张上点一下！", 16.5f, "两张图片这里不一样在任意一张|上点一下！")]
    [InlineData("Drag this piece to its place on the board!", 17, "Drag this piece to its place on|the board!")]
    [InlineData("Drag this piece to its place on the board!", 21, "Drag this piece to its place on the board!")]
    [InlineData("Tap here to open the house", 12, "Tap here to open|the house")]
    [InlineData("Open the door", 5, "Open the|door")]
    [InlineData("Good job\nfriend", 20, "Good job|friend")]
    [InlineData("at Main\n", 20, "at Main|")]
    [InlineData("Zoom in: small things love to hide in the details, a", 20, "Zoom in: small things love to hide in the|details, a")]
    public void WrappedTextLeavesNothingAloneOnItsLastLine(string text, float characters, string expected)
    {
        var (lines, fit) = Break(text, characters);
        Assert.Equal(expected, string.Join('|', lines));
        Assert.True(fit);
    }
}
