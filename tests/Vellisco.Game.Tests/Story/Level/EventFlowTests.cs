using Vellisco.Engine.Platform;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Story;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

/// <summary>
/// Picture, visibility, collecting, target-function, group and flow events that no shipped level uses. They run on the first
/// level's elements, opened as an adventure so that what they save can be read back, each set up afresh from a small record of
/// its own: more pictures to step through, a group, switches, a wait.
/// </summary>
public sealed class EventFlowTests
{
    [GameFact]
    public void PictureEventsStepTheElementThroughItsPictures()
    {
        OpenKept(Normal);
        var two = new fileItemInfo { maxStep = 2, connectItems = "drawer-open,bowl-full" };

        // 31 cycles the states and shows the element's own picture in state 0.
        var drawer = Rig("drawer", two, [31]);
        var cycle = Enumerable.Range(0, 4).Select(_ => { drawer.eventIndex = 0; drawer.setStateInfo(); return (drawer.currentState, Picture(drawer)); });
        Assert.Equal([(1, "drawer-open"), (2, "bowl-full"), (0, "drawer"), (1, "drawer-open")], cycle.ToList());
        Assert.Equal("drawer-open", Saved("drawer")[1]);

        // 29 steps once per input, from the top of the script, and goes on to the next event only at the last state.
        drawer = Rig("drawer", two, [29, 1]);
        drawer.setStateInfo();
        Assert.Equal((1, "drawer-open", 0, true), (drawer.currentState, Picture(drawer), drawer.eventIndex, drawer.Node.Active));
        drawer.setStateInfo();
        Assert.Equal((3, "bowl-full", false), (drawer.currentState, Picture(drawer), drawer.Node.Active));
        Assert.Equal(("false", "3"), (Saved("drawer")[2], Saved("drawer")[10]));

        // At the last state it changes nothing, but saves and stops.
        (drawer.eventIndex, drawer.Node.Active) = (0, true);
        Settings.SetString(Key("drawer"), "");
        drawer.setStateInfo();
        Assert.Equal((3, "bowl-full", true, 1), (drawer.currentState, Picture(drawer), drawer.Node.Active, drawer.eventIndex));
        Assert.Equal("3", Saved("drawer")[10]);

        // An entry of its pictures may hide the element, or keep the picture that it has.
        drawer = Rig("drawer", new() { maxStep = 3, connectItems = "bowl-full,,null" }, [2, 28, 2, 28, 2]);
        drawer.setStateInfo();
        Assert.Equal(("bowl-full", true), (Picture(drawer), drawer.Node.Active));
        drawer.setStateInfo();
        Assert.Equal(("bowl-full", false), (Picture(drawer), drawer.Node.Active));
        drawer.setStateInfo();
        Assert.Equal((3, "bowl-full", false), (drawer.currentState, Picture(drawer), drawer.Node.Active));

        // 6 gives each target the picture at its own place in the list, and saves it.
        drawer = Rig("drawer", new() { DoTargetIndex = "cat,bowl", targetChangeIndex = "bowl-full,cat-eating" }, [6, 1]);
        drawer.setStateInfo();
        Assert.Equal(("bowl-full", "cat-eating", false), (Picture(Controller.Item("cat")!), Picture(Controller.Item("bowl")!), drawer.Node.Active));
        Assert.Equal(("bowl-full", "cat-eating"), (Saved("cat")[1], Saved("bowl")[1]));
    }

