/*
 * Serves a mebibyte of random bytes as the chapter colours, starts the game up to the home screen,
 * and checks that the log holds exactly one short excerpt of them and that no message carries
 * control characters other than line feeds and tabs.
 */
using Vellisco.Engine.Diagnostics;
using Vellisco.Game.Tests.Startup;

namespace Vellisco.Game.Tests.Story.Chapters;

/// <summary>What a server sends reaches the log only as a short excerpt that can be read.</summary>
public sealed class ServedColoursTests
{
    [GameFact]
    public void ServedChapterColoursAreLoggedAsAShortPrintableExcerpt()
    {
        var binary = new byte[1 << 20];
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        new Random(33).NextBytes(binary);
        var server = TestScope.Own(new LoopbackServer { ["/resource/vellisco/test/Android/bgColorOversea.txt"] = Reply.Ok(binary) });
        StartUp.Begin(new() { Server = server.Url }).UntilHome();
        Assert.Contains("/resource/vellisco/test/Android/bgColorOversea.txt", server.Requests);

        Assert.Single(TestLog.Messages, message => message.StartsWith("Served chapter colours: ", StringComparison.Ordinal) && message.Length < 200);
        Assert.All(TestLog.Messages, message =>
        {
            Assert.InRange(message.Length, 0, Log.MaxMessage + 40);
            Assert.DoesNotContain(message, c => char.IsControl(c) && c is not ('\n' or '\t'));
        });
    }
}
