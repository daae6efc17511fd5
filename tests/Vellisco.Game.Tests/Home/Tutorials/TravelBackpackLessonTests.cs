using System.Numerics;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.House;
using Vellisco.Game.Tests.Characters.Travel;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Home.Tutorials;

/// <summary>The travel lesson's backpack step, on the real house page, where the backpack starts out under the tab bar.</summary>
public sealed class TravelBackpackLessonTests
{
    [GameFact]
    public void TheHouseMovesSoTheBackpackStandsAboveTheTabBarWithTheHandClearOfTheTip()
    {
        var player = HouseStage.Open(40, TravelStage.Opened(firstTrip: true));
        var backpack = GardenMr.Instance!.travelingBackpack!;
        // The house page's own role data leaves travel shut here; the lesson's view is what is under test.
        backpack.Node.Active = true;
        backpack.Init();
        player.Until(() => backpack.isInit).Wait(0.2);
        Game5FingerController.instance!.curZoomFactor = 1.3f;

        backpack.showPackTutor();
        player.Wait(0.6);

        Assert.Equal(TutorStep.TravelBackpack, TutorMgr.instance.currentTutorIndex);
        var (seen, tabs) = (player.Find("travelUI"), player.Find("Tabs"));
        Assert.True(seen.Position.Y > 0 && seen.Position.Y + seen.Size.Y < tabs.Position.Y, $"{seen} over {tabs}");
        Assert.Equal(1, Game5FingerController.instance.curZoomFactor);
        Assert.False(player.Find("hand").Overlaps(player.Find("tips")));

        // The hole went along with the house as it moved, and it is the only way through the cover.
        Assert.True(Vector2.Distance(player.Find("tutorShowArea").Centre, seen.Centre) < 8, $"The hole is at {player.Find("tutorShowArea")}, the backpack at {seen}.");
        Assert.Equal(Cover, (string?)player.Try("tap game1Button")["hit"]);
        Assert.Equal(Cover, (string?)player.Try($"tap {seen.Centre.X - 400} {seen.Centre.Y - 300}")["hit"]);
        Assert.Equal(TutorStep.TravelBackpack, TutorMgr.instance.currentTutorIndex);
    }

    /// <summary>
    /// Trips open while a pop-up shows: the mission is offered at once, and the introduction waits for the pop-up to close. Its
    /// backpack step then takes no press but the backpack's.
    /// </summary>
    [GameFact]
    public void TheIntroductionWaitsForAPopupWhileTheMissionIsOfferedAtOnce()
    {
        var player = HouseStage.Open(40, TravelStage.Opened(firstTrip: true));
        HomeController.Instance!.ShowSignView();
        var backpack = OpenTrips(player.UntilNode("SignView/Frame", 10));

        player.Wait(1.5);
        Assert.False(TutorMgr.instance.show, "The trips' lesson opened over the sign-in.");
        Assert.True(TravelManager.GetTravelStartRole() >= 1 && backpack.currentMission is not null, "The first trip's mission waits for the lesson.");
        Assert.Equal(TravelingbackpackState.Mission, backpack.travelingbackpackState);

        player.Tap("SignView/Frame/Fit/Body/closeBtn").UntilGone("SignView/Frame", 10).UntilNode($"{Lesson}/block", 5).Wait(0.3);
        Assert.Equal(TutorStep.TravelIntroduction, TutorMgr.instance.currentTutorIndex);
        player.Tap($"{Lesson}/block").Wait(1);
        Assert.Equal(TutorStep.TravelBackpack, TutorMgr.instance.currentTutorIndex);
        Assert.Equal(Cover, (string?)player.Try("tap 100 1200")["hit"]);

        player.Tap(player.Find("travelUI").Centre).UntilNode("TravelUI(Clone)/Fit/moveAbleDialogue/coinSlot/moneyBtn", 10);
    }

