/*
 * Keeps baked files and their stamps under one root, to which the paths given here are relative.
 * The constructor creates the folder and blocks until it holds the lock file; Dispose lets the
 * next bake in. Stamps and files are therefore to be read and written between the two.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellisco.Baker.Baking;

/// <summary>The output folder and its stamps, held by one bake at a time.</summary>
internal sealed partial class BakedFolder : IDisposable
{
    private const string StampsFile = ".stamps.json";
    private const string LockFile = ".lock";
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(200);

    private readonly string root;
    private readonly FileStream held;

    public BakedFolder(string root)
    {
        this.root = root;
        Directory.CreateDirectory(root);
        held = WaitForLock();
    }

    public Dictionary<string, Stamp> LoadStamps()
    {
        // A missing or malformed stamps file counts as no stamps, and so does one that holds null.
        // Other failures, such as denied access, reach the caller.
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(FullPath(StampsFile)), StampJson.Default.DictionaryStringStamp) ?? [];
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException)
        {
            return [];
        }
    }

    public void SaveStamps(Dictionary<string, Stamp> stamps) =>
        Write(StampsFile, JsonSerializer.SerializeToUtf8Bytes(stamps, StampJson.Default.DictionaryStringStamp));

    public bool Has(string path) => File.Exists(FullPath(path));

    /// <summary>Replaces the file in one move, so that a running game or an interrupted bake never meets half of it.</summary>
    public void Write(string path, byte[] bytes)
    {
        string file = FullPath(path);
        // The temporary file lies beside its target, so the move stays on one volume. The thread's
        // number keeps parallel writers apart: thread 7 writes a.png.7.tmp.
        string unfinished = $"{file}.{Environment.CurrentManagedThreadId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, file, overwrite: true);
    }

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing, so this check
        // makes both harmless.
        if (Has(path))
        {
            File.Delete(FullPath(path));
        }
    }

    public void Dispose() => held.Dispose();

    private string FullPath(string path) => Path.Combine(root, path);

    private FileStream WaitForLock()
    {
        // Only the sleeps are counted: 10 minutes at 200 ms make 3000 retries, after which the
        // exception goes to the caller.
        for (var waited = TimeSpan.Zero; ; waited += LockRetry)
        {
            try
            {
                // FileShare.None makes this fail while another bake has the file open. The open
                // handle is the lock, not the file, so one left behind by a dead process blocks
                // nobody. An IOException without a lock file present is no contention, and is not
                // retried.
                return new FileStream(FullPath(LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited < LockPatience && Has(LockFile))
            {
                Thread.Sleep(LockRetry);
            }
        }
    }

    [JsonSerializable(typeof(Dictionary<string, Stamp>))]
    private sealed partial class StampJson : JsonSerializerContext;
}
