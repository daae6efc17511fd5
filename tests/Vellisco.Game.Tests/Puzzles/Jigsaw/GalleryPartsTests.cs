/*
 * Covers the parts around the jigsaw board: the saved cell marks, the works and thumbnail files,
 * the winning routine, asset bundles fetched over HTTP, the copied board used for pictures, and
 * two small buttons. Tests of a running level open it through JigsawStage and act on Level2,
 * stepping or waiting so that routines spread over frames can finish. The file and button tests
 * build their own nodes.
 */
using System.Numerics;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Puzzles;
using static Vellisco.Game.Tests.Puzzles.Jigsaw.JigsawStage;

namespace Vellisco.Game.Tests.Puzzles.Jigsaw;

public sealed class GalleryPartsTests
{
    [Fact]
    public void TheBoardsCellFileKeepsEachCellsMarksAndPassesOverLinesOffTheGrid()
    {
        var nodes = Board();
        nodes[0, 0].occupyState = true;
        nodes[8, 3].occupyState = nodes[8, 3].placedResult = true;
        var text = Game2GridNodeFile.Write(nodes);
        var lines = text.Split('\n');
        // Each of the 81 cells ends with a line break, so the split leaves one empty string after
        // the last.
        Assert.Equal(82, lines.Length);
        Assert.Equal("0,0,1,0,-1", lines[0]);
        Assert.Equal("8,3,1,1,-1", lines[(8 * 9) + 3]);

        var read = Board();
        // The added lines have an x of 9, an x of -1, a y that is no number, and too few fields.
        // Each must be passed over without an exception and without changing a cell.
        Game2GridNodeFile.Read(text + "9,0,1,1,-1\n-1,2,1,1,-1\n3,x,1,1\n2,2\n", read);
        Assert.Equal(
            [.. GridIndex.All().Select(cell => (nodes[cell.x, cell.y].occupyState, nodes[cell.x, cell.y].placedResult))],
            GridIndex.All().Select(cell => (read[cell.x, cell.y].occupyState, read[cell.x, cell.y].placedResult)));
    }

    [GameFact]
    public void TheCellFileAndEveryFolderOfTheJigsawsCanBeForgotten()
    {
        TestScope.OpenServices();
        Game2GridNodeFile.Save("g2-001", Board());
        Assert.True(SAUtil.GetFolderInPersist("GridNode").File("g2-001.nod").Exists);
        // A name that would climb out of the folder yields null instead of a file.
        Assert.Null(Game2GridNodeFile.File("../escape"));
        Game2GridNodeFile.Delete("g2-001");
        Assert.False(SAUtil.GetFolderInPersist("GridNode").File("g2-001.nod").Exists);

        Game2DataManager.myWorksTemplateNameList.Add("g2-001");
        Game2DataManager.SaveMyWorksData();
        // The content need not be a picture, as only the file's existence is tested.
        SAUtil.GetFolderInPersist("Game2/Thumbnail").File("g2-001.png").WriteText("x");
        Game2DataManager.DeleteAllWorksData();
        Game2DataManager.DeleteAllTemplateThumbnail();
        Assert.False(SAUtil.GetFolderInPersist("Game2/MyWork").File("MyWork.mwk").Exists);
        Assert.False(SAUtil.GetFolderInPersist("Game2/Thumbnail").File("g2-001.png").Exists);
    }

    [GameFact]
    public void TheFinishingRoutineHoldsTheScreenWhileTheTraySlidesAwayAndEndsTheTutorial()
    {
        // The tutorial is switched on first, so that finding it off later shows that winning ended
        // it.
        var player = Open(new() { Settings = { ["Game2TutorialEnableState"] = 1 } }).Wait(1);
        Level2.GameWin();
        // One frame is enough for the mask to appear and the state to change; the tray needs the
        // longer wait below.
        player.Step();
        Assert.True(Level2.totalMaskPanel.Active);
        Assert.False(Game2DataManager.tutorialEnableState);
        Assert.Equal(Game2GameState.Win, Game2DataManager.currentGameState);

        player.Wait(1);
        Assert.False(Level2.totalMaskPanel.Active);
        Assert.Equal(-1000, Level2.bottomAreaRT.AnchoredPosition.Y, 1);
        // The filter keeps order and repeats, so each message must be logged once, in this order.
        Assert.Equal(["拼图完成！", "游戏胜利"], TestLog.Messages.Where(message => message is "拼图完成！" or "游戏胜利"));
    }

