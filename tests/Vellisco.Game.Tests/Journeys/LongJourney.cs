using Vellisco.Game.Core;
using Xunit.Sdk;

namespace Vellisco.Game.Tests.Journeys;

/// <summary>
/// A player's way through the game, as named steps. A step that fails says where the journey was, with a picture of the
/// screen; after the home screen is first reached, a text that the language table cannot find fails the step that asked for it,
/// and so does a text with Chinese in it on the screen where a step ends.
/// </summary>
internal sealed class LongJourney(Player player)
{
    private const string MissingText = "not find";

    private readonly List<string> done = [];
    private int checkedLines;
    private bool homeReached;

    public Player Player { get; } = player;

    /// <summary>
    /// Plays one step, and checks that no text went missing while it played. With VELLISCO_JOURNEY_SHOTS naming a folder, the
    /// screen where each step ends is drawn there.
    /// </summary>
    public LongJourney Step(string name, Action<Player> play)
    {
        Trace($"{DateTime.Now:HH:mm:ss} {name}");
        try
        {
            play(Player);
        }
        catch (Exception fault) when (fault is not JourneyFailure)
        {
            throw new JourneyFailure($"The journey failed at '{name}', after {Story()} ({Shoot(name)}): {fault.Message}", fault);
        }

        CheckTexts(name);
        done.Add(name);
        if (Environment.GetEnvironmentVariable("VELLISCO_JOURNEY_SHOTS") is { Length: > 0 } folder)
            Player.Shot(Path.Combine(folder, $"step-{Player.ScreenSize.X}x{Player.ScreenSize.Y}-{done.Count:00}.png"));
        return this;
    }

    /// <summary>Quits and starts the game again with the clock moved on, and plays on from where it opens.</summary>
    public LongJourney Restart(string name, TimeSpan after, Action<Player> play) => Restart(name, clock => clock + after, play);

    /// <summary>Quits and starts the game again with the clock set from where it stood, and plays on from where it opens.</summary>
    public LongJourney Restart(string name, Func<DateTime, DateTime> clock, Action<Player> play) => Step(name, player =>
    {
        CheckTexts(name);
        player.Restart(change: options => options with { Clock = clock(options.Clock) });

        // The new run has a log of its own, read from its start.
        checkedLines = 0;
        play(player);
    });

    /// <summary>Fails the step, saying what it saw instead, unless the condition holds.</summary>
    public static void Expect(bool condition, string what)
    {
        if (!condition)
            throw new XunitException(what);
    }

    private void CheckTexts(string step)
    {
        var log = Player.Log;
        if (!homeReached && Player.Scene == SceneNames.Home)
        {
            homeReached = true;
            checkedLines = log.Count;
        }

        if (!homeReached)
            return;

        var missing = log.Skip(checkedLines).Where(line => line.Contains(MissingText, StringComparison.Ordinal)).ToList();
        checkedLines = log.Count;
        if (missing.Count > 0)
            throw new JourneyFailure($"'{step}', after {Story()}, asked for a text that is missing:\n{string.Join('\n', missing)}", null);

        // The journey plays in English, where a Chinese word or a full-width colon is a text that code put together by itself.
        if (Scripts.CjkTexts(Player) is { Count: > 0 } chinese)
            throw new JourneyFailure($"'{step}', after {Story()}, shows Chinese to an English player:\n{string.Join('\n', chinese)}", null);
    }

    /// <summary>A picture of the screen where a step failed, or why there is none.</summary>
    private string Shoot(string step)
    {
        var file = Path.Join(Path.GetTempPath(), $"vellisco-journey-{string.Concat(step.Where(char.IsAsciiLetterOrDigit))}.png");
        return Player.Try($"shot \"{file}\"")["ok"]?.GetValue<bool>() == true ? file : "no picture: the game is not running";
    }

    /// <summary>With VELLISCO_JOURNEY_TRACE naming a file, each step is written there as it begins, to follow a long run.</summary>
    private static void Trace(string line)
    {
        if (Environment.GetEnvironmentVariable("VELLISCO_JOURNEY_TRACE") is { Length: > 0 } file)
            File.AppendAllText(file, line + "\n");
    }

    private string Story() => done.Count == 0 ? "nothing" : string.Join(" > ", done);

    private sealed class JourneyFailure(string message, Exception? inner) : XunitException(message, inner);
}
