using Vellisco.Engine.Json;
using Vellisco.Engine.Platform;

namespace Vellisco.Game.Tests.Support;

/// <summary>Takes the plug-in's place and keeps each call as one line: the method, then its arguments, with texts as they are.</summary>
public sealed class RecordingPlugin : IPlugin
{
    private readonly List<(string Class, string Line)> calls = [];

    private RecordingPlugin() { }

    /// <summary>What each method answers.</summary>
    public Dictionary<string, object?> Answers { get; } = new()
    {
        ["instance"] = "instance",
        ["currentActivity"] = "activity",
        ["getApplicationContext"] = "context",
    };

    public static RecordingPlugin Install()
    {
        var plugin = new RecordingPlugin();
        Plugin.Host = plugin;
        return plugin;
    }

    public object? Call(string className, string method, IReadOnlyList<object?> arguments)
    {
        if (method is not ("instance" or "currentActivity" or "getApplicationContext"))
            calls.Add((className, string.Join(' ', arguments.Select(each => each as string ?? JsonTree.Write(each)).Prepend(method))));

        return Answers.GetValueOrDefault(method);
    }

    /// <summary>The calls that an action makes, to one class of the plug-in or to all.</summary>
    public List<string> During(Action action, string? className = null)
    {
        calls.Clear();
        action();
        return [.. calls.Where(call => className is null || call.Class == className).Select(call => call.Line)];
    }

    /// <summary>Checks that each action makes exactly the one call written beside it, to that class.</summary>
    public void Expect(string className, params (Action Act, string Call)[] table)
    {
        foreach (var (act, call) in table)
            Assert.Equal([call], During(act, className));
    }
}
