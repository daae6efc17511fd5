using System.Text.Json.Nodes;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Json;
using Vellisco.Engine.Storage;
using Vellisco.Engine.Web;

namespace Vellisco.Engine.Platform;

/// <summary>What is fixed for one run of the game: the command line's options and "vellisco.json".</summary>
public sealed record LaunchOptions
{
    private const string DocumentName = "vellisco.json";

    public static LaunchOptions Current { get; internal set; } = new();

    public string DataFolder { get; init; } = Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vellisco");

    /// <summary>Null for the content that came with the program.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The logical screen, in pixels.</summary>
    public Vector2 Size { get; init; } = new(1440, 2560);

    /// <summary>Overrides the system's language; read it through <see cref="Device.Language"/>.</summary>
    public string? Language { get; init; }

    /// <summary>Scheme and host of a server for both endpoints; overrides the document's.</summary>
    public string? Server { get; init; }

    public bool Developer { get; init; }

    public VideoMode Videos { get; init; }

    /// <summary>Servers, outside links and tokens: "vellisco.json" from the data folder, else from beside the program.</summary>
    public JsonObject Document { get; internal init; } = [];

    /// <summary>Where the tables come from. Append a path that begins with "/".</summary>
    public string JsonServer => Origin("jsonServer");

    /// <summary>Where pictures and bundles come from. Append a path that begins with "/".</summary>
    public string PictureServer => Origin("pictureServer");

    internal static JsonObject ReadDocument(string dataFolder)
    {
        string[] places = [Path.Join(dataFolder, DocumentName), Path.Join(AppContext.BaseDirectory, DocumentName)];
        var path = places.FirstOrDefault(File.Exists);
        if (Disk.TryRead(path) is not { } bytes)
            return [];

        if (JsonTree.ParseObject(Decoders.Text(bytes)) is { } document)
            return document;

        Log.Warning($"'{path}' is ignored: it is not a JSON object.");
        return [];
    }

    private string Origin(string key) =>
        (Server ?? Document.Text(key)) is { Length: > 0 } origin && !PackagedServer.Serves(origin)
            ? origin.TrimEnd('/')
            : PackagedServer.Origin;
}
