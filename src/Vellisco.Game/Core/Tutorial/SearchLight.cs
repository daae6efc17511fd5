namespace Vellisco.Game.Core;

/// <summary>
/// Darkens the whole screen but for its own node: a rounded rectangle, or the opaque part of a picture. It takes no presses.
/// </summary>
public sealed class SearchLight : Component
{
    /// <summary>A plain hole leaves this much air around its target, enough for a button's lip.</summary>
    public const float HoleMargin = 24;

    public const float HoleRadius = 72;

    /// <summary>Reaches past every edge of the screen, wherever the hole is.</summary>
    private const float CoverSize = 12000;

    private readonly Spotlight cover = new(Color.Clear) { CornerRadius = HoleRadius };

    public SearchLight(string name) =>
        BuildOn(new Node(name, Place.Point) { new Node("Cover", Place.Center(CoverSize, CoverSize)) { cover } }.Untouchable());

    public Color Color { get => cover.Color; set => cover.Color = value; }

    public void Shape(Vector2 size, Picture? picture = null)
    {
        Node.Size = size;
        cover.Hole = picture is null ? Node.Rect.Inflate(HoleMargin) : default;

        var mask = Node.Get<PictureMask>();
        mask?.Enabled = picture is not null;
        if (picture is not null)
            (mask ?? Node.Add(new PictureMask(picture, inverted: true))).Picture = picture;
    }
}
