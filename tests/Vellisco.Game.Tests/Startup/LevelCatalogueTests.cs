using System.Text.Json.Nodes;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Rewards;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Startup;

/// <summary>What the catalogue makes of a downloaded level list and of the player's progress, on the day it is built.</summary>
public sealed class LevelCatalogueTests
{
    private static MyDataSourceMgr Catalogue => MyDataSourceMgr.Instance;

    /// <summary>
    /// Reward slots 0 and 3 are unlocked, so they keep their old levels and the rest show the new ones. Of the released levels,
    /// "u1" is in the update list and the queue and is taken once, from the update list; "u3" is only queued. Both leave the
    /// queue, join the free list behind its twenty levels, and count towards no played level.
    /// </summary>
    [GameFact]
    public void RewardSlotsReleasedLevelsAndTheLastPlayedLevelComeFromTheStoredProgress()
    {
        var (player, _) = Build(
            new JsonObject
            {
                ["Local"] = Entries(Enumerable.Range(1, 20).Select(n => $"f{n:00}")),
                ["New"] = Entries(["u1", "u2"]),
                ["Top"] = Entries(["u1", "u3", "u4"]),
                ["Reward"] = Entries(Enumerable.Range(0, 6).Select(n => $"r{n}")),
                ["New_Reward"] = Entries(Enumerable.Range(0, 8).Select(n => $"n{n}")),
            },
            Stories([1, 1]),
            () =>
            {
                GameDataManager.setDailyLevel("u1|u3", saveToBot: false);
                GameDataManager.SetTemplateUnlockState("r0", true);
                GameDataManager.SetTemplateUnlockState("r3", true);
                foreach (var level in new[] { "f01", "f04", "f08", "u3" })
                    Game1DataManager.SetTemplateMaxStarNum(level, 2);
            });

        Assert.Equal(["r0", "n1", "n2", "r3", "n4", "n5", "n6", "n7"], Names(Catalogue.game1CurrentRewardList));
        Assert.Equal(["u1", "u3"], Names(Catalogue.game1HasUpdateList));
        Assert.Same(Catalogue.game1UpdateList[0], Catalogue.game1HasUpdateList[0]);
        Assert.Equal(["u4"], Names(Catalogue.game1TopUpdateList));
        Assert.Equal(["u1", "u2"], Names(Catalogue.game1UpdateList));

        Assert.Equal(22, Catalogue.game1FreeList.Count);
        Assert.Equal(Enumerable.Range(1, 22), Catalogue.game1FreeList.Select(level => level.sequence));
        Assert.Equal(["u1", "u3"], Names(Catalogue.game1FreeList[20..]));

        // The released "u3" has stars, but only the free levels count: f08 was the last played, and f09 is next.
        Assert.Equal((7, 9, 20), (Catalogue.currenPlayMaxLevel, ScenePath.Instance.currenPlayMaxLevel, ScenePath.Instance.allGame1Level));
        Assert.Equal(8, ScenePath.Instance.allStarCount);
        Assert.Equal(8, player.GetInt("allStar"));
        Assert.Equal(["load delegate 1", "load delegate 2"], player.Log.Where(line => line.StartsWith("load delegate", StringComparison.Ordinal)));

        // Saving the released levels numbers them from 41, and the next start finds them by their saved records.
        Catalogue.SaveHasUpdateList(Catalogue.game1HasUpdateList);
        Assert.Equal([41, 42], Catalogue.game1HasUpdateList.Select(level => level.sequence));
        Assert.Equal(["u1", "u3"], Names(JigSawDataSet.Read(player.GetString("Game1HasUpdateList"))));
    }

