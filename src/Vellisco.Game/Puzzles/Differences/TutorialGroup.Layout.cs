namespace Vellisco.Game.Puzzles;

public sealed partial class TutorialGroup
{
    private const float CardWidth = 1180;
    private const float CardHeight = 230;
    private const float HandSize = 230;

    /// <summary>The hand's middle lies below and right of what its fingertip touches.</summary>
    private static readonly Vector2 FingertipOffset = new(80, -80);

    public TutorialGroup() => BuildOn(new Node(nameof(TutorialGroup))
    {
        new SortOrder(Depth.Tutorial),
        Hint("tutorialZoomTF", "Differences/pinch", "ID_differences_pinch_tip"),
        Hint("tutorialTapTF", "UI/hand", "ID_differences_tap_tip").With(
            new Node("tutorialTapHandTF", Place.Point)
            {
                Ui.Picture("Hand", Place.Center(HandSize, HandSize).At(FingertipOffset), "UI/hand").Node,
            }),
    }.Untouchable());

    /// <summary>A card under the top bar: a picture, then the words.</summary>
    private static Node Hint(string name, string picture, string key) =>
        Ui.Card(name, Place.Top(CardWidth, CardHeight).At(0, -Game3UIController.TopPointDepth - CardHeight / 2 + 20)).With(
            Ui.Picture("Icon", Place.Left(170, 170).At(130, 0), picture),
            Ui.Caption("Text", Place.Inset(240, 24, 50, 24), key, TextSize.Body, align: Anchor.Left)).Hidden();
}
