/*
 * Plays a friend's mission dialogue from bubble to reward, as a player would, by taps and waiting.
 * A test loads mission records, stands a Dialogue in the scene, takes a step and binds a mission
 * with setCurMission; Bind does all this and also records the callbacks in order in Told. A
 * mission's lines are separated by bars: the last is said on completion, and in a coin mission the
 * one before it is the request with the Go button. Completion and payment are separate, since the
 * mission is complete once its last line shows, but "completed" is reported only on a further tap.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Characters.Missions;

public sealed class DialogueTests
{
    /// <summary>A dialogue standing in the middle of the empty home scene, bound to role 1's first mission.</summary>
    private static (Player Player, Dialogue Dialogue, Mission Mission, List<string> Told) Bind(
        MissionData record, PlayerOptions? options = null, int place = 0)
    {
        var player = MissionStage.Open(options);
        record.missionPosIndex = place.ToString(System.Globalization.CultureInfo.InvariantCulture);
        MissionStage.Load([record], ("1", "1", "", ""));
        var mission = MissionManager.SelectMission("1")!;
        var dialogue = Stand(new Dialogue());
        var told = new List<string>();
        player.Step();
        // Attached before the mission is bound, so no change of state that the binding causes
        // would be missed.
        dialogue.onDialogueStateCallback += state => told.Add(state == Dialogue.Opened ? "opened" : "closed");
        // The time left is measured from this stamp, so it has to exist before SetMissionTime is
        // called.
        MissionClock.StampNow(MissionKeys.Start + "1");
        dialogue.setCurMission(mission, () => told.Add("cancel"), seconds => told.Add($"moved {seconds}"), _ => told.Add("completed"));
        dialogue.SetMissionTime(1, mission.data.missionTIme);
        return (player.Step(), dialogue, mission, told);
    }

    /// <summary>
    /// Adds the dialogue at x units from the middle of the screen. Callers take a step before they
    /// bind a mission to it.
    /// </summary>
    private static Dialogue Stand(Dialogue dialogue, float x = 0)
    {
        Scene.Root.Add(dialogue).Node.Place = Place.Center(Dialogue.PanelSize.X, Dialogue.PanelSize.Y).At(x, 0);
        return dialogue;
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(600)]
    [InlineData(-600)]
    public void AnOpenPanelLiesWholeOnTheScreenWhereverItsFriendStands(float x)
    {
        var player = MissionStage.Open();
        MissionStage.Load([MissionStage.Record(MissionType.Dialogue, lines: "Would you walk with me to the house?|Bye")], ("1", "1", "", ""));
        var dialogue = Stand(new Dialogue(), x);
        player.Step();
        dialogue.setCurMission(MissionManager.SelectMission("1")!, () => { }, _ => { }, _ => { });
        // Taken while the panel is still closed, as the bubble is what the open panel must line up
        // with.
        var bubble = player.Step().Find("beginImage").Centre;

        player.Tap("beginImage").Wait(0.3);
        var panel = player.Find("contentBG");
        // At 600 units to either side a panel centred on its bubble could reach past the edge, so
        // it has to be pushed back inside.
        Assert.InRange(panel.Position.X, 0, Screen.Width - panel.Size.X);
        // In the middle there is room enough, and nothing may shift the panel off its bubble.
        if (x == 0)
            Assert.Equal(bubble.X, panel.Centre.X, 1);
    }

    [GameFact]
    public void UnderAPanelTheBubbleStepsAsideAndTakesNoTaps()
    {
        var (player, dialogue, _, _) = Bind(MissionStage.Record(MissionType.Dialogue, lines: "Hello!|Bye!"));
        // The place is remembered because the bubble is out of sight later, when the tap has to
        // land there.
        var spot = player.Find("beginImage").Centre;
        var panel = Scene.Root.Add(new PopupFrame(new(1100, 1200), "Styles"));
        player.Wait(0.5);
        Assert.False(player.Sees("beginImage"));
        player.Tap(spot).Wait(0.5);
        // No text typed means that the tap did not open the dialogue beneath the panel.
        Assert.True(string.IsNullOrEmpty(dialogue.TypedText));

        // The bubble returns by itself once nothing covers it.
        panel.Node.Destroy();
        player.Wait(0.2).Tap("beginImage").Wait(0.5);
        Assert.Equal("Hello!", dialogue.TypedText);
    }

    /// <summary>The home screen's toast turns a lottery away that the wallet cannot stake, in the player's language.</summary>
    [GameTheory]
    [InlineData("English", "Too few coins for the lottery.")]
    [InlineData("ChineseSimplified", "钱不够")]
    public void ALotteryWithTooFewCoinsIsTurnedAwayInThePlayersLanguage(string language, string words)
    {
        // The wallet holds 5 and the lottery costs 10.
        var player = Home.HomeStage.Open(new() { Language = language, Settings = { ["galleryTutorialEnableKey"] = 0, ["CoinCount"] = 5 } });
        MissionStage.Load([MissionStage.Record(MissionType.BuyLottery, spend: 10, lines: "Shall we?|Yes!")], ("1", "1", "", ""));
        var dialogue = Stand(new Dialogue());
        player.Step();
        dialogue.setCurMission(MissionManager.SelectMission("1")!, () => { }, _ => { }, _ => { });

        dialogue.OnClickBtnGoCallback();
        Assert.Equal(words, player.Wait(0.5).Text("unlockPop/Text"));
        // The refusal must come before any coins are taken.
        Assert.Equal(5, player.GetInt("CoinCount"));
        Assert.False(player.Sees("Lottery"));
    }

    /// <summary>Go on a style mission asks for the style until it is in its slot; its completion reaches only its own friend's bubble.</summary>
    [GameFact]
    public void AStyleMissionIsDoneOnlyWithItsStyleInUseAndOnlyItsBubbleHearsOfIt()
    {
        var player = Home.HomeStage.Open(new() { Settings = { ["galleryTutorialEnableKey"] = 0, ["dialogueTutor"] = 1 } });
        // The record names a room, a slot and a style. The second mission belongs to another
        // friend and is there only to show that it stays untouched.
        MissionStage.Load(
            [MissionStage.Record(MissionType.UseDecorate, lines: "A new sofa?|Lovely!", deco: "Room1|sofa|sofa2"), MissionStage.Record(MissionType.Dialogue, places: "1")],
            ("1", "1", "", ""), ("2", "2", "", ""));
        var (mine, other) = (Stand(new Dialogue()), Stand(new Dialogue(), 600));
        player.Step();
        var mission = MissionManager.SelectMission("1")!;
        mine.setCurMission(mission, () => { }, _ => { }, _ => { });
        other.setCurMission(MissionManager.SelectMission("2")!, () => { }, _ => { }, _ => { });
        mine.OnBtnBeginCallback();

        mine.OnClickBtnGoCallback();
        Assert.Equal(Texts.Get("ID_rolemissios_tips") + "~", player.Wait(0.5).Text("unlockPop/Text"));
        // Go was pressed without the style in use, so it only shows the hint.
        Assert.False(mission.complete);

        // The key joins "Dsprite" with the room and the slot of the record, and its value is the
        // style in use.
        Settings.SetString("DspriteRoom1sofa", "sofa2");
        mine.OnClickBtnGoCallback();
        player.Wait(0.5);
        Assert.True(mission.complete);
        Assert.Equal("Lovely!", mine.TypedText);
        // Both dialogues are alive at once, so a completion that did not check whose mission it
        // was would open this one too.
        Assert.False(other.IsOpen || other.IsShowingCompleted);
        Assert.False(other.mission!.complete);
    }

    /// <summary>The panel's two answers speak in one size: the size at which the longer one fits its button.</summary>
    [GameTheory]
    [InlineData(MissionType.CountDown)]
    [InlineData(MissionType.BuyLottery)]
    public void ThePanelsTwoAnswersSpeakInOneSize(MissionType kind)
    {
        var (player, dialogue, _, _) = Bind(MissionStage.Record(kind, spend: 10, lines: "Would you help me?|Thanks!"), new() { Settings = { ["CoinCount"] = 100 } });
        player.Tap("beginImage").Wait(0.5);
        Assert.True(player.Sees("goBtn") && player.Sees("cancelBtn"));

        var (go, later) = (Words(dialogue, "goBtn"), Words(dialogue, "cancelBtn"));
        Assert.Equal("Later", later.PlainText);
        // A precondition of the test: if the longer words fitted at full size, equal sizes would
        // prove nothing.
        Assert.True(go.FittedSize < TextSize.Button, $"the fixture's '{go.PlainText}' fits at full size");
        Assert.Equal(go.FittedSize, later.FittedSize, 0.01f);
        // The extra unit allows for rounding in the measured text.
        Assert.All([go, later], label => Assert.True(label.TextRect.Width <= label.Node.Width + 1 && label.TextRect.Height <= label.Node.Height + 1));
    }

    /// <summary>
    /// Finds the label below the button of that name; a missing button throws, so the panel must
    /// have been opened first.
    /// </summary>
    private static Vellisco.Engine.UI.Label Words(Dialogue dialogue, string button) =>
        dialogue.Node.Descendants().First(node => node.Name == button).GetBelow<Vellisco.Engine.UI.Label>()!;

    [GameFact]
    public void ATwoLineCoinMissionAsksAtOnceAndIsPaidByGo()
    {
        var (player, dialogue, mission, told) = Bind(
            MissionStage.Record(MissionType.SpendMoney, spend: 40, lines: "Coins, please?|Thanks!"),
            new() { Settings = { ["CoinCount"] = 100 } });

        player.Tap("beginImage").Wait(0.5);
        // With two lines there is no small talk before the request, so the Go button is there from
        // the first tap.
        Assert.Equal("Coins, please?", dialogue.TypedText);
        Assert.True(player.Sees("goBtn"));
        Assert.Equal("40", player.Text("spendText"));
        Assert.False(player.Sees("contentImage"));

        player.Tap("goBtn").Wait(0.5);
        Assert.True(mission.complete);
        Assert.Equal("Thanks!", dialogue.TypedText);
        Assert.False(player.Sees("goBtn"));
        // 100 coins less the 40 spent.
        Assert.Equal(60, player.GetInt("CoinCount"));

        // The panel closes after ten idle seconds, and the completed bubble takes its place until
        // it is tapped.
        player.Wait(10.5);
        Assert.True(dialogue.IsShowingCompleted);
        player.Tap("completedImage");
        Assert.Contains("completed", told);
        Assert.False(dialogue.Node.Active);
        // The stored completion is gone once the reward is taken, so the mission does not show as
        // completed again.
        Assert.Null(player.Get(MissionKeys.Completed + "1"));
    }

    [GameFact]
    public void ATalkOfThreeLinesIsReadThroughAndPaidOnTheFourthTap()
    {
        var (player, dialogue, mission, told) = Bind(MissionStage.Record(MissionType.Dialogue, lines: "Hello|Look at this|Bye"));

        player.Tap("beginImage").Wait(0.3);
        Assert.Equal("Hello", dialogue.TypedText);
        player.Tap("contentBG").Wait(0.3);
        Assert.Equal("Look at this", dialogue.TypedText);
        // A talk has nothing to pay for, so it goes on by the arrow alone.
        Assert.False(player.Sees("goBtn"));
        Assert.True(player.Sees("next"));
        player.Tap("contentBG").Wait(0.3);
        Assert.Equal("Bye", dialogue.TypedText);
        // Reaching the last line completes the mission, before the reward is taken.
        Assert.True(mission.complete);

        // The last line keeps its arrow, since one more tap takes the reward, and shows the completed picture without buttons.
        Assert.True(player.Sees("next"));
        Assert.True(player.Sees("contentImage"));
        Assert.False(player.Sees("goBtn"));

        player.Tap("contentBG");
        // Checked as the last entry, so nothing else is reported after the reward.
        Assert.Equal("completed", told[^1]);
        Assert.False(dialogue.Node.Active);
    }

    [GameFact]
    public void CancelGivesBackTheTimeTheBubbleWasOpenAndReopensAsItWasLeft()
    {
        var (player, dialogue, _, told) = Bind(MissionStage.Record(MissionType.SpendMoney, limit: 600, lines: "a|b|c"));

        // The second tap moves on to "b", the request, so the panel is left there after a little
        // over five seconds.
        player.Tap("beginImage").Wait(0.3).Tap("contentBG").Wait(5).Tap("cancelBtn");
        // The panel reports that it closed before the time is given back, and the cancelling comes
        // last. The time is in whole seconds.
        Assert.Equal(["opened", "closed", "moved 5", "cancel"], told);
        Assert.False(dialogue.IsOpen);

        player.Tap("beginImage").Wait(0.3);
        // The request had been reached, so reopening does not go back to "a".
        Assert.Equal("b", dialogue.TypedText);
        Assert.True(player.Sees("goBtn"));
    }

    [GameFact]
    public void TheOpenPanelClosesByItselfAfterTenIdleSecondsAndStartsAgainBeforeItsDetail()
    {
        var (player, dialogue, _, _) = Bind(MissionStage.Record(MissionType.SpendMoney, lines: "a|b|c|d"));

        player.Tap("beginImage").Wait(9);
        Assert.True(dialogue.IsOpen);
        // The tap starts the ten seconds anew: 18 seconds after opening the panel is still there.
        player.Tap("contentBG").Wait(9);
        Assert.True(dialogue.IsOpen);
        // 9 + 1.2 seconds since the last tap are just over ten.
        player.Wait(1.2);
        Assert.False(dialogue.IsOpen);

        player.Tap("beginImage").Wait(0.3);
        // Only "b" had been reached, while the request is "c", so the talk begins again.
        Assert.Equal("a", dialogue.TypedText);
    }

    [GameFact]
    public void TheTimeBarShowsWhatIsLeftOfTheLimit()
    {
        var (player, dialogue, _, _) = Bind(MissionStage.Record(MissionType.SpendMoney, limit: 600));

        // 150 of 600 seconds are gone, which leaves 450 / 600 = 0.75.
        player.Skip(150).Step();
        Assert.Equal(0.75f, dialogue.TimeLeft, 0.01f);
    }

    [GameTheory]
    [InlineData(2, -1)]
    [InlineData(0, 1)]
    public void AtTheRightOfTheGardenTheTextsAreTurnedBack(int place, float x)
    {
        var (player, _, _, _) = Bind(MissionStage.Record(MissionType.SpendMoney), place: place);
        player.Step();

        // Looked up in the scene by path, since the panel is still closed: the turning is done
        // when the mission is bound.
        var text = Scene.Root.Find("Dialogue/contentBG/dialogueTxt")!;
        Assert.Equal(x, text.Scale.X);
        var arrow = Scene.Root.Find("Dialogue/contentBG/next")!;
        Assert.Equal(x, arrow.Scale.X);
        // The arrow's place is mirrored along with its scale, so both carry the same sign.
        Assert.Equal(x, MathF.Sign(arrow.AnchoredPosition.X));
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheArrowForMoreLinesStaysInsideThePanelOnEitherSide(int place)
    {
        var (player, _, _, _) = Bind(MissionStage.Record(MissionType.SpendMoney, lines: "a|b|c"), place: place);
        // Two lines are still to come, so the arrow is showing.
        player.Tap("beginImage").Wait(0.3);

        // Screen rectangles are compared because they already include the mirroring of place 2.
        var panel = Scene.Root.Find("Dialogue/contentBG")!.ScreenRect;
        var arrow = Scene.Root.Find("Dialogue/contentBG/next")!;
        Assert.True(arrow.IsLive);
        Assert.True(panel.Contains(arrow.ScreenRect), $"the arrow {arrow.ScreenRect} leaves the panel {panel}");
    }

    [GameFact]
    public void AMissionCompletedInAnEarlierRunShowsItsCompletedState()
    {
        var record = MissionStage.Record(MissionType.SpendMoney, lines: "a|b");
        var player = MissionStage.Open();
        MissionStage.Load([record], ("1", "1", "", ""));
        var mission = MissionManager.getCurMission(1, 1, false)!;
        // Completed before any dialogue knows of the mission, as it would be after a restart.
        mission.MarkComplete();
        var dialogue = Stand(new Dialogue());
        player.Step();

        // The callbacks may be null, as long as nothing is tapped here.
        dialogue.setCurMission(mission, null, null, null);
        player.Wait(0.5);

        Assert.True(dialogue.IsOpen);
        // The panel opens without a tap, straight at the last line.
        Assert.Equal("b", dialogue.TypedText);
        Assert.False(player.Sees("goBtn"));
    }
}
