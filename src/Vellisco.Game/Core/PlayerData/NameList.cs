namespace Vellisco.Game.Core;

/// <summary>Lists of names as they are stored: one text, with a bar between the names.</summary>
public static class NameList
{
    private const char Separator = '|';

    public static string[] Split(string list) => list.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    public static string Join(IEnumerable<string> names) => string.Join(Separator, names);

    public static string Append(string list, string name) => list.Length == 0 ? name : list + Separator + name;

    /// <summary>By whole names: "g1_12" does not hold "g1_1".</summary>
    public static bool Contains(string list, string name) => Split(list).Contains(name);
}
