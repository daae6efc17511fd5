/*
 * Checks the queue of plugin messages, the filter on addresses to open and the order of precedence
 * among launch options. The tests work through static engine state, so each sets up its listener,
 * host or options before it acts.
 */
using Vellisco.Engine.Platform;

namespace Vellisco.Engine.Tests.Platform;

public sealed class PlatformTests
{
    [GameFact]
    public void PluginMessagesArriveOnALaterStepEvenAfterAFault()
    {
        var heard = new List<string>();
        Plugin.Listen("Ads", "Closed", heard.Add);
        Plugin.Listen("Ads", "Shown", text =>
        {
            Plugin.Send("Ads", "Closed", "answer");
            throw new InvalidOperationException(text);
        });
        // "Shown" is delivered first and its listener throws, yet "first" still arrives in the
        // same step. The "answer" sent during that delivery waits for the step after.
        Plugin.Send("Ads", "Shown");
        Plugin.Send("Ads", "Closed", "first");
        Assert.Empty(heard);

        EngineServices.BeginStep();
        Assert.Equal(["first"], heard);
        EngineServices.BeginStep();
        Assert.Equal(["first", "answer"], heard);
        Assert.Single(TestLog.TakeFaults());
    }

    [GameFact]
    public void OnlyPagesAndMailAreOpened()
    {
        var device = new HeadlessDevice();
        Device.Host = device;
        string[] urls = ["", "/bin/sh", "file:///bin/sh", "ssh://host", "https://example.org/a", "mailto:a@example.org?subject=a b"];
        foreach (var url in urls)
            Device.OpenUrl(url);

        Assert.Equal(["https://example.org/a", "mailto:a@example.org?subject=a%20b"], device.OpenedUrls);
    }

    /// <summary>
    /// A document's jsonServer moves the tables alone, without its trailing slash; a server given
    /// at launch replaces both addresses.
    /// </summary>
    [GameTheory]
    [InlineData("""{"jsonServer": "http://tables/"}""", null, "http://tables", "packaged://")]
    [InlineData("""{"jsonServer": "http://tables"}""", "http://both", "http://both", "http://both")]
    [InlineData("not json", null, "packaged://", "packaged://")]
    public void TheCommandLineOutranksTheDocument(string document, string? server, string tables, string pictures)
    {
        var data = TestScope.Own(new TempFolder());
        data.Write("vellisco.json", document);
        // The document must be on disk before Open, which reads the options.
        EngineServices.Open(new() { DataFolder = data.Path, Server = server });

        Assert.Equal((tables, pictures), (LaunchOptions.Current.JsonServer, LaunchOptions.Current.PictureServer));
    }
}
