/*
 * Plays the friends of the house in a scene without the rest of the home screen, to check when
 * they rest, walk, take missions, pause and hide. Each test builds its saved settings, mostly
 * through Residents, hands them with its own missions to House, then creates the roles it needs
 * and moves time on with Step, Wait, Skip or Until. The Ticker drives CharacterMgr every frame, so
 * nothing walks or takes a mission until the player is stepped. Results are read from the
 * characters, from the mission and currency managers and from the stored settings.
 */
using System.Numerics;
using Vellisco.Driver;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Rewards;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Characters.Missions;

namespace Vellisco.Game.Tests.Characters.Walking;

/// <summary>
/// The pause between two missions is 120 seconds, and the age given to Residents picks a side of
/// it: 10 keeps a role resting throughout a short test, 100 needs a skip of 25 to get past it, and
/// 0 stores no last mission, so that a role may start one at once.
/// </summary>
public sealed class WalkingTests
{
    /// <summary>Steps the characters once a frame, as the home screen does.</summary>
    private sealed class Ticker : Component
    {
        /// <summary>
        /// The manager is looked up anew each frame, and a frame without one does nothing.
        /// </summary>
        protected override void OnUpdate() => CharacterMgr.Instance?.CharacterUpdate();
    }

    /// <summary>The house ground with the real role table; the missions are the test's own.</summary>
    private static (Player Player, CharacterMgr Manager) House(PlayerOptions options, MissionData[] missions, params (string, string, string, string)[] roles)
    {
        var player = MissionStage.Open(options);
        // The role table goes in before the test's missions, and both before the manager exists,
        // since the characters it creates look up their rooms and missions there.
        MyDataSourceMgr.LoadRoleData();
        MissionStage.Load(missions, roles);
        // The ground is scaled and shifted, yet the positions the tests compare are the
        // characters' own anchored ones, so neither the 0.5 nor the -900 enters the expected
        // numbers.
        var ground = new Node("house", Place.Center(10, 10).At(0, -900)) { Scale = new(0.5f) };
        var manager = Scene.Root.Add(ground).Add(new CharacterMgr());
        ground.Add(new Ticker());
        player.Step();
        return (player, manager);
    }

    /// <summary>
    /// The age comes before the roles, so Residents(10, 1, 3) means roles 1 and 3, whose last
    /// missions ended 10 seconds ago.
    /// </summary>
    private static PlayerOptions Residents(int pausedSecondsAgo = 0, params int[] roles)
    {
        var options = new PlayerOptions();
        foreach (var role in roles)
        {
            options.Settings["roleState" + role] = 1;
            // An age of 0 writes no end stamp at all, which is not the same as a mission that
            // ended just now.
            if (pausedSecondsAgo > 0)
                options.Settings[MissionKeys.LastEnd + role] = SAUtil.Stamp(RunSetup.DefaultClock.AddSeconds(-pausedSecondsAgo));
        }

        // Role 2 is locked with -1 unless the caller listed her: Residents(10, 1, 2) keeps the 1
        // written by the loop.
        options.Settings["roleState2"] = options.Settings.GetValueOrDefault("roleState2", -1);
        options.Settings["dialogueTutor"] = 1;
        return options;
    }

    [GameFact]
    public void WithoutAMissionResidentsRestOnTheirFloorsAndALockedRoleIsHidden()
    {
        // Ten seconds into the pause no mission can come, so both residents must settle on their
        // floors.
        var (player, manager) = House(Residents(10, 1, 3), [MissionStage.Record(MissionType.Dialogue)], ("1", "", "1", ""), ("3", "", "1", ""));
        manager.CreateRole(1);
        manager.CreateRole(2);
        manager.CreateRole(3);
        player.Step();

        Assert.Equal(new Vector2(-148, 1742), manager.roleDic[1].Position);
        Assert.Equal(new Vector2(95, 2622), manager.roleDic[3].Position);
        Assert.Equal(CharacterState.Rest, manager.roleDic[1].characterState);
        Assert.False(manager.roleDic[2].Node.Active);
        Assert.Equal(UICharacterBase.hidePos, manager.roleDic[2].Position);

        // Creating a role twice must neither add a second character nor repeat its number in the
        // stored list. The list holds role 2 too, although she is locked and hidden.
        manager.CreateRole(1);
        Assert.Equal(3, manager.roleDic.Count);
        Assert.Equal("1,2,3", Settings.GetString(CharacterMgr.UnlockedKey));
    }

