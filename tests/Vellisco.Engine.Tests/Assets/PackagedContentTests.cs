using Vellisco.Engine.Assets;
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

        var coin = Resources.RequirePicture("UI/coin");
        Assert.Same(coin, Resources.Picture("UI/coin"));
        coin.Dispose();
        Assert.False(Resources.RequirePicture("UI/coin").IsDisposed);
        Assert.Equal("{}", Resources.Text("UI/coin"));
        Assert.Null(Resources.Text("../secret"));
        Assert.Null(Resources.Text(content.PathOf("secret")));
    }

    [GameFact]
    public void AnAssetAnswersToItsPathAndItsNameUntilUnloaded()
    {
        content.Write("bundles/attic", Samples.Zip(
            ("Assets/attic/attic.json", Samples.Text("{}")),
            ("Assets/attic/attic.png", Samples.Png()),
            ("Assets/attic/fake.png", [1, 2, 3])));
        var bundle = Bundle.LoadPackaged("attic").Finish().Result!;

        var picture = Assert.Single(bundle.AllPictures());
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
        var zip = Samples.Zip(("a.txt", new byte[name == "oversized" ? Disk.MaxBytes + 1 : 100]));
        Directory.CreateDirectory(content.PathOf("bundles"));
        content.Write("bundles/" + name, name == "truncated" ? zip[..(zip.Length / 2)] : zip);

        Assert.False(Bundle.LoadPackaged(name).Finish().Succeeded);
        TestLog.AssertContains(name);
    }
}
