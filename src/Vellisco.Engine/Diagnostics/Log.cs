namespace Vellisco.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that escaped from game code. The game goes on; a scripted run fails.</summary>
    Fault,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The game's log. The host decides where it goes by listening to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Fault(Exception exception, object? source = null)
    {
        var where = source is null ? "" : $" in {source}";
        Written?.Invoke(new(LogLevel.Fault, $"{exception.GetType().Name}{where}: {exception.Message}", exception.StackTrace ?? ""));
    }

    /// <summary>Runs a callback of the game so that its fault cannot take the caller down with it.</summary>
    public static void Guard(Action? callback, object? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception, source);
        }
    }
}
