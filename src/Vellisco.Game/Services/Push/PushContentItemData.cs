using System.Text.Json.Nodes;

namespace Vellisco.Game.Services;

/// <summary>One reminder. Its three texts are language keys.</summary>
public sealed record PushContentItemData(string pushMainTitle, string pushSubtitleTitle, string pushBody, int intervalTimes, string noticeId)
{
    /// <summary>Null unless the row has all five members.</summary>
    public static PushContentItemData? Read(JsonObject row) =>
        (row.Text("pushMainTitle"), row.Text("pushSubtitleTitle"), row.Text("pushBody"), row.Int("intervalTimes"), row.Text("noticeId"))
        is ({ } title, { } subtitle, { } body, { } interval, { } id)
            ? new(title, subtitle, body, interval, id)
            : null;
}
