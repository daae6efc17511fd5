/*
 * Checks what the game's services do while it starts: the order of the plug-in calls, what is
 * reported on a first start only, which tracker and title picture are chosen, and how a served
 * price is parsed. The plug-in test installs a RecordingPlugin before the game boots and looks at
 * the calls made until home opens. The smaller tests open a bare Stage and build the node or call
 * the method they need.
 */
using System.Globalization;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Json;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Startup;

public sealed class ServiceStartTests
{
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheServicesStartInTheirOrderAndTheInstallIsReportedOnce(bool firstStart)
    {
        RecordingPlugin? plugin = null;
        // The before callback runs inside Begin, ahead of the game's own start, so plugin is set
        // by the time it is used below.
        var player = StartUp.Begin(
            new() { Settings = firstStart ? [] : new() { ["InstallVersionRecorded"] = 1, ["HasTrackFirstOpen"] = 1 } },
            before: () => (plugin = RecordingPlugin.Install()).Answers["getVerName"] = "6.0");
        var calls = plugin!.During(() => player.UntilHome());
        // The space in "start " keeps out longer names that begin the same way; the split then
        // drops the arguments, so that call names alone are compared.
        var starts = calls.Where(call => call.StartsWith("init") || call.StartsWith("start ")).Select(call => call.Split(' ')[0]);

        Assert.Equal(["initThinkingData", "start", "initThinkingData", "initAds"], starts);
        // The two seeded settings stand for an install already reported, so install_version and
        // first_open_time may show only without them.
        Assert.Equal(firstStart, calls.Contains("""setThinkingDataUserProperty {"install_version":"6.0"}"""));
        Assert.Equal(firstStart, calls.Any(call => call.Contains("first_open_time")));
        Assert.Contains("""setThinkingDataUserProperty {"current_version":"6.0"}""", calls);
        Assert.Contains("""setThinkingDataUserProperty {"chanelname":"google"}""", calls);
        Assert.Contains(calls, call => call.StartsWith("logThinkingDataEvent gameapp_start"));

        // The start scene is gone, and has noted when it ran.
        Assert.Equal(SAUtil.Stamp(ScenePath.Instance.loginTime)[..16], Settings.GetString("LastLoadingDay")[..16]);

        // The ad hub listens from the start, so a banner that shows reaches the screens before any video was offered.
        var bannersHeard = 0;
        ADSStateManager.BannerShewCallBack += () => bannersHeard++;
        AdsManager.instance.Callback("BANNER_IMPRESSION");
        Assert.Equal(1, bannersHeard);
    }

    [GameFact]
    public void AStartThatEndsBeforeTheServicesKeepsTheLastStartsDay()
    {
        var player = Stage.Open(new() { Settings = { ["LastLoadingDay"] = "2030-02-27 08:00:00" } });
        var services = Scene.Root.Add(new Node("Services") { new OMCommonData() });
        player.Step();
        // The node goes after a single step, before the services have started, so its removal must
        // not write a new day over the stored one.
        services.Destroy();
        player.Step();

        Assert.Equal("2030-02-27 08:00:00", Settings.GetString("LastLoadingDay"));
    }

    [GameFact]
    public void EachChannelHasItsTrackerAndABuildMayReplaceThem()
    {
        Stage.Open();
        Assert.Equal(JsonTree.ParseObject(Resources.Text("ConstData/attribution_trackers")).Text("google"), OMCommonData.getTracker());
        // The equality alone would also hold if both sides lacked a value; the pattern demands
        // seven lower-case letters or digits.
        Assert.Matches("^[a-z0-9]{7}$", OMCommonData.getTracker());
    }

    [GameFact]
    public void ABuildsOwnTrackersComeFirst()
    {
        // The build's file names the same channel as the packaged table, so the result shows which
        // of the two wins.
        Stage.Open(new() { Files = { ["vellisco.json"] = """{"trackers":{"google":"abc1234"}}""" } });
        Assert.Equal("abc1234", OMCommonData.getTracker());
    }

    [GameTheory]
    [InlineData("ChineseSimplified", "snail")]
    [InlineData("Chinese", "snail")]
    [InlineData("English", "cottage")]
    [InlineData("French", "cottage")]
    public void TheTitleCardFollowsTheSystemLanguage(string language, string picture)
    {
        Stage.Open(new() { Language = language });
        var image = new Image();
        Scene.Root.Add(new Node("Card") { image, new SplashImage("Loading/snail", "Splash/cottage") });

        Assert.Equal(picture, image.Picture?.Name);
    }

    [GameFact]
    public void APriceIsReadWithADecimalPointWhateverTheLanguage()
    {
        var culture = CultureInfo.CurrentCulture;
        // German reads the point as a group separator, so a culture-bound parse would turn 0.5
        // into 5.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            var server = TestScope.Own(new LoopbackServer());
            server["/resource/file/vellisco/vellisco-Config-GP-6.0.json"] = Reply.Ok("""{"InterstitialEcpm":"0.5"}""");
            StartUp.Begin(new() { Server = server.Url }).UntilHome();
            // Only the interstitial price is served; the reward price keeps its default of 0.01.
            Assert.Equal((0.5f, 0.01f), (ScenePath.Instance.InterstitialEcpm, ScenePath.Instance.RewardVideoEcpm));
        }
        finally
        {
            // Put back even when an assert throws, since later code on this thread would otherwise
            // inherit German formats.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
