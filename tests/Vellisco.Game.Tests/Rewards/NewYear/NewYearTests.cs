/*
 * Tests the Spring Festival: the knot that pulls its level panel down over the home screen, the
 * festival's own star records, the locked gift, and the switch between the festive and the usual
 * house. The knot tests start on a home screen with the tutorials marked as done and follow the
 * panel's height, which is 0 when it is down and PanelTravel when it is up. Further classes below
 * check which dates count as the season and what the house then shows. Movement takes time, so a
 * short step catches things in motion and a longer wait lets them settle.
 */
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.House;
using Vellisco.Game.Rewards;
using Vellisco.Game.Tests.HiddenObject.Level;
using Vellisco.Game.Tests.Home;
using Vellisco.Game.Tests.Support;

namespace Vellisco.Game.Tests.Rewards.NewYear;

public sealed class NewYearTests
{
    /// <summary>
    /// The panel's resting height when it is raised out of sight; 0 is fully lowered.
    /// </summary>
    private const float Up = NewYearKnot.PanelTravel;

    /// <summary>
    /// Builds a new set of options at each call, so a test may add settings to its own without
    /// touching another's.
    /// </summary>
    private static PlayerOptions Played() => new()
    {
        Settings = { ["galleryTutorialEnableKey"] = 0, [Game1Tutorial.tutorailFinishedKey] = 1, ["storyGuide"] = 1, ["questionSurveyKey"] = 1 },
    };

    private static NewYearKnot Knot => NewYearKnot.Instance!;

    [GameFact]
    public void ATappedKnotLowersTheFestivalAndAPlayedLevelOpensTheNextForGood()
    {
        var player = HomeStage.Open(Played());
        Assert.Equal(Up, Knot.PanelY);
        Assert.False(player.Sees("g8-001"));

        player.Tap("NewYearKnot").Wait(1.5);
        Assert.Equal((0f, false), (Knot.PanelY, player.Sees("NewYearKnot/icon")));
        Assert.Equal(("The lantern street", "01"), (player.Text("g8-001/LevelTitle"), player.Text("g8-001/Thumbnail/LevelNumber/Text")));
        Assert.True(player.Sees("g8-002/Thumbnail/lock"));
        Assert.False(player.Sees("g8-001/Thumbnail/unlockText"), "The open first festival level says it is locked.");
        // The clouds of neighbouring levels are mirrored, which shows as a horizontal scale of -1
        // on the first and 1 on the second.
        Assert.Equal((-1f, 1f), (Scene.Find("g8-001")!.Find("cloudObj")!.Scale.X, Scene.Find("g8-002")!.Find("cloudObj")!.Scale.X));

        player.Tap("g8-001").UntilScene(SceneNames.HiddenObject).UntilNewLevel(null).FindAll().UntilResult();
        Assert.True(ScenePath.Instance.newWuYiMode);
        // Festival stars have a store of their own: the level just won has between one and three
        // there and still none in the ordinary hidden object records.
        Assert.InRange(NewYearGameDataManager.GetTemplateMaxStarNum("g8-001"), 1, 3);
        Assert.Equal(0, Game1DataManager.GetTemplateMaxStarNum("g8-001"));

        // After a restart nothing is left in memory, so the opened second level has to come from
        // what was stored.
        player.Restart().UntilScene(SceneNames.Home, 60).Wait(2).Tap("NewYearKnot").Wait(1.5);
        Assert.True(player.Sees("g8-002"));
        Assert.False(player.Sees("g8-002/Thumbnail/lock"));
        Assert.False(player.Sees("g8-002/Thumbnail/unlockText"));
        Assert.Equal(2, player.GetInt(NewYearGameDataManager.templatCurrentLevelKey));
    }

    /// <summary>
    /// Each step pulls 10 pixels. Two steps, 20 pixels, leave the panel up until the release;
    /// twelve steps, 120 pixels, already carry it along. The release then finishes the move in the
    /// direction of the last pull, however far the knot came.
    /// </summary>
    [GameTheory]
    [InlineData(2, 0, 0f)] // too short to tighten the rope, yet it was a pull down
    [InlineData(12, 0, 0f)]
    [InlineData(12, 4, Up)] // pulled down, then nudged back up before letting go
    public void ReleasingTheKnotFinishesTheMoveOfTheLastPull(int downSteps, int upPixels, float settled)
    {
        var player = HomeStage.Open(Played());
        var handle = Scene.Find<KnotHandle>()!;
        // Pointer heights grow upwards here, so pulling down lowers y.
        var y = 2400f;
        handle.OnDragBegin(At(y));
        for (var i = 0; i < downSteps; i++)
        {
            handle.OnDrag(At(y -= 10));
            player.Step();
        }

        // Only a rope pulled tight takes the panel with the knot.
        Assert.Equal(downSteps < 3, Knot.PanelY == Up);
        if (upPixels > 0)
        {
            handle.OnDrag(At(y + upPixels));
            player.Step();
        }

        // The release is reported at the height before the nudge, 4 pixels below the last drag.
        // The panel still goes up, so the last drag decides and not the point of release.
        handle.OnDragEnd(At(y));
        player.Wait(2);
        Assert.Equal(settled, Knot.PanelY);
        Assert.Equal(settled == Up, player.Sees("NewYearKnot/icon"));
    }

