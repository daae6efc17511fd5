using Vellisco.Engine;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Journeys;

/// <summary>
/// The game's process killed at random moments of random play, as a power cut would, and started again each time: it must
/// always reach the home screen, with every star, coin and purchase that a finished step had recorded.
/// </summary>
/// <remarks>CI cuts the power a few times. <c>VELLISCO_POWER_CUTS=200 ./test --filter PowerCut</c> cuts it 200 times.</remarks>
public sealed class PowerCutTests
{
    private const int ShortForm = 6;

    private static readonly string[] Kept = ["CoinCount", "CouponCount"];

    [GameFact]
    public void APowerCutLosesNoFinishedStep()
    {
        var cuts = int.TryParse(Environment.GetEnvironmentVariable("VELLISCO_POWER_CUTS"), out var asked) ? asked : ShortForm;
        var random = new Random(5);
        var options = new PlayerOptions { Seed = 5 };
        foreach (var (key, value) in Monkey.Save("middle"))
            options.Settings[key] = value;

        var player = Player.Launch(options).UntilScene(SceneNames.Home);
        for (var cut = 0; cut < cuts; cut++)
        {
            var done = Enumerable.Range(0, random.Next(5, 60)).Select(_ => Monkey.Act(player, random)).ToList();
            var recorded = Recorded(player);

            player.Kill();
            var bought = Bought(player.Data.Path);
            player.Restart(TimeSpan.FromSeconds(random.Next(5, 600))).UntilScene(SceneNames.Home, 30);

            var story = $"power cut {cut + 1}, after:\n  {string.Join("\n  ", done.TakeLast(10))}";
            foreach (var (key, value) in Recorded(player))
                Assert.True(value >= recorded[key], $"{key} was {recorded[key]} before {story}\nIt is {value} after it.");
            foreach (var key in bought)
                Assert.True(player.GetInt(key) == 1, $"The purchase {key} was lost at the start after {story}");
        }
    }

    // The furniture on the disk when the power went: a start must never take any of it away.
    private static List<string> Bought(string folder)
    {
        EngineServices.Open(new() { DataFolder = folder });
        try
        {
            return [.. Settings.Keys.Where(key => key.StartsWith("item", StringComparison.Ordinal) && Settings.GetInt(key) == 1)];
        }
        finally
        {
            EngineServices.Close();
        }
    }

    private static Dictionary<string, int> Recorded(Player player) =>
        Kept.Concat(Enumerable.Range(1, 20).Select(level => $"Game1HighestStartNum_g1-{level:000}"))
            .ToDictionary(key => key, key => player.GetInt(key) ?? 0);
}
