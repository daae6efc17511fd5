/*
 * Runs vellisco and Vellisco.Driver as child processes and judges them from outside, by exit code,
 * error lines and answers on standard output. Each of those tests gives its processes a TempFolder
 * as data folder, and the lock test lets three drivers compete for the same one. The last test
 * needs no process of its own: it plays the scene of Probe.StartCounter through Player and
 * restarts it.
 */
namespace Vellisco.Game.Tests.Hosts;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("vellisco", "--size 10x10", "not a size")]
    [InlineData("vellisco", "--server ftp://host", "not a server")]
    [InlineData("vellisco", "--frobnicate", "--frobnicate")]
    [InlineData("vellisco", "--developer", "no display")]
    [InlineData("Vellisco.Driver", "--clock soon", "--clock")]
    [InlineData("Vellisco.Driver", "--developer", "cannot be written")]
    public void AStartThatCannotWorkIsOneLineAndAFailure(string program, string options, string complaint)
    {
        using var folder = new TempFolder();
        // A plain file stands where the data path needs a folder, so "file/data" cannot be
        // created. That is the complaint of the last row; the other rows must name their own
        // trouble as the single error line, in spite of the bad folder.
        folder.Write("file", "");
        using var process = ChildProcess.Dotnet(
            program, ["--data", folder.PathOf("file/data"), .. options.Split(' ')], ("SDL_VIDEO_DRIVER", "offscreen"));

        Assert.InRange(process.Finish(), 1, 2);
        Assert.Contains(complaint, Assert.Single(process.Errors));
    }

    /// <summary>Deleting the lock file, or putting another in its place, does not let a second copy in; the first one's end does.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFolderStaysLockedHoweverItsLockFileIsReplaced(bool replaced)
    {
        using var folder = new TempFolder();
        using var first = ChildProcess.Dotnet("Vellisco.Driver", ["--data", folder.Path]);
        // The answer to this command proves that the first driver is up and has the folder before
        // the lock file is touched. Without it the second driver could win the race.
        first.WriteLine("wait 0.1");
        Assert.StartsWith("""{"ok":true""", first.ReadLine());

        File.Delete(folder.PathOf("vellisco.lock"));
        if (replaced)
            folder.Write("vellisco.lock", "");
        using (var second = ChildProcess.Dotnet("Vellisco.Driver", ["--data", folder.Path]))
        {
            Assert.Equal(1, second.Finish());
            Assert.Contains("Another copy", Assert.Single(second.Errors));
        }

        // The third driver may start only after this end, because the lock lasts as long as the
        // first process does.
        Assert.Equal(0, first.Finish());
        using var third = ChildProcess.Dotnet("Vellisco.Driver", ["--data", folder.Path]);
        Assert.Equal(0, third.Finish());
    }

    [Theory]
    [InlineData("wait 0.1", 0)]
    [InlineData("dance", 1)]
    public void TheDriverAnswersEachCommandAndItsStatusTellsOfAFailure(string command, int status)
    {
        using var folder = new TempFolder();
        using var driver = ChildProcess.Dotnet("Vellisco.Driver", ["--data", folder.Path]);
        // The comment and the empty line are skipped, so the first answer read belongs to the
        // command and the second to "get". A failed "dance" does not stop the commands after it;
        // it shows again only in the exit status, 1.
        driver.WriteLine($"# A comment gets no answer.\n\n{command}\nget \"no such key\"");

        Assert.StartsWith(status == 0 ? """{"ok":true""" : """{"ok":false,"error":""", driver.ReadLine());
        Assert.Equal("""{"ok":true,"value":null}""", driver.ReadLine());
        Assert.Equal(status, driver.Finish());
    }

    [GameFact]
    public void ARestartKeepsTheDataAndMovesTheClockOn()
    {
        var player = Player.Start(new() { Boot = Probe.StartCounter, Settings = { ["clicks"] = 41, ["钱 \"x\""] = "y" } });
        // One tap takes the stored 41 to 42, and the restart destroys the scene, which writes
        // "destroyed". The clock moves 400 days and then one hour on from noon, hence 13:00 below.
        player.UntilScene("Counter").Tap("Button").Skip(TimeSpan.FromDays(400)).Restart(after: TimeSpan.FromHours(1));

        Assert.Equal((42, 1, "y"), (player.GetInt("clicks"), player.GetInt("destroyed"), player.GetString("钱 \"x\"")));
        Assert.Equal("2031-04-05 13:00:00", (string?)player.Try("quit")["clock"]);
        player.Kill();
    }
}
