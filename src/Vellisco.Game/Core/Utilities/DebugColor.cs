/*
 * Passes every text through Write, which wraps it in a color tag and hands it to Log.Info, so
 * LogRed too logs as information, not as an error.
 */
namespace Vellisco.Game.Core;

/// <summary>Log lines that stand out in the developer console.</summary>
public static class DebugColor
{
    public static void LogYellow(string str) => Write("yellow", str);

    public static void LogRed(string str) => Write("#ff0000", str);

    public static void LogBlue(string str) => Write("#0000FF", str);

    public static void LogGreen(string str) => Write("#008000", str);

    public static void LogGray(string str) => Write("#808080", str);

    private static void Write(string color, string text) => Log.Info($"<color={color}>{text}</color>");
}
