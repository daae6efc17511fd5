/*
 * Checks how Game3DataManager keeps puzzle progress and star records. Progress goes to one .prog
 * text file per level, and the file is also written directly here to see how unusual text reads
 * back. Stars and flags are read back through the getters, with one look at the stored setting
 * itself. Each test opens the services before it touches any data.
 */
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Puzzles;

namespace Vellisco.Game.Tests.Puzzles.Differences;

public sealed class StoreTests
{
    [GameFact]
    public void ProgressIsOneNameALineAndReadsBackWithAnyLineEnd()
    {
        TestScope.OpenServices();
        // Saving takes no level name: it writes under this static one, while reading and deleting
        // are given a name.
        Game3DataManager.currentTemplateName = "g3-001";
        Assert.True(Game3DataManager.SaveTemplateProgressData(["a", "b"]));
        var file = SAUtil.GetFolderInPersist(Game3DataManager.ProgressFolderName).File("g3-001.prog");
        Assert.Equal("a\nb\n", file.ReadText());
        Assert.Equal(["a", "b"], Game3DataManager.getTemplateProgressData("g3-001"));

        // A final line end closes its line and adds none, so "" gives no names but "\n" gives one
        // empty name.
        foreach (var (text, lines) in new (string, string[])[] { ("a\r\nb\rc", ["a", "b", "c"]), ("", []), ("\n", [""]), ("a\n\nb\n", ["a", "", "b"]) })
        {
            file.WriteText(text);
            Assert.Equal(lines, Game3DataManager.getTemplateProgressData("g3-001"));
        }

        Game3DataManager.DeleteTemplateProgressData("g3-001");
        Assert.Equal((false, 0), (file.Exists, Game3DataManager.getTemplateProgressData("g3-001").Length));
    }

    [GameFact]
    public void ALevelNameThatIsNoPlainFileNameHasNoProgressFile()
    {
        var data = TestScope.OpenServices();
        // Each name holds a separator, a parent step or a line break. Saving must return false and
        // reading must give an empty array, not throw.
        foreach (var name in new[] { "../escape", "a/b", "/root", "..", "a\\b", "a\nb" })
        {
            Game3DataManager.currentTemplateName = name;
            Assert.False(Game3DataManager.SaveTemplateProgressData(["1"]));
            Assert.Empty(Game3DataManager.getTemplateProgressData(name));
        }

        Assert.DoesNotContain(Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories), path => path.EndsWith(".prog", StringComparison.Ordinal));
    }

    [GameFact]
    public void TheBestNeverFallsAndTheFlagsStartUnset()
    {
        TestScope.OpenServices();
        Assert.Equal((0, false, true), (Game3DataManager.GetTemplateMaxStarNum("g3-001"), Game3DataManager.GetTemplatePerfectCompletedState("g3-001"),
            Game3DataManager.GetTutorialEnableState()));

        Game3DataManager.SetTemplateStarNum("g3-001", 3);
        Game3DataManager.SetTemplateStarNum("g3-001", 1);
        Assert.Equal((3, 3), (Game3DataManager.GetTemplateMaxStarNum("g3-001"), Game3DataManager.GetTemplateStarNum("g3-001")));
        // The stored setting holds the latest result, 1, while both getters still answer 3.
        Assert.Equal(1, Settings.GetInt(Game3PlayerPrefsKey.templateStarNumKey + "g3-001"));

        Game3DataManager.SetTutorialEnableState(false);
        Game3DataManager.SetTemplatePerfectCompletedState("g3-001", true);
        Assert.Equal((false, true), (Game3DataManager.GetTutorialEnableState(), Game3DataManager.GetTemplatePerfectCompletedState("g3-001")));
    }
}
