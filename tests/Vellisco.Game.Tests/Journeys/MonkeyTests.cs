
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
        foreach (var (key, value) in Monkey.Save(save))
            options.Settings[key] = value;

        var player = Player.Start(options).Wait(4);
        var done = new List<string>();
        for (var count = 0; count < actions; count++)
        {
            var action = Monkey.Act(player, random);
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

    private static void Check(Player player, int seed, List<string> done)
    {
        foreach (var key in Balances)
            Assert.True((player.GetInt(key) ?? 0) >= 0, Story(seed, done, $"{key} went below zero: {player.GetInt(key)}."));
    }

    // A screen can be left when something on it can be tapped, or when Escape or a tap somewhere changes it: a lesson may
    // wait for a tap on one spot that is no button.
    private static bool CanLeave(Player player)
    {
        if (player.Nodes().Any(node => node.Tappable && Monkey.Inside(node.Centre)))
            return true;

        var before = player.Nodes().Select(node => node.Path).ToHashSet();
        bool Changed(Player after) => !before.SetEquals(after.Nodes().Select(node => node.Path));
        if (Changed(player.Key("Escape").Wait(1)))
            return true;

        for (var y = 40; y < Monkey.Screen.Y; y += 80)
        {
            for (var x = 40; x < Monkey.Screen.X; x += 80)
            {
                if (Changed(player.Tap(x, y).Wait(0.2)))
                    return true;
            }
        }

        return false;
    }

    private static string Story(int seed, List<string> done, string fault) =>
        $"{fault} Seed {seed}, after {done.Count} actions; the last were:\n  {string.Join("\n  ", done.TakeLast(15))}";

}
