/*
 * Checks which names the persistent data folder accepts and how its folders and files are written.
 * The engine works in a temporary folder opened for each test, and the data field reaches the same
 * folder directly, to plant obstacles and to read what really landed on disk. Refusals and
 * failures show as a null or false result together with a log entry.
 */
using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    private readonly TempFolder data = TestScope.OpenServices();

    [GameFact]
    public void OnlyPlainNamesBecomeFiles()
    {
        // Besides paths that climb or are absolute, this covers names that Windows treats
        // specially: a drive prefix, a trailing dot and a device name with an extension. The last
        // three are plain names that are refused all the same, in any case of letters for the
        // settings store.
        string?[] refused =
        [
            null, "", ".", "..", "../x", "a/b", @"a\b", "/etc/passwd", "C:x", "a\0b", "x.", "NUL.png", new('a', 300),
            "settings.sqlite", "Settings.sqlite-wal", "vellisco.json",
        ];
        Assert.All(refused, name => Assert.Null(DataFolder.Persistent.TryFile(name)));
        // "console.png" merely begins like a device name and has to pass.
        Assert.All([".db", "level 1.prog", "钱.png", "console.png"], name => Assert.NotNull(DataFolder.Persistent.TryFile(name)));
        TestLog.AssertContains("'../x'");
    }

    [GameFact]
    public void WritingMakesTheFoldersAndLeavesOnlyTheFile()
    {
        var folder = DataFolder.Persistent.Folder("Game3/Progress");
        var file = folder.File("a.prog");
        Assert.Null(file.ReadText());

        Assert.True(file.WriteText("a longer text"));
        // The second text is shorter, so a write that did not replace the whole file would leave a
        // tail of the first.
        Assert.True(file.WriteText("钱"));
        Assert.Equal("钱", data.Read("Game3/Progress/a.prog"));
        Assert.Equal([file], folder.Files());
    }

    [GameFact]
    public void AFailedWriteIsReportedAndLogged()
    {
        data.Write("Game1", "a file where the folder should be");

        Assert.False(DataFolder.Persistent.Folder("Game1").File("a.prog").WriteText("x"));
        TestLog.AssertContains("Could not write");
    }

    [GameFact]
    public void CreatingMakesEveryMissingFolderOnceAndAFileInTheWayIsLogged()
    {
        var folder = DataFolder.Persistent.Folder("Game3/TemplateProgress");
        Assert.True(folder.Create());
        // A folder that is already there counts as success.
        Assert.True(folder.Create());
        Assert.True(Directory.Exists(data.PathOf("Game3/TemplateProgress")));

        data.Write("Game1", "a file where the folder should be");
        Assert.False(DataFolder.Persistent.Folder("Game1/Progress").Create());
        Assert.Equal("a file where the folder should be", data.Read("Game1"));
        TestLog.AssertContains("Could not create");
    }
}
