using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Json;
using Vellisco.Game.Core;
using Vellisco.Game.Rewards;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Journeys;

/// <summary>
/// A server that tries every trick at once on a played save with the clock set back a year: bombs that inflate to 200 MB, bodies
/// without end, redirects to another host, pictures of 5792 and of 4096 pixels a side, a chapter colour text of binary, a reward interval and
/// sign-in presents of absurd sizes. The save must come out as it went in, and the game within its memory.
/// </summary>
public sealed class HostileServerTests
{
    private const string Tables = "/resource/file/vellisco/";
    private const int Coins = 999_999;
    private const long PeakLimit = 400L << 20;

    private static readonly string Tree = Path.Join(ContentFolder.Root, "server");
    private static readonly DateTime Today = new(2029, 3, 1, 12, 0, 0);

    [GameFact]
    public void AServerWithEveryTrickAtOnceLeavesTheSaveAsItWasAndTheGameWithinItsMemory()
    {
        var elsewhere = TestScope.Own(new LoopbackServer { Fallback = _ => Reply.Ok("stored from elsewhere") });
        var server = TestScope.Own(Hostile(elsewhere));

        // The save is made by a run without a server, so that only the hostile run meets it.
        var won = Enumerable.Range(1, 8).ToDictionary(level => $"Game1HighestStartNum_g1-{level:000}", level => level % 3 + 1);
        var options = new PlayerOptions { Settings = { ["CoinCount"] = Coins, ["galleryTutorialEnableKey"] = 0, ["storyGuide"] = 1 } };
        foreach (var (key, stars) in won)
            options.Settings[key] = stars;
        options.Settings[PackagedSignInWeek.FirstDayKey] = "2030-03-01";
        var player = Player.Launch(options).UntilScene(SceneNames.Home, 60).Quit();
        StoreBeyond32Bits(player, "CouponCount", 2_147_483_648);

        // A year back, and two days on it, so that both served presents come due.
        player.Restart(change: given => given with { Server = server.Url, Clock = Today });
        TakeTodaysPresent(player.UntilScene(SceneNames.Home, 90).Wait(5));
        player.Tap("decorateBtn").Wait(5);
        var firstPeak = player.PeakResidentBytes;
        player.Restart(TimeSpan.FromDays(1));
        TakeTodaysPresent(player.UntilScene(SceneNames.Home, 90).Wait(5));
        var secondPeak = player.PeakResidentBytes;

        var coins = player.GetInt("CoinCount");
        Assert.All(won, level => Assert.Equal(level.Value, player.GetInt(level.Key)));
        Assert.Empty(elsewhere.Requests);
        Assert.All(player.Log, line => Assert.InRange(line.Length, 0, 1200));
        player.Quit();
        var peaks = $"The game peaked at {firstPeak >> 20} and {secondPeak >> 20} MB.";
        Assert.True(Math.Max(firstPeak, secondPeak) < PeakLimit, peaks);
        Assert.True(coins == Coins, $"The save holds {coins} coins, not {Coins}. {peaks}");
    }

    /// <summary>Each table of the tree, answered by a trick of its own; the tables that drive the others, scripted.</summary>
    private static LoopbackServer Hostile(LoopbackServer elsewhere)
    {
        var bomb = Reply.Gzipped(200L << 20);
        // A quarter of the pictures larger than any screen draws, refused from the header; the rest as large as may be decoded.
        Reply[] pictures = [Reply.Ok(Samples.PlainPng(5792, 5792)), .. Enumerable.Repeat(Reply.Ok(Samples.PlainPng(4096, 4096)), 3)];
        Reply[] tricks = [bomb, Reply.Endless(), Reply.Redirect(elsewhere.Url + "/stored")];
        var server = new LoopbackServer
        {
            Fallback = path => Path.GetExtension(path) is ".png" or ".jpg" ? pictures[path.Sum(c => c) % pictures.Length]
                : path.StartsWith(Tables, StringComparison.Ordinal) ? tricks[path.Sum(c => c) % tricks.Length]
                : bomb,
        };

        // Every variant of the configuration asks for a reward row after two billion levels.
        foreach (var config in Directory.GetFiles(Path.Join(Tree, Tables), "vellisco-Config-GP-*.json"))
        {
            var served = JsonTree.ParseObject(File.ReadAllText(config))!;
            served["reward_template_interval_row"] = int.MaxValue;
            server[Tables + Path.GetFileName(config)] = Reply.Ok(JsonTree.Write(served));
        }

        server[Tables + "vellisco-abtest-gp-2.0.json"] = Reply.Ok(File.ReadAllBytes(Path.Join(Tree, Tables, "vellisco-abtest-gp-2.0.json")));
        server[Tables + "velliscoGP-dailytime.json"] = Reply.Ok(
            $$"""[{"opentime":"2020-01-01","closetime":"2099-12-31","activityjson":"{{server.Url}}/sign.json","descrption":"ID_DailySign_desc"}]""");
        server["/sign.json"] = Reply.Ok(SignInWeek());

        var binary = new byte[8 << 20];
        new Random(9).NextBytes(binary);
        server["/resource/vellisco/test/Android/bgColorOversea.txt"] = Reply.Ok(binary);
        return server;
    }

    /// <summary>The shipped week from today, whose first two presents are two billion coins and minus five million.</summary>
    private static string SignInWeek()
    {
        var days = JsonTree.ParseArray(File.ReadAllText(Path.Join(Tree, PackagedSignInWeek.Path)))!;
        foreach (var (index, day) in days.Rows().Index())
            day["SignTime"] = Today.AddDays(index).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        days[0]!["present"] = "coin_2147483647";
        days[1]!["present"] = "coin_-5000000";
        return JsonTree.Write(days);
    }

    private static void TakeTodaysPresent(Player player)
    {
        var day = (player.Clock.Date - Today.Date).Days + 1;
        if (!player.Sees("SignView/Frame"))
            player.Tap("signBtn").UntilNode("SignView/Frame", 10);
        player.Wait(0.5).Tap($"Day{day}").UntilNode("DoubleCheck/Frame", 10).Wait(0.5);
        for (var tries = 0; tries < 3 && player.Sees("directBtn"); tries++)
            player.Tap("directBtn").Wait(0.8);
        Assert.Contains(player.Clock.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), player.GetString(SignCell.SignedKey));
        for (var tries = 0; tries < 6 && player.Nodes().LastOrDefault(node => node.Name == "closeBtn" && node.Path.Contains("/Frame/", StringComparison.Ordinal)) is { } close; tries++)
            player.Tap(close.Centre).Wait(0.8);
    }

    /// <summary>What a tampered save holds: a number that the settings' own writer could never store.</summary>
    private static void StoreBeyond32Bits(Player player, string key, long value)
    {
        using var database = new SqliteConnection($"Data Source={player.Data.PathOf("settings.sqlite")};Pooling=False");
        database.Open();
        using var command = new SqliteCommand("INSERT OR REPLACE INTO settings(key, value) VALUES ($key, $value)", database);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }
}
