/*
 * Checks that logged text is cut to a length and cleared of control characters, strictly for an
 * excerpt and, for a whole message, with line breaks and tabs left in.
 */
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Engine.Tests.Diagnostics;

public sealed class LogTests
{
    /// <summary>
    /// The limit is 10 characters. Null becomes an empty string, and each control character becomes
    /// one replacement mark, so the escape sequence loses its effect while its printable rest
    /// stays. A longer text keeps its first ten characters and states its full length.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("#f6c453", "#f6c453")]
    [InlineData("a\nb\t\u0000\u001b[2J", "a\uFFFDb\uFFFD\uFFFD\uFFFD[2J")]
    [InlineData("0123456789abcdef", "0123456789… (16 characters)")]
    public void AnExcerptIsOneShortPrintableLine(string? text, string excerpt) => Assert.Equal(excerpt, Log.Excerpt(text, 10));

    [GameFact]
    public void ALineKeepsItsLinesButNeitherControlCharactersNorMoreThanItsLength()
    {
        var written = new List<string>();
        Log.Written += entry => written.Add(entry.Message);
        Log.Info("one\ntwo\tthree\u0007");
        Log.Warning(new string('x', 1 << 20));

        Assert.Equal("one\ntwo\tthree\uFFFD", written[0]);
        // The number given is the length before the cut, 1,048,576, and the note comes on top of
        // MaxMessage.
        Assert.Equal(new string('x', Log.MaxMessage) + $"… ({1 << 20} characters)", written[1]);
    }
}
