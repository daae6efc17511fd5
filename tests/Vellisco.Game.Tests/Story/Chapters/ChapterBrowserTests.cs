/*
 * Plays through the chapter lists of the home screen as a user would: tabs, chapter cards, level
 * cards, the puzzle scenes they open and the way back. OpenStoryTab and OpenFriendsTab lead to a
 * starting list, from which tests tap nodes by name and read texts, pictures and positions. What
 * is open depends on state that the tests set themselves: highest stars in the settings,
 * allStarCount on ScenePath, and ChapterRoles.Lookup for friends. Waits follow the taps because
 * lists and pop-ups need time before the next tap or read. The theories at the end check plain
 * calculations.
 */
using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Story;
using Vellisco.Game.Tests.Home;

namespace Vellisco.Game.Tests.Story.Chapters;

public sealed class ChapterBrowserTests
{
    /// <summary>
    /// Callers that need more settings pass a copy of SeasonedSettings, so that the shared
    /// dictionary stays as it is for other tests.
    /// </summary>
    private static Player OpenStoryTab(Dictionary<string, object>? settings = null)
    {
        var player = HomeStage.Open(new() { Settings = settings ?? HomeStage.SeasonedSettings });
        return player.Tap("game4Button").UntilNode("storyChapter1").Wait(0.5);
    }

    /// <summary>The friends' tab, with fifteen stars and only the first friend in the roles' table.</summary>
    private static Player OpenFriendsTab()
    {
        // A null from the lookup stands for a friend not met, which is how the second friend's
        // card comes to be locked.
        ChapterRoles.Lookup = role => role == 1 ? new RoleFacts(1, "role1", 1, 30, 100, false, 15) : null;
        var player = OpenStoryTab();
        // Set once the home screen is open and before the tab is tapped, because 15 stars are what
        // the friends' tab asks for.
        ScenePath.Instance.allStarCount = 15;
        return player.Tap("characterTab").UntilNode("characterChapter1").Wait(0.5);
    }

    [GameFact]
    public void TheStoryTabListsTheStoryChaptersWithTheirStarsAndNews()
    {
        // Chapter 1 has 11 levels of three stars, hence 33, of which the seeded level gives 2. The
        // 18 stands for six levels in chapter 2.
        var player = OpenStoryTab(new(HomeStage.SeasonedSettings) { ["Game4HighestStartNum_g4-1-01"] = 2 });
        Assert.Equal(("The Lighthouse Cat", "2/33", "0/18"), (player.Text("storyChapter1/Info/nameText"), player.Text("storyChapter1/Info/starHolder/starText"), player.Text("storyChapter2/Info/starHolder/starText")));
        Assert.False(player.Sees("storyChapter1/Cover/spinner"));

        // The first chapter's second level is open and was never played; the second chapter's first is new too.
        Assert.True(player.Sees("storyChapter1/new-badge") && player.Sees("storyChapter2/new-badge"));
        Assert.True(player.Sees("characterTab/Face/lock") && player.Sees("travelTab/Face/lock"));
    }

    /// <summary>
    /// 14 is one star short of the friends' tab. The travel tab stays locked even at 99, so stars
    /// alone do not open it.
    /// </summary>
    [GameTheory]
    [InlineData(14, "characterTab", "ID_RoleStory_Lock_info")]
    [InlineData(99, "travelTab", "ID_TravleTitleUnlockHint")]
    public void ALockedTabOnlySaysWhatOpensIt(int stars, string tab, string tip)
    {
        var player = OpenStoryTab();
        ScenePath.Instance.allStarCount = stars;
        player.Tap(tab).Wait(0.3);
        Assert.Equal(Texts.Get(tip), player.Text("unlockPop/Text"));
        Assert.True(player.Sees("storyChapter1"));
        // Index 0 is the story list: a tap on a locked tab must not switch lists.
        Assert.Equal(0, Game4Story.Instance.GetListIndexByItem());
    }

    [GameFact]
    public void FifteenStarsOpenTheFriendsWhoseUnmetOnesStayLocked()
    {
        var player = OpenFriendsTab();

        Assert.Equal(1, ScenePath.Instance.curClickListIndex);
        Assert.Equal(("Emma's Bakery", "Progress: 1/2"), (player.Text("characterChapter1/Info/nameText"), player.Text("characterChapter1/Info/chapterHolder/chapterText")));
        Assert.Equal(ListChapterCell.LockedName, player.Text("characterChapter2/Info/nameText"));

        player.Tap("characterChapter2").Wait(0.5);
        Assert.Equal(Texts.Get("ID_RoleStory_Character_Lock_info"), player.Text("unlockPop/Text"));
        Assert.False(ScenePath.Instance.chapterTitleRedDot);
    }

