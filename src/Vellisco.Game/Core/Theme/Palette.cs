namespace Vellisco.Game.Core;

/// <summary>The picture book's colours.</summary>
public static class Palette
{
    /// <summary>The plum of every outline, and of text.</summary>
    public static readonly Color Ink = Color.Hex(0x4a3040);

    /// <summary>For text of lesser rank.</summary>
    public static readonly Color SoftInk = Color.Hex(0x86697a);

    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Paper = Color.Hex(0xfdf0cf);
    public static readonly Color Sand = Color.Hex(0xf5d9ab);
    public static readonly Color Honey = Color.Hex(0xf6c453);
    public static readonly Color Apricot = Color.Hex(0xf2a65a);
    public static readonly Color Terracotta = Color.Hex(0xe07a5f);
    public static readonly Color Rose = Color.Hex(0xf29bb0);
    public static readonly Color Lilac = Color.Hex(0xb59ad6);
    public static readonly Color Teal = Color.Hex(0x6fb7b7);
    public static readonly Color Sky = Color.Hex(0x9fd8e6);
    public static readonly Color Sprout = Color.Hex(0xa5d08a);
    public static readonly Color Leaf = Color.Hex(0x81b97a);
    public static readonly Color Forest = Color.Hex(0x5c9c6b);
    public static readonly Color Wood = Color.Hex(0xb9825a);

    /// <summary>What cannot be used just now.</summary>
    public static readonly Color Stone = Color.Hex(0xcfc4ba);

    public static readonly Color Shadow = Ink.WithAlpha(0.18f);

    /// <summary>Behind a pop-up.</summary>
    public static readonly Color Backdrop = Color.Black.WithAlpha(0.6f);

    /// <summary>The darker edge under something of this colour that can be pressed.</summary>
    public static Color LipOf(Color face) => Color.Lerp(face, Ink, 0.3f);
}
