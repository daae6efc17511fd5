using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Vellisco.Baker.Baking;

/// <summary>
/// One source being baked. Whatever is read through the job becomes its input, so dependencies cannot be forgotten, and
/// what is written reaches the disk only if the whole job succeeds. A read without a path reads <see cref="Source"/>.
/// </summary>
internal sealed class Job(ContentTree content, string source)
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private readonly ConcurrentDictionary<string, string> inputs = new();
    private readonly ConcurrentDictionary<string, byte[]> outputs = new();
    private readonly ConcurrentQueue<ContentException> faults = new();

    /// <summary>The source's path below <c>content/</c>.</summary>
    public string Source => source;

    /// <summary>The source's file name without its extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(source);

    public IReadOnlyDictionary<string, string> Inputs => inputs;

    public IReadOnlyDictionary<string, byte[]> Outputs => outputs;

    public IReadOnlyCollection<ContentException> Faults => faults;

    public bool Exists(string path) => Find(path).Any();

    /// <inheritdoc cref="ContentTree.Find"/>
    public IEnumerable<string> Find(string pattern)
    {
        DependOn(Input.Listing(pattern));
        return content.Find(pattern);
    }

    public byte[] ReadBytes(string? path = null)
    {
        path ??= source;
        DependOn(Input.File(path));
        return content.Read(path) ?? throw new ContentException($"there is no file {path}");
    }

    /// <summary>The file's text, with line feeds whatever the editor saved.</summary>
    public string ReadText(string? path = null) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF').Replace("\r\n", "\n");

    /// <summary>Comments and trailing commas are allowed; a repeated key is not.</summary>
    public JsonNode ReadJson(string? path = null)
    {
        try
        {
            return JsonNode.Parse(ReadText(path), documentOptions: HandWritten) ?? throw Fault("the JSON is null", path);
        }
        catch (JsonException error)
        {
            throw Fault($"bad JSON: {error.Message.Split(" LineNumber:")[0]}", path, (int)(error.LineNumber + 1 ?? 0));
        }
    }

    public SvgDrawing ReadSvg(string? path = null) => new(SvgXml.Parse(ReadBytes(path), content.FullPath(path ?? source)), FindProp);

    /// <summary>Writes a file, by its path below the baked folder.</summary>
    public void Write(string path, byte[] bytes)
    {
        if (path.Split('/', '\\').Any(segment => segment is "" or "." or ".." || segment.Contains(':')))
        {
            throw new ContentException($"\"{path}\" is not a plain path inside the baked folder");
        }

        if (!outputs.TryAdd(path, bytes))
        {
            throw new ContentException($"{path} is made twice");
        }
    }

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Fails the job but lets it go on, so that the author hears of every fault at once.</summary>
    public void Refuse(string reason, string? path = null, int line = 0) => faults.Enqueue(Fault(reason, path, line));

    private ContentException Fault(string reason, string? path, int line = 0) => new(reason, content.FullPath(path ?? source), line);

    private XElement? FindProp(string id)
    {
        DependOn(Input.Prop(id));
        return content.Props.Find(id);
    }

    private void DependOn(string input) => inputs.GetOrAdd(input, Input.Fingerprint, content);
}
