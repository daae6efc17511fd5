using System.Diagnostics.CodeAnalysis;
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Engine.Storage;

/// <summary>A folder of the player's data. It comes into being when the first file is written to it.</summary>
public sealed record DataFolder
{
    private DataFolder(string fullPath) => FullPath = fullPath;

    /// <summary>Progress files and downloaded tables and pictures.</summary>
    public static DataFolder Persistent
    {
        get => field ?? throw new InvalidOperationException("The engine's services are not open.");
        private set;
    }

    /// <summary>What can be fetched again: the player may delete it at any time.</summary>
    public static DataFolder Temporary => Persistent.Folder("cache");

    public string FullPath { get; }

    public DataFolder Folder(FileName name) => new(Path.Join(FullPath, name.Text));

    public DataFile File(FileName name) => new(Path.Join(FullPath, name.Text));

    /// <summary>A sub-folder named in the code, such as "Game3/TemplateProgress". Throws on anything but plain names.</summary>
    public DataFolder Folder(string path) => path.Split('/').Select(FileName.From).Aggregate(this, (folder, name) => folder.Folder(name));

    /// <summary>A file named in the code. Throws on anything but a plain name.</summary>
    public DataFile File(string name) => File(FileName.From(name));

    /// <summary>A sub-folder named by outside text; null, with a log line, unless that is one plain name.</summary>
    public DataFolder? TryFolder(string? name) => Check(name, out var plain) ? Folder(plain) : null;

    /// <summary>A file named by outside text; null, with a log line, unless that is one plain name.</summary>
    public DataFile? TryFile(string? name) => Check(name, out var plain) ? File(plain) : null;

    /// <summary>The files directly inside, by name.</summary>
    public IReadOnlyList<DataFile> Files()
    {
        string[] paths = [];
        if (Directory.Exists(FullPath))
            Disk.Try("list", FullPath, () => paths = Directory.GetFiles(FullPath));

        return [.. paths.Order(StringComparer.Ordinal).Select(Path.GetFileName).Where(FileName.IsValid).Select(name => File(name!))];
    }

    /// <summary>Makes the folder, with every missing one above it; false, with a log line, when a file stands in its way.</summary>
    /// <remarks>A refused access is not caught: the caller meets it as it would at the first write.</remarks>
    public bool Create()
    {
        try
        {
            Directory.CreateDirectory(FullPath);
            return true;
        }
        catch (IOException exception)
        {
            Log.Info($"Could not create '{FullPath}': {exception.Message}");
            return false;
        }
    }

    /// <summary>Removes a sub-folder with all that it holds; false when that failed.</summary>
    public bool Delete()
    {
        if (this == Persistent)
            throw new InvalidOperationException("The data folder itself cannot be deleted.");

        return !Directory.Exists(FullPath) || Disk.Try("delete", FullPath, () => Directory.Delete(FullPath, recursive: true));
    }

    public override string ToString() => FullPath;

    internal static void Open(string root) => Persistent = new(root);

    private static bool Check(string? text, [NotNullWhen(true)] out FileName? name)
    {
        if (FileName.TryFrom(text, out name))
            return true;

        Log.Warning($"Refused '{Log.Excerpt(text)}': it is not a plain file name.");
        return false;
    }
}
