namespace Vellisco.Game.House;

/// <summary>Says that the garden has opened, and leads to it.</summary>
public sealed partial class GardenUnLockWindows : Component
{
    protected override void OnEnable() => frame.PopIn(0.35f);

    public void GoGallary() => ScenePath.Instance.OpenHousePage("garden_first_show", "page");

    public void Hide() => frame.PopOut(() => Node.Active = false, 0.2f);
}
