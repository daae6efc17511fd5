using System.Globalization;
using EngineLog = Vellisco.Engine.Diagnostics.Log;

namespace Vellisco.Game.Core;

// Numbers too large for a float: m times ten to the power e, with m from 1 up to 10.
public static partial class Fun
{
    private const int DigitsPerUnit = 3;
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    private static readonly string[] bigUnit = ["", "k", "m", "b", "t", .. from a in Letters from b in Letters select $"{a}{b}"];

    /// <summary>Normalises a number. Zero keeps its exponent.</summary>
    public static bool checkE(float nowm, int nowe, out float m, out int e)
    {
        (m, e) = (nowm, nowe);
        if (!float.IsFinite(nowm))
            EngineLog.Error($"error float(e){nowm}");
        else if (nowm.ToString("E8", CultureInfo.InvariantCulture).Split('E') is [var digits, var exponent])
            (m, e) = (float.Parse(digits, CultureInfo.InvariantCulture), nowe + int.Parse(exponent, CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>False, and unchanged, for a negative addend.</summary>
    public static bool addE(float nowm, int nowe, float addm, int adde, out float m, out int e)
    {
        (m, e) = (nowm, nowe);
        if (addm <= 0)
            return addm == 0;

        var larger = Math.Max(nowe, adde);
        return checkE(Shift(nowm, nowe - larger) + Shift(addm, adde - larger), larger, out m, out e);
    }

    public static bool canSub(float nowm, int nowe, float subm, int sube)
    {
        checkE(nowm, nowe, out nowm, out nowe);
        checkE(subm, sube, out subm, out sube);
        return subm == 0 || (subm > 0 && nowm > 0 && (sube < nowe || (sube == nowe && subm <= nowm)));
    }

    /// <summary>False, and unchanged, unless <see cref="canSub"/>.</summary>
    public static bool subE(float nowm, int nowe, float subm, int sube, out float m, out int e)
    {
        (m, e) = (nowm, nowe);
        if (subm == 0 || !canSub(nowm, nowe, subm, sube))
            return subm == 0;

        var rest = nowm - Shift(subm, sube - nowe);
        return checkE(rest, rest == 0 ? 0 : nowe, out m, out e);
    }

    public static bool multiplyE(float nowm, int nowe, float addm, int adde, out float m, out int e) =>
        checkE(nowm * addm, nowe + adde, out m, out e);

    public static bool divideE(float nowm, int nowe, float addm, int adde, out float m, out int e) =>
        checkE(nowm / addm, nowe - adde, out m, out e);

    /// <summary>Whole below a thousand; from there four digits and a unit, as in "12.35k".</summary>
    public static string moneyToABC(float m, int e)
    {
        // In decimal, so that 1.2345 rounds as it is written.
        var inUnits = (decimal)m * (decimal)Math.Pow(10, e % DigitsPerUnit);
        return e < DigitsPerUnit
            ? Math.Floor(inUnits).ToString(CultureInfo.InvariantCulture)
            : inUnits.ToString("G4", CultureInfo.InvariantCulture) + bigUnit[e / DigitsPerUnit];
    }

    /// <summary>The base price after growing by the factor <paramref name="xishu"/> for each of so many purchases.</summary>
    public static bool computCatBy(int buynum, float xishu, float buyb, int buye, out float mb, out int me)
    {
        checkE(buyb, buye, out mb, out me);
        for (var i = 0; i < buynum; i++)
            multiplyE(mb, me, xishu, 0, out mb, out me);
        return true;
    }

    private static float Shift(float value, int digits) => (float)(value * Math.Pow(10, digits));
}
