using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

/// <summary>A level scene of the test's own, holding only a top bar over a plain ground, for the bar's tests.</summary>
internal static class HudStage
{
    public static Player Open(PlayerOptions? options = null, string scene = SceneNames.HiddenObject, Action? before = null)
    {
        var player = Player.Start((options ?? new()) with
        {
            Boot = () =>
            {
                Scene.Register(scene, () => new Node(scene) { new Plate(Palette.Paper), new CommonTopBar() });
                before?.Invoke();
                Scene.Load(scene);
            },
        });
        return player.Until(() => GPLocalizeMgr.instance.isReady && CommonTopBar.Instance is not null).Step(2);
    }

    public static CommonTopBar Bar => CommonTopBar.Instance!;
}
