namespace Vellisco.Game.Puzzles;

/// <summary>The festival's find-one levels. The hidden-object mode plays them, and stores their stars among its own.</summary>
public static class Game6DataManager
{
    public static BestStars Best { get; } = new(Game6PlayerPrefsKey.templateMaxStarNumKey);

    public static int GetTemplateMaxStarNum(string targetTemplateName) => Best[targetTemplateName];
}

public static class Game6PlayerPrefsKey
{
    public const string templateMaxStarNumKey = Game1PlayerPrefsKey.templateMaxStarNumKey;
}
