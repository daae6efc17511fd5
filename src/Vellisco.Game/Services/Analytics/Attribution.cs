using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Services;

/// <summary>Starts the service that works out where an installation came from, and passes its answer on to analytics.</summary>
public sealed class Attribution : Component
{
    /// <summary>The service sends its answer, a JSON object, to <see cref="AnswerOperation"/> of this object.</summary>
    public const string ObjectName = "Adjust";

    public const string AnswerOperation = "AttributionChanged";

    private const string EndpointStrategy = "china";

    private static readonly string[] AnswerKeys =
        ["adid", "network", "adgroup", "campaign", "creative", "clickLabel", "trackerName", "trackerToken"];

    private static string overrideTracker = "";
    private long createdAt;

    private static Attribution? Instance { get => field.OrNull(); set; }

    /// <param name="appSecret">The secret's id, then its four parts.</param>
    /// <param name="tracker">Credits every installation to this tracker; empty to let the service decide.</param>
    public static void StartService(string? appToken, int[] appSecret, bool production, string tracker = "")
    {
        if (string.IsNullOrEmpty(appToken))
            return;

        Log.Info("初始化深度归因的Adjust");
        overrideTracker = tracker;
        var (environment, logLevel) = production ? ("production", "suppress") : ("sandbox", "verbose");
        Plugin.Call(PluginClasses.Attribution, "start", appToken, appSecret, environment, logLevel, EndpointStrategy, tracker, ObjectName);
        Plugin.Call(PluginClasses.AdImpressions, "updateAdImpressionData");
        if (Plugin.Call<string>(PluginClasses.Attribution, "getAdid") is { Length: > 0 } knownId)
            ReportId(knownId);

        ReportTask("adjuststart", new());
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;

        Instance = this;
        createdAt = Clock.UnixSeconds;
        Scene.Keep(Node);
        Plugin.Listen(ObjectName, AnswerOperation, text => OnAnswer(JsonTree.Parse(text)));
    }

    private void OnAnswer(JsonNode? answer)
    {
        string Field(string key) => answer.Text(key, "");

        Log.Error($"归因回传：{Field("network")}");
        ReportTask("adjustresult", new(("duration", (Clock.UnixSeconds - createdAt).ToString(CultureInfo.InvariantCulture))));
        ReportId(Field("adid"));
        Analytics.SaveAttribution(Field("adid"));
        Analytics.SetThinkUserOnce(new([.. AnswerKeys.Select(key => (key, (object?)Field(key)))]));

        // The ad group goes before the campaign, whatever the bridge calls them: the reports are built on this order.
        PDAnalytics.UpdateTrackerNetwork(Field("network"), Field("adgroup"), Field("campaign"), Field("creative"));
        ReportSource(Field("campaign"), Field("trackerName"));
    }

    private static void ReportSource(string campaign, string trackerName)
    {
        if (overrideTracker.Length == 0)
        {
            Analytics.SetThinkUser(new(("USER_CAMPAIGN", campaign), ("USER_SOURCE", trackerName)));
            return;
        }

        Analytics.SetThinkUserOnce(new(("USER_ONCE_SOURCE", overrideTracker)));
        Analytics.SetThinkUser(new(("USER_SOURCE", overrideTracker)));
    }

    private static void ReportId(string id) => PDAnalytics.SetUserProperty(new EventProperties(("attribution_id", id)).ToJson(), once: false);

    private static void ReportTask(string action, EventProperties properties) =>
        PDAnalytics.LogTaskEventWithPage("adjust", "content", action, status: true, properties.With(("tech", "1")).ToJson());
}
