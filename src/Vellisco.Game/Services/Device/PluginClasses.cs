namespace Vellisco.Game.Services;

/// <summary>The names under which the plug-in takes the calls of the advertising, device and analytics bridges.</summary>
public static class PluginClasses
{
    public const string Player = "Player";
    public const string Activity = "Activity";
    public const string Ads = "com.nolvek.ads.AdsManager";
    public const string Tools = "com.nolvek.tools.CommonUtils";
    public const string Analytics = "com.nolvek.analytics.Analytics";
    public const string ThinkingManager = "com.nolvek.analytics.thinking.ThinkingManager";
    public const string AdImpressions = "com.nolvek.analytics.AdjustAdImpressionData";
    public const string Attribution = "Attribution";
}
