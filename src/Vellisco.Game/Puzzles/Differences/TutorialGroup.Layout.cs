namespace Vellisco.Game.Puzzles;

public sealed partial class TutorialGroup
{
    private const float CardWidth = 1180;
    private const float CardMargin = 40;
    private const float CardHeight = 230;
    private const float HandSize = 230;

    /// <summary>The hand's middle lies below and right of what its fingertip touches.</summary>
    private static readonly Vector2 FingertipOffset = new(80, -80);

    /// <summary>The pinch hint lies over the whole top bar, whose buttons the lesson holds shut anyway, so that the bar of
    /// differences found and both copies stay in sight while they pulse.</summary>
    private const float ZoomHintDepth = CommonTopBar.BarHeight / 2;

    /// <summary>The tap hint lies under the top bar, where the top bar's buttons stay in reach.</summary>
    private const float TapHintDepth = Game3UIController.TopPointDepth + CardHeight / 2 - 20;

    public TutorialGroup() => BuildOn(new Node(nameof(TutorialGroup))
    {
        new SortOrder(Depth.Tutorial),
        Hint("tutorialZoomTF", "Differences/pinch", "ID_differences_pinch_tip", ZoomHintDepth, Canvas.Size.X - 2 * CardMargin),
        Hint("tutorialTapTF", "UI/hand", "ID_differences_tap_tip", TapHintDepth, MathF.Min(CardWidth, Canvas.Size.X - 2 * CardMargin)).With(
            new Node("tutorialTapHandTF", Place.Point)
            {
                Ui.Picture("Hand", Place.Center(HandSize, HandSize).At(FingertipOffset), "UI/hand").Node,
            }),
    }.Untouchable());

    /// <summary>A card whose middle lies <paramref name="depth"/> below the top: a picture, then the words.</summary>
    private static Node Hint(string name, string picture, string key, float depth, float width) =>
        Ui.Card(name, Place.Top(width, CardHeight).At(0, -depth)).With(
            Ui.Picture("Icon", Place.Left(170, 170).At(130, 0), picture),
            Ui.Caption("Text", Place.Inset(240, 24, 50, 24), key, TextSize.Body, align: Anchor.Left)).Hidden();
}
