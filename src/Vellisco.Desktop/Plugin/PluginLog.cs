using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Desktop.Plugin;

/// <summary>
/// "plugin.jsonl" in the player's folder: every call that the game makes of the plug-in, one JSON object a line, in order.
/// When it outgrows its cap it becomes "plugin.jsonl.old" and a new one begins, so the two together never pass twice the cap.
/// Nothing here ever throws at the game.
/// </summary>
internal sealed class PluginLog
{
    public const string FileName = "plugin.jsonl";
    public const string Masked = "***";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly long capBytes;
    private long size;
    private bool hasFailed;

    public PluginLog(string folder, long capBytes)
    {
        path = Path.Join(folder, FileName);
        this.capBytes = capBytes;
        size = File.Exists(path) ? new FileInfo(path).Length : 0;
    }

    /// <param name="hidden">Positions of arguments whose values are secrets: only that they were given is written.</param>
    public void Write(string className, string method, IReadOnlyList<object?> arguments, params int[] hidden)
    {
        var args = new JsonArray([.. arguments.Select((each, index) => hidden.Contains(index) ? JsonValue.Create(Masked) : ToJson(each))]);
        var line = new JsonObject { ["class"] = className, ["method"] = method, ["args"] = args }.ToJsonString(Readable) + "\n";
        try
        {
            var bytes = System.Text.Encoding.UTF8.GetByteCount(line);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (size > 0 && size + bytes > capBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
                size = 0;
            }

            File.AppendAllText(path, line);
            size += bytes;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // One warning is enough: a full disk would otherwise fill the console instead.
            if (!hasFailed)
                Log.Warning($"The plug-in's calls are no longer written to '{path}': {failure.Message}");
            hasFailed = true;
        }
    }

    /// <summary>Texts stay texts, JSON texts included, so the line shows exactly what the game passed.</summary>
    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        string text => JsonValue.Create(text),
        bool flag => JsonValue.Create(flag),
        int number => JsonValue.Create(number),
        long number => JsonValue.Create(number),
        double number => JsonValue.Create(number),
        float number => JsonValue.Create(number),
        int[] numbers => new JsonArray([.. numbers.Select(number => (JsonNode?)JsonValue.Create(number))]),
        _ => JsonValue.Create(value.ToString()),
    };
}
