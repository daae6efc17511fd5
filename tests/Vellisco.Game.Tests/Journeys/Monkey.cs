/*
 * Picks and performs random actions for a player, and supplies the saves that such play starts
 * from. Act makes its choices from the Random it is given and returns a line of text for the
 * failure report. The same seed thus makes the same draws as long as the game shows the same
 * nodes; an added or removed draw shifts those after it.
 */
using System.Globalization;
using System.Numerics;

namespace Vellisco.Game.Tests.Journeys;

/// <summary>A player who does anything at all: the random play of <see cref="MonkeyTests"/> and <see cref="PowerCutTests"/>.</summary>
internal static class Monkey
{
    /// <summary>
    /// Inside repeats these two numbers, so they must change together.
    /// </summary>
    public static readonly Vector2 Screen = new(1440, 2560);

    /// <summary>Does one random thing, and says what.</summary>
    public static string Act(Player player, Random random)
    {
        // The bounds below add up: a roll of 0.50 is past 0.45 and under 0.55, so it double taps.
        // From 0.883 on, any spot is tapped.
        var roll = random.NextDouble();
        switch (roll)
        {
            case < 0.45:
                // Nodes whose centre lies off the screen are left out; with none left, the action
                // becomes a tap anywhere.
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
                // The upper bound of Next is excluded, so this turns by -6 to 6, and 0 is
                // possible.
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
                // From 30 hours back to 49 hours ahead.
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

    public static bool Inside(Vector2 point) => point.X is >= 0 and < 1440 && point.Y is >= 0 and < 2560;

    private static Vector2 Anywhere(Random random) => new(random.Next((int)Screen.X), random.Next((int)Screen.Y));

    /// <summary>The settings of a "new", a "middle" or a "late" save.</summary>
    public static IEnumerable<(string, object)> Save(string save)
    {
        // An unknown name throws only once the result is enumerated, as this is an iterator.
        var (levels, coins) = save switch
        {
            "new" => (0, 0),
            "middle" => (18, 400),
            "late" => (40, 6000),
            _ => throw new ArgumentOutOfRangeException(nameof(save)),
        };
        for (var level = 1; level <= levels; level++)
            yield return (string.Create(CultureInfo.InvariantCulture, $"Game1HighestStartNum_g1-{level:000}"), 3);
        // A new save yields no settings at all.
        if (levels == 0)
            yield break;

        yield return ("galleryTutorialEnableKey", 0);
        yield return ("storyGuide", 1);
        yield return ("CoinCount", coins);
        yield return ("CouponCount", coins / 100);
    }
}
