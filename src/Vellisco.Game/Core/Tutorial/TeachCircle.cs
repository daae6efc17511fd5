/*
 * Gives TeachMask a circular hole, and stops presses outside its final circle.
 */
namespace Vellisco.Game.Core;

/// <summary>A round spotlight that just holds its target's corners.</summary>
public sealed class TeachCircle(string name = "teachCircle") : TeachMask(name, Plate.Round)
{
    /// <summary>
    /// The target's diagonal becomes the diameter: 300 by 400 gives 500.
    /// </summary>
    public void SetTarget(Node rectTransform, float timer = UsualSeconds) => Aim(rectTransform, size => new(size.Length()), timer);

    public override bool IsRaycastLocationValid(Vector2 screenPoint) =>
        Vector2.Distance(Node.ScreenToLocal(screenPoint), FinalHole.Center) > FinalHole.Width / 2;
}
