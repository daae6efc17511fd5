/*
 * Starts one request when the component starts and passes its answer to LoadJson, which fills
 * gradenPushList from the gardenPush rows under PushConfig. PushManager takes the first group of
 * that list, so until the request has ended it finds no group and plans no reminder.
 */
using System.Text.Json.Nodes;

namespace Vellisco.Game.Services;

/// <summary>Fetches the reminders' texts and limits, once a run. Without a usable answer it takes the packaged ones.</summary>
public sealed class PushController : VoSingleMono<PushController>
{
    private const string PackagedTable = "GameJson/push_localConfig_cn";
    private const float Timeout = 4;

    public string PushJsonUrl { get; init; } = Servers.Table("vellisco-push-test.json");

    public List<PushItemData> gradenPushList { get; } = [];

    /// <summary>
    /// Only text that does not parse as an object brings in the packaged table. Groups are
    /// appended, so a second call would leave the earlier ones in front.
    /// </summary>
    public void LoadJson(string? jsonContent) =>
        LoadGame4SourceData(JsonTree.ParseObject(jsonContent) ?? JsonTree.ParseObject(Resources.Text(PackagedTable)));

    protected override void OnCreate()
    {
        base.OnCreate();
        Scene.Keep(Node);
    }

    protected override void OnStart() => Run(RequestPushContent());

    private Routine RequestPushContent()
    {
        using var request = Http.GetText(PushJsonUrl, Timeout);
        yield return request;
        LoadJson(request.Result);
    }

    private void LoadGame4SourceData(JsonObject? table) => ReadJson(table.Member("PushConfig").Array("gardenPush"), gradenPushList);

    private static void ReadJson(JsonArray? content, List<PushItemData> pushList) =>
        pushList.AddRange(content.Rows().Select(group => new PushItemData(group)));
}
