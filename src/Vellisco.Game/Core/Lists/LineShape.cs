namespace Vellisco.Game.Core;

/// <summary>How a row lays out its cells on one kind of screen.</summary>
/// <param name="LeftPadding">Left out, the cells of a full row are centred.</param>
public sealed record LineShape(int ItemCountPerRow, Vector2 BaseSize, float Space = 0, float? LeftPadding = null)
{
    internal float FullWidth => ItemCountPerRow * (BaseSize.X + Space) - Space;
}
