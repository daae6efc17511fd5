using System.Text;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Web;

/// <summary>Answers "packaged://" addresses from the baked content, so that the real download code also runs offline.</summary>
public static class PackagedServer
{
    /// <summary>Stands where a server's scheme and host would: the address is this followed by the path.</summary>
    public const string Origin = "packaged://";

    private static readonly Dictionary<string, Func<string?, string>> Generators = [];

    public static bool Serves(string url) => url.StartsWith(Origin, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether a request for this packaged address would be answered rather than refused as not found.</summary>
    public static bool Holds(string url)
    {
        if (!Serves(url))
            return false;

        var path = PathOf(url);
        return Generators.ContainsKey(path) || ContentFolder.Find("packaged", path) is not null;
    }

    /// <summary>
    /// Has a path answered by code, for what a live server would work out on the day. The generator runs on the main thread
    /// when the request is made, and is given the text of the baked file at that path, if there is one.
    /// </summary>
    public static void Generate(string path, Func<string?, string> generator) => Generators[path.TrimStart('/')] = generator;

    internal static Func<Transfer, Task<byte[]>> Answer(string url)
    {
        var path = PathOf(url);
        var file = ContentFolder.Find("packaged", path);
        if (Generators.TryGetValue(path, out var generator))
        {
            var generated = Encoding.UTF8.GetBytes(generator(Disk.TryRead(file) is { } baked ? Decoders.Text(baked) : null));
            return _ => Task.FromResult(generated);
        }

        return _ => Task.FromResult(Disk.Read(file ?? throw new HttpRequestException("HTTP 404 Not Found")));
    }

    private static string PathOf(string url) => Uri.UnescapeDataString(url[Origin.Length..].Split('?', '#')[0]).TrimStart('/');
}
