/*
 * Passes typed reads and writes through to Settings, with the caller's default going along on each
 * read. The game mode and the rating dialog's flag live in memory only. That flag stays false
 * until CalcCommentDialogNeeded has run, so the call must come before whatever reads it.
 */
namespace Vellisco.Game.Core;

/// <summary>The player's stored counters and flags. Every write reaches the disk at the end of its step.</summary>
public static partial class GameDataManager
{
    public static GameMode currentGameMode { get; set; }

    /// <summary>The channel that the game was installed from wants the rating dialog.</summary>
    public static bool commentDialogNeeded { get; private set; }

    /// <summary>
    /// The default goes in as 1 or 0 to pass the same test as a stored number; a stored 2 reads as
    /// false.
    /// </summary>
    public static bool GetBoolFromPlayerPrefs(string key, bool defaultState) => Settings.GetInt(key, defaultState ? 1 : 0) == 1;

    public static void SetBoolToPlayerPrefs(string key, bool targetState) => Settings.SetInt(key, targetState ? 1 : 0);

    public static int GetIntFromPlayerPrefs(string key, int defaultValue) => Settings.GetInt(key, defaultValue);

    public static void SetIntToPlayerPrefs(string key, int targetValue) => Settings.SetInt(key, targetValue);

    public static float GetFloatFromPlayerPrefs(string key, float defaultValue) => Settings.GetFloat(key, defaultValue);

    public static void SetFloatToPlayerPrefs(string key, float targetValue) => Settings.SetFloat(key, targetValue);

    public static string GetStringFromPlayerPrefs(string key, string defaultValue) => Settings.GetString(key, defaultValue);

    public static void SetStringToPlayerPrefs(string key, string targetValue) => Settings.SetString(key, targetValue);

    public static void CalcCommentDialogNeeded()
    {
        var channel = CommonUtils.GetChannelName(CommonUtils.ChannelKey);
        // A null or empty name leaves the dialog off; any other turns it on, whichever channel it
        // is.
        commentDialogNeeded = !string.IsNullOrEmpty(channel);
        Log.Info("当前的渠道名：" + channel);
        Log.Info(commentDialogNeeded ? "需要评论框：" + commentDialogNeeded : "不需要评论框");
    }
}