    /// <summary>On a tall phone the page is narrower than its header was drawn for: the banner and the words still fit across.</summary>
    [GameTheory]
    [InlineData(1440, 2560, "ChineseSimplified")]
    [InlineData(1440, 3120, "English")]
    [InlineData(1440, 3120, "ChineseSimplified")]
    [InlineData(1536, 2048, "English")]
    public void ThePanelsHeaderFitsAcrossTheScreen(int width, int height, string language)
    {
        // A wait for the panel to come down must go before the measuring, as its parts are found
        // by their place on the screen.
        var player = HomeStage.Open(Played() with { Size = new(width, height), Language = language });
        player.Tap("NewYearKnot").Wait(1.5);
        foreach (var part in new[] { "newYearTitleImg/Banner", "newYearTitleImg/Title", "newYearTitleImg/Text" })
        {
            var seen = player.Find(part);
            Assert.True(seen.Position.X >= 0 && seen.Position.X + seen.Size.X <= width, $"{seen} spills off a screen {width} wide.");
        }
    }

    [GameFact]
    public void ThePanelsButtonSendsItUpAndATapWhileItMovesIsIgnored()
    {
        var player = HomeStage.Open(Played());
        player.Tap("NewYearKnot").Step(3);
        // After three steps the panel is still on its way down. A click that counted would turn it
        // round, and it would not end at 0.
        Knot.OnClick();
        player.Wait(1.5);
        Assert.Equal(0f, Knot.PanelY);

        player.Tap("newYearBackBtn").Wait(1.5);
        // Both the panel and the rope must be back at rest, or the next tap would start from a
        // half drawn knot.
        Assert.Equal((Up, 0f), (Knot.PanelY, Knot.CurrentStretch));
        Assert.True(player.Tap("NewYearKnot").Wait(1.5).Sees("g8-001"));
    }

    /// <summary>
    /// The last write wins: after 3 and then 1, the level reads 1. Neither write moves the total of
    /// stars from 0 or the current level from 1.
    /// </summary>
    [GameFact]
    public void ALowerStarCountOverwritesAHigherOne()
    {
        TestScope.OpenServices();
        NewYearGameDataManager.SetTemplateMaxStarNum("g8-002", 3);
        NewYearGameDataManager.SetTemplateMaxStarNum("g8-002", 1);
        Assert.Equal((1, 0, 1), (NewYearGameDataManager.GetTemplateMaxStarNum("g8-002"), NewYearGameDataManager.getAllStar(), NewYearGameDataManager.GetCurrentPlayLevel()));
    }

    [GameFact]
    public void TheFestiveLookShortensTheHousePanAndTheUsualLookRestoresIt()
    {
        var options = Played();
        options.Settings["unlockDecorateStarCount"] = 0;
        var player = HomeStage.Open(options);
        HomeStage.Home.OnClickDecorateButton();
        player.Until(() => Game5FingerController.instance is not null).Wait(0.5);
        var view = Game5FingerController.instance!;
        // The look is put together from bare nodes, because the control only switches them on and
        // off and the test reads those states.
        var look = new NewYearLook(
            Plain("cloud"), Plain("floor"), Plain("frame"), Plain("yearCloud"), Plain("yearFloor"), Plain("yearFrame"),
            Plain("on_Off1"), Plain("on_Off2"), Plain("on_offBtnObj"), Plain("giftBtnObj"), Plain("tip"), new PresentBox(null, null), new DoorOpen());
        var control = Scene.Root.Add(new NewYearUIControl(look));
        player.Wait(0.1);
        // With nothing chosen yet the house starts in its usual look, stored as 2; the festive
        // look is stored as 1.
        Assert.Equal((Game5FingerController.NormalMoveLimit, 2), (view.YmoveMaxLimit, Settings.GetInt(NewYearUIControl.StyleKey)));
        Assert.False(look.presntBox.Node.Active || look.on_offBtnObj.Active || look.doorObj.Node.Active);

        control.OpenNewYear();
        Assert.Equal((NewYearUIControl.FestiveMoveLimit, 1), (view.YmoveMaxLimit, Settings.GetInt(NewYearUIControl.StyleKey)));
        // The switch back takes no taps right after the change, so a quick double tap cannot undo
        // it; 0.6 seconds later it works.
        Assert.Equal((false, true, false), (look.floorObj.Active, look.yearFloorObj.Active, look.on_Off2.TakesInput));
        player.Wait(0.6);
        Assert.True(look.on_Off2.TakesInput);

        control.CloseNewYear();
        Assert.Equal((Game5FingerController.NormalMoveLimit, true, false), (view.YmoveMaxLimit, look.cloudObj.Active, look.yearCloudObj.Active));
    }

