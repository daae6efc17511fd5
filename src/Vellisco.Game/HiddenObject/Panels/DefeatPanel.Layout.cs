/*
 * Builds the time-out card in a single expression, in which each As(out …) fills a readonly field,
 * so the frame, the tip and the three buttons are set before BuildOn receives the tree.
 */
namespace Vellisco.Game.HiddenObject;

public sealed partial class DefeatPanel
{
    private readonly PopupFrame frame;
    private readonly Label tipText;
    private readonly ThemedButton watchVideoButton;
    private readonly ThemedButton restartButton;
    private readonly ThemedButton closeButton;

    /// <summary>
    /// Each lower offset adds half the button's size to its gap from the card's edge: 130 + 95
    /// keeps the 190-wide home button 130 from the left. CentredButtons replaces both lower
    /// placements once the video offer goes.
    /// </summary>
    public DefeatPanel() => BuildOn(new Node(nameof(DefeatPanel))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1100, 1260), Texts.Get("ID_defeat_title"), titleColor: Palette.Lilac).As(out frame).Holding(
            new Node("Halo", Place.Top(440, 440).At(0, -300)) { Ui.Face(Palette.Cream, Plate.Round) },
            Ui.Icon("hourglass", Place.Top(320, 320).At(0, -300)),
            Ui.Caption("tipText", Place.Top(940, 130).At(0, -640), "ID_defeat_tip").As(out tipText),
            Ui.Button("watchVideoButton", Place.Top(640, 170).At(0, -800), Texts.Get("ID_defeat_hint"), OnWatchVideoButtonClick, Palette.Honey, "video")
                .As(out watchVideoButton),
            Ui.RoundButton("closeButton", Place.BottomLeft(190, 190).At(130 + 95, 90 + 95), "home", OnCloseButtonClick, Palette.Sky)
                .As(out closeButton),
            Ui.Button("restartButton", Place.BottomRight(560, 180).At(-110 - 280, 95 + 90), Texts.Get("ID_defeat_restart"),
                OnRestartButtonClick, Palette.Leaf, "restart").As(out restartButton)),
    });
}
