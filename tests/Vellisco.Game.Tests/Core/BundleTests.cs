/*
 * Runs ScenePath.LoadTemplateAssetBundle and checks when its callback fires, what the loading
 * panel shows and what is left in the bundle cache. Load starts the request and hands back the
 * player, with which a test then advances time. State on the shared ScenePath, such as
 * curItemData, is set before time is advanced, because the outcome depends on it.
 */
using System.IO.Compression;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Core;

/// <summary>A level's bundle behind the loading panel: packaged, downloaded, or neither.</summary>
public sealed class BundleTests
{
    private static ScenePath Director => ScenePath.Instance;

    /// <summary>
    /// The second result is a function rather than a value, since the callback may fire only as the
    /// player waits: it gives null until then, and afterwards the seconds the load took.
    /// </summary>
    private static (Player Player, Func<float?> LoadedAt) Load(string name, LoopbackServer? server = null)
    {
        var player = Stage.Open(new() { Server = server?.Url });
        var panel = Scene.Root.Add(new EnterLoadingPanel());
        float? loadedAt = null;
        var start = Time.Now;
        Director.LoadTemplateAssetBundle(name, panel, () => loadedAt = Time.Now - start);
        return (player, () => loadedAt);
    }

    [GameFact]
    public void APackagedLevelShowsOneSecondOfItsTipAndAsksNoServer()
    {
        var server = TestScope.Own(new LoopbackServer());
        var (player, loadedAt) = Load("g1-001", server);
        player.Wait(0.5);
        Assert.True(player.Sees("LoadingPanel"));
        Assert.NotEmpty(player.Text("tipsLbl"));

        player.Wait(1);
        Assert.InRange(loadedAt()!.Value, 1, 1.1f);
        Assert.Equal((false, "g1-001"), (player.Sees("LoadingPanel"), Director.CurrentBundle.Name));
        // Only bundle requests are ruled out; their path contains Android, as in the one the
        // download test serves.
        Assert.DoesNotContain(server.Requests, path => path.Contains("Android"));
    }

    /// <summary>
    /// After one second, about when a packaged level arrives, this one is still loading; it must
    /// arrive between 1.3 and 1.5.
    /// </summary>
    [GameFact]
    public void ALevelOnlyTheServerHasCreepsToFourFifthsThenArrivesAndStaysCached()
    {
        var server = TestScope.Own(new LoopbackServer { ["/resource/vellisco/test/Android/lvl"] = Reply.Ok(Zip("lvl")) });
        var (player, loadedAt) = Load("lvl", server);
        player.Wait(1);
        Assert.Equal((null, true), (loadedAt(), player.Sees("LoadingPanel")));

        player.Wait(1);
        Assert.InRange(loadedAt()!.Value, 1.3f, 1.5f);
        Assert.Equal("lvl", Director.CurrentBundle.Name);
        Assert.True(BundleCache.IsCached(Servers.Bundle("lvl"), 3));
    }

    /// <summary>
    /// The level asked for is lvlt but the chosen one is lvl, and it is the chosen one's folder
    /// that gets cleared. One name begins with the other, so clearing by prefix would also delete
    /// the kept file and fail.
    /// </summary>
    [GameFact]
    public void AMissingLevelClearsTheChosenLevelsCacheAndTheNoticeLeadsHome()
    {
        var server = TestScope.Own(new LoopbackServer());
        var (player, loadedAt) = Load("lvlt", server);
        var cached = DataFolder.Temporary.Folder("bundles");
        cached.Folder("lvlt").File("kept").WriteText("x");
        cached.Folder("lvl").File("stale").WriteText("x");
        Director.curItemData = new() { name = "lvl" };
        Scene.Register(SceneNames.Home, () => new Node("Home"));

        player.UntilNode("NetworkErrorPanel").Wait(0.6);
        Assert.Equal((null, null), (loadedAt(), Director.currentTemplateAssetBundle));
        Assert.Equal((false, true), (cached.Folder("lvl").File("stale").Exists, cached.Folder("lvlt").File("kept").Exists));
        player.Tap("confirmBtn").UntilScene(SceneNames.Home);
    }

    [GameFact]
    public void AMissingLevelWithNoneChosenStillShowsTheNotice()
    {
        var (player, _) = Load("lvl", TestScope.Own(new LoopbackServer()));
        Director.curItemData = null;
        player.UntilNode("NetworkErrorPanel");
        Assert.Null(Director.currentTemplateAssetBundle);
    }

    /// <summary>
    /// The flag is set before the load starts, and the callback must then come within 0.1 seconds,
    /// against the full second of a shown load.
    /// </summary>
    [GameFact]
    public void ADirectLoadOfAPackagedLevelSpendsNoTip()
    {
        var player = Stage.Open();
        Director.DirectShowNextLevel = true;
        var panel = Scene.Root.Add(new EnterLoadingPanel());
        var loaded = false;
        Director.LoadTemplateAssetBundle("g1-001", panel, () => loaded = true);
        player.Wait(0.1);

        Assert.True(loaded);
        Assert.False(player.Sees("LoadingPanel"));
        Assert.Empty(Director.tipsDic);

        // The next shown load still has a tip of its own.
        panel.Node.Active = true;
        panel.RefreshProgress(0.5f);
        Assert.Single(Director.tipsDic);
    }

    /// <summary>
    /// The archive's directory is written when the archive is disposed, so the bytes are taken
    /// after that block. For "lvl" the one entry is Assets/Game1/Resources/lvl/lvl.json.
    /// </summary>
    private static byte[] Zip(string name)
    {
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var file = new StreamWriter(archive.CreateEntry($"Assets/Game1/Resources/{name}/{name}.json").Open());
            file.Write("{}");
        }

        return zip.ToArray();
    }
}