    [GameFact]
    public void LoopsAndSwitchesPickTheirStatesFromOtherElements()
    {
        OpenKept(Normal);

        // 32 cycles its own picture, plays its first sound again, runs its targets' next events, and begins its script anew.
        var cat = Rig("cat", new() { }, [1]);
        var drawer = Rig("drawer", new() { maxStep = 1, connectItems = "drawer-open", DoTargetIndex = "cat", soundPlayIndex = "6,7" }, [32, 1]);
        drawer.PlaySoundIndex = 2;
        drawer.setStateInfo();
        Assert.Equal((1, "drawer-open", 0, 1), (drawer.currentState, Picture(drawer), drawer.eventIndex, drawer.PlaySoundIndex));
        Assert.Equal((false, true), (cat.Node.Active, drawer.Node.Active));
        drawer.setStateInfo();
        Assert.Equal((0, "drawer"), (drawer.currentState, Picture(drawer)));

        // 33 adds up the switches' states, each lit one after the first counting its place too, and keeps within its last state.
        foreach (var (states, max, expected) in new[] { ((1, 1, 0), 5, 3), ((1, 1, 0), 2, 2), ((0, 1, 1), 9, 5), ((0, 0, 0), 3, 0) })
        {
            Rig("cat", new(), []).currentState = states.Item1;
            Rig("bowl", new(), []).currentState = states.Item2;
            Rig("key", new(), []).currentState = states.Item3;
            drawer = Rig("drawer", new() { maxStep = max, switches = "cat,bowl,key", connectItems = "drawer-open,bowl-full,cat-eating" }, [33, 1]);
            drawer.currentState = 1;
            drawer.setStateInfo();
            Assert.Equal((expected, 0, true), (drawer.currentState, drawer.eventIndex, drawer.Node.Active));
            Assert.Equal(expected switch { 0 => "drawer", 1 => "drawer-open", 2 => "bowl-full", 3 => "cat-eating", _ => "drawer" }, Picture(drawer));
        }
    }

    [GameFact]
    public void VisibilityEventsShowAndHideWhatTheyName()
    {
        OpenKept(Normal);
        var apple = Controller.Item("apple")!;
        var key = Controller.Item("key")!;

        // 26 hides the elements of its hide list, and saves each.
        var drawer = Rig("drawer", new() { nextHideItem = "key,apple" }, [26, 41]);
        apple.Node.Active = key.Node.Active = true;
        drawer.Node.Active = false;
        drawer.setStateInfo();
        Assert.Equal((false, false, true), (apple.Node.Active, key.Node.Active, drawer.Node.Active));
        Assert.Equal(("false", "false"), (Saved("apple")[2], Saved("key")[2]));

        // 28 marks the element as spent, and stops; after that 14 of any element no longer brings it back, though it shows others.
        apple = Rig("apple", new(), [28, 41]);
        apple.Node.Active = false;
        apple.setStateInfo();
        Assert.Equal(["apple"], apple.usedItem);
        Assert.False(apple.Node.Active);
        apple.record(false);
        Assert.Equal(("", "apple"), (Saved("apple")[0], Saved("apple")[15]));

        drawer = Rig("drawer", new() { DoTargetIndex = "apple,key" }, [14]);
        drawer.setStateInfo();
        Assert.Equal((false, true), (apple.Node.Active, key.Node.Active));
    }

    [GameFact]
    public void CollectAndShowMakesTheNextTapCollect()
    {
        var player = Open(Normal);

        // 15 jumps to the last state and closes the element to input, but the script goes on; the tap that ran it collects.
        var apple = Rig("apple", new() { collect = true, maxStep = 3, canInteract = true, raycastEnable = true, interactType = 1, nextHideItem = "cat" }, [15, 26]);
        apple.setStateInfo();
        Assert.Equal((3, false, false), (apple.currentState, apple.canInteract, Controller.Item("cat")!.Node.Active));

        apple = Rig("apple", new() { collect = true, maxStep = 3, canInteract = true, raycastEnable = true, interactType = 1 }, [15]);
        apple.setState();
        player.Wait(1.5);
        Assert.Contains("apple", Controller.collectedObjs);
        Assert.Equal("apple", Game4DataManager.GetGame4Progress(Normal));
    }

