/*
 * Checks small parts of the home screen: the progress ratio, tab animation, collection list, red
 * dots, tip bubble, video buttons and top bar layout. Apart from the ratio, each test opens a home
 * screen through HomeStage, then drives it by taps or by calling a handler directly. A step or
 * wait usually follows, because the nodes read back through the player show the state of the last
 * step. The layout tests repeat this at several screen sizes and compare rectangles.
 */
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Home;

public sealed class WidgetTests
{
    /// <summary>
    /// The ratio is rounded, not cut: 12 / 45 = 0.2666… gives 0.267. A total of zero gives 0
    /// instead of a division by zero, even when some stars are counted as got.
    /// </summary>
    [Theory]
    [InlineData(12, 90, 0.133f)]
    [InlineData(12, 45, 0.267f)]
    [InlineData(0, 0, 0)]
    [InlineData(5, 0, 0)]
    public void ACollectionsProgressHasThreeDecimalsAndNoStarsToGetIsNone(int got, int total, float ratio) =>
        Assert.Equal(ratio, HomeTitleArea.Ratio(got, total));

    [GameFact]
    public void ATabHopsOnceWhenChosenAndGoesGreyAtOnceWhenLeft()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var tab = Scene.Find("game4Button")!.GetBelow<GameTabAnimController>()!;
        tab.Play(true);
        // The repeated choice comes before any step, while the hop is still current, and must
        // leave it so.
        tab.Play(true);
        Assert.Equal(GameTabAnimController.Select, tab.mySkg.Current()?.Name);

        tab.Play(false);
        player.Wait(1);
        Assert.Equal((GameTabAnimController.GreyIdle, false), (tab.mySkg.Current()?.Name, tab.isCurrent));

