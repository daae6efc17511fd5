/*
 * Exercises the home screen's level lists: the first lesson, locks, tabs, scrolling, redrawing and
 * thumbnails. `HomeStage.Open` takes the stored settings and, where a tab other than the usual one
 * is wanted, an action that picks the tab and a condition that tells when its list is built. Tests
 * then act through the player or call `HomeController` directly, and read rows, offsets and the
 * current tab back. `ScenePath.Instance` carries the tab and chosen level between the home screen
 * and a level, so trips into a level and back depend on it.
 */
using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Home;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Home;

public sealed class GalleryTests
{
    [GameFact]
    public void ANewPlayerIsShownTheFirstLevelAndCanStartNothingElse()
    {
        var player = HomeStage.Open();
        Assert.True(HomeController.isInTutorial);
        Assert.Equal(0, player.GetInt("galleryTutorialEnableKey"));
        Assert.Equal("Tap the first picture to start!", player.Wait(1).Text("tipTxt"));

        // The spotlight lets the tap through only onto the first level.
        player.Tap("bottomRect/Tabs/game3Button");
        // The tap on the puzzle tab was swallowed, so the tab is unchanged.
        Assert.Equal(GameIndex.HiddenObject, ScenePath.Instance.curGameIndex);
        player.Tap("g1-001").UntilScene(SceneNames.HiddenObject);
        // Entering the level ends the lesson as well as choosing the template.
        Assert.Equal(("g1-001", GameType.Normal, false), (ScenePath.Instance.templateName, ScenePath.Instance.gameType, HomeController.isInTutorial));
    }

    [GameFact]
    public void TheFirstLessonIsTheOnlyTipOnTheScreenAndTheStoryTabsBubbleFollowsIt()
    {
        var player = HomeStage.Open().Wait(1);
        Assert.True(player.Sees("startClickTip"));
        Assert.False(player.Sees("game4TipBubble"), "The story tab's bubble points at a tab that the first lesson keeps shut.");

        player.Tap("g1-001").UntilScene(SceneNames.HiddenObject);
        ScenePath.Instance.ReturnHome();
        // The home screen is built anew on return, and its instance may be null meanwhile. The
        // pattern treats that as not ready, and waits for the list rather than just the scene.
        player.UntilScene(SceneNames.Home).Until(() => HomeController.Instance is { game1CreatComplete: true }).Wait(1);
        Assert.Equal("Story mode is open!", player.Text("game4TipBubble/Text"));
    }

    /// <summary>Back from a puzzle, as the home screen reopens the tab that was left.</summary>
    [GameTheory]
    [InlineData(GameIndex.Differences, 1440, 2560)]
    [InlineData(GameIndex.Jigsaw, 1440, 2560)]
    [InlineData(GameIndex.Jigsaw, 1536, 2048)]
    [InlineData(GameIndex.Differences, 1440, 3120)]
    public void ThePuzzleTabComesBackWithItsSwitchLitOnItsSideAndNoWayUpFromTheTop(int tab, float width, float height)
    {
        // Each puzzle tab has its own completion flag, so the condition has to ask for the list of
        // the tab that was chosen.
        var player = HomeStage.Open(
            new() { Settings = HomeStage.SeasonedSettings, Size = new(width, height) }, () => ScenePath.Instance.curGameIndex = tab,
            home => tab == GameIndex.Differences ? home.game3CreatComplete : home.game2CreatComplete);

        var (lit, dark, level) = tab == GameIndex.Differences ? ("toggleDif", "toggleJigsaw", "g3-001") : ("toggleJigsaw", "toggleDif", "g2-001");
        Assert.True(player.Sees("difJagSawToggleGroup") && player.Sees(level));
        Assert.True(Scene.Find(lit)!.Require<Toggle>().IsOn);
        Assert.False(Scene.Find(dark)!.Require<Toggle>().IsOn);
        Assert.False(player.Sees("LocationBtnUp"), "At the top of the list the up button has nowhere to go.");

        // The dark side still switches over.
        player.Tap(dark).Wait(1);
        Assert.Equal(tab == GameIndex.Differences ? GameIndex.Jigsaw : GameIndex.Differences, ScenePath.Instance.curGameIndex);
    }

    [GameFact]
    public void ALockedLevelOnlySaysWhatOpensIt()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        Assert.Equal(("Level 1", "Level 2"), (player.Text("g1-001/Level"), player.Text("g1-002/Level")));
        Assert.True(player.Sees("g1-002/Thumbnail/lock") && !player.Sees("g1-001/Thumbnail/lock"));

        player.Tap("g1-002").Wait(0.5);
        Assert.Equal(SceneNames.Home, player.Scene);
        Assert.Equal(Texts.Get("ID_UNLOCK_AFTER"), player.Text("unlockPop/Text"));

