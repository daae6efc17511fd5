namespace Vellisco.Game.Core;

public static partial class Fun
{
    /// <summary>The words that are screened out of a player's text. This game has none.</summary>
    internal static List<string> szBadChar { get; } = [];

    public static string Md5Sum(string input) => CFunc.CommonMD5(input);

    /// <summary>Like <see cref="CFunc.EncodeBase64"/>, but the padding stays "=".</summary>
    public static string EncodeBase64(string source) => CFunc.EncodeBase64(source).Replace('@', '=');

    public static string DecodeBase64(string result) => CFunc.DecodePlainBase64(result.Replace('|', '/').Replace('_', '+'));

    /// <summary>The width in narrow characters: any other counts as two.</summary>
    public static int TextLength(string Text) => Text.Sum(character => char.IsAscii(character) ? 1 : 2);

    public static string GetFileName(string path) => Path.GetFileNameWithoutExtension(FileName.LastSegment(path));

    /// <summary>Where the first listed word that occurs from <paramref name="startidx"/> on begins; -1 when none does.</summary>
    public static int HaveShieldTxt(string content, int startidx) => content.Length == 0
        ? -1
        : szBadChar.Select(word => content.IndexOf(word, startidx, StringComparison.Ordinal)).FirstOrDefault(at => at >= 0, -1);

    /// <summary>Masks every listed word, a character at a time. A longer word that holds it is masked first.</summary>
    public static string GetShieldTxt(string content, string rstr)
    {
        foreach (var (index, word) in szBadChar.Index().Where(entry => entry.Item.Length > 0))
        {
            // Each round masks another word, and the limit ends a mask that spells one itself.
            for (var round = index; round < szBadChar.Count && content.Contains(word); round++)
            {
                var chosen = szBadChar.Skip(index + 1).Where(content.Contains).Aggregate(word, Longer);
                content = content.Replace(chosen, string.Concat(Enumerable.Repeat(rstr, chosen.Length)));
                if (chosen == word)
                    break;
            }
        }

        return content;

        static string Longer(string choice, string candidate) => candidate.Contains(choice) ? candidate : choice;
    }
}
