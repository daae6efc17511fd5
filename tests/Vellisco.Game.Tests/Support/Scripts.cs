namespace Vellisco.Game.Tests.Support;

/// <summary>Which writing a text is in, for the checks that an English player reads English.</summary>
public static class Scripts
{
    /// <summary>
    /// Whether the text holds a letter or mark of Chinese, Japanese or Korean: their radicals, punctuation, kana and ideographs,
    /// the syllables of Korean, and the full-width forms, whose colon and brackets look like ours but are not.
    /// </summary>
    public static bool HoldsCjk(string text) => text.Any(c => c is >= '\u2E80' and <= '\u9FFF'
        or >= '\uAC00' and <= '\uD7AF' or >= '\uF900' and <= '\uFAFF' or >= '\uFE30' and <= '\uFE4F' or >= '\uFF00' and <= '\uFFEF');

    /// <summary>The texts of the screen that an English player could not read.</summary>
    public static IReadOnlyList<string> CjkTexts(Player player) => [.. player.Texts().Where(HoldsCjk)];
}