    /// <summary>
    /// The first friend's lesson and the first trip's come up together: each waits while the other shows, and the player finishes
    /// both by taps, her talk before the trip and the trip before her second talk.
    /// </summary>
    [GameFact]
    public void HerTalksAndTheFirstTripsLessonTakeTurnsAndBothAreDoneByTaps()
    {
        var player = HouseStage.Open(18, TravelStage.Opened(firstTrip: true), lessonsDone: false)
            .UntilNode("UIRoleGuide/Frame", 10).Tap("nextBtn").UntilNode(Bubble, 10).Wait(1.5);
        Assert.True(Points(player, Bubble), "Her first talk's lesson does not point at her bubble.");
        OpenTrips(player);
        player.Wait(1.5);
        Assert.True(Points(player, Bubble), "The trips' lesson took the place of hers.");
        Assert.Equal(Cover, (string?)player.Try("tap 100 1200")["hit"]);

        // Her first talk, then the trip's lesson.
        player.Tap(Bubble).UntilNode("contentBG", 10);
        for (var line = 0; line < 10 && player.Sees("role1/dialogueRoot/Dialogue/contentBG"); line++)
            player.Tap("contentBG").Wait(1);
        player.UntilNode("RewardReceiveUI/Frame", 10).Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 10);
        player.UntilNode($"{Lesson}/block", 5).Wait(0.3);
        Assert.Equal(TutorStep.TravelIntroduction, TutorMgr.instance.currentTutorIndex);

        // She comes back with her second talk while the trip's lesson shows: hers waits for it.
        var bubble = player.UntilNode(Bubble, 20).Wait(1).Find(Bubble).Centre;
        Assert.Equal(TutorStep.TravelIntroduction, TutorMgr.instance.currentTutorIndex);
        player.Tap($"{Lesson}/block").Wait(1);
        Assert.Equal(TutorStep.TravelBackpack, TutorMgr.instance.currentTutorIndex);
        Assert.Equal(Cover, (string?)player.Try($"tap {bubble.X} {bubble.Y}")["hit"]);

        const string Panel = "TravelUI(Clone)/Fit/moveAbleDialogue";
        player.Tap(player.Find("travelUI").Centre).UntilNode($"{Panel}/coinSlot/moneyBtn", 10);
        player.Until(() => Points(player, $"{Panel}/coinSlot/moneyBtn"), 10).Wait(0.5);
        player.Tap($"{Panel}/coinSlot/moneyBtn").Wait(1).Tap($"{Panel}/foodSlot/foodBtn").Wait(1);
        player.Tap(Given(TravelUI.Instance!.FoodCells, 4)).Wait(1).Tap($"{Panel}/postcardSlot/postcardBtn").Wait(1);
        player.Tap(Given(TravelUI.Instance!.PostcardCells, 12)).Wait(1).Tap($"{Panel}/leaveBtn").Wait(1);
        Assert.Equal(1, player.GetInt("travelingBackpackMissionState"));
        player.UntilNode($"{Lesson}/block", 5).Wait(0.5).Tap($"{Lesson}/block").Wait(1);

        // The trip's lesson rests while the friends are away: her second talk's lesson takes its turn, and the welcome home waits.
        player.UntilNode(Bubble, 10).Wait(1);
        Assert.True(Points(player, Bubble), "Her second talk's lesson did not come back after the trip's.");
        player.Until(() => player.GetInt("travelingBackpackRewardState") == 1, 10).Wait(1);
        Assert.True(Points(player, Bubble), "The welcome home took the place of her lesson.");
        player.Tap(Bubble).UntilNode("contentBG", 10);
    }

    private const string Lesson = "TutorMgr/TutorOverlay";
    private const string Cover = Lesson + "/cover";
    private const string Bubble = "role1/dialogueRoot/Dialogue/beginImage";

    /// <summary>Trips open on the house page, whose own role data leaves them shut: the garden shows the backpack and starts it.</summary>
    private static UITravelingBackpack OpenTrips(Player player)
    {
        var backpack = GardenMr.Instance!.travelingBackpack!;
        backpack.Node.Active = true;
        backpack.Init();
        player.Until(() => backpack.isInit);
        return backpack;
    }

    private static bool Points(Player player, string target) =>
        TutorMgr.instance.show && player.FindAll($"{Lesson}/tutorShowArea") is [var hole, ..]
        && Vector2.Distance(hole.Centre, player.Find(target).Centre) < 8;

    /// <summary>The cell of the sheet that shows what the lesson gave: the sort moves items between cells.</summary>
    private static string Given<T>(IEnumerable<T> cells, int id)
        where T : Vellisco.Engine.Scenes.Component =>
        cells.First(cell => (cell as FoodItem)?.itemID == id || (cell as PostcardItem)?.itemID == id).Node.Path + "/itemBtn";
}
