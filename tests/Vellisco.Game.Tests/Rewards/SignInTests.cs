/*
 * Checks the sign-in calendar: how each day gets its state from the date, what collecting,
 * doubling or making up a day pays, and how the week is found without a server. Most tests write a
 * small present table to the calendar's cache file, show a SignView over it on a bare stage and
 * tap through it as a player would. Those about the packaged week start from the home screen
 * instead and open the calendar with its button. Wallet, settings and scene are shared state, so
 * each test reads its results there after waiting for the windows to settle.
 */
using System.Numerics;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.House;
using Vellisco.Game.Rewards;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Core;
using Vellisco.Game.Tests.Home;
using Vellisco.Game.Tests.Support;
using Vellisco.Testing;

namespace Vellisco.Game.Tests.Rewards;

public sealed class SignInTests
{
    // The default clock is 2030-03-01: day 1 was yesterday, day 2 is today.
    private const string Week = """
        [
          { "id": 1, "imageName": "coin", "name": "ID_SignPresent_coin", "type": 1, "present": "coin_50", "canDouble": 0, "SignTime": "2030-02-28" },
          { "id": 2, "imageName": "coin", "name": "ID_SignPresent_coin", "type": 1, "present": "coin_100", "canDouble": 1, "SignTime": "2030-03-01" },
          { "id": 3, "imageName": "scan", "name": "ID_SignPresent_scan", "type": 1, "present": "scan_2", "canDouble": 0, "SignTime": "2030-03-02" },
          { "id": 4, "imageName": "presentBox", "name": "ID_SignPresent_box", "type": 2, "present": "coin_10|coin_5|room1-sofa-blue_1|magnifier_2", "canDouble": 0, "SignTime": "2030-03-03" }
        ]
        """;

    /// <summary>
    /// The table is put in the cache file before the view is created, because the view fills its
    /// cells from that file. The wait lets the window finish opening before a test taps or measures
    /// anything.
    /// </summary>
    private static Player Open(string table = Week)
    {
        var player = Stage.Open(new() { Files = { [SignView.CacheFile] = table } });
        Scene.Root.Add(new SignView()).Show();
        return player.Wait(0.8);
    }

    /// <summary>
    /// Looks the view up afresh on each call and expects exactly one cell with that id; none or two
    /// would throw.
    /// </summary>
    private static SignCell Day(int id) => Scene.Find<SignView>()!.Cells.Single(cell => cell.Data.id == id);

    [GameFact]
    public void EachDayTakesItsStateFromTheDateAndTodayIsCollectedOnce()
    {
        var player = Open();
        // With today at day 2, the four dates give one missed day, one to collect and two still to
        // come.
        Assert.Equal(
            [SignCell.rewardState.replenish, SignCell.rewardState.GetReward, SignCell.rewardState.NotYet, SignCell.rewardState.NotYet],
            Scene.Find<SignView>()!.Cells.Select(cell => cell.curRewardState));
        Assert.Equal("Day 2", player.Text("Day2/dayLbl"));

        // The second tap on the same button tries to collect twice. Day 2 gives 100 coins, so a
        // balance of 200 below would mean that both taps had paid.
        player.Tap("Day2").Wait(0.5).Tap("directBtn").Tap("directBtn").Wait(0.8);
        Assert.Equal(100, CurrencyMgr.instance.getCoin());
        Assert.Equal("ID_reward_activity", Scene.Find<RewardReceiveUI>()!.TitleKey);
        Assert.Equal(["x100"], Scene.Find<RewardReceiveUI>()!.Shown.Select(slot => slot.Count));
        Assert.Contains("2030-03-01", Settings.GetString(SignCell.SignedKey));

        // Collected, the day only shows its tip; collecting it again by any path pays nothing.
        player.Tap("closeBtn").Wait(0.6).Tap("Day2").Wait(0.5);
        // Calls the cell directly, past the dialog, and asks for the doubled present. Were it not
        // refused, the wallet would rise from 100 to 300.
        Day(2).getPresent(2);
        Assert.Equal((SignCell.rewardState.Finish, 100), (Day(2).curRewardState, CurrencyMgr.instance.getCoin()));
        // Every day has a label of this name, so the parent's name picks the one wanted.
        static float DayAlpha(int day) => Scene.Root.Descendants().Single(node => node.Name == "dayLbl" && node.Parent?.Name == $"Day{day}").Alpha;
        Assert.Equal((false, 0.6f), (player.Sees("Day2/BG"), DayAlpha(2)));
        Assert.Equal((true, 1f), (player.Sees("Day3/BG"), DayAlpha(3)));
        // Passes when the dialog was never created and also when it exists but is hidden, since a
        // closed dialog may stay in the scene.
        Assert.Null(Scene.Find<DoubleCheck>()?.Node.Active is true ? Scene.Find<DoubleCheck>() : null);
    }

