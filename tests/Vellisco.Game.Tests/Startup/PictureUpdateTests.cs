/*
 * Seeds the picture update list and the stored version numbers, lets the game reach the home
 * scene, and checks which pictures were requested, in what order, and which version was saved.
 * Most tests go through Start, which returns once the update chain has finished; the bundle test
 * starts its own player because it needs a list of another shape and waits for the billboard
 * instead.
 */
using Vellisco.Engine.Assets;
using Vellisco.Engine.Storage;
using Vellisco.Engine.Web;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Startup;

/// <summary>The update list of the outfit and exterior pictures, and the one-at-a-time fetching of what it names.</summary>
public sealed class PictureUpdateTests
{
    private const string Outfits = "/resource/vellisco/UI/role_fashion/";
    private const string SkinKey = "skinImageUpdateVersionCode";
    private const string AppearanceKey = "appearanceImageUpdateVersionCode";

    private readonly LoopbackServer server = TestScope.Own(new LoopbackServer());

    /// <summary>
    /// With 5 stored, only version 7 is newer, so "d" and "a" are fetched in its order, although
    /// "a" also stood in version 3. With 7 stored nothing is newer, and 7 stays.
    /// </summary>
    [GameTheory]
    [InlineData(5, """[{"version":3,"content":"a|b"},{"version":5,"content":"c"},{"version":7,"content":"d|a"}]""", "d a", 7)]
    [InlineData(7, """[{"version":3,"content":"a|b"},{"version":7,"content":"d"}]""", "", 7)]
    public void OnlyThePicturesOfNewerVersionsAreFetchedAndTheLastVersionIsKept(int stored, string skins, string fetched, int kept)
    {
        foreach (var name in "abcd")
            server[Outfits + name + ".png"] = Reply.Ok(Samples.Png());
        var player = Start(skins, new() { [SkinKey] = stored });

        Assert.Equal(fetched.Split(' ', StringSplitOptions.RemoveEmptyEntries), OutfitRequests());
        Assert.Equal((kept, 0), (Settings.GetInt(SkinKey), Settings.GetInt(AppearanceKey)));
        Assert.All(OutfitRequests(), name => Assert.True(File.Exists(Path.Join(player.Data.Path, "role_fashion", name + ".png"))));
        Assert.False(ImageUpdateMgr.Instance!.isNeedDownloadSkinAll);
    }

    /// <summary>
    /// No outfit version is stored here at all. A stored 0, as in the next test, does not count as
    /// a first update: there the listed names are queued.
    /// </summary>
    [GameFact]
    public void TheFirstUpdateLeavesTheQueueToTheOutfitTableAndKeepsTheLastVersion()
    {
        Start("""[{"version":1,"content":"listed"},{"version":2,"content":"named"}]""", []);

        Assert.True(ImageUpdateMgr.Instance!.isNeedDownloadSkinAll);
        Assert.DoesNotContain("listed", OutfitRequests());
        Assert.DoesNotContain("named", OutfitRequests());
        Assert.Equal(2, Settings.GetInt(SkinKey));
    }

    [GameFact]
    public void TwoFailuresInARowGetAnotherTurnAndAThirdIsDroppedUntilASuccess()
    {
        server[Outfits + "d.png"] = Reply.Ok(Samples.Png());
        Start("""[{"version":1,"content":"a|b|c|d"}]""", new() { [SkinKey] = 0 });

        // Only "d" is served. "a" and "b" fail and rejoin the end of the queue, "c" is the third
        // failure and is dropped, and "d" resets the count. "a" and "b" then fail and rejoin
        // again, and their last tries, the third and fourth failures in a row, drop them.
        Assert.Equal(["a", "b", "c", "d", "a", "b", "a", "b"], OutfitRequests());
        // The version is saved although three of its pictures never came.
        Assert.Equal(1, Settings.GetInt(SkinKey));
    }

    /// <summary>
    /// An empty "AppearanceAssets" array is enough to bring the billboard bundle.
    /// </summary>
    [GameFact]
    public void AListThatNamesBundlesBringsTheBillboardAtVersionZero()
    {
        server["/resource/vellisco/test/Android/dengpai"] = Reply.Ok(File.ReadAllBytes(Path.Join(ContentFolder.Root, "bundles", "g1-001")));
        var player = Player.Start(new()
        {
            Server = server.Url,
            Settings = { ["galleryTutorialEnableKey"] = 0 },
            Files = { [ImageUpdateMgr.UpdateListFile] = """{"AppearanceAssets":[]}""" },
        });
        player.UntilScene(SceneNames.Home).Until(() => ImageUpdateMgr.Instance?.billBoardAssetBundle is not null);

        Assert.Single(server.Requests, path => path.EndsWith("/dengpai", StringComparison.Ordinal));
        Assert.True(BundleCache.IsCached(server.Url + "/resource/vellisco/test/Android/dengpai", 0));
    }

    private Player Start(string skins, Dictionary<string, object> settings)
    {
        // This writes into the caller's dictionary, so each call should pass its own.
        settings["galleryTutorialEnableKey"] = 0;
        var player = Player.Start(new()
        {
            Server = server.Url,
            Settings = settings,
            Files = { [ImageUpdateMgr.UpdateListFile] = $$"""{"Skin":{{skins}}}""" },
        });

        // The exterior's version is written only when the chain has run to its end.
        return player.UntilScene(SceneNames.Home).Until(() => Settings.HasKey(AppearanceKey));
    }

    /// <summary>
    /// Names keep their order of arrival and their repeats, which the retry test relies on. The
    /// last four characters are cut unchecked, so paths in this folder must end in ".png".
    /// </summary>
    private string[] OutfitRequests() =>
        [.. server.Requests.Where(path => path.StartsWith(Outfits, StringComparison.Ordinal)).Select(path => path[Outfits.Length..^".png".Length])];
}
