namespace Vellisco.Game.Puzzles;

/// <summary>
/// The ring of a wrong tap on a spot-the-difference picture. Its ring runs down over <see cref="lifeTime"/> and it then goes; while
/// it lives, no difference can be found.
/// </summary>
public sealed class ErrorIndicator : Component
{
    public const float Size = 170;

    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 3;
    private const int ShakeVibrato = 25;

    public ErrorIndicator() => BuildOn(new Node(nameof(ErrorIndicator), Place.Center(Size, Size))
    {
        Ui.Face(Palette.Cream, Plate.Round),
        new Node("Ring", Place.Inset(10))
        {
            new Image("UI/ring") { Color = Palette.Terracotta, FillMode = FillMode.Anticlockwise },
        },
        Ui.Icon("cross-badge", Place.Center(Size * 0.68f, Size * 0.68f)),
    }.Untouchable());

    public Image circleImage => Node.Find("Ring")!.Require<Image>();

    public float lifeTime { get; set; } = 0.8f;

    public Node? selfTF { get; private set; }

    /// <summary>Shakes the mark where it stands; a mark that has not started yet stays still.</summary>
    public void ErrorIndicatorShake()
    {
        if (selfTF is null)
            return;

        selfTF.ShakePosition(ShakeSeconds, new(ShakeStrength), ShakeVibrato);
    }

    protected override void OnStart()
    {
        selfTF = Node;
        circleImage.FillAmount = 1;
    }

    protected override void OnUpdate()
    {
        circleImage.FillAmount -= Time.Delta / lifeTime;
        if (circleImage.FillAmount <= 0)
            Node.Destroy();
    }
}
