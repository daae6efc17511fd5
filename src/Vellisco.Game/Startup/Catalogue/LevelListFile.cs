using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

/// <summary>The one document that lists the levels of all modes.</summary>
public static class LevelListFile
{
    public const string CacheFile = ".db";
    public const string Resource = "GameJson/g1_local_overseas";

    /// <summary>Null without a download, or when what was downloaded is not a level list.</summary>
    public static JsonObject? Downloaded() => Tables.Downloaded(CacheFile, Parse);

    public static JsonObject Packaged() => Parse(Resources.Text(Resource)) ?? [];

    public static bool IsLevelList(string? text) => Parse(text) is not null;

    /// <summary>A server's error report is JSON too, but has no hidden-object levels.</summary>
    private static JsonObject? Parse(string? text) => JsonTree.ParseObject(text) is { } lists && lists.Has("G1") ? lists : null;
}
