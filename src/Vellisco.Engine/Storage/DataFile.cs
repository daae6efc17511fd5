using System.Text;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Web;

namespace Vellisco.Engine.Storage;

/// <summary>A file of the player's data, which may not exist yet. Failures are logged and reported, never thrown.</summary>
public sealed record DataFile
{
    internal DataFile(string fullPath) => FullPath = fullPath;

    public string FullPath { get; }

    public string Name => Path.GetFileName(FullPath);

    public bool Exists => File.Exists(FullPath);

    /// <summary>Null when the file is absent or cannot be read.</summary>
    public byte[]? ReadBytes() => Disk.TryRead(FullPath);

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText() => ReadBytes() is { } bytes ? Decoders.Text(bytes) : null;

    /// <summary>Decodes the file within the call; null when it is absent or not a picture.</summary>
    public Picture? ReadPicture() => ReadBytes() is { } bytes ? Picture.Decode(bytes, Path.GetFileNameWithoutExtension(Name)) : null;

    /// <summary>Reads the file in the background.</summary>
    public Request<byte[]> LoadBytes() => Requests.Start(FullPath, _ => Task.FromResult(Disk.Read(FullPath)));

    /// <summary>Reads and decodes the file in the background.</summary>
    public Request<Picture> LoadPicture() => Requests.Start(FullPath, _ => Task.FromResult(Decoders.Picture(Disk.Read(FullPath), Name)));

    /// <summary>Replaces the file whole, so that a crash leaves either the old content or the new. False when it failed.</summary>
    public bool WriteBytes(byte[] bytes) => Disk.Try("write", FullPath, () => Disk.WriteWhole(FullPath, bytes));

    /// <inheritdoc cref="WriteBytes"/>
    public bool WriteText(string text) => WriteBytes(Encoding.UTF8.GetBytes(text));

    /// <summary>True when the file is gone afterwards.</summary>
    public bool Delete() => !Exists || Disk.Try("delete", FullPath, () => File.Delete(FullPath));

    public override string ToString() => FullPath;
}
