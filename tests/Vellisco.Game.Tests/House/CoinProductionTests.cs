/*
 * Checks how garden coins grow, are gathered and are paid, with the garden opened by GardenStage
 * and its state read from both Producer and the stored settings. Opened prepares the stored state:
 * coins lying, bee coins among them, and how long ago the last coin was produced. The tests then
 * move the clock with Skip or Wait and gather with taps or drags, Collect being the tap that waits
 * for its payment. The expected numbers rest on the interval of 60 s, so the seconds spent in
 * waits count too.
 */
using System.Globalization;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using static Vellisco.Game.Tests.House.GardenStage;

namespace Vellisco.Game.Tests.House;

/// <summary>Level 1 of the packaged table: a coin every 60 s, worth 10, at most 4 lying.</summary>
public sealed class CoinProductionTests
{
    /// <summary>
    /// The clock with which a Player starts by default; ages such as secondsAgo are counted back
    /// from it, so they are exact when the garden opens.
    /// </summary>
    private static readonly DateTime Now = new PlayerOptions().Clock;

    public static PlayerOptions Opened(int lying = 0, double secondsAgo = 0, int beeCoins = 0) => new()
    {
        Settings =
        {
            ["garden_level"] = 1,
            ["gardenLevel"] = 1,
            ["CurrenCoinCount"] = lying,
            ["beeCoinCount"] = beeCoins,
            ["produceLastTime"] = Stamp(Now.AddSeconds(-secondsAgo)),
        },
    };

    /// <summary>
    /// The stored form has whole seconds and a fixed culture, so the machine's own language cannot
    /// change it.
    /// </summary>
    public static string Stamp(DateTime moment) => moment.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.GetCultureInfo("en-us"));

    /// <summary>
    /// 130 s are two intervals with 10 s over. With one coin lying, 185 s bring three more and
    /// reach the cap of 4, so the 5 s over are dropped; with none lying, the same 185 s give 3
    /// coins and keep the 5 s.
    /// </summary>
    [GameTheory]
    [InlineData(0, 59, 0, 59)]
    [InlineData(0, 130, 2, 10)]
    [InlineData(1, 185, 4, 0)]
    [InlineData(0, 185, 3, 5)]
    [InlineData(3, 600, 4, 0)]
    [InlineData(0, 7200, 4, 0)]
    public void CoinsGrowWhileTheGameIsClosedUpToTheCap(int lying, double secondsAgo, int coins, double leftOverSeconds)
    {
        var player = Open(Opened(lying, secondsAgo));

        Assert.Equal(coins, Producer.CurrenCoinCount);
        Assert.Equal(coins, Producer.currenCoins.Count);
        Assert.Equal(coins, player.GetInt("CurrenCoinCount"));

        // The part of an interval that had passed counts towards the next coin; time beyond the cap is lost.
        var last = DateTime.ParseExact(player.GetString("produceLastTime")!, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        // The stamp is cut to whole seconds and the game runs a little while opening, hence the
        // tolerance of one second.
        Assert.Equal(leftOverSeconds, (Now - last).TotalSeconds, 1.0);
    }

    [GameFact]
    public void CoinsGrowWhileTheGameIsPaused()
    {
        var player = Open(Opened());
        Assert.Equal(0, Producer.CurrenCoinCount);

        // 125 s hold two whole intervals, and the 1.5 s of play after them stay well short of the
        // third at 180 s.
        player.Skip(125).Wait(1.5);
        Assert.Equal(2, Producer.CurrenCoinCount);
    }

    [GameFact]
    public void AFullGardenStartsItsClockAgainSoTheNextCoinTakesAWholeInterval()
    {
        var player = Open(Opened(lying: 4, secondsAgo: 30));
        // 30 s stored and 40 s waited make 70 s, more than an interval, yet the full garden adds
        // nothing. Collect takes 1.2 s, so the next checks fall about 56 s and 64 s after the tap,
        // on either side of 60. Time saved up while full would bring the coin too early.
        player.Wait(40);
        Assert.Equal(4, Producer.CurrenCoinCount);

        Collect(player, Producer.currenCoins.Values.First());
        Assert.Equal(3, Producer.CurrenCoinCount);
        player.Wait(55);
        Assert.Equal(3, Producer.CurrenCoinCount);
        player.Wait(8);
        Assert.Equal(4, Producer.CurrenCoinCount);
    }

    [GameFact]
    public void ACoinTappedTwicePaysOnce()
    {
        var player = Open(Opened(lying: 1));
        var coin = Producer.currenCoins.Values.Single();
        // The spot is kept before the first tap because the coin leaves it; the later taps aim at
        // the same place while the coin is on its way.
        var spot = player.Centre(coin.Node);

        player.Tap(spot).Step().Tap(spot).Step(2).Tap(spot).Wait(1.5);

        Assert.Equal(10, player.GetInt("CoinCount"));
        Assert.Equal(0, player.GetInt("CurrenCoinCount"));
        Assert.Empty(Producer.currenCoins);
        Assert.Equal("10", player.Text("coinCounter/Amount"));
    }

    [GameFact]
    public void ASwipeGathersEveryCoinItCrosses()
    {
        var player = Open(Opened(lying: 4));
        var coins = Producer.currenCoins.Values.OrderBy(coin => coin.Node.WorldPosition.X).ToList();

        // Through each coin in turn, as a finger drawn from one to the next.
        var points = coins.Select(coin => player.Centre(coin.Node)).ToList();
        for (var i = 0; i + 1 < points.Count; i++)
            player.Drag(points[i], points[i + 1], 0.2);
        player.Wait(1.5);

        Assert.Equal(40, player.GetInt("CoinCount"));
        Assert.Equal(0, Producer.CurrenCoinCount);
    }

    [GameTheory]
    [InlineData(200, 20)]
    [InlineData(150, 15)]
    public void BeeCoinsComeBackWorthMore(int percent, int value)
    {
        // Two of the three lying coins come back as bee coins: 10 at 200 percent is 20, at 150
        // percent 15. The plain coin stays at 10 and so sorts first.
        var options = Opened(lying: 3, beeCoins: 2);
        options.Settings["beecoin_value"] = percent;
        var player = Open(options);

        var values = Producer.currenCoins.Values.Select(coin => (coin.isBeeCoin, coin.value)).OrderBy(each => each.value).ToList();
        Assert.Equal([(false, 10), (true, value), (true, value)], values);

        // The books of bee coins never go below 0, whatever was stored.
        Settings.SetInt("beeCoinCount", 0);
        Collect(player, Producer.currenCoins.Values.First(coin => coin.isBeeCoin));
        Assert.Equal(0, player.GetInt("beeCoinCount"));
        Assert.Equal(value, player.GetInt("CoinCount"));
    }

    [GameFact]
    public void ABadDownloadedLevelTableGivesWayToThePackagedOne()
    {
        // An interval of 0 makes the table unusable as a whole: its value and limit are not taken
        // either, and 130 s at the packaged 60 s give 2 coins.
        const string broken = """{ "1": { "needStar": 1, "produceInterval": 0, "produceValue": 99, "produceLimit": 9 } }""";
        var options = Opened(secondsAgo: 130);
        options.Files["GardenLevel.db"] = broken;
        Open(options);

        Assert.Equal(60, Producer.produceInternal);
        Assert.Equal(2, Producer.CurrenCoinCount);
    }

    /// <summary>
    /// The wait lets the coin's payment arrive before the caller reads the settings.
    /// </summary>
    private static void Collect(Player player, Coin coin) => player.Tap(player.Centre(coin.Node)).Wait(1.2);
}
