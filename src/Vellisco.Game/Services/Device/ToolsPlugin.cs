namespace Vellisco.Game.Services;

/// <summary>The words in which both tools bridges are written.</summary>
internal static class ToolsPlugin
{
    public static object? Context => AndroidManager.GetContext();

    public static object? Activity => AndroidManager.GetCurrentlyActivity();

    public static void Call(string method, params object?[] arguments) => Plugin.Call(PluginClasses.Tools, method, arguments);

    public static T? Ask<T>(string method, params object?[] arguments) => Plugin.Call<T>(PluginClasses.Tools, method, arguments);

    /// <summary>Notes a call that only another platform could carry out. The answer to any such question is no.</summary>
    public static bool Unsupported()
    {
        Log.Info("当前平台调用无效");
        return false;
    }
}
