/*
 * Checks reports that go out a limited number of times: the first ads, early levels, retention
 * days and days of consecutive starts. The counts are kept in the settings and the dates come from
 * the player's clock, so tests repeat a report or skip time and compare what was sent. The
 * constructor gives each test a fresh player and a recorder, with tokens that are their own names.
 * Sent then cuts the recorded calls down to those names or numbers.
 */
using System.Globalization;
using Vellisco.Engine.Json;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Services;

public sealed class MilestoneTests
{
    private const string TokenCall = "logAdjustEvent ";
    private const string DaysCall = """setThinkingDataUserProperty {"loading_days":""";

    /// <summary>
    /// Each name is used as its own token, so a recorded call shows which milestone sent it. There
    /// is no name for a second interstitial.
    /// </summary>
    private static readonly string[] TokenNames =
    [
        "firstReward", "secondReward", "ThirdReward", "FourthReward", "firstAd", "remain7", "remain14",
        "firstInterstitial", "ThirdInterstitial", "FourthInterstitial", "FifthInterstitial",
    ];

    private readonly Player player;
    private readonly RecordingPlugin plugin;

    /// <summary>
    /// The clock starts at 23:00, an hour before midnight, which the retention test needs to cross
    /// into the next day with small skips.
    /// </summary>
    public MilestoneTests()
    {
        var document = JsonTree.Write(new { attributionTokens = TokenNames.ToDictionary(name => name) });
        player = Player.Start(new()
        {
            Clock = new(2030, 3, 1, 23, 0, 0),
            Files = { ["vellisco.json"] = document },
            Boot = () => Scene.Persistent.Add(new ScenePath()),
        });
        plugin = RecordingPlugin.Install();
    }

    [GameFact]
    public void OnlyTheFirstFewAdsOfEachKindAreReported()
    {
        // Makes the request six times and gives one text for each, empty when no token was sent.
        string[] Six(Action request) => [.. Enumerable.Range(0, 6).Select(_ => Sent(plugin.During(request), TokenCall))];

        Assert.Equal(["firstReward firstAd", "secondReward", "ThirdReward", "FourthReward", "", ""], Six(AdjustLog.instance.rewardReport));
        // The second place is empty because the second interstitial has no token, and the sixth
        // because reporting ends at the fifth.
        Assert.Equal(
            ["firstInterstitial", "", "ThirdInterstitial", "FourthInterstitial", "FifthInterstitial", ""],
            Six(AdjustLog.instance.InterstialReport));
        // The counters go on past the last milestone. The interstitials are counted under
        // "firstInter", which is not their token's name.
        Assert.Equal((6, 6), (Settings.GetInt("firstReward"), Settings.GetInt("firstInter")));
    }

    [GameFact]
    public void AskingForAVideoCountsTowardsItsMilestonesUnlessTheOfferReportsLess()
    {
        var owner = Scene.Root.Add(new Node("Owner")).Add(new Plate(Color.Clear));
        var first = plugin.During(() => new VideoOffer(RewardType.Template, "prop").Show(owner));
        // The same offer with RequestOnly must leave the counter alone, so it stands at 1 below,
        // not 2.
        new VideoOffer(RewardType.Template, "prop") { Reports = VideoReports.RequestOnly }.Show(owner);

        Assert.EndsWith("firstReward firstAd", Sent(first, TokenCall));
        Assert.Equal(1, Settings.GetInt("firstReward"));
    }

    [GameFact]
    public void EveryOtherEarlyLevelLeavesAMark()
    {
        for (var next = 1; next <= 10; next++)
            AdjustLog.instance.findGameReport(next);

        // Ten calls leave four marks, so marking stops before the last levels. Sorting makes the
        // check independent of the order of the keys.
        Assert.Equal(["find1", "find3", "find5", "find7"], Settings.Keys.Where(key => key.StartsWith("find")).Order());
    }

