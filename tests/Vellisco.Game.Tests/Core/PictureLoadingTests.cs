/*
 * Loads pictures from a local server into images and checks what is shown, what is saved in the
 * player's folder and what stays in memory. The test class is made anew for each test, so server,
 * image and player are fresh each time. Load starts a request and Finish runs the stage until its
 * task ends; the answer tells whether the request was served or overtaken. The later tests cover
 * thumbnails, the prefetch of room pictures and the ResLoad queue.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class PictureLoadingTests
{
    /// <summary>
    /// The widths differ so that a test can tell which picture arrived. One real picture has a name
    /// that is not a picture's, and one picture name holds plain text.
    /// </summary>
    private readonly LoopbackServer server = TestScope.Own(new LoopbackServer
    {
        ["/a.png"] = Reply.Ok(Samples.Png(width: 1)),
        ["/b.png"] = Reply.Ok(Samples.Png(width: 2)),
        ["/table.db"] = Reply.Ok(Samples.Png(width: 3)),
        ["/broken.png"] = Reply.Ok("not a picture"),
    });

    private readonly Image image = new();
    private readonly Player player;

    public PictureLoadingTests() => player = Stage.Open(new() { Server = server.Url });

    [GameFact]
    public void TheNewestRequestForAnImageWins()
    {
        var spinner = new Node("Spinner");
        var older = AsyncTaskLoader.inst.pictureLoader($"{server.Url}/a.png", image);
        Assert.True(Finish(AsyncTaskLoader.inst.pictureLoader($"{server.Url}/b.png", image, spinner)));
        // The older request is waited for last, so a late arrival would have had its chance to
        // overwrite the newer picture.
        Assert.False(Finish(older));
        Assert.False(spinner.Active);
        Assert.Equal(2, image.Picture?.Width);

        // Also when the newer one comes from memory, within the call.
        older = AsyncTaskLoader.inst.pictureLoader($"{server.Url}/a.png", image);
        // The picture is already in memory, so the task is complete on return, and it still has to
        // overtake the download begun just before.
        Assert.True(AsyncTaskLoader.inst.pictureLoader($"{server.Url}/b.png", image).IsCompleted);
        Assert.False(Finish(older));
        Assert.Equal(2, image.Picture?.Width);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASupersededDownloadIsNeitherShownNorKeptWhicheverEndsFirst(bool olderIsSlow)
    {
        // The delay makes either the older or the newer download end last.
        server[olderIsSlow ? "/a.png" : "/b.png"] = Reply.Ok(Samples.Png(width: olderIsSlow ? 1 : 2)) with { Delay = TimeSpan.FromMilliseconds(300) };
        // Starts as null, so the check below also fails if the callback is never called.
        bool? olderAnswer = null;
        var older = AsyncTaskLoader.inst.pictureLoader($"{server.Url}/a.png", image, folder: "rooms", action: shown => olderAnswer = shown);
        var newer = AsyncTaskLoader.inst.pictureLoader($"{server.Url}/b.png", image, folder: "rooms");

        Assert.True(Finish(newer));
        Assert.False(Finish(older));
        Assert.False(olderAnswer);
        Assert.Equal(2, image.Picture?.Width);
        Assert.True(player.Data.Has("rooms/b.png"));
        Assert.False(player.Data.Has("rooms/a.png"));
        Assert.False(AsyncTaskLoader.inst.Has($"{server.Url}/a.png"));
        TestLog.AssertContains("loading false55555");
    }

    [GameFact]
    public void AnImageThatIsGoneIsShownNothingButItsPictureIsServedAndKept()
    {
        var gone = new Image();
        var node = Scene.Root.Add(new Node("Gone") { gone });
        var spinner = new Node("Spinner");
        var calls = new List<bool>();
        var load = AsyncTaskLoader.inst.pictureLoader($"{server.Url}/a.png", gone, spinner, "rooms", calls.Add);
        // The image goes while its download is under way. The request still counts as served,
        // calls back with true, hides the spinner and saves the file.
        node.Destroy();

        Assert.True(Finish(load));
        Assert.Equal([true], calls);
        Assert.False(spinner.Active);
        Assert.Null(gone.Picture);
        TestLog.AssertContains("show obj null");
        Assert.True(player.Data.Has("rooms/a.png"));

        // From memory as well.
        Assert.True(Finish(AsyncTaskLoader.inst.pictureLoader($"{server.Url}/a.png", gone)));
        Assert.Null(gone.Picture);
        // One request for both loads shows that the second came from memory.
        Assert.Single(server.Requests, "/a.png");
    }

    [GameFact]
    public void ADownloadReplacesADamagedFileInItsFolderAndServesAfterEviction()
    {
        player.Data.Write("rooms/a.png", "damaged");
        // With no room in memory, loading the second picture pushes out the first.
        AsyncTaskLoader.inst.memMax = 0;
        Assert.True(Load("a.png", "rooms"));
        Assert.True(Load("b.png", "rooms"));
        Assert.False(AsyncTaskLoader.inst.Has($"{server.Url}/a.png"));

        Assert.True(Load("a.png", "rooms"));
        Assert.Equal(1, image.Picture?.Width);
        // The damaged file forced one download. The last load added none, so it was read from the
        // repaired file.
        Assert.Single(server.Requests, "/a.png");
    }

    [GameFact]
    public void OnlyPicturesAreSavedAndOnlyInsideThePlayersFolder()
    {
        Assert.False(Load("broken.png"));
        Assert.False(player.Data.Has("broken.png"));

        // Showing and saving are separate: the picture is shown under this name, but no file is
        // written. The same holds for a folder that steps upwards.
        Assert.True(Load("table.db"));
        Assert.False(player.Data.Has("table.db"));

        Assert.True(Load("a.png", "rooms/.."));
        Assert.False(player.Data.Has("a.png"));
    }

    [GameFact]
    public void AThumbnailComesFromItsFileTheSecondTimeAndAFailureStillCallsBack()
    {
        var calls = 0;
        Request("a.png", image);
        Request("missing.png", image);
        // Both requests must call back, the missing one too, and that failure leaves the picture
        // already shown in place.
        player.Until(() => calls == 2);
        Assert.Equal(1, image.Picture?.Width);
        Assert.True(player.Data.Has("thumbnail/light/a.png"));

        var second = new Image();
        Request("a.png", second);
        // No time passes after the request, so the picture has to come from the saved file within
        // the call.
        Assert.Equal(1, second.Picture?.Width);

        void Request(string file, Image target) =>
            AsyncTaskLoader.inst.Run(SAUtil.RequestSprit($"{server.Url}/{file}", target, "light", () => calls++));
    }

    [GameFact]
    public void ThePrefetchTriesAMissingPictureFourTimesAndGoesOn()
    {
        server["/resource/vellisco/UI/room_BG/room1_sofa_real.png"] = Reply.Ok(Samples.Png());
        var queue = SpriteAltasMgr.instance.decorateDownLoadList;
        queue.AddRange(["room1|lost", "../room1|lamp", "room1|sofa"]);
        SpriteAltasMgr.instance.BeginLoadDecorateImage();
        player.Until(() => queue.Count == 0);

        // The missing picture is asked for four times before the queue moves on. The entry with a
        // step upwards is never requested, yet it is listed in the closing report.
        Assert.Equal(4, server.Requests.Count(path => path.Contains("lost")));
        Assert.DoesNotContain(server.Requests, path => path.Contains("lamp"));
        Assert.True(player.Data.Has("room1_sofa_real.png"));
        var report = Assert.Single(TestLog.Messages, message => message.Contains("lost"));
        Assert.Equal("2 room pictures could not be fetched ahead, after 4 tries each: room1|lost, ../room1|lamp", report);
    }

    [GameFact]
    public void AWaitingThumbnailIsReplacedButOneBeingServedIsFollowed()
    {
        server.Fallback = _ => Reply.Ok(Samples.Png());
        var queue = Scene.Root.Add(new Node("ResLoad")).Add(new ResLoad());
        var other = new Image();
        // When "fresh" arrives, "stale" is still waiting for the same image and gives up its
        // place. "served" is already under way, so "after" queues behind it and is shown last.
        foreach (var (name, target) in new[] { ("served", image), ("stale", other), ("fresh", other), ("after", image) })
            queue.ReceiveGetTextureCommand(name, target);
        player.Wait(0.2);

        Assert.Equal(["served", "fresh", "after"], server.Requests.Where(path => path.Contains("light")).Select(Fun.GetFileName));
        Assert.Equal("after", image.Picture?.Name);
    }

    private bool Load(string file, string folder = "") =>
        Finish(AsyncTaskLoader.inst.pictureLoader($"{server.Url}/{file}", image, folder: folder));

    private bool Finish(Task<bool> load)
    {
        // The stage has to keep stepping while the load runs; the result is read only once the
        // task is complete, so it does not block.
        player.Until(() => load.IsCompleted);
        return load.Result;
    }
}
