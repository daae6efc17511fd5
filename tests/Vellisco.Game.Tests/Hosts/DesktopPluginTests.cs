/*
 * Runs the desktop plugin, which answers the game's platform calls for videos, ads, analytics,
 * attribution, clipboard, toasts and the back key. Tests call the game's own wrappers and judge
 * the outcome by callbacks, by nodes on screen and by plugin.jsonl, where each logged call is one
 * JSON line. Offering builds a scene with one button that asks for a video, and its Offerer counts
 * the three possible answers. Heard counts the ad events in the same way, after Services has set
 * up the ad managers at boot. An open video card freezes the game's Time, while the player's waits
 * still move the card along.
 */
using System.Text.Json.Nodes;
using Vellisco.Desktop.Plugin;
using Vellisco.Engine;
using Vellisco.Engine.Json;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Hosts;

public sealed class DesktopPluginTests
{
    private static readonly Vector2 Middle = new(720, 1280);

    [GameFact]
    public void AWatchedVideoPaysOnceWhileTheGameStandsStill()
    {
        var (player, offer) = Offering();
        player.Tap("Offer").Wait(0.5);
        // Taken half a second after the tap, when the freeze already holds, so the later
        // comparison can ask for exact equality.
        var frozenAt = Time.Now;

        Assert.True(player.Sees("VideoCard"));
        Assert.True(App.IsFrozen);
        // Taps on the card must neither end the video nor reach the offer behind it. About 1.5
        // seconds in, nothing is paid yet.
        player.Tap(Middle).Tap(Middle).Wait(1);
        Assert.Equal(frozenAt, Time.Now);
        Assert.Equal((0, 0), (offer.Paid, offer.Broken));

        // This brings the total to about 3.5 seconds, by which time the video has ended, paid and
        // let the game's time run again.
        player.Wait(2);
        Assert.Equal((1, 0, 0), (offer.Paid, offer.Broken, offer.Missing));
        Assert.False(App.IsFrozen);
        Assert.True(Time.Now > frozenAt);
        Assert.Equal(1, player.GetInt("reward_frequency"));
        Assert.Single(Lines(player), line => line.Text("method") == "showRewardVideo");

        // The next video is ready at once, and pays again.
        player.UntilGone("VideoCard", 1).Tap("Offer").Wait(VideoCard.Seconds + 0.5);
        Assert.Equal(2, offer.Paid);
    }

    [GameTheory]
    [InlineData("skipBtn")]
    [InlineData("Escape")]
    public void AVideoBrokenOffPaysNothing(string how)
    {
        var (player, offer) = Offering();
        player.Tap("Offer").Wait(1);
        // The discard only lets the conditional stand as a statement; both branches act on the
        // player.
        _ = how == "Escape" ? player.Key(how) : player.Tap(how);
        // Waits out a whole video's length, so a payment that still came after breaking off would
        // be caught.
        player.Wait(VideoCard.Seconds);

        Assert.Equal((0, 1), (offer.Paid, offer.Broken));
        Assert.False(App.IsFrozen);
        Assert.False(player.Sees("VideoCard"));
        // Null, not 0: the frequency key must not be written at all unless a video pays.
        Assert.Null(player.GetInt("reward_frequency"));
    }

    /// <summary>
    /// Each mode leads to exactly one of the three callbacks, and the other two stay at zero.
    /// </summary>
    [GameTheory]
    [InlineData(VideoMode.Complete, 1, 0, 0)]
    [InlineData(VideoMode.Close, 0, 1, 0)]
    [InlineData(VideoMode.None, 0, 0, 1)]
    public void TheVideosOptionAnswersWithoutACard(VideoMode videos, int paid, int broken, int missing)
    {
        var (player, offer) = Offering(new() { Videos = videos });
        player.Tap("Offer").Step();
        Assert.False(player.Sees("VideoCard"));
        Assert.False(App.IsFrozen);

        player.Wait(0.5);
        Assert.Equal((paid, broken, missing), (offer.Paid, offer.Broken, offer.Missing));
        // Complete and Close are logged as video calls although no card shows; None leaves no such
        // line.
        Assert.Equal(videos != VideoMode.None, Lines(player).Any(line => line.Text("method") == "showRewardVideo"));
    }

