namespace Vellisco.Engine.Geometry;

/// <summary>The values are the indices of a <see cref="Vector2"/>'s elements.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
