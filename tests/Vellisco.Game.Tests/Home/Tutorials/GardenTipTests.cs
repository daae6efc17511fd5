/*
 * Starts the game with a reduced boot, adds a level-end panel by hand and checks whether the
 * garden tip appears on it and is remembered. The garden level and the told flag come from the
 * saved settings, while the star count is set on ScenePath.Instance once the tables have loaded.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Home.Tutorials;

/// <summary>A level end tells of the garden once, when the stars first reach its opening and it is still closed.</summary>
public sealed class GardenTipTests
{
    /// <summary>
    /// The first row meets every condition; each later row changes one of them, so a failure names
    /// the condition at fault.
    /// </summary>
    [GameTheory]
    [InlineData(18, 0, 0, true)]
    [InlineData(14, 0, 0, false)]
    [InlineData(18, 1, 0, false)]
    [InlineData(18, 0, 1, false)]
    public void TheLevelEndTellsOfTheGardenOnlyWhenItCanFirstOpen(int stars, int gardenLevel, int told, bool shown)
    {
        var player = Player.Start(new() { Boot = Boot, Settings = { ["garden_level"] = gardenLevel, ["gardenFirstUnLock"] = told } })
            .Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        ScenePath.Instance.allStarCount = stars;
        var panel = Scene.Root.Add(new FinishUI());
        player.Step();

        panel.Show(3, _ => { }, firstPerfectState: false);
        player.Wait(4);

        Assert.Equal(shown, panel.Node.Descendants().First(node => node.Name == "GardenTipPopPanel").Active);
        // The flag ends at 1 if the tip was shown now or before; with 14 stars, or the garden
        // already at level 1, it stays 0.
        Assert.Equal(shown || told == 1 ? 1 : 0, player.GetInt("gardenFirstUnLock"));
    }

    private static void Boot()
    {
        VelliscoGame.Start();
        Scene.Persistent.Add(new Game4Story()).Init("");
        ScenePath.Instance.Init();
        Scene.Root.Add(new MyDataSourceMgr());
    }
}
