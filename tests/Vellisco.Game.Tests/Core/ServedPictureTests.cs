using Vellisco.Engine.Rendering;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;

namespace Vellisco.Game.Tests.Core;

/// <summary>A server that answers every picture with a valid PNG of 4096 pixels a side, 64 MB once decoded.</summary>
public sealed class ServedPictureTests
{
    private readonly LoopbackServer server = TestScope.Own(new LoopbackServer { Fallback = _ => Reply.Ok(Huge) });
    private readonly Player player;

    public ServedPictureTests() => player = Stage.Open(new() { Server = server.Url });

    private static byte[] Huge { get; } = Samples.PlainPng(4096, 4096);

    /// <summary>
    /// Each picture is kept at the largest that its place draws it, in memory and in its cache file, downloaded or read from a file
    /// that an earlier version kept whole; the next time it comes from the fitted file.
    /// </summary>
    [GameTheory]
    [InlineData("thumbnail/light/g1-901.png", "thumbnail/light", false, 512)]
    [InlineData("UI/room_BG/room1_sofa_real.png", "room_BG", false, 1000)]
    [InlineData("UI/appearance/sky9.png", "appearance", true, 1080)]
    [InlineData("UI/role_fashion/coat.png", "role_fashion", true, 350)]
    [InlineData("UI/armoire/ann_coat.png", "armoire", false, 220)]
    public void APictureIsKeptNoLargerThanItsPlaceDrawsItAndSoIsItsCacheFile(string path, string folder, bool byRoutine, int side)
    {
        var url = Servers.Picture(path);
        var file = $"{folder}/{Path.GetFileName(path)}";
        Assert.Equal(new(side, side), Load(url, folder, byRoutine));
        Assert.Equal(new(side, side), SizeOf(player.Data.PathOf(file)));

        // From the cache file, once what is in memory is gone; and from a file that was kept whole before.
        AsyncTaskLoader.inst.memMax = 0;
        Assert.Equal(new(side, side), Load(url, folder, byRoutine));
        File.WriteAllBytes(player.Data.PathOf(file), Huge);
        Assert.Equal(new(side, side), Load(url, folder, byRoutine));
        Assert.Equal(new(side, side), SizeOf(player.Data.PathOf(file)));
        Assert.Single(server.Requests, asked => asked.EndsWith(path, StringComparison.Ordinal));
    }

    private Vector2? Load(string url, string folder, bool byRoutine)
    {
        if (byRoutine)
        {
            Picture? shown = null;
            var done = false;
            AsyncTaskLoader.inst.Run(SAUtil.RequestPicture(url, folder, picture => (shown, done) = (picture, true)));
            player.Until(() => done);
            return shown?.Size;
        }

        var image = new Image();
        var load = AsyncTaskLoader.inst.pictureLoader(url, image, folder: folder);
        player.Until(() => load.IsCompleted);
        return image.Picture?.Size;
    }

    private static Vector2? SizeOf(string file) => Picture.Decode(File.ReadAllBytes(file), "kept")?.Size;
}
