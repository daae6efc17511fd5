/*
 * Keeps the star counts of the New Year levels: a shared BestStars object holds the best by level
 * name, and one integer in Settings holds the all-star figure.
 */
namespace Vellisco.Game.Rewards;

/// <summary>What is stored about the New Year levels.</summary>
public static partial class NewYearGameDataManager
{
    private const string AllStarsKey = "NewYearAllStar";

    public static BestStars Best { get; } = new(templateMaxStarNumKey);

    public static int GetTemplateMaxStarNum(string name) => Best[name];

    public static void SetTemplateMaxStarNum(string name, int stars) => Best[name] = stars;

    public static int getNewyearAllStar() => Settings.GetInt(AllStarsKey);

    public static void setAllStar(int star) => Settings.SetInt(AllStarsKey, star);
}
