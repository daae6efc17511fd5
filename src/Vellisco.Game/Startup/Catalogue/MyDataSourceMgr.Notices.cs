using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The notice board's table.
public sealed partial class MyDataSourceMgr
{
    public static void LoadNoticeData() =>
        NoticeManager.Instance.noticeItemList = ConvertNoticeItemList(Tables.Array("noticeDataUrl.db", NoticeManager.Instance.testUrl).Rows());

    /// <summary>A row that lacks any of its five keys, or whose time window has no end, is left out.</summary>
    public static List<NoticeItem> ConvertNoticeItemList(IEnumerable<JsonObject> rows) =>
    [
        .. rows.Select(row => (row.Text("noticeTime")?.Split('|'), row.Text("image"), row.Text("type"), row.Text("isopen"), row.Text("isskip")) switch
        {
            ([var start, var end, ..], { } image, { } type, { } isOpen, { } isSkip) =>
                new NoticeItem { startTime = start, endTime = end, imageName = image, type = type, isOpen = isOpen == "true", isSkip = isSkip == "true" },
            _ => null,
        }).OfType<NoticeItem>(),
    ];
}
