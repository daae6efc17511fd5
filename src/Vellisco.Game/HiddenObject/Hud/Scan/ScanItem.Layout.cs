namespace Vellisco.Game.HiddenObject;

public sealed partial class ScanItem
{
    // In pixels of the picture, from its middle: the band starts above the top edge and ends below the bottom one.
    private static readonly Vector2 StartPosition = new(0, 1100);
    private static readonly Vector2 TargetPosition = Vector2.Zero;

    private readonly Image beam;
    private readonly SoundSource?[] getSounds = new SoundSource?[findCount];

    public ScanItem() => BuildOn(new Node("scanBar", Place.Center(2048, 90).At(StartPosition))
    {
        new Image(Resources.RequirePicture("Hud/scan-beam")) { Fit = ImageFit.Stretch, Enabled = false }.As(out beam),
        new SoundSource("Sounds/scan-ping-1"),
        new SoundSource("Sounds/scan-ping-2"),
        new SoundSource("Sounds/scan-ping-3"),
        new SoundSource("Sounds/scan-ping-4"),
    }.Untouchable());

    /// <summary>A soft halo around a dashed ring; its name tells the position-changing variant that it is no thing to find.</summary>
    private static Node HighlightRing() => new Node("ScanRing", Place.Center(0, 0))
    {
        new Image(Resources.RequirePicture("Hud/scan-halo")) { Fit = ImageFit.Stretch },
        new Node("Inner", Place.Center(0, 0)) { new Image(Resources.RequirePicture("Hud/scan-inner")) { Fit = ImageFit.Stretch } },
    }.Untouchable();
}