    [GameFact]
    public void AResidentWithoutARoomStaysWhereItStandsAndGoesNowhereAfterItsMission()
    {
        var (player, manager) = House(Residents(10, 4), [MissionStage.Record(MissionType.Dialogue)], ("1", "", "1", ""));
        // The character is built and registered by hand instead of through CreateRole, and gets
        // its position before InitCharacter, so that the place it stands on is its own and not one
        // given by a room.
        var roomless = manager.Node.Add(new UICharacterBase(1));
        manager.roleDic[4] = roomless;
        roomless.Node.AnchoredPosition = new(300, 500);
        roomless.InitCharacter(4);
        player.Step();

        Assert.Equal(CharacterState.Rest, roomless.characterState);
        Assert.Equal(new Vector2(300, 500), roomless.Position);

        // After its idle wait it heads back to the place it was at, which it has not left, rather than to a floor.
        roomless.GMToolsRefreshMission();
        Assert.Equal(CharacterState.Idle, roomless.characterState);
        // The idle wait is shorter than 3.5 seconds, as the test of the finished talk shows, so
        // four seconds cover it and the return to rest.
        player.Wait(4);
        Assert.Equal(CharacterState.Rest, roomless.characterState);
        Assert.Equal(new Vector2(300, 500), roomless.Position);
    }

    [GameFact]
    public void AResidentWalksFromItsFloorThroughTheDoorsToTheGardenAndWaitsThere()
    {
        // 100 seconds of the pause have gone, so the first frame still finds the resident at rest
        // on its floor.
        var (player, manager) = House(Residents(100, 1), [MissionStage.Record(MissionType.Dialogue, places: "1", limit: -1)], ("1", "1", "", ""));
        manager.CreateRole(1);
        var walker = manager.roleDic[1];
        player.Step();
        Assert.Equal(CharacterState.Rest, walker.characterState);

        // The skip brings the time since the last mission to 125 seconds, past the pause, and the
        // few frames after it let the manager hand out the mission and start the walk.
        player.Skip(25).Step(3);
        Assert.Equal(CharacterState.Moving, walker.characterState);
        // The first leg leads from x -148 to x 125, to the right, which is a facing of 1.
        Assert.Equal(1f, walker.Facing);

        // (125, 1758) is 273.5 units away: the first step takes 2.7 s.
        player.Wait(2.8);
        // The condition doubles as a recorder: it notes the position each time it is asked, so the
        // way taken can be checked after the arrival.
        var seen = new List<Vector2>();
        player.Until(() =>
        {
            seen.Add(walker.Position);
            return walker.characterState == CharacterState.DoMission;
        }, 40);

        Assert.Contains(new Vector2(494, 647), seen);
        // The path is only sampled, so the crossing point is accepted within 2 units instead of
        // exactly.
        Assert.Contains(seen, point => Vector2.Distance(point, UICharacterBase.transitPos) < 2);
        Assert.Equal(new Vector2(-376, 595), walker.Position);
        Assert.True(walker.dialogue!.Node.Active);
        // The stored value is the id of the running mission, which is what a restart picks up
        // again.
        Assert.Equal(1, Settings.GetInt(MissionKeys.Current + "1"));
    }

    [GameFact]
    public void AWalkHoldsWhilePausedAndTheMissionStateTellsWhoStandsAtTheirPlace()
    {
        var (player, manager) = House(Residents(100, 1), [MissionStage.Record(MissionType.Dialogue, places: "1", limit: -1)], ("1", "1", "", ""));
        manager.CreateRole(1);
        var walker = manager.roleDic[1];
        // One second into a first leg of 2.7 seconds the walker is surely between two points, so a
        // hold can be told from an arrival.
        player.Skip(25).Step(3).Wait(1);
        Assert.Equal(CharacterState.Moving, walker.characterState);
        Assert.False(manager.GetCharacterMissionState(1));

        manager.PauseTween();
        var held = walker.Position;
        // Frames go on and the manager is still updated; only the walk stands still, to the exact
        // position.
        player.Wait(1);
        Assert.Equal(held, walker.Position);

        manager.PlayTween();
        player.Wait(0.5);
        Assert.NotEqual(held, walker.Position);

        player.Until(() => walker.characterState == CharacterState.DoMission, 40);
        // Role 3 was never created, and asking about it answers false instead of failing.
        Assert.Equal((true, false), (manager.GetCharacterMissionState(1), manager.GetCharacterMissionState(3)));
    }

