namespace Vellisco.Game.Services;

/// <summary>The two platform handles that the bridges pass along. The game never looks inside them.</summary>
public static class AndroidManager
{
    private static readonly Lazy<object?> currentlyActivity = new(() => Plugin.Call<object>(PluginClasses.Player, "currentActivity"));

    public static object? GetCurrentlyActivity() => currentlyActivity.Value;

    public static object? GetContext() => Plugin.Call<object>(PluginClasses.Activity, "getApplicationContext");
}
