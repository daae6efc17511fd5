namespace Vellisco.Game.Rewards;

/// <summary>The festival's pictures.</summary>
public static class NewYearArt
{
    public const string Knot = "Rewards/NewYear/knot";
    public const string Rope = "Rewards/NewYear/rope";
    public const string Figure = "Rewards/NewYear/ox";
    public const string Lantern = "Rewards/NewYear/lantern";
    public const string Banner = "Rewards/NewYear/banner";
    public const string Cloud = "Rewards/NewYear/cloud";

    /// <summary>A star won on a result panel during the festival, and the place of one not won.</summary>
    public const string Star = "Rewards/NewYear/ny-star";
    public const string StarFrame = "Rewards/NewYear/ny-star-empty";
}
