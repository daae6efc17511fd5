using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Startup;

/// <summary>Runs the game's real start scene, into a home scene that holds nothing, so that only the start-up is tested.</summary>
internal static class StartUp
{
    public const string HomeStandIn = "HomeStandIn";

    /// <param name="before">Runs before the game starts, as a plug-in would be installed.</param>
    public static Player Begin(PlayerOptions? options = null, Action? before = null) => Player.Start((options ?? new()) with
    {
        Boot = () =>
        {
            before?.Invoke();
            Boot();
        },
    });

    /// <summary>Steps until the home scene has opened, and gives the seconds that the start took.</summary>
    public static double UntilHome(this Player player, double seconds = 30)
    {
        var start = Time.UnscaledNow;
        player.Until(() => Scene.Name == SceneNames.Home, seconds);
        return Time.UnscaledNow - start;
    }

    private static void Boot()
    {
        VelliscoGame.Start();
        Scene.Register(SceneNames.Home, () => new Node(HomeStandIn));
    }
}