    [GameFact]
    public void ADelayedPictureTurnsTheElementIntoATapToCollect()
    {
        var player = OpenKept(Normal);
        var cat = Controller.Item("cat")!;
        var apple = Rig("apple", new() { collect = true, maxStep = 2, connectItems = "bowl-full", nextHideItem = "cat", soundPlayIndex = "6" }, [34, 66]);
        apple.Node.Active = true;
        apple.setStateInfo();

        // It goes behind its neighbours at once and is saved as collectable after the wait; its picture changes 2 s later.
        Assert.Equal((0, "apple", 0, 1), (apple.Node.SiblingIndex, Picture(apple), apple.currentState, apple.PlaySoundIndex));
        Assert.Equal("Delaycollect", Saved("apple")[9]);
        player.Wait(1.8);
        Assert.Equal("apple", Picture(apple));
        player.Wait(0.25);
        Assert.Equal((1, "bowl-full", 0), (apple.currentState, Picture(apple), apple.PlaySoundIndex));

        // 0.1 s on, it is a tap from state 0 whose script collects it and hides what it hid.
        player.Wait(0.2);
        Assert.Equal((0, InteractType.click, 0), (apple.currentState, apple.interactType, apple.eventIndex));
        Assert.Equal([15, 26], apple.interactEventTypeList);
        apple.canInteract = true;
        apple.setState();
        player.Wait(1.5);
        Assert.Contains("apple", Controller.collectedObjs);
        Assert.False(cat.Node.Active);
    }

    [GameFact]
    public void TargetFunctionsAdvanceTheElementThatRegisteredWithThem()
    {
        var player = OpenKept(Normal);
        fileItemInfo Holder(string targets = "") => new() { collect = true, maxStep = 2, connectItems = "bowl-full", DoTargetIndex = targets };

        // 7 registers the apple with the cat, and 9 runs the cat's function: the apple moves on a state and is a tap from collected.
        var apple = Rig("apple", Holder("cat"), [7, 41]);
        var cat = Rig("cat", new() { functionOpen = true }, []);
        apple.setStateInfo();
        var drawer = Rig("drawer", new() { DoTargetIndex = "cat" }, [9]);
        drawer.setStateInfo();
        Assert.Same(apple, cat.tempTargetFuncObj);
        Assert.Equal((1, "bowl-full", true), (apple.currentState, Picture(apple), apple.collect));
        Assert.Equal((InteractType.click, 0, true), (apple.interactType, apple.eventIndex, apple.canInteract));
        Assert.Equal([15], apple.interactEventTypeList);

        // A closed function, or one with nobody registered, does nothing.
        foreach (var open in new[] { false, true })
        {
            apple = Rig("apple", Holder(), [41]);
            cat = Rig("cat", new() { functionOpen = open }, []);
            cat.tempTargetFuncObj = open ? null : apple;
            drawer = Rig("drawer", new() { DoTargetIndex = "cat" }, [9, 10, 1]);
            drawer.setStateInfo();
            drawer.setStateInfo();
            Assert.Equal((0, "apple", false), (apple.currentState, Picture(apple), drawer.Node.Active));
        }

        // 11 is the element's own function, and goes on to the next event.
        apple = Rig("apple", Holder(), [41]);
        drawer = Rig("drawer", new() { functionOpen = true }, [11, 1]);
        drawer.tempTargetFuncObj = apple;
        drawer.setStateInfo();
        Assert.Equal((1, "bowl-full", false), (apple.currentState, Picture(apple), drawer.Node.Active));

        // 10 runs the targets' delayed functions and stops: the state rises at once, the picture 2 s later, and the pending
        // function is saved until then.
        apple = Rig("apple", Holder(), [41]);
        cat = Rig("cat", new() { functionOpen = true }, []);
        cat.tempTargetFuncObj = apple;
        drawer = Rig("drawer", new() { DoTargetIndex = "cat" }, [10, 1]);
        drawer.setStateInfo();
        Assert.Equal((1, "apple", true, true), (apple.currentState, Picture(apple), apple.delayFunc, drawer.Node.Active));
        Assert.Equal(("delay", "1"), (Saved("apple")[7], Saved("apple")[10]));
        player.Wait(1.9);
        Assert.Equal("apple", Picture(apple));
        player.Wait(0.2);
        Assert.Equal(("bowl-full", false, true), (Picture(apple), apple.delayFunc, apple.collect));
        Assert.Equal([15], apple.interactEventTypeList);
        Assert.Equal(("", "collect"), (Saved("apple")[7], Saved("apple")[8]));

        // 12 is the element's own delayed function, and goes on at once.
        apple = Rig("apple", Holder(), [41]);
        drawer = Rig("drawer", new() { functionOpen = true, canInteract = true }, [12, 82]);
        drawer.tempTargetFuncObj = apple;
        drawer.setStateInfo();
        Assert.Equal((1, "apple", false), (apple.currentState, Picture(apple), drawer.canInteract));
        player.Wait(2.1);
        Assert.Equal("bowl-full", Picture(apple));
        apple.setState();
        player.Wait(1.5);
        Assert.Contains("apple", Controller.collectedObjs);
    }

