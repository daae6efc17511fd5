namespace Vellisco.Game.Story;

// What the browser needs to draw chapters that are newer than the game: their colours and their animated covers.
public sealed partial class Game4Story
{
    public const int BackgroundColor = 0;
    public const int TitleColor = 1;

    private const string PackagedColors = "ChapterBG/bgColorOversea";
    private const int HtmlColorLength = 7;

    private readonly List<ColorData> chapterColorList = [];

    /// <summary>The colour request while it is on its way; it stays after it ends, with its text or its error.</summary>
    private Request<string>? requestCache;

    /// <summary>The colours that ship with the game, for a run that cannot reach the server.</summary>
    public string colorAssets { get; init; } = Resources.Text(PackagedColors) ?? "";

    /// <summary>The covers that are not packaged; null until it has loaded, and for the whole run if that fails.</summary>
    public Bundle? chapterAssetBundle { get; private set; }

    private static string netAssetsBundleUrl => Servers.Bundle("chapteranim");

    private static string colorAssetsURL => Servers.Bundle("bgColorOversea.txt");

    /// <summary>A chapter's <see cref="BackgroundColor"/> or <see cref="TitleColor"/> as "#RRGGBB"; null when it has none.</summary>
    public string? GetTagertColor(contentType contentType, int stageIndex, int getType)
    {
        var colors = chapterColorList.Find(line => line.name == $"{contentType}_{stageIndex}");
        var color = getType switch
        {
            BackgroundColor => colors?.bgColor,
            TitleColor => colors?.titleColor,
            _ => null,
        };
        return color?.Length >= HtmlColorLength ? color[..HtmlColorLength] : null;
    }

    /// <summary>Up to the first line that is not a name and two colours.</summary>
    private static List<ColorData> ReadColors(string? text) =>
    [
        .. (text ?? "").Split('\n')
            .Select(line => line.Split(','))
            .TakeWhile(fields => fields.Length >= 3)
            .Select(fields => new ColorData(fields[0], fields[1], fields[2])),
    ];

    private Routine FetchCoverBundle()
    {
        yield return Wait.Until(() => ScenePath.Instance.loadConfigFinished);
        using var request = Http.GetBundle(netAssetsBundleUrl, ScenePath.Instance.chapteranim_version);
        yield return request;
        chapterAssetBundle = request.Result;
        if (!request.Succeeded)
            Log.Info($"No further chapter covers: {request.Error}");
    }

    /// <summary>The server's colours when it answers, whatever they hold; the packaged ones when it does not.</summary>
    private Routine FetchColors()
    {
        requestCache = Http.GetText(colorAssetsURL);
        yield return requestCache;
        if (requestCache.Succeeded)
        {
            Log.Info($"Served chapter colours: {Log.Excerpt(requestCache.Result)}");
            chapterColorList.AddRange(ReadColors(requestCache.Result));
        }
        else
        {
            Log.Info($"No chapter colours from the server, the packaged ones instead: {requestCache.Error}");
            chapterColorList.AddRange(ReadColors(colorAssets));
        }
    }

    /// <summary>The covers go with the catalogue, and so do the pictures that the chapter cells took from them.</summary>
    private void UnloadCoverBundle()
    {
        requestCache?.Dispose();
        chapterAssetBundle?.Unload(disposePictures: true);
    }
}