    /// <summary>A food or a postcard stands at 180 by 180, on a wide day and in the doubling dialog as on a small day; a coin fills its place.</summary>
    [GameTheory]
    [InlineData("cake", 2, 180, 180)]
    [InlineData("north", 2, 180, 180)]
    [InlineData("coin", 2, 240, 240)]
    [InlineData("coin", 1, 180, 240)]
    public void FoodsAndPostcardsStandAtTheirOwnSize(string image, int type, float onTheDay, float inTheDialog)
    {
        // The doubled dollar sign makes single braces plain JSON and double braces the places
        // where the case's values go in.
        var player = Open($$"""
            [{ "id": 1, "imageName": "{{image}}", "name": "ID_SignPresent_coin", "type": {{type}}, "present": "coin_100", "canDouble": 1, "SignTime": "2030-03-01" }]
            """);
        // Only active nodes count, and exactly one must match, so a hidden picture of the same
        // name does not disturb the measurement.
        static Vector2 Picture(string name) => Scene.Root.Descendants().Single(node => node.Name == name && node.Active).Size;

        // A Vector2 built from one number has it on both axes, so width and height are checked
        // together. For the small coin day that means 180 by 180 here and 240 by 240 in the
        // dialog.
        Assert.Equal(new Vector2(onTheDay), Picture("showImage"));
        player.Tap("Day1").Wait(0.5);
        Assert.Equal(new Vector2(inTheDialog), Picture("showImg"));
    }

    [GameFact]
    public void OnlyTodaysPresentPulsesAndItStopsOnceCollected()
    {
        var player = Open();
        static LoadingAnim Pulse(int day) => Scene.Root.Descendants().Single(node => node.Name == "showImage" && node.Parent?.Name == $"Day{day}").Get<LoadingAnim>()!;

        var sizes = new List<float>();
        // Until serves as a sampler here: its condition notes the scale at each poll and ends the
        // wait only at the 71st sample.
        player.Until(() =>
        {
            sizes.Add(Pulse(2).Node.UniformScale);
            return sizes.Count > 70;
        });
        // The two ranges need samples near both ends of the swing, about 1 at rest and just under
        // 1.05 at the peak. Too few samples could miss one end and fail the test.
        Assert.InRange(sizes.Max(), 1.04f, 1.05f);
        Assert.InRange(sizes.Min(), 1, 1.01f);
        // The other days must stand at exactly 1, not merely near it.
        Assert.All(new[] { 1, 3, 4 }, day => Assert.Equal((false, 1f), (Pulse(day).IsPulsing, Pulse(day).Node.UniformScale)));

        player.Tap("Day2").Wait(0.5).Tap("directBtn").Wait(0.8).Tap("closeBtn").Wait(0.6);
        // Stopping the pulse must also put the scale back to 1, or the picture would stay frozen
        // at whatever size it had reached.
        Assert.Equal((false, 1f), (Pulse(2).IsPulsing, Pulse(2).Node.UniformScale));
    }

