using System.Globalization;

namespace Vellisco.Game.Core;

// Conversions that answer 0 or "" instead of failing.
public static partial class CFunc
{
    public static string ObjToStr(object? obj) => Convert.ToString(obj, CultureInfo.InvariantCulture) ?? "";

    public static short ObjToInt16(object? obj) => Parse<short>(obj);

    public static int ObjToInt32(object? obj) => Parse<int>(obj);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int ObjToInt32(double obj) => Math.Round(obj) is >= int.MinValue and <= int.MaxValue and var whole ? (int)whole : 0;

    public static long ObjToInt64(object? obj) => Parse<long>(obj);

    public static double ObjToDouble(object? obj) => Parse<double>(obj);

    public static float ObjToFloat(object? obj) => Parse<float>(obj);

    public static int FloatToInt100(float value, float t) => ObjToInt32(Math.Floor(value * t));

    /// <summary>The number in a name such as "line3" or "block12".</summary>
    public static int getLayerID(string headname) => ObjToInt32(headname.Replace("line", "").Replace("block", ""));

    private static T Parse<T>(object? obj)
        where T : INumber<T> => T.TryParse(ObjToStr(obj), CultureInfo.InvariantCulture, out var value) ? value : T.Zero;
}
