using System.Numerics;
using Vellisco.Engine.Input;
using Vellisco.Engine.Json;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Rewards;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;
using Vellisco.Game.Tests.HiddenObject.Level;
using Vellisco.Game.Tests.Puzzles.Differences;
using Vellisco.Game.Tests.Puzzles.Jigsaw;
using Vellisco.Game.Tests.Story.Level;

namespace Vellisco.Game.Tests.Content;

/// <summary>
/// Every shipped hidden-object, spot-the-difference and jigsaw level, of the home lists, the festivals and the chapters, played to three
/// stars by taps and drags as a player would. A level that cannot be won, or that asks for a text, sound or animation that
/// is not packaged, fails here. Scripted story levels are played by their own scripts, in the story tests.
/// </summary>
public sealed class EveryLevelTests
{
    [GameFact]
    public void EveryHiddenObjectLevelIsWonWithThreeStars()
    {
        var player = LevelStage.Start();
        var catalogue = MyDataSourceMgr.Instance;
        PlayEach(player, catalogue.game1FreeList.Concat(catalogue.game1UpdateList).Concat(catalogue.game1RewardList).Concat(catalogue.gameNewYearFreeList),
            50, level => player.GetInt(Game1PlayerPrefsKey.templateMaxStarNumKey + level.name) ?? 0, level =>
            {
                var old = Game1Controller.instance;
                LevelStage.Play(player, level).UntilNewLevel(old).FindAll();
            });
    }

    [GameFact]
    public void EveryChristmasLevelIsWonWithThreeStars()
    {
        var player = LevelStage.Start();
        var levels = JsonRecords.ReadList<ActivityLevelData>(SAUtil.getJsonContent(ChrismasLevelView.CacheFile, ChrismasLevelView.PackagedTable)) ?? [];
        var director = ScenePath.Instance;
        PlayEach(player, levels.Select(level => level.getJigsawItemData()), 4, level => player.GetInt(Game1PlayerPrefsKey.templateMaxStarNumKey + level.name) ?? 0, level =>
        {
            var old = Game1Controller.instance;
            director.curActivityLevelData = levels.First(each => each.name == level.name);
            (director.storyMode, director.newNewYearMode, director.newWuYiMode, director.ActivityMode) = (false, false, false, true);
            director.gameType = GameType.Normal;
            Assert.True(director.PlayActivityLevel(level));
            player.UntilNewLevel(old).FindAll();
        });
    }

    [GameFact]
    public void EverySpotTheDifferenceLevelIsWonWithThreeStars()
    {
        var player = LevelStage.Start(DifferencesStage.Taught());
        PlayEach(player, MyDataSourceMgr.Instance.game3FreeList, 12, level => Game3DataManager.Best[level.name], level =>
        {
            DifferencesStage.Play(player, level).UntilNewLevel(Game3Controller.Instance);
            FindDifferences(player);
        });
    }

    [GameFact]
    public void EveryJigsawIsWonWithThreeStars()
    {
        var player = JigsawStage.Open();
        PlayEach(player, MyDataSourceMgr.Instance.game2FreeList, 12, level => Game2DataManager.Best[level.name], level =>
        {
            player.OpenLevel(level.name);
            PlaceAll(player);
        });
    }

    [GameFact]
    public void EveryJigsawAndSpotTheDifferenceOfTheChaptersIsWonWithThreeStars()
    {
        var player = StoryStage.Start(DifferencesStage.Taught(new() { Settings = { ["Game2TutorialEnableState"] = 0 } }));
        var levels = new[] { contentType.story, contentType.character, contentType.travel }
            .SelectMany(kind => Game4Story.Instance.ChaptersOf(kind)).SelectMany(chapter => chapter.jigSawItemData)
            .Where(level => level.gameType is ContentListItemCell.DifferencesType or ContentListItemCell.JigsawType);
        PlayEach(player, levels, 10, level => Game4DataManager.Best[level.name], level =>
        {
            var (oldJigsaw, oldDifferences) = (Game2Controller.Instance, Game3Controller.Instance);
            ContentListItemCell.Play(level);
            if (level.gameType == ContentListItemCell.JigsawType)
            {
                player.UntilNewLevel(oldJigsaw);
                PlaceAll(player);
            }
            else
            {
                player.UntilNewLevel(oldDifferences);
                FindDifferences(player);
            }
        });
    }

    /// <summary>Each piece dragged home, at most twice; one that will not stay there leaves the level with too few stars.</summary>
    private static void PlaceAll(Player player)
    {
        var tried = new Dictionary<Game2TextureGroup, int>();
        while (JigsawStage.TrayPieces().Where(piece => tried.GetValueOrDefault(piece) < 2).ToList() is [var piece, ..])
        {
            tried[piece] = tried.GetValueOrDefault(piece) + 1;
            LiftHome(player, piece);
        }

        player.Wait(1);
    }

    /// <summary>Each difference tapped on the copy that does not show it.</summary>
    private static void FindDifferences(Player player)
    {
        foreach (var difference in DifferencesStage.Level3.upperCompareImageComponent!.allDifferentiaList.ToList())
            player.Tap(player.Spot(difference.Node.Name, upper: !difference.GetSelfImageVisibleState())).Wait(0.3);
    }

    /// <summary>
    /// A piece lifted out of the tray upwards and then carried to its home, as a finger does: a straight drag to a home
    /// low on the board starts sideways, which scrolls the tray instead.
    /// </summary>
    private static void LiftHome(Player player, Game2TextureGroup piece)
    {
        var level = JigsawStage.Level2;
        if (!piece.detachedState)
        {
            level.AdjustScrollViewContentPosition(piece);
            player.Wait(0.2);
        }

        var cells = piece.selfOffsetIndexList.Select(offset => new GridIndex(piece.minRowIndex, piece.minColumeIndex) + offset).ToList();
        var hang = level.originalTextureUnitWorldSize * 0.5f * (piece.Rows + 0.5f);
        var from = JigsawStage.ScreenOf(piece.Node.WorldPosition);
        var to = JigsawStage.ScreenOf(Game2TextureGroup.GetGridNodesCenter(level, cells) - new Vector2(0, hang));
        var lifted = from - new Vector2(0, 200);
        InputQueue.PointerDown(0, Flip(from));
        player.Step();
        for (var step = 1; step <= 30; step++)
        {
            InputQueue.PointerMove(0, Flip(step <= 10 ? Vector2.Lerp(from, lifted, step / 10f) : Vector2.Lerp(lifted, to, (step - 10) / 20f)));
            player.Step();
        }

        InputQueue.PointerUp(0, Flip(to));
        player.Step().Wait(0.6);
    }

    private static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);

    private static void PlayEach(Player player, IEnumerable<JigSawItemData> listed, int atLeast, Func<JigSawItemData, int> best, Action<JigSawItemData> win)
    {
        var levels = listed.DistinctBy(level => level.name).ToList();
        Assert.True(levels.Count >= atLeast, $"Only {levels.Count} levels are listed.");

        // What the start logged before the text table was ready is the start's business, not a level's.
        var before = TestLog.Messages.Count;
        var failures = new List<string>();
        foreach (var level in levels)
        {
            try
            {
                win(level);
            }
            catch (Exception exception) when (exception is Xunit.Sdk.XunitException)
            {
                failures.Add($"{level.name}: {exception.Message}");
                break;
            }

            if (best(level) is not 3 and var stars)
                failures.Add($"{level.name}: {stars} stars");
        }

        failures.AddRange(TestLog.Messages.Skip(before).Where(message => message.Contains("not find", StringComparison.Ordinal)).Distinct());
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}
