using System.Runtime.InteropServices;

namespace Vellisco.Baker.Hosting;

/// <summary>
/// Lays out <c>server/</c> in the baked folder: the files of both servers under the paths that the game asks for, so that any
/// static web server can host them. Each is a hard link to the baked file where the disk allows one, else a copy, and a
/// file that is up to date is left alone.
/// </summary>
internal static class ServerTree
{
    public const string Folder = "server";

    public static void Lay(string bakedFolder)
    {
        var root = Path.Join(bakedFolder, Folder);
        var tree = ServerPaths.Lay(new BakedFiles(bakedFolder));
        foreach (var (target, source) in tree)
            Place(Path.Join(bakedFolder, source), Path.Join(root, target));

        foreach (var (target, bytes) in ServerPaths.Written)
        {
            var file = Path.Join(root, target);
            if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
                Replace(file, unfinished => File.WriteAllBytes(unfinished, bytes));
        }

        if (!Directory.Exists(root))
            return;

        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            var target = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (!tree.ContainsKey(target) && !ServerPaths.Written.ContainsKey(target))
                File.Delete(file);
        }

        foreach (var folder in Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories).OrderByDescending(path => path.Length))
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
    }

    private static void Place(string source, string target)
    {
        var from = new FileInfo(source);
        var to = new FileInfo(target);
        if (to.Exists && to.Length == from.Length && to.LastWriteTimeUtc == from.LastWriteTimeUtc)
            return;

        Replace(target, unfinished =>
        {
            if (!TryLink(source, unfinished))
            {
                from.CopyTo(unfinished);
                File.SetLastWriteTimeUtc(unfinished, from.LastWriteTimeUtc);
            }
        });
    }

    /// <summary>A server may be reading the tree meanwhile, so an old file is replaced in one move.</summary>
    private static void Replace(string target, Action<string> make)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var unfinished = $"{target}.{Environment.ProcessId}.tmp";
        File.Delete(unfinished);
        make(unfinished);
        File.Move(unfinished, target, overwrite: true);
    }

    /// <summary>A second name for the same file costs no space. The baker replaces files rather than rewriting them, so a link never changes behind the tree's back.</summary>
    private static bool TryLink(string source, string target)
    {
        if (OperatingSystem.IsWindows())
            return false;

        try
        {
            return link(source, target) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int link(string existing, string created);
}

/// <summary>What a bake left in its folder, by relative path with forward slashes.</summary>
internal sealed class BakedFiles(string root)
{
    private readonly string root = Path.GetFullPath(root);

    public bool Has(string path) => File.Exists(Path.Join(root, path));

    /// <summary>The files of one area, such as <c>"bundles/"</c>, in order.</summary>
    public IEnumerable<string> Below(string area) =>
        Directory.Exists(Path.Join(root, area))
            ? Directory.EnumerateFiles(Path.Join(root, area), "*", SearchOption.AllDirectories)
                .Where(file => !Path.GetFileName(file).StartsWith('.') && !file.EndsWith(".tmp", StringComparison.Ordinal))
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
