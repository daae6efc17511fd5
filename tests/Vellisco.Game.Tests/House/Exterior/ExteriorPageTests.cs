/*
 * Plays the outside of the house through HouseStage and Player: choosing a weather or a house
 * style, buying or borrowing it, and finding it again later. A tap on appearanceBtn opens the
 * picker, a tap on a style that is not owned opens the tip UICommonUnLockTip, and the result is
 * read from pictures on screen and from two stored JSON texts, one for what is in use and one for
 * what is unlocked. Used and Unlocks read those texts. Several tests watch the words beside the
 * button, which give way to whatever else needs their place. Waits follow the animations, so a
 * changed duration can break a check.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.House;

namespace Vellisco.Game.Tests.House.Exterior;

/// <summary>The house's outside by taps: the picker, the tip that sells or lends, and what stays after a restart.</summary>
public sealed class ExteriorPageTests
{
    /// <summary>Enough coins and coupons for anything, and the garden open; <paramref name="settings"/> change or add to that.</summary>
    private static PlayerOptions Rich(VideoMode videos = default, params (string Key, object Value)[] settings)
    {
        var options = new PlayerOptions { Videos = videos, Settings = { ["CoinCount"] = 1000, ["CouponCount"] = 12, ["garden_level"] = 1 } };
        // The given settings are written last and win over the ones above: ("CouponCount", 3)
        // replaces the 12.
        foreach (var (key, value) in settings)
            options.Settings[key] = value;
        return options;
    }

    [GameFact]
    public void TheFirstVisitPutsOnTheDefaultsAndOwnsThem()
    {
        var player = HouseStage.Open(18, Rich()).Wait(2);

        // Nothing was stored before the visit, so these names were put on and written by the visit
        // itself.
        Assert.Equal("weather_sunny", Used(player, "weather"));
        Assert.Equal("house_cottage", Used(player, "appearance"));
        Assert.Equal(["house_cottage", "weather_sunny"], Unlocks(player).Where(pair => pair.Value == "").Select(pair => pair.Key).Order());
        Assert.Equal(("cottage_floor1", "sky_sunny"), (player.Find("floor_1").Picture, player.Find("sky").Picture));
    }

    [GameFact]
    public void AStoredNameDressesItsOwnKindAndAnUnknownOneFallsBackToTheDefault()
    {
        // "house_candy" is stored under the wrong kind and "house_long_gone" does not exist. The
        // first still dresses the house, because the item's own kind decides; the weather is then
        // without a name and gets its default.
        var used = """{"weather":"house_candy","appearance":"house_long_gone"}""";
        var player = HouseStage.Open(18, Rich(default, ("currentUnlockAppearance", """{"house_candy":""}"""), ("currentUseAppearance", used))).Wait(2.5);

        Assert.Equal(("weather_sunny", "house_candy"), (Used(player, "weather"), Used(player, "appearance")));
        Assert.Equal(("candy_floor1", "sky_sunny"), (player.Find("floor_1").Picture, player.Find("sky").Picture));
    }

    [GameFact]
    public void TheReplacedPicturesAreLetGoOnceAChangeIsOnButNotUnderALesson()
    {
        var releases = 0;
        // Counts how often unused pictures are released. The first dressing accounts for one, so
        // the checks below look for a change from 1.
        Resources.ReleasingUnused += () => releases++;
        var player = HouseStage.Open(18, Rich()).Wait(2);
        Assert.Equal(1, releases);

        var exterior = AppearanceController.Instance!;
        // With a lesson on screen the rain goes on as usual, but the count stays at 1. The next
        // change after the lesson releases again and makes it 2.
        TutorMgr.instance.Show(Vector2.Zero, new(100, 100), fullScreen: true);
        exterior.SetChange(AppearanceDataMgr.Instance.GetAppearanceInfoByName("weather_rain"));
        player.Wait(1);
        Assert.Equal(("sky_rain", 1), (player.Find("sky").Picture, releases));

        TutorMgr.instance.Hide();
        exterior.SetChange(AppearanceDataMgr.Instance.GetAppearanceInfoByName("weather_night"));
        player.Wait(1);
        Assert.Equal(("sky_night", 2), (player.Find("sky").Picture, releases));
    }

    [GameFact]
    public void ThePickerGrowsEvenlyFromHalfAfterAPauseAndShrinksToSixTenthsBeforeItGoes()
    {
        var player = HouseStage.Open(18, Rich()).Wait(2);
        player.Tap("appearanceBtn").Wait(0.1);
        var panel = AppearanceController.Instance!.appearancePanel!;
        var body = panel.Node.GetBelow<PopupFrame>()!.Body;

        // Unseen at first, and presses go through it to the house.
        Assert.Equal((0f, false), (panel.Node.Alpha, panel.Node.TakesInput));

        // This wait ends in the middle of the 0.35 s of growth. Even growth from 0.5 to 1 gives
        // 0.75 there; the tolerance leaves room for a few frames.
        player.Wait(0.1 + (0.35 / 2));
        Assert.True(panel.Node.TakesInput);
        Assert.Equal(0.75f, body.Scale.X, 0.06f);
        player.Wait(0.4);
        Assert.Equal((1f, 1f), (panel.Node.Alpha, body.Scale.X));

        player.Tap("closeBtn").Wait(0.1);
        Assert.False(panel.Node.TakesInput);
        // Halfway from 1 down to 0.6 is 0.8.
        Assert.Equal(0.8f, body.Scale.X, 0.04f);
        player.Wait(0.15);
        // The picker is switched off and counts as closed before its node is destroyed, so a check
        // for either must not rely on the other. The node goes within the next 0.2 s.
        Assert.Equal((false, false, 0.6f), (panel.Node.Active, AppearanceController.Instance.isOpen, body.Scale.X));
        player.Wait(0.2);
        Assert.True(panel.Node.IsDestroyed);
        Assert.False(ScenePath.isPanelShowing);
    }

    [GameFact]
    public void TheExteriorHandStepsAsideWhileTheGardensLessonsPoint()
    {
        // With the lessons still to come, the garden's hand has the screen and the exterior's hand
        // waits, so that two hands never point at once.
        var player = HouseStage.Open(18, lessonsDone: false);
        Assert.Equal((true, false), (player.Sees("gardenClickTip"), player.Sees("appearanceHand")));

        player.Tap("huapaiBtn").Wait(2);
        Assert.Equal((true, false, false), (player.Sees("waterCanClickTip"), player.Sees("appearanceHand"), player.Sees("appearanceTip")));

        // The watering can's panel opens over the page, and the words beside the exterior button give way to it.
        player.Tap("kettle").Wait(0.5);
        // The lesson's pointing is over, so the exterior hand returns. Its words stay away as long
        // as the dialog is open: hand and words follow separate rules.
        Assert.True(player.Sees("appearanceHand/hand") && player.Sees("UIGardenDialog") && !player.Sees("appearanceTip"));
    }

    [GameFact]
    public void TheExteriorWordsGiveWayToTheStylePicker()
    {
        var player = HouseStage.Open(18, Rich()).Wait(2);
        Assert.True(player.Sees("appearanceTip"));

        // The style picker covers the place of the words but not the button, so the words go and
        // the hand stays.
        player.Tap(HouseStage.Sofa).Wait(1);
        Assert.True(player.Sees("DecorateLevelUpPanel"));
        Assert.False(player.Sees("appearanceTip"));
        Assert.True(player.Sees("appearanceHand/hand"));

        // A tap beside the house, on no slot, puts the picker away.
        player.Tap(30, 1400).Wait(1);
        Assert.False(player.Sees("DecorateLevelUpPanel"));
        Assert.True(player.Sees("appearanceTip"));
    }

    /// <summary>
    /// On a tall phone the locked second room's star count stands where the words beside the exterior button go: the words give
    /// way to it, the hand still points, and the words come back once the view has moved the count away.
    /// </summary>
    [GameFact]
    public void TheExteriorWordsGiveWayToALockedRoomsStarCount()
    {
        var player = HouseStage.Open(18, Rich() with { Size = new(1440, 3120) }).Wait(2);
        // Kept in the temporary folder for a person to look at; no check reads it.
        player.Shot(Path.GetTempPath() + "exterior-tip-over-star-count.png");
        var sign = player.Find("room2/cover/unLockMask/Lock");
        Assert.Equal("18/25", player.Text("room2/cover/unLockMask/Lock/stars/starNumText"));
        // The hidden words are found in the scene; their rectangle counts from the screen's bottom.
        var words = Scene.Root.Descendants().First(node => node.Name == "appearanceTip").ScreenRect;
        // Turns the upper edge, counted from the bottom of a screen 3120 high, into a distance
        // from the top, as the positions of seen nodes are counted.
        var top = 3120 - words.Top;
        // Guards the test itself: two rectangles overlap when each begins before the other ends,
        // on both axes. If the layout moved them apart, the words would have no reason to hide and
        // the next check would mislead.
        Assert.True(words.Left < sign.Position.X + sign.Size.X && sign.Position.X < words.Right && top < sign.Position.Y + sign.Size.Y
            && sign.Position.Y < top + words.Height, "the fixture's words do not lie on the count");
        Assert.False(player.Sees("appearanceTip"));
        Assert.True(player.Sees("appearanceHand/hand"));

        // The drag shifts the view by up to 1000 pixels, and the star count moves with the house
        // while the words keep their place beside the button.
        player.Drag(new Vector2(90, 2000), new Vector2(90, 1000), 0.5).Wait(1.5);
        Assert.True(player.Sees("appearanceTip"));
    }

    /// <summary>
    /// A friend's favour heart that rises where the words beside the exterior button stand, as over a friend in the top room on a
    /// tablet, is not hidden by them: the words give way while the heart is up and come back when it has gone.
    /// </summary>
    [GameFact]
    public void TheExteriorWordsGiveWayToAFriendsHeart()
    {
        // With the second room entered, no star count can hide the words; the first check makes
        // sure that they show before the heart comes.
        var player = HouseStage.Open(30, Rich(default, ("room_lock_state_room2", 3)) with { Size = new(1536, 2048) }).Wait(2);
        Assert.True(player.Sees("appearanceTip"));

        var friend = CharacterMgr.Instance!.roleDic[1];
        friend.SetHeartProgressInfo(5, 20, 1);
        var heart = friend.heartProgressBubble!.Node;
        // Moves the heart by the distance between the two centres, so that it lies on the words
        // wherever the friend happens to stand.
        heart.WorldPosition += Scene.Root.Descendants().First(node => node.Name == "appearanceTip").WorldRect.Center - heart.WorldRect.Center;
        player.Step(2);
        Assert.True(player.Sees("heartBubble/heart"));
        Assert.False(player.Sees("appearanceTip"));
        Assert.True(player.Sees("appearanceHand/hand"));

        // The heart leaves by itself, within 6 s at most, and two more steps let the words take
        // notice.
        player.Until(() => !player.Sees("heartBubble/heart"), 6).Step(2);
        Assert.True(player.Sees("appearanceTip"));
    }

    [GameTheory]
    [InlineData(1440, 2560, "English", "Change the house and the weather")]
    [InlineData(1440, 3120, "ChineseSimplified", "给房子和天气换个新样子")]
    [InlineData(1536, 2048, "English", "Change the house and the weather")]
    public void TheExteriorHandSaysWhatItsButtonIsForUntilTheButtonIsUsed(int width, int height, string language, string words)
    {
        // The second room is open, so that no star count stands where the words go.
        var player = HouseStage.Open(30, Rich(default, ("room_lock_state_room2", 3)) with { Size = new(width, height), Language = language }).Wait(2);
        player.Shot($"{Path.GetTempPath()}exterior-tip-{width}x{height}-{language}.png");
        Assert.Equal(words, player.Text("appearanceTip/Text"));
        var (tip, button) = (player.Find("appearanceTip"), player.Find("appearanceBtn"));
        // The words must begin on the screen and end before the button does, so that a longer
        // translation neither leaves the screen nor covers the button.
        Assert.True(tip.Position.X >= 0 && tip.Position.X + tip.Size.X < button.Position.X, $"{tip} is not left of {button}");

        player.Tap("appearanceBtn").Wait(1.5);
        // Opening the picker once is enough to end both hints; nothing has to be bought.
        Assert.False(player.Sees("appearanceTip") || player.Sees("appearanceHand"));
    }

    [GameFact]
    public void ABoughtStyleIsPaidOnceAndIsStillOnAfterARestart()
    {
        var player = HouseStage.Open(18, Rich()).Wait(2);

        player.Tap("appearanceBtn").Wait(1.5).Tap("Appearance_house_slate").Wait(1);
        Assert.Contains("Price: 800", player.Texts("UICommonUnLockTip"));
        // The second tap comes one step after the first and goes through Try, since the button may
        // no longer take it. Paying twice would cost 1600; the 200 below is 1000 - 800, paid once.
        player.Tap("unlockBtn").Step().Try("tap unlockBtn");
        // Buying does not dress the house. This button puts the style on and closes the picker as
        // well.
        player.Wait(1).Tap("useItemBtn").Wait(2);

        Assert.Equal((200, "house_slate", ""), (player.GetInt("CoinCount") ?? 0, Used(player, "appearance"), Unlocks(player)["house_slate"]));
        Assert.Equal("slate_floor1", player.Find("floor_1").Picture);
        Assert.False(player.Sees("UIAppearancePanel"));
        Assert.Equal(1, player.GetInt("isCompletedTutor"));
        Assert.False(player.Sees("appearanceHand"));

        player.Restart().UntilScene(SceneNames.Home).Wait(1.5);
        // After a restart the home page may first show one of these two popups, which would lie
        // over the decorate button. Each is closed only if it is there.
        if (player.Sees("continueBtn"))
            player.Tap("continueBtn").Wait(0.5);
        if (player.Sees("surveyBtn"))
            player.Tap("closeBtn").Wait(0.5);
        player.Tap("decorateBtn").Wait(2.5);
        Assert.Equal(200, player.GetInt("CoinCount"));
        // The picture is checked besides the coins, because the style has to be put on again from
        // the stored name.
        Assert.Equal("slate_floor1", player.Find("floor_1").Picture);
    }

    /// <summary>
    /// The style costs 10 coupons. 12 leave 2 and the style is unlocked; 3 are 7 short, so the tip
    /// asks for 7 more and its lock button takes nothing.
    /// </summary>
    [GameTheory]
    [InlineData(12, "unlockBtn", 2, "")]
    [InlineData(3, "lockBtn", 3, "-1")]
    public void ACouponStyleTakesCouponsAloneAndTooFewTakeNothing(int coupons, string button, int left, string unlock)
    {
        var player = HouseStage.Open(18, Rich(default, ("CouponCount", coupons))).Wait(2);

        player.Tap("appearanceBtn").Wait(1.5).Tap("Appearance_house_candy").Wait(1);
        Assert.Contains(coupons >= 10 ? "Price: 10" : "Collect 7", player.Texts("UICommonUnLockTip"));
        Assert.Equal(coupons >= 10, player.Sees("unlockBtn"));
        player.Tap(button).Wait(0.5);

        // The coins stay at 1000 in both rows. "-1" is the answer for a style without an entry,
        // which tells a refused purchase from a finished one.
        Assert.Equal((left, 1000, unlock), (player.GetInt("CouponCount") ?? 0, player.GetInt("CoinCount") ?? 0, Unlocks(player).GetValueOrDefault("house_candy", "-1")));
        // An unlocked style is not put on by the purchase, so the cottage stays in both rows.
        Assert.Equal("house_cottage", Used(player, "appearance"));
    }

    /// <summary>Over the picker, the tip has the only close button, and its trial button a single video sign.</summary>
    [GameFact]
    public void TheTipOverThePickerShowsOneCloseButtonAndOneVideoSign()
    {
        var player = HouseStage.Open(18, Rich()).Wait(2);
        player.Tap("appearanceBtn").Wait(1.5).Tap("Appearance_house_slate").Wait(1);

        // The picker is still open beneath, so its own close button has to be hidden as long as
        // the tip shows; once the tip is gone, the single one found is the picker's again.
        Assert.Single(player.FindAll("closeBtn"));
        Assert.Single(player.Nodes("UICommonUnLockTip"), node => node.Picture?.Contains("video", StringComparison.Ordinal) == true);
        player.Tap("closeBtn").Wait(0.6);
        Assert.False(player.Sees("UICommonUnLockTip"));
        Assert.Single(player.FindAll("closeBtn"));
    }

    /// <summary>The tip drops in whole, clear until its fade begins, and drops out; the next tip starts without the last one's price.</summary>
    [GameFact]
    public void TheTipDropsInAndOutAndForgetsItsItem()
    {
        var player = HouseStage.Open(18, Rich()).Wait(2);
        player.Tap("appearanceBtn").Wait(1.5).Tap("Appearance_house_slate").Wait(0.05);

        var tip = Scene.Find<UICommonUnLockTip>()!;
        var body = tip.Node.Descendants().First(node => node.Name == "Body");
        // Full size from the start: the card moves, unlike the picker, which grows.
        Assert.Equal(Vector2.One, body.Scale);
        Assert.True(body.LocalPosition.Y > 500, $"The card is at {body.LocalPosition.Y} 0.05 s after it began to drop.");
        // The card is active and on its way but still clear, so it does not count as seen. By 0.5
        // s after the tap it rests at 0 and shows.
        Assert.False(player.Sees("UICommonUnLockTip/Frame/Fit/Body"));
        player.Wait(0.45);
        Assert.Equal(0, body.LocalPosition.Y, 1);
        Assert.True(player.Sees("UICommonUnLockTip/Frame/Fit/Body"));

        player.Tap("closeBtn").Wait(0.3);
        // It leaves downwards: 0.3 s after the tap it is more than 500 below its resting place and
        // still active, and 0.15 s later it is switched off.
        Assert.True(tip.Node.Active && body.LocalPosition.Y < -500);
        player.Wait(0.15);
        Assert.False(tip.Node.Active);
        // The item, its kind and its unlock type are back at their starting values, so the next
        // tip cannot show the price of this one.
        Assert.Equal((null, UnLockItemType.None, -1), (tip.aInfo, tip.type, tip.unlockType));
    }

    [GameFact]
    public void WithTheSwitchOffTheHouseKeepsItsOwnLook()
    {
        var options = Rich();
        (options.Settings["galleryTutorialEnableKey"], options.Settings["storyGuide"], options.Settings["DailySignShowTime"]) = (0, 1, "2030-03-01 08:00:00");
        // Six levels with 3 each come to 18, the number that the other tests pass to
        // HouseStage.Open. The start is written out here because the switch has to be set between
        // the home page and the house.
        for (var level = 1; level <= 6; level++)
            options.Settings[$"Game1HighestStartNum_g1-{level:000}"] = 3;
        var player = Player.Start(options).UntilScene(SceneNames.Home).Wait(1.5);
        // Set before the decorate button is tapped, so that the house finds the switch off when it
        // is built.
        ScenePath.Instance.weather_Switch = 0;
        if (player.Sees("continueBtn"))
            player.Tap("continueBtn").Wait(0.5);
        player.Tap("decorateBtn").Wait(2.5);

        Assert.False(player.Sees("appearanceBtn"));
        Assert.False(player.Sees("floor_1"));
        // Nothing is stored either: with the switch off the visit does not put on defaults, and
        // the sky keeps its plain picture.
        Assert.Null(player.GetString("currentUseAppearance"));
        Assert.Equal("sky", player.Find("sky").Picture);
    }

    [GameFact]
    public void AVideoLendsAWeatherUntilTheDayItsTrialEndsAndThenTheDefaultReturns()
    {
        var player = HouseStage.Open(18, Rich(VideoMode.Complete)).Wait(2);

        // The picker opens on the house styles, so the weather tab comes first. The long wait
        // covers the video and the change of weather that follows it.
        player.Tap("appearanceBtn").Wait(1.5).Tap("tag_weather").Wait(0.5).Tap("Appearance_weather_snow").Wait(1).Tap("videoBtn").Wait(5);
        // A trial of one day that starts at noon ends at noon the next day. The first 16
        // characters leave out the seconds, which depend on how long the taps took.
        Assert.Equal(("weather_snow", "2030-03-02 12:00"), (Used(player, "weather"), Unlocks(player)["weather_snow"][..16]));
        Assert.Contains("Days left:\n1", player.Texts("Appearance_weather_snow"));
        Assert.Equal("sky_snow", player.Find("sky").Picture);

        // The trial ends on the calendar day of its end: at midnight, not at noon.
        player.Tap("closeBtn").Wait(1).Skip(TimeSpan.FromHours(12.5)).Wait(1);
        player.Tap("appearanceBtn").Wait(2.5);
        Assert.Equal("weather_sunny", Used(player, "weather"));
        // The entry is removed and not just ignored, so the weather has to be borrowed or bought
        // again.
        Assert.False(Unlocks(player).ContainsKey("weather_snow"));
        Assert.Equal("sky_sunny", player.Find("sky").Picture);
        player.Tap("tag_weather").Wait(0.5);
        Assert.Contains("5", player.Texts("Appearance_weather_snow"));
    }

    [GameFact]
    public void ASecondChangeWithinTheCoolDownIsRefused()
    {
        var player = HouseStage.Open(18, Rich(default, ("currentUnlockAppearance", """{"weather_rain":"","weather_night":""}"""))).Wait(2);

        // Both weathers are owned, so a tap puts one on without a tip. Five steps later the rain
        // is still going on, and the tap for the night is answered with a message and changes
        // nothing.
        player.Tap("appearanceBtn").Wait(1.5).Tap("tag_weather").Wait(0.5).Tap("Appearance_weather_rain").Step(5).Tap("Appearance_weather_night").Step();

        Assert.Equal("weather_rain", Used(player, "weather"));
        Assert.Contains("One moment, the house is still changing.", player.Texts());
        // Two seconds are enough for the cool-down to pass, and the same tap now works. The night
        // has no clouds, so none may be left over from the rain.
        player.Wait(2).Tap("Appearance_weather_night").Wait(2);
        Assert.Equal("weather_night", Used(player, "weather"));
        Assert.Empty(player.FindAll("cloud0"));
    }

    [GameTheory]
    [InlineData("1440x2560", "weather_rain", "house_candy")]
    [InlineData("1536x2048", "weather_night", "house_slate")]
    [InlineData("1440x3120", "weather_snow", "house_cottage")]
    public void EachWeatherAndStyleDressesTheWholeHouse(string size, string weather, string style)
    {
        var (width, height) = (float.Parse(size.Split('x')[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(size.Split('x')[1], System.Globalization.CultureInfo.InvariantCulture));
        // With two dollar signs, single braces are JSON text and double ones take a value. The
        // style is stored as owned and as used, so the house is dressed on opening without taps.
        var owned = $$"""{"{{weather}}":"","{{style}}":""}""";
        var used = $$"""{"weather":"{{weather}}","appearance":"{{style}}"}""";
        var options = Rich(default, ("currentUnlockAppearance", owned), ("currentUseAppearance", used)) with { Size = new(width, height) };
        var player = HouseStage.Open(18, options).Wait(2.5);

        // Picture names follow from the item's name: weather_rain has the sky sky_rain, and
        // house_candy has candy_floor1 and candy_roof.
        Assert.Equal(weather.Replace("weather_", "sky_", StringComparison.Ordinal), player.Find("sky").Picture);
        Assert.Equal(style.Replace("house_", "", StringComparison.Ordinal) + "_floor1", player.Find("floor_1").Picture);

        // Up at the roof, the style's roof has replaced the house's own.
        for (var i = 0; i < 4; i++)
            player.Drag(new Vector2(width / 2, height * 0.25f), new Vector2(width / 2, height * 0.85f), 0.5).Wait(0.5);
        Assert.Equal(style.Replace("house_", "", StringComparison.Ordinal) + "_roof", player.Find("floor_roof").Picture);
        player.Tap("appearanceBtn").Wait(1.5);
        // The picker marks the style that is in use, which shows that it reads the stored choice
        // as the house does.
        Assert.True(player.Sees("Appearance_" + style + "/highLightRoot"));
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheButtonLeavesTheBillboardAloneAndNeitherTabShowsAnEmptyRow(int width, int height)
    {
        var player = HouseStage.Open(18, Rich() with { Size = new(width, height) }).Wait(2);

        var (button, billboard) = (player.Find("appearanceBtn"), player.Find("exterior/billboard"));
        Assert.False(button.Overlaps(billboard), $"{button} lies over {billboard}");

        player.Tap("appearanceBtn").Wait(1.5);
        foreach (var tab in new[] { "tag_weather", "tag_appearance" })
        {
            player.Tap(tab).Wait(0.5);
            // Found anew for each tab, because its lower edge is measured against the cells of
            // that tab.
            var well = player.Find("Well");
            var cells = player.Nodes("UIAppearancePanel").Where(node => node.Name.StartsWith("Appearance_", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(cells);
            Assert.All(cells, cell => Assert.True(Inside(cell, well), $"{cell} is not inside {well}"));
            var lowest = cells.Max(cell => cell.Position.Y + cell.Size.Y);
            // Less than half a cell may stay free under the lowest one. An empty row would leave a
            // whole cell's height or more, and the well would be too tall for its tab.
            Assert.True(well.Position.Y + well.Size.Y - lowest < cells[0].Size.Y / 2, $"{tab}: the well reaches {well.Position.Y + well.Size.Y}, its cells {lowest}");
        }
    }

    /// <summary>
    /// Edges that just touch count as inside.
    /// </summary>
    private static bool Inside(SeenNode inner, SeenNode outer) =>
        inner.Position.X >= outer.Position.X && inner.Position.Y >= outer.Position.Y
            && inner.Position.X + inner.Size.X <= outer.Position.X + outer.Size.X && inner.Position.Y + inner.Size.Y <= outer.Position.Y + outer.Size.Y;

    /// <summary>
    /// Null means that nothing is stored for this kind, either because the text is missing or
    /// because it has no such entry.
    /// </summary>
    private static string? Used(Player player, string kind) => JsonNode.Parse(player.GetString("currentUseAppearance") ?? "{}")?[kind]?.GetValue<string>();

    /// <summary>
    /// Without a stored text the result is an empty dictionary, so callers can ask for a name
    /// before anything was unlocked.
    /// </summary>
    private static Dictionary<string, string> Unlocks(Player player) =>
        JsonNode.Parse(player.GetString("currentUnlockAppearance") ?? "{}")!.AsObject().ToDictionary(pair => pair.Key, pair => pair.Value!.GetValue<string>());
}
