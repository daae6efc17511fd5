/*
 * Turns one line of script into one JSON answer. Execute splits the line, Carry picks the action
 * for its words and runs it on the stage, the hands or the sight, and the outcome becomes either
 * the filled answer or an error. Faults reach the class by another path: the log's event adds them
 * to a list that Execute checks after each command. Dispose quits the game, and HasFailed is
 * complete only after that.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Json;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Storage;
using static Vellisco.Driver.ScriptLine;

namespace Vellisco.Driver;

/// <summary>Starts the game and answers a script's commands. A fault in the game fails the command during which it happened.</summary>
public sealed class Interpreter : IDisposable
{
    public const string Usage = """
        wait SECONDS
        until scene NAME [SECONDS] | until node NODE [SECONDS] | until gone NODE [SECONDS]
        tap NODE | tap X Y
        drag X Y X Y [SECONDS] | carry NODE NODE [SECONDS] | wheel X Y STEPS | key NAME | type TEXT
        skip SECONDS
        nodes [NODE] | get KEY | clock | shot FILE.png
        quit
        """;

    /// <summary>
    /// Defaults are kept as words because they take the same parsing path as typed ones, and the
    /// limit is quoted in the message when a wait gives up.
    /// </summary>
    private const string DefaultLimit = "30";
    private const string DefaultDragSeconds = "0.3";

    /// <summary>
    /// Emptied at the end of each command, so whatever it holds between commands was logged outside
    /// one.
    /// </summary>
    private readonly List<LogEntry> faults = [];
    private readonly Stage stage;
    private readonly Hands hands;
    private bool commandFailed;

    public Interpreter(RunSetup setup)
    {
        // Subscribed before the stage is built, since building it starts the game: a fault during
        // the start then fails the first command.
        Log.Written += NoteFault;
        stage = new(setup);
        hands = new(stage);
    }

    public bool HasQuit => stage.HasQuit;

    /// <summary>
    /// The flag remembers failed commands; the list adds faults that no command has reported, such
    /// as those logged while quitting.
    /// </summary>
    public bool HasFailed => commandFailed || faults.Count > 0;

    /// <summary>
    /// Only a CommandException becomes an answer; other exceptions pass through to the caller. On
    /// an error, what the command had already put into the answer is dropped.
    /// </summary>
    public JsonObject Execute(string line)
    {
        JsonObject answer = new() { ["ok"] = true };
        string? error = null;
        try
        {
            Carry(Split(line), answer);
        }
        catch (CommandException exception)
        {
            error = exception.Message;
        }

        // A fault is most likely the cause of whatever else went wrong.
        if (faults is [var fault, ..])
            error = $"{fault.Message}\n{fault.StackTrace}".TrimEnd();

        faults.Clear();
        commandFailed |= error is not null;
        return error is null ? answer : new() { ["ok"] = false, ["error"] = error };
    }

    public void Dispose()
    {
        // Quitting twice is harmless, as the stage ignores the second call. The handler is removed
        // afterwards so that faults logged during the quit still count.
        stage.Quit();
        Log.Written -= NoteFault;
    }

    private void Carry(string[] words, JsonObject answer)
    {
        // The number of words chooses the case: "tap 10 20" is a point, while "tap 10" looks for a
        // node named 10. The cases only build the action, so numbers are parsed when it runs.
        Action command = words switch
        {
            ["wait", var seconds] => () => stage.Wait(Seconds(seconds)),
            ["until", var kind, var name] => () => Until(kind, name, DefaultLimit),
            ["until", var kind, var name, var limit] => () => Until(kind, name, limit),
            ["tap", var node] => () => hands.Tap(node, answer),
            ["tap", var x, var y] => () => hands.Tap(Point(x, y), answer),
            ["drag", var x, var y, var toX, var toY] => () => hands.Drag(Point(x, y), Point(toX, toY), Seconds(DefaultDragSeconds)),
            ["drag", var x, var y, var toX, var toY, var seconds] => () => hands.Drag(Point(x, y), Point(toX, toY), Seconds(seconds)),
            ["carry", var node, var onto] => () => hands.Carry(node, onto, Seconds(DefaultDragSeconds)),
            ["carry", var node, var onto, var seconds] => () => hands.Carry(node, onto, Seconds(seconds)),
            ["wheel", var x, var y, var steps] => () => hands.Wheel(Point(x, y), Number(steps)),
            ["key", var name] => () => hands.Press(name),
            ["type", _, ..] => () => hands.Type(string.Join(' ', words[1..])),
            ["skip", var seconds] => () => stage.Skip(ClockJump(seconds)),
            ["nodes"] => () => Sight.Describe(null, answer),
            ["nodes", var node] => () => Sight.Describe(node, answer),
            ["get", var key] => () => answer["value"] = JsonTree.Parse(JsonTree.Write(Settings.GetValue(key))),
            ["clock"] => () => answer["clock"] = Clock.Now.ToString(RunSetup.ClockFormat, CultureInfo.InvariantCulture),
            ["shot", var file] => () => Screenshot.Save(file),
            ["quit"] => () => Quit(answer),
            _ => throw new CommandException($"Not a command: {string.Join(' ', words)}. See --help."),
        };
        command();
    }

    private void Until(string kind, string name, string limit)
    {
        (Func<bool> Condition, Func<string> Obstacle) goal = kind switch
        {
            "scene" => (() => Sight.SceneName == name, () => $"The scene is '{Sight.SceneName}', not '{name}'."),
            "node" => (() => Sight.Find(name).Any(), () => Sight.ExplainAbsence(name)),
            "gone" => (() => !Sight.Find(name).Any(), () => $"'{name}' still shows."),
            _ => throw new CommandException($"Cannot wait for a '{kind}': it is scene, node or gone."),
        };
        // The condition is tested before the first step, so a goal already met costs no game time.
        // A fault also ends the wait, and Execute then reports it instead of a timeout.
        if (!stage.StepUntil(() => faults.Count > 0 || goal.Condition(), Seconds(limit)))
            throw new CommandException($"Gave up after {limit} s. {goal.Obstacle()}");
    }

    private void Quit(JsonObject answer)
    {
        stage.Quit();
        answer["clock"] = Clock.Now.ToString(RunSetup.ClockFormat, CultureInfo.InvariantCulture);
    }

    private void NoteFault(LogEntry entry)
    {
        if (entry.Level == LogLevel.Fault)
            faults.Add(entry);
    }
}
