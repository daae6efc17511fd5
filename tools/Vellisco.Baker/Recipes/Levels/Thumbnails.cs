using Vellisco.Baker.Recipes.Pictures;

namespace Vellisco.Baker.Recipes.Levels;

/// <summary>Writes a level's square thumbnail to the folders where its list looks for it.</summary>
internal static class Thumbnails
{
    private static readonly SKSizeI Size = new(512, 512);

    /// <summary>A level's name tells which list shows it, whatever kind of puzzle it is.</summary>
    private static readonly (string Prefix, string Folders)[] ByName =
    [
        // The Christmas list has no packaged thumbnails: it always asks the picture server.
        ("g1-3", "Game1Thumbnail/Bright; /packaged/resource/vellisco/thumbnail/light"),
        ("g1-", "Game1Thumbnail/Bright"),
        ("g2-", "Game2Thumbnail/Bright"),
        ("g3-", "Game3Thumbnail/Bright"),
        ("g4-", "Game4Thumbnail/Bright"),
        ("g8-", "Game8Thumbnail/Bright"),
    ];

    public static void Write(Job job, SvgDrawing scene)
    {
        string folders = scene.Root.Text("data-thumbnail") ?? ByName.FirstOrDefault(list => job.Name.StartsWith(list.Prefix)).Folders ?? "";
        var area = scene.Root.Box("data-thumbnail-box") ?? scene.ViewBox.AspectFit(Size);
        using var picture = scene.Record();
        foreach (var folder in PictureCopy.ParseList(folders))
        {
            var thumbnail = folder with { Name = $"{folder.Name}/{job.Name}", Size = folder.Size ?? Size };
            thumbnail.Write(job, "resources", picture, area);
        }
    }
}