    /// <summary>The locked gift's tip is in the player's language.</summary>
    [GameTheory]
    [InlineData("English", "Earn three stars in every Spring Festival level to open this gift.")]
    [InlineData("ChineseSimplified", NewGift.LockedTip)]
    public void WithNoFestivalStarsTheGiftStaysLockedAndSaysWhatIsMissing(string language, string tip)
    {
        var player = HomeStage.Open(Played() with { Language = language });
        var gift = HomeStage.Home.Node.Add(new NewGift());
        player.Wait(0.1);
        // With no star earned the full 21 are missing, and the progress stands at 0.
        Assert.Equal((false, "21", 0f), (gift.b_giftUnlock, gift.MissingText, gift.Progress));

        gift.OpenGift();
        player.Wait(0.2);
        Assert.Equal(tip, player.Text("tipByKeyPop/Text"));
        // A refused opening must not mark the door's animation as played, or it would be skipped
        // once the gift is really earned.
        Assert.Null(player.GetInt(NewGift.DoorPlayedKey));
    }

    [GameFact]
    public void AnUnlockedBoxWobblesUntilOpenedAndThenFadesAway()
    {
        var player = HomeStage.Open(Played());
        var box = HomeStage.Home.Node.Add(new PresentBox(null, null));
        // False means not locked, which shows the box and starts its wobble.
        box.setBoxSate(false);
        player.Wait(0.32);
        Assert.True(box.Node.Active);
        Assert.InRange(box.rotateTimes, 2, 4);

        box.Open();
        player.Wait(1.9);
        // After 1.9 seconds the box has come to rest upright and is still opaque; the fade takes
        // place in the two seconds that follow.
        Assert.Equal((0f, 1f), (box.Node.Rotation, box.Alpha));
        player.Wait(2);
        Assert.Equal(0f, box.Alpha);
    }

    private static Node Plain(string name) => Scene.Root.Add(new Node(name));

    /// <summary>
    /// A pointer event on the knot at a given height. The horizontal place is fixed, as the tests
    /// pull straight up and down.
    /// </summary>
    private static PointerEvent At(float y) => new(0, new(1000, y), default, default, Knot.Knot);
}

/// <summary>
/// Pins the season's edges: 20 December and 15 January belong to it, the days just outside do not.
/// Because it runs across the new year, both ends are tried, along with a day in March.
/// </summary>
public sealed class FestiveSeasonTests
{
    [Theory]
    [InlineData("2030-12-19", false)]
    [InlineData("2030-12-20", true)]
    [InlineData("2030-12-31", true)]
    [InlineData("2031-01-15", true)]
    [InlineData("2031-01-16", false)]
    [InlineData("2030-03-01", false)]
    public void TheHouseDressesUpFromChristmasWeekToMidJanuary(string day, bool festive) =>
        Assert.Equal(festive, Vellisco.Game.House.HouseView.IsFestiveSeason(DateTime.Parse(day, System.Globalization.CultureInfo.InvariantCulture)));
}

/// <summary>
/// Checks the house itself, in season and out, from the switch on the screen to the stored style.
/// </summary>
public sealed class FestiveHouseTests
{
    /// <summary>
    /// The stage's calendar starts on 1 March, and 296 days later it is 22 December, inside the
    /// season; 0 days leaves it in March.
    /// </summary>
    [GameTheory]
    [InlineData(296, true)]
    [InlineData(0, false)]
    public void InTheSeasonTheHouseCarriesTheSwitchTheLockedGiftAndTheFestiveLook(int daysAfterTheFirstOfMarch, bool festive)
    {
        var player = Vellisco.Game.Tests.House.HouseStage.Open(18);
        player.Skip(daysAfterTheFirstOfMarch * 86400).Wait(1);
        foreach (var popup in new[] { "closeBtn", "continueBtn" })
        {
            // Which windows turn up after the jump in time can differ, so each is closed only if
            // it is there.
            if (player.Sees(popup))
                player.Tap(popup).Wait(0.6);
        }

        player.Tap("game1Button").Wait(0.6).Tap("decorateBtn").Wait(1);
        Assert.Equal(festive, player.Sees("on_Off1"));
        if (!festive)
            return;

        Assert.True(player.Sees("newGiftObj"));
        Assert.False(player.Sees("presntBox"));
        player.Tap("on_Off1").Wait(0.6);
        Assert.Equal(1, player.GetInt(NewYearUIControl.StyleKey));
        Assert.True(player.Sees("yearFloorObj/banner"));
        player.Tap("on_Off2").Wait(0.6);
        // The second switch stores 2 again and takes the festive banner away.
        Assert.Equal((2, false), (player.GetInt(NewYearUIControl.StyleKey), player.Sees("yearFloorObj/banner")));
    }
}
