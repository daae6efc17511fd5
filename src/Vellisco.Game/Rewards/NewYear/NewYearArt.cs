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
}
