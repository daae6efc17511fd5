using System.Globalization;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// The riddles of the question levels.
public sealed partial class MyDataSourceMgr
{
    /// <summary>Each question level's rows, by the level's name.</summary>
    public JsonObject game1QuestionDic { get; private set; } = [];

    /// <summary>Leaves out the rows that lack a key or whose counts are not numbers.</summary>
    public static List<QusetionItem> ConvertQuestionData(JsonNode? rows) => [.. rows.Rows().Select(ReadQuestion).OfType<QusetionItem>()];

    /// <summary>Null when the table has no riddles for that level.</summary>
    public QusetionItem? QuestionOf(string levelName) => ConvertQuestionData(game1QuestionDic[levelName]).FirstOrDefault();

    /// <summary>The riddles must match the layers of the packaged levels, so a downloaded table is not read.</summary>
    private void LoadQuestionData() => game1QuestionDic = JsonTree.ParseObject(Resources.Text("RewardJson/question_data")) ?? [];

    private static QusetionItem? ReadQuestion(JsonObject row)
    {
        if ((row.Int("step_index"), row.Text("step_num"), row.Text("step_info")) is not ({ } steps, { } counts, { } riddles))
            return null;

        var stepNum = Array.ConvertAll(counts.Split('|'), count => int.TryParse(count, CultureInfo.InvariantCulture, out var n) ? n : -1);
        return stepNum.Min() < 0 ? null : new(steps, stepNum, riddles.Split(','));
    }
}