    /// <summary>Without a queue of its own, the update list is the queue: a released level leaves both.</summary>
    [GameFact]
    public void WithoutAQueueTheReleasedLevelsLeaveTheUpdateList()
    {
        Build(
            new JsonObject { ["Local"] = Entries(["f01"]), ["New"] = Entries(["u1", "u2"]), ["Reward"] = Entries(["r0"]) },
            Stories([1]),
            () => GameDataManager.setDailyLevel("u2", saveToBot: false));

        Assert.Same(Catalogue.game1UpdateList, Catalogue.game1TopUpdateList);
        Assert.Equal(["u1"], Names(Catalogue.game1UpdateList));
        Assert.Equal(["f01", "u2"], Names(Catalogue.game1FreeList));
        Assert.Equal(["r0"], Names(Catalogue.game1CurrentRewardList));
    }

    /// <summary>
    /// A chapter is a run of levels of one stage, counted where it ends: a stage that comes back after another is a chapter of
    /// its own. Only the first level of each run has a star.
    /// </summary>
    [GameFact]
    public void EachRunOfAStageIsAChapterWithItsOwnFinishedCount()
    {
        var (_, calls) = Build(
            new JsonObject { ["Local"] = Entries(["f01"]), ["Reward"] = Entries(["r0"]) },
            Stories([1, 1], [2, 2, 2], [1]),
            () =>
            {
                foreach (var level in new[] { "g4-1-1", "g4-2-1", "g4-3-1" })
                    Game4DataManager.SetTemplateMaxStarNum(level, 1);
            });

        Assert.Equal([1, 1, 1], ScenePath.Instance.storyStageFinishCount);
        Assert.Equal([0, 2, 5], Catalogue.StageTitleIndex);
        Assert.Equal(
            ["""{"chapter1_complete_level":1}""", """{"chapter2_complete_level":1}""", """{"chapter1_complete_level":1}"""],
            calls.Where(call => call.Contains("_complete_level", StringComparison.Ordinal)).Select(call => call.Split(' ', 2)[1]));
    }

    /// <summary>The story element query hands out new empty collections and starts its pick counts again.</summary>
    [GameFact]
    public void TheElementQueryGivesEmptyCollectionsAndCountsWhatWasPicked()
    {
        Build(new JsonObject { ["Local"] = Entries(["f01"]), ["Reward"] = Entries(["r0"]) }, Stories([1]), () => { });
        Catalogue.collectedObjs["key"] = "key";

        Catalogue.GetAllPuzzleElements(out var elements, out var items);
        Catalogue.GetAllPuzzleElements(out var others, out _);

        Assert.Empty(elements);
        Assert.Empty(items);
        Assert.NotSame(elements, others);
        Assert.Equal((0, 1), (Catalogue.allNeedPickCount, Catalogue.currentPickCount));
    }

    /// <summary>The saved form keeps all sixteen members, by their names and in their order, and reads back whole.</summary>
    [Fact]
    public void ASavedListKeepsEveryMemberOfItsLevelsInOrder()
    {
        var level = new JigSawItemData
        {
            name = "g1-041",
            isLocalTemp = "remote",
            businessType = 1,
            sequence = 41,
            remote = 7,
            LevelTitle = "Harbour",
            gameType = 2,
            canDrag = true,
            level = 3,
            collectionType = 2,
            stage = 4,
            version = 15,
            type = 1,
            titleKey = "t",
            needScale = true,
            unlockType = 9,
        };
        var text = JigSawDataSet.Write([level, new JigSawItemData()]);

        var template = JsonNode.Parse(text)!["template"]!.AsArray();
        Assert.Equal(
            ["name", "isLocalTemp", "businessType", "sequence", "remote", "LevelTitle", "gameType", "canDrag", "level", "collectionType",
                "stage", "version", "type", "titleKey", "needScale", "unlockType"],
            template[0]!.AsObject().Select(member => member.Key));
        Assert.Equal("", (string?)template[1]!["LevelTitle"]);
        Assert.Equivalent(level, JigSawDataSet.Read(text)[0], strict: true);
    }

