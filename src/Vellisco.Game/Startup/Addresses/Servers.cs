namespace Vellisco.Game.Startup;

/// <summary>Where every address begins. With no server set, both endpoints are the packaged content.</summary>
public static class Servers
{
    /// <summary>The path of the one folder that holds every table and configuration file.</summary>
    public const string TableFolder = "/resource/file/vellisco/";

    private const string PictureFolder = "/resource/vellisco/";

    /// <summary>A file of the JSON server.</summary>
    public static string Table(string file) => LaunchOptions.Current.JsonServer + TableFolder + file;

    /// <summary>A file or folder of the picture server: <c>Servers.Picture("UI/travel/travel_item7.png")</c>.</summary>
    public static string Picture(string path) => LaunchOptions.Current.PictureServer + PictureFolder + path;

    /// <summary>The same file as <see cref="Picture"/>, from the packaged content, for when the server cannot be reached.</summary>
    public static string PackagedPicture(string path) => PackagedServer.Origin + PictureFolder + path;

    /// <summary>A content bundle on the picture server.</summary>
    public static string Bundle(string name) => Picture("test/Android/" + Uri.EscapeDataString(name));
}
