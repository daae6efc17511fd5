using Vellisco.Engine.Assets;
using Vellisco.Engine.Rendering;

namespace Vellisco.Engine.Web;

/// <summary>A downloaded picture, decoded for the screen, and the bytes of its file, which decoded as a picture.</summary>
public sealed record PictureFile(Picture Picture, byte[] Bytes)
{
    /// <summary>
    /// Decodes a file in the background, as <see cref="Http.GetPictureFile"/> does a download: fitted within so many pixels, when
    /// given, and then only as finely as the window shows it.
    /// </summary>
    public static Request<PictureFile> Load(byte[] bytes, string path, Vector2? within = null) =>
        Requests.Start(path, _ => Task.FromResult(Decode(bytes, path, within)));

    /// <exception cref="InvalidDataException">The bytes are not a usable PNG or JPEG picture.</exception>
    internal static PictureFile Decode(byte[] bytes, string path, Vector2? within)
    {
        var kept = within is { } largest ? Rendering.Picture.Fitted(bytes, largest) : bytes;
        return kept is null
            ? throw new InvalidDataException("It is not a PNG or JPEG picture.")
            : new PictureFile(Decoders.Picture(kept, path, allPixels: false), kept);
    }
}
