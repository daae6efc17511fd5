using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The remote configuration: one file of numbers and switches, fetched once a start. Every value is stored under its own key, so
// that the rest of the game reads it from stored settings, in later runs without a network too.
public sealed partial class SplashController
{
    /// <summary>Whether this start fetches the level list again.</summary>
    public bool needRefreshRemoteLevel { get; private set; }

    /// <summary>
    /// Reads a whole number, or takes the default when the file lacks the key or holds something else there, and stores it. A number
    /// that sets a loop, a time or a count is kept within what the game can use (<see cref="Bounded"/>). The caller saves.
    /// </summary>
    public static int ParseIntFromConfigDict(JsonObject dict, string key, int defaultValue)
    {
        var value = dict.Member(key) is { } member && member.IsNumber() && member.AsLong() is { } number ? Bounded(key, number) : defaultValue;
        Settings.SetInt(key, value);
        return value;
    }

    /// <summary>A served number, or the nearest that its key allows; any int for a key without bounds.</summary>
    public static int Bounded(string key, long value)
    {
        var (least, most) = ConfigurationBounds.GetValueOrDefault(key, (int.MinValue, int.MaxValue));
        var bounded = (int)Math.Clamp(value, least, most);
        if (bounded != value)
            Log.Warning($"The configuration's {key} of {value} is taken as {bounded}.");
        return bounded;
    }

    /// <inheritdoc cref="ParseIntFromConfigDict"/>
    public static string ParseStringFromConfigDict(JsonObject dict, string key, string defaultStr)
    {
        var value = dict.Member(key) is { } member && member.IsText() ? member.AsText()! : defaultStr;
        Settings.SetString(key, value);
        return value;
    }

    private Routine RequestRemoteConfig()
    {
        needRefreshRemoteLevel = false;
        RecallDirectorSwitches();
        using var request = Http.GetText(remoteconfigURL, TextDownload.TimeoutSeconds);
        yield return request;

        // An answer that is no configuration, such as a portal's page, counts as no answer: what is stored stays.
        if (JsonTree.ParseObject(request.Result) is null)
        {
            if (request.Succeeded)
                Log.Error("The configuration that came cannot be read: the stored values stay in force.");
            else
                Log.Info($"No configuration this start ({request.Error}): the stored values stay in force.");
            Game4Story.Instance.Init("");
        }
        else
        {
            var localVersion = Settings.GetInt(PlayerPrefsKey.levelVersionNumber);
            yield return Wait.For(ParseRemoteConfigCoroutine(request.Result!));
            IsUpdateTheLevelConfigurationTable(localVersion);
        }

        Director.downloader.Init(config, remoteContentURL, needRefreshRemoteLevel);
    }

    private Routine ParseRemoteConfigCoroutine(string content)
    {
        if (JsonTree.ParseObject(content) is not { } dict)
            yield break;

        foreach (var key in ConfigurationKeys)
            key(dict);

        yield return Wait.For(ParseGame1CountDownTimeCoefVersionCodeCoroutine(dict));
    }

    private void AddRoomEntry(string room, int stars)
    {
        Log.Info($"{room} opens at {stars} stars");
        FinishUnlockManager.Instance.AddRoom(room, stars);
    }

    /// <summary>A price written with a decimal point, whatever the player's language; the default when it is no number.</summary>
    private static float ReadFloat(string text, float fallback) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;
}
