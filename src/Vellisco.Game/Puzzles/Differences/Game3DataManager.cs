namespace Vellisco.Game.Puzzles;

/// <summary>What is stored about the spot-the-difference levels.</summary>
public static partial class Game3DataManager
{
    public static BestStars Best { get; } = new("Game3TemplateMaxStartNum_");

    public static int GetTemplateMaxStarNum(string targetTemplateName) => Best[targetTemplateName];

    public static int GetTemplateStarNum(string targetTemplateName) => Best[targetTemplateName];

    /// <summary>Stores the latest result, and keeps the best.</summary>
    public static void SetTemplateStarNum(string targetTemplateName, int starNum)
    {
        Settings.SetInt("Game3TemplateStartNum_" + targetTemplateName, starNum);
        Best.Record(targetTemplateName, starNum);
    }
}
