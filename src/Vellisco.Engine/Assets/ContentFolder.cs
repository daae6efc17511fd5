using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Assets;

/// <summary>Where the baked content is: "content" beside the program or, in a build tree, in the nearest folder above it.</summary>
public static class ContentFolder
{
    /// <summary>Null when there is no baked content.</summary>
    public static string? Root { get; private set; } = Search();

    internal static void Open(string? root) => Root = root ?? Search();

    /// <summary>The full path of an existing file inside one area of the content; null for any other path.</summary>
    internal static string? Find(string area, string? path)
    {
        if (Root is null || !FileName.IsValidPath(path))
            return null;

        var file = Path.Join(Root, area, path);
        return File.Exists(file) ? file : null;
    }

    private static string? Search()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Join(folder.FullName, "content");
            if (Directory.Exists(Path.Join(content, "resources")))
                return content;
        }

        return null;
    }
}
