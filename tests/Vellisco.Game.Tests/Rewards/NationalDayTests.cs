/*
 * Drives the National Day announcement on the home screen and the festival layer behind it. Open
 * sets the level list, the current level and the flags that the control consults; each test then
 * runs the Showing routine and counts the panels that appear. A stored first login key records
 * that the day's showing is done or that its first time conditions are lifted. The tests therefore
 * run Showing twice, to see what the first run or a pause changes for the second.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Rewards;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Home;

namespace Vellisco.Game.Tests.Rewards;

public sealed class NationalDayTests
{
    private static Player Open(int announce, bool on)
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        // Two levels are added because the current level, 1, counts from zero and so points at
        // g1-002.
        MyDataSourceMgr.Instance.game6FreeList.AddRange([new() { name = "g1-001", sequence = 1 }, new() { name = "g1-002", sequence = 2 }]);
        HomeStage.Home.game6CurrentLevel = 1;
        (ScenePath.Instance.isPropGuoQingAnnounceFlag, ScenePath.Instance.isSplashIntoGallery) = (announce, true);
        GuoQingControl._instance!.isShowGuoQing = on;
        return player;
    }

    /// <summary>
    /// Counts live nodes by name, so a second panel on top of the first would give 2.
    /// </summary>
    private static int Shown() => Scene.AllNodes().Count(node => node.IsLive && node.Name == nameof(DynamicGuoQing));

    [GameTheory]
    [InlineData(1, true, 1)]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 0)]
    public void TheAnnouncementShowsOnceADayWhileTheEventAndItsSwitchAreOn(int announce, bool on, int shown)
    {
        var player = Open(announce, on);
        var control = GuoQingControl._instance!;
        control.Run(control.Showing());
        player.Wait(1.5);
        Assert.Equal(shown, Shown());

        // The first panel is still open here, so an unchanged count means that this run added
        // none.
        control.Run(control.Showing());
        player.Wait(1.5);
        Assert.Equal(shown, Shown());
        if (shown == 0)
            return;

        // The levels are shown in turn, from the second; closing gives the home screen its taps back.
        Assert.Equal(("g1-002", 1), (control.GuoQingDiy!.Level?.name, Settings.GetInt(GuoQingControl.FirstLoginKey)));
        Assert.False(HomeStage.Home.Node.TakesInput);
        player.Tap("DynamicGuoQing/Frame/Fit/Body/closeBtn").Wait(0.6);
        Assert.True(HomeStage.Home.Node.TakesInput);
    }

    [GameFact]
    public void APauseBeforeAnyShowingLiftsTheFirstTimeConditions()
    {
        var player = Open(1, true);
        // Without this flag the first showing is held back, and the stored key is still unset.
        ScenePath.Instance.isSplashIntoGallery = false;
        var control = GuoQingControl._instance!;
        control.Run(control.Showing());
        player.Wait(1.5);
        Assert.Equal(0, Shown());

        // The pause of a minute stores the key, after which the same call shows the panel although
        // the flag is still false.
        player.Skip(60);
        Assert.Equal(1, Settings.GetInt(GuoQingControl.FirstLoginKey));
        control.Run(control.Showing());
        player.Wait(1.5);
        Assert.Equal(1, Shown());

        // The festival's layer stands in for the home screen, and its way back leaves the festival for the usual list, with the
        // home screen's taps on.
        control.ChangeCanvas();
        Assert.Equal((false, true), (HomeStage.Home.Node.Active, control.GuoQingCanvas?.Active));
        control.OnOpenHomeClick();
        Assert.False(ScenePath.Instance.isGuoQingLevel);
        Assert.Equal((true, false), (HomeStage.Home.Node.Active, control.GuoQingCanvas?.Active));
        Assert.True(HomeStage.Home.Node.TakesInput);
    }
}
