/*
 * Checks text, picture and bundle downloads against loopback servers and packaged files. Each test
 * sets the replies by path, starts a request and usually calls Finish, which waits for the work
 * and takes the one step in which the request may end. Failures are expected as an error on the
 * request and not as an exception. The servers record what they were asked and how much they sent,
 * which shows what was never fetched or was cut off early.
 */
using SkiaSharp;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Web;

namespace Vellisco.Engine.Tests.Web;

public sealed class HttpTests
{
    /// <summary>
    /// Field initialisers run before the constructor, so the folder exists when the services are
    /// opened on it.
    /// </summary>
    private readonly TempFolder content = TestScope.Own(new TempFolder());
    private readonly LoopbackServer server = TestScope.Own(new LoopbackServer());
    private readonly TempFolder data;

    public HttpTests() => data = TestScope.OpenServices(new() { ContentFolder = content.Path });

    /// <summary>
    /// A body can break the limit in three ways: by the length it announces, by its size once
    /// unpacked, or by simply never ending. The announced 4 GB comes with a single byte of content.
    /// </summary>
    public static TheoryData<Reply, string> BadReplies => new()
    {
        { Reply.Error(500), "500" },
        { Reply.Ok("{\"half\": \"a file\"}").CutShort(), "ended prematurely" },
        { Reply.Ok("x") with { AnnouncedLength = 1L << 32 }, "limit" },
        { Reply.Gzipped(80L << 20), "limit" },
        { Reply.Endless(), "limit" },
    };

    [GameTheory]
    [MemberData(nameof(BadReplies))]
    public void ABadAnswerIsAnError(Reply reply, string error)
    {
        server["/a"] = reply;
        Assert.Contains(error, Http.GetText(server.Url + "/a").Finish().Error);
    }

    [GameFact]
    public void BodiesAtOnceStopTogetherWhereOneWouldStopAlone()
    {
        // Each alone could take 64 MB before it were refused; all of them at once may not take more than that.
        server["/a"] = Reply.Endless();
        Request<string>[] requests = [.. Enumerable.Range(0, 16).Select(_ => Http.GetText(server.Url + "/a"))];
        Requests.WaitForAll();
        // Waiting only finishes the work; the results appear on the requests in the next step.
        EngineServices.BeginStep();

        Assert.All(requests, request => Assert.Contains("limit", request.Error));
        // The lower bound shows that the bodies really were read side by side up to a fair amount,
        // and were not refused at once.
        Assert.InRange(Download.PeakBytesHeld, 32L << 20, Download.InFlightBytes);

        // What the server got to send also counts what waits in the sockets' buffers, some megabytes a connection.
        Assert.InRange(server.BodyBytesSent, 32L << 20, 512L << 20);
        server["/a"] = Reply.Ok("fine");
        // The failed downloads must have given back their share of the common limit, or this one
        // would be refused too.
        Assert.Equal("fine", Http.GetText(server.Url + "/a").Finish().Result);
    }

    [GameFact]
    public void ARedirectIsFollowedOnItsOwnServerOnly()
    {
        var other = TestScope.Own(new LoopbackServer());
        other["/a"] = Reply.Ok("elsewhere");
        // The same machine and port under another host name, which already counts as a different
        // server.
        var otherHost = server.Url.Replace("127.0.0.1", "localhost", StringComparison.Ordinal);
        server["/moved"] = Reply.Redirect("/here", 301);
        server["/here"] = Reply.Redirect(server.Url + "/there", 307);
        server["/there"] = Reply.Ok("here");
        server["/away"] = Reply.Redirect(other.Url + "/a");
        server["/renamed"] = Reply.Redirect(otherHost + "/there");
        server["/secure"] = Reply.Redirect(server.Url.Replace("http:", "https:", StringComparison.Ordinal) + "/there");
        server["/loop"] = Reply.Redirect("/loop");

        // Two hops, one with a relative and one with an absolute address: /moved, /here, /there.
        Assert.Equal("here", Http.GetText(server.Url + "/moved").Finish().Result);
        Assert.All(["/away", "/renamed", "/secure"], path => Assert.Contains("not followed", Http.GetText(server.Url + path).Finish().Error));
        Assert.Contains("redirects", Http.GetText(server.Url + "/loop").Finish().Error);
        // The error alone would not show that the other server was left alone.
        Assert.Empty(other.Requests);
        Assert.InRange(server.Requests.Count(path => path == "/loop"), 1, 10);
    }

