namespace Vellisco.Game.Characters;

/// <summary>Where the travel screens find their pictures and figures.</summary>
public static class TravelFigures
{
    /// <summary>The figures rest with this animation.</summary>
    public const string Idle = "daiji";

    public static string FoodPicture(int food) => "Travel/food" + food;

    public static string PostcardPicture(int card) => "Travel/postcard" + card;

    /// <summary>The little traveller of a role, who stands on the travel panel with a knapsack.</summary>
    public static string SkeletonOf(int role) => "Travel/traveller" + Math.Clamp(role, 1, 3);
}