    [GameFact]
    public void GroupsChooseWhichScriptRunsNext()
    {
        OpenKept(Normal);
        InteractItem Member(string name, bool open) => Rig(name, new() { functionOpen = open }, [1]);

        // 30 runs its targets only once every member of its group has reached its own last state; it stops either way.
        foreach (var (states, runs) in new[] { ((2, 2), true), ((2, 1), false) })
        {
            var cat = Member("cat", false);
            var bowl = Member("bowl", false);
            (cat.currentState, bowl.currentState) = states;
            var key = Member("key", false);
            var drawer = Rig("drawer", new() { maxStep = 2, groupIndex = "cat,bowl", DoTargetIndex = "key" }, [30, 1]);
            drawer.setStateInfo();
            Assert.Equal((!runs, true), (key.Node.Active, drawer.Node.Active));
        }

        // 45 runs the next event of one open member, drawn among the open ones only: here the second draw of two.
        {
            var cat = Member("cat", true);
            var bowl = Member("bowl", false);
            var key = Member("key", true);
            var drawer = Rig("drawer", new() { groupIndex = "cat,bowl,key" }, [45, 41]);
            drawer.Node.Active = false;
            Chance.Script(1);
            drawer.setStateInfo();
            Assert.Equal((true, true, false, true), (cat.Node.Active, bowl.Node.Active, key.Node.Active, drawer.Node.Active));
        }

        // With no open member it starts its own script again in the same call.
        {
            var drawer = Rig("drawer", new() { groupIndex = "cat,bowl" }, [0, 45]);
            Member("cat", false);
            Member("bowl", false);
            drawer.eventIndex = 1;
            drawer.setStateInfo();
            Assert.Equal((1, 1), (drawer.currentState, drawer.eventIndex));
        }

        // 46 jumps to the fifth-last event when no member is open, and goes straight on otherwise.
        foreach (var (open, hidden, next) in new[] { (false, true, 5), (true, false, 2) })
        {
            Member("cat", open);
            var drawer = Rig("drawer", new() { groupIndex = "cat" }, [46, 0, 80, 1, 0, 0, 0, 0]);
            drawer.setStateInfo();
            Assert.Equal((hidden, next), (!drawer.Node.Active, drawer.eventIndex));
        }
    }

    [GameFact]
    public void WaitsAndRestartsHoldOrRepeatTheScript()
    {
        var player = OpenKept(Normal);

        // 43 waits its own time, and 36 a second, closing the element to input and marking its targets collectable later.
        var drawer = Rig("drawer", new() { waitTime = 0.5f }, [43, 1]);
        drawer.setStateInfo();
        player.Wait(0.4);
        Assert.True(drawer.Node.Active);
        player.Wait(0.2);
        Assert.False(drawer.Node.Active);

        var key = Rig("key", new() { canRecord = true }, []);
        drawer = Rig("drawer", new() { DoTargetIndex = "key", canInteract = true, soundPlayIndex = "6" }, [36, 1]);
        drawer.setStateInfo();
        Assert.Equal((true, false, 1), (key.Delaycollect, drawer.canInteract, drawer.PlaySoundIndex));
        Assert.Equal("Delaycollect", Saved("key")[9]);
        player.Wait(0.9);
        Assert.True(drawer.Node.Active);
        player.Wait(0.2);
        Assert.False(drawer.Node.Active);

        // 78 starts the script again at once: here the stepping picture, which then has nothing left to do and stops.
        foreach (var (code, next) in new[] { (78, 1), (80, 2) })
        {
            drawer = Rig("drawer", new() { maxStep = 2, connectItems = "drawer-open,bowl-full" }, [29, code]);
            drawer.setStateInfo();
            drawer.setStateInfo();
            Assert.Equal((2, next), (drawer.currentState, drawer.eventIndex));
        }

        // 80 makes nothing here, and goes on.
        drawer = Rig("drawer", new(), [80, 1]);
        drawer.setStateInfo();
        Assert.False(drawer.Node.Active);
    }

