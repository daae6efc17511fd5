/*
 * Gives a test a uniquely named folder in the system's temporary directory, with helpers that take
 * paths relative to it.
 */
namespace Vellisco.Testing;

/// <summary>An empty folder that goes, with all it holds, when it is disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vellisco-").FullName;

    /// <summary>
    /// Join, unlike Combine, keeps "/a.txt" below the folder instead of taking it as a path of its
    /// own.
    /// </summary>
    public string PathOf(string relative) => System.IO.Path.Join(Path, relative);

    public bool Has(string relative) => File.Exists(PathOf(relative));

    public string Read(string relative) => File.ReadAllText(PathOf(relative));

    public void Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public void Write(string relative, byte[] bytes)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(PathOf(relative))!);
        File.WriteAllBytes(PathOf(relative), bytes);
    }

    public void Dispose()
    {
        // A test may have removed the folder already, and Delete throws on a missing one.
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
