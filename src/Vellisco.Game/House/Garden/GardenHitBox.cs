namespace Vellisco.Game.House;

/// <summary>A fixed place of the garden that answers taps for the element on its node.</summary>
public sealed class GardenHitBox : Component
{
    protected override void OnStart() => GardenClickManager.Instance?.allClickableObjs.Add(Node);
}
