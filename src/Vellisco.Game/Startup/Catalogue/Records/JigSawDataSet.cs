namespace Vellisco.Game.Startup;

/// <summary>A list of levels as it is stored or packaged whole.</summary>
public sealed class JigSawDataSet
{
    public string name = "";
    public JigSawItemData[] template = [];

    /// <summary>The levels of a saved list; none when the text is not one.</summary>
    public static JigSawItemData[] Read(string? text) => [.. JsonRecords.Read<JigSawDataSet>(text)?.template?.OfType<JigSawItemData>() ?? []];

    public static string Write(IEnumerable<JigSawItemData> levels) => JsonRecords.WriteFields(new JigSawDataSet { template = [.. levels] });
}