    [GameFact]
    public void AStoredMissionWithinItsTimeIsStoodAtOnceAfterARestart()
    {
        var options = Residents(0, 1);
        options.Settings[MissionKeys.Current + "1"] = 1;
        // The mission began 60 of its 600 seconds ago, so 540 remain. TimeLeft is a fraction: 540
        // / 600 = 0.9.
        options.Settings[MissionKeys.Start + "1"] = SAUtil.Stamp(RunSetup.DefaultClock.AddSeconds(-60));
        var (player, manager) = House(options, [MissionStage.Record(MissionType.SpendMoney, places: "2", limit: 600)], ("1", "1", "", ""));

        manager.CreateRole(1);
        // Two frames are far too few for a walk from the floor, so standing at the place now means
        // that the character was put there.
        player.Step(2);

        var walker = manager.roleDic[1];
        Assert.Equal(new Vector2(423, 560), walker.Position);
        Assert.Equal(CharacterState.DoMission, walker.characterState);
        Assert.Equal(-1f, walker.Facing);
        Assert.Equal(0.9f, walker.dialogue!.TimeLeft, 0.01f);
    }

    [GameFact]
    public void ATimedOutMissionIsDroppedAndItsRoleGoesIdle()
    {
        var options = Residents(0, 1);
        options.Settings[MissionKeys.Current + "1"] = 1;
        options.Settings[MissionKeys.Start + "1"] = SAUtil.Stamp(RunSetup.DefaultClock.AddSeconds(-60));
        // The mission has 40 of its 100 seconds left when the role is created; the later skip of
        // 60 takes it to 120 and over the limit.
        var (player, manager) = House(options, [MissionStage.Record(MissionType.SpendMoney, places: "0", limit: 100)], ("1", "1", "", ""));
        manager.CreateRole(1);
        var walker = manager.roleDic[1];
        // The mission is kept here because the walker lets go of it on the timeout, and the end of
        // the test needs the same object again.
        var mission = walker.mission!;
        player.Step(2).Skip(60).Wait(3);

        Assert.Null(walker.mission);
        Assert.Null(player.Get(MissionKeys.Current + "1"));
        Assert.NotNull(player.Get(MissionKeys.LastEnd + "1"));
        // The place has to be given back as well, or no later mission could stand there.
        Assert.Empty(MissionManager.posIndexes);

        // The dropped mission is started once more and one payment is made. Had it still been
        // listening from its first run, the payment would complete it twice. The coins come first
        // so that the cost can be paid.
        mission.Init("1");
        CurrencyMgr.instance.AddCoin(100);
        var completions = 0;
        MissionManager.missionCompleteHandler += _ => completions++;
        CurrencyMgr.instance.missionCost(1, 10);
        Assert.Equal(1, completions);
    }

    [GameFact]
    public void ATalkTakenToItsEndPaysAndTheResidentCheersThenGoesHome()
    {
        var (player, manager) = House(Residents(0, 1), [MissionStage.Record(MissionType.Dialogue, places: "0", lines: "a|b|c")], ("1", "1", "", ""));
        manager.CreateRole(1);
        var walker = manager.roleDic[1];
        player.Step(3);
        Assert.Equal(CharacterState.DoMission, walker.characterState);

        // The first tap opens the talk. Of the three on the text, two turn to lines b and c and
        // the last one ends it.
        player.Tap("beginImage").Wait(0.2).Tap("contentBG").Wait(0.2).Tap("contentBG").Wait(0.2).Tap("contentBG");
        Assert.Null(walker.dialogue!.mission);
        // The resident cheers before it goes idle, and walks only after the idle wait, so the test
        // first waits for the state and then for the time.
        player.Until(() => walker.characterState == CharacterState.Idle, 5).Wait(3.5);

        Assert.Equal(CharacterState.Moving, walker.characterState);
        Assert.Null(player.Get(MissionKeys.Current + "1"));
        // The test sets no reward of its own; the 10 is what the mission record brings along.
        Assert.Equal(10, RewardManager.Instance.missionFavorable);
        player.Until(() => walker.characterState == CharacterState.Rest, 40);
        Assert.Equal(new Vector2(-148, 1742), walker.Position);
    }

