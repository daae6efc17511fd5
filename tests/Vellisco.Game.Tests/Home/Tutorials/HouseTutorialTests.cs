using System.Numerics;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.House;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Home.Tutorials;

/// <summary>The house page's first lessons, played by taps in the real game: the garden sign, the watering can, the first friend.</summary>
public sealed class HouseTutorialTests
{
    /// <summary>Enough for the house page, the garden's first level and the first friend.</summary>
    private const int Stars = 18;

    /// <summary>The watering can stands by the garden sign: its tip slides clear of the sign's words, its tail still over the can.</summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheWateringCansTipLeavesTheGardenSignInSight(int width, int height)
    {
        var player = HouseStage.Open(Stars, new PlayerOptions { Size = new(width, height) }, lessonsDone: false);
        player.Tap("huapaiBtn").Wait(2).Shot(Path.GetTempPath() + $"watering-can-tip-{width}x{height}.png");

        var (tip, sign, can) = (player.Find("waterCanClickTip"), player.Find("huapai"), player.Find("kettle"));
        Assert.False(tip.Overlaps(sign), $"the tip {tip} covers the sign {sign}");
        Assert.InRange(can.Centre.X, tip.Position.X, tip.Position.X + tip.Size.X);
        Assert.True(tip.Position.X >= 0 && tip.Position.X + tip.Size.X <= width, $"{tip} leaves the screen");
    }

    [GameFact]
    public void ANewPlayerIsLedFromTheGardenSignToTheWateringCanToTheFirstFriendAndHerFirstBubble()
    {
        var player = HouseStage.Open(Stars, lessonsDone: false);
        Assert.Equal("Your garden is ready to bloom! Tap the sign to open it.", player.Text("gardenClickTip/tipTxt"));
        Assert.True(HomeController.isInTutorial);
        Assert.Equal(1, player.GetInt("storyGuide"));
        Assert.Null(player.GetInt(PlayerPrefsKey.FirstRoleShow));

        player.Tap("huapaiBtn").Wait(0.5);
        Assert.Equal(1, player.GetInt("garden_level"));
        Assert.False(player.Sees("gardenClickTip"));

        player.Wait(1.5);
        Assert.Equal("Tap the watering can to water the flowers and fill the garden with coins.", player.Text("waterCanClickTip/tipTxt"));
        Assert.True(HomeController.isInTutorial);
        Assert.False(Game5FingerController.instance!.isMoveEnabled);

        // The can is smaller than the hand: the hand points at its corner and leaves its middle in sight.
        var (can, hand) = (player.Find("kettle"), player.Find("TutorialGroup/TutorHand"));
        Assert.False(hand.Position.X < can.Centre.X && hand.Position.Y < can.Centre.Y, $"the hand {hand} covers the middle of the can {can}");
        Assert.True(hand.Position.X < can.Position.X + can.Size.X && hand.Position.Y < can.Position.Y + can.Size.Y, "the hand points at the can");

        player.Tap("kettle").Wait(1);
        Assert.False(player.Sees("waterCanClickTip"));
        Assert.False(HomeController.isInTutorial);
        Assert.True(Game5FingerController.instance!.isMoveEnabled);

        player.Tap("actionBtn").UntilNode("UIRoleGuide/Frame").Wait(1);
        Assert.Equal(1, player.GetInt(PlayerPrefsKey.FirstRoleShow));
        Assert.True(ScenePath.Instance.notShowDialogueTutor);
        Assert.True(player.Sees("roleBtn"));
        Assert.True(CharacterMgr.Instance!.roleDic.ContainsKey(1));

        player.Tap("nextBtn").Wait(1);
        Assert.True(HomeController.isInTutorial);
        Assert.True(TutorMgr.instance.show);
        var hole = player.Find("tutorShowArea").Centre;
        Assert.True(Vector2.Distance(player.Find("role1/dialogueRoot/Dialogue/beginImage").Centre, hole) < 8, $"The hole is at {hole}.");
    }

