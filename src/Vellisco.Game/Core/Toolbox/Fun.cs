using EngineLog = Vellisco.Engine.Diagnostics.Log;

namespace Vellisco.Game.Core;

/// <summary>General helpers: file types, time, searching a tree, big numbers, colours and text.</summary>
public static partial class Fun
{
    public const int MenuHeight = 145;
    public const int bangTop = 86;
    public const int bangBottom = 50;
    public const float scaleJingDu = 1;
    public const float PositionJingDu = 1;
    public const float waterHeight = 0;

    /// <summary>When the server's day began and what day it is there. Kept for callers that want them; nothing sets them.</summary>
    public static DateTime m_dServerStart { get; set; }

    /// <inheritdoc cref="m_dServerStart"/>
    public static DateTime m_dServerDate { get; set; }

    /// <summary>A file's first two bytes, written one after the other in decimal.</summary>
    public enum FileExtension
    {
        JPG = 255216,
        GIF = 7173,
        PNG = 13780,
        SWF = 6787,
        RAR = 8297,
        ZIP = 8075,
        _7Z = 55122,
        VALIDFILE = 9999999,
    }

    /// <summary>"GIF" for a GIF file, else "".</summary>
    public static string GetPicType(byte[] bs)
    {
        if (bs is [var first, var second, ..])
            return $"{first}{second}" == $"{FileExtension.GIF:D}" ? nameof(FileExtension.GIF) : "";

        EngineLog.Error("A picture of fewer than two bytes has no type.");
        return "";
    }

    /// <summary>Which period of so many seconds, counted from the year 1, the moment lies in.</summary>
    public static int TimeCycle(DateTime dt, int size) => size == 0 ? 0 : (int)(dt.Ticks / TimeSpan.TicksPerSecond / size);

    /// <summary>Whole seconds as "01:02:05"; the hours do not wrap at 24.</summary>
    public static string showHMS(int sec) => $"{sec / 3600:00}:{sec % 3600 / 60:00}:{sec % 60:00}";

    public static Node? FindGameObjectChild(Node ob, string sFindName) => FindGameObjectsInChild(ob, sFindName).FirstOrDefault();

    /// <summary>The nodes of that name, from <paramref name="ob"/> itself downwards, that are not hidden.</summary>
    public static Node[] FindGameObjectsInChild(Node ob, string sFindName) =>
        [.. ob.Descendants().Prepend(ob).Where(node => node.IsLive && node.Name == sFindName)];

    public static T DeepCopy<T>(T RealObject) => JsonRecords.Copy(RealObject);

    /// <summary>A developer's passing note. The game keeps none of them.</summary>
    public static void Msg(string msg) => _ = msg;

    /// <summary>A developer's note about an object. The game keeps none of them either.</summary>
    public static void Log(string msg, object? obj = null) => _ = (msg, obj);

    public static void LogError(string msg, object? obj = null) => EngineLog.Error(obj is null ? msg : $"{msg} ({obj})");
}
