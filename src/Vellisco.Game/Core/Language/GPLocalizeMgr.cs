namespace Vellisco.Game.Core;

/// <summary>Every text in the player's language: from the server's table, else its last cached copy, else the packaged one.</summary>
public sealed class GPLocalizeMgr : RunService<GPLocalizeMgr>
{
    private const string PackagedTable = "MultiLanguage";
    private const string missingTextString = "";

    private readonly Dictionary<string, string> localizedText = [];

    public static GPLocalizeMgr instance => Shared;

    /// <summary>False until the fetch has ended, one way or the other. Until then every key is missing.</summary>
    public bool isReady { get; private set; }

    private static string remoteconfigURL => Servers.Picture("language.txt");

    private static DataFile CacheFile => DataFolder.Persistent.File("Multilaunguage.db");

    public bool GetIsReady() => isReady;

    public string GetLocalizedValue(string key)
    {
        if (localizedText.TryGetValue(key, out var text))
            return text;

        DebugColor.LogGreen($"the key--- {key} --- not find !");
        return missingTextString;
    }

    /// <summary>For a text that may be a key or already words: a missing key answers with itself.</summary>
    public string GetLocalizedValue_FinishUI(string key) => localizedText.GetValueOrDefault(key, key);

    public void InitMultilanguage() => LoadLocalizedText(Device.Language);

    public void LoadLocalizedText(string langString)
    {
        localizedText.Clear();
        AddLocalFile(PackagedTable, langString);
        isReady = true;
    }

    protected override void OnKept() => Run(FetchAndLoad());

    private void AddLocalFile(string langFileName, string langString)
    {
        foreach (var (key, text) in LanguageTable.Read(SAUtil.getJsonContent(CacheFile, langFileName), langString))
            localizedText.TryAdd(key, text);
    }

    private Routine FetchAndLoad()
    {
        yield return Wait.For(TextDownload.Fetch(remoteconfigURL, KeepIfTable));
        InitMultilanguage();
    }

    private static void KeepIfTable(string answer)
    {
        if (LanguageTable.HasLanguageColumn(answer))
            CacheFile.WriteText(answer);
    }
}
