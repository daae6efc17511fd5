using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

/// <summary>Runs the game on an empty scene, with the texts loaded, for tests that bring their own nodes.</summary>
internal static class Stage
{
    public static Player Open(PlayerOptions? options = null)
    {
        var player = Player.Start((options ?? new()) with { Boot = LoadEmptyScene });
        return player.Until(() => GPLocalizeMgr.instance.isReady);
    }

    private static void LoadEmptyScene()
    {
        Scene.Register(nameof(Stage), () => new Node(nameof(Stage)));
        Scene.Load(nameof(Stage));
    }
}
