using System.Collections.Concurrent;
using System.IO.Enumeration;

namespace Vellisco.Baker.Baking;

/// <summary>The source folder as one bake sees it. Paths are relative to it and use forward slashes.</summary>
internal sealed class ContentTree
{
    private readonly string[] files;
    private readonly ConcurrentDictionary<string, byte[]?> contents = new();
    private readonly Lazy<PropLibrary> props;

    public ContentTree(string root)
    {
        Root = Path.GetFullPath(root);
        files =
        [
            .. Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories)
                .Where(file => !Path.GetFileName(file).StartsWith('.'))
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
        props = new Lazy<PropLibrary>(() => new PropLibrary(this));
    }

    public string Root { get; }

    public PropLibrary Props => props.Value;

    /// <summary>The files that match a pattern such as <c>art/*.svg</c>, in order. A star also matches slashes.</summary>
    public IEnumerable<string> Find(string pattern) =>
        files.Where(file => FileSystemName.MatchesSimpleExpression(pattern, file, ignoreCase: false));

    public string FullPath(string path) => Path.GetFullPath(path, Root);

    /// <summary>A file's bytes, or null. Each is read once, so that what is baked is what is stamped.</summary>
    public byte[]? Read(string path) =>
        contents.GetOrAdd(FullPath(path), static file => File.Exists(file) ? File.ReadAllBytes(file) : null);
}
