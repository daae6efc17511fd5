using System.Text;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;

namespace Vellisco.Game.Tests.Journeys;

/// <summary>
/// The files that a played game leaves in its data folder, damaged: emptied, cut short, overwritten with garbage or with JSON
/// of the wrong shape. The game must still reach the home screen without a fault, keep the player's stars, and play on.
/// </summary>
/// <remarks>
/// CI damages every file at once, once for each kind of damage, the settings or their backup in turn.
/// <c>VELLISCO_DAMAGE_EACH=1 ./test --filter DamagedFile</c> damages one file at a time.
/// </remarks>
public sealed class DamagedFileTests
{
    private const string Stars = "Game1HighestStartNum_g1-001";

    // Written and never read back: a record of calls to the platform, and the lock of a running game.
    private static readonly string[] NotRead = ["plugin.jsonl", "vellisco.lock"];

    private static readonly string[] Damages = ["empty", "cut short", "garbage", "wrong shape"];

    [GameFact]
    public void NoDamagedFileKeepsTheGameFromHomeOrCostsAStar()
    {
        var random = new Random(3);
        var player = Player.Start(Played()).Wait(4);
        for (var count = 0; count < 2500; count++)
            Monkey.Act(player, random);
        player.Quit();

        var pristine = TestScope.Own(new TempFolder());
        Copy(player.Data.Path, pristine.Path);
        var files = Directory.EnumerateFiles(pristine.Path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(pristine.Path, file))
            .Where(file => !NotRead.Contains(file)).Order().ToList();
        Assert.Contains(files, file => file.EndsWith(".prog", StringComparison.Ordinal));

        var rounds = Environment.GetEnvironmentVariable("VELLISCO_DAMAGE_EACH") is null
            ? Damages.SelectMany(damage => new[] { "settings.sqlite", "settings.sqlite.backup" }
                .Select(spared => (damage, Damaged: files.Where(file => file != spared).ToList())))
            : Damages.SelectMany(damage => files.Select(file => (damage, Damaged: new List<string> { file })));
        foreach (var (damage, damaged) in rounds)
        {
            Directory.Delete(player.Data.Path, recursive: true);
            Copy(pristine.Path, player.Data.Path);
            foreach (var file in damaged)
                Damage(Path.Join(player.Data.Path, file), damage, random);

            var what = $"{damage}: {string.Join(", ", damaged)}";
            player.Restart().UntilScene(SceneNames.Home, 30).Wait(2);
            Assert.True(player.GetInt(Stars) == 3, $"The stars of the first level were lost with {what}.");
            for (var count = 0; count < 60; count++)
                Monkey.Act(player, random);
            player.Quit();
        }
    }

    private static void Damage(string file, string damage, Random random)
    {
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, damage switch
        {
            "empty" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "garbage" => Garbage(bytes.Length, random),
            _ => Encoding.UTF8.GetBytes("""{"items": [1, "two", {"three": null}], "version": -1}"""),
        });
    }

    private static byte[] Garbage(int length, Random random)
    {
        var bytes = new byte[Math.Max(length, 16)];
        random.NextBytes(bytes);
        return bytes;
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private static PlayerOptions Played()
    {
        // A level left half found, so that a progress file is among the files to damage whatever the random play reaches;
        // the first lesson is over, as it is for any player so far on, or the level would be played as the lesson afresh.
        var options = new PlayerOptions { Seed = 3, Files = { ["Game1/g1-019.prog"] = "1,2" } };
        foreach (var (key, value) in Monkey.Save("middle"))
            options.Settings[key] = value;
        options.Settings[Game1Tutorial.tutorailFinishedKey] = 1;
        return options;
    }
}
