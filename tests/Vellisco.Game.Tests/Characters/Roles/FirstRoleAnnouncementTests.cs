/*
 * Drives GetDecorateWindow directly and checks what it stores and shows when a level's end unlocks
 * something. Both tests boot through Boot and wait for MyDataSourceMgr to have its tables, then
 * call UnlockItem, which decides what is pending, and afterwards Show or ShowArmoire, which puts
 * it on the screen. The outcome depends on shared state set beforehand: the star count on
 * ScenePath, the stored settings, and the item given to ExpectArmoire.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Characters.Roles;

/// <summary>The level end's unlock window announces the first friend once, when the stars first reach her.</summary>
public sealed class FirstRoleAnnouncementTests
{
    /// <summary>
    /// The second row is the one that announces, and the others change one condition of it: 17
    /// stars are one too few, checkRole is off, or the introduction is already stored.
    /// </summary>
    [GameTheory]
    [InlineData(true, 17, false, false)]
    [InlineData(true, 18, false, true)]
    [InlineData(false, 18, false, false)]
    [InlineData(true, 18, true, false)]
    public void OnlyALevelEndWithHerStarsAnnouncesHerAndOnlyBeforeTheHousePageHas(bool checkRole, int stars, bool introduced, bool shown)
    {
        var player = Player.Start(new() { Boot = Boot }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        MyDataSourceMgr.LoadRoleData();
        if (introduced)
            Settings.SetInt(PlayerPrefsKey.FirstRoleShow, 1);
        var window = Scene.Root.Add(new GetDecorateWindow());
        ScenePath.Instance.allStarCount = stars;

        window.UnlockItem(GetDecorateWindow.StarSweep, checkRole);
        // An unannounced friend must leave no stored value, so the expected value is null and not
        // 0; the nullable cast keeps a missing key apart from a stored zero.
        Assert.Equal((shown, shown ? 1 : (int?)null), (window.showCharacter, (int?)Settings.GetValue("showCharacter")));
        if (shown)
        {
            // Show displays what UnlockItem left pending, so it has to come after it.
            window.Show(GetDecorateWindow.StarSweep);
            Assert.Contains("A new friend!", player.Step().Texts());
        }

        // Once announced, never again; and the next unlock forgets the pending announcement.
        window.UnlockItem(GetDecorateWindow.StarSweep, checkRole);
        Assert.False(window.showCharacter);
        player.Step();
    }

    [GameFact]
    public void AWardrobeItemIsStoredAndAnnouncedOnceAndTheWindowForgetsItsCellWhenClosed()
    {
        var player = Player.Start(new() { Boot = Boot }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        var window = Scene.Root.Add(new GetDecorateWindow());
        var item = new armoireItemInfo("clothes", "clothes_1", armoireItemInfo.Coins, "clothes_1", "role1", "", 900, 0);

        // No item has been handed over yet, so unlocking the wardrobe must leave this one at 0.
        window.UnlockItem(GetDecorateWindow.Wardrobe, checkRole: false);
        Assert.Equal(0, ArmoireDataManager.getItemUnlock(item));

        // ExpectArmoire names the item that the next UnlockItem stores. Without this call the
        // unlock has nothing to record, as the step above shows.
        window.ExpectArmoire(item, null);
        window.UnlockItem(GetDecorateWindow.Wardrobe, checkRole: false);
        Assert.Equal((1, true), (ArmoireDataManager.getItemUnlock(item), window.firstUnlock));

        // The flag is raised by hand here so that the last assertion can prove that continuing
        // from the window lowers it.
        ArmoireManager.Instance.isArmoireUnlock = true;
        window.ShowArmoire(GetDecorateWindow.Video);
        player.Wait(0.5);
        Assert.Contains("New Outfit!", player.Texts("GetDecorateWindow"));
        Assert.True(player.Sees("useItemBtn") && !player.Sees("goHomeBtn"));
        Assert.Null(window.armoireItem);

        player.Tap("continueBtn").Wait(0.5);
        Assert.False(ArmoireManager.Instance.isArmoireUnlock);
    }

    /// <summary>
    /// MyDataSourceMgr is added last, after the story and ScenePath are set up, and its
    /// TablesLoaded is what the tests wait for.
    /// </summary>
    private static void Boot()
    {
        VelliscoGame.Start();
        Scene.Persistent.Add(new Game4Story()).Init("");
        ScenePath.Instance.Init();
        Scene.Root.Add(new MyDataSourceMgr());
    }
}
