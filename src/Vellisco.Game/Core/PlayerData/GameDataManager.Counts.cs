namespace Vellisco.Game.Core;

// What a stock may hold, and what a table may give. Tables come from a server, so a count in one may be anything: a stock stops
// at its bounds rather than wrapping round, and a present of less than nothing gives nothing.
public static partial class GameDataManager
{
    /// <summary>The most coins, coupons, scans, candles, clocks, travel items, snowmen or favour that the player can hold.</summary>
    public const int MostOfAStock = 999_999_999;

    /// <summary>A stock with an amount added, kept from 0 to <paramref name="most"/>.</summary>
    public static int Sum(int stock, long amount, int most = MostOfAStock) => (int)Math.Clamp(stock + amount, 0, most);

    /// <summary>A count that a table gives: null, to be refused, when it is negative; never more than a stock can hold.</summary>
    public static int? ServedCount(long count) => count < 0 ? null : (int)Math.Min(count, MostOfAStock);
}