        // Once the hop has run out, the tab must settle into the idle of a chosen tab by itself.
        tab.Play(true);
        player.Wait(1);
        Assert.Equal(GameTabAnimController.SelectedIdle, tab.mySkg.Current()?.Name);
    }

    [GameFact]
    public void ChoosingACollectionListsItsLevels()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScenePath.Instance.isCollectionShow = true;
        HomeStage.Home.OnClickFindGame0_1Click();
        player.Wait(0.5).Tap("collection2").Wait(0.5);
        Assert.Equal((2, GameIndex.HiddenObject), (ScenePath.Instance.currentCollectionFlag, ScenePath.Instance.curGameIndex));
    }

    [GameFact]
    public void TheDevelopersWindowFadesButNeverVanishes()
    {
        var player = HomeStage.Open(HomeStage.Seasoned with { Developer = true });
        player.Tap("btnGM");
        var window = Scene.Find("UIGMToolsWindow")!.Require<UIGMToolsWindow>();
        // Twelve presses must end on the floor exactly, so a press made at LeastAlpha may not take
        // the window lower.
        for (var i = 0; i < 12; i++)
            window.OnClickBtnSubAlphaCallback();
        Assert.Equal(UIGMToolsWindow.LeastAlpha, window.Node.Find("content")!.Alpha, 3);
    }

    [GameFact]
    public void TheStoryTabsMarkShowsOnceInAHomeScreensLife()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var home = HomeStage.Home;
        // Cleared by hand so that the next call counts as the first showing, whatever happened
        // while the screen opened.
        home.redDotHasShow = false;
        home.SetGame4RedDotFun(true);
        Assert.True(player.Sees("redDotImage"));

        home.SetGame4RedDotFun(false);
        home.SetGame4RedDotFun(true);
        Assert.False(player.Sees("redDotImage"));

        // The decoration mark goes by its own count, so it still shows after the story tab's mark
        // is used up.
        home.decorateNoneUseCount = 1;
        home.CheckDecorateRedDot();
        Assert.True(player.Sees("decorateRedDot"));
    }

    /// <summary>
    /// The bubble needs all three at once: empty progress, no stars and a tab not yet opened. Each
    /// later row breaks just one of them.
    /// </summary>
    [GameTheory]
    [InlineData("", 0, false, true)]
    [InlineData("-1", 0, false, false)]
    [InlineData("key", 3, false, false)]
    [InlineData("", 0, true, false)]
    public void TheStoryTabsBubbleSpeaksOnlyToAPlayerWhoHasNotBeenIn(string firstLevelProgress, int firstLevelStars, bool tabOpened, bool isShown)
    {
        // A copy, so that setting the two level keys does not write into Seasoned's own settings.
        var settings = new Dictionary<string, object>(HomeStage.Seasoned.Settings)
        {
            ["Game4Progress_g4-1-01"] = firstLevelProgress,
            ["Game4HighestStartNum_g4-1-01"] = firstLevelStars,
        };
        var player = HomeStage.Open(new() { Settings = settings });
        if (tabOpened)
        {
            // The visit has to outlast the screen it was made on, so the scene is loaded again and
            // the new home screen decides about the bubble.
            player.Tap("game4Button").Wait(1).Tap("game1Button").Wait(1);
            Scene.Load(SceneNames.Home);
            player.Step().Until(() => HomeController.Instance is { game1CreatComplete: true }).Wait(0.5);
        }

        Assert.Equal(isShown, player.Sees("game4TipBubble"));
        // True in every row, so a hidden bubble cannot be put down to there being no new level.
        Assert.True(HomeStage.Home.hasNewLevel);
    }

    [GameFact]
    public void AVideoButtonOfTheBorrowingKindAnswersToTheFindTabsHandler()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var banner = Scene.Find("BottomBar")!.Require<ListBannerBar>();
        HomeStage.Home.findBtn.Node.Add(new RewardVideoButton(RewardType.BannerReward, banner));
        // This button is given no handler of its own; the click has to find the banner through the
        // button on findBtn.
        var borrower = Scene.Root.Add(Ui.Button("borrower", Place.Center(300, 150), "", null).Node).Add(new RewardVideoButton(RewardType.BannerReward) { type = RewardVideoButton.BorrowsHomeHandler });
        player.Step();

        borrower.OnRewardVideoButtonClick();
        Assert.Same(banner, borrower.targetRewardVideoButtonHandle);
    }

    /// <summary>
    /// The settings and sign-in buttons, the festival knot and the star count with its star stand apart on every screen; on a narrow
    /// canvas, such as a tall phone's, the star count is narrower rather than running under the sign-in button.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    [InlineData(1080, 2400)]
    public void TheTopBarsButtonsKnotAndStarCountStandApart(int width, int height)
    {
        var player = HomeStage.Open(HomeStage.Seasoned with { Size = new(width, height) });
        (ScenePath.Instance.SignSwitch, ScenePath.Instance.allStarCount) = (1, 20);
        // The sign-in switch was set after the screen opened, so the button's visibility has to be
        // worked out again.
        HomeStage.Home.checkSignBtnShow();
        player.Step();

        // The star stands over the pill's end, which is its own part; the pill is taken from there on.
        var star = player.Find("StarCount/star");
        var pill = player.Find("StarCount");
        var parts = new[] { "settingBtn2", "NewYearKnot", "signBtn" }.Select(player.Find).Append(star).ToList();
        // Skip(i + 1) pairs each part only with those after it: four parts give six pairs, and
        // none is compared with itself.
        foreach (var (one, other) in parts.SelectMany((one, i) => parts.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Overlaps(other), $"{one.Path} overlaps {other.Path}");
        // Take(3) leaves out the star, which was appended last and is meant to overlap the pill.
        Assert.DoesNotContain(parts.Take(3), pill.Overlaps);
        Assert.Equal(width / 2f, pill.Centre.X, tolerance: 1);
    }

    /// <summary>The festival knot and the button under it stay inside the top bar, clear of the story tab's chapter switches.</summary>
    [GameTheory]
    [InlineData(1440, 2560)]
    [InlineData(1536, 2048)]
    [InlineData(1080, 2400)]
    public void TheFestivalKnotCoversNothingUnderTheTopBar(int width, int height)
    {
        var player = HomeStage.Open(HomeStage.Seasoned with { Size = new(width, height) });
        player.Tap("game4Button").Wait(1);

        var bar = player.Find("TitleArea");
        var knot = player.FindAll("NewYearKnot").Concat(player.FindAll("NewYearKnot/icon")).ToList();
        // Assert.All passes on an empty list, so the count makes sure that both the knot and its
        // icon were found.
        Assert.Equal(2, knot.Count);
        Assert.All(knot, part => Assert.True(part.Position.Y + part.Size.Y <= bar.Position.Y + bar.Size.Y, $"{part.Path} hangs below the top bar."));
        var tabs = player.Nodes("ChapterTitleButtons").Where(seen => seen.Tappable).ToList();
        // Without this, the overlap check below would pass when no chapter switch was on screen.
        Assert.NotEmpty(tabs);
        Assert.DoesNotContain(tabs, tab => knot.Any(tab.Overlaps));
    }
}
