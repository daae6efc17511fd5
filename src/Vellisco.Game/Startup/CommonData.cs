using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

/// <summary>The constants of this edition. Links and service ids come from "vellisco.json"; the ids here are placeholders.</summary>
public static class CommonData
{
    public const float commonSpeed = 10;
    public const float commonTime = 1;

    private const string StartCountKey = "loginTime";
    private const int SecretLength = 5;

    private static JsonObject Document => LaunchOptions.Current.Document;

    /// <summary>Empty unless a page has been set.</summary>
    public static string getPrivacyUrl() => Document.Text("privacyUrl", "");

    /// <inheritdoc cref="getPrivacyUrl"/>
    public static string getServiceUrl() => Document.Text("termsUrl", "");

    /// <summary>Where the rating dialog's mail goes; empty unless set.</summary>
    public static string getSupportMail() => Document.Text("supportMail", "");

    /// <summary>The outside survey form that the survey invitation opens; empty unless set.</summary>
    public static string getSurveyUrl() => Document.Text("surveyUrl", "");

    public static string getAnalyticsUrl() => Document.Text("analyticsUrl", "https://analytics.invalid/");

    public static string getAppName() => "vellisco";

    public static string getThinkDataID() => Document.Text("appId", "00000000000000000000000000000000");

    public static string getAdjustID() => Document.Text("appToken", "apptoken0000");

    /// <summary>The id of the attribution secret, then its four parts.</summary>
    public static int[] getadjustCode() =>
        [.. Enumerable.Range(0, SecretLength).Select(index => Document.Array("appSecret").Items().ElementAtOrDefault(index).AsInt() ?? 0)];

    public static int getSplashImageIndex() => 3;

    public static bool IsChannelEditionB() => false;

    public static int getRoomUIAtlasIndex(string? name) => name switch
    {
        "room2" => 1,
        "room3" => 2,
        _ => 0,
    };

    /// <summary>Counts this start of the game.</summary>
    public static void setLoginTime() => Settings.SetInt(StartCountKey, getLoginTime() + 1);

    /// <summary>How many times the game has been started.</summary>
    public static int getLoginTime() => Settings.GetInt(StartCountKey);

    /// <summary>Adds a line to the trace file in the player's folder.</summary>
    public static void Logtest(string logstring)
    {
        var trace = DataFolder.Persistent.File("operalog.txt");
        trace.WriteText(trace.ReadText() + logstring + Environment.NewLine);
    }
}
