/*
 * Plays story levels by taps and drags and checks the rules behind them: how stars are earned, how
 * elements unlock one another, what is saved between visits, how hints are shown and paid for, and
 * how the timed clock runs. Most tests open a level through StoryStage, act through the Player,
 * and then read the Controller or the saved data. Waits are part of the tests, because collecting
 * a thing and opening a bubble are animated and their results arrive only later. Modes on
 * ScenePath are set before the level is opened.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.UI;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Rewards;
using Vellisco.Game.Story;
using Vellisco.Game.Tests.HiddenObject.Panels;
using Vellisco.Testing;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

public sealed class PlayTests
{
    /// <summary>
    /// Index n of the array holds the stars for n things collected. Of 10 things, 5 give one star,
    /// 8 give two and 10 give three; of 2, one is already half. A level with nothing to collect
    /// counts as complete, which also keeps the share from being reckoned against zero.
    /// </summary>
    [GameTheory]
    [InlineData(10, new[] { 0, 0, 0, 0, 0, 1, 1, 1, 2, 2, 3 })]
    [InlineData(2, new[] { 0, 1, 3 })]
    [InlineData(0, new[] { 3 })]
    public void StarsComeAtHalfAtFourFifthsAndAtAll(int total, int[] starsByCollected) =>
        Assert.Equal(starsByCollected, Enumerable.Range(0, total + 1).Select(collected => PuzzleLevelController.StarsFor(collected, total)));

    [GameFact]
    public void TheCatLeavesTheKeyOnlyWhenItsBowlIsFilled()
    {
        var player = Open(Normal);
        var cat = Controller.Item("cat")!;
        // The key is in the picture from the start, but takes no tap while the cat is on it.
        var key = player.Find("templateBg/key");
        Assert.False(key.Tappable);

        player.Tap("templateBg/bowl").Wait(1);
        Assert.Equal("cat-eating", cat.image!.Picture!.Name);
        Assert.Equal("bowl-full", Controller.Item("bowl")!.image!.Picture!.Name);
        Assert.True(player.Find("templateBg/key").Tappable);

        player.Tap("templateBg/key").Wait(1.5);
        Assert.Equal("key", Game4DataManager.GetGame4Progress(Normal));
        // One thing of two is half, hence one star. The list below has a slot for each chip, apple
        // first and key second.
        Assert.Equal(1, Game4DataManager.GetTemplateMaxStarNum(Normal));
        Assert.Equal([0, 1], Controller.findedItem);
    }

    [GameFact]
    public void ACollectedThingsLightGoesOutOnlyOnceItHasReachedItsChip()
    {
        var player = Open(Normal).Tap("templateBg/bowl").Wait(1).Tap("templateBg/key");
        // Searched for afresh at each call, so it gives null once the light has been removed from
        // the picture.
        Node? Light() => Controller.templateBgRT.Descendants().FirstOrDefault(node => node.Name == "Highlight");

        // Half a second of glow, then the flight of seven tenths, with the light full all the while.
        player.Wait(0.9);
        // At 0.9 seconds the thing is still in flight, as glow and flight take 1.2 together.
        Assert.Equal(1, Light()!.Alpha);
        Assert.False(Controller.Chip("key")!.finished);

        // This makes 1.45 seconds, a quarter of a second after the arrival: the chip is finished
        // and the light is partway through its fade. Half a second later the light must be gone.
        player.Wait(0.55);
        Assert.True(Controller.Chip("key")!.finished);
        Assert.InRange(Light()!.Alpha, 0.05f, 0.95f);

        player.Wait(0.5);
        Assert.Null(Light());
    }

    /// <summary>
    /// Both kinds of result panel have a window for announcing a new friend. The level has to mark
    /// the one belonging to the panel it will open, or the announcement would wait in a panel that
    /// never shows.
    /// </summary>
    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void ANewStarUnlocksWhatItBringsInTheResultPanelThatTheLevelShows(int finishiType)
    {
        var player = Start();
        ScenePath.Instance.finishiType = finishiType;
        player.PlayStory(Normal).UntilStoryLevel(null);
        // One star short of the first friend's condition, so the single star that the key earns is
        // enough to reach it.
        ScenePath.Instance.allStarCount = RoleManager.Instance.GetRoleData(1).conditionStar - 1;

        // The first star brings the first friend's stars, and the panel that will open is the one to announce her.
        player.Tap("templateBg/bowl").Wait(1).Tap("templateBg/key").Wait(1.5);
        var window = finishiType == 1 ? FinishUI.Instance!.GetDecoratePanel : FinishUI2.Instance!.GetDecoratePanel;
        Assert.True(window.showCharacter);
    }

    /// <summary>
    /// With the first kind of panel, a story level won with three stars that carry the total to 18 announces the new furniture
    /// first, offers the gift once it has closed and then tells of the garden; the result's Next then goes on.
    /// </summary>
    [GameFact]
    public void TheFirstKindsNewFurnitureComesBeforeTheGiftAndNextGoesOn()
    {
        var player = Start(new() { Settings = { [PlayerPrefsKey.FirstRoleShow] = 1 } });
        ScenePath.Instance.finishiType = LevelResultPanel.FirstType;
        player.PlayStory(Normal).UntilStoryLevel(null);
        // Collecting both things earns three stars, which carry the total from 15 to the 18 that
        // brings the furniture.
        ScenePath.Instance.allStarCount = 15;
        var level = Controller;

        player.Tap("templateBg/drawer").Wait(0.3).Tap("templateBg/apple").Wait(1.5).Tap("templateBg/bowl").Wait(1).Tap("templateBg/key");
        // The list is compared in order, so the windows must come one after another in just this
        // sequence.
        Assert.Equal(["GetDecorateWindow \"New furniture!\"", "GiftUI \"A gift!\"", "GardenTipPopPanel"], player.CloseEachInTurn());
        Assert.Equal(18, ScenePath.Instance.allStarCount);
        // The stage's level stands in no chapter's list, so Next goes on to the home screen.
        player.Tap("nextButton").UntilScene(SceneNames.Home, 10);
    }

    [GameFact]
    public void AnEmptyTapIsAMissInANormalLevelButNotInAnAdventure()
    {
        var player = Open(Normal);
        player.Tap(1200, 900);
        Assert.True(ErrorMarker.isShowing);

        // The pause lets the first miss's marker go. Its flag is static, so a marker still showing
        // would count against the adventure.
        player.Wait(1.5).PlayStory(Adventure).UntilStoryLevel(null).Tap(720, 900);
        Assert.False(ErrorMarker.isShowing);
    }

    [GameFact]
    public void ACollectedThingStaysInItsChipWhenTheLevelIsOpenedAgain()
    {
        var player = Open(Normal).Tap("templateBg/bowl").Wait(1).Tap("templateBg/key").Wait(1.5);
        var first = Controller;

        // The earlier controller is kept so that the wait can tell the reopened level from the one
        // it replaces.
        player.PlayStory(Normal).UntilStoryLevel(first);
        Assert.Equal(1, Controller.currentPickCount);
        // Lit, but not finished: its hint can still be read.
        Assert.True(player.Sees("scrollContent/key/Hilight"));
        Assert.False(Controller.Chip("key")!.finished);
        Assert.False(Controller.Item("key")!.TakesTaps);
        Assert.True(Controller.Item("key")!.Node.Active);
    }

    /// <summary>
    /// An adventure saves the state of its elements, under the template's name followed by the
    /// element's, besides the list of collected things. The reopened door must have its picture,
    /// its state and its place in the script back, and must refuse further taps.
    /// </summary>
    [GameFact]
    public void AnAdventureKeepsEachElementAsItWasLeft()
    {
        var player = Open(Adventure).Tap("templateBg/door").Wait(0.3).Tap("templateBg/coin").Wait(1.5);
        var first = Controller;

        player.PlayStory(Adventure).UntilStoryLevel(first);
        var door = Controller.Item("door")!;
        Assert.Equal(("door-open", 1, 4, false), (door.image!.Picture!.Name, door.currentState, door.eventIndex, door.canInteract));
        Assert.False(Controller.Item("coin")!.Node.Active);
        Assert.Equal([1, 0, 0], Controller.findedItem);

        // A restart from the pause panel forgets the elements' states, and what was collected.
        var second = Controller;
        player.Tap("settingBtn").UntilNode("restartBtn").Tap("restartBtn").UntilStoryLevel(second);
        // Progress reads -1 when nothing has been collected, so a restart puts this value back
        // instead of leaving the coin in the list.
        Assert.Equal("-1", Game4DataManager.GetGame4Progress(Adventure));
        Assert.Equal("", Settings.GetString(ScenePath.Instance.templateName + "door"));
        Assert.Equal(Controller.Item("door")!.Node.Name, Controller.Item("door")!.image!.Picture!.Name);
    }

    [GameFact]
    public void ADroppedCanThatMissesThePotGoesHome()
    {
        var player = Open(Adventure);
        var can = player.Find("templateBg/can");
        // The drop lands far from the pot, so the can must return to its starting place and the
        // butterfly, still inactive, must not be brought out.
        player.Drag(can.Centre, can.Centre + new System.Numerics.Vector2(900, -300), 0.5).Wait(0.2);

        Assert.Equal(can.Centre, player.Find("templateBg/can").Centre);
        Assert.False(Controller.Item("butterfly")!.Node.Active);
    }

    /// <summary>
    /// Paying for a hint on a normal level also collects the thing it is about. The count falls
    /// from 2 to 1, both in the saved data and on the button, and the apple enters the progress
    /// without being tapped in the picture.
    /// </summary>
    [GameFact]
    public void APaidHintInANormalLevelUsesItsThing()
    {
        var player = Open(Normal, new() { Settings = { ["TotalSeekPropertyNum"] = 2 } });
        player.Tap("scrollContent/apple").Wait(0.3);
        Assert.Equal(Texts.Get("ID_StoryMode_C1_Mission1_ItemLocked"), player.Text("hintBubble/Text"));
        Assert.Equal(("2", false), (player.Text("useHintBtn/Face/Num/Text"), player.Sees("useHintBtn/Face/video-badge")));

        player.Tap("useHintBtn").Wait(1.5);
        Assert.Equal(1, GameDataManager.GetTotalSeekPropertyNum());
        Assert.Equal("1", Controller.hintBubble.Find("useHint/useHintBtn/Face/Num/Text")!.Require<Label>().Text);
        Assert.Equal("apple", Game4DataManager.GetGame4Progress(Normal));
        // The record is a comma-separated list with one place for each chip; the apple's is the
        // first, and 1 marks its hint as opened.
        Assert.Equal("1", Settings.GetString(Normal + "hintRecord").Split(',')[0]);
    }

    /// <summary>
    /// Being out along one axis is enough to be unseen: the second case moves the chip only
    /// sideways, the third only upright.
    /// </summary>
    [GameTheory]
    [InlineData(0, 0, true)]
    [InlineData(5000, 0, false)]
    [InlineData(0, 300, false)]
    public void AChipCountsAsSeenOnlyWhenItLiesWholeInsideTheBar(float dx, float dy, bool seen)
    {
        Open(Normal);
        var chip = Controller.GetItemByName("apple")!;
        chip.Node.AnchoredPosition += new Vector2(dx, dy);

        Assert.Equal(seen, Controller.Contains(chip));
    }

    [GameFact]
    public void TheHintBubbleGrowsInWhenItOpensAndJoltsWhenAnotherChipFillsIt()
    {
        var player = Open(Normal);
        // A twentieth of a second catches the bubble while it is still growing; after another half
        // second it has to be at full size.
        player.Tap("scrollContent/apple").Wait(0.05);
        Assert.InRange(Controller.hintBubble.Scale.X, 0.6f, 0.99f);
        player.Wait(0.5);
        Assert.Equal(Vector2.One, Controller.hintBubble.Scale);

        player.Tap("scrollContent/key").Wait(0.05);
        Assert.True(Controller.hintBubble.Active);
        // The jolt may stretch or shrink the bubble on either axis, so the test measures the
        // distance from full size and not a direction. The bubble stays active throughout, which
        // shows that it is filled again and not reopened.
        Assert.True(Vector2.Distance(Vector2.One, Controller.hintBubble.Scale) > 0.01f);
        player.Wait(0.5);
        Assert.True(Vector2.Distance(Vector2.One, Controller.hintBubble.Scale) < 1e-4f);
    }

    [GameTheory]
    [InlineData(false, "ID_StoryMode_C1_Mission1_Item1")]
    [InlineData(true, "ID_Outfit_hair_1")]
    public void AnOpenHintReadsTheTextOfItsChapterOrOfItsEvent(bool activity, string key)
    {
        // Twenty entries, the first of them 1: the apple's hint counts as open already, so its
        // text is shown without paying.
        var player = Start(new() { Settings = { [Normal + "hintRecord"] = "1" + string.Concat(Enumerable.Repeat(",0", 19)) } });
        ScenePath.Instance.ActivityMode = activity;
        // In an event the text's key is the level's levelDec with the chip's number added, counted
        // from 1: ID_Outfit_hair becomes ID_Outfit_hair_1 for the apple.
        ScenePath.Instance.curActivityLevelData = new() { name = Normal, levelDec = "ID_Outfit_hair" };
        player.PlayStory(Normal).UntilStoryLevel(null);

        player.Tap("scrollContent/apple").Wait(0.3);
        Assert.Equal(Texts.Get(key), player.Text("hintBubble/Text"));
    }

    [GameFact]
    public void AThingCollectedOnAnEarlierVisitIsLitInTheBarAndItsHintCanBeRead()
    {
        // Progress is stored under this prefix and the level's name, so writing it before the
        // start stands for an earlier visit. The key is the second chip, which gives 0, 1 below.
        var player = Open(Normal, new() { Settings = { ["Game4Progress_" + Normal] = "key" } });
        Assert.Equal([0, 1], Controller.findedItem);
        Assert.True(player.Sees("scrollContent/key/Hilight"));
        Assert.False(player.Sees("scrollContent/apple/Hilight"));

        player.Tap("scrollContent/key").Wait(0.3);
        Assert.Equal(Texts.Get("ID_StoryMode_C1_Mission1_Item2"), player.Text("hintBubble/Text"));
        // A collected thing has no hint left to buy, so the bubble offers its text without the use
        // button.
        Assert.False(player.Sees("useHintBtn"));
    }

    [GameFact]
    public void ScriptsFollowTheirEndings()
    {
        Open(Normal);
        var drawer = Controller.Item("drawer")!;

        // Code 0 stops after one state, and code 99 is read as 0; so two taps finish the drawer.
        drawer.setClickEventType([0, 99]);
        (drawer.maxState, drawer.eventIndex, drawer.currentState) = (2, 0, 0);
        drawer.setState();
        Assert.Equal((1, true), (drawer.currentState, drawer.TakesTaps));
        drawer.setState();
        Assert.Equal((2, false), (drawer.currentState, drawer.TakesTaps));

        // A script that restarts itself at once is stopped, not followed for ever.
        drawer.setClickEventType([78]);
        // The index moves on as a script runs, so it has to be put back to the single code of the
        // new list.
        drawer.eventIndex = 0;
        drawer.setStateInfo();
        Assert.Contains(TestLog.Messages, message => message.Contains("too deeply", StringComparison.Ordinal));
    }

    [GameFact]
    public void AnElementKeepsItsRecordsListsAsWrittenBesideThoseItRuns()
    {
        Open(Normal);
        var drawer = Controller.Item("drawer")!;
        drawer.Init(new fileItemInfo
        {
            InteractEventType = [2, 99, 1],
            nextHideItem = "cat,key",
            targetShakeIndexes = "bowl",
            playAnimAuto = false,
            canInteract = true,
        });

        // The record's codes stay as written; the script runs nothing for a code it does not know.
        Assert.Equal([2, 99, 1], drawer.clickEventType);
        // The unknown 99 is replaced by 0 and not dropped, so the 1 after it keeps its place and
        // an index means the same in both lists.
        Assert.Equal([2, 0, 1], drawer.interactEventTypeList);
        Assert.Equal(("cat,key", "bowl"), (drawer.nextHideItem, drawer.targetShakeIndexes));
        // The record's names are split at the commas for use, while the text itself is kept as it
        // was; a single name makes a list of one.
        Assert.Equal(["cat", "key"], drawer.nextHideItems);
        Assert.Equal(["bowl"], drawer.targetShakeIds);
        Assert.False(drawer.playAnimAuto);
    }

    [GameFact]
    public void ALevelOfTheNewYearEventKeepsItsStarsWithTheEvent()
    {
        var player = Start();
        ScenePath.Instance.newNewYearMode = true;
        // Three stars in the ordinary store, which the event must neither read nor change:
        // CheckStars still begins at 0, and the star earned below goes to the event's store alone.
        Game4DataManager.SetTemplateMaxStarNum(Normal, 3);
        player.PlayStory(Normal).UntilStoryLevel(null);
        Assert.Equal(0, Controller.CheckStars());

        player.Tap("templateBg/bowl").Wait(1).Tap("templateBg/key").Wait(1.5);
        Assert.Equal((1, 3), (NewYearGameDataManager.GetTemplateMaxStarNum(Normal), Game4DataManager.GetTemplateMaxStarNum(Normal)));
        Assert.Equal(1, Controller.CheckStars());
    }

    [GameFact]
    public void ATimedLevelShowsItsClockInPlaceOfTheStarsAndTheNextButton()
    {
        var player = Start().PlayStory(Normal, timed: true).UntilStoryLevel(null);
        Assert.Equal("03:00", player.Text("CountDownLbl"));
        Assert.False(player.Sees("TopBar/Area1/Stars") || player.Sees("nextBtn"));

        // The tenth beyond five seconds makes sure that the fifth tick has passed: 180 - 5 leaves
        // 175 seconds, shown as 02:55.
        player.Wait(5.1);
        Assert.Equal("02:55", player.Text("CountDownLbl"));
    }

    /// <summary>
    /// The clock counts the whole seconds spent, and the label shows what is left of 180. Thirty
    /// seconds in the pause panel add nothing, so the count stays at 5 and goes on to 10 after the
    /// panel has closed.
    /// </summary>
    [GameFact]
    public void ThePauseHoldsATimedLevelsClock()
    {
        var player = Start().PlayStory(Normal, timed: true).UntilStoryLevel(null).Wait(5.1);
        player.Tap("settingBtn").UntilNode("continueBtn").Wait(30);
        Assert.Equal((5, "02:55"), (Controller.curCostTimer, player.Text("CountDownLbl")));

        player.Tap("continueBtn").UntilGone("PausePanel").Wait(5.1);
        Assert.Equal((10, "02:50"), (Controller.curCostTimer, player.Text("CountDownLbl")));
    }

    [GameFact]
    public void ATimedLevelLastsThreeMinutesAndKeepsItsBestStars()
    {
        var player = Start().PlayStory(Normal, timed: true).UntilStoryLevel(null);
        Assert.Equal(180, Controller.countDownMaxTimer);

        Game4DataManager.SetTemplateMaxStarNum(Normal, 3);
        // The whole level is collected after about 128 seconds, within the limit of 180. By count
        // alone that would be three stars, but a timed level also weighs the time spent and gives
        // one, which must not overwrite the three saved before.
        player.Wait(125).Tap("templateBg/drawer").Wait(0.3).Tap("templateBg/apple").Wait(1.5)
            .Tap("templateBg/bowl").Wait(1).Tap("templateBg/key").UntilNode("backHomeButton");
        Assert.Equal(1, FinishUI2.Instance!.curStarCount);
        Assert.Equal(3, Game4DataManager.GetTemplateMaxStarNum(Normal));
    }
}
