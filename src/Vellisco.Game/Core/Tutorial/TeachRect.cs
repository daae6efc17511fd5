namespace Vellisco.Game.Core;

/// <summary>A spotlight in the shape of its target. Without a target it stops every press.</summary>
public sealed class TeachRect(string name = "teachRect") : TeachMask(name, SearchLight.HoleRadius)
{
    /// <param name="transparent">Darkens nothing, but still lets presses through only to the target.</param>
    public void SetTarget(Node rectTransform, float timer = UsualSeconds, bool transparent = false) =>
        Aim(rectTransform, size => size + new Vector2(2 * SearchLight.HoleMargin), timer, transparent);

    public override bool IsRaycastLocationValid(Vector2 screenPoint) => targetRT?.ContainsScreenPoint(screenPoint) != true;
}