    [GameFact]
    public void RetentionIsReportedOnceOnTheSecondSeventhAndFourteenthDay()
    {
        // A calendar in which this is not the year 2030.
        CultureInfo.CurrentCulture = new("th-TH");
        // In the Thai calendar 2030 is the year 2573, so a date written with the current culture
        // would fail the last_login line below.
        var director = ScenePath.Instance;
        director.installChannelName = "shop";
        Assert.Equal(
            [
                """setThinkingDataUserProperty {"vellisco_mark":1}""",
                """setThinkingDataUserAdd {"install_chanelname":"shop"}""",
                """setThinkingDataUserProperty {"loading_days":1}""",
                """setThinkingDataUserProperty {"last_login":"2030-03-01 23:00:00"}""",
            ],
            plugin.During(AdjustLog.instance.UserRemainReport));
        Assert.True(director.newUser);
        Settings.SetInt("galleryTutorialEnableKey", 0);

        (double HoursLater, string Token, bool IsNew, bool IsNewDay)[] starts =
        [
            (0.5, "", true, false),
            (1, AdjustLog.instance.getRemain1Token(""), false, true),
            (1, "", false, false),
            (5 * 24, "remain7", false, true),
            (24, "", false, true),
            (6 * 24, "remain14", false, true),
            (24, "", false, true),
        ];
        // From 23:00 on 1 March the rows reach 23:30, then 00:30 and 01:30 on the 2nd, and 01:30
        // on the 7th, 8th, 14th and 15th. The first day counts as day 1, so five days after the
        // 2nd is day 7.
        foreach (var (hours, token, isNew, isNewDay) in starts)
        {
            player.Skip(TimeSpan.FromHours(hours));
            // Cleared by hand so that a true value afterwards can only come from this report.
            director.isNewDay = false;
            var calls = plugin.During(AdjustLog.instance.UserRemainReport);
            // On each new day loading_days is sent as 2, even after a gap of several days; within
            // the same day it is not sent.
            Assert.Equal(
                (token, isNew, isNewDay, isNewDay ? "2" : ""),
                (Sent(calls, TokenCall), director.newUser, director.isNewDay, Sent(calls, DaysCall)));
        }
    }

    [GameFact]
    public void ANewUsersChannelComesFromTheDeviceWhenTheDirectorHasNone()
    {
        ScenePath.Instance.installChannelName = null;

        Assert.Contains("""setThinkingDataUserAdd {"install_chanelname":"google"}""", plugin.During(AdjustLog.instance.UserRemainReport));
    }

    [GameFact]
    public void AnUnreadableRecognitionTimeCountsAsAbsent()
    {
        Settings.SetInt("galleryTutorialEnableKey", 0);
        // This text cannot be read as a time. The report must go on without failing, send
        // last_login alone and clear the new-user mark.
        Settings.SetString("NewUser_ReqTime", "soon");
        ScenePath.Instance.newUser = true;

        Assert.Contains("last_login", Assert.Single(plugin.During(AdjustLog.instance.UserRemainReport)));
        Assert.False(ScenePath.Instance.newUser);
    }

    [GameFact]
    public void StartsOnConsecutiveDaysAreCountedAndAGapOnlyPausesTheCount()
    {
        // Run by run: the first start sends no count, the next day sends 1, a second start that
        // day nothing, the next day 2, a gap of two days nothing, and the day after 3, not 1
        // again. ToList matters because each run moves the clock and changes the settings; a lazy
        // sequence would repeat the runs at each check.
        var runs = new[] { 0, 1, 0, 1, 2, 1 }.Select(RunAfterDays).ToList();

        Assert.Equal(["", "1", "", "2", "", "3"], runs.Select(calls => Sent(calls, DaysCall)));
        Assert.Contains(runs[0], call => call.Contains("first_open_time"));
        Assert.DoesNotContain(runs[1], call => call.Contains("first_open_time"));

        // With a stored maximum of 9, a start on the following day sends no count, and LoadingDays
        // reads 1.
        Settings.SetInt("MaxLoadingDays", 9);
        Assert.Equal("", Sent(RunAfterDays(1), DaysCall));
        Assert.Equal(1, Settings.GetInt("LoadingDays"));
    }

    /// <summary>
    /// Keeps what follows the prefix and drops closing braces, so a loading_days call ending in 2}
    /// gives "2". Several matches are joined by spaces, and none gives an empty text.
    /// </summary>
    private static string Sent(List<string> calls, string prefix) =>
        string.Join(' ', calls.Where(call => call.StartsWith(prefix)).Select(call => call[prefix.Length..].TrimEnd('}')));

    /// <summary>
    /// Stands for one start of the game: the tracker is added, gets a step to do its work, and is
    /// removed with another step so that the next run begins with a new one.
    /// </summary>
    private List<string> RunAfterDays(int days) => plugin.During(() =>
    {
        player.Skip(TimeSpan.FromDays(days));
        var tracker = Scene.Persistent.Add(new TrackThinkEvent());
        player.Step();
        tracker.Remove();
        player.Step();
    });
}