    [GameFact]
    public void AnOpenedCardKeepsItsBadgeHiddenWhenItsListIsDrawnAgain()
    {
        var player = OpenFriendsTab();
        Assert.True(player.Sees("characterChapter1/new-badge"));

        // Opens the chapter, goes back and leaves the tab once, so that the friends' list is drawn
        // anew before the badge is checked.
        player.Tap("characterChapter1").UntilNode("g4-21-01").Wait(0.5).Tap("backButton").UntilNode("characterChapter1").Wait(0.3);
        player.Tap("storyTab").UntilNode("storyChapter1").Wait(0.3).Tap("characterTab").UntilNode("characterChapter1").Wait(0.5);

        // The friends' list draws its cards again on every visit; the one opened in this visit of the home screen stays read.
        Assert.False(player.Sees("characterChapter1/new-badge"));
        // No level inside was opened, so the catalogue still calls the chapter new. The hidden
        // badge therefore rests on this visit and not on saved progress.
        Assert.True(Game4Story.Instance.GetCurListNewState(contentType.character, 1));
    }

    [GameFact]
    public void AFriendsLockedLevelShowsHowCloseThePlayerIs()
    {
        // Favour level 1 opens the friend's first level but not the second; the 30 of 100 points
        // are what the pop-up has to show.
        ChapterRoles.Lookup = role => role == 1 ? new RoleFacts(1, "role1", 1, 30, 100, false, 15) : null;
        var player = OpenStoryTab();
        ScenePath.Instance.allStarCount = 15;
        player.Tap("characterTab").UntilNode("characterChapter1").Wait(0.5).Tap("characterChapter1").UntilNode("g4-21-02").Wait(0.5);

        // A locked level shows its number but not its title.
        Assert.Equal("2- ? ? ?", player.Text("g4-21-02/level_Text"));
        player.Tap("g4-21-02").UntilNode("PopupPanel/root").Wait(0.5);
        Assert.Equal(("30/100", "1"), (player.Text("scrollbarText"), player.Text("levelBadge/Text")));
        // 30 of 100 gives 0.3, compared to three decimals because it is a float.
        Assert.Equal(0.3f, ChapterListController.Instance!.NotObtainedCard.FavourShare, 3);
        Assert.Contains("Emma", player.Text("infoText"));

        player.Tap("PopupPanel/root/closeBtn").UntilGone("PopupPanel/root");
        player.Tap("g4-21-01").UntilScene(SceneNames.Jigsaw);
        Assert.Equal(("g4-21-01", true, 5), (ScenePath.Instance.templateName, ScenePath.Instance.storyMode, ScenePath.Instance.game4GameType));
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void AFriendsJigsawKeepsItsNextButtonClearOfTheHintButton(int width, int height)
    {
        ChapterRoles.Lookup = role => role == 1 ? new RoleFacts(1, "role1", 1, 30, 100, false, 15) : null;
        var player = HomeStage.Open(new() { Size = new(width, height), Settings = HomeStage.SeasonedSettings });
        player.Tap("game4Button").UntilNode("storyChapter1").Wait(0.5);
        ScenePath.Instance.allStarCount = 15;
        player.Tap("characterTab").UntilNode("characterChapter1").Wait(0.5).Tap("characterChapter1").UntilNode("g4-21-01").Wait(0.5);
        player.Tap("g4-21-01").UntilScene(SceneNames.Jigsaw).UntilNode("hintBtn").Wait(1);

        // The three stand from left to right as stars, next button, hint button. Each right edge,
        // position plus width, must lie before the following left edge; touching already fails.
        var (stars, next, hint) = (player.Find("TopBar/Area1/Stars"), player.Find("nextBtn"), player.Find("hintBtn"));
        Assert.True(ScenePath.Instance.storyMode);
        Assert.True(next.Position.X + next.Size.X < hint.Position.X, $"The next button reaches {next.Position.X + next.Size.X}, the hint button starts at {hint.Position.X}.");
        Assert.True(stars.Position.X + stars.Size.X < next.Position.X, $"The stars reach {stars.Position.X + stars.Size.X}, the next button starts at {next.Position.X}.");
    }

    [GameFact]
    public void AChaptersLevelsOpenInTurnAndTheBackButtonLeadsToTheChapters()
    {
        var player = OpenStoryTab();
        player.Tap("storyChapter1").UntilNode("g4-1-04").Wait(0.5);
        // Inside a chapter the bottom bar is hidden and CurrentViewState is true; going back has
        // to undo both, as checked below.
        Assert.False(player.Sees("bottomRect"));
        Assert.True(Game4Story.Instance.CurrentViewState());
        Assert.Equal("Chapter 1: The Lighthouse Cat", player.Text("ContentStoryStageTitle/nameText"));

        // Level 4 is still locked, so the tap brings up the tip and leaves the scene as it is.
        player.Tap("g4-1-04").Wait(0.5);
        Assert.Equal(Texts.Get("ID_UNLOCK_AFTER"), player.Text("unlockPop/Text"));
        Assert.Equal(SceneNames.Home, player.Scene);

        // The back key of the device does what the bar's button does.
        Assert.NotNull(ContentListController.Instance!.OnBackClickEvent);
        ContentListController.Instance.OnBackClickEvent!();
        player.UntilNode("storyChapter1").Wait(0.3);
        Assert.True(player.Sees("bottomRect") && !Game4Story.Instance.CurrentViewState());
        // The handler exists while a chapter's levels are shown and is null again once the
        // chapters are back.
        Assert.Null(ContentListController.Instance!.OnBackClickEvent);
    }

    [GameFact]
    public void ALevelShowsItsStarsOnceItHasEarnedOne()
    {
        var player = OpenStoryTab(new(HomeStage.SeasonedSettings) { ["Game4HighestStartNum_g4-1-01"] = 2 });
        player.Tap("storyChapter1").UntilNode("g4-1-04").Wait(0.5);
        // Null stands for a missing star node as well as for one without a picture, so a level may
        // hide its stars either way.
        string? Star(string level, int i) => player.Nodes($"{level}/starsObj/Star{i}").FirstOrDefault()?.Picture;

        // Two earned stars fill the first two places. The picture's path is cut to its last part,
        // so its folder does not matter.
        Assert.Equal(["star", "star", "star-empty"], Enumerable.Range(1, 3).Select(i => Star("g4-1-01", i)?.Split('/')[^1]));

        // The open second level has earned nothing yet, and the locked fourth shows no stars either.
        Assert.All(new[] { "g4-1-02", "g4-1-04" }, level => Assert.All(Enumerable.Range(1, 3), i => Assert.Null(Star(level, i))));
        // Proves that g4-1-02 is open, so its missing stars come from having earned none and not
        // from a lock.
        Assert.True(Scene.Root.Descendants().First(node => node.Name == "g4-1-02").Require<ContentListItemCell>().levelIsUnlocked);
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheThreeTabsStandWholeOnTheScreen(int width, int height)
    {
        var player = HomeStage.Open(new() { Size = new(width, height), Settings = HomeStage.SeasonedSettings });
        player.Tap("game4Button").UntilNode("storyChapter1").Wait(0.5);
        var tabs = new[] { "storyTab", "characterTab", "travelTab" }.Select(player.Find).ToArray();

        Assert.All(tabs, tab => Assert.True(tab.Position.X >= 0 && tab.Position.X + tab.Size.X <= width, $"{tab.Name} spans {tab.Position.X} to {tab.Position.X + tab.Size.X} of {width}"));
        Assert.False(tabs[0].Overlaps(tabs[1]) || tabs[1].Overlaps(tabs[2]));
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheChaptersTitleBarMeetsTheHomeBarWithNoGapAbove(int width, int height)
    {
        var player = HomeStage.Open(new() { Size = new(width, height), Settings = HomeStage.SeasonedSettings });
        player.Tap("game4Button").UntilNode("storyChapter1").Wait(0.5).Tap("storyChapter1").UntilNode("g4-1-04").Wait(0.5);
        var (bar, home) = (player.Find("storyContentList/ContentStageTitle"), player.Find("Home/TitleArea"));
        // The title bar's top edge less the home bar's bottom edge: a positive value is a gap, a
        // negative one an overlap, and 1 either way is tolerated.
        Assert.InRange(bar.Position.Y - (home.Position.Y + home.Size.Y), -1, 1);
    }

    [GameFact]
    public void TheFirstChaptersElevenLevelsLeadIntoTheSecondChapter()
    {
        var settings = new Dictionary<string, object>(HomeStage.SeasonedSettings);
        // One star on each of levels 1 to 10 opens level 11. The 00 format pads the number to
        // match the level names, g4-1-01 to g4-1-10.
        for (var level = 1; level <= 10; level++)
            settings[$"Game4HighestStartNum_g4-1-{level:00}"] = 1;
        var player = OpenStoryTab(settings);
        player.Tap("storyChapter1").UntilNode("g4-1-04").Wait(0.5);
        // Drags the list upwards until level 11 comes into view. The limit of three makes a list
        // that does not scroll end in a failed assert and not in an endless loop.
        for (var fling = 0; fling < 3 && !player.Sees("g4-1-11"); fling++)
            player.Drag(new Vector2(720, 2000), new Vector2(720, 500), 0.5).Wait(1);
        Assert.Equal("11-Morning at the Harbour", player.Text("g4-1-11/level_Text"));
        Assert.False(player.Sees("g4-1-12"));

        // The scene is there before its puzzle is, so the test waits for IsReady before it plays
        // the solution.
        player.Tap("g4-1-11").UntilScene(SceneNames.Story).Until(() => PuzzleLevelController.Instance is { IsReady: true });
        // Level 11 is the chapter's last, so the next name is the first of chapter 2.
        Assert.Equal("g4-2-01", ScenePath.Instance.GetNextLevelName(GameIndex.Story));

        player.Play(Level.StoryStage.Solution("g4-1-11")).UntilNode("nextButton_lock").Wait(1.5).Tap("nextButton_lock").UntilScene(SceneNames.Differences);
        Assert.Equal(("g4-2-01", 2, 1), (ScenePath.Instance.templateName, ScenePath.Instance.curItemData!.stage, ScenePath.Instance.curItemData.level));
    }

    [GameFact]
    public void AStoryPuzzleOpensItsSceneAndNotesHowFarTheChapterIsRead()
    {
        // The stars on levels 1 and 2 open level 3; the stored 5 stands for having read further
        // already.
        var player = OpenStoryTab(new(HomeStage.SeasonedSettings)
        {
            ["game4CurrenLevel"] = 5,
            ["Game4HighestStartNum_g4-1-01"] = 1,
            ["Game4HighestStartNum_g4-1-02"] = 1,
        });
        player.Tap("storyChapter1").UntilNode("g4-1-03").Wait(0.5).Tap("g4-1-03").UntilScene(SceneNames.Jigsaw);

        var director = ScenePath.Instance;
        Assert.Equal((GameType.RotateLevel, GameIndex.Story, "g4-1-03"), (director.gameType, director.gameIndex, director.templateName));
        // game4CurrenLevel keeps the furthest level, so playing level 3 leaves it at 5, while
        // game4CurrentPlayLevel takes the 3.
        Assert.Equal((5, 3), (player.GetInt("game4CurrenLevel"), player.GetInt("game4CurrentPlayLevel")));
    }

    [GameFact]
    public void AStorySpotTheDifferenceIsWonAndLeadsBackToTheChapters()
    {
        // Three levels with one star each open the fourth, and their 3 stars return in the final
        // count below.
        var settings = new Dictionary<string, object>(HomeStage.SeasonedSettings)
        {
            ["Game4HighestStartNum_g4-1-01"] = 1,
            ["Game4HighestStartNum_g4-1-02"] = 1,
            ["Game4HighestStartNum_g4-1-03"] = 1,
            ["Game3TutorialEnableState"] = 0,
        };
        var player = OpenStoryTab(settings);
        player.Tap("storyChapter1").UntilNode("g4-1-04").Wait(0.5).Tap("g4-1-04").UntilScene(SceneNames.Differences)
            .Until(() => Game3Controller.Instance is { IsReady: true }).Wait(0.5);
        Assert.True(ScenePath.Instance.storyMode);

        // The differences are nodes named 1, 2, 3 and so on under the upper picture. The loop taps
        // the centre of each and ends at the first number that is not on screen.
        for (var n = 1; player.Sees($"{Game3Controller.UpperCopyName}/{n}"); n++)
            player.Tap(player.Find($"{Game3Controller.UpperCopyName}/{n}").Centre).Wait(0.3);
        player.UntilNode("quitButton").Wait(0.5).Tap("quitButton");
        player.UntilNode("backHomeButton").Wait(1).Tap("backHomeButton").UntilScene(SceneNames.Home).UntilNode("storyChapter1").Wait(0.5);

        // Any score from 1 to 3 stars is accepted; a missing setting counts as 0 and fails.
        Assert.InRange(player.GetInt("Game4HighestStartNum_g4-1-04") ?? 0, 1, 3);
        // The 3 seeded stars are added to the new ones: a level won with 3 gives 6/33.
        Assert.Equal($"{3 + player.GetInt("Game4HighestStartNum_g4-1-04")}/33", player.Text("storyChapter1/Info/starHolder/starText"));
    }

    [GameFact]
    public void TheStoryGuideLeadsFromTheTabToTheFirstChapterAndItsFirstLevel()
    {
        // A player who finished the first tutorial today still counts as new.
        var newPlayer = new Dictionary<string, object>(HomeStage.SeasonedSettings) { ["NewUser_ReqTime"] = "2030-03-01 11:00:00" };
        var player = HomeStage.Open(new() { Settings = newPlayer }, () => ScenePath.Instance.storyGuideSwitch = 1);
        var guide = TutorMgr.instance;
        // Step and visibility are awaited together, since the index alone would not show that the
        // guide is on screen.
        player.Until(() => guide.currentTutorIndex == TutorStep.StoryTab && guide.show).Wait(1);

        // The tab's bubble, which says what the hand points at, is drawn over the guide's cover while the guide is on the tab.
        var bubble = Scene.Find("game4TipBubble")!;
        Assert.Equal("Story mode is open!", player.Text("game4TipBubble/Text"));
        Assert.True(bubble.Get<SortOrder>()?.Order > Depth.Tutorial);

        player.Tap("game4Button").Until(() => guide.currentTutorIndex == TutorStep.StoryChapter && guide.show).Wait(0.5);
        Assert.True(HomeController.isInTutorial);
        // Once the guide has left the tab, the bubble must lose its raised order, or it would go
        // on lying over the guide's cover.
        Assert.Null(bubble.Get<SortOrder>());

        player.Tap("storyChapter1").Until(() => guide.currentTutorIndex == TutorStep.StoryLevel && guide.show).Wait(0.5);
        player.Tap("g4-1-01").UntilScene(SceneNames.Story);
        Assert.False(HomeController.isInTutorial);
        Assert.False(guide.show);
    }

    [GameFact]
    public void TheStoryGuideHoldsALevelBesideItsHole()
    {
        // This time lies on the test clock's own day, which makes the player count as new and the
        // guide start.
        var newPlayer = new Dictionary<string, object>(HomeStage.SeasonedSettings) { ["NewUser_ReqTime"] = "2030-03-01 11:00:00" };
        var player = HomeStage.Open(new() { Settings = newPlayer }, () => ScenePath.Instance.storyGuideSwitch = 1);
        var guide = TutorMgr.instance;
        player.Until(() => guide.currentTutorIndex == TutorStep.StoryTab && guide.show).Wait(1);

        // The guide's cover takes a tap on a level beside its hole: the level does not open, and the guide stays.
        Assert.Equal("TutorMgr/TutorOverlay/cover", (string?)player.Try($"tap {player.Find("g1-001").Centre.X} {player.Find("g1-001").Centre.Y}")["hit"]);
        // A level that had opened after all would have changed the scene within this second.
        player.Wait(1);
        Assert.Equal(SceneNames.Home, player.Scene);
        Assert.True(guide is { show: true, currentTutorIndex: TutorStep.StoryTab });
    }

    /// <summary>
    /// Types 4 and 5 have scenes of their own, while 1 and 0 share GameScene4.
    /// </summary>
    [Theory]
    [InlineData(4, "GameScene3")]
    [InlineData(5, "GameScene2")]
    [InlineData(1, "GameScene4")]
    [InlineData(0, "GameScene4")]
    public void ALevelsTypeChoosesItsScene(int gameType, string scene) => Assert.Equal(scene, ContentListItemCell.SceneFor(gameType));

    /// <summary>
    /// The rows fit a fade range of the height less 2560, at most 400, and 400 when that leaves
    /// nothing: 100 of 200 gives 0.5, and so does 200 of 400. Close to the ends the value snaps:
    /// 190 of 200 already gives 1, and 10 of 400 still gives 0.
    /// </summary>
    [Theory]
    [InlineData(2760, 0, 0)]
    [InlineData(2760, 100, 0.5)]
    [InlineData(2760, 190, 1)]
    [InlineData(2560, 200, 0.5)]
    [InlineData(2960, 200, 0.5)]
    [InlineData(5000, 10, 0)]
    [InlineData(5000, 380, 1)]
    public void TheTitleFadesInOverTheScrollingThatTheListAllows(float height, float offset, float alpha) =>
        Assert.Equal(alpha, ContentStageTitle.TitleAlpha(height, offset), 3);

    /// <summary>
    /// One row for the title plus half the levels, rounded up: 5 levels give 1 + 3 = 4 rows, and an
    /// empty chapter keeps the title row alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(5, 4)]
    public void ATitleRowStandsAboveTwoLevelsARow(int levels, int rows) => Assert.Equal(rows, ContentList.RowCount(levels));
}