    [GameFact]
    public void AClosedFunctionSendsItsElementBackToWhereItWasLaidOut()
    {
        var player = OpenKept(Normal);
        var cat = Controller.Item("cat")!;
        var laidOut = cat.Node.WorldPosition;
        cat.functionOpen = true;
        cat.Node.AnchoredPosition += new System.Numerics.Vector2(300, -200);

        // 49 closes the function of the target at the drop's index, sends it home in a tenth of a second, and saves it once.
        var drawer = Rig("drawer", new() { DoTargetIndex = "bowl,cat" }, [49, 1]);
        drawer.dragIndex = 1;
        drawer.setStateInfo();
        player.Wait(0.2);
        Assert.Equal((false, false, false), (cat.functionOpen, cat.canrecord, drawer.Node.Active));
        Assert.Equal(laidOut, cat.Node.WorldPosition);
        Assert.Equal(("", "false"), (Saved("cat")[0], Saved("cat")[3]));
    }

    [GameFact]
    public void SetTargetsTargetHandsOnTheLastDigitOfTheElementsName()
    {
        OpenKept(Adventure);
        var ring = Rig("ring", new() { DoTargetIndex = "coin" }, []);
        var pot = Rig("pot", new() { DoTargetIndex = "butterfly" }, []);

        // The lock "315" ends in 5, so its target's targets become that target's own name and 5.
        Rig("315", new() { DoTargetIndex = "ring" }, [48]).setStateInfo();
        Assert.Equal(["ring5"], ring.targetIndex);

        // A name without a last digit has nothing to hand on, and leaves the targets as they were.
        Rig("door", new() { DoTargetIndex = "pot" }, [48, 1]).setStateInfo();
        Assert.Equal(["butterfly"], pot.targetIndex);
        Assert.False(Controller.Item("door")!.Node.Active);
    }

    [GameFact]
    public void SavingEventsSaveTheirTargetsOnceEvenWhereTheyKeepNoRecord()
    {
        OpenKept(Normal);
        var cat = Controller.Item("cat")!;
        var apple = Controller.Item("apple")!;
        cat.Node.AnchoredPosition += new System.Numerics.Vector2(40, 20);

        // 54 saves the targets and then the elements to show, with their places; 58 only the elements to show.
        foreach (var (code, catSaved) in new[] { (54, true), (58, false) })
        {
            foreach (var each in new[] { cat, apple })
            {
                each.canrecord = false;
                Settings.SetString(Key(each.Node.Name), "");
            }

            var drawer = Rig("drawer", new() { DoTargetIndex = "cat", nextShowItems = "apple" }, [code, 1]);
            drawer.setStateInfo();
            Assert.False(drawer.Node.Active);
            Assert.Equal(catSaved ? Place(cat) : null, Settings.GetString(Key("cat")) is { Length: > 0 } text ? text.Split('|')[0] : null);
            Assert.Equal(Place(apple), Saved("apple")[0]);
            Assert.Equal((false, false), (cat.canrecord, apple.canrecord));
        }

        static string Place(InteractItem item) => FormattableString.Invariant($"{item.Node.AnchoredPosition.X},{item.Node.AnchoredPosition.Y}");
    }

    [GameFact]
    public void ARestoredElementGoesBackIntoItsHolderAndKeepsItsPlaceOnlyWhenItWasSaved()
    {
        OpenKept(Normal);
        var background = Controller.templateBgRT;
        var drawer = Controller.Item("drawer")!;
        var apple = Controller.Item("apple")!;
        var holder = new Node("child_drawer_slot", Place.Center(100, 100));
        drawer.Node.Add(holder);

        apple.Node.SetParent(holder, keepOnScreen: true);
        apple.record(true);
        Assert.Equal("child_drawer_slot", Saved("apple")[6]);
        apple.Node.SetParent(background, keepOnScreen: true);
        apple.DeRecord();
        Assert.Same(holder, apple.Node.Parent);

        // Saved without its place, it stays where it is laid out.
        apple.Node.SetParent(background, keepOnScreen: true);
        apple.record(false);
        var laidOut = apple.Node.AnchoredPosition + new System.Numerics.Vector2(50, 0);
        apple.Node.AnchoredPosition = laidOut;
        apple.DeRecord();
        Assert.Equal((background, laidOut), (apple.Node.Parent, apple.Node.AnchoredPosition));
    }

