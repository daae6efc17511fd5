using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Characters.Roles;

/// <summary>The level end's unlock window announces the first friend once, when the stars first reach her.</summary>
public sealed class FirstRoleAnnouncementTests
{
    [GameTheory]
    [InlineData(true, 5, false, false)]
    [InlineData(true, 6, false, true)]
    [InlineData(false, 6, false, false)]
    [InlineData(true, 6, true, false)]
    public void OnlyALevelEndWithHerStarsAnnouncesHerAndOnlyBeforeTheHousePageHas(bool checkRole, int stars, bool introduced, bool shown)
    {
        var player = Player.Start(new() { Boot = Boot }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        MyDataSourceMgr.LoadRoleData();
        if (introduced)
            Settings.SetInt(PlayerPrefsKey.FirstRoleShow, 1);
        var window = Scene.Root.Add(new GetDecorateWindow());
        ScenePath.Instance.allStarCount = stars;

        window.UnlockItem(GetDecorateWindow.StarSweep, checkRole);
        Assert.Equal((shown, shown ? 1 : (int?)null), (window.showCharacter, (int?)Settings.GetValue("showCharacter")));

        // Once announced, never again; and the next unlock forgets the pending announcement.
        window.UnlockItem(GetDecorateWindow.StarSweep, checkRole);
        Assert.False(window.showCharacter);
        player.Step();
    }

    private static void Boot()
    {
        VelliscoGame.Start();
        Scene.Persistent.Add(new Game4Story()).Init("");
        ScenePath.Instance.Init();
        Scene.Root.Add(new MyDataSourceMgr());
    }
}
