namespace Vellisco.Engine.Scenes;

/// <summary>
/// Where a node lies in its parent, as written in a layout: <c>Place.Top(800, 120).At(0, -90)</c> is an 800 by 120 rectangle
/// whose centre is 90 below the middle of the parent's top edge. The pivot is the centre unless <see cref="Pivoted"/> moves it.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    /// <summary>Covers the parent.</summary>
    public static readonly Place Fill = Inset(0);

    /// <summary>No size, at the parent's centre: for groups, skeletons and effects.</summary>
    public static readonly Place Point = Center(0, 0);

    public static Place Anchored(Vector2 anchor, float width, float height) => new(anchor, anchor, Anchor.Center, default, new(width, height));

    public static Place Center(float width, float height) => Anchored(Anchor.Center, width, height);
    public static Place Top(float width, float height) => Anchored(Anchor.Top, width, height);
    public static Place Bottom(float width, float height) => Anchored(Anchor.Bottom, width, height);
    public static Place Left(float width, float height) => Anchored(Anchor.Left, width, height);
    public static Place Right(float width, float height) => Anchored(Anchor.Right, width, height);
    public static Place TopLeft(float width, float height) => Anchored(Anchor.TopLeft, width, height);
    public static Place TopRight(float width, float height) => Anchored(Anchor.TopRight, width, height);
    public static Place BottomLeft(float width, float height) => Anchored(Anchor.BottomLeft, width, height);
    public static Place BottomRight(float width, float height) => Anchored(Anchor.BottomRight, width, height);

    /// <summary>A strip as wide as the parent, <paramref name="gap"/> below its top edge.</summary>
    public static Place TopStrip(float height, float gap = 0, float sideMargin = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Center, new(0, -gap - height / 2), new(-2 * sideMargin, height));

    /// <summary>A strip as wide as the parent, <paramref name="gap"/> above its bottom edge.</summary>
    public static Place BottomStrip(float height, float gap = 0, float sideMargin = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Center, new(0, gap + height / 2), new(-2 * sideMargin, height));

    /// <summary>Covers the parent but for a margin.</summary>
    public static Place Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>Moves the pivot this far from its anchor.</summary>
    public Place At(float x, float y) => At(new(x, y));

    public Place At(Vector2 position) => this with { Position = position };

    public Place Pivoted(Vector2 pivot) => this with { Pivot = pivot };
}