    [GameFact]
    public void AHangingServerEndsByTimeOutOrCancelling()
    {
        server["/a"] = Reply.Hang;
        Assert.Contains("timed out", Http.GetText(server.Url + "/a", timeout: 0.1f).Finish().Error);

        var request = Http.GetText(server.Url + "/a");
        request.Cancel();
        // Even a cancelled request ends only in the next step, as Finish checks.
        Assert.Equal("Cancelled.", request.Finish().Error);
    }

    [GameFact]
    public void OnlyWebAndPackagedAddressesAreServed()
    {
        // The secret lies beside the packaged folder, one level above what may be served.
        content.Write("secret.txt", "secret");
        content.Write("packaged/tables/a b.json", "\uFEFF[]");
        var secret = content.PathOf("secret.txt");
        // The climb out of the folder is tried both plainly and percent-encoded, since decoding
        // after the check would let the second one through.
        string?[] refused =
            [null, "", secret, "file://" + secret, "packaged:///../secret.txt", "packaged:///%2e%2e%2fsecret.txt", "packaged:///b"];

        Assert.All(refused, url => Assert.False(Http.GetText(url).Finish().Succeeded));
        Assert.All(refused.OfType<string>(), url => Assert.False(PackagedServer.Holds(url), url));
        Assert.True(PackagedServer.Holds("packaged:///tables/a%20b.json?t=1"));
        // The escaped space is decoded, the query ignored and the byte order mark dropped from the
        // text.
        Assert.Equal("[]", Http.GetText("packaged:///tables/a%20b.json?t=1").Finish().Result);

        // A generator for an existing file receives that file's text, so "[]" becomes "[[]]". One
        // for a path without a file makes the address exist.
        PackagedServer.Generate("/tables/a b.json", baked => $"[{baked}]");
        PackagedServer.Generate("/made/up.json", _ => "{}");
        Assert.Equal("[[]]", Http.GetText("packaged:///tables/a b.json").Finish().Result);
        Assert.True(PackagedServer.Holds("packaged:///made/up.json"));
    }

    [GameFact]
    public void APictureIsDecodedAndAnImpostorIsLogged()
    {
        server["/cat.png"] = Reply.Ok(Samples.Png(3, 5));
        server["/dog.png"] = Reply.Ok("<html>");

        var cat = Http.GetPicture(server.Url + "/cat.png").Finish().Result!;
        // The picture is named after the last part of its address, without the extension.
        Assert.Equal(("cat", new Vector2(3, 5)), (cat.Name, cat.Size));
        Assert.Null(Http.GetPicture(server.Url + "/dog.png").Finish().Result);
        TestLog.AssertContains("dog.png");
    }

    [GameFact]
    public void APictureLargerThanAnyScreenIsRefusedFromItsHeader()
    {
        // A valid file of about 100 KB that would take 134 MB decoded. The house, at 3720 pixels, is the tallest thing drawn.
        server["/huge.png"] = Reply.Ok(Samples.PlainPng(5792, 5792));
        // One pixel above the limit; the house below is exactly at it and passes.
        server["/tall.png"] = Reply.Ok(Samples.PlainPng(8, 4097));
        server["/house.png"] = Reply.Ok(Samples.PlainPng(8, 4096));

        Assert.All(["/huge.png", "/tall.png"], path =>
        {
            Assert.Null(Http.GetPicture(server.Url + path).Finish().Result);
            Assert.Null(Http.GetPictureFile(server.Url + path).Finish().Result);
        });
        Assert.Equal(new Vector2(8, 4096), Http.GetPicture(server.Url + "/house.png").Finish().Result?.Size);
    }

