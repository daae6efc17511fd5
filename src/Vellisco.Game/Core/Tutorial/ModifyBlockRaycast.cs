namespace Vellisco.Game.Core;

/// <summary>Lets presses through its solid node where another node lies.</summary>
public sealed class ModifyBlockRaycast : Component, IHitFilter
{
    public Node? highLightArea { get; set; }

    /// <summary>Whether a press at this point is stopped.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint) => highLightArea?.ContainsScreenPoint(screenPoint) != true;

    bool IHitFilter.Catches(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);
}
