using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// Two downloads that hang off the configuration: the level list, which is large and fetched only when its version grows,
// and the count-down factors of the timed levels.
public sealed partial class SplashController
{
    private const string CoefficientFile = "countdown_timecoef.tcf";
    private const string CoefficientFolder = "Game1";

    public static string IOS_GAME1_COUNTDOWN_TIMECOEF_URL => Servers.Table("vellisco-g1-config-iOS-cn.json");

    /// <param name="localVersionNum">The list version stored before this start's configuration was read.</param>
    public void IsUpdateTheLevelConfigurationTable(int localVersionNum)
    {
        if (GameDataManager.GetBoolFromPlayerPrefs(PlayerPrefsKey.appFirstOpenedFlagKey, false))
        {
            needRefreshRemoteLevel = localVersionNum < Settings.GetInt(PlayerPrefsKey.levelVersionNumber);
            if (needRefreshRemoteLevel)
                Run(RequestRemote());
            else
                Game4Story.Instance.Init("");
            return;
        }

        needRefreshRemoteLevel = true;
        Run(RequestRemote());
        GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.appFirstOpenedFlagKey, true);
    }

    /// <summary>Reads the factors of the timed levels into the director, and keeps the object for the next start.</summary>
    public static void ParseGame1CountDownTimeCoef(JsonObject timeCoefDictionary, out float defaultCoef, out Dictionary<string, float> assignCoefDict)
    {
        defaultCoef = 1;
        assignCoefDict = [];
        if (timeCoefDictionary.Float("normal_coefficient") is { } normal)
            defaultCoef = normal;
        else
            Log.Info("线上Json没有默认时间系数对应的Key：normal_coefficient");

        if (timeCoefDictionary.Array("assign_coefficient_array") is { } levels)
        {
            // A level without a name or a number is left out; of two with one name, the later counts.
            foreach (var level in levels.Rows())
            {
                if (level.Text("name") is { Length: > 0 } name && level.Float("coefficient") is { } coefficient)
                    assignCoefDict[name] = coefficient;
            }
        }
        else
        {
            Log.Info("线上Json没有指定时间系数对应的Key：assign_coefficient_array");
        }

        SaveGame1CountDownTimeCoefToLocal(timeCoefDictionary);
    }

    public static void SaveGame1CountDownTimeCoefToLocal(JsonObject timeCoefDict) => CoefficientCache.WriteText(JsonTree.Write(timeCoefDict));

    /// <summary>Null when there is no cache, or it is no JSON object.</summary>
    public static JsonObject? LoadGame1CountDownTimeCoefFromLocal() => JsonTree.ParseObject(CoefficientCache.ReadText());

    private static DataFile CoefficientCache => SAUtil.GetFolderInPersist(CoefficientFolder).File(CoefficientFile);

    private Routine RequestRemote()
    {
        using var request = Http.GetText(remoteContentURL, TextDownload.TimeoutSeconds);
        yield return request;
        if (!LevelListFile.IsLevelList(request.Result))
        {
            // Ask again at the next start, rather than wait for a higher version. A page that is no level list is no answer.
            GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.appFirstOpenedFlagKey, false);
            yield break;
        }

        TextDownload.Cache(LevelListFile.CacheFile, request.Result!);
        Director.newTemplateJsonVersionState = true;
        Game4Story.Instance.Init(request.Result!);
    }

    private Routine ParseGame1CountDownTimeCoefVersionCodeCoroutine(JsonObject dict)
    {
        var target = dict.Int(PlayerPrefsKey.game1CountDownTimeCoefKey, 0);

        // A cache that went missing is fetched again, as if no version were stored.
        if (Settings.HasKey(PlayerPrefsKey.game1CountDownTimeCoefKey)
            && Settings.GetInt(PlayerPrefsKey.game1CountDownTimeCoefKey) >= target
            && LoadGame1CountDownTimeCoefFromLocal() is { } cached)
        {
            ApplyCoefficients(cached);
            yield break;
        }

        yield return Wait.For(LoadGame1CountDownTimeCoefJsonCoroutine(target));
    }

    private Routine LoadGame1CountDownTimeCoefJsonCoroutine(int targetVersionCode)
    {
        using var request = Http.GetText(IOS_GAME1_COUNTDOWN_TIMECOEF_URL, TextDownload.TimeoutSeconds);
        yield return request;
        if (JsonTree.ParseObject(request.Result) is not { } coefficients)
            yield break;

        ApplyCoefficients(coefficients);
        Settings.SetInt(PlayerPrefsKey.game1CountDownTimeCoefKey, targetVersionCode);
    }

    private static void ApplyCoefficients(JsonObject coefficients)
    {
        ParseGame1CountDownTimeCoef(coefficients, out var defaultCoef, out var assigned);
        Director.game1CountDownDefaultTimeCoef = defaultCoef;
        Director.game1CountDownAssignedTimeCoefDict = assigned;
    }
}
