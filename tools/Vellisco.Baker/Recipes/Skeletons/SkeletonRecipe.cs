using Vellisco.Engine.Animation;

namespace Vellisco.Baker.Recipes.Skeletons;

/// <summary>Makes a skeleton and its pictures from a marked-up drawing and the animations beside it.</summary>
internal sealed class SkeletonRecipe : IRecipe
{
    private const string Folder = "skeletons/";

    public int Version => 1;

    public IEnumerable<string> Sources(ContentTree content) => content.Find($"{Folder}*.svg");

    public void Bake(Job job)
    {
        foreach (var (path, bytes) in Files(job, job.Source, $"resources/{job.Source[Folder.Length..^".svg".Length]}"))
            job.Write(path, bytes);
    }

    /// <summary>The files of one skeleton, to be written to the resources or into a bundle. The target has no extension.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> Files(Job job, string drawing, string target)
    {
        var (file, pictures) = Build(job, drawing);
        return pictures
            .Select((png, index) => ($"{SkeletonFile.PicturePath(target, index)}.png", png))
            .Append(($"{target}.json", System.Text.Encoding.UTF8.GetBytes(file.ToJson())));
    }

    public static (SkeletonFile File, IReadOnlyList<byte[]> Pictures) Build(Job job, string drawing)
    {
        var rig = new Rig(job.ReadSvg(drawing));
        var animations = new AnimationReader(job, rig).Read(Path.ChangeExtension(drawing, ".json"));
        return (new SkeletonFile([.. rig.Bones], [.. rig.Slots], animations), rig.Pictures);
    }
}
