using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellisco.Game.House;

/// <summary>
/// The two tables of the house's outside: its pictures and billboard animations, and the weathers and house styles made of
/// them. Filled once a run by the catalogue, the pictures' table first.
/// </summary>
public sealed class AppearanceDataMgr : RunService<AppearanceDataMgr>
{
    public static AppearanceDataMgr Instance => Shared;

    public Dictionary<string, AppearanceInfo> weatherDic { get; } = [];

    public Dictionary<string, AppearanceInfo> appearanceDic { get; } = [];

    public List<AppearanceCellData> weatherDataList { get; } = [];

    public List<AppearanceCellData> appearanceDataList { get; } = [];

    public Dictionary<int, AppearanceDataInfo> appearanceDataDic { get; } = [];

    private readonly List<AppearanceInfo> defaultList = [];

    /// <summary>The free items, each once, in table order.</summary>
    public IReadOnlyList<AppearanceInfo> DefaultList => defaultList;

    /// <summary>Groups of resources; the first of an id wins. Its pictures are queued when every exterior picture is wanted.</summary>
    public void LoadAppearanceDataJson(string? text)
    {
        if (JsonTree.ParseObject(text) is not { } groups)
        {
            Log.Warning("The exterior's picture table is not a JSON object.");
            return;
        }

        var updates = ImageUpdateMgr.Instance;
        foreach (var row in groups.Select(group => group.Value).SelectMany(group => group.Rows()))
        {
            if (row.Int("ID") is not { } id || appearanceDataDic.ContainsKey(id))
                continue;

            var data = new AppearanceDataInfo(id, row.Text("imageName", ""), row.Text("assetName", ""), (AppearanceType)row.Int("type", -1));
            appearanceDataDic[id] = data;
            if (updates is { isNeedDownloadAppearanceAll: true } && data.imageName.Length > 0 && DecorationPictures.IsPlain(data.imageName))
                updates.imageAppearanceList.Enqueue(data.imageName);
        }
    }

    /// <summary>The weathers and house styles, after the resources, so that each can find its pictures.</summary>
    public void LoadAppearanceJson(string? text)
    {
        if (JsonTree.ParseObject(text) is not { } table)
        {
            Log.Warning("The exterior's style table is not a JSON object.");
            return;
        }

        ConvertItem(table.Array("weather"), weatherDic, weatherDataList);
        ConvertItem(table.Array("appearance"), appearanceDic, appearanceDataList);
    }

    /// <summary>The weather of that name, else the house style; null for neither.</summary>
    public AppearanceInfo? GetAppearanceInfoByName(string? name) =>
        name is null ? null : weatherDic.GetValueOrDefault(name) ?? appearanceDic.GetValueOrDefault(name);

    private void ConvertItem(JsonArray? rows, Dictionary<string, AppearanceInfo> byName, List<AppearanceCellData> cells)
    {
        foreach (var row in rows.Rows())
        {
            if (row.Text("name") is not { Length: > 0 } name || byName.ContainsKey(name))
                continue;

            var info = new AppearanceInfo
            {
                ID = row.Int("ID", 0),
                name = name,
                type = row.Int("type", -1),
                miniImage = row.Text("miniImage", ""),
                unlockType = row.Int("unlockType", 0),
                needCoin = row.Int("needCoin", 0),
                needCoupon = row.Int("needCoupon", 0),
                tempporaryTime = float.TryParse(row.Text("temporaryTime"), NumberStyles.Float, CultureInfo.InvariantCulture, out var days) ? days : 0,
                useDistantView = row.Int("useDistantView", 0),
                useCloud = row.Int("useCloud", 0),
                useList = [.. Resources(row.Text("useResourceID", ""))],
            };
            byName[name] = info;
            if (info.unlockType == AppearanceInfo.Default && !defaultList.Contains(info))
                defaultList.Add(info);
            cells.Add(new AppearanceCellData(info, cells.Count));
        }
    }

    /// <summary>The known resources among the ids joined by "|", in their order.</summary>
    private IEnumerable<AppearanceDataInfo> Resources(string ids) =>
        ids.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(id => int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? appearanceDataDic.GetValueOrDefault(number) : null)
            .OfType<AppearanceDataInfo>();
}