    [GameFact]
    public void WhatTheEventsLeaveInAnAdventureOutlastARestart()
    {
        var options = new PlayerOptions();
        foreach (var (key, value) in Journeys.Monkey.Save("middle"))
            options.Settings[key] = value;
        var player = Start(options).PlayStory(Adventure).UntilStoryLevel(null);
        Game4DataManager.SetTemplateMaxStarNum(Normal, 1);
        player.Tap("templateBg/door").Wait(0.3).Tap("templateBg/coin").Wait(1.5);

        // The ring shows itself, and a wait marks it to be collected; the watered pot's delayed function is left pending; the
        // can is moved, spent and saved.
        var ring = Controller.Item("ring")!;
        ring.setStateInfo();
        var sign = Controller.Item("sign")!;
        (sign.targetIndex, sign.eventIndex) = (["ring"], 0);
        sign.setClickEventType([36]);
        sign.setStateInfo();
        var pot = Controller.Item("pot")!;
        pot.setStateInfo();
        pot.setClickEventType([12]);
        (pot.eventIndex, pot.functionOpen, pot.tempTargetFuncObj) = (0, true, Controller.Item("butterfly"));
        pot.setStateInfo();
        var can = Controller.Item("can")!;
        can.Node.AnchoredPosition += new System.Numerics.Vector2(-120, 60);
        var moved = can.Node.AnchoredPosition;
        can.setClickEventType([28, 53]);
        can.eventIndex = 0;
        can.setStateInfo();
        can.setStateInfo();
        player.Wait(0.5);

        string[] names = ["coin", "door", "sign", "pot", "butterfly", "315", "ring", "can"];
        var saved = names.ToDictionary(name => name, name => Settings.GetString(Key(name)));
        Assert.Equal(("Delaycollect", "delay", "can"), (saved["ring"].Split('|')[9], saved["butterfly"].Split('|')[7], saved["can"].Split('|')[15]));

        // Opened again, each is as it was left: the ring and the butterfly are one tap from collected, the ring on top.
        var first = Controller;
        player.PlayStory(Adventure).UntilStoryLevel(first).Wait(0.2);
        ring = Controller.Item("ring")!;
        var butterfly = Controller.Item("butterfly")!;
        can = Controller.Item("can")!;
        foreach (var item in new[] { ring, butterfly })
        {
            Assert.Equal((0, InteractType.click, 0, true), (item.currentState, item.interactType, item.eventIndex, item.Node.Active));
            Assert.Equal([15], item.interactEventTypeList);
        }

        Assert.Same(ring.Node, Controller.templateBgRT.Children[^1]);
        Assert.Equal(moved, can.Node.AnchoredPosition);
        Assert.Equal(["can"], can.usedItem);
        Assert.Equal(("pot-bloom", "door-open"), (Picture(Controller.Item("pot")!), Picture(Controller.Item("door")!)));

        // A restart keeps every text, and the level opened by taps plays on from them.
        player.Restart();
        foreach (var name in names)
            Assert.Equal(saved[name], player.GetString(Key(name)) ?? "");
        player.UntilScene(SceneNames.Home, 60).Wait(2).Tap("closeBtn").Wait(1).Tap("continueBtn").Wait(1).Tap("game4Button").Wait(1).Tap("storyChapter1").Wait(1).Tap(Adventure)
            .UntilScene(SceneNames.Story).Wait(1.5);
        Assert.Equal(("door-open", "pot-bloom"), (player.Find("templateBg/door").Picture, player.Find("templateBg/pot").Picture));
        Assert.False(player.Sees("templateBg/coin"));
        player.Tap("templateBg/ring").Wait(1.5).Tap("templateBg/butterfly").Wait(1.5);
        Assert.Equal(["coin", "ring", "butterfly"], player.GetString(Game4DataManager.templateProgessKey + Adventure)!.Split(','));
    }

