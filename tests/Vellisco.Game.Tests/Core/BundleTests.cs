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
        Assert.DoesNotContain(server.Requests, path => path.Contains("Android"));
    }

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

    [GameFact]
    public void AMissingLevelClearsItsOwnCacheAndTheNoticeLeadsHome()
    {
        var server = TestScope.Own(new LoopbackServer());
        var (player, loadedAt) = Load("lvl", server);
        var cached = DataFolder.Temporary.Folder("bundles");
        cached.Folder("lvl").File("stale").WriteText("x");
        cached.Folder("other").File("kept").WriteText("x");
        Director.curItemData = new() { name = "other" };
        Scene.Register(SceneNames.Home, () => new Node("Home"));

        player.UntilNode("NetworkErrorPanel").Wait(0.6);
        Assert.Equal((null, null), (loadedAt(), Director.currentTemplateAssetBundle));
        Assert.Equal((false, true), (cached.Folder("lvl").File("stale").Exists, cached.Folder("other").File("kept").Exists));
        player.Tap("confirmBtn").UntilScene(SceneNames.Home);
    }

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