        // The toast stands clear of the level that it is about and of every level's name, once it has grown.
        var toast = player.Wait(0.6).Find("unlockPop");
        // The toast is measured after it has grown, since a smaller one could pass without being
        // clear of the level.
        Assert.False(toast.Overlaps(player.Find("g1-002")), $"The toast at {toast.Position} covers the locked level.");
        Assert.DoesNotContain(player.Nodes().Where(node => node.Name == "Level"), name => name.Overlaps(toast));
        // The stored time may be one second behind the running count-down, so it can be equal or
        // one higher. A missing value counts as 0 and fails while time is left.
        Assert.InRange(player.GetInt("Game1PreviousRemainingTime") ?? 0, HomeStage.Home.curcountDown_Game1, HomeStage.Home.curcountDown_Game1 + 1);
    }

    [GameFact]
    public void AStarOpensTheNextLevelAndALevelKeepsItsNumberFromTheList()
    {
        // One star on the first level opens the second and no more; the third stays locked.
        var player = HomeStage.Open(new() { Settings = new(HomeStage.SeasonedSettings) { ["Game1HighestStartNum_g1-001"] = 1 } });
        Assert.False(player.Sees("g1-002/Thumbnail/lock"));
        Assert.True(player.Sees("g1-003/Thumbnail/lock"));
    }

    [GameFact]
    public void ComingBackFromALevelReopensItsTabWhereItWasLeft()
    {
        // Three stars for each of g1-001 to g1-030. The values are typed as objects so that the
        // entries can be joined with the other settings; a key present twice would make
        // `ToDictionary` throw.
        var stars = Enumerable.Range(1, 30).ToDictionary(i => $"Game1HighestStartNum_g1-{i:000}", object (_) => 3);
        // With so many stars both rooms are open already, so that no unlock window covers the list.
        var rooms = new Dictionary<string, object> { ["room_lock_state_room2"] = 3, ["room_lock_state_room3"] = 3 };
        var player = HomeStage.Open(new() { Settings = new(HomeStage.SeasonedSettings.Concat(stars).Concat(rooms).ToDictionary()) });

        // The stars still bring new furniture, whose window is put away first.
        if (player.Wait(0.5).Sees("continueBtn"))
            player.Tap("continueBtn").Wait(0.5);
        player.Drag(new Vector2(720, 2000), new Vector2(720, 600), 0.5).Wait(1.5);
        var centre = HomeController.GetScreenCenterItem(game1List());
        // The row is nullable, and a comparison with null is false, so a list without a middle row
        // fails here too.
        Assert.True(centre > 2, $"The list did not scroll: row {centre} is in the middle.");

        // A cell starting between 900 and 1600 is well inside the list, so the tap at its centre
        // does not land on a bar.
        var cell = player.Nodes().First(seen => seen.Name.StartsWith("g1-") && seen.Position.Y > 900 && seen.Position.Y < 1600);
        player.Tap(cell.Centre).UntilScene(SceneNames.HiddenObject);
        ScenePath.Instance.ReturnHome();
        player.UntilScene(SceneNames.Home).Until(() => HomeController.Instance is { game1CreatComplete: true }).Wait(1);
        Assert.Equal(GameIndex.HiddenObject, ScenePath.Instance.curGameIndex);
        // One row either way is allowed. The fallback of -1 cannot pass, as the lowest row
        // accepted is 2.
        Assert.InRange(HomeController.GetScreenCenterItem(game1List()) ?? -1, centre!.Value - 1, centre.Value + 1);

        // Looked up at each call, because the home scene is left and loaded again between the two
        // uses.
        static Vellisco.Engine.UI.RecyclingList game1List() => Scene.Find("game1List")!.Require<Vellisco.Engine.UI.RecyclingList>();
    }

    [GameFact]
    public void TheWheelScrollsTheListAndTheLocateButtonGoesBackToTheNewestLevel()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        // A negative turn of the wheel moves down the list, away from the newest level near the
        // top.
        player.Wheel(new Vector2(720, 1300), -30).Wait(2);
        var list = Scene.Find("game1List")!.Require<Vellisco.Engine.UI.RecyclingList>();
        Assert.True(HomeController.GetScreenCenterItem(list) > 5);

        player.Tap("LocationBtnUp").Wait(1.5);
        Assert.InRange(HomeController.GetScreenCenterItem(list) ?? -1, 0, 2);
    }

    /// <summary>
    /// With the fifth puzzle the newest, the down button puts its row second: the list is pulled on past it, towards the end,
    /// and glides back to the row above, and a tap on either button meanwhile changes nothing.
    /// </summary>
    [GameTheory]
    [InlineData(GameIndex.Jigsaw)]
    [InlineData(GameIndex.Differences)]
    public void ThePuzzlesDownButtonGlidesBackToTheRowAboveTheNewestLevel(int tab)
    {
        var settings = new Dictionary<string, object>(HomeStage.SeasonedSettings) { ["Game2HighestLevel"] = 5, ["Game3HighestLevel"] = 5 };
        var player = HomeStage.Open(new() { Settings = settings }, () => ScenePath.Instance.curGameIndex = tab,
            home => tab == GameIndex.Differences ? home.game3CreatComplete : home.game2CreatComplete).Wait(1);
        var list = Scene.Find(tab == GameIndex.Differences ? "game3List" : "game2List")!.Require<Vellisco.Engine.UI.RecyclingList>();
        Assert.Equal((3, true), (HomeStage.Home.GetCurrentGameMaxUnLockLevelIndex(), HomeStage.Home.BtnDownGotoCurPos));

        player.Tap("LocationBtnDown");
        var offsets = new List<float>();
        // Single steps are taken so that the furthest offset is recorded; one long wait would show
        // just the resting place.
        for (var step = 0; step < 40; step++)
        {
            // The up button is pressed while the glide is still running, and must not turn it
            // round.
            if (step == 5)
                HomeStage.Home.OnLocationBtnUpClick();
            player.Step();
            offsets.Add(list.Offset);
        }

        // Row 1 comes to rest at the top of the view, within rounding. A row that is not found
        // gives -1 and fails.
        Assert.Equal(0, list.OffsetOf(1) ?? -1, 1);
        // The peak has to lie over 1000 beyond the resting offset, which a direct glide would not
        // reach.
        Assert.True(offsets.Max() > offsets[^1] + 1000, $"The list was not pulled on towards its end: {offsets.Max()} against {offsets[^1]}.");
        Assert.True(HomeStage.Home.btnClickEnable);
    }

    [GameFact]
    public void WithoutARewardIntervalTheNewestRowCountsEveryRewardRow()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        ScenePath.Instance.rewardTemplateIntervalRow = 0;
        player.Wait(0.2);
        // With an interval of zero there is no spacing to work from, yet an index must still come
        // out: one plus the number of reward rows.
        Assert.Equal(1 + MyDataSourceMgr.Instance.game1CurrentRewardList.Count, HomeStage.Home.GetCurrentGameMaxUnLockLevelIndex());
    }

    [GameFact]
    public void TheFestivalPageShowsTheHiddenObjectListOnceAndKeepsItsNumber()
    {
        var player = HomeStage.Open(HomeStage.Seasoned, () => ScenePath.Instance.curGameIndex = GameIndex.FestivalPage);
        Assert.True(player.Sees("game1List") && player.Sees("g1-001"));
        Assert.Equal(GameIndex.FestivalPage, ScenePath.Instance.curGameIndex);

        // The tab opened now finds the list built, and builds no second one.
        player.Tap("game1Button").Wait(1);
        Assert.Equal(GameIndex.HiddenObject, ScenePath.Instance.curGameIndex);
        // The banner is part of the list, so finding one in the whole scene shows that the list
        // was not built twice.
        Assert.Single(Scene.AllNodes(), node => node.Name == "BottomBar");
    }

    [GameFact]
    public void ARedrawShowsWhatChangedSinceTheRowsWereMade()
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        Assert.True(player.Sees("g1-002/Thumbnail/lock"));
        // The star is written straight into the data, which leaves the drawn rows alone; the lock
        // goes when the redraw reads the data again.
        Game1DataManager.Best["g1-001"] = 1;
        HomeStage.Home.RefreshAllShowItem();
        Assert.False(player.Step().Sees("g1-002/Thumbnail/lock"));
    }

    /// <summary>
    /// A name that climbs out of the folder or goes into another one is refused, and the thumbnail
    /// must then hold no picture, not keep an earlier one.
    /// </summary>
    [GameTheory]
    [InlineData("g1-002", true)]
    [InlineData("../g1-002", false)]
    [InlineData("Bright/g1-002", false)]
    public void AThumbnailNameFromTheServerMustBeOnePlainFileName(string name, bool isShown)
    {
        HomeStage.Open(HomeStage.Seasoned);
        var cell = Scene.Find("g1-001")!.Require<ListItemCell>();
        cell.LoadGameThumb(GameIndex.HiddenObject, name, cell.Thumbnail, true);
        Assert.Equal(isShown, cell.Thumbnail.Picture is not null);
    }
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThumbnailIsAskedOfAPictureServerOnlyWhenOneIsSet(bool hasServer)
    {
        var server = hasServer ? TestScope.Own(new LoopbackServer()) : null;
        var player = HomeStage.Open(new() { Settings = HomeStage.SeasonedSettings, Server = server?.Url });
        player.Wait(1);
        // The cell shows its picture by name whether or not a server is set.
        Assert.Equal("g1-001", player.Find("g1-001/Thumbnail").Picture);

        const string Asked = "/resource/vellisco/thumbnail/light/g1-001.png";
        // With a server, its request list has to hold the path. Without one, the left side is null
        // and the log is searched instead, where no thumbnail request may be mentioned. Both
        // results are compared with `hasServer`.
        Assert.Equal(hasServer, server?.Requests.Contains(Asked) ?? TestLog.Messages.Any(message => message.Contains("thumbnail/light/", StringComparison.Ordinal)));
    }
}
