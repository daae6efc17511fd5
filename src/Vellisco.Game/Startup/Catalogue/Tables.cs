using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

/// <summary>Reads a data table: the downloaded copy if there is a usable one, else the one packaged with the game.</summary>
public static class Tables
{
    /// <summary>A table that is a JSON array; empty when neither copy is one.</summary>
    public static JsonArray Array(string cacheFile, string resource) => Read(cacheFile, resource, JsonTree.ParseArray) ?? [];

    /// <summary>A table that is a JSON object; empty when neither copy is one.</summary>
    public static JsonObject Object(string cacheFile, string resource) => Read(cacheFile, resource, JsonTree.ParseObject) ?? [];

    /// <param name="parse">Gives null for a text that is absent or is not this table.</param>
    public static T? Read<T>(string cacheFile, string resource, Func<string?, T?> parse)
        where T : class => Downloaded(cacheFile, parse) ?? parse(Resources.Text(resource));

    /// <summary>
    /// The downloaded copy alone. A server can answer anything, so one that does not parse counts as absent; unlike a download that
    /// did not come, which is normal offline, that is a fault of the server's.
    /// </summary>
    public static T? Downloaded<T>(string cacheFile, Func<string?, T?> parse)
        where T : class
    {
        if (DataFolder.Persistent.File(cacheFile).ReadText() is not { } text)
            return null;

        var table = parse(text);
        if (table is null)
            Log.Error($"'{cacheFile}' cannot be read and is ignored.");
        return table;
    }
}
