/*
 * Tests how Game4Story turns the level list's JSON into story, friend and journey chapters, and
 * how it answers questions about stars, open levels, new levels and the next level. Built boots
 * the game briefly and feeds a text to a fresh Game4Story, so results come from the small list
 * here unless the text is unusable. What opens a level lies outside that object: stars in
 * Game4DataManager, friends' favour behind ChapterRoles.Lookup and journey progress in Settings.
 * The tests change that state between calls and ask again.
 */
using Vellisco.Engine.Json;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Story.Chapters;

public sealed class CatalogueTests
{
    /// <summary>Two story chapters (the second without levels), a friend's chapter of three levels and two journeys.</summary>
    private const string Chapters = """
        { "G4_newUI": { "Local": {
          "story": [
            { "sortStage": 1, "name": "A", "item": [ {"name": "g4-7-0", "sequence": 1, "level": 1, "gameType": 1, "canDrag": false, "stage": 1},
                                                     {"name": "g4-7-0", "sequence": 2, "level": 2, "gameType": 0, "canDrag": true, "stage": 1} ] },
            { "sortStage": 2, "name": "B" },
            { "sortStage": 3, "name": "C", "item": [ {"name": "g4-9-0", "sequence": 1, "level": 1, "gameType": "5", "canDrag": false, "stage": 3},
                                                     {"name": "g4-9-0", "sequence": 2, "level": 2, "gameType": 4, "canDrag": false, "stage": 3} ] }
          ],
          "character": [
            { "sortStage": 1, "name": "F", "item": [ {"name": "g4-71-0", "sequence": 1, "level": 1, "gameType": 5, "canDrag": false, "stage": 21},
                                                     {"name": "g4-71-0", "sequence": 2, "level": 2, "gameType": 5, "canDrag": false, "stage": 21},
                                                     {"name": "g4-71-0", "sequence": 3, "level": 3, "gameType": 5, "canDrag": false, "stage": 21} ] }
          ],
          "travel": [
            { "sortStage": 1, "name": "T1", "item": [ {"name": "g4-81-0", "sequence": 1, "level": 1, "gameType": 5, "canDrag": false, "stage": 41},
                                                      {"name": "g4-81-0", "sequence": 2, "level": 2, "gameType": 4, "canDrag": false, "stage": 41} ] },
            { "sortStage": 2, "name": "T2", "item": [] }
          ]
        } } }
        """;

    /// <summary>
    /// The returned story is an object of its own beside Game4Story.Instance, so chapters loaded by
    /// the start itself do not mix with those of the text.
    /// </summary>
    private static Game4Story Built(string text)
    {
        Player.Start(new() { Boot = VelliscoGame.Start }).Wait(0.2);
        var story = new Game4Story();
        story.Init(text);
        return story;
    }

    [GameFact]
    public void TheChaptersCountTheirStarsAndAnEmptyOneHasNone()
    {
        var story = Built(Chapters);
        // The chapter without levels still counts, so chapter 3 keeps its number.
        Assert.Equal((3, 1, 2), (story.game4StoryList.Count, story.game4CharacterList.Count, story.game4TravelList.Count));
        // A level's name is its item name followed by its sequence: g4-9-0 and 1 give g4-9-01. The
        // first level's type is written as the text "5" and must load like a number.
        Assert.Equal(["g4-9-01", "g4-9-02"], story.GetTagerList(contentType.story, 3).Select(level => level.name));
        Assert.Equal((0, 0, false), (story.GetAllLevel(contentType.story, 2), story.GetChapterTotalStarCount(contentType.story, 2), story.GetCurListNewState(contentType.story, 2)));

        Game4DataManager.SetTemplateMaxStarNum("g4-7-01", 2);
        Game4DataManager.SetTemplateMaxStarNum("g4-71-01", 3);
        Game4DataManager.SetTemplateMaxStarNum("g4-81-02", 1);
        // Two levels at three stars each give the total of 6; 2 of them are earned, on one
        // finished level.
        Assert.Equal((2, 6, 1), (story.GetChapterStarCount(contentType.story, 1), story.GetChapterTotalStarCount(contentType.story, 1), story.GetFinishedLevel(contentType.story, 1)));
        // The 4 is the friend's 3 stars and the journey's 1; the 2 from the story chapter are not
        // in it.
        Assert.Equal(4, story.GetChapterListStarsCount());
    }

    [GameFact]
    public void EachKindOpensItsLevelsByItsOwnRule()
    {
        var story = Built(Chapters);
        var (first, second) = (story.GetTagerList(contentType.story, 3)[0], story.GetTagerList(contentType.story, 3)[1]);
        // No level has a star yet: the chapter's first level is open all the same, even in chapter
        // 3, while the second waits for a star on the first.
        Assert.True(story.GetItemUnlockState(first));
        Assert.False(story.GetItemUnlockState(second));
        Game4DataManager.SetTemplateMaxStarNum(first.name, 1);
        Assert.True(story.GetItemUnlockState(second));

        // The lambda captures this variable, so raising it to 3 changes what the next lookup
        // reports. The list grows with it, from two of the friend's levels to all three.
        var favour = 2;
        ChapterRoles.Lookup = role => role == 1 ? new RoleFacts(1, "role1", favour, 0, 100, false, 15) : null;
        Assert.Equal(2, story.GetUsedLevelItemList(contentType.character, 1).Count);
        favour = 3;
        Assert.Equal(3, story.GetUsedLevelItemList(contentType.character, 1).Count);

        // The journeys here are numbered 1 and 2, so progress stored under 0 or 3 must not count,
        // however high. A mere 1 under journey 2 is then enough.
        Settings.SetInt("travelGamePass0", 5);
        Settings.SetInt("travelGamePass3", 5);
        Assert.False(story.GetItemListState(0) || story.GetItemListState(3) || story.GetTrvaelState());
        Settings.SetInt("travelGamePass2", 1);
        Assert.True(story.GetTrvaelState());
    }

