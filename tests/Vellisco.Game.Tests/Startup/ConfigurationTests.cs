using System.Text.Json.Nodes;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Json;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Startup;

/// <summary>The content variant and the remote configuration, as a server on loopback serves them.</summary>
public sealed class ConfigurationTests
{
    private const string Folder = "/resource/file/vellisco/";
    private const string AbFile = Folder + "vellisco-abtest-gp-2.0.json";

    private readonly LoopbackServer server = TestScope.Own(new LoopbackServer());

    [GameTheory]
    [InlineData("100", new[] { 100, 0 })]
    [InlineData("60", new[] { 60, 40 })]
    [InlineData("50_50", new[] { 50, 50, 0 })]
    [InlineData("20_30", new[] { 20, 30, 50 })]
    [InlineData("30_30_30", new[] { 30, 30, 30, 10 })]
    [InlineData("70_50", new[] { 70, 50, 0 })]
    [InlineData("0_100", new[] { 0, 100, 0 })]
    public void WeightsTakeTheRestInALastBucket(string weights, int[] buckets) =>
        Assert.Equal(buckets, SplashController.ParseABTestWeight(weights));

    [GameTheory]
    [InlineData("""{"ab_remote_config_weight":"100|0_100","test_channelname":"china|overseas"}""", -1, "6.0B", 1)]
    [InlineData("""{"ab_remote_config_weight":"100","test_channelname":"overseas"}""", 2, "6.0C", 2)]
    [InlineData("""{"ab_remote_config_weight":"0_100","test_channelname":"china"}""", 2, "6.0", 2)]
    [InlineData(null, 2, "6.0", 2)]
    [InlineData("""{"ab_remote_config_weight":"0_100"}""", -1, "6.0", -1)]
    [InlineData("""{"test_channelname":"overseas"}""", -1, "6.0", 0)]
    [InlineData("""{"ab_remote_config_weight":"30_x","test_channelname":"overseas"}""", -1, "6.0", -1)]
    [InlineData("""{"ab_remote_config_weight":"100","test_channelname":"overseas|china"}""", 3, "", 3)]
    [InlineData("<html>", -1, "6.0", -1)]
    public void TheVariantIsDrawnOnceAndAnUnusableFilePlaysA(string? abFile, int stored, string configSuffix, int storedAfter)
    {
        server[AbFile] = abFile is null ? Reply.Error(500) : Reply.Ok(abFile);
        StartUp.Begin(new() { Server = server.Url, Settings = stored < 0 ? [] : new() { ["RemoteConfigABTestType"] = stored } }).UntilHome();

        // Variant D has no addresses, so nothing at all is asked for its configuration.
        var configs = server.Requests.Where(path => path.Contains("Config-GP")).ToList();
        Assert.Equal(configSuffix.Length == 0 ? [] : [$"{Folder}vellisco-Config-GP-{configSuffix}.json"], configs);
        Assert.Equal(storedAfter, Settings.GetInt("RemoteConfigABTestType", -1));
    }

    [GameTheory]
    [MemberData(nameof(Parses))]
    public void EveryKeyIsStoredWithItsDefaultAndTheDrawsAreMadeOnce(string config, Dictionary<string, object> stored, Dictionary<string, int> expected)
    {
        server[Folder + "vellisco-Config-GP-6.0.json"] = Reply.Ok(config);
        StartUp.Begin(new() { Server = server.Url, Settings = stored }).UntilHome();

        Assert.Equal(expected, expected.Keys.ToDictionary(key => key, key => Settings.GetInt(key, -1)));
    }

