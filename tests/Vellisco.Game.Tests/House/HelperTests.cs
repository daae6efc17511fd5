/*
 * Plays the garden's two helpers, the bee that turns coins into bee coins and the watering can
 * that fills the garden, through a simulated player. Each test builds its saved state with Opened,
 * opens the stage, taps nodes by name, lets game time run and then reads the saved numbers and the
 * coins in Producer. Where a video is involved, Videos installs the recording plug-in before the
 * stage opens, and Watched later reports the video as finished. The plug-in's recorded calls show
 * whether a video was asked for. Garden, Producer and AdsManager are reached statically, so a test
 * reads them only after opening its own stage.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Services;
using static Vellisco.Game.Tests.House.GardenStage;

namespace Vellisco.Game.Tests.House;

/// <summary>The bee and the watering can, on a level 1 garden: coins worth 10, at most 4.</summary>
public sealed class HelperTests
{
    /// <summary>To the flower beds and back, with its tipping and pouring.</summary>
    private const double WateringSeconds = 17;

    /// <summary>
    /// Starts from the coin tests' options and stamps the bee's last reset one hour before the game
    /// clock.
    /// </summary>
    private static PlayerOptions Opened(int lying, VideoMode videos = VideoMode.Complete, params (string Key, object Value)[] more)
    {
        var options = CoinProductionTests.Opened(lying) with { Videos = videos };
        options.Settings["beeLastResetTime"] = CoinProductionTests.Stamp(new PlayerOptions().Clock.AddHours(-1));
        // The extra settings go in last, so a test's own value replaces one already set under the
        // same key.
        foreach (var (key, value) in more)
            options.Settings[key] = value;
        return options;
    }

    [GameFact]
    public void TheBeeComesForPlainCoinsAndItsFirstHelpIsFree()
    {
        var plugin = RecordingPlugin.Install();
        var player = Open(Opened(lying: 2));
        player.Until(() => Garden.beeElements.IsFlying, 5);

        player.Tap("bee").UntilNode("actionBtn");
        Assert.Equal("Free", player.Text("actionBtn"));
        Assert.False(player.Sees("video-badge"));
        var calls = plugin.During(() => player.Tap("actionBtn").Wait(2));

        // A plain coin is worth 10, so 20 on both coins shows that the bee doubled each of them
        // once.
        Assert.All(Producer.currenCoins.Values, coin => Assert.Equal((true, 20), (coin.isBeeCoin, coin.value)));
        Assert.Equal(2, player.GetInt("beeCoinCount"));
        Assert.Equal(1, player.GetInt("beeFirstFree"));
        Assert.DoesNotContain(calls, call => call.Contains("reward_"));

        // With only bee coins lying, it stays home.
        player.Wait(15);
        Assert.False(Garden.beeElements.IsFlying);
    }

    [GameFact]
    public void AFlierLeavesAtItsOwnSpeedAfterItsLastPoint()
    {
        var player = Open(Opened(lying: 0));

        // One point right where it starts, so that the flight is only the way off: 1000 units at 500 a second, a factor of 1.
        FlyPathDataMgr.Instance!.pathDic["test"] = [new(673, 1165, 0, 1)];
        var flier = new FlyPathController();
        Garden.Node.Add(new Node("flier", Place.Center(10, 10)) { flier });
        flier.Setup("test", 1, Vector2.Zero, new(1000, 0), 1, 500, turns: true, () => { });
        flier.StartPlayTween();

        // The way off takes 1000 / 500 = 2 seconds. After 1.5 of them the flier should be near x =
        // 750, and the range leaves room for the steps in which isEndPos was noticed.
        player.Until(() => flier.isEndPos, 1).Wait(1.5);
        Assert.True(flier.isPlay);
        Assert.InRange(flier.Node.AnchoredPosition.X, 600, 900);
        Assert.Equal(1, flier.Node.Scale.X);

        // Now 2.2 seconds have passed since the last point, which is more than the flight's 2, so
        // the flier has stopped and stands at zero again.
        player.Wait(0.7);
        Assert.False(flier.isPlay);
        Assert.Equal(Vector2.Zero, flier.Node.AnchoredPosition);
    }

    [GameFact]
    public void TheHelperDialogGrowsFromSixTenthsAndShrinksToFourTenths()
    {
        var player = Open(Opened(lying: 1));
        // A single step after the tap catches the card early in its growth, when its scale is
        // still between 0.6 and 0.9.
        player.Until(() => Garden.beeElements.IsFlying, 5).Tap("bee").Step();
        var frame = Garden.beeElements.uIGardenDialog!.Node.GetBelow<PopupFrame>()!;
        var shade = frame.Backdrop.Get<Graphic>()!;
        Assert.InRange(frame.Body.Scale.X, 0.6f, 0.9f);

        // The shade is in after a tenth of a second, long before the card has grown, and comes in evenly.
        var coming = ShadeSteps(player, shade, 0.12);
        Assert.Equal(0.6f, shade.Color.A, 0.01f);
        AssertEven(coming, "in");

        player.Wait(0.5).Tap("closeBtn");
        // The frame and shade found earlier are still held here, so their last values can be read
        // after the dialog has gone.
        AssertEven(ShadeSteps(player, shade, 0.36), "out");
        Assert.False(frame.Node.IsLive);
        Assert.Equal(0.4f, frame.Body.Scale.X, 0.01f);
    }

    /// <summary>The shade's alpha, one step at a time, until it is still.</summary>
    private static List<float> ShadeSteps(Player player, Graphic shade, double seconds)
    {
        var alphas = new List<float> { shade.Color.A };
        // Counts 60 steps to the second and rounds up: 0.12 seconds gives 7.2, so 8 steps are
        // played and the list holds 9 values with the starting one.
        for (var step = 0; step < seconds * 60; step++)
        {
            player.Step();
            alphas.Add(shade.Color.A);
        }

        return alphas;
    }

    /// <summary>Each step of a linear fade moves the shade as far as the one before, but for the first and the last.</summary>
    private static void AssertEven(List<float> alphas, string way)
    {
        // Differences between neighbouring values, without the steps in which the shade stood
        // still. A fade from 0 to 0.6 in a tenth of a second gives about six moves of 0.1.
        var moves = alphas.Zip(alphas.Skip(1), (a, b) => MathF.Abs(b - a)).Where(move => move > 0.001f).ToList();
        Assert.True(moves.Count >= 4, $"The shade went {way} in {moves.Count} steps: {string.Join(", ", alphas)}");
        // The first and last moves may cover only part of a step, so they are left out. The count
        // of at least 4 checked above leaves two or more moves to compare.
        var middle = moves[1..^1];
        Assert.True(middle.Max() - middle.Min() < 0.004f, $"The shade went {way} unevenly: {string.Join(", ", alphas)}");
    }

    [GameFact]
    public void LaterBeesFollowAVideo()
    {
        var plugin = Videos();
        // With beeFirstFree already at 1 the free help is used up, so the button carries the video
        // badge.
        var player = Open(Opened(lying: 1, more: ("beeFirstFree", 1)));
        player.Until(() => Garden.beeElements.IsFlying, 5).Tap("bee").UntilNode("actionBtn");
        Assert.True(player.Sees("video-badge"));

        // Only one step is played, so the request is recorded while the coin is still plain. It
        // may turn into a bee coin only after the video is reported as watched.
        var calls = plugin.During(() => player.Tap("actionBtn").Step());
        Assert.Contains(calls, call => call.Contains("reward_request") && call.Contains("bee"));
        Assert.False(Producer.currenCoins.Values.Single().isBeeCoin);

        calls = plugin.During(() => Watched(player).Wait(3));
        Assert.Contains(calls, call => call.Contains("reward_show") && call.Contains("bee"));
        Assert.True(Producer.currenCoins.Values.Single().isBeeCoin);
    }

    [GameFact]
    public void ABrokenOffVideoGrantsNothingAndAVideoPaysOnce()
    {
        Videos();
        var player = Open(Opened(lying: 1, more: ("kettleFirstFree", 1)));

        // Asked twice, the dialog still waits for one video.
        player.Tap("kettle").UntilNode("actionBtn").Tap("actionBtn").Step().Tap("actionBtn").Step();
        // The video closes without a REWARD_COMPLETE. The full watering time then passes, so that
        // a watering started by mistake would show in the coin count.
        AdsManager.instance.Callback("REWARD_CLOSE");
        player.Wait(WateringSeconds);
        Assert.Equal(1, Producer.CurrenCoinCount);
        Assert.Equal(3, player.GetInt("kettleTodayCount"));

        player.Tap("actionBtn").Step();
        // Two completions arrive for one request. The second must change nothing, so the day's
        // count goes from 3 to 2 and not to 1.
        Watched(player);
        Watched(player).Wait(WateringSeconds);
        Assert.Equal(4, Producer.CurrenCoinCount);
        Assert.Equal(2, player.GetInt("kettleTodayCount"));
    }

    [GameFact]
    public void TheWateringCanFillsTheGardenAndCountsTheDay()
    {
        Videos();
        var player = Open(Opened(lying: 1));
        player.Tap("kettle").UntilNode("actionBtn");
        Assert.Equal("Left today: 3", player.Text("countText"));
        Assert.Equal("Free", player.Text("actionBtn"));

        // The free first help fills the garden to its 4 coins but leaves the day's count at 3;
        // only kettleFirstFree records it.
        player.Tap("actionBtn").Tap("actionBtn").Wait(WateringSeconds);
        Assert.Equal(4, Producer.CurrenCoinCount);
        Assert.Equal(3, player.GetInt("kettleTodayCount"));
        Assert.Equal(1, player.GetInt("kettleFirstFree"));

        // A full garden only gets a word.
        player.Tap("kettle").Wait(1);
        Assert.Equal("The garden is already full of coins.", player.Text("UIGardenTipDialog/Text"));
        Assert.Equal(3, player.GetInt("kettleTodayCount"));

        // Picking up one coin makes room, so the can offers help again. This time it takes a video
        // and lowers the day's count from 3 to 2.
        player.Tap(player.Centre(Producer.currenCoins.Values.First().Node)).Wait(4);
        player.Tap("kettle").UntilNode("actionBtn").Tap("actionBtn").Step();
        Watched(player).Wait(WateringSeconds);
        Assert.Equal(4, Producer.CurrenCoinCount);
        Assert.Equal(2, player.GetInt("kettleTodayCount"));
    }

    [GameFact]
    public void TheCanTravelsHomeWhileItTipsBack()
    {
        Videos();
        var player = Open(Opened(lying: 1));
        var kettle = Garden.Node.Find("kettle")!;
        var skeleton = kettle.GetBelow<Skeleton>()!;
        player.Tap("kettle").UntilNode("actionBtn").Tap("actionBtn").Tap("actionBtn");
        player.Until(() => skeleton.Current()?.Name == "kettle_back", WateringSeconds);

        var tipping = kettle.AnchoredPosition;
        // A moment later the tipping animation must still be running while the can has already
        // moved, which shows that the two overlap instead of following each other.
        player.Wait(0.3);
        Assert.Equal("kettle_back", skeleton.Current()?.Name);
        Assert.NotEqual(tipping, kettle.AnchoredPosition);

        player.Wait(2.5);
        Assert.Equal(4, Producer.CurrenCoinCount);
        Assert.Equal("kettle_idle", skeleton.Current()?.Name);
    }

    [GameFact]
    public void AnEmptyCanWaitsForTheNextDay()
    {
        // The stamp is one in the morning of the clock's own day, so the saved count of 0 still
        // holds when the garden opens. Only the later skip of 13 hours brings the count back to 3.
        var today = CoinProductionTests.Stamp(new PlayerOptions().Clock.Date.AddHours(1));
        var player = Open(Opened(lying: 0, more: [("kettleFirstFree", 1), ("kettleTodayCount", 0), ("kettleLastResetTime", today)]));

        player.Tap("kettle").Wait(1);
        Assert.Equal("The watering can is empty for today. Come back tomorrow!", player.Text("UIGardenTipDialog/Text"));
        Assert.False(player.Sees("actionBtn"));

        player.Wait(4).Skip(TimeSpan.FromHours(13)).Wait(1);
        CollectAll(player);
        player.Tap("kettle").UntilNode("actionBtn");
        Assert.Equal("Left today: 3", player.Text("countText"));
    }

    [GameFact]
    public void WithAdsOffHelpIsFreeAndNoVideoIsAskedFor()
    {
        var plugin = RecordingPlugin.Install();
        // The free first help is marked as used, so the help given here can be free only because
        // ads are off.
        var player = Open(Opened(lying: 1, VideoMode.Close, ("kettleFirstFree", 1)));
        ScenePath.Instance.allAdsEnableState = false;

        player.Tap("kettle").UntilNode("actionBtn");
        var calls = plugin.During(() => player.Tap("actionBtn").Wait(WateringSeconds));
        Assert.Equal(4, Producer.CurrenCoinCount);
        // The second test ignores case, so it also catches the hasRewardVideo question, not just
        // requests to load or show a video.
        Assert.DoesNotContain(calls, call => call.Contains("reward_") || call.Contains("RewardVideo", StringComparison.OrdinalIgnoreCase));
    }

    private static RecordingPlugin Videos()
    {
        // Must run before the stage opens in tests that need a video: the plug-in then answers
        // that one is ready.
        var plugin = RecordingPlugin.Install();
        plugin.Answers["hasRewardVideo"] = true;
        return plugin;
    }

    /// <summary>The plug-in's word that the video was watched to the end.</summary>
    private static Player Watched(Player player)
    {
        // The step after the callback lets the game act on the news before the test goes on.
        AdsManager.instance.Callback("REWARD_COMPLETE");
        return player.Step();
    }

    /// <summary>The coins of the long skip may have filled the garden; the can needs room.</summary>
    private static void CollectAll(Player player)
    {
        player.Wait(3);
        // Tapping a coin takes it out of currenCoins, so the loop runs over a copy; changing a
        // dictionary's entries while walking it could throw.
        foreach (var coin in Producer.currenCoins.Values.ToList())
            player.Tap(player.Centre(coin.Node)).Wait(1.2);
    }
}