    /// <summary>
    /// Day 2 is worth 100, so a video watched to its end pays 200, and one closed early pays
    /// nothing. Day 1 was missed: tapping it needs no dialog button, and the finished video pays
    /// its plain 50.
    /// </summary>
    [GameTheory]
    [InlineData("Day2", "doubleBtn", "REWARD_COMPLETE", 200)]
    [InlineData("Day2", "doubleBtn", "REWARD_CLOSE", 0)]
    [InlineData("Day1", null, "REWARD_COMPLETE", 50)]
    public void AVideoDoublesTodayOrMakesUpAMissedDay(string day, string? button, string answer, int coins)
    {
        var player = Open();
        // The plug-in must answer that a video is ready before the tap that asks for one.
        RecordingPlugin.Install().Answers["hasRewardVideo"] = true;
        player.Tap(day).Wait(0.5);
        if (button is not null)
            player.Tap(button).Step();
        // No video plays; the plug-in's word is delivered by hand, and the payment hangs on it.
        AdsManager.instance.Callback(answer);
        player.Wait(0.8);

        Assert.Equal(coins, CurrencyMgr.instance.getCoin());
        // The date is stored only when something was paid, so a video broken off leaves the day
        // open to be collected later.
        Assert.Equal(coins > 0, Settings.GetString(SignCell.SignedKey).Contains(Day(day == "Day1" ? 1 : 2).Data.SignTime, StringComparison.Ordinal));
    }

    [GameFact]
    public void AFutureDaySaysSoAndTwoPresentsOfOneKindAreAddedWhileAnUnknownDecorationIsLeftOut()
    {
        var player = Open();
        player.Tap("Day4").Wait(0.3);
        Assert.Equal(SignCell.rewardState.NotYet, Day(4).curRewardState);
        Assert.Equal("", Day(4).CountText);

        // Two days on from 2030-03-01 is 2030-03-03, the date of day 4, which can now be
        // collected.
        player.Skip(TimeSpan.FromDays(2));
        Day(4).getPresent(1);
        player.Wait(0.6);
        TestLog.AssertContains("not in the room table");
        // The two coin parts, 10 and 5, become one payment and one slot of 15. The decoration is
        // logged and gets no slot, without stopping the magnifiers listed after it.
        Assert.Equal(15, CurrencyMgr.instance.getCoin());
        Assert.Equal(["x15", "x2"], Scene.Find<RewardReceiveUI>()!.Shown.Select(slot => slot.Count));
    }

    /// <summary>
    /// A present of more coins than any present gives, or of less than nothing, is refused, doubled or not; one that would take the
    /// wallet past its top fills it.
    /// </summary>
    [GameTheory]
    [InlineData("coin_2147483647", 1, 999_999, null)]
    [InlineData("coin_2147483647", 2, 999_999, null)]
    [InlineData("coin_1000000", 2, 2_999_999, "x2000000")]
    [InlineData("coin_-5000000", 1, 999_999, null)]
    [InlineData("coin_-5000000|coin_10", 2, 1_000_019, "x20")]
    public void AServedPresentNeitherWrapsTheWalletNorTakesFromIt(string present, int times, int coins, string? shown)
    {
        var table = $$"""[ { "id": 1, "imageName": "coin", "name": "ID_SignPresent_coin", "type": 1, "present": "{{present}}", "canDouble": 1, "SignTime": "2030-03-01" } ]""";
        // The wallet starts at 999,999, so a refused present leaves just that number. A million
        // doubled gives 999,999 + 2,000,000 = 2,999,999, while doubling 2,147,483,647 would
        // overflow a 32-bit integer. In the last case the negative part is dropped by itself and
        // the 10 beside it still pays 20, giving 1,000,019.
        var player = Stage.Open(new() { Files = { [SignView.CacheFile] = table }, Settings = { ["CoinCount"] = 999_999 } });
        Scene.Root.Add(new SignView()).Show();
        player.Wait(0.8);

        Day(1).getPresent(times);
        player.Wait(0.6);
        Assert.Equal(coins, CurrencyMgr.instance.getCoin());
        // The reward window must exist even when the present was refused; it then shows no slots.
        Assert.Equal(shown is null ? [] : [shown], Scene.Find<RewardReceiveUI>()!.Shown.Select(slot => slot.Count));
    }