    public static TheoryData<string, Dictionary<string, object>, Dictionary<string, int>> Parses => new()
    {
        // An empty file stores every default; an unreadable value counts as missing.
        {
            """{"interstitial_interval":2.5,"inter_cd_time":"30"}""", [],
            new()
            {
                ["interstitial_interval"] = 2, ["inter_cd_time"] = 60, ["room2_unlock"] = 25, ["room3_unlock"] = 50, ["1_start_time"] = 180,
                ["sign_switch"] = 1, ["IDFA_request_switch"] = 1, ["hasScan"] = 0, ["scanABTestValue"] = 100, ["finishiABTest"] = 1,
                ["noticeABTest"] = 0, ["RoleABTest"] = 1, ["level_version_number"] = 0,
            }
        },

        // A number that sets a loop, a time or a count is kept to what the game can use; any other is kept to an int, never wrapped.
        {
            """
            {"reward_template_interval_row":2147483647,"inter_cd_time":-5,"1_start_time":99999999999,"water_limit":4294967296,
             "beecoin_value":-1,"dynamic_prop_wait_time":86401,"interstitial_interval":4294967301}
            """, [],
            new()
            {
                ["reward_template_interval_row"] = 100, ["inter_cd_time"] = 0, ["1_start_time"] = 3600, ["water_limit"] = 100,
                ["beecoin_value"] = 0, ["dynamic_prop_wait_time"] = 3600, ["interstitial_interval"] = int.MaxValue,
            }
        },

        // Draws that were made stay; the switch forces the scan prop on; the role key holds the draw, not the weight.
        {
            """{"GardenABTest":0,"RoleABTest":0,"scanswitch":1,"scanABTestValue":100,"newestABTest":0}""",
            new() { ["GardenAB"] = 1, ["RoleABTest"] = 1, ["scanABTestValue"] = 100, ["hasScan"] = 0, ["noticeABTest"] = 0 },
            new() { ["GardenAB"] = 1, ["RoleABTest"] = 1, ["hasScan"] = 1, ["noticeABTest"] = 0, ["GardenABTest"] = -1 }
        },
        {
            """{"GardenABTest":0,"RoleABTest":0,"scanABTestValue":0,"finishUI_abt":0}""", [],
            new() { ["GardenAB"] = 0, ["RoleABTest"] = 0, ["hasScan"] = 1, ["finishiABTest"] = 2, ["GardenABTest"] = 0 }
        },
    };

    /// <summary>A number that an earlier build stored unbounded is bounded when it is read, on a start that finds no server.</summary>
    [GameFact]
    public void AnUnboundedIntervalStoredEarlierIsBoundedWithoutAServer()
    {
        server[Folder + "vellisco-Config-GP-6.0.json"] = Reply.Error(500);
        StartUp.Begin(new() { Server = server.Url, Settings = new() { ["reward_template_interval_row"] = int.MaxValue } }).UntilHome();

        Assert.Equal(100, ScenePath.Instance.rewardTemplateIntervalRow);
    }

    [GameFact]
    public void TheConfigurationAnnouncesTheRoomsAndSwitchesTheDirectorAtOnce()
    {
        server[Folder + "vellisco-Config-GP-6.0.json"] = Reply.Ok("""{"room3_unlock":70,"lottery_switch":1,"newestABswitch":1}""");
        StartUp.Begin(new() { Server = server.Url }).UntilHome();

        var rooms = FinishUnlockManager.Instance.UnlockItemList.Where(item => item.type == UnlockItemType.Room);
        Assert.Equal([("room2", 25, "room2_name"), ("room3", 70, "room3_name")], rooms.Select(item => (item.name, item.star, item.itemName)));
        Assert.Equal((1, 1, 1, 0), (ScenePath.Instance.lotterySwitch, ScenePath.Instance.noticeSwitch, ScenePath.Instance.noticeOpen,
            ScenePath.Instance.SignSwitch == 1 ? 0 : 1));
    }

