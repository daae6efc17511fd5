/*
 * Plays the garden's growth through its sign: stars fill the progress, a tap raises the level or
 * opens a tip, and the flowers follow. Level prepares the saved state, GardenStage.Open turns it
 * and a star count into a running garden, and the tests then tap, wait and read settings, texts
 * and flowers. Stars live in ScenePath, while the level is saved under two settings that must
 * agree.
 */
using System.Reflection;
using Vellisco.Engine.Animation;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using static Vellisco.Game.Tests.House.GardenStage;

namespace Vellisco.Game.Tests.House;

public sealed class GardenLevelTests
{
    [GameTheory]
    [InlineData(0, 14, false, false)]
    [InlineData(0, 15, false, true)]
    [InlineData(1, 15, true, false)]
    [InlineData(1, 29, true, false)]
    [InlineData(1, 30, false, true)]
    public void TheSignShowsTheWayToTheNextLevel(int level, int stars, bool bar, bool ready)
    {
        // At level 0 the sign stays bare until 15 stars. At level 1 the bar runs from 15 to 30
        // stars and gives way to the ready sign there, so 29 stars read as 14/15.
        var player = Open(Level(level), stars);

        Assert.Equal(bar, player.Sees("huapai/progress"));
        Assert.Equal(ready, player.Sees("huapai/ready"));
        Assert.Equal(level > 0 || stars >= 15, player.Sees("huapai/levelText"));
        Assert.Equal(level == 0 ? MathF.Min(1, stars / 15f) : (stars - 15) / 15f, Garden.progress, 3);
        if (ready)
            Assert.Equal(new TrackEntry(0, "upgrate_loop", true), Garden.Node.Find("huapai/ready")?.Get<Skeleton>()?.Current());
    }

    /// <summary>The sign's level is read in the player's language.</summary>
    [GameTheory]
    [InlineData("English", "Level 2")]
    [InlineData("ChineseSimplified", "2级")]
    public void TheSignsLevelIsInThePlayersLanguage(string language, string text)
    {
        Assert.Equal(text, Open(Level(2) with { Language = language }, stars: 40).Text("huapai/levelText"));
    }

    [GameFact]
    public void TheSignRaisesTheGardenAndEveryFlowerGrows()
    {
        var player = Open(Level(0), stars: 16);
        Assert.False(player.Sees("flower_1"));

        player.Tap("huapai").Wait(1);
        Assert.Equal(1, player.GetInt("garden_level"));
        Assert.Equal(1, player.GetInt("gardenLevel"));
        Assert.Equal("Level 1", player.Text("huapai/levelText"));
        Assert.Equal(8, Garden.AllFlowerObjs.Count);
        Assert.Equal("daisy1", Garden.AllFlowerObjs[1].curFlowerName);

        // InitGarden runs again after the star count changes. The two quick taps must then count
        // as one rise, so the level ends at 2 and not at 3.
        ScenePath.Instance.allStarCount = 60;
        Garden.InitGarden();
        player.Wait(2).Tap("huapai").Tap("huapai").Wait(2);
        Assert.Equal(2, player.GetInt("garden_level"));
        Assert.Equal("Level 2", player.Text("huapai/levelText"));
        Assert.Equal("tulip2", Garden.AllFlowerObjs[2].curFlowerName);
        Assert.Equal(5, Producer.ProduceLimit);

        // Past its last name a flower keeps it, and the level stays what it is.
        Garden.AllFlowerObjs[1].Init("daisy5");
        // The flower was just set to a name outside this list, so the daisy2 found below has to
        // come from these two calls.
        Garden.AnalysisFlowerStr("daisy1|daisy2");
        Garden.GardenLevelSetFlower(Garden.AllFlowerObjs[1]);
        Assert.Equal("daisy2", Garden.AllFlowerObjs[1].curFlowerName);
    }

    [GameTheory]
    [InlineData(1, 20, "10")]
    [InlineData(5, 200, "9800")]
    public void WithTooFewStarsTheSignSaysHowManyAreMissing(int level, int stars, string missing)
    {
        var player = Open(Level(level), stars);

        player.Tap("huapai").Wait(1);
        var tip = player.Text("tipText");
        // The number is the next level's need less the stars held, such as 30 - 20 = 10. The
        // spaces around it keep 10 from matching inside a longer number like 110.
        Assert.Contains($" {missing} ", tip);
        Assert.EndsWith("grow the garden", tip);
        Assert.Equal(level, player.GetInt("garden_level"));

        player.Tap("closeBtn").Wait(1).Tap("huapai").Wait(1);
        Assert.True(player.Sees("GardenUpgradeFailedTip"));
    }