    [GameFact]
    public void ADecorationPresentBecomesThePlayersStyle()
    {
        const string Decoration = """
            [ { "id": 1, "imageName": "presentBox", "name": "ID_SignPresent_box", "type": 2, "present": "coin_10|room1-sofa-sofa_armchairs_1", "canDouble": 0, "SignTime": "2030-03-01" } ]
            """;
        var options = new PlayerOptions();
        (options.Settings["galleryTutorialEnableKey"], options.Settings["storyGuide"]) = (0, 1);
        // Runs the real start up to the home scene instead of the bare stage the other tables use.
        var player = Player.Start(options).UntilScene(SceneNames.Home).Wait(1.5);
        // The balance after a full start is not fixed by this test, so it is read first and the
        // payment is checked as a difference.
        var coins = CurrencyMgr.instance.getCoin();
        DataFolder.Persistent.File(SignView.CacheFile).WriteText(Decoration);
        Scene.Root.Add(new SignView()).Show();
        player.Wait(0.8);

        Day(1).getPresent(1);
        player.Wait(0.6);
        // The present room1-sofa-sofa_armchairs_1 ends up as the value 1 under a key that joins
        // the room and the piece, without the middle part.
        Assert.Equal((coins + 10, 1), (CurrencyMgr.instance.getCoin(), Settings.GetInt("room1sofa_armchairs")));
        Assert.DoesNotContain(TestLog.Messages, message => message.Contains("not in the room table", StringComparison.Ordinal));
    }

    [GameFact]
    public void AnEmptyTableSaysTheCalendarCouldNotBeLoadedAndWhatToDo()
    {
        // The table is readable but has no days, which must give the message and no cells rather
        // than a blank calendar.
        var player = Open("[]");
        Assert.Equal("The sign-in calendar could not be loaded. Check your connection, then open it again.", player.Text("loadUncomplete"));
        Assert.Empty(Scene.Find<SignView>()!.Cells);
    }

    /// <summary>
    /// A server that cannot be reached leaves the run without the day's event and its week: the packaged event describes the
    /// calendar, and the packaged week, dated this week, fills it.
    /// </summary>
    [GameFact]
    public void WithoutTheDaysEventTheCalendarShowsThePackagedWeek()
    {
        var player = OpenHome(new() { Server = "http://127.0.0.1:9" });
        Assert.Null(ScenePath.Instance.DailyActivity);

        // The picture goes to the temporary folder for a person to look at; no assertion depends
        // on it.
        player.Tap("signBtn").UntilNode("SignView/Frame", 10).Wait(1.5).Shot($"{Path.GetTempPath()}sign-offline.png");
        Assert.Equal("Sign in every day this week for a present.", player.Text("timeDesc"));
        Assert.False(player.Sees("loadUncomplete"));
        var cells = Scene.Find<SignView>()!.Cells;
        Assert.Equal(7, cells.Count);
        // Whatever the date within the week, exactly one day may be open for collecting.
        Assert.Single(cells, cell => cell.curRewardState == SignCell.rewardState.GetReward);
    }

    /// <summary>
    /// Without a server of its own, a player's sign-in weeks begin on the day of the first start: a new player on a Friday gets today
    /// as day 1, with nothing missed, and one who first started on a Wednesday nine days ago is on day 3 of the second week. A
    /// clock set back a year before the first start begins a week today, as a new player's does, rather than giving day 7.
    /// </summary>
    [GameTheory]
    [InlineData(null, 1, "2030-03-01")]
    [InlineData("2030-02-20", 3, "2030-02-20")]
    [InlineData("2030-03-01", 1, "2030-03-01")]
    [InlineData("2031-03-01", 1, "2030-03-01")]
    [InlineData("2030-03-02", 1, "2030-03-01")]
    public void ThePackagedWeekBeginsOnTheDayOfTheFirstStart(string? firstDay, int today, string firstDayAfter)
    {
        var options = new PlayerOptions();
        // Leaving the key out altogether is what makes the player new; a stored date stands for an
        // earlier first start.
        if (firstDay is not null)
            options.Settings[PackagedSignInWeek.FirstDayKey] = firstDay;
        var player = OpenHome(options);
        player.Tap("signBtn").UntilNode("SignView/Frame", 10).Wait(1.5);

        var cells = Scene.Find<SignView>()!.Cells;
        Assert.Equal(7, cells.Count);
        // The expected states follow from the day number alone: below today is missed, today is
        // open, above is still to come. From 2030-02-20 to 2030-03-01 is nine days, one full week
        // and two days, so today is day 3.
        Assert.Equal(
            cells.Select(cell => cell.Data.id < today ? SignCell.rewardState.replenish : cell.Data.id == today ? SignCell.rewardState.GetReward : SignCell.rewardState.NotYet),
            cells.Select(cell => cell.curRewardState));
        // A first day that is today or earlier is kept as stored. One that lies in the future,
        // even by a single day, is replaced by today's date.
        Assert.Equal(firstDayAfter, Settings.GetString(PackagedSignInWeek.FirstDayKey));

        // The presents stay the packaged table's.
        Assert.Equal(["coin_100", "magnifier_2", "coffee_1", "coin_200", "scan_2", "coupon_5", "coin_300|magnifier_3|scan_3"], cells.Select(cell => cell.Data.present));
    }

