using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Home;

/// <summary>Opens the home screen as the start scene would: the texts and the chapters ready, the configuration read.</summary>
internal static class HomeStage
{
    /// <param name="beforeHome">Runs just before the home scene loads, for what the start scene would have set.</param>
    /// <param name="isReady">What the opening waits for: by default, the hidden-object list built.</param>
    public static Player Open(PlayerOptions? options = null, Action? beforeHome = null, Func<HomeController, bool>? isReady = null)
    {
        var player = Player.Start((options ?? new()) with { Boot = () => Boot(beforeHome) });
        isReady ??= home => home.game1CreatComplete;
        return player.UntilScene(SceneNames.Home).Until(() => HomeController.Instance is { } home && isReady(home)).Wait(0.5);
    }

    /// <summary>
    /// What a player has stored once the first picture's lesson is behind her, so that it neither points nor holds the home
    /// screen. A new dictionary each time, for a test to add to.
    /// </summary>
    public static Dictionary<string, object> SeasonedSettings => new() { ["galleryTutorialEnableKey"] = 0 };

    /// <summary>The options of such a player.</summary>
    public static PlayerOptions Seasoned => new() { Settings = SeasonedSettings };

    public static HomeController Home => HomeController.Instance ?? throw new InvalidOperationException("The home scene is not open.");

    private static void Boot(Action? beforeHome)
    {
        VelliscoGame.Start();
        Scene.Register(nameof(HomeStage), () => new Node(nameof(HomeStage)) { new Starter(beforeHome) });
        Scene.Load(nameof(HomeStage));
    }

    private sealed class Starter(Action? beforeHome) : Component
    {
        protected override void OnStart()
        {
            Scene.Persistent.Add(new Game4Story());
            Run(Start());
        }

        private IEnumerator<Wait?> Start()
        {
            yield return Wait.Until(() => GPLocalizeMgr.instance.isReady);
            Game4Story.Instance.Init("");
            ScenePath.Instance.Init();
            beforeHome?.Invoke();
            Scene.Load(SceneNames.Home);
        }
    }
}
