namespace Vellisco.Game.Puzzles;

// A level's progress file: the names of the differences found, one a line, in the order of finding.
// A level whose name could not be a file's is played without one.
public static partial class Game3DataManager
{
    public const string ProgressFolderName = "Game3/TemplateProgress";

    private const string ProgressExtension = ".prog";

    private static DataFolder ProgressFolder => SAUtil.GetFolderInPersist(ProgressFolderName);

    /// <summary>Rewrites the current level's file; false, with a log line, when that failed, and the level goes on without it.</summary>
    public static bool SaveTemplateProgressData(List<string> allFoundDifferentiaNameList)
    {
        if (ProgressFile(currentTemplateName) is not { } file)
            return false;

        var written = file.WriteText(string.Concat(allFoundDifferentiaNameList.Select(name => name + "\n")));
        if (!written)
            Log.Warning($"The progress of '{currentTemplateName}' could not be saved.");
        return written;
    }

    /// <summary>The lines of the level's file; none when there is no file.</summary>
    public static string[] getTemplateProgressData(string currentTemplateName)
    {
        if (ProgressFile(currentTemplateName)?.ReadText() is not { } text)
            return [];

        var lines = text.ReplaceLineEndings("\n").Split('\n');
        return text.Length == 0 ? [] : lines[^1].Length == 0 ? lines[..^1] : lines;
    }

    /// <summary>Forgets what was found in a level; nothing when there is no file.</summary>
    public static void DeleteTemplateProgressData(string templateName) => ProgressFile(templateName)?.Delete();

    /// <summary>The level's own name must already be a plain one: "..", say, gives no file even though "...prog" would be.</summary>
    private static DataFile? ProgressFile(string level) => FileName.IsValid(level) ? ProgressFolder.TryFile(level + ProgressExtension) : null;
}
