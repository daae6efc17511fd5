using System.Numerics;
using Vellisco.Game.Core;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Home.Tutorials;

/// <summary>After the first trip, the story tab leads on to the chapter browser's travel tab.</summary>
public sealed class TravelStoryTutorialTests
{
    [GameTheory]
    [InlineData(TutorStep.TravelStoryTab, true)]
    [InlineData(TutorStep.NoTip, false)]
    public void OpeningTheStoryTabAfterTheFirstTripPointsAtTheTravelTab(int step, bool pointed)
    {
        var player = HomeStage.Open(new() { Settings = { ["galleryTutorialEnableKey"] = 0, ["storyGuide"] = 1, ["DailySignShowTime"] = "2030-03-01 08:00:00" } });
        (TutorMgr.instance.currentTutorIndex, TutorMgr.instance.showTravelTutor) = (step, true);

        player.Tap("game4Button").Wait(1);

        Assert.Equal(pointed, TutorMgr.instance.show);
        Assert.Equal(!pointed, TutorMgr.instance.showTravelTutor);
        if (pointed)
            Assert.True(Vector2.Distance(player.Find("travelTab").Centre, player.Find("tutorShowArea").Centre) < 8);
    }

    /// <summary>The travel tab's lesson holds the browser: a tap on another tab reaches nothing, and the hole stays on the travel tab.</summary>
    [GameTheory]
    [InlineData("decorateBtn")]
    [InlineData("game1Button")]
    public void TheTravelTabsLessonTakesATapOnAnotherTab(string otherTab)
    {
        var player = HouseStage.Open(18);
        (TutorMgr.instance.currentTutorIndex, TutorMgr.instance.showTravelTutor) = (TutorStep.TravelStoryTab, true);
        player.Tap("game4Button").Wait(1);
        Assert.True(TutorMgr.instance.show);

        Assert.Equal("TutorMgr/TutorOverlay/cover", (string?)player.Try($"tap {otherTab}")["hit"]);
        player.Wait(1);
        Assert.True(TutorMgr.instance.show);
        Assert.True(player.Sees("storyChapterObj"));
        Assert.True(Vector2.Distance(player.Find("travelTab").Centre, player.Find("tutorShowArea").Centre) < 8);
    }
}
