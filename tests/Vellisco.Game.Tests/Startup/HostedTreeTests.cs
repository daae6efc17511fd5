using System.Globalization;
using Vellisco.Engine;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Startup;

/// <summary>
/// The server tree that the baker lays out, hosted by a server that only hands out files by path: a new player's game,
/// pointed at it by "vellisco.json", finds every file that it asks for, and caches the tables under their own names.
/// </summary>
public sealed class HostedTreeTests
{
    private static readonly string Tree = Path.Join(ContentFolder.Root, "server");

    [GameFact]
    public void ANewPlayerFindsEveryFileOfTheHostedTree()
    {
        var server = TestScope.Own(new LoopbackServer(Tree));
        var player = Player.Start(new()
        {
            Files = { ["vellisco.json"] = $$"""{"jsonServer":"{{server.Url}}","pictureServer":"{{server.Url}}"}""" },
        });

        player.UntilScene(SceneNames.Home, 60).Wait(3);
        Assert.Contains("/resource/file/vellisco/vellisco-abtest-gp-2.0.json", server.Requests);
        player.Tap("g1-001").UntilScene(SceneNames.HiddenObject).Wait(3);

        var config = new AndroidURL();
        Assert.All(TableDownloads.All, table => Assert.Equal(Served(table.Address(config)), player.Data.Read(table.CacheFile)));
        Assert.Equal(Served(config.TEMPLATE_URL_A), player.Data.Read(".db"));
        Assert.Equal(Served(config.CHRISMAS_LEVEL_URL), player.Data.Read("ChrismasLevel.db"));
        Assert.Equal(Served(Servers.Picture("language.txt")), player.Data.Read("Multilaunguage.db"));
        Assert.True(player.Data.Has("thumbnail/light/g1-001.png"), "The first level's served cover is not cached.");
        Assert.Contains(Clock.Today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), player.Data.Read("DailySign.db"));
        player.Quit();

        // The house opens at fifteen stars, which the stored results of five perfect levels give.
        var played = new Dictionary<string, object>
        {
            ["galleryTutorialEnableKey"] = 0,
            ["storyGuide"] = 1,
            ["DailySignShowTime"] = "2030-03-01 08:00:00",
        };
        for (var level = 1; level <= 5; level++)
            played[$"Game1HighestStartNum_g1-{level:000}"] = 3;
        Store(player, played);
        player.Restart().UntilScene(SceneNames.Home, 60).Wait(2);
        if (player.Sees("continueBtn"))
            player.Tap("continueBtn").Wait(0.5);
        player.Tap("decorateBtn").UntilNode("Rooms", 10).Wait(3);

        // Bundles fetched ahead go over HTTPS, which this plain server turns away; the packaged copy is the one that is played.
        string[] missing = [.. server.Requests.Where(path => !File.Exists(Tree + path)).Distinct().Order()];
        Assert.True(missing.Length == 0, "The hosted tree lacks:\n" + string.Join('\n', missing));
        Assert.Contains(server.Requests, path => path.StartsWith("/resource/vellisco/UI/room1/", StringComparison.Ordinal));
    }

    private static string Served(string url) => File.ReadAllText(Tree + new Uri(url).AbsolutePath);

    private static void Store(Player player, Dictionary<string, object> settings)
    {
        EngineServices.Open(new() { DataFolder = player.Data.Path });
        foreach (var (key, value) in settings)
        {
            if (value is int number)
                Settings.SetInt(key, number);
            else
                Settings.SetString(key, (string)value);
        }

        EngineServices.Close();
    }
}
