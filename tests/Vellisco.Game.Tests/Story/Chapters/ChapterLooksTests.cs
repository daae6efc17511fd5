/*
 * Plays the game against a loopback server to check where the chapter colours and covers come
 * from: the server's text and zip, or the packaged colours when the text gives a 404. Each test
 * goes through Start, which puts the replies on the server before the player starts and returns
 * only once chapter 1 has a background colour. From then on a test can read Game4Story.Instance
 * directly.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Story.Chapters;

public sealed class ChapterLooksTests
{
    private const string Folder = "/resource/vellisco/test/Android/";

    /// <summary>An alpha pair, a carriage return, a name given twice and a last line that ends the file.</summary>
    private const string Served = "story_1,#11223344,#aabbcc\r\ncharacter_2,#010203,#040506,extra\nstory_1,#999999,#999999\n";

    private static (Player Player, LoopbackServer Server) Start(Reply colors, byte[]? covers = null)
    {
        var server = TestScope.Own(new LoopbackServer { [Folder + "bgColorOversea.txt"] = colors });
        if (covers is not null)
            server[Folder + "chapteranim"] = Reply.Ok(covers);
        var player = Player.Start(new() { Server = server.Url });
        // The story object may not exist yet on the first polls, hence the null-conditional call.
        // A colour from either source ends the wait, so this serves the 404 test too.
        player.Until(() => VoSingleMono<Game4Story>.Instance?.GetTagertColor(contentType.story, 1, Game4Story.BackgroundColor) is not null);
        return (player, server);
    }

    [GameFact]
    public void TheServersColoursAreCutToSevenCharactersAndTheFirstOfANameWins()
    {
        Start(Reply.Ok(Served));
        var story = Game4Story.Instance;

        Assert.Equal("#112233", story.GetTagertColor(contentType.story, 1, Game4Story.BackgroundColor));
        // Split at the line feed alone, this field would be "#aabbcc\r"; keeping seven characters
        // also drops the carriage return.
        Assert.Equal("#aabbcc", story.GetTagertColor(contentType.story, 1, Game4Story.TitleColor));
        Assert.Equal("#040506", story.GetTagertColor(contentType.character, 2, Game4Story.TitleColor));
        Assert.Null(story.GetTagertColor(contentType.character, 4, Game4Story.TitleColor));
        // A colour index past the two on the line gives null instead of throwing.
        Assert.Null(story.GetTagertColor(contentType.story, 1, 2));

        // What the server sends is taken as it is: the packaged colours of the other chapters are not mixed in.
        Assert.Null(story.GetTagertColor(contentType.story, 2, Game4Story.BackgroundColor));
    }

    [GameFact]
    public void WithoutTheServerTheColoursThatShipWithTheGameAreRead()
    {
        Start(Reply.Error(404));
        var story = Game4Story.Instance;

        var packaged = story.colorAssets.Split('\n')[0].Split(',');
        Assert.Equal(packaged[1][..7], story.GetTagertColor(contentType.story, 1, Game4Story.BackgroundColor));
        Assert.Equal(packaged[2][..7], story.GetTagertColor(contentType.story, 1, Game4Story.TitleColor));
    }

    [GameFact]
    public void TheCoversGoWithTheCatalogueAndTheirPicturesWithThem()
    {
        var (player, _) = Start(Reply.Ok(Served), Samples.Zip(("cover.png", Samples.Png())));
        player.Until(() => Game4Story.Instance.chapterAssetBundle is not null);
        var story = Game4Story.Instance;
        var bundle = story.chapterAssetBundle!;
        // The picture is fetched while the bundle is loaded, because its disposal is checked after
        // the story node has gone.
        var cover = bundle.Picture("cover.png");
        Assert.NotNull(cover);

        story.Node.Destroy();
        player.Wait(0.1);
        Assert.True(bundle.IsUnloaded);
        Assert.True(cover.IsDisposed);
    }
}