    [GameFact]
    public void TheFirstOpeningPlantsTheBedsFromTheLastToTheFirstAndALaterStartPlantsThemAtOnce()
    {
        var player = Open(Level(0), stars: 16);
        player.Tap("huapai").Until(() => Garden.AllFlowerObjs.Count > 0, 1);

        // A bed every 0.03 s, the table read from its end, while the garden takes no taps.
        var order = new List<int>();
        var steps = 0;
        // The size of order is tested first, so the check that ends the loop on the eighth bed
        // adds nothing to steps. The limit of 30 ends the loop if a bed never comes.
        while (order.Count < 8 && steps++ < 30)
        {
            Assert.True(player.Sees("touchMask"), $"The garden took taps with {order.Count} beds planted");
            order.AddRange(Garden.AllFlowerObjs.Keys.Except(order).Order().Reverse());
            player.Step();
        }

        Assert.Equal([19, 18, 17, 16, 4, 3, 2, 1], order);
        // Seven gaps of 0.03 s after the first bed make 0.21 s, or 12.6 steps at sixty steps a
        // second.
        Assert.InRange(steps, 12, 16);
        Assert.Equal(-1, player.GetInt("gardenUp0To1Flag"));
        player.Wait(0.1);
        Assert.False(player.Sees("touchMask"));

        // The beds on the right face the other way from those on the left.
        Assert.Equal((-1f, 1f), (Garden.AllFlowerObjs[4].Node.Scale.X, Garden.AllFlowerObjs[16].Node.Scale.X));

        Scene.Load(SceneName);
        // The wait ends as soon as any bed exists, so finding all eight right after it leaves no
        // time for planting them one by one.
        player.Until(() => GardenMr.Instance?.AllFlowerObjs.Count > 0, 1);
        Assert.Equal(8, Garden.AllFlowerObjs.Count);
    }

    [GameFact]
    public void AFlowerSwaysOnAfterEachRoundSpringsOnceATapAndSwellsForItsOwnCoin()
    {
        var player = Open(Level(1), stars: 20);
        var flower = Garden.AllFlowerObjs[1];
        var skeleton = flower.animController.mySkg;

        Chance.Script(0);
        flower.Init("daisy1");
        Assert.Equal(("daisy1_idle", false), (skeleton.Current()?.Name, skeleton.Current()?.Loop));

        // When the first round ends, a sway of either kind plays on and on.
        player.Until(() => skeleton.Current()?.Loop == true, 10);
        Assert.Contains(skeleton.Current()?.Name, new[] { "daisy1_idle", "daisy1_loop" });

        flower.playProductAnim(2);
        Assert.True(skeleton.Current()?.Loop);
        flower.playProductAnim(1);
        Assert.Equal("daisy1_growUp", skeleton.Current()?.Name);

        // A tap springs the flower, and another meanwhile does not start it over.
        player.Wait(1);
        var plant = flower.animController.Node;
        var (rest, largest) = (plant.Scale.X, 0f);
        flower.OpenUIDialog();
        for (var step = 0; step < 40; step++)
        {
            // The second tap falls in mid-spring. The plant must still peak about 0.15 over its
            // resting scale and be back at rest within the 40 steps.
            if (step == 10)
                flower.OpenUIDialog();
            largest = MathF.Max(largest, plant.Scale.X);
            player.Step();
        }

        Assert.Equal(rest + 0.15f, largest, 0.03f);
        Assert.Equal(rest, plant.Scale.X, 0.001f);
        Assert.False(flower.animController.click);
    }

    [GameFact]
    public void FlowersListenOnceAndLeaveWithTheirScene()
    {
        var player = Open(Level(0), stars: 200);
        // If each rise added its eight listeners again, four rises would leave 33 with the bee
        // instead of nine.
        for (var level = 1; level <= 4; level++)
            player.Tap("huapai").Wait(2);
        Assert.Equal(4, player.GetInt("garden_level"));

        // Eight beds and the bee.
        Assert.Equal(9, Listeners(nameof(CoinProduceMgr.CoinProduceCallBack)));

        Scene.Load(Vellisco.Game.Core.SceneNames.Start);
        player.Wait(0.2);
        Assert.Equal(0, Listeners(nameof(CoinProduceMgr.CoinProduceCallBack)));
    }

    [GameFact]
    public void WithNoLevelToPlayTheTipOpensTheList()
    {
        var player = Open(Level(1), stars: 20);
        // At level 1, 20 stars are ten short, so the tap opens the tip; with 999 set here, its
        // goPlayBtn must lead to the Home scene.
        ScenePath.Instance.currenPlayMaxLevel = 999;

        player.Tap("huapai").Wait(1).Tap("goPlayBtn");
        player.UntilScene(SceneNames.Home);
    }

    /// <summary>
    /// Gives the options for a garden already at a level. Level 0 is a plain new player; the others
    /// start from CoinProductionTests.Opened and carry the same number under both keys, as a rise
    /// in the game leaves them.
    /// </summary>
    private static PlayerOptions Level(int level)
    {
        if (level == 0)
            return new();

        var options = CoinProductionTests.Opened();
        (options.Settings["garden_level"], options.Settings["gardenLevel"]) = (level, level);
        return options;
    }

    /// <summary>
    /// Reads the private static field in which a field-like event keeps its delegate. Without
    /// listeners it holds null and counts 0, but so does a name that finds no field; the check for
    /// nine shows that the name is found.
    /// </summary>
    private static int Listeners(string name) =>
        (typeof(CoinProduceMgr).GetField(name, BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
}
