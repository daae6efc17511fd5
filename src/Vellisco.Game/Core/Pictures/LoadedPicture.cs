namespace Vellisco.Game.Core;

/// <summary>A picture's file, kept in memory. Its pixels, many times larger, are kept only while something shows them.</summary>
internal sealed class LoadedPicture(byte[] bytes, Picture picture)
{
    private readonly string name = picture.Name;
    private readonly WeakReference<Picture?> decoded = new(picture);

    public byte[] Bytes => bytes;

    public Picture? Decode()
    {
        if (!decoded.TryGetTarget(out var shown) || shown.IsDisposed)
            decoded.SetTarget(shown = Picture.Decode(bytes, name));
        return shown;
    }
}
