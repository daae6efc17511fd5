namespace Vellisco.Game.Core;

// The player's folders, and the tables that are cached in them.
public static partial class SAUtil
{
    /// <summary>
    /// A folder named in the code, such as "Game3/TemplateProgress", made with the folders above it when missing. For outside
    /// names go on with <c>TryFolder</c>. When a file stands in its way, the line in the log says so and what is written there fails.
    /// </summary>
    public static DataFolder GetFolderInPersist(string folderName) => Made(DataFolder.Persistent.Folder(folderName), folderName);

    /// <inheritdoc cref="GetFolderInPersist"/>
    public static DataFolder GetFolderInTemp(string folderName) => Made(DataFolder.Temporary.Folder(folderName), folderName);

    // A folder that cannot be made is an error worth seeing; what is then written to it fails, and says so, on its own.
    private static DataFolder Made(DataFolder folder, string folderName)
    {
        if (!folder.Create())
            Log.Error($"The folder '{Log.Excerpt(folderName)}' could not be made.");
        return folder;
    }

    /// <summary>The cached copy of a table or, when that is missing or empty, the packaged one; "" when there is neither.</summary>
    public static string getJsonContent(DataFile cacheFile, string localFilePath) =>
        cacheFile.ReadText() is { } cached && !string.IsNullOrWhiteSpace(cached) ? cached : Resources.Text(localFilePath) ?? "";

    /// <summary>The same for a cache file at the top of the player's folder, such as "ChrismasLevel.db".</summary>
    public static string getJsonContent(string cacheFileName, string localFilePath) =>
        getJsonContent(DataFolder.Persistent.File(cacheFileName), localFilePath);

    /// <summary>The one way in which tables and saves are read and written as records, shared by every reader.</summary>
    public static System.Text.Json.JsonSerializerOptions SerializSetting => JsonRecords.Settings;
}
