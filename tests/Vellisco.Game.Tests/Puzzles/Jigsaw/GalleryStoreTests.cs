/*
 * Checks what Game2DataManager keeps between plays: the list of the player's works, the thumbnail
 * shape given to a picture, the interstitial counters and the state that decides which picture is
 * new. Its members are static, so the tests that touch storage call TestScope.OpenServices before
 * they load or save. They then read the result twice, through the manager and straight from the
 * file or setting behind it, so that a changed key or format fails even where loading and saving
 * still agree.
 */
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Puzzles;

namespace Vellisco.Game.Tests.Puzzles.Jigsaw;

public sealed class GalleryStoreTests
{
    [GameFact]
    public void EveryThumbnailShapeFitsItsSizeAndSitsInTheMiddleOfThePicture()
    {
        var shapes = Game2DataManager.allGalleryMaskTextureGroupInfoList;
        Assert.Equal(31, shapes.Count);
        // Offsets count from zero, so the comparison is strict: a 3 x 1 bar may hold x from 0 to 2
        // and y 0.
        Assert.All(shapes, shape => Assert.All(shape.groupInternalOffsetList, cell =>
            Assert.True(cell.x < shape.groupSize.x && cell.y < shape.groupSize.y)));

        // The 3 x 1 bar shows the middle row of fifths: x from 0.2 to 0.8, y from 0.4.
        Assert.Equal([new Rect(0.2f, 0.4f, 0.2f, 0.2f), new Rect(0.4f, 0.4f, 0.2f, 0.2f), new Rect(0.6f, 0.4f, 0.2f, 0.2f)],
            Game2DataManager.GalleryWindows(shapes[0]).Select(Round));
    }

    [GameFact]
    public void ThePlayersWorksAndAThumbnailsShapeAreKept()
    {
        TestScope.OpenServices();
        Game2DataManager.LoadMyWorksData();
        // With no file yet, loading gives an empty list, not null, so AddRange can follow at once.
        Assert.Empty(Game2DataManager.myWorksTemplateNameList);
        Game2DataManager.myWorksTemplateNameList.AddRange(["g2-003", "g2-001"]);
        Game2DataManager.SaveMyWorksData();
        Assert.Equal("g2-003\ng2-001\n", SAUtil.GetFolderInPersist("Game2/MyWork").File("MyWork.mwk").ReadText());
        // The list still holds both names here, so this also proves that loading replaces it:
        // appending would leave four.
        Game2DataManager.LoadMyWorksData();
        Assert.Equal(["g2-003", "g2-001"], Game2DataManager.myWorksTemplateNameList);

        var shape = Game2DataManager.GalleryShapeIndex("g2-002");
        Assert.InRange(shape, 0, 30);
        // The first call picks a shape and stores it under a key ending in the picture's name;
        // later calls must return that same number.
        Assert.Equal(shape, Game2DataManager.GalleryShapeIndex("g2-002"));
        Assert.Equal(shape, Settings.GetInt("Game2GalleryMaskTextureGroupShapeIndex_g2-002"));

        Game2DataManager.DeleteAllWorksData();
        Assert.False(SAUtil.GetFolderInPersist("Game2/MyWork").File("MyWork.mwk").Exists);
    }

    [GameFact]
    public void AFolderThatAFileStandsInTheWayOfIsAnErrorInTheLogAndItsFilesAreNotWritten()
    {
        TestScope.OpenServices();
        // A plain file now holds the name Game2, so no folder can be made under it.
        Assert.True(DataFolder.Persistent.File("Game2").WriteText("in the way"));

        var folder = Game2DataManager.GetFolderInPersist(Game2DataManager.TextureGroupFolder);
        Assert.Contains(TestLog.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Game2/TextureGroup", StringComparison.Ordinal));
        // The folder object is still handed back, and the failure shows as a false result instead
        // of an exception.
        Assert.False(folder.File("g2-001.tgp").WriteText("0,1,1,0,0\n"));
    }

    [GameTheory]
    [InlineData("Game2EnterTemplateTotalNum")]
    [InlineData("Game2EnterTemplateInterShowEnable")]
    [InlineData("Game2CompleteTemplateTotalNum")]
    [InlineData("Game2CompleteTemplateInterShowEnable")]
    public void TheInterstitialCountersStartAtNoneAndAreKeptUnderTheirKeys(string key)
    {
        (Func<int> get, Action<int> save) = key switch
        {
            "Game2EnterTemplateTotalNum" => (Game2DataManager.GetEnterTemplateTotalNum, Game2DataManager.SaveEnterTemplateTotalNum),
            "Game2EnterTemplateInterShowEnable" =>
                (Game2DataManager.GetEnterTemplateInterShowEnable, Game2DataManager.SaveEnterTemplateInterShowEnable),
            "Game2CompleteTemplateTotalNum" => (Game2DataManager.GetCompleteTemplateTotalNum, Game2DataManager.SaveCompleteTemplateTotalNum),
            _ => ((Func<int>)Game2DataManager.GetCompleteTemplateInterShowEnable, (Action<int>)Game2DataManager.SaveCompleteTemplateInterShowEnable),
        };
        // The switch above picks the methods without running them, so the services are open before
        // the first read.
        TestScope.OpenServices();
        Assert.Equal(0, get());
        save(4);
        Assert.Equal((4, 4), (get(), Settings.GetInt(key)));
    }

    [GameFact]
    public void TheNextBrandNewPictureIsNeitherBegunNorLockedNorTheOneBeingPlayed()
    {
        TestScope.OpenServices();
        // Each of the first three names fails one condition: "a" has 4 cells placed, "b" is locked
        // and "c" is current, which leaves "d".
        Game2DataManager.galleryTemplateNameList = ["a", "b", "c", "d"];
        Game2DataManager.currentTemplateName = "c";
        Game2DataManager.SetCorrectGridNodeNum("a", 4);
        Game2DataManager.SetTemplateLockedState("b", 1);
        Assert.Equal("d", Game2DataManager.FindNextBrandNewTemplate());
    }

    /// <summary>
    /// Windows are worked out in floats, so a sum of fifths can miss 0.6 by a tiny amount; four
    /// decimals make exact comparison possible.
    /// </summary>
    private static Rect Round(Rect rect) =>
        new(MathF.Round(rect.X, 4), MathF.Round(rect.Y, 4), MathF.Round(rect.Width, 4), MathF.Round(rect.Height, 4));
}