    /// <summary>
    /// Each mode's current level is held to its list, and the highest level is raised to it. A hidden-object level just past the
    /// free ones falls back to the highest; a spot-the-difference level far past the end becomes the one after the last. The saved
    /// jigsaw list keeps its places up to the level after the current one, and the merge is saved for the next start.
    /// </summary>
    [GameFact]
    public void TheListsAreHeldToTheStoredLevelsAndMergedWithTheSavedOnes()
    {
        var options = new PlayerOptions
        {
            Settings = { ["Game_1CurrentLocalLevel"] = 6, ["Game_1HighestLevel"] = 3, ["Game2CurrentLocalLevel"] = 12, ["Game2HighestLevel"] = 5 },
            Files = { ["game2.local"] = Entries(Enumerable.Range(0, 30).Select(n => $"o{n:00}")).ToJsonString() },
        };
        options.Settings["Game3CurrentLocalLevel"] = 50;
        options.Settings["Game3HighestLevel"] = 2;
        var (player, _) = Build(
            new JsonObject { ["Local"] = Entries(Enumerable.Range(1, 5).Select(n => $"f{n:00}")), ["Reward"] = Entries(["r0"]) },
            Stories([1]),
            () => { },
            new JsonObject
            {
                ["G2"] = new JsonObject { ["Local"] = Entries(Enumerable.Range(0, 40).Select(n => $"n{n:00}")) },
                ["G3"] = new JsonObject { ["Local"] = Entries(["d1", "d2", "d3", "d4"]) },
            },
            options);

        Assert.Equal((3, 3, 5), (Catalogue.game1CurrentLevel, Catalogue.game1HighestLevel, Catalogue.game1MaxLocalLevel));
        Assert.Equal((12, 12, 40), (Catalogue.game2CurrentLevel, Catalogue.game2HighestLevel, Catalogue.game2MaxLocalLevel));
        Assert.Equal((5, 5, 4), (Catalogue.game3CurrentLevel, Catalogue.game3HighestLevel, Catalogue.game3MaxLocalLevel));
        Assert.Equal((3, 12, 5), (player.GetInt("Game_1HighestLevel"), player.GetInt("Game2HighestLevel"), player.GetInt("Game3HighestLevel")));

        string[] merged = [.. Enumerable.Range(0, 13).Select(n => $"o{n:00}"), .. Enumerable.Range(13, 27).Select(n => $"n{n:00}")];
        Assert.Equal(merged, Names(Catalogue.game2FreeList));
        Assert.Equal(Enumerable.Range(1, 40), Catalogue.game2FreeList.Select(level => level.sequence));
        Assert.Equal(merged, JsonNode.Parse(player.Data.Read("game2.local"))!.AsArray().Select(entry => (string?)entry!["name"]));
        Assert.Equal((1, 1), (player.GetInt("game2Local_Saved_0622"), player.GetInt("game3Local_Saved_0622")));
    }

    /// <summary>
    /// A New Year level made for a later version of the game is left out; the others are titled by their place in the list, and
    /// their stars count towards the total. Without New Year levels the list stays empty.
    /// </summary>
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void NewYearLevelsOfThisVersionAreTitledInTurnAndTheirStarsCount(bool listed)
    {
        JsonObject entry(string name, int? version) => new()
        {
            ["name"] = name,
            ["sequence"] = 1,
            ["level"] = 1,
            ["gameType"] = 6,
            ["canDrag"] = false,
            ["stage"] = 1,
            ["version"] = version,
        };
        var festival = new JsonObject { ["G8"] = new JsonObject { ["Local"] = new JsonArray(entry("ny1", null), entry("ny2", 16), entry("ny3", 15)) } };
        Build(
            new JsonObject { ["Local"] = Entries(["f01"]), ["Reward"] = Entries(["r0"]) },
            Stories([1]),
            () => NewYearGameDataManager.SetTemplateMaxStarNum("ny3", 2),
            listed ? festival : null);

        Assert.Equal(listed ? ["ny1", "ny3"] : [], Names(Catalogue.gameNewYearFreeList));
        string[] titles = listed ? ["The lantern street", Texts.Get("ID_SpringFestival_mission_wuyi_title2")] : [];
        Assert.Equal(titles, Catalogue.gameNewYearFreeList.Select(level => level.LevelTitle));
        Assert.Equal(listed ? 2 : 0, ScenePath.Instance.allStarCount);
    }

