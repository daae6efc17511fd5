using SkiaSharp;
using Vellisco.Engine.Diagnostics;

namespace Vellisco.Engine.Storage;

/// <summary>The engine's only contact with plain files.</summary>
internal static class Disk
{
    /// <summary>No file, download or bundle entry may be larger: each is held in memory whole.</summary>
    public const int MaxBytes = 64 * 1024 * 1024;

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException or InvalidDataException;

    public static void CheckSize(long byteCount)
    {
        if (byteCount > MaxBytes)
            throw new InvalidDataException($"It is larger than the limit of {MaxBytes >> 20} MB.");
    }

    public static byte[] Read(string path)
    {
        CheckSize(new FileInfo(path).Length);
        return File.ReadAllBytes(path);
    }

    /// <summary>The file's bytes outside the collector's heap, for a decoder that reads them once; null when it cannot be read.</summary>
    public static SKData? TryMap(string? path)
    {
        SKData? data = null;
        if (File.Exists(path))
        {
            Try("read", path, () => data = Map(path));
        }

        return data;
    }

    /// <summary>As <see cref="TryMap"/>, but throws instead of logging, for a load in the background.</summary>
    public static SKData Map(string path)
    {
        CheckSize(new FileInfo(path).Length);
        return SKData.Create(path) ?? throw new IOException("It cannot be opened.");
    }

    public static byte[]? TryRead(string? path)
    {
        byte[]? bytes = null;
        if (File.Exists(path))
            Try("read", path, () => bytes = Read(path));

        return bytes;
    }

    public static void WriteWhole(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Runs a file operation, turning its failure into a log line and false.</summary>
    public static bool Try(string verb, string path, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error($"Could not {verb} '{path}': {exception.Message}");
            return false;
        }
    }
}
