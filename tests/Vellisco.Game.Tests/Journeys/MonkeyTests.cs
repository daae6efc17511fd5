using System.Globalization;
using System.Numerics;

namespace Vellisco.Game.Tests.Journeys;

/// <summary>
/// Random play, from a new, a middle and a late save: taps on what can be tapped and anywhere, double taps, drags, wheel
/// turns, Escapes, waits, clock jumps both ways and restarts. Nothing may throw or log a fault, no balance may go below
/// zero, and every screen must leave a way out. Seeded, so a failure plays again the same way.
/// </summary>
/// <remarks>
/// CI plays a short form. <c>VELLISCO_MONKEY_ACTIONS=200000 ./test --filter Monkey</c> plays the long one, and
/// <c>VELLISCO_MONKEY_SEED=N</c> adds N to every seed, for other games.
/// </remarks>
public sealed class MonkeyTests
{
    private const int ShortForm = 600;

    private static readonly Vector2 Screen = new(1440, 2560);

    private static readonly string[] Balances = ["CoinCount", "CouponCount"];

    [GameTheory]
    [InlineData("new", 11)]
    [InlineData("middle", 23)]
    [InlineData("late", 37)]
    public void RandomPlayBreaksNothing(string save, int row)
    {
        var actions = int.TryParse(Environment.GetEnvironmentVariable("VELLISCO_MONKEY_ACTIONS"), out var asked) ? asked : ShortForm;
        var seed = row + (int.TryParse(Environment.GetEnvironmentVariable("VELLISCO_MONKEY_SEED"), out var offset) ? offset : 0);
        var random = new Random(seed);
        var options = new PlayerOptions { Seed = seed };
        foreach (var (key, value) in Save(save))
            options.Settings[key] = value;

        var player = Player.Start(options).Wait(4);
        var done = new List<string>();
        for (var count = 0; count < actions; count++)
        {
            var action = Act(player, random);
            done.Add(action);
            if (count % 25 == 24)
                Check(player, seed, done);
        }

        Check(player, seed, done);
        if (!CanLeave(player))
        {
            var shot = Path.Join(Path.GetTempPath(), $"vellisco-monkey-{seed}.png");
            player.Shot(shot);
            Assert.Fail(Story(seed, done, $"The screen '{player.Scene}' has nothing to tap and ignores Escape ({shot})."));
        }
    }

    private static string Act(Player player, Random random)
    {
        var roll = random.NextDouble();
        switch (roll)
        {
            case < 0.45:
                var tappable = player.Nodes().Where(node => node.Tappable && Inside(node.Centre)).ToList();
                if (tappable.Count == 0)
                    goto default;
                var chosen = tappable[random.Next(tappable.Count)];
                player.Tap(chosen.Centre).Wait(random.Next(1, 30) / 30.0);
                return $"tap {chosen.Path}";
            case < 0.55:
                var point = Anywhere(random);
                player.Tap(point).Tap(point).Wait(0.3);
                return $"double tap {point}";
            case < 0.67:
                var (from, to) = (Anywhere(random), Anywhere(random));
                player.Drag(from, to, random.Next(1, 10) / 10.0).Wait(0.2);
                return $"drag {from} {to}";
            case < 0.72:
                var at = Anywhere(random);
                player.Wheel(at, random.Next(-6, 7)).Wait(0.2);
                return $"wheel {at}";
            case < 0.79:
                player.Key("Escape").Wait(0.5);
                return "Escape";
            case < 0.85:
                var seconds = random.Next(1, 40) / 4.0;
                player.Wait(seconds);
                return $"wait {seconds}";
            case < 0.88:
                var hours = random.Next(-30, 50);
                player.Skip(TimeSpan.FromHours(hours)).Wait(1);
                return $"skip {hours} h";
            case < 0.883:
                player.Restart(TimeSpan.FromMinutes(random.Next(0, 600))).Wait(4);
                return "restart";
            default:
                var spot = Anywhere(random);
                player.Tap(spot).Wait(0.5);
                return $"tap {spot}";
        }
    }

    private static void Check(Player player, int seed, List<string> done)
    {
        foreach (var key in Balances)
            Assert.True((player.GetInt(key) ?? 0) >= 0, Story(seed, done, $"{key} went below zero: {player.GetInt(key)}."));
    }

    // A screen can be left when something on it can be tapped, or when Escape or a tap somewhere changes it: a lesson may
    // wait for a tap on one spot that is no button.
    private static bool CanLeave(Player player)
    {
        if (player.Nodes().Any(node => node.Tappable && Inside(node.Centre)))
            return true;

        var before = player.Nodes().Select(node => node.Path).ToHashSet();
        bool Changed(Player after) => !before.SetEquals(after.Nodes().Select(node => node.Path));
        if (Changed(player.Key("Escape").Wait(1)))
            return true;

        for (var y = 40; y < Screen.Y; y += 80)
        {
            for (var x = 40; x < Screen.X; x += 80)
            {
                if (Changed(player.Tap(x, y).Wait(0.2)))
                    return true;
            }
        }

        return false;
    }

    private static bool Inside(Vector2 point) => point.X is >= 0 and < 1440 && point.Y is >= 0 and < 2560;

    private static Vector2 Anywhere(Random random) => new(random.Next((int)Screen.X), random.Next((int)Screen.Y));

    private static string Story(int seed, List<string> done, string fault) =>
        $"{fault} Seed {seed}, after {done.Count} actions; the last were:\n  {string.Join("\n  ", done.TakeLast(15))}";

    private static IEnumerable<(string, object)> Save(string save)
    {
        var (levels, coins) = save switch
        {
            "new" => (0, 0),
            "middle" => (18, 400),
            "late" => (40, 6000),
            _ => throw new ArgumentOutOfRangeException(nameof(save)),
        };
        for (var level = 1; level <= levels; level++)
            yield return (string.Create(CultureInfo.InvariantCulture, $"Game1HighestStartNum_g1-{level:000}"), 3);
        if (levels == 0)
            yield break;

        yield return ("galleryTutorialEnableKey", 0);
        yield return ("storyGuide", 1);
        yield return ("CoinCount", coins);
        yield return ("CouponCount", coins / 100);
    }
}
