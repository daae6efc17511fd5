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
    /// <summary>The most that one line keeps: what a server sends may reach the log inside a message of the game's.</summary>
    public const int MaxMessage = 1000;

    /// <summary>The most of a served text that a line quotes.</summary>
    public const int ExcerptLength = 80;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Fault(Exception exception, object? source = null)
    {
        var where = source is null ? "" : $" in {source}";
        Write(LogLevel.Fault, $"{exception.GetType().Name}{where}: {exception.Message}", exception.StackTrace ?? "");
    }

    /// <summary>
    /// The start of a text from outside, on one line, for quoting it: control characters show as the replacement character,
    /// and a longer text ends in "…" and its length.
    /// </summary>
    public static string Excerpt(string? text, int length = ExcerptLength)
    {
        if (text is null)
            return "";

        var shown = Printable(text.Length > length ? text[..length] : text, keepLines: false);
        return text.Length > length ? $"{shown}… ({text.Length} characters)" : shown;
    }

    private static void Write(LogLevel level, string message, string stackTrace = "")
    {
        if (Written is not { } written)
            return;

        var kept = Printable(message.Length > MaxMessage ? message[..MaxMessage] : message, keepLines: true);
        written(new(level, message.Length > MaxMessage ? $"{kept}… ({message.Length} characters)" : kept, stackTrace));
    }

    private static string Printable(string text, bool keepLines)
    {
        if (!text.Any(c => IsUnprintable(c, keepLines)))
            return text;

        return string.Create(text.Length, (text, keepLines), static (into, state) =>
        {
            for (var i = 0; i < into.Length; i++)
                into[i] = IsUnprintable(state.text[i], state.keepLines) ? '\uFFFD' : state.text[i];
        });
    }

    private static bool IsUnprintable(char c, bool keepLines) =>
        char.IsControl(c) && !(keepLines && c is '\n' or '\t');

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