    /// <summary>
    /// Changes the options it is given, and its own values win over any the caller set under the
    /// same keys.
    /// </summary>
    private static Player OpenHome(PlayerOptions options)
    {
        foreach (var (key, value) in new Dictionary<string, object> { ["galleryTutorialEnableKey"] = 0, ["storyGuide"] = 1, ["DailySignShowTime"] = "2030-03-01 08:00:00" })
            options.Settings[key] = value;
        // Five levels at three stars each give the fifteen stars. The key pattern holds a single
        // digit after its zeros, so it suits levels 1 to 9.
        for (var level = 1; level <= 5; level++)
            options.Settings[$"Game1HighestStartNum_g1-00{level}"] = 3;
        // As the start scene does, the packaged week is dated when it is asked for.
        var player = HomeStage.Open(options, () =>
        {
            ScenePath.Instance.SignSwitch = 1;
            PackagedSignInWeek.Register();
        });

        // Fifteen stars also bring a piece of furniture, whose window comes first.
        if (player.Sees("continueBtn"))
            player.Tap("continueBtn").Wait(0.5);
        return player;
    }

    [GameFact]
    public void TheHomeScreensButtonOpensTheCalendarWithFifteenStars()
    {
        var player = OpenHome(new() { Files = { [SignView.CacheFile] = Week } });
        player.Tap("signBtn").Wait(0.8);
        Assert.True(player.Sees("Day2"));

        // The doubled count stands under the present's picture, the two centred together.
        player.Tap("Day2").Wait(0.5);
        // The full paths pick the dialog's own picture and count.
        var (picture, count) = (player.Find("DoubleCheck/Frame/Fit/Body/showImg"), player.Find("DoubleCheck/Frame/Fit/Body/showCount"));
        Assert.InRange(count.Centre.X - picture.Centre.X, -2, 2);
        // Y grows downwards, so the count's top edge must not lie above the picture's bottom edge.
        Assert.True(count.Position.Y >= picture.Position.Y + picture.Size.Y, $"The count at {count.Position} lies over the picture at {picture.Position}.");
        player.Tap("directBtn").Wait(0.8);
        // Collecting through the dialog must also be seen by the home screen's own check.
        Assert.True(HomeController.Signed());
    }

    /// <summary>The doubling dialog's two buttons keep their words on one line, in both languages.</summary>
    [GameTheory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void TheDoublingButtonsSayTheirWordsOnOneLine(string language)
    {
        var player = Stage.Open(new() { Language = language, Files = { [SignView.CacheFile] = Week } });
        Scene.Root.Add(new SignView()).Show();
        player.Wait(0.8).Tap("Day2").Wait(0.5);
        foreach (var name in new[] { "directBtn", "doubleBtn" })
        {
            // Each button must hold exactly one label; nodes without one give null, which OfType
            // drops.
            var label = Scene.Root.Descendants().Single(node => node.Name == name).Descendants().Select(node => node.Get<Vellisco.Engine.UI.Label>()).OfType<Vellisco.Engine.UI.Label>().Single();
            // The same text is measured at the label's real width and with no limit. Equal heights
            // mean that nothing wrapped, and a height twice as large would mean two lines.
            var (wrapped, line) = (label.Measure(label.Node.Width).Y, label.Measure(float.PositiveInfinity).Y);
            Assert.True(wrapped <= line, $"'{label.Text}' breaks into {wrapped / line} lines.");
        }
    }
}
