using Vellisco.Engine.Rendering;

namespace Vellisco.Engine.Web;

/// <summary>A downloaded picture, decoded for the screen, and the bytes of its file, which decoded as a picture.</summary>
public sealed record PictureFile(Picture Picture, byte[] Bytes);
