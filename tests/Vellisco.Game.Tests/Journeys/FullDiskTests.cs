using Vellisco.Engine;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Xunit.Abstractions;

namespace Vellisco.Game.Tests.Journeys;

/// <summary>
/// The game played on a disk with no byte to spare, and then again once room is made: it must start, play on without a
/// fault, say that it could not save, and keep everything that was stored before the disk filled up.
/// </summary>
public sealed class FullDiskTests(ITestOutputHelper output)
{
    private static readonly string[] Balances = ["CoinCount", "CouponCount"];

    [GameFact]
    public void AFullDiskNeitherStopsTheGameNorDamagesWhatIsStored()
    {
        if (!FullDisk.CanMount)
        {
            output.WriteLine("Not run: this machine does not let the test mount a small disk.");
            return;
        }

        var random = new Random(11);
        var options = new PlayerOptions { Seed = 11 };
        foreach (var (key, value) in Monkey.Save("middle"))
            options.Settings[key] = value;

        var player = Player.Launch(options).UntilScene(SceneNames.Home);
        for (var i = 0; i < 30; i++)
            Monkey.Act(player, random);
        player.Quit();
        var stored = Stored(player.Data.Path);

        using var disk = FullDisk.Under(player.Data.Path);
        disk.Fill();
        player.Restart(TimeSpan.FromMinutes(5)).UntilScene(SceneNames.Home, 30);
        var done = Enumerable.Range(0, 80).Select(_ => Monkey.Act(player, random)).ToList();
        var log = player.Log;
        player.Quit();

        Assert.Contains(log, line => line.Contains("Could not", StringComparison.Ordinal));
        AssertKept(stored, Stored(player.Data.Path), "on the full disk", done);

        disk.Empty();
        player.Restart(TimeSpan.FromMinutes(5)).UntilScene(SceneNames.Home, 30);
        for (var i = 0; i < 20; i++)
            Monkey.Act(player, random);
        player.Quit();
        AssertKept(stored, Stored(player.Data.Path), "once there was room again", done);
    }

    private static void AssertKept(Dictionary<string, int> before, Dictionary<string, int> after, string when, List<string> done)
    {
        var story = $"{when}, after:\n  {string.Join("\n  ", done.TakeLast(10))}";
        foreach (var (key, value) in before.Where(pair => !Balances.Contains(pair.Key)))
            Assert.True(after.GetValueOrDefault(key) >= value, $"{key} was {value}, and {after.GetValueOrDefault(key)} {story}");
        foreach (var key in Balances)
            Assert.True(after[key] >= 0, $"{key} is {after[key]} {story}");
    }

    // The stars and the furniture bought, which can only grow, and the balances, which play may spend but never below 0.
    private static Dictionary<string, int> Stored(string folder)
    {
        EngineServices.Open(new() { DataFolder = folder });
        try
        {
            return Balances.Append("allStar").Concat(Settings.Keys.Where(key => key.StartsWith("item", StringComparison.Ordinal) || key.Contains("HighestStartNum_", StringComparison.Ordinal)))
                .Distinct().ToDictionary(key => key, key => Settings.GetInt(key));
        }
        finally
        {
            EngineServices.Close();
        }
    }
}
