using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Home;

/// <summary>The story levels in their stages, laid out as a story list is and bound to the home screen as a scene would bind it.</summary>
public sealed class StoryListTests
{
    private static List<JigSawItemData> Levels => MyDataSourceMgr.Instance.game4FreeList;

    private static List<int> Stages => MyDataSourceMgr.Instance.StageTitleIndex;

    /// <summary>
    /// The story tab waits for its list to be laid out, then puts the level being played at the top: the first level below its
    /// stage's title, a first-stage level at its own row, a second-stage level one row further, below the second title.
    /// </summary>
    [GameTheory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(-2, false)]
    [InlineData(3, true)]
    public void TheStoryTabPutsTheLevelBeingPlayedAtTheTopOfTheStoryList(int playing, bool isFullUnlock)
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        Assert.True(Stages.Count >= 2, "The shipped story has two stages.");
        var level = playing > 0 ? playing : Stages[1] + -playing;
        Game4DataManager.SetCurrentPlayLevel(level);
        ScenePath.Instance.isFullUnlock = isFullUnlock;
        player.Tap("game4Button").Wait(1);

        var list = StoryForm(player);
        player.Wait(1);
        var row = level == 1 ? 0 : level - 1 >= Stages[1] ? level + 1 : level;
        Assert.Equal(0, list.OffsetOf(isFullUnlock ? 0 : row) ?? -1, 1);
    }

    [GameFact]
    public void StoryCellsZigzagDownTheirStagesAndANewLevelComesIntoColour()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        StoryForm(player);
        player.Step(2);
        Assert.Equal(["Chapter 1:", "The Lighthouse Cat"], [player.Text("StageTtile/Ribbon/title"), player.Text("StageTtile/Ribbon/titleContent")]);

        var (first, second) = (Cell(Levels[0]), Cell(Levels[1]));
        Assert.Equal(("01", "02"), (player.Text(Levels[0].name + "/numberHolder/Level"), player.Text(Levels[1].name + "/numberHolder/Level")));
        Assert.Equal(Levels[0].LevelTitle, player.Text(Levels[0].name + "/titleImg/LevelTitle"));

        // The first level is open and untried: new, grey, starless, on the left with its number and path on the right.
        Assert.True(first.levelIsUnlocked && first.isNewStoryLevel);
        Assert.True(player.Sees(Levels[0].name + "/Thumbnail/gray") && player.Sees(Levels[0].name + "/Thumbnail/new-badge"));
        Assert.False(player.Sees(Levels[0].name + "/Stars/Star1"));
        Assert.Equal((-80f, 470f), (first.Node.AnchoredPosition.X, first.Node.Find("numberHolder")!.AnchoredPosition.X));
        Assert.True(player.Sees(Levels[0].name + "/line0") && !player.Sees(Levels[0].name + "/line1"));

        // The second waits for a star of the first: locked, nothing new, on the right with its number on the left.
        Assert.False(second.levelIsUnlocked || second.isNewStoryLevel);
        Assert.True(player.Sees(Levels[1].name + "/Thumbnail/lockImg/lock") && !player.Sees(Levels[1].name + "/Thumbnail/gray"));
        Assert.Equal((80f, -470f), (second.Node.AnchoredPosition.X, second.Node.Find("numberHolder")!.AnchoredPosition.X));
        Assert.True(player.Sees(Levels[1].name + "/line1") && !player.Sees(Levels[1].name + "/line0"));

        // In a second the grey has gone and the new mark is all there.
        player.Wait(1.2);
        Assert.Equal(0, first.Node.Find("Thumbnail/gray")!.Require<Image>().Color.A, 2);
        Assert.Equal(1, first.Node.Find("Thumbnail/new-badge")!.Require<Image>().Color.A, 2);

        // A star of the first opens the second; the first shows its star and is no longer new.
        Game4DataManager.SetTemplateMaxStarNum(Levels[0].name, 1);
        Scene.Find("storyForm")!.GetBelow<RecyclingList>()!.Refresh();
        player.Step(2);
        Assert.True(Cell(Levels[1]).levelIsUnlocked && Cell(Levels[1]).isNewStoryLevel);
        Assert.False(Cell(Levels[0]).isNewStoryLevel || player.Sees(Levels[0].name + "/Thumbnail/gray"));
        Assert.Equal("star", player.Find(Levels[0].name + "/Stars/Star1").Picture);
    }

    [GameFact]
    public void TheLastStoryLevelHasNoPathOnward()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var list = StoryForm(player);
        list.MoveTo(list.Count - 1);
        player.Step(2);
        var last = Cell(Levels[^1]);
        Assert.False(last.Node.Find("line0")!.Active || last.Node.Find("line1")!.Active);

        // Below it the advice button ends the list.
        Assert.Same(list.RowAt(list.Count - 1), Scene.Find("StoryModeRespond"));
        Assert.True(player.Find("StoryModeRespond/respondBtn").Tappable);
    }

    /// <summary>An open story level starts in the scene of its kind and notes how far its stage has got; a newer one asks for an update.</summary>
    [GameFact]
    public void AStoryCellStartsItsLevelUnlessTheLevelNeedsANewerGame()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var list = StoryForm(player);
        player.Step(2);
        player.Tap(Levels[1].name).Step(2);
        Assert.Equal(Texts.Get("ID_UNLOCK_AFTER"), player.Text("unlockPop/Text"));

        Levels[0].version = ScenePath.Instance.projectVersion + 1;
        list.Refresh();
        player.UntilGone("unlockPop").Tap(Levels[0].name).Step(2);
        Assert.Equal(SceneNames.Home, player.Scene);
        Assert.Equal(Texts.Get("ID_UPDATGE_NEWVERSION"), player.Text("unlockPop/Text"));

        Levels[0].version = 0;
        player.UntilGone("unlockPop").Tap(Levels[0].name).UntilScene(SceneNames.Story);
        var director = ScenePath.Instance;
        Assert.Equal((true, Levels[0].name, Levels[0].gameType), (director.storyMode, director.templateName, director.game4GameType));
        Assert.Equal((1, 1), (Game4DataManager.GetGameCurrentLevel(), Game4DataManager.GetCurrentPlayLevel()));
    }

    [GameFact]
    public void ANationalDayCellStartsAHiddenObjectLevel()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var cell = new ListItemCell(GameIndex.NationalDay, 620);
        Scene.Root.Add(cell.Node);
        cell.SetItemData(new JigSawItemData { name = "g1-001", sequence = 1 }, 0);
        player.Step();
        Assert.True(cell.levelIsUnlocked);

        player.Tap("g1-001").UntilScene(SceneNames.HiddenObject);
        Assert.Equal("g1-001", ScenePath.Instance.templateName);
    }

    private static ListItemCell Cell(JigSawItemData level) => Scene.Find(level.name)!.Require<ListItemCell>();

    /// <summary>A title row for each stage, then its levels, one to a row, and the advice button last.</summary>
    private static RecyclingList StoryForm(Player player)
    {
        var list = new RecyclingList();
        Scene.Root.Add(new Node("storyForm", Place.Inset(0, 250, 0, 320)) { new Plate(Palette.Paper), new RectMask(), list, new SmoothScrollView() });
        GalleryRows.DefineStory(list);
        list.Init(Levels.Count + Stages.Count + 1, row =>
        {
            if (row == Levels.Count + Stages.Count)
            {
                var respond = list.TakeRow(GalleryRows.StoryRespondRow);
                respond.Require<StoryRespond>().Init(SAUtil.CalcPopUpAreaScale());
                return respond;
            }

            var stage = Stages.Select((start, i) => start + i).Count(first => first <= row) - 1;
            if (row == Stages[stage] + stage)
            {
                var title = list.TakeRow(GalleryRows.StoryStageTitleRow);
                title.Require<StageTitle>().setTitle(stage);
                return title;
            }

            var line = list.TakeRow(GalleryRows.StoryLevelRow);
            line.Require<ListItemLine>().Init(0);
            line.Require<ListItemLine>().itemCellList[0].SetItemData(Levels[row - stage - 1], 0);
            return line;
        });
        HomeStage.Home.game4List = list;
        player.Step();
        return list;
    }
}
