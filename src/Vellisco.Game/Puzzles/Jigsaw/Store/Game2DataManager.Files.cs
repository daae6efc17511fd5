namespace Vellisco.Game.Puzzles;

// The jigsaws' folders and files. A picture's name comes from the server's list, so it only becomes a file name when it is a plain one.
public static partial class Game2DataManager
{
    public const string TextureGroupFolder = "Game2/TextureGroup";
    public const string ThumbnailFolder = "Game2/Thumbnail";
    public const string SaveShareFolder = "Game2/SaveShare";
    public const string MyWorkFolder = "Game2/MyWork";

    public const string WorkFileExtension = ".tgp";

    public static DataFolder GetFolderInPersist(string folder) => SAUtil.GetFolderInPersist(folder);

    public static DataFolder GetFolderInTemp(string folder) => SAUtil.GetFolderInTemp(folder);

    /// <summary>The work-in-progress file of a picture; null, with a log line, for a name that is not a plain file name.</summary>
    public static DataFile? WorkFile(string templateName) => FileIn(TextureGroupFolder, templateName, WorkFileExtension);

    public static DataFile? PictureFile(string folder, string templateName) => FileIn(folder, templateName, ".png");

    public static DataFile? FileIn(string folder, string templateName, string extension)
    {
        if (FileName.IsValid(templateName))
            return GetFolderInPersist(folder).TryFile(WithoutExtension(templateName) + extension);

        Log.Warning($"Refused '{Log.Excerpt(templateName)}': it is not a plain file name.");
        return null;
    }

    /// <summary>The name without what follows its last dot, as the files have always been named.</summary>
    private static string WithoutExtension(string name) => name.LastIndexOf('.') is > 0 and var dot ? name[..dot] : name;
}
