using System.Security.Cryptography;
using System.Text;

namespace Vellisco.Game.Core;

// Lists as text, and encodings.
public static partial class CFunc
{
    public static string ListToStr(IEnumerable<string>? list) => string.Join(',', list ?? []);

    public static string ArrToStr(string[]? arr) => ListToStr(arr);

    public static List<string> strToList(string str) => [.. strToArr(str)];

    public static string[] strToArr(string str) => str.Split(',');

    public static string JsonFormat(string json) => json.Replace("\r\n", "");

    public static string DateTime2Str(DateTime dt) => SAUtil.Stamp(dt);

    /// <summary>The value of the n-th digit from the end, where 1 is the last; 0 when there are fewer.</summary>
    public static int Get_EndNumber(string openid, int iWhere) =>
        openid.Where(char.IsAsciiDigit).Reverse().Skip(iWhere - 1).FirstOrDefault('0') - '0';

    /// <summary>Base64 without the three characters that mean something in an address.</summary>
    public static string EncodeBase64(string source) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(source)).Replace('/', '|').Replace('+', '_').Replace('=', '@');

    /// <summary>What is not Base64 comes back undecoded.</summary>
    public static string DecodeBase64(string result) => DecodePlainBase64(result.Replace('|', '/').Replace('_', '+').Replace('@', '='));

    public static string CommonMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    public static string UrlEncode(string str) => Uri.EscapeDataString(str);

    internal static string DecodePlainBase64(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var count) ? Encoding.UTF8.GetString(bytes, 0, count) : text;
    }
}
