/*
 * Checks the tree of files that a server hands to the game, which ServerTree.Lay builds from the
 * baked results. The bake must come before Lay, and both must run again after a source changes,
 * since Lay reads only the baked directory. The test goes through this cycle twice: once to see
 * the addresses, and once to see that changes and removals reach the tree.
 */
using System.IO.Compression;
using Vellisco.Baker.Hosting;
using static Vellisco.Baker.Tests.Kitchen;

namespace Vellisco.Baker.Tests;

public sealed class ServerTreeTests : IDisposable
{
    /// <summary>
    /// These paths start inside the baked directory, not in the sources.
    /// </summary>
    private const string Tables = "server/resource/file/vellisco/";
    private const string Pictures = "server/resource/vellisco/";

    private readonly Kitchen kitchen = new();

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void TheTreeServesTheBakedFilesUnderTheGamesAddressesAndFollowsTheBake()
    {
        // One baked table is served under three template names, and its comment is gone by then.
        kitchen.Write("tables/GameJson/g1_local_overseas.json", """{"G1": {"Local": []}, /* one mode */ }""");
        kitchen.Write("tables/RewardJson/slot_reward.json", "[1]");
        kitchen.Write("server/resource/file/vellisco/vellisco-Config-GP-6.0.json", """{"sign_switch": 1}""");
        // Sources under "hosted" reach the server tree but not the "packaged" files, unlike the
        // config above, which comes from a "server" source.
        kitchen.Write("hosted/resource/file/vellisco/vellisco-abtest-gp-2.0.json", """{"test_channelname": "overseas"}""");
        kitchen.Write("art/Game1Thumbnail/Bright/g1-001.svg", SvgFile(Box(0, 0, 100, 100, "red")));
        kitchen.Bake();
        ServerTree.Lay(kitchen.Baked(""));

        string[] lists = ["vellisco-template-android-us-v4.0.json", "vellisco-template-android-us-v4.0B.json", "vellisco-template-android-us-v4.0C.json"];
        Assert.All(lists, list => Assert.Equal("""{"G1":{"Local":[]}}""", Read(Tables + list)));
        Assert.Equal("[1]", Read(Tables + "velliscoGP-lottery.json"));
        // The one config source answers for the plain name and for the B and C variants.
        Assert.All(new[] { "", "B", "C" }, variant => Assert.Equal("""{"sign_switch":1}""", Read(Tables + $"vellisco-Config-GP-6.0{variant}.json")));
        Assert.Equal("""{"test_channelname":"overseas"}""", Read(Tables + "vellisco-abtest-gp-2.0.json"));
        Assert.False(File.Exists(kitchen.Baked("packaged/resource/file/vellisco/vellisco-abtest-gp-2.0.json")), "The game would find the A/B file offline.");
        // One bright thumbnail is served from both the old and the new folder.
        Assert.All(new[] { "thumbnail/light/", "new_thumbnail/light/" },
            folder => Assert.Equal(SKColors.Red, SKBitmap.Decode(kitchen.Baked(Pictures + folder + "g1-001.png")).GetPixel(50, 50)));
        // The archive has to exist and open as a zip even with nothing to put in it.
        using (var covers = ZipFile.OpenRead(kitchen.Baked(Pictures + "test/Android/chapteranim")))
            Assert.Empty(covers.Entries);

        // A changed source is served changed, a removed one and anything else in the tree are gone.
        File.WriteAllText(kitchen.Baked(Pictures + "stale.txt"), "");
        kitchen.Write("tables/RewardJson/slot_reward.json", "[2]");
        File.Delete(kitchen.Source("art/Game1Thumbnail/Bright/g1-001.svg"));
        kitchen.Bake();
        ServerTree.Lay(kitchen.Baked(""));

        Assert.Equal("[2]", Read(Tables + "velliscoGP-lottery.json"));
        Assert.False(File.Exists(kitchen.Baked(Pictures + "stale.txt")));
        // Its only picture has lost its source, so the folder itself must go, not just the file.
        Assert.False(Directory.Exists(kitchen.Baked(Pictures + "thumbnail")));
    }

    private string Read(string path) => File.ReadAllText(kitchen.Baked(path));
}
