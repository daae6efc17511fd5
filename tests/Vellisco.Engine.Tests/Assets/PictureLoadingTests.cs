/*
 * Checks pictures that are decoded on another thread while the game runs. A load started by
 * LoadPicture or ShowSoon finishes in the background, but its result is handed over only at a
 * step, and the tests use the gap between the two. WaitForAll ends the background work without
 * handing over; App.Step or Finish then delivers. The constructor writes two good pictures and a
 * broken one and opens a first scene, so that a test can leave it.
 */
using Vellisco.Engine.Assets;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Tests.Web;
using Vellisco.Engine.UI;
using Vellisco.Engine.Web;

namespace Vellisco.Engine.Tests.Assets;

public sealed class PictureLoadingTests
{
    private readonly TempFolder content = TestScope.Own(new TempFolder());

    public PictureLoadingTests()
    {
        TestScope.OpenServices(new() { ContentFolder = content.Path });
        foreach (var name in new[] { "a", "b" })
            content.Write($"resources/Cells/{name}.png", Samples.Png(64, 64));
        content.Write("resources/Cells/broken.png", [1, 2, 3]);
        App.Start(new(1440, 2560));
        Scene.Register("Home", () => new Node("Home"));
        Scene.Register("Next", () => new Node("Next"));
        Scene.Load("Home");
        App.Step();
    }

    [GameFact]
    public void A_picture_is_decoded_in_the_background_and_shared_from_the_step_it_arrives_in()
    {
        Assert.Null(Resources.Decoded("Cells/a"));
        var load = Resources.LoadPicture("Cells/a")!;
        // A second request joins the load under way. A missing file or a path out of the folder
        // gives no load at all.
        Assert.Same(load, Resources.LoadPicture("Cells/a"));
        Assert.Null(Resources.LoadPicture("Cells/missing"));
        Assert.Null(Resources.LoadPicture("../Cells/a"));

        // Finished on its thread, it waits for the start of the next step.
        Requests.WaitForAll();
        Assert.Null(Resources.Decoded("Cells/a"));
        var picture = load.Finish().Result!;
        Assert.Equal(64, picture.Width);
        Assert.Same(picture, Resources.Decoded("Cells/a"));
        Assert.Same(picture, Resources.Picture("Cells/a"));

        // A broken file does give a load, which then fails, because the damage shows only in
        // decoding. Nothing is kept under its path.
        Assert.False(Resources.LoadPicture("Cells/broken")!.Finish().Succeeded);
        Assert.Null(Resources.Decoded("Cells/broken"));
        TestLog.AssertContains("Cells/broken");
    }

    [GameFact]
    public void An_image_takes_only_the_last_picture_it_was_asked_for_and_only_while_it_lives()
    {
        Image Add(string name) => Scene.Root.Add(new Node(name, Place.Center(100, 100))).Add(new Image());
        var (recycled, overridden, destroyed) = (Add("recycled"), Add("overridden"), Add("destroyed"));
        // Read at once, not in the background, so "b" is ready before any image asks for it.
        var server = Resources.RequirePicture("Cells/b");
        // These three wait for "a" and cannot get it before a step runs, even if decoding is done
        // sooner. What happens to them until then is therefore free of races.
        Assert.True(recycled.ShowSoon("Cells/a"));
        Assert.True(overridden.ShowSoon("Cells/a"));
        Assert.True(destroyed.ShowSoon("Cells/a"));
        Assert.False(Add("missing").ShowSoon("Cells/missing"));

        // A cell scrolled on to another level, one given a picture from elsewhere, and one gone with its row.
        Assert.True(recycled.ShowSoon("Cells/b"));
        // "b" is already decoded, so it shows without a step. The later arrival of "a" must not
        // replace it.
        Assert.Same(server, recycled.Picture);
        overridden.Picture = server;
        destroyed.Node.Destroy();
        Requests.WaitForAll();
        App.Step();

        Assert.Same(server, recycled.Picture);
        Assert.Same(server, overridden.Picture);
        Assert.Null(destroyed.Picture);

        var waiting = Add("waiting");
        // By now "a" has arrived, so a new image has it immediately.
        Assert.True(waiting.ShowSoon("Cells/a"));
        Assert.Same(Resources.Decoded("Cells/a"), waiting.Picture);
    }

    [GameFact]
    public void A_load_that_only_a_closed_scene_wanted_is_freed_when_it_arrives()
    {
        var image = Scene.Root.Add(new Node("cell", Place.Center(100, 100))).Add(new Image());
        image.ShowSoon("Cells/a");
        var abandoned = Resources.LoadPicture("Cells/a")!;
        var shared = Resources.LoadPicture("Cells/b")!;
        Scene.Load("Next");
        // Changes the scene now, without a full step, which could have delivered the loads first.
        Scene.LoadRequested();

        // The next scene asks for one of them again before it has arrived.
        Assert.Same(shared, Resources.LoadPicture("Cells/b"));
        // No image or later request wants this one, so it is disposed on arrival and not kept. The
        // other was asked for by the new scene, and that request saves it.
        abandoned.Finish();
        Assert.True(image.IsDestroyed);
        Assert.True(abandoned.Result!.IsDisposed);
        Assert.Null(Resources.Decoded("Cells/a"));
        Assert.False(shared.Result!.IsDisposed);
        Assert.Same(shared.Result, Resources.Decoded("Cells/b"));
    }
}
