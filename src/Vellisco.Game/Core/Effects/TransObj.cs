namespace Vellisco.Game.Core;

/// <summary>A flash: each time it is shown, the image fades out while its node grows to twice its size.</summary>
public sealed class TransObj(Image curImage) : Component
{
    private const float Seconds = 0.25f;

    private Tween? flash;

    public void show()
    {
        flash?.Kill();
        flash = Node.Animate(Seconds, Pose, Ease.Linear);
        Pose(0);
    }

    protected override void OnEnable() => show();

    private void Pose(float progress) => (curImage.Color, Node.UniformScale) = (Color.White.WithAlpha(1 - progress), 1 + progress);
}