    [GameFact]
    public void AVisitorAppearsAtItsPlaceAndVanishesOnceItsMissionIsDone()
    {
        // State 0 makes role 2 a visitor. Residents cannot be used here, as it stores only 1 or -1
        // for her.
        var options = new PlayerOptions { Settings = { ["roleState2"] = 0, ["dialogueTutor"] = 1 } };
        // No favour, so that she is still a visitor when it is done.
        var visit = MissionStage.Record(MissionType.Dialogue, places: "2", lines: "a");
        visit.reward_favorable = 0;
        var (player, manager) = House(options, [visit], ("2", "1", "", ""));
        manager.CreateRole(2);
        var visitor = manager.roleDic[2];

        Assert.Equal(CharacterFavorabilityState.Non_Resident, visitor.characterFavorabilityState);
        // No frame has passed since CreateRole, so the visitor is placed at once and does not walk
        // in.
        Assert.Equal(new Vector2(423, 560), visitor.Position);
        player.Until(() => visitor.characterState == CharacterState.DoMission, 5);
        Assert.Equal(new Vector2(423, 560), visitor.Position);

        player.Tap("beginImage").Wait(0.2).Tap("contentBG");
        player.Until(() => visitor.characterState == CharacterState.Rest, 10);
        Assert.Equal(UICharacterBase.hidePos, visitor.Position);
        Assert.Null(visitor.mission);
        Assert.Null(player.Get(MissionKeys.Current + "2"));
        Assert.NotNull(player.Get(MissionKeys.LastEnd + "2"));
    }

    /// <summary>Her first mission is the lesson of the house: the next follows at once, without the pause.</summary>
    [GameFact]
    public void RoleOnesFirstMissionLeadsStraightIntoTheNext()
    {
        var (player, manager) = House(
            Residents(0, 1),
            [MissionStage.Record(MissionType.Dialogue, places: "0", lines: "a"), MissionStage.Record(MissionType.Dialogue, places: "1", lines: "b")],
            ("1", "1|2", "", ""));
        manager.CreateRole(1);
        var walker = manager.roleDic[1];
        player.Step(3);
        Assert.Equal(1, walker.mission!.data.missionid);

        player.Tap("beginImage").Wait(0.2).Tap("contentBG");
        player.Until(() => walker.mission?.data.missionid == 2, 5);
        // The end of the first mission was stored and the pause check still says no, so the second
        // mission can only have come by passing the check over.
        Assert.NotNull(player.Get(MissionKeys.LastEnd + "1"));
        Assert.False(walker.CheckMissionTimeInterval());
    }

    [GameFact]
    public void TheNextMissionWaitsUntilThePauseIsStrictlyOver()
    {
        // Exactly 120 seconds have gone, which is not yet enough; one more makes it 121 and the
        // mission comes.
        var (player, manager) = House(Residents(120, 1), [MissionStage.Record(MissionType.Dialogue)], ("1", "1", "", ""));
        manager.CreateRole(1);
        var walker = manager.roleDic[1];
        player.Step(2);
        Assert.Equal(120, walker.nextMissionTimeInterval);
        Assert.Null(walker.mission);

        player.Skip(1).Step(2);
        Assert.NotNull(walker.mission);
    }

