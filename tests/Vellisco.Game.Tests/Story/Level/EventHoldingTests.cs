using Vellisco.Engine.Storage;
using Vellisco.Game.Story;
using static Vellisco.Game.Tests.Story.Level.HoldingsStage;

namespace Vellisco.Game.Tests.Story.Level;

/// <summary>
/// The events of drop destinations, holdings, values, formulas and words, played by drags and taps on a level of small
/// puzzles kept beside the tests; each corner of it is one puzzle.
/// </summary>
public sealed class EventHoldingTests
{
    [GameFact]
    public void SwappedCupsPassTheirShelvesOnAndTheCheckWaitsUntilEachIsInItsPlace()
    {
        var player = Open();
        var (slotA, slotB, checker) = (Item("slotA"), Item("slotB"), Item("checker"));

        // Put back on its own shelf, the red cup changes nothing, and the check (73) starts over.
        player.DragOnto("cupRed", "slotB");
        Assert.Equal(("cupBlue", "cupRed", 0), (slotA.currentHoldObj, slotB.currentHoldObj, checker.eventIndex));
        Assert.False(Item("star").Node.Active);

        // Onto the other shelf: it holds the red cup (70), the shelf left holds what was there (71), and that cup moves to it (72).
        player.DragOnto("cupRed", "slotA");
        var blue = Item("cupBlue");
        Assert.Equal(("cupRed", "cupBlue"), (slotA.currentHoldObj, slotB.currentHoldObj));
        Assert.Equal(("slotA", "slotB"), (Item("cupRed").lastDragTarget, blue.lastDragTarget));
        Assert.Equal(slotB.Node.AnchoredPosition, blue.Node.AnchoredPosition);
        Assert.Equal(slotA.Node.AnchoredPosition, Item("cupRed").Node.AnchoredPosition);

        player.Tap("templateBg/star").Wait(1.5);
        Assert.Contains("star", Game4DataManager.GetGame4Progress(LevelName));
    }

    [GameFact]
    public void APegTakesOneHoleAtATimeAndFreesTheOneItLeft()
    {
        var player = Open();
        bool[] Held() => [.. new[] { "hole1", "hole2", "hole3", "hole4" }.Select(hole => Item(hole).ObjectHasItem)];

        // The first hole holds a stone. The first drop frees nothing (52 with none taken yet), and two holes held of four do
        // not fill the others (51).
        player.DragOnto("peg", "hole2");
        Assert.Equal([true, true, false, false], Held());
        Assert.Equal((1, Item("hole2").Node.AnchoredPosition), (Item("peg").lastDragIndex, Item("peg").Node.AnchoredPosition));

        player.DragOnto("peg", "hole3");
        Assert.Equal([true, false, true, false], Held());
    }

    [GameFact]
    public void OnePlateHeldOfTwoFillsBothAndThePlateUsedShowsItsTag()
    {
        var player = Open();
        var pear = player.Find("templateBg/pear").Centre;

        player.DragOnto("apple", "plateB");
        Assert.Equal((true, true), (Item("plateA").ObjectHasItem, Item("plateB").ObjectHasItem));
        Assert.Equal((false, true), (Item("tagA").Node.Active, Item("tagB").Node.Active));

        // Both plates now refuse the pear, which goes home; so does a drop beside every plate.
        player.DragOnto("pear", "plateA");
        Assert.Equal(pear, player.Find("templateBg/pear").Centre);
        player.DragOnto("pear", player.Find("templateBg/hook").Centre);
        Assert.Equal(pear, player.Find("templateBg/pear").Centre);
    }

    [GameFact]
    public void ABoltSlidAlongItsTrackOpensTheLatchOnlyOnReachingIt()
    {
        var player = Open();
        var bolt = player.Find("templateBg/bolt").Centre;
        var latch = player.Find("templateBg/latch").Centre;

        player.Drag(bolt, bolt + ((latch - bolt) / 3), 0.4).Wait(0.2);
        Assert.False(Item("latchLight").Node.Active);
        Assert.Equal(0, Item("bolt").eventIndex);

        player.Drag(player.Find("templateBg/bolt").Centre, latch + new System.Numerics.Vector2(200, 0), 0.4).Wait(0.2);
        Assert.True(Item("latchLight").Node.Active);
    }

