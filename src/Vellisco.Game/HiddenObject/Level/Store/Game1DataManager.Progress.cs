namespace Vellisco.Game.HiddenObject;

// A level's progress file: the names of the things found, in the order of finding, between commas.
// A level whose name could not be a file's is played without one.
public static partial class Game1DataManager
{
    private static DataFolder ProgressFolder => SAUtil.GetFolderInPersist("Game1");

    public static void SaveProgress(string level, IEnumerable<string> names) => ProgressFile(level)?.WriteText(CFunc.ListToStr(names));

    /// <summary>Null without a file. A bracketed list of quoted names is read as well.</summary>
    public static List<string>? getProgress(string level) =>
        ProgressFile(level)?.ReadText() is { } text ? [.. text.Split(',').Select(name => name.Trim('[', ']', '"', ' ', '\r', '\n'))] : null;

    public static void DeleteProgress(string level) => ProgressFile(level)?.Delete();

    public static void DeleteAllGame1Data() => ProgressFolder.Delete();

    /// <summary>The level's own name must already be a plain one: "..", say, gives no file even though "...prog" would be.</summary>
    private static DataFile? ProgressFile(string level) => FileName.IsValid(level) ? ProgressFolder.TryFile(level + ".prog") : null;
}