    [GameTheory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void APictureToStoreComesWithItsFileAndOnlyThePixelsThatTheWindowShows(SKEncodedImageFormat format)
    {
        using var drawn = new SKBitmap(1100, 1000, isOpaque: true);
        drawn.Erase(SKColors.Coral);
        using var encoded = drawn.Encode(format, 100);
        var file = encoded.ToArray();
        server["/room.png"] = Reply.Ok(file);
        server["/dog.png"] = Reply.Ok("<html>");
        // Detail is shared by the whole process, so it is put back in the finally block even when
        // a check fails.
        var detail = Picture.Detail;
        try
        {
            Picture.Detail = 0.5f;
            var room = Http.GetPictureFile(server.Url + "/room.png").Finish().Result!;
            Assert.Equal(file, room.Bytes);
            // The picture still reports its full size for layout, but holds a quarter of the
            // pixels: 550 by 500 at 4 bytes each.
            Assert.Equal((new Vector2(1100, 1000), 550 * 500 * 4L), (room.Picture.Size, room.Picture.ByteCount));
            using var pixels = SKBitmap.FromImage(room.Picture.Image);
            // The first pixel, the last one and the middle, so that an edge left unfilled by the
            // scaling would show.
            Assert.All([(0, 0), (549, 499), (275, 250)], at =>
            {
                var (shown, coral) = (pixels.GetPixel(at.Item1, at.Item2), SKColors.Coral);
                // JPEG is lossy, so the three channels together may be off by up to 11.
                Assert.True(Math.Abs(shown.Red - coral.Red) + Math.Abs(shown.Green - coral.Green) + Math.Abs(shown.Blue - coral.Blue) < 12, $"{shown} at {at}");
            });
            Assert.Null(Http.GetPictureFile(server.Url + "/dog.png").Finish().Result);
        }
        finally
        {
            Picture.Detail = detail;
        }
    }

    [GameFact]
    public void EachAwaitedRequestTakesAStepOfItsOwn()
    {
        content.Write("packaged/a", "a");
        var texts = "";
        async Task Fetch()
        {
            texts += await Http.GetText("packaged:///a");
            var second = Http.GetText("packaged:///a");
            // The second request's work is finished here, inside the step that delivered the
            // first, and its result must still wait for the next step.
            Requests.WaitForAll();
            texts += await second;
        }

        // Fetch runs up to its first await at once, so a request is already under way when the
        // loop begins.
        _ = Fetch();
        foreach (var expected in (string[])["a", "aa"])
        {
            Requests.WaitForAll();
            EngineServices.BeginStep();
            Assert.Equal(expected, texts);
        }
    }

    [GameFact]
    public void BundlesAreCachedByVersionAndDamagedOnesNever()
    {
        var url = server.Url + "/level";
        var zip = Samples.Zip(("level.json", Samples.Text("{}")));
        // Ten bytes are missing from the end, so the archive arrives but cannot be used.
        server["/level"] = Reply.Ok(zip[..^10]);
        Assert.False(Http.GetBundle(url, 2).Finish().Succeeded);
        Assert.False(BundleCache.IsCached(url, 2));

        server["/level"] = Reply.Ok(zip);
        Http.GetBundle(url, 2).Finish();
        Assert.Equal("{}", Http.GetBundle(url, 2).Finish().Result?.Text("level"));
        // One request for the damaged answer and one for the good one; the last fetch came from
        // the cache.
        Assert.Equal(2, server.Requests.Count);
        Assert.False(BundleCache.IsCached(url, 3));

        File.WriteAllText(Directory.GetFiles(data.PathOf("cache/bundles/level")).Single(), "rotten");
        // A cached file that has gone bad does not fail the request: the bundle is fetched again.
        Assert.True(Http.GetBundle(url, 2).Finish().Succeeded);

        BundleCache.Clear("level");
        Assert.False(BundleCache.IsCached(url, 2));
    }
}
