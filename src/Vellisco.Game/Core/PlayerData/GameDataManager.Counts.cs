namespace Vellisco.Game.Core;

// What a stock may hold, and what a table may give. Tables come from a server, so a count in one may be anything: a stock stops
// at its bounds rather than wrapping round, and a present of less than nothing, or of more than any present of the game comes
// near, gives nothing.
public static partial class GameDataManager
{
    /// <summary>The most coins, coupons, scans, candles, clocks, travel items, snowmen or favour that the player can hold.</summary>
    public const int MostOfAStock = 999_999_999;

    /// <summary>A stock with an amount added, kept from 0 to <paramref name="most"/>.</summary>
    public static int Sum(int stock, long amount, int most = MostOfAStock) => (int)Math.Clamp(stock + amount, 0, most);

    /// <summary>The most that one count of a served table may give: a thousand times the largest present of the packaged tables.</summary>
    public const int MostOfAPresent = 1_000_000;

    /// <summary>A count that a table gives, or null, to be refused, when it is negative or more than <see cref="MostOfAPresent"/>.</summary>
    public static int? ServedCount(long count) => count is < 0 or > MostOfAPresent ? null : (int)count;
}
