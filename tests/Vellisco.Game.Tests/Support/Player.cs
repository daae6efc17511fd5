using System.Globalization;
using System.Text.Json.Nodes;
using Vellisco.Driver;
using Vellisco.Engine;
using Vellisco.Engine.Json;
using Vellisco.Engine.Storage;
using Xunit.Sdk;

namespace Vellisco.Game.Tests.Support;

/// <summary>
/// Plays the real game through the driver's commands, in a <c>[GameFact]</c> or <c>[GameTheory]</c>. A command that fails, or a
/// fault in the game, fails the test. The game is quit and its data folder removed when the test ends.
/// </summary>
public sealed partial class Player : IDisposable
{
    private PlayerOptions options;
    private IGameLink game;
    private bool isRunning = true;

    private Player(PlayerOptions options, Func<PlayerOptions, string, IGameLink> run)
    {
        this.options = options;
        Seed();
        game = run(options, Data.Path);
        TestScope.Own(this);
    }

    public TempFolder Data { get; } = TestScope.Own(new TempFolder());

    /// <summary>The most memory that this run's driver process has had resident so far.</summary>
    public long PeakResidentBytes => Assert.IsType<DriverProcess>(game).PeakResidentBytes;

    /// <summary>What this run of the game has logged.</summary>
    public IReadOnlyList<string> Log => game is DriverProcess process ? process.Log : TestLog.Messages;

    /// <summary>Runs the game in this process, so that the test can also call its classes between commands.</summary>
    /// <summary>The screen, in logical pixels.</summary>
    public Vector2 ScreenSize => options.Size;

    public static Player Start(PlayerOptions? options = null) => new(options ?? new(), (given, folder) => new LocalGame(given, folder));

    /// <summary>Runs the game in a driver process of its own.</summary>
    public static Player Launch(PlayerOptions? options = null) =>
        options?.Boot is null
            ? new(options ?? new(), (given, folder) => new DriverProcess(given, folder))
            : throw new ArgumentException("Another process cannot run the test's Boot.", nameof(options));

    /// <summary>
    /// Quits if need be, and starts the game again on the same data, with the clock moved on by <paramref name="after"/>.
    /// The new run is always in a process of its own: from here on the test sees it through commands only.
    /// </summary>
    public Player Restart(TimeSpan after = default, Func<PlayerOptions, PlayerOptions>? change = null)
    {
        Quit();
        options = options with { Clock = options.Clock + after };
        options = change?.Invoke(options) ?? options;
        game = new DriverProcess(options, Data.Path);
        isRunning = true;
        return this;
    }

    /// <summary>The normal quit, with its destroy hooks and its last save.</summary>
    public Player Quit()
    {
        if (!isRunning)
            return this;

        isRunning = false;
        using (game)
            options = options with { Clock = DateTime.Parse(Send("quit").Text("clock", ""), CultureInfo.InvariantCulture) };

        return this;
    }

    /// <summary>Ends a launched game as a power cut would. A restart's clock then counts from this run's start.</summary>
    public Player Kill()
    {
        Assert.IsType<DriverProcess>(game).Dispose();
        isRunning = false;
        return this;
    }

    /// <summary>Sends one command and gives its answer, whether it succeeded or not.</summary>
    public JsonObject Try(string command) => game.Send(command);

    /// <summary>Plays a script of the driver's commands, one a line.</summary>
    public Player Play(string script)
    {
        foreach (var line in script.Split('\n', StringSplitOptions.TrimEntries).Where(ScriptLine.IsCommand))
        {
            if (line == "quit")
                Quit();
            else
                Send(line);
        }

        return this;
    }

    public void Dispose() => Quit();

    private JsonObject Send(string command)
    {
        var answer = Try(command);
        return answer.Bool("ok", false)
            ? answer
            : throw new XunitException($"{command}: {answer.Text("error")}\nThe log ends:\n{string.Join('\n', Log.TakeLast(10))}");
    }

    private void Seed()
    {
        foreach (var (path, text) in options.Files)
            Data.Write(path, text);

        if (options.Settings.Count == 0)
            return;

        EngineServices.Open(new() { DataFolder = Data.Path });
        foreach (var (key, value) in options.Settings)
        {
            if (value is int number)
                Settings.SetInt(key, number);
            else if (value is float real)
                Settings.SetFloat(key, real);
            else
                Settings.SetString(key, value as string ?? throw new ArgumentException($"'{key}' is not an int, a float or a text."));
        }

        EngineServices.Close();
    }
}