    [GameFact]
    public void EveryCallIsWrittenInOrderWithItsSecretsMasked()
    {
        var player = Player.Start(new() { Boot = () => { } });
        Analytics.SetThinkTrackEvent("level_start", new(("level", 3), ("name", "g1-001")));
        Attribution.StartService("token0secret", [7, 11, 13, 17, 19], production: true);
        CommonUtils.Vibrator(40);

        var lines = Lines(player);
        // Compared as raw text, which pins the order of the keys and the escaping: the event's
        // properties travel as a JSON string inside the args array, not as a nested object.
        Assert.Equal(
            """{"class":"com.nolvek.analytics.Analytics","method":"logThinkingDataEvent","args":["level_start","{\"level\":3,\"name\":\"g1-001\"}"]}""",
            File.ReadLines(player.Data.PathOf(PluginLog)).First());
        Assert.Equal(["start", "updateAdImpressionData", "getAdid", "logTaskEventWithPageAds", "vibrator"],
            lines.Skip(1).Select(line => line.Text("method")));
        // The token and the list of numbers are each replaced by a single mask, while the
        // environment name stays readable.
        Assert.Equal(["***", "***", "production"], lines[1].Array("args").Items().Take(3).Select(arg => arg.AsText()));
        Assert.DoesNotContain("token0secret", File.ReadAllText(player.Data.PathOf(PluginLog)));
        // 17 is one of the numbers passed to StartService; finding it would mean the list had
        // slipped through unmasked.
        Assert.DoesNotContain("17", lines[1].ToJsonString());
    }

    [GameFact]
    public void TheLogKeepsToItsCapAndKeepsOneOlderFile()
    {
        var data = TestScope.OpenServices();
        // Built directly so that the cap can be small. A line takes about 100 bytes, so sixty
        // calls write near 6,000 and pass the cap several times.
        var plugin = new DesktopPlugin(LaunchOptions.Current, DataFolder.Persistent, logCapBytes: 1000);
        for (var i = 0; i < 60; i++)
            plugin.Call(PluginClasses.Analytics, "logThinkingDataEvent", [$"event{i}", "{}"]);

        var current = File.ReadAllLines(data.PathOf(PluginLog));
        Assert.True(new FileInfo(data.PathOf(PluginLog)).Length <= 1000);
        Assert.True(data.Has(PluginLog + ".old"));
        // The newest call must be the last line of the current file, so turning the log over may
        // not lose or misplace it.
        Assert.Equal("event59", JsonTree.ParseObject(current[^1]).Array("args").Items().First().AsText());
    }

    [GameFact]
    public void TheAttributionAnswerComesOnlyWhenATestAsks()
    {
        var player = Player.Start(new() { Boot = () => Scene.Persistent.Add(new Node("Adjust") { new Attribution() }) });
        // Besides checking the type, this gives access to Attribute, which the test uses to send
        // the answer itself.
        var plugin = Assert.IsType<DesktopPlugin>(Plugin.Host);
        Attribution.StartService("token0secret", [1, 2, 3, 4, 5], production: false);
        player.Wait(5);
        // Five seconds without an answer show that starting the service does not bring one by
        // itself.
        Assert.DoesNotContain(Lines(player), line => line.Text("method") == "setAdjustNetwork");

        plugin.Attribute(new() { ["adid"] = "desk", ["network"] = "Organic" });
        player.Step();
        Assert.Contains(Lines(player), line => line.Text("method") == "setAdjustNetwork" && line.Array("args").Items().First().AsText() == "desk");
    }

    [GameFact]
    public void TheDeviceCopiesShowsToastsAndSendsTheBackKeyOnlyInAChapterList()
    {
        var player = Player.Start(new() { Boot = () => { } });
        var heard = new List<string>();
        // The plugin addresses its messages by class and method name, so the test listens under
        // the names of the game's own callback.
        Plugin.Listen(nameof(AndroidPluginsMrg), nameof(AndroidPluginsMrg.ClickCallBack), heard.Add);

        CommonUtils.CopyTextToClipboard("ABC-123");
        CommonUtils.ShowToast("Copied");
        Assert.Equal("ABC-123", Device.Clipboard);
        Assert.Equal("Copied", player.Step().Text("Toast/Text"));
        Assert.Equal("1.0.0", CommonUtils.GetVerName());
        Assert.True(CommonUtils.GetVerCode() > 0);
        Assert.True(CommonUtils.CheckAndroidPermission("android.permission.VIBRATE"));

        player.Key("Escape").Step();
        Assert.Empty(heard);
        // Each call uses a new AndroidPluginsMrg, so the setting has to live beyond the instance.
        // Of the three Escapes, only the one between true and false may be heard.
        new AndroidPluginsMrg().SetLocatedType(true);
        player.Key("Escape").Step();
        new AndroidPluginsMrg().SetLocatedType(false);
        // The wait lasts as long as a toast, so that the last assertion finds it gone.
        player.Key("Escape").Step().Wait(Toast.Seconds);

        Assert.Equal([DesktopPlugin.BackMessage], heard);
        Assert.False(player.Sees("Toast"));
    }

