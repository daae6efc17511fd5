/*
 * Plays the house page through taps and checks its column of side buttons: folding, the slot
 * machine, the Christmas event, the first-visit report and the pointing hand. Each test opens its
 * own player, most of them through HouseStage.Open(18), while the first-visit test builds its save
 * by hand because it needs a token file and a page not yet visited. The tests then steer shared
 * state directly, through HomeController.isInTutorial, ScenePath.Instance and HomeStage.Home, so a
 * player must be open before any of it is set.
 */
using System.Numerics;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Home;

public sealed class RightGroupTests
{
    [GameTheory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheHousePagesColumnFoldsMarksWhatIsNewInsideAndStaysFoldedForTheRun(bool slotShown, bool marked)
    {
        var player = HouseStage.Open(18);
        Assert.True(player.Sees("slotBtn") && player.Sees("rightCloseBtn") && !player.Sees("rightOpenBtn"));

        // A mark counts only while its button is shown.
        (HomeStage.Home.slotWarn.Active, HomeStage.Home.armoireWarn.Active) = (true, false);
        // The slot mark is on and the armoire mark off in both cases, so the button's visibility
        // alone decides whether the folded column shows its red dot.
        HomeStage.Home.slotBtn.Node.Active = slotShown;
        player.Tap("rightCloseBtn").Wait(0.6);
        Assert.False(player.Sees("appearanceBtn"));
        Assert.Equal(marked, player.Sees("rightRedDot"));
        Assert.False(ScenePath.Instance.curRightBtnIsShow);

        // Leaving for another page and returning must not unfold the column, since the state is
        // kept on ScenePath.Instance.
        player.Tap("game1Button").Wait(1).Tap("decorateBtn").Wait(1);
        Assert.True(player.Sees("rightOpenBtn") && !player.Sees("appearanceBtn"));
        player.Tap("rightOpenBtn").Wait(0.5);
        Assert.True(player.Sees("appearanceBtn") && ScenePath.Instance.curRightBtnIsShow);
    }

    [GameFact]
    public void TheSlotMachineOpensFromItsButtonButNotDuringALesson()
    {
        var player = HouseStage.Open(18);
        HomeController.isInTutorial = true;
        player.Tap("slotBtn").Wait(0.5);
        Assert.False(player.Sees("SlotUI"));

        // The same button on the same player now opens the page, which ties the refusal above to
        // the lesson flag.
        HomeController.isInTutorial = false;
        player.Tap("slotBtn").UntilNode("SlotUI");
    }

    /// <summary>
    /// The days count from now: -2 to 2 is a running event, 2 to 4 has not begun and -4 to -2 is
    /// over. The second and third rows each turn off one other condition.
    /// </summary>
    [GameTheory]
    [InlineData(1, 1, -2, 2, true)]
    [InlineData(0, 1, -2, 2, false)]
    [InlineData(1, 0, -2, 2, false)]
    [InlineData(1, 1, 2, 4, false)]
    [InlineData(1, 1, -4, -2, false)]
    public void TheChristmasButtonShowsWhileTheEventRunsOnceALevelIsFinished(int eventSwitch, int finished, int opensIn, int closesIn, bool shown)
    {
        var player = HouseStage.Open(18);
        var director = ScenePath.Instance;
        (director.chrismasActSwitch, director.game1FinishCount) = (eventSwitch, finished);
        director.curActivity = new() { opentime = SAUtil.AddDays(opensIn), closetime = SAUtil.AddDays(closesIn) };
        // The switch, finish count and dates must be in place before this call, which brings the
        // button up to date with them.
        HomeStage.Home.checkChirsmasBtnShow();
        Assert.Equal(shown, player.Step().Sees("chrismasBtn"));
        if (shown)
            player.Tap("chrismasBtn").UntilNode("ChrismasView");
    }

    [GameFact]
    public void TheFirstVisitToTheHousePageIsReportedOnceEver()
    {
        var options = new PlayerOptions { Files = { ["vellisco.json"] = """{ "attributionTokens": { "firstDecoration": "tok123" } }""" } };
        for (var level = 1; level <= 6; level++)
            options.Settings[$"Game1HighestStartNum_g1-{level:000}"] = 3;
        (options.Settings["galleryTutorialEnableKey"], options.Settings["storyGuide"]) = (0, 1);
        (options.Settings["garden_level"], options.Settings[PlayerPrefsKey.FirstRoleShow]) = (1, 1);
        options.Settings["DailySignShowTime"] = "2030-03-01 08:00:00";
        var player = Player.Start(options).UntilScene(SceneNames.Home).Wait(1.5);
        // A panel may be open after the start; it is dismissed so that it cannot take the tap on
        // the tab.
        if (player.Sees("continueBtn"))
            player.Tap("continueBtn").Wait(0.5);

        var plugin = RecordingPlugin.Install();
        bool Reported(Action visit) => plugin.During(visit).Any(call => call.Contains("tok123", StringComparison.Ordinal));
        // The first visit has to send the token and store the flag; the second, made by leaving
        // and coming back, must send nothing.
        Assert.True(Reported(() => player.Tap("decorateBtn").Wait(1)));
        Assert.Equal(1, player.GetInt("decorationadjust"));
        Assert.False(Reported(() => player.Tap("game1Button").Wait(1).Tap("decorateBtn").Wait(1)));
    }
    [GameFact]
    public void TheExteriorHandPointsAtItsButtonAndNeverCoversTheSlotMachinesButton()
    {
        var player = HouseStage.Open(18).Wait(1);
        var (exterior, slot) = (player.Find("appearanceBtn"), player.Find("slotBtn"));
        // Eight samples 0.15 seconds apart follow the hand through 1.2 seconds, so a moving hand
        // is checked along its way.
        for (var sample = 0; sample < 8; sample++)
        {
            var hand = player.Wait(0.15).Find("appearanceHand/hand");
            var (least, most) = (hand.Position, hand.Position + hand.Size);
            // Clamping the slot's centre to the hand's rectangle gives the hand's closest point.
            // With a hand spanning 100 to 200 across and a slot centre at 250 on the same height,
            // that point is 200 and the distance 50, enough for a slot narrower than 100.
            var nearestToSlot = Vector2.Clamp(slot.Centre, least, most);
            Assert.True(Vector2.Distance(nearestToSlot, slot.Centre) > slot.Size.X / 2, $"The hand at {hand.Position} covers the slot button.");
            Assert.True(Vector2.Distance(new(most.X, least.Y), exterior.Centre) < exterior.Size.X / 2 + 40, "The finger is far from its button.");
        }
    }
}