    /// <summary>A group mission goes ahead only when every friend it names is free, not only the last one listed.</summary>
    [GameFact]
    public void AGroupMissionWaitsForEveryFriendItNames()
    {
        var group = MissionStage.Record(MissionType.Dialogue);
        (group.groupmission, group.otherroleid) = ("1", "2|3");
        // The group mission is a side story of role 1, who need not be created for it. Role 2 has
        // a mission of her own to be busy with, and role 3 has none.
        var (player, manager) = House(
            Residents(10, 1, 2, 3), [group, MissionStage.Record(MissionType.Dialogue, places: "4")], ("1", "", "1", ""), ("2", "2", "", ""), ("3", "", "", ""));
        manager.CreateRole(2);
        manager.CreateRole(3);
        player.Step();
        var m = MissionManager.sideStoryMissions["1-1"][0];

        // Role 2, the first friend named, is now busy while role 3, the last, is free: a check
        // that kept only the last answer would let the group go ahead.
        Assert.True(manager.roleDic[2].RequestMission());
        Assert.False(MissionManager.setGroupMission(m));
        // A refusal leaves the free friend untouched, so no one is left waiting for a group that
        // does not come.
        Assert.Null(manager.roleDic[3].nextMission);

        manager.OnClickBtnRoleRequestMissionCallback(2);
        Assert.True(MissionManager.setGroupMission(m));
        Assert.Same(m, manager.roleDic[2].nextMission);
        Assert.Same(m, manager.roleDic[3].nextMission);
    }

    [GameFact]
    public void ATravellingRoleShrinksToNothingAndTakesNoMission()
    {
        // No earlier mission is stored, so the pause cannot be the reason why the role takes none.
        var options = Residents(0, 1);
        options.Settings[UICharacterBase.TravelKey + "1"] = 1;
        var (player, manager) = House(options, [MissionStage.Record(MissionType.Dialogue)], ("1", "1", "", ""));
        manager.CreateRole(1);
        player.Wait(2);

        var walker = manager.roleDic[1];
        Assert.False(walker.IsShown);
        Assert.Null(walker.mission);

        // Ending the travel brings the role back into view and makes it open to missions again,
        // without a new character being created.
        manager.SetCharacterTravelState([1], 0);
        player.Wait(1);
        Assert.True(walker.IsShown);
        Assert.NotNull(walker.mission);
    }

    /// <summary>The gain rises over the friend who won it, and reads from left to right whichever way she faces.</summary>
    [GameTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void FavourShowsHeartsOnlyForTheRolesThatGainedSome(float facing)
    {
        var (player, manager) = House(Residents(10, 1, 2), [MissionStage.Record(MissionType.Dialogue)], ("1", "", "1", ""), ("2", "", "1", ""));
        manager.CreateRole(1);
        manager.CreateRole(2);
        // The favour is added before it is shown: ShowFavorable gets the gains only, while the
        // level in the bubble comes from the role's own total.
        RoleManager.Instance.AddRoleFavorable(2, 5);
        player.Step();
        var turned = manager.roleDic[2].Node;
        // The size is kept and only the sign of X is set, so the result does not depend on the way
        // she faced before.
        turned.Scale = turned.Scale with { X = MathF.Abs(turned.Scale.X) * facing };

        // Role 1 is listed with a gain of 0, which must be treated like no gain and open no
        // bubble.
        manager.ShowFavorable(new Dictionary<int, int> { [1] = 0, [2] = 5 });
        player.Step();

        Assert.False(manager.roleDic[1].heartProgressBubble!.Node.Active);
        Assert.True(manager.roleDic[2].heartProgressBubble!.Node.Active);
        Assert.Equal(4, Scene.AllNodes().Count(node => node.Name == "miniHeart" && node.IsUnder(manager.roleDic[2].Node)));
        player.Wait(1.2);
        Assert.True(manager.roleDic[2].heartProgressBubble!.UpGrade);
        Assert.StartsWith("+", manager.roleDic[2].heartProgressBubble!.GainText, StringComparison.Ordinal);
        // A parent with a negative X scale mirrors its children, so the texts need a positive
        // scale in the world, not just in their own node.
        foreach (var text in new[] { "upText", "heart/lvText" })
            Assert.True(manager.roleDic[2].heartProgressBubble!.Node.Find(text)!.WorldScale.X > 0, $"{text} is mirrored");
        // This makes 3.7 seconds since the bubble opened, by which time it has closed by itself.
        player.Wait(2.5);
        Assert.False(manager.roleDic[2].heartProgressBubble!.Node.Active);
    }
}
