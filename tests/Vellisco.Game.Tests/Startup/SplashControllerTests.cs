/*
 * Covers the controller of the start scene and the downloader that the director keeps. A second
 * controller must give way, showing the card again or agreeing to the policy must not repeat the
 * start, and tables can be requested by routine name. The tests step in while the start is still
 * running, and judge by the controller's state, the calls a RecordingPlugin collects or the
 * requests a LoopbackServer received.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Startup;

public sealed class SplashControllerTests
{
    [GameFact]
    public void ASecondControllerLeavesAndTheFirstGoesOn()
    {
        var player = StartUp.Begin();
        player.Step(5);
        var first = SplashController.Instance;
        var second = Scene.Root.Add(new SplashController());
        player.Step();

        Assert.True(second.Node.IsDestroyed);
        Assert.Same(first, SplashController.Instance);
        // Measured after six steps of the start have passed, so the lower bound lies a little
        // under that of a whole start.
        Assert.InRange(player.UntilHome(), 3.0, 3.3);
    }

    [GameFact]
    public void TheStartIsReportedOnceThoughTheTitleCardIsShownAgain()
    {
        RecordingPlugin? plugin = null;
        var player = StartUp.Begin(before: () => plugin = RecordingPlugin.Install());
        player.Step(2);
        var card = SplashController.Instance!.Node;
        var loginTime = ScenePath.Instance.loginTime;

        var calls = plugin!.During(() =>
        {
            // The step with the card off separates the two states. The half second after switching
            // it on gives a repeated start the time to report itself.
            card.Active = false;
            player.Step();
            card.Active = true;
            player.Wait(0.5);
        });

        Assert.DoesNotContain(calls, call => call.Contains("gameapp_start", StringComparison.Ordinal));
        Assert.Equal(loginTime, ScenePath.Instance.loginTime);
    }

    [GameFact]
    public void AConsentStartsTheServicesAgainButNotASecondStartUp()
    {
        RecordingPlugin? plugin = null;
        var player = StartUp.Begin(before: () => plugin = RecordingPlugin.Install());
        // Recording begins five steps in, so plug-in calls made before that are not counted below.
        player.Step(5);

        var calls = plugin!.During(() =>
        {
            SplashController.Instance!.OnClickAgree();
            player.UntilHome();
        });

        Assert.Equal(1, Settings.GetInt("UserChooseAgree"));
        Assert.True(SplashController.IsPolicyShowed());
        Assert.Contains("requestPermission activity android.permission.READ_PHONE_STATE", calls);
        // A second start-up running beside the first would show as a second initAds or
        // abt_segment.
        Assert.Single(calls, call => call.StartsWith("initAds"));
        Assert.Single(calls, call => call.Contains("abt_segment"));
    }

    [GameFact]
    public void TheDirectorsDownloaderRepeatsTheStartScenesTablesByName()
    {
        var server = TestScope.Own(new LoopbackServer());
        server["/resource/file/vellisco/vellisco-and-GP-decaorate3.0_a.json"] = Reply.Ok("rooms");
        server["/resource/file/vellisco/vellisco_travel_guide_data_test.json"] = Reply.Ok("guide");
        var player = StartUp.Begin(new() { Server = server.Url }).Step(2);
        var downloader = ScenePath.Instance.downloader;
        // With needrefreshLevel false, no template may be requested, yet the story must still end
        // up initialised.
        downloader.Init(new AndroidURL(), "", needrefreshLevel: false);

        // Twin finds a routine by its name and Run starts it; the steps afterwards let it work.
        downloader.Run(downloader.Twin("RequestSkinData"));
        downloader.Run(downloader.Twin("RequestRemote"));
        player.Step(2);
        Assert.DoesNotContain(server.Requests, path => path.EndsWith("velliscoGP-fashion.json") || path.Contains("template"));
        Assert.True(Game4Story.Instance.isInitSuccess);

        // These two do fetch, each into its own cache file. The bodies differ, so a mix-up of the
        // files would show.
        downloader.Run(downloader.Twin("RequestDecorateRemote"));
        downloader.Run(downloader.Twin("RequestTravelGuideData"));
        player.Step(2);
        Assert.Equal(("rooms", "guide"), (player.Data.Read("Decorate.db"), player.Data.Read("travelGuide.db")));

        // Only the travel guide is cached without a note of where.
        Assert.Single(TestLog.Messages, message => message.StartsWith("db路径：", StringComparison.Ordinal) && message.Contains("Decorate.db"));
        Assert.DoesNotContain(TestLog.Messages, message => message.Contains("travelGuide.db"));
    }
}
