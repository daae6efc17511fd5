/*
 * Gives a test its own directory on disk, with sources under "content" and results under "baked",
 * and runs the oven between the two. A test calls Write, then Bake when it expects success or
 * AssertRefused when it expects one fault, and then reads the results through Baked, Picture or
 * Json. Results stay in place between bakes, so a second bake on the same instance shows what is
 * reused. Dispose deletes the whole directory.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Vellisco.Baker.Baking;
using Vellisco.Baker.Recipes;

namespace Vellisco.Baker.Tests;

/// <summary>A temporary checkout: write sources, bake them with the real recipes, and read what came out.</summary>
internal sealed class Kitchen : IDisposable
{
    public string Root { get; private set; } = Directory.CreateTempSubdirectory("vellisco-bake-").FullName;

    /// <summary>
    /// Passing attributes replaces the default viewBox, so a caller that adds others must repeat
    /// it, and an empty string gives a drawing without one.
    /// </summary>
    public static string SvgFile(string body, string attributes = "viewBox='0 0 100 100'") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>";

    public static string Box(int x, int y, int width, int height, string fill, string attributes = "") =>
        $"<rect x='{x}' y='{y}' width='{width}' height='{height}' fill='{fill}' {attributes}/>";

    public string Source(string path) => Path.Combine(Root, "content", path);

    public string Baked(string path) => Path.Combine(Root, "baked", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    /// <summary>
    /// Source and Baked read Root at each call, so later paths, and the deletion in Dispose, follow
    /// the move.
    /// </summary>
    public void MoveElsewhere()
    {
        Directory.Move(Root, $"{Root}-moved");
        Root += "-moved";
    }

    public BakeReport TryBake(IEnumerable<IRecipe>? recipes = null) =>
        new Oven(new ContentTree(Source("")), Baked("")).Bake(recipes ?? Cookbook.Recipes);

    /// <summary>Bakes without a fault, and returns the sources that needed it.</summary>
    public IReadOnlyList<string> Bake(IEnumerable<IRecipe>? recipes = null)
    {
        var report = TryBake(recipes);
        Assert.True(report.Errors.Count == 0, string.Join('\n', report.Errors));
        return report.Baked;
    }

    /// <summary>
    /// Demands exactly one error in the whole bake, starting with the source's full path. The file
    /// may carry a line suffix, as in "tables/t.json(2)", since it is only joined as text.
    /// </summary>
    public void AssertRefused(string file, string reason)
    {
        string error = Assert.Single(TryBake().Errors);
        Assert.StartsWith($"{Path.GetFullPath(Source(file))}: error : ", error);
        Assert.Contains(reason, error);
    }

    public SKBitmap Picture(string path) => SKBitmap.Decode(Baked(path));

    public SKBitmap Picture(string bundle, string asset) => SKBitmap.Decode(Asset(bundle, asset));

    public JsonNode Json(string bundle, string asset) => JsonNode.Parse(Asset(bundle, asset))!;

    public void Dispose() => Directory.Delete(Root, recursive: true);

    /// <summary>
    /// Accepts an entry's full name or its bare file name; a bare name that occurs in two folders
    /// of the bundle fails the Single.
    /// </summary>
    private byte[] Asset(string bundle, string asset)
    {
        using var zip = ZipFile.OpenRead(Baked($"bundles/{bundle}"));
        using var entry = Assert.Single(zip.Entries, entry => entry.FullName == asset || entry.Name == asset).Open();
        var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    }
}
