using System.Collections.Concurrent;
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Engine.Platform;

/// <summary>The bridge to the platform's videos, analytics and tools: calls go out by name; messages come back a step later.</summary>
public static class Plugin
{
    private static readonly Dictionary<(string Target, string Operation), Action<string>> Listeners = [];
    private static readonly ConcurrentQueue<(string Target, string Operation, string Text)> Messages = [];

    /// <summary>Without one, every call does nothing.</summary>
    public static IPlugin? Host { get; set; }

    public static void Call(string className, string method, params object?[] arguments) => Host?.Call(className, method, arguments);

    /// <summary>The method's result, or the type's default when it gave none of that type.</summary>
    public static T? Call<T>(string className, string method, params object?[] arguments) =>
        Host?.Call(className, method, arguments) is T result ? result : default;

    /// <summary>Takes the messages sent to one operation of a named object, in place of any earlier listener.</summary>
    public static void Listen(string objectName, string operation, Action<string> listener) =>
        Listeners[(objectName, operation)] = listener;

    /// <summary>Removes all listeners of a named object.</summary>
    public static void StopListening(string objectName)
    {
        foreach (var key in Listeners.Keys.Where(key => key.Target == objectName).ToList())
            Listeners.Remove(key);
    }

    /// <summary>Queues a message for the game. Safe on any thread.</summary>
    public static void Send(string objectName, string operation, string text = "") => Messages.Enqueue((objectName, operation, text));

    internal static void Pump()
    {
        // What a listener's own calls send back waits for the next step.
        for (var remaining = Messages.Count; remaining > 0 && Messages.TryDequeue(out var message); remaining--)
            Deliver(message.Target, message.Operation, message.Text);
    }

    private static void Deliver(string target, string operation, string text)
    {
        if (Listeners.TryGetValue((target, operation), out var listener))
            Log.Guard(() => listener(text), $"{target}.{operation}");
        else
            Log.Warning($"Nothing listens for the plug-in's message {target}.{operation}.");
    }
}
