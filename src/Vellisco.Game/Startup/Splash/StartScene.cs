namespace Vellisco.Game.Startup;

/// <summary>The first scene: the title card, and the services that the whole run needs, which stay when it ends.</summary>
public static class StartScene
{
    public static Node Build()
    {
        // The director, with its staged downloader, comes first: the start-up reads and writes it from its first step.
        _ = ScenePath.Instance;
        _ = GPLocalizeMgr.instance;
        PackagedSignInWeek.Register();
        return new Node(SceneNames.Start, Place.Fill)
        {
            new Game4Story(),
            new ImageUpdateMgr(),
            new AndroidPluginsMrg(),
            new Node(Attribution.ObjectName) { new Attribution() },
            new Node(nameof(TrackThinkEvent)) { new TrackThinkEvent() },
            new Node(nameof(PushController)) { new PushController() },
            new PushManager(),
            new Node(nameof(WebRequestTool)) { new WebRequestTool() },
            new SplashController(),
        };
    }
}
