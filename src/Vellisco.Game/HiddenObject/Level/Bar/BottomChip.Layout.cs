namespace Vellisco.Game.HiddenObject;

public sealed partial class BottomChip
{
    private const float CornerRadius = 48;

    /// <summary>The card reaches this far into the gap between two chips, which leaves the picture its full width.</summary>
    private const float Rim = 26;

    private readonly Image picture;
    private readonly Node hilight;
    private readonly Node tick;
    private readonly Node Choose;

    /// <param name="currenScene">The level's mode: see <see cref="GameIndex"/>.</param>
    /// <param name="onTap">Hears of every tap, whether the chip is <see cref="finished"/> or not.</param>
    public BottomChip(string name, int currenScene, Action<BottomChip> onTap)
    {
        (this.currenScene, this.onTap) = (currenScene, onTap);
        BuildOn(new Node(name, Place.Center(Width, Width))
        {
            new Button(Tap),
            new Node("Choose", Place.Inset(-Rim - 16)) { Ui.Face(Palette.Honey, CornerRadius + 14) }.Hidden().As(out Choose),
            Ui.Card("HighlightArea", Place.Inset(-Rim), cornerRadius: CornerRadius).As(out var card),
            new Node("Hilight", Place.Inset(-Rim)) { Ui.Face(Color.Lerp(Palette.Sprout, Palette.Cream, 0.35f), CornerRadius) }
                .Hidden().As(out hilight),
            Ui.Picture("Picture", Place.Inset(2)).As(out picture),
            Ui.Icon("check-badge", Place.TopRight(92, 92).At(10, 10)).Node.Hidden().As(out tick),
        });
        HighlightArea = card;
    }

    /// <summary>The whole card, for the tutorial's spotlight.</summary>
    public Node HighlightArea { get; }
}
