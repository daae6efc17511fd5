/*
 * Starts the game against a loopback server that the tests script, and checks which replies end up
 * in the cache files, the settings and ScenePath. A test sets its replies first, starts the game
 * with the server's address through StartUp.Begin, steps on until the home scene opens and then
 * reads back what was kept. Replies have to stand before the start reaches the matching request.
 * Some tests seed settings or files as an earlier start would have left them, so that a refetch or
 * an overwrite shows.
 */
using Vellisco.Engine.Json;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Startup;

/// <summary>The start-up against a real HTTP server on loopback: what it caches, and that a bad server never holds it up.</summary>
public sealed class ServerStartTests
{
    private const string Folder = "/resource/file/vellisco/";
    private const string LevelList = """{"G1":{"Local":[]},"served":true}""";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's
    /// replies or request log.
    /// </summary>
    private readonly LoopbackServer server = TestScope.Own(new LoopbackServer());

    /// <summary>
    /// These names steer the bad-server test: "refuses" is made by disposing the server, the others
    /// by its reply switch. A name without an arm of its own would be answered with the HTML page.
    /// </summary>
    public static TheoryData<string> BadServers => ["refuses", "hangs", "500", "half a file", "HTML"];

    [GameFact]
    public void AServedStartCachesEveryTableUnderItsOwnName()
    {
        Serve("vellisco-abtest-gp-2.0.json", """{"ab_remote_config_weight":"100","test_channelname":"overseas"}""");
        Serve("vellisco-Config-GP-6.0.json", """{"GardenABTest":100,"level_version_number":3,"room2_unlock":30,"game1_countdown_timecoef_version_code":2}""");
        Serve("vellisco-template-android-us-v4.0.json", LevelList);
        Serve("vellisco-g1-config-iOS-cn.json", """{"normal_coefficient":"1.2","assign_coefficient_array":[{"name":"g1-001","coefficient":0.8}]}""");
        Serve("velliscoGP-ChrismasLevel.json", "christmas levels");
        Serve("velliscoGP-dailytime.json", $$"""[{"opentime":"2020-01-01","closetime":"2099-12-31","activityjson":"{{server.Url}}/sign.json","descrption":"d"}]""");
        // Served outside Folder: the start finds it through the activityjson address in the entry
        // above.
        server["/sign.json"] = Reply.Ok("sign-in days");
        var player = StartUp.Begin(new() { Server = server.Url });

        // The tables are asked for a second and a half in.
        var config = new AndroidURL();
        // Replies are keyed by path, so the host is cut from each table's address. Each body is
        // the table's own name, which makes two tables swapped between cache files show up below.
        foreach (var table in TableDownloads.All)
            server[new Uri(table.Address(config)).AbsolutePath] = Reply.Ok(table.Name);
        player.UntilHome();
        player.Step(2);

        Assert.All(TableDownloads.All, table => Assert.Equal(table.Name, player.Data.Read(table.CacheFile)));
        Assert.Equal(LevelList, player.Data.Read(".db"));
        Assert.Equal("christmas levels", player.Data.Read("ChrismasLevel.db"));
        Assert.Equal("sign-in days", player.Data.Read("DailySign.db"));
        // The default of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal((0, 3, 30, 1, 2), (Settings.GetInt("RemoteConfigABTestType", -1), Settings.GetInt("level_version_number"),
            Settings.GetInt("room2_unlock"), Settings.GetInt("AppFirstOpenedFlag"), Settings.GetInt("game1_countdown_timecoef_version_code")));
        Assert.True(ScenePath.Instance.newTemplateJsonVersionState);
        // The default coefficient arrives as the text "1.2" and the one for g1-001 as a bare
        // number; both end up as floats.
        Assert.Equal((1.2f, 0.8f), (ScenePath.Instance.game1CountDownDefaultTimeCoef, ScenePath.Instance.game1CountDownAssignedTimeCoefDict["g1-001"]));
    }

    [GameTheory]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(3, true, true)]
    public void TheLevelListIsFetchedOnTheFirstStartAndForAHigherVersionOnly(int served, bool firstStart, bool fetched)
    {
        // The seeded version is 3: a served 3 leaves the list alone and a served 4 fetches it. A
        // first start has neither flag nor version stored and fetches the list with 3 too.
        Serve("vellisco-Config-GP-6.0.json", $$"""{"level_version_number":{{served}}}""");
        Serve("vellisco-template-android-us-v4.0.json", LevelList);
        var player = StartUp.Begin(new()
        {
            Server = server.Url,
            Settings = firstStart ? [] : new() { ["AppFirstOpenedFlag"] = 1, ["level_version_number"] = 3 },
        });
        player.UntilHome();

        Assert.Equal(fetched, server.Requests.Any(path => path.EndsWith("template-android-us-v4.0.json")));
        Assert.Equal(fetched, player.Data.Has(".db"));
        Assert.Equal(1, Settings.GetInt("AppFirstOpenedFlag"));
    }

    [GameFact]
    public void AFailedFirstListIsAskedForAgainAtTheNextStart()
    {
        Serve("vellisco-Config-GP-6.0.json", """{"level_version_number":0}""");
        server[Folder + "vellisco-template-android-us-v4.0.json"] = Reply.Error(503);
        StartUp.Begin(new() { Server = server.Url }).UntilHome();

        // After the 503 the flag must stay 0, or the next start would take the first list as
        // fetched; -1 would mean that it was never written.
        Assert.Equal(0, Settings.GetInt("AppFirstOpenedFlag", -1));
    }

    [GameTheory]
    [MemberData(nameof(BadServers))]
    public void ABadServerNeitherHoldsUpTheStartNorSpoilsWhatAnEarlierOneCached(string trouble)
    {
        // Other parts of the game fetch covers and texts with time-outs of their own, which are not this test's business.
        server.Fallback = path => trouble switch
        {
            _ when !path.StartsWith(Folder) => Reply.Error(404),
            "hangs" => Reply.Hang,
            "500" => Reply.Error(500),
            "half a file" => Reply.Ok(LevelList).CutShort(),
            _ => Reply.Ok("<html><body>Please sign in to the network</body></html>"),
        };
        // With the listener gone, connections to server.Url are refused instead of answered.
        if (trouble == "refuses")
            server.Dispose();

        // The first-open flag is seeded along with the version, since a first start would ask for
        // the level list whatever its version.
        var player = StartUp.Begin(new()
        {
            Server = server.Url,
            Files = { [".db"] = LevelList, ["Decorate.db"] = "earlier", ["ChrismasLevel.db"] = "earlier", ["DailySign.db"] = "earlier" },
            Settings = { ["AppFirstOpenedFlag"] = 1, ["level_version_number"] = 3, ["room2_unlock"] = 30, ["RemoteConfigABTestType"] = 2 },
        });

        // Hanging requests take their 4 s, but only the A/B file is waited for.
        player.UntilHome(seconds: 10);
        // Two further steps give a late write the chance to show before the files are compared.
        player.Step(2);

        // A page that answers in place of a table is kept as it came, and its reader takes the packaged copy instead.
        var table = trouble == "HTML" ? server[Folder + "any"].Body : "earlier"u8.ToArray();
        Assert.Equal((LevelList, "earlier"), (player.Data.Read(".db"), player.Data.Read("DailySign.db")));
        Assert.Equal([table, table], [File.ReadAllBytes(player.Data.PathOf("Decorate.db")), File.ReadAllBytes(player.Data.PathOf("ChrismasLevel.db"))]);
        Assert.Equal((3, 30, 1, 2), (Settings.GetInt("level_version_number"), Settings.GetInt("room2_unlock"), Settings.GetInt("AppFirstOpenedFlag"),
            Settings.GetInt("RemoteConfigABTestType")));
        Assert.Null(ScenePath.Instance.DailyActivity);

        // Neither "earlier" nor the HTML page parses as a table, and the packaged name given here
        // does not exist, so the reader ends with an empty array instead of throwing.
        Assert.Equal("[]", JsonTree.Write(Tables.Array("Decorate.db", "GameJson/no-such-table")));
    }

    private void Serve(string file, string text) => server[Folder + file] = Reply.Ok(text);
}
