/*
 * Runs the game against a loopback server and judges it by three traces: the requests that the
 * server recorded, the files in the player's data folder and the activities held by ScenePath.
 * Replies are registered before the step that asks for them. The event and garden tests go through
 * the whole start up to the home scene, while the later ones open a bare stage and call the
 * downloader or the bundle tool directly.
 */
using Vellisco.Engine.Assets;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.Web;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Startup;

/// <summary>The event files, the choice of tables and the director's own download.</summary>
public sealed class DownloadTests
{
    private const string Folder = "/resource/file/vellisco/";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so replies and recorded requests do
    /// not carry over from one case to the next.
    /// </summary>
    private readonly LoopbackServer server = TestScope.Own(new LoopbackServer());

    /// <summary>
    /// The rows agree only if an event that opens on 2 March counts as running on the test's day
    /// and one that opens on 3 March does not. In the first row the closed event is passed over for
    /// the second one; in the last, neither runs.
    /// </summary>
    [GameTheory]
    [InlineData("2030-02-01", "2030-02-27", "2030-02-28", "2030-03-10", "second")]
    [InlineData("2030-03-02", "2030-03-05", "2030-03-20", "2030-03-30", "first")]
    [InlineData("2029-01-01", "2029-02-01", "2030-03-03", "2030-03-30", null)]
    public void TheFirstRunningDailyEventBringsItsSignInTable(string open1, string close1, string open2, string close2, string? running)
    {
        Serve("velliscoGP-dailytime.json", $$"""
            [{"opentime":"{{open1}}","closetime":"{{close1}}","activityjson":"{{server.Url}}/first.json","descrption":"first"},
             {"opentime":"{{open2}}","closetime":"{{close2}}","activityjson":"{{server.Url}}/second.json","descrption":"second"}]
            """);
        server["/first.json"] = Reply.Ok("first days");
        server["/second.json"] = Reply.Ok("second days");
        var player = StartUp.Begin(new() { Server = server.Url });
        player.UntilHome();

        Assert.Equal(running, ScenePath.Instance.DailyActivity?.descrption);
        // With no running event the table must be absent, not empty, so a missing file is compared
        // as null.
        Assert.Equal(running is null ? null : running + " days", player.Data.Has("DailySign.db") ? player.Data.Read("DailySign.db") : null);
    }

    [GameTheory]
    [InlineData("file:///etc/hostname")]
    [InlineData("/etc/hostname")]
    [InlineData("")]
    public void AnEventsTableIsFetchedOnlyFromTheWeb(string address)
    {
        Serve("velliscoGP-dailytime.json", $$"""[{"opentime":"2020-01-01","closetime":"2099-01-01","activityjson":"{{address}}"}]""");
        var player = StartUp.Begin(new() { Server = server.Url });
        player.UntilHome();

        // The event itself is accepted, as its dates span 2020 to 2099. The missing table below is
        // therefore due to the address and not to an event that is not running.
        Assert.NotNull(ScenePath.Instance.DailyActivity);
        Assert.False(player.Data.Has("DailySign.db"));
    }

    [GameFact]
    public void TheChristmasActivityIsTheFirstOfItsFile()
    {
        // The later entries have no dates, and the first opens in December, well after the day
        // that the daily cases imply: the place in the file decides, not the date.
        Serve("velliscoGP-chrismastime.json", """
            [{"opentime":"2030-12-01","closetime":"2030-12-31","descrption":"one"},{"descrption":"two"},{"descrption":"three"}]
            """);
        StartUp.Begin(new() { Server = server.Url }).UntilHome();

        Assert.Equal(("one", "2030-12-01"), (ScenePath.Instance.curActivity?.descrption, ScenePath.Instance.curActivity?.opentime));
    }

