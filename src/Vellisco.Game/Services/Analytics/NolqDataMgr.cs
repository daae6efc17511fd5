/*
 * Reports stars gained, furniture unlocked and levels completed as task events. The public methods
 * only choose the page, the action and the keys; Report adds the fixed container and a true
 * status, then hands over to PDAnalytics.
 */
namespace Vellisco.Game.Services;

/// <summary>The tasks that the game reports as done through <see cref="PDAnalytics"/>.</summary>
public static class NolqDataMgr
{
    public static void LevelGetStarTask(string? id, int level, int star, string game_type) =>
        Report("gameindex", "gainstar", ("id", id), ("pos", level), ("star", star), ("game_type", game_type));

    public static void FurnitureUnlockTask(string unlock_type, string style_id) =>
        Report("room", "unlock", ("unlock_type", unlock_type), ("style_id", style_id));

    public static void LevelCompleteTask(
        string? id, int level, int star, int get_prop, int use_prop, int get_scan, int use_scan, string game_type, int is_first) =>
        Report("gameindex", "complete", ("id", id), ("pos", level), ("star", star), ("get_prop", get_prop), ("use_prop", use_prop),
            ("get_scan", get_scan), ("use_scan", use_scan), ("game_type", game_type), ("is_first", is_first));

    /// <summary>
    /// The properties are wrapped in a list of one because PDAnalytics writes a list: the plug-in
    /// receives a JSON array holding a single object.
    /// </summary>
    private static void Report(string page, string action, params ReadOnlySpan<(string, object?)> properties) =>
        PDAnalytics.LogTaskEventWithPageNew(page, "content", action, status: true, [new(properties)]);
}
