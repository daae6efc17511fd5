namespace Vellisco.Baker.Commands;

/// <summary>The checkout that this baker was built in: where the sources are and where the baked content goes.</summary>
internal sealed record Project(ContentTree Content, string OutputFolder)
{
    public static Project Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, "Content.csproj")))
            {
                return new Project(new ContentTree(content), Path.Combine(folder.FullName, "artifacts", "content"));
            }
        }

        throw new DirectoryNotFoundException($"There is no content folder above {AppContext.BaseDirectory}.");
    }
}
