/*
 * Plays ordinary hidden-object levels through a driven Player and checks finding, stars, zoom,
 * misses, hints, saved progress and the ways out of a level. Tests open a level with LevelStage,
 * act by tapping map points or calling the controller, step the clock, and then read nodes, stored
 * settings or Game1Controller.instance. That instance is shared and replaced when the scene loads
 * again, so a test that restarts or goes on keeps the old one and passes it to UntilNewLevel. The
 * waits matter: 1.2 seconds lets a found thing finish its flight, while a single Step looks at the
 * state just after a tap.
 */
using System.IO.Compression;
using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Support;

namespace Vellisco.Game.Tests.HiddenObject.Level;

public sealed class LevelTests
{
    private const string Level = "g1-001";
    private const string BestKey = "Game1HighestStartNum_" + Level;

    /// <summary>
    /// The second number is what is left, not what was found. Of 10 things, 6 left means 4 found
    /// and no star, 5 left is half and gives one, and 2 left is four fifths and gives two. With 1
    /// left it is still two, since the third star needs nothing left.
    /// </summary>
    [Theory]
    [InlineData(10, 6, 0)]
    [InlineData(10, 5, 1)]
    [InlineData(10, 2, 2)]
    [InlineData(10, 1, 2)]
    [InlineData(10, 0, 3)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 0, 3)]
    public void StarsFollowTheShareFound(int objects, int left, int stars) => Assert.Equal(stars, Game1Controller.StarsFor(objects, left));

    [GameFact]
    public void StarsRiseAtHalfAtFourFifthsAndAtTheLastFindAndProgressIsKept()
    {
        var player = LevelStage.Open(Level);
        var level = Game1Controller.instance!;
        Assert.Equal((6, 0), (level.activeChips.Count, player.GetInt("allStar") ?? 0));

        // With six things the shares after each tap are 1/6, 2/6, 3/6, 4/6, 5/6 and 6/6. The first
        // two earn nothing and leave the key unset, hence null and not 0; 4/6 is still below four
        // fifths, and 5/6 is above it.
        int?[] bests = [.. Enumerable.Range(0, 6).Select(_ => player.Tap(player.Spot(level.activeChips.Keys.First())).Wait(1.2).GetInt(BestKey))];
        Assert.Equal<int?>([null, null, 1, 1, 2, 3], bests);
        Assert.Equal((3, 1), (player.GetInt("allStar"), player.GetInt("game1PlayedLevel")));
        // Names are saved in the order they were found, which here is the order of activeChips,
        // because each tap takes its first key.
        Assert.Equal("1,2,3,4,5,6", SAUtil.GetFolderInPersist("Game1").File(Level + ".prog").ReadText());
        Assert.Equal([1, 1, 1, 1, 1, 1], level.findedItems);
        Assert.Equal(Game1GameState.Win, Game1DataManager.currentGameState);
    }

    [GameTheory]
    [InlineData(1440, 2560, 1, 0)]
    [InlineData(1536, 2048, 0.9f, 30)]
    public void ThePictureZoomsFromItsWidthToTwiceThatAndComesToRestOverTheView(int width, int height, float share, float restY)
    {
        var player = LevelStage.Open(Level, new() { Size = new(width, height) });
        var pivot = Scene.Find("pivot")!;
        // The picture is 2048 wide, so a share of 1 makes it exactly as wide as the canvas, and
        // 0.9 leaves a margin on the tablet shape.
        var smallest = Canvas.Size.X / 2048 * share;
        Assert.Equal(smallest, pivot.UniformScale, 3);

        var middle = new Vector2(width, height) / 2;
        player.Drag(middle, middle + new Vector2(300, 200)).Wait(0.4);
        // At the smallest zoom there is nothing to pan to, so the drag must end with the picture
        // back at its rest position.
        Assert.Equal(new Vector2(0, restY), pivot.AnchoredPosition);

        // Ten notches are meant to overshoot, so that the upper limit of the zoom is what stops
        // it.
        for (var notch = 0; notch < 10; notch++)
            player.Wheel(middle, 3).Wait(0.3);
        Assert.Equal(2 * smallest, pivot.UniformScale, 3);

        player.Drag(middle, middle + new Vector2(width, 0)).Wait(0.4);
        // Half the zoomed picture less half the view is how far the pivot can move before the
        // picture's left edge enters the view. With a share of 1 and a canvas W wide, that is W -
        // W/2 = W/2.
        Assert.Equal((2 * smallest * 1024) - (Canvas.Size.X / 2), pivot.AnchoredPosition.X, 1);
    }

    [GameFact]
    public void ThePictureIsHandedOverAtItsSmallestZoomAndTapsWaitWhileTheRoomIsHeld()
    {
        var player = LevelStage.Open(Level);
        var (level, fingers) = (Game1Controller.instance!, Game1FingerController.instance!);
        Assert.Equal((false, level.minScale, Canvas.ScaleFactor), (fingers.roomTaper, fingers.targetZoomScale, fingers.canvasScaler));

        var thing = level.activeChips.Keys.First();
        // While roomTaper is set a tap must be ignored altogether: the thing stays to be found,
        // and no miss is marked either. Clearing it makes the same tap count.
        fingers.roomTaper = true;
        player.Tap(player.Spot(thing)).Wait(1.2);
        Assert.Contains(thing, level.activeChips.Keys);
        Assert.False(player.Sees("ErrorMarker"));

        fingers.roomTaper = false;
        player.Tap(player.Spot(thing)).Wait(1.2);
        Assert.DoesNotContain(thing, level.activeChips.Keys);
    }

    /// <summary>
    /// Game1FingerController.instance is shared, so a later controller has to give way and take its
    /// whole node along, without replacing the first one.
    /// </summary>
    [GameFact]
    public void ASecondMapHandGoesWithItsNodeAndTheFirstKeepsThePicture()
    {
        var player = LevelStage.Open(Level);
        var first = Game1FingerController.instance!;
        var second = Scene.Root.Add(new Node("SecondHand") { new Game1FingerController(Scene.Find("pivot")!) });
        player.Wait(0.1);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Game1FingerController.instance);
    }

    /// <summary>At rest the picture ends above the crests of the bottom bar's wavy edge; on a tablet, where it fills the view, right at them.</summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void AtRestThePictureEndsWhereTheBottomBarBegins(int width, int height)
    {
        var player = LevelStage.Open(Level, new() { Size = new(width, height) });
        var (picture, bar) = (player.Find("pivot/background"), player.Find("BottomBar"));
        // The distance from the bar's top to the crests is given for a screen 2560 high, so it is
        // scaled by the real height: at 2048 the factor is 0.8. Screen positions grow downwards,
        // so a smaller Y is higher up.
        var crest = bar.Position.Y - ((Game1Controller.ViewBottom - Game1Controller.BottomInset) * height / 2560);
        var bottom = picture.Position.Y + picture.Size.Y;

        Assert.True(bottom <= crest + 0.5f, $"the picture ends at {bottom}, below the wave's crest at {crest}");
        // Picks out the wide shapes by their width at a height of 2560. A screen of 1536 by 2048
        // gives 1920 and must meet the crest closely, while 1440 by 2560 gives 1440 and may end
        // above it.
        if (width * 2560f / height > 1800)
            Assert.InRange(bottom, crest - 2, crest + 0.5f);
    }

    [GameFact]
    public void AMissShowsTheMarkerWhichTakesEveryTapForASecond()
    {
        var player = LevelStage.Open(Level);
        var level = Game1Controller.instance!;
        player.Tap(player.MapPoint(600, 300)).Step();
        Assert.True(player.Sees("ErrorMarker"));

        // Half a second after the miss the marker still takes the tap, so all six things remain.
        // Another 0.6 seconds brings it to 1.1, past the marker's second, and the same tap then
        // finds the thing.
        player.Tap(player.Spot("1")).Wait(0.5);
        Assert.Equal(6, level.activeChips.Count);

        player.Wait(0.6).Tap(player.Spot("1")).Wait(0.2);
        Assert.Equal((false, 5), (player.Sees("ErrorMarker"), level.activeChips.Count));
    }

    [GameFact]
    public void AMarkerThatIsCutShortByANewSceneDoesNotBlockTheNext()
    {
        var player = LevelStage.Open(Level);
        player.Tap(player.MapPoint(600, 300)).Step();
        var old = Game1Controller.instance!;
        // Restarts one step after the miss, while the marker is still up. If its block outlived
        // the scene, the first tap in the new level would be lost and six things would remain.
        old.RestartLevel();
        player.UntilNewLevel(old).Tap(player.Spot("1")).Wait(0.2);
        Assert.Equal(5, Game1Controller.instance!.activeChips.Count);
    }

    [GameFact]
    public void TappingAThingFoundBeforeLightsItAgainAndIsNoMiss()
    {
        var player = LevelStage.Open(Level);
        player.Tap(player.Spot("4")).Wait(1.2).Tap(player.Spot("4")).Step();
        Assert.Equal((false, true), (player.Sees("ErrorMarker"), player.Sees("pivot/Highlight")));
        Assert.Equal([0, 0, 0, 1, 0, 0], Game1Controller.instance!.findedItems);
    }

    /// <summary>
    /// The saved "12" must not mark "1" or "2" as found, which a search for the name inside the
    /// text would do. "gone" matches no thing and is passed over, so "3" alone counts. The space
    /// after the first comma must not get in the way.
    /// </summary>
    [GameFact]
    public void OnlyWholeSavedNamesCountAsFound()
    {
        var player = LevelStage.Open(Level, new() { Files = { ["Game1/" + Level + ".prog"] = "[\"12\", \"3\",\"gone\"]" } });
        var level = Game1Controller.instance!;
        Assert.Equal(["1", "2", "4", "5", "6"], level.activeChips.Keys);
        Assert.Equal([0, 0, 1, 0, 0, 0], level.findedItems);
        Assert.True(Game1Controller.instance!.FindBottomChip("3")!.finished);
        Assert.Null(player.GetInt(BestKey));
    }

    /// <summary>
    /// The timed counterpart in TimedTests expects the opposite: there a restart keeps what was
    /// found.
    /// </summary>
    [GameFact]
    public void ARestartForgetsTheProgressOfANormalLevel()
    {
        var player = LevelStage.Open(Level);
        player.Tap(player.Spot("1")).Wait(1.2);
        var old = Game1Controller.instance!;
        old.RestartLevel();
        player.UntilNewLevel(old);
        Assert.Equal(6, Game1Controller.instance!.activeChips.Count);
    }

    [GameFact]
    public void AWonTimedLevelStartsAfreshButPartProgressStays()
    {
        // A timed level opened with nothing left to find would have no play in it, so a complete
        // list is dropped and six things are active again. The next test shows that an incomplete
        // list is kept.
        var all = new PlayerOptions { Files = { ["Game1/" + Level + ".prog"] = "1,2,3,4,5,6" } };
        LevelStage.Open(Level, all, director => director.isSpecialLevel = true);
        Assert.Equal(6, Game1Controller.instance!.activeChips.Count);
    }

    [GameFact]
    public void ATimedLevelKeepsWhatWasFoundSoFar()
    {
        var some = new PlayerOptions { Files = { ["Game1/" + Level + ".prog"] = "1,2" } };
        LevelStage.Open(Level, some, director => director.isSpecialLevel = true);
        Assert.Equal(4, Game1Controller.instance!.activeChips.Count);
    }

    [GameFact]
    public void TheChipOfAThingStillToFindSaysWhatItIsFor()
    {
        var player = LevelStage.Open(Level);
        player.Tap("scrollContent/2").Step();
        Assert.True(player.Sees("hintBubble"));
        Assert.NotEmpty(player.Text("hintBubble/Text"));
        player.Wait(2.1);
        Assert.False(player.Sees("hintBubble"));
    }

    [GameFact]
    public void AHintSpendsOneAndLightsAThingThatThenIsFoundByATapInItsCircle()
    {
        var player = LevelStage.Open(Level, new() { Settings = { ["TotalSeekPropertyNum"] = 2 } });
        var level = Game1Controller.instance!;
        // The hint takes one from the stored count, 2 to 1, and circles the first thing. The tap
        // on "1" then has to close the circle and find the thing in one go.
        level.OnClickFindTool();
        player.Wait(0.5);
        Assert.Equal((1, true), (player.GetInt("TotalSeekPropertyNum"), player.Sees("teachCircle")));

        player.Tap(player.Spot("1")).Wait(0.2);
        Assert.Equal((false, 5), (player.Sees("teachCircle"), level.activeChips.Count));
    }

    [GameTheory]
    [InlineData("Assets/Game1/Resources/broken/broken.json", "{ this is no level")]
    [InlineData("Assets/Game1/Resources/broken/readme.txt", "a bundle without a level file")]
    public void ALevelWhoseFileCannotBeReadIsToldAsUnfetchedGoesHomeAndStoresNothing(string entry, string text)
    {
        using var zip = new MemoryStream();
        // The archive has to be closed before the bytes are taken, because a zip's directory is
        // written on disposal. leaveOpen keeps the memory stream usable after that.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var file = new StreamWriter(archive.CreateEntry(entry).Open());
            file.Write(text);
        }

        // As a new player's first level, which would otherwise be reported and emptied for the lesson.
        var server = TestScope.Own(new LoopbackServer { ["/resource/vellisco/test/Android/broken"] = Reply.Ok(zip.ToArray()) });
        var player = LevelStage.Start(new() { Server = server.Url, Settings = { [Game1Tutorial.tutorailFinishedKey] = 0 } });
        // Gives the level some progress beforehand, so that the end of the test can show the
        // failed load left it alone.
        Game1DataManager.SaveProgress("broken", ["1"]);
        // Waits for the error panel and not for a new level, since a level without layers does not
        // get ready.
        player.Play(new JigSawItemData { name = "broken", sequence = 1 }, director => director.newUser = true).UntilNode("NetworkErrorPanel");
        player.Wait(0.6).Tap("confirmBtn").UntilScene(SceneNames.Home);

        // The failure must leave no trace: no best result, no mark of a first start, the lesson
        // still to come and no layers in the shared levelData.
        Assert.Equal((null, null), (player.GetInt("Game1HighestStartNum_broken"), player.GetInt(Game1PlayerPrefsKey.firstStartEdtiorKey)));
        Assert.Equal(["1"], Game1DataManager.getProgress("broken"));
        Assert.Equal(0, player.GetInt(Game1Tutorial.tutorailFinishedKey));
        Assert.Empty(LoadLevelJson.levelData);
    }

    [GameFact]
    public void TheLastFindOpensTheResultWhoseNextPlaysTheFollowingLevel()
    {
        var player = LevelStage.Open(Level);
        var old = Game1Controller.instance!;
        player.FindAll().UntilResult().TapResultNext().UntilNewLevel(old);
        Assert.Equal("g1-002", Game1Controller.instance!.levelName);
    }

    [GameFact]
    public void NextAfterTheListsLastLevelGoesHome()
    {
        var player = LevelStage.Open("g1-040");
        // Set beforehand so that finding it false at the end proves the way home clears it.
        ScenePath.Instance.isSplashIntoGallery = true;
        Game1Controller.instance!.NextLevel();
        player.UntilScene(SceneNames.Home);
        Assert.False(ScenePath.Instance.isSplashIntoGallery);
    }

    [GameFact]
    public void TheResultsHomeButtonGoesHome()
    {
        var player = LevelStage.Open(Level);
        player.FindAll().UntilResult().Tap("backHomeButton").UntilScene(SceneNames.Home);
        Assert.Null(Game1Controller.instance);
    }

    [GameFact]
    public void NextInTheTopBarEndsTheLevelEarlyOnceItHasAStar()
    {
        var player = LevelStage.Open(Level);
        var level = Game1Controller.instance!;
        // No star has been earned yet, so the button must do nothing. Three of six finds is half
        // and gives the first star, after which the button opens the result with three things
        // still unfound.
        player.Tap("nextBtn").Wait(0.5);
        Assert.False(player.Sees("moveAbleDialogue"));

        foreach (var name in new[] { "1", "2", "3" })
            player.Tap(player.Spot(name)).Wait(1.2);
        player.Tap("nextBtn").UntilResult();
        Assert.True(player.Sees("moveAbleDialogue"));
        Assert.Equal(3, level.activeChips.Count);
    }

    [GameFact]
    public void TheFirstBannerLiftsTheBarAndUnderTheNotchThePictureWithItOnce()
    {
        var player = LevelStage.Open(Level);
        // Measured before the first banner, so the second round of the loop expects the same
        // places as the first. A rise added per impression would fail there.
        var (bar, map) = (player.Find("Game1/BottomBar").Position.Y, player.Find("pivot").Position.Y);

        // Every layout leaves room for a notch: the bar rises by the banner and 80 more, the picture by 35.
        for (var banner = 0; banner < 2; banner++)
        {
            AdsManager.instance.Callback("BANNER_IMPRESSION");
            player.Step();
            Assert.Equal(bar - ScenePath.Instance.bannerHeight - 80, player.Find("Game1/BottomBar").Position.Y, 0.5f);
            Assert.Equal(map - Game1Controller.NotchMapRise, player.Find("pivot").Position.Y, 0.5f);
        }
    }
}