    /// <summary>
    /// After the first mission the first friend waits high in the house, beside the page's counters. The second mission's lesson
    /// moves the house until her bubble, and then her open panel, stand clear of them: the hole lies whole on the screen and on
    /// what it points at, and the hand with it.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheSecondMissionsLessonBringsHerBubbleAndPanelIntoView(int width, int height)
    {
        var player = HouseStage.Open(Stars, new() { Size = new(width, height) }, lessonsDone: false);
        player.Tap("huapaiBtn").Wait(2).Tap("kettle").Wait(1).Tap("actionBtn").UntilNode("UIRoleGuide/Frame").Wait(1).Tap("nextBtn").Wait(1.5);
        player.Tap("beginImage").UntilNode("contentBG");
        for (var line = 0; line < 10 && player.Sees("role1/dialogueRoot/Dialogue/contentBG"); line++)
            player.Tap("contentBG").Wait(1);
        player.UntilNode("RewardReceiveUI/Frame").Tap("RewardReceiveUI/Frame/Fit/Body/closeBtn").UntilGone("RewardReceiveUI/Frame").Wait(2);
        for (var waited = 0; waited < 60 && !TutorMgr.instance.show; waited++)
            player.Wait(0.5);
        Assert.True(TutorMgr.instance.show, "The second mission's lesson does not point at her bubble.");

        PointsInView("beginImage", "bubble");
        player.Tap("beginImage").Wait(1.5);
        PointsInView("contentBG", "panel");

        void PointsInView(string target, string shot)
        {
            player.Shot(Path.GetTempPath() + $"second-mission-{shot}-{width}x{height}.png");
            var (hole, thing) = (player.Find("tutorShowArea"), player.Find("role1/dialogueRoot/Dialogue/" + target));
            Assert.True(Vector2.Distance(hole.Centre, thing.Centre) < 8, $"The hole {hole} is not on the {shot} {thing}.");
            Assert.True(hole.Position.X >= 0 && hole.Position.Y >= 0 && hole.Position.X + hole.Size.X <= width && hole.Position.Y + hole.Size.Y <= height,
                $"The hole {hole} leaves the screen.");
            foreach (var counter in (string[])["StarPross", "coinCounter", "couponCounter"])
                Assert.False(player.FindAll(counter) is [var seen, ..] && seen.Overlaps(hole), $"The hole {hole} lies under the {counter}.");
            var hand = player.Find("TutorOverlay/hand").Centre;
            Assert.True(hand.X is > 0 && hand.X < width && hand.Y is > 0 && hand.Y < height, $"The hand at {hand} is off the screen.");
        }
    }

    [GameTheory]
    [MemberData(nameof(ScreenShapes.PhoneTallTablet), MemberType = typeof(ScreenShapes))]
    public void TheGardenLessonsTipStandsClearOfTheCounters(int width, int height)
    {
        var player = HouseStage.Open(Stars, new() { Size = new(width, height) }, lessonsDone: false);
        var (tip, sign) = (player.Find("gardenClickTip"), player.Find("huapaiBtn"));

        Assert.False(tip.Overlaps(player.Find("coinCounter")) || tip.Overlaps(player.Find("couponCounter")), $"{tip} covers the counters");
        Assert.True(tip.Position.Y >= 0 && sign.Position.Y + sign.Size.Y <= height, $"{tip} or {sign} leaves the screen");
    }

    [GameFact]
    public void WithoutAGardenLessonDueTheFirstFriendIsIntroducedAtOnce()
    {
        var player = HouseStage.Open(Stars, new() { Settings = { ["garden_level"] = 1 } }, lessonsDone: false);

        Assert.False(player.Sees("gardenClickTip"));
        Assert.True(player.Sees("UIRoleGuide/Frame"));
        Assert.Equal(1, player.GetInt(PlayerPrefsKey.FirstRoleShow));
        Assert.Equal((int)RoleLockState.UnlockLevel_2, RoleManager.Instance.GetRoleLockState(1));
    }