    [GameFact]
    public void SetUpClipsStripsAndStartsTheElementsThatAskForIt()
    {
        var player = OpenKept(Normal);
        var background = Controller.templateBgRT;

        // A masked element is clipped by a window as high as itself and as wide as the picture, or as its record says.
        foreach (var given in new[] { 0f, 300f })
        {
            var drawer = Rig("drawer", new() { needMask = true, parentMaskWidth = given }, []);
            var centre = drawer.Node.WorldPosition;
            drawer.createMask();
            var mask = drawer.Node.Parent!;
            Assert.NotNull(mask.Get<RectMask>());
            Assert.Equal((background, 0), (mask.Parent, mask.SiblingIndex));
            Assert.Equal(new System.Numerics.Vector2(given > 0 ? given : background.Width, drawer.Node.Height), mask.Size);
            Assert.Equal(centre, mask.WorldPosition);
            Assert.Equal(centre, drawer.Node.WorldPosition);
            drawer.Node.SetParent(background, keepOnScreen: true);
        }

        // A strip runs left with its copy one width behind, each jumping two widths on when it passes a width left of its start.
        var strip = Rig("key", new() { needScroll = true }, []);
        var (start, width, place) = (strip.Node.AnchoredPosition.X, strip.Node.Width, strip.Node.SiblingIndex);
        strip.ScrollMakeCopy();
        var copy = strip.copy!.Require<InteractItem>();
        Assert.Equal((place, place + 1), (copy.Node.SiblingIndex, strip.Node.SiblingIndex));
        Assert.Equal((true, strip.Node, width, start - width), (copy.scroll, copy.copy, copy.width, copy.checkPos));
        Assert.Equal(start + width, copy.Node.AnchoredPosition.X, 0.01);
        for (var i = 0; i < 6; i++)
        {
            player.Wait(width / 200 / 3);
            var (a, b) = (strip.Node.AnchoredPosition.X, copy.Node.AnchoredPosition.X);
            Assert.Equal(width, Math.Abs(a - b), 2);
            Assert.All(new[] { a, b }, x => Assert.InRange(x, start - width, start + width + 0.01f));
        }

        // A running element starts its script when it is built and shown; one that runs hidden starts all the same.
        foreach (var (type, shown, runs) in new[] { (4, true, true), (4, false, false), (6, false, true), (5, true, false) })
        {
            var cat = Rig("cat", new() { interactType = type, maxStep = 9 }, [0]);
            cat.Node.Active = shown;
            cat.eventIndex = 1;
            cat.DoAutoMove();
            Assert.Equal(runs ? 1 : 0, cat.currentState);
            Assert.Equal(cat.Node.AnchoredPosition - (Controller.templateAreaRT.Size / 2), cat.originAncoredPos);
        }
    }

    [GameFact]
    public void AHintOnAStripGlidesBothHalvesToTheElementAndUsesItAsEachArrives()
    {
        var player = OpenKept(Normal);
        var strip = Rig("drawer", new() { needScroll = true }, []);
        var key = Rig("key", new() { maxStep = 9, canInteract = true }, [0, 0, 0]);
        key.Node.SetParent(strip.Node, keepOnScreen: true);
        strip.ScrollMakeCopy();
        var half = strip.copy!.Require<InteractItem>();

        Controller.HintCallBackSuccess(key);
        Assert.Equal((false, false, 0), (strip.scroll, half.scroll, key.currentState));

        // Twenty-one steps of a hundredth of a second each; the halves stand still on the way, then run on from the element's place.
        var from = strip.Node.AnchoredPosition.X;
        player.Wait(0.1);
        Assert.InRange(strip.Node.AnchoredPosition.X, Math.Min(from, 1100) + 1, Math.Max(from, 1100) - 1);
        Assert.False(strip.scroll || half.scroll);

        player.Until(() => strip.scroll);
        Assert.True(half.scroll);
        Assert.Equal(1100, strip.Node.AnchoredPosition.X, 0.01);
        Assert.Equal(1100 - half.Node.Width, half.Node.AnchoredPosition.X, 0.01);
        Assert.Equal(2, key.currentState);
    }