    [GameFact]
    public void TheHookShowsWhatItHoldsAndTheScarfHungOnItTakesTheHatsPlace()
    {
        var player = Open();
        player.Tap("templateBg/hook");
        Assert.True(Item("hat").Node.Active);

        player.Tap("templateBg/scarf");
        Assert.Equal(("scarf", false), (Item("hook").currentHoldObj, Item("scarf").Node.Active));

        player.Tap("templateBg/hook");
        Assert.True(Item("scarf").Node.Active);
    }

    [GameFact]
    public void TheScaleAndTheCounterAnswerTheValuesGivenThem()
    {
        var player = Open();
        string[] needles = ["needleLow", "needleOk", "needleHigh"];
        string Needle() => string.Join(",", needles.Where(name => Item(name).Node.Active));

        // Each weight adds one to the scale (61): three is right and five too much (62), and the sound plays for those alone.
        var seen = Enumerable.Range(1, 6).Select(_ =>
        {
            player.Tap("templateBg/weight");
            return (Item("scale").currentValue, Needle(), Item("scale").PlaySoundIndex);
        });
        Assert.Equal(
            [(1, "needleLow", 0), (2, "needleLow", 0), (3, "needleOk", 1), (4, "needleLow", 1), (5, "needleHigh", 1), (6, "needleLow", 1)],
            seen.ToList());

        // Each pebble adds two to the counter: two lights the first lamp (85) and rings the first bell away (83), four the second.
        string Lamps() => string.Join(",", new[] { "lampA", "lampB" }.Where(name => Item(name).Node.Active));
        player.Tap("templateBg/pebble");
        Assert.Equal(("lampA", false, true), (Lamps(), Item("bellA").Node.Active, Item("bellB").Node.Active));
        player.Tap("templateBg/pebble");
        Assert.Equal(("lampB", false), (Lamps(), Item("bellB").Node.Active));
        player.Tap("templateBg/pebble");
        Assert.Equal("", Lamps());
    }

    [GameFact]
    public void ThePotCooksTheFormulaOfItsItemsAndStepAndAnythingElseFails()
    {
        var player = Open();
        var pot = Item("pot");

        // In another order than the recipe lists them, at the recipe's step.
        player.Tap("templateBg/onion").Tap("templateBg/carrot");
        Assert.Equal(["onion", "carrot"], pot.currentFomulaItems);
        Assert.False(Item("onion").Node.Active);
        player.Tap("templateBg/spoon");
        Assert.Equal((1, true, false), (pot.currenFomulaStep, Item("soup").Node.Active, Item("shibai").Node.Active));
        Assert.Equal((true, true), (Item("onion").Node.Active, Item("carrot").Node.Active));
        Assert.Empty(pot.currentFomulaItems);

        // The leaf alone is the tea, at the second stir; at the third it is nothing, and the failure answers.
        player.Tap("templateBg/leaf").Tap("templateBg/spoon");
        Assert.Equal((2, true, false), (pot.currenFomulaStep, Item("tea").Node.Active, Item("shibai").Node.Active));
        player.Tap("templateBg/leaf").Tap("templateBg/spoon");
        Assert.Equal((3, true), (pot.currenFomulaStep, Item("shibai").Node.Active));

        // The soup's step with one of its items short fails too.
        (Item("shibai").Node.Active, pot.currenFomulaStep) = (false, 0);
        player.Tap("templateBg/carrot").Tap("templateBg/spoon");
        Assert.Equal((1, true), (pot.currenFomulaStep, Item("shibai").Node.Active));

        // The step counts to nine and starts again.
        pot.currenFomulaStep = 9;
        player.Tap("templateBg/spoon");
        Assert.Equal(0, pot.currenFomulaStep);
    }

    [GameFact]
    public void TilesReadOnTheReaderShowTheirWordsAndTheKeyWordOpensTheGate()
    {
        var player = Open();
        var doorbell = Item("doorbell");
        (doorbell.currentState, doorbell.eventIndex) = (1, 1);

        // The reader takes the tile's word (39) and stays free for the next tile (69); a plain word rewinds the sign's targets.
        player.DragOnto("tileNorth", "reader");
        Assert.Equal("north", player.Text("signTxt/ShowTxt"));
        Assert.Equal((0, 0, false), (doorbell.currentState, doorbell.eventIndex, Item("reader").ObjectHasItem));

        // The key word, within the plain word's second, empties the sign and stops its script, so the sign stays.
        player.DragOnto("tileKey", "reader");
        Assert.Equal((true, true), (Item("gate").Node.Active, doorbell.Node.Active));
        Assert.Empty(Item("signTxt").showTxt!.Text);
        player.Wait(1.5);
        Assert.Equal((1, true), (Item("signTxt").eventIndex, Item("signTxt").Node.Active));
    }