    /// <summary>The house and its garden open together; a player who arrives with just those stars meets the garden first.</summary>
    [GameFact]
    public void AtTheHousesOpeningTheGardenLessonComesBeforeTheFirstFriend()
    {
        var player = HouseStage.Open(15, lessonsDone: false);

        Assert.True(player.Sees("gardenClickTip"));
        Assert.False(player.Sees("UIRoleGuide/Frame"));
        Assert.NotEqual(1, player.GetInt(PlayerPrefsKey.FirstRoleShow));
    }

    /// <summary>
    /// A new player with the house's stars meets the story guide only once the new furniture's panel has gone, and while it
    /// points at its tab the house tab takes no tap, so the garden's lesson does not come up beside it.
    /// </summary>
    [GameFact]
    public void TheStoryGuideWaitsForAPanelAndHoldsTheOtherTabs()
    {
        var options = new PlayerOptions { Settings = { ["galleryTutorialEnableKey"] = 0, ["DailySignShowTime"] = "2030-03-01 08:00:00" } };
        options.Settings["NewUser_ReqTime"] = "2030-03-01 11:00:00";
        for (var level = 1; level <= 5; level++)
            options.Settings[$"Game1HighestStartNum_g1-{level:000}"] = 3;
        var player = HomeStage.Open(options, () => ScenePath.Instance.storyGuideSwitch = 1).Wait(1);
        Assert.True(player.Sees("GetDecorateWindow/Frame"));
        Assert.False(TutorMgr.instance.show, "The story guide's cover lies over the new furniture's panel.");

        player.Tap("continueBtn").Wait(1);
        Assert.True(TutorMgr.instance is { show: true, currentTutorIndex: TutorStep.StoryTab }, "The story guide does not point at its tab.");

        Assert.Equal("TutorMgr/TutorOverlay/cover", (string?)player.Try("tap decorateBtn")["hit"]);
        player.Wait(1.5);
        Assert.False(player.Sees("gardenClickTip"), "The garden's lesson came up beside the story guide.");
        Assert.True(TutorMgr.instance is { show: true, currentTutorIndex: TutorStep.StoryTab }, "The story guide gave way to a tap outside its hole.");
    }

    [GameFact]
    public void TheGardenLessonComesBackOnEachVisitUntilTheSignIsTapped()
    {
        var player = HouseStage.Open(Stars, lessonsDone: false);
        Assert.True(player.Sees("gardenClickTip"));

        // A lesson holds the tabs, as it does on the player's first visit; the next opening of the home screen lets go.
        HomeController.isInTutorial = false;
        player.Tap("game1Button").Wait(1).Tap("decorateBtn").Wait(1);
        Assert.True(player.Sees("gardenClickTip"));
        Assert.Single(player.FindAll("gardenClickTip"));
    }

    [GameFact]
    public void WithTheAdvertisingSwitchOffNoFriendArrivesOrIsIntroduced()
    {
        var player = HouseStage.Open(Stars);
        player.Tap("game1Button").Wait(1);
        ScenePath.Instance.allAdsEnableState = false;
        Settings.Delete(PlayerPrefsKey.FirstRoleShow);
        RoleManager.Instance.SetRoleState(1, -1);
        HomeController.Instance!.CheckRoleUnlock();
        player.Wait(1);

        Assert.Null(player.GetInt(PlayerPrefsKey.FirstRoleShow));
        Assert.Equal(-1, RoleManager.Instance.GetRoleLockState(1));
    }

    [GameFact]
    public void TheWateringCanOnlyEndsItsOwnLesson()
    {
        var player = HouseStage.Open(Stars);
        HomeController.isInTutorial = true;
        HomeController.Instance!.HideWaterCanTip();

        Assert.True(HomeController.isInTutorial);
        player.Wait(0.1);
    }
}
