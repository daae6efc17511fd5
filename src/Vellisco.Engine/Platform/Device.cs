using System.Globalization;
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Engine.Platform;

/// <summary>The player's language, clipboard, browser and mail program.</summary>
public static class Device
{
    public static IDevice Host { get; set; } = new HeadlessDevice();

    /// <summary>The language's English name: "English", "French", "ChineseSimplified", "ChineseTraditional".</summary>
    public static string Language => LaunchOptions.Current.Language ?? NameOf(Host.Culture);

    /// <inheritdoc cref="IDevice.KeepsScreenAwake"/>
    public static bool KeepsScreenAwake
    {
        get => Host.KeepsScreenAwake;
        set => Host.KeepsScreenAwake = value;
    }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Opens a web page or a prepared mail. Anything else is refused, because the system would as gladly run a file.</summary>
    public static bool OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            return Host.Open(address);

        Log.Warning($"Refused to open '{Log.Excerpt(url)}': it is neither a web address nor a mail address.");
        return false;
    }

    private static string NameOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        [""] => "English",
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "ChineseTraditional",
        ["zh", ..] => "ChineseSimplified",
        _ => culture.EnglishName.Split(' ')[0],
    };
}
