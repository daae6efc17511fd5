/*
 * Checks the home screen's mission bubble from two sides: where its node stands and when it is
 * visible in a running home stage, and how MissionBubble.instance answers direct calls. The stage
 * has to be opened before the instance is used. The last test is a single sequence, so each of its
 * expectations depends on the calls made before it.
 */
using Vellisco.Game.Characters;
using Vellisco.Game.Tests.Home;

namespace Vellisco.Game.Tests.Characters.Missions;

public sealed class MissionBubbleTests
{
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheBubbleStandsOnTheScreenJustAboveTheHouseButton(int width, int height)
    {
        // A saved mission for role 2 is seeded, so that the bubble has a friend to show once the
        // stage has settled.
        var player = HomeStage.Open(new() { Size = new(width, height), Settings = { ["galleryTutorialEnableKey"] = 0, ["currentMissionIDWithRole_2"] = 1 } });
        player.Wait(1.5);
        Assert.True(MissionBubble.instance.IsShown);

        var (bubble, button) = (player.Find("missionBubble"), player.Find("decorateBtn"));
        Assert.True(bubble.Position.X >= 0 && bubble.Position.Y >= 0 && bubble.Position.X + bubble.Size.X <= width, $"{bubble} leaves the screen");
        Assert.InRange(bubble.Centre.X - button.Centre.X, -1, 1);
        // The gap scales with the screen height: 160 at a height of 2560, so 80 at 1280. Y grows
        // downwards, which makes button minus bubble positive when the bubble stands above.
        Assert.InRange(button.Centre.Y - bubble.Centre.Y - (160f * height / 2560), -1, 1);
    }

    /// <summary>A chapter's level list hides the tabs, and the bubble over the house tab with them, until the way back brings both.</summary>
    [GameFact]
    public void TheBubbleGoesWithTheTabsWhileAChaptersLevelsShow()
    {
        var player = HomeStage.Open(new() { Settings = { ["galleryTutorialEnableKey"] = 0, ["currentMissionIDWithRole_1"] = 1 } });
        player.Wait(1.5).Tap("game4Button").UntilNode("storyChapter1").Wait(0.5).Tap("storyChapter1").UntilNode("backButton").Wait(1.5);
        Assert.False(player.Sees("bottomRect") || player.Sees("missionBubble"));

        player.Tap("backButton").Wait(1.5);
        Assert.True(player.Sees("bottomRect") && player.Sees("missionBubble"));
    }

    /// <summary>The faces close up as missions end, and a friend away on a trip comes back after those who stayed.</summary>
    [GameFact]
    public void TheFacesLayOutByHowManyWaitAndTravellersComeBackLast()
    {
        HomeStage.Open(new() { Settings = { ["galleryTutorialEnableKey"] = 0 } });
        var bubble = MissionBubble.instance;
        bubble.addOrDelMission("2", true);
        bubble.addOrDelMission("3", true);
        // Role 3 is added a second time on purpose: the layout below still has two faces, so a
        // repeated add must not make a second entry.
        bubble.addOrDelMission("3", true);
        Assert.Equal(new(194, 146), bubble.BackgroundSize);
        Assert.Equal([(true, new(-20, 0)), (true, new(20, 0)), (false, new(0, 0))], bubble.Icons.Select(icon => (icon.Shown, icon.Position)));

        bubble.addOrDelMission("2", false);
        Assert.Equal(["3"], bubble.rolesHasMission);
        Assert.Equal(new(160, 146), bubble.BackgroundSize);
        Assert.Equal((true, new System.Numerics.Vector2(0, 0)), bubble.Icons.First());
        Assert.False(bubble.Icons.ElementAt(1).Shown);

        bubble.addOrDelMission("1", true);
        // Role 2 has no waiting mission by now, so only role 1 moves to roleOnTravel. TravelFinish
        // then puts it behind role 3, although it has the lower number.
        bubble.OnTravel(["1", "2"]);
        Assert.Equal(["3"], bubble.rolesHasMission);
        Assert.Equal(["1"], bubble.roleOnTravel);
        bubble.TravelFinish();
        Assert.Equal(["3", "1"], bubble.rolesHasMission);

        bubble.clear();
        Assert.Empty(bubble.rolesHasMission);
        Assert.False(bubble.IsShown);
    }
}
