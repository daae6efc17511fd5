namespace Vellisco.Game.Puzzles;

public sealed partial class TutorialGroup
{
    private const float CardMargin = 40;
    private const float CardHeight = 230;
    private const float HandSize = 230;

    /// <summary>The hand's middle lies below and right of what its fingertip touches.</summary>
    private static readonly Vector2 FingertipOffset = new(80, -80);

    /// <summary>The tap hint lies over the top bar, whose buttons the lesson holds shut anyway, so that the difference it points
    /// at shows wherever it is.</summary>
    private const float HintDepth = CommonTopBar.BarHeight / 2;

    /// <summary>The pinch hint points at nothing, so it stands at the screen's foot and leaves the top bar and its count in sight.</summary>
    private const float PinchRise = 30;

    public TutorialGroup() => BuildOn(new Node(nameof(TutorialGroup))
    {
        new SortOrder(Depth.Tutorial),
        Hint("tutorialZoomTF", "Differences/pinch", "ID_differences_pinch_tip", Place.Bottom(Canvas.Size.X - 2 * CardMargin, CardHeight).At(0, PinchRise + (CardHeight / 2))),
        Hint("tutorialTapTF", "UI/hand", "ID_differences_tap_tip").With(
            new Node("tutorialTapHandTF", Place.Point)
            {
                Ui.Picture("Hand", Place.Center(HandSize, HandSize).At(FingertipOffset), "UI/hand").Node,
            }),
    }.Untouchable());

    /// <summary>A card, over the top bar unless placed elsewhere: a picture, then the words.</summary>
    private static Node Hint(string name, string picture, string key, Place? place = null) =>
        Ui.Card(name, place ?? Place.Top(Canvas.Size.X - 2 * CardMargin, CardHeight).At(0, -HintDepth)).With(
            Ui.Picture("Icon", Place.Left(170, 170).At(130, 0), picture),
            Ui.Caption("Text", Place.Inset(240, 24, 50, 24), key, TextSize.Body, align: Anchor.Left)).Hidden();
}
