using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.Puzzles.Differences;

/// <summary>Opens a spot-the-difference level of the real list, as a cell of the home screen's list would.</summary>
internal static class DifferencesStage
{
    public const string Level = "g3-001";

    /// <summary>A player who has had the first visit's lesson, so that the level can be played at once.</summary>
    public static PlayerOptions Taught(PlayerOptions? options = null)
    {
        var taught = options ?? new();
        taught.Settings.TryAdd(Game3PlayerPrefsKey.tutorialEnableStateKey, 0);
        return taught;
    }

    public static Player Open(string level = Level, PlayerOptions? options = null) =>
        LevelStage.Start(options ?? Taught()).PlayLevel(level).UntilNewLevel(null);

    public static Player PlayLevel(this Player player, string level) =>
        player.Play(MyDataSourceMgr.Instance.game3FreeList.First(each => each.name == level));

    public static Player Play(this Player player, JigSawItemData record)
    {
        var director = ScenePath.Instance;
        (director.curItemData, director.templateName, director.curGameIndex) = (record, record.name, GameIndex.Differences);
        Scene.Load(SceneNames.Differences);
        return player;
    }

    /// <summary>Steps until a level scene other than the one that was open has finished its opening.</summary>
    public static Player UntilNewLevel(this Player player, Game3Controller? old) =>
        player.Until(() => Game3Controller.Instance is { IsReady: true } level && level != old);

    /// <summary>The middle of a difference on one copy, as the driver taps it.</summary>
    public static System.Numerics.Vector2 Spot(this Player player, string layer, bool upper = true) =>
        player.Find((upper ? Game3Controller.UpperCopyName : Game3Controller.LowerCopyName) + "/" + layer).Centre;

    public static Game3Controller Level3 => Game3Controller.Instance!;
}