    [GameFact]
    public void ABundleFetchedByAddressBecomesTheLevelsOnlyWhenItArrives()
    {
        var player = Open().Wait(1);
        var before = Level2.currentGameAssetBundle;
        string refused;
        // The address is taken while the server runs, and the server is disposed straight after,
        // so nothing answers there any more.
        using (var gone = new LoopbackServer())
            refused = gone.Url + "/resource/vellisco/test/Android/" + Level;

        var arrived = 0;
        Level2.LoadTemplateAssetBundle(refused, () => arrived++);
        // Waiting for the logged failure matters: checked sooner, the zero count and the unchanged
        // bundle would prove nothing.
        player.Until(() => TestLog.Messages.Contains("==========网络错误，获取AB包失败"));
        Assert.Equal(0, arrived);
        Assert.Same(before, Level2.currentGameAssetBundle);

        var hosted = TestScope.Own(new LoopbackServer(Path.Join(ContentFolder.Root, "server")));
        Level2.LoadTemplateAssetBundle(hosted.Url + "/resource/vellisco/test/Android/" + Level, () => arrived++);
        // The load ends some frames after the call, and the new bundle must be in place by the
        // time the callback has run.
        player.Until(() => arrived == 1);
        Assert.NotSame(before, Level2.currentGameAssetBundle);
        Assert.NotNull(Level2.currentGameAssetBundle!.Picture(Level + ".png"));
    }

    [GameFact]
    public void TheBoardsCopyIsDrawnIntoTheThumbnailWhilePlayingAndAtFullSizeOnceWon()
    {
        var player = Open().Wait(1);
        var piece = TrayPieces()[0];
        player.DragHome(piece);
        // The copy takes the state of the board as it stands: cells of the placed piece get the
        // colour texture, those still in the tray the grey one.
        Level2.CreatOriginalTextureAreaDuplicate();
        var cell = piece.rightGridNodeIndexList[0];
        Assert.Same(Level2.currentColorTexture, Level2.duplicateTextureUnitsArray[cell.x, cell.y].selfRawImage.Picture);

        var other = TrayPieces()[0].rightGridNodeIndexList[0];
        Assert.Same(Level2.currentGreyTexture, Level2.duplicateTextureUnitsArray[other.x, other.y].selfRawImage.Picture);
        // Placing a piece after the copy was made must recolour the copy's cells too.
        Level2.TextureGroupPlacedCorrect(TrayPieces()[0]);
        Assert.Same(Level2.currentColorTexture, Level2.duplicateTextureUnitsArray[other.x, other.y].selfRawImage.Picture);

        var thumbnailDone = false;
        Level2.CaptureThumbnail(() => thumbnailDone = true);
        // The capture finishes over the following frames, so the file is read only after these
        // steps.
        player.Step(2);
        Assert.True(thumbnailDone);
        var thumbnail = SAUtil.GetFolderInPersist("Game2/Thumbnail").File(Level + ".png").ReadPicture()!;
        Assert.Equal(new Vector2(512, 512), thumbnail.Size);

        // Winning changes where a capture goes: to the SaveShare folder, as a square whose size is
        // only bounded here, instead of the 512 by 512 thumbnail.
        Level2.GameWin();
        player.Step();
        Level2.CaptureThumbnail();
        player.Step(2);
        var share = SAUtil.GetFolderInPersist("Game2/SaveShare").File(Level + ".png").ReadPicture()!;
        Assert.InRange(share.Width, 100, 2000);
        Assert.Equal(share.Width, share.Height, 1);
    }

    [GameTheory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(-1, false, false)]
    public void TheTwoFacedButtonShowsOneFaceForEachState(int state, bool first, bool second)
    {
        // The faces are the node's first two children. State 0 shows the first and 1 the second;
        // any other value, such as 2 or -1, hides both.
        var button = new Game2AlternativeButton();
        var node = new Node("AlternativeButton") { new Node("Face0"), new Node("Face1"), button };
        button.SetState(state);
        Assert.Equal((first, second), (node.Children[0].Active, node.Children[1].Active));
    }

    [GameFact]
    public void AViewTabShowsItsColoursOnlyWhileItIsTheOneShown()
    {
        Player.Start().Wait(0.5);
        var (colour, grey) = (Resources.RequirePicture(Ui.IconPath("star")), Resources.RequirePicture(Ui.IconPath("star-empty")));
        var (image, text) = (new Image(), new Label("Works"));
        var tab = new Game2ViewIndicatorButton(image, text, colour, grey);
        // The Button sits on the same node as the tab because SetInteractableState has to reach it
        // there.
        var node = Scene.Root.Add(new Node("ViewTab") { image, text, new Button(), tab });

        tab.SetActiveState(true);
        Assert.Equal((colour, Game2ViewIndicatorButton.ActiveTextColor), (image.Picture, text.Color));
        tab.SetActiveState(false);
        Assert.Equal((grey, Game2ViewIndicatorButton.InactiveTextColor), (image.Picture, text.Color));
        tab.SetInteractableState(false);
        Assert.False(node.Require<Button>().Interactable);
    }

    /// <summary>
    /// Gives each slot a fresh node carrying its own indices, so the board written and the board
    /// read into share nothing.
    /// </summary>
    private static Game2GridNode[,] Board()
    {
        var nodes = new Game2GridNode[9, 9];
        foreach (var cell in GridIndex.All())
            nodes[cell.x, cell.y] = new(cell.x, cell.y);
        return nodes;
    }
}