    [GameFact]
    public void TheNextLevelOfAFriendOrJourneyMustBeOpen()
    {
        var story = Built(Chapters);
        ChapterRoles.Lookup = _ => new RoleFacts(1, "role1", 9, 0, 100, false, 15);
        var friend = story.GetTagerList(contentType.character, 1);
        // Favour 9 is more than the three levels need, so null here means that the third is the
        // last and not that the next is locked.
        Assert.Null(story.GetNextItemData(friend[2]));
        ChapterRoles.Lookup = _ => new RoleFacts(1, "role1", 2, 0, 100, false, 15);
        Assert.Same(friend[1], story.GetNextItemData(friend[0]));

        var journey = story.GetTagerList(contentType.travel, 1);
        Settings.SetInt("travelGamePass1", 1);
        // The stored progress must reach the next level's number: 1 gives nothing after level 1, 2
        // gives level 2.
        Assert.Null(story.GetNextItemData(journey[0]));
        Settings.SetInt("travelGamePass1", 2);
        Assert.Same(journey[1], story.GetNextItemData(journey[0]));
        Assert.Null(story.GetNextItemData(story.GetTagerList(contentType.story, 1)[0]));
    }

    [GameFact]
    public void ANewLevelIsOneThatCanBePlayedAndWasNeverOpened()
    {
        var story = Built(Chapters);
        Assert.True(story.GetCurListNewState(contentType.story, 1));
        // Storing -1 is enough to mark g4-7-01 as opened. Its chapter then has nothing new,
        // because g4-7-02 is still locked, but AnyStage goes on to find g4-9-01.
        Game4DataManager.setGame4Progress("g4-7-01", "-1");
        Assert.False(story.GetCurListNewState(contentType.story, 1));
        Assert.True(story.GetCurListNewState(contentType.story, Game4Story.AnyStage));

        // Friends not met have nothing open, unless everything is opened for testing.
        Assert.False(story.GetCurListNewState(contentType.character, Game4Story.AnyStage));
        ScenePath.Instance.isFullUnlock = true;
        Assert.True(story.GetCurListNewState(contentType.character, Game4Story.AnyStage));
    }

    [GameFact]
    public void TheStoryLevelsReachTheContentCatalogueAsOneListInChapterOrder()
    {
        // LoadGame4FreeList replaces a list inside MyDataSourceMgr, so the catalogue must have
        // finished loading before it is called.
        Player.Start(new() { Boot = VelliscoGame.Start }).Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);
        var story = new Game4Story();
        story.Init(Chapters);
        Assert.Equal([2, 0, 2], story.game4StoryList.Select(chapter => chapter.itemData.Count));
        // itemData keeps the raw entries, whose name does not have the sequence added yet.
        Assert.Equal("g4-9-0", story.game4StoryList[2].itemData[0].Text("name"));

        // The catalogue's list gives way to the chapters' one, emptied, so that nothing that still holds it counts a level twice.
        var catalogue = MyDataSourceMgr.Instance;
        var old = catalogue.game4FreeList;
        story.LoadGame4FreeList();
        Assert.Empty(old);
        Assert.Equal(["g4-7-01", "g4-7-02", "g4-9-01", "g4-9-02"], catalogue.game4FreeList.Select(level => level.name));
        // The catalogue holds the chapters' own level objects and not copies, so a change made
        // through one is seen through the other.
        Assert.Same(story.game4StoryList[0].jigSawItemData[0], catalogue.game4FreeList[0]);

        // Handing the same list over again keeps it.
        story.LoadGame4FreeList();
        // The first call emptied the list it replaced. On the second call that would be the very
        // list being handed over, and emptying it would leave 0 levels instead of 4.
        Assert.Equal(4, catalogue.game4FreeList.Count);
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("""{ "G1": {} }""")]
    [InlineData("""{ "G4_newUI": { "Local": { "story": [ { "sortStage": 1, "item": [ { "name": "../x", "sequence": 1 } ] } ] } } }""")]
    public void ATextWithoutUsableChaptersGivesWayToThePackagedOne(string text)
    {
        // The texts fail in three ways: nothing at all, no G4_newUI part, and a sole level whose
        // name climbs out of its folder. Each must end with the packaged chapters, recognised by
        // g4-1-01 and by four journeys.
        var story = Built(text);
        Assert.True(story.dataLoadState);
        Assert.Equal("g4-1-01", story.GetTagerList(contentType.story, 1)[0].name);
        Assert.Equal(4, story.game4TravelList.Count);
    }
}