    /// <summary>A start without its configuration is run on the last one's switches, from the first step to the last.</summary>
    [GameTheory]
    [InlineData("refuses")]
    [InlineData("HTML")]
    [InlineData("hangs")]
    public void AStartWhoseConfigurationFailsKeepsTheSwitchesOfTheLastOne(string trouble)
    {
        server[Folder + "vellisco-Config-GP-6.0.json"] = trouble == "hangs" ? Reply.Hang : Reply.Ok("<html><body>Sign in</body></html>");
        var address = server.Url;
        if (trouble == "refuses")
            server.Dispose();

        // As the last configuration stored them; the sign-in is off, against its default of on.
        string[] switches = ["Question_switch", "newestABswitch", "lottery_switch", "fashion_switch", "storyGuideSwitch", "sd_festional", "weather_switch"];
        var stored = switches.ToDictionary(key => key, object (_) => 1);
        stored["sign_switch"] = 0;
        stored["RewardVideoEcpm"] = "0.5";
        StartUp.Begin(new() { Server = address, Settings = stored }).UntilHome(seconds: 10);

        var director = ScenePath.Instance;
        Assert.Equal(
            (1, 1, 1, 1, 1, 0, 0.5f),
            (director.lotterySwitch, director.fashion_switch, director.storyGuideSwitch, director.chrismasActSwitch, director.weather_Switch,
                director.SignSwitch, director.RewardVideoEcpm));

        // The notices and the survey would only show pictures and a form that the server was to bring.
        Assert.Equal((0, 0, 0), (director.questionSwitch, director.noticeSwitch, director.noticeOpen));

        // Being offline is normal; a page in place of the file is the server's fault.
        var said = Assert.Single(TestLog.Entries, entry => entry.Message.Contains("the stored values stay in force", StringComparison.Ordinal));
        Assert.Equal(trouble == "HTML" ? LogLevel.Error : LogLevel.Info, said.Level);
    }

    [GameFact]
    public void AFirstStartWithoutItsConfigurationLeavesTheSwitchesOff()
    {
        server[Folder + "vellisco-Config-GP-6.0.json"] = Reply.Error(500);
        StartUp.Begin(new() { Server = server.Url }).UntilHome();

        var director = ScenePath.Instance;
        Assert.Equal((0, 0, 0, 0f), (director.SignSwitch, director.lotterySwitch, director.noticeOpen, director.RewardVideoEcpm));
        Assert.False(Settings.HasKey("sign_switch"));
    }

    [GameTheory]
    [InlineData(null, 0, true)]
    [InlineData(5, 5, false)]
    [InlineData(5, 6, true)]
    public void TheCountDownFactorsAreFetchedForANewerVersionOnly(int? storedVersion, int served, bool fetched)
    {
        server[Folder + "vellisco-Config-GP-6.0.json"] = Reply.Ok($$"""{"game1_countdown_timecoef_version_code":{{served}}}""");
        server[Folder + "vellisco-g1-config-iOS-cn.json"] = Reply.Ok("""{"normal_coefficient":0.9,"assign_coefficient_array":[]}""");
        var player = StartUp.Begin(new()
        {
            Server = server.Url,
            Settings = storedVersion is { } version ? new() { ["game1_countdown_timecoef_version_code"] = version } : [],
            Files = { ["Game1/countdown_timecoef.tcf"] = """{"normal_coefficient":1.2,"assign_coefficient_array":[{"name":"g1-002","coefficient":"0.8"}],"note":1}""" },
        });
        player.UntilHome();

        Assert.Equal(fetched, server.Requests.Any(path => path.EndsWith("g1-config-iOS-cn.json")));
        Assert.Equal(served, Settings.GetInt("game1_countdown_timecoef_version_code", -1));
        Assert.Equal(fetched ? 0.9f : 1.2f, ScenePath.Instance.game1CountDownDefaultTimeCoef);
        Assert.Equal(fetched ? [] : new Dictionary<string, float> { ["g1-002"] = 0.8f }, ScenePath.Instance.game1CountDownAssignedTimeCoefDict);

        // The cache is written back whole, with the keys that nothing reads.
        Assert.Equal(fetched ? null : 1, JsonTree.ParseObject(player.Data.Read("Game1/countdown_timecoef.tcf")).Int("note"));
    }
}