    /// <summary>
    /// Draw 0 goes with the "b" tables and draw 1 with the "a" decoration and the unlettered garden
    /// file. Both tables must follow the same draw.
    /// </summary>
    [GameTheory]
    [InlineData(0, "decaorate3.0_b.json", "garden-GP2.0B.json")]
    [InlineData(1, "decaorate3.0_a.json", "garden-GP2.0.json")]
    public void TheGardenDrawChoosesTheDecorationAndGardenTables(int garden, string decoration, string levels)
    {
        StartUp.Begin(new() { Server = server.Url, Settings = { ["GardenAB"] = garden } }).UntilHome();

        Assert.Contains(server.Requests, path => path.EndsWith("-GP-" + decoration));
        Assert.Contains(server.Requests, path => path.EndsWith("-and-" + levels));
    }

    [GameFact]
    public void TheChristmasLevelsWaitForTheAddressesAndOnlyStep6AsksForThem()
    {
        server[Folder + "velliscoGP-ChrismasLevel.json"] = Reply.Ok("");
        var player = Stage.Open(new() { Server = server.Url, Files = { ["ChrismasLevel.db"] = "earlier" } });
        var downloader = ScenePath.Instance.downloader;
        foreach (var step in new[] { 0, 1, 5, 7, 6 })
            downloader.loadRemote(step);
        player.Step(10);
        // Step 6 has been called by now but has no address yet, so its request must still be
        // pending.
        Assert.DoesNotContain(server.Requests, path => path.Contains("ChrismasLevel"));

        // An empty answer is an answer.
        downloader.Init(new AndroidURL(), "", needrefreshLevel: false);
        player.Step(3);
        // One request after five calls shows that steps 0, 1, 5 and 7 did not ask, and that the
        // waiting step 6 went on once Init had supplied the addresses.
        Assert.Single(server.Requests, path => path.Contains("ChrismasLevel"));
        // The file held "earlier" before, so the empty text proves that it was overwritten.
        Assert.Equal("", player.Data.Read("ChrismasLevel.db"));
    }

    [GameFact]
    public void ABundleGivesItsSkeletonOnlyWhileItIsLoaded()
    {
        var player = Stage.Open();
        Assert.Null(WebRequestTool.LoadAssetsContent("Assets/Resources/dengpai/a/a_SkeletonData.asset", null));

        using var load = Bundle.LoadPackaged("g1-001");
        player.Until(() => load.IsDone);
        var bundle = Assert.IsType<Bundle>(load.Result);
        // A loaded bundle still gives null for a path that it cannot resolve, just as a null
        // bundle does above.
        Assert.Null(WebRequestTool.LoadAssetsContent("Assets/Resources/dengpai/a/a_SkeletonData.asset", bundle));

        bundle.Unload();
        // Paths is read after Unload, hence the fallback to an empty path should it list nothing.
        Assert.Null(WebRequestTool.LoadAssetsContent(bundle.Paths.FirstOrDefault() ?? "", bundle));
    }

    [GameTheory]
    [InlineData("", null)]
    [InlineData("level.bundle", "level.bundle")]
    [InlineData("../level.bundle", null)]
    public void ADownloadedBundleIsHandedOverAndCopiedOnlyUnderAPlainName(string localPath, string? copy)
    {
        server["/g1-001"] = Reply.Ok(File.ReadAllBytes(Path.Join(ContentFolder.Root, "bundles", "g1-001")));
        var player = Stage.Open();
        var tool = Scene.Persistent.Add(new Node("Tool") { new WebRequestTool() }).Require<WebRequestTool>();
        Bundle? handed = null;
        tool.Run(tool.DoLoadAssetBundle(server.Url + "/g1-001", bundle => handed = bundle, localPath, isLocal: false));
        // The bundle may be handed over before a copy is written, so a few more steps pass before
        // the folder is listed.
        player.Until(() => handed is not null).Step(3);

        Assert.Equal("g1-001", handed!.Name);
        Assert.Equal(copy is null ? [] : [copy], Directory.GetFiles(player.Data.Path, "*.bundle").Select(Path.GetFileName));
    }

    /// <summary>
    /// Must run before the player starts, because the event files are fetched on the way to the
    /// home scene.
    /// </summary>
    private void Serve(string file, string text) => server[Folder + file] = Reply.Ok(text);
}
