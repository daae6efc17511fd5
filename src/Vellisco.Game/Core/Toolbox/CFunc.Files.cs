/*
 * Reads, writes, copies and deletes through Locate, which turns a path into a DataFile under
 * DataFolder.Persistent, or into null. Null counts as failure: a read gives empty text, a copy
 * gives false, a delete does nothing and a write logs an error. The path helpers only rework text.
 */
using System.Text;

namespace Vellisco.Game.Core;

// Files by full path, with or without "file://". Only the player's folder can be reached, and nothing here throws.
public static partial class CFunc
{
    private const string filelink = "file://";

    public static string GetLocalPath => filelink + DataFolder.Persistent.FullPath;

    public static string GetLocalAssetsPath => filelink + ContentFolder.Root;

    public static string ReplaceFileStart(string path) =>
        path.StartsWith(filelink, StringComparison.Ordinal) ? path.Replace(filelink, "") : path;

    public static string GetFileDirectory(string path) => Path.GetDirectoryName(ReplaceFileStart(path.Replace('\\', '/'))) ?? "";

    public static string FileGetExtension(string path) => Path.GetExtension(ReplaceFileStart(path));

    public static bool FileExists(string path) => Locate(path) is { Exists: true };

    public static void StreamWriter(string path, byte[] data)
    {
        var file = Locate(path);
        if (file?.WriteBytes(data) != true)
            Log.Error($"文件写入失败:{path} Error:{(file is null ? "not in the player's folder" : "not writable")}");
    }

    public static void StreamWriter(string path, string data) => StreamWriter(path, Encoding.UTF8.GetBytes(data));

    /// <summary>
    /// An empty answer can mean an empty file or a path that Locate turned down.
    /// </summary>
    public static string StreamReader(string path) => Locate(path)?.ReadText() ?? "";

    public static bool FileCopy(string path, string pathto) =>
        Locate(path)?.ReadBytes() is { } bytes && Locate(pathto)?.WriteBytes(bytes) == true;

    public static void FileDelete(string path) => Locate(path)?.Delete();

    private static DataFile? Locate(string path)
    {
        // The closing slash keeps a neighbour such as /data2 from matching a root of /data.
        var root = DataFolder.Persistent.FullPath.Replace('\\', '/').TrimEnd('/') + '/';
        var plain = ReplaceFileStart(path).Replace('\\', '/');
        if (!plain.StartsWith(root, StringComparison.Ordinal))
            return null;

        // For a/b.txt, TryFolder is asked for a and TryFile for b.txt; once a folder is null, the
        // rest of the chain stays null.
        var names = plain[root.Length..].Split('/');
        return names[..^1].Aggregate((DataFolder?)DataFolder.Persistent, (folder, name) => folder?.TryFolder(name))?.TryFile(names[^1]);
    }
}
