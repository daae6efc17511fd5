using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// Each installation belongs to one content variant, A to D, which picks its configuration and level list. It is drawn once from
// the A/B file's percentages and kept; a start without a usable file plays variant A.
public sealed partial class SplashController
{
    /// <summary>The tag under which this edition takes part in the test.</summary>
    public const string ChannelTag = "overseas";

    /// <summary>0 to 3 when this start drew or recalled a variant, else -1.</summary>
    public int remoteConfigABTestType { get; private set; } = -1;

    public string remoteContentURL { get; private set; } = "";

    public string remoteconfigURL { get; private set; } = "";

    /// <summary>Buckets of percentages, with the rest up to 100 in a last one; null when a part is no whole number.</summary>
    public static int[]? ParseABTestWeight(string weightStr)
    {
        List<int> weights = [];
        foreach (var part in weightStr.Split('_'))
        {
            if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var weight))
                return null;
            weights.Add(weight);
        }

        return [.. weights, Math.Max(0, GameDataManager.TotalWeight - weights.Sum())];
    }

    /// <summary>The variant stored under the key, or a new draw that is stored there.</summary>
    public static int CalcABTestType(string weightStr, string key)
    {
        var stored = GameDataManager.GetIntFromPlayerPrefs(key, -1);
        Log.Info($"{key} stored: {stored}");
        if (stored >= 0)
            return stored;

        // Weights that cannot be read open no test, as if the file had none.
        if (ParseABTestWeight(weightStr) is not { } buckets)
            return -1;

        foreach (var bucket in buckets)
            Log.Info($"bucket: {bucket}");

        var drawn = GameDataManager.CalcRandomWeightFromArray(buckets);
        if (drawn >= 0)
            GameDataManager.SetIntToPlayerPrefs(key, drawn);
        return drawn;
    }

    /// <summary>Whether a new installation has yet to finish the home screen's first tutorial.</summary>
    public static bool IsNewUser() => Settings.GetInt(PlayerPrefsKey.galleryTutorialEnableKey, 1) != 0;

    /// <summary>One GET with the start-up's time-out, answered with success and the text, or failure and "".</summary>
    public static Routine RequestRemoteJsonCoroutine(string targetURL, Action<bool, string>? resultCallback) =>
        TextDownload.Fetch(targetURL, text => resultCallback?.Invoke(true, text), () => resultCallback?.Invoke(false, ""));

    public void RequestRemoteJson(string targetURL, Action<bool, string>? resultCallback) =>
        Run(RequestRemoteJsonCoroutine(targetURL, resultCallback));

    /// <summary>Chooses this start's variant and addresses from the A/B file, then goes on with the start-up.</summary>
    public void ConfigURL(bool result, string jsonContent)
    {
        // Also for a file that names no variant: the start-up must go on whatever arrived.
        remoteConfigABTestType = result ? DrawFromFile(jsonContent) : -1;
        (remoteContentURL, remoteconfigURL) = remoteConfigABTestType switch
        {
            <= 0 => (config.TEMPLATE_URL_A, config.CONFIG_A),
            1 => (config.TEMPLATE_URL_B, config.CONFIG_B),
            2 => (config.TEMPLATE_URL_C, config.CONFIG_C),
            _ => (config.TEMPLATE_URL_D, config.CONFIG_D),
        };

        Log.Info("remoteContentURL: " + Log.Excerpt(remoteContentURL));
        Log.Info("remoteconfigURL: " + Log.Excerpt(remoteconfigURL));
        Init();
    }

    private static int DrawFromFile(string jsonContent)
    {
        var file = JsonTree.ParseObject(jsonContent);
        var weights = TextOf(file, PlayerPrefsKey.abTestRemoteConfigWeightKey, "100").Split('|');
        var channels = TextOf(file, PlayerPrefsKey.abTestchannelname, "").Split('|');
        var position = Array.IndexOf(channels, ChannelTag);
        if (position < 0 || position >= weights.Length)
            return -1;

        return CalcABTestType(weights[position], PlayerPrefsKey.remoteConfigABTestTypeKey);
    }

    /// <summary>A member that is not a text counts as missing.</summary>
    private static string TextOf(JsonNode? file, string key, string fallback) =>
        file.Member(key) is { } value && value.IsText() ? value.AsText()! : fallback;
}
