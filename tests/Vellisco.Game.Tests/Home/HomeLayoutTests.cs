/*
 * Measures how the home screen fits its bars, lists and cell grids to different screens, and what
 * the collection chooser does to that layout. Tests open the home screen at a given size or on the
 * chooser, then compare the rectangles that the player sees, or offsets of the middle area, which
 * holds the lists. The chooser's tests set `isCollectionShow` and the tab together in the opening
 * action, as both describe the page to be shown.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Home;

public sealed class HomeLayoutTests
{
    [GameFact]
    public void TheHomeScreenPutsAwayALevelsBanner()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        // Recording starts after the first opening, so the call found below comes from loading the
        // home scene again.
        var plugin = RecordingPlugin.Install();
        var calls = plugin.During(
            () =>
            {
                Scene.Load(SceneNames.Home);
                player.Step(3);
            }, PluginClasses.Ads);
        Assert.Contains("hideBanner", calls);
    }

    /// <summary>The lists begin under the top bar, lowered for a notch, and stand on the bottom bar, whose picture fits the screen.</summary>
    [GameTheory]
    [InlineData(1440, 2560, "bottomIphone")]
    [InlineData(1536, 2048, "bottomIpad")]
    [InlineData(1440, 3120, "bottomIphone")]
    public void TheListsFitBetweenTheBarsAndTheBottomBarFitsTheScreen(float width, float height, string bar)
    {
        var player = HomeStage.Open(new() { Settings = HomeStage.SeasonedSettings, Size = new(width, height) });
        var (top, middle, bottom) = (player.Find("TitleArea"), player.Find("MiddleArea"), player.Find("bottomRect"));
        // Player rectangles grow downwards, so the top bar's bottom edge must meet the list's top
        // edge; the next check does the same at the bottom bar.
        Assert.Equal(top.Position.Y + top.Size.Y, middle.Position.Y, 1);
        Assert.Equal(bottom.Position.Y, middle.Position.Y + middle.Size.Y, 1);
        Assert.True(player.Sees("bottomRect/" + bar));
        Assert.False(player.Sees("bottomRect/" + (bar == "bottomIpad" ? "bottomIphone" : "bottomIpad")));
    }

    /// <summary>
    /// The chooser leaves room below its cards; a chosen collection's list takes the bottom bar's place, and its back button
    /// leads to the chooser, with the tabs, again. A tab opened from the chooser stands its list on the bar.
    /// </summary>
    [GameFact]
    public void AChosenCollectionsListHasTheScreenToItselfUntilItsBackButton()
    {
        // The condition is true at once, since the chooser page is opened here without waiting for
        // a level list; the half second lets the page settle instead.
        var player = HomeStage.Open(
            HomeStage.Seasoned, () => (ScenePath.Instance.isCollectionShow, ScenePath.Instance.curGameIndex) = (true, GameIndex.CollectionPage),
            _ => true).Wait(0.5);
        var middleArea = Scene.Find("MiddleArea")!;
        Assert.True(player.Sees("collection1") && player.Sees("bottomRect") && !player.Sees("BackButton"));
        Assert.Equal(new(0, 158), middleArea.OffsetMin);

        player.Tap("collection2").Wait(1);
        // A collection is shown on the hidden-object tab, and the flag alone tells which one it
        // is.
        Assert.Equal((GameIndex.HiddenObject, 2), (ScenePath.Instance.curGameIndex, ScenePath.Instance.currentCollectionFlag));
        Assert.False(player.Sees("bottomRect"));
        Assert.Equal(System.Numerics.Vector2.Zero, middleArea.OffsetMin);
        // 2560 is the screen's full height, so the list reaches the very bottom where the bar was.
        Assert.Equal(2560, player.Find("MiddleArea").Position.Y + player.Find("MiddleArea").Size.Y, 1);

        player.Tap("BackButton").Wait(1);
        Assert.Equal(GameIndex.CollectionPage, ScenePath.Instance.curGameIndex);
        Assert.True(player.Sees("bottomRect") && player.Sees("collection1") && !player.Sees("BackButton"));

        player.Tap("bottomRect/Tabs/game3Button").Wait(1);
        // Leaving the chooser by a tab must undo both its own margin and the full-height layout:
        // the list ends at the bar's top edge.
        Assert.Equal(player.Find("bottomRect").Position.Y, player.Find("MiddleArea").Position.Y + player.Find("MiddleArea").Size.Y, 1);
    }

    [GameFact]
    public void ACollectionNumberOutsideTheThreeChangesNothing()
    {
        HomeStage.Open(
            HomeStage.Seasoned, () => (ScenePath.Instance.isCollectionShow, ScenePath.Instance.curGameIndex) = (true, GameIndex.CollectionPage),
            _ => true).Wait(0.5);
        // The call goes straight to the handler with 4, one past the last collection; page, flag
        // and bar must all stay as they were.
        Game0Control.Instance!.OnItemClick(4);
        Assert.Equal((GameIndex.CollectionPage, 1), (ScenePath.Instance.curGameIndex, ScenePath.Instance.currentCollectionFlag));
        Assert.True(Scene.Find("bottomRect")!.Active);
    }

    /// <summary>A grid of cells keeps its size down to 1:2, and below that takes the screen's share of the canvas's shape.</summary>
    [GameTheory]
    [InlineData(1440, 2560, 1)]
    [InlineData(1440, 2880, 1)]
    [InlineData(1440, 3120, 0.8205)]
    public void AGridOfCellsShrinksOnlyOnAPhoneNarrowerThanOneToTwo(float width, float height, float k)
    {
        var player = HomeStage.Open(new() { Settings = HomeStage.SeasonedSettings, Size = new(width, height) });
        var grid = new GridLayout(3, new(200, 200), new(20, 40));
        var set = new ItemCellSet();
        var node = Scene.Root.Add(new Node("Grid", Place.Center(660, 440).At(100, 0)) { grid, set, new Node("A"), new Node("B") });
        player.Step(2);
        Assert.Equal(k, node.Scale.X, 3);
        // Position and spacing shrink with the scale: 100 becomes about 82.1 and 40 about 32.8.
        Assert.Equal(100 * k, node.AnchoredPosition.X, 1);
        Assert.Equal(40 * k, grid.Spacing.Y, 2);
        Assert.Equal(k < 1, set.hasAdapt);

        // Adapting again must change nothing; a second shrinking would give 0.8205 × 0.8205, about
        // 0.673.
        set.CheckUIAdaptation();
        Assert.Equal(k, node.Scale.X, 3);
    }
}
