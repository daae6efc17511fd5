/*
 * Checks what the engine reads from its content folder: loose resources with their cache, and
 * zipped bundles. Each test writes its files into a temporary folder that the constructor has made
 * the engine's content folder. Resources are asked for by path without an extension, and the cache
 * is watched through weak references, so that the test itself keeps no picture alive. Bundles are
 * loaded as a background task that Finish waits for.
 */
using Vellisco.Engine.Assets;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.Tests.Web;

namespace Vellisco.Engine.Tests.Assets;

public sealed class PackagedContentTests
{
    private readonly TempFolder content = TestScope.Own(new TempFolder());

    public PackagedContentTests() => TestScope.OpenServices(new() { ContentFolder = content.Path });

    [GameFact]
    public void ResourcesAreSharedAndConfinedToTheirFolder()
    {
        content.Write("resources/UI/coin.png", Samples.Png());
        content.Write("resources/UI/coin.json", "{}");
        content.Write("secret.txt", "secret");

        // The picture and the text share one path; the kind asked for decides which file is read.
        var coin = Resources.RequirePicture("UI/coin");
        Assert.Same(coin, Resources.Picture("UI/coin"));
        // One user's Dispose must not leave the next one with a dead picture.
        coin.Dispose();
        Assert.False(Resources.RequirePicture("UI/coin").IsDisposed);
        Assert.Equal("{}", Resources.Text("UI/coin"));
        // The file exists just outside the resources folder, so null means that the path was
        // refused, whether relative or absolute.
        Assert.Null(Resources.Text("../secret"));
        Assert.Null(Resources.Text(content.PathOf("secret")));
    }

    [GameFact]
    public void SmallPicturesOutliveTheirLastUseUntilMoreHaveBeenAskedForOrTheSceneChanges()
    {
        // Each of these is a small share of what may be kept; the large one is never kept.
        const int Side = 512;
        // A picture of 256 x 256 at 4 bytes a pixel: 262,144 bytes. The large one, 1024 x 512,
        // takes eight times that.
        var each = 4L * Side * Side / 4;
        var kept = (int)(Resources.KeptBytes / each);
        // Pictures 0 to kept are one more than the budget holds, so asking for them all pushes
        // exactly one out.
        for (var i = 0; i <= kept; i++)
            content.Write($"resources/Cells/{i}.png", Samples.Png(Side / 2, Side / 2));
        content.Write("resources/Cells/large.png", Samples.Png(Side * 2, Side));

        var first = Identity("Cells/0");
        var large = Identity("Cells/large");
        Collect();
        Assert.True(IsAlive(first), "A small picture was read again as soon as nothing showed it.");
        Assert.False(IsAlive(large), "A large picture was kept after nothing showed it.");

        // Asked for again, the first is the latest; the second goes when the budget is full.
        var second = Identity("Cells/1");
        // This request is what renews the first picture. The second is then the one asked for
        // longest ago, and it goes when the last of the loop arrives.
        Assert.True(IsSame(first, "Cells/0"));
        for (var i = 2; i <= kept; i++)
            Resources.Picture($"Cells/{i}");
        Collect();
        Assert.True(IsAlive(first));
        Assert.False(IsAlive(second));

        // Another scene lets go of them all.
        App.Start(new(1440, 2560));
        Scene.Register("Next", () => new Node("Next"));
        Scene.Load("Next");
        // The requested scene replaces the old one in the step, not in Load.
        App.Step();
        Collect();
        Assert.False(IsAlive(first));

        // Apart, so that no local of the test holds a picture.
        static WeakReference<Picture> Identity(string path) => new(Resources.RequirePicture(path));
        static bool IsAlive(WeakReference<Picture> picture) => picture.TryGetTarget(out _);
        // The weak reference is tried first, so a picture that was collected and read again does
        // not pass for the same one.
        static bool IsSame(WeakReference<Picture> picture, string path) => picture.TryGetTarget(out var known) && known == Resources.Picture(path);

        static void Collect()
        {
            GC.Collect();
            // Finalizers run on their own thread; waiting lets their clean-up finish before the
            // test goes on.
            GC.WaitForPendingFinalizers();
        }
    }

    [GameFact]
    public void AnAssetAnswersToItsPathAndItsNameUntilUnloaded()
    {
        content.Write("bundles/attic", Samples.Zip(
            ("Assets/attic/attic.json", Samples.Text("{}")),
            ("Assets/attic/attic.png", Samples.Png()),
            ("Assets/attic/fake.png", [1, 2, 3])));
        // Three bytes are no picture: fake.png is logged and left out, while the rest of the
        // bundle still loads.
        var bundle = Bundle.LoadPackaged("attic").Finish().Result!;

        var picture = Assert.Single(bundle.AllPictures());
        // The name alone, the name with its extension and the full path lead to one picture, in
        // either case of letters.
        Assert.All(["attic", "attic.png", "assets/attic/attic.png", "Assets/attic/attic"],
            name => Assert.Same(picture, bundle.Picture(name)));
        Assert.Equal("{}", bundle.Text("attic"));
        TestLog.AssertContains("'fake'");

        bundle.Unload(disposePictures: true);
        Assert.True(picture.IsDisposed);
        Assert.Null(bundle.Text("attic"));
    }

    [GameTheory]
    [InlineData("truncated")]
    [InlineData("oversized")]
    [InlineData("../outside")]
    public void ABadBundleFailsWithALogLine(string name)
    {
        // The oversized file unpacks to one byte above the limit. The third archive is sound and
        // fails by its name alone.
        var zip = Samples.Zip(("a.txt", new byte[name == "oversized" ? Disk.MaxBytes + 1 : 100]));
        // Some systems resolve "bundles/../outside" only if the folder bundles exists. The file is
        // really written, so the failure is not just a missing file.
        Directory.CreateDirectory(content.PathOf("bundles"));
        content.Write("bundles/" + name, name == "truncated" ? zip[..(zip.Length / 2)] : zip);

        Assert.False(Bundle.LoadPackaged(name).Finish().Succeeded);
        TestLog.AssertContains(name);
    }
}
