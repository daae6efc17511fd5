/*
 * Runs the jigsaw's gallery of finished pictures and the panel that unlocks a picture for a
 * watched video. Each test goes through Start, which brings a player to the home screen with the
 * data tables loaded, and then opens the window under test. Saved settings and files set the scene
 * beforehand, and the checks read both the screen and what has been stored. The unlock tests share
 * OpenUnlockPanel, which must run after the tables are in, as it looks the picture up there.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Puzzles.Jigsaw;

public sealed class WorksGalleryTests
{
    /// <summary>On the home screen, past its first tutorial, where the developer's window opens the gallery.</summary>
    private static Player Start(PlayerOptions options)
    {
        // TryAdd keeps a value the test has set itself.
        options.Settings.TryAdd("galleryTutorialEnableKey", 0);
        // Reaching the scene is not enough: the tables are waited for separately, and the unlock
        // tests search them right afterwards.
        return Player.Start(options).UntilScene(SceneNames.Home).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded).Wait(1);
    }

    [GameFact]
    public void FinishedPicturesHangInTheGalleryInTheOrderFirstSeenAndATapShowsOneWhole()
    {
        // Both pictures have stars but the work file lists only g2-004, so g2-001 has to be found
        // through its stars and added behind it, although its name sorts first.
        var player = Start(new()
        {
            Settings = { ["Game2TemplateMaxStartNum_g2-004"] = 1, ["Game2TemplateMaxStartNum_g2-001"] = 3 },
            Files = { ["Game2/MyWork/MyWork.mwk"] = "g2-004\n" },
        });
        var gallery = Game2WorksGallery.Open();
        player.Wait(0.5);

        // The listed work keeps its place; the other finished one follows, and an unplayed picture is not a work.
        Assert.Equal(["g2-004", "g2-001"], gallery.Works);
        // Opening the gallery also writes the completed list back, so the order holds the next
        // time.
        Assert.Equal("g2-004\ng2-001\n", SAUtil.GetFolderInPersist("Game2/MyWork").File("MyWork.mwk").ReadText());
        Assert.True(player.Sees("work_g2-001"));
        Assert.False(player.Sees("work_g2-002"));
        Assert.False(player.Sees("emptyText"));

        // Each thumbnail is its own stored shape, cut from the middle of its picture.
        var thumbnail = gallery.Node.Descendants().First(node => node.Name == "work_g2-001").Find("thumbnail")!.Require<Game2GalleryMaskTextureGroup>();
        // The shape index is read from the settings, so this fails if showing the gallery has
        // stored none for the picture.
        var shape = Game2DataManager.allGalleryMaskTextureGroupInfoList[player.GetInt("Game2GalleryMaskTextureGroupShapeIndex_g2-001")!.Value];
        Assert.Equal(shape.groupInternalOffsetList.Count, thumbnail.Units.Count);
        Assert.All(thumbnail.Units, unit => Assert.NotNull(unit.selfImage.Picture));

        player.Tap("work_g2-001").Wait(0.5);
        Assert.Equal("g2-001", gallery.shownWork);
        Assert.True(player.Sees("workPicture"));
        player.Tap("closeWorkBtn").Wait(0.2);
        Assert.False(player.Sees("WorkView"));
        player.Tap("closeBtn").Wait(0.5);
        Assert.False(player.Sees(nameof(Game2WorksGallery)));
    }

    [GameFact]
    public void WithoutWorksTheGallerySaysHowToGetOne()
    {
        var player = Start(new());
        Game2WorksGallery.Open();
        player.Wait(0.5);
        Assert.True(player.Sees("emptyText"));
        Assert.Empty(Game2DataManager.myWorksTemplateNameList);
    }

    [GameFact]
    public void AWatchedVideoUnlocksThePictureForGoodAndOpensIt()
    {
        // A locked state of 1 means locked; the video is set to run to its end, and the state must
        // then be stored as 0.
        var player = Start(new() { Videos = VideoMode.Complete, Settings = { ["Game2TemplateLockedState_g2-003"] = 1 } });
        var panel = OpenUnlockPanel("g2-003");
        player.Wait(0.5);
        Assert.False(player.Sees(nameof(Game2UnlockTemplatePanel) + "/Frame/Fit/Body/pictureBg/listItemCellParent/g2-003/Level"));

        // The scene's name can change before its controller exists, so both are waited for, within
        // a limit of 10.
        player.Tap("unlockButton").Until(() => Scene.Name == SceneNames.Jigsaw && Game2Controller.Instance is not null, 10);
        Assert.Equal(0, player.GetInt("Game2TemplateLockedState_g2-003"));
        Assert.Equal("g2-003", ScenePath.Instance.templateName);
        Assert.True(panel.IsDestroyed);
    }

    [GameTheory]
    [InlineData(VideoMode.Close)]
    [InlineData(VideoMode.None)]
    public void ABrokenOffOrMissingVideoLeavesThePictureLockedAndTheButtonReady(VideoMode videos)
    {
        var player = Start(new() { Videos = videos, Settings = { ["Game2TemplateLockedState_g2-003"] = 1 } });
        var panel = OpenUnlockPanel("g2-003");
        // Two steps are few enough to catch the button while it is still waiting for a video.
        player.Wait(0.5).Tap("unlockButton").Step(2);
        if (videos == VideoMode.None)
        {
            // No video yet: the button waits under a loading sign, then gives up.
            Assert.False(panel.UnlockInteractable);
            Assert.True(player.Sees("spinner"));
            // Half a second beyond the button's own waiting time, so the loading sign must have
            // gone by now.
            player.Wait(Game2RewardVideoButton.waitingTime + 0.5);
            Assert.False(player.Sees("bottomArea/spinner"));
        }

        player.Wait(1);
        Assert.True(panel.UnlockInteractable);
        Assert.Equal(1, player.GetInt("Game2TemplateLockedState_g2-003"));
        Assert.NotEqual(SceneNames.Jigsaw, Scene.Name);
    }

    /// <summary>
    /// Opens the panel as a tap on a list cell would. The panel takes its picture from a cell, so
    /// one is built for the named record and added to the scene, 5000 to the side to keep it clear
    /// of the panel. First throws if the free list has no such picture.
    /// </summary>
    private static Game2UnlockTemplatePanel OpenUnlockPanel(string level)
    {
        var record = MyDataSourceMgr.Instance.game2FreeList.First(each => each.name == level);
        var cell = new ListItemCell(GameIndex.Jigsaw, 620);
        Scene.Root.Add(new Node("Cells", Place.Center(620, 850).At(5000, 0)) { cell });
        cell.SetItemData(record, 2);
        return ScenePath.Open(new Game2UnlockTemplatePanel()).SetProperty(cell);
    }
}
