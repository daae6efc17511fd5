using System.Text;

namespace Vellisco.Game.Core;

/// <summary>Makes a text unreadable at a glance, and readable again. It is not encryption.</summary>
public static class CChangeStr
{
    private const int MaskA = 0x5A;
    private const int MaskB = 0xC3;

    public static byte jiad(byte c, byte k) => (byte)(((c ^ MaskB) - k) ^ MaskA);

    public static byte jied(byte c, byte k) => (byte)(((c ^ MaskA) + k) ^ MaskB);

    public static string jja(string str, byte k) => Encoding.Latin1.GetString([.. Encoding.UTF8.GetBytes(str).Select(c => jiad(c, k))]);

    public static string jje(string str, byte k) => Encoding.UTF8.GetString([.. Encoding.Latin1.GetBytes(str).Select(c => jied(c, k))]);
}
