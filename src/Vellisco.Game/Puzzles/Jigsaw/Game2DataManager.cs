namespace Vellisco.Game.Puzzles;

/// <summary>What is stored about the jigsaws.</summary>
public static partial class Game2DataManager
{
    public static BestStars Best { get; } = new("Game2TemplateMaxStartNum_");

    public static int GetTemplateMaxStarNum(string targetTemplateName) => Best[targetTemplateName];

    public static int GetTemplateStarNum(string targetTemplateName) => Best[targetTemplateName];

    /// <summary>Stores the latest result, and keeps the best.</summary>
    public static void SetTemplateStarNum(string targetTemplateName, int starNum)
    {
        Settings.SetInt("Game2TemplateStartNum_" + targetTemplateName, starNum);
        Best.Record(targetTemplateName, starNum);
    }
}
