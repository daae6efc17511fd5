/*
 * Checks how Game1DataManager stores level progress, best times and collection totals, without
 * opening a level. Each test first calls TestScope.OpenServices, then writes through the manager
 * or straight to storage and reads back the other way. Progress lives in a .prog file per level,
 * while the collection total is a setting.
 */
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;

namespace Vellisco.Game.Tests.HiddenObject.Level;

public sealed class StoreTests
{
    /// <summary>
    /// Plain comma-separated names and a bracketed, quoted list give the same result, with or
    /// without a space. An empty file gives one empty name, not an empty list.
    /// </summary>
    [GameTheory]
    [InlineData("a,b", new[] { "a", "b" })]
    [InlineData("[\"a\",\"b\"]", new[] { "a", "b" })]
    [InlineData("[\"a\", \"b\"]", new[] { "a", "b" })]
    [InlineData("", new[] { "" })]
    public void ProgressIsReadInEitherForm(string text, string[] names)
    {
        TestScope.OpenServices();
        SAUtil.GetFolderInPersist("Game1").File("g1-001.prog").WriteText(text);
        Assert.Equal(names, Game1DataManager.getProgress("g1-001"));
    }

    [GameFact]
    public void ProgressIsWrittenAsPlainNamesAndALevelNameThatIsNoFileNameHasNone()
    {
        var data = TestScope.OpenServices();
        Game1DataManager.SaveProgress("g1-001", ["3", "1"]);
        Assert.Equal("3,1", SAUtil.GetFolderInPersist("Game1").File("g1-001.prog").ReadText());
        Assert.Null(Game1DataManager.getProgress("g1-002"));

        // Names that hold a separator or step upwards could leave the folder, so saving them does
        // nothing and reading them gives null.
        foreach (var name in new[] { "../escape", "a/b", "/root", ".." })
        {
            Game1DataManager.SaveProgress(name, ["1"]);
            Assert.Null(Game1DataManager.getProgress(name));
        }

        Assert.Equal(["g1-001.prog"], Directory.GetFiles(data.Path, "*.prog", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    [GameFact]
    public void BestTimesShowAsMinutesAndSeconds()
    {
        TestScope.OpenServices();
        Assert.Equal("", Game1DataManager.IsShowRewardMinTime("a"));
        Game1DataManager.SetRewardMinTime("a", 75);
        // 3600 seconds are 60 minutes, and the minutes wrap to 00 because hours are not shown. 75
        // seconds read as 01:15, and a level without a time gives an empty text.
        Game1DataManager.SetRewardMinTime("b", 3600);
        Assert.Equal(("01:15", "00:00"), (Game1DataManager.IsShowRewardMinTime("a"), Game1DataManager.IsShowRewardMinTime("b")));
    }

    [GameFact]
    public void ACollectionsTotalOnlyGrows()
    {
        TestScope.OpenServices();
        Game1DataManager.UpdateCollectionTotalStarNum(2, 36);
        // A lower total must not replace the 36 already stored.
        Game1DataManager.UpdateCollectionTotalStarNum(2, 30);
        Assert.Equal(36, Game1DataManager.GetCollectionTotalStarNum(2));
        Assert.Equal(36, Settings.GetInt("CollectionTotalStarNum_2"));
    }
}
