using System.Numerics;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Characters.Roles;

/// <summary>The first friend's introduction on the house page, while its lesson leads the player through her first two talks.</summary>
public sealed class FirstFriendLessonTests
{
    [GameFact]
    public void TheLessonsHandIsTheOnlyHandOnTheScreen()
    {
        var player = Introduce().UntilNode("role1/dialogueRoot/Dialogue/beginImage", 10).Wait(1.5);
        Assert.Equal(["TutorMgr/TutorOverlay/hand"], Hands(player));

        // Through her talk too, the exterior button's hint keeps out of the way.
        player.Tap("beginImage").UntilNode("contentBG", 10).Wait(1);
        Assert.DoesNotContain(Hands(player), path => path.EndsWith("appearanceHand/hand", StringComparison.Ordinal));
    }

    /// <summary>
    /// The sign-in opens over the house while the lesson waits for her first bubble, or before she is back with her second: the
    /// lesson must not point into the panel, and points at the bubble once the panel has gone.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePointerAtHerBubbleWaitsForTheSignInToCloseAndThenSitsOnTheBubble(bool afterTheFirstTalk)
    {
        var player = Introduce().Wait(1.2);
        if (afterTheFirstTalk)
        {
            FirstTalk(player);
        }

        // The lesson's cover holds the sign-in button; the sign-in may still open by itself, and under it her bubble steps aside,
        // and nothing points at it.
        if (!afterTheFirstTalk)
            Assert.Equal("TutorMgr/TutorOverlay/cover", (string?)player.Try("tap signBtn")["hit"]);
        HomeController.Instance!.ShowSignView();
        player.UntilNode("SignView/Frame", 10).Wait(3);
        Assert.False(TutorMgr.instance.show);
        Assert.False(player.Sees("role1/dialogueRoot/Dialogue/beginImage"));

        player.Tap("SignView/Frame/Fit/Body/closeBtn").UntilGone("SignView/Frame", 10)
            .UntilNode("role1/dialogueRoot/Dialogue/beginImage", 15).Wait(1);
        Assert.True(TutorMgr.instance.show);
        var hole = player.Find("tutorShowArea").Centre;
        Assert.True(Vector2.Distance(player.Find("role1/dialogueRoot/Dialogue/beginImage").Centre, hole) < 8, $"The hole is at {hole}.");
    }

    /// <summary>
    /// Once her first talk's reward is taken nothing points anywhere while she walks off for her second: the house's own buttons
    /// answer again, and her second bubble takes the lesson back up.
    /// </summary>
    [GameFact]
    public void BetweenHerTwoTalksTheExteriorButtonOpensAndHerSecondBubbleResumesTheLesson()
    {
        var player = FirstTalk(Introduce()).Wait(0.5);
        Assert.False(player.Sees("role1/dialogueRoot/Dialogue/beginImage"));
        Assert.False(TutorMgr.instance.show);
        Assert.False(HomeController.isInTutorial);

        player.Tap("appearanceBtn").UntilNode("UIAppearancePanel/Frame", 5).Tap("UIAppearancePanel/Frame/Fit/Body/closeBtn").UntilGone("UIAppearancePanel/Frame", 5);
        player.UntilNode("role1/dialogueRoot/Dialogue/beginImage", 20).Wait(1);
        Assert.True(HomeController.isInTutorial);
        var hole = player.Find("tutorShowArea").Centre;
        Assert.True(Vector2.Distance(player.Find("role1/dialogueRoot/Dialogue/beginImage").Centre, hole) < 8, $"The hole is at {hole}.");
    }

    /// <summary>
    /// Her first talk's panel, carried to the garden's right edge, slides inside the screen, and the lesson's hole goes with it
    /// rather than staying where the panel first stood.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheLessonsHoleFollowsHerPanelIntoTheScreen(int width, int height)
    {
        var player = HouseStage.Open(18, new() { Size = new(width, height), Settings = { ["garden_level"] = 1 } }, lessonsDone: false)
            .UntilNode("UIRoleGuide/Frame").Tap("nextBtn").UntilNode("role1/dialogueRoot/Dialogue/beginImage", 10).Wait(1.5)
            .Tap("beginImage").UntilNode("contentBG", 10).Wait(1);
        CharacterMgr.Instance!.roleDic[1].Node.AnchoredPosition = CharacterMgr.fixedDic[CharacterPosType.GardenRight];
        player.Wait(1).Shot(Path.GetTempPath() + $"lesson-panel-{width}x{height}.png");

        var (panel, hole) = (player.Find("role1/dialogueRoot/Dialogue/contentBG"), player.Find("tutorShowArea"));
        Assert.True(Vector2.Distance(panel.Centre, hole.Centre) < 8, $"The hole is at {hole.Centre}, the panel at {panel.Centre}.");
        Assert.InRange(hole.Position.X, -30, width + 30 - hole.Size.X);
    }

    private static Player Introduce() =>
        HouseStage.Open(18, new() { Settings = { ["garden_level"] = 1 } }, lessonsDone: false).UntilNode("UIRoleGuide/Frame").Tap("nextBtn");

    /// <summary>Her first talk, line by line, and its reward taken.</summary>
    private static Player FirstTalk(Player player)
    {
        player.UntilNode("role1/dialogueRoot/Dialogue/beginImage", 10).Wait(1.5).Tap("beginImage").UntilNode("contentBG", 10);
        for (var line = 0; line < 10 && player.Sees("role1/dialogueRoot/Dialogue/contentBG"); line++)
            player.Tap("contentBG").Wait(1);
        return player.UntilNode("RewardReceiveUI/Frame", 10).Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame", 10);
    }

    private static List<string> Hands(Player player) =>
        [.. player.Nodes().Where(node => node.Picture == "hand").Select(node => node.Path)];
}
