using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace Vellisco.Baker.Recipes.Levels;

/// <summary>Collects the assets of one bundle, all in one folder, and writes them as a zip.</summary>
internal sealed class BundleWriter(string folder)
{
    /// <summary>One date for all entries, so that the same sources give the same bytes.</summary>
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly OrderedDictionary<string, byte[]> assets = new(StringComparer.OrdinalIgnoreCase);

    public bool HasPicture(string name) => assets.ContainsKey($"{name}.png");

    public void AddPicture(string name, SKBitmap picture) => Add($"{name}.png", picture.ToPng());

    public void AddJson(string name, JsonNode json) => Add($"{name}.json", Encoding.UTF8.GetBytes(json.ToJsonString()));

    public void Add(string file, byte[] bytes)
    {
        if (!assets.TryAdd(file, bytes))
        {
            throw new ContentException($"the bundle would hold two files named {file}");
        }
    }

    /// <summary>Writes the bundle, which is named after the job's source.</summary>
    public void Write(Job job)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (file, asset) in assets)
            {
                var compression = file.EndsWith(".png") ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
                var entry = zip.CreateEntry($"{folder}/{file}", compression);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(asset);
            }
        }

        job.Write($"bundles/{job.Name}", bytes.ToArray());
    }
}
