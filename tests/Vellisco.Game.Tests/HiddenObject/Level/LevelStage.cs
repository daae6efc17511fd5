using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.HiddenObject.Level;

/// <summary>Opens a hidden-object level of the real list, as a level cell of the home screen would.</summary>
internal static class LevelStage
{
    public static Player Open(string level, PlayerOptions? options = null, Action<ScenePath>? prepare = null) =>
        Start(options).Play(level, prepare).UntilNewLevel(null);

    /// <summary>The game with its catalogue, still in the start scene. The first lesson is over unless a test says otherwise.</summary>
    public static Player Start(PlayerOptions? options = null)
    {
        options ??= new();
        options.Settings.TryAdd(Game1Tutorial.tutorailFinishedKey, 1);
        return Player.Start(options with { Boot = Boot })
            .Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
    }

    /// <summary>Makes a level of the list current and loads the level scene.</summary>
    public static Player Play(this Player player, string level, Action<ScenePath>? prepare = null) => player.Play(
        MyDataSourceMgr.Instance.game1FreeList.Concat(MyDataSourceMgr.Instance.game1CurrentRewardList).First(each => each.name == level), prepare);

    public static Player Play(this Player player, JigSawItemData record, Action<ScenePath>? prepare = null)
    {
        var director = ScenePath.Instance;
        (director.curItemData, director.templateName, director.curGameIndex) = (record, record.name, GameIndex.HiddenObject);
        prepare?.Invoke(director);
        Scene.Load(SceneNames.HiddenObject);
        return player;
    }

    /// <summary>Steps until a level scene other than the one that was open has finished its opening zoom.</summary>
    public static Player UntilNewLevel(this Player player, Game1Controller? old) =>
        player.Until(() => Game1Controller.instance is { IsReady: true } level && level != old);

    /// <summary>The centre of a thing on the map, as the driver taps it.</summary>
    public static System.Numerics.Vector2 Spot(this Player player, string layer) => player.Find("pivot/" + layer).Centre;

    /// <summary>A point of the picture, in its pixels from the lower left, as the driver taps it.</summary>
    public static System.Numerics.Vector2 MapPoint(this Player player, float x, float y)
    {
        var picture = player.Find("pivot/background");
        return picture.Position + (picture.Size * new System.Numerics.Vector2(x / 2048, 1 - (y / 2048)));
    }

    /// <summary>Taps every thing still to find, and waits for each flight to end.</summary>
    public static Player FindAll(this Player player)
    {
        while (Game1Controller.instance is { activeChips.Count: > 0 } level)
            player.Tap(player.Spot(level.activeChips.Keys.First())).Wait(1.2);
        return player;
    }

    /// <summary>Declines a first perfect result's gift, if it is offered, and waits for the result's buttons.</summary>
    public static Player UntilResult(this Player player)
    {
        player.Wait(1);
        if (player.Sees("watchVideoButton"))
            player.UntilNode("quitButton").Tap("quitButton");
        return player.Wait(3);
    }

    /// <summary>The result's Next, which is another button while the next unlock is still out of reach.</summary>
    public static Player TapResultNext(this Player player) => player.Tap(player.Sees("nextButton") ? "nextButton" : "nextButton_lock");

    private static void Boot()
    {
        VelliscoGame.Start();

        // What the start scene makes before it opens the home screen, which lists the catalogue.
        Scene.Persistent.Add(new Game4Story()).Init("");
        ScenePath.Instance.Init();
        Scene.Root.Add(new MyDataSourceMgr());
    }
}
