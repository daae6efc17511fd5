namespace Vellisco.Game.House;

/// <summary>Says that the garden has opened, and leads to it.</summary>
public sealed partial class GardenUnLockWindows : Component
{
    private const float OpenSeconds = 0.35f;
    private const float OpenFrom = 0.3f;
    private const float HideSeconds = 0.2f;

    /// <summary>The card's frame fits it to the screen; the shape is noted for whoever reads the log.</summary>
    protected override void OnCreate() => Log.Info("d: " + (Screen.Height / Screen.Width).ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected override void OnEnable() => frame.PopIn(OpenSeconds, OpenFrom);

    public void GoGallary() => ScenePath.Instance.OpenHousePage("garden_first_show", "page");

    public void Hide() => frame.FadeOut(() => Node.Active = false, HideSeconds);
}