    [GameFact]
    public void AFourDialLockKeepsItsDialsOpensToItsNameAndGoesAndWhatItChangedIsKept()
    {
        var player = Open();
        var card = Item("lockCard");
        player.Tap("templateBg/2604").Wait(0.3);
        var dials = Item("2604").lockObj!;
        Assert.Equal([2, 6, 0, 4], dials.codes);
        Assert.Equal("0", player.Text("Dial3/Digit"));
        Assert.Equal(dials.Node.Parent!.Children.Count - 2, dials.Node.SiblingIndex);

        // Closed half set, the lock puts its card away; opened again, it shows the dials as they were left.
        player.Tap("Dial0").Tap("Dial0").Tap("closeBtn").UntilGone("PuzzleLock");
        Assert.False(card.Node.Active);
        player.Tap("templateBg/2604").Wait(0.3);
        Assert.Equal("2", player.Text("Dial0/Digit"));
        for (var i = 0; i < 6; i++)
            player.Tap("Dial1");
        for (var i = 0; i < 4; i++)
            player.Tap("Dial3");

        // Without a picture for its opened look the lock goes; the target that is no element is passed over, the gem comes.
        player.UntilGone("PuzzleLock").Wait(1.5);
        Assert.False(Item("2604").Node.Active);
        Assert.Contains("gem", Game4DataManager.GetGame4Progress(LevelName));

        // With something collected, an adventure keeps its elements: the lock gone, the plates held, the hook's new holding.
        player.DragOnto("apple", "plateA").Tap("templateBg/scarf");
        var first = StoryStage.Controller;
        player.PlayStory(Fixture).UntilStoryLevel(first);
        Assert.Equal((false, false), (Item("2604").Node.Active, Item("lockCard").Node.Active));
        Assert.Equal((true, true, "scarf"), (Item("plateA").ObjectHasItem, Item("plateB").ObjectHasItem, Item("hook").currentHoldObj));
        Assert.NotEmpty(Settings.GetString(LevelName + "hook"));
    }

    [GameFact]
    public void ACloseUpOpensOnEveryTapAndTheNextTapOnThePicturePutsItAway()
    {
        var player = StoryStage.Open(StoryStage.Adventure).Tap("templateBg/sign").Wait(0.5);
        var detail = StoryStage.Controller.detailObj!;
        Assert.Equal(("sign", "detailsign"), (detail.interactObjName, player.Find("PuzzleDetail/detalImage").Picture));
        Assert.Equal(0, Item("sign").eventIndex);

        player.Tap(720, 900).UntilGone("PuzzleDetail").Tap("templateBg/sign").Wait(0.5);
        Assert.True(player.Sees("PuzzleDetail"));
        Assert.NotSame(detail, StoryStage.Controller.detailObj);

        // Taken away for good a moment after it is asked to be.
        var second = StoryStage.Controller.detailObj!;
        second.hideObj();
        player.Wait(2.8);
        Assert.True(player.Sees("PuzzleDetail"));
        player.Wait(0.4);
        Assert.True(second.Node.IsDestroyed);
    }

    [GameFact]
    public void ALockTurnedBackToNoughtsNeedsTheWholeCodeAgain()
    {
        var player = StoryStage.Open(StoryStage.Adventure).Tap("templateBg/315").Wait(0.3);
        player.Tap("Dial0").Tap("Dial0").Tap("Dial0").Tap("Dial1");
        var dials = Item("315").lockObj!;
        dials.initLock();
        Assert.Equal([0, 0, 0], dials.showCodes);
        Assert.Equal("0", player.Text("Dial0/Digit"));

        // Only the digits turned since then count: these read 0 0 5, and the code is 3 1 5.
        for (var i = 0; i < 5; i++)
            player.Tap("Dial2");
        Assert.True(player.Sees("PuzzleLock"));
    }
}
