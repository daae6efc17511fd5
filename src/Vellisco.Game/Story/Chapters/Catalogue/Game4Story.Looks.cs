namespace Vellisco.Game.Story;

// What the browser needs to draw chapters that are newer than the game: their colours and their animated covers.
public sealed partial class Game4Story
{
    public const int BackgroundColor = 0;
    public const int TitleColor = 1;

    private const string PackagedColors = "ChapterBG/bgColorOversea";
    private const int HtmlColorLength = 7;

    private readonly List<ColorData> chapterColorList = [];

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

    private Routine FetchColors()
    {
        using var request = Http.GetText(colorAssetsURL);
        yield return request;
        Log.Info(request.Succeeded ? $"Served chapter colours: {Log.Excerpt(request.Result)}" : $"No further chapter colours: {request.Error}");
        chapterColorList.AddRange(ReadColors(request.Result) is { Count: > 0 } served ? served : ReadColors(Resources.Text(PackagedColors)));
    }
}