    /// <summary>The saved entries up to the index after the current level, then the new list's from where the saved ones end.</summary>
    [Theory]
    [InlineData(30, 40, 12, 13, 27)]
    [InlineData(30, 25, 5, 6, 19)]
    [InlineData(30, 25, 26, 30, 0)]
    [InlineData(10, 40, 20, 10, 30)]
    public void AMergeKeepsTheSavedLevelsUpToTheCurrentOne(int saved, int fresh, int current, int kept, int added)
    {
        var merged = MyDataSourceMgr.CombineItemDataList(
            Entries(Enumerable.Range(0, saved).Select(n => $"o{n}")), Entries(Enumerable.Range(0, fresh).Select(n => $"n{n}")), current + 1);

        Assert.Equal(
            Enumerable.Range(0, kept).Select(n => $"o{n}").Concat(Enumerable.Range(kept, added).Select(n => $"n{n}")),
            merged.Select(entry => (string?)entry!["name"]));
    }

    /// <summary>The catalogue built from a downloaded list, after <paramref name="progress"/> is stored; and its plug-in calls.</summary>
    private static (Player Player, List<string> Calls) Build(
        JsonObject hiddenObjects, JsonArray stories, Action progress, JsonObject? otherModes = null, PlayerOptions? options = null)
    {
        var list = new JsonObject
        {
            ["G1"] = hiddenObjects,
            ["G4_newUI"] = new JsonObject
            {
                ["Local"] = new JsonObject { ["story"] = stories, ["character"] = new JsonArray(), ["travel"] = new JsonArray() },
            },
        };
        foreach (var (mode, lists) in otherModes ?? [])
            list[mode] = lists!.DeepClone();

        options ??= new();
        options.Files[LevelListFile.CacheFile] = list.ToJsonString();
        var player = Player.Start(options with { Boot = Boot });
        progress();

        // The language table is read as the start scene would have read it by now, for the titles.
        GPLocalizeMgr.instance.InitMultilanguage();
        var calls = RecordingPlugin.Install().During(() =>
        {
            Scene.Root.Add(new MyDataSourceMgr());
            player.Until(() => MyDataSourceMgr.Exists && Catalogue.TablesLoaded);
        });
        return (player, calls);
    }

    private static void Boot()
    {
        VelliscoGame.Start();
        Scene.Persistent.Add(new Game4Story()).Init("");
        ScenePath.Instance.Init();
    }

    private static JsonArray Entries(IEnumerable<string> names) => [.. names.Select(name => new JsonObject
    {
        ["name"] = name,
        ["isLocalTemp"] = "local",
        ["businessType"] = 0,
        ["sequence"] = 1,
    })];

    /// <summary>One chapter a group, with one level a stage; chapter n's levels are g4-n-1, g4-n-2 and on.</summary>
    private static JsonArray Stories(params int[][] chapters) => [.. chapters.Select((stages, index) => new JsonObject
    {
        ["sortStage"] = index + 1,
        ["name"] = $"ID_StoryChapter{index + 1}_name",
        ["item"] = new JsonArray([.. stages.Select((stage, position) => new JsonObject
        {
            ["name"] = $"g4-{index + 1}-",
            ["sequence"] = position + 1,
            ["level"] = position + 1,
            ["gameType"] = 0,
            ["canDrag"] = false,
            ["stage"] = stage,
        })]),
    })];

    private static List<string> Names(IEnumerable<JigSawItemData> levels) => [.. levels.Select(level => level.name)];
}