    [GameFact]
    public void WithoutTheirSwitchThereAreNoInterstitialsAndNoBanner()
    {
        var player = Player.Start(new() { Boot = Services });
        var heard = Heard();
        AdsManager.instance.ShowInterstitial("enter");
        AdsManager.instance.ShowBanner(false);
        player.Wait(0.5);

        Assert.False(AdsManager.instance.IsAvailableInterstitial());
        Assert.False(player.Sees(nameof(VideoCard)) || player.Sees(nameof(BannerStrip)));
        // A banner that is switched off must stay silent: it is not reported as failed either.
        Assert.Equal((0, 0, 0), (heard.Closed, heard.Shown, heard.Failed));
    }

    [GameFact]
    public void ASwitchedOnInterstitialAlwaysEndsClosedAndTheBannerShowsOnce()
    {
        // The switches are read from the plugin section of vellisco.json, so the file is handed
        // over with the start options.
        var player = Player.Start(new() { Boot = Services, Files = { ["vellisco.json"] = """{"plugin":{"interstitials":true,"banner":true}}""" } });
        var heard = Heard();
        player.Wait(0.2);

        Assert.True(AdsManager.instance.IsAvailableInterstitial());
        AdsManager.instance.ShowInterstitial("enter");
        player.Wait(1);
        Assert.True(player.Sees(nameof(VideoCard)));
        Assert.True(App.IsFrozen);
        // Skipping counts as closing, so code waiting for the interstitial to end is called either
        // way.
        player.Tap("skipBtn").Wait(0.5);
        Assert.Equal(1, heard.Closed);
        Assert.False(App.IsFrozen);

        AdsManager.instance.ShowBanner(false);
        AdsManager.instance.ShowBanner(false);
        player.Wait(0.2);
        Assert.Equal(120, player.Find(nameof(BannerStrip)).Size.Y);
        // Two requests but one shown event: asking again while the banner is up must not announce
        // it twice.
        Assert.Equal((1, 0), (heard.Shown, heard.Failed));
        AdsManager.instance.HideBanenr();
        Assert.False(player.Step().Sees(nameof(BannerStrip)));
    }

    private static string PluginLog => "plugin.jsonl";

    /// <summary>
    /// Reads the whole file anew on each call, so the list is a snapshot and must be fetched again
    /// after further calls.
    /// </summary>
    private static List<JsonObject> Lines(Player player) =>
        [.. File.ReadAllLines(player.Data.PathOf(PluginLog)).Select(line => JsonTree.ParseObject(line)!)];

    /// <summary>
    /// The handlers hold on to the returned object, so its counts go on rising after this method
    /// has returned. Subscribe before the ad call under test, or its event is missed.
    /// </summary>
    private static AdEvents Heard()
    {
        var heard = new AdEvents();
        ADSStateManager.InterstitialClosedCallBack += _ => heard.Closed++;
        ADSStateManager.BannerShewCallBack += () => heard.Shown++;
        ADSStateManager.BannerLoadFail += () => heard.Failed++;
        return heard;
    }

    private static void Services()
    {
        AdsManager.instance.Init();
        _ = ADSStateManager.Instance;
    }

    private static (Player, Offerer) Offering(PlayerOptions? options = null)
    {
        var offer = new Offerer();
        // Only Boot is replaced; other options from the caller, such as Videos, are kept.
        var player = Player.Start((options ?? new()) with
        {
            Boot = () =>
            {
                Services();
                Scene.Root.Add(new Node("Offer", Place.Center(400, 200)) { offer, new Plate(Palette.Leaf), new Button(offer.Offer) });
            },
        });
        return (player.Wait(0.2), offer);
    }

    private sealed class AdEvents
    {
        public int Closed { get; set; }

        public int Shown { get; set; }

        public int Failed { get; set; }
    }

    /// <summary>
    /// Counts answers across all taps, since every tap makes a new VideoOffer that reports to the
    /// same three counters.
    /// </summary>
    private sealed class Offerer : Component
    {
        public int Paid { get; private set; }

        public int Broken { get; private set; }

        public int Missing { get; private set; }

        public void Offer() => new VideoOffer(RewardType.Template, "prop")
        {
            Completed = () => Paid++,
            Closed = () => Broken++,
            NotAvailable = () => Missing++,
        }.Show(this);
    }
}
