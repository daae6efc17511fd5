using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.HiddenObject.Panels;

/// <summary>An empty scene under a level scene's name, for panels that report by the scene they are in.</summary>
internal static class SceneStage
{
    public static Player Open(string scene = SceneNames.HiddenObject, PlayerOptions? options = null)
    {
        var player = Player.Start((options ?? new()) with
        {
            Boot = () =>
            {
                Scene.Register(scene, () => new Node(scene));
                Scene.Load(scene);
            },
        });
        return player.Until(() => GPLocalizeMgr.instance.isReady && Scene.Name == scene);
    }
}
