namespace Vellisco.Game.Core;

/// <summary>The <see cref="SortOrder"/> of everything that leaves tree order, from back to front. The scene itself is 0.</summary>
public static class Depth
{
    /// <summary>Coins, bubbles and flying things over the page that they belong to.</summary>
    public const int Floating = 4;

    public const int Panel = 10;
    public const int Tutorial = 20;
    public const int Toast = 30;
    public const int Loading = 40;

    /// <summary>What must be read even over the loading panel.</summary>
    public const int Alert = 50;
}