    [GameFact]
    public void AThingCollectedOnAStripGoesTheSameWayOnItsOtherHalf()
    {
        OpenKept(Normal);
        var strip = Rig("drawer", new() { needScroll = true }, []);
        var key = Rig("key", new() { maxStep = 1, canInteract = true, collect = true, isChild = true }, [0, 0]);
        key.Node.SetParent(strip.Node, keepOnScreen: true);
        strip.ScrollMakeCopy();
        var twin = strip.copy!.Children[key.Node.SiblingIndex].Require<InteractItem>();
        Assert.NotSame(key, twin);

        // The tap that collects it steps its twin once, and the twin only.
        key.setState();
        Assert.Equal((0, 1, 1), (key.currentState, twin.currentState, twin.eventIndex));
        Assert.True(key.puzzleItem.completedState);

        // One that its record does not make a child of the strip leaves the other half alone.
        key = Rig("key", new() { maxStep = 1, canInteract = true, collect = true }, [0, 0]);
        key.setState();
        Assert.Equal((0, 1), (key.currentState, twin.eventIndex));
    }

    [GameFact]
    public void AnElementMarksItsPointsInsideItsRectangle()
    {
        OpenKept(Normal);
        var drawer = Controller.Item("drawer")!;
        var input = drawer.puzzleItem;
        Assert.Empty(input.allFeaturePointGoList);

        // A share beyond the rectangle is taken to its edge.
        input.allFeaturePointViewportList.AddRange([new(0, 0), new(0.5f, 1), new(2, -1)]);
        input.CreatAllFeaturePoints();
        var area = drawer.Node.WorldRect;
        Assert.Equal(["fp_0", "fp_1", "fp_2"], input.allFeaturePointGoList.Select(point => point.Name));
        Assert.All(input.allFeaturePointGoList, point => Assert.Equal(drawer.Node, point.Parent));
        var expected = new[] { area.Min, new(area.Center.X, area.Max.Y), new(area.Max.X, area.Min.Y) };
        Assert.All(expected.Zip(input.allFeaturePointGoList), pair => Assert.True(System.Numerics.Vector2.Distance(pair.First, pair.Second.WorldPosition) < 0.001f));
    }

    [GameFact]
    public void AControlCanMakeAnElementOneThatATapUses()
    {
        var player = OpenKept(Normal);
        var drawer = Rig("drawer", new() { canInteract = true, maxStep = 9 }, [0, 0]);
        drawer.setInteractType(0);
        drawer.SetTakesTaps(false);
        player.Tap("templateBg/drawer").Wait(0.2);
        Assert.Equal(0, drawer.currentState);

        drawer.setClickable();
        drawer.setInteractEnable();
        player.Tap("templateBg/drawer").Wait(0.2);
        Assert.Equal(1, drawer.currentState);
    }

    /// <summary>The element's current picture.</summary>
    private static string? Picture(InteractItem item) => item.image?.Picture?.Name;

    private static string Key(string name) => ScenePath.Instance.templateName + name;

    /// <summary>The fields of an element's saved text.</summary>
    private static string[] Saved(string name) => Settings.GetString(Key(name)).Split('|');

    /// <summary>Opens a level as an adventure, whose elements save themselves.</summary>
    private static Player OpenKept(string level) => Start().PlayStory(level, type: PuzzleLevelController.AdventureType).UntilStoryLevel(null);

    /// <summary>Sets an element up afresh from a small record of the test's own, with the script given, shown and in state 0.</summary>
    private static InteractItem Rig(string name, fileItemInfo record, int[] script)
    {
        var item = Controller.Item(name)!;
        record.InteractEventType = [.. script];
        item.Init(record);
        item.Node.Active = true;
        item.usedItem.Clear();
        item.ChangeToTargetPic(name);
        return item;
    }
}
